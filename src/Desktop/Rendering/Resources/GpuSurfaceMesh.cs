/*
 * Turns each vertex's two places in the mesh's own material list into layers of the shared array,
 * then sends vertices and indices as one buffer, while chunks and bounds stay at hand for the
 * renderer.
 */
namespace PaleTide.Desktop.Rendering.Resources;

/// <summary>A mesh in surface materials on the graphics card, with its materials turned into layers of the array.</summary>
internal sealed class GpuSurfaceMesh : IDisposable
{
    public GpuSurfaceMesh(Device device, SurfaceMesh mesh, MaterialArray materials)
    {
        Chunks = mesh.Chunks;
        Bounds = Chunks.Aggregate(Bounds.Empty, (box, chunk) => box.Including(chunk.Bounds));
        int[] layers = [.. mesh.Materials.Select(material => materials.LayerOf(material.Texture))];
        var vertices = Array.ConvertAll(
            mesh.Vertices,
            vertex =>
            {
                // The old places are read first because both are overwritten: with layers [4, 0],
                // a Z of 1 becomes 0, yet top still finds material 1's flakes.
                var (top, under) = ((int)vertex.Texture.Z, (int)vertex.Texture.W);
                (vertex.Texture.Z, vertex.Texture.W) = (layers[top], layers[under]);
                return new Vertex(vertex, mesh.Materials[top].Flakes);
            }
        );
        Buffer = new(device, 3, 3, 3, 4, 2, 3, 2);
        Buffer.Write<Vertex>(vertices, mesh.Indices);
    }

    public MeshBuffer Buffer { get; }
    public SurfaceChunk[] Chunks { get; }
    public Bounds Bounds { get; }

    public void Dispose() => Buffer.Dispose();

    private readonly record struct Vertex(SurfaceVertex Surface, Vector2 Flakes);
}
