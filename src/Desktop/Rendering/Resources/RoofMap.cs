/*
 * Draws a place's triangles from above into a grid of heights, keeping the highest at each spot.
 * The constructor does all the work through Cover; HeightAt then only reads the nearest spot.
 */
namespace PaleTide.Desktop.Rendering.Resources;

/// <summary>The height of the topmost solid surface over each spot of a place, which is where rain stops.</summary>
internal sealed class RoofMap
{
    private const float Cell = 0.4f;
    private const float Margin = 12;

    private readonly Vector2 origin;
    private readonly int columns;
    private readonly int rows;
    private readonly float[] heights;

    public RoofMap(BakedScenery scenery)
    {
        var (mesh, grid) = (scenery.Mesh, scenery.Grid);
        origin = new(grid.Origin.X - Margin, grid.Origin.Z - Margin);
        // A light grid 40 wide gives (40 + 24) / 0.4 = 160 columns.
        columns = (int)((grid.Columns * grid.Spacing + 2 * Margin) / Cell);
        rows = (int)((grid.Rows * grid.Spacing + 2 * Margin) / Cell);
        heights = new float[columns * rows];
        // The lowest float stands for no surface, so the first height to arrive replaces it.
        Array.Fill(heights, float.MinValue);
        foreach (var chunk in mesh.Chunks.Where(chunk => chunk.Pass <= SurfacePass.Ground))
        {
            for (int i = chunk.FirstIndex; i < chunk.FirstIndex + chunk.IndexCount; i += 3)
                Cover(mesh.PositionAt(i), mesh.PositionAt(i + 1), mesh.PositionAt(i + 2));
        }
    }

    public float HeightAt(Vector3 point)
    {
        // Heights are sampled at whole coordinates, so the nearest is found by rounding, not by
        // cutting off.
        var cell = Vector2.Round(CellOf(point));
        bool isInside = cell.X >= 0 && cell.X < columns && cell.Y >= 0 && cell.Y < rows;
        return isInside ? heights[(int)cell.Y * columns + (int)cell.X] : float.MinValue;
    }

    private Vector2 CellOf(Vector3 point) => (new Vector2(point.X, point.Z) - origin) / Cell;

    private void Cover(Vector3 p, Vector3 q, Vector3 r)
    {
        var (a, b, c) = (CellOf(p), CellOf(q), CellOf(r));
        float area = Vector2.Cross(b - a, c - a);
        // This is twice the area seen from above, in cells. Upright walls have almost none, and
        // dividing by it would fail.
        if (MathF.Abs(area) < 0.05f)
            return;
        var low = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        // A triangle wholly outside the grid ends with low above high, and the loops do not run.
        var high = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new(columns - 1, rows - 1));
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var spot = new Vector2(x, y);
                // The weights of p and q; r has the rest. Dividing by the signed area suits either
                // winding. For corners (0,0), (4,0), (0,4), spot (1,1) gives 8/16 and 4/16.
                float u = Vector2.Cross(c - b, spot - b) / area;
                float v = Vector2.Cross(a - c, spot - c) / area;
                ref float height = ref heights[y * columns + x];
                if (u >= -1e-4f && v >= -1e-4f && u + v <= 1.0001f)
                    height = MathF.Max(height, p.Y * u + q.Y * v + r.Y * (1 - u - v));
            }
        }
    }
}
