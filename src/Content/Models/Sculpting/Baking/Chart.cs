/*
 * Cuts a mesh into patches that can lie flat without overlapping, and finds each a place in a
 * square atlas. Split grows the patches from the largest triangles outward, and Flatten gives each
 * its axes, extent and density. Pack then sets X, Y and TexelsPerCm for all of them at one common
 * scale. Width, Height and Texel depend on that scale, so they mean nothing until Pack has
 * returned.
 */
namespace PaleTide.Content.Models.Sculpting.Baking;

/// <summary>A patch of triangles that face roughly one way, projected flat into the atlas.</summary>
internal sealed class Chart(Part part, Vector3[] points, Vector3[] normals)
{
    public const int Gutter = 2;

    public Part Part { get; } = part;
    public Vector3[] Points { get; } = points;
    public Vector3[] Normals { get; } = normals;
    public List<Triangle> Triangles { get; } = [];
    public Vector3 U { get; private set; }
    public Vector3 V { get; private set; }
    public int X { get; private set; }
    public int Y { get; private set; }
    public float TexelsPerCm { get; private set; }
    /// <summary>
    /// Rounded up to whole texels, with a gutter on both sides: 10 cm at 3.25 texels per cm gives
    /// 32 + 1 + 4 = 37.
    /// </summary>
    public int Width => (int)(extent.X * TexelsPerCm) + 1 + Gutter * 2;
    public int Height => (int)(extent.Y * TexelsPerCm) + 1 + Gutter * 2;

    private Vector2 origin,
        extent;
    private float density;

    /// <summary>
    /// The lowest corner of the patch lands at (2, 2), just inside the gutter.
    /// </summary>
    public Vector2 Texel(Vector3 p) =>
        (new Vector2(Vector3.Dot(p, U), Vector3.Dot(p, V)) - origin) * TexelsPerCm + new Vector2(Gutter);

    public static List<Chart> Split(Part part, Mesh mesh)
    {
        Triangle[] faces = mesh.Triangles;
        Vector3[] crosses = [.. faces.Select(f => f.Cross(mesh.Points))];
        var normals = new Vector3[mesh.Points.Length];
        var owner = new Dictionary<(int, int), int>();
        for (int t = 0; t < faces.Length; t++)
        {
            for (int c = 0; c < 3; c++)
            {
                // A cross product is as long as twice its triangle's area, so large faces weigh
                // more in the shared normal.
                normals[faces[t][c]] += crosses[t];
                // Keyed by directed edge. Triangles wound the same way run along their common edge
                // in opposite directions, so the search below finds a neighbour by asking for the
                // reversed edge.
                owner[(faces[t][c], faces[t][(c + 1) % 3])] = t;
            }
        }
        normals = [.. normals.Select(n => n.Unit())];

        // Compact charts pack far better than ones that run from collar to ankle.
        float span = Sqrt(crosses.Sum(c => c.Length()) / 2) * 0.14f;
        float Distance(int a, int b) => Vector3.Distance(faces[a].Centre(mesh.Points), faces[b].Centre(mesh.Points));

        var charts = new List<Chart>();
        var taken = new bool[faces.Length];
        foreach (int seed in Enumerable.Range(0, faces.Length).OrderByDescending(t => crosses[t].LengthSquared()))
        {
            // A triangle without area has no facing to project along, so it cannot start a chart.
            if (taken[seed] || crosses[seed] == Vector3.Zero)
                continue;
            var chart = new Chart(part, mesh.Points, normals);
            Vector3 facing = crosses[seed].Unit();
            var frontier = new Queue<int>([seed]);
            taken[seed] = true;
            chart.Triangles.Add(faces[seed]);
            while (frontier.TryDequeue(out int t))
            {
                for (int c = 0; c < 3; c++)
                {
                    // Facing and distance are measured against the seed, not the last triangle, so
                    // a chart cannot creep round a curve step by step. The limit of 0.55 allows
                    // about 57 degrees. Covers walks the whole chart and therefore comes last.
                    if (
                        owner.TryGetValue((faces[t][(c + 1) % 3], faces[t][c]), out int next)
                        && !taken[next]
                        && Vector3.Dot(crosses[next].Unit(), facing) > 0.55f
                        && Distance(next, seed) < span
                        && !chart.Covers(faces[next], facing)
                    )
                    {
                        taken[next] = true;
                        chart.Triangles.Add(faces[next]);
                        frontier.Enqueue(next);
                    }
                }
            }
            chart.Flatten(facing);
            charts.Add(chart);
        }
        return charts;
    }

