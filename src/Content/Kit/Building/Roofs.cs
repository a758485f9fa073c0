using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Building;

/// <summary>Roofs, and what stands on them or in front of a house.</summary>
public static class Roofs
{
    /// <summary>
    /// A sagging pitched roof with its gables. At yaw 0 the ridge runs along Z. Each slope is solid to what flies, between
    /// its boards and its covering, so that a beam or a shot from below stops at the boards.
    /// </summary>
    /// <param name="trim">The fascia and the barge boards; painted joinery unless given.</param>
    public static Prop Pitched(
        float span,
        float length,
        float rise,
        Finish covering,
        Finish gable,
        Finish? trim = null
    ) =>
        new(k =>
        {
            var boards = trim ?? Woods.Joinery;
            k.Detail = 5;
            const float Overhang = 0.55f,
                Boards = 0.23f,
                Sag = 0.2f;
            float reach = span / 2 + Overhang,
                half = length / 2 + Overhang,
                drop = rise * Overhang / (span / 2);
            Vector3 Slope(float u, float v) =>
                V(reach * (1 - v), Mix(-drop, rise, v) + 0.24f - Sag * Sin(u * PI) * v, Mix(-half, half, u));
            foreach (float turn in new[] { 0, 180 })
            {
                using var _ = k.At(default, turn);
                k.Patch(8, 2, covering, SurfacePass.Lightmapped, Slope);
                k.Patch(1, 1, Woods.BareBoards, SurfacePass.Lightmapped, (u, v) => Slope(1 - u, v) - Up * Boards);

                // Square to the slope, its boards and its covering are closer together than they are straight down.
                float slope = V(reach, rise + drop, 0).Length(),
                    square = reach / slope;
                using (k.Between(V(reach, 0.24f - drop, 0), V(0, rise + 0.24f, 0)))
                    k.Roof(
                        Up * (-(Boards + Sag) / 2 * square),
                        V(half * 2, (Boards - Sag) * square, slope),
                        Surface.Wood
                    );
                k.Gable(V(-span / 2, 0, -length / 2), Right * span, Up * rise, gable);
                k.Box(V(reach, 0.08f - drop, 0), V(0.06f, 0.26f, half * 2), boards);

                // The boards of the two slopes cross at the ridge, where equal ones would flicker.
                k.Beam(Slope(0, 0) - Up * 0.15f, Slope(0, 1) - Up * 0.1f, 0.07f, 0.3f, boards);
                k.Beam(Slope(1, 0) - Up * 0.15f, Slope(1, 1) - Up * 0.1f, 0.09f, 0.3f, boards);
            }
        });

    public static Prop Chimney(float height) =>
        new(k =>
        {
            k.Box(Up * 1.7f, V(1.1f, 4.4f, 2.1f), Masonry.Brick);
            k.Box(Up * 3.95f, V(1.2f, 0.14f, 2.2f), Masonry.Concrete, 0.02f);
            k.Box(Up * (height + 4) / 2, V(0.95f, height - 4, 1.3f), Masonry.Brick);
            k.Box(Up * (height - 0.3f), V(1.15f, 0.28f, 1.5f), Masonry.Brick);
            foreach (float z in new[] { -0.3f, 0.3f })
                k.Lathe(V(0, height, z), 8, Metals.Rust, [0.2f, 0, 0.15f, 0.55f + z * 0.3f, 0.19f, 0.62f + z * 0.3f]);
            k.Solid(Up * 2, V(1.1, 4, 2.1), Surface.Concrete);
        });

