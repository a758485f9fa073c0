/*
 * Lays out a walled graveyard zone round a stone cross: spawn and item spots, fences with their
 * gates, then graves and ground cover. Describe works through the outdoor yard for things set at
 * an x and z, and through the fence runs for things set along a line. Both share one coordinate
 * frame, so moving an edge means moving the fence ends, their fixtures and the ground cover too.
 * Calvary models the cross in its own local space, and Describe turns it when placing it.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Buried;

/// <summary>Where the game begins: the oldest graves, inside the south gate, round the calvary.</summary>
internal static class LowerGraves
{
    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.LowerGraves;
        // The fence ends below repeat these limits by hand.
        var yard = zone.Outdoors(x: (-14, 14), z: (-12, 8));
        yard.Viewpoint("Lower graves", -11.5f, -10, yaw: 38, pitch: -4);
        yard.Viewpoint("Calvary", 8, 5.5f, yaw: 215, pitch: -2);
        yard.Spot(Fixture.PlayerStart, 0, -6.5f, yaw: 40);
        yard.Mark(Piece.Arrival, -3, 5.4f, yaw: 160);
        yard.BossSpawn(-9, 5);
        yard.Grave(11, 5.5f, yaw: 225);
        yard.Grave(-12, -10.4f, yaw: 45);
        yard.Mark(Piece.DigSpot, -6.5f, 2.5f, yaw: 20);
        yard.Mark(Piece.Memorial, -4, -3, yaw: 200);
        yard.Mark(BuriedMark.Strongbox, 12.2f, 0.4f, yaw: 250);

        // A single number on a fence is the coordinate along it, not a distance from its start:
        // this run spans z -12 to 0, so -6 is its middle.
        var west = zone.Fence((-14, -12), (-14, 0), Sandstone.Boundary);
        west.Barricade(-6, Approach.FromTheEarth);
        west.WallBuy(-9.6f, Goods.Sable);
        west.Spot(Fixture.PerkMachine, -2.2f);
        zone.Fence((-14, 0), (-14, 8), Sandstone.Railings).Door(4, zones.Crypts, 1000, Sandstone.Gate, width: 3.4f);
        zone.Fence((-14, 8), (14, 8), Sandstone.Railings).Door(0, zones.Terraces, 750, Sandstone.Gate, width: 4);
        zone.Fence((14, 8), (14, 4), Sandstone.Palings);
        // Here the number is an x, so 11.6 falls near the east end, where the run starts.
        var south = zone.Fence((14, -12), (-14, -12), Sandstone.Boundary);
        south.Barricade(8, Approach.FromTheEarth);
        south.Barricade(-8, Approach.FromTheEarth);
        south.WallBuy(3.4f, Goods.Ranger);
        south.Spot(Fixture.AmmoStash, -3.2f);
        south.Spot(Fixture.BearTraps, 11.6f);
        yard.Spot(Fixture.Barrel, 12.6f, 6.6f);

        // The half turn brings the front of the cross, modelled towards -z, round to face the
        // terraces' gate at z 8.
        yard.Place(Calvary(), 0, 0, yaw: 180);
        yard.Place(Graves.LanternPost(), -4, -9.6f, yaw: 200);
        yard.Place(Graves.LanternPost(8), 9.6f, -1.5f, yaw: 90);
        // Yaws stray a few degrees from square so that the rows look settled by age; those east of
        // the cross keep to 266 to 275.
        foreach (
            var (x, z, yaw) in new (float, float, float)[]
            {
                (-10.5f, -4f, 92f),
                (-8.4f, -6.6f, 200),
                (-6.2f, -9.2f, 196),
                (-10.5f, -1.2f, 88f),
                (-10.2f, 1.6f, 95),
                (-7.2f, -3.6f, 90),
                (-7, -0.6f, 84),
                (6.8f, 2.4f, 270),
                (9.8f, 2.6f, 266),
                (7, 5.2f, 274),
                (-4.8f, 5.6f, 180),
                (4.6f, -3, 270),
                (7.2f, -6.6f, 275),
                (10, -6.2f, 268),
                (-7.8f, 5.8f, 176),
            }
        )
            yard.Place(Graves.Headstone(), x, z, yaw);
        yard.Place(Graves.ChestTomb(), 4.4f, -9.2f, yaw: 90);
        // The plots that the better-off railed or kerbed, round the foot of the cross.
        yard.Place(Graves.Railed(), 4.8f, 1, yaw: 180);
        yard.Place(Graves.Railed(), -6.2f, -6.8f, yaw: 184);
        yard.Place(Graves.Kerbed(), 7.4f, -2.2f, yaw: 176);
        yard.Place(Graves.Kerbed(), -3.2f, -0.6f, yaw: 184);
        yard.Place(Graves.SunkCross(), -2.4f, 3.2f, yaw: 170);
        yard.Place(Graves.SunkCross(), 3, 6, yaw: 200);
        yard.Place(Graves.SunkCross(), 11.8f, -3.8f, yaw: 260);
        yard.Place(Remains.Smear(3), 1.6f, -3, yaw: 60);
        // Ground cover goes through the map, so it needs the yard's centre: z is (-12 + 8) / 2 =
        // -2.
        map.Place(GroundCover.Pebbles(12, 500), V(0, 0, -2), fineness: Fineness.Undergrowth);
        map.Place(Dunes.Grass(13, 260), V(0, 0, -2), fineness: Fineness.Undergrowth);
    }

    /// <summary>A tall stone cross on steps, hung with the lamps of those who still came to it.</summary>
    private static Prop Calvary() =>
        new(k =>
        {
            k.Obstacle(V(2.6, 6, 2.6), Surface.Concrete);
            k.Box(Up * 0.2f, V(3, 0.4, 3), Sandstone.Worn, 0.04);
            // Boxes are centred, so each tier starts where the last ends: 0.4 to 0.8 here, then
            // 1.8, and the shaft tops out at 6, the obstacle's height.
            k.Box(Up * 0.6f, V(2.2, 0.4, 2.2), Sandstone.Worn, 0.04);
            k.Box(Up * 1.3f, V(1.1, 1, 1.1), Sandstone.Stone, 0.03);
            k.Box(Up * 3.9f, V(0.42, 4.2, 0.36), Sandstone.Stone, 0.03);
            k.Box(Up * 4.8f, V(2.2, 0.4, 0.36), Sandstone.Stone, 0.03);
            // The plate's back lies flush with the pedestal's face at z -0.55.
            k.Box(V(0, 1.3, -0.56), V(0.7, 0.5, 0.02), Sandstone.Verdigris);
            foreach (int side in Sides)
            {
                // Hung at z -0.2, just clear of the arm's face at -0.18.
                k.Tube([V(side * 0.95, 4.8, -0.2), V(side * 0.95, 4.2, -0.2)], 0.006, 0.006, 3, Metals.Iron);
                k.Place(Lamps.Lantern(7, 12), V(side * 0.95, 3.85, -0.2));
            }
            k.Place(Lamps.Candles(5, 1.4f), V(0.2, 0.8, -0.9));
            // These points lie on the lowest step's open tread, between 1.1 and 1.5 from the
            // centre, at its top of 0.4.
            foreach (var (x, z) in new[] { (-0.8f, -1.3f), (0.9f, -1.2f), (-1.25f, 0.6f) })
                k.Place(Graves.FlowerTin(), V(x, 0.4, z), x * 90);
            k.Place(Graves.Drift(1.8f), V(-1.2, 0.1, 1.2));
        });
}
