using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>The fronts of the harbour's houses.</summary>
internal static class Cottages
{
    // Limewash that the salt and the years have taken most of the colour out of: from across the harbour at dawn the
    // town is greys with a memory of pink, blue and ochre in them.
    private static readonly int[] Washes = [0xC4C4BC, 0xB8ACA8, 0x9CA8B0, 0xB4AC98, 0xA8ACA8, 0xA4B0A8, 0x8C9094];

    /// <summary>
    /// A window that opens on nothing, hung by its middle. A dark one shows the dawn in its upper panes and a net
    /// curtain drawn across the lower, as the rooms of people who went to bed meaning to get up.
    /// </summary>
    public static Prop Window(int shutters, bool isLit) =>
        Prop.Dressing(k =>
        {
            float curtain = isLit ? -0.75f : 0.1f;
            k.Patch(
                1,
                1,
                isLit ? Glass(isLit) : Dawn,
                SurfacePass.Emissive,
                (u, v) => V(u * 1.1 - 0.55, Mix(curtain, 0.75f, v), -0.02)
            );
            if (!isLit)
                k.Patch(
                    8,
                    1,
                    Nets,
                    SurfacePass.VertexLit,
                    (u, v) => V(u * 1.1 - 0.55, Mix(-0.75f, curtain, v), -0.025 - 0.012 * Sin(u * 40))
                );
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
                    Fabrics.Cloth.Tinted(i % 2 == 0 ? colour : 0xC8C2B4),
                    (i - (stripes - 1) / 2f) * 0.5f
                );
                k.Beam(Right * x, V(x, -0.6, -1.5), 0.5, 0.02, cloth);
                k.Box(V(x, -0.74, -1.5), V(0.48, 0.28, 0.02), cloth);
            }
            k.Roof(default, V(0, -0.6, -1.5), stripes * 0.5f, 0.15f, Surface.Dirt);
        });

    /// <summary>
    /// A house up the hill: a tall narrow one with its gable to the sea, a low wide one with its eaves to it, or a
    /// flat-fronted shop or store behind a parapet. Its windows are framed, some shuttered, a door at its foot, and a
    /// chimney at an end or on the ridge; a few windows are lit.
    /// </summary>
    public static Prop Distant() =>
        Prop.Dressing(k =>
        {
            int kind = k.Dice.Range(0, 3);
            var (width, height) = kind switch
            {
                0 => (k.Dice.Range(6.5f, 8), k.Dice.Range(8.5f, 11.5f)),
                1 => (k.Dice.Range(9, 13), k.Dice.Range(6, 8)),
                _ => (k.Dice.Range(8, 11), k.Dice.Range(7, 9.5f)),
            };
            float depth = k.Dice.Range(6, 8.5f);
            var wash = Seaside.Washed(k.Dice.Pick(Washes)) with { Wear = k.Dice.Range(0.25f, 0.6f) };
            var roof = k.Dice.OneIn(4) ? Woods.Shingles.Tinted(0x8C6458) : Seaside.Slates;
            k.Detail = 1.5f;
            k.Box(V(0, height / 2 - 2, depth / 2 - 3.5f), V(width, height + 4, depth), wash);
            float ridge = height;
            if (kind == 0)
            {
                k.Gable(V(-width / 2, height, -3.5), Right * width, Up * 3.2f, wash);
                foreach (int side in Sides)
                    k.Beam(
                        V(side * (width / 2 + 0.4), height - 0.25, depth / 2 - 3.5f),
                        Up * (height + 3.3f),
                        depth + 0.6,
                        0.18,
                        roof
                    );
                ridge += 3.2f;
            }
            else if (kind == 1)
            {
                foreach (int side in Sides)
                {
                    k.Gable(
                        V(side * width / 2, height, side < 0 ? depth - 3.5f : -3.5f),
                        Forward * (depth * side),
                        Up * 2.6f,
                        wash
                    );
                    k.Beam(
                        V(0, height - 0.25, depth / 2 - 3.5f + side * (depth / 2 + 0.4f)),
                        Up * (height + 2.7f),
                        width + 0.5f,
                        0.18,
                        roof
                    );
                }
                ridge += 2.6f;
            }
            else
            {
                // A parapet hides the low roof, with a painted name board under it that nobody can read from here.
                k.Box(V(0, height + 0.4f, -3.45f), V(width + 0.2f, 0.8, 0.3), wash);
                k.Box(
                    V(0, height - 0.8f, -3.6f),
                    V(width * 0.7f, 0.8, 0.08),
                    Woods.Paint.Tinted(k.Dice.Pick(Doors), 0.5f)
                );
            }
            bool onRidge = kind == 1 && k.Dice.OneIn(2);
            foreach (
                int end in onRidge ? [0]
                : k.Dice.OneIn(2) ? Sides
                : [k.Dice.Pick(Sides)]
            )
                k.Box(V(end * (width / 2 - 0.6f), ridge - 0.2f, depth / 2 - 3.5f), V(0.8, 2.4, 1.1), Masonry.Brick);

            int columns = Math.Max(2, (int)(width / k.Dice.Range(2.6f, 3.6f)));
            for (float y = 1.4f; y < height - 1.4f; y += 2.9f)
            {
                for (int c = 0; c < columns; c++)
                {
                    float x = (c - (columns - 1) / 2f) * width / columns;
                    bool isDoor = y < 2 && c == columns / 2;
                    var (size, foot) = isDoor ? (V(1.1, 2.3, 0), -1.8f) : (V(1, 1.45, 0), y - 0.7f);
                    var corner = V(x - size.X / 2, foot, -3.56);
                    k.Box(corner + V(size.X / 2, size.Y / 2, 0.02), V(size.X + 0.3, size.Y + 0.3, 0.08), Woods.Joinery);
                    bool isLit = !isDoor && k.Dice.OneIn(8);
                    // Two dark windows in three have their nets drawn, chosen by place so as not to shift the dice.
                    float nets = isDoor || isLit || (c + (int)y) % 3 == 0 ? 0 : 0.55f;
                    var pane = isDoor ? Woods.Paint.Tinted(k.Dice.Pick(Doors), 0.3f) : Glass(isLit);
                    k.Patch(
                        1,
                        1,
                        pane,
                        isDoor ? SurfacePass.VertexLit : SurfacePass.Emissive,
                        (u, v) => corner + V(u * size.X, Mix(nets, 1, v) * size.Y, -0.04)
                    );
                    if (nets > 0)
                        k.Patch(
                            1,
                            1,
                            Nets,
                            SurfacePass.VertexLit,
                            (u, v) => corner + V(u * size.X, v * nets * size.Y, -0.045)
                        );
                    if (!isDoor && k.Dice.OneIn(4))
                        k.Box(
                            corner + V(-0.3f, size.Y / 2, -0.06f),
                            V(0.5, size.Y, 0.06),
                            Woods.Paint.Tinted(k.Dice.Pick(Doors), 0.5f)
                        );
                }
            }
        });

    private static readonly int[] Doors = [0x48586C, 0x6C4844, 0x4C6054, 0x404448];

    // The panes of an unlit room catch the sky behind the harbour, brighter than the room within.
    private static readonly Finish Dawn = Wares.Glow(V(0.36, 0.38, 0.44));

    // Painted rather than woven, so that the town's curtains draw with its doors.
    private static readonly Finish Nets = Woods.Paint.Tinted(0xC8C4B8, 0);

    private static Finish Glass(bool isLit) => Wares.Glow(isLit ? V(1.3, 0.95, 0.5) : V(0.21, 0.23, 0.28));
}
