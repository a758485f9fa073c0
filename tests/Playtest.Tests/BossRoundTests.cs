/*
 * Starts a game at round 5 in an arena with a chosen boss, and checks that the assisted pilot
 * finishes the round by killing. The arena takes the place of scene 1 in the harness's options.
 * The run is stepped until the local player is in play, then until the round break or an ending.
 */
using PaleTide.Game.Tests;
using PaleTide.Playtest.Runs;

namespace PaleTide.Playtest.Tests;

public sealed class BossRoundTests
{
    [Theory]
    [InlineData(BossType.Skeleton)]
    [InlineData(BossType.Drowner)]
    [InlineData(BossType.Hellhounds)]
    [InlineData(BossType.Picture)]
    [InlineData(BossType.Goatman)]
    public void ThePilotEndsABossRoundByItsKills(BossType type)
    {
        using var harness = new Harness();
        var options = harness.Options(drawn: false, seed: 3);
        var arena = new Arena { BossType = type };
        using var run = new SoloRun(
            options with
            {
                Scenes = new Dictionary<int, SceneRecipe>(options.Scenes) { [1] = new("Arena", arena.Build) },
            },
            new(new(Map: 1), Goal.Rounds, Rounds: 5, ControlScheme.KeyboardAndMouse, IsAssisted: true)
        );
        using var scope = run.World.Enter();
        while (PlayerBase.Local is not { SecondsInPlay: > 0 })
        {
            // Set before each step, because the manager may not exist yet and the value must be
            // there when the first round begins.
            GameManager.Instance?.StartingRound = 5;
            run.Step();
        }

        // The arena sells nothing, and nobody meets a boss with the starting pistol.
        PlayerBase.Local.Arsenal.GetWeapon("Jaguar");
        while (run.Ending is null && !RoundManager.Current.RoundBreak)
            run.Step();

        Assert.True(RoundManager.Current.RoundBreak, run.Ending);
        Assert.Equal((5, 0), (run.Round, run.TimeOuts));
        // Hellhounds add nothing to this count, while each other boss adds exactly one.
        Assert.Equal(type == BossType.Hellhounds ? 0 : 1, GameManager.Current.Statistics.AnnihilatorKills);
        Assert.Empty(run.Watch.Enemies);
        Assert.Empty(harness.Trap.Errors);
    }
}
