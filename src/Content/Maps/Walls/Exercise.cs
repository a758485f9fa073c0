using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Walls;

/// <summary>What the yard was run with: the painted limits, the holding pen, the benches and the laundry cages.</summary>
internal static class Exercise
{
    private const float LineHeight = 2.5f;
    private static readonly Finish Line = Woods.Paint.Tinted(0xD0B050, 0.5f);

    public static void Furnish(MapBuilder map, Area yard)
    {
        // Nobody stood nearer the wall than the yellow line, on pain of the towers.
        const float Limit = 2;
        var (west, east, south) = (-Wings.HalfWidth + Limit, Wings.HalfWidth - Limit, Yard.South + Limit);
        yard.Place(Stripe(-south - 1.5f), west, -1.5f, yaw: 180);
        yard.Place(Stripe(-south - 1.5f), east, -1.5f, yaw: 180);
        yard.Place(Stripe(east - west), west, south, yaw: 90);
        foreach (float x in new[] { -7.5f, 7.5f })
            yard.Place(Hatching(), x, south - 0.9f);

        // The holding pen in the south-west corner, its gate left open across the corner.
        map.Place(Fences.Run(6, Fences.Wire), V(-Wings.HalfWidth + 0.3f, 0, -19.6f), 90);
        map.Place(Fences.Run(6.2f, Fences.Wire), V(-18.2f, 0, -23.6f), 180);
        map.Place(Gate(), V(-22.3f, 0, -19.6f), 140);

        // The block's washing, still out on the lines.
        foreach (float z in new[] { -8.6f, -11.2f })
        {
            foreach (float x in new[] { -10f, -2f })
                yard.Place(Post(), x, z);
            map.Place(Laundry(8), V(-6, LineHeight, z));
        }

        // Where the guards made their stand in the end, facing the gate.
        yard.Place(Emplacement(), 9, -9, yaw: 200);

        foreach (var (x, z, yaw) in new[] { (-27.2f, -8f, 90f), (27.2f, -24f, 270f), (-4f, -29.3f, 0f) })
            yard.Place(Bench(), x, z, yaw);
        yard.Place(LaundryCage(), 3.4f, -26.6f, yaw: 8);
    }

    /// <summary>A horseshoe of sandbags two courses high, open at the back, with what was left behind in it.</summary>
    private static Prop Emplacement() =>
        new(k =>
        {
            const float Radius = 1.9f;
            for (int course = 0; course < 3; course++)
            {
                for (float angle = -100 + course % 2 * 9; angle <= 100; angle += 18)
                {
                    var at = Heading(angle + 180) * Radius + Up * (0.11f + course * 0.21f);
                    k.Place(Containers.Sandbag(), at, angle + 90 + k.Dice.Spread(6));
                }
            }
            k.Place(Containers.Crate(0.55f), V(0.6, 0, 0.7), 20);
            k.Place(Oddments.Litter(1.1f, 24), default);
            k.Place(Remains.Smear(1.6f), V(-0.4, 0, 0.3), 70);
            foreach (var (x, z) in new[] { (-1.9f, 0.2f), (1.9f, 0.2f), (0f, -1.9f) })
                k.Obstacle(V(1.2, 0.7, 1.2), Surface.Sand, V(x, 0, z));
        });

    /// <summary>A painted line along +Z from the origin.</summary>
    public static Prop Stripe(float length, float lift = 0) =>
        Prop.Dressing(k => k.Box(V(0, 0.02 + lift, length / 2), V(0.24, 0.012, length), Line));

    /// <summary>
    /// The count squares, along X from the origin: two rows of painted stands where the block lined up to be counted,
    /// the paint worn through where the feet stood.
    /// </summary>
    public static Prop Muster(int stands) =>
        Prop.Dressing(k =>
        {
            var worn = Woods.Paint.Tinted(0xD0B050, 0.6f);
            for (int row = 0; row < 2; row++)
            for (int stand = 0; stand < stands; stand++)
            {
                var centre = V(0.45 + stand * 1.2, 0.02, -row * 1.3);
                foreach (int side in Sides)
                {
                    k.Box(centre + V(side * 0.45, 0, 0), V(0.08, 0.012, 0.98), worn);
                    k.Box(centre + V(0, 0.001, side * 0.45), V(0.82, 0.012, 0.08), worn);
                }
            }
        });

