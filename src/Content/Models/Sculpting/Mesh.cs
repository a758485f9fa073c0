namespace PaleTide.Content.Models.Sculpting;

/// <summary>Three indices into a mesh's points, clockwise from outside.</summary>
public readonly record struct Triangle(int A, int B, int C)
{
    public int this[int corner] =>
        corner == 0 ? A
        : corner == 1 ? B
        : C;

    public bool Has(int vertex) => A == vertex || B == vertex || C == vertex;

    public Vector3 Centre(Vector3[] points) => (points[A] + points[B] + points[C]) / 3;

    /// <summary>The outward normal, twice the area long.</summary>
    public Vector3 Cross(Vector3[] points) => Vector3.Cross(points[B] - points[A], points[C] - points[A]);
}

/// <summary>Bare geometry, before it is painted and skinned.</summary>
public sealed record Mesh(Vector3[] Points, Triangle[] Triangles);
