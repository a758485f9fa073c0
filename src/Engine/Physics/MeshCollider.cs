/*
 * Turns an indexed vertex list into one TrianglePiece for every three indices. The constructor
 * checks the indices and makes the pieces without a place. CatchUp then gives them their corners
 * in the world, so it has to run before a query reads them.
 */
namespace PaleTide.Engine.Physics;

/// <summary>A skin of triangles, for terrain and rocks. It has no inside, so give walls and props boxes.</summary>
public sealed class MeshCollider : Collider
{
    private readonly IReadOnlyList<Vector3> vertices;
    private readonly IReadOnlyList<int> indices;

    public MeshCollider(IReadOnlyList<Vector3> vertices, IReadOnlyList<int> indices)
    {
        if (indices.Count % 3 != 0 || indices.Any(index => index < 0 || index >= vertices.Count))
            throw new ArgumentException("Each triangle needs three indices of vertices.", nameof(indices));
        (this.vertices, this.indices) = (vertices, indices);
        Pieces = [.. Enumerable.Range(0, indices.Count / 3).Select(_ => new TrianglePiece(this))];
    }

    internal override Convex[] Pieces { get; }

    /// <summary>Ground between two corners (x, z), whose height is sampled about once a cell.</summary>
    public static MeshCollider Terrain(Vector2 min, Vector2 max, float cell, Func<float, float, float> heightAt)
    {
        // Whole cells are stretched to fill the area: a side of 10 with cells of 3 gets 3 columns,
        // each 3.33 wide. A side shorter than one cell still gets one.
        var counts = Vector2.Max(Vector2.Round((max - min) / cell), Vector2.One);
        var (columns, rows) = ((int)counts.X, (int)counts.Y);
        List<Vector3> vertices = [];
        List<int> indices = [];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var at = min + (max - min) * new Vector2(column, row) / counts;
                // The vertex about to be added, and its neighbour in the next row, which does not
                // exist yet. With 3 columns a row holds 4 vertices, so vertex 0 pairs with 4.
                var (here, beyond) = (vertices.Count, vertices.Count + columns + 1);
                vertices.Add(new(at.X, heightAt(at.X, at.Y), at.Y));
                if (row < rows && column < columns)
                    indices.AddRange(here, beyond, beyond + 1, here, beyond + 1, here + 1);
            }
        }
        return new(vertices, indices);
    }

    internal override void CatchUp()
    {
        for (int i = 0; i < Pieces.Length; i++)
            ((TrianglePiece)Pieces[i]).Place(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));

        Vector3 Corner(int index) => Object.ToWorld(Centre + vertices[indices[index]]);
    }
}
