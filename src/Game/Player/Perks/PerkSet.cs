namespace PaleTide.Game.Player.Perks;

/// <summary>A player's sixteen perks.</summary>
public sealed class PerkSet
{
    public IReadOnlyList<Perk> AllPerks { get; } = [.. Enum.GetValues<PerkKind>().Select(kind => new Perk(kind))];

    public Perk this[PerkKind kind] => AllPerks[(int)kind];

    public Perk ArmsDealer => this[PerkKind.ArmsDealer];
    public Perk SwiftHands => this[PerkKind.SwiftHands];
    public Perk DeathResistance => this[PerkKind.DeathResistance];
    public Perk Deadeye => this[PerkKind.Deadeye];
    public Perk Slasher => this[PerkKind.Slasher];
    public Perk Repairman => this[PerkKind.Repairman];
    public Perk Bandolier => this[PerkKind.Bandolier];
    public Perk Marathon => this[PerkKind.Marathon];
    public Perk Havoc => this[PerkKind.Havoc];
    public Perk Scavenger => this[PerkKind.Scavenger];
    public Perk Electrocution => this[PerkKind.Electrocution];
    public Perk FrostyLimbs => this[PerkKind.FrostyLimbs];
    public Perk CombatRush => this[PerkKind.CombatRush];
    public Perk PowerHouse => this[PerkKind.PowerHouse];
    public Perk WarProfiteer => this[PerkKind.WarProfiteer];
    public Perk Overkill => this[PerkKind.Overkill];
}
