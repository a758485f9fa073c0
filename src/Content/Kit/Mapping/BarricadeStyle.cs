using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>
/// How a map boards its windows: the planks nailed across, what is heaped under them, and how that heap lies once it has
/// been pulled down. Every style is boarded, broken and mended alike; only the look is the map's.
/// </summary>
/// <param name="Footing">Drawn on its origin, across the opening along X, a little into the room.</param>
/// <param name="Fallen">Drawn on the opening's origin: the footing tumbled, mostly to the room's side (-Z).</param>
public sealed class BarricadeStyle(Finish planks, Prop footing, Prop fallen)
{
    /// <summary>Pale planks over a low wall of sandbags.</summary>
    public static BarricadeStyle Sandbagged { get; } =
        new(
            Woods.Timber.Tinted(0xF0F0F0),
            Courses(Containers.Sandbag, [3, 3, 2], step: 0.72f, rise: 0.215f),
            Tumbled(Containers.Sandbag)
        );

    /// <summary>Grey planks over stones dragged from a wall or a grave.</summary>
    public static BarricadeStyle Stones(Finish stone) =>
        new(
            Woods.Timber.Tinted(0xB8B4AC),
            Courses(() => Block(stone), [4, 3, 2], 0.56f, 0.26f),
            Tumbled(() => Block(stone))
        );

    /// <summary>Dark planks over a stack of firewood, its cut ends to the window.</summary>
    public static BarricadeStyle Firewood { get; } =
        new(Woods.Timber.Tinted(0x9C9080), Courses(Log, [7, 6, 5], 0.34f, 0.27f), Tumbled(Log));

    /// <summary>Painted boards over old tyres, stacked flat in piles.</summary>
    public static BarricadeStyle Tyres(int paint) =>
        new(Woods.Paint.Tinted(paint, 0.4f), Courses(Tyre, [3, 3, 2], 0.86f, 0.23f), Tumbled(Tyre));

    internal Asset<SurfaceMesh> Plank { get; } = Drawing.Loose(Board(planks));
    internal Asset<SurfaceMesh> Footing { get; } = Drawing.Loose(footing);
    internal Asset<SurfaceMesh> Fallen { get; } = Drawing.Loose(fallen);

    /// <summary>A plank long enough to span the opening and be nailed at both ends.</summary>
    internal static Prop Board(Finish finish) =>
        new(k =>
        {
            k.Box(default, V(Wall.DoorWidth + 0.55, 0.185, 0.045), finish, 0.008, p => p with { X = p.X + p.Y * 0.3f });
            foreach (var (x, y) in Quadrants)
                k.Box(
                    V(x * (Wall.DoorWidth / 2 + 0.06) + k.Dice.Spread(0.03f), y * 0.045, -0.025),
                    Grey(0.024),
                    Metals.Iron
                );
        });

    /// <summary>Rows of one thing, each row set half a step over the one below it.</summary>
    private static Prop Courses(Func<Prop> piece, int[] rows, float step, float rise) =>
        new(k =>
        {
            foreach (var (course, count) in rows.Index())
            {
                for (int i = 0; i < count; i++)
                    k.Place(
                        piece(),
                        V((i - (count - 1) / 2f) * step + (course == 1 ? 0.08 : 0), course * rise + rise * 0.6, 0)
                    );
            }
        });

    private static Prop Tumbled(Func<Prop> piece) =>
        new(k =>
        {
            foreach (
                var (x, z, yaw) in new[]
                {
                    (-1, -0.6f, 70),
                    (-1.5f, -0.55f, 10),
                    (1.05f, -0.7f, -55),
                    (1.55f, -0.5f, 15),
                    (0.85f, -0.05f, 85),
                }
            )
            {
                using var _ = k.At(V(x, 0.11, z), yaw);
                k.Place(piece());
            }
        });

    /// <summary>A squared stone with its arrises knocked off, centred on its origin.</summary>
    private static Prop Block(Finish stone) =>
        new(k =>
        {
            using var _ = k.At(default, k.Dice.Spread(7), 0, k.Dice.Spread(4));
            k.Box(
                default,
                V(k.Dice.Range(0.46f, 0.56f), 0.25, k.Dice.Range(0.3f, 0.4f)),
                stone.Shaded(k.Dice.Range(0.8f, 1.05f)),
                0.04
            );
        });

    /// <summary>A length of firewood lying along Z, centred on its origin.</summary>
    private static Prop Log() =>
        new(k =>
        {
            using var _ = k.At(V(0, 0, k.Dice.Spread(0.06f)), k.Dice.Spread(6), 90);
            k.Place(Farmyard.Log(0.6f, k.Dice.Range(0.13f, 0.16f)));
        });

    /// <summary>A worn tyre lying flat, centred on its origin.</summary>
    private static Prop Tyre() =>
        new(k =>
        {
            using var _ = k.At(default, k.Dice.Range(0, 360), k.Dice.Spread(3), k.Dice.Spread(3));
            k.Lathe(
                Up * -0.11f,
                14,
                Wares.Rubber.Shaded(k.Dice.Range(0.8f, 1.1f)),
                [0.26, 0.02, 0.36, 0, 0.41, 0.04, 0.42, 0.11, 0.41, 0.18, 0.36, 0.22, 0.26, 0.2]
            );
        });
}
