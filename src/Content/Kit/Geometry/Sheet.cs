/*
 * Turns a grid of points into vertices, quads and a lightmap chart. Points come first, in the
 * sketch's frame, then Normals, set directly or by SmoothNormals, which reads Points. DrawOn comes
 * last: it moves both grids to world space in place, and the chart's sampler reads those same
 * grids, so they must not change afterwards.
 */
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Geometry;

/// <summary>A grid of points with their normals: what every primitive that is not flat is made of.</summary>
public sealed class Sheet(int columns, int rows)
{
    public Vector3[,] Points { get; } = new Vector3[columns, rows];
    public Vector3[,] Normals { get; } = new Vector3[columns, rows];

    /// <summary>Says which cells to leave out, given two opposite corners in world space.</summary>
    public Func<Vector3, Vector3, bool>? IsHole { get; init; }

    /// <summary>
    /// Row by row: with 3 columns, index 4 is (1, 1). DrawOn finds a quad's earlier corners by
    /// counting back in this order.
    /// </summary>
    public IEnumerable<(int Column, int Row)> Knots =>
        Enumerable.Range(0, columns * rows).Select(i => (i % columns, i / columns));

    public void SmoothNormals()
    {
        int last = columns - 1;
        // The middle row is tested too, since a first row pinched to a point meets itself even in
        // an open sheet.
        bool closed =
            Points[0, rows / 2].DistanceTo(Points[last, rows / 2]) < 1e-4f
            && Points[0, 0].DistanceTo(Points[last, 0]) < 1e-4f;
        foreach (var (i, j) in Knots)
        {
            var du = Points[Column(i + 1), j] - Points[Column(i - 1), j];
            var dv =
                (Points[i, Math.Min(j + 1, rows - 1)] - Points[i, j]).Unit()
                + (Points[i, j] - Points[i, Math.Max(j - 1, 0)]).Unit();
            Normals[i, j] = du.Length() < 1e-6f ? (j == 0 ? -Up : Up) : Cross(dv, du.Unit()).Unit();
        }

        // With 9 columns, a closed sheet maps -1 to 7 and 9 to 1, skipping the duplicate column so
        // that both sides of the seam get the same normal.
        int Column(int i) => closed ? (i + last) % last : Math.Clamp(i, 0, last);
    }

    /// <summary>The ground's cells grow with distance, so there <see cref="Sketch.Detail"/> counts texels to a cell.</summary>
    public void DrawOn(Sketch k, Finish finish, SurfacePass pass)
    {
        if (k.Drawing is not { } drawing)
            return;
        foreach (var (i, j) in Knots)
            (Points[i, j], Normals[i, j]) = (k.ToWorld(Points[i, j]), k.TurnToWorld(Normals[i, j]));

        bool isGround = pass == SurfacePass.Ground;
        float[] us = Distances(columns, i => isGround ? Right * i : Points[i, rows / 2]);
        float[] vs = Distances(rows, j => isGround ? Right * j : Points[columns / 2, j]);
        var size = new Vector2(us[^1], vs[^1]);
        var chart =
            pass > SurfacePass.Ground
                ? null
                : drawing.AddChart(size * k.Detail, finish, pass, (u, v) => Sample(Locate(us, u), Locate(vs, v)));

        // Taken before any vertex is added, so that one shift serves the whole sheet.
        var shift = new Vector2(Pattern.Hash(drawing.Vertices.Count), Pattern.Hash(drawing.Vertices.Count, 1)) * 3;
        float tile = finish.Covering.Tile;
        foreach (var (i, j) in Knots)
        {
            var along = new Vector2(us[i], vs[j]);
            var metres = isGround ? new Vector2(Points[i, j].X, Points[i, j].Z) : along + shift;
            var run = Points[Math.Min(i + 1, columns - 1), j] - Points[Math.Max(i - 1, 0), j];

            // A row that closes to a point has no direction of its own, and would be drawn black.
            var tangent = run.Length() > 1e-6f ? run.Unit() : Perpendiculars(Normals[i, j]).Item1;
            int at = drawing.AddVertex(
                Points[i, j],
                Normals[i, j],
                tangent,
                tile > 0 ? metres / tile : along / size,
                finish,
                chart,
                along / size
            );
            if (i > 0 && j > 0 && IsHole?.Invoke(Points[i - 1, j - 1], Points[i, j]) != true)
                drawing.AddQuad(at - columns - 1, at - columns, at, at - 1, pass, k.DrawDistance);
        }
    }

    private static float[] Distances(int count, Func<int, Vector3> pointAt)
    {
        var distances = new float[count];
        // The small extra keeps coincident points apart, leaving Locate a width to divide by.
        for (int i = 1; i < count; i++)
            distances[i] = distances[i - 1] + pointAt(i).DistanceTo(pointAt(i - 1)) + 1e-5f;
        return distances;
    }

    private static (int Index, float Fraction) Locate(float[] lines, float share)
    {
        float x = share * lines[^1];
        int found = lines.AsSpan().BinarySearch(x);
        // A miss gives the complement of the next line's index, hence the step back. With lines at
        // 0, 1 and 3, a share of 0.5 gives x = 1.5, so cell 1 and fraction 0.25. The clamp puts a
        // share of 1 at the end of the last cell.
        int i = Math.Clamp(found < 0 ? ~found - 1 : found, 0, lines.Length - 2);
        return (i, (x - lines[i]) / (lines[i + 1] - lines[i]));
    }

    private (Vector3, Vector3) Sample((int Index, float Fraction) across, (int Index, float Fraction) up)
    {
        var ((i, s), (j, t)) = (across, up);
        return (Blend(Points), Blend(Normals).Unit());

        // Splits the cell along the diagonal from (i, j) to (i + 1, j + 1): s = 0.75 and t = 0.25
        // weigh the three corners 0.25, 0.5 and 0.25.
        Vector3 Blend(Vector3[,] g) =>
            s > t
                ? g[i, j] * (1 - s) + g[i + 1, j] * (s - t) + g[i + 1, j + 1] * t
                : g[i, j] * (1 - t) + g[i, j + 1] * (t - s) + g[i + 1, j + 1] * s;
    }
}
