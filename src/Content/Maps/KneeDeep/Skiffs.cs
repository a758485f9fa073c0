using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>What the boathouse was for: a skiff up on trestles for its bottom to be scraped, and its gear.</summary>
internal static class Skiffs
{
    private static readonly Finish Topsides = Woods.Paint.Tinted(0xC8CCC0, 0.55f);
    private static readonly Finish Bottom = Woods.Paint.Tinted(0x8C3C2C, 0.5f);
    private static readonly Finish Inside = Woods.Timber.Tinted(0x9C8C70);
    private static readonly Finish FuelRed = Metals.Enamel.Tinted(0xA83024, 0.45f);

    private const float Length = 4.6f,
        Beam = 0.72f,
        Depth = 0.62f;

    /// <summary>The half-breadth of the hull at a point along it, from the square stern (-1) to the stem (+1).</summary>
    private static float Breadth(float t) => Beam * Sqrt(Max(0, 1 - Sq((t + 0.3f) / 1.3f)));

    /// <summary>A point on the planking: t along the boat, v round it from one gunwale (0) over the keel to the other.</summary>
    private static Vector3 Planking(float t, float v, float inset = 0)
    {
        float angle = (v - 0.5f) * PI;
        float sheer = 0.16f * t * t + 0.1f * Max(t, 0);
        float depth = Depth * (1 - 0.25f * t * t);
        return V(
            Sin(angle) * Max(Breadth(t) - inset, 0),
            sheer - depth * Pow(Max(Cos(angle), 0), 0.7f) + inset,
            t * Length / 2
        );
    }

    /// <summary>A lapstrake skiff on two trestles, bow toward +Z, its bottom half-scraped and an outboard off its stern.</summary>
    public static Prop OnTrestles() =>
        new(k =>
        {
            const float Keel = 0.95f;
            using (k.At(Up * Keel))
                Hull(k);
            foreach (float z in new[] { -1.3f, 1.2f })
                Trestle(k, z, Keel + Planking(z / (Length / 2), 0.5f).Y);
            k.Obstacle(V(Beam * 2 + 0.2f, Keel + 0.4f, Length + 0.4f), Surface.Wood);
        });

    /// <summary>A skiff tied up alongside the boathouse's doors, sitting to her bottom paint, her painter made fast at <paramref name="madeFast"/>.</summary>
    public static Prop Afloat(Vector3 madeFast) =>
        Prop.Dressing(k =>
        {
            using (k.At(Up * (Depth - 0.3f), roll: 3))
                Hull(k);
            k.Tube(Curves.Sagging(V(0, Depth, Length / 2 - 0.1f), madeFast, 0.3f, 6), 0.014, 0.014, 3, Rope);
        });

    /// <summary>The lapstrake hull, her gunwales at the origin, with her seats and the outboard tilted up on her transom.</summary>
    private static void Hull(Sketch k)
    {
        k.Patch(14, 8, Topsides, SurfacePass.Lightmapped, (u, v) => Planking(u * 2 - 1, v));
        k.Patch(14, 8, Inside, SurfacePass.Lightmapped, (u, v) => Planking(1 - u * 2, v, 0.03f));
        // The bottom paint up to the waterline, and the laps of the planks showing as ridges.
        foreach (int side in Sides)
        {
            k.Tube(
                [.. Enumerable.Range(0, 11).Select(i => Planking(i / 5f - 1, 0.5f + side * 0.27f))],
                0.02,
                0.02,
                4,
                Bottom
            );
            foreach (float v in new[] { 0.12f, 0.2f })
                k.Tube(
                    [.. Enumerable.Range(0, 11).Select(i => Planking(i / 5f - 1, 0.5f + side * (0.5f - v)))],
                    0.008,
                    0.008,
                    3,
                    Topsides.Shaded(0.8f)
                );
            k.Tube(
                [.. Enumerable.Range(0, 11).Select(i => Planking(i / 5f - 1, side > 0 ? 1 : 0))],
                0.03,
                0.03,
                4,
                Inside.Shaded(0.7f)
            );
        }
        k.Patch(
            12,
            1,
            Bottom,
            SurfacePass.Lightmapped,
            (u, v) => Planking(u * 2 - 1, Mix(0.23f, 0.77f, v)) - Up * 0.012f
        );
        // The transom, fanned from the middle of its top to the planking round it, and the seats.
        var transomTop = V(0, Planking(-1, 0).Y, -Length / 2);
        foreach (int face in Sides)
            k.Patch(
                8,
                1,
                Inside.Shaded(0.85f),
                SurfacePass.Lightmapped,
                (u, v) => Mix(transomTop, Planking(-1, face > 0 ? u : 1 - u), v) + Forward * (face * 0.01f)
            );
        foreach (float z in new[] { -1.4f, 0.1f })
            k.Box(V(0, -0.06, z), V(Breadth(z / (Length / 2)) * 2 - 0.08f, 0.04, 0.26), Inside);
        // The outboard, tilted up on the transom.
        using (k.At(V(0, 0.1, -Length / 2 - 0.12f), pitch: -30))
        {
            k.Box(V(0, 0.25, -0.1), V(0.34, 0.4, 0.5), Metals.Enamel.Tinted(0x2C4C6C, 0.4f), 0.06);
            k.Box(V(0, 0.05, -0.05), V(0.2, 0.12, 0.2), Metals.Galvanised);
            k.Tube([V(0, 0, -0.05), V(0, -0.75, -0.05)], 0.04, 0.035, 6, Metals.Galvanised);
            k.Box(V(0, -0.8, -0.1), V(0.08, 0.1, 0.3), Metals.Galvanised, 0.02);
            foreach (int blade in new[] { 0, 120, 240 })
            {
                using var _ = k.At(V(0, -0.8, 0.08), roll: blade);
                k.Box(V(0, 0.09, 0), V(0.06, 0.16, 0.01), Metals.Brass);
            }
            k.Beam(V(0, 0.3, -0.35), V(0, 0.32, -0.9), 0.04, 0.04, Metals.Iron);
        }
    }

