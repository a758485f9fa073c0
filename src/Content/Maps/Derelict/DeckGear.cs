using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>
/// What a working deck is fitted with, and what the bank has put on it since: the pipe runs along her bulwarks, her
/// mushroom and gooseneck vents, the cargo winches beside the after hatch, the hose boxes, and the sand that the wind
/// has blown aboard in drifts against everything that stands up from the plate.
/// </summary>
internal static class DeckGear
{
    private const float D = DerelictMap.MainDeck;
    private const float B = DerelictMap.Beam;

    private static readonly Finish Pipe = Metals.Enamel.Tinted(0x5C6C64, 0.55f);
    private static readonly Finish Flange = Metals.Rust.Tinted(0x6C4C3C, 0.5f);
    private static readonly Finish Hose = Metals.Enamel.Tinted(0xA02C24, 0.5f);

    public static void Describe(MapBuilder map)
    {
        foreach (int side in Sides)
        {
            // The port run stops short of the crane's pedestal and goes on beyond it.
            var runs = side < 0 ? new[] { (-13.8f, 2f), (6.2f, 29.5f) } : new[] { (-13.8f, 29.5f) };
            foreach (var (from, to) in runs)
                map.Place(
                    PipeRun(to - from),
                    V((from + to) / 2, D, side * (B - 0.32f)),
                    side > 0 ? 0 : 180,
                    Fineness.Outdoor
                );
            map.Place(Winch(), V(-3, D, side * 4.3f), side > 0 ? 0 : 180, Fineness.Outdoor);
            map.Place(HoseBox(), V(side > 0 ? 9.5f : 23, D, side * (B - 0.6f)), side > 0 ? 0 : 180, Fineness.Outdoor);
        }
        foreach (var (x, z) in new[] { (-7.5f, 8.8f), (13.6f, -8.9f), (27.6f, 6.5f), (27.6f, -6.5f), (3, 8.9f) })
            map.Place(Mushroom(), V(x, D, z), fineness: Fineness.Outdoor);
        foreach (var (x, z, yaw) in new[] { (-1.2f, 8.9f, 30f), (22.6f, 8.9f, 200f), (-11.2f, -8.9f, 110f) })
            map.Place(Gooseneck(), V(x, D, z), yaw, Fineness.Outdoor);

        // The bank's wind comes from the south, over her port side: the sand lies in the lee of the port bulwark and on the
        // weather side of all that stands in the open.
        foreach (var (x, width, reach) in new[] { (-6f, 6f, 1.6f), (5, 4.5f, 1.2f), (14, 7, 2), (25, 5, 1.4f) })
            map.Place(Sandbank.Drift(width, reach), V(x, D, 0.12f - B), 180, Fineness.Outdoor);
        foreach (
            var (x, width, reach) in new[] { (-9f, 5f, 1.3f), (9.5f, 4.5f, 1.1f), (18, 5.6f, 1.6f), (-2.2f, 5, 1.4f) }
        )
        {
            // Against the hatch covers' and coamings' port faces, and thinner round to starboard.
            float face = x is > 14 and < 22 || x is > -6 and < 1 ? Decks.Hatchway + 0.22f : 3.9f;
            map.Place(Sandbank.Drift(width, reach), V(x, D, -face), 0, Fineness.Outdoor);
            map.Place(Sandbank.Drift(width * 0.6f, reach * 0.5f), V(x, D, face), 180, Fineness.Outdoor);
        }
        // Eddies off the house and the forecastle drop a little against the starboard bulwark too.
        foreach (var (x, width, reach) in new[] { (3.5f, 5f, 1.3f), (-9, 4, 1), (20, 4.5f, 1.2f) })
            map.Place(Sandbank.Drift(width, reach), V(x, D, B - 0.12f), 0, Fineness.Outdoor);
        // Out on the open plate the wind only leaves a dusting, rippled, where something broke its run.
        foreach (var (x, z, size) in new[] { (-0.5f, -7.4f, 2.2f), (26.4f, 2.4f, 2), (-12, 2.6f, 1.6f) })
            map.Place(Skim(size), V(x, D, z), x * 37, Fineness.Outdoor);
        foreach (var (x, z) in new[] { (22.6f, 8.9f), (-11.2f, -8.9f), (13.6f, -8.9f) })
            map.Place(Sandbank.Drift(1.6f, 0.8f), V(x, D, z - 0.4f * Sign(z)), z > 0 ? 0 : 180, Fineness.Outdoor);
        Loose(map);
    }

