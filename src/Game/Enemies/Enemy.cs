using PaleTide.Game.Weapons;

namespace PaleTide.Game.Enemies;

/// <summary>
/// What every enemy does: it is set up at a spawn point, hunts the nearest quarry, strikes on its clips' key frames,
/// takes damage and dies. Whoever deals the damage credits the kill, but in co-op only once the master has said whose
/// it was: another's blow may have reached the master's copy first.
/// </summary>
public abstract class Enemy : Behaviour
{
    protected const float TargetInterval = 2;
    protected const float SteeringInterval = 0.1f;

    private const float DropHeight = 1.1f;
    private const float TurnRate = 5;
    private const float StuckSeconds = 25;

    /// <summary>A fresh enemy is given a little longer, for it may still be climbing out of the ground.</summary>
    private const float StuckSecondsAtSetUp = 30;

    private readonly Affliction frost = new(pools => pools.IceBlocks);
    private Collider[] hitBoxes = [];
    private float timeOutLimit;

    public NavAgent Agent { get; init; } = null!;
    public Animator ZombieAnimator { get; init; } = null!;
    public AudioSource AS { get; init; } = null!;

    /// <summary>Where a marksman aims.</summary>
    public SceneObject Head { get; init; } = null!;

    public EnemyVoice Voice { get; init; } = null!;

    public float Health { get; protected set; }
    public bool IsAlive { get; private set; }

    /// <summary>False while it is still rising from where it was set up.</summary>
    public bool IsInitialized { get; protected set; }

    /// <summary>Standing still in a block of ice, neither moving nor animated.</summary>
    public bool IsFrozen => frost.IsOn;

    public IQuarry? CurrentTarget { get; protected internal set; }

    /// <summary>Whether killing it counts and pays as a boss kill.</summary>
    public virtual bool IsBoss => false;

    /// <summary>False for one that springs a bear trap and walks on unhurt.</summary>
    public virtual bool IsTrappable => true;

    public virtual bool TakesMeleeDamage => true;
    public virtual bool TakesBlastDamage => true;

    /// <summary>What a rail does to a boss; null for as much as a body shot. Lesser enemies are torn apart.</summary>
    public virtual float? RailDamage => 10000;

    /// <summary>Whether it stands in fire.</summary>
    public virtual bool IsFlamed => false;

    /// <summary>What a hit on it throws up, as if on scenery; null for one that bleeds.</summary>
    public virtual Surface? Substance => null;

    protected static RoundManagerBase Rounds => RoundManagerBase.Current;

    protected static ObjectPooler Pools => ObjectPooler.Current;

    /// <summary>Where what it leaves behind appears, a little above its feet.</summary>
    protected Vector3 DropPlace => Position + Vectors.Up * DropHeight;

    /// <summary>Null in a solo game.</summary>
    protected IEnemyLink? Link { get; private set; }

    protected abstract float MaxHealth { get; }

    /// <summary>The damage of one strike.</summary>
    protected abstract float DefaultDamage { get; }

    /// <summary>The length of path at which it stops and starts to attack.</summary>
    protected abstract float AttackDistance { get; }

    /// <summary>The length of path within which a strike lands.</summary>
    protected abstract float DealDamageDistance { get; }

    /// <summary>Arms an enemy that has just been placed on a spawn point and switched on.</summary>
    public void SetUp(float health, SpawnPoint spawnPoint)
    {
        StopAllRoutines();
        Health = MathF.Min(health, MaxHealth);
        (IsAlive, IsInitialized, CurrentTarget, timeOutLimit) = (true, false, null, StuckSecondsAtSetUp);
        ToggleHitBoxes(true);
        Agent.Enabled = true;
        Agent.Warp(Position);
        Arm(spawnPoint);
    }

    /// <param name="attacker">The player who dealt it, if one did.</param>
    public virtual void ReceiveDamage(float damage, PlayerBase? attacker = null)
    {
        if (!IsAlive)
            return;

        if (Link is null)
            TakeDamage(Weigh(damage), attacker);
        else
            Link.ShareDamage(Weigh(damage), attacker);
    }

    // A kind that is immune to one of these leaves it as it is.

    public virtual void Freeze(float duration) { }

    public virtual void Electrify(float duration, float damage, PlayerBase? owner) { }

    public virtual void Acidify(float duration, float damage, PlayerBase? owner) { }

    public virtual void Bleed(float duration, float damage, PlayerBase? owner) { }

    /// <summary>Takes the head off without dealing damage.</summary>
    public virtual void BrainZap(PlayerBase? owner) { }

