/*
 * Paints cloth, stuffing, upholstery, patchwork and a rug as functions of u and v, and draws a
 * cobweb in strokes. Covering calls the painters once per texel with rows in parallel, so they
 * must keep no state between calls; DrawCobweb makes a single pass and can take its dice in order.
 * UpholsteryAt and PatchworkAt build on ClothAt, so a change to the weave shows in them too.
 */
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Materials;

/// <summary>Woven things.</summary>
public static class Fabrics
{
    public static readonly Covering Cloth = new(0.6f, ClothAt);
    public static readonly Covering Stuffing = new(0.6f, StuffingAt);
    /// <summary>
    /// Stuffing has to be declared first: static fields initialise in textual order, and a null
    /// under makes a covering its own underlayer.
    /// </summary>
    public static readonly Covering Upholstery = new(0.6f, UpholsteryAt, under: Stuffing) { Flakes = new(0.3f) };
    public static readonly Covering Cobweb = new(DrawCobweb);
    public static readonly Covering Patchwork = new(1.4f, PatchworkAt);
    public static readonly Covering Rug = new(Covering.Stretched, RugAt);

    private static Texel ClothAt(float u, float v)
    {
        float weave = Value(u, v, 128, 24, 59) + Value(u, v, 24, 128, 60),
            crease = Fractal(u, v, 3, 5, 61, 3);
        return new(
            Grey(0.48f + 0.16f * weave + 0.36f * Fractal(u, v, 4, 4, 62, 5, 0.7f)),
            weave * 0.0005f + crease * 0.02f,
            0.03f
        );
    }

    private static Texel UpholsteryAt(float u, float v)
    {
        var cloth = ClothAt(u, v);
        float x = Abs(Fract(u * 7) - 0.5f),
            y = Abs(Fract(v * 7) - 0.5f);
        // The first ramp draws diamond lines where x + y is near 0.5, the second a dot at the
        // middle of each cell. They never overlap: the lines fade out by x + y = 0.4, where Hypot
        // is still at least 0.28.
        float lattice = Ramp(0.1f, 0.04f, Abs(x + y - 0.5f)) + Ramp(0.14f, 0.08f, Hypot(x, y));
        return cloth with
        {
            Colour =
                cloth.Colour * Mix(V(0.9f, 0.86f, 0.86f), V(1.04f, 1.1f, 1.04f), lattice * Fractal(u, v, 3, 3, 73)),
        };
    }

    private static Texel StuffingAt(float u, float v)
    {
        float wad = Fractal(u, v, 30, 30, 74);
        return new(Rgb(0xA49478) * (0.55f + 0.6f * wad), wad * 0.004f, 0.02f);
    }

    private static Texel RugAt(float u, float v)
    {
        // Snapping to 170 by 128 steps gives blocky knots, and measuring from the middle mirrors
        // one quarter into all four. The 1.35 is close to 170 / 128, so the border is about as
        // many knots wide on each side.
        float x = Abs(Floor(u * 170) / 170 - 0.5f),
            y = Abs(Floor(v * 128) / 128 - 0.5f),
            border = Min((0.5f - x) * 1.35f, 0.5f - y);
        float motif = Abs(Fract(x * 16) - 0.5f) + Abs(Fract(y * 12) - 0.5f),
            medallion = x * 1.1f + y * 1.25f + motif * 0.04f;
        Vector3 red = Rgb(0x70443C),
            blue = Rgb(0x3E464E),
            cream = Rgb(0x9C8C6C);
        var colour =
            Abs(motif - 0.3f) < 0.06f ? Mix(red, cream, 0.55f)
            : motif > 0.8f ? blue
            : red;
        if (medallion < 0.3f)
            colour =
                (int)(medallion * 34) % 3 == 0 ? cream
                : medallion > 0.15f ? blue
                : red;
        // Inwards from the edge this gives red to 0.035, cream to 0.047, blue with cream figures
        // to 0.123, then cream to 0.135 and red to 0.15.
        if (border < 0.15f)
            colour =
                Abs(border - 0.085f) > 0.05f ? red
                : Abs(border - 0.085f) > 0.038f || Abs(motif - 0.25f) < 0.1f ? cream
                : blue;
        float bald = Ramp(0.45f, 0.75f, Fractal(u, v, 6, 6, 63, 6, 0.8f)),
            pile = Value(u, v, 256, 256, 64);
        return new(Mix(colour, Rgb(0x6A6050), bald * 0.75f) * (0.8f + 0.3f * pile), pile * 0.0004f, 0.02f);
    }

    private static Texel[] DrawCobweb()
    {
        var silk = Grey(0.62);
        var web = new Brushwork(silk);
        var dice = new Dice(4);
        var hub = new Vector2(0.5f, 0.25f);
        // Listed in order round the hub, since each spoke is joined to the next and the last to
        // the first.
        Vector2[] anchors =
        [
            new(0.02f, 0),
            new(0.3f, 0),
            new(0.68f, 0),
            new(0.98f, 0),
            new(0.74f, 0.45f),
            new(0.52f, 0.9f),
            new(0.27f, 0.42f),
        ];
        foreach (var (i, anchor) in anchors.Index())
        {
            Thread(hub, anchor);
            for (float ring = 0.15f; ring < 0.95f; ring += dice.Range(0.08f, 0.2f))
                Thread(
                    Vector2.Lerp(hub, anchor, ring),
                    Vector2.Lerp(hub, anchors[(i + 1) % anchors.Length], ring + dice.Spread(0.04f))
                );
        }
        return web.Texels;

        // Atan2 takes x first because Stroke measures from +v. The thread sets off 0.15 to one
        // side and bends by 0.45 * t * t, which averages 0.15, so it bows yet ends close to its
        // target.
        void Thread(Vector2 from, Vector2 to) =>
            web.Stroke(
                from,
                Atan2(to.X - from.X, to.Y - from.Y) - 0.15f,
                0.45f,
                Vector2.Distance(from, to),
                0.0035f,
                silk,
                taper: 0
            );
    }

    private static Texel PatchworkAt(float u, float v)
    {
        ReadOnlySpan<int> scraps = [0x94564C, 0xC0B498, 0x566880, 0xC0B498, 0x74805C, 0xA88C54];
        float x = Fract(u * 6),
            y = Fract(v * 6);
        // The diagonal splits each square into two triangles that pick their scraps separately;
        // cream is listed twice to come up more often.
        int scrap = (int)(Hash((int)(u * 6), (int)(v * 6), x > y ? 1 : 2) * scraps.Length);
        float puff = Ramp(0, 0.16f, Min(Min(Min(x, 1 - x), Min(y, 1 - y)), Abs(x - y)));
        return new(ClothAt(u, v).Colour * Rgb(scraps[scrap]) * (0.9f + 0.3f * puff), puff * 0.006f, 0.03f);
    }
}
