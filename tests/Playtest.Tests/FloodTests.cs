/*
 * Plays map 12 with unaided pilots, one for each seed, and checks that they reach UnlockID 3
 * without wading. EarnsThreeDoors steps a run until the script shows that number or the run ends.
 */
using PaleTide.Game.Maps.Scripts;
using PaleTide.Playtest.Runs;

namespace PaleTide.Playtest.Tests;

public sealed class FloodTests
{
    private const int Seeds = 4;

    // An unaided pilot sometimes falls to the zombies first, which says nothing of the water; most must get there.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AnUnaidedPilotEarnsTheFirstThreeDoorsWithDryFeet(int difficulty)
    {
        int earned = Enumerable.Range(1, Seeds).Count(seed => EarnsThreeDoors(difficulty, seed));
        // With four seeds, three must succeed, so one lost pilot is allowed at each difficulty.
        Assert.True(earned >= Seeds - 1, $"{earned} of {Seeds} pilots earned the third door");
    }

    private static bool EarnsThreeDoors(int difficulty, int seed)
    {
        using var harness = new Harness();
        var plan = new SoloPlan(
            new(Map: 12, difficulty),
            Goal.Rounds,
            Rounds: 10,
            ControlScheme.KeyboardAndMouse,
            IsAssisted: false
        );
        using SoloRun run = new(harness.Options(drawn: false, seed: seed), plan);
        using var scope = run.World.Enter();
        while (Map12Script.Instance is not { UnlockID: 3 } && run.Ending is null)
        {
            run.Step();
            // Wading fails the whole test at once instead of counting as a lost pilot. Before
            // there is a player, the answer is taken as dry.
            Assert.False(PlayerBase.Local?.Surroundings.IsWading ?? false, $"seed {seed} waded");
        }
        Assert.Empty(harness.Trap.Errors);
        return run.Ending is null;
    }
}
