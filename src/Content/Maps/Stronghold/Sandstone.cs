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
        (u, v) => SandAt(u, v, 0xB4824E, streaks: 0.1f),
        under: new(3.4f, (u, v) => SandAt(u, v, 0x8C6C4C, streaks: 0.3f))
    );

    public static readonly Finish Ashlar = Masonry.Flagstones.Tinted(0xF4D0A4);
    public static readonly Finish Rubble = Masonry.Rubble.Tinted(0xE0B488);
    public static readonly Finish Coping = Masonry.Flagstones.Tinted(0xF8E0BC);
    public static readonly Finish Flags = Masonry.Flagstones.Tinted(0xD8B48C);
    public static readonly Finish Render = Plasters.Plaster.Tinted(0xE8C8A0, 0.5f);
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

    public static readonly DoorStyle Planks = DoorStyle.Braced(Woods.BareBoards.Tinted(0x8C5C34));
    public static readonly DoorStyle Studded = DoorStyle.Riveted(0x5C3C28);
    public static readonly DoorStyle Tumble = new((width, _) => Fort.FallenMasonry(width), IsDebris: true);

    private static Texel SandAt(float u, float v, int colour, float streaks)
    {
        float ripple = Abs(Sin((v * 17 + Fractal(u, v, 3, 5, 401, 3) * 4) * PI));
        // The wind's long ridges, a few to a tile, each with a sunlit slope and a darker lee, so that they still show
        // where the fine ripples have blurred into one.
        float ridge = Fract(v * 4 + Fractal(u, v, 2, 3, 404, 3) * 1.6f);
        float lee = Ramp(0.7f, 1, ridge);
        float grain = Fractal(u, v, 80, 80, 402, 2, 0.9f);
        float drift = Fractal(u, v, 5, 3, 403, 4);
        var sand =
            Rgb(colour) * (0.8f + 0.12f * ripple + 0.2f * grain - 0.2f * lee - streaks * Ramp(0.5f, 0.8f, drift));
        return new(sand, ripple * 0.018f, 0.08f);
    }
}
