using PaleTide.Game.Weapons;

namespace PaleTide.Game.Maps.Pieces;

/// <summary>A ball that each melee blow sends on to its next waypoint. It is done when it drops from the last.</summary>
public sealed class Basketball : QuestPiece, IDamageable
{
    private const float Speed = 7;

    public required IReadOnlyList<SceneObject> Positions { get; init; }
    public required ThrownBody Body { get; init; }

    /// <summary>The waypoint that it is making for, or rests on.</summary>
    public int Stage { get; private set; }

    public bool IsAtRest => Position.DistanceTo(Positions[Stage].Position) < 0.001f;
    public override bool CanUse => IsLive && Stage < Positions.Count - 1;

    public bool TakeHit(in Hit hit)
    {
        if (hit.Kind == HitKind.Melee)
            Interact();
        return false;
    }

    public override void Reset()
    {
        (Stage, IsDone, Body.IsKinematic) = (0, false, true);
        Object.Position = Positions[0].Position;
    }

    protected override void OnWake() => Reset();

    protected override void OnFrame()
    {
        if (IsDone)
            return;
        Object.Position = Vectors.MoveTowards(Position, Positions[Stage].Position, Speed * Clock.DeltaTime);
        if (CanUse || !IsAtRest)
            return;
        (IsDone, Body.IsKinematic, Body.Velocity) = (true, false, default);
        Report();
    }

    protected override void OnCollision(Contact hit) => AS.PlayVaried(UseSound);

    protected override void Apply() => Stage = Math.Min(Stage + 1, Positions.Count - 1);
}
