using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Geometry;

/// <summary>The squared primitives.</summary>
public static class Boxes
{
    // Coverings with a smaller tile than this have a grain and no courses, so they may be turned.
    private const float GrainedTile = 1.4f;

    private static readonly Vector3[] Faces = [Right, -Right, Up, -Up, Forward, -Forward];

    /// <summary>A box with the grain along its longest side. A big bevel makes a cushion; <paramref name="warp"/> bends the result.</summary>
    public static void Box(
        this Sketch k,
        Vector3 centre,
        Vector3 size,
        Finish finish,
        double bevel = 0,
        Func<Vector3, Vector3>? warp = null
    )
    {
        if (k.Drawing is null)
            return;
        var half = size / 2;
        var core = Vector3.Max(half - Grey(bevel), Grey(0.001));
        foreach (var normal in Faces)
        {
            var (t, _) = Perpendiculars(normal);
            if (finish.Covering.Tile < GrainedTile && Abs(Dot(size, Cross(t, normal))) > Abs(Dot(size, t)))
                t = Cross(t, normal);
            var b = Cross(t, normal);
            var (xs, ys) = (Lines(t), Lines(b));
            var sheet = new Sheet(xs.Length, ys.Length);
            foreach (var (i, j) in sheet.Knots)
                (sheet.Points[i, j], sheet.Normals[i, j]) = Shape(normal * half + t * xs[i] + b * ys[j], normal);
            sheet.DrawOn(k, finish, SurfacePass.Lightmapped);
        }

        float[] Lines(Vector3 axis)
        {
            var (edge, flat) = (Abs(Dot(half, axis)), Abs(Dot(core, axis)));
            float shoulder = Mix(flat, edge, 0.45f);
            return bevel == 0 ? [-edge, edge]
                : bevel < 0.06 ? [-edge, -flat, flat, edge]
                : [-edge, -shoulder, -flat, 0, flat, shoulder, edge];
        }

        (Vector3, Vector3) Shape(Vector3 p, Vector3 normal)
        {
            if (bevel > 0)
            {
                var inner = Vector3.Clamp(p, -core, core);
                normal = (p - inner).Unit();
                p = inner + normal * (half - core);
            }
            if (warp is null)
                return (centre + p, normal);
            var (s, r) = Perpendiculars(normal);
            return (centre + warp(p), Cross(warp(p + s * 0.01f) - warp(p), warp(p + r * 0.01f) - warp(p)).Unit());
        }
    }

    /// <summary>A box between two opposite corners.</summary>
    public static void Block(this Sketch k, Vector3 from, Vector3 to, Finish finish, double bevel = 0) =>
        k.Box((from + to) / 2, Vector3.Abs(to - from), finish, bevel);

    /// <summary>A squared timber from one point to another.</summary>
    public static void Beam(
        this Sketch k,
        Vector3 from,
        Vector3 to,
        double width,
        double depth,
        Finish finish,
        double bevel = 0
    )
    {
        using (k.Between(from, to))
            k.Box(default, V(width, depth, from.DistanceTo(to)), finish, bevel);
    }
}
