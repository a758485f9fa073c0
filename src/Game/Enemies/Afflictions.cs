using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Enemies;

/// <summary>The lasting wounds of a zombie or a hellhound, which hurt once a second and credit their own kills.</summary>
public sealed class Afflictions(Enemy victim)
{
    public const float TickSeconds = 1;

    private const float BodyHeight = 1;
    private const float BloodHeight = 1.8f;

    public Affliction Acid { get; } = new(pools => pools.AcidBodyVFXs, BodyHeight);
    public Affliction Electricity { get; } = new(pools => pools.ElectricityBodyVFXs, BodyHeight);
    public Affliction Bleeding { get; } = new();
    public Affliction Beheading { get; } = new();

    public bool IsFlamed { get; set; }

    /// <summary>Whether bleeding to death counts as a melee kill.</summary>
    public bool BleedingIsMelee { get; init; }

    /// <summary>Who dealt the latest wound.</summary>
    public PlayerBase? EffectOwner { get; set; }

    private bool IsAnyOn => IsFlamed || Acid.IsOn || Electricity.IsOn || Bleeding.IsOn || Beheading.IsOn;

    public void Begin(Affliction wound, float duration, float damage, PlayerBase? owner)
    {
        if (wound.Begin(victim, duration, damage))
            EffectOwner = owner;
    }

    /// <summary>Catches fire, if that is what it has walked into.</summary>
    public void Enter(Collider volume)
    {
        if (volume.Object.Find<FlameArea>() is { } fire)
            (IsFlamed, EffectOwner) = (true, fire.Owner);
    }

    public void Leave(Collider volume)
    {
        if (volume.Object.Tag == Tags.Fire)
            IsFlamed = false;
    }

    public void EndAll()
    {
        IsFlamed = false;
        Acid.End();
        Electricity.End();
        Bleeding.End();
        Beheading.End();
    }

    /// <summary>Deals a second's worth of every wound. One whose time runs out still deals this last tick.</summary>
    public void Tick()
    {
        if (!IsAnyOn)
            return;
        if (RoundManagerBase.Current.HasInstaKill)
            Hurt(Damages.Outright);
        if (IsFlamed)
            Hurt(Damages.FlameDamage);
        Tick(Acid);
        bool bled = Tick(Bleeding);
        bool bledOut = bled && !victim.IsAlive;
        if (bled)
            ObjectPooler.Current.BloodVFXs.Show(victim.Position + Vectors.Up * BloodHeight);
        Tick(Electricity);
        Tick(Beheading);

        if (!victim.IsAlive && RoundManagerBase.Current.Beneficiary(EffectOwner) is { } player)
            Credit(player, asMelee: bledOut && BleedingIsMelee);
    }

    private void Credit(PlayerBase player, bool asMelee) =>
        victim.Credit(new(new(ZombieKills: 1), GameManager.Current.Scores.ZombieNormalScore, asMelee), player);

    private bool Tick(Affliction wound)
    {
        if (!wound.IsOn)
            return false;
        wound.CountDown(TickSeconds);
        Hurt(wound.Damage);
        return true;
    }

    private void Hurt(float damage) => victim.ReceiveDamage(damage, EffectOwner);
}
