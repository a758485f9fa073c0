namespace PaleTide.Engine.Graphics;

/// <summary>Triangles in surface materials, sorted into chunks that are culled one by one.</summary>
public sealed record SurfaceMesh(
    SurfaceVertex[] Vertices,
    int[] Indices,
    SurfaceChunk[] Chunks,
    SurfaceMaterial[] Materials
) : IUsesAssets
{
    private const float CellSize = 6;

    /// <param name="isScenery">Scenery is cut up by place as well as by pass; a thing that moves is culled whole.</param>
    public static SurfaceMesh Assemble(
        SurfaceVertex[] vertices,
        IEnumerable<SurfaceTriangle> triangles,
        SurfaceMaterial[] materials,
        bool isScenery
    )
    {
        List<int> indices = [];
        List<SurfaceChunk> chunks = [];
        foreach (var cell in triangles.GroupBy(CellOf).OrderBy(cell => cell.Key))
        {
            int first = indices.Count;
            var bounds = Bounds.Empty;
            foreach (var triangle in cell)
            {
                foreach (int corner in (ReadOnlySpan<int>)[triangle.A, triangle.B, triangle.C])
                {
                    indices.Add(corner);
                    bounds = bounds.Including(vertices[corner].Position);
                }
            }
            chunks.Add(new(cell.Key.Pass, bounds, cell.Key.Reach, cell.Key.Region, first, indices.Count - first));
        }
        return new(vertices, [.. indices], [.. chunks], materials);

        (SurfacePass Pass, float Reach, int Region, float Size, float X, float Z, float Y) CellOf(
            SurfaceTriangle triangle
        )
        {
            if (!isScenery)
                return (triangle.Pass, float.MaxValue, 0, 0, 0, 0, 0);
            var (a, b, c) = (
                vertices[triangle.A].Position,
                vertices[triangle.B].Position,
                vertices[triangle.C].Position
            );
            var centre = (a + b + c) / 3;

            // Long triangles go in cells of their own, or they would swell the bounds of the small ones.
            float span = MathF.Max(a.DistanceTo(b), MathF.Max(b.DistanceTo(c), c.DistanceTo(a)));
            float size =
                centre.Flat().Length() > 70 ? CellSize * 5
                : span > CellSize ? CellSize * 2
                : CellSize;
            var cell = Vector3.Round(centre / new Vector3(size, size * 0.7f, size));
            return (triangle.Pass, triangle.DrawDistance, triangle.Region, size, cell.X, cell.Z, cell.Y);
        }
    }

    /// <param name="findMaterial">Materials are recipes, so the cache holds only their names.</param>
    public static Codec<SurfaceMesh> Codec(Func<string, SurfaceMaterial> findMaterial) =>
        new(
            (writer, mesh) =>
            {
                writer.WriteArray(mesh.Vertices);
                writer.WriteArray(mesh.Indices);
                writer.WriteArray(mesh.Chunks);
                writer.WriteList(mesh.Materials, (writer, material) => writer.Write(material.Name));
            },
            reader =>
                new(
                    reader.ReadArray<SurfaceVertex>(),
                    reader.ReadArray<int>(),
                    reader.ReadArray<SurfaceChunk>(),
                    reader.ReadList(reader => findMaterial(reader.ReadString()))
                )
        );

    /// <summary>Where the vertex lies that an entry of <see cref="Indices"/> names.</summary>
    public Vector3 PositionAt(int entry) => Vertices[Indices[entry]].Position;

    public void NameAssets(AssetList assets)
    {
        foreach (var material in Materials)
            assets.Add(material.Texture);
    }
}

/// <summary>A run of a mesh's indices that share a pass and a neighbourhood.</summary>
public readonly record struct SurfaceChunk(
    SurfacePass Pass,
    Bounds Bounds,
    float DrawDistance,
    int Region,
    int FirstIndex,
    int IndexCount
)
{
    /// <summary>Small things, which the graphics level thins out with distance.</summary>
    public bool IsDetail => DrawDistance <= 100;
}
