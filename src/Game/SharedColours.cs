namespace PaleTide.Game;

/// <summary>The colours that the player chooses in the settings.</summary>
public static class SharedColours
{
    public static SharedColour Blood { get; } = new(Colour.Hex(0x720C0A));

    /// <summary>Black when glowing eyes are off.</summary>
    public static SharedColour Eyes { get; } = new(Colour.Hex(0xFFA030));
}
