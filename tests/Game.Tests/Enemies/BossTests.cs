/*
 * Plays rounds in the bare arena to check how each kind of boss hunts, suffers, dies and ends its
 * round. Every test begins with BossRound, which plays until the first boss is there and hands it
 * over with a player who cannot be hurt. From then on a test acts on the boss or the player and
 * moves time along with Play or PlayUntil. Expected times and speeds are the game's own balance,
 * so a change there has to be made here too.
 */
using PaleTide.Game.Enemies.Bosses;
using PaleTide.Game.Enemies.Hellhounds;
using PaleTide.Game.Player.Pickups;
using PaleTide.Game.Tests.Player;
using PaleTide.Game.Weapons.Explosives;
using PaleTide.Game.Weapons.Traps;

namespace PaleTide.Game.Tests.Enemies;

public sealed class BossTests
{
    [Theory]
    [InlineData(BossType.Skeleton, 4, 105)]
    [InlineData(BossType.Drowner, 3, 90)]
    [InlineData(BossType.Goatman, 1, 60)]
    [InlineData(BossType.Picture, 0, 1000)]
    [InlineData(BossType.Hellhounds, 4, 30)]
    public void EachKindHuntsThePlayerDownAndStrikes(BossType type, int difficulty, float damage)
    {
        using var game = BossRound(type, out _, difficulty);
        float? struck = null;
        // BossRound switches this off, and no blow would count without it.
        game.Player.IsVulnerable = true;
        // Only the first hit is kept, so a second blow in the same frame cannot change the result.
        game.Player.Vitals.Hurt += hit => struck ??= hit;
        game.PlayUntil(() => struck is not null);
        Assert.Equal(damage, struck);
    }

    [Theory]
    [InlineData(BossType.Skeleton, true, true)]
    [InlineData(BossType.Drowner, true, false)]
    [InlineData(BossType.Goatman, false, false)]
    [InlineData(BossType.Picture, false, false)]
    public void ThePurgeAndATeleportReachOnlySomeBosses(BossType type, bool isPurged, bool isCleared)
    {
        using (var game = BossRound(type, out var boss))
        {
            // The ordinary purge spares all four kinds; only the full one kills the skeleton and
            // the drowner.
            game.Rounds.Purge(all: false);
            Assert.True(boss.IsAlive);
            game.Rounds.Purge(all: true);
            Assert.Equal(isPurged, !boss.IsAlive);
        }
        // A second game, because the full purge may have killed the first boss.
        using (var game = BossRound(type, out var boss))
        {
            game.Rounds.ClearAllZombies();
            Assert.Equal(isCleared, !boss.IsAlive);
            // A boss that is cleared away is not a boss killed.
            Assert.Equal(0, game.Game.Statistics.BossKills);
        }
    }

    [Theory]
    [InlineData(BossType.Skeleton, Surface.Concrete)]
    [InlineData(BossType.Picture, Surface.Wood)]
    [InlineData(BossType.Goatman, null)]
    public void AShotThrowsUpWhatTheBossIsMadeOf(BossType type, Surface? substance)
    {
        using var game = BossRound(type, out var boss);
        game.AimAt(boss, HitZoneKind.Body);

        game.Shoot();

        Assert.Contains(Wounds(game.Pools, substance).Members, effect => effect.IsActive);
        // Blood must show for flesh and must not show for bone or wood, so a boss that gave off
        // both would fail.
        Assert.Equal(substance is null, game.Pools.BloodVFXs.Members.Any(effect => effect.IsActive));
    }

    /// <summary>
    /// Finds the pool for what a boss is made of. Null stands for flesh and falls through to blood.
    /// </summary>
    private static Pool<SceneObject> Wounds(ObjectPooler pools, Surface? substance) =>
        substance switch
        {
            Surface.Concrete => pools.ConcreteVFXs,
            Surface.Wood => pools.WoodVFXs,
            _ => pools.BloodVFXs,
        };

