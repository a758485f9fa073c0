using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>What stands on the roofs, and what the people who fled up to them left there.</summary>
internal static class Rooftop
{
    private static readonly Finish Staves = Woods.Timber.Tinted(0x6C6458, 0.5f);
    private static readonly Finish Hoops = Metals.Rust.Tinted(0x6C5448, 0.5f);
    private static readonly Finish Pots = Masonry.Brick.Tinted(0xB07458, 0.4f);
    private static readonly Finish Mesh = Metals.Netting.Tinted(0x8C9090);
    private static readonly Finish Neon = Wares.Glow(V(2.4, 0.28, 0.22));
    private static readonly Finish DeadNeon = Wares.Plain.Tinted(0xB8A8A4, 0.2f);

    /// <summary>
    /// A water tank of staves on iron legs, braced across, with its conical lid, its ladder up one leg and the bolts in
    /// its hoops, and room to run round it.
    /// </summary>
    public static Prop Tank() =>
        new(k =>
        {
            foreach (var (x, z) in Quadrants)
                k.Tube([V(x * 1.1, 0, z * 1.1), V(x * 1.1, 2.2, z * 1.1)], 0.07, 0.07, 6, Metals.Iron);
            // Rods crossed between each pair of legs, and the beams under the tank's floor.
            for (int face = 0; face < 4; face++)
            {
                using var _ = k.At(default, face * 90);
                k.Rod(V(-1.1, 0.2, -1.1), V(1.1, 2, -1.1), 0.02, Metals.Iron);
                k.Rod(V(1.1, 0.2, -1.1), V(-1.1, 2, -1.1), 0.02, Metals.Iron);
                k.Box(V(0, 2.14, -1.1), V(2.4, 0.14, 0.12), Metals.Iron);
            }
            k.Lathe(Up * 2.2f, 14, Staves, [1.4, 0, 1.45, 1.6, 1.4, 3.2, 0, 3.3]);
            foreach (float y in new[] { 2.5f, 3.3f, 4.1f, 4.9f })
            {
                k.Lathe(Up * y, 14, Hoops, [1.47, 0, 1.47, 0.08]);
                k.Box(V(1.5, y + 0.04f, 0), V(0.1, 0.12, 0.14), Hoops);
            }
            k.Lathe(Up * 5.4f, 14, Metals.Corrugated.Tinted(0x4C5458, 0.5f), [1.6, 0, 0.15, 0.95, 0, 1]);
            k.Lathe(Up * 6.35f, 8, Hoops, [0.15, 0, 0.1, 0.25, 0, 0.28]);
            // The ladder up the leg that faces -Z, and over the rim.
            foreach (int side in Sides)
                k.Rod(V(side * 0.22 - 0.2, 0, -1.62), V(side * 0.22 - 0.2, 5.6, -1.62), 0.02, Metals.Iron);
            for (float y = 0.3f; y < 5.6f; y += 0.3f)
                k.Rod(V(-0.42, y, -1.62), V(0.02, y, -1.62), 0.014, Metals.Iron);
            k.Obstacle(V(2.6, 5.6, 2.6), Surface.Wood);
        });

    /// <summary>
    /// Tarred felt as it ages on a flat roof: the laps of its strips, patched where it split, the gravel the rain has
    /// washed against the parapets, and the lead of a drain outlet. <paramref name="width"/> along X.
    /// </summary>
    public static Prop Felt(float width, float depth) =>
        Prop.Dressing(k =>
        {
            // Fresh tar, plain black where it was brushed over the laps and patches, which no wear shows through yet.
            var lap = Wares.Plain.Tinted(0x2C302E, 0.3f);
            for (float x = -width / 2 + 0.9f; x < width / 2 - 0.3f; x += 0.95f)
                k.Box(V(x, 0.006, 0), V(0.06, 0.012, depth - 0.3f), lap);
            for (int patch = 0; patch < (int)(width * depth / 14); patch++)
                // Each patch a little thicker than the last, so that where two overlap neither shows through the other.
                using (k.At(V(k.Dice.Spread(width / 2 - 1), 0, k.Dice.Spread(depth / 2 - 1)), k.Dice.Range(0f, 90)))
                    k.Box(
                        Up * (0.01f + patch * 0.002f),
                        V(k.Dice.Range(0.7f, 1.8f), 0.02f + patch * 0.004f, k.Dice.Range(0.5f, 1.2f)),
                        lap.Shaded(0.85f),
                        0.005
                    );
            foreach (int side in Sides)
            {
                for (float x = -width / 2 + 0.6f; x < width / 2; x += k.Dice.Range(1.4f, 2.6f))
                    k.Stain(V(x, 0, side * (depth / 2 - 0.4f)), k.Dice.Range(0.5f, 1), V(0.55, 0.52, 0.46), wear: 0.7f);
                for (float z = -depth / 2 + 0.6f; z < depth / 2; z += k.Dice.Range(1.4f, 2.6f))
                    k.Stain(V(side * (width / 2 - 0.4f), 0, z), k.Dice.Range(0.5f, 1), V(0.55, 0.52, 0.46), wear: 0.7f);
            }
            k.Lathe(
                V(width / 2 - 0.35f, 0.005, depth / 2 - 0.35f),
                10,
                Metals.Galvanised.Shaded(0.6f),
                [0.3, 0, 0.2, 0.02, 0.08, 0.01, 0, 0]
            );
        });

