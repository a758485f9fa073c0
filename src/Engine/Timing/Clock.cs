namespace PaleTide.Engine.Timing;

/// <summary>A world's time. Scaled time follows <see cref="TimeScale"/>; real time goes on while the game is paused.</summary>
public sealed class Clock
{
    /// <summary>The scaled seconds between two physics steps.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer hitch slows the game down instead of letting it leap ahead.</summary>
    public const float LongestFrame = 0.25f;

    private double physicsTime;

    public float TimeScale
    {
        get;
        set =>
            field = float.IsFinite(value) && value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    } = 1;

    public long Frame { get; private set; }
    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float DeltaTime { get; private set; }
    public float RealDeltaTime { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsBlend => Scalar.Clamp01((float)(Time - physicsTime) / PhysicsStep);

    internal void Advance(float seconds)
    {
        Frame++;
        RealDeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        DeltaTime = RealDeltaTime * TimeScale;
        RealTime += RealDeltaTime;
        Time += DeltaTime;
    }

    internal bool TakePhysicsStep()
    {
        if (!Wait.HasCome(physicsTime + PhysicsStep, Time))
            return false;
        physicsTime += PhysicsStep;
        return true;
    }
}
