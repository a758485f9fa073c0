namespace PaleTide.Game.Maps.Pieces;

/// <summary>One of the buttons of a lock. The lock listens to it, and retires it once it has opened.</summary>
public sealed class DoorButton : HandledPiece
{
    private const float Travel = 0.03f;
    private const float PressSeconds = 0.3f;

    /// <summary>Sinks along its own Z axis.</summary>
    public required SceneObject Cap { get; init; }

    public void Retire() => IsDone = true;

    protected override void Apply()
    {
        Cap.LocalPosition = Vectors.Forward * -Travel;
        RunAfter(PressSeconds, () => Cap.LocalPosition = default);
    }
}
