namespace PaleTide.Game.Maps.Props;

/// <summary>Swings its object to and fro about the upright, through an arc either side of where it first faced.</summary>
public sealed class Searchlight : Behaviour
{
    private Quaternion start;
    private float elapsed;

    /// <summary>Degrees to either side.</summary>
    public required float Arc { get; init; }

    /// <summary>Seconds for a sweep there and back.</summary>
    public required float Period { get; init; }

    /// <summary>Where in its sweep it starts, from 0 to 1.</summary>
    public float Phase { get; init; }

    /// <summary>Degrees from where it first faced.</summary>
    public float Offset => Arc * MathF.Sin((elapsed / Period + Phase) * MathF.Tau);

    protected override void OnFirstFrame() => start = Object.LocalRotation;

    protected override void OnFrame()
    {
        elapsed = (elapsed + Clock.DeltaTime) % Period;
        Object.LocalRotation = start * Rotations.Yaw(Offset);
    }
}
