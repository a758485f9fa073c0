using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>Wooden boats, with their bows toward +Z.</summary>
internal static class Boats
{
    private static readonly Finish Antifouling = Woods.Weatherboard.Tinted(0x984838, 0.42f);
    private static readonly Finish White = Woods.Paint.Tinted(0xE8E4D8, 0.34f);

    /// <summary>A decked boat, lying over on her bilge.</summary>
    public static Prop Trawler(float length, int paint, float heel) =>
        new(k =>
        {
            var lines = new Lines(length, length * 0.31f, length * 0.23f);
            float lean = -Sin(Radians(heel)) * lines.Depth * 0.6f;
            k.Obstacle(
                V(lines.Beam * 0.86f, lines.Depth + 0.5f, length * 0.7f),
                Surface.Wood,
                V(lean, -0.3, -length * 0.15f)
            );
            k.Obstacle(
                V(lines.Beam * 0.45f, lines.Depth + 0.5f, length * 0.3f),
                Surface.Wood,
                V(lean, -0.3, length * 0.32f)
            );
            k.Stain(default, length * 0.4f, V(0.7, 0.72, 0.62));
            float ground = k.ToWorld(default).Y;
            // Left by the tide she lies over on the turn of her bilge, with the keel lifted clear on the high side and
            // the keel and low bilge bedded in the sand itself, which closes round her planking with no edge of its own.
            using var _ = k.At(Up * (Settle(k, lines, heel, keeled: true) - 0.68f), roll: heel);
            Plank(k, lines, paint);
            Keel(k, lines);
            Shores(k, lines, ground);
            k.Patch(1, 10, Seaside.Store.Floor, SurfacePass.Lightmapped, (u, v) => lines.At(v, 0.85f, u * 2 - 1));
            using (k.At(Up * lines.Depth * 0.78f, scale: length / 14))
                Rig(k, paint);
            for (float along = 0.2f; along < 0.7f; along += 0.2f)
            {
                foreach (int side in Sides)
                    k.Place(Fishing.Ring(0.3f, Wares.Rubber), lines.At(along, 0.9f, side) + Right * side * 0.1f, 90);
            }
        });

    /// <summary>
    /// The baulks that her crew set against her sides when she took the ground, so that she cannot fall over further
    /// or roll back: each from a pad on the sand out from her bilge up to a rubbing strake, wedged at its foot.
    /// </summary>
    private static void Shores(Sketch k, Lines lines, float ground)
    {
        var baulk = Woods.Timber.Tinted(0x6C6050);
        foreach (int side in Sides)
        {
            foreach (float along in new[] { 0.3f, 0.52f, 0.74f })
            {
                var head = lines.At(along, 0.62f, side * 1.02f);
                var world = k.ToWorld(head);
                var outward = (world - k.ToWorld(V(0, head.Y, head.Z))).Flat().Unit();
                var foot = Into(k, (world + outward * 1.6f) with { Y = ground - 0.05f });
                k.Beam(foot, head, 0.2, 0.2, baulk);
                k.Box(foot + Up * 0.08f, V(0.7, 0.16, 0.5), baulk.Shaded(0.8f), 0.02);
            }
        }
    }

    /// <summary>A point given in world space, in the sketch's present frame, which holds no scale.</summary>
    private static Vector3 Into(Sketch k, Vector3 world)
    {
        var origin = k.ToWorld(default);
        var offset = world - origin;
        return V(
            Dot(offset, k.ToWorld(Right) - origin),
            Dot(offset, k.ToWorld(Up) - origin),
            Dot(offset, k.ToWorld(Forward) - origin)
        );
    }

    /// <summary>An open boat.</summary>
    public static Prop Dinghy(int paint, float heel = 14) =>
        new(k =>
        {
            var lines = new Lines(4.6f, 1.8f, 0.85f);
            k.Obstacle(V(1.5, 0.8, 4.2), Surface.Wood);
            // She rests on the turn of her bilge, with her keel lifted clear on the high side: let down until the lowest
            // point of her skin, once heeled, touches the ground.
            using var _ = k.At(Up * Settle(k, lines, heel), roll: heel);
            Plank(k, lines, paint);
            foreach (float along in new[] { 0.12f, 0.42f, 0.7f })
                k.Beam(lines.At(along, 0.85f, -1), lines.At(along, 0.85f, 1), 0.3, 0.04, Woods.Timber);
        });

