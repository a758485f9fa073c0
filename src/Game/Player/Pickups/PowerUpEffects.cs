namespace PaleTide.Game.Player.Pickups;

/// <summary>What power-ups do for a player.</summary>
public sealed class PowerUpEffects
{
    public float DoublePointsDuration { get; set; }
    public float InstaKillDuration { get; set; }
    public bool HasDoublePoints => DoublePointsDuration > 0;
    public bool HasInstaKill => InstaKillDuration > 0;
}
