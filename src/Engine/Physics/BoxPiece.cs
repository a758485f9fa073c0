/*
 * Answers rays, nearest points and support points for a turned box. Place must run first, as it
 * sets the centre, half size, rotations and bounds that the rest use. Queries turn their input
 * into the box's own axes, where it is a plain range on each axis, and turn the result back.
 */
namespace PaleTide.Engine.Physics;

/// <summary>A box in the world, turned any way.</summary>
internal sealed class BoxPiece(Collider collider) : Convex(collider)
{
    private Vector3 centre;
    private Vector3 half;
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;

    /// <summary>Twelve triangles; the bits of a corner's number say on which side of X, Y and Z it lies.</summary>
    private static ReadOnlySpan<byte> Triangles =>
        [0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3, 0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6];

    public void Place(Vector3 centre, Vector3 size, Quaternion rotation)
    {
        (this.centre, half) = (centre, Vector3.Abs(size) / 2);
        toWorld = Matrix4x4.CreateFromQuaternion(rotation);
        // The matrix is a pure rotation, so its transpose is its inverse; scale must stay in the
        // half size.
        toLocal = Matrix4x4.Transpose(toWorld);
        // Sums how far each half edge reaches along the world axes: a half size of 1 turned by 45
        // degrees about Y reaches 0.71 + 0.71 = 1.41 in X.
        var reach =
            Vector3.Abs(World(half * Vector3.UnitX))
            + Vector3.Abs(World(half * Vector3.UnitY))
            + Vector3.Abs(World(half * Vector3.UnitZ));
        Bounds = new(centre - reach, centre + reach);
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float reach, out Contact hit)
    {
        var heading = Local(direction);
        var (start, pace) = (Local(origin - centre), Swath.PaceOf(heading));
        var (toMin, toMax) = ((-half - start) * pace, (half - start) * pace);
        var (entries, exits) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        // The ray is inside only once it has entered the ranges of all three axes, so the latest
        // entry is the hit, and its axis gives the face.
        int axis =
            entries.X > entries.Y && entries.X > entries.Z ? 0
            : entries.Y > entries.Z ? 1
            : 2;
        float distance = entries[axis];
        hit = default;
        // A negative entry means that the ray starts inside or beyond the box; an exit before the
        // entry means that it misses.
        if (distance < 0 || distance > reach || Vector3.LessThanAny(exits, new(distance)))
            return false;
        var normal = Vector3.Zero;
        normal[axis] = heading[axis] > 0 ? -1 : 1;
        hit = new(Collider, origin + direction * distance, World(normal), distance);
        return true;
    }

    public override void Outline(List<Vector3> corners)
    {
        // Corner 5, for example, has bits 1, 0, 1 and becomes (1, -1, 1) times the half size.
        foreach (int corner in Triangles)
            corners.Add(
                centre + World(half * (new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One))
            );
    }

    protected override Vector3 NearestOnCore(Vector3 point)
    {
        var local = Local(point - centre);
        // A point inside is not changed by the clamp and comes back as it is, which Gap reports as
        // a zero normal.
        return point + World(Vector3.Clamp(local, -half, half) - local);
    }

    protected override Vector3 Farthest(Vector3 direction) => centre + World(Vector3.CopySign(half, Local(direction)));

    private Vector3 World(Vector3 direction) => Vector3.TransformNormal(direction, toWorld);

    private Vector3 Local(Vector3 direction) => Vector3.TransformNormal(direction, toLocal);
}