    /// <summary>
    /// The roof over a deck, standing out from a wall, with a rail in every bay but the <paramref name="open"/> ones. Its
    /// boards are solid to what flies.
    /// </summary>
    public static Prop Porch(float width, float depth, int bays, params int[] open) =>
        new(k =>
        {
            var (half, front, paint) = (width / 2, 0.15f - depth, Woods.Joinery);

            k.Box(V(0, 3.3, front), V(width, 0.28, 0.2), paint);
            using (k.At(V(0, 3.92, -depth / 2 - 0.15), pitch: -12))
            {
                k.Box(default, V(width + 0.6, 0.12, depth + 0.6), paint);
                k.Roof(default, V(width + 0.6, 0.12, depth + 0.6), Surface.Wood);
                k.Panel(
                    V(-half - 0.35, 0.08, -depth / 2 - 0.36),
                    Right * (width + 0.7f),
                    Forward * (depth + 0.7f),
                    Woods.Shingles
                );
                for (int rafter = 0; rafter <= bays * 3; rafter++)
                    k.Box(V(Mix(-half, half, rafter / (bays * 3f)), -0.13, 0), V(0.08, 0.16, depth + 0.5), paint);
            }
            float bay = (width - 0.3f) / bays;
            for (int i = 0; i <= bays; i++)
            {
                var post = V(0.15 - half + i * bay, 0, front);
                k.Box(post + Up * 1.6f, V(0.19, 3.2, 0.19), paint, 0.02);
                k.Obstacle(V(0.2, 3.2, 0.2), Surface.Wood, post);
                if (i == bays)
                    break;
                k.Beam(post + Up * 2.6f, post + V(0.6, 3.2, 0), 0.08, 0.1, paint);
                k.Beam(post + V(bay, 2.6, 0), post + V(bay - 0.6, 3.2, 0), 0.08, 0.1, paint);
                if (!open.Contains(i))
                    k.Place(Stairs.Banister(post, post + Right * bay, Balustrade.Plain));
            }
        });

    /// <summary>Beams spanning X, hanging from a ceiling whose middle is the origin.</summary>
    public static Prop Beams(float width, float depth, int count) =>
        new(k =>
        {
            for (int i = 0; i < count; i++)
                k.Box(
                    V(0, -0.13, depth * ((i + 0.5) / count - 0.5)),
                    V(width, 0.28, 0.24),
                    Woods.Timber.Tinted(0xB0A090),
                    0.025
                );
        });

    /// <summary>The bare timbers of a boarded wall, centred on the origin. The rails run above door height.</summary>
    public static Prop Framing(float width, float height, params float[] studs) =>
        new(k =>
        {
            k.Box(V(0, height - 1.2, -0.06), V(width, 0.2, 0.12), Woods.Timber);
            k.Box(V(0, height - 0.18, -0.09), V(width, 0.34, 0.18), Woods.Timber);
            foreach (float x in studs)
            {
                k.Box(V(x, height / 2, -0.08), V(0.26, height - 0.02, 0.16), Woods.Timber, 0.02);
                foreach (int side in Sides)
                    k.Beam(V(x, height - 1.2, -0.05), V(x + side * 1.2, height - 0.2, -0.05), 0.09, 0.16, Woods.Timber);
            }
        });

    /// <summary>A braced post that holds up a beam along X.</summary>
    public static Prop Post(float height, params int[] braced) =>
        new(k =>
        {
            k.Box(Up * height / 2, V(0.3, height, 0.3), Woods.Timber, 0.025);
            foreach (int side in braced)
                k.Beam(Up * (height - 1.1f), V(side, height - 0.1, 0), 0.14, 0.16, Woods.Timber);
            k.Obstacle(V(0.3, height, 0.3), Surface.Wood);
        });

    public static Prop Pier(float height, Finish finish) =>
        new(k =>
        {
            k.Box(Up * height / 2, V(0.7, height, 0.7), finish);
            k.Box(Up * 0.2f, V(0.84, 0.4, 0.84), Masonry.Stone, 0.03);
            k.Box(Up * (height - 0.4f), V(0.9, 0.22, 0.9), Masonry.Stone, 0.03);
            k.Obstacle(V(0.75, height, 0.75), Surface.Concrete);
        });

    /// <summary>Two props and a lintel that hold up a tunnel.</summary>
    public static Prop Shoring(float width, float height) =>
        new(k =>
        {
            k.Box(Up * (height - 0.15f), V(width, 0.3, 0.3), Woods.Timber, 0.025);
            foreach (int side in Sides)
            {
                k.Box(V(side * (width / 2 - 0.08), height / 2, 0), V(0.22, height, 0.26), Woods.Timber, 0.025);
                k.Beam(
                    V(side * (width / 2 - 0.1), height - 0.9, 0),
                    V(side * (width / 2 - 0.8), height - 0.2, 0),
                    0.14,
                    0.14,
                    Woods.Timber
                );
            }
        });
}
