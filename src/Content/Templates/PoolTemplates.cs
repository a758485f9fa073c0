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
