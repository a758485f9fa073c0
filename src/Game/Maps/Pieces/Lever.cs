namespace PaleTide.Game.Maps.Pieces;

/// <summary>A switch that each use throws the other way. It is done while it is on.</summary>
public sealed class Lever : HandledPiece
{
    private const float LockSeconds = 1;
    private const float ThrowAngle = 130;
    private const float ThrowSpeed = 400;

    private double lockedUntil;

    /// <summary>Turns about its own X axis, from no rotation when off.</summary>
    public required SceneObject Handle { get; init; }

    /// <summary>Lights up while it is on.</summary>
    public required SceneObject Lamp { get; init; }

    public override bool CanUse => IsLive && Clock.Time >= lockedUntil;

    public override void Reset()
    {
        if (IsLive)
            AS.PlayVaried(UseSound);
        Throw(isOn: false);
    }

    protected override void OnFirstFrame() => Reset();

    protected override void OnFrame()
    {
        Lamp.SetActive(IsDone);
        Handle.LocalRotation = Rotations.RotateTowards(
            Handle.LocalRotation,
            Rotations.Euler(IsDone ? ThrowAngle : 0, 0, 0),
            ThrowSpeed * Clock.DeltaTime
        );
    }

    protected override void Apply() => Throw(!IsDone);

    private void Throw(bool isOn) => (IsDone, lockedUntil) = (isOn, Clock.Time + LockSeconds);
}
