/*
 * Paints fifteen small pictures by formula into a single sheet and hands out each as a Sprite that
 * covers its cell. Paint finds which cell a point of the sheet lies in, turns the point into x and
 * y from -1 to 1, and asks that cell's painter for a shade and a coverage. The order of Painters
 * and the numbers given to Cell are one agreement: move a painter and its sprite must get the new
 * number. Shapes come from distances and ramps, roughened with noise.
 */
namespace PaleTide.Content.Effects;

/// <summary>The pictures that effects are made of, pale so that they can be tinted, and all on one sheet.</summary>
public static class EffectSprites
{
    /// <summary>
    /// Rows as well as columns, which makes 16 cells of 768 / 4 = 192 pixels a side.
    /// </summary>
    private const int Columns = 4;
    private const int Size = 768;

    /// <summary>Each gives the shade and the coverage at a point, where x and y run from -1 to 1.</summary>
    private static readonly Func<float, float, (float Shade, float Cover)>[] Painters =
    [
        PaintSmoke,
        PaintFireball,
        (x, y) => (1, Pow(Ramp(1, 0, Hypot(x, y)), 2)),
        (x, y) => (1, Ramp(0.9f, 0.1f, Abs(x)) * Ramp(-1, 0.5f, y) * Ramp(1, 0.7f, y)),
        PaintStar,
        PaintChunk,
        PaintSpray,
        PaintSplat,
        (x, y) =>
            (1, Ramp(0.55f, 0.86f, Hypot(x, y)) * Ramp(0.96f, 0.86f, Hypot(x, y)) * (0.7f + 0.5f * Cloud(x, y, 0.2f))),
        PaintArc,
        PaintShard,
        PaintHole,
        (x, y) => (1, Ramp(0.95f, 0.15f, Hypot(x, y) + 0.16f * Spokes(x, y, 7) + 0.12f * Cloud(x, y, 0.15f))),
        PaintFlame,
        (x, y) => (1 - 0.25f * Hypot(x + 0.3f, y - 0.3f), Ramp(0.85f, 0.45f, Hypot(x, y))),
    ];

    /// <summary>
    /// Must stay above the sprites: static initialisers run from top to bottom, and Cell gives this
    /// sheet to each sprite as it is made.
    /// </summary>
    private static readonly Asset<Bitmap> Sheet = new("Effect sprites", () => Bitmap.Paint(Size, Size, Paint))
    {
        Codec = Bitmap.Codec,
        Sources = Source.Of("Effects/EffectSprites", "Kit/SolidNoise", "Kit/Shorthand"),
    };

    public static Sprite Smoke { get; } = Cell(0);
    public static Sprite Fireball { get; } = Cell(1);
    public static Sprite Glow { get; } = Cell(2);
    public static Sprite Streak { get; } = Cell(3);
    public static Sprite Star { get; } = Cell(4);
    public static Sprite Chunk { get; } = Cell(5);
    public static Sprite Spray { get; } = Cell(6);
    public static Sprite Splat { get; } = Cell(7);
    public static Sprite Ring { get; } = Cell(8);
    public static Sprite Arc { get; } = Cell(9);
    public static Sprite Shard { get; } = Cell(10);
    public static Sprite Hole { get; } = Cell(11);
    public static Sprite Scorch { get; } = Cell(12);
    public static Sprite Flame { get; } = Cell(13);
    public static Sprite Drop { get; } = Cell(14);

    /// <summary>
    /// Index 6, for example, is column 2 of row 1, and so runs from (0.5, 0.25) to (0.75, 0.5) of
    /// the sheet.
    /// </summary>
    private static Sprite Cell(int index)
    {
        var corner = new Vector2(index % Columns, index / Columns);
        return new(Sheet, corner / Columns, (corner + Vector2.One) / Columns);
    }

    private static Colour Paint(float u, float v)
    {
        // The reverse of Cell: u 0.6 and v 0.3 give 1 * 4 + 2 = 6, and there x is -0.2 and y is
        // -0.6. Cell 15 has no painter and is left clear.
        int index = (int)(v * Columns) * Columns + (int)(u * Columns);
        var (x, y) = (Fract(u * Columns) * 2 - 1, Fract(v * Columns) * 2 - 1);
        var (shade, cover) = index < Painters.Length ? Painters[index](x, y) : (1, 0);

        // A clear border keeps neighbours from bleeding in at a distance.
        return new(shade, shade, shade, Saturate(cover) * Ramp(1, 0.92f, Max(Abs(x), Abs(y))));
    }

