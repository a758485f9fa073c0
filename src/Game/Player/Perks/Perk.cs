namespace PaleTide.Game.Player.Perks;

/// <summary>How much of one perk a player owns.</summary>
public sealed class Perk(PerkKind kind)
{
    public PerkKind Kind { get; } = kind;
    public PerkLevel Level { get; set; }
    public bool OwnsStandard => Level >= PerkLevel.Standard;
    public bool OwnsPro => Level == PerkLevel.Pro;
}
