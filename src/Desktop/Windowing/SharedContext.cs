using SDL;
using static SDL.SDL3;

namespace PaleTide.Desktop.Windowing;

/// <summary>A second OpenGL context of a window, which shares the first one's textures, buffers and programs.</summary>
internal sealed unsafe class SharedContext(SDL_Window* window, SDL_GLContextState* context) : IDisposable
{
    /// <summary>Makes it the calling thread's own.</summary>
    public void Enter()
    {
        if (!SDL_GL_MakeCurrent(window, context))
            throw new InvalidOperationException($"A shared context could not be entered ({SDL_GetError()}).");
    }

    /// <summary>Lets go of it on the calling thread, which must let go before it is destroyed.</summary>
    public void Leave() => SDL_GL_MakeCurrent(window, null);

    public void Dispose() => SDL_GL_DestroyContext(context);
}
