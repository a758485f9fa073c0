/*
 * Lays out two rooms in the records zone and then furnishes them: a corridor beside the core and a
 * larger hall to its west. The rooms meet at x = -16, so the corridor's west wall and the hall's
 * east wall lie on one line, and openings, fixtures and signs on either side have to be placed
 * with the other in mind. Positions are map coordinates, not offsets from a room's centre: z along
 * the east and west walls, x along the north and south.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>The west wing: the corridor, and the records hall of cabinets in rows, with the fire stairs at both ends.</summary>
internal static class Records
{
    public static Room Describe(MapBuilder map, Zones zones)
    {
        const float Level = NightshiftMap.Level;
        var zone = zones.Records;
        var corridor = zone.Room(
            x: (-16, -Core.HalfWidth),
            z: (-Core.HalfDepth, Core.HalfDepth),
            Level,
            Interiors.Corridor
        );
        var hall = zone.Room(x: (-26, -16), z: (-12.8f, 12), Level, Interiors.Records);
        hall.Viewpoint("Records", -17.2f, 11, yaw: 196, pitch: 3);
        hall.Viewpoint("Stacks", -25, -11.6f, yaw: 20, pitch: 2);
        hall.BossSpawn(-21, 0, yaw: 90);

        // With a width of 2.6 the openings span z -3.5 to -0.9 and 0.9 to 3.5; whatever hangs or
        // stands on the hall's east wall keeps out of those ranges.
        foreach (float z in new[] { -2.2f, 2.2f })
            corridor.West.Doorway(z, width: 2.6f);
        foreach (float z in new[] { -9, -3, 3, 9 })
            hall.West.Window(z, Tower.CurtainWall, width: 2.6f, height: 2.5f, sill: 0.7f);
        hall.North.Barricade(-21, Approach.Closet(Interiors.Shaft, side: -1));
        hall.South.Barricade(-21, Approach.Closet(Interiors.Shaft, side: 1));

        hall.East.WallBuy(-10.5f, Goods.Melee);
        hall.East.Spot(Fixture.WeaponBox, -7);
        hall.South.Spot(Fixture.PerkMachine, -17.8f);
        hall.North.Spot(Fixture.Workbench, -17.6f);
        hall.East.Spot(Fixture.Note, 6.4f);
        hall.Spot(Fixture.Barrel, -17, 10.1f);
        hall.Spot(Fixture.Barrel, -25.2f, -6);

        // The quarter turn runs each block along z, leaving gaps between blocks to cross the hall.
        foreach (float z in new[] { -7.4f, -2.2f, 2.8f, 7.8f })
            hall.Place(Cabinets(4), -22.6f, z, yaw: 90);
        hall.Place(
            Workstations.Desk(lit: false).With(Workstations.DeskLamp(), V(0.6, Workstations.DeskTop, 0.2)),
            -18.4f,
            -11.4f,
            yaw: 0
        );
        hall.Place(Workstations.Chair(toppled: true), -18.8f, -9.8f, yaw: 120);
        hall.Place(Containers.Crate(0.6f), -17.2f, 9.2f, yaw: 12);
        hall.Place(Oddments.Litter(2.4f, 70), -19.6f, 0.4f);
        hall.Place(Oddments.Litter(1.6f), -22, 5.4f);
        hall.Place(Remains.Smear(3.4f), -18.6f, -4.6f, yaw: 10);
        hall.Place(Remains.Shroud(), -25, 5.6f, yaw: 80);
        Ceilings.Light(hall, 2, 5, working: [(0, 1), (1, 4)], yellowed: [(1, 2)], reach: StripLights.Pooled);
        hall.Hang(Ceilings.Gap(), -19.8f, 6.8f, yaw: 90);
        hall.Hang(Ceilings.Gap(), -24.6f, -4.4f);

        corridor.Place(Oddments.Litter(1), -14, 1);
        // At z = 0 the board, 1.2 wide, fits the 1.8 of wall left between the two doorways.
        corridor.West.Hang(Signs.Directions(), 0, 2.4f);
        hall.East.Hang(Signs.Extinguisher(), 9.2f, 1.4f);
        hall.East.Hang(Signs.Clock(), -4.4f, 2.9f);
        Ceilings.Light(corridor, 1, 2, alongZ: true, power: 3.2f, reach: StripLights.Pooled);
        // The caller gets the corridor, not the hall.
        return corridor;
    }

    /// <summary>A run of filing cabinets, back to back with another.</summary>
    private static Prop Cabinets(int count) =>
        new(k =>
        {
            // Subtracting half of count - 1 centres the run on its origin: four cabinets stand at
            // -0.9, -0.3, 0.3 and 0.9.
            for (int i = 0; i < count; i++)
            {
                foreach (int side in Sides)
                    k.Place(
                        Workstations.FilingCabinet(k.Dice.OneIn(3) ? 3 : 4),
                        V((i - (count - 1) / 2f) * 0.6, 0, side * 0.4),
                        side > 0 ? 180 : 0
                    );
            }
        });
}
