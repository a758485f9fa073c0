using PaleTide.Content.Maps;
using PaleTide.Playtest.Parties;
using PaleTide.Playtest.Runs;
using PaleTide.Rooms.Protocol;

namespace PaleTide.Playtest.Soaks;

/// <summary>
/// Game after game in one process, solo and co-op by turns, each from the title to its second round. The solo games
/// go round a few maps, so that a lap of games ends where it began. Each game is weighed against the same game a lap
/// earlier, when the heap has been left just as it was then: whatever a game leaves behind shows there as growth. The
/// first lap is left out, since it pays for what the process makes only once and fills what it keeps for the games
/// that follow, such as the ground of the last few maps.
/// </summary>
internal static class Marathon
{
    private const int SoloMaps = 5;

    /// <summary>Every map and mode once.</summary>
    public const int Lap = 2 * SoloMaps;

    /// <summary>
    /// The collector's own ups and downs, which are not growth. The same game weighs the same, lap after lap, to
    /// within a few hundred kilobytes.
    /// </summary>
    private const long NoiseKb = 2048;

    public sealed record Figures(
        int Games,
        int Met,
        long FirstMb,
        long LastMb,
        long GrowthKb,
        int GrowingGame,
        double LongestFrameSeconds
    )
    {
        public bool IsSound => Met == Games && GrowthKb <= NoiseKb;
    }

    /// <summary>The most that any game weighs over the same game a lap before, and which game that is.</summary>
    public static (long Kb, int Game) Growth(IReadOnlyList<long> heapKb)
    {
        var (most, at) = (long.MinValue, -1);
        for (int game = 2 * Lap; game < heapKb.Count; game++)
            if (heapKb[game] - heapKb[game - Lap] > most)
                (most, at) = (heapKb[game] - heapKb[game - Lap], game);
        return (most, at);
    }

    public static Figures Run(Harness harness, int games, int seed)
    {
        if (games <= 2 * Lap)
            throw new ArgumentOutOfRangeException(nameof(games), $"Growth needs more than {2 * Lap} games.");
        using var watchdog = Watchdog.EndingTheProcess(Monkey.Hang, "games");
        int met = 0;
        List<long> heapKb = [];
        for (int game = 0; game < games; game++)
        {
            bool isCoop = game % 2 == 1;
            int map = isCoop ? 1 : Atlas.Maps[game / 2 % SoloMaps].Number;
            bool isMet = isCoop
                ? PlayCoop(harness, map, seed + game, watchdog)
                : PlaySolo(harness, map, seed + game, watchdog);
            met += isMet ? 1 : 0;
            heapKb.Add(Heap.Kilobytes());
            watchdog.Rest();
            string since = game >= 2 * Lap ? $", {heapKb[game] - heapKb[game - Lap]:+0;-0} KB on a lap before" : "";
            Harness.Say(
                $"Game {game + 1} ({(isCoop ? "co-op" : "solo")} on {map}): {(isMet ? "met" : "not met")}, "
                    + $"{heapKb[game] >> 10} MB{since}"
            );
        }
        var (growth, growing) = Growth(heapKb);
        return new(
            games,
            met,
            heapKb[0] >> 10,
            heapKb[^1] >> 10,
            growth,
            growing + 1,
            Math.Round(watchdog.Longest.TotalSeconds, 2)
        );
    }

    private static bool PlaySolo(Harness harness, int map, int seed, Watchdog watchdog)
    {
        var plan = new SoloPlan(new(map), Goal.Rounds, Rounds: 2, ControlScheme.KeyboardAndMouse, IsAssisted: true);
        using var run = new SoloRun(harness.Options(drawn: false, seed), plan);
        while (run.Ending is null)
        {
            run.Step();
            watchdog.Beat();
        }
        return run.GoalMet;
    }

    private static bool PlayCoop(Harness harness, int map, int seed, Watchdog watchdog)
    {
        using var switchboard = new MemorySwitchboard(0.05, 0, seed, harness.Trap.Log);
        using var run = new CoopRun(
            (client, region) => harness.Options(drawn: false, seed * Wire.MaxPlayers + client, region: region),
            new CoopPlan(map, Players: 2, Goal.Rounds, Rounds: 2, IsAssisted: true),
            switchboard
        );
        while (run.Ending is null)
        {
            run.Step();
            watchdog.Beat();
        }
        return run.GoalMet && run.Agreement.Disagreements.Count == 0;
    }
}
