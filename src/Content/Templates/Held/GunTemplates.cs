using PaleTide.Game.Weapons;

namespace PaleTide.Content.Templates.Held;

/// <summary>All that is seen and heard of a gun in the hand.</summary>
/// <param name="Animator">Plays the states and reads the bools that <see cref="WeaponBase.WeaponAnimator"/> names.</param>
/// <param name="Hip">Where the gun rests, from the eye.</param>
/// <param name="Aimed">Where its sights line up, from the eye.</param>
public sealed record GunDressing(
    Animator Animator,
    SceneObject Muzzle,
    Vector3 Hip,
    Vector3 Aimed,
    GunSounds Sounds,
    Icon? Icon = null
);

/// <summary>The guns as the player holds them.</summary>
public static class GunTemplates
{
    public static Template<WeaponBase> Solo(GunInfo info) => Of<Weapon>(info);

    public static Template<WeaponBase> Of<T>(GunInfo info)
        where T : WeaponBase, new() =>
        new(
            info.WeaponName,
            root =>
            {
                var dressing = Carry(root, info);
                return root.Add(
                    new T
                    {
                        Info = info,
                        AS = root.Add(new AudioSource { IsSpatial = false }),
                        WeaponAnimator = dressing.Animator,
                        BulletPoint = dressing.Muzzle,
                        Sounds = dressing.Sounds,
                        WeaponIcon = dressing.Icon,
                    }
                );
            }
        );

    /// <summary>Gives a gun of either mode its look, its sway and its camouflage.</summary>
    public static GunDressing Carry(SceneObject root, GunInfo info)
    {
        var dressing = Dress(root.AddChild("Model"), info);
        root.Add(new GunSway { DefaultPosition = dressing.Hip, ADSPosition = dressing.Aimed });
        root.Add(new GunFinish());
        return dressing;
    }

    private static GunDressing Dress(SceneObject model, GunInfo info) =>
        new(
            model.Add(new Animator(HeldMotions.Gun)),
            Muzzle: model.AddChild("Muzzle", new(0, 0.05f, info.Stance == Stance.Pistol ? 0.2f : 0.55f)),
            Hip: new(0.14f, -0.15f, 0.4f),
            Aimed: new(0, -0.08f, 0.34f),
            GunVoices.Of(info)
        );
}
