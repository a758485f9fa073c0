using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>The gear that lies about a fishing port.</summary>
internal static class Fishing
{
    // The boxes' paint, once bright for the auction floor, faded and scoured by salt.
    private static readonly int[] Colours = [0x6C8C98, 0xB89C68, 0xB8B4A8, 0xA0705C];

    public static Prop FishBoxes(int count) =>
        new(k =>
        {
            k.Obstacle(V(0.95, count * 0.3, 0.65), Surface.Wood);
            for (int i = 0; i < count; i++)
            {
                using var _ = k.At(Up * (i * 0.3f + 0.15f), k.Dice.Spread(7));
                Box(k, Woods.Paint.Tinted(k.Dice.Pick(Colours), 0.38f));
            }
        });

    /// <summary>
    /// One open fish box, centred and open at the top: a floor of three boards on two runners, boarded sides, a handhold
    /// cut in each end and a lip round the top to stack by.
    /// </summary>
    public static void Box(Sketch k, Finish paint)
    {
        const float Width = 0.88f,
            Height = 0.29f,
            Depth = 0.58f,
            Board = 0.03f;
        var (lip, dark) = (paint.Shaded(0.8f), Wares.Plain.Tinted(0x14120E, 0));
        for (int board = -1; board <= 1; board++)
            k.Box(V(board * Width / 3, -Height / 2 + Board / 2, 0), V(Width / 3 - 0.012f, Board, Depth), paint);
        foreach (int side in Sides)
        {
            k.Box(V(side * (Width / 2 - 0.12f), -Height / 2 - 0.015f, 0), V(0.06, 0.03, Depth), lip);
            for (int board = 0; board < 2; board++)
                k.Box(
                    V(0, -Height / 2 + Height * (board * 2 + 1) / 4, side * (Depth - Board) / 2),
                    V(Width, Height / 2 - 0.01f, Board),
                    paint
                );
            k.Box(V(side * (Width - Board) / 2, 0, 0), V(Board, Height, Depth - Board * 2), paint);
            k.Box(V(side * (Width / 2 + 0.001f), Height * 0.2f, 0), V(0.004, 0.05, 0.16), dark);
            k.Box(V(side * (Width - Board) / 2, Height * 0.2f, 0), V(Board + 0.004f, 0.05, 0.16), dark);
            k.Box(V(0, Height / 2 - 0.03f, side * (Depth / 2 + 0.012f)), V(Width + 0.07f, 0.06, 0.025), lip);
            k.Box(V(side * (Width / 2 + 0.012f), Height / 2 - 0.03f, 0), V(0.025, 0.06, Depth + 0.07f), lip);
        }
    }

    /// <summary>Lobster pots, stacked to a point.</summary>
    public static Prop Creels(int bottomRow = 3) =>
        new(k =>
        {
            k.Obstacle(V(bottomRow * 0.74, 1, 1), Surface.Wood);
            for (int row = 0; row < bottomRow; row++)
            {
                for (int i = 0; i < bottomRow - row; i++)
                {
                    using var _ = k.At(V((i - (bottomRow - row - 1) / 2f) * 0.74, row * 0.46, 0), k.Dice.Spread(4));
                    k.Box(Up * 0.03f, V(0.66, 0.06, 0.95), Woods.Timber);
                    k.Patch(
                        6,
                        1,
                        Metals.Netting.Tinted(0x90D0B0),
                        SurfacePass.Cutout,
                        (u, v) => Hoop(u, v * 0.9f - 0.45f)
                    );
                    foreach (float z in new[] { -0.45f, 0, 0.45f })
                        k.Tube([.. Enumerable.Range(0, 7).Select(j => Hoop(j / 6f, z))], 0.022, 0.022, 3, Seaside.Rope);
                }
            }

            static Vector3 Hoop(float t, float z) => V(-0.32f * Cos(t * PI), 0.05f + 0.5f * Sin(t * PI), z);
        });

