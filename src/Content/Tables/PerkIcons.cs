/*
 * Draws the perk emblems as chains of filled shapes, strokes, discs, rings and boxes, with
 * coordinates between 0 and 24 and the middle at 12, 12. Shapes after Cut are the details laid
 * over the body before it, so the order of calls in a chain matters. PerkTable pairs each emblem
 * with its perk and colour, and Modules reuses three of them.
 */
namespace PaleTide.Content.Tables;

/// <summary>The emblem of each perk.</summary>
internal static class PerkIcons
{
    /// <summary>
    /// Mirrored about x = 12, with sides at 3 and 21, so the two centred chevrons of PowerHouse sit
    /// evenly inside it.
    /// </summary>
    private const string Shield = "M12 1.5 L21 4.5 L21 11 Q21 19 12 23 Q3 19 3 11 L3 4.5 Z";

    /// <summary>
    /// The innermost call runs first, so the cartridges are added from left to right at 5, 12 and
    /// 19. The middle one starts higher, at 1.5 instead of 5, but all three stand on the same base
    /// line.
    /// </summary>
    public static Icon ArmsDealer { get; } = Cartridge(Cartridge(Cartridge(new(), 5, 5), 12, 1.5f), 19, 5);

    public static Icon SwiftHands { get; } =
        new Icon()
            .Fill("M12 2 L19 2 L19 10 Q19 16 23 19 L18 23 Q12 18 12 10 Z", 0.4f)
            .Stroke("M2 6 L8.5 6 M4.5 11 L8.5 11 M2 16 L10 16", 1.8f)
            .Cut()
            .Stroke("M14 5.5 L17 5.5 M14 9 L17 9 M14.3 12.7 L17.2 12.3", 1.1f);

    /// <summary>
    /// The line is stroked from x = 1 to x = 23, past both edges of the heart at that height, so it
    /// divides the shape completely.
    /// </summary>
    public static Icon DeathResistance { get; } =
        new Icon()
            .Fill("M12 22 Q1 14 1.5 8 Q2 3 7 3 Q10.5 3 12 6.5 Q13.5 3 17 3 Q22 3 22.5 8 Q23 14 12 22 Z")
            .Cut()
            .Stroke("M1 12 L7.5 12 L9.7 8.3 L13.2 16 L15.3 12 L23 12", 1.6f);

    /// <summary>
    /// The cross hairs run through the ring and stop 5 units from the centre. The dot has a radius
    /// of 2, which leaves a gap of 3 around it.
    /// </summary>
    public static Icon Deadeye { get; } =
        new Icon()
            .Ring(12, 12, 7.8f, 1.8f)
            .Disc(12, 12, 2)
            .Stroke("M12 1.2 L12 7 M12 17 L12 22.8 M1.2 12 L7 12 M17 12 L22.8 12", 1.8f);

    public static Icon Slasher { get; } =
        new Icon()
            .Fill("M22.5 1.5 Q22 9 12.5 16 L8.6 12.1 L17 4.5 Z")
            .Stroke("M6 11.5 L13 18.5", 1.7f)
            .Stroke("M8 16.5 L3.3 21", 3);

    public static Icon Repairman { get; } =
        new Icon()
            .Stroke("M3.5 21 L14 9.5", 3)
            .Fill(
                "M8 3 Q13 0.5 17 4 L19 6 L19.3 8 L20.5 8 L23 10.5 L19 14.5 L16.5 12 L16.5 10.7 L11.5 6.5 Q11 4 8 3 Z"
            );

    public static Icon Bandolier { get; } =
        new Icon()
            .Box(2, 9, 20, 13, 1.2f)
            .Box(1, 6, 22, 2.2f, 0.8f)
            .Stroke("M8 6 L8 3 L16 3 L16 6", 1.6f)
            .Cut()
            .Fill("M5.5 19.5 L5.5 14 L7 11 L8.5 14 L8.5 19.5 Z")
            .Fill("M10.5 19.5 L10.5 14 L12 11 L13.5 14 L13.5 19.5 Z")
            .Fill("M15.5 19.5 L15.5 14 L17 11 L18.5 14 L18.5 19.5 Z");

    public static Icon Marathon { get; } =
        new Icon()
            .Disc(16.5f, 3.7f, 2.4f)
            .Stroke("M14 8 L11 14", 3.2f)
            .Stroke("M5.5 10.5 L8.5 7.3 L14 7.8 L16.8 11.5 L21 11.5", 2)
            .Stroke("M2.5 18.5 L8 18.5 L11 14 L15.3 17 L14 22.3", 2.3f);

    public static Icon Havoc { get; } =
        new Icon()
            .Fill(
                "M12 0.5 L14.5 7 L20.5 3 L17.8 9.7 L23.5 12 L17.5 14.5 L20.5 21.5 L14 17.7 L11.5 23.5 L9.5 17.3 L3 20.5 L6.5 14.3 L0.5 11.5 L6.8 9.5 L4 2.8 L9.8 6.8 Z"
            )
            .Cut()
            .Disc(12, 12.2f, 2.7f);

