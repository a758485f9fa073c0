using System.Runtime.InteropServices;
using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Kit.Lighting;

/// <summary>
/// Gives what can only be seen from afar fewer lightmap texels. Seen from where a player can be, none of its texels then
/// looks larger than one of an outside wall a few paces off, so the light on it is no coarser to the eye.
/// </summary>
internal static class FarCharts
{
    /// <summary>Texels to the metre, times the metres from the nearest place where an eye can be.</summary>
    private const float TexelMetres = 100;

    /// <summary>Shrinks the charts of the drawing that lie far from every stand, and moves their vertices to match.</summary>
    public static void Coarsen(Drawing drawing, Bounds[] stands)
    {
        var vertices = CollectionsMarshal.AsSpan(drawing.Vertices);
        for (int i = 0; i < drawing.Charts.Count; i++)
        {
            var chart = drawing.Charts[i];

            // The ground's texels count cells that already grow with distance.
            if (chart.Pass == SurfacePass.Ground || stands.Length == 0)
                continue;
            var own = vertices.Slice(chart.FirstVertex, chart.VertexCount);
            float distance = Distance(BoundsOf(own), stands);
            if (distance < 1)
                continue;
            float detail = TexelMetres / distance;
            int width = Texels(Length(u => chart.Surface(u, 0.5f).Position), detail, chart.Width);
            int height = Texels(Length(v => chart.Surface(0.5f, v).Position), detail, chart.Height);
            if ((width, height) == (chart.Width, chart.Height))
                continue;
            var scale = new Vector2(width - 1, height - 1) / new Vector2(chart.Width - 1, chart.Height - 1);
            foreach (ref var vertex in own)
                vertex.Lightmap = (vertex.Lightmap - new Vector2(0.5f)) * scale + new Vector2(0.5f);
            drawing.Charts[i] = chart with { Width = width, Height = height };
        }
    }

    private static int Texels(float metres, float detail, int most) =>
        Math.Clamp((int)Ceiling(metres * detail) + 1, 2, most);

    /// <summary>Along a line of the chart's surface, which for a tube goes round it.</summary>
    private static float Length(Func<float, Vector3> along)
    {
        const int Steps = 8;
        float length = 0;
        for (int step = 0; step < Steps; step++)
            length += along(step / (float)Steps).DistanceTo(along((step + 1) / (float)Steps));
        return length;
    }

    private static Bounds BoundsOf(ReadOnlySpan<SurfaceVertex> vertices)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    private static float Distance(Bounds chart, Bounds[] stands)
    {
        float nearest = float.MaxValue;
        foreach (var stand in stands)
        {
            var gap = Vector3.Max(Vector3.Max(stand.Min - chart.Max, chart.Min - stand.Max), Vector3.Zero);
            nearest = Math.Min(nearest, gap.Length());
        }
        return nearest;
    }
}