    /// <summary>
    /// Hangs from a head-rope along X, caught up on a hook every metre so that it sags in swags between them and
    /// falls in folds, ragged at its foot, with its floats along the rope.
    /// </summary>
    public static Prop Net(float width, float drop) =>
        Prop.Dressing(k =>
        {
            float ragged = k.Dice.Range(0, 10);
            k.Patch(
                (int)(width * 8),
                3,
                Metals.Netting.Tinted(0x88B8A0),
                SurfacePass.Cutout,
                (u, v) =>
                {
                    float x = (u - 0.5f) * width;
                    float top = -0.18f * Pow(Sin(PI * (x + width / 2)), 2);
                    float foot = -drop * (0.75f + 0.25f * Sin(x * 2.3f + ragged) * Sin(x * 0.9f + ragged * 2));
                    float fold = 0.09f * Sin(x * Tau * 1.5f) * (1 - v * 0.7f);
                    return V(x, Mix(foot, top, v), -0.12f + fold);
                }
            );
            for (float x = 0.5f - width / 2; x < width / 2 - 0.3f; x += 1)
                k.Place(Float(0.1f), V(x, -0.1, -0.12));
            k.Tube([V(-width / 2, 0, -0.05), V(width / 2, 0, -0.05)], 0.025, 0.025, 4, Seaside.Rope);
        });

    /// <summary>A net heaped on the ground to be mended, in folds, with its floats through it and its head-rope run out toward -Z.</summary>
    public static Prop NetHeap(float radius = 1.1f) =>
        Prop.Dressing(k =>
        {
            float phase = k.Dice.Range(0f, 9);
            k.Ball(Up * 0.02f, V(radius * 0.85f, radius * 0.38f, radius * 0.8f), Fabrics.Cloth.Tinted(0x4C6858));
            foreach (float layer in new[] { 1f, 0.6f })
                k.Patch(
                    9,
                    3,
                    Metals.Netting.Tinted(layer < 1 ? 0x78A890 : 0x88B8A0),
                    SurfacePass.Cutout,
                    (u, v) =>
                    {
                        float reach = radius * layer * (1 - v) * (0.85f + 0.15f * Sin(u * Tau * 3 + phase));
                        float rise = radius * 0.45f * layer * Pow(Sin(PI * 0.5f * v + 0.01f), 0.7f);
                        return Heading(u * 360) * reach + Up * (rise + 0.02f + 0.04f * Sin(u * 23 + v * 9));
                    }
                );
            for (int i = 0; i < 5; i++)
                k.Place(Float(0.09f), Heading(i * 72 + phase * 10) * radius * k.Dice.Range(0.4f, 0.9f) + Up * 0.2f);
            k.Tube(
                [V(0.2, 0.4, 0), V(0.5, 0.1, -radius), V(0.3, 0.03, -radius - 0.8f), V(0.8, 0.03, -radius - 1.6f)],
                0.025,
                0.025,
                4,
                Seaside.Rope
            );
        });

    public static Prop Float(float radius) =>
        Prop.Dressing(k =>
            k.Lathe(
                default,
                7,
                Wares.Plain.Tinted(0xE87838),
                [0, -radius, radius * 0.8, -radius * 0.6, radius, 0, radius * 0.7, radius * 0.7, 0, radius * 1.2],
                SurfacePass.VertexLit
            )
        );

    /// <summary>Upright, and facing -Z: a tyre or a lifebelt.</summary>
    public static Prop Ring(float radius, Finish finish) =>
        Prop.Dressing(k =>
        {
            using var _ = k.At(Forward * -0.08f, pitch: 90);
            k.Lathe(
                default,
                10,
                finish,
                [radius * 0.7, 0, radius, -0.1, radius * 1.3, 0, radius, 0.1, radius * 0.7, 0],
                SurfacePass.VertexLit
            );
        });

    public static Prop Lifebelt() => Ring(0.36f, Wares.Plain.Tinted(0xE86838));

    public static Prop Coil() =>
        Prop.Dressing(k =>
            k.Tube(
                [
                    .. Enumerable
                        .Range(0, 44)
                        .Select(i => Heading(i * 36) * (0.52f - i * 0.005f) + Up * (0.04f + i * 0.004f)),
                ],
                0.04,
                0.04,
                4,
                Seaside.Rope
            )
        );

    public static Prop Bollard() =>
        new(k =>
        {
            k.Lathe(default, 10, Metals.Iron, [0.34, 0, 0.22, 0.1, 0.19, 0.5, 0.32, 0.62, 0.28, 0.74, 0, 0.8]);
            k.Obstacle(V(0.45, 0.8, 0.45), Surface.Metal);
        });

