namespace PaleTide.Desktop.Rendering.Resources;

/// <summary>A broad triangle of a wall, floor or roof, with the way that it faces and its area.</summary>
internal readonly record struct Occluder(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, float Area)
{
    private const float LeastArea = 0.12f;

    public static Occluder[] AllOf(SurfaceMesh mesh)
    {
        List<Occluder> found = [];
        foreach (var chunk in mesh.Chunks.Where(chunk => chunk is { Pass: SurfacePass.Lightmapped, IsDetail: false }))
        {
            for (int i = chunk.FirstIndex; i < chunk.FirstIndex + chunk.IndexCount; i += 3)
            {
                var (a, b, c) = (mesh.PositionAt(i), mesh.PositionAt(i + 1), mesh.PositionAt(i + 2));
                var across = Vector3.Cross(b - a, c - a);
                if (across.Length() / 2 > LeastArea)
                    found.Add(new(a, b, c, across.Normalized(), across.Length() / 2));
            }
        }
        return [.. found];
    }
}
