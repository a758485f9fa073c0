using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>What the station is made of: snow on everything, rendered block walls, pine inside, and the stone it stands on.</summary>
internal static class Snowbound
{
    /// <summary>Trodden down to grey slush where people and the truck went.</summary>
    public static readonly Covering Slush = new(2.6f, SlushAt);

    /// <summary>Wind-packed drifts with their ridges, over slush.</summary>
    public static readonly Covering Snow = new(3.2f, SnowAt, under: Slush);

    /// <summary>
    /// Snow on the far faces: seen from the station its wind ridges are too fine to tell apart, so it is painted as
    /// the even crust they blur into, with only broad drifts of brighter and greyer snow.
    /// </summary>
    public static readonly Covering FarSnow = new(24, FarSnowAt);

    /// <summary>Lake ice, grey-green and cracked, with snow blown into its cracks.</summary>
    public static readonly Covering Ice = new(4, IceAt);

    /// <summary>
    /// Composition floor tiles a foot square, oatmeal flecked with grey, a darker one put down here and there where one
    /// cracked; scuffed along the ways people walked, and lifted in places down to the screed.
    /// </summary>
    public static readonly Covering FloorTiles = new(1.8f, FloorTileAt, under: Masonry.Concrete) { Flakes = new(0.4f) };

    /// <summary>A survey sheet of the mountain, or the day's weather chart: contour lines over a printed grid.</summary>
    public static readonly Covering Chart = new(Covering.Stretched, ChartAt);

    public static readonly Finish Drift = Snow.Tinted(0xD4DAE2, 0.1f);

    /// <summary>
    /// Snow heaped by the wind on the ground, a shade greyer than the snow that lies on things, so that a drift rises
    /// out of the yard's trodden snow in its tone and does not stand on it as something white set down.
    /// </summary>
    public static readonly Finish Banked = Snow.Tinted(0xB4BCC8, 0.16f);
    public static readonly Finish FarDrift = FarSnow.Tinted(0xFFFFFF, 0.1f);
    public static readonly Finish RedBoards = Woods.Boards.Tinted(0x8C3428, 0.3f);

    /// <summary>The station house's walls: blockwork under a render that the frost has lifted off in places.</summary>
    public static readonly Finish Render = Masonry.Concrete.Tinted(0xB8B8B0, 0.16f);

    /// <summary>The weather hut, clad in ribbed iron painted the green of a government building.</summary>
    public static readonly Finish HutCladding = Metals.Corrugated.Tinted(0x6C8474, 0.3f);
    public static readonly Finish Pine = Woods.Boards.Tinted(0xD8B07C, 0.3f);
    public static readonly Finish PineFloor = Woods.Floorboards.Tinted(0xC8A07C, 0.2f);
    public static readonly Finish WhiteTrim = Woods.Paint.Tinted(0xE0DCD0, 0.35f);
    public static readonly Finish Granite = Masonry.Rubble.Tinted(0xB4B8BC);
    public static readonly Finish Concrete = Masonry.Concrete.Tinted(0xC8CCCC, 0.05f);
    public static readonly Finish Scarf = Fabrics.Cloth.Tinted(0xB02C28, 0.2f);

    /// <summary>The station's grey oilskin groundsheets, which the crew laid over their dead: dark against the snow.</summary>
    public static readonly Finish Oilskin = Fabrics.Cloth.Tinted(0x4C545C, 0.3f);
    public static readonly Finish Steel = Metals.Enamel.Tinted(0x6C747C, 0.4f);

    public static readonly Decor Mess = new(Pine, PineFloor, Woods.Boards.Tinted(0xC8A880, 0.25f))
    {
        Trim = WhiteTrim,
        Dado = Woods.Boards.Tinted(0x7C3C34, 0.3f),
        Frames = WhiteTrim,
    };

    public static readonly Decor Workshop = new(
        Masonry.Concrete.Tinted(0x9CA89C, 0.22f),
        Concrete,
        Metals.Corrugated.Tinted(0x8C9294, 0.35f)
    )
    {
        Trim = Steel,
        Frames = Woods.Timber,
        Underfoot = Surface.Concrete,
    };

    /// <summary>The observers' hut, painted out in the pale green of a government office, over a floor of tiles.</summary>
    public static readonly Decor Hut = new(
        Woods.Paint.Tinted(0xA8BCA8, 0.3f),
        FloorTiles.Tinted(0xFFFFFF, 0.2f),
        Woods.Paint.Tinted(0xD8D8CC, 0.25f)
    )
    {
        Trim = Woods.Varnish,
        Frames = WhiteTrim,
    };

    /// <summary>A storm door of insulated steel, with a wired light and a lever that closes it against the wind.</summary>
    public static readonly DoorStyle Storm = new((width, height) => Gear.StormDoor(width, height));
    public static readonly DoorStyle Gate = new((width, height) => Gear.MeshGate(width, height));
    public static readonly DoorStyle Shutter = DoorStyle.Riveted(0x6C7478);
    public static readonly DoorStyle Buried = new((width, _) => Gear.Snowdrift(width), IsDebris: true);
    public static readonly Glazing Casement = Frames.Dressed(0xE0DCD0, 0xC8A878);

