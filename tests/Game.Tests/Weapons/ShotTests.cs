/*
 * Checks what a shot does once fired: damage by zone, piercing, pellets, grenades, elements,
 * recoil and the points paid. The fixture's ShootingRange is new for each case. A typical case
 * draws a gun, places a dummy, aims, notes its health and shoots, so the loss in health is the
 * shot's own effect. Lasting effects are measured by playing on afterwards.
 */
using PaleTide.Content.Tables;
using PaleTide.Game.Tests.Player;
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Tests.Weapons;

public sealed class ShotTests : IDisposable
{
    private readonly TestGame game = ShootingRange.Start();

    /// <summary>
    /// Takes off the 500 points a game starts with, leaving what the shots have paid.
    /// </summary>
    private float Earned => game.Player.Wallet.Points - 500;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The Ranger's body hit of 120 becomes 180 on the head and 60 on Misc, that is 1.5 and 0.5
    /// times.
    /// </summary>
    [Theory]
    [InlineData("Ranger", false, HitZoneKind.Head, 180, 10)]
    [InlineData("Ranger", false, HitZoneKind.Body, 120, 10)]
    [InlineData("Ranger", false, HitZoneKind.Misc, 60, 10)]
    [InlineData("Ranger", true, HitZoneKind.Body, 375, 10)]
    [InlineData("Lamentation", false, HitZoneKind.Body, 1800, 20)]
    public void DamageFollowsTheZoneAndEveryHitPays(
        string gun,
        bool upgraded,
        HitZoneKind zone,
        float damage,
        float points
    )
    {
        game.Draw(Guns.Named(gun), upgraded);
        var zombie = game.Dummy(6);
        game.AimAt(zombie, zone);
        float health = zombie.Health;

        game.Shoot();

        Assert.Equal((damage, points), (health - zombie.Health, Earned));
    }

    [Theory]
    [InlineData(5, 100)]
    [InlineData(6, 150)]
    public void ACriticalHitDoublesOrForAVeteranTriples(int rank, float damage)
    {
        // Rank is fixed when a game starts, so this test cannot use the shared one. Both rows rest
        // on a hit of 50: doubled to 100 at rank 5, tripled to 150 at rank 6.
        using var veteran = ShootingRange.Start(rank);
        veteran.Player.CriticalHitFactor = 1;
        var zombie = veteran.Dummy(6, health: 1000);
        veteran.AimAt(zombie, HitZoneKind.Body);

        veteran.Shoot();

        Assert.Equal(1000 - damage, zombie.Health);
    }

    [Theory]
    [InlineData("Ranger", false, 1, 70)]
    [InlineData("Lamentation", false, 2, 140)]
    [InlineData("Lamentation", true, 4, 280)]
    [InlineData("Evaporator", false, 6, 420)]
    [InlineData("Evaporator", true, 10, 700)]
    public void AShotDownALineKillsAsManyAsItPierces(string gun, bool upgraded, int kills, float points)
    {
        game.Draw(Guns.Named(gun), upgraded);
        // Distances run from 17 down to 11, so the last dummy is the nearest. Eleven of them
        // outnumber the deepest pierce of 10, so at least one must survive to show where the shot
        // stops.
        var line = Enumerable.Range(0, 11).Select(i => game.Dummy(17 - i * 0.6f, health: 100)).ToList();
        game.Player.Teleport(new(0, 1.3f, -38));
        game.Play(0.3f);
        game.AimAt(line[^1], HitZoneKind.Body);

        game.Shoot();

        // Each kill pays 10 for the hit and 60 for the death, so 10 kills make 700.
        Assert.Equal((kills, points), (game.Player.Score.Kills, Earned));
        // The dead must be the nearest ones in an unbroken run, not just the right number.
        Assert.Equal(line.TakeLast(kills), line.Where(zombie => !zombie.IsAlive));
    }

    [Theory]
    [InlineData("Cottonmouth", false, 5)]
    [InlineData("Cottonmouth", true, 7)]
    [InlineData("Vulture", false, 4)]
    public void PelletsScatterEvenWhenAimed(string gun, bool upgraded, int pellets)
    {
        game.Draw(Guns.Named(gun), upgraded);
        game.AimAt(new(0, 0, 6));

        game.Shoot();

        var marks = game.Pools.ConcreteVFXs.Members.Where(mark => mark.IsActive);
        // Counts distinct positions, so two pellets landing on the same spot would fail the test.
        Assert.Equal(pellets, marks.Select(mark => mark.Position).Distinct().Count());
    }

    /// <summary>
    /// The acid module raises the upgraded Nomad's blast from 1500 to 3750, 2.5 times as much.
    /// </summary>
    [Theory]
    [InlineData("Titan", false, Element.Standard, 2250)]
    [InlineData("Nomad", true, Element.Standard, 1500)]
    [InlineData("Nomad", true, Element.Acid, 3750)]
    public void ALaunchersGrenadeBurstsOnWhatItMeets(string gun, bool upgraded, Element module, float blast)
    {
        game.Draw(Guns.Named(gun), upgraded);
        game.Player.Equipment.GrenadeModule = module;
        var zombie = game.Dummy(12);
        game.AimAt(zombie, HitZoneKind.Body);
        float health = zombie.Health;

        game.Shoot();
        // Stops as soon as health drops, which keeps later acid damage out of the measured blast.
        // The limit also fails a grenade that meets nothing.
        game.PlayUntil(() => zombie.Health < health, limit: 0.5f);

        Assert.InRange(health - zombie.Health, blast * 0.75f, blast);
    }

