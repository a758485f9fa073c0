namespace PaleTide.Content.Tables;

/// <summary>The emblems of power-ups and loot, in the world and on the HUD.</summary>
public static class PickupIcons
{
    public static Icon Ammo => PerkIcons.Bandolier;
    public static Icon Skull => PerkIcons.Overkill;

    public static Icon Double { get; } =
        new Icon()
            .Stroke("M2 11 L9.5 19.5 M9.5 11 L2 19.5", 2.6f)
            .Stroke("M13.3 8.3 Q13.6 4.3 17.6 4.3 Q21.9 4.5 21.7 8.7 Q21.5 11.5 13.5 19.5 L22.2 19.5", 2.8f);

    public static Icon Bottle { get; } =
        new Icon()
            .Box(9.8f, 0.8f, 4.4f, 2, 0.6f)
            .Fill(
                "M10.3 3.5 L13.7 3.5 L14 7 Q17 9 17 12 L17 21.5 Q17 23 15.5 23 L8.5 23 Q7 23 7 21.5 L7 12 Q7 9 10 7 Z"
            )
            .Cut()
            .Fill("M12 12.5 L15 16.3 L12 20 L9 16.3 Z");

    public static Icon Hammer => PerkIcons.Repairman;
    public static Icon Blast => PerkIcons.Havoc;
    public static Icon Coin { get; } =
        new Icon().Disc(12, 12, 10).Cut().Ring(12, 12, 7.3f, 1).Box(11, 7.5f, 2, 9, 0.5f);
    public static Icon Cross { get; } = new Icon().Box(8.5f, 2, 7, 20, 1.2f).Box(2, 8.5f, 20, 7, 1.2f);
    public static Icon Shield => PerkIcons.PowerHouse;

    public static Icon Grenade { get; } =
        new Icon()
            .Disc(11, 15, 7.5f)
            .Box(8.5f, 3, 5, 5, 0.6f)
            .Stroke("M12 3.7 L16 3.7 Q20.5 7 21 15", 1.6f)
            .Ring(5.5f, 4.5f, 2.3f, 1.1f)
            .Cut()
            .Stroke("M3 15 L19 15", 0.9f);
}
