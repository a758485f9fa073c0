/*
 * Lays out the ground south and east of the house as one zone made of two outdoor areas, a long
 * lawn and a drive that joins it along z = 0. Describe works in one pass: views, boundaries with
 * their barricades, marked positions, then props and ground cover. Lawn, drive and map all take
 * the same map coordinates, so a thing may be placed through one area and stand beyond its edge.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.House;

/// <summary>The yard: room to run, round the well and the truck, with the dead coming up on every side.</summary>
internal static class Yard
{
    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Yard;
        var lawn = zone.Outdoors(x: (-6, 40), z: (-17, 0));
        var drive = zone.Outdoors(x: (15, 40), z: (0, 8));
        lawn.Viewpoint("Yard", 19.6f, -15, yaw: -2, pitch: -7);
        lawn.Viewpoint("Graves", 1, -9.6f, yaw: 300, pitch: 4);
        lawn.Viewpoint("Well", -4, -13.5f, yaw: 62, pitch: -3);
        drive.Viewpoint("Drive", 31, 6, yaw: 205, pitch: -2);

        zone.Fence((15, 8), (23.5f, 8), Fences.Rails);
        // A barricade's position is the coordinate that varies along its run: z = -3 on this east
        // fence, x = 17 on the south one.
        zone.Fence((40, 8), (40, -17), Fences.Sheets).Barricade(-3, Approach.Behind(Farmyard.Woodpile()));
        zone.Fence((40, -17), (12, -17), Fences.Rails).Barricade(17, Approach.FromTheEarth);
        zone.Fence((12, -17), (-6, -17), Fences.Pickets);
        zone.Fence((-6, -17), (-6, -9), Fences.Pickets);
        zone.Wall(V(-6, -0.3, -9), V(-6, -0.3, -0.3), 2.7f, Masonry.Rubble, Masonry.Stone)
            .Hang(Hangings.Shelf(0.6f, Lamps.Lantern(7, 9)), at: -8.2f, height: 2.1f);
        lawn.Grave(-3.4f, -9.8f, yaw: 90);
        lawn.Grave(8, -14.5f);
        lawn.Grave(33, -14.5f);
        drive.Grave(20, 6, yaw: 180);
        lawn.BossSpawn(26, -12);
        lawn.Mark(Piece.Collector, 10, -9);
        lawn.Mark(Piece.Destructible, 36, -15.6f);
        lawn.Spot(Fixture.Helicopter, 32.5f, -7, yaw: 270);
        lawn.Spot(Fixture.BearTraps, 38.6f, -15.4f, yaw: 315);
        lawn.Spot(Fixture.Barrel, 12.6f, -9.8f);
        drive.Spot(Fixture.Barrel, 25.2f, 6.8f);

        foreach (float z in new[] { -5.8f, -7.8f })
            lawn.Place(Remains.Grave(), -5.1f, z, yaw: 270);
        // Midway between the two graves at z = -5.8 and -7.8.
        lawn.Place(Lamps.Candles(4, 2.5f), -4.2f, -6.8f);
        // Hung 5 up on the telegraph pole at (13, -18), and the later lamp likewise on the one at
        // (19.4, -1). Their positions are written apart from the line's, so move pole and lamp
        // together.
        map.Place(Lamps.YardLamp(26, 13), lawn.At(12.9f, -17.85f) + Up * 5, yaw: 150);
        lawn.Place(Containers.Barrel().With(Lamps.Lantern(9), Up * 1.1f), 24.2f, -10.9f);
        lawn.Place(Farmyard.Well(), 4.5f, -10.5f, yaw: 20);
        lawn.Place(Vehicles.WreckedTruck(), 23.4f, -7, yaw: 48);
        lawn.Place(Containers.Crate(0.75f).With(Lamps.Lantern(4, 6), Up * 0.75f), 14.6f, -15.9f, yaw: 25);
        lawn.Place(Lamps.Brazier(), 36.5f, -13);
        lawn.Place(Lamps.Brazier(), 0.4f, -13.6f);
        drive.Place(Containers.Crate(0.75f).With(Lamps.Lantern(9, 9), Up * 0.75f), 28.6f, 1.6f, yaw: 15);
        drive.Place(Farmyard.Bale(), 29.7f, 1.4f, yaw: 100);
        lawn.Place(Containers.OilDrum(0x7C4034), 15.8f, -0.9f);
        lawn.Place(Containers.OilDrum(0x4C6070), 16.4f, -1.5f);
        lawn.Place(Farmyard.Haystack(2, 2), 39.2f, -9, yaw: 90);
        drive.Place(Vehicles.Cart(), 38, 3.6f, yaw: 15);
        drive.Place(Farmyard.Trough(), 21.4f, 7.3f);
        map.Place(Electrics.TelegraphLine((14, -44), (13, -18), (19.4f, -1), (20.4f, 26), (17, 52)));
        map.Place(Lamps.YardLamp(34, 12), lawn.At(19.45f, -1.1f) + Up * 5, yaw: 320);
        // The array takes its type from an entry whose numbers are all floats, here only (-4.6f,
        // -15.6f, 1.1f). Without one, the mixed int and float tuples have no common type and this
        // won't compile.
        foreach (
            var (x, z, size) in new[]
            {
                (17, -11.5f, 0.4f),
                (21.4f, -12, 0.3f),
                (14, -6, 0.45f),
                (-4.6f, -15.6f, 1.1f),
                (28, -16, 0.6f),
            }
        )
            lawn.Place(GroundCover.Rock(size), x, z);
        // The bush at (16, 7) stands on the drive, though it is placed through the lawn.
        foreach (
            var (x, z) in new[]
            {
                (13.6f, -4.6f),
                (5, -4.6f),
                (-4, -4.6f),
                (16, 7),
                (10, -16.4f),
                (39, -16),
                (-5.4f, -9),
            }
        )
            lawn.Place(Trees.Bush(), x, z);
        map.Place(GroundCover.Meadow(29, 6500), V(17, 0, -6), fineness: Fineness.Undergrowth);
        map.Place(GroundCover.Pebbles(9, 700), V(20, 0, -7), fineness: Fineness.Undergrowth);
    }
}
