using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>
/// What the station sold and kept along its front from the days it was the last fuel on the pass road, each facing
/// -Z with its back on the wall: the price board, the ice chest, the tyres, the payphone, the grit, the bills pasted up.
/// </summary>
internal static class Frontage
{
    // The station's own enamels and paints, so that the front adds no new surfaces to draw.
    private static readonly Finish Red = Wares.Plain.Tinted(0xC02820),
        White = Metals.Enamel.Tinted(0xE8E4DC, 0.2f),
        Blue = Metals.Enamel.Tinted(0x24406C, 0.25f),
        Figures = Wares.Plain.Tinted(0x2C2C30),
        Paper = Wares.Plain.Tinted(0xE8E4DC),
        Hessian = Fabrics.Cloth.Tinted(0xC8BCA8, 0.3f);

    /// <summary>The fuel prices on a white board under a red head, the last prices anyone chalked, snow on its top.</summary>
    public static Prop PriceBoard() =>
        new(k =>
        {
            k.Box(V(0, 0, -0.03), V(0.96, 1.3, 0.05), White);
            k.Box(V(0, 0.5, -0.058), V(0.9, 0.24, 0.01), Red);
            for (int row = 0; row < 3; row++)
            {
                float y = 0.18f - row * 0.3f;
                k.Box(V(-0.2, y, -0.058), V(0.42, 0.07, 0.006), Figures);
                for (int figure = 0; figure < 3; figure++)
                    k.Box(V(0.16 + figure * 0.11, y, -0.058), V(0.08, 0.18, 0.006), Figures);
            }
            k.Box(V(0, 0.68, -0.06), V(1.0, 0.08, 0.14), Snowbound.Drift, 0.03);
        });

    /// <summary>A white ice chest with a blue band, its lid frozen down under a crust of snow.</summary>
    public static Prop IceChest() =>
        new(k =>
        {
            k.Box(V(0, 0.46, -0.38), V(1.3, 0.82, 0.7), White, 0.04);
            k.Box(V(0, 0.58, -0.735), V(1.3, 0.2, 0.01), Blue);
            for (int letter = 0; letter < 3; letter++)
                k.Box(V(-0.16 + letter * 0.16, 0.58, -0.742), V(0.1, 0.13, 0.005), White);
            k.Box(V(0, 0.9, -0.38), V(1.34, 0.07, 0.74), White);
            k.Box(V(0, 0.99, -0.38), V(1.24, 0.12, 0.66), Snowbound.Drift, 0.05);
            foreach (int side in Sides)
                k.Box(V(side * 0.5, 0.03, -0.38), V(0.08, 0.06, 0.6), Snowbound.Steel);
            k.Obstacle(V(1.4, 1.05, 0.8), Surface.Metal, V(0, 0, -0.38));
        });

    /// <summary>Two stacks of part-worn tyres in a steel rack, snow lying in the top ones.</summary>
    public static Prop TyreRack() =>
        new(k =>
        {
            foreach (var (x, count) in new[] { (-0.44f, 5), (0.44f, 4) })
            {
                for (int tyre = 0; tyre < count; tyre++)
                    k.Lathe(
                        V(x + k.Dice.Spread(0.03f), tyre * 0.27, -0.48),
                        8,
                        Wares.Rubber,
                        [0.3, 0, 0.42, 0.03, 0.44, 0.13, 0.42, 0.23, 0.3, 0.26]
                    );
                k.Lathe(V(x, count * 0.27f, -0.48), 8, Snowbound.Drift, [0.3, 0, 0.22, 0.06, 0, 0.08]);
            }
            foreach (int side in Sides)
            foreach (float z in new[] { -0.02f, -0.94f })
                k.Box(V(side * 0.92, 0.8, z), V(0.05, 1.6, 0.05), Snowbound.Steel);
            k.Box(V(0, 1.6, -0.48), V(1.9, 0.05, 0.96), Snowbound.Steel);
            k.Box(V(0, 1.66, -0.48), V(1.8, 0.08, 0.88), Snowbound.Drift, 0.03);
            k.Obstacle(V(1.95, 1.7, 1.0), Surface.Metal, V(0, 0, -0.48));
        });

