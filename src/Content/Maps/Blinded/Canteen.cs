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

    private static readonly Finish Felt = Fabrics.Cloth.Tinted(0xC8BCA8, 0.3f);

    /// <summary>
    /// The ribbed rubber mat inside the door where the crew left their snow boots, stood and fallen, the felt liners
    /// showing at their tops, in the wet they brought in.
    /// </summary>
    public static Prop BootMat(int pairs = 3) =>
        new(k =>
        {
            float length = pairs * 0.5f + 0.3f;
            k.Box(V(0, 0.008, 0), V(length, 0.016, 0.6), Wares.Rubber.Shaded(0.7f));
            for (float x = 0.05f - length / 2; x < length / 2; x += 0.1f)
                k.Box(V(x, 0.02, 0), V(0.03, 0.01, 0.55), Wares.Rubber.Shaded(0.6f));
            k.Stain(V(0, 0.02, 0.1), length * 0.6f, Grey(0.3f), wear: 0.3f);
            for (int pair = 0; pair < pairs; pair++)
            {
                float x = (pair - (pairs - 1) / 2f) * 0.5f;
                foreach (int side in Sides)
                {
                    bool fallen = pair == 1 && side > 0;
                    using var _ = k.At(
                        V(x + side * 0.1f, fallen ? 0.06f : 0.016f, fallen ? 0.3f : 0),
                        k.Dice.Spread(12) + (fallen ? 70 : 0),
                        0,
                        fallen ? 90 : 0
                    );
                    Boot(k);
                }
            }
            // What fell off them, not yet melted.
            for (int lump = 0; lump < 4; lump++)
                k.Ball(
                    V(k.Dice.Spread(length / 2), 0.03, k.Dice.Spread(0.25f)),
                    V(0.05, 0.02, 0.04) * k.Dice.Range(0.6f, 1.2f),
                    Snowbound.Drift
                );
        });

    /// <summary>A felt-lined rubber boot standing on its sole, its toe toward -Z.</summary>
    private static void Boot(Sketch k)
    {
        k.Box(V(0, 0.02, -0.04), V(0.12, 0.04, 0.32), Wares.Rubber.Shaded(0.5f), 0.02);
        k.Box(V(0, 0.09, -0.06), V(0.11, 0.1, 0.26), Wares.Rubber, 0.045);
        k.Lathe(V(0, 0.1, 0.04), 8, Wares.Rubber, [0.062, 0, 0.06, 0.26, 0.066, 0.3]);
        k.Hoop(V(0, 0.31, 0.04), 0.062, 0.014, Felt);
    }

    /// <summary>A round rug braided from the crew's worn-out shirts, in rings of faded colour.</summary>
    public static Prop RagRug(float radius) =>
        new(k =>
        {
            int[] rags = [0x8C3C30, 0x4C5C6C, 0xA89C80, 0x5C6C4C, 0x6C4C3C, 0x3C4C5C];
            int ring = 0;
            for (float r = radius; r > 0.04f; r -= 0.06f, ring++)
                k.Lathe(
                    default,
                    24,
                    Fabrics.Cloth.Tinted(rags[(ring + (ring > 3 ? 1 : 0)) % rags.Length], 0.4f),
                    [r, 0, r, 0.012, Max(r - 0.06f, 0), 0.014],
                    SurfacePass.VertexLit
                );
        });

    /// <summary>A box of split logs for the stove, with the bark and chips that fell round it.</summary>
    public static Prop Woodbox() =>
        new(k =>
        {
            k.Box(V(0, 0.02, 0), V(0.9, 0.04, 0.55), Snowbound.Pine.Shaded(0.8f));
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.43, 0.25, 0), V(0.04, 0.5, 0.55), Snowbound.Pine.Shaded(0.8f));
                k.Box(V(0, 0.2, side * 0.26), V(0.9, 0.4, 0.03), Snowbound.Pine.Shaded(0.8f));
            }
            for (int log = 0; log < 9; log++)
            {
                using var _ = k.At(
                    V((log % 3 - 1) * 0.22f, 0.12 + log / 3 * 0.15f, k.Dice.Spread(0.05f)),
                    90 + k.Dice.Spread(8),
                    90
                );
                float r = k.Dice.Range(0.06f, 0.08f);
                k.Lathe(default, 5, Woods.Bark, [0, -0.3, r, -0.29, r, 0.29, 0, 0.3], SurfacePass.VertexLit);
            }
            k.Place(Oddments.Litter(0.5f, 8), V(0.3, 0, -0.5));
            k.Obstacle(V(0.9, 0.6, 0.55), Surface.Wood);
        });
}
