namespace PaleTide.Engine.Physics;

/// <summary>All that lies within a radius of a line segment. With both ends alike, it is a sphere.</summary>
internal readonly record struct Capsule(Vector3 A, Vector3 B, float Radius)
{
    public Bounds Bounds => new Bounds(Vector3.Min(A, B), Vector3.Max(A, B)).Grown(Radius);

    public static Capsule Sphere(Vector3 centre, float radius) => new(centre, centre, radius);

    public Capsule Moved(Vector3 offset) => new(A + offset, B + offset, Radius);
}