    /// <summary>A keel and ribs, long dead: the frames broken off at any height, the last of her planking low down.</summary>
    public static Prop Ribs(float length, Finish timber) =>
        new(k =>
        {
            var lines = new Lines(length, length * 0.34f, length * 0.26f);
            k.Obstacle(V(lines.Beam * 0.7f, 0.5, length * 0.9f), Surface.Wood);
            k.Box(Up * 0.1f, V(0.26, 0.4, length), timber);
            using (k.At(Up * 0.2f))
                Stem(k, lines, 0.14f, timber);
            for (float along = 0.03f; along < 0.95f; along += 0.075f)
            {
                foreach (int side in Sides)
                {
                    var (at, top) = (along, k.Dice.Range(0.78f, 1));
                    k.Tube(
                        [.. Enumerable.Range(0, 6).Select(i => lines.At(at, top * i / 5, side) + Up * 0.2f)],
                        0.11,
                        0.07,
                        4,
                        timber
                    );
                }
            }
            Strake(k, lines, 0.25f, 0.55f, Woods.BareWeatherboard);
        });

    /// <summary>
    /// A boat on the stocks, half built: her keel on blocks and shored upright, stem and sternpost up, every frame cut
    /// to the sheer and held there by the clamps and a batten, and her planking climbed as far as the turn of the bilge.
    /// </summary>
    public static Prop Frame(float length, Finish timber) =>
        new(k =>
        {
            const float blocks = 0.42f;
            var lines = new Lines(length, length * 0.32f, length * 0.19f);
            k.Obstacle(V(lines.Beam, 1.4, length * 0.95f), Surface.Wood);
            var block = Woods.Timber.Tinted(0x6C6458);
            foreach (float along in new[] { 0.12f, 0.38f, 0.62f, 0.86f })
            {
                k.Box(V(0, blocks / 2, length * (along - 0.5f)), V(0.6, blocks, 0.36), block, 0.02);
                foreach (int side in Sides)
                    k.Beam(
                        V(side * (lines.Beam / 2 + 0.7f), 0, length * (along - 0.5f)),
                        lines.At(along, 0.6f, side * 1.02f) + Up * blocks,
                        0.1,
                        0.1,
                        block
                    );
            }
            using var _ = k.At(Up * blocks);
            k.Box(Up * 0.09f, V(0.22, 0.18, length), timber, 0.01);
            Stem(k, lines, 0.08f, timber);
            k.Beam(lines.At(0, 0, 0), lines.At(0, 1, 0) + Up * 0.12f, 0.16, 0.14, timber);
            k.Tube([.. Enumerable.Range(-5, 11).Select(i => lines.At(0, Abs(i) / 5f, Sign(i)))], 0.06, 0.06, 4, timber);
            for (float along = 0.07f; along < 0.95f; along += 0.055f)
            {
                foreach (int side in Sides)
                    k.Tube(
                        [.. Enumerable.Range(0, 6).Select(i => lines.At(along, i / 5f, side * 0.97f))],
                        0.055,
                        0.045,
                        4,
                        timber
                    );
            }
            foreach (int side in Sides)
            {
                foreach (var (up, radius) in new[] { (1f, 0.06f), (0.78f, 0.035f) })
                    k.Tube(
                        [.. Enumerable.Range(0, 13).Select(i => lines.At(i / 12f, up, side * 0.99f))],
                        radius,
                        radius,
                        4,
                        timber
                    );
            }
            Strake(k, lines, 0, 0.42f, Woods.BareWeatherboard);
        });

    /// <summary>How far to lift a hull so that the lowest point of her skin, once heeled, touches the ground.</summary>
    private static float Settle(Sketch k, Lines lines, float heel, bool keeled = false)
    {
        float low = 0;
        using (k.At(default, roll: heel))
        {
            float origin = k.ToWorld(default).Y;
            for (float along = 0.2f; along < 0.8f; along += 0.1f)
            for (float up = 0; up <= 1; up += 0.05f)
                foreach (int side in Sides)
                    low = Min(low, k.ToWorld(lines.At(along, up, side)).Y - origin);
            for (float along = 0; keeled && along <= 1; along += 0.125f)
                low = Min(low, k.ToWorld(lines.Keel(along)).Y - origin);
        }
        return -low;
    }

