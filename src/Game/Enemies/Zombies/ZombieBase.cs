namespace PaleTide.Game.Enemies.Zombies;

/// <summary>
/// What solo and co-op zombies share: one rises, beats its barricade down, gives chase, and loses its limbs.
/// </summary>
public abstract class ZombieBase : Enemy
{
    /// <summary>A gait up to this number is one of the walks; any above it is a run.</summary>
    protected const int WalkAnimationCount = 6;

    protected const float CorpseSeconds = 5;
    protected const float FuseSeconds = 1.5f;

    private const int DeathAnimationCount = 8;
    private const float BarricadeStoppingDistance = 0.5f;
    private const float AttackStoppingDistance = 1.3f;
    private const float BarricadeReach = 2.3f;

    private int walkAnimation;

    protected ZombieBase() => Wounds = new(this);

    public Severable HeadLimb { get; init; } = null!;
    public Severable LeftArm { get; init; } = null!;
    public Severable RightArm { get; init; } = null!;

    public bool Armored { get; init; }

    /// <summary>It carries a blade, which reaches further and cuts deeper.</summary>
    public bool IsRipper { get; init; }

    /// <summary>It blows up soon after it dies and leaves a fire, which does not hurt its own kind.</summary>
    public bool IsExplosive { get; init; }

    /// <summary>A limb coming off.</summary>
    public Sound? HeadshotSound { get; init; }

    /// <summary>Loops for as long as it lives, so that it can be heard coming up from behind.</summary>
    public AudioSource Breath { get; init; } = null!;

    public Afflictions Wounds { get; }

    /// <summary>The barricade that it has yet to break through.</summary>
    public Barricade? ClosestBarricade { get; private set; }

    public bool IsOutside => ClosestBarricade is not null;
    public bool IsRunner => walkAnimation > WalkAnimationCount;
    public override bool IsFlamed => Wounds.IsFlamed;

    /// <summary>Its health at set-up, before any armour.</summary>
    protected float OriginalHealth { get; private set; }

    protected override float MaxHealth => 100000;
    protected override float AttackDistance => IsRipper ? 2.8f : 2.3f;
    protected override float DealDamageDistance => IsRipper ? 3.1f : 2.3f;

    /// <summary>What armour multiplies health by.</summary>
    protected abstract float ArmorFactor { get; }

    /// <summary>The damage dealt to someone within reach of a barricade that it is beating.</summary>
    protected abstract float DamageThroughBarricade { get; }

    /// <summary>A hit on a limb, all of which also lands on the body.</summary>
    public virtual void CheckLimbs(Limb limb, float damage, PlayerBase? attacker)
    {
        if (!IsAlive)
            return;
        ReceiveDamage(damage, attacker);
        WearLimb(limb, damage, attacker);
    }

    /// <summary>The limb's own share of a hit that the body has just taken.</summary>
    protected void WearLimb(Limb limb, float damage, PlayerBase? attacker)
    {
        var part = limb switch
        {
            Limb.Head => HeadLimb,
            Limb.LeftArm => LeftArm,
            _ => RightArm,
        };
        bool isKillingHeadshot = part == HeadLimb && part.IsOn && !IsAlive;
        if (!isKillingHeadshot && !part.IsLostTo(damage))
            return;
        TearOff(part);
        if (part == HeadLimb)
            OnHeadShotOff(attacker);
    }

    /// <summary>Leaves only the trunk and legs of a zombie that a blast has killed.</summary>
    public void DestroyAllLimbs()
    {
        Pools.BloodBurstVFXs.Show(HeadLimb.Position);
        HeadLimb.Sever();
        LeftArm.Sever();
        RightArm.Sever();
    }

    public override void BrainZap(PlayerBase? owner)
    {
        if (!HeadLimb.IsOn)
            return;
        TearOff(HeadLimb);
        Behead(damagePerTick: 500, owner);
    }

    public override void Freeze(float duration)
    {
        if (IsInitialized)
            FreezeFor(duration);
    }

    public override void Electrify(float duration, float damage, PlayerBase? owner) =>
        Wounds.Begin(Wounds.Electricity, duration, damage, owner);

    public override void Acidify(float duration, float damage, PlayerBase? owner) =>
        Wounds.Begin(Wounds.Acid, duration, damage, owner);

    public override void Bleed(float duration, float damage, PlayerBase? owner) =>
        Wounds.Begin(Wounds.Bleeding, duration, damage, owner);

    public override void Explode()
    {
        ReceiveDamage(Damages.Outright);
        if (Object.IsActive)
            BurstIntoMist();
    }

    /// <summary>Draws a gait; see <see cref="WalkAnimationCount"/>.</summary>
    protected abstract int RollWalkAnimation();

    protected abstract float RollRunningSpeed();

    protected abstract void OnHeadShotOff(PlayerBase? attacker);

    /// <summary>Rolls for what a zombie leaves behind when it dies inside the barricades.</summary>
    protected abstract void PowerUpCheck(PlayerBase? killer);

    /// <summary>The last act of an explosive zombie.</summary>
    protected abstract void BlowUp(PlayerBase? killer);

    protected virtual void CalculateTargetDistance() => ChooseNearestTarget();

    protected virtual void ConstantDamage()
    {
        CountDownFrost(Afflictions.TickSeconds);
        Wounds.Tick();
    }

    protected void Behead(float damagePerTick, PlayerBase? owner) =>
        Wounds.Begin(Wounds.Beheading, float.PositiveInfinity, damagePerTick, owner);

