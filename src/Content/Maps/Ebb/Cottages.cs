using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>The fronts of the harbour's houses.</summary>
internal static class Cottages
{
    private static readonly int[] Washes = [0xF0ECE0, 0xE8B8A8, 0xA8C8D8, 0xE8D098, 0xF0ECE0, 0xB0C8B0];

    /// <summary>A window that opens on nothing, hung by its middle.</summary>
    public static Prop Window(int shutters, bool isLit) =>
        Prop.Dressing(k =>
        {
            k.Patch(1, 1, Glass(isLit), SurfacePass.Emissive, (u, v) => V(u * 1.1 - 0.55, v * 1.5 - 0.75, -0.02));
            k.Box(V(0, -0.8, -0.08), V(1.4, 0.1, 0.2), Masonry.Stone);
            k.Box(V(0, 0.84, -0.03), V(1.4, 0.18, 0.1), Masonry.Stone);
            k.Box(Forward * -0.04f, V(0.06, 1.5, 0.05), Woods.Joinery);
            k.Box(Forward * -0.04f, V(1.1, 0.06, 0.07), Woods.Joinery);
            foreach (int side in Sides)
                k.Box(V(side * 0.82, 0, -0.04), V(0.54, 1.48, 0.06), Woods.Boards.Tinted(shutters, 0.36f));
        });

    /// <summary>A striped canvas over a shop front.</summary>
    public static Prop Awning(int stripes, int colour) =>
        new(k =>
        {
            for (int i = 0; i < stripes; i++)
            {
                var (cloth, x) = (
                    Fabrics.Cloth.Tinted(i % 2 == 0 ? colour : 0xF0E8D8),
                    (i - (stripes - 1) / 2f) * 0.5f
                );
                k.Beam(Right * x, V(x, -0.6, -1.5), 0.5, 0.02, cloth);
                k.Box(V(x, -0.74, -1.5), V(0.48, 0.28, 0.02), cloth);
            }
            k.Roof(default, V(0, -0.6, -1.5), stripes * 0.5f, 0.15f, Surface.Dirt);
        });

    /// <summary>
    /// A house up the hill: a tall narrow one with its gable to the sea, or a low wide one with its eaves to it. Its
    /// windows are framed in white, a door at its foot, and a chimney at one end or both; a few windows are lit.
    /// </summary>
    public static Prop Distant() =>
        Prop.Dressing(k =>
        {
            bool isTall = k.Dice.OneIn(2);
            var (width, height, wash) = (
                isTall ? k.Dice.Range(6.5f, 8) : k.Dice.Range(9, 13),
                isTall ? k.Dice.Range(8.5f, 11.5f) : k.Dice.Range(6, 8),
                Seaside.Washed(k.Dice.Pick(Washes))
            );
            var roof = k.Dice.OneIn(3) ? Woods.Shingles.Tinted(0xB86850) : Seaside.Slates;
            k.Detail = 1.5f;
            k.Box(Up * (height / 2 - 2), V(width, height + 4, 7), wash);
            if (isTall)
            {
                k.Gable(V(-width / 2, height, -3.5), Right * width, Up * 3.2f, wash);
                foreach (int side in Sides)
                    k.Beam(V(side * (width / 2 + 0.4), height - 0.25, 0), Up * (height + 3.3f), 7.6, 0.18, roof);
            }
            else
            {
                foreach (int side in Sides)
                {
                    k.Gable(V(side * width / 2, height, -3.5 * side), Forward * (7 * side), Up * 2.6f, wash);
                    k.Beam(V(0, height - 0.25, side * 3.9f), Up * (height + 2.7f), width + 0.5f, 0.18, roof);
                }
            }
            foreach (int end in k.Dice.OneIn(2) ? Sides : [1])
                k.Box(V(end * (width / 2 - 0.6f), height + 2.6f, 0), V(0.8, 2.6, 1.1), Masonry.Brick);

            int columns = Math.Max(2, (int)(width / 3.2f));
            for (float y = 1.4f; y < height - 1.4f; y += 2.9f)
            {
                for (int c = 0; c < columns; c++)
                {
                    float x = (c - (columns - 1) / 2f) * width / columns;
                    bool isDoor = y < 2 && c == columns / 2;
                    var (size, foot) = isDoor ? (V(1.1, 2.3, 0), -1.8f) : (V(1, 1.45, 0), y - 0.7f);
                    var corner = V(x - size.X / 2, foot, -3.56);
                    k.Box(corner + V(size.X / 2, size.Y / 2, 0.02), V(size.X + 0.3, size.Y + 0.3, 0.08), Woods.Joinery);
                    var pane = isDoor ? Woods.Paint.Tinted(k.Dice.Pick(Doors), 0.3f) : Glass(k.Dice.OneIn(6));
                    k.Patch(
                        1,
                        1,
                        pane,
                        isDoor ? SurfacePass.VertexLit : SurfacePass.Emissive,
                        (u, v) => corner + V(u * size.X, v * size.Y, -0.04)
                    );
                }
            }
        });

    private static readonly int[] Doors = [0x3C5C78, 0x8C3C34, 0x3C6C4C, 0x404448];

    private static Finish Glass(bool isLit) => Wares.Glow(isLit ? V(1.3, 0.95, 0.5) : V(0.17, 0.19, 0.23));
}