    [Theory]
    [InlineData(false, HitZoneKind.Body, 4 * 250)]
    [InlineData(true, HitZoneKind.Body, 6 * 500)]
    [InlineData(false, HitZoneKind.Misc, 5 * 100)]
    public void AnElectricGunLeavesItsCharge(bool upgraded, HitZoneKind zone, float damage)
    {
        game.Draw(Guns.Tesla, upgraded);
        var zombie = game.Dummy(15);
        game.AimAt(zombie, zone);
        game.Shoot();
        // Read after the shot, so the hit itself is left out and only the charge counts: 4 × 250 =
        // 1000 for a standard body hit.
        float health = zombie.Health;

        game.Play(8);

        Assert.Equal(damage, health - zombie.Health);
        Assert.NotNull(game.Pools.ElectricityWaveVFXs.Get());
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 8)]
    public void AnIceGunFreezes(bool upgraded, float seconds)
    {
        game.Draw(Guns.Frostbite, upgraded);
        var zombie = game.Dummy(8);
        game.PlayUntil(() => zombie.IsInitialized);
        game.AimAt(zombie, HitZoneKind.Body);

        game.Shoot();

        var ice = game.Pools.IceBlocks.Members[0];
        // Timing starts just after the shot, so the block may last up to a second less than its
        // nominal 4 or 8.
        Assert.InRange(game.SecondsUntil(() => !ice.IsActive), seconds - 1, seconds);
    }

    [Theory]
    [InlineData("Ranger", true)]
    [InlineData("Avenger", false)]
    public void ALaserLeavesNoBody(string gun, bool leavesBody)
    {
        game.Draw(Guns.Named(gun));
        var zombie = game.Dummy(8, health: 10);
        game.PlayUntil(() => zombie.IsInitialized);
        game.AimAt(zombie, HitZoneKind.Head);

        game.Shoot();

        // A killing headshot pays 110, against 70 for the body kills above. Only the laser's
        // victim is already inactive at this point.
        Assert.Equal((110, 1, leavesBody), (Earned, game.Player.Score.Headshots, zombie.Object.IsActive));
    }

    [Fact]
    public void AGunOfInfiniteDamageKillsWithAnyHitAndABoltSweepsLikeARail()
    {
        var stats = Guns.Nomad.Standard;
        // The with expressions copy the stats, so the Nomad in the table stays as it was for other
        // tests. Both variants must kill a dummy with a single body hit.
        foreach (
            var variant in (GunStats[])
                [stats with { Damage = Damages.Outright }, stats with { Shot = ShotKind.Bolt, Piercing = 1 }]
        )
        {
            var gun = Content
                .Templates.Held.GunTemplates.Solo(Guns.Nomad with { Standard = variant })
                .BuildUnder(game.Player.View.Eye, active: false);
            // Replaces the held guns with the variant; the wait after it lets the gun come up
            // before the shot.
            game.Player.Arsenal.RestoreWeapons([gun]);
            game.Play(1.1f);
            var zombie = game.Dummy(6);
            game.AimAt(zombie, HitZoneKind.Body);

            game.Shoot();

            Assert.False(zombie.IsAlive);
        }
    }

    /// <summary>
    /// At 20 frames a second, 2 seconds hold 40 frames but about 45 shots, so some frames must fire
    /// more than once. Firing once per frame at most would fail that row.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(240)]
    public void ABurstFiresAndClimbsAlikeAtAnyFrameRateAndTheViewReturns(int framesPerSecond)
    {
        var gun = game.Draw(Guns.Kasirga);
        game.FrameSeconds = 1f / framesPerSecond;

        game.Feed.Set(InputManager.FireKey, true);
        game.Play(2);
        Assert.InRange(150 - gun.Magazine, 44, 46);
        Assert.InRange(Vectors.Angle(game.Player.View.Eye.Forward, Vectors.Forward), 3, 5);

        game.Feed.ReleaseAll();
        game.Play(1);
        // Recoil is only borrowed: a second after release the view points exactly where it did
        // before.
        Assert.Equal(0, Vectors.Angle(game.Player.View.Eye.Forward, Vectors.Forward), 0.01f);
    }

    [Fact]
    public void WalkingAndFiringAtAnEnemyAllocatesNothing()
    {
        game.Draw(Guns.PPSh41);
        game.AimAt(game.Dummy(12), HitZoneKind.Body);
        game.Feed.Set(InputManager.FireKey, true);
        game.Feed.Set(Key.W, true);
        // Two seconds of walking and firing come first, so allocations made on first use stay out
        // of the measured second.
        game.Play(2);

        Assert.Equal(0, Allocations.Of(() => game.Play(1)));
    }
}
