namespace PaleTide.Game.Player;

/// <summary>The numbers in which solo play and co-op differ.</summary>
/// <param name="FallDamageMultiplier">Damage for each metre beyond the safe height.</param>
/// <param name="XpBonusDivisor">Each award of experience grows by itself divided by this; 0 for no bonus.</param>
/// <param name="UpgradedAmmoPrice">At the gun's wall-buy.</param>
/// <param name="PowerUpSeconds">How long double points and insta-kill last.</param>
/// <param name="DeathView">The seconds after a fall at which the view starts to fade, and at which it is black.</param>
/// <param name="DrinksQuestPerks">Whether a quest's gift of every perk is drunk perk by perk, for experience.</param>
/// <param name="CountsAnyBossKill">Whether a boss counts among the kills of the game even if it was not shot.</param>
/// <param name="Charge">The damage and the radius of a C4 charge's blast.</param>
/// <param name="DeadeyeAimSpeed">What Deadeye multiplies a gun's aiming speed by, at its standard and pro level.</param>
/// <param name="CountsOwnLifetimeKills">
/// Whether the lifetime kills of zombies and bosses grow by the player's own kills, rather than by every death.
/// </param>
public readonly record struct PlayerRules(
    float FallDamageMultiplier,
    float HealthRegenSpeed,
    int XpBonusDivisor,
    float CriticalMultiplier,
    float UpgradedAmmoPrice,
    float PowerUpSeconds,
    (float Fade, float End) DeathView,
    bool DrinksQuestPerks,
    bool CountsAnyBossKill,
    bool CountsOwnLifetimeKills,
    bool EarnsPowerUpButton,
    (float Standard, float Pro) DeadeyeAimSpeed,
    (float Damage, float Radius) Charge
);
