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

    /// <summary>The till on the counter: a steel drawer, the keys on their slope, and the sale flags up in the window.</summary>
    public static Prop Till() =>
        new(k =>
        {
            var body = Metals.Enamel.Tinted(0x5C6C5C, 0.4f);
            k.Box(V(0, 0.06, 0), V(0.46, 0.12, 0.42), body, 0.02);
            k.Box(
                V(0, 0.2, 0.06),
                V(0.44, 0.18, 0.3),
                body,
                0.02,
                p => p with { Y = p.Y + (p.Y > 0 ? -0.6f * (0.15f - p.Z) : 0) }
            );
            for (int row = 0; row < 3; row++)
            for (int key = 0; key < 5; key++)
                k.Box(
                    V(-0.16 + key * 0.08, 0.25 + row * 0.025, -0.07 + row * 0.05),
                    V(0.05, 0.02, 0.035),
                    Wares.Plain.Tinted(row == 0 ? 0xD8D0B8 : 0x2C2C2C)
                );
            k.Box(V(0, 0.36, 0.2), V(0.3, 0.1, 0.06), Wares.Plain.Tinted(0x1C1C18), 0.01);
            k.Box(V(0, 0.36, 0.168), V(0.22, 0.05, 0.005), Wares.Glow(V(0.6, 0.55, 0.3)));
            k.Box(V(0.18, 0.18, 0.23), V(0.03, 0.12, 0.03), Metals.Galvanised);
        });

    /// <summary>
    /// The price board, black slate in a frame, chalked in lines of goods and what they cost, with a tin cup of chalk
    /// on its ledge; the origin is at its top, against a wall to +Z.
    /// </summary>
    public static Prop PriceBoard(float width = 1.6f, float height = 1.1f) =>
        new(k =>
        {
            k.Box(V(0, -height / 2, -0.015), V(width, height, 0.03), Wares.Plain.Tinted(0x1C2420, 0.3f));
            foreach (int side in Sides)
            {
                k.Box(V(side * width / 2, -height / 2, -0.03), V(0.06, height + 0.06f, 0.04), Bayou.Stake);
                k.Box(V(0, -height / 2 + side * height / 2, -0.03), V(width + 0.06f, 0.06, 0.04), Bayou.Stake);
            }
            k.Box(V(0, -height - 0.04f, -0.07), V(width, 0.03, 0.1), Bayou.Stake);
            var chalk = Wares.Plain.Tinted(0xD8D8CC, 0.4f);
            // A heading, then a line a ware: its name on the left, its price on the right.
            k.Box(V(-0.1, -0.14, -0.032), V(width * 0.5f, 0.06, 0.004), chalk);
            for (int line = 0; line < 6; line++)
            {
                float y = -0.3f - line * 0.12f;
                k.Box(
                    V(-width * 0.2f + k.Dice.Spread(0.06f), y, -0.032),
                    V(width * k.Dice.Range(0.3f, 0.5f), 0.035, 0.004),
                    chalk
                );
                k.Box(V(width * 0.36f, y, -0.032), V(width * 0.12f, 0.035, 0.004), chalk);
            }
            k.Lathe(V(width * 0.35f, -height - 0.025f, -0.08), 6, Metals.Galvanised, [0.035, 0, 0.035, 0.07]);
        });

    /// <summary>
    /// The shop's shelves against a wall to +Z: tins of bait and cans of oil in rows, boxes of lures and spools of line,
    /// and the prices tacked to the shelf edges.
    /// </summary>
    public static Prop Shelves(float width = 2.4f) =>
        new(k =>
        {
            const float Depth = 0.45f;
            foreach (int side in Sides)
                k.Box(V(side * width / 2, 1.1, 0), V(0.05, 2.2, Depth), Bayou.Stake);
            k.Box(V(0, 1.1, Depth / 2 - 0.01f), V(width, 2.2, 0.02), Bayou.GreyBoards);
            int[] labels = [0xC83C28, 0xE0C040, 0x3C7C5C, 0x2C5C9C, 0xE8E0D0];
            for (int shelf = 0; shelf < 4; shelf++)
            {
                float y = 0.2f + shelf * 0.55f;
                k.Box(V(0, y, 0), V(width, 0.04, Depth), Bayou.Stake);
                k.Box(V(0, y - 0.03f, -Depth / 2), V(width, 0.06, 0.01), Woods.Paint.Tinted(0xC8B890, 0.5f));
                for (float x = 0.12f - width / 2; x < width / 2 - 0.1f; )
                {
                    int kind = (shelf + (int)(x * 3)) % 3;
                    var label = Wares.Plain.Tinted(k.Dice.Pick(labels));
                    if (kind == 0)
                    {
                        // A row of tins, two deep.
                        for (int deep = 0; deep < 2; deep++)
                            k.Lathe(V(x, y + 0.02f, -0.08 + deep * 0.16f), 6, label, [0.05, 0, 0.05, 0.12, 0, 0.12]);
                        x += 0.12f;
                    }
                    else if (kind == 1)
                    {
                        // A carton of lures, its lid printed with a leaping fish.
                        k.Box(V(x + 0.1f, y + 0.08f, 0), V(0.22, 0.16, 0.3), label, 0.01);
                        x += 0.26f;
                    }
                    else
                    {
                        k.Lathe(
                            V(x, y + 0.02f, -0.05),
                            6,
                            Metals.Enamel.Tinted(0x8C3020, 0.3f),
                            [0.06, 0, 0.06, 0.2, 0.02, 0.24, 0.02, 0.28]
                        );
                        x += 0.15f;
                    }
                }
            }
            k.Obstacle(V(width, 2.2, Depth), Surface.Wood);
        });

    /// <summary>The chest freezer the bait was kept in, white enamel gone yellow, its lid shut on whatever is left.</summary>
    public static Prop Freezer() =>
        new(k =>
        {
            var enamel = Metals.Enamel.Tinted(0xD8D4C0, 0.45f);
            k.Box(V(0, 0.45, 0), V(1.5, 0.84, 0.75), enamel, 0.04);
            k.Box(V(0, 0.9, 0), V(1.54, 0.08, 0.79), enamel, 0.03);
            k.Box(V(0, 0.82, -0.4), V(0.3, 0.06, 0.04), Metals.Galvanised, 0.01);
            k.Box(V(0, 0.04, 0), V(1.46, 0.08, 0.7), Wares.Rubber);
            k.Box(V(0.45, 0.6, -0.377), V(0.5, 0.2, 0.004), Wares.Plain.Tinted(0x2C5C9C));
            k.Obstacle(V(1.54, 0.94, 0.8), Surface.Metal);
        });

    /// <summary>A line of net floats threaded on a cord strung across under the roof, cork and painted glass, to hang from a ceiling.</summary>
    public static Prop Floats(float length) =>
        Prop.Dressing(k =>
        {
            // The floats are threaded on the cord, so they sit on the curve it sags in, one at each of its bends.
            var cord = Curves.Sagging(V(-length / 2, -0.2, 0), V(length / 2, -0.2, 0), 0.4f, 9);
            k.Tube(cord, 0.01, 0.01, 3, Fabrics.Cloth.Tinted(0x8C7C5C));
            for (int i = 1; i < cord.Length - 1; i++)
            {
                var paint =
                    i % 2 == 0 ? Woods.Timber.Tinted(0xA88858) : Wares.Plain.Tinted(Lures[i / 2 % Lures.Length], 0.5f);
                k.Ball(cord[i], i % 2 == 0 ? V(0.05, 0.07, 0.05) : V(0.06, 0.06, 0.06), paint);
            }
        });
}