    /// <summary>
    /// A different slice reads another plane of the noise, so that two uses at the same point do
    /// not share a pattern.
    /// </summary>
    private static float Cloud(float x, float y, float size, float slice = 0) => Clouds(V(x, y, slice), size, 4);

    /// <summary>Noise that changes only with the direction from the middle.</summary>
    private static float Spokes(float x, float y, float fineness) => Noise(V(x, y, 0).Unit() * fineness + Grey(9.3));

    private static (float, float) PaintSmoke(float x, float y)
    {
        float billow = Cloud(x, y, 0.45f);
        // Compares the noise with that slightly further up, so billows look lit from above.
        float lit = (billow - Cloud(x, y + 0.09f, 0.45f)) * 0.45f;
        // The second ramp ignores the noise: without it, a billow above about 0.17 would push the
        // smoke past radius 1 and the cell would cut it off straight.
        return (0.82f + lit + 0.1f * y, Ramp(0.95f, 0.1f, Hypot(x, y) - 0.3f * billow) * Ramp(1, 0.7f, Hypot(x, y)));
    }

    private static (float, float) PaintFireball(float x, float y)
    {
        // Brightest where the noise crosses zero and dimmer to either side, which draws thin
        // bright folds. Squaring sharpens them, and the 0.3 below keeps the gaps from going empty.
        float folds = 1 - Abs(Cloud(x, y, 0.4f, 3)) * 1.3f;
        float body = Ramp(0.85f, 0.35f, Hypot(x, y) - 0.3f * Cloud(x, y, 0.35f, 7)) * Ramp(1, 0.8f, Hypot(x, y));
        return (1, body * (0.3f + 0.7f * folds * folds));
    }

    private static (float, float) PaintStar(float x, float y)
    {
        float angle = Atan2(y, x) + 0.25f * Spokes(x, y, 1.5f);
        // The cosine's size repeats every 72 degrees, which gives five points, and the fifth power
        // narrows them. Before noise, the outline lies between 0.3 and 0.92 from the middle.
        float petal = 0.3f + 0.62f * Pow(Abs(Cos(angle * 2.5f)), 5) + 0.14f * Spokes(x, y, 9);
        float reach = Hypot(x, y) + 0.07f * Cloud(x, y, 0.12f);
        return (1, Ramp(petal, petal * 0.2f, reach) + 0.25f * Ramp(0.9f, 0, reach));
    }

    private static (float, float) PaintChunk(float x, float y)
    {
        // The largest of three slanted distances makes a six-sided outline, one pair of sides for
        // each.
        float reach = Max(Max(Abs(x * 0.9f + y * 0.4f), Abs(y * 1.2f - x * 0.3f)), Abs(x - y) * 0.8f);
        // Flat shades make the lump look solid. The first test wins: (0.5, 0) gets 0.95, (0.5,
        // -0.5) gets 0.5 and (-0.5, 0) gets 0.7.
        float facet =
            x * 0.4f + y > 0.1f ? 0.95f
            : x > 0.1f ? 0.5f
            : 0.7f;
        return (facet + 0.12f * Cloud(x, y, 0.2f), Ramp(0.72f, 0.66f, reach + 0.12f * Cloud(x, y, 0.5f)));
    }

    private static (float, float) PaintSpray(float x, float y)
    {
        float reach = Hypot(x, y);
        // Without noise this is 0.45 in the middle and reaches zero a third of the way out; the
        // noise throws ragged fingers beyond that.
        float thickness = Cloud(x, y, 0.16f, 5) * 0.8f + Spokes(x, y, 5) * 0.3f + 0.45f - reach * 1.35f;

        // Thick blood is dark and thin blood is bright, with a wet glint near the middle.
        float shade = 0.55f + 0.4f * Ramp(0.35f, 0, thickness) + 0.25f * Ramp(0.06f, 0, Hypot(x + 0.18f, y - 0.2f));
        return (shade + 0.15f * Cloud(x, y, 0.1f), Ramp(-0.05f, 0.2f, thickness) + 0.15f * Ramp(0.8f, 0, reach));
    }

