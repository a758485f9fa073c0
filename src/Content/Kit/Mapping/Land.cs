/*
 * Makes the drawn ground and its collider from the same terrain heights, on two separate grids.
 * Ground uses finer cells and adds rings that widen toward the horizon, while BuildCollider stops
 * at the edge of the walked area. Both ask IsHole which cells to leave out, so footprints and
 * wells must be complete before either is built.
 */
using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>The ground of a map: fine where people walk, and stretching from there to the horizon.</summary>
internal sealed class Land(Terrain terrain, Bounds reach, IReadOnlyList<Bounds> wells)
{
    private const float Cell = 1.5f;
    private const float ColliderCell = 2;
    private const int OuterRings = 9;

    private readonly Oblong walked = Oblong.Under(reach).Grown(2);

    public Prop Ground =>
        Prop.Dressing(k =>
        {
            var (xs, zs) = (
                Lines(walked.Left, walked.Right, Cell, OuterRings),
                Lines(walked.Bottom, walked.Top, Cell, OuterRings)
            );
            var sheet = new Sheet(xs.Length, zs.Length) { IsHole = IsHole };
            foreach (var (i, j) in sheet.Knots)
                sheet.Points[i, j] = k.Ground(xs[i], zs[j]);
            sheet.SmoothNormals();
            k.Detail = 11;
            sheet.DrawOn(k, terrain.Finish, SurfacePass.Ground);
        });

    public MeshCollider BuildCollider()
    {
        var (xs, zs) = (
            Lines(walked.Left, walked.Right, ColliderCell, 0),
            Lines(walked.Bottom, walked.Top, ColliderCell, 0)
        );
        // Points run along X within each row of Z, so the neighbour one row on is xs.Length
        // further.
        Vector3[] points = [.. zs.SelectMany(z => xs.Select(x => V(x, terrain.Height(x, z), z)))];
        List<int> indices = [];
        for (int here = 0; here < points.Length - xs.Length; here++)
        {
            int beyond = here + xs.Length;
            // The last point of a row has no neighbour in X; without this test a cell would join
            // it to the start of the next row.
            if ((here + 1) % xs.Length != 0 && !IsHole(points[here], points[beyond + 1]))
                indices.AddRange(here, beyond, beyond + 1, here, beyond + 1, here + 1);
        }
        return new(points, indices);
    }

    private static float[] Lines(float from, float to, float cell, int rings)
    {
        // Rounds up, so the last line reaches or passes the far edge: 10 m in 1.5 m cells takes 7
        // cells and ends at 10.5.
        int cells = (int)Ceiling((to - from) / cell);
        return
        [
            .. Enumerable
                .Range(-rings, cells + 1 + rings * 2)
                .Select(i => from + i * cell + Stretch(i - cells) - Stretch(-i)),
        ];

        // Zero inside the walked area and cubic beyond it: ring 1 adds 0.16 m and ring 9 adds
        // 116.64 m to the even spacing.
        static float Stretch(int ring) => ring > 0 ? ring * ring * ring * 0.16f : 0;
    }

    // Whole cells go, so a well has to lie a cell's width inside the floor that hides the gap.
    private bool IsHole(Vector3 low, Vector3 high)
    {
        var cell = new Oblong(low.X, low.Z, high.X, high.Z);
        // One floor must cover both corners, so a cell that straddles two floors stays. A well
        // counts only if it passes within 1 m of the ground's height at the low corner, so one
        // between upper storeys cuts nothing.
        return terrain.Footprints.Exists(floor => floor.Contains(low.X, low.Z) && floor.Contains(high.X, high.Z))
            || wells.Any(well => well.Min.Y < low.Y + 1 && well.Max.Y > low.Y - 1 && cell.Overlaps(Oblong.Under(well)));
    }
}
