using System.Diagnostics;
using PaleTide.Content.Maps;
using PaleTide.Playtest.Windows;

namespace PaleTide.Playtest.Benches;

/// <summary>Times starting, loading and drawing, from an empty cache, and weighs the process that does it.</summary>
internal static class WindowBench
{
    private const int Loads = 20;

    /// <summary>The loads after which the process counts as warmed up, and should grow no more.</summary>
    private const int SettlingLoads = 5;

    public static WindowFigures Run(Harness harness)
    {
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            harness.CacheFolder = Path.Combine(scratch.FullName, "cache");
            return Measure(harness, TimeTitle(Path.Combine(scratch.FullName, "data")));
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static WindowFigures Measure(Harness harness, double title)
    {
        long began = Stopwatch.GetTimestamp();
        using var game = new DrawnGame(harness);
        game.Load(Atlas.Maps[0].Number);
        double firstGame = title + Stopwatch.GetElapsedTime(began).TotalSeconds;
        Harness.Say($"Title in {title:F1} s, first game in {firstGame:F1} s");

        List<double> cold = [];
        List<FrameFigures> frames = [];
        foreach (var map in Atlas.Maps)
        {
            string loaded = "";
            if (map != Atlas.Maps[0])
            {
                cold.Add(game.Load(map.Number));
                loaded = $"made and loaded in {cold[^1]:F1} s, ";
            }
            frames.Add(FrameBench.Run(game));
            Harness.Say($"{map.Title}: {loaded}{frames[^1]}");
        }

        var (warm, settled) = (0.0, 0L);
        for (int load = 0; load < Loads; load++)
        {
            // The first and the last that are weighed must be the same map.
            var map = load is SettlingLoads or Loads - 1 ? Atlas.Maps[0] : Atlas.Maps[load % Atlas.Maps.Count];
            warm = Math.Max(warm, game.Load(map.Number));
            settled = load == SettlingLoads ? Environment.WorkingSet : settled;
            Harness.Say($"Load {load + 1}: {Environment.WorkingSet >> 20} MB, the slowest so far {warm:F1} s");
        }
        return new(
            frames.Max(each => each.MsLow),
            frames.Max(each => each.MsMedium),
            frames.Max(each => each.DrawCalls),
            frames.Max(each => each.Triangles),
            Math.Round(title, 2),
            Math.Round(firstGame, 1),
            cold.Count == 0 ? null : Math.Round(cold.Max(), 1),
            Math.Round(warm, 1),
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            (Environment.WorkingSet - settled) / (1 << 20)
        );
    }

    /// <summary>Starts the game's own executable, and waits for its log to say that the title is up.</summary>
    private static double TimeTitle(string data)
    {
        using var game = new GameProcess(data);
        return game.WaitFor($"Showing scene {GameManager.MenuScene}", TimeSpan.FromMinutes(2)).TotalSeconds;
    }
}

/// <summary>The worst of each figure over all maps.</summary>
/// <param name="ColdLoadSeconds">Null when there is no map but the first.</param>
internal sealed record WindowFigures(
    double FrameMsLow,
    double FrameMsMedium,
    int DrawCalls,
    int Triangles,
    double TitleSeconds,
    double FirstGameSeconds,
    double? ColdLoadSeconds,
    double WarmLoadSeconds,
    long PeakMemoryMb,
    long MemoryGrowthMb
)
{
    /// <summary>The allocator's own ups and downs, which are not growth.</summary>
    private const int MemoryNoiseMb = 60;

    public bool IsWithinBudget =>
        new FrameFigures(FrameMsLow, FrameMsMedium, DrawCalls, Triangles).IsWithinBudget
        && this
            is {
                TitleSeconds: <= 2,
                FirstGameSeconds: <= 45,
                ColdLoadSeconds: null or <= 10,
                WarmLoadSeconds: <= 3,
                PeakMemoryMb: <= 1200,
                MemoryGrowthMb: <= MemoryNoiseMb,
            };
}
