/*
 * Checks how many objects the pools hold, once for a freshly started game and once after equipment
 * has been picked up. Both tests count Members, which includes inactive objects, so they measure a
 * pool's size and not what is in use.
 */
using PaleTide.Game.Player;
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Tests.Session;

public sealed class PoolTests
{
    /// <summary>
    /// The ordinary count is summed over the zombie kinds and exceeds the cap, as 18 does for a cap
    /// of 12. Hellhounds need 6 pooled bosses, the other two types 1. Each explosion pool holds 12
    /// on desktop and 8 on mobile.
    /// </summary>
    [Theory]
    [InlineData(12, false, BossType.Hellhounds, 18, 3, 6, 12)]
    [InlineData(24, true, BossType.Skeleton, 30, 0, 1, 8)]
    [InlineData(32, false, BossType.Drowner, 42, 0, 1, 12)]
    [InlineData(40, false, BossType.None, 48, 0, 0, 12)]
    public void AMapPoolsMoreZombiesThanItsCapAndWhatItsRoundsCanBring(
        int maxZombies,
        bool mobile,
        BossType boss,
        int ordinary,
        int ofEachSpecialKind,
        int bosses,
        int blasts
    )
    {
        // Rippers and flamers go on or off together, because a row has one expected count for both
        // kinds and the fire areas.
        bool special = ofEachSpecialKind > 0;
        using var game = new TestGame(
            new()
            {
                BossType = boss,
                Rippers = special,
                Flamers = special,
            },
            options => options.MaxZombies = maxZombies,
            new() { Application = new() { Platform = mobile ? Platform.Mobile : Platform.Desktop } }
        );
        var pools = game.Pools;

        Assert.Equal(
            (ordinary, ofEachSpecialKind, ofEachSpecialKind, ofEachSpecialKind, bosses),
            (
                pools.Zombies.Sum(kind => kind.Members.Count),
                pools.SkinlessZombies.Members.Count,
                pools.FlamerZombies.Members.Count,
                pools.FireAreas.Members.Count,
                pools.Bosses?.Members.Count ?? 0
            )
        );
        Assert.All(
            (Pool<Explosion>[])
                [pools.ExplosionVFXs, pools.IceExplosionVFXs, pools.ElectricityExplosionVFXs, pools.AcidExplosionVFXs],
            pool => Assert.Equal(blasts, pool.Members.Count)
        );
    }

    /// <summary>
    /// After two pickups of each, claymores stand at 12 and bear traps at 24.
    /// </summary>
    [Fact]
    public void ClaymoresArePooledOnceAndBearTrapsAtEveryPickup()
    {
        using var game = new TestGame();
        var (equipment, pools) = (game.Player.Equipment, game.Pools);

        equipment.Acquire(EquipmentKind.Claymore);
        equipment.Acquire(EquipmentKind.Claymore);
        equipment.GetBearTraps();
        equipment.GetBearTraps();

        Assert.Equal((12, 24), (pools.Claymores.Members.Count, pools.BearTraps.Members.Count));
    }
}
