namespace PaleTide.Desktop.Rendering;

/// <summary>The colour and depth that the scene is drawn into before it is finished.</summary>
internal sealed class SceneBuffers : IDisposable
{
    private readonly Texture colour;
    private readonly Texture depth;

    public SceneBuffers(Device device, int width, int height)
    {
        colour = new(device, width, height, TextureFormat.Rgba);
        depth = new(device, width, height, TextureFormat.Depth);
        Solid = new(device, colour, depth);
        SeeThrough = new(device, colour);
        colour.Bind(Sampler.Frame);
        depth.Bind(Sampler.Depth);
    }

    public (int Width, int Height) Size => (colour.Width, colour.Height);
    public RenderTarget Solid { get; }

    /// <summary>The same colour with no depth attached, for shaders that read the depth themselves.</summary>
    public RenderTarget SeeThrough { get; }

    public void Dispose()
    {
        Solid.Dispose();
        SeeThrough.Dispose();
        colour.Dispose();
        depth.Dispose();
    }
}
