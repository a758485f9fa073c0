namespace PaleTide.Game.Player;

/// <summary>The numbers in which solo play and co-op differ.</summary>
/// <param name="FallDamageMultiplier">Damage for each metre beyond the safe height.</param>
/// <param name="XpBonusDivisor">Each award of experience grows by itself divided by this; 0 for no bonus.</param>
/// <param name="UpgradedAmmoPrice">At the gun's wall-buy.</param>
/// <param name="PowerUpSeconds">How long double points and insta-kill last.</param>
public readonly record struct PlayerRules(
    float FallDamageMultiplier,
    float HealthRegenSpeed,
    int XpBonusDivisor,
    float CriticalMultiplier,
    float UpgradedAmmoPrice,
    float PowerUpSeconds
);
