/*
 * Lays out the west and middle of the ground floor as three rooms of the Hall zone. The parlour
 * and dining room meet the hall through its two west doorways, and each other through one in the
 * parlour's south wall, which closes the ring. Places along a wall are given in the map's own x or
 * z, so a room's bounds and the things on its walls must change together. The hall is returned
 * because HouseMap hands it on to Upstairs.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.House;

/// <summary>Where the game begins: hall, dining room and parlour, in a ring, lit by the fire that someone has kept in.</summary>
internal static class FrontRooms
{
    public static Room Describe(MapBuilder map, Zones zones)
    {
        // Shares the wall at z = 7.5 with the dining room and the one at x = -3.5 with the hall.
        // Each doorway is cut once, from one side: the parlour cuts the one to the dining room,
        // and the hall cuts the two on its west.
        Parlour(zones.Hall.Room(x: (-13, -3.5f), z: (7.5f, 17), HouseMap.GroundFloor, Styles.Parlour));
        DiningRoom(map, zones.Hall.Room(x: (-13, -3.5f), z: (0, 7.5f), HouseMap.GroundFloor, Styles.Dining));

        var hall = zones.Hall.Room(x: (-3.5f, 3.5f), z: (0, 17), HouseMap.GroundFloor, Styles.Hall);
        hall.Viewpoint("Hall", -1.7f, 1.2f, yaw: 12, pitch: -5);
        hall.South.Door(0, zones.Yard, 1250, Styles.HouseDoor);
        // z = 2.4 falls in the dining room, which ends at 7.5; the 14.4 below falls in the
        // parlour.
        hall.West.Doorway(2.4f, width: 2.8f);
        hall.West.Doorway(14.4f, width: 2.8f);
        // Both east doors name the Kitchen zone, since the kitchen and the scullery belong to it:
        // z = 2.5 leads to the first and 14.5 to the second, beyond the wall between them at 8.5.
        hall.East.Door(2.5f, zones.Kitchen, 750, Styles.HouseDoor);
        hall.East.Door(14.5f, zones.Kitchen, 750, Styles.HouseDoor);
        hall.North.Barricade(-0.8f, Approach.Behind(Lookouts.Woodpile()));
        hall.West.WallBuy(8.2f, Goods.Ranger);
        hall.West.Mark(Piece.Button, 10.6f);
        hall.BossSpawn(-1.5f, 10, yaw: 180);
        // Closes the foot of the stairs placed next: the same x, the same width of 3, and half a
        // unit in front of them. If the flight moves, this must move too, or it no longer bars the
        // way to Upstairs.
        map.Debris(zones.Hall, zones.Upstairs, hall.At(1.85f, 4.7f), yaw: 0, width: 3, price: 1000);
        // From z = 5.2 a run of 7.3 ends at 12.5, where the noticeboard hangs. Half the width of 3
        // on either side of x = 1.85 gives 0.35 to 3.35, just inside the east wall at 3.5.
        map.Place(
            Stairs.Flight(3, Zone.Storey, 7.3f, Styles.MainStairs, railed: -1),
            hall.At(1.85f, 5.2f),
            fineness: Fineness.Interior
        );

        hall.Place(Oddments.Carpet(5.5f, 2), -1.5f, 8.6f, yaw: 92);
        hall.Place(Oddments.Litter(), -1.8f, 4.4f);
        hall.Place(Oddments.Litter(1.4f), -0.6f, 14.6f);
        hall.Place(Oddments.Spill(), -1, 13.2f);
        hall.West.Place(Furniture.LongcaseClock(), at: 12.1f);
        hall.West.Place(
            Furniture
                .Table(1.4f, 0.5f)
                .With(Lamps.Lantern(3, 5), V(0.3, Furniture.TableTop, 0))
                .With(Oddments.Bottle(), V(-0.3, Furniture.TableTop, 0.05)),
            at: 5.6f
        );
        hall.West.Hang(Hangings.Picture(Pictures.Portrait, 0.7f, 0.9f), at: 5.5f);
        hall.West.Hang(Hangings.TornPaper(Plasters.Stripes), at: 10.3f, height: 2.7f);

        hall.West.Spot(Fixture.Note, 4.45f);
        hall.East.Hang(Lamps.Sconce(3), at: 5.6f, height: 3);
        hall.East.Hang(Hangings.Picture(Pictures.Portrait, 0.55f, 0.72f), at: 6.7f, height: 3);
        hall.South.Hang(Hangings.Coats(), at: -2.4f);
        hall.North.Place(Containers.Sacks(2), at: 2.3f);
        hall.North.Hang(Lamps.Sconce(), at: 1.6f, height: 2.6f);
        hall.Hang(Lamps.Pendant(0.5f, 5, 6), 0, 1.6f);
        // The row is lifted by 1.1, the cabinet's own height, so that it rests on top; change the
        // two together.
        hall.Place(
            Furniture.Cabinet(1.9f, 1.1f, 3, 1).With(Oddments.Row(1.2f), V(-0.2, 1.1, 0.1)),
            1.9f,
            12.9f,
            yaw: 180
        );
        // Hangs at x = 0.35, the open side of the stairs, where the room has no wall to hang it
        // from. It therefore goes through the map and brings its own height and yaw.
        map.Place(
            Hangings.Picture(Pictures.Landscape, 1.2f, 0.8f),
            hall.At(0.35f, 11) + Up * 2,
            yaw: 90,
            Fineness.Furniture
        );
        map.Place(Hangings.Noticeboard(1.6f), hall.At(1.9f, 12.5f) + Up * 2.1f, yaw: 180, Fineness.Furniture);
        hall.Place(Remains.Smear(4), -1, 13.2f, yaw: 5);
        return hall;
    }

    private static void Parlour(Room room)
    {
        room.Viewpoint("Parlour", -6.2f, 10.2f, yaw: -40, pitch: 6);
        // The Arrival mark below repeats this point, so a new start has to be written in both.
        room.Spot(Fixture.PlayerStart, -7.8f, 12.6f, yaw: -20);
        room.Mark(Piece.Arrival, -7.8f, 12.6f);
        // The side goes to the approach and to the screen, with the same sign. With -1 the
        // lantern's hook lies at -(-1) * 1.1 = 1.1, across from the side that the screen keeps to.
        room.North.Barricade(-8.2f, Approach.Behind(Lookouts.Privy(-1), side: -1));
        room.South.Doorway(-7, width: 3.5f);
        room.East.WallBuy(11.3f, Goods.Sable);

        room.Beams(4);
        room.Cobwebs();
        room.Place(Seating.Sofa(1), -11.3f, 9.7f, yaw: 200);
        room.West.Place(Hearths.Fireplace(), at: 12);
        room.West.Place(Furniture.Shelves(1.8f), at: 15.2f);
        room.West.Hang(Lamps.Sconce(2.5f), at: 9.4f, height: 2.5f);
        room.Place(Seating.Sofa(1), -11.2f, 14.5f, yaw: 25);
        room.South.Place(Seating.Sofa(), at: -10.7f);
        room.South.Hang(Hangings.Picture(Pictures.Landscape, 1.3f, 0.85f), at: -10.7f);
        room.North.Place(
            Furniture
                .Table(1.5f, 0.9f)
                .With(Lamps.Lantern(6, 8), V(0.3, Furniture.TableTop, -0.1))
                .With(Oddments.Row(0.6f), V(-0.4, Furniture.TableTop, 0.1)),
            at: -10.9f
        );
        room.North.Hang(Hangings.Picture(Pictures.Portrait, 0.55f, 0.72f), at: -11.2f);
        room.North.Hang(Hangings.Curtain(0.7f, 3), at: -9.9f, height: 3.3f);
        room.North.Place(Furniture.Piano().With(Lamps.Candles(3, 2.5f), V(-0.6, 1.6, 0.05)), at: -5.2f);
        room.North.Hang(Hangings.Picture(Pictures.Landscape, 0.95f, 0.65f), at: -5, height: 2.6f);
        room.East.Hang(Hangings.TornPaper(Plasters.Damask), at: 9.6f, height: 2.6f);
        room.East.Hang(Lamps.Sconce(), at: 8.7f, height: 2.6f);
        room.East.Place(Furniture.Cabinet(1.7f, 1.05f, 3, 1).With(Oddments.Row(1.2f), Up * 1.05f), at: 8.8f);
        room.South.Hang(Hangings.Picture(Pictures.Portrait, 0.55f, 0.72f), at: -4.4f);
        room.Place(Oddments.Litter(), -5.2f, 9.6f);
        room.Place(Oddments.Carpet(4.2f, 2.9f), -9.3f, 11.8f, yaw: 84);
        room.Place(Seating.Chair(toppled: true), -5.6f, 15.3f, yaw: 40);
        room.Place(Oddments.Litter(1.4f, 45), -7.6f, 15.1f);
        room.Place(Oddments.Spill(), -6.9f, 13.2f);
        room.Hang(Hangings.CeilingHole(), -7.5f, 14.6f);
    }

    private static void DiningRoom(MapBuilder map, Room room)
    {
        room.Viewpoint("Dining room", -4.2f, 2.6f, yaw: -76, pitch: 4);
        // Mirrored like the privy: side -1 shifts the pile to -0.45 and puts its lantern at 1.1,
        // where the hall's woodpile, with the default side, has 0.45 and -1.1.
        room.West.Barricade(4.6f, Approach.Behind(Lookouts.Woodpile(-1), side: -1));
        // Nothing screens this approach, so there is nothing to hang a lantern on. The post on the
        // next line lights it instead, 2.1 west of the opening and 1.9 out from the wall.
        room.South.Barricade(-10.4f, Approach.FromTheEarth);
        map.Place(Lookouts.LanternPost(), -12.5f, -1.9f, yaw: 200);
        room.South.Window(-6, Styles.Window);
        room.East.WallBuy(5.7f, Goods.Grenades);
        // Lies on the table placed below, which is 2.8 long about x = -6.9 and so reaches from
        // -8.3 to -5.5. The mark is not tied to the table: move one alone and the collectible
        // hangs in the air.
        room.Mark(Piece.Collectible, -7.9f, 0.9f, height: Furniture.TableTop);

        float top = Furniture.TableTop;
        // What lies on the table is raised by top; the chairs keep height 0, so they stand on the
        // floor.
        room.South.Place(
            Furniture
                .Table(2.8f, 1.2f)
                .With(Lamps.Candles(4, 3), V(0.2, top, 0))
                .With(Oddments.Plate(), V(-0.8, top, -0.3))
                .With(Oddments.Plate(), V(0.9, top, -0.28))
                .With(Oddments.Bottle(), V(-0.35, top, 0.15))
                .With(Seating.Chair(), V(-0.7, 0, -0.5), 172)
                .With(Seating.Chair(), V(0.7, 0, -0.55), 195),
            at: -6.9f
        );
        room.North.Place(Kitchenware.Dresser(0x84644C), at: -10.9f);
        room.West.Place(Furniture.ChestOfDrawers().With(Lamps.Lantern(4), V(0.3, 1.3, 0)), at: 1.7f);
        room.West.Hang(Hangings.Picture(Pictures.Portrait, 0.7f, 0.9f), at: 1.5f, height: 2.5f);
        room.North.Hang(Hangings.Picture(Pictures.Landscape, 0.9f, 0.62f), at: -4.4f);
        room.Place(Oddments.Carpet(4, 2.6f, 0xA8D0C0), -8, 4.2f, yaw: 5);
        room.Place(Oddments.Litter(), -11, 3.6f);
        room.Place(Remains.Smear(3.5f), -8.6f, 3, yaw: 215);
        room.Cobwebs();
        room.Hang(Lamps.Chandelier(0.75f, 6), -8, 3.9f);
    }
}