    /// <summary>
    /// A second skiff stowed keel up under the rafters, her bottom tarred black, on two battens slung from the beams:
    /// the origin is the ceiling, and she hangs <paramref name="drop"/> below it.
    /// </summary>
    public static Prop Stowed(float drop) =>
        Prop.Dressing(k =>
        {
            using (k.At(Up * -drop, roll: 180))
            {
                k.Patch(12, 6, Tarred, SurfacePass.Lightmapped, (u, v) => Planking(u * 2 - 1, v));
                k.Patch(12, 6, Inside, SurfacePass.Lightmapped, (u, v) => Planking(1 - u * 2, v, 0.03f));
                foreach (int side in Sides)
                    k.Tube(
                        [.. Enumerable.Range(0, 9).Select(i => Planking(i / 4f - 1, side > 0 ? 1 : 0))],
                        0.03,
                        0.03,
                        4,
                        Topsides
                    );
            }
            foreach (float z in new[] { -1.2f, 1.1f })
            {
                float width = Breadth(z / (Length / 2)) + 0.12f,
                    under = -drop - Planking(z / (Length / 2), 0).Y - 0.04f;
                k.Box(V(0, under, z), V(width * 2 + 0.1f, 0.06, 0.09), Bayou.Stake);
                foreach (int side in Sides)
                    k.Tube([V(side * width, under, z), V(side * width * 0.8f, 0, z)], 0.014, 0.014, 3, Rope);
            }
        });

    private static readonly Finish Tarred = Woods.Paint.Tinted(0x2C2A26, 0.3f);
    private static readonly Finish Rope = Fabrics.Cloth.Tinted(0xA89470, 0.3f);

    /// <summary>A sawhorse across the boat at the height of its keel, with a chock on either side.</summary>
    private static void Trestle(Sketch k, float z, float height)
    {
        k.Box(V(0, height - 0.05f, z), V(1.3, 0.1, 0.12), Bayou.Stake);
        foreach (int side in Sides)
        foreach (int leg in Sides)
            k.Beam(V(side * 0.55, height - 0.1f, z), V(side * 0.65, 0, z + leg * 0.28f), 0.07, 0.07, Bayou.Stake);
        foreach (int side in Sides)
            k.Box(V(side * 0.34, height + 0.06f, z), V(0.16, 0.14, 0.12), Bayou.Stake.Shaded(0.8f), 0.02);
    }

    /// <summary>A pair of oars stood against a wall, blades down, their looms worn pale.</summary>
    public static Prop Oars() =>
        new(k =>
        {
            foreach (int side in Sides)
            {
                var (foot, top) = (V(side * 0.2, 0, -0.45), V(side * 0.14, 2.5, -0.06));
                k.Tube([foot + Up * 0.55f, top], 0.03, 0.025, 6, Woods.Timber.Tinted(0xB89C70));
                using (k.Between(foot, foot + (top - foot).Unit() * 0.62f))
                    k.Box(V(0, 0, 0.31), V(0.15, 0.02, 0.62), Woods.Paint.Tinted(0x3C6C5C, 0.5f), 0.01);
            }
            k.Obstacle(V(0.6, 2.5, 0.5), Surface.Wood);
        });

