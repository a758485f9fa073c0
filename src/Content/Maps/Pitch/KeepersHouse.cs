/*
 * Lays out a keeper's cottage and its garden in absolute map coordinates. Describe works from the
 * outside in: garden, fences and outdoor props first, then one brick shell, then the two rooms
 * that divide it at x = -12. The rooms are filled by Parlour and Kitchen, while map.Barricading is
 * switched before each and put back at the end. The private prop builders at the bottom work in
 * their own local space, and the Place and Hang calls decide where their results stand.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>
/// The groundsman's cottage across the field, behind its pickets: a garden with his sons' hoop, and two rooms with the
/// lamp still lit. The ball on the pitch brings the party here, and the ball in the garden takes it back.
/// </summary>
internal static class KeepersHouse
{
    private static readonly Finish Bricks = Masonry.Brick.Tinted(0xB89078, 0.3f);

    /// <summary>Where the ball floats, round the garden and up to the hoop.</summary>
    public static readonly Vector3[] BallPath =
    [
        V(-23, 1.7, -50.5),
        V(-18, 1.8, -47.5),
        V(-12.5, 1.7, -52.2),
        V(-7, 1.8, -47.6),
        V(-2.5, 1.7, -51.6),
        V(1.8, 1.8, -47.8),
        V(-0.4, 1.9, -51.4),
        V(-1, 3.75, -54.25),
    ];

    public static void Describe(MapBuilder map, Zone zone)
    {
        // The garden's z = -56 edge is also the house's north wall line, so these bounds and the
        // shell's must move together.
        var garden = zone.Outdoors(x: (-42, 4), z: (-56, -45));
        garden.Viewpoint("Keeper's garden", 2.6f, -46, yaw: 240, pitch: -2);
        garden.Mark(Piece.Arrival, -14, -48, yaw: 180);
        garden.Grave(-27, -47, yaw: 120);
        garden.Grave(1.5f, -54.4f, yaw: 320);
        garden.BossSpawn(-4.5f, -48.5f, yaw: 250);
        garden.Spot(Fixture.Barrel, 2.6f, -45.9f);
        zone.Fence((-42, -45), (4, -45), Fences.Rails);
        // The barricade sits at the middle of the fence, halfway between -45 and -56, and the west
        // fence has its twin at the same z.
        zone.Fence((4, -45), (4, -56), Fences.Rails).Barricade(-50.5f, Approach.FromTheEarth);
        zone.Fence((4, -56), (-6, -56), Fences.Rails);
        // This run and the one before leave x = -20 to -6 open. The shell fills exactly that gap,
        // so a wider or narrower house needs both fence ends changed.
        zone.Fence((-20, -56), (-42, -56), Fences.Rails);
        zone.Fence((-42, -56), (-42, -45), Fences.Rails).Barricade(-50.5f, Approach.FromTheEarth);

        // The last point of BallPath is at x = -1, z = -54.25, about a metre in front of this
        // hoop; move one and the other must follow.
        garden.Place(Stadium.Hoop(), -1, -55.3f, yaw: 180);
        garden.Place(Vegetables(), -25.5f, -53.8f, yaw: 90);
        garden.Place(Farmyard.Woodpile(), -28.6f, -54.6f, yaw: 90);
        garden.Place(Containers.Churn(), -7.4f, -55.2f);
        garden.Place(Fittings.Chair(toppled: true), -10.5f, -54.2f, yaw: 200);
        garden.Place(Remains.Shroud(Ground.Tarpaulin), -19, -48.8f, yaw: 15);
        garden.Place(Shed(), -38.6f, -54.6f, yaw: 180);
        garden.Place(Fittings.Bench(2.2f), -8, -45.6f);
        garden.Place(Containers.Barrel(), -36.4f, -55.2f);
        map.Place(Kitchenware.Washing(12), V(-24, 0, -46.2), yaw: 180, Fineness.Outdoor);

        // One shell wraps both rooms: x from -20 to -12 is the parlour and from -12 to -6 the
        // kitchen, over the same z range and floor.
        var shell = map.Shell(
            x: (-20, -6),
            z: (-66, -56),
            PitchMap.Floor,
            4.1f,
            Bricks,
            Masonry.Stone,
            Ground.ClubPaint
        );
        shell.Roof(2.6f, Woods.Shingles.Tinted(0x5C6C7C), ridgeRunsEast: true);
        shell.North.In(zone).Hang(Lamps.YardLamp(16, 10), -10, 3.4f);
        // Placed at height zero because the prop carries its own height, starting 6.3 up.
        map.Place(Chimney(), V(-9, 0, -64), fineness: Fineness.Exterior);

        // Tyres are the ground's; indoors he barricaded with his own things.
        var grounds = map.Barricading;
        // Set before the room is described, so that its barricades are made from the parlour's
        // furniture; the kitchen gets its own choice below.
        map.Barricading = Cottage.Barricading(Household.Sideboard(2.2f));
        Parlour(zone.Room((-20, -12), (-66, -56), PitchMap.Floor, Cottage.Rooms));
        map.Barricading = Cottage.Barricading(Keepsakes.Cupboard(1.8f));
        Kitchen(zone.Room((-12, -6), (-66, -56), PitchMap.Floor, Cottage.Rooms with { Floor = Masonry.Flagstones }));
        // Puts back the value saved above, so that whatever the map describes next does not
        // inherit the cottage's furniture.
        map.Barricading = grounds;
    }

    private static void Parlour(Room room)
    {
        room.Viewpoint("Keeper's parlour", -19.2f, -65.2f, yaw: 40, pitch: 4);
        // A wall takes one position along its length: x on the north and south walls, z on the
        // east and west.
        room.North.Doorway(-16);
        room.North.Window(-19, Frames.Sash, width: 1.2f, height: 1.6f);
        // This opens the wall shared with the kitchen, which declares no doorway of its own. It
        // spans z = -62.2 to -59.8, so furniture against either face has to stay outside that
        // stretch.
        room.East.Doorway(-61, width: 2.4f);
        room.South.Barricade(-16, Approach.Behind(Farmyard.Woodpile()));
        room.West.WallBuy(-61, Goods.Sable);

        room.West.Place(Hearths.Fireplace(), -63.2f);
        room.Place(Cottage.Deckchair(), -18.2f, -62.2f, yaw: 250);
        room.Place(Fittings.Chair(), -18.4f, -60, yaw: 290);
        room.Place(Cottage.Trestle(), -14.6f, -62.4f, yaw: 180);
        room.Hang(Cottage.Bulb(0.7f, 7, 9), -15.4f, -61.6f);
        room.North.Place(Keepsakes.Cabinet(), -13.3f);
        room.Place(Keepsakes.Boots(), -18.8f, -64.6f, yaw: 80);
        room.South.Hang(Hangings.Picture(Keepsakes.Squad, 1.1f, 0.7f), -13.6f);
        room.South.Hang(Hangings.Noticeboard(1.2f), -18.6f);
        room.West.Hang(Hangings.Shelf(1.4f, Fittings.Trophies()), -58.5f);
        room.South.Hang(Pennants(7), -16, 3.2f);
        room.East.Hang(Keepsakes.FramedShirt(), -64, 2.1f);
        room.Place(Cottage.RagRug(2.6f, 1.7f), -17.2f, -61.4f, yaw: 80);
        room.North.Place(Household.Television(), -14.35f);
        room.Place(Household.Armchair(), -14.7f, -60.1f, yaw: 190);
        room.East.Place(Household.Sideboard(2.4f), -57.9f);
        room.East.Hang(Hangings.Picture(Keepsakes.Squad, 1.3f, 0.8f), -57.9f, 2.1f);
        room.Place(Household.Balls(), -12.8f, -63.4f, yaw: 30);
        room.Beams(3);
        room.Cobwebs();
    }

    private static void Kitchen(Room room)
    {
        room.Viewpoint("Keeper's kitchen", -6.8f, -56.9f, yaw: 215, pitch: 5);
        room.North.Window(-9, Frames.Sash, width: 1.2f, height: 1.6f);
        // The closet behind repeats the kitchen's flagstones, so a change of floor has to be made
        // in both places.
        room.East.Barricade(-61.5f, Approach.Closet(Cottage.Rooms with { Floor = Masonry.Flagstones }));
        room.South.Place(Keepsakes.Cooker(), -9);
        room.West.Place(Keepsakes.Cupboard(1.8f), -64);
        room.West.Hang(Hangings.Shelf(1.4f, Oddments.Jars(1.2f)), -64, 1.8f);
        room.North.Place(Kitchenware.Sink(), -7.2f);
        // The plate's offset is in the table's own space, so it turns with the table's yaw of 90
        // and stays on the top.
        room.Place(
            Fittings.Table(1.6f, 0.9f).With(Oddments.Plate(), V(0.3, Furniture.TableTop, 0)),
            -9,
            -60.5f,
            yaw: 90
        );
        room.Place(Fittings.Chair(), -8.1f, -60.2f, yaw: 260);
        room.Place(Fittings.Chair(toppled: true), -10.2f, -61.4f, yaw: 60);
        room.South.Place(Fittings.Mop(), -11.2f);
        room.Place(Keepsakes.Boots(), -6.9f, -58.4f, yaw: 200);
        room.Place(Cottage.RagRug(1.4f, 0.9f), -7.4f, -57.6f, yaw: 10);
        room.Place(Oddments.Spill(0.6f), -10, -58.5f);
        room.Place(Household.Airer(), -7.9f, -62.6f, yaw: 75);
        room.West.Place(Household.Hamper(), -58.8f);
        room.West.Hang(Hangings.Noticeboard(1.1f), -58.8f, 1.9f);
        room.South.Hang(Hangings.Pans(4), -10.8f, 2);
        room.East.Hang(Hangings.Coats(2), -64.6f);
        room.Place(Household.Balls(), -7, -65, yaw: 200);
        room.Hang(Cottage.Bulb(0.6f, 6, 8), -9, -61);
        room.Beams(3);
    }

    /// <summary>The club's pennants, pinned in a row, one for each season he kept the ground.</summary>
    private static Prop Pennants(int count) =>
        Prop.Dressing(k =>
        {
            for (int pennant = 0; pennant < count; pennant++)
            {
                // Centres the row on the prop's origin at half-metre spacing: seven pennants run
                // from -1.5 to 1.5, and a single one lands on 0.
                float x = (pennant - (count - 1) / 2f) * 0.5f;
                var cloth = Fabrics.Cloth.Tinted(pennant % 2 == 0 ? Ground.Maroon : Ground.Gold, 0.3f);
                // The width shrinks by 1 - v, from 0.38 at the top to a point half a metre down,
                // while the cloth drifts from 0.02 to 0.05 along -Z.
                k.Patch(
                    1,
                    2,
                    cloth,
                    SurfacePass.VertexLit,
                    (u, v) => V(x + (u - 0.5) * 0.38 * (1 - v), -v * 0.5, -0.02 - v * 0.03)
                );
            }
        });

    /// <summary>His tool shed, with a lantern left burning at the door.</summary>
    private static Prop Shed() =>
        new(k =>
        {
            // Matches the footprint of the walls below; resize the two together.
            k.Obstacle(V(2.6, 2.6, 2.2), Surface.Wood);
            k.Box(V(0, 1.2, 0), V(2.6, 2.4, 2.2), Woods.Weatherboard.Tinted(0x5C7058, 0.4f), 0.02);
            // The tilt applies to the roof sheet alone, as the scope ends with that one statement.
            using (k.At(V(0, 2.5, 0), pitch: 8))
                k.Box(default, V(2.9, 0.08, 2.6), Metals.Corrugated.Tinted(0x7C8480, 0.5f));
            // The wall's face is at -1.1, so a centre of -1.12 leaves the door bedded in it but
            // standing 0.045 proud. The front is toward -Z, hence the yaw of 180 in the garden.
            k.Box(V(0.35, 1.05, -1.12), V(0.9, 2, 0.05), Woods.Timber, 0.01);
            k.Box(V(-0.7, 1.5, -1.12), V(0.6, 0.45, 0.04), Wares.Glow(V(0.05, 0.06, 0.06)));
            k.Place(Lamps.Lantern(3, 7), V(-0.75, 0, -1.45));
        });

    /// <summary>Raised beds, gone to seed.</summary>
    private static Prop Vegetables() =>
        new(k =>
        {
            k.Obstacle(V(5, 0.45, 1.6), Surface.Wood);
            k.Box(V(0, 0.2, 0), V(5, 0.4, 1.6), Woods.Timber, 0.02);
            // The soil's top is at 0.41, just above the 0.4 timber, which keeps the two surfaces
            // apart and buries the foot of each plant.
            k.Box(V(0, 0.38, 0), V(4.8, 0.06, 1.4), Soils.Mud);
            // Fourteen plants at 0.34 spacing run from -2.2 to 2.22, inside the soil's half-length
            // of 2.4; a higher count needs a closer spacing.
            for (int plant = 0; plant < 14; plant++)
                k.Lathe(
                    V(plant * 0.34 - 2.2, 0.4, k.Dice.Spread(0.5f)),
                    6,
                    Foliage.Grass,
                    [0.12, 0, 0.18, 0.2, 0, 0.34]
                );
        });

    private static Prop Chimney() =>
        Prop.Dressing(k =>
        {
            // The stack spans 6.3 to 8.1, and the pot below starts at that top, so a change in its
            // height must carry over to the pot.
            k.Box(V(0, 7.2, 0), V(0.9, 1.8, 0.9), Masonry.Brick, 0.02);
            k.Lathe(V(0, 8.1, 0), 8, Masonry.Brick.Tinted(0x9C6850), [0.18, 0, 0.16, 0.45, 0.2, 0.5]);
        });
}
