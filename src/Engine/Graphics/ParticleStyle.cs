namespace PaleTide.Engine.Graphics;

/// <summary>Which way a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Its top points the way it is flying, as a spark's does.</summary>
    Flight,

    /// <summary>Square to the emitter's axis, like a ripple or a shock ring.</summary>
    Flat,
}

/// <summary>One kind of particle in an effect. Each pair is a range that every particle draws from.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    public int Count { get; init; } = 1;

    /// <summary>Seconds before the first is born.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds over which they are born; 0 is a burst.</summary>
    public float Duration { get; init; }

    /// <summary>Each is born again when its time is up, for as long as the emitter is on.</summary>
    public bool Loops { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Metres across at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The axis is straight up, whichever way the emitter faces; otherwise it is the emitter's forward.</summary>
    public bool Rises { get; init; }

    /// <summary>Degrees from the axis at which they set off; up to 180.</summary>
    public (float Min, float Max) Cone { get; init; } = (0, 180);

    /// <summary>The middle of where they are born, from the emitter, along the world's axes.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>How far from there they may be born.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Downward, in metres a second squared; below 0 they float up.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air stops them: their speed falls by a factor of e this many times a second.</summary>
    public float Drag { get; init; }

    /// <summary>They move with the emitter instead of being left behind by it.</summary>
    public bool Follows { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Length over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The most turns a second, either way.</summary>
    public float Spin { get; init; }

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>The colour at death, if it is another.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>The shares of its life over which it appears and vanishes.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.6f);

    /// <summary>Adds light, like fire, instead of being lit, like smoke.</summary>
    public bool Glows { get; init; }

    /// <summary>Seconds until the last particle has gone, unless it loops.</summary>
    public float Seconds => Delay + Duration + Life.Max;
}
