/*
 * Turns a convex solid, given as triangles, into one stretch of height per column and hands each
 * to the solid field. Every triangle is laid over the columns it touches, and its lowest and
 * highest points there are merged into that column's slab, so the space between underside and top
 * counts as filled. The slabs and the list of touched columns are scratch space shared by
 * successive calls, and are emptied before each call returns.
 */
namespace PaleTide.Engine.Navigation.Baking;

/// <summary>Finds, for every column that a convex solid touches, how low and how high the solid reaches.</summary>
internal sealed class Voxeliser(SolidField field, NavSettings settings)
{
    /// <summary>
    /// A unit normal's Y is the cosine of its slope, so a limit of 45 degrees gives about 0.707,
    /// and flatter faces score higher.
    /// </summary>
    private readonly float levelness = MathF.Cos(float.DegreesToRadians(settings.SlopeLimit));
    private readonly Slab[] slabs = new Slab[field.Lattice.Count];
    private readonly List<int> touched = [];

    /// <summary>
    /// Takes three corners to a triangle, so the length must be a multiple of three.
    /// </summary>
    public void Add(ReadOnlySpan<Vector3> corners)
    {
        for (int i = 0; i < corners.Length; i += 3)
            AddTriangle(corners[i], corners[i + 1], corners[i + 2], isAlone: corners.Length == 3);
        foreach (int column in touched)
        {
            field.Add(column, slabs[column].Bottom, slabs[column].Top, slabs[column].IsFloor);
            slabs[column] = default;
        }
        touched.Clear();
    }

    private void AddTriangle(Vector3 a, Vector3 b, Vector3 c, bool isAlone)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized();
        // Turning the winding along with the normal keeps undersides valid for IsOutside, which
        // expects clockwise corners.
        if (normal.Y < 0)
            (b, c, normal) = (c, b, -normal);

        // The top and bottom of a closed solid cover all its columns, and say more than its upright sides do.
        bool isUpright = normal.Y < 1e-3f;
        if (isUpright && !isAlone)
            return;
        var lattice = field.Lattice;
        var bounds = new Bounds(a, a).Including(b).Including(c);
        var (minX, minZ, maxX, maxZ) = lattice.Beneath(bounds);
        float half = lattice.CellSize / 2;
        bool isFloor = normal.Y >= levelness;
        // A floor is measured at the cell's centre alone; a steeper face takes in its full rise
        // and fall across the cell.
        float spread = isFloor ? 0 : (MathF.Abs(normal.X) + MathF.Abs(normal.Z)) * half;
        for (int z = minZ; z <= maxZ; z++)
        {
            for (int x = minX; x <= maxX; x++)
            {
                var centre = lattice.CentreOf(x, z);
                if (IsOutside(a, b, centre, half) || IsOutside(b, c, centre, half) || IsOutside(c, a, centre, half))
                    continue;
                float lift = Vector3.Dot(a - centre, normal);
                float bottom = isUpright
                    ? bounds.Min.Y
                    : Math.Clamp((lift - spread) / normal.Y, bounds.Min.Y, bounds.Max.Y);
                float top = isUpright
                    ? bounds.Max.Y
                    : Math.Clamp((lift + spread) / normal.Y, bounds.Min.Y, bounds.Max.Y);
                Include(lattice.Index(x, z), new(true, bottom, top, isFloor));
            }
        }
    }

    private void Include(int column, Slab face)
    {
        ref var slab = ref slabs[column];
        if (!slab.Exists)
        {
            touched.Add(column);
            slab = face;
            return;
        }
        var (upper, lower) = face.Top > slab.Top ? (face, slab) : (slab, face);
        // With cells of 0.2, a steep face reaching 0.1 above a level one leaves the column a
        // floor.
        bool isFloor = upper.IsFloor || lower.IsFloor && upper.Top - lower.Top < settings.CellSize;
        slab = new(true, Math.Min(slab.Bottom, face.Bottom), upper.Top, isFloor);
    }

    /// <summary>Whether a whole cell lies beyond an edge of a triangle that is wound clockwise from above.</summary>
    private static bool IsOutside(Vector3 from, Vector3 to, Vector3 centre, float half)
    {
        var (x, z) = (to.X - from.X, to.Z - from.Z);
        // The right side is the cell's reach across the edge, so a cell that merely touches is
        // kept.
        return x * (centre.Z - from.Z) - z * (centre.X - from.X) > (MathF.Abs(x) + MathF.Abs(z)) * half;
    }

    private readonly record struct Slab(bool Exists, float Bottom, float Top, bool IsFloor);
}
