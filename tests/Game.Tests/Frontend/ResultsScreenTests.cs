/*
 * Plays games to their end, by death or by evacuation, and checks the results screen that follows:
 * heading, standings, column heads and the countdown to the menu. The screen does not come at
 * once, so each test plays until a named control exists before it reads anything. Frames of 0.1 s
 * keep these long stretches of play down to few steps.
 */
using PaleTide.Game.Tests.Session;

namespace PaleTide.Game.Tests.Frontend;

public sealed class ResultsScreenTests
{
    [Theory]
    [InlineData(2, false, "Game over")]
    [InlineData(0, true, "Mission successful")]
    public void TheResultsLineUpEveryoneWhoPlayedUnderTheWayTheGameEnded(int companions, bool evacuates, string heading)
    {
        using var game = new TestGame(
            new() { HasRounds = true },
            options =>
                (options.Difficulty, options.AICompanion, options.AICompanionAmount) = (0, companions > 0, companions)
        )
        {
            FrameSeconds = 0.1f,
        };
        if (evacuates)
        {
            // Damage must not end the game before the evacuation does, or the other heading would
            // show.
            game.Player.IsVulnerable = false;
            EvacuationTests.Install(game).Use(game.Player);
        }
        else
        {
            game.Play(20);
            game.Player.TakenDamage(1000);
        }
        game.PlayUntil(() => game.World.Ui.Find("Heading") is not null, limit: 200);
        game.Step();

        // All four slots are looked up, so a row too many fails as surely as a missing one. With 2
        // companions the rows must be 0, 1 and 2, the player's among them.
        var shown = Enumerable.Range(0, 4).Where(slot => game.World.Ui.Find($"Standing {slot}") is not null);
        Assert.Equal(Enumerable.Range(0, companions + 1), shown);
        Assert.All(game.Rounds.Squad.AllCompanions, companion => Assert.False(companion.Object.IsActive));
        Assert.Equal(heading, ((Label)game.World.Ui.Find("Heading")!).Text);
        Assert.Equal($"Round reached: {game.Rounds.Round}", ((Label)game.World.Ui.Find("Rounds")!).Text);
    }

    [Theory]
    [MemberData(nameof(TextTests.Languages), MemberType = typeof(TextTests))]
    public void TheResultsHeadTheirColumnsUnclippedInEveryLanguage(Language language)
    {
        using var game = new TestGame(new() { HasRounds = true }) { FrameSeconds = 0.1f };
        game.World.Language = language;
        game.Play(20);
        game.Player.TakenDamage(1000);
        game.PlayUntil(() => game.World.Ui.Find("Heads") is not null, limit: 200);
        game.Step();

        var heads = game.World.Ui.Find("Heads")!.Object.FindAllBeneath<Label>().ToList();
        // The count also guards the check below, which would pass on an empty list.
        Assert.Equal(3, heads.Count);
        Assert.All(heads, head => Assert.False(head.IsClipped, head.Text));
    }

    [Fact]
    public void TheResultsCountDownToTheReturnToTheMenu()
    {
        using var game = new TestGame(new() { HasRounds = true }) { FrameSeconds = 0.1f };
        game.Play(20);
        game.Player.TakenDamage(1000);
        game.PlayUntil(() => game.World.Ui.Find("Countdown") is not null, limit: 200);
        string Countdown() => ((Label)game.World.Ui.Find("Countdown")!).Text;

        Assert.Equal("Back to the menu in 25 s", Countdown());
        game.Play(10);
        Assert.Equal("Back to the menu in 15 s", Countdown());
        // By now 24.5 s have gone, and the half second left still reads as 1, so the count rounds
        // up. One more second passes 25 and brings the menu scene.
        game.Play(14.5f);
        Assert.Equal("Back to the menu in 1 s", Countdown());
        Assert.NotEqual(GameManager.MenuScene, game.World.Scenes.ActiveIndex);
        game.Play(1);
        Assert.Equal(GameManager.MenuScene, game.World.Scenes.ActiveIndex);
    }
}
