/*
 * Builds the east side of the floor as three rooms in one zone: a strip of corridor beside the
 * core, the desk floor against the glass, and the kitchen. Describe lays out the rooms first, then
 * cuts the openings, then sets out fixtures, furniture and lights, since everything after the
 * first step hangs on a room or one of its walls. Only the corridor is returned, for NightshiftMap
 * to pass to Core.Describe as the east side; the other two rooms are finished here.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>The east wing: rows of desks along the glass, the kitchen, and the fire stairs at both ends.</summary>
internal static class OpenPlan
{
    public static Room Describe(MapBuilder map, Zones zones)
    {
        const float Level = NightshiftMap.Level;
        var zone = zones.OpenPlan;
        var corridor = zone.Room(
            x: (Core.HalfWidth, 16),
            z: (-Core.HalfDepth, Core.HalfDepth),
            Level,
            Interiors.Corridor
        );
        // Shares the line x = 16 with both the corridor and the kitchen, so moving it means moving
        // all three rooms. The kitchen meets this room only from z = -12.8 to -8, and their
        // doorway at -10.5 has to stay within that stretch.
        var floor = zone.Room(x: (16, 26), z: (-12.8f, 12), Level, Interiors.OpenPlan);
        var kitchen = zone.Room(x: (11.2f, 16), z: (-16, -8), Level, Interiors.Service);
        floor.Viewpoint("Open plan", 17.2f, -11.8f, yaw: 18, pitch: 3);
        floor.Viewpoint("City", 24.6f, 4.4f, yaw: 112, pitch: 10);
        floor.BossSpawn(21, 0, yaw: 270);

        // Positions along a wall are map coordinates, not offsets: z on east and west walls, x on
        // north and south. These two openings sit 4.4 apart and are 2.6 wide, which leaves 1.8 of
        // wall between them.
        foreach (float z in new[] { -2.2f, 2.2f })
            corridor.East.Doorway(z, width: 2.6f);
        kitchen.East.Doorway(-10.5f, width: 2.6f);
        foreach (float z in new[] { -9, -3, 3, 9 })
            floor.East.Window(z, Tower.CurtainWall, width: 2.6f, height: 2.5f, sill: 0.7f);
        kitchen.South.Window(13.6f, Tower.Blinded(0.55f), width: 2.4f, height: 2.5f, sill: 0.7f);
        floor.North.Barricade(21, Approach.Closet(Interiors.Shaft, side: 1));
        floor.South.Barricade(21, Approach.Closet(Interiors.Shaft, side: -1));

        floor.West.WallBuy(-6, Goods.Cottonmouth);
        floor.West.WallBuy(10.3f, Goods.Armour);
        kitchen.North.WallBuy(13.6f, Goods.Grenades);
        floor.West.Spot(Fixture.WeaponBox, 6.6f);
        floor.North.Spot(Fixture.PerkMachine, 17.6f);
        kitchen.West.Spot(Fixture.Workbench, -13.8f);
        floor.Spot(Fixture.BearTraps, 25, -11.8f, yaw: 315);
        floor.Spot(Fixture.Barrel, 17, 10.1f);
        floor.Spot(Fixture.Barrel, 25.2f, 0);

        // The desk rows stand 6.6 apart, and the test on z lights the rows at -8.2 and -1.6 but
        // leaves the one at 5 dark.
        foreach (float z in new[] { -8.2f, -1.6f, 5 })
            floor.Place(Workstations.Cluster(lit: z < 4), 22.2f, z, yaw: 90);
        floor.Place(Workstations.Partition(2.2f), 18.6f, -4.9f, yaw: 90);
        floor.Place(Workstations.Partition(2.2f), 18.6f, 1.7f, yaw: 84);
        floor.Place(Workstations.FilingCabinet(), 16.6f, -12.1f);
        floor.Place(Copying.Copier(), 24.9f, 11.1f, yaw: 180);
        floor.Place(Workstations.Planter(), 25.3f, 6);
        floor.Place(Workstations.Chair(toppled: true), 19.4f, 8.6f, yaw: 200);
        floor.Place(Oddments.Litter(2.2f, 50), 20, -5);
        floor.Place(Oddments.Litter(1.5f), 19.6f, 6.6f);
        floor.Place(Remains.Smear(4), 19.2f, -1.4f, yaw: 170);
        floor.West.Hang(Workstations.Whiteboard(1.5f), 8.6f, 1.9f);
        floor.West.Hang(Signs.Directions(), 4.4f, 2.4f);
        floor.West.Hang(Belongings.Calendar(), 0.6f, 1.6f);
        floor.Place(Belongings.Printer(), 25.4f, -6, yaw: 90);
        floor.Place(Belongings.ArchiveBoxes(), 16.7f, 8.4f, yaw: 90);
        Ceilings.Light(floor, 2, 5);
        floor.West.Hang(Signs.Extinguisher(), -8, 1.4f);
        floor.South.Hang(Signs.Clock(), 17.4f, 2.9f);
        floor.Hang(Ceilings.Gap(), 20.6f, -3.2f, yaw: 30);
        floor.Hang(Ceilings.Gap(), 24.4f, 7.6f);

        corridor.Place(Oddments.Litter(1), 14, -1);
        Ceilings.Light(corridor, 1, 2, alongZ: true, power: 3.2f, reach: StripLights.Pooled);

        kitchen.Viewpoint("Kitchen", 12.2f, -9, yaw: 150, pitch: 8);
        kitchen.West.Place(Pantry.Kitchenette(3, withSink: false), -10);
        kitchen.East.Place(Pantry.Kitchenette(2.4f, withSink: true), -13.8f);
        kitchen.South.Place(Pantry.Fridge(), 15.35f);
        kitchen.Place(Pantry.Bin(), 11.9f, -15.5f);
        kitchen.West.Hang(Belongings.Calendar(), -12.2f, 1.5f);
        kitchen.Place(Workstations.CafeTable(), 14.6f, -13.2f, yaw: 90);
        kitchen.Place(Workstations.Chair(), 13.5f, -12.6f, yaw: 270);
        kitchen.Place(Workstations.Chair(toppled: true), 15.2f, -14.8f, yaw: 30);
        kitchen.Place(Oddments.Spill(0.8f), 13.4f, -11);
        kitchen.Place(Workstations.WaterCooler(), 15.4f, -8.6f, yaw: 180);
        // Lamps are picked by zero-based column and row, so in this grid of one by two the pairs
        // (0, 0) and (0, 1) cover both: one working, one yellowed.
        Ceilings.Light(kitchen, 1, 2, alongZ: true, power: 2.6f, working: [(0, 0)], yellowed: [(0, 1)]);
        return corridor;
    }
}
