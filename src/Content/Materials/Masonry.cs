/*
 * Works out brick, stone, concrete and tile from u and v alone, keeping no state, since Covering
 * paints rows in parallel. RubbleAt and FlagstonesAt are both Coursed with different numbers, the
 * three tile painters go through Tiled, and Cracks serves ConcreteAt and Tiled. Counts of bricks,
 * stones and tiles are whole numbers to a repeat so that the pattern joins at its edges.
 */
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Materials;

/// <summary>Brick, stone, tile and concrete.</summary>
public static class Masonry
{
    public static readonly Covering Brick = new(1.5f, BrickAt);
    /// <summary>
    /// Brick must stay above Concrete, and Concrete above the tiles, or under would still be null
    /// when read.
    /// </summary>
    public static readonly Covering Concrete = new(1.5f, ConcreteAt, under: Brick);
    public static readonly Covering Stone = new(1.5f, StoneAt);
    public static readonly Covering Rubble = new(2.4f, RubbleAt);
    public static readonly Covering Flagstones = new(2.8f, FlagstonesAt);
    public static readonly Covering Chequer = new(2.4f, ChequerAt, under: Concrete);
    public static readonly Covering GlazedTiles = new(1.5f, GlazedTilesAt, under: Concrete);
    public static readonly Covering QuarryTiles = new(1.8f, QuarryTilesAt, under: Concrete);

    private static Texel BrickAt(float u, float v)
    {
        int row = (int)(v * 16);
        // Odd rows shift by 0.1 of the repeat, half of one of the five bricks. Fract comes before
        // the multiplication so that a brick cut by the edge keeps one column number, and so one
        // shade.
        float x = Fract(u + row % 2 * 0.1f) * 5,
            rough = Fractal(u, v, 30, 30, 33, 4, 0.7f);
        // Distance to the nearest joint in metres: 1.5 / 5 = 0.3 long and 1.5 / 16 = 0.094 high.
        // Both factors depend on Brick's tile size.
        float edge = Min((0.5f - Abs(Fract(x) - 0.5f)) * 0.3f, (0.5f - Abs(Fract(v * 16) - 0.5f)) * 0.094f);
        float face = Ramp(0.004f, 0.009f, edge + (rough - 0.5f) * 0.014f);
        var clay = Mix(Rgb(0x523A32), Rgb(0x886250), Hash((int)x, row, 34)) * (0.65f + 0.7f * rough);
        clay = Mix(clay, Rgb(0x9A9284), 0.5f * Ramp(0.55f, 0.75f, Fractal(u, v, 7, 7, 35, 5, 0.7f)));
        return new(Mix(Rgb(0x6C665C) * (0.5f + rough), clay, face), face * 0.006f + rough * 0.005f, 0.14f);
    }

    private static Texel ConcreteAt(float u, float v)
    {
        float mottle = Fractal(u, v, 5, 5, 36, 7, 0.75f),
            crack = Cracks(u, v, 3, 37);
        var (centre, _, id) = Cells(u, v, 60, 38);
        // A pit needs a texel near its cell's centre and an id above 0.75, so most cells stay
        // smooth.
        float pit = Ramp(0.3f, 0.1f, centre) * Ramp(0.75f, 0.9f, id);
        return new(
            Mix(Rgb(0x5C5B56), Rgb(0xA09D94), mottle) * (1 - 0.5f * Max(pit, crack)),
            mottle * 0.007f - (pit + crack) * 0.002f,
            0.15f
        );
    }

    private static Texel StoneAt(float u, float v)
    {
        float rough = Fractal(u, v, 6, 6, 56, 6, 0.68f),
            lichen = Ramp(0.56f, 0.62f, Fractal(u, v, 12, 12, 57, 5, 0.7f));
        return new(Mix(Mix(Rgb(0x484846), Rgb(0x8E8C86), rough), Rgb(0x747C5C), lichen * 0.6f), rough * 0.04f, 0.25f);
    }

    internal static float Cracks(float u, float v, int cells, int seed)
    {
        // Noise shifts the lookup so that the cell borders wander instead of running straight; the
        // second ramp below then blanks whole stretches, leaving broken cracks.
        float du = Fractal(u, v, 10, 10, seed) * 0.09f,
            dv = Fractal(u, v, 10, 10, seed + 1) * 0.09f;
        return Ramp(0.02f, 0.004f, Cells(u + du, v + dv, cells, seed).Edge)
            * Ramp(0.5f, 0.7f, Value(u, v, 4, 4, seed + 2));
    }

