using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>What the floor is fitted out with: carpet tiles, a hung ceiling, emulsion and fire doors. Each wing keeps a colour.</summary>
internal static class Interiors
{
    public static readonly Covering Screed = new(2, ScreedAt, under: Masonry.Concrete);
    public static readonly Covering CarpetTiles = new(2.4f, CarpetAt, under: Screed);
    public static readonly Covering CeilingTiles = new(2.88f, CeilingAt, under: Plasters.Lath);
    public static readonly Covering Emulsion = new(1.5f, EmulsionAt, under: Plasters.Plaster);
    public static readonly Covering Vinyl = new(2.4f, VinylAt, under: Screed);
    public static readonly Covering AccessFloor = new(2.4f, AccessFloorAt, under: Screed);

    public static readonly Finish Skirting = Wares.Rubber;
    public static readonly Finish Steel = Wares.Plain.Tinted(0x9CA4A8, 0.1f);
    public static readonly Finish Charcoal = Wares.Plain.Tinted(0x3C4044, 0.1f);
    public static readonly Finish Laminate = Woods.Varnish.Tinted(0xD8C8A8, 0.2f);
    public static readonly Finish Fabric = Fabrics.Cloth.Tinted(0x58647C, 0.25f);
    public static readonly Finish Paper = Wares.Plain.Tinted(0xE8E4D8, 0.1f);

    /// <summary>The lift lobby and reception: grey carpet, cold green walls.</summary>
    public static readonly Decor Lobby = Office(0xA8B8B0, 0x6C747C) with { Dado = Emulsion.Tinted(0x3C6C64, 0.3f) };
    public static readonly Decor OpenPlan = Office(0xB8B098, 0x5C6C88) with { Dado = Emulsion.Tinted(0x44587C, 0.3f) };
    public static readonly Decor Boardroom = Office(0xC0A898, 0xA07C70) with
    {
        Dado = Woods.Varnish.Tinted(0x8C6448, 0.2f),
    };

    /// <summary>The copy room: the warm yellow of a room nobody chose a colour for, over scuffed vinyl.</summary>
    public static readonly Decor CopyRoom = Office(0xC8B078, 0x707070) with
    {
        Floor = Vinyl.Tinted(0x9C9484, 0.3f),
        Dado = Emulsion.Tinted(0x8C6C3C, 0.35f),
    };
    public static readonly Decor Records = Office(0xB0B4A4, 0x707860) with { Dado = Emulsion.Tinted(0x7C7448, 0.35f) };
    public static readonly Decor Executive = Office(0xD0C0A0, 0x6C4C48) with
    {
        Dado = Woods.Varnish.Tinted(0x6C4430, 0.15f),
    };

    /// <summary>The kitchen and the server room: vinyl underfoot and painted block.</summary>
    public static readonly Decor Service = new(
        Masonry.Concrete.Tinted(0xB4BCB8, 0.3f),
        Vinyl.Tinted(0x8C9894, 0.25f),
        CeilingTiles.Tinted(0xA8A8A0, 0.3f)
    )
    {
        Trim = Skirting,
        Frames = Steel,
        Underfoot = Surface.Concrete,
    };

    /// <summary>The server room stands on a raised floor of lift-out panels, some of them grilles for the cold air.</summary>
    public static readonly Decor ServerRoom = Service with { Floor = AccessFloor.Tinted(0x9CA09C, 0.2f) };

    public static readonly Decor Corridor = Office(0xC8C4B8, 0x707870) with { Dado = Emulsion.Tinted(0x788C84, 0.4f) };

    /// <summary>The corridor on the directors' side: warmer paint over a varnished dado, and a browner carpet.</summary>
    public static readonly Decor DirectorsCorridor = Office(0xC4B49C, 0x6C5C54) with
    {
        Dado = Woods.Varnish.Tinted(0xB08058, 0.25f),
    };

    /// <summary>Behind the boards: bare block and the cold light of a lift shaft or a stair.</summary>
    public static readonly Decor Shaft = new(
        Masonry.Concrete.Tinted(0xB0B4B0, 0.5f),
        Masonry.Concrete.Tinted(0x909090, 0.4f),
        Masonry.Concrete.Tinted(0xA0A0A0, 0.4f)
    )
    {
        Frames = Steel,
        Underfoot = Surface.Concrete,
    };

    /// <summary>The fire doors are in the firm's slate blue, so that only what is truly dangerous on the floor is red.</summary>
    public static readonly DoorStyle FireDoor = Painted(0x3C5468);
    public static readonly DoorStyle GreyDoor = Painted(0x68747C);

    /// <summary>A steel door in gloss paint, which chips but does not rust through.</summary>
    private static DoorStyle Painted(int paint) =>
        new((width, height) => Leaves.Panelled(width, height, Wares.Plain.Tinted(paint, 0.15f)));

    // The tiles are years from new and a shade grey, so that they hold the tubes' light less than the floor does.
    private static Decor Office(int wall, int carpet) =>
        new(Emulsion.Tinted(wall, 0.3f), CarpetTiles.Tinted(carpet, 0.3f), CeilingTiles.Tinted(0xA8A8A0, 0.25f))
        {
            Trim = Skirting,
            Frames = Steel,
            Underfoot = Surface.Concrete,
        };

