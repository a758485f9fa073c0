/*
 * Turns bare effects into templates for muzzle flashes, flying projectiles and impacts. Each
 * recipe dresses an object with its look, then adds the component that drives it and carries its
 * DisableTime.
 */
using PaleTide.Content.Effects;
using PaleTide.Game.Weapons.Effects;

namespace PaleTide.Content.Templates;

/// <summary>What a shot leaves behind at the muzzle, in the air and at the far end.</summary>
public static class ShotTemplates
{
    /// <summary>
    /// Both looks are built under one object, so a single pool serves standard and upgraded guns.
    /// </summary>
    public static Template<MuzzleFlash> MuzzleFlash { get; } =
        new(
            "MuzzleFlash",
            root =>
                root.Add(
                    new MuzzleFlash
                    {
                        DisableTime = 0.6f,
                        StandardLook = Gunfire.StandardFlash.DressOn(root.AddChild("Standard")),
                        UpgradedLook = Gunfire.UpgradedFlash.DressOn(root.AddChild("Upgraded")),
                    }
                )
        );

    /// <summary>
    /// Slug and Bolt differ only in name, look and speed; damage and lifetime come from the shared
    /// recipe.
    /// </summary>
    public static Template<Projectile> Slug { get; } = Projectile("Slug", Gunfire.Slug, speed: 90);
    public static Template<Projectile> Bolt { get; } = Projectile("Bolt", Gunfire.Tracer, speed: 60);

    /// <summary>
    /// DisableTime is the look's own length, so a longer effect keeps its object longer. Every call
    /// makes a new template, named after the look.
    /// </summary>
    public static Template<SceneObject> Impact(Effect look, Sound sound) =>
        new(
            look.Name,
            root =>
                look.DressOn(root)
                    .Add(
                        new BulletImpact
                        {
                            DisableTime = look.Seconds,
                            AS = root.Add(new AudioSource()),
                            ImpactSounds = sound,
                        }
                    )
                    .Object
        );

    private static Template<Projectile> Projectile(string name, Effect look, float speed) =>
        new(
            name,
            root =>
                look.DressOn(root)
                    .Add(
                        new Projectile
                        {
                            DisableTime = 6,
                            Speed = speed,
                            Damage = 100,
                        }
                    )
        );
}
