/*
 * Treats spheres and capsules alike, as a segment with a radius; a sphere is a segment whose ends
 * coincide. Setting Capsule places the piece, and queries then read its bounds and shape.
 */
namespace PaleTide.Engine.Physics;

/// <summary>A sphere or a capsule in the world.</summary>
internal sealed class RoundPiece(Collider collider) : Convex(collider)
{
    private const int OutlineSides = 8;

    public Capsule Capsule
    {
        get;
        // Bounds change together with the shape, because the coarse test of a query reads only
        // them.
        set => (field, Bounds) = (value, value.Bounds);
    }

    protected override float Padding => Capsule.Radius;

    public override bool Overlaps(Convex other) => other.Gap(Capsule, out _, out _) <= 0;

    public override void Outline(List<Vector3> corners)
    {
        var (a, b, radius) = Capsule;
        // A sphere's segment has no direction to normalize, so it takes the upward axis.
        var axis = a == b ? Vectors.Up : (b - a).Normalized();
        var facing = Rotations.Look(axis);
        var (bottom, top) = (a - axis * radius, b + axis * radius);
        for (int side = 0; side < OutlineSides; side++)
        {
            var (from, to) = (Spoke(side), Spoke(side + 1));
            corners.AddRange(a + from, a + to, b + to, a + from, b + to, b + from);
            corners.AddRange(bottom, a + to, a + from, top, b + from, b + to);
        }

        Vector3 Spoke(int side) =>
            Vectors.Right.Rotated(facing * Rotations.Euler(0, 0, side * 360f / OutlineSides)) * radius;
    }

    protected override Vector3 NearestOnCore(Vector3 point) => Vectors.NearestOnSegment(Capsule.A, Capsule.B, point);

    /// <summary>
    /// The segment's end that lies farther along the direction, pushed out by the radius.
    /// </summary>
    protected override Vector3 Farthest(Vector3 direction) =>
        (Vector3.Dot(Capsule.B - Capsule.A, direction) > 0 ? Capsule.B : Capsule.A) + direction.Normalized() * Padding;
}
