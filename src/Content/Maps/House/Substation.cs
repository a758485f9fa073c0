/*
 * Lays out a walled transformer yard and the brick switch room on its east side, both in the zone
 * it is given. Describe bounds the yard, marks its positions and sets its machinery, then calls
 * SwitchRoom for the hut that fills the gap in the east fence. Switchboard and CableDrum sketch
 * props that those two place. Yard and room share one set of map coordinates, +X east and +Z
 * north, so numbers that meet have to change together.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.House;

/// <summary>
/// The substation beyond the south fence, under lamps that never went out. Only the dials lead here, and only its
/// levers lead back; the transformers make an island to run round.
/// </summary>
internal static class Substation
{
    private const float Floor = 0.2f;

    private static readonly Finish Paint = Metals.Enamel.Tinted(0x6C847C, 0.36f);

    /// <summary>
    /// x = 30 falls in the gap between the transformers' footprints, which end at 29.9 and begin
    /// again at 30.7.
    /// </summary>
    public static Vector3 Hum => V(30, 2, -32);

    public static void Describe(MapBuilder map, Zone zone)
    {
        var yard = zone.Outdoors(x: (21, 40), z: (-42, -23));
        yard.Viewpoint("Substation", 22.6f, -39.6f, yaw: 52, pitch: -5);
        // The runs go clockwise seen from above, with the yard on their right hand. The two on the
        // east stop at z = -27 and z = -38, the ends of the hut, whose west wall closes the gap.
        zone.Fence((21, -42), (21, -23), Fences.Wire);
        zone.Fence((21, -23), (40, -23), Fences.Wire);
        zone.Fence((40, -23), (40, -27), Fences.Wire);
        zone.Fence((40, -38), (40, -42), Fences.Wire);
        var south = zone.Wall(V(40, -0.3, -42), V(21, -0.3, -42), 3.9f, Masonry.Brick, Masonry.Concrete);
        south.Mark(Piece.Lever, 25.5f, height: 2);
        south.WallBuy(35, Goods.Wasp);
        south.Hang(Lamps.YardLamp(20, 11, Lamps.Mercury), at: 27, height: 3.5f);
        south.Hang(Hangings.Pipes(6), at: 30.5f, height: 3);
        south.Place(CableDrum(), at: 30.4f);
        south.Place(Containers.OilDrum(0x4C6070), at: 32);

        yard.Mark(Piece.Arrival, 30, -25.4f, yaw: 180);
        yard.Grave(22.6f, -25, yaw: 135);
        yard.Grave(38.2f, -40.2f, yaw: 315);
        yard.Grave(22.8f, -37, yaw: 90);
        yard.BossSpawn(30, -38.5f);
        foreach (float x in new[] { 28f, 32.6f })
        {
            yard.Place(Electrics.Transformer(), x, -32, yaw: 0);
            // Nothing grows through the plinth's concrete.
            map.Terrain.Footprints.Add(new Oblong(x - 1.9f, -33.4f, x + 1.9f, -30.6f));
        }
        // 30.3 is midway between the transformers, and half the span, 4.2, reaches the outer edges
        // of their footprints at 26.1 and 34.5. The lamps below repeat both numbers.
        map.Place(Electrics.Gantry(8.4f), 30.3f, -32, yaw: 0, Fineness.Exterior);
        foreach (int side in Sides)
            map.Place(
                Lamps.YardLamp(24, 14, Lamps.Mercury),
                V(30.3 - side * 4.2, 6, side * 0.15 - 32),
                yaw: 90 + side * 90
            );
        yard.Place(CableDrum(), 38.6f, -24.4f, yaw: 30);
        map.Place(GroundCover.Pebbles(10, 900), V(30, 0, -33), fineness: Fineness.Undergrowth);
        map.Place(GroundCover.Meadow(10, 600), V(29, 0, -33), fineness: Fineness.Undergrowth);

        SwitchRoom(map, zone);
        (float X, float Z)[] pylons = [(30, -50), (2, -62), (-36, -74)];
        foreach (var (x, z) in pylons)
            map.Place(Electrics.Pylon(), x, z, yaw: 60, Fineness.Distant);
    }

    /// <summary>
    /// Raises the shell, then furnishes a room on the same plan; the x and z ranges are written
    /// twice and must stay equal. Both doorways open on the yard, so the room can be run through in
    /// a loop.
    /// </summary>
    private static void SwitchRoom(MapBuilder map, Zone zone)
    {
        var hut = map.Shell(x: (40, 47), z: (-38, -27), Floor, 4.1f, Masonry.Brick, Masonry.Concrete, Masonry.Stone);
        hut.Roof(1.6f, Metals.Corrugated.Tinted(0x8C9490, 0.5f), ridgeRunsEast: false);
        hut.West.Hang(Lamps.YardLamp(14, 9), at: -32.5f, height: 3.4f);
        hut.West.Mark(Piece.Lever, -32.5f, height: 1.5f);

        var room = zone.Room(
            x: (40, 47),
            z: (-38, -27),
            Floor,
            Styles.Strongroom with
            {
                Dado = Masonry.GlazedTiles.Tinted(0x84A898, 0.3f),
            }
        );
        room.Viewpoint("Switch room", 41, -36.4f, yaw: 42);
        room.West.Doorway(-29.4f);
        room.West.Doorway(-35.6f);
        room.South.Barricade(43.6f, Approach.FromTheEarth);
        room.North.Mark(Piece.Lever, 44.6f);
        room.North.Window(42.2f, Frames.Sash, width: 1.4f, height: 1.4f, sill: 1.7f);
        // Boards 2.1 wide at steps of 2.3 leave 0.2 between them.
        foreach (float z in new[] { -30.2f, -32.5f, -34.8f })
            room.East.Place(Switchboard(), at: z);
        room.West.Place(
            Furniture.Table(1.8f, 0.7f).With(Lamps.Lantern(3, 5), V(0.6, Furniture.TableTop, 0)),
            at: -32.5f
        );
        // Placed apart from the table but lying on it: 0.55 out from the wall is within its 0.7
        // depth. If the table moves, this has to follow.
        room.Mark(Piece.Recording, 40.55f, -32.7f, yaw: 90, height: Furniture.TableTop);
        room.West.Hang(Hangings.Noticeboard(), at: -32.5f, height: 2.4f);
        room.East.Hang(Hangings.Pipes(10.6f), at: -32.5f, height: 3.4f);
        room.Hang(Lamps.Pendant(0.6f, 10, 9), 43.6f, -30);
        room.Hang(Lamps.Pendant(0.6f, 7, 8, Lamps.Mercury), 43.6f, -35);
        room.Place(Oddments.Litter(1.8f, 40), 43.4f, -33);
        room.Place(Remains.Smear(4), 44, -31, yaw: 190);
        room.Cobwebs();
    }

    private static Prop Switchboard() =>
        new(k =>
        {
            k.Box(Up * 1.35f, V(2.1, 2.7, 0.7), Paint, 0.03);
            k.Obstacle(V(2.1, 2.7, 0.7), Surface.Metal);
            // Each pass disposes its own shifts, so the bays don't add up. Doors 0.56 wide at
            // steps of 0.66 stand 0.1 apart.
            for (int bay = -1; bay <= 1; bay++)
            {
                using var _ = k.At(V(bay * 0.66, 0, -0.35));
                k.Box(Up * 0.65f, V(0.56, 1, 0.04), Paint.Shaded(0.8f), 0.012);
                k.Box(V(0.2, 0.8, -0.04), V(0.03, 0.16, 0.04), Metals.Brass);
                k.Box(Up * 1.5f, V(0.4, 0.3, 0.03), Wares.Rubber);
                k.Tube([V(0, 1.5, 0), V(k.Dice.Spread(0.1f), 1.62, -0.16)], 0.014, 0.028, 5, Metals.Brass);
                var lamp = Wares.Glow(k.Dice.Pick([V(3, 0.4, 0.2), V(0.5, 2.6, 1.5), V(3, 1.7, 0.3)]));
                k.Lathe(V(0, 1.78, -0.01), 6, lamp, [0, 0, 0.04, 0.035, 0, 0.07], SurfacePass.Emissive);
                // Pitch -90 turns the lathe's axis out of the board's front, so heights become
                // distances outward: the needle at 0.06 clears the face at 0.05.
                using var face = k.At(Up * 2.2f, pitch: -90);
                k.Lathe(default, 14, Metals.Iron, [0.2, 0, 0.2, 0.06, 0.17, 0.06], SurfacePass.VertexLit);
                k.Lathe(default, 14, Wares.Glow(V(0.7, 0.62, 0.42)), [0.172, 0.05, 0, 0.05], SurfacePass.Emissive);
                k.Tube([Up * 0.06f, Heading(k.Dice.Spread(60)) * 0.14f + Up * 0.06f], 0.01, 0.005, 3, Wares.Rubber);
            }
        });

    private static Prop CableDrum() =>
        new(k =>
        {
            k.Obstacle(V(1.6, 1.6, 1.1), Surface.Wood);
            // Lays the drum on its side, from z = 0.5 to -0.51. With cheeks 0.8 in radius, an axis
            // at 0.78 sinks the rims 0.02 into the ground.
            using var _ = k.At(V(0, 0.78, 0.5), pitch: -90);
            // The list alternates radius and height. The radius steps between 0.5 and 0.55 for
            // ridges of cable, and the height climbs from 0.05 to 0.96, so both ends are hidden
            // inside the cheeks.
            k.Lathe(
                default,
                14,
                Wares.Rubber,
                [.. Enumerable.Range(0, 15).SelectMany(i => new[] { 0.5 + i % 2 * 0.05, 0.05 + i * 0.065 })]
            );
            foreach (float cheek in new[] { 0, 0.94f })
                k.Lathe(Up * cheek, 16, Woods.Timber, [0, 0, 0.8, 0, 0.8, 0.07, 0.12, 0.07, 0.12, 0.02, 0, 0.02]);
        });
}