    public static Prop LampPost() =>
        new(k =>
        {
            var green = Metals.Enamel.Tinted(0x385850);
            k.Lathe(default, 8, green, [0.2, 0, 0.16, 0.9, 0.08, 1.1, 0.055, 4, 0.16, 4.1]);
            k.Lathe(Up * 4.1f, 6, Wares.Glow(V(2.4, 1.8, 1.1)), [0.15, 0, 0.26, 0.5], SurfacePass.Emissive);
            k.Lathe(Up * 4.6f, 6, green, [0, 0, 0.36, 0, 0.08, 0.25, 0, 0.45]);
            k.Light(V(0, 4.2, -0.35), Lamps.Warm * 22, 11, halo: 1.3f);
            k.Obstacle(V(0.3, 4, 0.3), Surface.Metal);
        });

    /// <summary>A channel buoy, fallen over with nothing to float in.</summary>
    public static Prop Buoy(int colour) =>
        new(k =>
        {
            k.Obstacle(V(1.9, 1.6, 1.9), Surface.Metal);
            using var _ = k.At(Up * 0.25f, roll: 24);
            var paint = Metals.Enamel.Tinted(colour, 0.42f);
            k.Lathe(default, 14, paint, [0, -0.5, 1, -0.1, 1.15, 0.2, 1.15, 0.8, 0.9, 1.05, 0, 1.1]);
            foreach (var (x, z) in Quadrants)
                k.Tube([V(x * 0.55, 1, z * 0.55), V(x * 0.15, 3, z * 0.15)], 0.05, 0.05, 4, paint);
            k.Lathe(Up * 2.4f, 8, paint, [0, 0, 0.5, 0, 0.2, 0.7, 0, 0.7]);
            k.Lathe(Up * 3.1f, 6, Wares.Glow(Rgb(colour) * 3), [0.12, 0, 0.12, 0.25, 0, 0.3], SurfacePass.Emissive);
            k.Light(Up * 3.5f, LinearRgb(colour) * 14, 8, halo: 1.2f);
        });

    /// <summary>A hand crane, with its jib toward +Z.</summary>
    public static Prop Crane() =>
        new(k =>
        {
            var (paint, tip) = (Metals.Enamel.Tinted(0xC89838, 0.46f), V(0, 6.6, 5.4));
            k.Lathe(default, 12, Seaside.Granite, [1.1, 0, 1.1, 0.5, 0, 0.5]);
            k.Lathe(Up * 0.5f, 10, paint, [0.6, 0, 0.34, 0.4, 0.24, 3.2, 0, 3.3]);
            k.Beam(V(0, 1, 0.2), tip, 0.26, 0.34, paint);
            k.Box(V(0, 1.6, -0.55), V(0.9, 0.9, 0.7), Metals.Iron, 0.05);
            k.Place(Ring(0.6f, Metals.Rust), V(0.5, 1.7, -0.3), 270);
            k.Tube([Up * 3.7f, tip], 0.04, 0.04, 4, Metals.Iron);
            k.Tube([tip, tip - Up * 2.6f], 0.025, 0.025, 4, Metals.Iron);
            k.Place(Float(0.22f), tip - Up * 2.7f);
            k.Obstacle(V(1.7, 3.6, 1.7), Surface.Metal);
        });

