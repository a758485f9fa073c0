/*
 * Lays out the water zone in one pass: its outdoor bounds, then fences and barricades, then
 * graves, boss spawns and fixtures, then scenery. Every position is written as map coordinates, so
 * moving a boundary leaves the rest where it was. The zone's z = 4 edge gets no fence here;
 * Smokehouse.Describe fences its own stretch of that line and opens it into this zone at x = -22.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>The long reach of knee-deep water north of the islands: no running here, and the dead rise all round.</summary>
internal static class Shallows
{
    public static void Describe(MapBuilder map, Zones zones)
    {
        var zone = zones.Shallows;
        // The lower z bound meets the upper bound of the smokehouse island, so the two must move
        // together.
        var water = zone.Outdoors(x: (-34, 34), z: (4, 14));
        water.Viewpoint("Shallows", -30, 6, yaw: 70, pitch: 3);
        water.Viewpoint("Boathouse from the water", 14, 5.5f, yaw: 330, pitch: -4);

        // These two runs stop at x = -2 and x = 2, leaving an opening 4 wide in the z = 14 side.
        zone.Fence((-34, 14), (-2, 14), Bayou.ReedScreen);
        zone.Fence((2, 14), (34, 14), Bayou.ReedScreen);
        // The 9 is a z coordinate, since this fence runs along z; it falls midway between 4 and
        // 14.
        zone.Fence((34, 14), (34, 4), Bayou.ReedScreen).Barricade(9, Approach.FromTheEarth);
        zone.Fence((-34, 4), (-34, 14), Bayou.ReedScreen).Barricade(9, Approach.FromTheEarth);

        foreach (var (x, z) in new[] { (-26f, 10.5f), (-12, 8), (9, 11), (25, 8.5f), (-2, 11.8f) })
            water.Grave(x, z, yaw: 180);
        water.BossSpawn(-16, 10);
        water.BossSpawn(16, 10);
        water.Spot(Fixture.Barrel, -5, 5);
        water.Spot(Fixture.Barrel, 30, 12.5f);
        // The mark sits over the sunken skiff placed next, so move both together.
        // Smokehouse.Describe marks another place for the same Spares.Blades.
        water.Mark(Spares.Blades, 29.5f, 6, height: 0.9f);
        water.Place(Camp.SunkSkiff(), 29.5f, 6.4f, yaw: 100);
        water.Place(Bayou.DeadCypress(10), -20, 9, yaw: 15);
        water.Place(Bayou.DeadCypress(7), 11, 6.5f, yaw: 200);
        water.Place(Bayou.LanternPole(9, 12), -28, 12.8f, yaw: 180);
        water.Place(Bayou.LanternPole(9, 12), 19, 12.8f, yaw: 180);
        // The count grows with size and the cast drops the fraction: 1.4 gives 19.6, so 19 reeds.
        foreach (
            var (x, z, size) in new[]
            {
                (-32f, 6f, 1.4f),
                (-8, 12.6f, 1.2f),
                (4, 5, 1),
                (20, 5.2f, 1.3f),
                (33, 11, 1.1f),
            }
        )
            water.Place(Bayou.Reeds(size, (int)(size * 14)), x, z);
        // Pads are set thicker than reeds, at 18 per unit of size: 1.6 gives 28.8, so 28.
        foreach (
            var (x, z, size) in new[]
            {
                (-24f, 6.5f, 1.4f),
                (-14, 11, 1.1f),
                (6, 7.8f, 1.6f),
                (14, 12, 1),
                (27, 10, 1.3f),
            }
        )
            water.Place(Bayou.Pads(size, (int)(size * 18)), x, z);
        // Weed drifted up against the boardwalks and the islands' reed screens, where the water never moves.
        foreach (
            var (x, z, size) in new[]
            {
                (-29f, 4.8f, 2.2f),
                (-17, 5, 1.8f),
                (-6.5f, 6.2f, 1.6f),
                (3.5f, 13, 2),
                (12.5f, 4.9f, 2),
                (22, 13.2f, 1.8f),
                (31, 5, 2),
            }
        )
            water.Place(Bayou.Duckweed(size, (int)(size * 9)), x, z);
    }
}
