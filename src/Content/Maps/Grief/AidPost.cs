using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Grief;

/// <summary>
/// The army's medical stores, as the orderlies left them in the mud between the tents and the school: the supply
/// awning, crates of dressings, drips, screens, buckets and the stretchers nobody came back for.
/// </summary>
internal static class AidPost
{
    private static readonly Finish Canvas = Fabrics.Cloth.Tinted(0x5C6448, 0.35f);
    private static readonly Finish Army = Woods.Paint.Tinted(0x4C5438, 0.45f);
    private static readonly Finish Bag = Wares.Plain.Tinted(0xB8C0B8, 0.1f);
    private static readonly Finish Blood = Wares.Plain.Tinted(0x6C1010, 0.2f);

    /// <summary>
    /// A lean-to of canvas hooked to a wall at +Z and held out 2.4 m on poles toward -Z, stores stacked in its shade.
    /// </summary>
    public static Prop Awning(float length) =>
        new(k =>
        {
            const float Back = 2.9f,
                Front = 2.2f,
                Reach = 2.4f;
            k.Patch(
                10,
                3,
                Canvas,
                SurfacePass.Lightmapped,
                (u, v) =>
                    V(
                        (u - 0.5f) * length,
                        Mix(Back, Front, v) - Sin(v * PI) * 0.12f - Sin(u * PI * 3) * Sin(v * PI) * 0.06f,
                        0.05f - v * Reach
                    )
            );
            k.Patch(
                10,
                1,
                Canvas.Shaded(0.6f),
                SurfacePass.Lightmapped,
                (u, v) => V((0.5f - u) * length, Mix(Back, Front, v) - 0.03f, 0.05f - v * Reach)
            );
            // The front hem hangs a little below the rail, and the poles lean under the weight of the rain in it.
            k.Patch(
                10,
                1,
                Canvas,
                SurfacePass.VertexLit,
                (u, v) => V((u - 0.5f) * length, Front - v * 0.28f, -Reach - 0.02f + Sin(u * PI * 9) * 0.02f)
            );
            for (float x = -length / 2 + 0.1f; x <= length / 2; x += (length - 0.2f) / 2)
            {
                k.Tube([V(x, 0, -Reach + 0.05), V(x, Front, -Reach)], 0.04, 0.035, 6, Village.Oak);
                var peg = V(x + 0.2, 0, -Reach - 1.3);
                k.Wire(V(x, Front - 0.05, -Reach), peg, 0.04f);
                k.Tube([peg - Up * 0.1f, peg + V(0.03, 0.18, 0)], 0.02, 0.018, 4, Village.Oak);
            }
            k.Tube([V(-length / 2, Front, -Reach), V(length / 2, Front, -Reach)], 0.035, 0.035, 6, Village.Oak);
            k.Roof(V(0, Back, 0), V(0, Front, -Reach), length, 0.2f, Surface.Dirt);
        });

    /// <summary>An army crate of dressings, olive with a green cross stencilled on its face (-Z) and lid.</summary>
    public static Prop DressingCrate(float width = 0.9f) =>
        new(k =>
        {
            float height = width * 0.6f,
                depth = width * 0.6f;
            k.Box(Up * height / 2, V(width, height, depth), Army, 0.015);
            k.Box(Up * (height + 0.015f), V(width + 0.03f, 0.03, depth + 0.03f), Army.Shaded(0.85f), 0.01);
            foreach (int side in Sides)
                k.Box(V(side * (width / 2 + 0.01f), height * 0.6f, 0), V(0.03, 0.04, 0.16), Metals.Iron);
            Cross(V(0, height * 0.55f, -depth / 2 - 0.003f), height * 0.5f, upright: true);
            Cross(V(0, height + 0.032f, 0), depth * 0.55f, upright: false);
            k.Obstacle(V(width, height, depth), Surface.Wood);

            void Cross(Vector3 at, float size, bool upright)
            {
                var green = Fabrics.Cloth.Tinted(0x208850, 0);
                var (white, bar, post) = upright
                    ? (V(size, size, 0.004), V(size * 0.8, size * 0.26, 0.006), V(size * 0.26, size * 0.8, 0.006))
                    : (V(size, 0.004, size), V(size * 0.8, 0.006, size * 0.26), V(size * 0.26, 0.006, size * 0.8));
                k.Box(at, white, Village.Linen);
                k.Box(at, bar, green);
                k.Box(at, post, green);
            }
        });

