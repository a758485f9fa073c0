namespace PaleTide.Engine.Graphics;

/// <summary>A light that can move or change. It casts no shadow, and only the few that matter most are drawn.</summary>
public sealed class Light : Component
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>On the scale of baked lamps: the light at d metres is about Intensity / (d² + 0.7).</summary>
    public float Intensity { get; set; } = 3;

    /// <summary>Where it has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    /// <summary>The width in degrees of a spotlight's cone along the forward axis; 0 shines every way.</summary>
    public float ConeAngle { get; set; }

    /// <summary>If above 0, it dies away over so many seconds each time it is switched on.</summary>
    public float FadeSeconds { get; init; }

    /// <summary>How much it wavers like a fire, from 0 to 1.</summary>
    public float Flicker { get; init; }

    private double litAt;

    /// <summary>The linear light that it gives at this moment.</summary>
    public Vector3 Output
    {
        get
        {
            float age = (float)(Clock.Time - litAt);
            float left = FadeSeconds > 0 ? Scalar.Clamp01(1 - age / FadeSeconds) : 1;
            float waver = MathF.Sin(age * 11 + Order) * MathF.Sin(age * 17.3f) * 0.5f + 0.5f;
            return Colour.Linear * (Intensity * left * left * (1 - Flicker * waver));
        }
    }

    protected override void OnEnable() => litAt = Clock.Time;
}
