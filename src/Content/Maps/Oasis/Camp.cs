using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>Where the game begins: the tents of the dig inside their mud-brick wall, and the stores beyond it.</summary>
internal static class Camp
{
    internal const float WallHeight = 3.6f;

    public static readonly DoorStyle Gate = DoorStyle.Panelled(0x7C5438);

    /// <summary>
    /// A stretch of the compound's wall, rendered or bare as its builders left it, its top worn ragged by the wind:
    /// higher where the old courses still stand, down to the coping where they fell.
    /// </summary>
    public static Wall Wall(
        MapBuilder map,
        Zone zone,
        (float X, float Z) from,
        (float X, float Z) to,
        Finish? finish = null
    )
    {
        var (start, end) = (V(from.X, 0, from.Z), V(to.X, 0, to.Z));
        var wall = zone.Wall(start, end, WallHeight, finish ?? Desert.Adobe, Desert.Carved);
        map.Place(Desert.WornTop(start.DistanceTo(end)), start, YawOf(end - start) - 90, Fineness.Exterior);
        return wall;
    }

    public static Wall Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Camp;
        var camp = zone.Outdoors(x: (-12, 12), z: (-10, 10));
        camp.Viewpoint("Camp", -9.6f, -8, yaw: 40, pitch: -8);
        camp.Viewpoint("Tents", 9, 7.6f, yaw: 225, pitch: -5);
        camp.Spot(Fixture.PlayerStart, -2, -4, yaw: 10);
        camp.BossSpawn(4, 5, yaw: 200);
        camp.Mark(Piece.Arrival, -1, 7.4f, yaw: 180);
        camp.Grave(8.6f, 8.4f, yaw: 225);
        camp.Spot(Fixture.Barrel, 10.8f, 8.6f);
        camp.Spot(Fixture.PerkMachine, -10.8f, 8.8f, yaw: 90);
        camp.Spot(Fixture.WeaponBox, 9.8f, -8.9f);

        // The grove's west side runs on from it.
        var west = Wall(map, zone, (-12, -10), (-12, 28));
        west.Barricade(-6, Approach.FromTheEarth);
        west.WallBuy(-1.5f, Goods.Ranger);
        west.Door(5, zones.Stores, 1500, Gate, width: 3.2f);
        var north = Wall(map, zone, (-12, 10), (30, 10));
        north.Door(0, zones.Grove, 1000, Gate, width: 3.6f);
        north.WallBuy(-8, Goods.Sable);
        north.Spot(Fixture.Note, 5);
        north.Hang(Lamps.Lantern(6, 9), 3.2f, height: 2.8f);
        north.In(zones.Trenches).Door(24, zones.Grove, 1250, Desert.Planks, width: 3.4f);
        var east = Wall(map, zone, (12, 10), (12, -10));
        east.Door(0, zones.Trenches, 750, Gate, width: 3.4f);
        east.WallBuy(-6, Goods.Armour);
        var south = Wall(map, zone, (12, -10), (-12, -10));
        south.Barricade(6, Approach.FromTheEarth);
        south.Barricade(-5, Approach.FromTheEarth);
        south.Spot(Fixture.AmmoStash, 1);
        south.Spot(Fixture.BearTraps, -9);

