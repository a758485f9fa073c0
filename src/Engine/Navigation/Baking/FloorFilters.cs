/*
 * Bakery calls these in order: Eroded on the raw floor, WithoutIslands on what is left, then
 * MarkGates. The first two work out a verdict for each cell and return a grid of those that pass,
 * while MarkGates writes into the cells of the grid it is given. It must run before PolygonMaker,
 * which ends a rectangle where the gate number changes.
 */
namespace PaleTide.Engine.Navigation.Baking;

/// <summary>The steps that narrow all level ground down to where an agent may stand.</summary>
internal static class FloorFilters
{
    /// <summary>Measures each cell's distance from the nearest edge, and drops those within an agent's radius.</summary>
    public static FloorGrid Eroded(FloorGrid grid, NavSettings settings)
    {
        var cells = grid.Cells;
        // In whole cells: a radius of 0.4 with cells of 0.15 is 2.67, so 3.
        int radius = (int)MathF.Round(settings.Radius / settings.CellSize);
        List<int> ring = [];
        for (int cell = 0; cell < cells.Length; cell++)
        {
            // The highest byte stands for "not reached yet". Cells deeper than the search goes
            // keep it, and so pass the filter below.
            cells[cell].Clearance = byte.MaxValue;
            foreach (var (dx, dz) in Lattice.Sides)
            {
                if (grid.Neighbour(cell, dx, dz) == FloorGrid.None)
                    cells[cell].Clearance = 0;
            }
            if (cells[cell].Clearance == 0)
                ring.Add(cell);
        }
        // The list grows while it is read, so cells come in order of clearance and the first one
        // at the limit ends the search. It goes beyond the radius because PathFinder.Clearance
        // needs distances there too.
        for (int i = 0; i < ring.Count && cells[ring[i]].Clearance < radius + PathFinder.Clearance; i++)
        {
            for (int way = 0; way < 9; way++)
            {
                // Way 5, for example, is the step (1, 0). A diagonal counts as one step, like a
                // straight one.
                int next = grid.Neighbour(ring[i], way % 3 - 1, way / 3 - 1);
                if (next == FloorGrid.None || cells[next].Clearance != byte.MaxValue)
                    continue;
                cells[next].Clearance = (byte)(cells[ring[i]].Clearance + 1);
                ring.Add(next);
            }
        }
        return grid.Where(cell => cells[cell].Clearance >= radius);
    }

    public static FloorGrid WithoutIslands(FloorGrid grid, NavSettings settings)
    {
        bool[] isSeen = new bool[grid.Cells.Length];
        bool[] isLone = new bool[grid.Cells.Length];
        List<int> island = [];
        for (int seed = 0; seed < isSeen.Length; seed++)
        {
            island.Clear();
            Reach(seed);
            // A flood fill through side neighbours; a seed that was already seen leaves the island
            // empty.
            for (int i = 0; i < island.Count; i++)
            {
                foreach (var (dx, dz) in Lattice.Sides)
                    Reach(grid.Neighbour(island[i], dx, dz));
            }
            if (island.Count * settings.CellSize * settings.CellSize >= settings.SmallestIsland)
                continue;
            foreach (int cell in island)
                isLone[cell] = true;
        }
        return grid.Where(cell => !isLone[cell]);

        void Reach(int cell)
        {
            if (cell == FloorGrid.None || isSeen[cell])
                return;
            // Marked on being added, so that a cell joins one island only, and only once.
            isSeen[cell] = true;
            island.Add(cell);
        }
    }

    public static void MarkGates(FloorGrid grid, Gate[] gates, NavSettings settings)
    {
        float margin = settings.Radius + settings.CellSize / 2;
        for (int index = 0; index < gates.Length; index++)
        {
            var gate = gates[index];
            float lowest = gate.Bottom - settings.Headroom / 2;
            foreach (var (x, z) in gate.Columns(grid.Lattice, widening: settings.Radius - settings.CellSize, margin))
            {
                int cell = grid.Find(x, z, gate.Bottom, gate.Top - gate.Bottom + settings.Headroom);
                // Counting from 1 keeps 0 apart from every gate. Where gates overlap, the later
                // one wins.
                if (cell != FloorGrid.None && grid.Cells[cell].Height >= lowest && grid.Cells[cell].Height < gate.Top)
                    grid.Cells[cell].Gate = (byte)(index + 1);
            }
        }
    }
}
