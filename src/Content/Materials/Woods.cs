/*
 * Computes wooden surfaces, most of them from Grain, which supplies the figure of the wood along
 * its first coordinate. Plank functions split the tile into rows or columns, hash the index for an
 * offset and a shade, then darken and sink the gaps. Where a worn and a finished covering share
 * one function, a flag changes only the look, so boards and grain stay aligned when the finish
 * flakes away. Coverings used as under must be initialised before those above them.
 */
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Materials;

/// <summary>Sawn, planed, painted and living wood.</summary>
public static class Woods
{
    public static readonly Covering Timber = new(1.3f, TimberAt);
    public static readonly Covering Scuffed = new(1.3f, (u, v) => VarnishAt(u, v, worn: true));
    public static readonly Covering Varnish = new(1.3f, (u, v) => VarnishAt(u, v, worn: false), under: Scuffed)
    {
        Flakes = new(0.3f, 2.2f),
    };
    public static readonly Covering Paint = new(1.3f, PaintAt, under: Timber) { Flakes = new(0.35f, 1.5f) };
    public static readonly Covering BloodiedBoards = new(2.2f, BloodiedBoardsAt);
    public static readonly Covering Floorboards = new(2.2f, FloorboardsAt, under: BloodiedBoards);
    public static readonly Covering BareWeatherboard = new(2.2f, (u, v) => WeatherboardAt(u, v, painted: false));
    public static readonly Covering Weatherboard = new(
        2.2f,
        (u, v) => WeatherboardAt(u, v, painted: true),
        under: BareWeatherboard
    )
    {
        Flakes = new(0.3f, 1.7f),
    };
    public static readonly Covering BareBoards = new(2, (u, v) => UprightBoardsAt(u, v, painted: false));
    public static readonly Covering Boards = new(2, (u, v) => UprightBoardsAt(u, v, painted: true), under: BareBoards)
    {
        Flakes = new(1.7f, 0.3f),
    };
    public static readonly Covering Shingles = new(2.8f, ShinglesAt);
    public static readonly Covering Bark = new(1.2f, BarkAt);

    /// <summary>The off-white of frames, rails and fascias.</summary>
    public static readonly Finish Joinery = Paint.Tinted(0xC4BEAC, 0.4f);

    /// <summary>
    /// The lath in Plasters also takes its wood from here, so a change shows there too.
    /// </summary>
    internal static Texel TimberAt(float u, float v)
    {
        // Splits appear only where the stretched noise passes 0.76; its 3 by 70 cells make them
        // run with the grain.
        float grain = Grain(u, v, 1),
            split = Ramp(0.76f, 0.86f, Fractal(u, v, 3, 70, 2, 2));
        var colour = Mix(Rgb(0x564C40), Rgb(0xA49884), grain) * (1 - 0.55f * split);
        return new(colour, grain * 0.0016f - split * 0.002f, 0.14f);
    }

    private static Texel VarnishAt(float u, float v, bool worn)
    {
        // Both states use seed 3, so the figure carries on from varnish to worn wood. dull lowers
        // only the varnished gloss, from 0.8 down to 0.25.
        float grain = Grain(u, v, 3),
            dull = Fractal(u, v, 7, 7, 4, 5, 0.7f);
        return worn
            ? new(Mix(Rgb(0x4C3E30), Rgb(0x8C785C), grain), grain * 0.001f, 0.15f)
            : new(Mix(Rgb(0x3A2C22), Rgb(0x765C44), grain), grain * 0.0005f, 0.8f - dull * 0.55f);
    }

    private static Texel PaintAt(float u, float v)
    {
        // Stays grey so that a tint such as Joinery's can set the colour. Brush marks are 90 cells
        // fine in v and long in u.
        float brush = Fractal(u, v, 5, 90, 5, 3),
            dirt = Fractal(u, v, 6, 9, 6, 5, 0.7f);
        return new(Grey(0.72f + 0.1f * brush + 0.2f * dirt), brush * 0.0009f, 0.35f);
    }

    private static Texel FloorboardsAt(float u, float v)
    {
        const int rows = 10;
        int row = (int)(v * rows);
        // Each row slides by its own hashed amount, so the single end joint of each board falls at
        // a different place from row to row.
        float across = Fract(v * rows),
            along = Fract(u + Hash(row, 7)),
            tone = Hash(row, 8);
        // Distance to the nearest side or end of the board, in tile units. across is divided by
        // rows because it spans only a tenth of the tile; otherwise side gaps and end gaps would
        // differ in width.
        float edge = Min(Min(across, 1 - across) / rows, Min(along, 1 - along));
        float gap = Ramp(0.0028f, 0.0008f, edge),
            grain = Grain(along, v, 10 + row);
        // Three pairs of nails per board, near along = 0.013, 0.347 and 0.68, at 0.27 either side
        // of the middle. Dividing by 3 and by rows returns to tile units, which keeps the heads
        // round.
        float nail = Ramp(
            0.0034f,
            0.002f,
            Hypot((Fract(along * 3 + 0.5f) - 0.54f) / 3, (Abs(across - 0.5f) - 0.27f) / rows)
        );
        float scuff = Ramp(0.48f, 0.72f, Fractal(u, v, 4, 22, 9 + row, 5, 0.75f));
        var colour = Mix(Rgb(0x4C3E30), Rgb(0x8E7860), grain) * (0.8f + 0.36f * tone);
        colour =
            Mix(colour, Rgb(0x8E8270), scuff * 0.4f)
            * Mix(0.78f, 1, Ramp(0, 0.012f, edge))
            * (1 - 0.8f * Max(gap, nail));
        // Curls both long edges up by 0.002, then tips the board one way or the other by its tone,
        // so neighbours do not lie level.
        float cup = (across - 0.5f) * (across - 0.5f) * 0.008f + across * (tone - 0.5f) * 0.006f;
        // The last factor takes gloss to 0 in the gaps, so they do not shine.
        return new(colour, grain * 0.0009f + cup - gap * 0.004f, (0.55f - scuff * 0.3f + grain * 0.1f) * (1 - gap));
    }

