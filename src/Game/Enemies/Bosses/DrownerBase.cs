namespace PaleTide.Game.Enemies.Bosses;

/// <summary>The Archura, who rises out of the water, runs when it is far off, and on its own maps flees when hurt.</summary>
public abstract class DrownerBase : Boss
{
    private const float RunDistance = 15;
    private const float CriticalShare = 0.25f;
    private const float SplashDelay = 0.3f;
    private const float GaitInterval = 1;

    public bool IsFallingBack { get; private set; }
    public float CriticalHealth => MaximumHealth * CriticalShare;

    public override BossType Kind => BossType.Drowner;
    public override float? RailDamage => null;

    /// <summary>False for one that a quest lets loose on another boss's map.</summary>
    protected static bool CanHide => MapSettings.Current.BossType == BossType.Drowner;

    /// <summary>Where it is falling back to.</summary>
    protected SpawnPoint? EscapePoint { get; set; }

    protected override float AttackDistance => 4;
    protected override float DealDamageDistance => 4.4f;
    protected override int DeathAnimationCount => 4;

    protected bool IsFarOff => Agent.RemainingDistance > RunDistance;

    protected virtual void DistanceCheck() => SetMovementAnimations(running: IsFarOff);

    protected override void Arm(SpawnPoint spawnPoint)
    {
        (IsFallingBack, EscapePoint) = (false, null);
        base.Arm(spawnPoint);
        RunAfter(SplashDelay, () => Pools.ShowRising(Position, Surface.Water));
    }

    protected override void OnInitialized() => RunAfter(GaitInterval, () => Repeat(GaitInterval, DistanceCheck));

    protected override void SetDestination()
    {
        if (EscapePoint is null)
            HeadForTarget();
        else
            Agent.SetDestination(EscapePoint.Position);
    }

    protected override void OnHurt()
    {
        base.OnHurt();
        if (CanHide && Health < CriticalHealth)
            FallBack();
    }

    private void FallBack()
    {
        IsFallingBack = true;
        EscapePoint = MapSettings.Current.BossSpawnpoints.MinBy(point => point.Position.DistanceTo(Position));
        ZombieAnimator.SetBool("attack", false);
        ZombieAnimator.SetBool("run", true);

        // What is left of the way to its target must not pass for having reached the water.
        if (IsInitialized)
            SetDestination();
    }
}
