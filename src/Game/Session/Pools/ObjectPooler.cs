/*
 * Holds the pools of a map and decides how many copies each one gets. While the scene loads,
 * Prepare makes the load wait for the templates; on the first frame the same size tables are read
 * again and the pools are filled. Effects applies to all games, and either CoopOnly or SoloOnly is
 * added to it, so a pool put in these tables is both loaded and filled. Pools do not grow by
 * themselves: once every copy is switched on, Show gives null until one is switched off.
 */
using PaleTide.Game.Enemies.Zombies;
using PaleTide.Game.Player.Pickups;
using PaleTide.Game.Weapons;
using PaleTide.Game.Weapons.Effects;
using PaleTide.Game.Weapons.Explosives;
using PaleTide.Game.Weapons.Traps;

namespace PaleTide.Game.Session.Pools;

/// <summary>Everything that a game shows or spawns again and again, made once when the map starts.</summary>
public sealed class ObjectPooler : Manager<ObjectPooler>
{
    private const int EffectCount = 10;
    private const int TrapBatch = 12;

    /// <summary>How many of each kind of zombie it takes to keep ahead of each cap on active enemies.</summary>
    private static readonly (int MaxZombies, int Needed)[] NeededZombies =
    [
        (12, 3),
        (16, 4),
        (24, 5),
        (28, 6),
        (36, 7),
        (int.MaxValue, 8),
    ];

    public required Pool<SceneObject> BloodVFXs { get; init; }
    public required Pool<SceneObject> BloodBurstVFXs { get; init; }
    public required Pool<SceneObject> RedMistVFXs { get; init; }
    public required Pool<SceneObject> SandDiggingVFXs { get; init; }
    public required Pool<SceneObject> SnowDiggingVFXs { get; init; }
    public required Pool<SceneObject> DirtDiggingVFXs { get; init; }
    public required Pool<SceneObject> WaterExplosionVFXs { get; init; }
    public required Pool<SceneObject> ElectricityBodyVFXs { get; init; }
    public required Pool<SceneObject> AcidBodyVFXs { get; init; }
    public required Pool<SceneObject> IceBlocks { get; init; }
    public required Pool<SceneObject> TeleportVFXs { get; init; }

    public required Pool<SceneObject> ConcreteVFXs { get; init; }
    public required Pool<SceneObject> SandVFXs { get; init; }
    public required Pool<SceneObject> SnowVFXs { get; init; }
    public required Pool<SceneObject> WoodVFXs { get; init; }
    public required Pool<SceneObject> DirtVFXs { get; init; }
    public required Pool<SceneObject> WaterSplashSmallVFXs { get; init; }
    public required Pool<SceneObject> WaterSplashBigVFXs { get; init; }

    /// <summary>
    /// Co-op fills this from two rows, 20 and then 10 copies, which makes 30.
    /// </summary>
    public required Pool<MuzzleFlash> MuzzleFlashVFXs { get; init; }
    public required Pool<SceneObject> LaserVFXs { get; init; }
    public required Pool<SceneObject> FrostbiteVFXs { get; init; }
    public required Pool<SceneObject> ElectricityWaveVFXs { get; init; }
    public required Pool<Projectile> Projectiles { get; init; }
    public required Pool<Projectile> CrossbowBolts { get; init; }

    /// <summary>
    /// Filled in solo games only, as are the power-ups and the zombies below.
    /// </summary>
    public required Pool<M67Grenade> Grenades { get; init; }
    public required Pool<C4> C4s { get; init; }

    // These two are empty until the player first gets their kind.
    public required Pool<Claymore> Claymores { get; init; }
    public required Pool<BearTrap> BearTraps { get; init; }

    public required Pool<PowerUp> PowerUps { get; init; }
    public required Pool<Loot> Loots { get; init; }

    /// <summary>Health, dropped only when it does not come back by itself.</summary>
    public required Pool<Loot> PowerUpsRed { get; init; }

    public required Pool<Explosion> ExplosionVFXs { get; init; }
    public required Pool<Explosion> IceExplosionVFXs { get; init; }
    public required Pool<Explosion> ElectricityExplosionVFXs { get; init; }
    public required Pool<Explosion> AcidExplosionVFXs { get; init; }
    public required Pool<Explosion> ElectricityBurstVFXs { get; init; }
    /// <summary>
    /// Stays empty unless the map has flamers. Co-op then makes 10, while solo makes as many as
    /// there are zombies of a kind.
    /// </summary>
    public required Pool<FlameArea> FireAreas { get; init; }

    /// <summary>One pool for each ordinary kind.</summary>
    public required IReadOnlyList<Pool<Zombie>> Zombies { get; init; }

    /// <summary>
    /// Stays empty unless the map has rippers.
    /// </summary>
    public required Pool<Zombie> SkinlessZombies { get; init; }
    public required Pool<Zombie> FlamerZombies { get; init; }

    /// <summary>Whatever comes in this map's boss rounds.</summary>
    public Pool<Enemy>? Bosses { get; init; }

    /// <summary>
    /// An element without a case of its own gets the plain explosion, and BrainZap shares the one
    /// for Shock.
    /// </summary>
    public Pool<Explosion> ExplosionsOf(Element element) =>
        element switch
        {
            Element.Frost => IceExplosionVFXs,
            Element.Shock or Element.BrainZap => ElectricityExplosionVFXs,
            Element.Acid => AcidExplosionVFXs,
            _ => ExplosionVFXs,
        };

    /// <summary>Null for bullets that leave no streak.</summary>
    public Pool<SceneObject>? StreaksOf(GunElement element) =>
        element switch
        {
            GunElement.Laser => LaserVFXs,
            GunElement.Ice => FrostbiteVFXs,
            _ => null,
        };

