using PaleTide.Game.Weapons.Effects;

namespace PaleTide.Content.Templates;

/// <summary>What a shot leaves behind at the muzzle, in the air and at the far end.</summary>
public static class ShotTemplates
{
    public static Template<MuzzleFlash> MuzzleFlash { get; } =
        new(
            "MuzzleFlash",
            root =>
                root.Add(
                    new MuzzleFlash
                    {
                        DisableTime = 0.6f,
                        StandardLook = root.AddChild("Standard"),
                        UpgradedLook = root.AddChild("Upgraded"),
                    }
                )
        );

    public static Template<Projectile> Slug { get; } = Projectile("Slug", speed: 90);
    public static Template<Projectile> Bolt { get; } = Projectile("Bolt", speed: 60);

    public static Template<SceneObject> Impact(Sound? sound = null) =>
        new(
            "Impact",
            root =>
                root.Add(
                    new BulletImpact
                    {
                        DisableTime = 0.6f,
                        AS = root.Add(new AudioSource()),
                        ImpactSounds = sound,
                    }
                ).Object
        );

    private static Template<Projectile> Projectile(string name, float speed) =>
        new(
            name,
            root =>
                root.Add(
                    new Projectile
                    {
                        DisableTime = 6,
                        Speed = speed,
                        Damage = 100,
                    }
                )
        );
}
