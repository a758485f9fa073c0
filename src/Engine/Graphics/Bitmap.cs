/*
 * Holds an image as packed pixels, with (x, y) at index y * width + x. Paint fills a new one by
 * sending a function's colours through Pack, and Unpack turns a pixel back into channels from 0 to
 * 1. The codec stores the size, then the raw pixels.
 */
namespace PaleTide.Engine.Graphics;

/// <summary>Pixels as 0xAABBGGRR, in display colour with straight alpha. The first row is at v = 0, the bottom.</summary>
public sealed class Bitmap(int width, int height, uint[] pixels)
{
    public Bitmap(int width, int height)
        : this(width, height, new uint[width * height]) { }

    public static Codec<Bitmap> Codec { get; } =
        new(
            (writer, bitmap) =>
            {
                writer.Write(bitmap.Width);
                writer.Write(bitmap.Height);
                writer.WriteArray(bitmap.Pixels);
            },
            reader => new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadArray<uint>())
        );

    public int Width { get; } = width;
    public int Height { get; } = height;
    public uint[] Pixels { get; } = pixels;

    /// <param name="painter">Gives the colour at (u, v), each from 0 to 1.</param>
    public static Bitmap Paint(int width, int height, Func<float, float, Colour> painter)
    {
        var bitmap = new Bitmap(width, height);
        Parallel.For(
            0,
            height,
            y =>
            {
                // Rows run in parallel and write separate pixels, so they need no lock, but
                // painter must bear concurrent calls. Sampling at pixel centres makes u 0.125 for
                // x = 0 in a width of 4.
                for (int x = 0; x < width; x++)
                    bitmap.Pixels[y * width + x] = Pack(painter((x + 0.5f) / width, (y + 0.5f) / height).ToVector());
            }
        );
        return bitmap;
    }

    public static uint Pack(Vector3 rgb, float alpha) => Pack(new Vector4(rgb, alpha));

    public static uint Pack(Vector4 rgba)
    {
        // MaxNumber turns NaN to 0. The added half makes the casts below round to nearest: 0.5
        // gives 128, and 1 gives 255.5, cut to 255.
        var bytes = Vector4.MinNumber(Vector4.MaxNumber(rgba, Vector4.Zero), Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static Vector4 Unpack(uint pixel) =>
        new Vector4(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, pixel >> 24) / 255;
}