    private static Texel BloodiedBoardsAt(float u, float v)
    {
        // Starts from the same boards, so gaps and nails line up with the floor that peels off
        // above; the tint keeps twice as much red as green.
        var boards = FloorboardsAt(u, v);
        return new(boards.Colour * V(0.66f, 0.33f, 0.26f), boards.Height * 0.6f, 0.5f);
    }

    private static Texel WeatherboardAt(float u, float v, bool painted)
    {
        const int rows = 9;
        int row = (int)(v * rows);
        // rise runs from 0 at a board's lower edge to 1 at its top, where the board above overlaps
        // it.
        float rise = Fract(v * rows),
            along = Fract(u + Hash(row, 20)),
            grain = Grain(along, v, 21 + row);
        // lap is the shadow under the next board, its edge made uneven by noise along u; joint
        // marks the end of a board.
        float lap = Ramp(0.76f, 0.93f, rise + 0.07f * Value(u, 0, 5, 1, row)),
            joint = Ramp(0.004f, 0.001f, along);
        var colour = painted ? Grey(0.74f + 0.2f * grain) : Mix(Rgb(0x544E46), Rgb(0x948C7E), grain);
        colour *= (0.88f + 0.16f * Hash(row, 22)) * (1 - 0.68f * Max(lap, joint));
        // Height climbs to about 0.02 within the first 7% of the board, then thins toward the top,
        // which gives the lapped, wedge-like profile.
        return new(colour, (1 - rise) * Ramp(0, 0.07f, rise) * 0.022f + grain * 0.0015f, painted ? 0.3f : 0.12f);
    }

    private static Texel UprightBoardsAt(float u, float v, bool painted)
    {
        int column = (int)(u * 8);
        // u and v are swapped for Grain so that the fibres run up the board.
        float gap = Ramp(0.43f, 0.49f, Abs(Fract(u * 8) - 0.5f)),
            grain = Grain(v, u, 30 + column);
        var colour = painted ? Grey(0.66f + 0.3f * grain) : Mix(Rgb(0x524A40), Rgb(0x948876), grain);
        return new(
            colour * (0.78f + 0.3f * Hash(column, 31)) * (1 - 0.75f * gap),
            grain * 0.0015f - gap * 0.007f,
            0.22f
        );
    }

    private static Texel ShinglesAt(float u, float v)
    {
        int row = (int)(v * 9);
        // Eleven shingles to a row. id lifts each lower edge by up to 0.14 of a row: with id =
        // 0.5, rise is negative below 0.07.
        float x = Fract(u + Hash(row, 40)) * 11,
            id = Hash((int)x, row, 41),
            rise = Fract(v * 9) - id * 0.14f;
        // Below the ragged edge shade is 1, so that strip is dark and flat; higher up, shade grows
        // from 0.6 as the next row's shadow.
        float gap = Ramp(0.43f, 0.49f, Abs(Fract(x) - 0.5f)),
            shade = rise < 0 ? 1 : Ramp(0.6f, 0.98f, Fract(v * 9));
        float grain = Fractal(u, v, 110, 9, 42, 3),
            moss = Ramp(0.54f, 0.7f, Fractal(u, v, 7, 7, 43, 5, 0.7f));
        // Multiplying id by 17 draws a shade that does not simply follow the shingle's length and
        // thickness.
        var colour = Mix(Rgb(0x4C4A48), Rgb(0x807C76), Fract(id * 17)) * (0.7f + 0.6f * grain);
        colour = Mix(colour, Rgb(0x4C5438), moss * 0.6f) * (1 - 0.68f * Max(gap, shade));
        return new(
            colour,
            (rise < 0 ? 0 : 1 - rise) * (0.015f + id * 0.02f) - gap * 0.008f + grain * 0.002f,
            0.45f * (1 - moss)
        );
    }

    private static Texel BarkAt(float u, float v)
    {
        // Creases fall where the noise crosses 0.5. The square root climbs steeply from there, so
        // cracks stay narrow and ridges broad; the 18 by 3 cells run them along v.
        float ridge = Sqrt(Abs(Fractal(u, v, 18, 3, 58) - 0.5f) * 3);
        return new(Mix(Rgb(0x26221E), Rgb(0x756C60), ridge), ridge * 0.015f, 0.15f);
    }

    /// <summary>Growth rings that swerve round the odd knot, over fine fibres.</summary>
    private static float Grain(float u, float v, int seed)
    {
        // Only noise above 0.86 makes a knot, so knots are scarce.
        float knot = Ramp(0.86f, 1, Value(u, v, 9, 20, seed + 3));
        // Fract cuts smooth noise into repeating bands, and the knot shifts their phase, which
        // bends the rings around it.
        float rings = Fract(Fractal(u, v, 2, 11, seed, 2, 0.3f) * 13 + knot * 1.5f);
        float fibre = Fractal(u, v, 6, 110, seed + 1, 3, 0.8f),
            patch = Value(u, v, 3, 14, seed + 2);
        // Each ring rises quickly and fades slowly, like the edge of a year's growth. Knots darken
        // the result by up to 0.35, so the sum can leave 0..1 and is clamped.
        return Saturate(
            0.28f * Ramp(0, 0.3f, rings) * (1.3f - rings) + 0.62f * fibre + 0.3f * patch - 0.08f - knot * 0.35f
        );
    }
}
