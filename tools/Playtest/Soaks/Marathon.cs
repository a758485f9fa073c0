using PaleTide.Content.Maps;
using PaleTide.Playtest.Parties;
using PaleTide.Playtest.Runs;
using PaleTide.Rooms.Protocol;

namespace PaleTide.Playtest.Soaks;

/// <summary>
/// Game after game in one process, solo and co-op by turns, each from the title to its second round. The solo games
/// go round a few maps, for each map keeps what it has worked out for the next game on it. Once every map has been
/// played, whatever a game leaves behind shows as growth.
/// </summary>
internal static class Marathon
{
    private const int SoloMaps = 5;

    /// <summary>The game after which every map has been played, and the heap should grow no more.</summary>
    private const int Settled = 2 * SoloMaps + 1;

    /// <summary>The collector's own ups and downs, which are not growth.</summary>
    private const long NoiseMb = 16;

    public sealed record Figures(int Games, int Met, long SettledMb, long LastMb)
    {
        public long GrowthMb => LastMb - SettledMb;
        public bool IsSound => Met == Games && GrowthMb <= NoiseMb;
    }

    public static Figures Run(Harness harness, int games, int seed)
    {
        if (games <= Settled + 1)
            throw new ArgumentOutOfRangeException(nameof(games), $"Growth needs more than {Settled + 1} games.");
        var (met, settled, last) = (0, 0L, 0L);
        for (int game = 0; game < games; game++)
        {
            // Co-op games are all on House, so that the first weighed and the last (both co-op) can be compared.
            bool isCoop = game % 2 == 1;
            int map = isCoop ? 1 : Atlas.Maps[game / 2 % SoloMaps].Number;
            bool isMet = isCoop ? PlayCoop(harness, map, seed + game) : PlaySolo(harness, map, seed + game);
            met += isMet ? 1 : 0;
            long heap = GC.GetTotalMemory(forceFullCollection: true) >> 20;
            (settled, last) = (game == Settled ? heap : settled, heap);
            Harness.Say(
                $"Game {game + 1} ({(isCoop ? "co-op" : "solo")} on {map}): {(isMet ? "met" : "not met")}, {heap} MB"
            );
        }
        return new(games, met, settled, last);
    }

    private static bool PlaySolo(Harness harness, int map, int seed)
    {
        var plan = new SoloPlan(new(map), Goal.Rounds, Rounds: 2, ControlScheme.KeyboardAndMouse, IsAssisted: true);
        using var run = new SoloRun(harness.Options(drawn: false, seed), plan);
        while (run.Ending is null)
            run.Step();
        return run.GoalMet;
    }

    private static bool PlayCoop(Harness harness, int map, int seed)
    {
        using var switchboard = new MemorySwitchboard(0.05, 0, seed, harness.Trap.Log);
        using var run = new CoopRun(
            (client, region) => harness.Options(drawn: false, seed * Wire.MaxPlayers + client, region: region),
            new CoopPlan(map, Players: 2, Goal.Rounds, Rounds: 2, IsAssisted: true),
            switchboard
        );
        while (run.Ending is null)
            run.Step();
        return run.GoalMet && run.Agreement.Disagreements.Count == 0;
    }
}
