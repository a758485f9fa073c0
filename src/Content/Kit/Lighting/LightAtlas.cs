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

    // Enough rows to keep every core busy, and few enough that a band's working light is a few tens of megabytes.
    private const int BandRows = 256;

    /// <summary>Packs in shelves, tallest first, and moves the drawing's vertices to match.</summary>
    public LightAtlas(Drawing drawing)
    {
        var vertices = CollectionsMarshal.AsSpan(drawing.Vertices);
        var (x, y, top) = (0, 0, 0);
        List<AtlasBand> bands = [];
        List<Chart> band = [];
        foreach (var chart in drawing.Charts.OrderByDescending(chart => chart.Height))
        {
            if (x + chart.Width > Width)
            {
                (x, y) = (0, Height);
                if (y - top >= BandRows)
                {
                    bands.Add(new(top, y - top, [.. band]));
                    (band, top) = ([], y);
                }
            }
            (chart.X, chart.Y) = (x, y);
            x += chart.Width;
            Height = Math.Max(Height, y + chart.Height);
            band.Add(chart);
            foreach (ref var vertex in vertices.Slice(chart.FirstVertex, chart.VertexCount))
                vertex.Lightmap += new Vector2(chart.X, chart.Y);
        }
        if (band.Count > 0)
            bands.Add(new(top, Height - top, [.. band]));
        Bands = [.. bands];
    }

    public delegate void Visitor(Chart chart, int index, Vector3 position, Vector3 normal, float jitter);

    public int Height { get; }
    public int Length => Width * Height;

    /// <summary>From the top down, each a run of whole shelves.</summary>
    public AtlasBand[] Bands { get; }

    public static int Index(int x, int y) => y * Width + x;

    /// <summary>Visits every texel, on all cores.</summary>
    public void ForEachTexel(Action<float> report, Visitor visit) =>
        ForEachTexel([.. Bands.SelectMany(band => band.Rows)], report, visit);

    /// <summary>Visits every texel of one band, on all cores.</summary>
    public static void ForEachTexel(AtlasBand band, Action<float> report, Visitor visit) =>
        ForEachTexel(band.Rows, report, visit);

    private static void ForEachTexel((Chart Chart, int Y)[] rows, Action<float> report, Visitor visit)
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

/// <summary>Rows of the atlas that hold whole charts, so that their light can be finished apart from the rest.</summary>
internal sealed class AtlasBand(int top, int height, Chart[] charts)
{
    public Chart[] Charts => charts;

    /// <summary>The atlas index of its first texel.</summary>
    public int Start => top * LightAtlas.Width;

    public int Length => height * LightAtlas.Width;

    public (Chart Chart, int Y)[] Rows { get; } =
    [.. charts.SelectMany(chart => Enumerable.Range(0, chart.Height).Select(row => (chart, row)))];
}
