using PaleTide.Content.Models.Figures;
using PaleTide.Game.Enemies.Zombies;

namespace PaleTide.Content.Templates;

/// <summary>What each of a map's pools is filled with.</summary>
public static class PoolTemplates
{
    private static Template<SceneObject> Unseen(float seconds = 1) =>
        new("Effect", root => root.Add(new Fleeting(seconds)).Object);

    public static ObjectPooler For(MapSettings map) =>
        new()
        {
            BloodVFXs = new(Unseen()),
            BloodBurstVFXs = new(Unseen()),
            RedMistVFXs = new(Unseen()),
            SandDiggingVFXs = new(Unseen()),
            SnowDiggingVFXs = new(Unseen()),
            DirtDiggingVFXs = new(Unseen()),
            WaterExplosionVFXs = new(Unseen()),
            ElectricityBodyVFXs = new(Unseen(float.PositiveInfinity)),
            AcidBodyVFXs = new(Unseen(float.PositiveInfinity)),
            IceBlocks = new(Unseen(float.PositiveInfinity)),

            ConcreteVFXs = new(ShotTemplates.Impact()),
            SandVFXs = new(ShotTemplates.Impact()),
            SnowVFXs = new(ShotTemplates.Impact()),
            WoodVFXs = new(ShotTemplates.Impact()),
            DirtVFXs = new(ShotTemplates.Impact()),
            WaterSplashSmallVFXs = new(ShotTemplates.Impact()),
            WaterSplashBigVFXs = new(ShotTemplates.Impact()),

            MuzzleFlashVFXs = new(ShotTemplates.MuzzleFlash),
            LaserVFXs = new(Unseen()),
            FrostbiteVFXs = new(Unseen()),
            ElectricityWaveVFXs = new(Unseen(float.PositiveInfinity)),
            Projectiles = new(ShotTemplates.Slug),
            CrossbowBolts = new(ShotTemplates.Bolt),

            Grenades = new(EquipmentTemplates.Grenade),
            Claymores = new(EquipmentTemplates.Claymore),
            BearTraps = new(EquipmentTemplates.BearTrap),
            C4s = new(EquipmentTemplates.C4),

            PowerUps = new(PickupTemplates.PowerUp),
            Loots = new(PickupTemplates.Loot),
            PowerUpsRed = new(PickupTemplates.Health),

            ExplosionVFXs = new(ExplosiveTemplates.Explosion(Unseen())),
            IceExplosionVFXs = new(ExplosiveTemplates.Explosion(Unseen())),
            ElectricityExplosionVFXs = new(ExplosiveTemplates.Explosion(Unseen())),
            AcidExplosionVFXs = new(ExplosiveTemplates.Explosion(Unseen())),
            ElectricityBurstVFXs = new(ExplosiveTemplates.Explosion(Unseen())),
            FireAreas = new(ExplosiveTemplates.FireArea(Unseen(8))),

            Zombies = [.. ZombieTemplates.Ordinary.Select(kind => new Pool<Zombie>(ZombieTemplates.Of(kind)))],
            SkinlessZombies = new(ZombieTemplates.Of(ZombieKind.Ripper)),
            FlamerZombies = new(ZombieTemplates.Of(ZombieKind.Flamer)),
        };

    private sealed class Fleeting(float seconds) : Behaviour
    {
        protected override void OnEnable() => RunAfter(seconds, () => Object.SetActive(false));
    }
}