    /// <summary>A paving slab laid loose on the felt, to walk on without wearing it through.</summary>
    public static Prop Slab() =>
        Prop.Dressing(k =>
        {
            using (k.At(default, k.Dice.Spread(6)))
                k.Box(Up * 0.03f, V(0.9, 0.06, 0.9), Blocks.Slabs, 0.01);
        });

    /// <summary>
    /// The keeper's lamp on a pole by the loft, a bare bulb under an enamel shade, the one warm light on the roof and
    /// the one that tells the birds where home is.
    /// </summary>
    public static Prop KeepersLamp() =>
        new(k =>
        {
            k.Tube([default, Up * 3.4f], 0.07, 0.05, 6, Woods.Timber);
            k.Rod(V(0, 3.3, 0), V(0, 3.3, -0.6), 0.02, Metals.Iron);
            k.Lathe(
                V(0, 3.28, -0.62),
                12,
                Metals.Enamel.Tinted(0x3C5C4C, 0.35f),
                [0.03, 0.06, 0.28, -0.08, 0.3, -0.12]
            );
            k.Ball(V(0, 3.14, -0.62), new Vector3(0.06f), Wares.Glow(V(2.6, 1.8, 0.9)));
            k.Wire(V(0, 3.3, 0.05), V(0, 1.1, 0.12), 0.2f);
            k.Light(V(0, 2.9, -0.62), V(1, 0.66, 0.32) * 22, 13, halo: 1.3f, downward: 0.7f);
            k.Obstacle(V(0.2, 3.4, 0.2), Surface.Wood);
        });

    /// <summary>A chimney stack with its pots.</summary>
    public static Prop Chimney() =>
        new(k =>
        {
            k.Box(Up * 1.2f, V(1.8, 2.4, 0.9), Blocks.Soot);
            k.Box(Up * 2.45f, V(2, 0.12, 1.05), Blocks.Coping);
            foreach (float x in new[] { -0.5f, 0, 0.5f })
                k.Lathe(V(x, 2.5, 0), 8, Pots, [0.16, 0, 0.12, 0.5, 0.14, 0.6]);
            k.Obstacle(V(1.8, 2.4, 0.9), Surface.Concrete);
        });

    /// <summary>A line of washing that nobody took in, hanging heavy with the rain and stirring in the wind.</summary>
    public static Prop Washing(float length) =>
        Prop.Dressing(k =>
        {
            foreach (float x in new[] { -length / 2, length / 2 })
                k.Tube([V(x, 0, 0), V(x, 2.3, 0)], 0.03, 0.03, 5, Metals.Galvanised);
            k.Wire(V(-length / 2, 2.25, 0), V(length / 2, 2.25, 0), 0.25f);
            for (float x = -length / 2 + 0.6f; x < length / 2 - 0.5f; x += k.Dice.Range(0.6f, 1.1f))
            {
                var cloth = Fabrics.Cloth.Tinted(k.Dice.Pick(Laundry), 0.5f);
                float sag = 0.25f * (1 - 4 * x * x / (length * length)),
                    width = k.Dice.Range(0.4f, 0.7f),
                    drop = k.Dice.Range(0.4f, 0.8f),
                    phase = k.Dice.Range(0, 6f);
                // Pegged at its two top corners, so it sags between them and folds as it falls.
                Cloth(
                    k,
                    4,
                    3,
                    cloth,
                    (u, v) =>
                        V(
                            x + (u - 0.5f) * width * (1 - 0.1f * (1 - v)),
                            2.24f - sag - (1 - v) * drop + 0.06f * Sin(u * Tau / 2) * v,
                            0.05f * Sin(u * 9 + phase) * (1.2f - v) + 0.08f * (1 - v) * (1 - v)
                        )
                );
            }
        });

    // A sheet of cloth seen from both sides, as a towel on a line or a canvas overhead is.
    private static void Cloth(Sketch k, int columns, int rows, Finish finish, Func<float, float, Vector3> shape)
    {
        k.Patch(columns, rows, finish, SurfacePass.Lightmapped, shape);
        k.Patch(columns, rows, finish, SurfacePass.Lightmapped, (u, v) => shape(1 - u, v));
    }

    private static readonly int[] Laundry = [0xC8C4B8, 0x8C98A8, 0xA05848, 0xD8D0B0, 0x5C6C7C];

