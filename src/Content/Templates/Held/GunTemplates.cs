using PaleTide.Content.Models.Firearms;
using PaleTide.Content.Models.Firearms.Kit;
using PaleTide.Content.Models.Gear;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Tables;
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
    Asset<Bitmap> Icon
);

/// <summary>The guns as the player holds them.</summary>
public static class GunTemplates
{
    private const float Cm = HeldDesign.MetresPerCm;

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
        var dressing = Dress(root, info);
        root.Add(new GunSway { DefaultPosition = dressing.Hip, ADSPosition = dressing.Aimed });
        root.Add(new GunFinish());
        return dressing;
    }

    /// <summary>Adds only what is seen of it, with the hands that hold it.</summary>
    public static GunDressing Dress(SceneObject root, GunInfo info)
    {
        var design = Armoury.Named(info.WeaponName);
        var rig = HeldRig.AddTo(root, design, GunMotions.For(info, design), info.WeaponName == Guns.Nomad.WeaponName);
        if (design.Cycle != Cycle.Closed)
        {
            var spent = info.Standard.Shot == ShotKind.Shells ? Gadgets.Shell : Gadgets.Case;
            var ejector = CaseEjector.AddTo(rig.Object.AddChild("Port", design.Port * Cm), spent);
            rig.Animator.KeyReached += _ => ejector.Eject();
        }
        foreach (var (place, colour) in design.Glows)
            rig.Object.AddChild("Glow", place * Cm)
                .Add(
                    new Halo
                    {
                        Radius = 0.11f,
                        Tint = colour,
                        IsFirstPerson = true,
                    }
                );
        return new(
            rig.Animator,
            Muzzle: rig.Object.AddChild("Muzzle", design.Muzzle * Cm),
            Hip: design.Hip * Cm,
            Aimed: (Forward * design.EyeRelief - design.RearSight) * Cm,
            GunVoices.Of(info),
            design.Icon
        );
    }
}