    /// <summary>A drip on its stand: a tripod foot, a hook, a bag half run down and its line looped to nobody.</summary>
    public static Prop DripStand() =>
        Prop.Dressing(k =>
        {
            for (int leg = 0; leg < 3; leg++)
            {
                var foot = V(Cos(leg * Tau / 3) * 0.28f, 0.02, Sin(leg * Tau / 3) * 0.28f);
                k.Tube([foot, Up * 0.22f], 0.012, 0.012, 4, Metals.Galvanised);
            }
            k.Tube([Up * 0.2f, Up * 1.95f, V(0.12, 1.98, 0)], 0.013, 0.012, 5, Metals.Galvanised);
            k.Lathe(V(0.12, 1.55, 0), 8, Bag, [0, 0, 0.05, 0.05, 0.06, 0.2, 0.05, 0.38, 0, 0.4], SurfacePass.VertexLit);
            k.Lathe(V(0.12, 1.56, 0), 8, Blood, [0, 0, 0.046, 0.04, 0.052, 0.12, 0, 0.12], SurfacePass.VertexLit);
            k.Tube(
                [V(0.12, 1.55, 0), V(0.16, 1.1, 0.05), V(0.1, 0.7, 0.12), V(-0.05, 0.85, 0.1)],
                0.005,
                0.005,
                3,
                Bag
            );
        });

    /// <summary>A folding ward screen of three linen panels on white frames, set at an angle.</summary>
    public static Prop Screen() =>
        new(k =>
        {
            var frame = Metals.Enamel.Tinted(0xD8D8CC, 0.4f);
            foreach (var (x, yaw) in new[] { (-0.62f, 25f), (0f, 0f), (0.62f, -25f) })
                using (k.At(V(x, 0, Abs(x) * 0.3f), yaw))
                {
                    foreach (int side in Sides)
                        k.Tube([V(side * 0.3, 0, 0), V(side * 0.3, 1.75, 0)], 0.015, 0.015, 5, frame);
                    k.Tube([V(-0.3, 1.75, 0), V(0.3, 1.75, 0)], 0.015, 0.015, 5, frame);
                    k.Box(V(0, 1.0, 0), V(0.56, 1.3, 0.01), Village.Linen);
                    k.Stain(V(0, 0.5, -0.01f), 0.2f, V(0.5, 0.25, 0.2));
                }
            k.Obstacle(V(1.8, 1.75, 0.3), Surface.Wood, Forward * 0.1f);
        });

    /// <summary>A galvanised bucket with its bail, and a cloth over the rim.</summary>
    public static Prop Bucket() =>
        Prop.Dressing(k =>
        {
            k.Lathe(default, 10, Metals.Galvanised, [0.11, 0, 0.14, 0.3, 0.13, 0.3, 0.1, 0.02, 0, 0.02]);
            k.Tube([V(-0.14, 0.28, 0), V(0, 0.42, 0), V(0.14, 0.28, 0)], 0.006, 0.006, 3, Metals.Iron);
            k.Box(V(0.1, 0.27, 0), V(0.16, 0.12, 0.18), Village.Linen.Shaded(0.8f), 0.02);
        });

    /// <summary>A stretcher put down in the mud with its load, its poles and handles along X.</summary>
    public static Prop Stretcher(bool loaded = true) =>
        Prop.Dressing(k =>
        {
            foreach (int side in Sides)
                k.Tube([V(-1.25, 0.06, side * 0.3), V(1.25, 0.06, side * 0.3)], 0.025, 0.025, 5, Village.Oak);
            k.Box(V(0, 0.07, 0), V(1.9, 0.02, 0.58), Village.Canvas);
            k.Stain(V(0.3, 0.085, 0), 0.25f, V(0.5, 0.2, 0.18), wear: 0.4f);
            if (loaded)
                k.Place(Remains.BodyBag(0x3A4034), Up * 0.08f);
        });

