/*
 * Checks how co-op rounds grow, run and end, from the bare growth curve to boss rounds, barricades
 * and the evacuation. Apart from the curve, which is tested as a plain calculation, the tests
 * build a CoopGame and compare what its worlds say through Agreed. Arenas with HasRounds keep the
 * master's round routines running, and some tests stop them later to hold a situation still. Time
 * is then played until an enemy, a round break or the end of the game is due.
 */
using PaleTide.Game.Enemies.Bosses;
using PaleTide.Game.Online.Coop.Enemies;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Player.Pickups;
using PaleTide.Game.Session.Evacuation;
using static PaleTide.Game.Tests.Online.CoopGame;
using static PaleTide.Game.Tests.Online.TestParty;

namespace PaleTide.Game.Tests.Online;

public sealed class CoopRoundTests
{
    [Theory]
    [InlineData(2, 2.7f, 11, 420)]
    [InlineData(4, 2.1f, 19, 860)]
    [InlineData(7, 1.4f, 39, 1722.2f)]
    [InlineData(10, 1, 59, 2657.7f)]
    public void RoundsGrowWithTheParty(int round, float delay, int zombies, float health)
    {
        // Start holds the values of round 1, and each step grows them into the next round. For
        // round 4 the range is 2, 3, 4, so Grow is applied three times.
        var values = Enumerable
            .Range(2, round - 1)
            .Aggregate(CoopCurve.Start, (last, next) => CoopCurve.Grow(last, next, players: 2));

        Assert.Equal(zombies, values.RoundZombieAmount);
        Assert.Equal(delay, values.ZombieSpawnDelay, 0.001f);
        Assert.Equal(health, values.RoundZombieHealth, 0.1f);
    }

    [Theory]
    [InlineData(BossType.Skeleton, 1, 23, PowerUpKind.LeadFest)]
    [InlineData(BossType.Drowner, 1, 23, PowerUpKind.LeadFest)]
    [InlineData(BossType.Hellhounds, 8, 0, PowerUpKind.LeadFest)]
    [InlineData(BossType.Picture, 1, 0, PowerUpKind.LeadFest)]
    [InlineData(BossType.Goatman, 1, 0, PowerUpKind.FreePerk)]
    public void ABossRoundIsKnownToAllAndEndsForAll(BossType type, int bosses, int zombies, PowerUpKind drop)
    {
        using var game = new CoopGame(
            arena: new() { HasRounds = true, BossType = type },
            settings: new(StartingRound: 5)
        );
        var deaths = game.Worlds.ToDictionary(world => world, _ => new List<(bool IsZombie, Vector3 Place)>());
        game.AllDo(() =>
        {
            // The list is looked up once, while this world is entered, so each game's handler goes
            // on writing to its own list.
            var heard = deaths[World.Current];
            Rounds.EnemyKilled += enemy => heard.Add((enemy is ZombieOnline, enemy.Position));
            // Refills the health at every wound, so that neither player falls while the round is
            // being fought.
            Own.Vitals.Hurt += _ => Own.Vitals.Health = 100;
        });
        game.PlayUntil(() => Living.Count > 0);
        game.Play(1);
        Assert.Equal((5, true), game.Agreed(() => (Rounds.Round, Rounds.IsBossRound)));

        // Every boss has more health by now than one call can carry. Both shoot at once, and each death counts once.
        HashSet<PowerUpKind> drops = [];
        // Each volley plays 2 s, which caps the fight at about two minutes. If the round has not
        // ended by then, the assertion below fails and the test does not hang.
        for (int volley = 0; volley < 60 && !In(game.Master, () => Rounds.RoundBreak); volley++)
        {
            game.AllDo(() => Living.ForEach(enemy => enemy.ReceiveDamage(enemy.Health, Own)));
            // The drops are gathered after every volley, because a power-up can be seen only while
            // it lies in the world.
            drops.UnionWith(game.Guest.All<PowerUp>().ToList().Select(powerUp => powerUp.CurrentPowerUp));
        }

        Assert.Equal(
            (true, false, 0, 0),
            game.Agreed(() => (Rounds.RoundBreak, Rounds.IsBossRound, Rounds.ActiveZombieAmount, Living.Count))
        );
        // Compares the order and the place of each death as well as the number, so both games must
        // have heard the same story.
        Assert.Equal(deaths[game.Master], deaths[game.Guest]);
        Assert.Equal(
            (bosses, zombies),
            (deaths[game.Guest].Count(death => !death.IsZombie), deaths[game.Guest].Count(death => death.IsZombie))
        );
        Assert.Contains(drop, drops);

        game.Play(13);
        Assert.Equal((6, 0), game.Agreed(() => (Rounds.Round, World.Current.All<Boss>().ToList().Count)));
    }

