namespace PaleTide.Game.Weapons.Explosives;

/// <summary>A patch of fire, whose trigger volume burns those who stand in it.</summary>
public sealed class FlameArea : Component
{
    /// <summary>The player who caused it; in a solo game there is no need to know.</summary>
    public PlayerBase? Owner { get; set; }
}