    protected override void Arm(SpawnPoint spawnPoint)
    {
        OriginalHealth = Health;
        HeadLimb.Restore(Health / 1.5f);
        LeftArm.Restore(Health / 4);
        RightArm.Restore(Health / 4);
        if (Armored)
            Health *= ArmorFactor;

        ClosestBarricade = spawnPoint.TargetBarricade;
        Agent.StoppingDistance = IsOutside ? 0.3f : AttackStoppingDistance;
        SetMovementAnimations(RollWalkAnimation());
        Breath.Pitch = Dice.Range(0.85f, 1.2f);
        Breath.Play();
        Run(PlayLoopedSound(() => HeadLimb.IsOn));
        Run(Initialize(spawnPoint));
    }

    protected override float HealthAfter(float damage) =>
        damage == Damages.Outright ? 0
        : damage > 0 ? Health - damage
        : Health;

    protected override void SetMovementAnimations()
    {
        if (IsRunner)
        {
            SetRunner();
            return;
        }
        ZombieAnimator.SetInt("run", 0);
        ZombieAnimator.SetInt("MoveAnim", walkAnimation);
        Agent.Speed = Dice.Range(0.8f, 1.1f) + Dice.Range(0, 0.5f);
    }

    protected virtual void SetMovementAnimations(int gait)
    {
        walkAnimation = gait;
        SetMovementAnimations();
    }

    protected void SetRunner()
    {
        ZombieAnimator.SetInt("run", Dice.Range(1, 3));
        Agent.Speed = RollRunningSpeed();
    }

    protected override void OnFrame()
    {
        if (!IsAlive || !IsInitialized || IsFrozen)
            return;
        DieWhenStuck();
        if (!IsAlive)
            return;
        if (ClosestBarricade is not { } barricade)
            AttackWhenInReach();
        else if (IsWithin(BarricadeStoppingDistance))
            Besiege(barricade);
    }

    protected override void OnKeyFrame(string key)
    {
        if (key == nameof(DamageBarricade))
            DamageBarricade();
        else
            base.OnKeyFrame(key);
    }

    protected override void CheckAttack()
    {
        if (!IsOutside)
            base.CheckAttack();
        else if (ClosestBarricade is { IsBroken: true })
            BreakThrough();
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (!IsExplosive)
            Wounds.Enter(other);
    }

    protected override void OnOverlapExit(Collider other) => Wounds.Leave(other);

    protected override void OnLeftPlay()
    {
        Breath.Stop();
        Wounds.EndAll();
    }

    protected override void OnKilled(PlayerBase? killer)
    {
        CountLifetimeKill();
        if (!IsOutside)
            PowerUpCheck(killer);
        ZombieAnimator.SetInt("death", Dice.Range(1, DeathAnimationCount + 1));

        // Half out of the ground, it has nowhere to fall.
        if (!IsInitialized)
            BurstIntoMist();
        else if (IsExplosive)
            RunAfter(FuseSeconds, () => BlowUp(killer));
        else
            RunAfter(CorpseSeconds, Depart);
    }

    private IEnumerable<Wait> Initialize(SpawnPoint spawnPoint)
    {
        ZombieAnimator.SetBool("getup", spawnPoint.Underground);
        if (spawnPoint.Underground)
            Pools.ShowRising(Position, spawnPoint.GroundType);
        yield return Wait.Seconds(spawnPoint.Underground ? 4 : 1);

        IsInitialized = true;
        ZombieAnimator.SetBool("getup", false);
        Rounds.ActiveTargets.Add(this);
        Repeat(TargetInterval, CalculateTargetDistance);
        Repeat(SteeringInterval, SetDestination);
        yield return Wait.Seconds(Afflictions.TickSeconds);

        Repeat(Afflictions.TickSeconds, ConstantDamage);
    }

    private void SetDestination()
    {
        if (ClosestBarricade is null)
            HeadForTarget();
        else if (Agent.Enabled)
            Agent.SetDestination(ClosestBarricade.BarricadeDestination.Position);
    }

    private void Besiege(Barricade barricade)
    {
        if (!barricade.IsBroken)
        {
            Agent.Speed = 0;
            LookAtSomething(barricade.Position);
            ZombieAnimator.SetBool("barricadeattack", true);
        }
        // One that is standing still finishes its swing first.
        else if (Agent.Speed > 0)
            BreakThrough();
    }

    private void DamageBarricade()
    {
        if (ClosestBarricade is not { IsBroken: false } barricade || Agent.Speed > 0)
            return;

        barricade.TakeBlow();
        if (CurrentTarget is { IsAlive: true } target && Position.DistanceTo(target.Object.Position) <= BarricadeReach)
            target.Strike(DamageThroughBarricade, this);
    }

    protected virtual void BreakThrough()
    {
        ClosestBarricade = null;
        ZombieAnimator.SetBool("barricadeattack", false);
        Agent.StoppingDistance = AttackStoppingDistance;
        SetMovementAnimations();
        CalculateTargetDistance();

        // What is left of the way to the window must not pass for being within reach of the target.
        Agent.ResetPath();
        HeadForTarget();
    }

    protected override void OnThawed() => SetDestination();

    private void TearOff(Severable limb)
    {
        Pools.BloodBurstVFXs.Show(limb.Position);
        limb.Sever();
        AS.PlayVaried(HeadshotSound);
        AS.PlayVaried(Voice.GibSounds);
    }
}
