/*
 * Finds what a ray strikes among a drawing's triangles. The constructor boxes the solid ones, and
 * Build cuts them into ever smaller ranges, each a node of up to eight children or a leaf of up to
 * eight triangles. Blocked and Nearest both run Trace, which walks down from node 0 with its own
 * stack. Positions are copied into the leaves and queries write no fields, so many threads may ask
 * at once, but later moves of the vertices go unseen.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using PaleTide.Content.Kit.Geometry;
using Lanes = System.Runtime.Intrinsics.Vector256<float>;

namespace PaleTide.Content.Kit.Lighting;

/// <summary>Where a ray met a triangle; U and V weigh its second and third corners.</summary>
internal readonly record struct Strike(int Triangle, float Distance, float U, float V, bool Backface);

/// <summary>An eight-way bounding volume tree over the solid triangles; eight boxes or triangles are tested at a time.</summary>
internal sealed class RayTracer
{
    private const int Width = 8;

    private struct Node
    {
        public Triple Low,
            High;

        /// <summary>A node index, or the complement of a leaf index.</summary>
        public Vector256<int> Children;
    }

    private struct Leaf
    {
        public Triple Corner,
            EdgeB,
            EdgeC;
        public Vector256<int> Triangles;
    }

    private readonly record struct Item(Vector3 Low, Vector3 High, int Triangle);

    private readonly Drawing drawing;
    private readonly Item[] items;
    private readonly Node[] nodes;
    private readonly Leaf[] leaves;
    private int nodeCount,
        leafCount;

    public RayTracer(Drawing drawing)
    {
        this.drawing = drawing;
        items =
        [
            .. Enumerable
                .Range(0, drawing.Triangles.Count)
                .Where(i => drawing.Triangles[i].Pass <= SurfacePass.VertexLit)
                .Select(i =>
                {
                    var (a, b, c) = Corners(i);
                    return new Item(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)), i);
                }),
        ];
        nodes = new Node[items.Length / 4 + 1];
        // Split leaves at least two items on either side, so n items fill at most n / 2 leaves;
        // the extra one serves a range of none or one.
        leaves = new Leaf[items.Length / 2 + 1];
        Build(0, items.Length);
    }

    public bool Blocked(Vector3 origin, Vector3 direction, float distance) =>
        Trace(origin, direction, distance, true, out _);

    /// <summary>
    /// A miss returns false with Triangle at −1 and Distance at the full limit, which callers still
    /// read as how far the ray ran.
    /// </summary>
    public bool Nearest(Vector3 origin, Vector3 direction, float distance, out Strike hit) =>
        Trace(origin, direction, distance, false, out hit);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Trace(Vector3 origin, Vector3 direction, float limit, bool anyHit, out Strike hit)
    {
        // Distance starts as the limit and shrinks with each nearer strike, so it both bounds the
        // search and holds its result. It counts in lengths of direction.
        hit = new(-1, limit, 0, 0, false);
        Triple o = new(origin),
            d = new(direction),
            inverse = new(Vector3.One / (direction + Grey(1e-9f)));
        // Each node visited takes one entry off and puts up to eight on, a gain of seven, so nine
        // levels of nodes fit: 1 + 9 × 7 = 64.
        Span<int> stack = stackalloc int[64];
        Span<float> entries = stackalloc float[64];
        stack[0] = 0;
        entries[0] = 0;
        for (int top = 1; top > 0; )
        {
            int index = stack[--top];
            // This box was pushed when the limit was farther; a strike found since may lie in
            // front of it.
            if (entries[top] > hit.Distance)
                continue;
            if (index >= 0)
            {
                ref var node = ref nodes[index];
                Triple a = (node.Low - o) * inverse,
                    b = (node.High - o) * inverse;
                // Along a negative direction the low plane is the farther one, so each axis is
                // sorted first. The clamp to zero lets a ray that starts inside a box enter it at
                // 0.
                var enter = Most(Most(Least(a.X, b.X), Least(a.Y, b.Y)), Most(Least(a.Z, b.Z), Lanes.Zero));
                var exit = Least(
                    Least(Most(a.X, b.X), Most(a.Y, b.Y)),
                    Least(Most(a.Z, b.Z), Vector256.Create(hit.Distance))
                );
                int bottom = top;
                for (
                    uint mask = Vector256.LessThanOrEqual(enter, exit).ExtractMostSignificantBits();
                    mask != 0;
                    mask &= mask - 1
                )
                {
                    // Insertion sort leaves the nearest child on top.
                    int lane = BitOperations.TrailingZeroCount(mask),
                        slot = top++;
                    float entry = enter[lane];
                    // Entries 5, 2, 3 end up as 5, 3, 2, so 2 is popped first and its strikes can
                    // rule out the others. With anyHit the order doesn't matter, as the first
                    // strike ends the search.
                    for (; !anyHit && slot > bottom && entries[slot - 1] < entry; slot--)
                        (stack[slot], entries[slot]) = (stack[slot - 1], entries[slot - 1]);
                    stack[slot] = node.Children[lane];
                    entries[slot] = entry;
                }
                continue;
            }

            ref var leaf = ref leaves[~index];
            Triple s = o - leaf.Corner,
                p = Triple.Cross(d, leaf.EdgeC),
                q = Triple.Cross(s, leaf.EdgeB);
            // A negative scale means that the ray runs the same way as the cross product of EdgeB
            // and EdgeC, which is what Backface reports.
            Lanes scale = Lanes.One / Triple.Dot(leaf.EdgeB, p);
            Lanes u = Triple.Dot(s, p) * scale,
                v = Triple.Dot(d, q) * scale,
                t = Triple.Dot(leaf.EdgeC, q) * scale;
            // Unused lanes have zero edges, so scale is infinite and u, v and t come out as NaN,
            // which fails these comparisons. A strike exactly at the limit does not count.
            var inside =
                Vector256.GreaterThanOrEqual(Least(Least(u, v), t), Lanes.Zero)
                & Vector256.LessThanOrEqual(u + v, Lanes.One)
                & Vector256.LessThan(t, Vector256.Create(hit.Distance));
            for (uint mask = inside.ExtractMostSignificantBits(); mask != 0; mask &= mask - 1)
            {
                if (anyHit)
                    return true;
                int lane = BitOperations.TrailingZeroCount(mask);
                if (t[lane] < hit.Distance)
                    hit = new(leaf.Triangles[lane], t[lane], u[lane], v[lane], scale[lane] < 0);
            }
        }
        return hit.Triangle >= 0;
    }

    private static Lanes Least(Lanes a, Lanes b) => Vector256.MinNative(a, b);

    private static Lanes Most(Lanes a, Lanes b) => Vector256.MaxNative(a, b);

    /// <summary>
    /// Returns a node index, or the complement of a leaf index, so leaf 0 comes back as −1. It
    /// reorders items within its own range only, which is what lets siblings run side by side.
    /// </summary>
    private int Build(int start, int end)
    {
        if (end - start <= Width)
            return ~AddLeaf(start, end);

        List<(int Start, int End)> parts = [(start, end)];
        // Cuts the biggest part until there are eight parts or none holds more than eight items:
        // 20 might go to 10 + 10, then 5 + 5 + 10, then four of 5.
        while (
            parts.Count < Width
            && parts.MaxBy(p => p.End - p.Start) is var biggest
            && biggest.End - biggest.Start > Width
        )
        {
            int middle = Split(biggest.Start, biggest.End);
            parts.Remove(biggest);
            parts.AddRange((biggest.Start, middle), (middle, biggest.End));
        }

        // The slot is claimed before the children are built, so the outermost node gets 0, where
        // Trace starts.
        int index = Interlocked.Increment(ref nodeCount) - 1;
        var children = new int[parts.Count];
        if (end - start > 4000)
            Parallel.For(0, parts.Count, i => children[i] = Build(parts[i].Start, parts[i].End));
        else
            children = [.. parts.Select(p => Build(p.Start, p.End))];

        // Unused lanes hold a point that no ray reaches.
        var node = new Node { Low = new(Grey(1e9f)), High = new(Grey(1e9f)) };
        for (int lane = 0; lane < parts.Count; lane++)
        {
            var (low, high) = Enclose(parts[lane].Start, parts[lane].End);
            // The padding gives flat boxes, such as a level floor's, some thickness, so that
            // rounding is less likely to make a ray miss them.
            node.Low = node.Low.With(lane, low - Grey(1e-4f));
            node.High = node.High.With(lane, high + Grey(1e-4f));
            node.Children = node.Children.WithElement(lane, children[lane]);
        }
        nodes[index] = node;
        return index;
    }

    private int AddLeaf(int start, int end)
    {
        int index = Interlocked.Increment(ref leafCount) - 1;
        ref var leaf = ref leaves[index];
        for (int lane = 0; lane < end - start; lane++)
        {
            var (a, b, c) = Corners(items[start + lane].Triangle);
            leaf.Corner = leaf.Corner.With(lane, a);
            leaf.EdgeB = leaf.EdgeB.With(lane, b - a);
            leaf.EdgeC = leaf.EdgeC.With(lane, c - a);
            leaf.Triangles = leaf.Triangles.WithElement(lane, items[start + lane].Triangle);
        }
        return index;
    }

    /// <summary>Partitions a range at the binned plane that minimises surface area times triangle count.</summary>
    private int Split(int start, int end)
    {
        const int bins = 12;
        var (low, high) = Enclose(start, end);
        // Just under 12 keeps the last centre in range: at the very top it scales to about 11.99
        // and falls in bin 11. The small term avoids dividing by zero when the range is flat.
        var scale = Grey(bins - 0.01f) / (high - low + Grey(1e-5f));
        int Bin(Item item, int axis) => (int)(((item.Low + item.High) / 2 - low) * scale)[axis];

        var best = (Cost: float.MaxValue, Axis: -1, Bin: 0);
        Span<Extent> extents = stackalloc Extent[bins],
            above = stackalloc Extent[bins + 1];
        for (int axis = 0; axis < 3; axis++)
        {
            extents.Fill(Extent.Empty);
            for (int i = start; i < end; i++)
                extents[Bin(items[i], axis)] += new Extent(items[i].Low, items[i].High, 1);
            var below = above[bins] = Extent.Empty;
            for (int bin = bins - 1; bin > 0; bin--)
                above[bin] = above[bin + 1] + extents[bin];
            for (int bin = 1; bin < bins; bin++)
            {
                below += extents[bin - 1];
                if (below.Count > 1 && above[bin].Count > 1 && below.Cost + above[bin].Cost < best.Cost)
                    best = (below.Cost + above[bin].Cost, axis, bin);
            }
        }
        // No plane had two items on either side, as when all centres share a bin. Halving by
        // position still shrinks the range, so Build comes to an end.
        if (best.Axis < 0)
            return (start + end) / 2;

        int middle = start;
        for (int i = start; i < end; i++)
        {
            if (Bin(items[i], best.Axis) < best.Bin)
            {
                (items[i], items[middle]) = (items[middle], items[i]);
                middle++;
            }
        }
        return middle;
    }

    private (Vector3 Low, Vector3 High) Enclose(int start, int end)
    {
        var all = Extent.Empty;
        for (int i = start; i < end; i++)
            all += new Extent(items[i].Low, items[i].High, 1);
        return (all.Low, all.High);
    }

    private (Vector3, Vector3, Vector3) Corners(int triangle)
    {
        var t = drawing.Triangles[triangle];
        return (drawing.Vertices[t.A].Position, drawing.Vertices[t.B].Position, drawing.Vertices[t.C].Position);
    }

    private readonly record struct Extent(Vector3 Low, Vector3 High, int Count)
    {
        /// <summary>
        /// Inside out, so that adding a box to it yields that box.
        /// </summary>
        public static Extent Empty => new(Grey(1e9f), Grey(-1e9f), 0);

        /// <summary>
        /// Half the surface area times the number of eight-wide leaves needed, not of triangles: 8
        /// triangles count as 1 and 9 as 2.
        /// </summary>
        public float Cost =>
            High - Low is var s ? (s.X * s.Y + s.Y * s.Z + s.Z * s.X) * ((Count + Width - 1) / Width) : 0;

        public static Extent operator +(Extent a, Extent b) =>
            new(Vector3.MinNative(a.Low, b.Low), Vector3.MaxNative(a.High, b.High), a.Count + b.Count);
    }
}
