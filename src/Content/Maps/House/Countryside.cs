/*
 * Places the scenery round the farm: a skyline, trees, fences, meadows and a hay field. Describe
 * takes the map alone and no zones, so nothing here belongs to a playable area. The two tables
 * hold the scattered trees, and the rest is placed by hand in map coordinates.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;

namespace PaleTide.Content.Maps.House;

/// <summary>All that is seen and never reached.</summary>
internal static class Countryside
{
    /// <summary>
    /// Each row is x, z and the height passed to the tree, so a fir is added or moved here without
    /// touching Describe.
    /// </summary>
    private static readonly (float X, float Z, float Height)[] Firs =
    [
        (-24, 8, 15),
        (-22, -5, 13),
        (-19, 23, 17),
        (-6, 38, 15),
        (51, 10, 15),
        (47, 31, 16),
        (-28, 16, 16),
        (-13, -20, 14),
        (3, -26, 13),
        (52, -12, 17),
        (12, 36, 14),
    ];

    private static readonly (float X, float Z, float Height)[] BareTrees =
    [
        (42.5f, -9, 13),
        (19, 31, 12),
        (-9.5f, -12, 11),
        (-9, 29, 11),
        (9, -21, 10),
    ];

    public static void Describe(MapBuilder map)
    {
        map.Place(Trees.Skyline(54, 88, 380), V(12, 0, 2), fineness: Fineness.Distant);
        foreach (var (x, z, height) in Firs)
            map.Place(Trees.Fir(height), x, z, fineness: Fineness.Distant);
        foreach (var (x, z, height) in BareTrees)
            map.Place(Trees.Bare(height), x, z, fineness: Fineness.Distant);
        map.Place(Farmyard.WindPump(19), 21.5f, 44, yaw: 30, Fineness.Distant);
        map.Place(Farmyard.Scarecrow(), -4.5f, 27, yaw: -10);
        // The points are joined in the order given and the line is left open: four points make
        // three runs of rail.
        map.Fence(Fences.Rails, (-23, -2), (-23, 27), (-6, 31), (14, 29));
        map.Place(GroundCover.Meadow(13, 1100), V(-1, 0, 22), fineness: Fineness.Undergrowth);
        // Each point gets a patch of meadow and a bush set off from its centre by 2 and 4.5, so
        // the patch at -18, 4 has its bush at -16, 8.5.
        foreach (var (x, z) in new[] { (-18, 4), (46, 19), (35, 30), (20, 16), (48, -3) })
        {
            map.Place(GroundCover.Meadow(8, 420), V(x, 0, z), fineness: Fineness.Undergrowth);
            map.Place(Trees.Bush(2.6f), x + 2, z + 4.5f);
        }
        map.Fence(Fences.Rails, (24, 35), (52, 34), (53, 14));
        // The hay field west of the graves, cut and stacked before whatever happened here.
        map.Fence(Fences.Rails, (-14, -18), (-15, -4));
        map.Place(Farmyard.Haystack(3, 4), -18, -8.5f, yaw: 20);
        // The tuple type is spelled out so that whole and fractional numbers can be mixed, with
        // the yaw last.
        foreach (
            var (x, z, yaw) in new (float, float, float)[] { (-20.5f, -4.5f, 30), (-23.5f, -9, 75), (-16.5f, -13, 10) }
        )
            map.Place(Farmyard.Bale(), x, z, yaw);
        map.Place(GroundCover.Meadow(6, 300), V(-18, 0, -8), fineness: Fineness.Undergrowth);
        map.Place(Trees.Bush(2.8f), -16.2f, -5.6f);
        map.Place(Trees.Bare(9), -23, -6, fineness: Fineness.Distant);
    }
}