    /// <summary>
    /// What came loose on the open deck when she struck and has lain where it fetched up since: a derrick boom down
    /// along the forward coaming, hatch boards slid off their stack, lashing chains let go, a drum rolled into the
    /// scuppers and the spare mooring lines flaked down where the crew left them. Each keeps to one side of a side deck
    /// so that the way past it stays wide.
    /// </summary>
    private static void Loose(MapBuilder map)
    {
        map.Place(Boom(7.5f), V(14.6f, D, -2.75f), 4, Fineness.Outdoor);
        map.Place(Boom(6), V(-5.2f, D, 2.75f), fineness: Fineness.Outdoor);
        foreach (var (x, z, yaw) in new[] { (9.2f, 8.4f, 172f), (-8.6f, -4.4f, 8) })
            map.Place(HatchBoards(), V(x, D, z), yaw, Fineness.Outdoor);
        foreach (
            var (x, z, yaw) in new[]
            {
                (18.5f, -5.2f, 10f),
                (19.6f, -8.2f, 170),
                (8.6f, 5.2f, 100),
                (-2.8f, -5.1f, 200),
            }
        )
            map.Place(Lashing(2.6f), V(x, D, z), yaw, Fineness.Outdoor);
        foreach (var (x, z, yaw, paint) in new[] { (16.6f, -8.1f, 35f, 0x3C6C9C), (4.4f, 7.6f, 300, 0x8C3428) })
            map.Place(Drum(paint), V(x, D, z), yaw, Fineness.Outdoor);
        map.Place(Fittings.Coil(0.75f), V(14.8f, D, 8.5f), 320, Fineness.Outdoor);
    }

    private static readonly Finish Boards = Woods.Timber.Tinted(0x6C5C48, 0.45f);

    /// <summary>
    /// A cargo derrick's boom fallen from its heel to the deck, along X from the origin: its head still in its cheeks
    /// with a block, the topping wire slack along the plate, resting on a chock at each end.
    /// </summary>
    private static Prop Boom(float length) =>
        new(k =>
        {
            k.Tube([V(0, 0.28, 0), V(length, 0.24, 0)], 0.2, 0.14, 8, Steel.Safety);
            k.Lathe(V(0.1, 0.28, 0), 8, Steel.Dark, [0.24, 0, 0.24, 0.12], SurfacePass.Lightmapped);
            foreach (float x in new[] { 0.6f, length - 0.8f })
                k.Box(V(x, 0.06, 0), V(0.3, 0.12, 0.5), Boards);
            foreach (int side in Sides)
                k.Box(V(length + 0.1f, 0.24, side * 0.12f), V(0.4, 0.22, 0.03), Steel.Dark);
            k.Lathe(V(length + 0.25f, 0.05, 0), 8, Steel.Dark, [0.16, 0, 0.16, 0.08, 0, 0.1]);
            k.Tube(
                [
                    V(length + 0.2f, 0.2, 0),
                    V(length + 0.9f, 0.02, 0.3),
                    V(length + 2.2f, 0.02, 0.1),
                    V(length + 3.1f, 0.02, 0.6),
                ],
                0.02,
                0.02,
                4,
                Steel.Dark
            );
            k.Stain(V(length * 0.5f, 0.02, 0), 1.1f, V(0.6, 0.4, 0.25), wear: 0.2f);
            k.Obstacle(V(length, 0.5, 0.5), Surface.Metal, V(length / 2, 0, 0));
        });