    /// <summary>A coin telephone in a hooded steel box, its handset hanging off the hook on its cord.</summary>
    public static Prop Payphone() =>
        new(k =>
        {
            k.Box(V(0, 0.5, -0.1), V(0.5, 0.08, 0.22), Blue);
            k.Box(V(0, 0.46, -0.1), V(0.46, 0.08, 0.18), Snowbound.Drift, 0.03);
            k.Box(V(0, 0, -0.07), V(0.3, 0.52, 0.14), Snowbound.Steel, 0.02);
            k.Box(V(0, 0.12, -0.145), V(0.14, 0.16, 0.01), Figures);
            k.Box(V(0.06, -0.14, -0.145), V(0.06, 0.08, 0.01), White);
            k.Tube([V(-0.15, -0.12, -0.09), V(-0.2, -0.6, -0.14), V(-0.17, -0.86, -0.12)], 0.008, 0.008, 3, Figures);
            using (k.At(V(-0.18, -0.95, -0.12), roll: 8))
                k.Box(default, V(0.06, 0.22, 0.05), Figures);
        });

    /// <summary>Sacks of grit for the road slumped against the wall, a shovel stood in the heap.</summary>
    public static Prop GritSacks() =>
        new(k =>
        {
            foreach (
                var (x, y, z, yaw) in new[]
                {
                    (-0.35f, 0.16f, -0.3f, 6f),
                    (0.3f, 0.16f, -0.34f, -10f),
                    (0, 0.44f, -0.28f, 3f),
                }
            )
                using (k.At(V(x, y, z), yaw: yaw))
                    k.Box(default, V(0.62, 0.3, 0.42), Hessian, 0.05);
            using (k.At(V(0.7, 0, -0.5), pitch: -10, roll: -14))
            {
                k.Tube([V(0, 0.3, 0), V(0, 1.2, 0)], 0.02, 0.02, 5, Woods.Varnish);
                k.Box(V(0, 0.16, 0), V(0.3, 0.32, 0.02), Metals.Iron);
            }
            k.Obstacle(V(1.3, 0.6, 0.6), Surface.Wood, V(0, 0, -0.3));
        });

    /// <summary>A bill pasted up and peeling in the frost: a bold head, a picture and lines of print.</summary>
    /// <param name="headedInRed">The dance bill is headed in red, the road notice in blue.</param>
    public static Prop Poster(bool headedInRed) =>
        new(k =>
        {
            k.Box(V(0, 0, -0.006), V(0.5, 0.7, 0.006), Paper);
            k.Box(V(0, 0.24, -0.011), V(0.42, 0.12, 0.003), headedInRed ? Red : Blue);
            k.Box(V(0, 0, -0.011), V(0.36, 0.26, 0.003), headedInRed ? Blue : Figures);
            for (int line = 0; line < 3; line++)
                k.Box(V(0, -0.2 - line * 0.05, -0.011), V(0.38, 0.02, 0.003), Figures);
        });

    /// <summary>The pass road's sign, snapped off its post by the plough and left where it fell.</summary>
    public static Prop FallenSign() =>
        new(k =>
        {
            using (k.At(V(0, 0.1, 0), pitch: 80, roll: 6))
            {
                k.Box(V(0, 0.6, 0), V(1.2, 0.8, 0.04), Red);
                k.Box(V(0, 0.6, -0.025), V(1.0, 0.6, 0.006), Figures);
                k.Box(V(0, 0.6, -0.03), V(0.9, 0.5, 0.006), Red);
                // A white chevron: the road bends hard here.
                foreach (int side in Sides)
                    using (k.At(V(side * 0.12, 0.6, -0.036), roll: side * 40))
                        k.Box(default, V(0.1, 0.42, 0.004), Paper);
                k.Box(V(0, -0.6, 0.04), V(0.08, 1.6, 0.08), Snowbound.Steel);
            }
        });
}