    private static Texel RubbleAt(float u, float v) => Coursed(u, v, rows: 9, columns: 5, wander: 0.035f);

    private static Texel FlagstonesAt(float u, float v) => Coursed(u, v, rows: 4, columns: 3, wander: 0.008f);

    private static Texel Coursed(float u, float v, int rows, int columns, float wander)
    {
        float y = Fract(v + (Fractal(u, v, 7, 5, 80, 3) - 0.5f) * wander * 2) * rows;
        // Each course slides by a hash of its row number, so upright joints do not line up; y must
        // therefore be settled first.
        float x = Fract(u + Hash((int)y, 81) + (Fractal(u, v, 6, 9, 82, 3) - 0.5f) * wander * 3) * columns;
        // Depth inside the stone as a fraction of the repeat, with corners rounded by wander. The
        // face is full at 0.007, about 17 mm on Rubble's 2.4 m.
        float edge = -SmoothMax((Abs(Fract(x) - 0.5f) - 0.5f) / columns, (Abs(Fract(y) - 0.5f) - 0.5f) / rows, wander);
        float face = Ramp(0.002f, 0.007f, edge),
            id = Hash((int)x, (int)y, 83),
            tone = Hash((int)x, (int)y, 85),
            rough = Fractal(u, v, 14, 14, 84, 5, 0.7f),
            chips = Fractal(u, v, 48, 48, 86, 3, 0.6f);

        // Each stone is split on a slant of its own, so that the light picks them out one by one, not as cushions.
        float slant =
            (Fract(x) - 0.5f) * (Hash((int)x, (int)y, 87) - 0.5f)
            + (Fract(y) - 0.5f) * (Hash((int)x, (int)y, 88) - 0.5f);
        var stone =
            Mix(Mix(Rgb(0x5C5C5A), Rgb(0x8E8270), id), Rgb(0xA29C90), tone * tone * 0.7f)
            * (0.62f + 0.7f * rough)
            * (0.9f + 0.2f * chips);
        // Wander scales the relief as well as the outline, so rubble is both more crooked and more
        // deeply cut than flagstones.
        return new(
            Mix(Mix(Rgb(0x423E36), Rgb(0x6A6458), rough), stone, face),
            (Ramp(0, 0.008f, edge) * 0.5f + slant * 2 * face) * wander + rough * 0.012f + chips * 0.005f,
            0.32f * face
        );
    }

    private static Texel ChequerAt(float u, float v) =>
        Tiled(u, v, 6, ((int)(u * 6) + (int)(v * 6)) % 2 == 0 ? Rgb(0xA8A28E) : Rgb(0x4E524E));

    private static Texel GlazedTilesAt(float u, float v) => Tiled(u, v, 8, Grey(0.82));

    // Unglazed clay, each tile fired a shade apart, and dull once it has been walked on.
    private static Texel QuarryTilesAt(float u, float v)
    {
        // These sixes must match the count given to Tiled, or the shade would change partway
        // across a tile.
        var clay = Mix(Rgb(0x7C4434), Rgb(0xA46848), Hash((int)(u * 6), (int)(v * 6), 88));
        var tile = Tiled(u, v, 6, clay);
        return tile with { Gloss = tile.Gloss * 0.35f };
    }

    private static Texel Tiled(float u, float v, int count, Vector3 glaze)
    {
        float edge = (0.5f - Max(Abs(Fract(u * count) - 0.5f), Abs(Fract(v * count) - 0.5f))) / count;
        // A crack takes away up to 0.6 of the face, letting the dark joint colour through and
        // lowering height and gloss with it.
        float face = Ramp(0.001f, 0.004f, edge) * (1 - 0.6f * Cracks(u, v, 5, 85)),
            id = Hash((int)(u * count), (int)(v * count), 86);
        // High values are the cleaner end: they brighten the glaze and raise its gloss.
        float dirt = Fractal(u, v, 8, 8, 87, 6, 0.75f);
        return new(
            Mix(Rgb(0x38342C), glaze * (0.62f + 0.16f * id + 0.5f * dirt), face),
            face * 0.002f + Fract(u * count) * id * 0.004f,
            face * (0.35f + dirt * 0.5f)
        );
    }
}
