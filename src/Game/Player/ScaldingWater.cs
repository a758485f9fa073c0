namespace PaleTide.Game.Player;

/// <summary>Makes a water volume burn those who wade in it, whatever their perks.</summary>
public sealed class ScaldingWater : Component;
