using System.Runtime.InteropServices;
using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Kit.Lighting;

/// <summary>
/// Bakes moon, lamps, sky and one bounce into a lightmap for broad surfaces, vertex colours for thin ones and a grid
/// for things that move.
/// </summary>
public sealed class LightBaker
{
    // More than physical, to stand in for the later bounces.
    private const float BounceGain = 1.35f;
    private const float GridSpacing = 1.25f;

    private readonly Stage stage;
    private readonly Workshop workshop;
    private readonly LightAtlas atlas;
    private readonly RayTracer tracer;
    private readonly LightMeter meter;
    private readonly Vector3[] reflected;

    private LightBaker(Stage stage, Workshop workshop)
    {
        (this.stage, this.workshop) = (stage, workshop);
        atlas = new(stage.Drawing);
        tracer = new(stage.Drawing);
        reflected = new Vector3[atlas.Length];
        meter = new(stage, tracer, reflected);
    }

    public static BakedScenery Bake(Stage stage, Workshop workshop)
    {
        var baker = new LightBaker(stage, workshop);
        var sightlines = new SightBaker(stage, baker.tracer).Bake();
        var lightmap = baker.BakeLightmap();
        baker.LightVertices();
        var drawing = stage.Drawing;
        var mesh = SurfaceMesh.Assemble([.. drawing.Vertices], drawing.Triangles, drawing.Materials, isScenery: true);
        return new(mesh, lightmap, baker.BakeGrid(), sightlines);
    }

    private Lightmap BakeLightmap()
    {
        var albedos = stage
            .Drawing.Materials.AsParallel()
            .ToDictionary(material => material, material => workshop.Get(material.Texture).Average);
        var direct = new LightSample[atlas.Length];
        atlas.ForEachTexel(
            Reporting(0.1f, 0.3f),
            (chart, at, p, n, jitter) =>
            {
                direct[at] = meter.Direct(p, n, 6, jitter);
                var albedo = albedos[chart.Finish.Covering.Material] * chart.Finish.Tint * chart.Finish.Tint;
                reflected[at] = Vector3.Min(
                    (direct[at].Colour + stage.Sky.Skylight * 0.3f) * albedo * BounceGain,
                    Grey(0.9)
                );
            }
        );

        var indirect = new LightSample[atlas.Length];
        var buried = new bool[atlas.Length];
        atlas.ForEachTexel(
            Reporting(0.3f, 0.8f),
            (chart, at, p, n, jitter) => buried[at] = !meter.Gather(p, n, RaysFor(chart), jitter, out indirect[at])
        );

        var filter = new ChartFilter(buried);
        Parallel.ForEach(
            stage.Drawing.Charts,
            chart =>
            {
                filter.Smooth(chart, direct, [0.4f, 1, 0.4f]);
                filter.Smooth(chart, indirect, [0.5f, 1, 1, 1, 0.5f]);
                filter.Smooth(chart, indirect, [0.5f, 1, 1, 1, 0.5f]);
                filter.FillBuried(chart, direct, default);
                filter.FillBuried(chart, indirect, new(stage.Sky.Fill * 0.5f, default, Open: 0.5f));
            }
        );

        var light = new Half[atlas.Length * 4];
        var direction = new uint[atlas.Length];
        var weathering = new Weathering(stage);
        atlas.ForEachTexel(
            Reporting(0.8f, 0.9f),
            (chart, at, p, n, _) =>
            {
                var total = direct[at] + indirect[at];
                var lean = (total.Flow - n * Dot(total.Flow, n)) / Max(Luma(total.Colour), 1e-4f);
                var (grime, wear) = weathering.At(chart, p, n, total.Open);
                var texel = new Vector4(total.Colour * grime, wear);
                for (int channel = 0; channel < 4; channel++)
                    light[at * 4 + channel] = (Half)texel[channel];
                direction[at] = Bitmap.Pack(lean.ClampedTo(2.5f) / 5 + Grey(0.5), total.Sky);
            }
        );
        return new(LightAtlas.Width, atlas.Height, light, direction);
    }

    // Narrow charts have few neighbours to share rays with, so they cast more of their own.
    private static int RaysFor(Chart chart) =>
        chart.Pass == SurfacePass.Ground
            ? 4
            : Math.Min(160 / (Math.Min(chart.Width, 4) * Math.Min(chart.Height, 4)), 20);

    private void LightVertices()
    {
        var loose = stage
            .Drawing.Triangles.Where(triangle => triangle.Pass is SurfacePass.VertexLit or SurfacePass.Cutout)
            .SelectMany(triangle => new[] { triangle.A, triangle.B, triangle.C })
            .Distinct()
            .ToArray();
        Parallel.ForEach(
            loose,
            index =>
            {
                ref var vertex = ref CollectionsMarshal.AsSpan(stage.Drawing.Vertices)[index];
                var p = vertex.Position + vertex.Normal * 0.02f;
                if (!stage.IsIndoors(p))
                    p.Y = Max(p.Y, stage.Terrain.Height(p.X, p.Z) + 0.1f);
                vertex.Colour *= meter.Probe(p, vertex.Normal, 14) ?? stage.Sky.Fill;
            }
        );
    }

    private LightGrid BakeGrid()
    {
        // Off the round numbers that walls stand on.
        var origin = stage.Reach.Min + V(-0.37, 0.9, -0.41);
        var counts = stage.Reach.Size / GridSpacing + V(2, 1, 2);
        var (columns, layers, rows) = ((int)counts.X, (int)counts.Y, (int)counts.Z);
        var cells = new LightCube[columns * layers * rows];
        Parallel.For(
            0,
            cells.Length,
            i => cells[i] = CubeAt(origin + V(i % columns, i / columns % layers, i / (columns * layers)) * GridSpacing)
        );
        return new(origin, GridSpacing, columns, layers, rows, cells);
    }

    private LightCube CubeAt(Vector3 p)
    {
        if (!stage.IsIndoors(p) && p.Y < stage.Terrain.Height(p.X, p.Z))
            return LightCube.Buried;
        return
            Face(Right) is { } right
            && Face(-Right) is { } left
            && Face(Up) is { } up
            && Face(-Up) is { } down
            && Face(Forward) is { } forward
            && Face(-Forward) is { } back
            ? new(right, left, up, down, forward, back)
            : LightCube.Buried;

        Vector3? Face(Vector3 normal) => meter.Probe(p, normal, 8);
    }

    private Action<float> Reporting(float from, float to) => share => workshop.Progress = Mix(from, to, share);
}
