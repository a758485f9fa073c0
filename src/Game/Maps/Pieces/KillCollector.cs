using PaleTide.Game.Enemies.Zombies;

namespace PaleTide.Game.Maps.Pieces;

/// <summary>A vessel that fills as zombies die near it. The master client judges which were near enough.</summary>
public sealed class KillCollector : QuestPiece
{
    public const float Reach = 7;

    private RoundManagerBase? rounds;

    public required SceneObject Liquid { get; init; }

    /// <summary>The liquid's local height when empty.</summary>
    public required float MinY { get; init; }

    public required float MaxY { get; init; }

    public int CurrentKills { get; private set; }
    public int RequiredKills => World.Application.IsDeveloper ? 10 : 100;

    public override void Reset() => (IsDone, CurrentKills) = (false, 0);

    protected override void OnFrame()
    {
        // The rounds are made after the map, and after its intro.
        if (rounds is null && (rounds = RoundManagerBase.Instance) is not null)
            rounds.EnemyKilled += RegisterKill;
        Liquid.LocalPosition = Liquid.LocalPosition with
        {
            Y = Scalar.Lerp(MinY, MaxY, CurrentKills / (float)RequiredKills),
        };
    }

    protected override void Apply()
    {
        if (++CurrentKills == RequiredKills)
            Vanish();
    }

    private void RegisterKill(Enemy killed)
    {
        if (CanUse && killed is ZombieBase && killed.Position.DistanceTo(Position) < Reach)
            Grant();
    }
}