    /// <summary>The hatched box in front of a window of the wall, where nobody might wait.</summary>
    private static Prop Hatching() =>
        Prop.Dressing(k =>
        {
            foreach (int side in Sides)
            {
                k.Box(V(side * 2, 0.02, 0), V(0.12, 0.012, 1.8), Line);
                k.Box(V(0, 0.02, side * 0.9), V(4.1, 0.012, 0.12), Line);
            }
            for (float x = -1.6f; x < 2; x += 0.8f)
            {
                using var _ = k.At(V(x, 0.02, 0), 45);
                k.Box(default, V(0.1, 0.012, 2.3), Line);
            }
        });

    /// <summary>The pen's gate, a frame of tube and mesh, hinged at its origin and reaching along +X.</summary>
    private static Prop Gate() =>
        new(k =>
        {
            const float Width = 2.6f,
                Height = 2.7f;
            foreach (float y in new[] { 0.08f, Height })
                k.Tube([V(0, y, 0), V(Width, y, 0)], 0.03, 0.03, 5, Metals.Galvanised);
            foreach (float x in new[] { 0.03f, Width })
                k.Tube([V(x, 0.08, 0), V(x, Height, 0)], 0.03, 0.03, 5, Metals.Galvanised);
            k.Card(V(Width / 2, 0.08, 0), Right * Width / 2, Up * (Height - 0.08f), Forward, Metals.Netting);
            k.Box(V(Width - 0.1f, 1.2, 0.05), V(0.12, 0.2, 0.06), Metals.Iron);
            k.Obstacle(V(Width, Height, 0.1), Surface.Metal, Right * Width / 2);
        });

    /// <summary>A washing-line post, its crosspiece at the height of the line.</summary>
    private static readonly int[] Issue = [0xC86428, 0xD07030, 0x8C9098, 0xD8D4C8, 0x5C6C7C];

    /// <summary>
    /// The block's washing on a sagging line along +X: issue shirts with their sleeves hanging, trousers pegged by
    /// the cuffs, and towels, in the faded orange and grey of the place.
    /// </summary>
    private static Prop Laundry(float length) =>
        Prop.Dressing(k =>
        {
            const float Sag = 0.22f;
            float LineAt(float x) => -4 * Sag * (0.25f - x * x / (length * length));
            k.Wire(Right * -length / 2, Right * length / 2, Sag);
            int item = k.Dice.Range(0, 3);
            for (float x = 0.7f - length / 2; x < length / 2 - 1; x += k.Dice.Range(0.95f, 1.35f))
            {
                var cloth = Fabrics.Cloth.Tinted(k.Dice.Pick(Issue), 0.35f);
                float phase = k.Dice.Range(0f, 9);
                // Shirts, trousers and towels in turn, as they came out of the basket.
                int kind = item++ % 3;
                var (width, drop) = kind switch
                {
                    0 => (0.56f, 0.62f),
                    1 => (0.46f, 0.5f),
                    _ => (k.Dice.Range(0.4f, 0.55f), k.Dice.Range(0.6f, 0.8f)),
                };
                float top = LineAt(x + width / 2) - 0.02f;
                // A cloth hangs from the line in a curtain that swings a little in the wind, its hem uneven.
                // A leg is a tube pressed flat: it bellies out from the line and narrows toward its hem.
                void Hang(float left, float w, float d, float from = 0, float splay = 0, float round = 0) =>
                    Cloth(
                        k,
                        cloth,
                        4,
                        (across, v) =>
                            V(
                                x + left + (across - 0.5f) * w * (1 - round * 2.5f * v) + w / 2 + splay * v * d,
                                // Between its pegs the cloth sags, and the wet weight pulls it into folds from them.
                                top
                                    - from
                                    - 0.04f * Sin(across * PI) * (1 - v)
                                    - v * d * (1 + 0.06f * Sin(across * 7 + phase)),
                                0.05f * Sin(across * 5 + phase) * v
                                    + round * Sin(across * PI) * (0.6f + 0.4f * v)
                                    + 0.04f * v * v
                                    + 0.022f * Sin(across * w * 42 + phase) * (0.3f + v)
                            )
                    );
                switch (kind)
                {
                    case 0:
                        Hang(0, width, drop);
                        // The sleeves hang out from the shoulders, as a shirt pegged by its hem does not.
                        foreach (int side in Sides)
                            Hang(side > 0 ? width - 0.04f : -0.12f, 0.16f, 0.4f, 0.04f, side * 0.6f);
                        k.Box(V(x + width / 2, top - 0.06, -0.02), V(0.16, 0.07, 0.02), cloth.Shaded(0.8f));
                        break;
                    case 1:
                        // Trousers are pegged by their cuffs, so they hang upside down, the legs drawing together
                        // to the seat, which is heavy with water.
                        Hang(0, width * 0.4f, drop, 0, 0.12f, 0.06f);
                        Hang(width * 0.6f, width * 0.4f, drop, 0, -0.12f, 0.06f);
                        Hang(0.06f, width - 0.12f, 0.24f, drop - 0.02f, round: 0.04f);
                        break;
                    default:
                        Hang(0, width, drop);
                        break;
                }
                foreach (float peg in new[] { 0.03f, width - 0.03f })
                    k.Box(V(x + peg, LineAt(x + peg) + 0.01, 0), V(0.02, 0.08, 0.03), Woods.Timber.Tinted(0xC8B080));
            }
        });

