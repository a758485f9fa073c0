namespace PaleTide.Game.Frontend.Overlays;

/// <summary>The switches of the developer's cheats screen.</summary>
public sealed class CheatsManager : Manager<CheatsManager>
{
    public bool UnlimitedStamina { get; set; }
    public bool UnlimitedAmmo { get; set; }
    public bool UnlimitedPoints { get; set; }
    public bool Invincibility { get; set; }
}
