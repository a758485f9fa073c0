namespace PaleTide.Game.Enemies.Companions;

/// <summary>Whom a companion shoots at: the nearest enemy, if it is in sight, or whoever has just struck it.</summary>
public sealed class CompanionVision(Companion companion)
{
    private const float Radius = 25;

    private Enemy? currentTarget;

    /// <summary>The enemy that it is fighting now.</summary>
    public Enemy? EngagedTarget =>
        companion.MayFight && currentTarget is { IsAlive: true, IsLive: true } ? currentTarget : null;

    internal void TurnOn(Enemy attacker) => currentTarget = attacker;

    internal void Clear() => currentTarget = null;

    internal IEnumerable<Wait> FOVRoutine()
    {
        float targetCheckDelay = companion.Dice.Range(1.2f, 2);
        while (true)
        {
            yield return Wait.Seconds(targetCheckDelay);
            if (companion.MayFight)
                FieldOfViewCheck();
        }
    }

    private void FieldOfViewCheck()
    {
        // Catching up with the player comes before starting a fight.
        bool isCatchingUp = companion.Legs.IsWalking && EngagedTarget is null;
        currentTarget = !isCatchingUp && Nearest() is { } enemy && CanSee(enemy) ? enemy : null;
    }

    private Enemy? Nearest()
    {
        var (nearest, least) = ((Enemy?)null, Radius);
        foreach (var enemy in RoundManagerBase.Current.ActiveTargets)
        {
            float distance = enemy.Position.DistanceTo(companion.Position);
            if (distance < least)
                (nearest, least) = (enemy, distance);
        }
        return nearest;
    }

    private bool CanSee(Enemy enemy) =>
        !companion.World.Physics.IsBlocked(companion.BulletPoint.Position, companion.Gun.MarkOn(enemy), Layers.Opaque);
}
