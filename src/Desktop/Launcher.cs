using PaleTide.Content;
using PaleTide.Desktop.Speakers;
using PaleTide.Desktop.Windowing;

namespace PaleTide.Desktop;

/// <summary>Joins the game to this machine's window, speakers and disk, and plays it.</summary>
internal static class Launcher
{
    /// <returns>The exit code.</returns>
    public static int Run(DataFolder data, Platform platform, bool isDeveloper)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => data.ReportCrash(crash.ExceptionObject);
        try
        {
            Play(data, platform, isDeveloper);
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        catch (Exception crash)
        {
            data.ReportCrash(crash);
            return 70;
        }
    }

    private static void Play(DataFolder data, Platform platform, bool isDeveloper)
    {
        using var log = data.OpenLog();
        using var window = new GameWindow();
        log.Information(
            "Pale Tide {Version:l} on {Renderer:l}",
            Application.Version,
            window.Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer)
        );
        using var store = new StoreFile(data.Store, log);
        using var assets = new AssetLoader(data.Cache, log);
        var application = new Application
        {
            Platform = platform,
            IsDeveloper = isDeveloper,
            HasWindow = true,
            Assets = assets,
            OpenLink = link => SDL.SDL3.SDL_OpenURL(link.AbsoluteUri),
        };
        using var world = Campaign.Start(
            new()
            {
                Seed = Random.Shared.Next(),
                Application = application,
                Log = log,
                Store = store.Store,
            }
        );
        Campaign.PrepareFirstGame(world);
        using var speakers = new SoundOutput(world.Mixer, log);
        new FrameLoop(window, world, assets).Run();
    }
}
