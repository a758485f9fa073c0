namespace PaleTide.Engine.Graphics;

/// <summary>The glow in the air round something bright.</summary>
public sealed class Halo : Visual
{
    public float Radius { get; set; } = 1;
}