    /// <summary>Kills it and leaves nothing but a red mist.</summary>
    public virtual void Explode() { }

    /// <summary>Takes it out of play with no kill, count or drop.</summary>
    public void Remove()
    {
        LeavePlay();
        Depart();
    }

    /// <summary>Applies damage to this copy, just as it is given.</summary>
    protected internal void TakeDamage(float damage, PlayerBase? attacker)
    {
        if (!IsAlive || Ignores(damage))
            return;

        Health = HealthAfter(damage);
        OnHurt();
        if (Health <= 0)
            Kill(attacker);
    }

    /// <summary>Kills this copy, whatever its kind makes of damage.</summary>
    internal void Perish(PlayerBase? killer = null)
    {
        if (IsAlive)
            Kill(killer);
    }

    /// <summary>Counts in a tally a death that a player's shot, blast or trap has just dealt to this copy.</summary>
    public void CountKill(ref Tally tally, PlayerBase? killer, bool headshot = false)
    {
        if (Link is null)
            tally.AddKill(IsBoss, headshot);
        else
            Claim(KillClaim.Of(this, headshot), killer);
    }

    /// <summary>Pays a player at once for a death that they have just dealt to this copy, unless it awaits the master.</summary>
    public void Credit(in KillClaim kill, PlayerBase player)
    {
        if (Link is null)
            kill.Pay(player);
        else
            Claim(kill, player);
    }

    /// <summary>What a blow comes to. It is judged once, where it is dealt, so that all copies take the same.</summary>
    protected float Weigh(float damage) => Rounds.HasInstaKill ? UnderInstaKill(damage) : damage;

    protected virtual float UnderInstaKill(float damage) => Damages.Outright;

    protected virtual bool Ignores(float damage) => false;

    /// <summary>The kind's own part of <see cref="SetUp"/>.</summary>
    protected abstract void Arm(SpawnPoint spawnPoint);

    protected abstract float HealthAfter(float damage);

    /// <summary>Sets off again at the kind's own pace, after standing still.</summary>
    protected abstract void SetMovementAnimations();

    /// <summary>The death's animation, drops and aftermath. It must end in <see cref="Depart"/>.</summary>
    protected abstract void OnKilled(PlayerBase? killer);

    protected virtual void OnHurt() => ZombieAnimator.Play("React");

    /// <summary>Encases it in ice for so long, unless it is frozen already. Only kinds that freeze call it.</summary>
    protected void FreezeFor(float duration)
    {
        if (frost.Begin(this, duration))
            Agent.Enabled = ZombieAnimator.Enabled = false;
    }

    /// <summary>Lets so much of the frost's time pass, and thaws it when none is left.</summary>
    protected void CountDownFrost(float seconds)
    {
        if (!IsFrozen)
            return;
        frost.CountDown(seconds);
        if (!IsFrozen)
            Thaw();
    }

    protected void Thaw()
    {
        frost.End();
        Agent.Enabled = ZombieAnimator.Enabled = true;
        SetMovementAnimations();
        OnThawed();
    }

    /// <summary>Sets off again after a thaw, for a kind whose way must be found anew.</summary>
    protected virtual void OnThawed() { }

    /// <summary>It has been killed or removed.</summary>
    protected virtual void OnLeftPlay() { }

    /// <summary>Leaves the scene, which in a solo game returns it to its pool.</summary>
    protected void Depart()
    {
        Object.SetActive(false);
        Link?.Retire();
    }

    protected virtual void OnKeyFrame(string key)
    {
        if (key == nameof(DealDamage))
            DealDamage();
        else if (key == nameof(CheckAttack))
            CheckAttack();
    }

    protected override void OnWake()
    {
        hitBoxes = [.. Object.FindAllBeneath<Collider>()];
        Link = Object.Find<IEnemyLink>();
        Agent.AvoidancePriority = Dice.Range(0, 51);
        ZombieAnimator.KeyReached += key =>
        {
            if (IsAlive && Agent.Enabled)
                OnKeyFrame(key);
        };
    }

    /// <summary>Takes the nearest living quarry as its target, and keeps the old one when there is none.</summary>
    protected void ChooseNearestTarget()
    {
        (IQuarry? chosen, float nearest) = (null, float.PositiveInfinity);
        foreach (var quarry in Rounds.ActivePlayers)
        {
            float distance = Position.DistanceTo(quarry.Object.Position);
            if (quarry.IsAlive && distance < nearest)
                (chosen, nearest) = (quarry, distance);
        }

        if (Link is null)
            CurrentTarget = chosen ?? CurrentTarget;
        else if (chosen is not null)
            Link.ProposeTarget(chosen);
    }

