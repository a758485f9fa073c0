using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Geometry;

/// <summary>The rounded primitives. Thin ones are lit at their vertices, which costs no lightmap.</summary>
public static class Curves
{
    /// <summary>Spins a profile of (radius, height) pairs, listed bottom to top, about the Y axis.</summary>
    public static void Lathe(
        this Sketch k,
        Vector3 foot,
        int sides,
        Finish finish,
        double[] profile,
        SurfacePass pass = SurfacePass.Lightmapped
    )
    {
        int rows = profile.Length / 2 - 1;
        k.Patch(
            sides,
            rows,
            finish,
            pass,
            (u, v) =>
            {
                int row = (int)Round(v * rows) * 2;
                return foot + V(Cos(u * Tau) * profile[row], profile[row + 1], Sin(u * Tau) * profile[row]);
            }
        );
    }

    /// <summary>A tapering round section along a path: branches, pipes, handles.</summary>
    public static void Tube(
        this Sketch k,
        IReadOnlyList<Vector3> path,
        double startRadius,
        double endRadius,
        int sides,
        Finish finish,
        SurfacePass pass = SurfacePass.VertexLit
    )
    {
        int last = path.Count - 1;
        var (reference, _) = Perpendiculars((path[last] - path[0]).Unit());
        k.Patch(
            sides,
            last,
            finish,
            pass,
            (u, v) =>
            {
                int i = (int)Round(v * last);
                var along = (path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]).Unit();
                var side = Cross(reference, along).Unit();
                return path[i]
                    + (Cross(along, side) * Cos(u * Tau) + side * Sin(u * Tau)) * Mix(startRadius, endRadius, v);
            }
        );
    }

    public static void Wire(this Sketch k, Vector3 from, Vector3 to, float sag) =>
        k.Tube(Sagging(from, to, sag, 12), 0.016, 0.016, 3, Wares.Rubber);

    /// <summary>The path of a line hung between two points, dropping <paramref name="sag"/> at its middle.</summary>
    public static Vector3[] Sagging(Vector3 from, Vector3 to, float sag, int segments) =>
        [
            .. Enumerable
                .Range(0, segments + 1)
                .Select(i => i / (float)segments)
                .Select(t => Mix(from, to, t) - Up * (4 * sag * t * (1 - t))),
        ];

    /// <summary>Any curved sheet over the unit square. Seen from the front, u runs right and v up.</summary>
    public static void Patch(
        this Sketch k,
        int columns,
        int rows,
        Finish finish,
        SurfacePass pass,
        Func<float, float, Vector3> shape
    )
    {
        if (k.Drawing is null)
            return;
        var sheet = new Sheet(columns + 1, rows + 1);
        foreach (var (i, j) in sheet.Knots)
            sheet.Points[i, j] = shape(i / (float)columns, j / (float)rows);
        sheet.SmoothNormals();
        sheet.DrawOn(k, finish, pass);
    }
}