    [Theory]
    [InlineData(BossType.Skeleton, true)]
    [InlineData(BossType.Drowner, false)]
    public void ABearTrapBurstsFleshButOnlyDustsBone(BossType type, bool isBone)
    {
        using var game = BossRound(type, out var boss);
        game.Player.Equipment.Acquire(EquipmentKind.BearTrap);
        game.Tap(Key.B);
        game.Tap(Key.B);
        game.Play(3.5f);

        // Back off, so that the boss comes on over the trap to reach the player.
        var away = Vector3.Normalize((game.Player.Position - boss.Position).Flat());
        // Moves along the line from the boss to the player, so the spot just left lies between
        // them. Flattening the direction keeps the player at the same height.
        game.Player.Teleport(game.Player.Position + away * 4);

        game.PlayUntil(() => game.World.All<BearTrap>().ToList().Exists(trap => trap.IsDetonated));

        static bool Shown(Pool<SceneObject> pool) => pool.Members.Any(effect => effect.IsActive);
        // Exactly one of the two effects may show: dust for bone, a burst of blood for flesh.
        Assert.Equal((isBone, !isBone), (Shown(game.Pools.ConcreteVFXs), Shown(game.Pools.BloodBurstVFXs)));
    }

    [Theory]
    [InlineData(BossType.Skeleton)]
    [InlineData(BossType.Drowner)]
    [InlineData(BossType.Goatman)]
    [InlineData(BossType.Picture)]
    public void ABlastThatKillsABossIsCountedOnceAndLeavesABottle(BossType type)
    {
        using var game = BossRound(type, out var boss);
        // The damage is far beyond any boss's health, and the owner makes it the player's kill.
        Explosion.SetOff(boss.Position, new(Damage: 1e7f, Radius: 3) { Owner = game.Player });

        // The kill has to reach both the running statistics and the saved store, once in each.
        Assert.Equal((1, 1), (game.Game.Statistics.AnnihilatorKills, game.World.Store.GetInt("BossKills")));
        Assert.Equal(PowerUpKind.FreePerk, Assert.Single(game.World.All<PowerUp>().ToList()).CurrentPowerUp);
        game.PlayUntil(() => !boss.IsLive, limit: 7.1f);
    }

    [Fact]
    public void ABossThatNobodyIsPaidForStillCountsOnceAmongTheLifetimeKills()
    {
        using var game = BossRound(BossType.Goatman, out var boss);

        // No owner is given, so the player's own kills stay at 0 while the lifetime count still
        // rises.
        boss.ReceiveDamage(1e7f);

        Assert.Equal((1, 0), (game.Game.Statistics.AnnihilatorKills, game.Player.Score.Kills));
    }

    [Fact]
    public void TheSkeletonStandsToRoarAndThenRuns()
    {
        using var game = BossRound(BossType.Skeleton, out var enemy);
        var boss = (SkeletonZombieBoss)enemy;
        game.PlayUntil(() => boss.IsRaging, limit: 12.3f);
        // Far to the south, so that the boss has a long way to run and is not already striking
        // when its state is read.
        game.Player.Teleport(new(0, 1.3f, -35));
        // After 2.3 seconds it still stands and roars, and a second later it runs, so the roar has
        // to end between the two.
        game.Play(2.3f);
        Assert.Equal((0, "Roar"), (boss.Agent.Speed, boss.ZombieAnimator.State));
        game.Play(1);
        Assert.Equal((5.8f, "Run"), (boss.Agent.Speed, boss.ZombieAnimator.State));
    }

    [Fact]
    public void AHurtDrownerSinksAtALairAndComesBackWholeWithoutEndingTheRound()
    {
        using var game = BossRound(BossType.Drowner, out var enemy);
        var boss = (SwampMonster)enemy;
        game.PlayUntil(() => boss.ZombieAnimator.State == "Attack");
        // A loss of 80 percent leaves it alive but sends it into retreat.
        boss.ReceiveDamage(boss.Health * 0.8f);
        game.PlayUntil(() => !boss.IsLive);
        // The lairs are at x = -20 and x = 20, and the range leaves room for it to go under a
        // little short of one.
        Assert.InRange(MathF.Abs(boss.Position.X), 15, 21);
        Assert.DoesNotContain(boss, game.Rounds.ActiveTargets);

        game.Play(19);
        // With the drowner away there may be nobody left to fight, yet the round must not count as
        // won.
        Assert.False(boss.IsLive || game.Rounds.RoundBreak);
        // 19 seconds have passed, so it has to be back after about 20, with full health.
        game.PlayUntil(() => boss.IsLive, limit: 1.1f);
        Assert.Equal((game.Rounds.Values.BossZombieHealth, false), (boss.Health, boss.IsFallingBack));
        game.PlayUntil(() => boss.ZombieAnimator.State == "Attack");
    }

