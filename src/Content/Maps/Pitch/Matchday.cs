using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>
/// What was put out for the last match and never taken in: the barriers that queued the away end, the cones round the
/// coach's bay, the bins, and what the crowd dropped when it ran.
/// </summary>
internal static class Matchday
{
    /// <summary>A supporter's dark winter coat, thrown over one of them where he fell.</summary>
    public static readonly Finish Overcoat = Fabrics.Cloth.Tinted(0x34363C, 0.5f);

    private static readonly Finish Steel = Metals.Galvanised.Shaded(0.85f);

    /// <summary>
    /// Interlocking steel barriers on flat feet, end to end along +X, each a frame of bars; the last was knocked askew
    /// when the crowd went through it.
    /// </summary>
    public static Prop Barriers(int count) =>
        new(k =>
        {
            const float Length = 2.2f,
                Height = 1.1f;
            k.Obstacle(V(Length * count, Height, 0.5), Surface.Metal);
            for (int barrier = 0; barrier < count; barrier++)
            {
                bool knocked = barrier == count - 1;
                float x = (barrier - (count - 1) / 2f) * Length;
                using var _ = k.At(V(x, 0, knocked ? 0.25f : 0), yaw: knocked ? 14 : k.Dice.Spread(2));
                foreach (int side in Sides)
                {
                    k.Tube([V(side * 1.05, 0.12, 0), V(side * 1.05, Height, 0)], 0.022, 0.022, 5, Steel);
                    k.Box(V(side * 1.05, 0.02, 0), V(0.08, 0.04, 0.7), Steel, 0.01);
                }
                k.Tube([V(-1.05, Height, 0), V(1.05, Height, 0)], 0.022, 0.022, 5, Steel);
                k.Tube([V(-1.05, 0.25, 0), V(1.05, 0.25, 0)], 0.018, 0.018, 4, Steel);
                for (float bar = -0.9f; bar < 0.95f; bar += 0.15f)
                    k.Tube([V(bar, 0.25, 0), V(bar, Height, 0)], 0.008, 0.008, 3, Steel);
            }
        });

    /// <summary>A road cone, its reflective band gone dull; one lies on its side where a car clipped it.</summary>
    public static Prop Cone(bool toppled = false) =>
        Prop.Dressing(k =>
        {
            var plastic = Wares.Plain.Tinted(0xD8582C, 0.35f);
            var band = Wares.Plain.Tinted(0xD8D4CC, 0.3f);
            using var _ = k.At(toppled ? V(0, 0.18, 0) : default, roll: toppled ? 72 : 0);
            k.Box(Up * 0.02f, V(0.4, 0.04, 0.4), plastic.Shaded(0.7f), 0.01);
            k.Lathe(Up * 0.04f, 12, plastic, [0.15, 0, 0.12, 0.22, 0.1, 0.3, 0.03, 0.7, 0, 0.71]);
            k.Lathe(Up * 0.34f, 12, band, [0.097, 0, 0.08, 0.14]);
        });

    /// <summary>A wheelie bin in the club's maroon, its lid propped on what was stuffed into it; it faces -Z.</summary>
    public static Prop Bin() =>
        new(k =>
        {
            k.Obstacle(V(0.6, 1.1, 0.75), Surface.Metal);
            var plastic = Wares.Plain.Tinted(Ground.Maroon, 0.4f).Shaded(0.75f);
            k.Box(Up * 0.52f, V(0.58, 0.96, 0.7), plastic, 0.03, p => p * (0.88f + 0.12f * (p.Y + 0.5f)));
            using (k.At(V(0, 1.02, 0.36), pitch: 24))
                k.Box(V(0, 0, -0.37), V(0.64, 0.05, 0.76), plastic.Shaded(0.9f), 0.02);
            k.Box(V(0, 1.03, -0.05), V(0.5, 0.1, 0.5), Fabrics.Cloth.Tinted(0x2C2C2C, 0.4f), 0.05);
            foreach (int side in Sides)
                using (k.At(V(side * 0.28, 0.1, 0.32), roll: 90))
                    k.Lathe(V(0, -0.03, 0), 10, Wares.Rubber, [0.1, 0, 0.1, 0.06]);
        });

    /// <summary>A home scarf dropped in the rush, in the club's maroon and gold bars, lying in a loose S.</summary>
    public static Prop Scarf() =>
        Prop.Dressing(k =>
        {
            const int Bars = 12;
            for (int bar = 0; bar < Bars; bar++)
            {
                var wool = Fabrics.Cloth.Tinted(bar % 2 == 0 ? Ground.Maroon : Ground.Gold, 0.35f);
                float from = bar / (float)Bars,
                    to = (bar + 1) / (float)Bars;
                k.Patch(
                    2,
                    1,
                    wool,
                    SurfacePass.Lightmapped,
                    (u, v) =>
                    {
                        float along = Mix(from, to, u);
                        var centre = V(Sin(along * Tau) * 0.25f, 0.015f, (along - 0.5f) * 1.4f);
                        return centre + V((0.5f - v) * 0.2f, 0, 0);
                    }
                );
            }
        });
}