    public static Icon Scavenger { get; } =
        new Icon()
            .Fill("M9.5 8 L14.5 8 Q22 14 21 19.5 Q20.5 22.5 16 22.5 L8 22.5 Q3.5 22.5 3 19.5 Q2 14 9.5 8 Z")
            .Fill("M9.8 6.5 L7 1.8 L10.5 2.8 L12 1.3 L13.5 2.8 L17 1.8 L14.2 6.5 Z")
            .Cut()
            .Stroke("M12 13 L12 19 M9 16 L15 16", 1.9f);

    /// <summary>
    /// Also the icon of the Shock module.
    /// </summary>
    public static Icon Electrocution { get; } =
        new Icon().Fill("M15 1 L4 13.5 L10.7 13.5 L8.7 23 L20 9.8 L13 9.8 Z", 0.2f);

    /// <summary>
    /// The three lines cross at 12, 12 and are 60 degrees apart. Each arm is 10.5 long: the slanted
    /// ones reach 9.1 across and 5.25 up or down, which gives the same length as the upright one.
    /// The other strokes put a V on each of the six arms. Modules uses this icon for Frost as well.
    /// </summary>
    public static Icon FrostyLimbs { get; } =
        new Icon()
            .Stroke("M12 1.5 L12 22.5 M2.9 6.75 L21.1 17.25 M2.9 17.25 L21.1 6.75", 1.7f)
            .Stroke("M9 3.3 L12 6.2 L15 3.3 M9 20.7 L12 17.8 L15 20.7", 1.4f)
            .Stroke("M3 10.2 L7 9.1 L6 5 M21 13.8 L17 14.9 L18 19 M3 13.8 L7 14.9 L6 19 M21 10.2 L17 9.1 L18 5", 1.4f);

    /// <summary>
    /// Each chevron starts 6.5 to the right of the one before. The last is 3.5 wide instead of 4,
    /// so its tip ends at 23.5 and not on the edge at 24.
    /// </summary>
    public static Icon CombatRush { get; } =
        new Icon()
            .Fill("M1 4 L5 4 L11 12 L5 20 L1 20 L7 12 Z")
            .Fill("M7.5 4 L11.5 4 L17.5 12 L11.5 20 L7.5 20 L13.5 12 Z")
            .Fill("M14 4 L17.5 4 L23.5 12 L17.5 20 L14 20 L20 12 Z");

    public static Icon PowerHouse { get; } =
        new Icon().Fill(Shield).Cut().Stroke("M7.5 11 L12 7 L16.5 11 M7.5 16 L12 12 L16.5 16", 2);

    /// <summary>
    /// The slash and the two dots are symmetrical about 12, 12: the dots' coordinates add up to 24
    /// on both axes, as do the ends of the slash. Move one dot and the other has to move the
    /// opposite way.
    /// </summary>
    public static Icon WarProfiteer { get; } =
        new Icon()
            .Disc(12, 12, 10.8f)
            .Cut()
            .Stroke("M16.3 6.8 L7.7 17.2", 1.8f)
            .Disc(8.3f, 8.5f, 2.1f)
            .Disc(15.7f, 15.5f, 2.1f);

    /// <summary>
    /// The two lowest strokes end at 23, below the box that ends at 22.5, so the gaps between the
    /// teeth stay open at the bottom. The BrainZap module shares this icon.
    /// </summary>
    public static Icon Overkill { get; } =
        new Icon()
            .Disc(12, 10.3f, 9)
            .Box(7, 15, 10, 7.5f, 1.5f)
            .Cut()
            .Fill("M5.6 9 L10.8 11.3 Q10.5 14 8 14 Q5.3 13.7 5.6 9 Z")
            .Fill("M18.4 9 L13.2 11.3 Q13.5 14 16 14 Q18.7 13.7 18.4 9 Z")
            .Fill("M12 14.2 L13.3 17 L10.7 17 Z")
            .Stroke("M10.3 19.7 L10.3 23 M13.7 19.7 L13.7 23", 0.9f);

    /// <summary>
    /// Only the upper part follows top; the case always ends at 20 and the rim runs from 20.8 to
    /// 22.5. With top at 1.5 the case starts at 8.5 and is 11.5 high, with top at 5 it starts at 12
    /// and is 8 high. A top of 13 or more would leave the case no height. The rim is 5.4 wide, so
    /// cartridges 7 apart keep a gap of 1.6.
    /// </summary>
    private static Icon Cartridge(Icon icon, float x, float top) =>
        icon.Fill($"M{x - 2} {top + 6} Q{x - 2} {top + 2} {x} {top} Q{x + 2} {top + 2} {x + 2} {top + 6} Z")
            .Box(x - 2.4f, top + 7, 4.8f, 13 - top, 0.3f)
            .Box(x - 2.7f, 20.8f, 5.4f, 1.7f, 0.4f);
}
