namespace PaleTide.Game.Enemies.Bosses;

/// <summary>
/// What the four bosses share: each arrives, walks or runs at its target, and shrugs off every lasting wound. What is
/// virtual here follows the solo rule until a co-op twin says otherwise.
/// </summary>
public abstract class Boss : Enemy
{
    private const float StoppingDistance = 1.7f;

    public Sound? FootSteps { get; init; }

    public abstract BossType Kind { get; }

    /// <summary>Its health at set-up.</summary>
    public float MaximumHealth { get; private set; }

    public sealed override bool IsBoss => true;

    protected BossTraits Traits { get; private set; }

    protected override float MaxHealth => 500000;
    protected override float DefaultDamage => Traits.Damage;

    protected virtual int DeathAnimationCount => 7;

    /// <summary>It is ready to give chase.</summary>
    protected virtual void OnInitialized() { }

    protected virtual void CalculateTargetDistance() => ChooseNearestTarget();

    protected virtual void SetDestination() => HeadForTarget();

    protected virtual void PowerUpCheck(PlayerBase? killer) => Pools.PowerUps.Show(DropPlace)?.SetUpBottle();

    /// <summary>A boss kill counts in the records of a solo game only.</summary>
    protected virtual void RecordDeath()
    {
        if (Link is null)
            GameManager.Current.Statistics.BossKills++;
    }

    protected virtual void SetMovementAnimations(bool running)
    {
        ZombieAnimator.SetBool("walk", !running);
        ZombieAnimator.SetBool("run", running);
        Agent.Speed = running ? Traits.RunningSpeed : Traits.WalkingSpeed;
    }

    /// <summary>One frame of the chase.</summary>
    protected virtual void Fight()
    {
        AttackWhenInReach();
        if (Agent.Speed == 0 && CurrentTarget is { } target && !IsWithin(AttackDistance))
            LookAtSomething(target.Object.Position);
    }

    protected override void Arm(SpawnPoint spawnPoint)
    {
        (Traits, MaximumHealth) = (ChooseTraits(), Health);
        Agent.StoppingDistance = StoppingDistance;
        SetMovementAnimations(running: false);
        Run(PlayLoopedSound(static () => true));
        Run(Initialize());
    }

    protected override float HealthAfter(float damage) => Health - damage;

    /// <summary>Insta-kill doubles a solo boss's wounds, and leaves a co-op boss's as they are.</summary>
    protected override float UnderInstaKill(float damage) => Link is null ? damage * 2 : damage;

    protected override void SetMovementAnimations() => SetMovementAnimations(running: false);

    protected override void OnFrame()
    {
        if (IsAlive && IsInitialized)
            Fight();
    }

    protected override void OnKeyFrame(string key)
    {
        if (key == "FootStep")
            AS.PlayVaried(FootSteps);
        else
            base.OnKeyFrame(key);
    }

    protected override void OnKilled(PlayerBase? killer)
    {
        RecordDeath();
        CountLifetimeKill();
        PowerUpCheck(killer);
        if (Traits.CorpseSeconds == 0)
        {
            Depart();
            return;
        }
        ZombieAnimator.SetInt("death", Dice.Range(1, DeathAnimationCount + 1));
        RunAfter(Traits.CorpseSeconds, Depart);
    }

    private BossTraits ChooseTraits() =>
        Link is null ? BossTraits.Solo(Kind, GameManager.Current) : BossTraits.Coop(Kind, Link.Difficulty);

    private IEnumerable<Wait> Initialize()
    {
        yield return Wait.Seconds(Traits.InitializeDelay);
        if (!IsAlive)
            yield break;

        // In a solo game it goes for the player first, and only later for a companion who is nearer.
        IsInitialized = true;
        CurrentTarget ??= PlayerController.Instance;
        OnInitialized();
        Repeat(SteeringInterval, SetDestination);
        if (CurrentTarget is not null)
            yield return Wait.Seconds(TargetInterval);

        Repeat(TargetInterval, CalculateTargetDistance);
    }
}