    /// <summary>Shelves the charts, tallest first, at the largest scale that fits.</summary>
    public static void Pack(Chart[] charts, int size)
    {
        // Sorts the caller's array in place. A shelf is as high as the first chart on it, so later
        // ones must not be taller.
        Array.Sort(charts, (a, b) => (b.extent.Y * b.density).CompareTo(a.extent.Y * a.density));
        // At this scale the bare rectangles would fill the atlas exactly, so no larger one can
        // fit. Gutters and gaps cost room, and the loop gives up 2% at a time.
        float scale = size / Sqrt(charts.Sum(c => c.extent.X * c.extent.Y * c.density * c.density));
        for (; !TryPack(charts, size, scale); scale *= 0.98f)
        {
            if (scale < 0.01f)
                throw new InvalidOperationException($"{charts.Length} charts do not fit a {size} px atlas.");
        }
    }

    /// <summary>
    /// Writes scale and place into the charts as it goes. A failed try leaves them half set, and
    /// the next one starts over from the first chart.
    /// </summary>
    private static bool TryPack(Chart[] charts, int size, float scale)
    {
        var shelves = new List<(int Y, int Used)>();
        int top = 0;
        foreach (Chart chart in charts)
        {
            chart.TexelsPerCm = scale * chart.density;
            int width = chart.Width,
                shelf = shelves.FindIndex(s => s.Used + width <= size);
            // No shelf has room left for this width, so a new one opens below the others.
            if (shelf < 0)
            {
                shelf = shelves.Count;
                shelves.Add((top, 0));
                top += chart.Height;
            }
            if (width > size || top > size)
                return false;
            (chart.Y, chart.X) = shelves[shelf];
            shelves[shelf] = (chart.Y, chart.X + width);
        }
        return true;
    }

    /// <summary>A chart can wind back over itself (thumb over palm), and the two would share texels.</summary>
    private bool Covers(Triangle other, Vector3 facing)
    {
        foreach (Triangle own in Triangles)
        {
            // Tested both ways, because a small triangle's centre can lie in a large one while the
            // large one's centre lies outside the small one.
            if (Holds(own, other) || Holds(other, own))
                return true;
        }
        return false;

        bool Holds(Triangle outer, Triangle inner)
        {
            Vector3 centre = inner.Centre(Points);
            Vector3 a = Points[outer.A] - centre,
                b = Points[outer.B] - centre,
                c = Points[outer.C] - centre;
            // Seen along facing, the centre is inside when it lies on the inner side of all three
            // edges. A centre exactly on an edge does not count.
            return Vector3.Dot(Vector3.Cross(a, b), facing) > 0
                && Vector3.Dot(Vector3.Cross(b, c), facing) > 0
                && Vector3.Dot(Vector3.Cross(c, a), facing) > 0;
        }
    }

    /// <summary>Picks the projection axes that give the lowest bounding rectangle.</summary>
    private void Flatten(Vector3 facing)
    {
        Vector3[] corners = [.. Triangles.SelectMany(t => new[] { Points[t.A], Points[t.B], Points[t.C] })];
        // Any direction across facing will do to start from; the second axis is for a facing so
        // near to Y that the cross product would almost vanish.
        Vector3 side = Vector3.Cross(facing, Abs(facing.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Unit();
        density = Part.Density * corners.Average(Part.Focus);
        extent = new Vector2(float.MaxValue);
        // Tries 12 turns, 15 degrees apart. Half a circle is enough, since a further 180 degrees
        // only flips the rectangle.
        for (int step = 0; step < 12; step++)
        {
            Vector3 u = side * Cos(step * PI / 12) + Vector3.Cross(facing, side) * Sin(step * PI / 12);
            Vector3 v = Vector3.Cross(facing, u);
            Vector2 low = new(float.MaxValue),
                high = new(float.MinValue);
            foreach (Vector3 p in corners)
            {
                var flat = new Vector2(Vector3.Dot(p, u), Vector3.Dot(p, v));
                (low, high) = (Vector2.Min(low, flat), Vector2.Max(high, flat));
            }
            // Only the height is compared, as that is what a shelf uses up. The axes, origin and
            // extent must change together, because Texel combines them.
            if (high.Y - low.Y < extent.Y)
                (U, V, origin, extent) = (u, v, low, high - low);
        }
    }
}
