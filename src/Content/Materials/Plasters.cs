/*
 * Computes wall surfaces in layers: lath at the bottom, plaster over it, and the papers and
 * distemper over the plaster. Each pattern function works out only how much ink falls at a point
 * and passes it to Paper, which adds the fading, seams, relief and gloss they share. Lath and
 * Plaster must be initialised before the coverings that name them as under.
 */
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Materials;

/// <summary>What lines a room: each peels to the one before it.</summary>
public static class Plasters
{
    public static readonly Covering Lath = new(1.5f, LathAt);
    public static readonly Covering Plaster = new(1.5f, PlasterAt, under: Lath);
    public static readonly Covering Damask = new(1.5f, DamaskAt, under: Plaster);
    public static readonly Covering Stripes = new(1.5f, StripesAt, under: Plaster);
    public static readonly Covering Sprigs = new(1.5f, SprigsAt, under: Plaster);
    public static readonly Covering Distemper = new(1.5f, DistemperAt, under: Plaster);

    private static Texel LathAt(float u, float v)
    {
        // gap is 1 between two of the 24 laths. key is 1 where plaster fills that gap and 0 where
        // it is an open, dark hole, so only open gaps are sunk.
        float gap = Ramp(0.3f, 0.4f, Abs(Fract(v * 24) - 0.5f)),
            key = Ramp(0.5f, 0.56f, Fractal(u, v, 14, 24, 11));
        var wood = Woods.TimberAt(u, v).Colour * (0.7f + 0.35f * Hash((int)(v * 24)));
        return new(Mix(wood, Mix(Grey(0.08f), Rgb(0x8C8676), key), gap), -gap * (1 - key) * 0.006f, 0.03f);
    }

    private static Texel PlasterAt(float u, float v)
    {
        float trowel = Fractal(u, v, 6, 6, 12, 6, 0.65f),
            crack = Masonry.Cracks(u, v, 4, 13);
        var colour = Mix(Rgb(0x94907F), Rgb(0xC6C3B6), trowel) * (1 - 0.45f * crack);
        return new(colour, trowel * 0.006f - crack * 0.0015f, 0.1f);
    }

    private static Texel DamaskAt(float u, float v)
    {
        // A mirrored flower in each cell of a half-drop repeat, framed by an ogee trellis.
        float x = Abs(Fract(u * 4) - 0.5f),
            y = Fract(v * 3) - 0.5f;
        // The border curve swings between x = 0.485 at mid-cell and 0.015 at its top and bottom. A
        // positive value means the point lies beyond it.
        float trellis = x - 0.25f - 0.235f * Cos(y * Tau);
        // Points past the border belong to the next flower, half a cell across and half a cell up,
        // so they are moved into its frame: y = 0.3 becomes -0.2. trellis keeps its old value for
        // the vine.
        if (trellis > 0)
            (x, y) = (0.5f - x, Fract(y + 1) - 0.5f);
        float angle = Atan2(x * 1.15f, y + 0.06f),
            radius = Hypot(x * 1.15f, y + 0.06f);
        // Outline radius by angle, with 0 pointing up: seven petals to the full turn, longer
        // toward the top, with a fine serrated edge.
        float petal = (0.07f + 0.17f * Abs(Cos(angle * 3.5f))) * (1 + 0.35f * Cos(angle)) + 0.018f * Cos(angle * 28);
        float flower = Ramp(0.01f, -0.01f, radius - petal) * Ramp(0.006f, 0.02f, Abs(radius - petal * 0.5f));
        // The nested Abs draws two strands, one on each side of the border, and the sine beads
        // them.
        float vine = Ramp(0.022f, 0.008f, Abs(Abs(trellis) - 0.022f) + 0.005f * Sin(y * Tau * 14));
        return Paper(u, v, Rgb(0x647268), Rgb(0x9C9E86), Max(flower, vine * 0.7f));
    }

    private static Texel StripesAt(float u, float v)
    {
        float x = Abs(Fract(u * 6) - 0.5f),
            y = Fract(v * 12) - 0.5f;
        float band = Ramp(0.33f, 0.35f, x) * 0.8f + Ramp(0.022f, 0.008f, Abs(x - 0.28f));
        // y is halved because cells are half as high as they are wide; without that the
        // four-petalled sprig would be stretched.
        float sprig = Ramp(0.015f, -0.015f, Hypot(x, y * 0.5f) - 0.07f - 0.045f * Cos(Atan2(x, y * 0.5f) * 4));
        return Paper(u, v, Rgb(0x857C68), Rgb(0x5C4440), Max(band, sprig * 0.8f));
    }

    private static Texel Paper(float u, float v, Vector3 ground, Vector3 ink, float print)
    {
        float fade = Fractal(u, v, 8, 6, 15, 6, 0.75f),
            seam = Ramp(0.006f, 0.001f, Fract(u * 2));
        // Ink wears off where fade is low, while the ground stays. The seam darkens a thin line at
        // the start of each half of the repeat, where two sheets meet.
        var colour =
            Mix(ground, ink, Saturate(print) * Ramp(0.15f, 0.6f, fade)) * (0.85f + 0.3f * fade) * (1 - 0.35f * seam);
        return new(colour, Fractal(u, v, 14, 5, 16, 3) * 0.004f + print * 0.0003f, 0.14f + print * 0.12f);
    }

    private static Texel SprigsAt(float u, float v)
    {
        float y = Fract(v * 8) - 0.5f;
        // Odd rows shift by half a cell. The row count is even, so the stagger still matches where
        // the tile repeats.
        float x = Fract(u * 8 + (int)(v * 8) * 0.5f) - 0.5f;
        float bloom = Ramp(0.02f, -0.02f, Hypot(x, y - 0.1f) - 0.13f - 0.06f * Cos(Atan2(x, y - 0.1f) * 5));
        float leaves = Ramp(0.02f, -0.02f, Hypot(Abs(x) - 0.13f, (y + 0.27f - Abs(x) * 0.7f) * 2.2f) - 0.11f);
        // Flower and leaves share one print, and bloom picks the ink: green at 0, pink at 1.
        return Paper(u, v, Rgb(0xB4AC9C), Mix(Rgb(0x5C6C54), Rgb(0x94565C), bloom), Max(bloom, leaves));
    }

    /// <summary>
    /// Narrow, tall noise cells stand in for a printed pattern and give upright brush streaks.
    /// </summary>
    private static Texel DistemperAt(float u, float v) => Paper(u, v, Grey(0.8), Grey(0.66), Fractal(u, v, 40, 4, 17));
}
