/*
 * Computes ground and straw surfaces from layered noise, each function returning colour, height
 * and gloss for a point. Stalks and blades come from noise cells much longer than they are wide,
 * and taking the larger of several such fields makes them seem to cross over one another. Mud and
 * Straw must be initialised before the coverings that lie over them.
 */
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Materials;

/// <summary>What the ground is made of.</summary>
public static class Soils
{
    public static readonly Covering Mud = new(3, MudAt);
    public static readonly Covering Turf = new(3, TurfAt, under: Mud);
    public static readonly Covering Straw = new(1.2f, StrawAt);

    /// <summary>Straw pressed into a bale; its stalks lie along the grain.</summary>
    public static readonly Covering Baled = new(1.2f, BaledAt);
    /// <summary>
    /// Reuses the mud with less gloss, and shows straw where it gives way.
    /// </summary>
    public static readonly Covering StrewnEarth = new(2.4f, (u, v) => MudAt(u, v) with { Gloss = 0.1f }, under: Straw);

    private static Texel MudAt(float u, float v)
    {
        float clods = Fractal(u, v, 12, 9, 48, 6, 0.56f);
        var (centre, _, id) = Cells(u, v, 44, 49);
        // About one cell in six holds a pebble. Its squared radius is id - 0.78, so it runs from
        // 0.06 to 0.22 and the divisor stays positive; Saturate keeps the root from going negative
        // outside the dome.
        float pebble = id > 0.84f ? Sqrt(Saturate(1 - centre * centre / (id - 0.78f))) : 0;
        var colour =
            Mix(Rgb(0x443B30), Rgb(0x685B4A), Ramp(0.25f, 0.75f, clods))
            * (0.72f + 0.56f * Fractal(u, v, 64, 64, 47, 3, 0.9f));
        colour = Mix(colour, V(1, 0.96f, 0.9f) * (0.24f + 0.18f * Fract(id * 31)), Ramp(0, 0.5f, pebble));
        // Low ground is glossier, 0.5 against 0.15 on the clods, so hollows look wet.
        return new(colour, clods * 0.07f + pebble * 0.012f, Mix(0.5f, 0.15f, Ramp(0.35f, 0.6f, clods)));
    }

    private static Texel TurfAt(float u, float v)
    {
        // The bends come from tiling noise, so the blades curve without breaking the repeat.
        float bendU = Value(u, v, 14, 14, 50) * 0.05f,
            bendV = Value(u, v, 14, 14, 51) * 0.05f;
        float blades = Max(Value(u + bendU, v, 230, 36, 52), Value(u, v + bendV, 36, 230, 53));
        float clump = Fractal(u, v, 16, 16, 54),
            dry = Ramp(0.35f, 0.7f, Fractal(u, v, 6, 6, 55));
        var colour = Mix(Rgb(0x50523E), Rgb(0x70664E), dry) * (0.3f + 0.6f * blades + 0.5f * clump);
        return new(colour, blades * 0.005f + clump * 0.04f, 0.08f);
    }

    private static Texel StrawAt(float u, float v)
    {
        // Loose stalks lie every way: along, across and both diagonals, each short and thin.
        float bend = Value(u, v, 9, 9, 90) * 0.01f;
        // The diagonals add or subtract u exactly once, so crossing the tile in u moves v by a
        // whole repeat and the edges still match. They count for 0.9, which lets the straight
        // stalks lie on top.
        float stalks = Max(
            Max(Value(u + bend, v, 60, 300, 91), Value(u, v + bend, 300, 60, 92)),
            Max(Value(u, v + u + bend, 60, 300, 98), Value(u, v - u + bend, 60, 300, 99)) * 0.9f
        );
        stalks = Ramp(0.45f, 0.9f, stalks);
        return new(
            Mix(Rgb(0x4A3C26), Rgb(0xA48C5A), stalks) * (0.75f + 0.4f * Fractal(u, v, 6, 6, 93)),
            stalks * 0.004f,
            0.18f
        );
    }

    private static Texel BaledAt(float u, float v)
    {
        // The press leaves it in flakes a hand thick, each a little paler or darker, whose seams wander across the bale.
        float along = u * 10 + Value(u, v, 1, 6, 95) * 0.6f,
            flake = Fract(along),
            seam = Ramp(0.1f, 0, flake) * 0.6f + Ramp(0.9f, 1, flake) * 0.3f,
            tone = 0.88f + 0.24f * Hash((int)along % 10, 97);
        float wobble = Value(u, v, 6, 30, 94) * 0.006f;
        float stalks = Max(Value(u + wobble, v, 48, 260, 91), Value(u, v + wobble, 30, 380, 92) * 0.95f);
        stalks = Ramp(0.3f, 0.85f, stalks);
        float bleached = Ramp(0.45f, 0.8f, Fractal(u, v, 5, 9, 96));
        // tone shades the whole flake between 0.88 and 1.12, and the seam takes off at most 0.24
        // more.
        var colour =
            Mix(Rgb(0x5A4628), Mix(Rgb(0xA88F5A), Rgb(0xC4B283), bleached), stalks)
            * (0.8f + 0.35f * Fractal(u, v, 6, 6, 93))
            * (tone - 0.4f * seam);
        return new(colour, stalks * 0.004f - seam * 0.008f, 0.2f);
    }
}