    /// <summary>
    /// Duckboards laid over the mud along a way: slatted sections nailed across two runners, grey with the wet, trodden
    /// down into the ground so that only the slats stand clear, a slat here and there snapped or gone.
    /// </summary>
    public static Prop Duckboards(params (float X, float Z)[] way) =>
        Prop.Dressing(k =>
        {
            const float Section = 2.2f,
                Width = 0.8f,
                Slat = 0.11f;
            var wood = Woods.Timber.Tinted(0x7C7468, 0.55f);
            for (int leg = 1; leg < way.Length; leg++)
            {
                var (from, to) = (V(way[leg - 1].X, 0, way[leg - 1].Z), V(way[leg].X, 0, way[leg].Z));
                int sections = Math.Max(1, (int)(from.DistanceTo(to) / (Section + 0.12f) + 0.5f));
                for (int i = 0; i < sections; i++)
                {
                    var (near, far) = (Mix(from, to, (i + 0.03f) / sections), Mix(from, to, (i + 0.97f) / sections));
                    var (foot, head) = (k.Ground(near.X, near.Z), k.Ground(far.X, far.Z));
                    float length = foot.DistanceTo(head);
                    // Each section lies along the ground's fall and a little askew of the way, as it was dropped, its
                    // runners sunk in the mud.
                    using var _ = k.Between(foot - Up * 0.03f, head - Up * 0.03f);
                    using var __ = k.At(default, k.Dice.Spread(3), roll: k.Dice.Spread(2.5f));
                    foreach (int side in Sides)
                        k.Box(V(side * (Width / 2 - 0.1f), 0.02, 0), V(0.09, 0.1, length), wood.Shaded(0.6f));
                    for (float z = -length / 2 + Slat / 2; z < length / 2; z += Slat + 0.045f)
                    {
                        var shade = wood.Shaded(k.Dice.Range(0.55f, 0.85f));
                        if (k.Dice.OneIn(14))
                            continue;
                        if (k.Dice.OneIn(12))
                        {
                            // Snapped where a boot went through: the two ends kicked down into the gap.
                            foreach (int side in Sides)
                                using (k.At(V(side * Width / 4, 0.085, z), k.Dice.Spread(10), roll: side * 14))
                                    k.Box(V(side * 0.02, 0, 0), V(Width / 2 - 0.06f, 0.03, Slat), shade);
                            continue;
                        }
                        k.Box(V(k.Dice.Spread(0.03f), 0.085, z), V(Width, 0.032, Slat), shade);
                    }
                    k.Stain(Up * 0.1f, 0.6f, V(0.5, 0.45, 0.38), wear: 0.5f);
                }
            }
        });

    /// <summary>Jerrycans of water for the ward, one on its side.</summary>
    public static Prop Jerrycans(int count = 3) =>
        new(k =>
        {
            for (int i = 0; i < count; i++)
            {
                bool fallen = i == count - 1;
                using var _ = k.At(
                    V(i * 0.22f, fallen ? 0.09f : 0.235f, fallen ? 0.25f : 0),
                    k.Dice.Spread(6),
                    roll: fallen ? 90 : 0
                );
                k.Box(default, V(0.17, 0.47, 0.35), Army, 0.02);
                k.Box(V(0, 0.25, 0.08), V(0.04, 0.04, 0.14), Army.Shaded(0.7f));
                k.Lathe(V(0, 0.235, -0.12), 6, Metals.Iron, [0.025, 0, 0.025, 0.04, 0, 0.04]);
            }
            k.Obstacle(V(count * 0.22f, 0.5, 0.4), Surface.Metal, V((count - 1) * 0.11f, 0, 0));
        });
}