    private static (float, float) PaintSplat(float x, float y)
    {
        float reach = Hypot(x, y);
        // Max drops the negative spokes before squaring, which would otherwise turn them into
        // bulges too.
        float pool = 0.42f + 0.12f * Spokes(x, y, 1.6f) + 0.18f * Pow(Max(Spokes(x, y, 8), 0), 2) - reach;
        // The noise must beat 0.35 in the middle but 0.85 at radius 1, so loose drops thin out
        // with distance.
        float drops = Noise(V(x, y, 2) * 13) - 0.35f - reach * 0.5f;
        return (
            0.95f - 0.4f * Ramp(0, 0.25f, pool + 0.1f * Cloud(x, y, 0.2f)),
            Max(Ramp(-0.02f, 0.08f, pool), Ramp(0, 0.08f, drops))
        );
    }

    private static (float, float) PaintArc(float x, float y)
    {
        float path = Clouds(V(y, 0, 1), 0.35, 4) * 0.5f;
        // The branch leaves the main path near y = -0.1 and drifts 0.6 sideways for each unit of
        // height, with a wobble of its own.
        float fork = path + (y + 0.1f) * 0.6f + Clouds(V(y, 4, 2), 0.15, 3) * 0.2f;
        // Below the branching point the 1 stands for "far away", so only the main path is drawn.
        // The factor 1.6 makes the branch thinner.
        float away = Min(Abs(x - path), y > -0.1f ? Abs(x - fork) * 1.6f : 1);
        return (1, (Ramp(0.05f, 0.01f, away) + 0.3f * Ramp(0.3f, 0, away)) * Ramp(0.95f, 0.6f, Hypot(x, y)));
    }

    private static (float, float) PaintShard(float x, float y)
    {
        // The second term takes over at about y = 0.41 and narrows the shard to a point at y =
        // 0.92.
        float width = Min(0.8f + y * 0.15f, (0.92f - y) * 1.7f);
        // Width is zero or less from the tip upward, so the floor of 0.01 prevents a division by
        // zero.
        float across = x / Max(width, 0.01f);
        float facet =
            across < -0.35f ? 0.95f
            : across < 0.4f ? 0.74f
            : 0.56f;
        // Lights the two lines where facets meet and the outer rim, using the same -0.35 and 0.4
        // as the facets; change them together.
        float edge = Ramp(0.1f, 0, Min(Min(Abs(across + 0.35f), Abs(across - 0.4f)), 1 - Abs(across)));
        float crack = Ramp(0.05f, 0, Abs(Cloud(x * 0.4f, y, 0.35f)));
        float body = Ramp(0, 0.05f, width - Abs(x)) * Ramp(-0.95f, -0.75f, y);
        return (facet + 0.35f * edge + 0.14f * crack, body * (0.7f + 0.3f * edge + 0.15f * crack));
    }

    private static (float, float) PaintHole(float x, float y)
    {
        float reach = Hypot(x, y) + 0.1f * Spokes(x, y, 4) + 0.08f * Cloud(x, y, 0.15f);
        // Black in the middle, rising to a rough rim between 0.2 and 0.34 that is lighter on its
        // lower side.
        float crater = Ramp(0.2f, 0.34f, reach) * (0.75f + 0.3f * Cloud(x, y, 0.1f) - 0.3f * y);
        // Past the rim the shade settles at a dark 0.15. Coverage is full out to 0.5, and a
        // half-strength stain then fades away by 0.95.
        return (
            Mix(crater, 0.15f, Ramp(0.5f, 0.58f, reach)),
            Max(Ramp(0.58f, 0.5f, reach), 0.5f * Ramp(0.95f, 0.4f, reach))
        );
    }

    private static (float, float) PaintFlame(float x, float y)
    {
        float height = y * 0.5f + 0.5f;
        // The sway grows with height, so the root of the flame stays still while the tip wanders.
        float sway = x + Clouds(V(x, y * 0.5f, 4), 0.3, 3) * 0.55f * height;
        // Opens out quickly from the root, then tapers to 0.85 * 0.02 = 0.017 at the top, which
        // leaves a fine tip.
        float width = 0.85f * Ramp(-0.1f, 0.3f, height) * (1.02f - height);
        return (
            1,
            Ramp(width + 0.02f, width * 0.2f, Abs(sway))
                * Ramp(0, 0.25f, height)
                * (0.85f + 0.4f * Cloud(x, y * 0.4f, 0.15f))
        );
    }
}
