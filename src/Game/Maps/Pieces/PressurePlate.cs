namespace PaleTide.Game.Maps.Pieces;

/// <summary>A slab that is done for as long as a player or a companion stands on it.</summary>
public sealed class PressurePlate : QuestPiece
{
    public required SceneObject Plate { get; init; }

    /// <summary>The plate's local height when pressed.</summary>
    public required float MinY { get; init; }

    public required float MaxY { get; init; }
    public float Speed { get; init; } = 4;

    protected override void OnFrame() =>
        Plate.LocalPosition = Plate.LocalPosition with
        {
            Y = Scalar.Lerp(Plate.LocalPosition.Y, IsDone ? MinY : MaxY, Speed * Clock.DeltaTime),
        };

    protected override void OnOverlapEnter(Collider other) => Weigh(other, isPressed: true);

    protected override void OnOverlapExit(Collider other) => Weigh(other, isPressed: false);

    protected override void Apply() => IsDone = !IsDone;

    private void Weigh(Collider other, bool isPressed)
    {
        // Each client speaks for its own player.
        if (other.Object == PlayerBase.Local?.Object || other.Object.Layer == Layers.Companion)
            View.Call(nameof(RequestState), Target.Master, isPressed);
    }

    [Remote(Sender.Anyone)]
    private void RequestState(bool isPressed)
    {
        if (isPressed != IsDone)
            Grant();
    }
}
