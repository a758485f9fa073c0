/*
 * Starts SDL video, opens the window and loads OpenGL's functions in the constructor, which throws
 * if the display, window or context cannot be had. Frames are then drawn through the GL binding
 * and shown by Present. Share gives another thread a context of its own, and Dispose undoes the
 * constructor's work.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL_GLAttr;
using static SDL.SDL3;

namespace PaleTide.Desktop.Windowing;

/// <summary>A resizable window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_GLContextState* context;
    private bool? isSynced;

    public GameWindow(bool hidden = false)
    {
        SDL_SetAppMetadata("Pale Tide", Application.Version, "pale-tide");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Pale Tide found no display to open its window on ({SDL_GetError()}).");

        // With no display, SDL falls back on drivers that draw to nowhere.
        if (!hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Pale Tide found no display to open its window on.");

        // SDL reads these when it creates the window and context, so they must be set first.
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GL_ALPHA_SIZE, 0);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow("Pale Tide", 1280, 720, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        // Without a window this step is skipped, so either failure reaches the one throw below.
        context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (context == null)
            throw new StartupException(
                $"Pale Tide needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()})."
            );
        SDL_SetWindowMinimumSize(Handle, 640, 360);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }
    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>In pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            var (width, height) = (0, 0);
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // A reported 0 by 0 becomes 1 by 1, so callers can divide by either side.
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>A context for another thread to draw with, or null where the driver will not share one.</summary>
    public SharedContext? Share()
    {
        // Sharing is with whichever context is current on the calling thread, so the window's own
        // must be current here. Creating a context also makes it current, hence the switch back
        // below.
        SDL_GL_SetAttribute(SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var shared = SDL_GL_CreateContext(Handle);
        SDL_GL_SetAttribute(SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        SDL_GL_MakeCurrent(Handle, context);
        return shared == null ? null : new(Handle, shared);
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(Handle, (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void Present(bool verticalSync)
    {
        // The null before the first frame equals neither true nor false, so the interval is set
        // then, and afterwards only on a change.
        if (isSynced != verticalSync)
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        isSynced = verticalSync;
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        // The context goes before its window, and both before the subsystem they depend on.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
