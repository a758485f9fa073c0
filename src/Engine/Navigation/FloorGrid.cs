namespace PaleTide.Engine.Navigation;

/// <summary>
/// The ground as square cells, several to a column where floors lie above floors. It gives walkers their exact
/// height and keeps them off walls, while the polygons made from it keep searches short.
/// </summary>
internal sealed class FloorGrid(Lattice lattice, int[] columnStarts, FloorCell[] cells, float stepHeight)
{
    public const int None = -1;

    public Lattice Lattice { get; } = lattice;
    public FloorCell[] Cells { get; } = cells;

    /// <summary>The cell of a column that is nearest to a height, within a tolerance.</summary>
    public int Find(int x, int z, float height, float tolerance)
    {
        if (!Lattice.Has(x, z))
            return None;
        int found = None;
        int column = Lattice.Index(x, z);
        for (int cell = columnStarts[column]; cell < columnStarts[column + 1]; cell++)
        {
            float difference = MathF.Abs(Cells[cell].Height - height);
            if (difference <= tolerance)
                (found, tolerance) = (cell, difference);
        }
        return found;
    }

    /// <summary>A polygon's cell in a column that it covers.</summary>
    public int FindIn(int polygon, int x, int z)
    {
        int cell = columnStarts[Lattice.Index(x, z)];
        while (Cells[cell].Polygon != polygon)
            cell++;
        return cell;
    }

    public int Neighbour(int cell, int dx, int dz) =>
        Find(Cells[cell].X + dx, Cells[cell].Z + dz, Cells[cell].Height, stepHeight);

    public Vector3 CentreOf(int cell) => Lattice.CentreOf(Cells[cell].X, Cells[cell].Z) with { Y = Cells[cell].Height };

    /// <summary>The point of a cell that is nearest to another, on the slope between it and its neighbours.</summary>
    public NavPoint PointIn(int cell, Vector3 near)
    {
        var centre = CentreOf(cell);
        var offset = Vector3.Clamp((near - centre) / Lattice.CellSize, new(-0.499f), new(0.499f));
        float height =
            centre.Y
            + Rise(Math.Sign(offset.X), 0) * MathF.Abs(offset.X)
            + Rise(0, Math.Sign(offset.Z)) * MathF.Abs(offset.Z);
        return new((centre + offset * Lattice.CellSize) with { Y = height }, cell);

        float Rise(int dx, int dz) =>
            Neighbour(cell, dx, dz) is var next and not None ? Cells[next].Height - centre.Y : 0;
    }

    /// <summary>Moves over the ground, sliding along its edges.</summary>
    public NavPoint Slide(NavPoint from, Vector3 motion, in NavFilter filter)
    {
        var (position, cell) = from;
        int strides = (int)(motion.Length() / Lattice.CellSize) + 1;
        motion /= strides;
        for (int stride = 0; stride < strides; stride++)
        {
            var (x, z) = Lattice.ColumnAt(position + motion);
            if (TryStep(ref cell, x - Cells[cell].X, 0, filter))
                position.X += motion.X;
            if (TryStep(ref cell, 0, z - Cells[cell].Z, filter))
                position.Z += motion.Z;
        }
        return PointIn(cell, position);
    }

    /// <summary>
    /// Whether one can walk straight from one point to another, and keep as many cells from the walls as
    /// <paramref name="clearance"/> asks, or as the two points themselves do.
    /// </summary>
    public bool IsStraight(NavPoint from, NavPoint to, in NavFilter filter, int clearance = 0)
    {
        var (cell, end) = (from.Cell, Cells[to.Cell]);
        int startGate = Cells[cell].Gate;
        clearance = Math.Min(clearance, Math.Min(Cells[cell].Clearance, end.Clearance));
        var (dx, dz) = (end.X < Cells[cell].X ? -1 : 1, end.Z < Cells[cell].Z ? -1 : 1);
        var pace = Vector3.Abs(Swath.PaceOf(to.Position - from.Position));
        var due = Vector3.Abs(CentreOf(cell) + new Vector3(dx, 0, dz) * Lattice.CellSize / 2 - from.Position) * pace;
        while (Cells[cell].X != end.X || Cells[cell].Z != end.Z)
        {
            bool alongX = Cells[cell].Z == end.Z || Cells[cell].X != end.X && due.X < due.Z;
            if (!TryStep(ref cell, alongX ? dx : 0, alongX ? 0 : dz, filter))
                return false;
            ref readonly var here = ref Cells[cell];
            if (
                here.Clearance < clearance
                || filter.IsAwkward(here.Gate) && here.Gate != startGate && here.Gate != end.Gate
            )
                return false;
            if (alongX)
                due.X += pace.X * Lattice.CellSize;
            else
                due.Z += pace.Z * Lattice.CellSize;
        }
        return cell == to.Cell;
    }

    /// <summary>A copy with only some of the cells.</summary>
    public FloorGrid Where(Predicate<int> keeps)
    {
        int[] starts = new int[columnStarts.Length];
        List<FloorCell> kept = new(Cells.Length);
        for (int column = 0; column < starts.Length - 1; column++)
        {
            for (int cell = columnStarts[column]; cell < columnStarts[column + 1]; cell++)
            {
                if (keeps(cell))
                    kept.Add(Cells[cell]);
            }
            starts[column + 1] = kept.Count;
        }
        return new(Lattice, starts, [.. kept], stepHeight);
    }

    private bool TryStep(ref int cell, int dx, int dz, in NavFilter filter)
    {
        if (dx == 0 && dz == 0)
            return true;
        int next = Neighbour(cell, Math.Sign(dx), Math.Sign(dz));
        if (next == None || Cells[next].Gate != Cells[cell].Gate && !filter.Passes(Cells[next].Gate))
            return false;
        cell = next;
        return true;
    }
}
