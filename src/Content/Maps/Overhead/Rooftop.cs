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
    private static readonly Finish DeadNeon = Wares.Glow(V(0.12, 0.03, 0.03));

    /// <summary>A water tank of staves on iron legs, with room to run round it.</summary>
    public static Prop Tank() =>
        new(k =>
        {
            foreach (var (x, z) in Quadrants)
                k.Tube([V(x * 1.1, 0, z * 1.1), V(x * 1.1, 2.2, z * 1.1)], 0.07, 0.07, 6, Metals.Iron);
            k.Lathe(Up * 2.2f, 14, Staves, [1.4, 0, 1.45, 1.6, 1.4, 3.2, 0, 3.3]);
            foreach (float y in new[] { 2.5f, 3.3f, 4.1f, 4.9f })
                k.Lathe(Up * y, 14, Hoops, [1.47, 0, 1.47, 0.08]);
            k.Obstacle(V(2.6, 5.6, 2.6), Surface.Wood);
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

    /// <summary>A skylight over a stairwell: its curb, its wired glass, and the lamp somebody left on below it.</summary>
    public static Prop Skylight(float width, float depth, bool lit) =>
        new(k =>
        {
            k.Box(Up * 0.3f, V(width, 0.6f, depth), Blocks.Soot);
            k.Box(Up * 0.63f, V(width + 0.12f, 0.06f, depth + 0.12f), Blocks.Coping);
            var glass = lit ? V(0.42, 0.3, 0.17) : V(0.1, 0.12, 0.13);
            foreach (int side in Sides)
                k.Patch(
                    1,
                    1,
                    Wares.Glow(glass * (side < 0 ? 1 : 0.7f)),
                    SurfacePass.Emissive,
                    (u, v) =>
                        V(
                            side * (width / 2 - 0.1f) * (1 - v),
                            0.66f + v * 0.5f,
                            (side < 0 ? 0.5f - u : u - 0.5f) * (depth - 0.2f)
                        )
                );
            for (float z = -depth / 2 + 0.1f; z <= depth / 2 - 0.05f; z += (depth - 0.2f) / 3)
                foreach (int side in Sides)
                    k.Beam(V(side * (width / 2 - 0.1f), 0.66, z), V(0, 1.17, z), 0.05, 0.05, Metals.Iron);
            k.Beam(V(0, 1.17, -depth / 2), V(0, 1.17, depth / 2), 0.08, 0.08, Metals.Iron);
            if (lit)
                k.Light(Up * 1.6f, Lamps.Warm * 2.4f, 5, halo: 0.6f);
            k.Obstacle(V(width, 1.2f, depth), Surface.Metal);
        });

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

    /// <summary>A mushroom vent off a soil stack, streaked where it drips.</summary>
    public static Prop Vent() =>
        new(k =>
        {
            k.Lathe(default, 10, Metals.Galvanised, [0.14, 0, 0.14, 0.9, 0.36, 0.95, 0.34, 1.05, 0.1, 1.2, 0, 1.22]);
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

    /// <summary>A window in a wall: its frame, its sill, its sashes, and a light behind it if someone is there.</summary>
    public static Prop Window(bool lit) =>
        new(k =>
        {
            var glass = lit ? V(0.62, 0.38, 0.17) : V(0.03, 0.04, 0.05);
            k.Pane(V(0, 0, -0.02), 1.2, 1.8, glass);
            k.Box(V(0, -0.98, -0.08), V(1.5, 0.12, 0.2), Blocks.Coping);
            k.Box(V(0, 0.98, -0.05), V(1.5, 0.18, 0.12), Blocks.Coping);
            foreach (int side in Sides)
                k.Box(V(side * 0.63, 0, -0.05), V(0.08, 1.9, 0.08), Woods.Joinery);
            k.Box(V(0, 0.05, -0.06), V(1.2, 0.07, 0.08), Woods.Joinery);
            k.Box(V(0, 0, -0.05), V(0.05, 1.8, 0.06), Woods.Joinery);
            k.Stain(V(0, -1.4, -0.05), 0.6f, V(0.2, 0.22, 0.2), wear: 0.3f);
            if (lit)
                k.Light(V(0, 0, -0.9), Lamps.Warm * 3, 6, halo: 0.5f);
        });

    /// <summary>A rowing boat on the water, moored to the boathouse, with its oars shipped.</summary>
    public static Prop Boat(int paint) =>
        Prop.Dressing(k =>
        {
            const float Length = 4.4f,
                Beam = 0.8f,
                Draught = 0.55f;
            var hull = Woods.Paint.Tinted(paint, 0.45f);
            // Round its section from one gunwale down to the keel and up to the other, fuller amidships than at the ends.
            k.Patch(
                12,
                8,
                hull,
                SurfacePass.Cutout,
                (u, v) =>
                {
                    float fullness = Pow(Max(0, 1 - Pow(2 * u - 1, 2)), 0.6f),
                        angle = (v - 0.5f) * Tau / 2;
                    return V(
                        Sin(angle) * Beam * fullness,
                        -Cos(angle) * Draught * (0.5f + 0.5f * fullness) + 0.25f * Pow(2 * u - 1, 2),
                        (u - 0.5f) * Length
                    );
                }
            );
            foreach (float z in new[] { -0.9f, 0.2f, 1.3f })
                k.Box(V(0, -0.05, z), V(Beam * 1.8f, 0.05f, 0.24f), Woods.Timber);
            foreach (int side in Sides)
            {
                k.Beam(V(side * 0.3, 0, -1.6), V(side * 0.55, 0.05, 1.6), 0.06, 0.04, Woods.Timber);
                k.Box(V(side * 0.42, 0.02, 1.5), V(0.12, 0.02, 0.5), Woods.Timber);
            }
            k.Wire(V(0, 0.2, Length / 2 - 0.3f), V(-1.25, 1.3, Length / 2 - 0.3f), 0.15f);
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

    /// <summary>The hotel's sign on its firewall, with two letters of it still alight.</summary>
    public static Prop Sign() =>
        new(k =>
        {
            k.Box(V(0, 0.6, 0.1), V(5.4, 1.5, 0.15), Metals.Iron);
            foreach (var (index, lit) in new[] { false, true, false, true, false }.Index())
                k.Box(V(-2 + index, 0.6, -0.03), V(0.7, 1, 0.06), lit ? Neon : DeadNeon);
            k.Light(V(0, 0.6, -0.8), V(1, 0.2, 0.16) * 9, 13, halo: 1.6f);
        });

    /// <summary>A flat concrete lid over a roof house, with its lip.</summary>
    public static Prop Lid(float width, float depth) =>
        new(k =>
        {
            k.Box(Up * 0.12f, V(width, 0.24f, depth), Blocks.Coping);
            k.Box(Up * 0.3f, V(width - 0.6f, 0.12f, depth - 0.6f), Blocks.Felt);
            k.Roof(Up * 0.18f, V(width, 0.36f, depth), Surface.Concrete);
        });

    /// <summary>The lift's winding gear, stopped.</summary>
    public static Prop Winding() =>
        new(k =>
        {
            k.Box(Up * 0.45f, V(2.4, 0.9, 1.4), Metals.Iron);
            k.Lathe(V(0, 0.9, 0), 16, Metals.Rust, [0.1, 0, 0.6, 0, 0.6, 0.3, 0.1, 0.3]);
            k.Box(V(0.9, 1.2, 0), V(0.6, 0.6, 0.6), Metals.Enamel.Tinted(0x4C6C5C, 0.5f));
            // The ropes go down through the floor to the cars, still hanging where the power left them.
            foreach (float z in new[] { -0.18f, -0.06f, 0.06f, 0.18f })
                k.Rod(V(-0.55, 1.5, z), V(-0.55, -0.02, z), 0.014, Metals.Galvanised);
            k.Box(V(-0.55, 0.01, 0), V(0.5, 0.02, 0.6), Metals.Rust);
            k.Obstacle(V(2.4, 1.3, 1.4), Surface.Metal);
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