        camp.Place(Desert.Tent(5, 3.4f, isStriped: true), -7, 3.5f, yaw: 90);
        camp.Place(Desert.Tent(4.4f, 3.2f), 7.5f, 1.5f, yaw: 270);
        camp.Place(Grove.LanternPole(), 9.9f, 3.4f, yaw: 200);
        camp.Place(Mess(), 1.5f, 3.5f, yaw: 15);
        camp.Place(Works.CookFire(), 4.2f, -3, yaw: 40);
        camp.Place(Works.Generator((-2.2f, -1.4f, 130), (2.4f, 2.2f, 80)), -7.4f, -4.6f, yaw: 90);
        // Between the Sable and the gate, with its poles and table clear of where a buyer stands at either.
        camp.Place(Works.PotteryTable(), -4.2f, 7.9f, yaw: 180);
        camp.Place(Works.Tarp(3.6f, 2.6f), -4.2f, 7.6f, yaw: 180);
        camp.Place(Works.FindsCrate(), -10.4f, -1.8f, yaw: 10);
        camp.Place(Works.FindsCrate(), 3.4f, -8.8f, yaw: -8);
        camp.Place(Works.WaterBarrels(), 10.9f, 4.4f, yaw: 270);
        camp.Place(Works.SieveTrestle(), 8.6f, -5.8f, yaw: 20);
        camp.Place(Works.Baskets(5), 7, -6.8f);
        camp.Place(Works.Baskets(3), -9.4f, -0.2f, yaw: 60);
        camp.Place(WashingLine(5), -4.8f, -1.2f, yaw: 90);
        camp.Place(Containers.CrateStack(), -10.6f, -8.4f, yaw: 10);
        camp.Place(Containers.Crate(), 10.4f, -3.2f, yaw: 25);
        camp.Place(Containers.Sacks(), 10.6f, 6.4f, yaw: 80);
        camp.Place(Remains.Smear(3), -4, -7, yaw: 60);
        map.Place(Oddments.Litter(6, 60), V(0, 0, 0), fineness: Fineness.Undergrowth);
        map.Place(GroundCover.Pebbles(11, 500), V(0, 0, 0), fineness: Fineness.Undergrowth);
        return west;
    }

    /// <summary>The stores: a dead end behind the dearest gate, with the best of the camp's kit.</summary>
    public static void DescribeStores(MapBuilder map, Zones zones)
    {
        var zone = zones.Stores;
        var yard = zone.Outdoors(x: (-26, -12), z: (0, 10));
        yard.Viewpoint("Stores", -13.6f, 1.6f, yaw: -48, pitch: -6);
        var west = Wall(map, zone, (-26, 0), (-26, 10));
        west.Barricade(5, Approach.FromTheEarth);
        var north = Wall(map, zone, (-26, 10), (-12, 10));
        north.WallBuy(-22.6f, Goods.Melee);
        north.Spot(Fixture.Note, -16.6f);
        north.Hang(Lamps.Lantern(5, 8), -19.5f, height: 2.8f);
        var south = Wall(map, zone, (-12, 0), (-26, 0));
        south.WallBuy(-15.6f, Goods.Claymores);
        south.Spot(Fixture.Workbench, -20);
        south.Spot(Fixture.BearTraps, -24);
        yard.Grave(-20, 8, yaw: 180);
        yard.Spot(Fixture.PerkMachine, -25.1f, 1.6f, yaw: 90);
        yard.Mark(Piece.Collectible, -13.6f, 1.3f, height: 0.05f);
        yard.Place(Containers.CrateStack(), -25, 8.8f, yaw: 90);
        yard.Place(Containers.OilDrum(0x5C6C70), -13, 8.8f);
        yard.Place(Vehicles.Cart(), -19.2f, 3.9f, yaw: 96);
        yard.Place(Works.FindsCrate(), -22.8f, 1, yaw: 8);
        yard.Place(Works.FindsCrate(), -17.4f, 8.9f, yaw: -12);
        yard.Place(Works.WaterBarrels(), -25.2f, 5.6f, yaw: 90);
        // Lashed along the north wall's top, so that nothing shows between the wall and the canvas.
        yard.Place(Works.LeanTo(4, 3.4f, WallHeight - 0.15f, 2.5f), -22, 9.8f);
        yard.Place(Lamps.YardLamp(14, 11, Lamps.Mercury), -14.2f, 9.9f, yaw: 0);
        // The season's supplies, stacked along the south wall clear of the way through from the gate.
        yard.Place(Containers.CrateStack(), -17.4f, 1.1f, yaw: 4);
        yard.Place(Containers.Sacks(3), -22, 0.7f, yaw: -3);
        yard.Place(Works.Tarp(3, 2.2f, height: 2.2f), -17.4f, 1.3f);
        yard.Place(Works.PotteryTable(), -21.4f, 8.7f, yaw: 180);
        // What was left along the north wall when the last lorry went: crates, sacks of lime and a drum of fuel.
        yard.Place(Containers.CrateStack(), -18.6f, 9.1f, yaw: 184);
        yard.Place(Containers.Sacks(4), -15.2f, 9.2f, yaw: 176);
        yard.Place(Containers.OilDrum(0x7C3C2C), -19.9f, 9.3f);
        yard.Place(Works.Baskets(6), -16.8f, 8.6f);
    }

    /// <summary>The diggers' shirts on a line between two poles, left out when they went.</summary>
    private static Prop WashingLine(float length) =>
        new(k =>
        {
            foreach (int end in Sides)
            {
                k.Tube([V(end * length / 2, 0, 0), V(end * length / 2, 2.5, 0)], 0.035, 0.03, 5, Desert.Poles);
                Works.Guy(k, V(end * length / 2, 2.4, 0), V(end * (length / 2 + 1), 0, 0));
            }
            k.Place(Kitchenware.Washing(length), Up * 2.4f);
        });

    /// <summary>The dig's long table under an awning, still laid.</summary>
    private static Prop Mess() =>
        new(k =>
        {
            k.Place(
                Furniture
                    .Table(3, 1.1f)
                    .With(Lamps.Lantern(8, 6), V(0.9, Furniture.TableTop, 0))
                    .With(Oddments.Jars(1.2f), V(-0.6, Furniture.TableTop, 0))
            );
            foreach (var (x, z) in Quadrants)
                k.Tube([V(x * 1.8, 0, z * 1.2), V(x * 1.8, 2.6 + z * 0.2, z * 1.2)], 0.04, 0.04, 5, Desert.Poles);
            // Seen from under it as much as from over it.
            foreach (int face in Sides)
                k.Patch(
                    4,
                    1,
                    Desert.Canvas,
                    SurfacePass.VertexLit,
                    (u, v) =>
                    {
                        float across = face > 0 ? v : 1 - v;
                        return V((u - 0.5f) * 3.9f, 2.5 + across * 0.4f - 0.1f * Sin(u * PI), (across - 0.5f) * 2.7f);
                    }
                );
            k.Roof(V(0, 2.5, -1.35), V(0, 2.9, 1.35), 3.9f, 0.15f, Surface.Dirt);
        });
}
