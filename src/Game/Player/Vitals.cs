namespace PaleTide.Game.Player;

/// <summary>Health and armour: how damage is shared between them, and how they come back.</summary>
public sealed class Vitals(PlayerBase player)
{
    public const float CriticalThreshold = 40;

    private const float BaseHealth = 100;
    private const float HealthShareUnderArmor = 0.5f;
    private const float ArmorToughness = 1.5f;
    private const int PowerHouseOdds = 5;
    private const float FlinchPerDamage = 2;
    private const float BloodHeight = 0.4f;

    /// <summary>Raised with the damage of each hit, before armour.</summary>
    public event Action<float>? Hurt;

    public float Health
    {
        get => Math.Min(field, MaximumHealth);
        set => field = Math.Clamp(value, 0, MaximumHealth);
    } = BaseHealth;

    public float Armor
    {
        get;
        set => field = Math.Clamp(value, 0, MaximumArmor);
    }

    public float MaximumHealth => player.Perks.DeathResistance.Choose(BaseHealth, 200, 200);
    public float MaximumArmor => player.Rank >= Ranks.HeavyArmor ? 250 : 100;
    public float HealthRegenSpeed => player.Perks.DeathResistance.OwnsPro ? 30 : player.Rules.HealthRegenSpeed;

    /// <summary>The seconds left before health starts to come back.</summary>
    public float HealthRegenCooldown { get; private set; }

    /// <summary>True from a hit that leaves little health until the longer wait after it is over.</summary>
    public bool CriticalHealth { get; private set; }

    /// <summary>Adds armour, or takes it away. A change of exactly 0 strips all of it.</summary>
    public void UpdateArmor(float change) => Armor = change == 0 ? 0 : Armor + change;

    internal void TakenDamage(float damage)
    {
        player.View.ApplyRecoil(FlinchPerDamage * damage);
        player.View.Shake(damage / BaseHealth);
        ObjectPooler.Current.BloodVFXs.Show(player.Position + Vectors.Up * BloodHeight);
        player.Perks.FrostBurst();
        player.PlaySound(player.Sounds.DamageSFX);

        if (Armor > 0)
        {
            bool feedsArmor = player.Perks.PowerHouse.OwnsStandard && player.Dice.OneIn(PowerHouseOdds);
            Armor += feedsArmor ? damage : -damage / ArmorToughness;
            Health -= damage * HealthShareUnderArmor;
        }
        else
        {
            Health -= damage;
        }

        bool isGrave = Health <= CriticalThreshold;
        CriticalHealth |= isGrave;
        HealthRegenCooldown = (isGrave ? 6 : 3) * (player.Perks.DeathResistance.OwnsPro ? 0.75f : 1);
        Hurt?.Invoke(damage);
    }

    internal void Restore()
    {
        Health = MaximumHealth;
        (HealthRegenCooldown, CriticalHealth) = (0, false);
    }

    internal void Step(float seconds)
    {
        HealthRegenCooldown = Math.Max(HealthRegenCooldown - seconds, 0);
        if (HealthRegenCooldown > 0)
            return;
        CriticalHealth = false;
        if (Health >= MaximumHealth)
            return;
        Health += HealthRegenSpeed * seconds;
        if (player.Perks.PowerHouse.OwnsPro && Armor > 0)
            Armor += HealthRegenSpeed / 2 * seconds;
    }
}
