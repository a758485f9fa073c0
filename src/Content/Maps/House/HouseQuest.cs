/*
 * Wires the quest into the finished scene. Populate collects the dials, levers, buttons and other
 * pieces through one QuestKit, gives them to a single Map1Script, then adds the radio recordings
 * and the substation's hum. Valve models the collectible.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Content.Quests;
using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Content.Maps.House;

/// <summary>The farmer's wiring: three dials that reach the substation, and four buttons that open his strongroom.</summary>
internal static class HouseQuest
{
    private const int Red = 0xFF3828;
    private const int Amber = 0xFFB020;
    private const int Green = 0x38E060;
    private const int Blue = 0x3888FF;

    public static void Populate(MapScene scene)
    {
        var kit = new QuestKit(scene);
        // Buttons are found again by their place in this array, so it must hold each colour used
        // in the order below; one left out would give index -1 and throw.
        int[] colours = [Red, Green, Amber, Blue];
        var buttons = kit.Buttons(colours);

        // The order that his note gives.
        int[] order = [Green, Red, Blue, Amber];
        // The script gets its buttons in the order of the note: green, red, blue, amber picks
        // indices 1, 0, 3, 2. Single throws unless exactly one door on the map is not for sale.
        kit.Add(
            new Map1Script
            {
                Areas = kit.Areas([.. kit.Dials(), .. kit.Levers()]),
                AllCollectibles = kit.Collectibles(Valve()),
                AllDestructibles = kit.Destructibles(),
                AllCollectors = kit.Collectors(),
                Buttons = [.. order.Select(colour => buttons[Array.IndexOf(colours, colour)])],
                MetalDoor = scene.Root.Get<MapGuide>().Doors.Single(door => !door.Key.IsForSale).Value,
            }
        );
        kit.Recordings(Workings.RadioVoice);
        scene.AddNoise(Substation.Hum, Workings.Hum, range: 26);
    }

    /// <summary>A rectifier's valve, still alight.</summary>
    private static Prop Valve() =>
        new(k =>
        {
            // Profiles are pairs of radius and height, stacked from the bottom: the glass starts
            // at 0.12 and is 0.32 tall, so its cap sits at 0.44.
            k.Lathe(default, 12, Wares.Rubber, [0.1, 0, 0.1, 0.06, 0.085, 0.07]);
            k.Lathe(Up * 0.07f, 12, Metals.Brass, [0.085, 0, 0.085, 0.05, 0.07, 0.055]);
            k.Lathe(
                Up * 0.12f,
                12,
                Relics.SeaLight,
                [0.07, 0, 0.11, 0.14, 0.1, 0.22, 0.06, 0.27, 0.055, 0.32],
                SurfacePass.Emissive
            );
            k.Lathe(Up * 0.44f, 10, Metals.Copper, [0.06, 0, 0.05, 0.03, 0.02, 0.035, 0.02, 0.07, 0, 0.07]);
            // Each ring runs from radius 0.1 to 0.116, just past the glass at its widest, 0.11, so
            // it shows around it.
            foreach (float height in new[] { 0.22f, 0.27f, 0.32f })
                k.Lathe(Up * height, 12, Metals.Copper, [0.1, 0, 0.116, 0.006, 0.1, 0.014]);
        });
}
