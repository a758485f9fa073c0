using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Geometry;

/// <summary>The flat primitives.</summary>
public static class Flats
{
    /// <summary>
    /// A rectangle with holes, seen with <paramref name="across"/> to the right. Its texture is mapped in world space
    /// and all its pieces share one chart, so that no seams show round the holes.
    /// </summary>
    public static void Panel(
        this Sketch k,
        Vector3 corner,
        Vector3 across,
        Vector3 up,
        Finish finish,
        IEnumerable<Oblong>? holes = null
    )
    {
        if (k.Drawing is not { } drawing)
            return;
        var vertexAt = Plane(k, drawing, corner, across, up, finish);
        foreach (
            var (left, bottom, right, top) in new Oblong(0, 0, across.Length(), up.Length()).CellsWithout(holes ?? [])
        )
            drawing.AddQuad(
                vertexAt(left, bottom),
                vertexAt(right, bottom),
                vertexAt(right, top),
                vertexAt(left, top),
                SurfacePass.Lightmapped,
                k.DrawDistance
            );
    }

    /// <summary>A panel that narrows to a point, <paramref name="peak"/> of the way along its top.</summary>
    public static void Gable(
        this Sketch k,
        Vector3 corner,
        Vector3 across,
        Vector3 up,
        Finish finish,
        float peak = 0.5f
    )
    {
        if (k.Drawing is not { } drawing)
            return;
        var vertexAt = Plane(k, drawing, corner, across, up, finish);
        drawing.AddTriangle(
            vertexAt(0, 0),
            vertexAt(across.Length() * peak, up.Length()),
            vertexAt(across.Length(), 0),
            SurfacePass.Lightmapped,
            k.DrawDistance
        );
    }

    /// <summary>
    /// A quad rising from the middle of its bottom edge, lit as if it faced <paramref name="normal"/>. Empty texels
    /// cost as much to draw as full ones, so crop its <paramref name="foot"/> and <paramref name="tip"/> to the silhouette.
    /// </summary>
    public static void Card(
        this Sketch k,
        Vector3 root,
        Vector3 halfWidth,
        Vector3 rise,
        Vector3 normal,
        Finish finish,
        float foot = 1,
        float tip = 1,
        SurfacePass pass = SurfacePass.Cutout
    )
    {
        if (k.Drawing is not { } drawing)
            return;
        drawing.AddQuad(Corner(-foot, 0), Corner(foot, 0), Corner(tip, 1), Corner(-tip, 1), pass, k.DrawDistance);

        int Corner(float x, float v) =>
            drawing.AddVertex(
                k.ToWorld(root + halfWidth * x + rise * v),
                k.TurnToWorld(normal),
                Right,
                new((x + 1) / 2, Mix(0.01f, 0.99f, v)),
                finish
            );
    }

    private static Func<float, float, int> Plane(
        Sketch k,
        Drawing drawing,
        Vector3 corner,
        Vector3 across,
        Vector3 up,
        Finish finish
    )
    {
        var (origin, t, b) = (k.ToWorld(corner), k.TurnToWorld(across), k.TurnToWorld(up));
        var normal = Cross(b, t);
        var size = new Vector2(across.Length(), up.Length());
        var chart = drawing.AddChart(
            size * k.Detail,
            finish,
            SurfacePass.Lightmapped,
            (u, v) => (origin + t * (u * size.X) + b * (v * size.Y), normal)
        );
        return (x, y) =>
        {
            var p = origin + t * x + b * y;
            var fraction = new Vector2(x, y) / size;
            var uv = finish.Covering.Tile > 0 ? new Vector2(Dot(p, t), Dot(p, b)) / finish.Covering.Tile : fraction;
            return drawing.AddVertex(p, normal, t, uv, finish, chart, fraction);
        };
    }
}
