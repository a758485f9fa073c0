/*
 * Builds nursery furniture from boxes, beams, tubes and one deformed patch, each piece standing on
 * its origin with Y up. Frames with several like corners are drawn by looping over Quadrants,
 * whose sign pairs mirror or rotate one corner's parts into the others. Each prop ends with a
 * single plain obstacle that stands in for all its detail, so a change of size has to be made
 * there too.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Props;

/// <summary>Beds and the things of a nursery.</summary>
public static class Bedding
{
    /// <summary>An iron bedstead with its head toward +Z and its quilt slipping off.</summary>
    public static Prop Bed(float width = 2) =>
        new(k =>
        {
            float half = width / 2;
            k.Box(Up * 0.55f, V(width - 0.06, 0.3, 2.5), Fabrics.Cloth.Tinted(0xC8C0AC), 0.1);
            k.Patch(
                14,
                8,
                Fabrics.Patchwork,
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    // The quilt is 0.9 wider than the bed, and what passes the edge is turned into
                    // drop. At width 2 and u = 1, across is 1.45, so x is held near 1 and the
                    // cloth hangs 0.45 below the top.
                    float across = (u - 0.5f) * (width + 0.9f),
                        over = Max(Abs(across) - half, 0);
                    float ruck = Pattern.World(V(u * 7, 1, v * 5), 2);
                    return V(
                        Math.Clamp(across, -half, half) + Sign(across) * Min(over, 0.03f + ruck * 0.08f),
                        0.7 + ruck * 0.12 - over,
                        Mix(-1.2f, 0.4f + u * 0.3f, v)
                    );
                }
            );
            // One pillow for each unit of width: a bed of 2 gets them at -0.5 and 0.5, a bed of 1
            // gets one in the middle.
            for (float x = 0.5f - half; x < half; x += 1)
            {
                using (k.At(V(x, 0.8, 0.92), k.Dice.Spread(12), -18))
                    k.Box(default, V(0.8, 0.2, 0.52), Fabrics.Cloth.Tinted(0xE0D8C8), 0.095);
            }
            foreach (var (z, top) in new[] { (1.28f, 1.6f), (-1.28f, 1.15f) })
            {
                k.Tube(
                    [
                        V(-half, 0, z),
                        V(-half, top - 0.15, z),
                        V(0.15 - half, top, z),
                        V(half - 0.15, top, z),
                        V(half, top - 0.15, z),
                        V(half, 0, z),
                    ],
                    0.032,
                    0.032,
                    6,
                    Metals.Brass
                );
                k.Beam(V(-half, 0.4, z), V(half, 0.4, z), 0.04, 0.05, Metals.Iron);
                // The margin of 0.1 keeps the last bar from landing on the post. Width 2 gives
                // seven bars, from -0.75 to 0.75.
                for (float x = 0.25f - half; x < half - 0.1f; x += 0.25f)
                    k.Tube([V(x, 0.4, z), V(x, top, z)], 0.013, 0.013, 4, Metals.Iron);
            }
            k.Obstacle(V(width, 0.8, 2.62), Surface.Wood);
        });

    public static Prop Cot() =>
        new(k =>
        {
            k.Box(Up * 0.5f, V(1.6, 0.16, 0.8), Fabrics.Patchwork, 0.05);
            foreach (var (x, z) in Quadrants)
            {
                // The pair (x, z) becomes (-z, x), a quarter turn, so each corner draws its own
                // post and the side that leads to the next corner. Four passes close the rectangle
                // with no side drawn twice.
                Vector3 from = V(x * 0.82, 0, z * 0.42),
                    to = V(-z * 0.82, 0, x * 0.42);
                k.Box(from + Up * 0.65f, V(0.07, 1.3, 0.07), Woods.Joinery);
                k.Beam(from + Up * 1.2f, to + Up * 1.2f, 0.04, 0.06, Woods.Joinery);
                k.Beam(from + Up * 0.42f, to + Up * 0.42f, 0.04, 0.08, Woods.Joinery);
                // Rounding down keeps the gaps at 0.14 or a little more. A long side of 1.64
                // divides into 11 gaps and so has 10 bars, as the loop leaves out both ends, where
                // the posts are.
                int bars = (int)(from.DistanceTo(to) / 0.14f);
                for (int i = 1; i < bars; i++)
                    k.Tube(
                        [Mix(from, to, i / (float)bars) + Up * 0.42f, Mix(from, to, i / (float)bars) + Up * 1.2f],
                        0.014,
                        0.014,
                        4,
                        Woods.Joinery
                    );
            }
            k.Obstacle(V(1.7, 1.2, 0.9), Surface.Wood);
        });

    public static Prop RockingHorse() =>
        new(k =>
        {
            var dapple = Woods.Paint.Tinted(0xD0C8B8, 0.45f);
            k.Box(Up * 0.72f, V(0.85, 0.32, 0.28), dapple, 0.13);
            k.Beam(V(0.3, 0.72, 0), V(0.5, 1.2, 0), 0.15, 0.22, dapple, 0.065);
            k.Beam(V(0.42, 1.2, 0), V(0.76, 1.02, 0), 0.13, 0.16, dapple, 0.06);
            k.Beam(V(0.18, 0.85, 0), V(0.41, 1.3, 0), 0.04, 0.1, Wares.Rubber);
            k.Box(Up * 0.82f, V(0.3, 0.16, 0.31), Fabrics.Cloth.Tinted(0xB04034), 0.06);
            k.Tube([V(-0.4, 0.8, 0), V(-0.55, 0.76, 0), V(-0.62, 0.42, 0)], 0.03, 0.05, 5, Wares.Rubber);
            foreach (var (x, z) in Quadrants)
            {
                // The hoof ends at x = 0.5 and y = 0.14, just where the rocker below has risen to
                // about 0.13. Move one and the other must follow.
                k.Tube([V(x * 0.28, 0.66, z * 0.08), V(x * 0.5, 0.14, z * 0.2)], 0.06, 0.025, 6, dapple);
                // Each quadrant draws half a rocker as a parabola from 0.03 at the middle to 0.286
                // at the tip. Both halves start at x = 0, so they join into one runner on each
                // side.
                k.Tube(
                    [.. Enumerable.Range(0, 5).Select(i => V(x * i * 0.2, 0.03 + i * i * 0.016, z * 0.2))],
                    0.03,
                    0.03,
                    4,
                    Woods.Paint.Tinted(0xA04434)
                );
            }
            k.Obstacle(V(1.4, 1, 0.45), Surface.Wood);
        });
}
