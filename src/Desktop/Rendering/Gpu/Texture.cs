/*
 * Creates textures on the graphics card, fills them and binds them to fixed units. The Texture
 * constructor sets the filters and allocates storage without pixels; Write, WriteLayer or drawing
 * through a RenderTarget fills it later. Methods that change a texture bind it to the Scratch unit
 * first, because OpenGL edits whatever is bound to the active unit. The values of Sampler double
 * as unit numbers, which ShaderProgram gives to the uniforms of the same names.
 */
using Silk.NET.OpenGL;

namespace PaleTide.Desktop.Rendering.Gpu;

/// <summary>The shaders' samplers. Each keeps one texture unit for good.</summary>
internal enum Sampler
{
    /// <summary>
    /// The order sets the unit numbers, from 0 here to 14 for Scratch. Renaming a member also
    /// changes the uniform name that ShaderProgram looks for.
    /// </summary>
    Colours,
    Slopes,
    Lightmap,
    Directions,
    Breakup,
    Sky,
    Frame,
    Depth,
    ColourRoughness,
    NormalOcclusion,
    MetalGlow,
    Pattern,
    Sheet,
    Reflection,

    /// <summary>Where a texture is bound to be changed, so that no other is displaced.</summary>
    Scratch,
}

/// <summary>How a texture is stored, and how the pixels given to it are laid out.</summary>
internal readonly record struct TextureFormat(InternalFormat Stored, GLEnum Channels, GLEnum Type)
{
    public static TextureFormat Rgba => new(InternalFormat.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte);
    public static TextureFormat RedGreen => new(InternalFormat.RG8, GLEnum.RG, GLEnum.UnsignedByte);

    /// <summary>Keeps red and green of the four channels that it is given, for half the memory.</summary>
    public static TextureFormat RedGreenOfRgba => new(InternalFormat.RG8, GLEnum.Rgba, GLEnum.UnsignedByte);

    public static TextureFormat HalfFloat => new(InternalFormat.Rgba16f, GLEnum.Rgba, GLEnum.HalfFloat);
    public static TextureFormat Depth => new(InternalFormat.DepthComponent32f, GLEnum.DepthComponent, GLEnum.Float);

    /// <summary>One byte a pixel, which reads as white with that alpha.</summary>
    public static TextureFormat Coverage => new(InternalFormat.R8, GLEnum.Red, GLEnum.UnsignedByte);
}

/// <summary>A texture, or with layers an array of them.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private readonly Device device;
    private readonly GL gl;
    private readonly GLEnum kind;
    private readonly TextureFormat format;
    /// <summary>
    /// The last mipmap level rather than a count of levels: 4 means levels 0 to 4, and 0 means the
    /// full size alone.
    /// </summary>
    private readonly int mipmaps;

    public Texture(
        Device device,
        int width,
        int height,
        TextureFormat format,
        int mipmaps = 0,
        bool tiles = false,
        int layers = 0
    )
    {
        (this.device, gl, this.format, this.mipmaps) = (device, device.Gl, format, mipmaps);
        (Width, Height, Handle) = (width, height, gl.GenTexture());
        // Zero layers makes a plain texture, while one layer already makes an array, which shaders
        // must sample as such.
        kind = layers > 0 ? GLEnum.Texture2DArray : GLEnum.Texture2D;
        Bind(Sampler.Scratch);
        // Also stops GenerateMipmap at this level.
        Set(GLEnum.TextureMaxLevel, mipmaps);
        var filter = format == TextureFormat.Depth ? GLEnum.Nearest : GLEnum.Linear;
        Set(GLEnum.TextureMagFilter, (int)filter);
        // Blends within the nearest mipmap, but not between two, until SetQuality asks for that.
        Set(GLEnum.TextureMinFilter, (int)(mipmaps > 0 ? GLEnum.LinearMipmapNearest : filter));
        Set(GLEnum.TextureWrapS, (int)(tiles ? GLEnum.Repeat : GLEnum.ClampToEdge));
        Set(GLEnum.TextureWrapT, (int)(tiles ? GLEnum.Repeat : GLEnum.ClampToEdge));
        if (format == TextureFormat.Coverage)
        {
            // The one stored channel is read as alpha and the others as one: a byte of 255 reads
            // as (1, 1, 1, 1), and 0 as (1, 1, 1, 0).
            Set(GLEnum.TextureSwizzleA, (int)GLEnum.Red);
            foreach (
                var channel in (ReadOnlySpan<GLEnum>)
                    [GLEnum.TextureSwizzleR, GLEnum.TextureSwizzleG, GLEnum.TextureSwizzleB]
            )
                Set(channel, (int)GLEnum.One);
        }
        if (layers > 0)
            gl.TexImage3D(
                kind,
                0,
                format.Stored,
                (uint)width,
                (uint)height,
                (uint)layers,
                0,
                format.Channels,
                format.Type,
                null
            );
        else
            gl.TexImage2D(kind, 0, format.Stored, (uint)width, (uint)height, 0, format.Channels, format.Type, null);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public static Texture Of(Device device, Bitmap bitmap, bool tiles) =>
        new Texture(device, bitmap.Width, bitmap.Height, TextureFormat.Rgba, mipmaps: 4, tiles).Write<uint>(
            bitmap.Pixels
        );

    public void Bind(Sampler sampler)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        gl.BindTexture(kind, Handle);
    }

    /// <param name="rows">How many rows to write, if not all.</param>
    public Texture Write<T>(ReadOnlySpan<T> pixels, int? rows = null)
        where T : unmanaged
    {
        Bind(Sampler.Scratch);
        // Starts at row 0 and leaves rows past the given number as they were. The call gets a bare
        // pointer, so the span must hold Width times that many pixels in the format's layout. Rows
        // are packed tightly, since Device sets the unpack alignment to 1: five one-byte pixels
        // take five bytes. This is for plain textures; arrays go through WriteLayer.
        fixed (T* first = pixels)
            gl.TexSubImage2D(kind, 0, 0, 0, (uint)Width, (uint)(rows ?? Height), format.Channels, format.Type, first);
        MakeMipmaps();
        return this;
    }

    /// <summary>Leaves the mipmaps to be made once all the layers are in.</summary>
    public void WriteLayer(int layer, ReadOnlySpan<uint> pixels)
    {
        Bind(Sampler.Scratch);
        // Each uint is one pixel of four bytes, so the format must take four channels of a byte
        // each.
        fixed (uint* first = pixels)
            gl.TexSubImage3D(kind, 0, 0, 0, layer, (uint)Width, (uint)Height, 1, format.Channels, format.Type, first);
    }

    public void MakeMipmaps()
    {
        if (mipmaps == 0)
            return;
        Bind(Sampler.Scratch);
        gl.GenerateMipmap(kind);
    }

    public void SetQuality(int mipmapLimit, bool anisotropic)
    {
        Bind(Sampler.Scratch);
        // A limit of 2 keeps sampling at level 2 or smaller, so a texture 1024 wide is read at 256
        // at most. The other value, -1000, is OpenGL's default and sets no limit.
        Set(GLEnum.TextureMinLod, mipmapLimit > 0 ? mipmapLimit : -1000);
        // This follows the flag even where the device has no anisotropy, so there it still brings
        // blending between mipmaps.
        Set(GLEnum.TextureMinFilter, (int)(anisotropic ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest));
        if (device.HasAnisotropy)
            Set(GLEnum.TextureMaxAnisotropy, anisotropic ? 8 : 1);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Set(GLEnum parameter, int value) => gl.TexParameter(kind, parameter, value);
}
