namespace PaleTide.Game.Player.Perks;

public enum PerkKind
{
    ArmsDealer,
    SwiftHands,
    DeathResistance,
    Deadeye,
    Slasher,
    Repairman,
    Bandolier,
    Marathon,
    Havoc,
    Scavenger,
    Electrocution,
    FrostyLimbs,
    CombatRush,
    PowerHouse,
    WarProfiteer,
    Overkill,
}

/// <summary>The numbers are stored in the quick-save slot. Pro includes all that standard gives.</summary>
public enum PerkLevel
{
    None = 0,
    Standard = 1,
    Pro = 2,
}
