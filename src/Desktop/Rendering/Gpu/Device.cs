using Silk.NET.OpenGL;

namespace PaleTide.Desktop.Rendering.Gpu;

/// <summary>How what is drawn joins what is already there.</summary>
internal enum Blend
{
    Opaque,

    /// <summary>Brightens without ever clipping.</summary>
    Screen,

    /// <summary>Colour is premultiplied, and whatever covers water hides its reflection.</summary>
    Sprite,

    /// <summary>Coverage comes from a second output, which leaves alpha free for the reflection.</summary>
    Water,
    Straight,
    Strongest,
}

/// <summary>An OpenGL context, with the few states that the passes use and a count of what they draw.</summary>
internal sealed unsafe class Device
{
    private readonly uint noVertices;

    public Device(GL gl)
    {
        Gl = gl;
        noVertices = gl.GenVertexArray();
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        IsSoftware = SoftwareRenderers.Any(name =>
            gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase)
        );
        HasAnisotropy = gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") && !IsSoftware;
    }

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software"];

    public GL Gl { get; }

    /// <summary>Whether the pictures are drawn on the processor, with no graphics card.</summary>
    public bool IsSoftware { get; }

    /// <summary>
    /// In a software renderer anisotropic filtering is ruinous: with it, every high view of Stronghold drew two to six
    /// times slower, and the guardroom's beams took seconds a frame. There the shaders' sharpened mipmaps stand in for it.
    /// </summary>
    public bool HasAnisotropy { get; }
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    public void ResetCounts() => (DrawCalls, Triangles) = (0, 0);

    /// <summary>Adds what another context drew for this one.</summary>
    public void Count((int DrawCalls, int Triangles) other) =>
        (DrawCalls, Triangles) = (DrawCalls + other.DrawCalls, Triangles + other.Triangles);

    public void Target(uint framebuffer, int width, int height)
    {
        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void SetState(Blend blend, bool testsDepth = false, bool culls = false)
    {
        Switch(EnableCap.DepthTest, testsDepth);
        Switch(EnableCap.CullFace, culls);
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        Gl.DepthMask(blend == Blend.Opaque);
        Gl.BlendEquation(blend == Blend.Strongest ? GLEnum.Max : GLEnum.FuncAdd);
        var (source, behind, sourceAlpha, behindAlpha) = blend switch
        {
            Blend.Screen => (GLEnum.One, GLEnum.OneMinusSrcColor, GLEnum.Zero, GLEnum.One),
            Blend.Sprite => (GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.OneMinusSrcAlpha),
            Blend.Water => (GLEnum.One, GLEnum.OneMinusSrc1Color, GLEnum.One, GLEnum.Zero),
            _ => (GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One),
        };
        Gl.BlendFuncSeparate(source, behind, sourceAlpha, behindAlpha);
    }

    /// <summary>Four corners, which the vertex shader places by their numbers.</summary>
    public void DrawQuad()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        Count(6);
    }

    public void DrawVertices(int first, int count)
    {
        Gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        Count(count);
    }

    public void DrawIndices(int first, int count)
    {
        Gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(first * sizeof(int)));
        Count(count);
    }

    /// <summary>Many runs of indices in one call. Offsets are in bytes.</summary>
    public void DrawRuns(ReadOnlySpan<nint> offsets, ReadOnlySpan<uint> counts)
    {
        fixed (nint* firstOffset = offsets)
        fixed (uint* firstCount = counts)
            Gl.MultiDrawElements(
                GLEnum.Triangles,
                firstCount,
                GLEnum.UnsignedInt,
                (void**)firstOffset,
                (uint)counts.Length
            );
        uint total = 0;
        foreach (uint count in counts)
            total += count;
        Count((int)total);
    }

    private void Count(int indices) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + indices / 3);

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
