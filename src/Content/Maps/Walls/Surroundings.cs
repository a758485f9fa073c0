/*
 * Stands the fixed far view round the prison: a skyline of trees, then single firs, pylons and a
 * water tower, each at distant fineness, and last the wire fence. WallsMap calls Describe after
 * the yard, the block and the wings, and the tower's builder is run from there.
 */
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;

namespace PaleTide.Content.Maps.Walls;

/// <summary>What shows over the wall: the outer fence, the pylons that fed the place, firs and the hills.</summary>
internal static class Surroundings
{
    public static void Describe(MapBuilder map)
    {
        map.Place(Trees.Skyline(60, 110, 320), V(0, 0, 0), fineness: Fineness.Distant);
        foreach (
            var (x, z, height) in new[]
            {
                (-44f, -40f, 16f),
                (-38f, 20f, 14f),
                (40f, 30f, 17f),
                (46f, -20f, 15f),
                (-10f, 52f, 16f),
                (20f, -48f, 13f),
                (-30f, -52f, 15f),
            }
        )
            map.Place(Trees.Fir(height), x, z, fineness: Fineness.Distant);
        foreach (var (x, z) in new[] { (-70f, -10f), (-52f, 30f), (-34f, 66f) })
            map.Place(Electrics.Pylon(24), x, z, yaw: 30, Fineness.Distant);
        map.Place(WaterTower(), -44, 24, fineness: Fineness.Distant);
        // The first corner is given again at the end, so that the fourth side is drawn and the
        // loop closes.
        map.Fence(Fences.Wire, (-42, -44), (42, -44), (42, 44), (-42, 44), (-42, -44));
    }

    /// <summary>A tank on four legs, as every prison of its age had.</summary>
    private static Prop WaterTower() =>
        Prop.Dressing(k =>
        {
            k.Detail = 3;
            // The legs lean in, from 3 out at the ground to 2.2 at height 15. There each stands
            // 2.2 × 1.41 = 3.1 from the axis, just inside the tank's foot radius of 3.2.
            foreach (var (x, z) in Quadrants)
                k.Tube(
                    [V(x * 3, 0, z * 3), V(x * 2.2, 15, z * 2.2)],
                    0.2,
                    0.16,
                    6,
                    Prison.Steel,
                    SurfacePass.Lightmapped
                );
            k.Lathe(Up * 15, 16, Prison.Grey, [3.2, 0, 3.4, 0.4, 3.4, 5, 2, 6.2, 0.3, 6.8, 0, 7]);
            k.Light(V(0, 22.4, 0), V(1, 0.2, 0.1) * 4, 4, halo: 1.5f);
        });
}
