/*
 * Fills an ObjectPooler with one pool for each thing a map spawns again and again, from blood and
 * bullet impacts to pickups and zombies. For takes finished templates as they are, or has
 * ShotTemplates.Impact and ExplosiveTemplates turn a bare effect into a template that also does
 * something. The map's settings decide only the boss pool; the rest is filled alike for every map.
 * A new kind of pooled object needs its template here as well as its property on the pooler.
 */
using PaleTide.Content.Effects;
using PaleTide.Content.Models.Figures;
using PaleTide.Game.Enemies.Zombies;

namespace PaleTide.Content.Templates;

/// <summary>What each of a map's pools is filled with.</summary>
public static class PoolTemplates
{
    /// <summary>
    /// Each call makes a fresh pooler, and also new impact and zombie templates, so the variant
    /// count inside a zombie template starts again with each pooler. Zombies holds one pool for
    /// each entry of ZombieTemplates.Ordinary, in that order: Plain is at index 0 and Buzzer at 5,
    /// and reordering that list moves the pools too. Rippers and flamers are not in it and have
    /// pools of their own. Bosses is null when BossTemplates.Of has nothing for the map's boss
    /// type.
    /// </summary>
    public static ObjectPooler For(MapSettings map) =>
        new()
        {
            BloodVFXs = new(Gore.Blood.Template),
            BloodBurstVFXs = new(Gore.Burst.Template),
            RedMistVFXs = new(Gore.RedMist.Template),
            SandDiggingVFXs = new(Digging.Sand.Template),
            SnowDiggingVFXs = new(Digging.Snow.Template),
            DirtDiggingVFXs = new(Digging.Dirt.Template),
            WaterExplosionVFXs = new(Splashes.Blast.Template),
            ElectricityBodyVFXs = new(Lingering.Electrified.Template),
            AcidBodyVFXs = new(Lingering.Corroding.Template),
            IceBlocks = new(Lingering.IceBlock.Template),
            TeleportVFXs = new(Blasts.Teleport.Template),

            ConcreteVFXs = new(ShotTemplates.Impact(SurfaceImpacts.Concrete, Steps.Impacts[Surface.Concrete])),
            SandVFXs = new(ShotTemplates.Impact(SurfaceImpacts.Sand, Steps.Impacts[Surface.Sand])),
            SnowVFXs = new(ShotTemplates.Impact(SurfaceImpacts.Snow, Steps.Impacts[Surface.Snow])),
            WoodVFXs = new(ShotTemplates.Impact(SurfaceImpacts.Wood, Steps.Impacts[Surface.Wood])),
            DirtVFXs = new(ShotTemplates.Impact(SurfaceImpacts.Dirt, Steps.Impacts[Surface.Dirt])),
            WaterSplashSmallVFXs = new(ShotTemplates.Impact(Splashes.Small, Steps.Impacts[Surface.Water])),
            WaterSplashBigVFXs = new(ShotTemplates.Impact(Splashes.Big, Steps.Plunge)),

            MuzzleFlashVFXs = new(ShotTemplates.MuzzleFlash),
            LaserVFXs = new(Gunfire.Laser.Template),
            FrostbiteVFXs = new(Gunfire.Frost.Template),
            ElectricityWaveVFXs = new(Gunfire.ElectricWave.Template),
            Projectiles = new(ShotTemplates.Slug),
            CrossbowBolts = new(ShotTemplates.Bolt),

            Grenades = new(EquipmentTemplates.Grenade),
            Claymores = new(EquipmentTemplates.Claymore),
            BearTraps = new(EquipmentTemplates.BearTrap),
            C4s = new(EquipmentTemplates.C4),

            PowerUps = new(PickupTemplates.PowerUp),
            Loots = new(PickupTemplates.Loot),
            PowerUpsRed = new(PickupTemplates.Health),

            ExplosionVFXs = new(ExplosiveTemplates.Explosion(Blasts.Fire.Template)),
            IceExplosionVFXs = new(ExplosiveTemplates.Explosion(Blasts.Ice.Template)),
            ElectricityExplosionVFXs = new(ExplosiveTemplates.Explosion(Blasts.Electric.Template)),
            AcidExplosionVFXs = new(ExplosiveTemplates.Explosion(Blasts.Acid.Template)),
            ElectricityBurstVFXs = new(ExplosiveTemplates.Explosion(Blasts.ElectricBurst.Template)),
            FireAreas = new(ExplosiveTemplates.FireArea(Lingering.FirePatch.Template)),

            Zombies = [.. ZombieTemplates.Ordinary.Select(kind => new Pool<Zombie>(ZombieTemplates.Of(kind)))],
            SkinlessZombies = new(ZombieTemplates.Of(ZombieKind.Ripper)),
            FlamerZombies = new(ZombieTemplates.Of(ZombieKind.Flamer)),
            Bosses = BossTemplates.Of(map.BossType) is { } boss ? new(boss) : null,
        };
}
