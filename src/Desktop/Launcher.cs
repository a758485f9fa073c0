/*
 * Builds the game's parts in order of dependence, runs the frame loop and turns the outcome into
 * an exit code. Run wraps Play: a normal end gives 0, a StartupException prints its message and
 * gives 1, and any other exception is written down as a crash and gives 70.
 */
using PaleTide.Content;
using PaleTide.Desktop.Speakers;
using PaleTide.Desktop.Windowing;
using PaleTide.Rooms.Regions;

namespace PaleTide.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(
    DataFolder Data,
    Platform Platform,
    bool IsDeveloper,
    ServerRegion? Server,
    Uri? Cloud
);

/// <summary>Joins the game to this machine's window, speakers and disk, and plays it.</summary>
internal static class Launcher
{
    /// <returns>The exit code.</returns>
    public static int Run(LaunchOptions options)
    {
        // Catches what the try block cannot: an exception that escapes on another thread.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => options.Data.ReportCrash(crash.ExceptionObject);
        try
        {
            Play(options);
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        catch (Exception crash)
        {
            options.Data.ReportCrash(crash);
            return 70;
        }
    }

    private static void Play(LaunchOptions options)
    {
        // The using variables are disposed in reverse order, also when something throws: speakers
        // before the world they play, the world before its store and assets, and the log last, so
        // that the others can still write to it.
        using var log = options.Data.OpenLog();
        using var window = new GameWindow();
        log.Information(
            "Pale Tide {Version:l} on {Renderer:l}",
            Application.Version,
            window.Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer)
        );
        using var store = new StoreFile(options.Data.Store, log);
        using var assets = new AssetLoader(options.Data.Cache, log);
        var online = OnlineSettings.Read(options.Server, options.Cloud, log);
        // Without a discovery address there is no local region, and using accepts the null.
        // Otherwise it comes first in Regions, ahead of the listed servers.
        using var local = online.Discovery is { } discovery
            ? new LocalRegion(discovery, IRegion.DefaultPort, log)
            : null;
        var application = new Application
        {
            Platform = options.Platform,
            IsDeveloper = options.IsDeveloper,
            Regions = local is null ? online.Servers : [local, .. online.Servers],
            CloudAddress = online.Cloud,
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
