namespace PaleTide.Game.Player.Perks;

/// <summary>How much of one perk a player owns. The rules that a perk bends read it where they act.</summary>
public sealed class Perk(PerkKind kind)
{
    public PerkKind Kind { get; } = kind;

    /// <summary>The same in every language, and the name under which the perk is saved.</summary>
    public string PerkName { get; } = NameOf(kind);

    public PerkLevel Level { get; set; }
    public bool OwnsStandard => Level >= PerkLevel.Standard;
    public bool OwnsPro => Level == PerkLevel.Pro;

    /// <summary>For the perks that burst: the seconds until the next burst may come.</summary>
    public float CooldownTime { get; private set; }

    public float DefaultCooldownTime { get; private set; } = 1;
    public bool IsAvailable => OwnsStandard && CooldownTime <= 0;

    public static string NameOf(PerkKind kind) =>
        string.Concat(kind.ToString().Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}")).TrimStart();

    /// <summary>Picks the value that goes with the level owned.</summary>
    public float Choose(float without, float standard, float pro) =>
        OwnsPro ? pro
        : OwnsStandard ? standard
        : without;

    internal void ActivateCooldown(float seconds) => CooldownTime = DefaultCooldownTime = seconds;

    internal void CoolDown(float seconds) => CooldownTime = Math.Max(CooldownTime - seconds, 0);
}
