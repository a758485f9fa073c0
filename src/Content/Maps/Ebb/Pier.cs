/*
 * Builds the timber pier as two floors at quay height, a narrow walk running north from the fish
 * market and a wider head at its end, then rails, furnishes and peoples them. Describe lays the
 * floors first, because the walkways it gets back are what the fixtures and props are placed on.
 * The rails, huts and floors are tied together by coordinates alone, so moving one means moving
 * the others. Piles also serves the huts, which stand on the same kind of legs.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>The timber pier, standing dry on its weedy piles, with room to turn at its head.</summary>
internal static class Pier
{
    private const float Level = EbbMap.Quayside;

    public static void Describe(MapBuilder map, Zones zones)
    {
        var walk = Boards(map, zones.Pier, (-24, -18), (-8, 15));
        var head = Boards(map, zones.Pier, (-31, -18), (15, 28));
        walk.Viewpoint("Pier", -22.4f, -5, yaw: 22, pitch: 2);
        // The rails run 0.15 inside the floor's edge and break where something must be reached.
        // The gap from 20.2 to 23.8 is for the stair to the sands, and the two on the west side
        // face the huts, whose east walls stand flush with the boards.
        Rail(map, (-18.15f, -7.8f), (-18.15f, 20.2f));
        Rail(map, (-18.15f, 23.8f), (-18.15f, 27.85f), (-30.85f, 27.85f), (-30.85f, 26.2f));
        Rail(map, (-30.85f, 16.8f), (-30.85f, 15.15f), (-23.85f, 15.15f), (-23.85f, 7.2f));
        Rail(map, (-23.85f, -2.2f), (-23.85f, -7.8f));

        var nets = Sheds.Hut(map, (-28, -24), (-2, 7), Seaside.Tarred).East.In(zones.Pier);
        nets.Barricade(0.3f, Chandlery.Store());
        nets.WallBuy(4.4f, Goods.Wasp);
        nets.Hang(Lamps.YardLamp(14, 9), 2.4f, 3.4f);
        var bait = Sheds.Hut(map, (-35, -31), (17, 26), Woods.Weatherboard.Tinted(0x58A098, 0.38f)).East.In(zones.Pier);
        bait.Barricade(19.3f, Chandlery.Store());
        bait.WallBuy(23.6f, Goods.Claymores);
        bait.Hang(Lamps.YardLamp(14, 9), 21.6f, 3.4f);

        head.Spot(Fixture.WeaponBox, -25, 26.9f, yaw: 180);
        head.Spot(Fixture.BearTraps, -27.5f, 16.1f);
        head.Spot(Fixture.Barrel, -19, 26.9f);
        head.Place(Fishing.Creels(4), -24.6f, 21.4f, yaw: 80);
        head.Place(Fishing.LampPost(), -22.6f, 24.2f, yaw: 270);
        head.Place(Fishing.FishBoxes(4), -29.6f, 27.2f);
        walk.Place(Fishing.Coil(), -19, 6);
        walk.Place(Fishing.Bollard(), -18.7f, 7);
        walk.Place(Fishing.Creels(2), -23.2f, 11, yaw: 90);
        // Centred on the rail's 3.6 gap and as wide as it, and in line with the flight that the
        // sands place at z 22.
        map.Debris(zones.Pier, zones.Sands, head.At(-18.45f, 22), yaw: 90, width: 3.6f, price: 1000, Seaside.Tackle);
    }

    /// <summary>Braced piles round the edge of a floor.</summary>
    public static Prop Piles(Oblong plan) =>
        Prop.Dressing(k =>
        {
            var edge = plan.Grown(-0.3f);
            Vector3[] corners =
            [
                V(edge.Left, 0, edge.Bottom),
                V(edge.Right, 0, edge.Bottom),
                V(edge.Right, 0, edge.Top),
                V(edge.Left, 0, edge.Top),
            ];
            foreach (var (index, from) in corners.Index())
            {
                var side = corners[(index + 1) % 4] - from;
                // Rounding up keeps the piles no more than 3 apart: a side 5.4 long gets 2 bays of
                // 2.7.
                int bays = (int)Ceiling(side.Length() / 3);
                for (int bay = 0; bay < bays; bay++)
                {
                    // Each bay sets a pile at its near end only, since the next bay, or the next
                    // side at a corner, supplies the far one.
                    var (foot, next) = (from + side * bay / bays, from + side * (bay + 1) / bays);
                    // The profile goes in pairs of radius and height. The weed ends at 1.3 with
                    // radius 0.2, just inside the timber's 0.21, and the timber starts at 1.1
                    // within the weed, so no gap shows at the join.
                    k.Lathe(foot, 7, Seaside.Wrack, [0.34, -0.5, 0.28, 0.7, 0.2, 1.3], SurfacePass.VertexLit);
                    k.Lathe(foot, 7, Woods.Timber, [0.21, 1.1, 0.2, Level - 0.2], SurfacePass.VertexLit);
                    k.Tube([foot + Up * 0.4f, next + Up * 2.5f], 0.09, 0.09, 4, Woods.Timber);
                    k.Tube([foot + Up * 2.5f, next + Up * 0.4f], 0.09, 0.09, 4, Woods.Timber);
                }
            }
        });

    private static Walkway Boards(MapBuilder map, Zone zone, (float, float) x, (float, float) z)
    {
        var slab = new Oblong(x, z).Between(Level - 0.35f, Level);
        map.Place(
            new(k =>
            {
                k.Box(slab.Centre, slab.Size, Woods.Floorboards.Tinted(0xE0ECF0, 0));
                k.Solid(slab.Centre, slab.Size, Surface.Wood);
                // The barrier reaches from -0.7 to 2.7 over the same plan, so it takes in the
                // space among the piles.
                k.Barrier(slab.Centre with { Y = 1 }, slab.Size with { Y = 3.4f });
            })
        );
        map.Place(Piles(new(x, z)));
        return zone.Walkway(x, z, Level, Surface.Wood);
    }

    private static void Rail(MapBuilder map, params (float X, float Z)[] points)
    {
        // Pairing each point with the one after it gives one banister fewer than there are points;
        // a single point gives none.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            map.Place(
                Stairs.Banister(
                    V(from.X, Level, from.Z),
                    V(to.X, Level, to.Z),
                    Balustrade.Plain with
                    {
                        Spacing = 1.3f,
                    }
                )
            );
    }
}
