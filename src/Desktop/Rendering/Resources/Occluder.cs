namespace PaleTide.Desktop.Rendering.Resources;

/// <summary>A broad triangle of a wall, floor or roof, with the way that it faces and its area.</summary>
internal readonly record struct Occluder(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal, float Area)
{
    private const float LeastArea = 0.12f;

    /// <summary>Those of each chunk of the mesh, in the order of its chunks.</summary>
    public static Occluder[][] OfEachChunk(SurfaceMesh mesh) =>
        Array.ConvertAll(
            mesh.Chunks,
            chunk =>
            {
                if (chunk is not { Pass: SurfacePass.Lightmapped, IsDetail: false })
                    return [];
                List<Occluder> found = [];
                for (int i = chunk.FirstIndex; i < chunk.FirstIndex + chunk.IndexCount; i += 3)
                {
                    var (a, b, c) = (mesh.PositionAt(i), mesh.PositionAt(i + 1), mesh.PositionAt(i + 2));
                    var across = Vector3.Cross(b - a, c - a);
                    if (across.Length() / 2 > LeastArea)
                        found.Add(new(a, b, c, across.Normalized(), across.Length() / 2));
                }
                return found.ToArray();
            }
        );
}
