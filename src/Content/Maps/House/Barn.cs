/*
 * Builds the barn in two layers over one footprint, an outer shell and the playable room inside
 * it, then joins that room to the tunnel below by a stairwell and furnishes it. The tunnel has to
 * exist first, because the well is cut between the two rooms and the stairs are placed from its
 * floor; Cellars.Describe returns that room. The rail corners are used twice, for the banisters
 * and for the posts.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.House;

/// <summary>The barn, gold with straw. The tunnel's stairs come up in the middle and make an island to run round.</summary>
internal static class Barn
{
    private const float Height = 5.6f;

    public static void Describe(MapBuilder map, Zones zones, Room tunnel)
    {
        // The shell's x and z must match those of the room below. Its walls are 0.2 taller than
        // the room's.
        var shell = map.Shell(
            x: (23.5f, 40),
            z: (8, 24),
            HouseMap.GroundFloor,
            Height + 0.2f,
            Styles.BarnRed,
            Masonry.Rubble
        );
        shell.Roof(5.6f, Woods.Shingles, ridgeRunsEast: false);
        shell.South.Hang(Lamps.YardLamp(38), at: 32, height: 5.2f);
        map.Place(Leaves.Braced(2.2f, 2.2f, Styles.BarnRed), V(30.65, 7, 7.8));
        shell.South.Place(Containers.Barrel(), at: 37.3f);
        shell.South.Hang(Hangings.Tools(), at: 26.4f, height: 2.3f);

        var room = zones.Barn.Room(x: (23.5f, 40), z: (8, 24), HouseMap.GroundFloor, Styles.Barn, Height);
        // The opening and the flight are sized together. The stairs are 3.7 wide, as is the well
        // from z 13.15 to 16.85, and start at x 27.6 with a run of 7.2, which ends at the well's
        // edge, 34.8.
        map.Well(tunnel, room, x: (27.3f, 34.8f), z: (13.15f, 16.85f));
        map.Place(
            Stairs.Flight(3.7f, Cellars.StairRise, 7.2f, Styles.CellarStairs),
            tunnel.At(27.6f, 15),
            yaw: 90,
            Fineness.Interior
        );
        Vector3[] rail =
        [
            room.At(34.7f, 13.05f),
            room.At(27.2f, 13.05f),
            room.At(27.2f, 16.95f),
            room.At(34.7f, 16.95f),
        ];
        // Four corners make three banisters. The side at x 34.7 is left open because the stairs
        // arrive there, so closing the loop would shut them off.
        for (int i = 0; i < 3; i++)
            map.Place(Stairs.Banister(rail[i], rail[i + 1], Balustrade.Rough), fineness: Fineness.Furniture);

        room.Viewpoint("Barn", 38.2f, 19.4f, yaw: -104, pitch: -2);
        room.Viewpoint("Barn door", 28.4f, 10.4f, yaw: 66, pitch: 0);
        room.South.Door(32, zones.Yard, 1250, DoorStyle.Braced(Styles.BarnRed), width: 4.2f, height: 4);
        room.North.Barricade(35.5f, Approach.Behind(Farmyard.Woodpile()));
        room.East.Barricade(19, Approach.Behind(Farmyard.Privy()));
        // With the sill at 3.7 and a height of 1.3, the windows end at 5.0, under the 5.6 ceiling
        // and above the loft hung at 3.3.
        room.North.Window(27, Frames.Sash, height: 1.3f, sill: 3.7f);
        room.North.Window(31.5f, Frames.Sash, height: 1.3f, sill: 3.7f);
        room.West.WallBuy(15, Goods.C4);
        room.South.Mark(Piece.Dial, 35.2f);
        room.Mark(Piece.Collectible, 30.9f, 22.4f);
        room.East.Spot(Fixture.PerkMachine, 14.5f);
        room.South.Spot(Fixture.Workbench, 26.6f);
        room.Spot(Fixture.Barrel, 39, 22.9f);
        room.BossSpawn(37.5f, 15, yaw: 270);

        // The first two beams run over the long sides of the stairwell, in line with the posts at
        // the rail corners. All are 16.2 long and centred on 31.75, the middle of the 16.5 wide
        // room.
        foreach (float z in new[] { 13.05f, 16.95f, 21.2f })
            room.Hang(Roofs.Beams(16.2f, 1, 1), 31.75f, z);
        foreach (var corner in rail)
            room.Place(Roofs.Post(Height, Sides), corner.X, corner.Z);
        foreach (float x in new[] { 26.8f, 30, 33.2f })
            room.North.Place(Farmyard.Stall(), at: x);
        room.North.Place(Farmyard.Haystack(2, 3), at: 25.2f);
        room.North.Place(Farmyard.Trough(), at: 28.4f);
        room.North.Place(Farmyard.Haystack(2, 2).With(Lamps.Lantern(8), V(0.2, 1.3, 0)), at: 31.6f);
        room.West.Place(Farmyard.Haystack(2, 4), at: 19.4f);
        room.West.Hang(Hangings.Tools(4), at: 12.4f, height: 2.6f);
        room.East.Hang(Hangings.Tools(), at: 12, height: 2.6f);
        room.Place(Vehicles.Tractor(), 37.7f, 9.5f, yaw: 92);
        room.North.Hang(Farmyard.Loft(10, 2.9f), at: 28.7f, height: 3.3f);
        // These posts repeat the x positions of the stalls above, so the two lists must change
        // together.
        foreach (float x in new[] { 26.8f, 30, 33.2f })
            room.Place(Roofs.Post(3, -1), x, 21.05f);
        room.East.Place(Containers.Sacks(), at: 21.4f);
        room.West.Place(Containers.CrateStack(), at: 9.9f);
        room.West.Place(Roofs.Framing(15.3f, Height, -2.4f, 1.4f, 5.6f), at: 16);
        room.East.Place(Roofs.Framing(15.3f, Height, -6.4f, -1.3f, 2.9f), at: 16);
        room.South.Place(Roofs.Framing(16.2f, Height, -3.4f, 3, 7), at: 31.75f);
        room.Cobwebs();
        room.Hang(Lamps.Pendant(1.6f, 30, 14, halo: 1.8f), 34.6f, 11.2f);
        room.Hang(Lamps.Pendant(0.8f, 36, 14, halo: 1.8f), 29, 18.6f);
        room.East.Hang(Hangings.Shelf(0.8f, Lamps.Lantern(5)), at: 16.6f, height: 2.1f);
    }
}
