/*
 * Keeps one shared Breed for each kind of zombie and dresses scene objects as figures of those
 * breeds. The table is filled once, when the class is first used, and Dress only reads it. A
 * figure's variation in tint and height is laid on its own renderer and object afterwards, so the
 * shared breed stays as it was.
 */
using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Clips;

namespace PaleTide.Content.Models.Figures;

/// <summary>The kinds of zombie, by their looks.</summary>
public enum ZombieKind
{
    Plain,
    Female,
    Lurcher,
    Casual,
    Military,
    Buzzer,
    Ripper,
    Flamer,
}

/// <summary>Gives objects the look and motion of a zombie.</summary>
public static class Zombies
{
    /// <summary>
    /// Dress indexes this table directly, so a kind without an entry here throws
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<ZombieKind, Breed> Breeds = new()
    {
        [ZombieKind.Plain] = Dead("plain", DeadLooks.Clerk, size: 1),
        [ZombieKind.Female] = Dead("female", DeadLooks.Woman, size: 0.95f, mauls: true),
        [ZombieKind.Lurcher] = Dead("lurcher", DeadLooks.Fisherman, size: 1.08f, stoop: 20),
        [ZombieKind.Casual] = Dead("casual", DeadLooks.Glutton, size: 0.99f, stoop: -10, mauls: true),
        [ZombieKind.Military] = Dead("military", DeadLooks.Private, size: 1.03f),
        [ZombieKind.Buzzer] = Dead("buzzer", DeadLooks.Lineman, size: 1, stoop: 5, mauls: true),
        [ZombieKind.Ripper] = Dead("ripper", DeadLooks.Ripper, size: 1.07f, stoop: 10),
        [ZombieKind.Flamer] = Dead("flamer", DeadLooks.Flamer, size: 1.02f, stoop: 8, mauls: true),
    };

    private static readonly (int Tint, float Size)[] Variants =
    [
        (0xffffff, 1),
        (0xdfeedd, 1.03f),
        (0xf4e2cf, 0.97f),
        (0xd8e2f4, 1.015f),
        (0xd6d2cc, 0.985f),
    ];

    /// <param name="variant">Any number. It changes tint and height a little, so that a crowd is not made of twins.</param>
    public static ZombieFigure Dress(SceneObject root, ZombieKind kind, int variant = 0)
    {
        var figure = new ZombieFigure(root, Breeds[kind]);
        // Repeat wraps the number round the table: with five entries, 7 picks entry 2, which is
        // tint 0xf4e2cf and size 0.97.
        var (tint, size) = Variants[Scalar.Repeat(variant, Variants.Length)];
        figure.Renderer.Tint = Colour.Hex(tint);
        // Multiplied, not assigned, so the scale the object already has is kept.
        figure.Object.LocalScale *= size;
        return figure;
    }

    /// <summary>
    /// The state graph is built at once and separately for each breed, since stoop and mauls
    /// differ, while the body parts wait behind a lambda. Belly widens the waist zone: 0.5 gives 16
    /// + 3 = 19 cm.
    /// </summary>
    private static Breed Dead(string name, Look look, float size, double stoop = 0, bool mauls = false) =>
        new(name, () => Body.Parts(look), ZombieGraph.Build(stoop, mauls))
        {
            Size = size,
            Eyes = DeadHead.EyesOf(look),
            Zones = ZoneShape.Human(waist: 16 + 6 * look.Belly),
        };
}
