using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>The mess hall's own things: the long table where the crew ate, its benches, and the servery by the stove.</summary>
internal static class Canteen
{
    private static readonly Finish Oilcloth = Fabrics.Cloth.Tinted(0x9C3C34, 0.3f);
    private static readonly Finish Enamelware = Metals.Enamel.Tinted(0xE0E4E0, 0.25f);

    /// <summary>A long table on steel legs under a checked oilcloth, laid with the crew's enamel plates and mugs, and its two benches.</summary>
    public static Prop MessTable(float length = 4.4f) =>
        new(k =>
        {
            const float Top = Furniture.TableTop;
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * (length / 2 - 0.2f), Top / 2, z * 0.36), V(0.06, Top, 0.06), Snowbound.Steel);
            k.Box(V(0, Top - 0.03f, 0), V(length, 0.05, 0.95), Woods.Timber);
            k.Box(V(0, Top, 0), V(length - 0.2f, 0.012, 1.05), Oilcloth);
            foreach (int side in Sides)
            {
                k.Box(V(0, 0.5, side * 0.8), V(length - 0.4f, 0.05, 0.32), Snowbound.Pine, 0.01);
                foreach (int end in Sides)
                    k.Box(V(end * (length / 2 - 0.5f), 0.24, side * 0.8), V(0.05, 0.48, 0.28), Snowbound.Pine);
            }
            for (int place = 0; place < 8; place++)
            {
                int side = place % 2 * 2 - 1;
                float x = (place / 2 - 1.5f) * (length / 4.6f) + k.Dice.Spread(0.1f);
                var at = V(x, Top + 0.012f, side * 0.3f);
                k.Lathe(at, 12, Enamelware, [0.1, 0, 0.13, 0.02, 0.14, 0.03]);
                if (k.Dice.OneIn(3))
                    continue;
                var mug = at + V(0.2, 0, side * -0.08f);
                k.Lathe(mug, 8, Enamelware, [0.045, 0, 0.045, 0.1, 0.04, 0.1, 0, 0.02]);
                k.Hoop(mug + V(0.05, 0.05, 0), 0.025, 0.006, Enamelware);
            }
            k.Lathe(V(0.3, Top, 0), 10, Metals.Galvanised, [0.12, 0, 0.14, 0.2, 0.1, 0.24, 0.03, 0.27]);
            k.Box(V(-0.9, Top + 0.06f, 0.05), V(0.3, 0.12, 0.18), Woods.Timber.Tinted(0xC8A878));
            k.Obstacle(V(length, Top, 2.2), Surface.Wood);
        });

    /// <summary>The servery counter against a wall: the soup urn, the stacked trays and the cook's ladles on their rail.</summary>
    public static Prop Servery(float length = 2.4f) =>
        new(k =>
        {
            const float Top = 1.05f;
            k.Box(V(0, Top / 2, 0.05), V(length, Top, 0.7), Snowbound.Pine, 0.01);
            k.Box(V(0, Top + 0.02f, 0.05), V(length + 0.06f, 0.04, 0.76), Metals.Galvanised, 0.01);
            foreach (float x in new[] { -length / 4, length / 4 })
                k.Box(
                    V(x, Top / 2, -0.305),
                    V(length / 2 - 0.12f, Top - 0.24f, 0.02),
                    Woods.Paint.Tinted(0x7C3C34, 0.3f)
                );
            k.Lathe(
                V(-0.6, Top + 0.04f, 0.1),
                12,
                Metals.Galvanised,
                [0.2, 0, 0.22, 0.06, 0.22, 0.5, 0.16, 0.56, 0.04, 0.6, 0.04, 0.64]
            );
            k.Box(V(-0.6, Top + 0.2f, -0.14), V(0.06, 0.04, 0.08), Metals.Brass);
            for (int tray = 0; tray < 7; tray++)
                k.Box(
                    V(0.5 + k.Dice.Spread(0.02f), Top + 0.05f + tray * 0.02f, 0.05),
                    V(0.5, 0.015, 0.36),
                    Enamelware.Shaded(0.9f)
                );
            k.Box(V(0, 1.9, 0.38), V(length, 0.06, 0.04), Metals.Galvanised);
            for (int ladle = 0; ladle < 4; ladle++)
            {
                float x = -0.6f + ladle * 0.35f;
                k.Rod(V(x, 1.9, 0.34), V(x, 1.45, 0.34), 0.008, Metals.Galvanised);
                k.Lathe(V(x, 1.36, 0.3), 8, Metals.Galvanised, [0, 0, 0.06, 0.04, 0.07, 0.08]);
            }
            k.Obstacle(V(length, Top, 0.76), Surface.Wood, Forward * 0.05f);
        });
}