    /// <summary>
    /// A cloth seen from both sides, drawn over the unit square with its first coordinate running across it; the
    /// back lies a hair behind the front so that neither shows through the other.
    /// </summary>
    internal static void Cloth(Sketch k, Finish cloth, int rows, Func<float, float, Vector3> shape)
    {
        foreach (int face in Sides)
            k.Patch(
                14,
                rows,
                cloth,
                SurfacePass.VertexLit,
                (u, v) => shape(face > 0 ? u : 1 - u, v) + V(0, 0, face * 0.004f)
            );
    }

    private static Prop Post() =>
        new(k =>
        {
            k.Tube([default, Up * (LineHeight + 0.1f)], 0.045, 0.04, 6, Metals.Galvanised, SurfacePass.Lightmapped);
            k.Tube([V(0, LineHeight, -0.3), V(0, LineHeight, 0.3)], 0.025, 0.025, 4, Metals.Galvanised);
            k.Obstacle(V(0.15, LineHeight, 0.15), Surface.Metal);
        });

    /// <summary>A steel bench bolted down on two legs.</summary>
    public static Prop Bench() =>
        new(k =>
        {
            k.Box(Up * 0.46f, V(2.4, 0.05, 0.42), Prison.Steel, 0.01);
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.95, 0.22, 0), V(0.08, 0.44, 0.36), Prison.Steel);
                k.Box(V(side * 0.95, 0.01, 0), V(0.18, 0.02, 0.5), Metals.Iron);
            }
            k.Obstacle(V(2.4, 0.5, 0.45), Surface.Metal);
        });

    /// <summary>
    /// The weights pen: a padded bench under its rack with the bar still on it, plates stacked on a peg and two
    /// dumbbells left on the gravel. The bench runs along X.
    /// </summary>
    public static Prop Weights() =>
        new(k =>
        {
            var pad = Fabrics.Upholstery.Tinted(0x3C2C28, 0.5f);
            var plate = Metals.Enamel.Tinted(0x2C2C2C, 0.35f);
            k.Box(Up * 0.44f, V(1.3, 0.1, 0.32), pad, 0.04);
            foreach (int side in Sides)
                k.Box(V(side * 0.5, 0.2, 0), V(0.06, 0.4, 0.3), Prison.Steel);
            // The rack stands at the head, and the bar lies across its hooks.
            foreach (int side in Sides)
                k.Tube([V(-0.55, 0, side * 0.55), V(-0.55, 1.15, side * 0.55)], 0.035, 0.035, 6, Prison.Steel);
            k.Box(V(-0.55, 0.02, 0), V(0.1, 0.04, 1.2), Prison.Steel);
            k.Tube([V(-0.5, 1.08, -1.05), V(-0.5, 1.08, 1.05)], 0.016, 0.016, 6, Metals.Galvanised);
            foreach (int side in Sides)
            foreach (float offset in new[] { 0.78f, 0.84f })
                using (k.At(V(-0.5, 1.08, side * offset), pitch: 90))
                    k.Lathe(Up * -0.025f, 16, plate, [0.2, 0, 0.2, 0.05, 0.02, 0.05]);
            // A peg of plates, largest at the bottom, at the foot of the bench.
            k.Tube([V(0.95, 0, 0.45), V(0.95, 0.6, 0.45)], 0.02, 0.02, 6, Prison.Steel);
            for (int i = 0; i < 4; i++)
                k.Lathe(
                    V(0.95, 0.02 + i * 0.05, 0.45),
                    16,
                    plate,
                    [0.22 - i * 0.03, 0, 0.22 - i * 0.03, 0.045, 0.02, 0.045]
                );
            foreach (var (x, z, yaw) in new[] { (1.1f, -0.5f, 20f), (1.4f, -0.3f, 70f) })
                using (k.At(V(x, 0.07, z), yaw, pitch: 90))
                {
                    k.Tube([Up * -0.14f, Up * 0.14f], 0.015, 0.015, 5, Metals.Galvanised);
                    foreach (int side in Sides)
                        k.Lathe(Up * (side * 0.12f - 0.03f), 10, plate, [0.07, 0, 0.07, 0.06, 0, 0.06]);
                }
            k.Obstacle(V(1.4, 1.1, 1.3), Surface.Metal, Right * 0.1f);
        });

    /// <summary>
    /// The ruts of the vans that came and went by the gate, two dark tracks in the gravel that swing in toward +Z and
    /// part at the turning place, with a slick of oil where one stood.
    /// </summary>
    public static Prop Tracks() =>
        Prop.Dressing(k =>
        {
            var rut = V(0.5, 0.45, 0.4);
            for (float along = 0; along < 13; along += 0.35f)
            {
                float swing = Sin(along * 0.22f) * 1.4f;
                foreach (int side in Sides)
                    k.Stain(k.Ground(side * 0.85f + swing + 2.6f, along), 0.24f, rut, wear: 0.5f);
            }
            k.Stain(k.Ground(3.4f, 9.5f), 0.8f, V(0.3, 0.3, 0.34), wear: 0.3f);
        });

    /// <summary>A wheeled cage that brought the washing out to the lines.</summary>
    public static Prop LaundryCage() =>
        new(k =>
        {
            const float Width = 1.1f,
                Depth = 0.8f,
                Height = 1.6f;
            k.Box(Up * 0.2f, V(Width, 0.04, Depth), Metals.Galvanised);
            foreach (var (x, z) in Quadrants)
            {
                k.Tube(
                    [V(x * Width / 2, 0.2, z * Depth / 2), V(x * Width / 2, Height, z * Depth / 2)],
                    0.018,
                    0.018,
                    4,
                    Metals.Galvanised
                );
                using var _ = k.At(V(x * (Width / 2 - 0.08f), 0.08, z * (Depth / 2 - 0.08f)), pitch: 90);
                k.Lathe(Up * -0.03f, 8, Wares.Rubber, [0.08, 0, 0.08, 0.06]);
            }
            foreach (int side in Sides)
            {
                k.Card(
                    V(side * Width / 2, 0.2, 0),
                    Forward * Depth / 2,
                    Up * (Height - 0.2f),
                    Right * side,
                    Metals.Netting
                );
                k.Card(
                    V(0, 0.2, side * Depth / 2),
                    Right * Width / 2,
                    Up * (Height - 0.2f),
                    Forward * side,
                    Metals.Netting
                );
            }
            int load = k.Dice.Range(0, 3);
            for (int i = 0; i < load; i++)
                k.Box(
                    V(k.Dice.Spread(0.15f), 0.32 + i * 0.2, k.Dice.Spread(0.1f)),
                    V(0.8, 0.2, 0.6),
                    Prison.Blanket,
                    0.08
                );
            k.Obstacle(V(Width, Height, Depth), Surface.Metal);
        });
}