    /// <summary>
    /// A gutting table, its front to -Z: a tiled pier under a concrete top, the catch laid out on a bed of crushed ice
    /// in rows, head to tail, and at one end the board where the gutting stopped, with its knife and what came out.
    /// </summary>
    public static Prop Slab(float length) =>
        new(k =>
        {
            const float Top = 1.09f;
            k.Box(Up * 0.48f, V(length - 0.4, 0.96, 1.1), Masonry.GlazedTiles.Tinted(0xA8B4B4));
            k.Box(Up * 1.02f, V(length, 0.14, 1.5), Masonry.Concrete.Tinted(0xB8B8B0, 0), 0.03);
            k.Obstacle(V(length, 1.1, 1.5), Surface.Concrete);
            float iceEnd = length / 2 - 1.1f;
            k.Box(
                V((iceEnd - length / 2 + 0.15f) / 2, Top + 0.015f, 0.05),
                V(iceEnd + length / 2 - 0.15f, 0.03, 1.2),
                MarketGear.Ice,
                0.012
            );
            foreach (var (z, turn) in new[] { (-0.32f, 0f), (0.1f, 180f), (0.45f, 0f) })
            {
                for (float x = -length / 2 + 0.3f; x < iceEnd - 0.1f; x += k.Dice.Range(0.15f, 0.19f))
                {
                    if (k.Dice.OneIn(9))
                        continue;
                    using var _ = k.At(V(x, Top + 0.05f, z + k.Dice.Spread(0.03f)), yaw: 90 + turn + k.Dice.Spread(6));
                    Fish(k, k.Dice.Range(0.34f, 0.42f));
                }
            }
            // The board, the knife laid across it, a fish opened on it, and the guts pushed to the edge.
            var board = V(length / 2 - 0.55f, Top, -0.05);
            k.Box(board + Up * 0.02f, V(0.8, 0.04, 0.5), Woods.Timber.Tinted(0xB8A890, 0.3f), 0.01);
            using (k.At(board + V(-0.1, 0.05, 0.05), yaw: 80))
                Fish(k, 0.4f);
            using (k.At(board + V(0.22, 0.045, -0.12), yaw: 28))
            {
                k.Box(V(0.08, 0, 0), V(0.16, 0.004, 0.028), Metals.Galvanised);
                k.Box(V(-0.06, 0.006, 0), V(0.11, 0.016, 0.024), Woods.Timber.Tinted(0x3C2C20, 0.2f), 0.005);
            }
            for (int gut = 0; gut < 4; gut++)
                k.Ball(
                    board + V(0.3 + k.Dice.Spread(0.06f), 0.045, 0.12 + gut * 0.03),
                    V(0.03, 0.012, 0.022),
                    Wares.Plain.Tinted(gut % 2 == 0 ? 0x6C2020 : 0x8C6C50, 0)
                );
            k.Stain(board + V(0.1, 0.05, 0), 0.3f, V(0.8, 0.55, 0.5));
        });

    /// <summary>
    /// A steel rail hung from the roof by two rods on a <paramref name="drop"/>, along X, with S-hooks along it and the
    /// last of the catch hanging head down from some of them.
    /// </summary>
    public static Prop HookRail(float length, float drop) =>
        Prop.Dressing(k =>
        {
            var steel = Metals.Galvanised;
            foreach (int side in Sides)
                k.Rod(V(side * length / 2, 0, 0), V(side * length / 2, -drop, 0), 0.018, steel);
            k.Rod(V(-length / 2 - 0.1f, -drop, 0), V(length / 2 + 0.1f, -drop, 0), 0.025, steel);
            for (float x = 0.2f - length / 2; x < length / 2 - 0.1f; x += 0.32f)
            {
                var hook = V(x, -drop - 0.16f, 0);
                k.Tube(
                    [V(x, -drop + 0.03f, 0.02), V(x, -drop - 0.05f, -0.03), hook, hook + V(0, 0.05, 0.05)],
                    0.006,
                    0.005,
                    4,
                    steel
                );
                if (k.Dice.OneIn(3))
                    continue;
                float fish = k.Dice.Range(0.5f, 0.75f);
                using (k.At(hook - Up * (fish / 2 - 0.03f), yaw: k.Dice.Spread(25), roll: 90))
                    Fish(k, fish);
            }
        });

    private static readonly Finish Belly = Wares.Plain.Tinted(0x9CA4A8, 0.1f);
    private static readonly Finish Back = Wares.Plain.Tinted(0x2C5058, 0.15f);
    private static readonly Finish Fin = Wares.Plain.Tinted(0x3C4C54);

    /// <summary>How far round from the ridge of the back its blue comes down the flank before the silver begins.</summary>
    private const float BackReach = 1.45f;