    /// <summary>
    /// A skylight over a stairwell: its curb, its iron glazing bars, and small panes of wired glass, some cracked or
    /// gone, glowing with the lamp somebody left on below.
    /// </summary>
    public static Prop Skylight(float width, float depth, bool lit) =>
        new(k =>
        {
            const int Rows = 2;
            k.Box(Up * 0.3f, V(width, 0.6f, depth), Blocks.Soot);
            k.Box(Up * 0.63f, V(width + 0.12f, 0.06f, depth + 0.12f), Blocks.Coping);
            // The lead apron dressed down over the felt round the curb, which keeps the rain out of the stair.
            k.Box(Up * 0.08f, V(width + 0.36f, 0.16f, depth + 0.36f), Flashing, 0.03);
            int bays = Math.Max(2, (int)(depth / 0.8f));
            float bay = (depth - 0.2f) / bays;
            foreach (int side in Sides)
            {
                // Each pane along the slope, from the curb (v = 0) to the ridge, as the glass lies.
                Vector3 Slope(float along, float up) =>
                    V(side * (width / 2 - 0.1f) * (1 - up), 0.66f + up * 0.5f, along);
                for (int b = 0; b < bays; b++)
                for (int row = 0; row < Rows; row++)
                {
                    float from = -depth / 2 + 0.1f + b * bay;
                    var glass = Pane(k, lit, row == Rows - 1) * (side < 0 ? 1 : 0.75f);
                    // Brighter toward the curb, over the lamp below, than toward the ridge.
                    foreach (int half in new[] { 0, 1 })
                        k.Patch(
                            1,
                            1,
                            Wares.Glow(glass * (half == 0 ? 1.15f : 0.8f)),
                            SurfacePass.Emissive,
                            (u, v) =>
                                Slope(from + (side < 0 ? 1 - u : u) * bay, (row + (half + v) / 2) / Rows) + Up * 0.005f
                        );
                }
                k.Beam(
                    Slope(-depth / 2, 0.5f) + Up * 0.02f,
                    Slope(depth / 2, 0.5f) + Up * 0.02f,
                    0.04,
                    0.03,
                    Metals.Iron
                );
                k.Beam(Slope(-depth / 2, 0) + Up * 0.02f, Slope(depth / 2, 0) + Up * 0.02f, 0.06, 0.05, Metals.Rust);
                for (int b = 0; b <= bays; b++)
                {
                    float z = -depth / 2 + 0.1f + b * bay;
                    k.Beam(Slope(z, 0) + Up * 0.02f, V(0, 1.18, z), 0.05, 0.04, Metals.Iron);
                }
            }
            k.Beam(V(0, 1.18, -depth / 2), V(0, 1.18, depth / 2), 0.1, 0.08, Metals.Iron);
            k.Stain(V(width / 2 + 0.2f, 0, 0), 0.7f, V(0.22, 0.2, 0.17), wear: 0.3f);
            if (lit)
                k.Light(Up * 1.6f, Lamps.Warm * 2.4f, 5, halo: 0.6f);
            k.Obstacle(V(width, 1.2f, depth), Surface.Metal);
        });

    private static readonly Finish Flashing = Metals.Enamel.Tinted(0x4C5054, 0.3f);

    // A pane of wired glass: lit from below or dark, with the grey of the sky in the upper ones as they tilt toward it,
    // and one in a few cracked dark or gone.
    private static Vector3 Pane(Sketch k, bool lit, bool upper)
    {
        // Unlit, the glass gives back the grey of the rain clouds, more of it toward the ridge.
        var sky = V(0.26, 0.29, 0.34) * k.Dice.Range(0.7f, 1.3f);
        if (k.Dice.OneIn(9))
            return sky * 0.9f;
        if (!lit)
            return upper ? sky : sky * 0.75f;
        // Wired glass is frosted by its grime: the lamp below shows through it as a dull, uneven amber.
        var lamp = V(0.6, 0.5, 0.34) * k.Dice.Range(0.35f, 1);
        return upper ? Mix(lamp, sky, 0.55f) : Mix(lamp, sky, 0.15f);
    }

    /// <summary>A caged bulkhead lamp on a wall, for a stair that is climbed in the dark.</summary>
    public static Prop Bulkhead(float power = 5) =>
        new(k =>
        {
            k.Box(V(0, 0, -0.04), V(0.26, 0.34, 0.08), Metals.Iron);
            k.Lathe(
                V(0, 0, -0.08),
                8,
                Wares.Glow(V(2.2, 1.7, 1.1)),
                [0.09, 0, 0.09, 0.04, 0, 0.1],
                SurfacePass.Emissive
            );
            foreach (float x in new[] { -0.06f, 0, 0.06f })
                k.Rod(V(x, -0.13, -0.14), V(x, 0.13, -0.14), 0.008, Metals.Iron);
            k.Light(V(0, 0, -0.4), V(1, 0.78, 0.5) * power, 8, halo: 0.4f);
        });

    /// <summary>Standing water where the felt has sunk, and the dark tar of old patches round it.</summary>
    public static Prop Ponding(float radius) =>
        Prop.Dressing(k =>
        {
            k.Stain(default, radius, V(0.5, 0.52, 0.52));
            for (int i = 0; i < 4; i++)
                k.Stain(
                    V(k.Dice.Spread(radius * 1.5f), 0, k.Dice.Spread(radius * 1.5f)),
                    radius * 0.6f,
                    V(0.15, 0.14, 0.13),
                    wear: 0.2f
                );
        });

    /// <summary>The canvas awning off the hotel's old roof bar, on its two poles, torn and sagging with rain.</summary>
    public static Prop Awning(float width) =>
        new(k =>
        {
            foreach (int side in Sides)
                k.Rod(V(side * width / 2, 0, -1.6), V(side * width / 2, 2.5, -1.6), 0.03, Metals.Iron);
            k.Rod(V(-width / 2, 2.5, -1.6), V(width / 2, 2.5, -1.6), 0.03, Metals.Iron);
            Cloth(
                k,
                6,
                3,
                Fabrics.Cloth.Tinted(0x7C3430, 0.5f),
                (u, v) =>
                    V((u - 0.5f) * width, Mix(3.1f, 2.5f, v) - 0.18f * Sin(u * Tau / 2) * Sin(v * Tau / 2), -1.7f * v)
            );
            k.Roof(V(0, 3.1, 0), V(0, 2.5, -1.7), width, 0.2f, Surface.Dirt);
        });

