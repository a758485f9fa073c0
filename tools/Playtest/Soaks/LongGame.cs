using PaleTide.Game.Frontend.Menus;
using PaleTide.Playtest.Piloting;
using PaleTide.Playtest.Runs;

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
        int Round,
        int Kills,
        int StuckEnemies,
        int TimeOuts,
        long SettledMb,
        long LastMb
    )
    {
        public long GrowthMb => LastMb - SettledMb;
        public bool IsSound => GoalMet && StuckEnemies == 0 && GrowthMb <= NoiseMb;
    }

    public static Figures Run(Harness harness, int map, int seed)
    {
        var route = new SoloRoute(
            map,
            GameManager.HardestDifficulty,
            MaxZombies: SessionOptions.MostZombies,
            GameSpeed: 2 * GameManager.NormalGameSpeed
        );
        var plan = new SoloPlan(route, Goal.Rounds, Rounds, ControlScheme.KeyboardAndMouse, IsAssisted: true);
        using var run = new SoloRun(harness.Options(drawn: false, seed), plan);
        long settled = 0;
        while (run.Ending is null)
        {
            int round = run.Round;
            run.Step();
            if (run.Round == round)
                continue;
            Harness.Say($"{run.World.Clock.Time:0} s, round {run.Round}, {run.Kills} kills");
            if (run.Round == SettledRound)
                settled = GC.GetTotalMemory(forceFullCollection: true) >> 20;
        }
        return new(
            run.GoalMet,
            run.Round,
            run.Kills,
            run.Watch.Enemies.Count,
            run.TimeOuts,
            settled,
            GC.GetTotalMemory(forceFullCollection: true) >> 20
        );
    }
}
