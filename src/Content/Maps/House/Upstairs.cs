/*
 * Lays out the upper floor as a ring of five spaces about an open well. Describe makes the
 * landing, cuts the well that splits it into a south and a north gallery, and opens doors from
 * each gallery to both sides. It then creates the four side rooms and hands each to its own method
 * for furnishing. A doorway is cut from one side only, so a room's ways in may be set by the
 * landing or by its neighbour. Positions are map coordinates throughout, z along west and east
 * walls and x along north and south ones.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.House;

/// <summary>Two galleries over the hall, joined by a pair of rooms on either side: a ring with one way down.</summary>
internal static class Upstairs
{
    public static void Describe(MapBuilder map, Zones zones, Room hall)
    {
        var zone = zones.Upstairs;
        var landing = zone.Room(x: (-3.5f, 3.5f), z: (0, 17), HouseMap.UpperFloor, Styles.Landing);
        // The well takes the landing from z = 4.2 to 12.5 and stops 0.15 short of the walls at
        // either side. That leaves no way across up here except through the side rooms.
        map.Well(hall, landing, x: (-3.35f, 3.35f), z: (4.2f, 12.5f));
        map.Place(Stairs.Banister(landing.At(-3.35f, 4.1f), landing.At(3.35f, 4.1f), Balustrade.Turned));
        // The south banister spans the whole well, but this one ends at x = 0.43. The opening from
        // there to 3.35 is the way down, so lengthening the rail would shut it. Both rails stand
        // 0.1 back from the edge.
        map.Place(Stairs.Banister(landing.At(-3.35f, 12.6f), landing.At(0.43f, 12.6f), Balustrade.Turned));
        landing.Viewpoint("Landing", -1.6f, 14.2f, yaw: 168, pitch: 14);
        // Both walls get the same positions, so each door has to suit the rooms on both sides. z =
        // 2.1 leads to the nursery and the box room, and z = 14.7 to the bedroom and the study,
        // whose shared walls are at 7.5 on the west and 8.5 on the east.
        foreach (var wall in new[] { landing.West, landing.East })
        {
            wall.Doorway(2.1f);
            wall.Doorway(14.7f);
            wall.Hang(Hangings.Picture(Pictures.Landscape, 1.5f, 1), at: 8, height: 1.6f);
            wall.Hang(Hangings.Picture(Pictures.Portrait, 0.7f, 0.9f), at: 10.6f, height: 2);
        }
        landing.North.Window(-0.6f, Frames.Sash, width: 2.4f, height: 2.3f, sill: 0.9f);
        landing.South.Window(0, Styles.Window);
        landing.South.Mark(Piece.Button, -2.3f);
        landing.South.Hang(Lamps.Sconce(), at: 2.4f, height: 2.5f);
        landing.North.Place(Furniture.Table(1.2f, 0.5f).With(Lamps.Candles(), Up * Furniture.TableTop), at: 2.3f);
        landing.Hang(Lamps.Chandelier(2.3f, 11), -0.8f, 8.2f);
        landing.Place(Oddments.Carpet(4, 1.6f, 0xB0C8E0), 0, 14.8f);

        // The side rooms meet the landing at x = -3.5 and 3.5, and each other at z = 7.5 or 8.5.
        // Moving one of these edges means changing the rooms on both sides of it.
        Bedroom(zone.Room(x: (-13, -3.5f), z: (7.5f, 17), HouseMap.UpperFloor, Styles.Bedroom));
        Nursery(zone.Room(x: (-9.8f, -3.5f), z: (0, 7.5f), HouseMap.UpperFloor, Styles.Nursery));
        Study(zone.Room(x: (3.5f, 11.8f), z: (8.5f, 17), HouseMap.UpperFloor, Styles.Study));
        BoxRoom(zone.Room(x: (3.5f, 11.8f), z: (0, 8.5f), HouseMap.UpperFloor, Styles.BoxRoom));
    }

    private static void Bedroom(Room room)
    {
        room.Viewpoint("Bedroom", -5.2f, 8.8f, yaw: -42, pitch: 5);
        // The link to the nursery, which closes the west half of the ring. The nursery is
        // narrower, reaching only to x = -9.8, so the opening has to stay east of that.
        room.South.Doorway(-6.4f, width: 2.6f);
        room.North.Window(-6.2f, Styles.Window);
        room.North.Window(-10.4f, Styles.Window);
        room.East.Spot(Fixture.PerkMachine, 10.6f);
        room.BossSpawn(-7.5f, 12, yaw: 90);
        // Lies on the trunk placed below at the same x and z; 0.73 is the height of its lid, used
        // again for the things on the box room's trunk.
        room.Mark(Piece.Collectible, -9.7f, 12.4f, height: 0.73f);

        room.West.Place(Bedding.Bed(), at: 12.4f);
        // The lantern's lift repeats the cabinet's height of 0.85. Change one without the other
        // and it floats or sinks.
        room.West.Place(Furniture.Cabinet(0.7f, 0.85f, 1, 2).With(Lamps.Lantern(6, 9), Up * 0.85f), at: 10.8f);
        room.West.Place(Furniture.Wardrobe(), at: 15.3f);
        room.West.Hang(Hangings.Picture(Pictures.Landscape, 1.2f, 0.8f), at: 12.4f, height: 2.5f);
        room.Place(Containers.Trunk(), -9.7f, 12.4f, yaw: 270);
        room.North.Place(
            Furniture.ChestOfDrawers().With(Lamps.Candles(), V(0.4, 1.3, 0)).With(Oddments.Row(0.7f), V(-0.3, 1.3, 0)),
            at: -8.3f
        );
        room.Place(Seating.Sofa(1, 0x8C7488), -11.6f, 8.8f, yaw: 220);
        room.South.Hang(Hangings.Coats(2), at: -9.4f);
        room.South.Place(Containers.Trunk(), at: -9.3f);
        room.East.Place(Seating.Chair(), at: 8.3f);
        room.Place(Oddments.Litter(1.4f), -7.6f, 9.2f);
        room.South.Hang(Lamps.Sconce(), at: -4.4f, height: 2.6f);
        room.Place(Oddments.Carpet(3.8f, 2.6f, 0xC0E0C8), -7.4f, 12, yaw: 95);
        room.Place(Oddments.Litter(), -6, 15);
        room.Place(Remains.Shroud(), -9.2f, 14.9f, yaw: 12);
        room.East.Hang(Hangings.Picture(Pictures.Portrait, 0.7f, 0.9f), at: 12.6f);
        room.East.Hang(Hangings.TornPaper(Styles.Bedroom.Wall), at: 8.9f, height: 2.6f);
        room.Beams(3);
        room.Cobwebs();
        // The litter at (-6, 15) lies under this hole, as if fallen from it.
        room.Hang(Hangings.CeilingHole(1), -6.4f, 14.6f);
    }

    /// <summary>
    /// Cuts no doorway of its own: the landing opens its east wall at z = 2.1 and the bedroom its
    /// north wall at x = -6.4. Keep furniture clear of both.
    /// </summary>
    private static void Nursery(Room room)
    {
        room.Viewpoint("Nursery", -5.6f, 6.9f, yaw: 205, pitch: 7);
        room.West.Barricade(1.9f, Approach.Closet(Styles.Attic));
        room.South.Window(-6, Styles.Window);
        room.East.WallBuy(5.4f, Goods.Claymores);

        room.West.Place(Bedding.Cot(), at: 4.6f);
        room.West.Hang(Hangings.Shelf(1.4f, Oddments.Row(1.3f)), at: 4.6f, height: 2.1f);
        room.West.Place(Furniture.Cabinet(1.1f, 1.1f, 1, 3, Woods.Joinery).With(Lamps.Lantern(5), Up * 1.1f), at: 6.5f);
        room.Place(Bedding.RockingHorse(), -6.3f, 0.8f, yaw: 8);
        room.Place(Lamps.Candles(5, 3), -5.1f, 0.7f);
        room.Place(Oddments.Carpet(2.6f, 1.8f, 0xA0E0FF), -6.4f, 3.8f, yaw: 70);
        room.Place(Remains.Smear(3), -7, 4, yaw: 228);
        room.Cobwebs();
    }

    private static void Study(Room room)
    {
        room.Viewpoint("Study", 6.4f, 9.3f, yaw: 22, pitch: 4);
        room.East.Barricade(15.2f, Approach.Closet(Styles.Attic));
        // The link to the box room, which closes the east half of the ring.
        room.South.Doorway(7.4f, width: 2.6f);
        room.North.Window(7.4f, Styles.Window);
        room.West.Spot(Fixture.WeaponBox, 11);
        room.Mark(Piece.Destructible, 10.9f, 10.8f);
        room.North.Spot(Fixture.Note, 9.6f);

        room.Beams(3);
        // The offsets are the table's own, from its middle, so the lantern, the row and the chair
        // go with it if it is moved along the wall.
        room.North.Place(
            Furniture
                .Table(2.2f, 1)
                .With(Lamps.Lantern(6), V(0.75, Furniture.TableTop, 0))
                .With(Oddments.Row(1), V(-0.5, Furniture.TableTop, 0.25))
                .With(Seating.Chair(), V(0, 0, -0.5), 200),
            at: 7.4f
        );
        room.North.Place(Furniture.Shelves(1.5f), at: 4.7f);
        room.East.Place(Furniture.Shelves(1.7f), at: 12.2f);

        room.South.Hang(Lamps.Sconce(), at: 9.8f, height: 2.6f);
        room.South.Hang(Hangings.Noticeboard(), at: 4.9f, height: 2.1f);
        room.East.Hang(Lamps.Sconce(2.5f), at: 13.5f, height: 2.6f);
        room.Place(Seating.Sofa(1, 0x7C6448), 10.7f, 9.6f, yaw: 135);
        room.Place(Oddments.Carpet(3.6f, 2.5f, 0xE0E0A8), 7.6f, 12.6f, yaw: 86);
        room.Place(Oddments.Litter(1.8f, 50), 9, 13.6f);
    }

    private static void BoxRoom(Room room)
    {
        room.Viewpoint("Box room", 4.4f, 2.6f, yaw: 66, pitch: 4);
        room.East.Barricade(6.7f, Approach.Closet(Styles.Attic));
        room.South.Window(6, Styles.Window);
        room.South.Window(10, Styles.Window);
        room.West.WallBuy(6, Goods.Wasp);
        room.East.Spot(Fixture.Workbench, 3.7f);

        room.Place(Containers.CrateStack(), 10.3f, 1, yaw: 180);
        room.South.Place(Containers.Trunk(0x6C4C40), at: 8);
        // The study's doorway comes through this wall about x = 7.4 and is 2.6 wide, so the
        // wardrobe and the dress form stand to either side of it.
        room.North.Place(Furniture.Wardrobe(), at: 4.8f);
        // The paper takes its finish from the room's own style, so it still matches if that style
        // is changed.
        room.North.Hang(Hangings.TornPaper(Styles.BoxRoom.Wall), at: 9.7f, height: 2.6f);
        room.Place(Oddments.Litter(1.2f, 40), 9.4f, 5);
        room.Hang(Hangings.CeilingHole(1.1f), 8.8f, 4.8f);
        room.Hang(Lamps.Pendant(0.7f, 10, 8), 9.4f, 2.8f);
        room.Place(
            Containers
                .Trunk()
                .With(Containers.Crate(0.6f), V(0.2, 0.73, 0), 20)
                .With(Oddments.Bottle(), V(-0.4, 0.73, 0)),
            7.8f,
            4.2f,
            yaw: 70
        );
        room.Place(Furniture.DressForm(), 10.9f, 2.2f, yaw: 60);
        room.North.Place(Furniture.DressForm(0x8C6058), at: 9.4f);
        room.East.Hang(Hangings.Shelf(1.6f, Oddments.Row(1.5f)), at: 3.7f, height: 2.7f);
        room.Cobwebs();
    }
}
