using System.Runtime.InteropServices;
using PaleTide.Desktop.Windowing;
using Silk.NET.OpenGL;
using StbImageWriteSharp;
using Texture = PaleTide.Desktop.Rendering.Gpu.Texture;

namespace PaleTide.Desktop.Rendering;

/// <summary>
/// Takes pictures of any world with the game's own renderer, in a hidden window. It waits for whatever is not yet
/// made. Use it on the thread that created it.
/// </summary>
public sealed class Photographer : IDisposable
{
    private readonly GameWindow window;
    private readonly Device device;
    private readonly Renderer renderer;
    private readonly RenderTarget film;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public Photographer(AssetLoader assets, int width = 1280, int height = 720)
    {
        window = new(hidden: true);
        device = new(window.Gl);
        renderer = new(device, new(device, assets) { Waits = true }, window.Share);
        film = new(device, new Texture(device, width, height, TextureFormat.Rgba));
    }

    public int Width => film.Colour.Width;
    public int Height => film.Colour.Height;

    /// <summary>Of the last picture.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => device.Triangles;

    /// <summary>Draws a frame and waits until it is finished, without reading it back.</summary>
    public void Draw(World world)
    {
        renderer.Draw(world, film.Handle, Width, Height);
        device.Gl.Finish();
    }

    /// <summary>What the world's camera sees, with its widgets.</summary>
    public Bitmap Take(World world)
    {
        Draw(world);
        var picture = new Bitmap(Width, Height);
        device.Gl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            picture.Pixels.AsSpan()
        );
        return picture;
    }

    /// <summary>Takes a picture and writes it as a PNG file.</summary>
    public void Save(World world, string path) => Save(Take(world), path);

    public static void Save(Bitmap picture, string path)
    {
        var rows = picture.Pixels.Chunk(picture.Width).Reverse();
        byte[] bytes = MemoryMarshal.AsBytes(rows.SelectMany(row => row).ToArray().AsSpan()).ToArray();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(bytes, picture.Width, picture.Height, ColorComponents.RedGreenBlueAlpha, file);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
