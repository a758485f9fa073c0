/*
 * Catalogues the models as pairs of a name and an action that dresses an empty object. ModelTour
 * walks All for its contact sheets, with the names becoming file names, and Enemies again for its
 * line-up. Each read of a property builds a new list, but no model is put on an object until an
 * exhibit's Dress is called, so one exhibit can dress several copies.
 */
using PaleTide.Content.Models.Figures;
using PaleTide.Content.Models.Firearms;
using PaleTide.Content.Models.Gear;
using PaleTide.Content.Models.Hands;
using PaleTide.Content.Models.Stations;
using PaleTide.Content.Tables;

namespace PaleTide.Playtest.Tours;

/// <summary>Something that the model tour shows.</summary>
/// <param name="Dress">Puts it on an object, facing +Z. An animator beneath that object has its clips shown too.</param>
internal sealed record Exhibit(string Name, Action<SceneObject> Dress)
{
    /// <summary>The name of an object in it that deserves a close-up.</summary>
    public string? Detail { get; init; }
}

/// <summary>Every model in the game.</summary>
internal static class Exhibits
{
    /// <summary>
    /// The order matters to ModelTour's line-up, which places enemies by index and leaves a wider
    /// gap after index 8. A new ZombieKind comes before the monsters and so moves them all along by
    /// one.
    /// </summary>
    public static IEnumerable<Exhibit> Enemies =>
        [
            .. Enum.GetValues<ZombieKind>().Select(kind => Figure($"zombie {kind}", root => Zombies.Dress(root, kind))),
            Figure("hellhound", root => Monsters.DressHellhound(root)),
            Figure("annihilator", root => Monsters.DressAnnihilator(root)),
            Figure("archura", root => Monsters.DressArchura(root)),
            Figure("goatman", root => Monsters.DressGoatman(root)),
        ];

    /// <summary>
    /// Power-ups and loot share the prefix "pickup", so a key must not occur in both tables, or two
    /// exhibits would have the same file name.
    /// </summary>
    public static IEnumerable<Exhibit> Stations =>
        [
            new("station perks", PerkCabinet.Dress),
            new("station box", root => SeaChest.Dress(root)),
            new("station doll", SailorDoll.Dress),
            new("station workbench", GunsmithsBench.Dress),
            new("station stash", AmmoCrates.Dress),
            new("station radio", FieldRadio.Dress),
            new("station traps", TrappersRack.Dress),
            new("station barrel", FuelDrum.Dress),
            new("station note", PinnedNote.Dress),
            new("station helicopter", root => Helicopter.Dress(root)),
            .. Trinkets.PowerUps.Select(each => new Exhibit($"pickup {each.Key}", root => each.Value.Dress(root))),
            .. Trinkets.Loots.Select(each => new Exhibit($"pickup {each.Key}", root => each.Value.Dress(root))),
        ];

    /// <summary>
    /// ModelTour shows a shared clip on the first exhibit that has it, so this order decides whose
    /// sheet carries it. Soldiers are numbered from 1 in their names but from 0 as variants.
    /// </summary>
    public static IEnumerable<Exhibit> All =>
        [
            .. Enemies,
            .. Stations,
            .. Guns.All.Select(gun => Held("gun", Armoury.Named(gun.WeaponName))),
            .. MeleeWeapons.All.Select(melee => Held("gear", Blades.Named(melee.Name))),
            .. new[] { Gadgets.Grenade, Gadgets.Claymore, Gadgets.C4, Gadgets.BearTrap, Gadgets.Bottle }.Select(
                gadget => Held("gear", gadget)
            ),
            Figure("zombie maimed", Maimed),
            .. Enumerable
                .Range(0, Soldiers.Variants)
                .Select(i => Figure($"soldier {i + 1}", root => Soldiers.Dress(root, i))),
        ];

    /// <summary>
    /// The name comes from the design, not from the table entry that led to it.
    /// </summary>
    private static Exhibit Held(string kind, HeldDesign design) =>
        new($"{kind} {design.Name}", root => design.AddTo(root));

    /// <summary>
    /// The close-up is found by comparing object names with this text, so a figure gets one if it
    /// has an object named "Head".
    /// </summary>
    private static Exhibit Figure(string name, Action<SceneObject> dress) =>
        new(name, dress) { Detail = nameof(BodyPart.Head) };

    /// <summary>
    /// Dresses a whole zombie first, because the parts to switch off are reached through the figure
    /// that Dress returns.
    /// </summary>
    private static void Maimed(SceneObject root)
    {
        var figure = Zombies.Dress(root, ZombieKind.Plain);
        figure.Head.SetActive(false);
        figure.LeftArm.SetActive(false);
    }
}
