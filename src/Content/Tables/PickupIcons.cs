/*
 * Gives pickups their emblems: three are read from PerkIcons, and only Double is drawn here.
 */
namespace PaleTide.Content.Tables;

/// <summary>The emblems of what can be picked up.</summary>
public static class PickupIcons
{
    public static Icon Ammo => PerkIcons.Bandolier;
    public static Icon Skull => PerkIcons.Overkill;
    public static Icon Shield => PerkIcons.PowerHouse;

    /// <summary>
    /// The first stroke is a small cross and the second a figure 2, which read together as "x2".
    /// </summary>
    public static Icon Double { get; } =
        new Icon()
            .Stroke("M2 11 L9.5 19.5 M9.5 11 L2 19.5", 2.6f)
            .Stroke("M13.3 8.3 Q13.6 4.3 17.6 4.3 Q21.9 4.5 21.7 8.7 Q21.5 11.5 13.5 19.5 L22.2 19.5", 2.8f);
}
