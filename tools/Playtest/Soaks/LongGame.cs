using PaleTide.Game.Frontend.Menus;
using PaleTide.Playtest.Piloting;
using PaleTide.Playtest.Runs;
using PaleTide.Playtest.Tours;
using PaleTide.Playtest.Verbs;

namespace PaleTide.Playtest.Soaks;

/// <summary>The hardest game there is: the highest difficulty, twice the speed, the most zombies at once, to round 40.</summary>
internal static class LongGame
{
    private const int Rounds = 40;

    /// <summary>The round from which the heap should grow no more.</summary>
    private const int SettledRound = 10;

    /// <summary>
    /// The heap is weighed as each round begins, before its first zombie, so that each weighing finds the game in the
    /// same state. From one to the next it moves by some tens of kilobytes, and a few kilobytes kept for each zombie
    /// would pass a megabyte within a few rounds.
    /// </summary>
    private const long NoiseKb = 1024;

    public sealed record Figures(
        bool GoalMet,
        string Ending,
        int Round,
        int Kills,
        int StuckEnemies,
        int TimeOuts,
        long StartMb,
        long SettledMb,
        long LastMb,
        long GrowthKb,
        double LongestFrameSeconds
    )
    {
        public bool IsSound => GoalMet && StuckEnemies == 0 && GrowthKb <= NoiseKb;
    }

    /// <param name="traceSeconds">How often, in seconds of the game, to say what the pilot is about; 0 for never.</param>
    /// <param name="album">Where to keep a picture each time the pilot is traced.</param>
    public static Figures Run(Harness harness, int map, int seed, float traceSeconds = 0, Album? album = null)
    {
        var route = new SoloRoute(
            map,
            GameManager.HardestDifficulty,
            MaxZombies: SessionOptions.MostZombies,
            GameSpeed: 2 * GameManager.NormalGameSpeed
        );
        var plan = new SoloPlan(route, Goal.Rounds, Rounds, ControlScheme.KeyboardAndMouse, IsAssisted: true);
        using var watchdog = Watchdog.EndingTheProcess(Monkey.Hang, "long");
        using var run = new SoloRun(harness.Options(drawn: album is not null, seed), plan);
        long start = Heap.Megabytes();
        var (settled, growth) = (0L, 0L);
        double nextTrace = traceSeconds;
        while (run.Ending is null)
        {
            int round = run.Round;
            run.Step();
            watchdog.Beat();
            if (traceSeconds > 0 && run.World.Clock.Time >= nextTrace)
            {
                Harness.Say(SoloVerb.Describe(run));
                album?.Take(run.World, $"{run.World.Clock.Time:00000}");
                nextTrace += traceSeconds;
            }
            if (run.Round == round)
                continue;
            long heap = Heap.Kilobytes();
            settled = run.Round == SettledRound ? heap : settled;
            growth = run.Round > SettledRound ? Math.Max(growth, heap - settled) : growth;
            Harness.Say($"{run.World.Clock.Time:0} s, round {run.Round}, {run.Kills} kills, {heap} KB");
            watchdog.Rest();
        }
        Harness.Say(run.Ending);
        return new(
            run.GoalMet,
            run.Ending,
            run.Round,
            run.Kills,
            run.Watch.Enemies.Count,
            run.TimeOuts,
            start,
            settled >> 10,
            Heap.Megabytes(),
            growth,
            Math.Round(watchdog.Longest.TotalSeconds, 2)
        );
    }
}