    /// <summary>Jerry cans of outboard fuel, one on its side, and the funnel.</summary>
    public static Prop FuelCans() =>
        new(k =>
        {
            foreach (var (x, yaw) in new[] { (-0.25f, 4f), (0.2f, -8f) })
            {
                using var _ = k.At(V(x, 0, 0), yaw);
                Can(k);
            }
            using (k.At(V(0.3, 0.12, -0.55), 70, 0, 90))
                Can(k);
            k.Lathe(V(-0.5, 0, -0.4), 10, Metals.Galvanised, [0.02, 0, 0.02, 0.1, 0.1, 0.22]);
            k.Obstacle(V(0.9, 0.5, 0.5), Surface.Metal);
        });

    /// <summary>
    /// A net dumped in a heap off the boat: folds of mesh lying over each other on the dark of the net beneath them,
    /// the float line snaking over the top with its corks, and a coil of rope beside.
    /// </summary>
    public static Prop NetPile() =>
        Prop.Dressing(k =>
        {
            var (mesh, bulk) = (Metals.Netting.Tinted(0x8C947C), Fabrics.Cloth.Tinted(0x2C3024));
            k.Patch(
                10,
                3,
                bulk,
                SurfacePass.VertexLit,
                (u, v) =>
                    V(Cos(u * Tau) * (1 - v) * 0.7f, 0.16f * Sin(v * PI / 2) + 0.01f, Sin(u * Tau) * (1 - v) * 0.5f)
            );
            // Each fold is a drape of mesh over a ridge, laid across the heap at its own angle.
            for (int fold = 0; fold < 5; fold++)
            {
                float yaw = fold * 67 + k.Dice.Spread(15),
                    reach = k.Dice.Range(0.55f, 0.8f),
                    lift = 0.2f + k.Dice.Range(0, 0.1f),
                    off = k.Dice.Spread(0.2f);
                using var _ = k.At(V(k.Dice.Spread(0.15f), 0, k.Dice.Spread(0.12f)), yaw);
                k.Patch(
                    10,
                    4,
                    mesh,
                    SurfacePass.Cutout,
                    (u, v) =>
                    {
                        float along = (u * 2 - 1) * reach,
                            across = (v * 2 - 1) * 0.32f,
                            ridge = lift * (1 - Sq(u * 2 - 1)) * (1 - 0.8f * Sq(v * 2 - 1));
                        return V(along, ridge + 0.02f + 0.03f * Sin(u * 9 + fold), across + off * Sin(u * PI));
                    }
                );
            }
            var line = Enumerable
                .Range(0, 9)
                .Select(i => V((i / 8f - 0.5f) * 1.3f, 0, 0.25f * Sin(i * 1.3f)))
                .Select(p => p with { Y = 0.04f + 0.26f * (1 - Sq(p.X / 0.7f)) })
                .ToArray();
            k.Tube(line, 0.012, 0.012, 4, Fabrics.Cloth.Tinted(0xB8A880));
            foreach (var at in line[1..^1])
            {
                using (k.At(at, k.Dice.Range(0f, 180), 0, 90))
                    k.Lathe(Up * -0.05f, 8, Cork, [0.035, 0, 0.045, 0.05, 0.035, 0.1]);
            }
            for (int turn = 0; turn < 5; turn++)
                k.Hoop(V(1.1, 0.02 + turn * 0.025, 0.3), 0.26f - turn * 0.012f, 0.018, Fabrics.Cloth.Tinted(0xB8A880));
        });

    private static readonly Finish Cork = Wares.Plain.Tinted(0xC05030);

    private static void Can(Sketch k)
    {
        k.Box(V(0, 0.24, 0), V(0.17, 0.46, 0.34), FuelRed, 0.02);
        k.Box(V(0, 0.5, 0.02), V(0.04, 0.04, 0.16), FuelRed.Shaded(0.7f), 0.01);
        k.Lathe(V(0, 0.47, -0.12), 6, Metals.Galvanised, [0.025, 0, 0.025, 0.05]);
    }

    private static float Sq(float x) => x * x;
}