    /// <summary>
    /// The roof bar's string of bulbs, slung from a pole at its foot to a point over it and sagging between, with a few
    /// of the bulbs still alight on what is left of the hotel's generator.
    /// </summary>
    public static Prop Festoon(Vector3 to, float pole = 2.9f) =>
        Prop.Dressing(k =>
        {
            k.Tube([default, Up * (pole + 0.1f)], 0.035, 0.03, 6, Metals.Iron);
            var from = Up * pole;
            k.Wire(from, to, 0.35f);
            int bulbs = (int)(from.DistanceTo(to) / 0.55f);
            for (int i = 1; i < bulbs; i++)
            {
                float t = i / (float)bulbs;
                var at = Vector3.Lerp(from, to, t) - Up * (0.35f * 4 * t * (1 - t) + 0.09f);
                bool lit = !k.Dice.OneIn(4);
                k.Ball(
                    at,
                    V(0.05, 0.065, 0.05),
                    lit ? Wares.Glow(V(2.6, 1.6, 0.7)) : Wares.Plain.Tinted(0x404038),
                    lit ? SurfacePass.Emissive : SurfacePass.VertexLit
                );
            }
            k.Light(Vector3.Lerp(from, to, 0.5f) - Up * 0.5f, Lamps.Warm * 5, 7, halo: 0.3f);
        });

    /// <summary>
    /// Where a family sat the flood out on the roof: a tarpaulin stretched from the parapet to two poles over a mattress,
    /// the crate they ate off with the lantern still lit on it, and the buckets they caught the rain in. Its back is at +Z.
    /// </summary>
    public static Prop Camp() =>
        new(k =>
        {
            const float Width = 2.6f,
                Reach = 1.9f;
            foreach (int side in Sides)
                k.Rod(V(side * Width / 2, 0, -Reach), V(side * Width / 2, 1.7, -Reach), 0.025, Woods.Timber);
            // It bellies between its ties and creases where it was folded, and holds a pool of rain in its middle.
            Cloth(
                k,
                12,
                7,
                Fabrics.Cloth.Tinted(0x3C5470, 0.5f),
                (u, v) =>
                    V(
                        (u - 0.5f) * Width,
                        Mix(1.05f, 1.75f, v)
                            - 0.28f * Sin(u * Tau / 2) * Sin(v * Tau / 2)
                            + 0.03f * Sin(u * 21 + v * 4) * Sin(v * Tau / 2)
                            - 0.04f * Abs(Sin(u * Tau * 2)) * (1 - v),
                        Mix(0.1f, -Reach - 0.1f, v)
                    )
            );
            foreach (int side in Sides)
                k.Wire(V(side * Width / 2, 1.7, -Reach), V(side * (Width / 2 + 0.5f), 0.02, -Reach - 0.7f), 0.05f);
            k.Box(V(-0.35, 0.09, -0.85), V(1.3, 0.18, 1.9), Fabrics.Cloth.Tinted(0x8C8070, 0.5f), 0.05);
            k.Box(V(-0.6, 0.22, -0.3), V(0.5, 0.1, 0.35), Fabrics.Cloth.Tinted(0xA8A090, 0.5f), 0.04);
            k.Place(Containers.Crate(0.55f), V(0.85, 0, -1.2), 8);
            k.Place(Lamps.Lantern(5, 7), V(0.85, 0.55, -1.2));
            k.Place(Oddments.Bottle(), V(0.7, 0.55, -1.05));
            foreach (var (x, z) in new[] { (1.1f, -2.3f), (-1.4f, -2.4f) })
                k.Lathe(V(x, 0, z), 10, Metals.Galvanised, [0.13, 0, 0.16, 0.3, 0.155, 0.31, 0.12, 0.02]);
            k.Obstacle(V(Width, 1.2f, Reach), Surface.Wood, V(0, 0, -Reach / 2));
        });

    private static readonly Finish Weathered = Metals.Enamel.Tinted(0x545856, 0.45f);

    /// <summary>A mushroom vent off a soil stack, streaked where it drips.</summary>
    public static Prop Vent() =>
        new(k =>
        {
            // Galvanising gone dull and dark with soot, so that it never reads as the pale smoke of a fire beside it.
            k.Lathe(default, 10, Weathered, [0.14, 0, 0.14, 0.9, 0.3, 0.95, 0.28, 1.05, 0.1, 1.15, 0, 1.17]);
            k.Stain(Up * 0.1f, 0.5f, V(0.3, 0.25, 0.2), wear: 0.4f);
            k.Obstacle(V(0.5f, 1.2f, 0.5f), Surface.Metal);
        });

    /// <summary>A television aerial on its mast, guyed to the coping, bent by the last storm.</summary>
    public static Prop Aerial(float height) =>
        Prop.Dressing(k =>
        {
            k.Tube([default, V(0, height * 0.6, 0), V(0.15, height, 0.1)], 0.03, 0.025, 5, Metals.Galvanised);
            for (float y = height * 0.7f; y < height; y += 0.4f)
                k.Tube(
                    [V(0.1 * (y / height) - 0.6, y, 0.05), V(0.1 * (y / height) + 0.6, y, 0.05)],
                    0.012,
                    0.012,
                    3,
                    Metals.Galvanised
                );
            k.Tube([V(0.15, height, 0.1), V(1.2, height + 0.05, 0.1)], 0.014, 0.014, 3, Metals.Galvanised);
            foreach (var (x, z) in Quadrants)
                k.Wire(V(0, height * 0.55, 0), V(x * 1.6, 0.05, z * 1.6), 0.05f);
        });

