/*
 * Builds a chair and a sofa as recipes, both with the seat facing -Z and the back at +Z. Each
 * works on the floor plane around its origin and uses Quadrants to repeat parts at the corners.
 * Chair is the same each time, while Sofa sets its cushions slightly askew with k.Dice and ends by
 * registering an obstacle.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Props;

/// <summary>Chairs and sofas.</summary>
public static class Seating
{
    /// <summary>Light enough to be kicked aside, so it blocks nobody.</summary>
    public static Prop Chair(bool toppled = false) =>
        new(k =>
        {
            // Rolling by 90 lays the chair on its -X side, and 0.29 is half the top rail's width,
            // so the rail then rests on the floor.
            using var _ = k.At(Up * (toppled ? 0.29f : 0), roll: toppled ? 90 : 0);
            k.Box(V(0, 0.54f, 0), V(0.56f, 0.05f, 0.54f), Woods.Varnish, 0.02f);
            foreach (var (x, z) in Quadrants)
            {
                k.Beam(V(x * 0.26f, 0, z * 0.26f), V(x * 0.22f, 0.53f, z * 0.21f), 0.05f, 0.05f, Woods.Varnish);
                // Swapping to (-z, x) gives the next corner round, so four passes draw four rungs,
                // each once.
                k.Beam(V(x * 0.24f, 0.24f, z * 0.24f), V(-z * 0.24f, 0.24f, x * 0.24f), 0.025f, 0.03f, Woods.Varnish);
            }
            for (int i = -2; i <= 2; i++)
                k.Beam(
                    V(i * 0.11f, 0.55f, 0.23f),
                    V(i * 0.12f, 1.15f, 0.32f),
                    i % 2 == 0 ? 0.045f : 0.025f,
                    0.028f,
                    Woods.Varnish
                );
            k.Box(V(0, 1.16f, 0.32f), V(0.58f, 0.13f, 0.04f), Woods.Varnish, 0.015f);
        });

    /// <summary>With one seat, an armchair.</summary>
    public static Prop Sofa(int seats = 3, int colour = 0x987468) =>
        new(k =>
        {
            var cloth = Fabrics.Upholstery.Tinted(colour, 0.42f);
            // Each seat takes 0.72, so three seats give 1.08 and centres at -0.72, 0 and 0.72.
            float half = seats * 0.36f;
            k.Box(V(0, 0.29f, 0), V(half * 2 + 0.2f, 0.3f, 0.95f), cloth.Shaded(0.85f), 0.05f);
            // The cosine lifts the top edge by about 0.12 in the middle and hardly at all at the
            // ends, while the bottom stays put. The last term leans the back toward +Z.
            k.Box(
                V(0, 0.76f, 0.42f),
                V(half * 2 + 0.2f, 0.85f, 0.24f),
                cloth.Shaded(0.9f),
                0.11f,
                p => p + V(0, Cos(p.X / half * 1.4f) * (p.Y + 0.4f) * 0.14f, p.Y * 0.15f)
            );
            for (int i = 0; i < seats; i++)
            {
                float x = (i + 0.5f) * 0.72f - half;
                using (k.At(V(x, 0.52f, -0.1f), k.Dice.Spread(4), k.Dice.Spread(3)))
                    k.Box(
                        default,
                        V(0.7f, 0.2f, 0.8f),
                        cloth,
                        0.085f,
                        p => p with { Y = p.Y * (1.2f - p.X * p.X * 2.5f) }
                    );
                using (k.At(V(x, 0.87f, 0.24f), k.Dice.Spread(6), 16, k.Dice.Spread(5)))
                    k.Box(default, V(0.66f, 0.56f, 0.2f), cloth, 0.095f);
            }
            foreach (var (x, z) in Quadrants)
            {
                k.Lathe(V(x * half, 0, z * 0.38f), 6, Woods.Varnish, [0.03f, 0, 0.06f, 0.15f]);
                // Quadrants visits each side twice, so this draws one arm per side.
                if (z < 0)
                    k.Box(
                        V(x * (half + 0.12f), 0.52f, 0),
                        V(0.25f, 0.66f, 1.02f),
                        cloth,
                        0.12f,
                        p => p with { X = p.X * (1 + p.Y * 0.7f) + x * p.Y * 0.12f }
                    );
            }
            // The extra 0.5 takes in the arms, which reach about 0.245 beyond half on each side.
            k.Obstacle(V(half * 2 + 0.5f, 0.9, 1.05), Surface.Wood);
        });
}
