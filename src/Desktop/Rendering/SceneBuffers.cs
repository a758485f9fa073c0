namespace PaleTide.Desktop.Rendering;

/// <summary>The colour and depth that the scene is drawn into before it is finished, and what it mirrors.</summary>
internal sealed class SceneBuffers : IDisposable
{
    private readonly Texture depthCopy;
    private readonly Texture reflection;

    public SceneBuffers(Device device, int width, int height)
    {
        var (colour, depth) = (
            new Texture(device, width, height, TextureFormat.Rgba),
            new Texture(device, width, height, TextureFormat.Depth)
        );
        (Colour, Depth) = (colour, depth);
        Solid = new(device, colour, depth);
        SeeThrough = new(device, colour);
        depthCopy = new(device, width, height, TextureFormat.Depth);
        Tested = new(device, colour, depthCopy);
        reflection = new(device, (width + 1) / 2, (height + 1) / 2, TextureFormat.Rgba);
        Reflection = new(device, reflection);
        colour.Bind(Sampler.Frame);
        depth.Bind(Sampler.Depth);
        reflection.Bind(Sampler.Reflection);
    }

    public Texture Colour { get; }
    public Texture Depth { get; }
    public (int Width, int Height) Size => (Colour.Width, Colour.Height);
    public RenderTarget Solid { get; }

    /// <summary>The same colour with no depth attached, for shaders that read the depth themselves.</summary>
    public RenderTarget SeeThrough { get; }

    /// <summary>
    /// The same colour over a copy of the depth, for shaders that read the depth themselves but need not run where
    /// something solid stands in front: the copy culls those pixels without the shader reading what is tested.
    /// </summary>
    public RenderTarget Tested { get; }

    /// <summary>What water and puddles mirror, at half the size: searching for it costs more than anything else drawn.</summary>
    public RenderTarget Reflection { get; }

    /// <summary>Draws into <see cref="Tested"/>, with the depth of all that is solid so far.</summary>
    public void UseTested()
    {
        Tested.CopyDepth(Solid);
        Tested.Use();
    }

    public void Dispose()
    {
        Solid.Dispose();
        SeeThrough.Dispose();
        Tested.Dispose();
        Reflection.Dispose();
        reflection.Dispose();
        Colour.Dispose();
        Depth.Dispose();
        depthCopy.Dispose();
    }
}