    /// <summary>
    /// A window in a wall: its frame, its sill, its sashes, and if someone is there a lamp low in the room behind, a
    /// curtain glowing where it is half drawn and the back of a chair against the light.
    /// </summary>
    public static Prop Window(bool lit) =>
        new(k =>
        {
            if (lit)
            {
                var lamp = V(0.62, 0.38, 0.17) * k.Dice.Range(0.8f, 1.2f);
                k.Pane(V(0, -0.35, -0.02), 1.2, 1.1, lamp);
                k.Pane(V(0, 0.55, -0.02), 1.2, 0.7, lamp * 0.55f);
                float side = k.Dice.OneIn(2) ? 1 : -1;
                k.Pane(V(-side * 0.2, -0.72, -0.025), 0.55, 0.36, lamp * 0.3f);
                var cloth = k.Dice.Pick(Drapes) * lamp;
                k.Patch(
                    3,
                    1,
                    Wares.Glow(cloth),
                    SurfacePass.Emissive,
                    (u, v) =>
                        V(
                            side * (0.6 - 0.38 * (side > 0 ? 1 - u : u)),
                            (v - 0.5) * 1.8,
                            -0.035 + 0.012 * Cos(u * 3 * Tau)
                        )
                );
                k.Light(V(0, 0, -0.9), Lamps.Warm * 3, 6, halo: 0.5f);
            }
            else
            {
                // Dark glass, with the grey of the sky in its upper panes.
                k.Pane(V(0, -0.3, -0.02), 1.2, 1.2, V(0.035, 0.042, 0.05));
                k.Pane(V(0, 0.6, -0.02), 1.2, 0.6, V(0.085, 0.095, 0.11));
            }
            k.Box(V(0, -0.98, -0.08), V(1.5, 0.12, 0.2), Blocks.Coping);
            k.Box(V(0, 0.98, -0.05), V(1.5, 0.18, 0.12), Blocks.Coping);
            foreach (int side in Sides)
                k.Box(V(side * 0.63, 0, -0.05), V(0.08, 1.9, 0.08), Woods.Joinery);
            k.Box(V(0, 0.05, -0.06), V(1.2, 0.07, 0.08), Woods.Joinery);
            k.Box(V(0, 0, -0.05), V(0.05, 1.8, 0.06), Woods.Joinery);
            k.Stain(V(0, -1.4, -0.05), 0.6f, V(0.2, 0.22, 0.2), wear: 0.3f);
        });

    // Curtains as they colour the lamplight through them: red, ochre and a faded blue.
    private static readonly Vector3[] Drapes = [V(0.75, 0.42, 0.32), V(0.95, 0.8, 0.55), V(0.5, 0.58, 0.7)];

    private const float HullLength = 4.4f;

    /// <summary>A rowing boat on the water, moored to the boathouse, with its oars shipped.</summary>
    public static Prop Boat(int paint) =>
        Prop.Dressing(k =>
        {
            Hull(k, Woods.Paint.Tinted(paint, 0.45f), SurfacePass.Cutout);
            foreach (int side in Sides)
            {
                k.Beam(V(side * 0.3, 0, -1.6), V(side * 0.55, 0.05, 1.6), 0.06, 0.04, Woods.Timber);
                k.Box(V(side * 0.42, 0.02, 1.5), V(0.12, 0.02, 0.5), Woods.Timber);
            }
            k.Wire(V(0, 0.2, HullLength / 2 - 0.3f), V(-1.25, 1.3, HullLength / 2 - 0.3f), 0.15f);
        });

    /// <summary>
    /// A boat turned keel up on two trestles to be caulked, as the boathouse did every winter: the pot of pitch and its
    /// brush under it, and a strake left bare where the old paint was burnt off.
    /// </summary>
    public static Prop Careened(int paint) =>
        new(k =>
        {
            foreach (float z in new[] { -1.3f, 1.3f })
            {
                foreach (int side in Sides)
                    k.Beam(V(side * 0.55, 0, z - 0.15), V(side * 0.35, 0.75, z), 0.07, 0.07, Woods.Timber);
                k.Box(V(0, 0.78, z), V(1.3, 0.08, 0.12), Woods.Timber);
            }
            using (k.At(V(0, 0.92, 0), roll: 180))
                Hull(k, Woods.Paint.Tinted(paint, 0.6f), SurfacePass.Lightmapped);
            k.Place(Oddments.Pot(0.17f, Metals.Iron), V(0.2, 0, 0.3));
            k.Rod(V(0.2, 0.2, 0.3), V(0.45, 0.42, 0.45), 0.012, Woods.Timber);
            k.Stain(V(0.2, 0.01, 0.3), 0.5f, V(0.08, 0.07, 0.06), wear: 0.2f);
            k.Obstacle(V(1.9f, 1.5f, HullLength + 0.2f), Surface.Wood);
        });

