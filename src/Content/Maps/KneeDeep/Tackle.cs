using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>What the bait shop sold: rods, lures on their board, live bait in a tank and the ice chest of the catch.</summary>
internal static class Tackle
{
    private static readonly int[] Lures = [0xC83C28, 0xE0C040, 0x3C8C5C, 0xE8E0D0, 0x2C5C9C];

    /// <summary>Cane and glass rods stood in the corner in a rack, reels on the short ones, line run to their tips.</summary>
    public static Prop Rods() =>
        new(k =>
        {
            k.Box(V(0, 0.3, 0), V(0.9, 0.06, 0.3), Bayou.Stake);
            k.Box(V(0, 1.3, 0.12), V(0.9, 0.06, 0.08), Bayou.Stake);
            foreach (int side in Sides)
                k.Box(V(side * 0.42, 0.68, 0.1), V(0.05, 1.36, 0.06), Bayou.Stake);
            for (int i = 0; i < 6; i++)
            {
                float x = -0.35f + i * 0.14f;
                float height = k.Dice.Range(2.3f, 3);
                var cane = i % 2 == 0 ? Woods.Timber.Tinted(0xC8A868) : Metals.Enamel.Tinted(0x2C2C34, 0.3f);
                var (foot, tip) = (V(x, 0.02, -0.02), V(x + k.Dice.Spread(0.12f), height, 0.16 + k.Dice.Spread(0.05f)));
                k.Tube([foot, Mix(foot, tip, 0.5f), tip], 0.014, 0.004, 5, cane);
                k.Tube([foot, foot + Up * 0.32f], 0.02, 0.02, 5, Fabrics.Cloth.Tinted(0x3C2C24));
                if (i % 2 == 1)
                    k.Lathe(V(x, 0.42, -0.06), 8, Metals.Galvanised, [0.04, 0, 0.045, 0.03, 0.04, 0.06]);
            }
            k.Obstacle(V(0.9, 1.4, 0.3), Surface.Wood);
        });

    /// <summary>A pegboard of lures and hooks in their packets, to hang on a wall.</summary>
    public static Prop Board(float width) =>
        new(k =>
        {
            k.Box(V(0, 0, 0.02), V(width, 0.9, 0.02), Woods.Paint.Tinted(0xB09C7C, 0.5f));
            for (float x = 0.12f - width / 2; x < width / 2 - 0.08f; x += 0.16f)
            for (float y = -0.32f; y < 0.36f; y += 0.22f)
            {
                if (k.Dice.OneIn(5))
                    continue;
                k.Rod(V(x, y + 0.06, 0.01), V(x, y + 0.07, -0.05), 0.004, Metals.Iron);
                if (k.Dice.OneIn(2))
                {
                    // A carded packet of hooks.
                    k.Box(V(x, y - 0.02, -0.03), V(0.1, 0.14, 0.005), Wares.Plain.Tinted(k.Dice.Pick(Lures)));
                    k.Box(V(x, y - 0.04, -0.034), V(0.07, 0.07, 0.004), Wares.Plain.Tinted(0xE8E8E0));
                }
                else
                {
                    var paint = Metals.Enamel.Tinted(k.Dice.Pick(Lures), 0.2f);
                    k.Ball(V(x, y - 0.02, -0.05), V(0.018, 0.05, 0.018), paint);
                    k.Ball(V(x, y + 0.01, -0.05), V(0.01, 0.01, 0.021), Metals.Enamel.Tinted(0x181818, 0.1f));
                    k.Rod(V(x, y - 0.07, -0.05), V(x, y - 0.11, -0.05), 0.003, Metals.Galvanised);
                }
            }
        });

    /// <summary>The ice chest the catch went home in, its lid up against the wall, the melt in it long gone foul.</summary>
    public static Prop Cooler() =>
        new(k =>
        {
            var shell = Metals.Enamel.Tinted(0xD8DCD8, 0.5f);
            k.Box(V(0, 0.25, 0), V(0.9, 0.5, 0.5), shell, 0.05);
            k.Box(V(0, 0.47, 0), V(0.8, 0.02, 0.4), Wares.Plain.Tinted(0x3C4430));
            k.Box(V(0, 0.12, -0.251), V(0.9, 0.08, 0.01), Metals.Enamel.Tinted(0x2C5C9C, 0.4f));
            using (k.At(V(0, 0.5, 0.25), pitch: 75))
                k.Box(V(0, 0.03, -0.25), V(0.9, 0.06, 0.5), shell, 0.03);
            foreach (int side in Sides)
                k.Box(V(side * 0.47, 0.38, 0), V(0.03, 0.05, 0.18), Metals.Galvanised);
            k.Obstacle(V(0.9, 0.55, 0.6), Surface.Metal);
        });

    /// <summary>A galvanised tank of bait minnows on legs, its aerator dead, green with old water.</summary>
    public static Prop BaitTank() =>
        new(k =>
        {
            k.Box(V(0, 0.6, 0), V(1, 0.45, 0.55), Metals.Galvanised, 0.01);
            k.Box(V(0, 0.78, 0), V(0.94, 0.02, 0.49), Wares.Plain.Tinted(0x2C3C24));
            foreach (var (x, z) in Quadrants)
                k.Rod(V(x * 0.45, 0, z * 0.22), V(x * 0.45, 0.4, z * 0.22), 0.02, Metals.Iron);
            k.Box(V(0.3, 0.86, 0.2), V(0.14, 0.12, 0.1), Metals.Enamel.Tinted(0x3C5C4C, 0.4f), 0.01);
            k.Tube([V(0.3, 0.86, 0.15), V(0.1, 0.9, 0.05), V(0, 0.78, 0)], 0.006, 0.006, 3, Wares.Rubber);
            k.Lathe(V(-0.3, 0.8, 0.12), 8, Metals.Galvanised, [0.08, 0, 0.1, 0.12]);
            k.Tube([V(-0.3, 0.92, 0.04), V(-0.3, 1.08, 0.12), V(-0.3, 0.92, 0.2)], 0.005, 0.005, 3, Metals.Iron);
            k.Obstacle(V(1, 0.85, 0.55), Surface.Metal);
        });
}
