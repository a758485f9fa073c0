/*
 * Builds farm structures and clutter, from single bales and logs to the stacks and sheds made out
 * of them. Small props are placed inside larger ones with k.Place, so a change to the bale also
 * alters the haystack and the loft, and a change to the log alters the woodpile. The spacing in
 * those stacks is written as plain numbers that fit the size of the part. Frames opened with k.At
 * apply to whatever is drawn until they are disposed, and nested ones add up.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Props;

/// <summary>What stands about a farm.</summary>
public static class Farmyard
{
    public static Prop Scarecrow() =>
        new(k =>
        {
            // This frame stays open to the end of the delegate, so pole, coat and head all share
            // one lean, and the head's own tilt is added to it.
            using var _ = k.At(default, 0, 4, -5);
            Finish coat = Fabrics.Cloth.Tinted(0x4C463C),
                sacking = Fabrics.Cloth.Tinted(0x948468);
            k.Tube([default, Up * 2.3f], 0.05f, 0.04f, 5, Woods.Timber, SurfacePass.VertexLit);
            k.Tube([V(-1.1f, 2.06f, 0), V(1.1f, 2.12f, 0)], 0.03f, 0.03f, 5, Woods.Timber, SurfacePass.VertexLit);
            k.Patch(
                18,
                6,
                coat,
                SurfacePass.VertexLit,
                (u, v) =>
                {
                    // The term with six sine waves makes folds that fade out towards the
                    // shoulders, and the ramp draws the coat in at the neck.
                    float girth =
                        (0.3f + 0.08f * Cos(v * 6) + 0.05f * (1 - v) * Sin(u * Tau * 6)) * Ramp(1.06f, 0.84f, v);
                    return V(
                        Cos(u * Tau) * girth,
                        Mix(0.7f + 0.4f * Pattern.Hash((int)Round(u * 18) % 18), 2.2f, v),
                        Sin(u * Tau) * girth * 0.65f
                    );
                }
            );
            foreach (int side in Sides)
                k.Tube(
                    [
                        V(side * 0.15f, 2.03f, 0),
                        V(side * 0.5f, 2 + side * 0.02f, 0),
                        V(side * 0.86f, 1.99f + side * 0.03f, 0),
                    ],
                    0.1f,
                    0.14f,
                    6,
                    coat,
                    SurfacePass.VertexLit
                );
            using var head = k.At(Up * 2.17f, pitch: -18, roll: 14);
            k.Lathe(
                default,
                10,
                sacking,
                [0.14f, -0.04f, 0.06f, 0.05f, 0.15f, 0.14f, 0.17f, 0.26f, 0.13f, 0.36f],
                SurfacePass.VertexLit
            );
            k.Lathe(
                default,
                10,
                Wares.Rubber,
                [0.1f, 0.33f, 0.36f, 0.28f, 0.16f, 0.37f, 0.12f, 0.54f, 0, 0.56f],
                SurfacePass.VertexLit
            );
        });

    public static Prop WindPump(float height = 16) =>
        new(k =>
        {
            Vector3 Leg(int x, int z, float t) => V(x * Mix(1.5f, 0.15f, t), t * height, z * Mix(1.5f, 0.15f, t));
            foreach (var (x, z) in Quadrants)
            {
                k.Tube([Leg(x, z, 0), Leg(x, z, 1)], 0.09f, 0.07f, 3, Metals.Rust);
                // Five bays of 0.2 reach exactly to the top. The limit is 0.9 rather than 1 so
                // that rounding in the running sum cannot add a sixth.
                for (float t = 0; t < 0.9f; t += 0.2f)
                    k.Tube([Leg(x, z, t), Leg(-z, x, t + 0.2f), Leg(x, z, t + 0.2f)], 0.045f, 0.045f, 3, Metals.Rust);
            }
            k.Beam(V(0, height, -0.5f), V(0, height, 2), 0.12f, 0.12f, Metals.Rust);
            k.Box(V(0, height, 2.5f), V(0.05f, 1, 1.4f), Metals.Rust);
            for (int blade = 0; blade < 16; blade++)
            {
                using var spoke = k.At(V(0, height, -0.5f), roll: blade * 22.5f);
                k.Box(Up * 0.6f, V(0.06f, 1.2f, 0.06f), Metals.Rust);
                // Three blades are left out while their spokes remain, for a wheel that has seen
                // weather. The function widens each blade towards its outer end, since the factor
                // grows with Y.
                if (blade is not (3 or 9 or 10))
                    k.Box(Up * 1.4f, V(0.36f, 1.2f, 0.03f), Metals.Iron, 0, p => p with { X = p.X * (1 + p.Y * 0.7f) });
            }
        });

    public static Prop Bale() =>
        new(k =>
        {
            // The random offset gives every bale its own dents, which keeps a stack of them from
            // looking cloned.
            var seed = k.Dice.InCube() * 50;
            k.Box(
                Up * 0.33f,
                V(1.4, 0.66, 0.8),
                Soils.Baled,
                0.055,
                p => p * (0.94f + 0.14f * Pattern.World(p * 3 + seed, 1))
            );
            // The twine is 0.02 larger than the bale in height and depth, so it shows as a thin
            // band on the surface.
            foreach (int side in Sides)
                k.Box(V(side * 0.35, 0.33, 0), V(0.025, 0.68, 0.82), Fabrics.Cloth.Tinted(0x6C5838));
        });

    /// <summary>Bales stacked in steps, <paramref name="length"/> of them in the bottom row.</summary>
    public static Prop Haystack(int length = 3, int courses = 3) =>
        new(k =>
        {
            for (int course = 0; course < courses; course++)
            {
                // Only every other course loses a bale. A length of 3 gives 3, 2, 2 and 1 from the
                // ground up, and Max keeps at least one bale in any higher course.
                int count = Math.Max(1, length - course / 2 - course % 2);
                for (int i = 0; i < count; i++)
                    k.Place(
                        Bale(),
                        V((i - (count - 1) / 2f) * 1.42, course * 0.64, k.Dice.Spread(0.06f)),
                        k.Dice.Spread(5)
                    );
            }
            k.Stain(default, length * 0.9f, Vector3.One, wear: 0.5f);
            // The bale adds no obstacle of its own, so this one stands for the stack. It is as
            // wide as the bottom row and no higher than two courses.
            k.Obstacle(V(length * 1.42, 0.64 * Math.Min(courses, 2), 0.85), Surface.Dirt);
        });

    /// <summary>A sawn length of firewood along Y, centred on its origin: bark round it, pale cut ends that catch the light.</summary>
    public static Prop Log(float length, float radius) =>
        new(k =>
        {
            // Enough sides that the cut ends read round at arm's length, where barricades are seen.
            const int Sides = 11;
            // Within this method Sides is the number of facets and hides the pair of signs that
            // other props loop over.
            float half = length / 2;
            k.Lathe(
                default,
                Sides,
                Woods.Bark.Tinted(0xA09080),
                [radius, -half + 0.01f, radius * 1.04f, 0, radius, half - 0.01f],
                SurfacePass.VertexLit
            );
            var grain = Woods.Timber.Tinted(0xE8D8B8).Shaded(k.Dice.Range(0.8f, 1.1f));
            // The bark is an open sleeve, closed by two shallow cones with the same radius and
            // facet count, so that the edges meet. Each cone bulges by 0.012, which brings the log
            // to just over its full length.
            k.Lathe(Up * (half - 0.01f), Sides, grain, [radius, 0, 0, 0.012], SurfacePass.VertexLit);
            k.Lathe(Up * (-half + 0.01f), Sides, grain, [0, -0.012, radius, 0], SurfacePass.VertexLit);
        });

    /// <summary>Split logs under a tin roof, tall enough to hide someone.</summary>
    public static Prop Woodpile() =>
        new(k =>
        {
            k.Box(V(0, 1.3, 0), V(2.9, 2.6, 0.5), Woods.Bark.Tinted(0x808080));
            for (int i = 0; i < 56; i++)
            {
                // Eight logs to a row and seven rows. Odd rows shift by 0.14 to sit nearer the
                // hollows: log 8 starts the second row at x = -1.16 and y = 0.5. The pitch lays
                // the log, built along Y, down along Z.
                using var _ = k.At(
                    V(i % 8 * 0.35 - 1.3 + i / 8 % 2 * 0.14, 0.17 + i / 8 * 0.33, k.Dice.Spread(0.07f)),
                    pitch: 90
                );
                k.Place(Log(0.9f, k.Dice.Range(0.15f, 0.2f)));
            }
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 1.55, 1.3, z * 0.4), V(0.12, 2.8, 0.12), Woods.Timber);
            using (k.At(Up * 2.72f, pitch: -8))
                k.Box(default, V(3.5, 0.05, 1.4), Metals.Corrugated.Tinted(0x8C9490, 0.55f));
            k.Obstacle(V(3.2, 2.7, 1), Surface.Wood);
        });

    public static Prop Privy() =>
        new(k =>
        {
            var boards = Woods.Boards.Tinted(0x7C887C, 0.5f);
            k.Box(Up * 1.35f, V(2.2, 3.1, 1.6), boards);
            k.Place(Building.Leaves.Braced(1.2f, 2.4f, boards), V(-0.6, 0.1, -0.84));
            using (k.At(Up * 3, pitch: 9))
                k.Box(default, V(2.7, 0.08, 2.2), Metals.Corrugated.Tinted(0x8C9490, 0.55f));
            k.Box(Up * 2.9f, V(2.1, 0.2, 1.3), Woods.Timber);
            k.Obstacle(V(2.2, 3, 1.6), Surface.Wood);
        });

    public static Prop Well() =>
        new(k =>
        {
            k.Lathe(default, 14, Masonry.Rubble, [1.15, -0.2, 1.12, 1, 1.2, 1.02, 1.2, 1.15, 0.85, 1.15, 0.85, 0.3]);
            // The dark disc is 0.01 wider than the shaft, so it cuts into the stone and leaves no
            // gap round its rim.
            k.Lathe(default, 14, Wares.Rubber.Shaded(0.2f), [0.86, 0.3, 0, 0.3]);
            k.Tube([V(-1.2, 2, 0), V(1.35, 2, 0), V(1.36, 1.7, 0.1), V(1.6, 1.7, 0.1)], 0.06, 0.025, 6, Woods.Timber);
            k.Tube([Up * 2, Up * 1.6f], 0.015, 0.015, 4, Wares.Rubber);
            k.Place(Oddments.Pot(0.18f, Metals.Galvanised), Up * 1.25f);
            // The lantern stands on the coping: its height is the top of the stone, and it lies
            // about 1.02 from the axis, between the radii 0.85 and 1.2.
            k.Place(Lamps.Lantern(8), V(0.45, 1.15, -0.92));
            foreach (int side in Sides)
            {
                k.Box(V(side * 1.02, 2.15, 0), V(0.16, 2.1, 0.16), Woods.Timber, 0.02);
                using (k.At(V(0, 3.02, side * 0.55), pitch: side * 34))
                    k.Box(default, V(2.8, 0.07, 1.4), Woods.Shingles);
                // The two signs give turns of 0 and 45 degrees, and the two crossed squares
                // approximate the round wall.
                using (k.At(default, 22.5 + side * 22.5))
                    k.Obstacle(V(2, 1.15, 2), Surface.Concrete);
            }
        });

    /// <summary>A boarded partition between two stalls, running out from a wall along -Z.</summary>
    public static Prop Stall() =>
        new(k =>
        {
            k.Box(V(0, 0.85, 0), V(0.08, 1.6, 2.5), Woods.BareWeatherboard);
            k.Box(V(0, 1.68, 0), V(0.14, 0.1, 2.5), Woods.Timber, 0.02);
            k.Box(V(0, 1.1, -1.28), V(0.2, 2.2, 0.2), Woods.Timber, 0.02);
            k.Stain(default, 1.8f, Vector3.One, wear: 0.4f);
            k.Obstacle(V(0.2, 1.7, 2.6), Surface.Wood);
        });

    /// <summary>A hayloft that stands out from a wall along -Z, with its floor at the origin.</summary>
    public static Prop Loft(float width, float depth) =>
        new(k =>
        {
            // Block takes two opposite corners, unlike Box with its centre and size. The upper one
            // lies at y = 0, which makes the walking surface the origin's level.
            k.Block(V(-width / 2, -0.08, -depth), V(width / 2, 0, 0), Woods.BareBoards);
            k.Box(V(0, -0.22, 0.12 - depth), V(width + 0.1, 0.28, 0.22), Woods.Timber, 0.02);
            for (float x = 0.9f - width / 2; x < width / 2 - 0.7f; x += 1.5f)
            {
                k.Box(V(x, -0.18, 0.1 - depth / 2), V(0.14, 0.2, depth - 0.2), Woods.Timber);
                // The draw is the index of the top bale, so -1 leaves the spot empty and 1 stacks
                // two. Each higher bale sits 0.15 further back from the open edge.
                for (int bale = k.Dice.Range(-1, 3); bale >= 0; bale--)
                    k.Place(Bale(), V(x, bale * 0.64, 0.6 + bale * 0.15 - depth), k.Dice.Spread(12));
            }
        });

    public static Prop Trough() =>
        new(k =>
        {
            // The dark block ends at 0.5 and the long stone sides at 0.66, so it reads as a
            // surface lying below the rim.
            k.Box(Up * 0.25f, V(2.3, 0.5, 0.7), Wares.Plain.Tinted(0x28302C));
            foreach (int side in Sides)
            {
                k.Box(V(0, 0.3, side * 0.38), V(2.5, 0.72, 0.09), Masonry.Stone, 0.03);
                k.Box(V(side * 1.19, 0.3, 0), V(0.1, 0.7, 0.8), Masonry.Stone, 0.03);
            }
            k.Obstacle(V(2.5, 0.66, 0.85), Surface.Concrete);
        });
}
