namespace PaleTide.Game.Enemies.Bosses;

/// <summary>The Annihilator, who stops now and then to roar, and comes on at a run afterwards.</summary>
public abstract class SkeletonBase : Boss
{
    private const float RoarSeconds = 2.4f;
    private const float BerserkSeconds = 10;

    public Sound? ScreamSFX { get; init; }

    /// <summary>It is standing still to roar.</summary>
    public bool IsRaging { get; private set; }

    /// <summary>An attack that ends now ends in a run.</summary>
    public bool IsBerserk { get; private set; }

    public override BossType Kind => BossType.Skeleton;

    /// <summary>Bare bone, which chips and dusts as stone does.</summary>
    public override Surface? Substance => Surface.Concrete;

    protected override float AttackDistance => 2.9f;
    protected override float DealDamageDistance => 3.2f;

    /// <summary>Roars after a delay, and from then on at intervals for as long as it lives.</summary>
    protected IEnumerable<Wait> GetAngry(float delay)
    {
        yield return Wait.Seconds(delay);
        while (IsAlive)
        {
            Run(GoBerserk());
            SetRaging(true);
            yield return Wait.Seconds(RoarSeconds);

            SetRaging(false);
            yield return Wait.Seconds(RollCalm());
        }
    }

    /// <summary>The seconds between two roars.</summary>
    protected float RollCalm() => Dice.Range(14, 29);

    protected virtual void SetRaging(bool raging)
    {
        IsRaging = raging;
        ZombieAnimator.SetBool("roar", raging);
        if (!raging)
        {
            SetMovementAnimations(running: true);
            return;
        }
        ZombieAnimator.SetBool("attack", false);
        AS.PlayOnce(ScreamSFX);
        Agent.Speed = 0;
    }

    protected virtual void SetBerserk(bool berserk) => IsBerserk = berserk;

    protected override void Arm(SpawnPoint spawnPoint)
    {
        (IsRaging, IsBerserk) = (false, false);
        base.Arm(spawnPoint);
        AS.PlayVaried(ScreamSFX);
    }

    protected override void Fight()
    {
        if (!IsRaging)
            base.Fight();
    }

    protected override void SetMovementAnimations()
    {
        if (!IsRaging)
            SetMovementAnimations(running: IsBerserk);
    }

    private IEnumerable<Wait> GoBerserk()
    {
        SetBerserk(true);
        yield return Wait.Seconds(BerserkSeconds);

        SetBerserk(false);
    }
}
