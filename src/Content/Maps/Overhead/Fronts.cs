using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>
/// The blocks across the canals from the roofs that are played: near enough to show their brick, their sills and who
/// is still holding out behind the glass, where the city beyond them is only shapes against the rain.
/// </summary>
internal static class Fronts
{
    private const float Storey = 3.6f,
        Bay = 3.2f,
        Pane = 1.3f,
        Tall = 1.9f;

    // Soot-darkened brick, a stucco gone grey, and a paler brick, lighter than the roofs' own so that they hold the
    // moon through the rain.
    private static readonly Finish[] Walls =
    [
        Masonry.Brick.Tinted(0xB4948A, 0.3f),
        Masonry.Concrete.Tinted(0xB0ACA2, 0.45f),
        Masonry.Brick.Tinted(0xC8AC90, 0.3f),
    ];

    private static readonly Finish Glass = Wares.Plain.Tinted(0x1C242C);
    private static readonly Finish Tideline = Masonry.Concrete.Tinted(0x4C5448, 0.2f);
    private static readonly Finish Lamplight = Wares.Glow(V(1.3, 0.78, 0.36));
    private static readonly Finish[] Curtains =
    [
        Fabrics.Cloth.Tinted(0x8C3C2C),
        Fabrics.Cloth.Tinted(0xA08C5C),
        Fabrics.Cloth.Tinted(0x4C5C6C),
    ];

    /// <summary>A block standing out of the water on its origin, a facade of storeys on every side.</summary>
    public static Prop Block(float width, float depth, int storeys) =>
        Prop.Dressing(k =>
        {
            k.Detail = 1.5f;
            var wall = k.Dice.Pick(Walls);
            float height = storeys * Storey + 1.2f;
            // The glass behind every window is the face of one dark core, set back by the depth of the reveals.
            k.Box(
                V(0, (height + OverheadMap.Bed) / 2, 0),
                V(width - 0.5, height - OverheadMap.Bed, depth - 0.5),
                Glass
            );
            for (int face = 0; face < 4; face++)
            {
                using var _ = k.At(default, face * 90);
                float across = face % 2 == 0 ? width : depth,
                    off = (face % 2 == 0 ? depth : width) / 2;
                Facade(k, wall, across, off, storeys, height);
            }
            k.Box(V(0, height + 0.2, 0), V(width - 0.1, 0.4, depth - 0.1), Blocks.Felt);
        });

    private static void Facade(Sketch k, Finish wall, float across, float off, int storeys, float height)
    {
        int bays = Math.Max(1, (int)(across / Bay));
        float spacing = across / bays;
        var windows = new List<Oblong>();
        for (int storey = 0; storey < storeys; storey++)
        for (int bay = 0; bay < bays; bay++)
        {
            float x = (bay + 0.5f) * spacing - across / 2,
                y = storey * Storey + 0.9f;
            windows.Add(
                new(
                    x - Pane / 2 + across / 2,
                    y - OverheadMap.Bed,
                    x + Pane / 2 + across / 2,
                    y + Tall - OverheadMap.Bed
                )
            );
            k.Box(V(x, y - 0.05, -off - 0.06), V(Pane + 0.24, 0.1, 0.26), Blocks.Coping);
            k.Box(V(x, y + Tall + 0.09, -off - 0.03), V(Pane + 0.2, 0.18, 0.1), Blocks.Coping);
            if (k.Dice.OneIn(7))
                LitWindow(k, x, y, off);
            else if (k.Dice.OneIn(3))
                k.Box(V(x, y + Tall / 2, -off + 0.2), V(Pane - 0.2, Tall - 0.2, 0.02), Blocks.Soot);
        }
        k.Panel(
            V(-across / 2, OverheadMap.Bed, -off),
            V(across, 0, 0),
            V(0, height - OverheadMap.Bed, 0),
            wall,
            windows
        );
        k.Box(V(0, 0.5, -off - 0.02), V(across, 1.2, 0.02), Tideline);
        for (int storey = 1; storey < storeys; storey++)
            k.Box(V(0, storey * Storey + 0.3, -off - 0.06), V(across, 0.14, 0.12), Blocks.Coping);
        k.Box(V(0, height - 0.2, -off - 0.15), V(across + 0.3, 0.4, 0.3), Blocks.Coping);
    }

    // A lamp in a room behind the glass, half hidden by a drawn curtain.
    private static void LitWindow(Sketch k, float x, float y, float off)
    {
        k.Card(V(x, y, -off + 0.24), V(Pane / 2, 0, 0), V(0, Tall, 0), -Forward, Lamplight, pass: SurfacePass.Emissive);
        float side = k.Dice.OneIn(2) ? 1 : -1;
        k.Box(
            V(x + side * Pane * 0.3f, y + Tall / 2, -off + 0.17),
            V(Pane * 0.4f, Tall - 0.05, 0.03),
            k.Dice.Pick(Curtains)
        );
    }
}
