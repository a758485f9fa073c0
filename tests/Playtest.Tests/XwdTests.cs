/*
 * Checks Xwd.Read on a window dump made in memory. Window writes the header, an optional colour
 * table and two pixels, and the tests read the result whole or one byte short.
 */
using System.Buffers.Binary;
using PaleTide.Playtest.Windows;

namespace PaleTide.Playtest.Tests;

public sealed class XwdTests
{
    /// <summary>
    /// Colours as Read returns them, with red in the lowest byte and alpha in the highest. In the
    /// file red is 0xFF0000, so the channels have to be swapped.
    /// </summary>
    private const uint Red = 0xFF0000FF,
        Blue = 0xFFFF0000;

    /// <summary>A window one pixel wide and two high, red above blue, as an X server of either byte order writes it.</summary>
    private static byte[] Window(bool littleEndian, int colours = 0)
    {
        const int HeaderSize = 100 + 8;
        var file = new byte[HeaderSize + colours * 12 + 2 * 4];
        uint[] header =
        [
            HeaderSize,
            7,
            2,
            24,
            1,
            2,
            0,
            littleEndian ? 0u : 1,
            32,
            0,
            32,
            32,
            4,
            4,
            0xFF0000,
            0xFF00,
            0xFF,
        ];
        // The header is big-endian in both cases; only the pixels follow littleEndian.
        for (int i = 0; i < header.Length; i++)
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(i * 4), header[i]);
        // The array above fills words 0 to 16, so the colour count in word 19 is written apart.
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(19 * 4), (uint)colours);
        // With 3 colours the pixels begin at 108 + 36 = byte 144, so a reader that overlooked the
        // table would take its zeros for pixels.
        var pixels = file.AsSpan(HeaderSize + colours * 12);
        foreach (var (row, value) in ((int, uint)[])[(0, 0xFF0000), (1, 0x0000FF)])
        {
            if (littleEndian)
                BinaryPrimitives.WriteUInt32LittleEndian(pixels[(row * 4)..], value);
            else
                BinaryPrimitives.WriteUInt32BigEndian(pixels[(row * 4)..], value);
        }
        return file;
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void ColoursKeepTheirChannelsAndTheTopRowEndsLast(bool littleEndian, int colours)
    {
        var picture = Xwd.Read(Window(littleEndian, colours));

        Assert.Equal((1, 2), (picture.Width, picture.Height));
        Assert.Equal([Blue, Red], picture.Pixels);
    }

    [Fact]
    public void ACutShortPictureIsRefused()
    {
        byte[] file = Window(littleEndian: true);

        Assert.Throws<InvalidDataException>(() => Xwd.Read(file[..^1]));
    }
}
