namespace PaleTide.Engine.Graphics;

/// <summary>A level sheet of rippling water, centred on its object, that mirrors the scene.</summary>
public sealed class Water : Visual
{
    /// <summary>Along X and Z, in metres.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The colour of the depths, before light falls on it.</summary>
    public Colour Deep { get; init; } = Colour.Hex(0x263836);

    /// <summary>How many metres one can see into it.</summary>
    public float Clarity { get; init; } = 0.7f;

    /// <summary>0 is a mirror, and 1 a choppy sea.</summary>
    public float Ripple { get; init; } = 0.4f;
}
