namespace PaleTide.Game.Player.Stations;

/// <summary>What the stations charge, where the price is not the map's to choose.</summary>
public static class Prices
{
    public const float LightArmor = 500;
    public const float HeavyArmor = 1000;
    public const float StashAmmo = 2000;
    public const float UpgradedStashAmmo = 4000;
    public const float RandomPerk = 2000;
    public const float Upgrade = 5000;
    public const float Camouflage = 1000;
}
