/*
 * Turns a signed distance field into triangles, with one point for each grid cell that the surface
 * crosses. Build runs Search on the chunks of the box in parallel; Search halves a chunk down to
 * single blocks, dropping those far from the surface, and SampleBlock records the crossed cells.
 * Build then looks the cells up by packed key to join them, which has to wait until all chunks are
 * done.
 */
namespace PaleTide.Content.Models.Sculpting.Meshing;

/// <summary>Surface nets, sampled only in the blocks that the surface passes through.</summary>
internal static class Mesher
{
    private const int Block = 4;

    public static Mesh Build(Sculpt sculpt, Vector3 min, Vector3 max, float cell)
    {
        // Search halves this size until it equals Block, so it must be Block times a power of two.
        const int Chunk = Block * 4;
        Vector3 chunks = (max - min) / (cell * Chunk) + Vector3.One;
        int cx = (int)chunks.X,
            cy = (int)chunks.Y,
            cz = (int)chunks.Z;
        var found = new List<Crossing>[cx * cy * cz];
        Parallel.For(
            0,
            found.Length,
            i =>
            {
                found[i] = [];
                Search(sculpt, min, cell, i % cx * Chunk, i / cx % cy * Chunk, i / cx / cy * Chunk, Chunk, found[i]);
            }
        );

        Crossing[] cells = [.. found.SelectMany(f => f)];
        var index = new Dictionary<int, int>(cells.Length);
        for (int i = 0; i < cells.Length; i++)
            index[cells[i].Key] = i;

        var triangles = new List<Triangle>(cells.Length * 2);
        for (int a = 0; a < cells.Length; a++)
        {
            (int key, int inside, _) = cells[a];
            // A cell owns the three grid edges that leave its corner 0, so a crossed edge gets one
            // quad, from the four cells around it.
            for (int axis = 0; axis < 3; axis++)
            {
                if ((inside & 1) == (inside >> (1 << axis) & 1))
                    continue;
                int u = 1 << (axis + 1) % 3 * 10,
                    v = 1 << (axis + 2) % 3 * 10;
                // The swap reverses the winding when corner 0 is outside, so both cases face
                // outward.
                if ((inside & 1) == 0)
                    (u, v) = (v, u);
                // At coordinate 0 the subtraction borrows from the next axis and finds no cell, as
                // long as the grid stays under 1024 cells per axis.
                if (
                    index.TryGetValue(key - u, out int b)
                    && index.TryGetValue(key - u - v, out int c)
                    && index.TryGetValue(key - v, out int d)
                )
                {
                    triangles.Add(new Triangle(a, b, c));
                    triangles.Add(new Triangle(a, c, d));
                }
            }
        }
        return new Mesh([.. cells.Select(c => c.Point)], [.. triangles]);
    }

    /// <summary>A cell the surface crosses. Key packs ten bits per axis; Inside has a bit per corner.</summary>
    private readonly record struct Crossing(int Key, int Inside, Vector3 Point);

    private static void Search(
        Sculpt sculpt,
        Vector3 min,
        float cell,
        int x,
        int y,
        int z,
        int size,
        List<Crossing> found
    )
    {
        Vector3 centre = min + (new Vector3(x, y, z) + new Vector3(size / 2f)) * cell;
        float radius = size * cell * 0.87f;
        // The ball just encloses the cube, and 1.7 adds a margin for fields that are not exact
        // distances: a 16-cell chunk is dropped only beyond about 23.7 cells.
        if (Abs(sculpt.Distance(centre)) > radius * 1.7f)
            return;
        // The eight children start from this pruned sculpt and prune it again, so samples get
        // cheaper on the way down.
        sculpt = sculpt.Near(centre, radius);
        if (size == Block)
        {
            SampleBlock(sculpt, min, cell, x, y, z, found);
            return;
        }
        int half = size / 2;
        for (int i = 0; i < 8; i++)
            Search(sculpt, min, cell, x + (i & 1) * half, y + (i >> 1 & 1) * half, z + (i >> 2) * half, half, found);
    }

    private static void SampleBlock(
        Sculpt sculpt,
        Vector3 min,
        float cell,
        int x0,
        int y0,
        int z0,
        List<Crossing> found
    )
    {
        const int N = Block + 1;
        Span<float> field = stackalloc float[N * N * N];
        Span<float> corner = stackalloc float[8];
        for (int i = 0; i < field.Length; i++)
            field[i] = sculpt.Distance(min + new Vector3(x0 + i % N, y0 + i / N % N, z0 + i / N / N) * cell);

        for (int i = 0; i < Block * Block * Block; i++)
        {
            int x = i % Block,
                y = i / Block % Block,
                z = i / Block / Block,
                inside = 0;
            for (int c = 0; c < 8; c++)
            {
                corner[c] = field[x + (c & 1) + (y + (c >> 1 & 1)) * N + (z + (c >> 2)) * N * N];
                inside |= corner[c] < 0 ? 1 << c : 0;
            }
            if (inside is 0 or 255)
                continue;

            Vector3 p = min + (new Vector3(x0 + x, y0 + y, z0 + z) + MeanCrossing(corner)) * cell;
            // Averaging shrinks thin shapes and saws bevels, so settle the point back on the surface.
            p -= sculpt.Normal(p, cell * 0.1f, out float d) * Math.Clamp(d, -cell / 2, cell / 2);
            // Cell (3, 2, 1) gets the key 3 + 2048 + 1048576 = 1050627.
            found.Add(new Crossing(x0 + x | y0 + y << 10 | z0 + z << 20, inside, p));
        }
    }

    private static Vector3 MeanCrossing(ReadOnlySpan<float> corner)
    {
        static Vector3 At(int c) => new(c & 1, c >> 1 & 1, c >> 2);
        Vector3 sum = Vector3.Zero;
        int count = 0;
        for (int a = 0; a < 8; a++)
        {
            for (int bit = 1; bit < 8; bit *= 2)
            {
                // When a already has the bit, b equals a and the sign test skips it, so each of
                // the 12 edges counts once.
                int b = a | bit;
                if (corner[a] < 0 == corner[b] < 0)
                    continue;
                sum += Mix(At(a), At(b), corner[a] / (corner[a] - corner[b]));
                count++;
            }
        }
        // The caller skips cells whose corners all agree, so count is at least 1.
        return sum / count;
    }
}
