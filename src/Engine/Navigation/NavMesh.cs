namespace PaleTide.Engine.Navigation;

/// <summary>The baked ground of a scene. It never changes, so worlds on any threads may share it.</summary>
public sealed class NavMesh
{
    /// <summary>A point this far above the ground is still on it: a player's origin is at the waist.</summary>
    private const float Waist = 1.5f;

    /// <summary>A gap in height counts for more than a level one, which keeps a point on its own storey.</summary>
    private const float StoreyWeight = 3;

    private readonly Verge verge;

    internal NavMesh(FloorGrid grid, Verge verge, Polygon[] polygons) =>
        (Grid, this.verge, Polygons) = (grid, verge, polygons);

    public int PolygonCount => Polygons.Length;

    internal FloorGrid Grid { get; }
    internal Polygon[] Polygons { get; }

    /// <summary>Points on a square pattern, over every floor.</summary>
    public IEnumerable<Vector3> Spread(float spacing)
    {
        int stride = Math.Max((int)(spacing / Grid.Lattice.CellSize), 1);
        return Enumerable
            .Range(0, Grid.Cells.Length)
            .Where(cell => Grid.Cells[cell].X % stride == 0 && Grid.Cells[cell].Z % stride == 0)
            .Select(Grid.CentreOf);
    }

    /// <summary>The nearest point of the mesh that the filter allows; false only when there is none at all.</summary>
    internal bool TryLocate(Vector3 point, in NavFilter filter, out NavPoint found)
    {
        var middle = point - Vectors.Up * (Waist / 3);
        var (x, z) = Grid.Lattice.ColumnAt(point);
        int cell = Grid.Find(x, z, middle.Y, Waist * 2 / 3);
        if (cell == FloorGrid.None)
            cell = verge.OwnerAt(x, z, middle.Y, Waist * 2 / 3);
        if (cell == FloorGrid.None || !filter.Passes(Grid.Cells[cell].Gate))
            cell = NearestCell(middle, filter);
        found = cell == FloorGrid.None ? default : Grid.PointIn(cell, point);
        return cell != FloorGrid.None;
    }

    /// <summary>The cell of a polygon that is nearest to a point, seen from above.</summary>
    internal int CellOf(int polygon, Vector3 near)
    {
        var bounds = Polygons[polygon].Bounds;
        var (x, z) = Grid.Lattice.ColumnAt(bounds.ClosestPoint(near));
        return Grid.FindIn(polygon, x, z);
    }

    internal static float Remoteness(Vector3 offset) =>
        offset.Flat().LengthSquared() + float.Pow(StoreyWeight * Math.Max(MathF.Abs(offset.Y) - Waist * 2 / 3, 0), 2);

    private int NearestCell(Vector3 point, in NavFilter filter)
    {
        var (nearest, least) = (FloorGrid.None, float.MaxValue);
        for (int index = 0; index < Polygons.Length; index++)
        {
            var polygon = Polygons[index];
            if (
                (polygon.Bounds.ClosestPoint(point) - point).Flat().LengthSquared() >= least
                || !filter.Passes(polygon.Gate)
            )
                continue;
            int cell = CellOf(index, point);
            float remoteness = Remoteness(Grid.CentreOf(cell) - point);
            if (remoteness < least)
                (nearest, least) = (cell, remoteness);
        }
        return nearest;
    }
}
