/*
 * Checks the evacuation that a radio call sets off, from the radio's prompt to the finished game.
 * Install puts a radio, its EvacManager and a helicopter object into a test game. The tests then
 * drive the Radio directly and read the outcome from its prompt, EvacManager.Current, the score,
 * the rounds and the statistics.
 */
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Session.Evacuation;

namespace PaleTide.Game.Tests.Session;

public sealed class EvacuationTests
{
    /// <summary>
    /// Kills are asked for before points: 199 kills with 100 points lack both, yet the prompt names
    /// only the 1 missing kill. With 200 kills, 14000 points fall 1000 short of the 15000 that
    /// opens the call.
    /// </summary>
    [Theory]
    [InlineData(199, 100, PromptLine.NeedKills, 1f)]
    [InlineData(200, 14000, PromptLine.NeedPoints, 1000f)]
    [InlineData(200, 15000, PromptLine.CallEvac, null)]
    public void TheRadioSaysWhatIsLacking(int kills, float points, PromptLine line, float? amount)
    {
        using var game = new TestGame();
        var radio = Install(game);
        game.Player.Score.Credit(new(ZombieKills: kills));
        game.Player.Wallet.Points = points;

        Assert.Equal(new Prompt(line, amount), radio.PromptFor(game.Player));
    }

    [Fact]
    public void ACallBringsEndlessZombiesThenTheHelicopterAndVictory()
    {
        using var game = new TestGame(new() { HasRounds = true }, options => options.Difficulty = 0)
        {
            FrameSeconds = 0.1f,
        };
        var radio = Install(game);
        game.Player.IsVulnerable = false;

        // Before the first round, whose own values must not undo it.
        radio.Use(game.Player);
        var evac = EvacManager.Current;
        game.Play(73.5f);
        Assert.InRange(game.LivingEnemies.Count, 15, 20);
        // The helicopter is still absent at 73.5 seconds and present by 74.5, which pins its delay
        // to one second.
        Assert.False(evac.EvacHelicopter!.IsActive);
        game.Play(1);
        Assert.True(evac.EvacHelicopter.IsActive);
        game.Play(15);
        // Completion and its XP come first. The game is counted as finished only within the 4
        // seconds that follow.
        Assert.Equal(
            (true, 250 + 500, 0),
            (evac.EvacCompleted, game.Player.Score.CurrentXP, game.Game.Statistics.FinishedGames)
        );
        game.Play(4);

        Assert.Equal((true, 1), (game.Rounds.GameFinished, game.Game.Statistics.FinishedGames));
    }

    [Fact]
    public void ACallInABossRoundIsRefusedAndEarnsNothing()
    {
        using var game = new TestGame(
            new() { HasRounds = true, BossType = BossType.Skeleton },
            options => options.StartingRound = 5
        );
        var radio = Install(game);
        game.PlayUntil(() => game.Rounds.IsBossRound);

        radio.Use(game.Player);

        Assert.Equal((false, 0), (EvacManager.Current.EvacInProgress, game.Player.Score.CurrentXP));
    }

    internal static Radio Install(TestGame game)
    {
        var radio = game.Add("Radio");
        radio.Add(new EvacManager { AS = radio.Add(new AudioSource()), EvacHelicopter = game.Add("Helicopter") });
        return radio.Add(new Radio());
    }
}