    /// <summary>
    /// A mackerel laid on its side along X, its head to -X and its back to +Z: a barred blue-green back over a
    /// silver belly, the gill cover and the eye, the first dorsal fin, and the forked tail growing out of the wrist.
    /// </summary>
    public static void Fish(Sketch k, float length)
    {
        float Depth(float t) => length * 0.11f * Sin(PI * Pow(Saturate(t), 0.8f)) * (1 - 0.25f * t) + 0.005f;
        Vector3 Skin(float t, float angle) =>
            V((t - 0.5f) * length, Sin(angle) * Depth(t) * 0.55f, Cos(angle) * Depth(t));
        // Finer along the body than round it, so that its outline runs smooth from the snout to the wrist of the tail;
        // a slab carries dozens of them, so no finer than that.
        k.Patch(4, 12, Back, SurfacePass.VertexLit, (u, v) => Skin(v, (u - 0.5f) * 2 * BackReach));
        k.Patch(5, 12, Belly, SurfacePass.VertexLit, (u, v) => Skin(v, BackReach + u * (Tau - 2 * BackReach)));
        // The dark bars across the back.
        for (float t = 0.27f; t < 0.85f; t += 0.08f)
            k.Tube(
                [
                    Skin(t, -1.3f) * 1.04f,
                    Skin(t + 0.02f, -0.4f) * 1.04f,
                    Skin(t, 0.4f) * 1.04f,
                    Skin(t + 0.02f, 1.3f) * 1.04f,
                ],
                0.003,
                0.003,
                3,
                Wares.Plain.Tinted(0x14201C)
            );
        foreach (int face in Sides)
        {
            // The tail, one flat fan from the wrist out to the two points of its fork.
            k.Patch(
                2,
                3,
                Fin,
                SurfacePass.VertexLit,
                (u, v) =>
                {
                    float across = (face > 0 ? u : 1 - u) - 0.5f;
                    float fork = 1 - 0.45f * v * (1 - Abs(across) * 2);
                    return V(length * 0.49f + v * length * 0.16f * fork, 0, across * (0.012f + v * length * 0.2f));
                }
            );
            // The first dorsal fin, low along the back.
            k.Patch(
                3,
                1,
                Fin,
                SurfacePass.VertexLit,
                (u, v) =>
                {
                    float t = Mix(0.3f, 0.48f, face > 0 ? u : 1 - u);
                    return V((t - 0.5f) * length, 0, Depth(t) + v * 0.025f * Sin(PI * (t - 0.3f) / 0.18f));
                }
            );
            // The gill cover's edge and the eye, on both flanks.
            k.Tube(
                [Skin(0.2f, face * 0.9f + (face > 0 ? 0 : PI)), Skin(0.19f, face > 0 ? PI / 2 : -PI / 2)],
                0.003,
                0.003,
                3,
                Wares.Plain.Tinted(0x303840)
            );
            using (k.At(V(-length * 0.4f, face * Depth(0.1f) * 0.5f, Depth(0.1f) * 0.2f), roll: face > 0 ? 0 : 180))
            {
                k.Lathe(default, 6, Wares.Plain.Tinted(0xB8B0A0), [0.012, 0, 0.007, 0.003], SurfacePass.VertexLit);
                k.Lathe(Up * 0.003f, 6, Wares.Plain.Tinted(0x080808), [0.007, 0, 0, 0.002], SurfacePass.VertexLit);
            }
        }
    }

    /// <summary>An iron gutter let into the floor along X, that the slabs are hosed into.</summary>
    public static Prop Drain(float length) =>
        new(k =>
        {
            k.Box(Up * 0.005f, V(length, 0.01, 0.34), Metals.Iron.Shaded(0.6f));
            for (float x = 0.1f - length / 2; x < length / 2 - 0.05f; x += 0.12f)
                k.Box(V(x + 0.03f, 0.011, 0), V(0.05, 0.002, 0.26), Wares.Plain.Tinted(0x0C0C0C));
        });

    /// <summary>Weed that the tide left in a line along X.</summary>
    public static Prop Wrack(float length) =>
        Prop.Dressing(k =>
        {
            for (int strand = 0; strand < length * 7; strand++)
            {
                float x = k.Dice.Spread(length / 2);
                var root = k.Ground(x, Sin(x * 0.6f) + k.Dice.Spread(0.5f)) + Up * 0.07f;
                float yaw = k.Dice.Range(0f, 360);
                k.Card(
                    root,
                    Heading(yaw + 90) * 0.35f,
                    Heading(yaw, 6) * 0.8f,
                    Up,
                    Foliage.FirBough.Tinted(0xB8A068),
                    tip: 0.5f
                );
            }
        });
}
