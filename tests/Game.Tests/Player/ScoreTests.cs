/*
 * Checks what a game starts with at a given rank and round, how the kills of a shot are credited,
 * and how experience raises the rank, using a fresh game from ShootingRange in each test.
 */
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Tests.Player;

public sealed class ScoreTests
{
    /// <summary>
    /// The rows fit 500 points a round, with 500 more at ranks 3 and 8: round 25 gives 12500 + 500
    /// = 13000. The opening points also count as earned in the statistics.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 500, 0, 8, "Nomad", 32)]
    [InlineData(0, 10, 5000, 0, 8, "Nomad", 32)]
    [InlineData(3, 1, 1000, 100, 8, "Nomad", 72)]
    [InlineData(8, 25, 13000, 250, 10, "Enforcer", 60)]
    public void TheStartDependsOnRankAndRound(
        int rank,
        int round,
        float points,
        float armor,
        int drinks,
        string gun,
        int reserve
    )
    {
        using var game = ShootingRange.Start(rank, choose: options => options.StartingRound = round);
        var player = game.Player;

        Assert.Equal(
            (points, points, armor),
            (player.Wallet.Points, game.Game.Statistics.EarnedPoints, player.Vitals.Armor)
        );
        Assert.Equal((drinks, gun, reserve), (player.Perks.MaximumPerks, game.Gun.WeaponName, game.Gun.StockAmmo));
    }

    /// <summary>
    /// The same 70 experience grows by 1.2 at difficulty 2 and by 1.5 at difficulty 4.
    /// </summary>
    [Theory]
    [InlineData(1, 70)]
    [InlineData(2, 84)]
    [InlineData(4, 105)]
    public void EveryKillOfAShotCountsOnce(int difficulty, int xp)
    {
        using var game = ShootingRange.Start(choose: options => options.Difficulty = difficulty);
        var (score, lifetime) = (game.Player.Score, game.Game.Statistics);

        // Plain and headshot kills are separate counts in the tally, so 3 + 2 make 5 kills.
        score.CreditShot(new Tally(ZombieKills: 3, ZombieHeadshotKills: 2));

        Assert.Equal((5, 2, xp), (score.Kills, score.Headshots, score.CurrentXP));
        // Alone, the lifetime kills are the deaths' to count, and a credit with no bodies behind it has none.
        Assert.Equal((0, 2), (lifetime.ZombieKills, lifetime.Headshots));
    }

    [Fact]
    public void AnAwardRaisesTheRankByOneAtMost()
    {
        using var game = ShootingRange.Start();

        game.Player.Score.RegisterXP(20000);
        Assert.Equal(1, game.Player.Rank);

        // The surplus of the first award is kept, so one more point is enough for the second rank,
        // which the store then holds.
        game.Player.Score.RegisterXP(1);
        Assert.Equal((2, 2), (game.Player.Rank, game.World.Store.GetInt("Rank")));
    }
}
