using System.Diagnostics;
using PaleTide.Game.Enemies.Companions;
using PaleTide.Playtest.Piloting;
using PaleTide.Playtest.Runs;

namespace PaleTide.Playtest.Benches;

/// <summary>Times the world's step, and weighs its garbage, while the pilot fights the largest crowd there can be.</summary>
internal static class LogicBench
{
    private const int Crowd = 40;
    private const int LateRound = 26;

    /// <summary>Long enough for doors to be opened, the crowd to gather, and the code to be compiled for speed.</summary>
    private const int WarmUpSeconds = 150;

    public static LogicFigures Run(Harness harness, int seconds)
    {
        var plan = new SoloPlan(
            new(Map: 1, Companions: 3, MaxZombies: Crowd),
            Goal.Rounds,
            int.MaxValue,
            ControlScheme.KeyboardAndMouse,
            IsAssisted: true
        );
        using var run = new SoloRun(harness.Options(drawn: false, seed: 1), plan);
        while (run.Pilot.Soldier is null)
            run.Step();
        var rounds = Besiege(run.World);
        for (int frame = 0; frame < WarmUpSeconds * 60; frame++)
            run.Step();

        double[] times = new double[seconds * 60];
        var (bytes, enemies) = (0L, 0L);
        GC.Collect();
        int collections = GC.CollectionCount(GC.MaxGeneration);
        for (int frame = 0; frame < times.Length; frame++)
        {
            run.Pilot.Step(SoloRun.FrameSeconds);
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            run.World.Step(SoloRun.FrameSeconds);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            enemies += rounds.ActiveZombieAmount;
        }
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        Array.Sort(times);
        return new(
            Math.Round(times[times.Length / 2], 3),
            Math.Round(times[times.Length * 99 / 100], 3),
            bytes / times.Length,
            collections,
            Math.Round((double)enemies / times.Length, 1),
            run.World.All<NavAgent>().ToList().Count(agent => agent.Kind == NavKind.Friend)
        );
    }

    private static RoundManager Besiege(World world)
    {
        using var scope = world.Enter();
        RoundManager.Current.SkipTo(LateRound);
        RoundManager.Current.SpawnWithoutEnd();

        // One spawner alone cannot make up for those that fall.
        for (int extra = 0; extra < 5; extra++)
            RoundManager.Current.Run(RoundManager.Current.Spawner.SpawnZombie());
        RoundManager.Current.Run(KeepStanding(RoundManager.Current.Squad));
        return RoundManager.Current;
    }

    /// <summary>Companions would spend most of such a siege dead, and cost nothing.</summary>
    private static IEnumerable<Wait> KeepStanding(Squad squad)
    {
        while (true)
        {
            for (int i = 0; i < squad.AllCompanions.Count; i++)
                squad.AllCompanions[i].Vitals.Restore();
            yield return Wait.Frame;
        }
    }
}

/// <summary>What a step cost, and how many enemies, on average, and companions were about.</summary>
internal sealed record LogicFigures(
    double LogicMsMedian,
    double LogicMsP99,
    long AllocatedBytesPerFrame,
    int FullCollections,
    double Zombies,
    int Companions
)
{
    public bool IsWithinBudget =>
        LogicMsMedian <= 1 && LogicMsP99 <= 3 && AllocatedBytesPerFrame <= 1000 && FullCollections == 0;
}
