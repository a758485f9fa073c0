namespace PaleTide.Engine.Graphics;

/// <summary>A line of light along the object's forward axis: a tracer, a laser, a searchlight's shaft.</summary>
public sealed class Beam : Visual
{
    public float Length { get; set; } = 1;
    public float Width { get; set; } = 0.05f;

    /// <summary>The far end's width as a multiple of <see cref="Width"/>.</summary>
    public float Spread { get; set; } = 1;

    /// <summary>The brightness of the far end, where the near end is 1.</summary>
    public float EndBrightness { get; set; } = 1;

    /// <summary>Soft all across, with no bright core: a shaft of light in the air rather than a tracer or a laser.</summary>
    public bool IsSoft { get; set; }

    /// <summary>How far it leaps from side to side like lightning, in metres.</summary>
    public float Jitter { get; set; }
}
