using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Buried;

/// <summary>
/// The sexton's lodge by the gate, where he kept his books and his radio, and the yard behind it where the coffins
/// waited; a gate at its back leads up to the terraces.
/// </summary>
internal static class Lodge
{
    private const float Floor = 0.2f;

    public static void Describe(MapBuilder map, Zones zones)
    {
        var shell = map.Shell(x: (14, 24), z: (-12, 4), Floor, 4.2f, Sandstone.Lime, Sandstone.Worn, Sandstone.Worn);
        shell.Roof(2, Woods.Shingles.Tinted(0x8C7C6C, 0.4f), ridgeRunsEast: false);
        var front = shell.West.In(zones.LowerGraves);
        front.Door(-3, zones.Lodge, 1000, Sandstone.LodgeDoor);
        front.WallBuy(1.4f, Goods.Melee);
        front.Hang(Lamps.Sconce(5), -4.9f, height: 2.8f);
        front.Place(Spades(), -8.6f);

        var room = zones.Lodge.Room(x: (14, 24), z: (-12, 4), Floor, Sandstone.Lodge);
        room.Viewpoint("Sexton's lodge", 15, -11, yaw: 30, pitch: 4);
        room.North.Doorway(19.4f);
        room.South.Barricade(19, Approach.FromTheEarth);
        room.East.Window(-7.6f, Frames.Dressed(0x586858));
        room.West.Window(-7, Frames.Dressed(0x586858), width: 1.2f, height: 1.6f, sill: 1.1f);
        room.East.Spot(Fixture.Radio, -3.4f);
        room.East.Spot(Fixture.Workbench, 1.6f);
        room.North.Spot(Fixture.Note, 16.2f);
        room.South.WallBuy(22.4f, Goods.Armour);
        room.North.Place(Furniture.Shelves(1.6f), at: 22.6f);
        room.West.Place(Hearths.Range(), at: -9.4f);
        room.Place(
            Furniture
                .Table(2, 1)
                .With(Lamps.Lantern(5, 7), V(-0.6, Furniture.TableTop, 0.1))
                .With(Ledgers(), V(0.3, Furniture.TableTop, -0.1)),
            18.4f,
            -4.6f,
            yaw: 90
        );
        room.Mark(Piece.Collectible, 18.6f, -3.9f, height: Furniture.TableTop);
        room.Place(Seating.Chair(), 17.2f, -4.4f, yaw: 90);
        room.Place(Seating.Chair(toppled: true), 19.6f, -6.4f, yaw: 200);
        room.Place(Bedding.Bed(1.2f), 15.2f, 1.9f, yaw: 90);
        room.Place(Graves.Coffin(open: false), 21.8f, -9.6f, yaw: 90);
        room.Place(Graves.Coffin(open: true), 21.8f, -7.6f, yaw: 90);
        room.West.Hang(Hangings.Noticeboard(1.6f), at: 0.4f, height: 2.3f);
        room.East.Hang(Hangings.Tools(4), at: -10.2f, height: 2.6f);
        room.Hang(Lamps.Pendant(0.9f, 9, 9), 18.6f, -4.6f);
        room.Hang(Lamps.Pendant(0.9f, 5, 7), 19.6f, 1.4f);
        room.Place(Oddments.Litter(1.6f, 40), 20.4f, -1.6f);
        room.Place(Remains.Smear(3), 16.4f, -8.2f, yaw: 130);
        room.Beams(3);
        room.Cobwebs();

        Yard(map, zones.Lodge.Outdoors(x: (14, 24), z: (4, 20)), zones.Lodge);
    }

    private static void Yard(MapBuilder map, Area yard, Zone zone)
    {
        yard.Viewpoint("Coffin yard", 15.4f, 5.4f, yaw: 35, pitch: -3);
        zone.Fence((14, 20), (24, 20), Sandstone.Palings);
        var east = zone.Fence((24, 20), (24, 4), Sandstone.Palings);
        east.Barricade(12, Approach.FromTheEarth);
        east.Spot(Fixture.BearTraps, 17.2f);
        east.Spot(Fixture.WeaponBox, 7);
        yard.Spot(Fixture.Barrel, 15, 18.8f);
        yard.Grave(22.6f, 18.6f, yaw: 225);
        yard.Place(Graves.LanternPost(7), 15.2f, 11.6f, yaw: 90);
        foreach (var (x, z, yaw) in new[] { (17.4f, 18.4f, 4f), (19.6f, 18.5f, -3), (21.6f, 14.6f, 86) })
            yard.Place(Graves.Coffin(open: false), x, z, yaw);
        yard.Place(Graves.Coffin(open: true), 17.8f, 15.6f, yaw: 12);
        yard.Place(Containers.CrateStack(), 22.6f, 5.6f, yaw: 10);
        yard.Place(Graves.Drift(2.2f), 20, 11, yaw: 40);
        map.Place(Dunes.Grass(7, 160), V(19, 0, 12), fineness: Fineness.Undergrowth);
    }

    /// <summary>The spades that he lent to the families, on their rack by the door.</summary>
    private static Prop Spades() =>
        new(k =>
        {
            k.Obstacle(V(1.6, 1.8, 0.4), Surface.Wood);
            k.Box(V(0, 1.5, 0.15), V(1.6, 0.08, 0.1), Sandstone.Props);
            k.Box(V(0, 0.3, 0.15), V(1.6, 0.08, 0.1), Sandstone.Props);
            for (float x = -0.6f; x <= 0.61f; x += 0.4f)
            {
                using var _ = k.At(V(x, 0, 0.05), roll: k.Dice.Spread(4));
                k.Box(Up * 1.1f, V(0.04, 1.3, 0.04), Sandstone.Props);
                k.Box(Up * 0.25f, V(0.24, 0.34, 0.02), Metals.Iron);
            }
        });

    private static Prop Ledgers() =>
        new(k =>
        {
            for (int book = 0; book < 3; book++)
                k.Box(
                    V(k.Dice.Spread(0.04f), 0.025 + book * 0.05, k.Dice.Spread(0.04f)),
                    V(0.34, 0.048, 0.24),
                    Fabrics.Cloth.Tinted(k.Dice.Pick([0x5C2C24, 0x2C3C4C, 0x3C3C2C]), 0.3f)
                );
        });
}