    /// <summary>Three wooden hatch boards slid off their stack, one across the others, their ends bound in iron.</summary>
    private static Prop HatchBoards() =>
        new(k =>
        {
            foreach (
                var (x, y, z, yaw) in new[]
                {
                    (0f, 0.04f, 0f, 0f),
                    (0.15f, 0.04f, 0.75f, 4f),
                    (0.3f, 0.14f, 0.4f, -14f),
                }
            )
                using (k.At(V(x, y, z), yaw))
                {
                    k.Box(default, V(2.6, 0.08, 0.7), Boards, 0.01);
                    foreach (int end in Sides)
                        k.Box(V(end * 1.27f, 0, 0), V(0.08, 0.09, 0.72), Steel.Dark);
                }
            k.Obstacle(V(2.8, 0.25, 1.5), Surface.Wood, V(0.15, 0, 0.4));
        });

    /// <summary>A lashing chain let go across the plate, a turnbuckle at its end and a rust trail where it has lain.</summary>
    private static Prop Lashing(float length) =>
        Prop.Dressing(k =>
        {
            var path = Enumerable.Range(0, 7).Select(i => V(i * length / 6, 0.03, 0.18f * Sin(i * 1.7f))).ToArray();
            k.Tube(path, 0.045, 0.045, 5, Steel.Dark);
            k.Tube([path[^1], path[^1] + V(0.45, 0, 0.1)], 0.04, 0.03, 6, Metals.Iron);
            k.Stain(V(length / 2, 0.02, 0), length * 0.3f, V(0.6, 0.42, 0.28), wear: 0.15f);
        });

    /// <summary>A drum that broke its lashing and rolled, lying on its side in the dark of what leaked from it.</summary>
    private static Prop Drum(int paint) =>
        new(k =>
        {
            var body = Metals.Enamel.Tinted(paint, 0.3f);
            using (k.At(V(0, 0.3, 0), roll: 90))
            {
                k.Lathe(V(0, -0.44, 0), 12, body, [0, 0, 0.3, 0, 0.3, 0.88, 0, 0.88]);
                foreach (float y in new[] { -0.3f, 0, 0.3f })
                    k.Lathe(V(0, y, 0), 12, body.Shaded(0.7f), [0.31, -0.02, 0.31, 0.02]);
            }
            k.Stain(V(0.3, 0.02, -0.4), 1, V(0.16, 0.13, 0.1), wear: 0.2f);
            k.Obstacle(V(0.9, 0.6, 0.62), Surface.Metal);
        });

    /// <summary>Two pipes on angle stands along the foot of a bulwark, flanged at every length, seen from -Z.</summary>
    private static Prop PipeRun(float length) =>
        Prop.Dressing(k =>
        {
            foreach (var (height, radius, inboard) in new[] { (0.42f, 0.09f, -0.08f), (0.72f, 0.06f, 0.02f) })
            {
                // In lengths of 6 m between flanges, each drawn near where it lies.
                for (float x = -length / 2; x < length / 2 - 0.01f; x += 6)
                {
                    float end = Min(x + 6, length / 2);
                    k.Rod(V(x, height, inboard), V(end, height, inboard), radius, Pipe);
                    if (end < length / 2)
                        k.Rod(V(end - 0.06f, height, inboard), V(end + 0.06f, height, inboard), radius + 0.05f, Flange);
                }
            }
            for (float x = -length / 2 + 0.6f; x < length / 2; x += 2.8f)
            {
                k.Box(V(x, 0.4, 0.02), V(0.08, 0.8, 0.08), Steel.Dark);
                k.Box(V(x, 0.32, -0.04), V(0.08, 0.06, 0.3), Steel.Dark);
                k.Stain(V(x, 0.02, -0.1f), 0.3f, V(0.45, 0.25, 0.12), wear: 0.4f);
            }
        });

    private static readonly Finish Dusting = Sandbank.WetSand.Tinted(0x8C8474, 0.3f);

