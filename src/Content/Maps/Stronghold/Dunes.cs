using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;

namespace PaleTide.Content.Maps.Stronghold;

/// <summary>All that is seen from the walls and never reached: the dunes, a few palms, and the forts that fell first.</summary>
internal static class Dunes
{
    private static readonly (float X, float Z, float Height, float Yaw)[] Ruins =
    [
        (-70, 60, 30, 20),
        (62, 78, 14, 70),
        (96, -20, 34, 200),
        (-92, -40, 22, 130),
        (20, -88, 26, 300),
    ];

    private static readonly (float X, float Z, float Height)[] Stands =
    [
        (-30, 26, 16),
        (-34, 22, 12),
        (28, 30, 15),
        (31, 25, 18),
        (36, -18, 14),
        (-31, -16, 17),
    ];

    public static void Describe(MapBuilder map)
    {
        foreach (var (x, z, height, yaw) in Ruins)
            map.Place(Fort.Ruin(height), V(x, Lowest(map.Terrain, x, z), z), yaw, Fineness.Distant);
        foreach (var (x, z, height) in Stands)
            map.Place(Palms.Palm(height), x, z, fineness: Fineness.Distant);
        foreach (var (x, z, size) in new[] { (-27, -3, 1.2f), (24, 14, 0.9f), (5, -22, 1.4f), (-12, 26, 1) })
            map.Place(GroundCover.Rock(size), x, z);
    }

    // So far out the ground is drawn in cells tens of metres wide, which cut across the crests, so a ruin stands as
    // low as the ground falls anywhere round it and on footings that go down into the sand.
    private static float Lowest(Terrain terrain, float x, float z)
    {
        float lowest = float.MaxValue;
        for (float dx = -FootprintReach; dx <= FootprintReach; dx += FootprintReach / 3)
        for (float dz = -FootprintReach; dz <= FootprintReach; dz += FootprintReach / 3)
            lowest = Min(lowest, terrain.Height(x + dx, z + dz));
        return lowest - 0.5f;
    }

    private const float FootprintReach = 15;
}
