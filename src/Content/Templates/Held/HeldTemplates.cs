/*
 * Builds the templates for the bottle, equipment and melee weapons held before the eye. The Dress
 * methods pair a design with its motion from GearMotions and put both on the root as a HeldRig.
 * The templates then add the game behaviour, handing it the rig's animator and its sounds.
 * Dressing is public, so a look can also be built without the behaviour.
 */
using PaleTide.Content.Models.Gear;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Tables;
using PaleTide.Game.Weapons;

namespace PaleTide.Content.Templates.Held;

/// <summary>What the player holds in place of a gun. Each hangs at the eye, and moves a child called "Model".</summary>
public static class HeldTemplates
{
    public static Template<HeldItem> Bottle { get; } = Item("Bottle", DressBottle, Handling.Drink);

    /// <summary>
    /// Each call makes a new template, named after the kind.
    /// </summary>
    public static Template<HeldItem> Equipment(EquipmentKind kind) =>
        Item(kind.ToString(), root => Dress(root, kind), Handling.Draw);

    public static Template<Melee> Melee(MeleeInfo info) => Melee<Melee>(info);

    /// <summary>
    /// Lets a caller substitute its own kind of Melee while look and sounds stay the same.
    /// </summary>
    public static Template<Melee> Melee<T>(MeleeInfo info)
        where T : Melee, new() =>
        new(
            info.Name,
            root =>
                root.Add(
                    new T
                    {
                        Info = info,
                        ShowSFX = Handling.Swing,
                        HitSounds = Handling.Stab,
                        KnockSounds = Handling.Knock,
                        Animator = Dress(root, info).Animator,
                    }
                )
        );

    public static HeldRig DressBottle(SceneObject root) =>
        HeldRig.AddTo(root, Gadgets.Bottle, GearMotions.Drink, isNeededAtOnce: false);

    /// <summary>
    /// Spade and tomahawk take the chopping blow, others the sideways one.
    /// </summary>
    public static HeldRig Dress(SceneObject root, MeleeInfo info) =>
        HeldRig.AddTo(
            root,
            Blades.Named(info.Name),
            GearMotions.Swing(info, chops: info == MeleeWeapons.Spade || info == MeleeWeapons.Tomahawk),
            isNeededAtOnce: info == MeleeWeapons.CombatKnife
        );

    public static HeldRig Dress(SceneObject root, EquipmentKind kind)
    {
        // C4 is the fallback, so a new kind would look like C4 until it has an arm here.
        var design = kind switch
        {
            EquipmentKind.Grenade => Gadgets.Grenade,
            EquipmentKind.Claymore => Gadgets.Claymore,
            EquipmentKind.BearTrap => Gadgets.BearTrap,
            _ => Gadgets.C4,
        };
        return HeldRig.AddTo(root, design, GearMotions.Use(kind), isNeededAtOnce: kind == EquipmentKind.Grenade);
    }

    /// <summary>
    /// The rig is built while the initialiser runs, so the animator exists before HeldItem joins
    /// the root.
    /// </summary>
    private static Template<HeldItem> Item(string name, Func<SceneObject, HeldRig> dress, Sound sound) =>
        new(name, root => root.Add(new HeldItem { ShowSFX = sound, Animator = dress(root).Animator }));
}
