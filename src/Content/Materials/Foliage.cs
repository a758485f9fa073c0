/*
 * Draws grass, fir and twig cut-outs with Brushwork, each on a sheet whose empty texels already
 * hold a matching colour. Every drawing has its own Dice with a fixed number, and takes from it in
 * sequence, so adding or moving one draw changes the strokes that follow. Later strokes paint over
 * earlier ones, which is why the fir stems go down before their sprays.
 */
namespace PaleTide.Content.Materials;

/// <summary>Silhouettes drawn stroke by stroke. All grow upward from the middle of the bottom edge.</summary>
public static class Foliage
{
    public static readonly Covering Grass = new(DrawGrass);
    public static readonly Covering FirBough = new(DrawFirBough);
    public static readonly Covering DistantFir = new(DrawDistantFir);
    public static readonly Covering Twigs = new(DrawTwigs);

    private static Texel[] DrawGrass()
    {
        var canvas = new Brushwork(Rgb(0x68624A));
        var dice = new Dice(1);
        for (int i = 0; i < 60; i++)
        {
            float root = dice.Spread(0.26f);
            var colour = Mix(Rgb(0x54563C), Rgb(0xA49474), dice.Value);
            // Nine of the 60 blades, at i = 0, 7 and so on to 56, stand tall above the rest.
            float length = i % 7 == 0 ? 0.92f : dice.Range(0.25f, 0.7f);
            canvas.Stroke(
                new(0.5f + root, 0),
                root * 0.8f + dice.Spread(0.2f),
                dice.Spread(0.7f),
                length,
                0.0075f,
                colour,
                0.5f
            );
        }
        return canvas.Texels;
    }

    private static Texel[] DrawFirBough()
    {
        var canvas = new Brushwork(Rgb(0x34422F));
        var dice = new Dice(2);
        canvas.Stroke(new(0.5f, 0), 0, 0, 0.96f, 0.012f, Rgb(0x3A3026));
        for (float y = 0.06f; y < 0.95f; y += 0.028f)
        {
            // With whole-number arguments Range gives 0 or 1, so side is exactly -1 or 1. The
            // opposite sign on the bend below curls each spray back up towards the stem's
            // direction.
            float side = dice.Range(0, 2) * 2 - 1;
            canvas.Spray(
                dice,
                new(0.5f, y),
                side * 0.95f,
                -side * 0.3f,
                (1.08f - y) * Ramp(-0.2f, 0.3f, y) * dice.Range(0.3f, 0.6f),
                0.04f
            );
        }
        return canvas.Texels;
    }

    private static Texel[] DrawDistantFir()
    {
        var canvas = new Brushwork(Rgb(0x34422F));
        var dice = new Dice(3);
        canvas.Stroke(new(0.5f, 0), 0, 0, 0.99f, 0.022f, Rgb(0x2C2822));
        for (float y = 0.13f; y < 0.97f; y += 0.006f)
        {
            float side = dice.Range(0, 2) * 2 - 1;
            // The angle starts near 1.94 low down, past a right angle, so lower boughs set off
            // drooping; near the top it is about 1.52, almost level.
            canvas.Spray(
                dice,
                new(0.5f, y),
                side * (2 - y * 0.5f),
                -side * 0.45f,
                (1.01f - y) * dice.Range(0.2f, 0.54f),
                0.026f - y * 0.014f
            );
        }
        return canvas.Texels;
    }

    private static Texel[] DrawTwigs()
    {
        var colour = Rgb(0x48423A);
        var canvas = new Brushwork(colour);
        var dice = new Dice(6);
        // Each call draws one stroke and forks three ways until depth runs out: 1 + 3 + 9 + 27 =
        // 40 strokes.
        void Grow(Vector2 root, float angle, float length, float width, int depth)
        {
            var path = canvas.Stroke(root, angle, dice.Spread(0.7f), length, width, colour, taper: 0.4f);
            for (int i = 0; i < 3 && depth > 0; i++)
            {
                var fork = path[i == 0 ? path.Count - 1 : dice.Range(path.Count / 3, path.Count)];
                // The first fork carries on from the tip; i = 1 and i = 2 give -1 and 1, one
                // branch to each side from the outer two thirds.
                float turn = i == 0 ? dice.Spread(0.25f) : (i * 2 - 3) * dice.Range(0.4f, 0.8f);
                // Widths run 0.012, 0.0079, 0.0052, then the floor of 0.0036 holds the last twigs.
                Grow(fork, angle + turn, length * dice.Range(0.6f, 0.78f), Max(width * 0.66f, 0.0036f), depth - 1);
            }
        }
        Grow(new(0.5f, 0), 0, 0.36f, 0.012f, 3);
        return canvas.Texels;
    }
}
