using System.Diagnostics;
using PaleTide.Content;
using PaleTide.Desktop.Rendering;

namespace PaleTide.Playtest.Benches;

/// <summary>The whole game with every frame drawn, which goes from map to map by way of the menu.</summary>
internal sealed class DrawnGame : IDisposable
{
    private readonly World.Scope scope;

    public DrawnGame(Harness harness)
    {
        Photographer = harness.Photographer();
        World = Campaign.Start(harness.Options(drawn: true));
        scope = World.Enter();
        PlayUntilLoaded();
    }

    public World World { get; }
    public Photographer Photographer { get; }

    /// <summary>Steps and draws, and gives the milliseconds that it took.</summary>
    public double PlayFrame()
    {
        long began = Stopwatch.GetTimestamp();
        World.Step(1f / 60);
        Photographer.Draw(World);
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>Starts a solo game, and gives the seconds from asking for it to its first picture.</summary>
    public double Load(int map)
    {
        if (World.Scenes.ActiveIndex != GameManager.MenuScene)
        {
            SettingsManager.Current.QuitButton();
            while (World.Scenes.Loading is null)
                PlayFrame();
            PlayUntilLoaded();
        }
        long began = Stopwatch.GetTimestamp();
        GameManager.Current.SelectedLevel = map - 1;
        GameManager.Current.StartSoloGame();
        World.Scenes.Loading!.AllowActivation = true;
        PlayUntilLoaded();
        return Stopwatch.GetElapsedTime(began).TotalSeconds;
    }

    public void Dispose()
    {
        World.Dispose();
        scope.Dispose();
    }

    private void PlayUntilLoaded()
    {
        var load = World.Scenes.Loading!;
        while (World.Scenes.Loading is not null)
            Thread.Sleep(Math.Max(16 - (int)PlayFrame(), 0));
        if (!load.IsDone)
            throw new InvalidOperationException($"Scene {load.Index} did not load.");
    }
}