    protected void HeadForTarget()
    {
        if (Agent.Enabled && CurrentTarget is { } target && target.Object.Exists())
            Agent.SetDestination(target.Object.Position);
    }

    /// <summary>Does something now, and again at each interval for as long as the enemy lives.</summary>
    protected void Repeat(float interval, Action action)
    {
        Run(Loop());

        IEnumerable<Wait> Loop()
        {
            while (IsAlive)
            {
                action();
                yield return Wait.Seconds(interval);
            }
        }
    }

    /// <summary>Groans now and then for as long as it lives and has the means.</summary>
    protected IEnumerable<Wait> PlayLoopedSound(Func<bool> canVoice)
    {
        while (IsAlive)
        {
            yield return Wait.Seconds(Dice.Range(12, 25));
            if (IsAlive && canVoice())
                AS.PlayVaried(Voice.AmbientSounds);
        }
    }

    protected bool IsWithin(float pathLength) => !Agent.PathPending && Agent.RemainingDistance < pathLength;

    protected void AttackWhenInReach()
    {
        if (CurrentTarget is null || !IsWithin(AttackDistance))
            return;
        Agent.Speed = 0;
        LookAtSomething(CurrentTarget.Object.Position);
        ZombieAnimator.SetBool("attack", true);
    }

    /// <summary>Kills, with no credit, an enemy that has stood still so long that it would hold the round up.</summary>
    protected void DieWhenStuck()
    {
        timeOutLimit = Agent.Speed == 0 ? timeOutLimit - Clock.DeltaTime : StuckSeconds;
        if (timeOutLimit <= 0 && World.Network.IsMaster)
            ReceiveDamage(Link is null ? Health : Damages.Outright);
    }

    /// <summary>
    /// Alone, every death is a lifetime kill, whoever dealt it: a companion's, the sniper's or none. In co-op each
    /// player counts the kills credited to them, so that a team-mate's kills stay theirs.
    /// </summary>
    protected void CountLifetimeKill()
    {
        if (Link is not null)
            return;
        var lifetime = GameManager.Current.Statistics;
        if (IsBoss)
            lifetime.AnnihilatorKills++;
        else
            lifetime.ZombieKills++;
    }

    protected void LookAtSomething(Vector3 point) => Object.TurnTowards(point, Clock.DeltaTime * TurnRate);

    /// <summary>The remains of <see cref="Explode"/>.</summary>
    protected internal void BurstIntoMist()
    {
        if (Pools.RedMistVFXs.Show(Position) is not null)
            Pools.BloodBurstVFXs.Show(Position + Vectors.Up);
        Depart();
    }

    protected virtual void CheckAttack()
    {
        if (Agent.RemainingDistance <= AttackDistance)
            return;
        ZombieAnimator.SetBool("attack", false);
        SetMovementAnimations();
    }

    protected void DealDamage()
    {
        if (Rounds.GameFinished)
            return;
        AS.PlayVaried(Voice.AttackSounds);

        if (CurrentTarget is { IsAlive: true } target && CanReach(target))
            target.Strike(DefaultDamage, this);
    }

    // The end of a partial path is not where the target stands, however near that end is.
    protected virtual bool CanReach(IQuarry target) =>
        IsWithin(DealDamageDistance) && Agent.PathStatus == PathStatus.Complete;

    // Only this client's own player is paid here, so only its claim is kept. The shooter hears the kill at once.
    private void Claim(in KillClaim kill, PlayerBase? killer)
    {
        if (killer is { IsLocal: true } && Link!.Claim(kill))
            killer.Score.RingKill();
    }

    private void Kill(PlayerBase? killer)
    {
        LeavePlay();
        Health = 0;
        AS.PlayVaried(Voice.DeathSounds);
        ZombieAnimator.SetBool("attack", false);
        if (Link is null)
            Rounds.RegisterDeath(this);
        else
            Link.ReportDeath(killer);
        OnKilled(killer);
    }

    private void LeavePlay()
    {
        IsAlive = false;
        OnLeftPlay();
        if (IsFrozen)
        {
            frost.End();
            ZombieAnimator.Enabled = true;
        }
        Agent.Enabled = false;
        ToggleHitBoxes(false);
        Rounds.ActiveTargets.Remove(this);
    }

    private void ToggleHitBoxes(bool state)
    {
        foreach (var hitBox in hitBoxes)
            hitBox.Enabled = state;
    }
}
