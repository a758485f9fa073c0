/*
 * Lays out the east side of the ground floor as two rooms of the Kitchen zone, with the kitchen to
 * the south and the scullery to the north. A doorway between them and the hall's two east doors
 * make the ring; the kitchen also has a door to the yard, and the scullery holds the way down to
 * the cellar. The scullery is returned because Cellars is built from it.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.House;

/// <summary>The kitchen and the scullery: a second ring through the hall, with ways out to the yard and down to the cellar.</summary>
internal static class Kitchens
{
    public static Room Describe(MapBuilder map, Zones zones)
    {
        // The wall at z = 8.5 is shared with the scullery, and x = 3.5 with the hall, which cuts
        // the doors on that side.
        Kitchen(zones.Kitchen.Room(x: (3.5f, 15), z: (0, 8.5f), HouseMap.GroundFloor, Styles.Kitchen), zones);

        var room = zones.Kitchen.Room(x: (3.5f, 15), z: (8.5f, 17), HouseMap.GroundFloor, Styles.Scullery);
        room.Viewpoint("Scullery", 4.4f, 14, yaw: 88, pitch: 5);
        room.North.Barricade(8, Approach.Behind(Farmyard.Woodpile()));
        room.East.Barricade(14.2f, Approach.FromTheEarth);
        room.North.Window(12, Frames.Sash, sill: 1.4f, height: 1.7f);
        room.East.WallBuy(10.6f, Goods.Armour);
        room.North.Mark(Piece.Dial, 10.2f);
        room.Spot(Fixture.BearTraps, 4.6f, 12.4f, yaw: 60);
        // Stands across the head of the cellar stairs. Turned by 270, its width of 3.1 lies along
        // z, from 8.65 to 11.75: from just inside the south wall to the line of the banister, so
        // no gap is left beside it.
        map.Debris(zones.Kitchen, zones.Cellar, room.At(11.55f, 10.2f), yaw: 270, width: 3.1f, price: 1000);
        // Keeps to z = 11.75, the north edge of the debris, and starts at 3.65, just inside the
        // hall wall. The hall's door at z = 14.5 opens north of it, clear of the stairs.
        map.Place(Stairs.Banister(room.At(3.65f, 11.75f), room.At(10.9f, 11.75f), Balustrade.Plain));

        room.North.Place(Kitchenware.Sink().With(Lamps.Lantern(4), V(0.98, 1.025, 0.15)), at: 12);
        room.North.Place(Containers.Churn(), at: 13.8f);
        room.North.Place(Containers.Churn(), at: 14.4f);
        room.North.Place(Containers.Barrel(), at: 5.8f);
        room.North.Hang(Hangings.Shelf(1.6f, Oddments.Jars(1.5f)), at: 5.3f, height: 2.1f);
        room.South.Hang(Hangings.Tools(5), at: 8.4f, height: 2.9f);
        room.Hang(Lamps.Pendant(0.6f, 12), 9.5f, 12.6f);
        map.Place(Kitchenware.Washing(8.2f), room.At(10.2f, 12.75f) + Up * 3.1f, yaw: 90, Fineness.Furniture);
        room.Place(Oddments.Litter(), 8.2f, 15.2f);
        return room;
    }

    private static void Kitchen(Room room, Zones zones)
    {
        room.Viewpoint("Kitchen", 4.6f, 1.6f, yaw: 52, pitch: 5);
        // The only opening between the two rooms. At x = 13.3 it comes out east of the debris at
        // 11.55; further west it would open on to the cellar stairs.
        room.North.Doorway(13.3f);
        // One of the yard's trails in HouseMap starts at (15, 4), close outside this door, so the
        // two belong together.
        room.East.Door(5, zones.Yard, 1000, Styles.HouseDoor);
        room.South.Window(6.2f, Styles.Window);
        room.South.Window(12.2f, Styles.Window);
        room.South.WallBuy(9.2f, Goods.Cottonmouth);
        room.West.Spot(Fixture.PerkMachine, 6);
        room.South.Mark(Piece.Button, 4.5f);
        room.North.Spot(Fixture.Note, 4.4f);
        room.Spot(Fixture.Barrel, 14.1f, 0.9f);

        float top = Furniture.TableTop;
        room.Beams(4);
        room.North.Place(Hearths.Range(), at: 9);
        room.North.Place(Kitchenware.Dresser(), at: 6.2f);
        room.North.Place(Containers.Sacks(2), at: 11.1f);
        room.North.Hang(Hangings.Pans(3), at: 11.1f, height: 2.5f);
        // The jars are lifted by 1.05, the cabinet's height; a taller cabinet would swallow them.
        room.East.Place(
            Furniture.Cabinet(1.4f, 1.05f, 2, 1, Woods.Joinery).With(Oddments.Jars(1.2f), Up * 1.05f),
            at: 2.2f
        );
        room.East.Hang(Hangings.Shelf(1.5f, Oddments.Jars(1.4f)), at: 7.45f, height: 2.1f);
        room.East.Hang(Lamps.Sconce(), at: 2.1f, height: 2.6f);
        // Stands free of the walls, so it takes both x and z. Plates, pot and bottle use top to
        // rest on it, while the chairs stay at height 0 on opposite sides. The pendant below hangs
        // at nearly the same point and should follow if the table moves.
        room.Place(
            Furniture
                .Table(2.6f, 1.2f)
                .With(Oddments.Pot(0.18f), V(0.5, top, 0.1))
                .With(Oddments.Plate(), V(-0.7, top, -0.25))
                .With(Oddments.Plate(), V(-0.1, top, 0.3))
                .With(Oddments.Bottle(), V(-0.4, top, 0))
                .With(Seating.Chair(), V(-0.6, 0, 0.5), 8)
                .With(Seating.Chair(), V(0.6, 0, -0.5), 170),
            9.2f,
            3.9f
        );
        room.Hang(Lamps.Pendant(0.9f, 11, 8), 9.2f, 4.2f);
        room.Place(Oddments.Litter(), 12.6f, 5.6f);
        room.Place(Remains.Smear(4.5f), 11, 6, yaw: 105);
        room.Place(Seating.Chair(toppled: true), 6.9f, 5.6f, yaw: 130);
        room.Cobwebs();
    }
}
