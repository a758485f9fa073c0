/*
 * Gives the thresholds that PlayerController.Rules compares with the player's rank by >=, so those
 * privileges last through all higher ranks.
 */
namespace PaleTide.Game.Player;

/// <summary>The rank from which the player enjoys each privilege.</summary>
public static class Ranks
{
    public const int FullStartingReserve = 1;
    public const int RichStart = 2;
    public const int StartingArmor = 3;
    /// <summary>
    /// From rank 3 upgraded ammo costs 2000 in solo play instead of 3000.
    /// </summary>
    public const int CheapUpgradedAmmo = 3;
    public const int HeavyArmor = 4;
    public const int Comeback = 4;
    public const int ExtraDrinks = 5;
    public const int FortifiedArmor = 5;
    public const int TripleCriticals = 6;
    public const int LongPowerUps = 6;
    public const int PurgeBosses = 7;
    public const int PowerUpButton = 7;
    public const int ThirdSlot = 8;
    public const int StartingRevolver = 8;
}
