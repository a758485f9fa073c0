using PaleTide.Desktop.Devices;
using PaleTide.Desktop.Rendering;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace PaleTide.Desktop.Windowing;

/// <summary>Plays a world in a window: events, a step and a picture, until the player or the world has had enough.</summary>
internal sealed unsafe class FrameLoop(GameWindow window, World world, AssetLoader assets)
{
    /// <summary>The world goes on while the window is minimised, for the sake of a co-op room, but need not hurry.</summary>
    private const int MinimisedCap = 30;

    private bool isAway;
    private int shownScene = -1;

    public void Run()
    {
        var device = new Device(window.Gl);
        using var renderer = new Renderer(device, new(device, assets), window.Share);
        using var devices = new InputDevices(window.Handle, world);
        var pacer = new FramePacer();
        while (!world.Application.IsQuitting)
        {
            float seconds = pacer.NextFrame(window.IsMinimised ? MinimisedCap : world.Graphics.FrameCap);
            for (SDL_Event happening; SDL_PollEvent(&happening); )
            {
                if (!Consume(happening))
                    devices.Handle(happening);
            }

            var (width, height) = window.Size;
            world.Graphics.ScreenSize = new(width, height);
            world.Step(seconds);
            devices.FollowWorld();
            if (window.IsMinimised)
                continue;
            renderer.Draw(world, framebuffer: 0, width, height);
            window.Present(world.Graphics.VerticalSync);
            if (shownScene != world.Scenes.ActiveIndex)
                world.Log.Information("Showing scene {Index}", shownScene = world.Scenes.ActiveIndex);
        }
    }

    /// <summary>Acts on an event that is meant for the window. True if the game must not see it.</summary>
    private bool Consume(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                world.Application.Quit();
                break;
            case SDL_EVENT_KEY_DOWN when IsAltEnter(happening.key):
                if (!happening.key.repeat)
                    window.ToggleFullScreen();
                return true;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                SetAway(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetAway(false);
                break;
        }
        return false;
    }

    private static bool IsAltEnter(in SDL_KeyboardEvent key) =>
        key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER
        && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;

    private void SetAway(bool away)
    {
        if (away != isAway)
            world.NotifyPause(away);
        isAway = away;
    }
}
