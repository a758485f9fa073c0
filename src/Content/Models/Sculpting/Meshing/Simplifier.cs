/*
 * Shrinks a mesh by merging the two ends of its cheapest edges until a triangle budget is met. The
 * constructor gives each point the planes of its triangles; Reduce then repeats passes of Edges,
 * Price, Folds and Collapse. The state carries over between calls to Reduce, so a call starts from
 * the last result and a larger budget restores nothing.
 */
namespace PaleTide.Content.Models.Sculpting.Meshing;

/// <summary>Quadric edge collapse. Ask for falling budgets to get each level of detail in turn.</summary>
internal sealed class Simplifier
{
    private readonly Vector3[] points;
    private readonly Triangle[] triangles;
    private readonly Quadric[] quadrics;
    /// <summary>
    /// The triangle numbers around each point. Some may belong to removed triangles, so check
    /// removed before using one.
    /// </summary>
    private readonly List<int>[] fans;
    /// <summary>
    /// Removed triangles keep their slot, which keeps the numbers in fans valid.
    /// </summary>
    private readonly bool[] removed;
    private int remaining;

    /// <param name="focus">Above 1 where the triangles should be spent.</param>
    public Simplifier(Mesh mesh, Func<Vector3, float> focus)
    {
        points = [.. mesh.Points];
        triangles = [.. mesh.Triangles];
        quadrics = new Quadric[points.Length];
        fans = [.. points.Select(_ => new List<int>(8))];
        removed = new bool[triangles.Length];
        remaining = triangles.Length;
        for (int t = 0; t < triangles.Length; t++)
        {
            Vector3 cross = triangles[t].Cross(points),
                p = points[triangles[t].A];
            // The weight is twice the area times the fourth power of the focus, so a focus of 2
            // makes the same error 16 times dearer.
            Quadric plane = Quadric.Plane(cross.Unit(), p, cross.Length() * Pow(focus(p), 4));
            for (int c = 0; c < 3; c++)
            {
                quadrics[triangles[t][c]] += plane;
                fans[triangles[t][c]].Add(t);
            }
        }
    }

    /// <summary>Each pass prices every edge in parallel, then collapses the cheapest that share no vertex.</summary>
    public Mesh Reduce(int budget)
    {
        for (int pass = 0, stalls = 0; remaining > budget && pass < 200; pass++)
        {
            (int A, int B)[] edges = Edges();
            var costs = new float[edges.Length];
            Parallel.For(0, edges.Length, e => costs[e] = Price(edges[e].A, edges[e].B, out _));
            Array.Sort(costs, edges);

            var touched = new bool[points.Length];
            int before = remaining,
                share = remaining > budget * 6 ? 2 : 6;
            // The cheapest sixth is tried, or half when far above the budget. Stalled passes in a
            // row widen that: after two, a sixth becomes a half.
            int limit = Math.Min(edges.Length, edges.Length * (1 + stalls) / share);
            for (int e = 0; e < limit && remaining > budget; e++)
            {
                (int a, int b) = edges[e];
                // A price depends only on its edge's two ends, so it holds until one of them is
                // merged in this pass.
                if (touched[a] || touched[b])
                    continue;
                Price(a, b, out Vector3 to);
                if (Folds(a, b, to) || Folds(b, a, to))
                    continue;
                Collapse(a, b, to);
                touched[a] = touched[b] = true;
            }
            stalls = remaining > before * 0.99f ? stalls + 1 : 0;
        }
        // Dropped points stay in the array so that the indices still hold.
        return new Mesh([.. points], [.. triangles.Where((_, t) => !removed[t])]);
    }

    private (int, int)[] Edges()
    {
        var edges = new List<(int, int)>(remaining * 3 / 2);
        for (int t = 0; t < triangles.Length; t++)
        {
            for (int c = 0; c < 3 && !removed[t]; c++)
            {
                int a = triangles[t][c],
                    b = triangles[t][(c + 1) % 3];
                // Neighbours with the same winding run along their shared edge in opposite
                // directions, so this lists it once.
                if (a < b)
                    edges.Add((a, b));
            }
        }
        return [.. edges];
    }

    private float Price(int a, int b, out Vector3 to)
    {
        Quadric q = quadrics[a] + quadrics[b];
        to = q.Minimum((points[a] + points[b]) / 2);
        // The length term keeps flat areas from collapsing into one huge fan of slivers.
        float squared = Vector3.DistanceSquared(points[a], points[b]);
        return (float)q.Error(to) + squared * squared * 2e-6f;
    }

    private bool Folds(int moved, int other, Vector3 to)
    {
        foreach (int t in fans[moved])
        {
            Triangle f = triangles[t];
            // Triangles that hold both ends vanish in the collapse, so their normals do not
            // matter.
            if (removed[t] || f.Has(other))
                continue;
            Vector3 a = f.A == moved ? to : points[f.A],
                b = f.B == moved ? to : points[f.B];
            Vector3 c = f.C == moved ? to : points[f.C];
            // A dot product under 0.2 means that the triangle would turn by more than about 78
            // degrees.
            if (Vector3.Dot(Vector3.Cross(b - a, c - a).Unit(), f.Cross(points).Unit()) < 0.2f)
                return true;
        }
        return false;
    }

    private void Collapse(int keep, int drop, Vector3 to)
    {
        points[keep] = to;
        quadrics[keep] += quadrics[drop];
        foreach (int t in fans[drop])
        {
            Triangle f = triangles[t];
            if (removed[t])
                continue;
            if (f.Has(keep))
            {
                removed[t] = true;
                remaining--;
                continue;
            }
            triangles[t] = new Triangle(f.A == drop ? keep : f.A, f.B == drop ? keep : f.B, f.C == drop ? keep : f.C);
            fans[keep].Add(t);
        }
        fans[keep].RemoveAll(t => removed[t]);
    }
}
