/*
 * Ties a colour texture, and a depth texture if given, to a framebuffer object that Use makes the
 * target of drawing, with a viewport of the colour texture's size; disposing deletes only the
 * framebuffer.
 */
using Silk.NET.OpenGL;

namespace PaleTide.Desktop.Rendering.Gpu;

/// <summary>Textures to draw into. It does not own them.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly Device device;

    public RenderTarget(Device device, Texture colour, Texture? depth = null)
    {
        (this.device, Colour, Handle) = (device, colour, device.Gl.GenFramebuffer());
        device.Gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        device.Gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.ColorAttachment0, colour.Handle, 0);
        if (depth is not null)
            device.Gl.FramebufferTexture(GLEnum.Framebuffer, GLEnum.DepthAttachment, depth.Handle, 0);
    }

    public uint Handle { get; }
    public Texture Colour { get; }

    /// <summary>Copies the depth of another target of the same size into this one's.</summary>
    public void CopyDepth(RenderTarget source)
    {
        int width = Colour.Width,
            height = Colour.Height;
        // Depth blits need the same depth format on both sides and nearest filtering. The source
        // stays bound for reading and this target for drawing, so call Use or Device.Target before
        // relying on one binding for both.
        device.Gl.BindFramebuffer(GLEnum.ReadFramebuffer, source.Handle);
        device.Gl.BindFramebuffer(GLEnum.DrawFramebuffer, Handle);
        device.Gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.DepthBufferBit,
            GLEnum.Nearest
        );
    }

    public void Use() => device.Target(Handle, Colour.Width, Colour.Height);

    public void Dispose() => device.Gl.DeleteFramebuffer(Handle);
}
