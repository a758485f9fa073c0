using PaleTide.Game.Maps.Scripts;
using PaleTide.Playtest.Runs;

namespace PaleTide.Playtest.Tests;

public sealed class FloodTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AnUnaidedPilotEarnsTheFirstThreeDoorsWithDryFeet(int difficulty)
    {
        using var harness = new Harness();
        var plan = new SoloPlan(
            new(Map: 12, difficulty),
            Goal.Rounds,
            Rounds: 10,
            ControlScheme.KeyboardAndMouse,
            IsAssisted: false
        );
        using SoloRun run = new(harness.Options(drawn: false, seed: 3), plan);
        using var scope = run.World.Enter();
        while (Map12Script.Instance is not { UnlockID: 3 })
        {
            run.Step();
            Assert.Null(run.Ending);
            Assert.False(PlayerBase.Local?.Surroundings.IsWading ?? false);
        }
        Assert.Empty(harness.Trap.Errors);
    }
}
