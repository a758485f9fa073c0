/*
 * Checks how rounds open, fill, end and follow one another in a running game. Each test sets its
 * options before the game starts, advances it with Play or PlayUntil, and reads the state through
 * game.Rounds. Timings are checked by asserting just before and just after the expected moment, so
 * a changed delay breaks them.
 */
using PaleTide.Game.Enemies.Zombies;

namespace PaleTide.Game.Tests.Session;

public sealed class RoundTests
{
    /// <summary>
    /// Shared by the tests; those needing bosses or special kinds derive a copy using a with
    /// expression, which leaves this one unchanged.
    /// </summary>
    private static readonly Arena Playing = new() { HasRounds = true };

    /// <summary>
    /// The opening round begins between 12.9 and 13.1 seconds; until then Round stands one below
    /// it. At difficulty 1, health goes from 180 in round 1 to 900 in round 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2.6, 180, 6, 7000)]
    [InlineData(1, 5, 1.4, 900, 18, 11212.65)]
    [InlineData(1, 10, 0.7, 1581.23, 33, 20205.56)]
    [InlineData(0, 5, 1.4, 750, 13, 7320.5)]
    [InlineData(4, 5, 0.8, 2500, 39, 31494.6)]
    public void AGameOpensWithTheValuesOfItsStartingRound(
        int difficulty,
        int round,
        float delay,
        float health,
        int amount,
        float bossHealth
    )
    {
        using var game = new TestGame(
            Playing,
            options => (options.Difficulty, options.StartingRound) = (difficulty, round)
        );

        game.Play(12.9f);
        Assert.Equal(round - 1, game.Rounds.Round);
        game.Play(0.2f);

        var values = game.Rounds.Values;
        Assert.Equal((round, amount), (game.Rounds.Round, game.Rounds.RequiredZombies));
        Assert.Equal(delay, values.ZombieSpawnDelay, 0.01f);
        Assert.Equal(health, values.RoundZombieHealth, 0.1f);
        Assert.Equal(bossHealth, values.BossZombieHealth, 0.1f);
    }

    [Fact]
    public void RoundsFollowTheirKillsAndBringTheirSpecialKinds()
    {
        using var game = new TestGame(Playing with { Rippers = true, Flamers = true }) { FrameSeconds = 0.1f };
        List<(int Round, Zombie Zombie)> killed = [];

        game.PlayUntil(
            () =>
            {
                // LivingEnemies builds a new list on each read, so zombies exploding in the loop
                // cannot disturb the enumeration. The cast throws if a living enemy is not a
                // Zombie.
                foreach (var zombie in game.LivingEnemies.Cast<Zombie>())
                {
                    // Noted before the zombie explodes, so the kill belongs to the round it was
                    // made in, whatever the explosion sets off.
                    killed.Add((game.Rounds.Round, zombie));
                    zombie.Explode();
                }
                return game.Rounds.Round == 10;
            },
            limit: 1000
        );

        // Rounds 1 to 9 follow 6 + 3 × (round − 1), so round 9 needs 6 + 24 = 30.
        Assert.Equal(
            [6, 9, 12, 15, 18, 21, 24, 27, 30],
            killed.CountBy(kill => kill.Round).Select(round => round.Value)
        );
        // Subset lets a kind miss one of its rounds but not turn up in another. RoundsOf rules out
        // the empty set, which would pass trivially.
        Assert.Subset(new HashSet<int> { 4, 8 }, RoundsOf(zombie => zombie.IsRipper));
        Assert.Subset(new HashSet<int> { 3, 6, 9 }, RoundsOf(zombie => zombie.IsExplosive));
        // The health equals 900 × 1.1^5 = 1449.46. A game opened at round 10 on difficulty 1
        // expects 1581.23 instead, so the two figures are not interchangeable.
        Assert.Equal((1449.46f, 0), (MathF.Round(game.Rounds.Values.RoundZombieHealth, 2), game.Rounds.TimeOuts));
        Assert.Equal(10, game.World.Store.GetInt("BestRoundHouse"));

        HashSet<int> RoundsOf(Func<Zombie, bool> isKind)
        {
            HashSet<int> rounds = [.. killed.Where(kill => isKind(kill.Zombie)).Select(kill => kill.Round)];
            Assert.NotEmpty(rounds);
            return rounds;
        }
    }