    private static Texel FloorTileAt(float u, float v)
    {
        const int Tiles = 6;
        int column = (int)(u * Tiles),
            row = (int)(v * Tiles);
        float across = Fract(u * Tiles),
            along = Fract(v * Tiles),
            id = Hash(column, row, 641);
        // Flecked the same every way, as such tiles are, so that nothing in them runs like a grain.
        float fleck = Fractal(u, v, 90, 90, 642, 2),
            chip = Ramp(0.72f, 0.8f, Fractal(u, v, 40, 40, 643, 3)),
            mottle = Fractal(u, v, 8, 8, 644, 3),
            joint = Ramp(0.02f, 0.006f, Min(Min(across, 1 - across), Min(along, 1 - along)));
        var ground =
            id < 0.05f ? Rgb(0x5C5C54)
            : id < 0.09f ? Rgb(0x7C6C58)
            : Rgb(0xB4AC98);
        var colour = ground * (0.9f + 0.08f * mottle + 0.1f * (Hash(column, row, 645) - 0.5f));
        colour = Mix(colour, Rgb(0x4C4C48), chip * 0.55f) * (0.94f + 0.1f * fleck);
        colour = Mix(colour, Rgb(0x3C3830), joint * 0.7f);
        return new(colour, fleck * 0.0005f - joint * 0.002f, 0.45f - 0.2f * joint);
    }

    private static Texel ChartAt(float u, float v)
    {
        // Lines every tenth of the height, a heavier one every fifth, in brown over a faint blue grid.
        float height = Fractal(u, v, 3, 3, 615, 4) * 12,
            line = Abs(Fract(height) - 0.5f) * 2,
            grid = Min(Abs(Fract(u * 8) - 0.5f), Abs(Fract(v * 8) - 0.5f)) * 2;
        bool heavy = (int)Floor(height + 0.5f) % 5 == 0;
        float ink = Ramp(heavy ? 0.86f : 0.93f, 1, line),
            rule = Ramp(0.96f, 1, 1 - grid) * 0.4f,
            age = Fractal(u, v, 5, 5, 616, 3);
        var colour = Mix(
            Rgb(0xE8DEC4),
            Rgb(0xC8B48C),
            age * 0.5f + Ramp(0.35f, 0.5f, Hypot(u - 0.5f, v - 0.5f)) * 0.4f
        );
        colour = Mix(Mix(colour, Rgb(0x6C8CA8), rule), Rgb(0x7C4C2C), ink);
        return new(colour, 0, 0.15f);
    }

    private static Texel SnowAt(float u, float v)
    {
        // Drifted brighter and greyer in broad soft patches, the wind crust broken into plates a hand across, and a
        // fine grain over all that glints: the same every way, so that it never reads as a stretched picture.
        float drift = Fractal(u, v, 3, 3, 611, 3);
        float crust = Fractal(u, v, 26, 26, 612, 3);
        float grain = Fractal(u, v, 90, 90, 613, 2, 0.8f);
        var (centre, _, id) = Cells(u, v, 70, 614);
        float glint = id > 0.93f ? Ramp(0.25f, 0, centre) : 0;
        var colour =
            Mix(Rgb(0xA8B4C4), Rgb(0xF0F3F8), Ramp(0.2f, 0.75f, drift * 0.65f + crust * 0.35f))
            * (0.86f + 0.1f * crust + 0.08f * grain);
        return new(colour, crust * 0.03f + grain * 0.006f, 0.12f + 0.5f * glint);
    }

    private static Texel FarSnowAt(float u, float v)
    {
        float drift = Fractal(u, v, 3, 2, 615, 3);
        float grain = Fractal(u, v, 24, 24, 616, 2, 0.6f);
        var colour = Mix(Rgb(0xC4CCD8), Rgb(0xF0F2F6), Ramp(0.25f, 0.75f, drift)) * (0.96f + 0.05f * grain);
        return new(colour, drift * 0.01f, 0.1f);
    }

    private static Texel SlushAt(float u, float v)
    {
        float churn = Fractal(u, v, 10, 10, 621, 5, 0.6f);
        // Boot prints pressed into it here and there, each a dent that has filled with meltwater.
        // Only some cells hold one, so that they never stand in rows.
        var (centre, _, id) = Cells(u, v, 18, 622);
        float print = id > 0.72f ? Ramp(0.38f, 0.2f, centre) : 0;
        float melt = Ramp(0.5f, 0.75f, Fractal(u, v, 4, 4, 623, 3)) * 0.6f + print * 0.5f;
        // Grey and wet, but still snow: kept light, so that the ways trodden through it read as dents and not as ink.
        var colour = Mix(Rgb(0x6C7278), Rgb(0xB0B6BC), Ramp(0.35f, 0.75f, churn)) * (1 - 0.3f * melt);
        return new(colour, churn * 0.03f - print * 0.012f, 0.2f + 0.3f * melt);
    }

    private static Texel IceAt(float u, float v)
    {
        float cloud = Fractal(u, v, 4, 4, 631, 5, 0.6f);
        float crack = Masonry.Cracks(u, v, 3, 632);
        float dusting = Ramp(0.55f, 0.8f, Fractal(u, v, 6, 6, 633, 4));
        var ice = Mix(Rgb(0x3C5458), Rgb(0x7C9498), cloud);
        var colour = Mix(Mix(ice, Rgb(0xD8E0E8), crack * 0.8f), Rgb(0xE4EAF0), dusting);
        return new(colour, dusting * 0.01f - crack * 0.002f, Mix(0.8f, 0.2f, dusting));
    }
}
