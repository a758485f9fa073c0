/*
 * Lays out the north side of the floor: rooms are cut from a zone by their X and Z ranges, then
 * given openings, fixtures, furniture and lights. Describe makes the corridor, boardroom and copy
 * room in one zone, and hands a fourth room, in the Executive zone, to the private method that
 * furnishes it. Positions are in the map's coordinates, not the room's: a wall takes the X along
 * it if it faces north or south, or the Z if east or west. Moving a room's bounds therefore means
 * moving everything listed for it.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>The north side: the corridor, the boardroom under the north windows, the copy room, and the director's office.</summary>
internal static class Boardroom
{
    /// <summary>
    /// The corridor is the room returned to the caller. The map itself is needed only for the
    /// helicopter, which hangs outside every room and so is added straight to the plan's spots.
    /// </summary>
    public static Room Describe(MapBuilder map, Zones zones)
    {
        const float Level = NightshiftMap.Level;
        var zone = zones.Boardroom;
        var north = zone.Room(x: (-16, 16), z: (Core.HalfDepth, 8), Level, Interiors.DirectorsCorridor);
        var board = zone.Room(x: (-8, 8), z: (8, 16), Level, Interiors.Boardroom);
        var copies = zone.Room(x: (8, 16), z: (8, 16), Level, Interiors.CopyRoom);
        board.Viewpoint("Boardroom", 6.8f, 9, yaw: 300, pitch: 4);
        north.Viewpoint("North corridor", 10.4f, 7.6f, yaw: 228, pitch: 1);
        board.BossSpawn(0, 9.3f, yaw: 180);

        // These openings are in the wall at z = 8 shared with the corridor. They span 3 to 6 on
        // either side, which leaves six metres of solid wall between them for what is hung there.
        foreach (float x in new[] { -4.5f, 4.5f })
            board.South.Doorway(x, width: 3);
        board.East.Doorway(12, width: 2.6f);
        // Openings 2.6 wide at five-metre centres leave piers from 1.3 to 3.7 on either side of
        // the middle. A sill of 0.7 and a height of 2.5 put the heads at 3.2, the same in all the
        // rooms along this front.
        foreach (float x in new[] { -5, 0, 5 })
            board.North.Window(x, Tower.CurtainWall, width: 2.6f, height: 2.5f, sill: 0.7f);
        copies.North.Window(12, Tower.CurtainWall, width: 2.6f, height: 2.5f, sill: 0.7f);
        // The wall at x = -8 is also the east side of the executive room made further down, and 12
        // is the middle of both.
        board.West.Door(12, zones.Executive, 2000, Interiors.FireDoor);
        north.North.WallBuy(-11, Goods.Wasp);
        copies.South.WallBuy(12, Goods.Claymores);
        copies.East.Spot(Fixture.Workbench, 11.2f);
        board.Spot(Fixture.BearTraps, -7, 15, yaw: 135);
        copies.Spot(Fixture.Barrel, 15, 15);

        board.Place(Workstations.BoardTable(5.6f), 0, 12, yaw: 90);
        board.West.Hang(Workstations.Whiteboard(2.6f), 9, 1.9f);
        board.East.Hang(Signs.Screen(), 9.4f, 2.1f);
        board.South.Hang(Signs.Ghost(1.5f, 1.9f), 0, 2);
        board.Place(Workstations.Planter(), 7.2f, 15.2f);
        board.Place(Workstations.Planter(), -7.2f, 9);
        // Each sideboard is two metres long and stands from 1.5 to 3.5, within the pier between
        // two windows; a longer one would run across the glass.
        foreach (float x in new[] { -2.5f, 2.5f })
            board.North.Place(Belongings.Sideboard(2), x);
        board.South.Hang(Hangings.Coats(2), -2, 1.9f);
        board.Place(Belongings.CoatStand(), 7.3f, 13.6f, yaw: 200);
        board.Place(Oddments.Litter(1.4f), 3, 9.4f);
        board.Place(Remains.Smear(3), -2.6f, 14.6f, yaw: 100);
        // With no working list, the fittings alternate. Of these six, the ones at (-5.33, 10),
        // (5.33, 10) and (0, 14) are lit and the other three are out.
        Ceilings.Light(board, 3, 2);
        board.Hang(StripLights.Pendant(3.6f), 0, 12);

        copies.Viewpoint("Copy room", 9, 9, yaw: 40, pitch: 4);
        copies.West.Place(Copying.Copier(), 13.4f);
        copies.West.Place(Copying.Counter(), 9.9f);
        copies.West.Hang(Hangings.Noticeboard(1.3f), 9.9f, 1.75f);
        copies.North.Place(Workstations.Binders(2.2f), 9.6f);
        copies.Place(Belongings.Printer(), 15.2f, 13.2f, yaw: 270);
        copies.Place(Copying.Reams(), 15.2f, 9, yaw: 90);
        copies.South.Place(Copying.Shredder(), 13.9f);
        copies.North.Hang(Belongings.Calendar(), 14.6f, 1.6f);
        copies.East.Hang(Signs.Print(0.8f, 1.1f, hour: 2), 14.2f, 1.9f);
        copies.East.Hang(Signs.Extinguisher(), 9, 1.4f);
        copies.Place(Oddments.Litter(2, 60), 12, 11.5f);
        // The collating table down the middle, where the night's runs were boxed for the basement.
        copies.Place(
            Workstations
                .CafeTable(2.2f, 1)
                .With(Belongings.ArchiveBoxes(2), V(-0.5, 0.755, 0.1), 8)
                .With(Copying.Stack(4), V(0.55, 0.755, -0.1), 80),
            11.8f,
            12.2f
        );
        copies.Place(Workstations.Chair(toppled: true), 12.6f, 10.9f, yaw: 200);
        // Old tubes, never changed to the new cold stock: the one room on the floor that is lit warm.
        Ceilings.Light(copies, 2, 1, power: 3.4f, colour: StripLights.WarmWhite);

        north.Place(Oddments.Litter(1.2f), 2, 6.5f);
        north.Place(Workstations.Chair(toppled: true), 10.6f, 7.4f, yaw: 140);
        north.South.Hang(Signs.Directions(), 0, 2.3f);
        north.North.Hang(Signs.Extinguisher(), 13.4f, 1.4f);
        north.North.Hang(Signs.Clock(), -1.8f, 2.9f);
        north.South.Hang(Signs.Print(1.5f, 1, hour: 3), 9.9f, 1.9f);
        north.South.Hang(Hangings.Noticeboard(1.3f), -9.7f, 1.8f);
        // Seven columns over 32 metres fall 4.57 apart. Columns 0 and 4, at x = -13.71 and 4.57,
        // work; column 2, at -4.57, is yellowed and so lit at 0.6 of the power, though it is not
        // in the working list. Column 1 lands at -9.14, the X of an entry in Ceilings.Failing,
        // which is matched by position: changing the count or the bounds would lose that match.
        Ceilings.Light(
            north,
            7,
            1,
            power: 3.2f,
            working: [(0, 0), (4, 0)],
            yellowed: [(2, 0)],
            reach: StripLights.Pooled
        );
        north.South.Place(Vending.Machine(0x2C3C5C), -9.8f);
        north.Hang(Ceilings.Gap(), 2.4f, 5.4f);
        north.Hang(Ceilings.Dangling(), -6.9f, 6.1f, yaw: 180);

        // These bounds also fix the lights: in a grid of two by two, column 1, row 1 hangs at
        // (-10, 14), which is an entry in Ceilings.Failing, so that fitting is treated as a
        // failing one. Change the bounds and that entry must follow.
        Executive(zones.Executive.Room(x: (-16, -8), z: (8, 16), Level, Interiors.Executive));

        // The helicopter hangs level with the director's window, not over the roof where nobody could see it.
        map.Plan.Spots.Add(new(zones.Executive, new(V(-12, Level - 8.6f, 26), 180), Fixture.Helicopter));
        return north;
    }

    /// <summary>The prize at the far end: the director kept a radio, and the roof is where they will come for you.</summary>
    private static void Executive(Room room)
    {
        room.Viewpoint("Executive", -9, 9, yaw: 320, pitch: 4);
        room.North.Window(-12, Tower.CurtainWall, width: 3, height: 2.5f, sill: 0.7f);
        room.North.Spot(Fixture.Radio, -9.4f);
        room.South.WallBuy(-12, Goods.C4);
        room.West.Spot(Fixture.Note, 12.8f);
        // The lamp and frames are offset in the desk's own frame and turn with it. At yaw 180 both
        // signs flip, so the lamp at (-0.85, 0.25) ends up near x = -11.35, z = 12.05.
        room.Place(
            Directors
                .Desk()
                .With(Workstations.DeskLamp(16), V(-0.85, 0.8, 0.25))
                .With(Belongings.Frames(), V(0.5, 0.8, 0.32)),
            -12.2f,
            12.3f,
            yaw: 180
        );
        room.Place(Directors.Chair(), -12, 13.5f, yaw: 195);
        room.Place(Workstations.Chair(), -12.8f, 10.6f, yaw: 20);
        room.South.Place(Directors.Credenza(), -14.3f);
        room.South.Hang(Signs.Print(1.7f, 1.1f, hour: 1), -14.3f, 2.1f);
        room.Place(Directors.StandardLamp(), -15.4f, 8.6f);
        room.West.Place(Workstations.Binders(2), 10);
        room.Place(Oddments.Carpet(3.6f, 2.6f, 0x8C5048), -12.2f, 11.8f);
        room.Place(Remains.Smear(2), -10, 10.4f, yaw: 45);
        room.Place(Belongings.CoatStand(), -15.3f, 15.3f, yaw: 135);
        room.Place(Belongings.ArchiveBoxes(4), -9.2f, 8.7f, yaw: 180);
        room.East.Hang(Belongings.Calendar(), 9.4f, 1.7f);
        // One tube still works, over the radio; the rest of the room has only the director's own lamps.
        Ceilings.Light(room, 2, 2, power: 3.4f, working: [(1, 1)]);
    }
}