    /// <summary>A dusting of blown sand on the plate, longer across the wind than along it, ragged at its edge.</summary>
    private static Prop Skim(float size) =>
        Prop.Dressing(k =>
            k.Patch(
                16,
                4,
                Dusting,
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    float angle = u * Tau,
                        edge = 0.75f + 0.15f * Sin(angle * 3 + size) + 0.1f * Sin(angle * 7 + size * 2),
                        reach = v * edge;
                    return V(
                        Cos(angle) * reach * size,
                        0.003f + 0.03f * (1 - v * v) * (0.7f + 0.3f * Sin(v * 9 + angle)),
                        -Sin(angle) * reach * size * 0.45f
                    );
                }
            )
        );

    /// <summary>A cargo winch: its drum and warping ends between two cheeks on a bedplate, the motor boxed beside it.</summary>
    private static Prop Winch() =>
        new(k =>
        {
            k.Box(V(0, 0.08, 0), V(1.8, 0.16, 1.1), Steel.Dark);
            foreach (int end in Sides)
                k.Box(V(end * 0.45f, 0.55, 0), V(0.1, 0.8, 0.9), Steel.Hatch);
            using (k.At(V(0, 0.6, 0), roll: 90))
            {
                k.Lathe(V(0, -0.4, 0), 12, Steel.RedLead, [0.28, 0, 0.28, 0.8]);
                foreach (int end in Sides)
                    k.Lathe(V(0, end * 0.5f - 0.1f, 0), 10, Steel.Dark, [0.2, 0, 0.14, 0.2]);
            }
            k.Tube([V(-0.2, 0.6, 0.29), V(0.1, 0.6, 0.29), V(0.3, 0.3, 0.45)], 0.03, 0.03, 4, Steel.Dark);
            k.Box(V(0.75, 0.45, -0.1), V(0.5, 0.6, 0.6), Steel.Hatch, 0.03);
            k.Stain(V(0, 0.05, 0), 0.9f, V(0.4, 0.24, 0.12), wear: 0.5f);
            k.Obstacle(V(1.8, 1, 1.1), Surface.Metal);
        });

    /// <summary>A fire hose box on its legs at the bulwark, the hose's red showing through the slats of its door.</summary>
    private static Prop HoseBox() =>
        new(k =>
        {
            k.Box(V(0, 0.95, 0), V(0.9, 0.7, 0.4), Hose, 0.03);
            k.Box(V(0, 0.95, -0.21), V(0.7, 0.5, 0.02), Steel.Dark);
            foreach (int side in Sides)
                k.Box(V(side * 0.38f, 0.3, 0), V(0.06, 0.6, 0.06), Steel.Dark);
        });

    /// <summary>A mushroom vent: a short stack with its round cap, painted white once, red lead under the cap.</summary>
    private static Prop Mushroom() =>
        new(k =>
        {
            k.Lathe(default, 10, Steel.White, [0.18, 0, 0.18, 0.75, 0.2, 0.78]);
            k.Lathe(Up * 0.78f, 12, Steel.White, [0.42, 0, 0.4, 0.12, 0.3, 0.2, 0, 0.24]);
            k.Lathe(Up * 0.77f, 12, Steel.RedLead, [0.2, 0, 0.41, 0.005]);
            k.Stain(V(0, 0.05, 0), 0.4f, V(0.4, 0.24, 0.12), wear: 0.4f);
            k.Obstacle(V(0.8, 1, 0.8), Surface.Metal);
        });

    /// <summary>A gooseneck air pipe from the tanks below, turned down against the rain, on a doubler plate.</summary>
    private static Prop Gooseneck() =>
        new(k =>
        {
            k.Box(V(0, 0.02, 0), V(0.4, 0.04, 0.4), Steel.Dark);
            k.Tube(
                [V(0, 0, 0), V(0, 0.7, 0), V(0, 0.86, -0.1), V(0, 0.8, -0.26), V(0, 0.62, -0.28)],
                0.08,
                0.08,
                8,
                Steel.White
            );
            k.Lathe(V(0, 0.6, -0.28), 8, Steel.Dark, [0.1, 0, 0.1, 0.05]);
        });
}