    /// <summary>
    /// The keel under a decked boat, deepening aft into the skeg, with the rudder hung off it and the screw in its
    /// aperture, all of it showing on the side she lies away from.
    /// </summary>
    private static void Keel(Sketch k, Lines lines)
    {
        var timber = Antifouling.Shaded(0.7f);
        var keel = Enumerable.Range(0, 8).Select(i => lines.Keel(i / 8f) + Up * lines.Beam * 0.03f);
        k.Tube([.. keel, lines.At(0.93f, 0.04f, 0)], lines.Beam * 0.03f, lines.Beam * 0.025f, 4, timber);
        // A rubbing strake along the topsides and a bilge keel at the turn of the bilge, whose lines follow the round of
        // her from end to end.
        foreach (int side in Sides)
        {
            var (rubbing, bilge) = (Enumerable.Range(0, 13), Enumerable.Range(0, 7));
            k.Tube(
                [.. rubbing.Select(i => lines.At(0.02f + i * 0.08f, 0.82f, side * 1.015f))],
                lines.Beam * 0.016f,
                lines.Beam * 0.016f,
                5,
                Woods.Timber
            );
            k.Tube(
                [.. bilge.Select(i => lines.At(0.28f + i * 0.07f, 0.3f, side * 1.04f))],
                lines.Beam * 0.018f,
                lines.Beam * 0.01f,
                4,
                timber
            );
        }
        var (heel, counter) = (lines.Keel(0) + Forward * 0.35f, lines.At(0, 0.55f, 0));
        k.Beam(heel, counter + Forward * 0.35f, 0.16, 0.16, timber);
        float rudder = counter.Y - heel.Y;
        k.Box(
            V(0, (counter.Y + heel.Y) / 2, heel.Z - 0.6f),
            V(0.1, rudder, 0.9),
            Woods.Weatherboard.Tinted(0x5C2C24, 0.5f),
            0.02
        );
        using (k.At(heel + V(0, rudder * 0.3f, -0.12f), pitch: 90))
        {
            k.Lathe(default, 8, Metals.Brass.Shaded(0.5f), [0.1, -0.15, 0.12, 0.15]);
            for (int blade = 0; blade < 3; blade++)
                using (k.At(default, yaw: blade * 120))
                    k.Box(V(0.3, 0, 0), V(0.46, 0.03, 0.24), Metals.Brass.Shaded(0.5f), 0.02);
        }
    }

    /// <summary>
    /// The stem, swept up the bow from the forefoot along the line of the planking, so that it is the bow's own edge,
    /// and standing a hand proud of the rail.
    /// </summary>
    private static void Stem(Sketch k, Lines lines, float radius, Finish finish) =>
        k.Tube(
            [
                .. Enumerable.Range(1, 12).Select(i => lines.At(1, i / 12f, 0) - Forward * radius * 0.5f),
                lines.At(1, 1, 0) + Up * radius * 2 - Forward * radius * 0.5f,
            ],
            radius,
            radius * 0.8f,
            6,
            finish
        );

    private static void Plank(Sketch k, Lines lines, int paint)
    {
        Strake(k, lines, 0, 0.66f, Antifouling);
        Strake(k, lines, 0.66f, 0.7f, White);
        Strake(k, lines, 0.7f, 1, Woods.Weatherboard.Tinted(paint, 0.36f));
        Stem(k, lines, lines.Beam * 0.012f, Antifouling.Shaded(0.6f));
        foreach (int side in Sides)
        {
            k.Tube(
                [.. Enumerable.Range(0, 13).Select(i => lines.At(i / 12f, 1, side))],
                lines.Beam * 0.025f,
                lines.Beam * 0.025f,
                5,
                White
            );
            k.Patch(
                1,
                6,
                Woods.Weatherboard.Tinted(paint, 0.4f),
                SurfacePass.Lightmapped,
                (u, v) => lines.At(0, v, side * (u * 2 - 1)) + Forward * (side < 0 ? 0.04f : 0)
            );
        }
    }