    [Fact]
    public void AKillDuringABreakStartsNoSecondBreak()
    {
        using var game = new TestGame(Playing) { FrameSeconds = 0.1f };
        KillUntil(game, () => game.Rounds.RoundBreak);

        // This zombie is outside the round's count. If its death restarted the break, round 2
        // would not have begun 14.5 seconds later.
        game.SpawnZombie(new(10, 0, 0)).Explode();
        game.Play(11.5f);
        Assert.Equal(1, game.Rounds.Round);
        game.Play(3);

        Assert.Equal(2, game.Rounds.Round);
    }

    [Fact]
    public void NoMoreComeThanTheCapAndARoundWithNoWayInTimesOut()
    {
        using var game = new TestGame(Playing, options => (options.StartingRound, options.MaxZombies) = (10, 12));
        game.FrameSeconds = 0.1f;
        game.PlayUntil(() => game.LivingEnemies.Count == 12);
        game.Play(2);
        // RequiredZombies holds those still to come: 33 for round 10, less the 12 already out,
        // leaves 21.
        Assert.Equal((12, 21), (game.LivingEnemies.Count, game.Rounds.RequiredZombies));

        game.Map.ZombieSpawnpoints[0].IsUnlocked = false;
        game.Rounds.Purge(all: false);
        game.Play(59);
        Assert.False(game.Rounds.RoundBreak);
        // The round gives up between 59 and 61 seconds after the purge.
        game.Play(2);

        Assert.Equal((true, 1), (game.Rounds.RoundBreak, game.Rounds.TimeOuts));
    }

    [Fact]
    public void EnemiesClearedForATeleportAreOwedAgainAndLeaveTheTargetList()
    {
        using var game = new TestGame(Playing) { FrameSeconds = 0.1f };
        game.PlayUntil(() => game.Rounds.ActiveTargets.Count == 3);

        game.Map.TeleportPlayers(game.Add("Elsewhere", new(-10, 1.3f, -10)));

        // Three zombies were out and three still owed; clearing them brings the debt back to 6
        // without crediting kills.
        Assert.Equal((0, 6), (game.Rounds.ActiveZombieAmount, game.Rounds.RequiredZombies));
        Assert.Empty(game.Rounds.ActiveTargets);
        Assert.Empty(game.LivingEnemies);
        Assert.Equal(0, game.Game.Statistics.ZombieKills);
    }

    /// <summary>
    /// The flag turns round 5 from 8 bosses into 18 ordinary zombies, and reads false afterwards in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AWarmWelcomeSparesTheFirstBossRound(bool warmWelcome, bool isBossRound)
    {
        using var game = new TestGame(
            Playing with
            {
                BossType = BossType.Hellhounds,
            },
            options => (options.StartingRound, options.WarmWelcome) = (5, warmWelcome)
        );

        game.Play(13.2f);

        Assert.Equal((isBossRound, false), (game.Rounds.IsBossRound, game.Game.WarmWelcome));
        Assert.Equal(isBossRound ? (8, 0) : (0, 18), (game.Rounds.RequiredBossZombies, game.Rounds.RequiredZombies));
    }

    /// <summary>
    /// Purges before testing the condition at each poll, so the condition sees the round after its
    /// enemies are gone.
    /// </summary>
    private static void KillUntil(TestGame game, Func<bool> condition) =>
        game.PlayUntil(
            () =>
            {
                game.Rounds.Purge(all: false);
                return condition();
            },
            limit: 100
        );
}
