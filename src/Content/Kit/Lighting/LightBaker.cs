/*
 * Turns a Stage into a BakedScenery by casting rays at its geometry. Bake runs the passes in a
 * fixed order, because each leaves data for the next: the constructor packs the atlas and builds
 * the ray tree, and the lightmap pass fills reflected, which the vertex and grid passes then read
 * through the meter. The drawing is changed in place on the way, and its final state goes into the
 * mesh.
 */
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
    /// <summary>
    /// The meter holds this same array. It is all zero until the first pass of BakeLightmap fills
    /// it, so a Probe made earlier would find no bounce.
    /// </summary>
    private readonly Vector3[] reflected;

    private LightBaker(Stage stage, Workshop workshop)
    {
        (this.stage, this.workshop) = (stage, workshop);
        FarCharts.Coarsen(stage.Drawing, stage.Stands);
        // Packing shifts the Lightmap of each chart's vertices to the chart's place in the atlas,
        // so charts need their final size by now.
        atlas = new(stage.Drawing);
        tracer = new(stage.Drawing);
        reflected = new Vector3[atlas.Length];
        meter = new(stage, tracer, reflected);
    }

    public static BakedScenery Bake(Stage stage, Workshop workshop)
    {
        var baker = new LightBaker(stage, workshop);
        // Building the SightBaker also writes a Region into each triangle, so it has to come
        // before the mesh is assembled.
        var sightlines = new SightBaker(stage, baker.tracer).Bake();
        var lightmap = baker.BakeLightmap();
        baker.LightVertices();
        var drawing = stage.Drawing;
        var mesh = SurfaceMesh.Assemble([.. drawing.Vertices], drawing.Triangles, drawing.Materials, isScenery: true);
        return new(mesh, lightmap, baker.BakeGrid(), sightlines);
    }

    /// <summary>
    /// The bounce needs the direct light of every texel, so that is found first and kept. The rest is worked out a band
    /// at a time, so that only a band's worth of gathered light is ever held.
    /// </summary>
    private Lightmap BakeLightmap()
    {
        var albedos = stage
            .Drawing.Materials.AsParallel()
            .ToDictionary(material => material, material => workshop.Get(material.Texture).Average);
        var direct = new DirectLight[atlas.Length];
        atlas.ForEachTexel(
            Reporting(0.1f, 0.3f),
            (chart, at, p, n, jitter) =>
            {
                var sample = meter.Direct(p, n, 6, jitter);
                direct[at] = new(sample);
                var albedo = albedos[chart.Finish.Covering.Material] * chart.Finish.Tint * chart.Finish.Tint;
                // The cap holds each channel to 0.9: light of 1.0 on an albedo of 0.8 gives 1.0 ×
                // 0.8 × 1.35 = 1.08 and is stored as 0.9.
                reflected[at] = Vector3.Min(
                    (sample.Colour + stage.Sky.Skylight * 0.3f) * albedo * BounceGain,
                    Grey(0.9)
                );
            }
        );

        var light = new Half[atlas.Length * 4];
        var direction = new uint[atlas.Length];
        var finishing = new BandFinisher(stage, meter, atlas.Bands.Max(band => band.Length));
        var (done, progress) = (0, Reporting(0.3f, 0.9f));
        foreach (var band in atlas.Bands)
        {
            finishing.Finish(
                band,
                direct,
                light,
                direction,
                share => progress((done + share * band.Length) / atlas.Length)
            );
            done += band.Length;
        }
        return new(LightAtlas.Width, atlas.Height, light, direction);
    }

    private void LightVertices()
    {
        // Triangles share corners. Distinct gives each vertex to one iteration, since its colour
        // is multiplied in place and a second visit would light it twice.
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
                // Probe is null where too many rays strike backfaces; such a vertex takes the
                // plain sky fill instead.
                vertex.Colour *= meter.Probe(p, vertex.Normal, 14) ?? stage.Sky.Fill;
            }
        );
    }

    private LightGrid BakeGrid()
    {
        // Off the round numbers that walls stand on.
        var origin = stage.Reach.Min + V(-0.37, 0.9, -0.41);
        // The cast to int rounds down, and the added 2 makes up for it: a reach 50 wide gives 40 +
        // 2 = 42 columns, the last at −0.37 + 41 × 1.25 = 50.88.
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
        // One null face is enough to bury the whole point, and && stops there, so the remaining
        // faces cost no rays.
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
