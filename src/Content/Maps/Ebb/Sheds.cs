/*
 * Builds the two big sheds either side of the quay, and the small huts that stand on piles.
 * Describe has Shed raise the shell, roof, footing and bare room for each side, then passes that
 * room on to be fitted out as market or boatyard. What the two have in common belongs in Shed,
 * which mirrors itself by which side of x 0 it is on. Hut is separate: it returns a shell, and the
 * caller picks the wall and zone to dress.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>The fish market, cold and tiled, and the boatyard, warm with new timber: the ways from the quay to the pier and the mole.</summary>
internal static class Sheds
{
    private const float Level = EbbMap.Quayside;
    /// <summary>
    /// The height of the room inside; the shell goes 0.2 higher, leaving space between ceiling and
    /// eaves.
    /// </summary>
    private const float Height = 5.2f;

    // Grey-green above the tiles, so that the walls hold the lamps' light near the slabs and give little back.
    private static readonly Decor Tiled = new(Seaside.Washed(0xA8B4AC), Seaside.QuarryTiles, Woods.BareBoards)
    {
        Trim = Woods.Paint.Tinted(0x4C6068),
        Dado = Masonry.GlazedTiles.Tinted(0xB4BCBC, 0.3f),
        Underfoot = Surface.Concrete,
    };

    public static void Describe(MapBuilder map, Zones zones)
    {
        Market(map, zones, Shed(map, zones.Market, (-34, -18), Seaside.Washed(0xE0E4E0), Tiled));
        Boatyard(
            map,
            zones,
            Shed(map, zones.Boatyard, (18, 34), Woods.Weatherboard.Tinted(0x8C6058, 0.38f), Yard.Boatshed)
        );
    }

    private static Room Shed(MapBuilder map, Zone zone, (float West, float East) x, Finish cladding, Decor decor)
    {
        var shell = map.Shell(x, z: (-22, -8), Level, Height + 0.2f, cladding, Seaside.Granite);
        shell.Roof(4, Metals.Corrugated.Tinted(0x8CA0A8, 0.5f), ridgeRunsEast: true);
        // The wall towards the quay: the east one for the shed west of x 0, the west one for the
        // other. A shed that straddled 0 would need another test.
        var front = x.West < 0 ? shell.East : shell.West;
        // Hung in line with the quay doors, which both sheds set at -13.5 along this wall. Move a
        // door and the lamp has to follow.
        front.Hang(Lamps.YardLamp(18, 10), -13.5f, 4.6f);
        front.Hang(Fishing.Lifebelt(), -9.8f, 2.2f);
        // The footing stops 0.1 short of the west, east and north walls and 0.4 below the floor,
        // so its faces do not fall in the same plane as theirs.
        map.Place(new(k => k.Block(V(x.West + 0.1, -1, -22), V(x.East - 0.1, Level - 0.4, -8.1), Seaside.Granite)));
        var room = zone.Room(x, z: (-22, -8), Level, decor, Height);
        room.Beams(4);
        // Shares are counted from the quay end, so the windows mirror each other and stay clear of
        // the north door near that end. In the market they fall at -26.48 and -30.16, in the
        // boatyard at 27.12 and 30.8. The nearest window edge is then at -25.38, well past the
        // market door's -22.3.
        foreach (float share in new[] { 0.45f, 0.68f })
            room.North.Window(
                x.West < 0 ? Mix(x.East, x.West, share + 0.08f) : Mix(x.West, x.East, share + 0.12f),
                Frames.Sash,
                width: 2.2f,
                height: 2.4f,
                sill: 1.6f
            );
        return room;
    }

    private static void Market(MapBuilder map, Zones zones, Room room)
    {
        var doors = Seaside.StoreDoors(0x5C7480);
        room.Viewpoint("Fish market", -19.6f, -19.8f, yaw: 305);
        // Places on an east or west wall are given by z, and on a north or south wall by x, so
        // this door stands at z -13.5 and the next at x -21, in the middle of the pier's walk.
        room.East.Door(-13.5f, zones.Quay, 750, doors, width: 3);
        room.North.Door(-21, zones.Pier, 1000, doors, width: 2.6f);
        // The closets behind the barricades are given the room's own decor, so the walls seen
        // through the gap match.
        room.West.Barricade(-18, Approach.Closet(Tiled));
        room.South.Barricade(-24, Approach.Closet(Tiled));
        room.South.WallBuy(-28.5f, Goods.Cottonmouth);
        room.West.WallBuy(-14, Goods.Armour);
        room.West.Spot(Fixture.WeaponBox, -10.8f);
        room.East.Spot(Fixture.Workbench, -18.6f);
        room.Spot(Fixture.BearTraps, -32.6f, -20.9f, yaw: 45);
        // Each lamp hangs low over its slab and reaches little further, so that the slabs lie in pools of light and the
        // tiles between them go grey.
        foreach (float x in new[] { -29f, -24 })
        {
            // One slab is turned across the other. The exact comparison holds because -29 is the
            // same literal in the list and is held without rounding; change one and the other must
            // change too.
            room.Place(
                Fishing.Slab(3.8f).With(MarketGear.Scales(), V(1.35, 1.09, 0.5)),
                x,
                -15,
                yaw: x == -29 ? 90 : 0
            );
            room.Hang(Lamps.Pendant(2.6f, 26, 5.5f, V(0.95, 0.92, 0.8)), x + 0.5f, -15);
        }
        room.North.Hang(MarketGear.PriceBoard(), -23.5f, 2.2f);
        room.East.Hang(MarketGear.HoseReel(3.5f), -20.8f, 0);
        room.East.Hang(MarketGear.Aprons(), -10.2f, 1.9f);
        room.South.Hang(Hangings.Noticeboard(1.2f), -30.6f, 2.1f);
        room.Place(MarketGear.IceBox(), -18.95f, -8.85f);
        room.Place(MarketGear.IceBox(), -23.2f, -13.3f, yaw: 4);
        room.Place(MarketGear.Bucket(), -26.6f, -12.6f);
        room.Place(MarketGear.Bucket(knocked: true), -21.6f, -17.6f, yaw: 40);
        room.Place(MarketGear.Bucket(), -30.8f, -12.2f);
        room.Place(MarketGear.Barrow(), -20.4f, -11.2f, yaw: 160);
        room.Place(Fishing.FishBoxes(4), -26.6f, -21.2f, yaw: 8);
        room.Place(Fishing.FishBoxes(1), -22.5f, -11.2f, yaw: 30);
        room.Place(MarketGear.SpilledBox(), -22.2f, -18.4f, yaw: 150);
        room.Place(Fishing.FishBoxes(3), -21.2f, -20.9f, yaw: 6);
        map.Place(Remains.Smear(2.4f), room.At(-28.2f, -11.8f), yaw: 80);
        // These stacks stand along the north wall and are given by x alone, on the far side of the
        // door from the quay, so the way to the pier stays open.
        foreach (var (x, count) in new[] { (-25.4f, 4), (-26.5f, 2), (-30.4f, 5), (-29.3f, 3) })
            room.North.Place(Fishing.FishBoxes(count), x);
        room.Hang(Fishing.HookRail(5, 2.6f), -27.5f, -10.6f);
        room.South.Place(Containers.Barrel().With(Lamps.Lantern(6), Up * 1.1f), -20.4f);
        room.South.Hang(Hangings.Noticeboard(), -20.6f, 2.4f);
        room.South.Hang(Fishing.Net(6, 1.6f), -29.5f, 4.7f);
        room.West.Hang(Fishing.Net(7, 1.5f), -13, 4.7f);
        map.Place(Remains.Smear(5), room.At(-25, -20), yaw: 20);
        map.Place(Fishing.Drain(6), room.At(-26.5f, -15), yaw: 90);
    }

    private static void Boatyard(MapBuilder map, Zones zones, Room room)
    {
        var doors = Seaside.StoreDoors(0x7C4C40);
        room.Viewpoint("Boatyard", 19.8f, -20, yaw: 52);
        room.West.Door(-13.5f, zones.Quay, 1000, doors, width: 3);
        room.North.Door(21.5f, zones.Mole, 1250, doors, width: 3);
        room.East.Barricade(-12, Approach.Closet(Yard.Boatshed));
        room.South.Barricade(30, Approach.Closet(Yard.Boatshed));
        room.South.WallBuy(25.5f, Goods.Melee);
        room.West.WallBuy(-18.6f, Goods.Grenades);
        room.East.Spot(Fixture.Workbench, -17);
        room.West.Spot(Fixture.AmmoStash, -9.9f);
        room.Spot(Fixture.Barrel, 32.9f, -20.9f);
        // The frame, the ways under it, the winch and the gantry overhead all lie on the line z
        // -15. They are placed one by one, so shift them together.
        room.Place(Boats.Frame(8, Woods.Timber.Tinted(0x9C9484)), 26.2f, -15, yaw: 270);
        room.South.Place(Furniture.Table(2.6f, 0.9f).With(Lamps.Lantern(7), Up * Furniture.TableTop), 21.6f);
        room.South.Hang(Hangings.Tools(5), 21.6f, 2.8f);
        room.East.Hang(Fishing.Net(6, 1.6f), -17.5f, 4.7f);
        room.East.Hang(Fishing.Lifebelt(), -19.8f, 2.2f);
        room.North.Place(Fishing.Creels(), 31);
        room.Place(Fishing.Coil(), 29, -9.4f);
        room.Place(Yard.Shavings(2.5f, 50), 25, -17.5f);
        room.Place(Yard.Shavings(1.4f, 24), 22, -19.4f);
        room.Place(Yard.SawHorses(), 22, -19.8f, yaw: 4);
        room.North.Place(Yard.TimberStack(), 26);
        room.Place(Yard.Ways(13), 26.2f, -15);
        room.Place(Yard.Winch(2.6f), 33.1f, -15, yaw: 90);
        // The room is 16 wide, from 18 to 34, so 26 is its middle and 15.8 goes between the walls
        // with a little to spare. The lift of 4.6 keeps it under the ceiling at 5.2.
        map.Place(Yard.Gantry(15.8f, -2, 2.2f), room.At(26, -15) + Up * 4.6f);
        room.Hang(Yard.WellGlass(1.2f, 28, 13), 23, -12.2f);
        room.Hang(Yard.WellGlass(1.2f, 28, 13), 29.5f, -17.8f);
    }

    /// <summary>A tarred store out on the pier or the mole.</summary>
    public static Shell Hut(MapBuilder map, (float, float) x, (float, float) z, Finish cladding)
    {
        var hut = map.Shell(x, z, Level, 4.1f, cladding, Woods.Timber);
        hut.Roof(1.6f, Metals.Corrugated.Tinted(0xA86850, 0.5f), ridgeRunsEast: false);
        // Takes the last footprint off the terrain's list, counting on it being the one this hut's
        // shell has just added, since the hut stands over the bed on legs. Nothing that adds a
        // footprint may come between the shell and this line, or the wrong one goes; on an empty
        // list it would throw.
        map.Terrain.Footprints.RemoveAt(map.Terrain.Footprints.Count - 1);
        // The piles reach up to the pier's level, which is the same quay height this shell stands
        // at, so the two must not be set apart.
        map.Place(Pier.Piles(new Oblong(x, z)));
        return hut;
    }
}