    private static Texel ScreedAt(float u, float v)
    {
        float mottle = Fractal(u, v, 6, 6, 401, 6, 0.7f);
        float glue = Ramp(0.55f, 0.8f, Fractal(u, v, 9, 9, 402, 4));
        return new(Mix(Rgb(0x6C6860), Rgb(0x3C3830), glue) * (0.8f + 0.3f * mottle), mottle * 0.004f, 0.1f);
    }

    /// <summary>Squares of tufted loop pile, laid with the grain turned at every other one.</summary>
    private static Texel CarpetAt(float u, float v)
    {
        float x = u * 4,
            y = v * 4;
        var (i, j) = ((int)x, (int)y);
        bool turned = (i + j) % 2 == 0;
        float along = turned ? Fract(x) : Fract(y);
        float rib = 0.5f + 0.5f * Sin(along * Tau * 26);
        float pile = Fractal(u, v, 120, 120, 403, 2, 0.8f);
        float seam = Ramp(0.012f, 0.003f, Min(0.5f - Abs(Fract(x) - 0.5f), 0.5f - Abs(Fract(y) - 0.5f)));
        float batch = 0.88f + 0.22f * Hash(i, j, 404);
        float soil = Fractal(u, v, 5, 5, 405, 5, 0.7f);
        var colour = Grey(batch * (0.62f + 0.14f * rib + 0.34f * pile) * (1 - 0.18f * seam) * (0.8f + 0.3f * soil));
        return new(colour, rib * 0.0015f + pile * 0.002f, 0.04f);
    }

    /// <summary>Mineral-fibre tiles, 0.72 m square, in a white grid of tees.</summary>
    private static Texel CeilingAt(float u, float v)
    {
        float x = u * 4,
            y = v * 4;
        float tee = Min(0.5f - Abs(Fract(x) - 0.5f), 0.5f - Abs(Fract(y) - 0.5f));
        float grid = Ramp(0.022f, 0.014f, tee);
        float fissure = Ramp(0.62f, 0.7f, Fractal(u * 3, v * 3, 48, 48, 406, 3, 0.7f));
        float stain = Ramp(0.6f, 0.85f, Fractal(u, v, 4, 4, 407 + (int)x * 7 + (int)y, 4, 0.7f));
        var tile = Grey(0.78f - 0.2f * fissure) * (0.96f + 0.08f * Hash((int)x, (int)y, 408));
        tile = Mix(tile, Rgb(0x8C7450), 0.45f * stain);
        return new(Mix(tile, Grey(0.9f), grid), grid * 0.008f - fissure * 0.001f, 0.05f + grid * 0.4f);
    }

    private static Texel EmulsionAt(float u, float v)
    {
        float roller = Fractal(u, v, 3, 18, 409, 5, 0.6f);
        float scuff = Ramp(0.7f, 0.85f, Fractal(u, v, 12, 4, 410, 4, 0.65f));
        return new(Grey(0.78f + 0.1f * roller) * (1 - 0.25f * scuff), roller * 0.002f, 0.2f);
    }

    /// <summary>Panels 0.6 m square in black edging, speckled grey, with a grille of holes in one in four.</summary>
    private static Texel AccessFloorAt(float u, float v)
    {
        float x = u * 4,
            y = v * 4;
        var (i, j) = ((int)x, (int)y);
        float edge = Ramp(0.02f, 0.008f, Min(0.5f - Abs(Fract(x) - 0.5f), 0.5f - Abs(Fract(y) - 0.5f)));
        float fleck = Ramp(0.78f, 0.9f, Fractal(u, v, 160, 160, 413, 2, 0.8f));
        float scuff = Fractal(u, v, 6, 6, 414, 4, 0.6f);
        bool grille = Hash(i, j, 415) > 0.72f;
        float hole = grille
            ? Ramp(0.2f, 0.12f, Hypot(Fract(x * 14) - 0.5f, Fract(y * 14) - 0.5f))
                * Ramp(0.06f, 0.09f, Min(0.5f - Abs(Fract(x) - 0.5f), 0.5f - Abs(Fract(y) - 0.5f)))
            : 0;
        var panel = Grey((0.72f + 0.12f * scuff - 0.2f * fleck) * (0.95f + 0.1f * Hash(i, j, 416)));
        var colour = Mix(Mix(panel, Grey(0.1), hole), Grey(0.08), edge);
        return new(colour, -hole * 0.004f - edge * 0.002f, 0.3f * (1 - edge));
    }

    private static Texel VinylAt(float u, float v)
    {
        float fleck = Ramp(0.8f, 0.9f, Fractal(u, v, 160, 160, 411, 2, 0.8f));
        float mottle = Fractal(u, v, 6, 6, 412, 5, 0.6f);
        float seam = Ramp(0.006f, 0.002f, 0.5f - Abs(Fract(u * 2) - 0.5f));
        return new(Grey((0.7f + 0.2f * mottle - 0.25f * fleck) * (1 - 0.4f * seam)), mottle * 0.002f, 0.45f);
    }
}
