/*
 * Answers ray, nearest-point and farthest-point questions for one flat triangle. Place must come
 * first, as it sets the corners, normal and bounds that the others read. Covers decides whether a
 * point in the plane lies within the edges, for rays and nearest points alike.
 */
namespace PaleTide.Engine.Physics;

/// <summary>One triangle of a mesh in the world, solid from both sides.</summary>
internal sealed class TrianglePiece(Collider collider) : Convex(collider)
{
    /// <summary>Neighbours overlap by this much, so that no ray slips between them.</summary>
    private const float Seam = 1e-4f;

    private Vector3 a;
    private Vector3 b;
    private Vector3 c;
    private Vector3 normal;

    public void Place(Vector3 a, Vector3 b, Vector3 c)
    {
        (this.a, this.b, this.c) = (a, b, c);
        normal = Vector3.Cross(b - a, c - a).Normalized();
        Bounds = new Bounds(a, a).Including(b).Including(c).Grown(Seam);
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, float reach, out Contact hit)
    {
        float facing = Vector3.Dot(direction, normal);
        // A ray parallel to the plane divides by zero, and the infinite or NaN distance then fails
        // the test against a finite reach.
        float distance = Vector3.Dot(a - origin, normal) / facing;
        // The normal is turned against the ray, so either side can be hit. The contact is filled
        // in even on a miss, so only the result tells.
        hit = new(Collider, origin + direction * distance, facing < 0 ? normal : -normal, distance);
        return distance >= 0 && distance <= reach && Covers(hit.Point);
    }

    public override void Outline(List<Vector3> corners) => corners.AddRange(a, b, c);

    protected override Vector3 NearestOnCore(Vector3 point)
    {
        // With a zero normal Covers accepts every point, and the point itself would come back as
        // the nearest. The edges answer instead.
        if (normal != default && Covers(point))
            return point - normal * Vector3.Dot(point - a, normal);
        var nearest = Nearer(Vectors.NearestOnSegment(a, b, point), Vectors.NearestOnSegment(b, c, point));
        return Nearer(nearest, Vectors.NearestOnSegment(c, a, point));

        Vector3 Nearer(Vector3 p, Vector3 q) => (p - point).LengthSquared() < (q - point).LengthSquared() ? p : q;
    }

    protected override Vector3 Farthest(Vector3 direction)
    {
        var farther = Vector3.Dot(a - b, direction) > 0 ? a : b;
        return Vector3.Dot(farther - c, direction) > 0 ? farther : c;
    }

    private bool Covers(Vector3 point) => IsWithin(a, b, point) && IsWithin(b, c, point) && IsWithin(c, a, point);

    /// <summary>
    /// The product is the point's distance inside the edge times the edge's length, so the
    /// tolerance is scaled too: an edge of 2 allows -0.0002, which is 0.0001 outside.
    /// </summary>
    private bool IsWithin(Vector3 from, Vector3 to, Vector3 point) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= -Seam * from.DistanceTo(to);
}
