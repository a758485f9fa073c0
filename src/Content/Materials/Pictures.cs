/*
 * Computes three pictures straight from u and v, with v rising from bottom to top. Each function
 * lays tones over one another, so the order of its steps is the order of painting. Noise from
 * Pattern roughens the outlines and ages the surface.
 */
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Materials;

/// <summary>Paintings and print, each stretched once over its surface.</summary>
public static class Pictures
{
    public static readonly Covering Landscape = new(Covering.Stretched, LandscapeAt);
    public static readonly Covering Portrait = new(Covering.Stretched, PortraitAt);
    public static readonly Covering Page = new(Covering.Stretched, PageAt);

    private static Texel LandscapeAt(float u, float v)
    {
        var colour = Mix(Rgb(0xC4AC78), Rgb(0x56666A), Saturate(v * 1.8f - 1.3f + Fractal(u, v, 3, 8, 65)));
        for (int ridge = 0; ridge < 4; ridge++)
        {
            // Noise is read at v = 0, so a ridge has one height for each u. Later ridges are
            // lower, darker and cover earlier ones: the first tops out between 0.38 and 0.68, the
            // last between 0.02 and 0.32.
            if (v < 0.38f - ridge * 0.12f + 0.3f * Fractal(u, 0, 2 + ridge, 1, 66 + ridge, 6))
                colour = Mix(Rgb(0x86866E), Rgb(0x2C2E1E), ridge / 3f);
        }
        return new(colour * (0.8f + 0.35f * Fractal(u, v, 24, 24, 67)), 0, 0.4f);
    }

    private static Texel PortraitAt(float u, float v)
    {
        float x = u - 0.5f,
            blur = (Fractal(u, v, 14, 14, 68) - 0.5f) * 0.2f;
        // Gives 1 inside the ellipse and 0 outside, with blur shifting the soft edge.
        float Oval(float cx, float cy, float rx, float ry) =>
            Ramp(1.12f, 0.88f, Hypot((x - cx) / rx, (v - cy) / ry) + blur);
        float tone = Mix(
            0.5f - Hypot(x, v - 0.6f) * 0.4f,
            0.12f,
            Max(Oval(0, 0.1f, 0.34f, 0.33f), Oval(0, 0.66f, 0.16f, 0.16f))
        );
        // Face and neck go over the dark masses, lit from the left: 0.78 at x = -0.1, 0.46 at x =
        // 0.1.
        tone = Mix(tone, 0.62f - x * 1.6f, Max(Oval(0, 0.61f, 0.115f, 0.135f), Oval(0, 0.44f, 0.06f, 0.08f)));
        tone *=
            1
            - 0.55f
                * (
                    Oval(-0.047f, 0.635f, 0.03f, 0.015f)
                    + Oval(0.047f, 0.635f, 0.03f, 0.015f)
                    + Oval(0, 0.54f, 0.035f, 0.007f)
                );
        // Beyond about 0.45 from the centre a pale mount replaces the portrait.
        return new(V(1, 0.9f, 0.72f) * Mix(0.62f + blur, tone, Ramp(0.46f, 0.45f, Hypot(x, v - 0.5f))), 0, 0.45f);
    }

    private static Texel PageAt(float u, float v)
    {
        bool column = Abs(u - 0.5f) < 0.42f && Abs(u - 0.5f) > 0.02f && Abs(v - 0.5f) < 0.43f;
        // Rows above 0.8 are 1/8 high and read as a headline; the rest are 1/30. The ink fills
        // half of each row, and about a fifth of the word-sized blocks stay blank.
        int lines = v > 0.8f ? 8 : 30;
        float ink =
            column && Fract(v * lines) < 0.5f && Hash((int)(u * lines * 1.5f), (int)(v * lines)) > 0.2f ? 0.5f : 1;
        float creases = Fractal(u, v, 3, 3, 69);
        return new(Mix(Rgb(0x84785C), Rgb(0xBCB49C), creases) * ink, creases * 0.03f, 0.08f);
    }
}
