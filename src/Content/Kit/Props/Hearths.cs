/*
 * Builds the sources of heat as Props: a fireplace against a wall at z = 0, a range, and a furnace
 * that can be seen from two sides. Each layers a fire behind or within its casing and adds a light
 * in front, where the casing doesn't enclose it. Range and Furnace share the private Grate for the
 * glowing opening, while Fireplace uses Lamps.Fire and dresses its mantel with props from other
 * classes. The ceiling argument is the height that the chimney breast, flue or ducts must reach.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Props;

/// <summary>Fireplaces, stoves and boilers, all alight.</summary>
public static class Hearths
{
    /// <summary>
    /// The picture on the chimney breast is centred at 2.6 and with its frame reaches 3.04, so a
    /// ceiling lower than that would cut through it.
    /// </summary>
    public static Prop Fireplace(float ceiling = 3.8f) =>
        new(k =>
        {
            k.Block(V(-1, 1.25f, -0.4f), V(1, ceiling, 0), Masonry.Concrete.Tinted(0xFFF8E8, 0.56f));
            k.Block(V(-1.2f, 0, -0.95f), V(1.2f, 0.06f, 0), Masonry.Concrete.Tinted(0xC0C0C0, 0), 0.015f);
            k.Block(V(-0.6f, 0, -0.08f), V(0.6f, 1.25f, 0), Masonry.Brick.Tinted(0x888888));
            // The mantel's upper face is at 1.55 + 0.065 = 1.615, the height at which the oddments
            // and candles are placed.
            k.Box(V(0, 1.55f, -0.3f), V(2.3f, 0.13f, 0.62f), Woods.Varnish, 0.02f);
            k.Box(V(0, 1.36f, -0.24f), V(2.06f, 0.26f, 0.46f), Masonry.Brick);
            foreach (int side in Sides)
                k.Box(V(side * 0.8f, 0.62f, -0.23f), V(0.44f, 1.25f, 0.46f), Masonry.Brick);
            // The parity of i swaps the high and low ends, so that successive logs cross and make
            // a heap.
            for (int i = 0; i < 4; i++)
                k.Beam(
                    V(-0.42f, 0.11f + i % 2 * 0.12f, -0.18f - i * 0.1f),
                    V(0.42f, 0.22f - i % 2 * 0.1f, -0.5f + i * 0.08f),
                    0.12f,
                    0.11f,
                    Woods.Bark.Tinted(0xA0A0A0),
                    0.04f
                );
            k.Place(Lamps.Fire(0.85f, 0.58f), V(0, 0.1f, -0.3f));
            // The main light for the room. It stands in front of the brick piers, which end at z =
            // -0.46, so they don't box it in; the small light inside Lamps.Fire only brightens the
            // hearth.
            k.Light(V(0, 0.75, -0.62), Lamps.Firelight * 7, 8, downward: 0.3f);
            k.Stain(V(0, 0.05f, -0.45f), 0.6f, Grey(0.5f));
            k.Stain(V(0, 1.3f, -0.45f), 0.7f, Grey(0.4f));
            k.Place(Oddments.Row(0.7f), V(-0.6f, 1.615f, -0.5f));
            k.Place(Lamps.Candles(2, 0.8f), V(0.7f, 1.615f, -0.5f));
            k.Place(Hangings.Picture(Pictures.Landscape, 1.2f, 0.8f), V(0, 2.6, -0.4));
            // Covers the breast and piers to the ceiling but not the hearth slab, which sticks out
            // to -0.95 at a height of 0.06.
            k.Solid(V(0, ceiling / 2, -0.24), V(2.1, ceiling, 0.48), Surface.Concrete);
        });

    /// <summary>A kitchen range with its fire door open and a flue to the ceiling.</summary>
    public static Prop Range(float ceiling = 3.8f) =>
        new(k =>
        {
            var cream = Metals.Enamel.Tinted(0xC8BC98, 0.38f);
            k.Box(Up * 0.57f, V(2.1, 0.9, 0.9), Metals.Iron, 0.04);
            // The hob's upper face, 1.04 + 0.03 = 1.07, is where the pots stand and where the
            // obstacle ends.
            k.Box(Up * 1.04f, V(2.22, 0.06, 1), Metals.Iron, 0.02);
            k.Box(V(0, 1.45, 0.42), V(2.1, 0.8, 0.07), cream, 0.03);
            k.Box(V(0, 1.85, 0.28), V(2.16, 0.05, 0.36), Metals.Iron);
            k.Tube([V(0, 1.87, 0.28), V(0, ceiling, 0.28)], 0.14, 0.14, 10, Metals.Iron, SurfacePass.Lightmapped);
            k.Tube([V(-1.05, 0.95, -0.56), V(1.05, 0.95, -0.56)], 0.018, 0.018, 5, Metals.Brass);
            // The four sign pairs are used in two ways: z as depth for the feet, then as height
            // for the doors, which gives two rows centred at 0.36 and 0.74. The doors' inner edges
            // at x = 0.38 leave the middle free for the grate.
            foreach (var (x, z) in Quadrants)
            {
                k.Box(V(x * 0.95, 0.06, z * 0.36), Grey(0.13), Metals.Iron);
                k.Box(V(x * 0.68, 0.55 + z * 0.19, -0.46), V(0.6, 0.33, 0.06), cream, 0.025);
                k.Box(V(x * 0.68, 0.6 + z * 0.19, -0.51), V(0.24, 0.03, 0.04), Metals.Brass);
            }
            k.Place(Grate(0.5f, 0.42f, 4), V(0, 0.58, -0.455));
            k.Place(Oddments.Pot(0.22f, Metals.Copper), V(-0.6, 1.07, -0.1));
            k.Place(Oddments.Pot(0.15f), V(0.55, 1.07, -0.15));
            k.Place(Oddments.Jars(0.8f), V(0.65, 1.875, 0.28));
            k.Stain(V(0, ceiling, 0.2), 1.1f, Grey(0.45));
            k.Obstacle(V(2.2, 1.07, 1), Surface.Metal);
        });

    /// <summary>A cellar furnace whose ducts reach up to the floor above.</summary>
    public static Prop Furnace(float ceiling = 3.8f) =>
        new(k =>
        {
            var casing = Metals.Enamel.Tinted(0x8C8C84, 0.52f);

            // Dull, dark sheet: bright galvanising by the fire's glow looks like birch logs.
            var sheet = Metals.Enamel.Tinted(0x6A6E72, 0.12f);
            k.Lathe(default, 16, Masonry.Brick, [1.15, 0, 1.15, 0.3, 1.14, 0.31, 0.9, 0.31]);
            k.Lathe(
                default,
                16,
                casing,
                [1, 0.3, 1, 1.1, 1.04, 1.12, 1.04, 1.2, 1, 1.22, 1, 2, 1.05, 2.04, 0.72, 2.55, 0, 2.62]
            );
            // Five ducts at even turns of 72 degrees. Each starts at radius 0.6, inside the
            // sloping top of the casing, so its open end is hidden.
            for (int duct = 0; duct < 5; duct++)
            {
                var outward = Heading(duct * 72 + 36);
                k.Tube(
                    [
                        outward * 0.6f + Up * 2.2f,
                        outward * 1.05f + Up * 2.65f,
                        outward * 1.6f + Up * 2.95f,
                        outward * 1.85f + Up * 3.3f,
                        outward * 1.9f + Up * ceiling,
                    ],
                    0.22,
                    0.22,
                    8,
                    sheet,
                    SurfacePass.Lightmapped
                );
            }
            // Two identical fire doors, front and back. The frame is closed after each turn, so
            // the second is turned 180 degrees from the furnace and not from the first.
            foreach (float yaw in new[] { 0, 180 })
            {
                using var _ = k.At(default, yaw);
                // Deep enough to sink into the round casing: its back at z = -0.77 is inside the
                // curve even at the door's edges, where the casing stands at about -0.87.
                k.Box(V(0, 1, -0.95), V(1, 1.4, 0.36), Metals.Iron, 0.04);
                k.Place(Grate(0.72f, 0.55f, 15), V(0, 1.05, -1.135));
            }
            k.Obstacle(V(2.1, 2.6, 2.3), Surface.Metal);
        });

    /// <summary>
    /// A barred opening centred on its origin, facing -Z. Glow, flames and bars lie at -0.004,
    /// -0.015 and -0.03, so that each shows in front of the last. Power sets both strength and
    /// reach of the light: 4 reaches 5.8, and 15 reaches 10.75.
    /// </summary>
    private static Prop Grate(float width, float height, float power) =>
        new(k =>
        {
            k.Card(
                V(0, -height / 2, -0.004),
                Right * width / 2,
                Up * height,
                -Forward,
                Wares.Glow(V(1.5, 0.62, 0.2)),
                pass: SurfacePass.Emissive
            );
            k.Card(
                V(0, -height / 2, -0.015),
                Right * width / 2,
                Up * height * 1.2f,
                Forward,
                Wares.Plain,
                pass: SurfacePass.Flame
            );
            // The extra 0.01 lets the last bar through when repeated adding overshoots width / 2
            // slightly, so both edges get one: seven bars in all.
            for (float x = -width / 2; x < width / 2 + 0.01f; x += width / 6)
                k.Box(V(x, 0, -0.03), V(0.035, height + 0.04, 0.025), Metals.Iron);
            k.Light(V(0, 0, -0.45), Lamps.Firelight * power, 4 + power * 0.45f, halo: width * 1.5f);
        });
}