    /// <summary>
    /// A loss of 0.14 is too small for a warp and 0.91 too large. A loss of 0.2 is between the
    /// limits, but still needs an available lair to go to.
    /// </summary>
    [Theory]
    [InlineData(0.14f, true, false)]
    [InlineData(0.2f, true, true)]
    [InlineData(0.2f, false, false)]
    [InlineData(0.91f, true, false)]
    public void TheGoatmanWarpsOnlyBetweenHisLimitsAndWithSomewhereToGo(float share, bool lairsAreOpen, bool warps)
    {
        using var game = BossRound(BossType.Goatman, out var boss);
        game.Play(3);
        foreach (var lair in game.Map.BossSpawnpoints)
            lair.IsAvailable = lairsAreOpen;
        boss.ReceiveDamage(boss.Health * share);
        // The lairs are 20 m to either side, so an x beyond 19 shows that he has warped. His speed
        // rises from 3.8 to 8.4 with it.
        Assert.Equal((warps, warps ? 8.4f : 3.8f), (MathF.Abs(boss.Position.X) > 19, boss.Agent.Speed));
    }

    [Fact]
    public void OnlyTheLastHellhoundDropsAmmunitionAndAGibbedOneDoesNotBlowUp()
    {
        using var game = BossRound(BossType.Hellhounds, out var first);
        float health = first.Health;
        // A hellhound that has only just come cannot be hurt yet.
        first.ReceiveDamage(10);
        Assert.Equal(health, first.Health);

        // One metre away, where a blast would cost the zombie some of its 1000 health.
        var bystander = game.SpawnZombie(first.Position + Vector3.UnitZ);
        first.Explode();
        game.Play(0.7f);
        Assert.Equal(1000, bystander.Health);

        // The condition does the work: each time it is asked, it checks that nothing has dropped
        // so far, kills one more hellhound and then looks for the end of the round. A drop from
        // any but the last would fail the check.
        game.PlayUntil(
            () =>
            {
                Assert.Empty(game.World.All<PowerUp>().ToList());
                game.LivingEnemies.Find(enemy => enemy is Wolf)?.ReceiveDamage(Damages.Outright);
                return game.Rounds.RoundBreak;
            },
            limit: 60
        );
        Assert.Equal(PowerUpKind.LeadFest, Assert.Single(game.World.All<PowerUp>().ToList()).CurrentPowerUp);
    }

    [Theory]
    [InlineData(BossType.Skeleton, true, Surface.Concrete)]
    [InlineData(BossType.Hellhounds, true, null)]
    [InlineData(BossType.Drowner, false, null)]
    [InlineData(BossType.Goatman, false, null)]
    [InlineData(BossType.Picture, false, Surface.Wood)]
    public void ARailsSlugHurtsOnlyHellhoundsAndTheSkeletonAmongTheBossesButMarksThemAll(
        BossType type,
        bool hurt,
        Surface? substance
    )
    {
        using var game = BossRound(type, out var boss);
        // Waits for the boss to finish arriving, since a hellhound keeps its health when struck at
        // once.
        game.PlayUntil(() => boss.IsInitialized);
        float health = boss.Health;
        var chest = boss.Position + Vectors.Up * 0.6f;
        // Starts 8 m to the west at chest height and flies east, straight at the boss.
        var slug = game.Pools.Projectiles.Show(chest - Vector3.UnitX * 8, Rotations.Look(Vector3.UnitX))!;

        game.PlayUntil(() => !slug.IsLive, limit: 1);

        // A slug that ends short of the chest was stopped by the boss and did not pass through,
        // which holds even for those it cannot hurt.
        Assert.Equal((hurt, true), (boss.Health < health, slug.Position.X < chest.X));
        Assert.Contains(Wounds(game.Pools, substance).Members, effect => effect.IsActive);
    }

    /// <summary>A game at the moment when its first boss has come, with a player who cannot be hurt.</summary>
    private static TestGame BossRound(BossType type, out Enemy boss, int difficulty = 1)
    {
        var game = new TestGame(
            new() { BossType = type, HasRounds = true },
            options => (options.StartingRound, options.Difficulty) = (5, difficulty)
        );
        game.Player.IsVulnerable = false;
        // Locked before time moves on here, so that no ordinary zombie from the pen can be the
        // first target.
        game.Map.ZombieSpawnpoints[0].IsUnlocked = false;
        game.PlayUntil(() => game.Rounds.ActiveTargets.Count > 0);
        // Hellhounds come in numbers, and this is merely the first of them.
        boss = game.Rounds.ActiveTargets[0];
        return game;
    }
}
