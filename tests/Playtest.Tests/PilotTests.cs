/*
 * Checks that a run can be repeated: two SoloRuns with the same plan and seed are stepped side by
 * side, and their soldiers must stand in the same place after each step. It is done for each
 * control scheme, and the first run must also meet its goal of two rounds.
 */
using PaleTide.Playtest.Runs;

namespace PaleTide.Playtest.Tests;

public sealed class PilotTests
{
    [Theory]
    [InlineData(ControlScheme.KeyboardAndMouse)]
    [InlineData(ControlScheme.Gamepad)]
    [InlineData(ControlScheme.Touch)]
    public void TwoGamesWithOneSeedStayAlikeFromTheTitleThroughTwoRounds(ControlScheme scheme)
    {
        using var harness = new Harness();
        var plan = new SoloPlan(new(Map: 1, Difficulty: 2), Goal.Rounds, Rounds: 2, scheme, IsAssisted: false);
        var platform = scheme == ControlScheme.Touch ? Platform.Mobile : Platform.Desktop;
        using SoloRun first = new(harness.Options(drawn: false, seed: 7, platform), plan),
            second = new(harness.Options(drawn: false, seed: 7, platform), plan);
        while (first.Ending is null)
        {
            first.Step();
            second.Step();
            // Before a soldier exists both sides are null and equal, so a soldier that appears a
            // step early in one run fails too.
            Assert.Equal(first.Pilot.Soldier?.Player.Position, second.Pilot.Soldier?.Player.Position);
        }

        Assert.True(first.GoalMet, first.Ending);
        Assert.Empty(first.Watch.Enemies);
        Assert.Empty(harness.Trap.Errors);
    }
}