    // Round its section from one gunwale down to the keel and up to the other, fuller amidships than at the ends, with
    // its thwarts across.
    private static void Hull(Sketch k, Finish paint, SurfacePass pass)
    {
        const float Beam = 0.8f,
            Draught = 0.55f;
        // Both faces, so that the hull shows whichever way up it lies; a cutout shows both of itself.
        foreach (bool inside in pass == SurfacePass.Cutout ? [false] : new[] { false, true })
            k.Patch(
                12,
                8,
                paint,
                pass,
                (u, v) =>
                {
                    if (inside)
                        v = 1 - v;
                    float fullness = Pow(Max(0, 1 - Pow(2 * u - 1, 2)), 0.6f),
                        angle = (v - 0.5f) * Tau / 2;
                    return V(
                        Sin(angle) * Beam * fullness,
                        -Cos(angle) * Draught * (0.5f + 0.5f * fullness) + 0.25f * Pow(2 * u - 1, 2),
                        (u - 0.5f) * HullLength
                    );
                }
            );
        foreach (float z in new[] { -0.9f, 0.2f, 1.3f })
            k.Box(V(0, -0.05, z), V(Beam * 1.8f, 0.05f, 0.24f), Woods.Timber);
    }

    /// <summary>A ring lifebuoy on its hook, its paint in quarters and its grab line looped round it. Faces -Z.</summary>
    public static Prop Lifebuoy() =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, 0.42, 0.02), V(0.06, 0.1, 0.04), Metals.Iron);
            using (k.At(V(0, 0, -0.06), pitch: 90))
                for (int quarter = 0; quarter < 4; quarter++)
                    k.Patch(
                        4,
                        6,
                        Fabrics.Cloth.Tinted(quarter % 2 == 0 ? 0xC04030 : 0xD8D0C0, 0.35f),
                        SurfacePass.VertexLit,
                        (u, v) =>
                        {
                            float around = (quarter + u) * 90,
                                tube = v * 360;
                            float r = 0.3f + 0.07f * Cos(Radians(tube));
                            return Heading(-around) * r + Up * (0.07f * Sin(Radians(tube)));
                        }
                    );
            k.Wire(V(-0.36, 0.1, -0.1), V(0.36, 0.1, -0.1), 0.35f);
        });

    /// <summary>Oars stood on end in a rack against a wall, blades up. Faces -Z.</summary>
    public static Prop Oars(int count = 5) =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, 1.6, -0.05), V(count * 0.22f + 0.2f, 0.08, 0.1), Woods.Timber);
            k.Box(V(0, 0.05, -0.15), V(count * 0.22f + 0.2f, 0.1, 0.3), Woods.Timber);
            for (int i = 0; i < count; i++)
            {
                float x = (i - (count - 1) / 2f) * 0.22f,
                    lean = k.Dice.Spread(0.04f);
                k.Rod(V(x, 0.1, -0.15), V(x + lean, 2.2, -0.1), 0.022, Woods.Timber);
                k.Box(V(x + lean, 2.55, -0.1), V(0.15, 0.75, 0.025), Woods.Paint.Tinted(k.Dice.Pick(Blades), 0.5f));
            }
        });

    private static readonly int[] Blades = [0xA8A898, 0x3C5C6C, 0x9C4838];

    /// <summary>A cast iron bollard with a mooring line made fast and coiled down beside it.</summary>
    public static Prop Bollard() =>
        new(k =>
        {
            k.Lathe(default, 12, Metals.Iron, [0.2, 0, 0.16, 0.1, 0.14, 0.5, 0.2, 0.56, 0.2, 0.62, 0, 0.63]);
            var rope = Fabrics.Cloth.Tinted(0x9C8C68, 0.5f);
            k.Hoop(Up * 0.35f, 0.17, 0.025, rope);
            for (int turn = 0; turn < 4; turn++)
                k.Hoop(V(0.5, 0.03 + turn * 0.04, 0.1), 0.22 - turn * 0.035, 0.022, rope);
            k.Obstacle(V(0.45f, 0.63f, 0.45f), Surface.Metal);
        });

    /// <summary>Boxes and a tarpaulin, carried up when the water rose.</summary>
    public static Prop Crates() =>
        new(k =>
        {
            k.Place(Containers.Crate(), V(-0.5, 0, 0), 8);
            k.Place(Containers.Crate(0.8f), V(0.45, 0, 0.1), -12);
            k.Place(Containers.Crate(0.7f), V(-0.4, 0.95, 0), 20);
        });

    /// <summary>
    /// A pigeon loft of boards on legs: a shut end for roosting, a flight of wire with its perches, the landing board and
    /// its trap, a pent roof of sheets, and the birds that came home to it anyway.
    /// </summary>
    public static Prop Loft() =>
        new(k =>
        {
            var boards = Woods.Weatherboard.Tinted(0x7C8C84, 0.5f);
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 1.9, 0.35, z * 1.2), V(0.12, 0.7, 0.12), Woods.Timber);
            k.Box(V(0, 0.74, 0), V(4, 0.08, 2.6), Woods.Timber);
            // The roost, boarded, and the flight beside it, framed and wired.
            k.Box(V(-1.18, 1.7, 0), V(1.56, 1.9, 2.56), boards);
            foreach (var (x, z) in new[] { (-0.4f, -1.25f), (1.95f, -1.25f), (-0.4f, 1.25f), (1.95f, 1.25f) })
                k.Box(V(x, 1.7, z), V(0.08, 1.9, 0.08), Woods.Timber);
            k.Box(V(0.78, 2.6, -1.25), V(2.4, 0.08, 0.08), Woods.Timber);
            k.Box(V(0.78, 0.82, -1.25), V(2.4, 0.08, 0.08), Woods.Timber);
            k.Card(V(0.78, 0.8, -1.27), Right * 1.17f, Up * 1.85f, -Forward, Mesh);
            k.Card(V(0.78, 0.8, 1.27), Right * 1.17f, Up * 1.85f, Forward, Mesh);
            k.Card(V(1.97, 0.8, 0), Forward * 1.25f, Up * 1.85f, Right, Mesh);
            foreach (float y in new[] { 1.3f, 1.8f, 2.25f })
                k.Rod(V(-0.35, y, (y - 1.8f) * 1.2f), V(1.9, y, (y - 1.8f) * 1.2f), 0.025, Woods.Timber);
            // The trap in the roost's front, and the board the birds land on.
            k.Box(V(-1.2, 1.9, -1.32), V(1.1, 0.35, 0.04), Metals.Iron);
            for (float x = -1.7f; x <= -0.7f; x += 0.12f)
                k.Rod(V(x, 1.73, -1.36), V(x, 2.07, -1.36), 0.008, Metals.Galvanised);
            k.Box(V(-1.2, 1.7, -1.55), V(1.5, 0.05, 0.5), Woods.Timber);
            k.Box(V(0, 2.72, 0.1), V(4.4, 0.1, 3.1), Metals.Corrugated.Tinted(0x5C6468, 0.5f));
            foreach (var (x, y, z, yaw) in Birds)
                k.Place(Pigeon(), V(x, y, z), yaw);
            // The keeper's lantern on the landing board's end, left burning for birds that will not come.
            k.Place(Lamps.Lantern(7, 8), V(-0.6, 1.725, -1.55));
            k.Obstacle(V(4, 2.9, 2.6), Surface.Wood);
        });

    private static readonly (float X, float Y, float Z, float Yaw)[] Birds =
    [
        (-1.5f, 1.73f, -1.6f, 170),
        (-0.9f, 1.73f, -1.5f, 200),
        (0.6f, 2.28f, 0.5f, 90),
        (1.2f, 1.83f, 0, 260),
        (-1.9f, 2.78f, 1, 30),
        (0.3f, 2.78f, 1.2f, 300),
    ];

    /// <summary>A pigeon, hunched against the rain.</summary>
    private static Prop Pigeon() =>
        Prop.Dressing(k =>
        {
            var grey = Fabrics.Cloth.Tinted(0x6C7078, 0.3f);
            k.Ball(V(0, 0.11, 0), V(0.09, 0.09, 0.15), grey);
            k.Ball(V(0, 0.2, -0.1), V(0.055, 0.055, 0.06), Fabrics.Cloth.Tinted(0x4C5C58, 0.3f));
            k.Box(V(0, 0.1, 0.17), V(0.1, 0.03, 0.12), grey);
        });

    /// <summary>
    /// The hotel's name in neon tubes on a board on its firewall, with three letters of it still alight and the dead
    /// ones pale glass.
    /// </summary>
    public static Prop Sign() =>
        new(k =>
        {
            k.Box(V(0, 0.6, 0.1), V(5.4, 1.5, 0.15), Metals.Iron);
            foreach (var (index, strokes) in Letters.Index())
            {
                // The dead ones are pale glass that catches the others' glow, so that the whole name still reads.
                bool lit = index is 1 or 2 or 4;
                foreach (var stroke in strokes)
                foreach (var (from, to) in stroke.Zip(stroke.Skip(1)))
                    k.Rod(
                        At(index, from),
                        At(index, to),
                        0.035,
                        lit ? Neon : DeadNeon,
                        lit ? SurfacePass.Emissive : SurfacePass.Lightmapped
                    );
            }
            k.Light(V(0, 0.6, -0.8), V(1, 0.2, 0.16) * 9, 13, halo: 1.6f);

            static Vector3 At(int letter, (float X, float Y) point) =>
                V(-2 + letter + point.X * 0.3f, 0.1f + point.Y, -0.06f);
        });

    // H, O, T, E and L as a sign-maker bends them, each stroke a run of points in a cell two wide and one high.
    private static readonly (float X, float Y)[][][] Letters =
    [
        [
            [(-1, 0), (-1, 1)],
            [(1, 0), (1, 1)],
            [(-1, 0.5f), (1, 0.5f)],
        ],
        [
            [(-1, 0.1f), (-0.8f, 0), (0.8f, 0), (1, 0.1f), (1, 0.9f), (0.8f, 1), (-0.8f, 1), (-1, 0.9f), (-1, 0.1f)],
        ],
        [
            [(-1.1f, 1), (1.1f, 1)],
            [(0, 1), (0, 0)],
        ],
        [
            [(1, 1), (-1, 1), (-1, 0), (1, 0)],
            [(-1, 0.5f), (0.6f, 0.5f)],
        ],
        [
            [(-1, 1), (-1, 0), (1, 0)],
        ],
    ];

    /// <summary>A flat concrete lid over a roof house, with its lip.</summary>
    public static Prop Lid(float width, float depth) =>
        new(k =>
        {
            k.Box(Up * 0.12f, V(width, 0.24f, depth), Blocks.Coping);
            k.Box(Up * 0.3f, V(width - 0.6f, 0.12f, depth - 0.6f), Blocks.Felt);
            k.Roof(Up * 0.18f, V(width, 0.36f, depth), Surface.Concrete);
        });

    /// <summary>
    /// The lift's winding engine, stopped: its motor and brake drum on a cast bedplate, the worm box that drives the
    /// grooved sheave, and the ropes from the sheave down through the slot in the floor to the cars that hang where the
    /// power left them. Long along X, the sheave at -X.
    /// </summary>
    public static Prop Winding() =>
        new(k =>
        {
            var casting = Metals.Enamel.Tinted(0x3C5448, 0.45f);
            k.Box(Up * 0.15f, V(2.9, 0.3, 1.3), Masonry.Concrete.Tinted(0x8C8C84, 0.4f), 0.03);
            k.Box(Up * 0.36f, V(2.7, 0.12, 1.1), Metals.Iron, 0.02);
            // The motor, lying along X on its feet, ribbed, with its terminal box on top.
            using (k.At(V(0.85, 0.78, 0), roll: 90))
            {
                k.Lathe(default, 16, casting, [0.34, -0.45, 0.36, -0.4, 0.36, 0.4, 0.34, 0.45, 0.1, 0.5, 0, 0.5]);
                for (float y = -0.3f; y <= 0.3f; y += 0.15f)
                    k.Hoop(Up * y, 0.37, 0.015, casting);
            }
            k.Box(V(0.85, 1.18, 0), V(0.3, 0.16, 0.22), casting);
            foreach (int side in Sides)
                k.Box(V(0.85, 0.5, side * 0.22), V(0.7, 0.16, 0.1), casting);
            // The brake drum on the shaft, and its two shoes on arms that the spring holds shut.
            using (k.At(V(0.25, 0.78, 0), roll: 90))
                k.Lathe(default, 18, Metals.Galvanised, [0.08, -0.13, 0.3, -0.13, 0.3, 0.13, 0.08, 0.13]);
            foreach (int side in Sides)
            {
                k.Beam(V(0.25, 0.42, side * 0.36), V(0.25, 1.2, side * 0.36), 0.1, 0.06, Metals.Rust);
                k.Box(V(0.25, 0.78, side * 0.32), V(0.22, 0.3, 0.05), Wares.Rubber);
            }
            k.Rod(V(0.25, 1.2, -0.38), V(0.25, 1.2, 0.38), 0.025, Metals.Iron);
            // The worm box, and the sheave on the slow shaft that comes out of it.
            k.Box(V(-0.45, 0.75, 0), V(0.8, 0.7, 0.75), casting, 0.04);
            k.Box(V(-0.45, 1.13, 0), V(0.6, 0.06, 0.55), casting);
            using (k.At(V(-1.05, 1.1, 0), roll: 90))
            {
                k.Lathe(
                    default,
                    24,
                    Metals.Rust,
                    [
                        0.2,
                        -0.16,
                        0.62,
                        -0.16,
                        0.58,
                        -0.1,
                        0.62,
                        -0.04,
                        0.58,
                        0.02,
                        0.62,
                        0.08,
                        0.58,
                        0.14,
                        0.62,
                        0.16,
                        0.2,
                        0.16,
                    ]
                );
                k.Lathe(default, 10, Metals.Iron, [0, -0.3, 0.12, -0.3, 0.12, 0.3, 0, 0.3]);
            }
            k.Box(V(-1.05, 0.58, 0), V(0.22, 0.36, 0.5), Metals.Iron);
            // The ropes go over the sheave and down on its far side.
            foreach (float z in new[] { -0.09f, -0.03f, 0.03f, 0.09f })
                k.Rod(V(-1.66, 1.1, z), V(-1.66, -0.02, z), 0.012, Metals.Galvanised);
            k.Box(V(-1.66, 0.01, 0), V(0.3, 0.02, 0.45), Wares.Plain.Tinted(0x101010));
            k.Stain(V(0.2, 0.01, 0.9), 0.6f, V(0.15, 0.13, 0.1), wear: 0.3f);
            k.Obstacle(V(3.4, 1.75, 1.3), Surface.Metal);
        });

    /// <summary>The lift's controller: a cabinet of relays with its door hanging open, and the mains switch beside it.</summary>
    public static Prop Controller() =>
        new(k =>
        {
            var paint = Metals.Enamel.Tinted(0x5C6C5C, 0.5f);
            k.Box(V(0, 1, 0), V(1.4, 2, 0.45), paint);
            k.Box(V(0, 1, -0.23), V(1.25, 1.8, 0.02), Metals.Iron);
            for (float y = 0.4f; y < 1.8f; y += 0.32f)
            for (float x = -0.5f; x <= 0.5f; x += 0.2f)
                k.Box(V(x, y, -0.26), V(0.12, 0.18, 0.06), Wares.Crockery.Shaded(0.6f));
            using (k.At(V(-0.7, 1, -0.25), yaw: 110))
                k.Box(V(0, 0, -0.62), V(0.03, 1.8, 1.25), paint);
            k.Box(V(1.05, 1.4, -0.1), V(0.4, 0.55, 0.25), Metals.Iron);
            k.Box(V(1.3, 1.4, -0.1), V(0.06, 0.3, 0.06), Wares.Rubber);
            k.Obstacle(V(1.6, 2, 0.5), Surface.Metal);
        });

    /// <summary>The railings along the flood barriers that close each canal.</summary>
    public static FenceStyle Floodgate { get; } =
        new(
            (k, from, to) =>
            {
                k.Beam(from + Up * 1.4f, to + Up * 1.4f, 0.06, 0.08, Metals.Iron);
                k.Beam(from + Up * 0.2f, to + Up * 0.2f, 0.06, 0.08, Metals.Iron);
                var along = to - from;
                for (float t = 0; t <= 1; t += 0.1f)
                    k.Tube([from + along * t, from + along * t + Up * 1.6f], 0.02, 0.02, 4, Metals.Iron);
            },
            Metals.Iron,
            1.7f
        );
}
