namespace PaleTide.Game.Maps.Pieces;

/// <summary>A circle in which a skull is laid.</summary>
public sealed class RitualArea : HandledPiece
{
    public required SceneObject Skull { get; init; }

    public override void Reset() => Skull.SetActive(IsDone = false);

    protected override void OnWake() => Reset();

    protected override void Apply() => Skull.SetActive(IsDone = true);
}
