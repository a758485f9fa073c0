/*
 * Builds the three underground rooms: the cellar beneath the scullery, the strongroom to its west
 * and the tunnel running east toward the barn. Describe needs the finished scullery, since it cuts
 * the stairwell between the two, and it returns the tunnel so that the barn can cut its own stairs
 * into it. The tunnel is a room of the barn's zone and not the cellar's, so the debris in the east
 * doorway is the border between those zones. Rooms take map coordinates throughout; only props
 * built in place use local ones.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.House;

/// <summary>The cellar, red with its furnace; the strongroom off it; and the tunnel that was dug to the barn.</summary>
internal static class Cellars
{
    /// <summary>
    /// Both this flight and the barn's climb by this amount, so they follow if either floor level
    /// changes.
    /// </summary>
    public const float StairRise = HouseMap.GroundFloor - HouseMap.CellarFloor;

    public static Room Describe(MapBuilder map, Zones zones, Room scullery)
    {
        var room = zones.Cellar.Room(x: (-4, 15), z: (5, 17), HouseMap.CellarFloor, Styles.Cellar);
        // The well spans z 8.65 to 11.65, the width of the 3 wide flight centred on 10.15. The
        // flight starts at x 3.9 and runs 7.2, ending at the well's edge, 11.1.
        map.Well(room, scullery, x: (3.65f, 11.1f), z: (8.65f, 11.65f));
        map.Place(
            Stairs.Flight(3, StairRise, 7.2f, Styles.CellarStairs, Sides),
            room.At(3.9f, 10.15f),
            yaw: 90,
            Fineness.Interior
        );
        room.Viewpoint("Cellar", 9.5f, 14.6f, yaw: -100, pitch: 2);
        room.Viewpoint("Cellar stairs", -2.4f, 6.4f, yaw: 44, pitch: 0);
        room.South.Barricade(10, Approach.Closet(Styles.CoalHole));
        room.North.Barricade(6, Approach.Closet(Styles.CoalHole));
        // Unlike the debris to the tunnel, this door has no price. It is sealed, and lies on x -4,
        // the wall shared with the strongroom.
        room.West.Door(8.5f, zones.Strongroom, DoorSite.Sealed, DoorStyle.Riveted(0x5C7068));
        // The doorway and the debris below describe the same gap, centred on z 15 and 3 wide. It
        // also has to fall within the tunnel's z 13 to 17, so all three move together.
        room.East.Doorway(15, width: 3);
        map.Debris(zones.Cellar, zones.Barn, room.At(15, 15), yaw: 90, width: 3, price: 1250);
        room.South.WallBuy(5.6f, Goods.Melee);
        room.South.Spot(Fixture.AmmoStash, 0.6f);
        room.West.Spot(Fixture.Workbench, 11.4f);
        room.West.Mark(Piece.Button, 6.7f);
        room.East.Mark(Piece.Dial, 12.4f);
        room.Mark(Piece.Destructible, 7.6f, 12.4f);
        room.East.Spot(Fixture.WeaponBox, 10.2f);
        room.Spot(Fixture.Barrel, 14.1f, 5.9f);
        room.BossSpawn(0.5f, 9, yaw: 90);

        room.Place(Hearths.Furnace(), -1.7f, 14.3f, yaw: 300);
        room.North.Hang(Hangings.Pipes(18.6f), at: 5.5f, height: 3.62f);
        foreach (float z in new[] { 6.6f, 8.4f, 11.9f, 14.2f })
            room.Hang(Roofs.Beams(18.7f, 1, 1), 5.5f, z);
        // The piers' positions are repeated in the stain list below, which must be edited with
        // them.
        room.Place(Roofs.Pier(Zone.CeilingHeight, Styles.CellarBrick), 3.4f, 12.1f);
        room.Place(Roofs.Pier(Zone.CeilingHeight, Styles.CellarBrick), 3.4f, 8.2f);
        // Damp rises up the piers and the walls' feet, and coal dust lies round the furnace and the chute.
        room.Place(
            Prop.Dressing(k =>
            {
                // The list is in map coordinates, but the prop is placed at 5.5, 11, the middle of
                // the room, so that is taken off first. The pier at 3.4, 12.1 becomes -2.1, 1.1.
                foreach (var (x, z) in new[] { (3.4f, 12.1f), (3.4f, 8.2f), (-4, 10), (15, 8), (6, 17), (12, 5) })
                    k.Stain(V(x - 5.5f, 0.5f, z - 11), 1.3f, V(0.5, 0.48, 0.4), wear: 0.25f);
                // Already local: adding 5.5 and 11 gives -1.7, 14.3, where the furnace stands. The
                // next stain comes out at 0.9, 16.2, under the heap placed further down. Neither
                // follows if those are moved.
                k.Stain(V(-7.2, 0.2, 3.3), 2.2f, V(0.35, 0.33, 0.32), wear: 0.3f);
                k.Stain(V(-4.6, 0.1, 5.2), 1.8f, V(0.4, 0.38, 0.38));
            }),
            5.5f,
            11
        );
        room.North.Place(Kitchenware.Rack(), at: 9.4f);
        room.North.Place(Kitchenware.Rack(), at: 11.8f);
        room.North.Place(Containers.Sacks(), at: 3.4f);
        room.Place(Remains.Heap(1.1f, Masonry.Stone.Tinted(0x585860)), 0.9f, 16.2f);
        room.Cobwebs();
        room.North.Hang(Hangings.Tools(3), at: 2.8f, height: 2.8f);
        room.South.Place(Containers.CrateStack(), at: -2.5f);
        room.South.Place(Containers.Barrel().With(Lamps.Lantern(6), Up * 1.1f), at: 3);
        room.South.Place(Containers.Barrel(), at: 7.9f);
        room.East.Place(Kitchenware.Rack(1.6f), at: 7.6f);
        room.Hang(Lamps.Pendant(0.6f, 11), 8.6f, 13.4f);
        room.Hang(Lamps.Pendant(0.6f, 11), 12.8f, 7.4f);
        room.Hang(Lamps.Pendant(0.6f, 7), -1.6f, 7.6f);
        room.Place(Oddments.Litter(1.5f), 6.2f, 15);

        Strongroom(zones.Strongroom.Room(x: (-11.5f, -4), z: (5, 12), HouseMap.CellarFloor, Styles.Strongroom));
        return Tunnel(zones.Barn.Room(x: (15, 35), z: (13, 17), HouseMap.CellarFloor, Styles.Tunnel));
    }

    /// <summary>
    /// The room's x ends at -4 where the cellar's begins, which lets the sealed door join them. Its
    /// z range of 5 to 12 contains the door at 8.5.
    /// </summary>
    private static void Strongroom(Room room)
    {
        room.Viewpoint("Strongroom", -4.7f, 7.6f, yaw: -76);
        room.South.Barricade(-9.6f, Approach.Closet(Styles.CoalHole, side: -1));
        room.West.WallBuy(9, Goods.Phantom);
        room.West.Spot(Fixture.Note, 7);

        room.North.Place(Containers.CrateStack(), at: -10.1f);
        room.North.Place(Containers.OilDrum(0x4C6070), at: -5.6f);
        room.South.Place(Furniture.Cabinet(2, 1.9f, 3, 4, Metals.Enamel.Tinted(0x64786C, 0.4f)), at: -6.4f);
        // The pipes are 7.2 long and centred on -7.75, the middle of the north wall, so they stop
        // 0.15 short of each corner.
        room.North.Hang(Hangings.Pipes(7.2f), at: -7.75f, height: 3.3f);
        room.Hang(Lamps.Pendant(0.6f, 8, 8), -8.6f, 8.8f);
        room.East.Place(
            Furniture
                .Table(1.1f, 0.7f)
                .With(Lamps.Lantern(3, 5), V(-0.2, Furniture.TableTop, 0))
                .With(Oddments.Bottle(), V(0.25, Furniture.TableTop, 0)),
            at: 11.25f
        );
        room.North.Hang(Hangings.Noticeboard(2.2f), at: -7.4f, height: 2.3f);
        room.West.Place(Containers.Trunk().With(Lamps.Candles(4, 2), Up * 0.73f), at: 7.1f);
        room.North.Place(Furniture.Table(2, 0.8f).With(Oddments.Row(1.6f), Up * Furniture.TableTop), at: -7.6f);
        room.Place(Remains.Shroud(), -8.9f, 10.1f, yaw: 6);
        room.Beams(2);
        room.Cobwebs();
        room.Place(Oddments.Litter(1.8f, 45), -8.4f, 8.2f);
    }

    /// <summary>
    /// Dresses the room it is given and hands the same one back, which lets Describe create,
    /// furnish and return it in one expression.
    /// </summary>
    private static Room Tunnel(Room room)
    {
        room.Viewpoint("Tunnel", 16, 14.6f, yaw: 88, pitch: 0);
        room.South.Barricade(20.4f, Approach.Closet(Styles.Tunnel, side: -1));
        room.Spot(Fixture.BearTraps, 24.6f, 16.1f, yaw: 180);
        room.North.WallBuy(24.8f, Goods.Grenades);
        room.Mark(Piece.Collectible, 17.2f, 13.6f);
        // A yaw of 90 sets each frame across the tunnel, 3.7 wide in a width of 4. The last is at
        // 26.8 because the barn's stairwell opens at 27.3, and a frame beyond that would stand in
        // the stairs.
        foreach (float x in new[] { 17.9f, 22.9f, 26.8f })
            room.Place(Roofs.Shoring(3.7f, Zone.CeilingHeight), x, 15, yaw: 90);
        room.North.Hang(Hangings.Shelf(0.7f, Lamps.Lantern(6)), at: 18.7f, height: 2);
        room.South.Hang(Hangings.Shelf(0.7f, Lamps.Lantern(6)), at: 25.6f, height: 2);
        room.South.Hang(Hangings.Tools(2), at: 24, height: 2);
        room.North.Hang(Hangings.Pipes(12), at: 21.2f, height: 3.1f);
        room.Place(Oddments.Litter(1.2f), 21, 14.6f);
        room.Place(Remains.Smear(5), 25, 15.2f, yaw: 255);
        return room;
    }
}
