using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Kit.Lighting;

/// <summary>The charts of a drawing, packed into one lightmap.</summary>
internal sealed class LightAtlas
{
    public const int Width = Chart.MaxSize;

    // Keeps a ray from hitting the surface that it leaves.
    private const float Lift = 0.006f;

    private readonly (Chart Chart, int Y)[] rows;

    /// <summary>Packs in shelves, tallest first, and moves the drawing's vertices to match.</summary>
    public LightAtlas(Drawing drawing)
    {
        var vertices = CollectionsMarshal.AsSpan(drawing.Vertices);
        var (x, y) = (0, 0);
        foreach (var chart in drawing.Charts.OrderByDescending(chart => chart.Height))
        {
            if (x + chart.Width > Width)
                (x, y) = (0, Height);
            (chart.X, chart.Y) = (x, y);
            x += chart.Width;
            Height = Math.Max(Height, y + chart.Height);
            foreach (ref var vertex in vertices.Slice(chart.FirstVertex, chart.VertexCount))
                vertex.Lightmap += new Vector2(chart.X, chart.Y);
        }
        rows = [.. drawing.Charts.SelectMany(chart => Enumerable.Range(0, chart.Height).Select(row => (chart, row)))];
    }

    public delegate void Visitor(Chart chart, int index, Vector3 position, Vector3 normal, float jitter);

    public int Height { get; }
    public int Length => Width * Height;

    public static int Index(int x, int y) => y * Width + x;

    /// <summary>Visits every texel, on all cores.</summary>
    public void ForEachTexel(Action<float> report, Visitor visit)
    {
        int done = 0;
        Parallel.ForEach(
            Partitioner.Create(0, rows.Length, 16),
            range =>
            {
                foreach (var (chart, y) in rows.AsSpan(range.Item1..range.Item2))
                {
                    for (int x = 0; x < chart.Width; x++)
                    {
                        var (p, n) = chart.Surface(Inset(x, chart.Width), Inset(y, chart.Height));
                        visit(chart, Index(chart.X + x, chart.Y + y), p + n * Lift, n, Interleave(x, y));
                    }
                }
                report(Interlocked.Add(ref done, range.Item2 - range.Item1) / (float)rows.Length);
            }
        );
    }

    private static float Inset(int i, int count) => Math.Clamp(i, 0.15f, count - 1.15f) / (count - 1);

    /// <summary>Each texel of a 4 × 4 block casts different rays; smoothing then pools them into one noise-free estimate.</summary>
    private static float Interleave(int x, int y)
    {
        ReadOnlySpan<byte> order = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];
        return (order[(y & 3) * 4 + (x & 3)] + 0.5f) / 16;
    }
}
