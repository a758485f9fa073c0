namespace PaleTide.Engine.Graphics;

/// <summary>The glow in the air round something bright.</summary>
public sealed class Halo : Visual
{
    public float Radius { get; set; } = 1;

    /// <summary>It grows with distance so as never to look smaller than this, in radians.</summary>
    public float LeastAngle { get; init; }
}
