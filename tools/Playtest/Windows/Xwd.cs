/*
 * Turns the bytes of an xwd dump into a bitmap of opaque pixels. Read checks the header, works out
 * where the pixels begin and rebuilds each pixel as one number; Channel then cuts each colour out
 * by the file's own masks.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace PaleTide.Playtest.Windows;

/// <summary>Reads the picture that xwd writes of a window: a header of big-endian words, a colour map and pixels.</summary>
internal static class Xwd
{
    private const int ZPixmap = 2;

    public static Bitmap Read(byte[] file)
    {
        uint Word(int index) => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(index * 4));

        uint headerSize = Word(0);
        if (file.Length < 100 || Word(1) != 7 || Word(2) != ZPixmap || Word(11) is not (24 or 32))
            throw new InvalidDataException("This is not a true-colour picture from xwd.");
        var (width, height, bytesPerLine, bytesPerPixel) = (
            (int)Word(4),
            (int)Word(5),
            (int)Word(12),
            (int)Word(11) / 8
        );
        bool isLittleEndian = Word(7) == 0;
        // Red, green and blue, in that order; the bitmap keeps red in its lowest byte.
        uint[] masks = [Word(14), Word(15), Word(16)];
        // A colour map entry takes 12 bytes, so a 100-byte header and 256 entries put the pixels
        // at 3172.
        int pixels = (int)headerSize + (int)Word(19) * 12;
        if (file.Length < pixels + bytesPerLine * height)
            throw new InvalidDataException("The picture from xwd is cut short.");

        var bitmap = new Bitmap(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // Rows step by bytesPerLine, since a row may end in padding.
                var at = file.AsSpan(pixels + y * bytesPerLine + x * bytesPerPixel, bytesPerPixel);
                uint value = 0;
                // Hex bytes 11 22 33 give 0x332211 when little-endian, 0x112233 otherwise.
                for (int i = 0; i < bytesPerPixel; i++)
                    value |= (uint)at[isLittleEndian ? i : bytesPerPixel - 1 - i] << (8 * i);

                // The file's first row is the top; a bitmap's is the bottom.
                bitmap.Pixels[(height - 1 - y) * width + x] =
                    0xFF000000
                    | Channel(value, masks[2]) << 16
                    | Channel(value, masks[1]) << 8
                    | Channel(value, masks[0]);
            }
        }
        return bitmap;
    }

    /// <summary>
    /// Moves the mask's lowest set bit down to bit 0: 0x332211 under mask 0xFF00 gives 0x22.
    /// </summary>
    private static uint Channel(uint value, uint mask) =>
        (value & mask) >> BitOperations.TrailingZeroCount(mask) & 0xFF;
}
