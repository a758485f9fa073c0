using PaleTide.Content;
using PaleTide.Desktop.Rendering;
using PaleTide.Engine.Diagnostics;
using PaleTide.Game.Session.Profile;
using PaleTide.Rooms.Regions;

namespace PaleTide.Playtest;

/// <summary>What a run has to hand: a log that counts errors, a lasting cache, and worlds with throw-away stores.</summary>
internal sealed class Harness : IDisposable
{
    private AssetLoader? assets;
    private Photographer? photographer;

    /// <summary>May be changed until the first asset is wanted.</summary>
    public string CacheFolder { get; set; } =
        Environment.GetEnvironmentVariable("PALETIDE_CACHE")
        ?? Path.Combine(Path.GetTempPath(), $"pale-tide-cache-{Environment.UserName}");

    public ErrorTrap Trap { get; } = new();
    public AssetLoader Assets => assets ??= new(CacheFolder, Trap.Log);

    /// <summary>Shows progress.</summary>
    public static void Say(string line) => Console.Error.WriteLine(line);

    /// <summary>Steps a world until its load has finished, making no more frames than a world with no window would.</summary>
    public static void FinishLoading(World world, float frameSeconds = 1f / 60)
    {
        while (world.Scenes.Loading is { IsBuilding: true })
            Thread.Sleep(5);
        world.Step(frameSeconds);
    }

    /// <summary>The one photographer of the run, at the size last asked for.</summary>
    public Photographer Photographer(int width = 1280, int height = 720)
    {
        if (photographer is not null && (photographer.Width, photographer.Height) == (width, height))
            return photographer;
        photographer?.Dispose();
        return photographer = new(Assets, width, height);
    }

    /// <summary>The options of the whole game, for <see cref="Campaign.Start"/> or a world of one's own.</summary>
    /// <param name="drawn">Whether the world makes its assets, so that it can be photographed.</param>
    public WorldOptions Options(bool drawn, int seed = 0, Platform platform = Platform.Desktop, IRegion? region = null)
    {
        var options = Campaign.Complete(
            new()
            {
                Seed = seed,
                Log = Trap.Log,
                Application = new()
                {
                    Platform = platform,
                    HasWindow = drawn,
                    Assets = drawn ? Assets : null,
                    Regions = region is null ? [] : [region],
                },
            }
        );

        // The pilot plays as someone who has solved the dig, to whom the hidden map is open as well.
        new Statistics(options.Store).IsTempleUnlocked = true;
        return options;
    }

    /// <summary>A world that is playing a scene made for the occasion, ready to be photographed.</summary>
    public World Stage(Action<SceneDraft> build)
    {
        const int Index = 100;
        var world = new World(
            Options(drawn: true) with
            {
                Scenes = new Dictionary<int, SceneRecipe> { [Index] = new("Stage", build) },
            }
        );
        world.Scenes.Load(Index);
        FinishLoading(world);
        return world;
    }

    public void Dispose()
    {
        photographer?.Dispose();
        assets?.Dispose();
    }
}
