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

    private const long NoiseMb = 16;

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
        double LongestFrameSeconds
    )
    {
        public long GrowthMb => LastMb - SettledMb;
        public bool IsSound => GoalMet && StuckEnemies == 0 && GrowthMb <= NoiseMb;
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
        long settled = 0;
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
            Harness.Say($"{run.World.Clock.Time:0} s, round {run.Round}, {run.Kills} kills");
            if (run.Round == SettledRound)
                settled = Heap.Megabytes();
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
            settled,
            Heap.Megabytes(),
            Math.Round(watchdog.Longest.TotalSeconds, 2)
        );
    }
}
