using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>What the station is made of: snow on everything, red boards, pine inside, and the stone it stands on.</summary>
internal static class Snowbound
{
    /// <summary>Trodden down to grey slush where people and the truck went.</summary>
    public static readonly Covering Slush = new(2.6f, SlushAt);

    /// <summary>Wind-packed drifts with their ridges, over slush.</summary>
    public static readonly Covering Snow = new(3.2f, SnowAt, under: Slush);

    /// <summary>Lake ice, grey-green and cracked, with snow blown into its cracks.</summary>
    public static readonly Covering Ice = new(4, IceAt);

    public static readonly Finish Drift = Snow.Tinted(0xFFFFFF, 0.2f);
    public static readonly Finish RedBoards = Woods.Boards.Tinted(0x8C3428, 0.3f);
    public static readonly Finish Pine = Woods.Boards.Tinted(0xD8B07C, 0.3f);
    public static readonly Finish PineFloor = Woods.Floorboards.Tinted(0xC8A07C, 0.2f);
    public static readonly Finish WhiteTrim = Woods.Paint.Tinted(0xE0DCD0, 0.35f);
    public static readonly Finish Granite = Masonry.Rubble.Tinted(0xB4B8BC);
    public static readonly Finish Concrete = Masonry.Concrete.Tinted(0xC8CCCC, 0.05f);
    public static readonly Finish Scarf = Fabrics.Cloth.Tinted(0xB02C28, 0.2f);
    public static readonly Finish Steel = Metals.Enamel.Tinted(0x6C747C, 0.4f);

    public static readonly Decor Mess = new(Pine, PineFloor, Woods.Boards.Tinted(0xC8A880, 0.25f))
    {
        Trim = WhiteTrim,
        Dado = Woods.Boards.Tinted(0x7C3C34, 0.3f),
        Frames = WhiteTrim,
    };

    public static readonly Decor Workshop = new(
        Woods.Boards.Tinted(0x9CA4A0, 0.5f),
        Concrete,
        Woods.BareBoards.Tinted(0xA89C88)
    )
    {
        Trim = Steel,
        Frames = Woods.Timber,
        Underfoot = Surface.Concrete,
    };

    public static readonly Decor Hut = new(Woods.Boards.Tinted(0xC8C0A8, 0.4f), PineFloor, Pine)
    {
        Trim = Woods.Varnish,
        Frames = WhiteTrim,
    };

    /// <summary>The outside of the station's buildings.</summary>
    public static readonly Decor Cladding = new(RedBoards, Concrete, Pine) { Frames = WhiteTrim };

    public static readonly DoorStyle Plank = DoorStyle.Braced(Woods.Boards.Tinted(0x8C3C30, 0.45f));
    public static readonly DoorStyle Gate = DoorStyle.Braced(Woods.Boards.Tinted(0xC8C0B0, 0.5f));
    public static readonly DoorStyle Shutter = DoorStyle.Riveted(0x6C7478);
    public static readonly DoorStyle Buried = new((width, _) => Gear.Snowdrift(width), IsDebris: true);
    public static readonly Glazing Casement = Frames.Dressed(0xE0DCD0, 0xC8A878);

    private static Texel SnowAt(float u, float v)
    {
        // Wind lays the snow in long low ridges, and a crust that glints.
        float ridge = Fractal(u + Fractal(u, v, 3, 3, 611, 2) * 0.3f, v, 2, 9, 612, 3);
        float grain = Fractal(u, v, 90, 90, 613, 2, 0.8f);
        var (centre, _, id) = Cells(u, v, 70, 614);
        float glint = id > 0.93f ? Ramp(0.25f, 0, centre) : 0;
        var colour = Mix(Rgb(0xA8B4C4), Rgb(0xF4F6FA), Ramp(0.3f, 0.7f, ridge)) * (0.92f + 0.1f * grain);
        return new(colour, ridge * 0.05f + grain * 0.004f, 0.12f + 0.5f * glint);
    }

    private static Texel SlushAt(float u, float v)
    {
        float churn = Fractal(u, v, 10, 10, 621, 5, 0.6f);
        float tread = Abs(Sin((u * 23 + Fractal(u, v, 4, 4, 622, 2) * 3) * PI));
        var colour = Mix(Rgb(0x545654), Rgb(0xA4A8AC), Ramp(0.35f, 0.75f, churn)) * (0.86f + 0.14f * tread);
        return new(colour, churn * 0.03f - tread * 0.004f, 0.45f);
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