    /// <summary>
    /// Each call adds another 12 copies to those already there, so it belongs to the first time the
    /// player gets the kind, not to every refill.
    /// </summary>
    public void PoolClaymores() => Claymores.Grow(World, TrapBatch);

    public void PoolBearTraps() => BearTraps.Grow(World, TrapBatch);

    /// <summary>Throws up the ground that something is climbing out of.</summary>
    public void ShowRising(Vector3 position, Surface ground)
    {
        // The sand, snow and water pools are filled only on maps whose settings ask for them. A
        // surface must therefore agree with the map's flags, or the pool is empty and nothing is
        // shown. Dirt is filled on every map and takes all other surfaces.
        var pool = ground switch
        {
            Surface.Sand => SandDiggingVFXs,
            Surface.Snow => SnowDiggingVFXs,
            Surface.Water => WaterExplosionVFXs,
            _ => DirtDiggingVFXs,
        };
        pool.Show(position);
    }

    /// <summary>Has a map's load wait for all that its pools may come to hold.</summary>
    public void Prepare(SceneDraft draft, MapSettings map)
    {
        // Only whether a count is above zero matters here, so one zombie of a kind stands in for
        // the real number, which is worked out on the first frame.
        foreach (
            var (count, pools) in Effects(map, draft.Application)
                .Concat(draft.IsForRoom ? CoopOnly(map) : SoloOnly(map, zombiesOfAKind: 1))
        )
        {
            // A count of zero means that this map does not use the pools, so the load does not
            // wait for their templates.
            foreach (var pool in pools.Where(_ => count > 0))
                pool.Prepare(draft);
        }
        // The trap pools are in none of the size tables because they are filled during play. They
        // are named here so that their templates are loaded by then.
        Claymores.Prepare(draft);
        BearTraps.Prepare(draft);
    }

    /// <summary>
    /// Until this has run the pools are empty, and asking one for a member gives null. The choice
    /// between co-op and solo must match the one made in Prepare, or copies are built from
    /// templates that the load did not wait for.
    /// </summary>
    protected override void OnFirstFrame()
    {
        var (map, game) = (MapSettings.Current, GameManager.Current);
        // Takes the first row whose cap is not below the game's: a cap of 20 passes over 12 and 16
        // and stops at 24, giving 5 of each kind. The rows must stay in rising order, and the last
        // one matches any cap, so First always finds a row.
        int needed = NeededZombies.First(row => game.MaxZombies <= row.MaxZombies).Needed;
        var sizes = Effects(map, World.Application).Concat(game.IsMultiplayer ? CoopOnly(map) : SoloOnly(map, needed));
        foreach (var (count, pools) in sizes)
        {
            // Grow adds to what is there, so a pool named in two rows gets the sum of both counts.
            foreach (var pool in pools)
                pool.Grow(World, count);
        }
    }

    /// <summary>
    /// Counts depend on the map and the device: the four explosion pools get 8 copies each on
    /// mobile and 12 elsewhere. A count of zero leaves a pool empty without taking it off the list.
    /// </summary>
    private (int Count, IPool[] Pools)[] Effects(MapSettings map, Application application) =>
        [
            (EffectCount, [BloodVFXs, BloodBurstVFXs, RedMistVFXs, DirtDiggingVFXs]),
            (EffectCount, [ElectricityBodyVFXs, AcidBodyVFXs, IceBlocks]),
            (EffectCount, [ConcreteVFXs, SandVFXs, WoodVFXs, DirtVFXs]),
            (map.SandyMap ? EffectCount : 0, [SandDiggingVFXs]),
            (map.SnowyMap ? EffectCount : 0, [SnowDiggingVFXs, SnowVFXs]),
            (map.HasWater || map.BossType == BossType.Drowner ? EffectCount : 0, [WaterExplosionVFXs]),
            (map.HasWater ? EffectCount : 0, [WaterSplashSmallVFXs, WaterSplashBigVFXs]),
            (
                application.IsMobile ? 8 : 12,
                [ExplosionVFXs, IceExplosionVFXs, ElectricityExplosionVFXs, AcidExplosionVFXs]
            ),
            (1, [ElectricityBurstVFXs, ElectricityWaveVFXs]),
            (8, [Projectiles, CrossbowBolts, LaserVFXs, FrostbiteVFXs]),
            (20, [MuzzleFlashVFXs]),
            (4, [Loots, TeleportVFXs]),
            (1, [C4s]),
        ];

    /// <summary>
    /// These come on top of the rows in Effects: the electricity wave goes from 1 copy to 4, and
    /// blood from 10 to 20.
    /// </summary>
    private (int Count, IPool[] Pools)[] CoopOnly(MapSettings map) =>
        [
            (map.Flamers ? EffectCount : 0, [FireAreas]),
            (3, [ElectricityWaveVFXs]),
            (EffectCount, [BloodVFXs, MuzzleFlashVFXs]),
        ];

    /// <summary>
    /// The boss rules are looked up only when the map has a boss pool, since a boss type without an
    /// entry would throw. A hellhound map gets 6 copies, the number that can be in play at once.
    /// </summary>
    private (int Count, IPool[] Pools)[] SoloOnly(MapSettings map, int zombiesOfAKind) =>
        [
            (zombiesOfAKind, [.. Zombies]),
            (map.Rippers ? zombiesOfAKind : 0, [SkinlessZombies]),
            (map.Flamers ? zombiesOfAKind : 0, [FlamerZombies, FireAreas]),
            (6, [Grenades]),
            (3, [PowerUps, PowerUpsRed]),
            Bosses is null ? (0, []) : (BossRoundRules.Of[map.BossType].Pooled, [Bosses]),
        ];
}
