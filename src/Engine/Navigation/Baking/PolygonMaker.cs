namespace PaleTide.Engine.Navigation.Baking;

/// <summary>
/// Covers the floor cells with rectangles, the large ones first, and finds the edges that they share. Unlike traced
/// and simplified outlines, rectangles cannot cross themselves or leave a hole, whatever a map is made of.
/// </summary>
internal sealed class PolygonMaker(FloorGrid grid)
{
    /// <summary>In cells. A search measures from portal to portal, which goes wrong across vast polygons.</summary>
    private const int LongestSide = 64;
    private const int WindowSize = 2 * LongestSide + 1;

    /// <summary>In metres: what a path keeps from the ends of a portal that is wide enough.</summary>
    private const float CornerRoom = 0.3f;

    private readonly FloorCell[] cells = grid.Cells;
    private readonly List<Rectangle> rectangles = [];

    /// <summary>The cells of the rectangle that is growing, around its seed: a column alone does not say which floor.</summary>
    private readonly int[] window = new int[WindowSize * WindowSize];

    public Polygon[] Make()
    {
        for (int size = LongestSide / 2; size >= 1; size /= 2)
        {
            for (int seed = 0; seed < cells.Length; seed++)
            {
                if (cells[seed].Polygon == FloorGrid.None && ((cells[seed].X | cells[seed].Z) & size - 1) == 0)
                    Grow(seed, size);
            }
        }
        return [.. rectangles.Select(Finish)];
    }

    private void Grow(int seed, int leastSide)
    {
        var (seedX, seedZ) = (cells[seed].X, cells[seed].Z);
        var rectangle = new Rectangle(seedX, seedZ, seedX, seedZ);
        At(seedX, seedZ) = seed;
        Span<bool> isStopped = stackalloc bool[4];
        for (int side = 0; isStopped.Contains(false); side = (side + 1) % 4)
            isStopped[side] = isStopped[side] || !TryExtend(side);
        if (Math.Min(rectangle.Width, rectangle.Depth) < leastSide)
            return;
        for (int z = rectangle.MinZ; z <= rectangle.MaxZ; z++)
        {
            for (int x = rectangle.MinX; x <= rectangle.MaxX; x++)
                cells[At(x, z)].Polygon = rectangles.Count;
        }
        rectangles.Add(rectangle);

        bool TryExtend(int side)
        {
            var (dx, dz) = Lattice.Sides[side];
            var (x, z, length) = rectangle.Edge(side);
            if ((dx == 0 ? rectangle.Depth : rectangle.Width) == LongestSide)
                return false;
            for (int i = 0; i < length; i++, x += dz, z -= dx)
            {
                int next = At(x + dx, z + dz) = grid.Neighbour(At(x, z), dx, dz);
                if (
                    next == FloorGrid.None
                    || cells[next].Polygon != FloorGrid.None
                    || cells[next].Gate != cells[seed].Gate
                )
                    return false;
                if (i > 0 && grid.Neighbour(next, -dz, dx) != At(x + dx - dz, z + dz + dx))
                    return false;
            }
            rectangle = rectangle.Extended(dx, dz);
            return true;
        }

        ref int At(int x, int z) => ref window[(z - seedZ + LongestSide) * WindowSize + x - seedX + LongestSide];
    }

    private Polygon Finish(Rectangle rectangle, int index)
    {
        var bounds = Bounds.Empty;
        List<Portal> portals = [];
        List<int> run = [];
        for (int side = 0; side < 4; side++)
        {
            var (dx, dz) = Lattice.Sides[side];
            var (x, z, length) = rectangle.Edge(side);
            for (int i = 0; i < length; i++, x += dz, z -= dx)
            {
                int cell = grid.FindIn(index, x, z);
                bounds = bounds.Including(grid.CentreOf(cell));
                int beyond = grid.Neighbour(cell, dx, dz);
                if (run.Count > 0 && (beyond == FloorGrid.None || cells[beyond].Polygon != cells[run[0]].Polygon))
                    portals.Add(Close(run, dx, dz));
                if (beyond != FloorGrid.None)
                    run.Add(beyond);
            }
            if (run.Count > 0)
                portals.Add(Close(run, dx, dz));
        }
        return new(bounds, cells[grid.FindIn(index, rectangle.MinX, rectangle.MinZ)].Gate, [.. portals]);
    }

    /// <summary>Makes a portal of the cells beyond an edge, from left to right, and empties their list.</summary>
    private Portal Close(List<int> run, int dx, int dz)
    {
        int room = Math.Min((int)(CornerRoom / grid.Lattice.CellSize), (run.Count - 1) / 2);
        var back = new Vector3(dx, 0, dz) * (grid.Lattice.CellSize * -0.49f);
        var portal = new Portal(
            cells[run[0]].Polygon,
            grid.CentreOf(run[room]) + back,
            grid.CentreOf(run[^(room + 1)]) + back
        );
        run.Clear();
        return portal;
    }

    private readonly record struct Rectangle(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        public int Width => MaxX - MinX + 1;
        public int Depth => MaxZ - MinZ + 1;

        /// <summary>The leftmost cell of a side, for someone looking out through it, and the side's length.</summary>
        public (int X, int Z, int Length) Edge(int side) =>
            side switch
            {
                0 => (MinX, MaxZ, Width),
                1 => (MaxX, MaxZ, Depth),
                2 => (MaxX, MinZ, Width),
                _ => (MinX, MinZ, Depth),
            };

        public Rectangle Extended(int dx, int dz) =>
            new(MinX + Math.Min(dx, 0), MinZ + Math.Min(dz, 0), MaxX + Math.Max(dx, 0), MaxZ + Math.Max(dz, 0));
    }
}
