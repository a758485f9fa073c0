/*
 * Turns integer lattice points into repeatable pseudo-random numbers and blends them into smooth
 * noise. Value eases between hashed corners, Fractal sums Value at doubling frequencies, Cells
 * measures distances to hashed points, and World layers unwrapped noise in three dimensions.
 * Nothing is stored, so equal arguments give equal results.
 */
namespace PaleTide.Content.Materials;

/// <summary>Value noise in 0..1. The 2D forms tile over the unit square.</summary>
public static class Pattern
{
    public static float Hash(int x, int y = 0, int z = 0)
    {
        // Without the added constant, Hash(0, 0, 0) would stay 0 through all the mixing below.
        uint h = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        h = (h ^ h >> 15) * 0x2C1B3C6D;
        h = (h ^ h >> 13) * 0x297A2D39;
        // Keeps 24 bits, which a float holds exactly, so the result stays below 1.
        return (int)(h >> 8) / 16777216f;
    }

    public static float Value(float u, float v, int cellsU, int cellsV, int seed)
    {
        float x = Fract(u) * cellsU,
            y = Fract(v) * cellsV;
        int x0 = (int)x,
            y0 = (int)y;
        // Wraps the far corner so that the tile joins itself: with 7 cells, u = 0.95 gives x =
        // 6.65, which blends corner 6 with corner 0.
        int x1 = x0 + 1 >= cellsU ? 0 : x0 + 1,
            y1 = y0 + 1 >= cellsV ? 0 : y0 + 1;
        float s = Ease(x - x0);
        return Mix(
            Mix(Hash(x0, y0, seed), Hash(x1, y0, seed), s),
            Mix(Hash(x0, y1, seed), Hash(x1, y1, seed), s),
            Ease(y - y0)
        );
    }

    public static float Fractal(float u, float v, int cellsU, int cellsV, int seed, int octaves = 4, float gain = 0.55f)
    {
        float sum = 0,
            total = 0,
            weight = 1;
        for (int i = 0; i < octaves; i++, weight *= gain)
        {
            // The shifts and the seeds 101 apart keep the octaves' lattices from lining up.
            sum += weight * Value(u + i * 0.137f, v + i * 0.291f, cellsU << i, cellsV << i, seed + i * 101);
            total += weight;
        }
        // Dividing by the summed weights keeps the result in 0..1. With no octaves this would be 0
        // / 0, so pass at least 1.
        return sum / total;
    }

    /// <summary>Distance to the nearest scattered point, distance to the cell border, and a random number for the cell.</summary>
    public static (float Centre, float Edge, float Id) Cells(float u, float v, int cells, int seed)
    {
        float x = Fract(u) * cells,
            y = Fract(v) * cells,
            first = 9,
            second = 9,
            id = 0;
        for (int j = (int)y - 1; j <= (int)y + 1; j++)
        {
            for (int i = (int)x - 1; i <= (int)x + 1; i++)
            {
                // Only the hash index wraps. The distance uses the raw i and j, so a point across
                // the tile edge keeps its place beside this one.
                float h = Hash((i + cells) % cells, (j + cells) % cells, seed);
                float d = Hypot(i + h - x, j + Fract(h * 251) - y);
                // The old nearest moves to second, so Edge reaches 0 where two points are equally
                // near.
                if (d < first)
                    (second, first, id) = (first, d, Fract(h * 997));
                else if (d < second)
                    second = d;
            }
        }
        return (first, second - first, id);
    }

    /// <summary>Non-repeating fractal noise through world space.</summary>
    public static float World(Vector3 p, int octaves = 3)
    {
        float sum = 0,
            total = 0,
            weight = 1;
        for (int i = 0; i < octaves; i++, weight *= 0.55f, p = p * 2.07f + V(3.1f, 7.7f, 1.3f))
        {
            // Floor is needed because a plain cast would round negative coordinates toward zero.
            int x = (int)Floor(p.X),
                y = (int)Floor(p.Y),
                z = (int)Floor(p.Z);
            float s = Ease(p.X - x),
                t = Ease(p.Y - y);
            float Slice(int k) =>
                Mix(Mix(Hash(x, y, k), Hash(x + 1, y, k), s), Mix(Hash(x, y + 1, k), Hash(x + 1, y + 1, k), s), t);
            sum += weight * Mix(Slice(z), Slice(z + 1), Ease(p.Z - z));
            total += weight;
        }
        return sum / total;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