    [Fact]
    public void ClearedZombiesComeAgainAndTheBossStaysCounted()
    {
        using var game = new CoopGame(
            arena: new() { HasRounds = true, BossType = BossType.Drowner },
            settings: new(StartingRound: 5)
        );
        // The boss is one of the three active enemies. It is the only one that the clearing leaves
        // behind, still counted as active.
        game.PlayUntil(() => Rounds.ActiveZombieAmount == 3);

        game.Do(
            game.Master,
            () =>
            {
                Rounds.StopAllRoutines();
                Rounds.ClearAllZombies();
            }
        );

        Assert.Equal((1, 1), game.Agreed(() => (Rounds.ActiveZombieAmount, Living.Count)));
        // This is the full number of zombies for the round, so those that were cleared have been
        // put back among the ones still to come.
        Assert.Equal(23, In(game.Master, () => Rounds.RequiredZombies));
    }

    [Fact]
    public void AnEnemyThatCanReachNobodyIsTimedOut()
    {
        using var game = new CoopGame(arena: new() { Furnish = Cell });
        // The boss starts in the middle of a closed cell and has no way to either player. It is
        // given 20 s without harm, is gone 10 s later, and nobody is paid for a kill.
        game.Do(game.Master, () => Rounds.Spawner.Release(BossType.Goatman, 1000, new(30, 0, 30)));

        game.Play(20);
        Assert.Equal(1, game.Agreed(() => Living.Count));
        game.Play(10);
        Assert.Equal((0, 0), game.Agreed(() => (Living.Count, Rounds.Party.TotalKills)));

        static void Cell(SceneDraft draft)
        {
            // Sets four walls 3 m from the centre. Each is 7 m long and so reaches past the
            // corners, which leaves no gap.
            foreach (int side in (int[])[-3, 3])
            {
                Arena.Block(draft, new(30 + side, 2, 30), new(0.4f, 4, 7));
                Arena.Block(draft, new(30, 2, 30 + side), new(7, 4, 0.4f));
            }
        }
    }

    [Fact]
    public void AZombieBreaksInEverywhereAndRepairsEndAlike()
    {
        using var game = new CoopGame(arena: new() { HasRounds = true });
        game.PlayUntil(() => Living.Count == 1);
        // No more zombies may come once the first is there, so that Living[0] stays the one that
        // breaks in.
        game.Do(game.Master, () => Rounds.StopAllRoutines());
        game.PlayUntil(() => Living[0].Position.Z < 15);
        Assert.Equal((0f, false), game.Agreed(() => (Window().Health, ((ZombieOnline)Living[0]).IsOutside)));

        game.Do(game.Master, () => Living[0].Remove());
        game.Do(game.Guest, () => Own.Teleport(new(0, 1.3f, 19)));
        game.Do(game.Guest, () => Own.Interaction.ActionButton());
        game.Play(6);

        // Six boards bring the window back to 120 health, 20 for each. They earn the guest 60
        // points on top of the first 500, 10 for each, and nothing more is paid once the window is
        // whole.
        Assert.Equal(
            (120f, 6, 560f),
            game.Agreed(() => (Window().Health, Window().RepairedBoards, Slot(1).Wallet.Points))
        );

        static Barricade Window() => MapSettings.Current.AllBarricades[0];
    }

    [Fact]
    public void TheEvacuationStartsOnceAndTakesTheFallenAlong()
    {
        using var game = new CoopGame(
            arena: new()
            {
                Furnish = draft =>
                    draft.Add("Evacuation").Add(new EvacManager { AS = draft.Add("Sound").Add(new AudioSource()) }),
            }
        );

        // Both players start it before either hears of the other, yet each gets the 1000
        // experience only once.
        game.AllDo(() => EvacManager.Current.InitiateEvac());
        Assert.Equal(1000, game.Agreed(() => Own.Score.CurrentXP));
        game.Play(165);
        game.Do(game.Guest, () => Own.TakenDamage(1000));
        game.Play(18);

        // The guest falls shortly before the end and still gets the same as the master: 2500 more
        // experience, 3500 in all, and one finished game on record.
        Assert.Equal(
            (true, 3500, 1),
            game.Agreed(() =>
                (
                    UIManager.Current.GameOverMenu.Results?.Evacuated,
                    Own.Score.CurrentXP,
                    GameManager.Current.Statistics.FinishedGames
                )
            )
        );
    }
}
