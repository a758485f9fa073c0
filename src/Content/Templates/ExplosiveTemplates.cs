/*
 * Turns a template that is only a look into a working explosion or patch of fire. Each method
 * wraps the look in a new template, which builds it on the same root and then adds the behaviour
 * and its sounds.
 */
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Content.Templates;

/// <summary>Blasts, and the things that end in one.</summary>
public static class ExplosiveTemplates
{
    /// <summary>
    /// The result keeps the look's name, so explosions with different looks stay distinct by name;
    /// fire areas share one.
    /// </summary>
    public static Template<Explosion> Explosion(Template<SceneObject> look) =>
        new(
            look.Name,
            root =>
                look.BuildOn(root)
                    .Add(
                        new Explosion
                        {
                            AS = root.Add(new AudioSource { Range = 140 }),
                            ExplosionSounds = Booms.Blast,
                            FrostbiteExplosionSound = Booms.Frost,
                            ShockExplosionSound = Booms.Shock,
                            WaterExplosionSound = Booms.Water,
                        }
                    )
        );

    public static Template<FlameArea> FireArea(Template<SceneObject> look) =>
        new(
            "FireArea",
            root =>
            {
                (root.Tag, root.Layer) = (Tags.Fire, Layers.Hazard);
                // A trigger, so it reports overlaps without blocking movement.
                root.Add(new SphereCollider { Radius = 1.2f, IsTrigger = true });
                root.AddNoise(Booms.Fire, range: 16);
                return look.BuildOn(root).Add(new FlameArea());
            }
        );
}
