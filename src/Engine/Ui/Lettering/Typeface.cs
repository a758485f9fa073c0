using PaleTide.Engine.Ui.Drawing;
using static StbTrueTypeSharp.StbTrueType;

namespace PaleTide.Engine.Ui.Lettering;

/// <summary>One weight of the game's font. Measures are shares of the type's size. Safe on any thread.</summary>
public sealed class Typeface
{
    /// <summary>How tall a capital is.</summary>
    public const float CapHeight = 0.727f;

    private static readonly Lazy<Typeface>[] Faces =
    [
        .. Enum.GetValues<Weight>().Select(weight => new Lazy<Typeface>(() => new(weight))),
    ];

    private readonly stbtt_fontinfo font;
    private readonly float perUnit;
    private readonly Lock gate = new();

    private Typeface(Weight weight)
    {
        font = CreateFont(FontPackage.Read(weight), 0);
        perUnit = stbtt_ScaleForMappingEmToPixels(font, 1);
    }

    public static Typeface Of(Weight weight) => Faces[(int)weight].Value;

    public bool Has(char character) => stbtt_FindGlyphIndex(font, character) != 0;

    /// <summary>How far the pen moves from one character to the next.</summary>
    public unsafe float Advance(char character, char next)
    {
        int advance,
            bearing;
        stbtt_GetCodepointHMetrics(font, character, &advance, &bearing);
        return (advance + stbtt_GetCodepointKernAdvance(font, character, next)) * perUnit;
    }

    /// <summary>Draws a character. The stencil's origin is its top left corner, from the pen on the baseline.</summary>
    /// <param name="shift">The share of a pixel by which the pen stands right of a whole one.</param>
    public unsafe Stencil Rasterise(char character, float pixels, float shift = 0)
    {
        float scale = perUnit * pixels;
        int left,
            top,
            right,
            bottom;
        lock (gate)
        {
            stbtt_GetCodepointBitmapBoxSubpixel(font, character, scale, scale, shift, 0, &left, &top, &right, &bottom);
            var (width, height) = (right - left, bottom - top);
            byte[] coverage = new byte[width * height];
            fixed (byte* output = coverage)
                stbtt_MakeCodepointBitmapSubpixel(
                    font,
                    output,
                    width,
                    height,
                    width,
                    scale,
                    scale,
                    shift,
                    0,
                    character
                );
            return new(width, height, coverage, new(left, top));
        }
    }
}
