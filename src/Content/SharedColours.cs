using PaleTide.Game.Frontend.Settings;

namespace PaleTide.Content;

/// <summary>The colours that the player chooses in the settings.</summary>
public static class SharedColours
{
    public static SharedColour Blood { get; } = new(Colour.Hex(0x8a0c08));

    /// <summary>Clear while glowing eyes are off.</summary>
    public static SharedColour Eyes { get; } = new(Colour.Clear);

    public static ColourChoice BloodChoice { get; } =
        new(Blood, [Blood.Initial, Colour.Hex(0x4f8a14), Colour.Hex(0x14608a), Colour.Hex(0x6a1a8a), Colour.Hex(0x24201e)]);

    public static ColourChoice EyeChoice { get; } =
        new(Eyes, [Colour.Hex(0xff8a24), Colour.Hex(0xff2a14), Colour.Hex(0x58b8ff), Colour.Hex(0x56ffb0), Colour.Hex(0xf2f2ff)]);
}
