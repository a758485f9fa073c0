namespace PaleTide.Desktop.Rendering.Resources;

/// <summary>A place on the graphics card, with what the renderer has worked out about its shape.</summary>
internal sealed class GpuScenery : IDisposable
{
    public GpuScenery(Device device, BakedScenery scenery, MaterialArray materials)
    {
        var (width, height, light, direction) = scenery.Lightmap;
        Mesh = new(device, scenery.Mesh, materials);
        Lightmap = new Texture(device, width, height, TextureFormat.HalfFloat).Write<Half>(light);
        Directions = new Texture(device, width, height, TextureFormat.Rgba).Write<uint>(direction);
        Grid = scenery.Grid;
        Sightlines = scenery.Sightlines;
        Roofs = new(scenery);
        var broad = Occluder.OfEachChunk(scenery.Mesh);
        Occluders = [.. broad.SelectMany(each => each)];
        BroadRuns = new (int, int)[broad.Length];
        for (int chunk = 0, first = 0; chunk < broad.Length; first += broad[chunk++].Length * 3)
            BroadRuns[chunk] = (first, broad[chunk].Length * 3);
        Vector3[] corners = [.. Occluders.SelectMany(each => (Vector3[])[each.A, each.B, each.C])];
        Broad = new(device, 3);
        Broad.Write<Vector3>(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    public GpuSurfaceMesh Mesh { get; }
    public Texture Lightmap { get; }
    public Texture Directions { get; }
    public LightGrid Grid { get; }
    public Sightlines Sightlines { get; }
    public RoofMap Roofs { get; }
    public Occluder[] Occluders { get; }

    /// <summary>The corners of the occluders alone, which the depth of the scenery is laid with before it is coloured.</summary>
    public MeshBuffer Broad { get; }

    /// <summary>Where each chunk's occluders lie in <see cref="Broad"/>.</summary>
    public (int First, int Count)[] BroadRuns { get; }

    public void Bind()
    {
        Mesh.Buffer.Bind();
        Lightmap.Bind(Sampler.Lightmap);
        Directions.Bind(Sampler.Directions);
    }

    public void Dispose()
    {
        Mesh.Dispose();
        Broad.Dispose();
        Lightmap.Dispose();
        Directions.Dispose();
    }
}
