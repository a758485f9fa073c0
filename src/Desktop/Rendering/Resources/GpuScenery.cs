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
        Occluders = Occluder.AllOf(scenery.Mesh);
    }

    public GpuSurfaceMesh Mesh { get; }
    public Texture Lightmap { get; }
    public Texture Directions { get; }
    public LightGrid Grid { get; }
    public Sightlines Sightlines { get; }
    public RoofMap Roofs { get; }
    public Occluder[] Occluders { get; }

    public void Bind()
    {
        Mesh.Buffer.Bind();
        Lightmap.Bind(Sampler.Lightmap);
        Directions.Bind(Sampler.Directions);
    }

    public void Dispose()
    {
        Mesh.Dispose();
        Lightmap.Dispose();
        Directions.Dispose();
    }
}
