/*
 * TakeDamage starts a cooldown, which Step must run down with the seconds it is given before
 * health climbs again.
 */
namespace PaleTide.Game.Enemies.Companions;

/// <summary>A companion's health and armour. It is tougher than the player, and mends more slowly.</summary>
public sealed class CompanionVitals
{
    public const float MaximumHealth = 100;
    public const float MaximumArmor = 100;

    private const float DamageEndurance = 3;
    private const float ArmorWear = 1.5f;
    private const float BareFactor = 2;
    private const float HealthRegenSpeed = 10;

    private float healthRegenCooldown;

    public float Health { get; private set; } = MaximumHealth;
    public float Armor { get; set; }

    /// <summary>
    /// Armour is read before it wears, so any left at all shields the whole blow: damage of 30
    /// becomes 10, which costs 10 health and 15 armour, or 20 health when bare.
    /// </summary>
    internal void TakeDamage(float damage)
    {
        damage /= DamageEndurance;
        Health = Math.Max(Health - (Armor > 0 ? damage : damage * BareFactor), 0);
        Armor = Math.Max(Armor - damage * ArmorWear, 0);
        // Judged on the health left after the blow, and each hit restarts the wait instead of
        // adding to it.
        healthRegenCooldown = Health <= Vitals.CriticalThreshold ? 6 : 3;
    }

    public void Restore() => (Health, Armor, healthRegenCooldown) = (MaximumHealth, 0, 0);

    internal void Step(float seconds)
    {
        if (healthRegenCooldown > 0)
            healthRegenCooldown -= seconds;
        else
            Health = Math.Min(Health + HealthRegenSpeed * seconds, MaximumHealth);
    }
}
