using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>What the groundsman kept his pitch with: the roller, the corner flags and the nets off the goals.</summary>
internal static class Groundsman
{
    /// <summary>A heavy iron roller in its frame, the handle toward +Z.</summary>
    public static Prop Roller() =>
        new(k =>
        {
            k.Obstacle(V(1.2, 1, 1.8), Surface.Metal);
            var paint = Metals.Enamel.Tinted(0x3C6C3C, 0.45f);
            using (k.At(Up * 0.3f, roll: 90))
                k.Lathe(V(0, -0.45, 0), 16, Metals.Iron, [0.28, 0, 0.3, 0.04, 0.3, 0.86, 0.28, 0.9]);
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.5, 0.32, 0), V(0.05, 0.16, 0.7), paint, 0.02);
                k.Lathe(V(side * 0.5, 0.3, 0), 8, Metals.Iron, [0.05, -0.04, 0.05, 0.04]);
                k.Tube([V(side * 0.5, 0.32, 0.3), V(side * 0.12, 0.95, 1.35)], 0.025, 0.025, 5, paint);
            }
            k.Tube([V(-0.3, 0.95, 1.35), V(0.3, 0.95, 1.35)], 0.03, 0.03, 5, Woods.Varnish);
            k.Stain(V(0, 0.01, 0), 0.7f, V(0.8, 0.95, 0.7), wear: 0.3f);
        });

    /// <summary>The four corner flags and their spares stood in an old drum, leaning every way.</summary>
    public static Prop CornerFlags() =>
        new(k =>
        {
            k.Obstacle(V(0.7, 1.8, 0.7), Surface.Metal);
            k.Lathe(default, 12, Metals.Enamel.Tinted(0x4C5C54, 0.5f), [0.28, 0, 0.28, 0.6, 0.26, 0.62, 0, 0.62]);
            for (int flag = 0; flag < 6; flag++)
            {
                var lean = Heading(flag * 61 + k.Dice.Spread(15)) * k.Dice.Range(0.25f, 0.5f);
                var (foot, top) = (Up * 0.3f, lean + Up * 1.75f);
                k.Tube([foot, top], 0.016, 0.014, 5, flag % 2 == 0 ? Ground.WhiteSteel : Ground.GoldPaint);
                var cloth = Fabrics.Cloth.Tinted(flag % 3 == 0 ? Ground.Gold : Ground.Maroon, 0.3f);
                using (k.At(top - Up * 0.2f, yaw: flag * 61 + 90, roll: k.Dice.Spread(10)))
                    k.Box(V(0.2, 0, 0), V(0.4, 0.3, 0.01), cloth);
            }
        });

    /// <summary>A goal net taken down for the winter and left in a heap, its cord gone grey.</summary>
    public static Prop Nets() =>
        new(k =>
        {
            k.Obstacle(V(1.8, 0.5, 1.2), Surface.Wood);
            var cord = Fabrics.Cloth.Tinted(0xB8B8AC, 0.5f);
            k.Lathe(default, 10, cord, [0.9, 0, 0.7, 0.18, 0.35, 0.36, 0, 0.4]);
            for (int fold = 0; fold < 4; fold++)
            {
                var at = Heading(fold * 97 + 20) * k.Dice.Range(0.15f, 0.45f);
                k.Patch(
                    4,
                    4,
                    Metals.Netting,
                    SurfacePass.Cutout,
                    (u, v) => at + V((u - 0.5) * 1.1, 0.34 + Sin(u * PI) * 0.14 - Abs(v - 0.5f) * 0.5, (v - 0.5) * 0.9)
                );
            }
        });
}
