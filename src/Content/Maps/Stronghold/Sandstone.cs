using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Stronghold;

/// <summary>What the fort is made of: sandstone burnt by the sun, palm timber, and the sand that gets into all of it.</summary>
internal static class Sandstone
{
    public static readonly Covering WindblownSand = new(
        3.4f,
        (u, v) => SandAt(u, v, 0xBC844C, streaks: 0.1f),
        under: new(3.4f, (u, v) => SandAt(u, v, 0x94643C, streaks: 0.3f))
    );

    /// <summary>Squared blocks in courses, their arrises worn round by the sand and their joints raked out deep.</summary>
    public static readonly Covering Blocks = new(2.8f, (u, v) => BlockAt(u, v, rows: 4, columns: 3));

    /// <summary>Smaller stones, cut finer, for copings, jambs and steps, which are seen close and run narrow.</summary>
    public static readonly Covering Dressed = new(2.8f, (u, v) => BlockAt(u, v, rows: 9, columns: 5));

    public static readonly Finish Ashlar = Blocks.Tinted(0xE8D2B6);
    public static readonly Finish Rubble = Masonry.Rubble.Tinted(0xD8BC9C);
    public static readonly Finish Coping = Dressed.Tinted(0xF0E2CC);
    public static readonly Finish Flags = Masonry.Flagstones.Tinted(0xD8B48C);

    /// <summary>The sun-dried brick that the inner walls are laid in, and that shows where the render has fallen.</summary>
    public static readonly Covering MudBrick = new(1.5f, MudBrickAt);

    /// <summary>Lime render thrown over the mud brick.</summary>
    public static readonly Covering LimeRender = new(1.5f, LimeAt, under: MudBrick);

    public static readonly Finish Render = LimeRender.Tinted(0xE8C8A0, 0.4f);
    public static readonly Finish Shadow = Wares.Plain.Tinted(0x16120E);
    public static readonly Finish PalmWood = Woods.BareBoards.Tinted(0x9C7450);

    public static readonly Decor Quarters = new(Render, Flags, PalmWood)
    {
        Trim = Ashlar,
        Frames = Ashlar,
        Underfoot = Surface.Concrete,
    };

    /// <summary>Stone walls under a lime-washed ceiling on palm beams.</summary>
    public static readonly Decor Vault = new(Ashlar, Flags, Render)
    {
        Trim = Rubble,
        Frames = Coping,
        Underfoot = Surface.Concrete,
    };

    /// <summary>Rough rubble walls, left unrendered where nobody was to live.</summary>
    public static readonly Decor Store = new(Rubble, Flags, Render)
    {
        Trim = Ashlar,
        Frames = Coping,
        Underfoot = Surface.Concrete,
    };

    /// <summary>The bare stair-rooms inside the towers, left as rough as the stores.</summary>
    public static readonly Decor Stairwell = Store;

    public static readonly DoorStyle Planks = new(Fort.PlankLeaf);
    public static readonly DoorStyle Studded = DoorStyle.Riveted(0x5C3C28);
    public static readonly DoorStyle Tumble = new(
        (width, _) => Fort.FallenMasonry(width, isForSale: true),
        IsDebris: true
    );

    private static Texel SandAt(float u, float v, int colour, float streaks)
    {
        // Sand trodden flat and blown into soft drifts, with only faint, broken ripples where the wind has lain on it,
        // since regular ridges read as the grain of boards; the dunes take their shape from the ground itself.
        float drift = Fractal(u, v, 5, 3, 403, 4);
        float lull = Ramp(0.45f, 0.75f, Fractal(u, v, 3, 3, 405, 3));
        float ripple = Abs(Sin((v * 13 + u * 3 + Fractal(u, v, 4, 6, 401, 3) * 7) * PI)) * lull;
        float grain = Fractal(u, v, 80, 80, 402, 2, 0.9f);
        float tread = Fractal(u, v, 9, 9, 404, 3, 0.7f);
        var sand =
            Rgb(colour)
            * (0.84f + 0.06f * ripple + 0.18f * grain + 0.1f * (tread - 0.5f) - streaks * Ramp(0.5f, 0.8f, drift));
        return new(sand, ripple * 0.008f + drift * 0.01f, 0.08f);
    }

    private static Texel BlockAt(float u, float v, int rows, int columns)
    {
        const float Tile = 2.8f;
        int row = (int)(v * rows);
        float x = Fract(u + Hash(row, 420) / columns) * columns,
            y = Fract(v) * rows;
        int column = (int)x;
        // How far, in metres, this texel lies from the nearest joint, frayed where the wind has bitten the corners.
        float fray = Fractal(u, v, 20, 20, 421, 4, 0.6f);
        float edge = Min((0.5f - Abs(Fract(x) - 0.5f)) * Tile / columns, (0.5f - Abs(Fract(y) - 0.5f)) * Tile / rows);
        edge -= Ramp(0.55f, 0.85f, fray) * 0.05f;
        float face = Ramp(0.012f, 0.02f, edge),
            arris = Ramp(0.012f, 0.07f, edge),
            id = Hash(column, row, 422),
            rough = Fractal(u, v, 16, 16, 423, 5, 0.7f),
            pits = Ramp(0.62f, 0.8f, Fractal(u, v, 40, 40, 424, 3, 0.6f));
        // Each block lies a little proud of or behind its neighbours, and on a slant of its own.
        float set =
            (Hash(column, row, 425) - 0.5f) * 0.01f + (Fract(x) - 0.5f) * (Hash(column, row, 426) - 0.5f) * 0.01f;
        var stone =
            Mix(Rgb(0x7A7062), Rgb(0x9C9280), id) * (0.7f + 0.5f * rough) * (1 - 0.3f * pits) * (0.86f + 0.14f * arris);
        // Fine sand lodges in the joints and along the lower edge of each course.
        var joint = Mix(Rgb(0x5A5040), Rgb(0x8C7C62), Ramp(0.3f, 0.7f, rough));
        return new(
            Mix(joint, stone, face),
            arris * 0.022f + face * set + rough * 0.008f - pits * 0.003f,
            0.06f + 0.1f * face
        );
    }

    private static Texel LimeAt(float u, float v)
    {
        float trowel = Fractal(u, v, 5, 5, 406, 6, 0.65f),
            crack = Masonry.Cracks(u, v, 4, 407),
            grit = Fractal(u, v, 60, 60, 408, 2);
        var colour = Mix(Rgb(0x9C9482), Rgb(0xCCC4B0), trowel) * (0.92f + 0.12f * grit) * (1 - 0.4f * crack);
        return new(colour, trowel * 0.008f - crack * 0.0015f, 0.08f);
    }

    private static Texel MudBrickAt(float u, float v)
    {
        int row = (int)(v * 12);
        float x = Fract(u * 4 + row % 2 * 0.5f),
            y = Fract(v * 12),
            rough = Fractal(u, v, 24, 24, 409, 4, 0.7f);
        float joint = Max(Ramp(0.42f, 0.48f, Abs(x - 0.5f)), Ramp(0.36f, 0.46f, Abs(y - 0.5f)));
        var clay =
            Mix(Rgb(0x6C5038), Rgb(0x8C6C4C), Hash((int)(u * 4 + row % 2 * 0.5f), row, 410)) * (0.75f + 0.4f * rough);
        return new(Mix(clay, Rgb(0x4C3C2C), joint), (1 - joint) * 0.006f + rough * 0.004f, 0.04f);
    }
}