    private static void Strake(Sketch k, Lines lines, float low, float high, Finish finish)
    {
        int rows = (int)Ceiling((high - low) * 7);
        foreach (int side in Sides)
        {
            k.Patch(
                12,
                rows,
                finish,
                SurfacePass.Lightmapped,
                (u, v) => lines.At(side > 0 ? u : 1 - u, Mix(low, high, v), side)
            );
            k.Patch(
                12,
                rows,
                Woods.BareWeatherboard,
                SurfacePass.Lightmapped,
                (u, v) => lines.At(side > 0 ? 1 - u : u, Mix(low, high, v), side * 0.96f) + V(-side * 0.025f, 0.03f, 0)
            );
        }
    }

    private static void Rig(Sketch k, int paint)
    {
        k.Box(V(0, 1.2, -3.4), V(2.3, 2.8, 2.8), Woods.Boards.Tinted(0xF0ECE0, 0.34f), 0.04);
        k.Box(V(0, 2.66, -3.3), V(2.7, 0.14, 3.4), Woods.Paint.Tinted(paint), 0.04);
        // The panes hold the dawn sky, as the town's dark windows do.
        var glass = Wares.Glow(V(0.36, 0.38, 0.44));
        for (int pane = -1; pane <= 1; pane++)
        {
            k.Box(V(pane * 0.7, 1.95, -3.4), V(0.55, 0.65, 2.84), glass);
            k.Box(V(0, 1.96, pane * 0.85 - 3.4), V(2.34, 0.62, 0.65), glass);
        }
        k.Lathe(V(0.5, 2.7, -4.2), 8, Metals.Rust, [0.22, 0, 0.22, 1.1, 0, 1.1]);
        k.Box(V(0, 0.3, 0.2), V(1.7, 0.7, 1.9), Woods.Boards.Tinted(paint));
        var (head, mizzen) = (V(0, 8.5, 2.4), V(0, 6, -5.6));
        k.Tube([Forward * 2.4f, head], 0.14, 0.07, 6, Woods.Timber);
        k.Tube([Forward * -5.6f, mizzen], 0.1, 0.05, 6, Woods.Timber);
        k.Tube([V(0, 1.4, 2.4), V(0.6, 4.6, -1.8)], 0.08, 0.06, 5, Woods.Timber);
        k.Tube([V(-1, 6.8, 2.4), V(1, 6.8, 2.4)], 0.04, 0.04, 4, Woods.Timber);
        foreach (var end in new[] { V(0, 1.9, 7.6), V(2, 0.8, 1.4), V(-2, 0.8, 1.4), V(0.6, 4.6, -1.8), mizzen })
            k.Wire(head, end, 0.12f);
        k.Card(V(0, 2.4, -6.6), Forward, V(0, 3.4, 0.9), Right, Metals.Netting.Tinted(0xE09060), tip: 0.05f);
    }

    private sealed record Lines(float Length, float Beam, float Depth)
    {
        /// <summary>The foot of the keel under a decked boat, deepest at the skeg.</summary>
        public Vector3 Keel(float along) => At(along, 0, 0) + Up * -Depth * 0.12f * Mix(1.6f, 0.7f, along);

        /// <summary>A point of the skin, from stern to stem and from keel to rail.</summary>
        public Vector3 At(float along, float up, float side)
        {
            var (sin, cos) = SinCos(up * PI / 2);
            // The transom is a wineglass, broad at the rail and drawn in to the keel, and rakes aft as it rises; the
            // topsides come in again a little above the turn of the bilge, aft of the bow's flare.
            float stern = Mix(0.3f, 0.78f, sin * sin);
            float fullness = (1 - Pow(Saturate((along - 0.45f) / 0.55f), 2.3f)) * Mix(stern, 1, Ramp(0, 0.4f, along));
            float tumblehome = 1 - 0.08f * Pow(up, 5) * (1 - Ramp(0.55f, 0.85f, along));
            float sheer = 1 + 1.5f * (along - 0.4f) * (along - 0.4f);
            float rake = 0.05f * (1 - cos) * (1 - Ramp(0, 0.2f, along));
            return V(
                side * Beam / 2 * fullness * sin * tumblehome,
                Depth * sheer * (1 - cos),
                Length * (along - 0.5f + 0.07f * (1 - cos) * Pow(along, 4) - rake)
            );
        }
    }
}
