/*
 * Turns Part each frame towards the rotation chosen by IsOpen, which Mechanism flips on use.
 */
namespace PaleTide.Game.Maps.Props;

/// <summary>A door that swings, and bars nobody's way.</summary>
public sealed class DoorMech : Mechanism
{
    public required Vector3 OpenRotation { get; init; }
    public Vector3 CloseRotation { get; init; }
    public float RotSpeed { get; init; } = 1;

    /// <summary>
    /// Starts from the current rotation, so the swing slows near its end: at speed 1, a 0.02 s
    /// frame covers 2% of what is left.
    /// </summary>
    protected override void OnFrame() =>
        Part.LocalRotation = Rotations.Slerp(
            Part.LocalRotation,
            Rotations.Euler(IsOpen ? OpenRotation : CloseRotation),
            RotSpeed * Clock.DeltaTime
        );
}
