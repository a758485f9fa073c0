/*
 * Runs a hellhound from arrival to explosion, leaving its speed, reach and last acts to
 * subclasses. Arm shows the flash, sets the pace and starts Initialize, which after a second marks
 * the hound initialized and starts the repeating work: choosing a target, steering and ticking
 * wounds. Until then OnFrame does nothing, so the hound cannot attack. Death goes through
 * OnKilled, which lights a short fuse that ends in BlowUp.
 */
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Enemies.Hellhounds;

/// <summary>What solo and co-op hellhounds share: one arrives in a flash, always runs, and blows up when it dies.</summary>
public abstract class HellhoundBase : Enemy
{
    protected const float SpeedSpread = 0.5f;

    protected static readonly Blast DeathBlast = new(Damage: 100, Radius: 5);

    private const float ArrivalSeconds = 1;
    private const float FuseSeconds = 0.5f;

    protected HellhoundBase() => Wounds = new(this) { BleedingIsMelee = true };

    public Afflictions Wounds { get; }

    public override bool IsFlamed => Wounds.IsFlamed;

    protected override float DealDamageDistance => 2.7f;

    /// <summary>The slowest that it may run.</summary>
    protected abstract float RunningSpeed { get; }

    protected abstract float AttackStoppingDistance { get; }

    public override void Electrify(float duration, float damage, PlayerBase? owner) =>
        Wounds.Begin(Wounds.Electricity, duration, damage, owner);

    public override void Acidify(float duration, float damage, PlayerBase? owner) =>
        Wounds.Begin(Wounds.Acid, duration, damage, owner);

    /// <summary>
    /// Wolf ignores damage until it is vulnerable, so its override must lift that guard before
    /// calling this, or the outright damage would be dropped.
    /// </summary>
    public override void Explode()
    {
        ReceiveDamage(Damages.Outright);
        BurstIntoMist();
    }

    /// <summary>What the last of the pack leaves behind.</summary>
    protected abstract void PowerUpCheck();

    /// <summary>Its last act, which must end in <see cref="Enemy.Depart"/>.</summary>
    protected abstract void BlowUp(PlayerBase? killer);

    protected virtual void OnInitialized() { }

    protected virtual void CalculateTargetDistance() => ChooseNearestTarget();

    protected virtual void SetDestination() => HeadForTarget();

    protected virtual void ConstantDamage() => Wounds.Tick();

    protected override void Arm(SpawnPoint spawnPoint)
    {
        Explosion.SetOff(Position, Blast.Harmless);
        Agent.StoppingDistance = AttackStoppingDistance;
        SetMovementAnimations();
        Run(PlayLoopedSound(static () => true));
        Run(Initialize());
    }

    /// <summary>
    /// Any negative damage empties health, whatever its size, and zero changes nothing. From 50
    /// health, 60 damage gives -10, while -1 gives 0.
    /// </summary>
    protected override float HealthAfter(float damage) =>
        damage < 0 ? 0
        : damage > 0 ? Health - damage
        : Health;

    protected override void SetMovementAnimations()
    {
        ZombieAnimator.SetBool("run", true);
        Agent.Speed = RunningSpeed + Dice.Value * SpeedSpread;
    }

    protected override void OnFrame()
    {
        if (!IsAlive || !IsInitialized)
            return;
        DieWhenStuck();
        // Asked again because DieWhenStuck may just have killed it, and a dead hound must not
        // attack.
        if (IsAlive)
            AttackWhenInReach();
    }

    protected override void OnLeftPlay() => Wounds.EndAll();

    protected override void OnKilled(PlayerBase? killer)
    {
        CountLifetimeKill();
        Pools.BloodBurstVFXs.Show(Position + Vectors.Up);
        // Only a death that leaves no active zombie and no boss still required brings the drop.
        if (Rounds.ActiveZombieAmount == 0 && Rounds.RequiredBossZombies == 0)
            PowerUpCheck();
        ZombieAnimator.SetBool("death", true);
        RunAfter(FuseSeconds, () => BlowUp(killer));
    }

    private IEnumerable<Wait> Initialize()
    {
        yield return Wait.Seconds(ArrivalSeconds);

        IsInitialized = true;
        OnInitialized();
        Repeat(TargetInterval, CalculateTargetDistance);
        Repeat(SteeringInterval, SetDestination);
        // Wounds begin ticking one interval later than targeting and steering.
        yield return Wait.Seconds(Afflictions.TickSeconds);

        Repeat(Afflictions.TickSeconds, ConstantDamage);
    }
}
