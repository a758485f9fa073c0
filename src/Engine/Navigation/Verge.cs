namespace PaleTide.Engine.Navigation;

/// <summary>
/// The strip of floor between the mesh and the walls. Each of its cells knows the cell of the mesh that is nearest on
/// foot: as the crow flies, the nearest to someone in a tight corner may well lie beyond the wall.
/// </summary>
internal sealed class Verge
{
    private readonly FloorGrid strip;
    private readonly int[] owners;

    /// <param name="floor">All ground that can be stood on, of which the mesh has kept a part.</param>
    public Verge(FloorGrid floor, FloorGrid mesh)
    {
        int[] nearest = [.. floor.Cells.Select(cell => mesh.Find(cell.X, cell.Z, cell.Height, tolerance: 0))];
        bool[] isMesh = Array.ConvertAll(nearest, cell => cell != FloorGrid.None);
        List<int> reached =
        [
            .. Enumerable
                .Range(0, nearest.Length)
                .Where(cell => isMesh[cell] && floor.Cells[cell].Clearance < byte.MaxValue),
        ];
        for (int i = 0; i < reached.Count; i++)
        {
            foreach (var (dx, dz) in Lattice.Sides)
            {
                int next = floor.Neighbour(reached[i], dx, dz);
                if (next == FloorGrid.None || nearest[next] != FloorGrid.None)
                    continue;
                nearest[next] = nearest[reached[i]];
                reached.Add(next);
            }
        }
        strip = floor.Where(IsStrip);
        owners = [.. nearest.Where((_, cell) => IsStrip(cell))];

        bool IsStrip(int cell) => !isMesh[cell] && nearest[cell] != FloorGrid.None;
    }

    /// <summary>The mesh's cell for a place on the strip, found as by <see cref="FloorGrid.Find"/>.</summary>
    public int OwnerAt(int x, int z, float height, float tolerance) =>
        strip.Find(x, z, height, tolerance) is var cell and not FloorGrid.None ? owners[cell] : FloorGrid.None;
}
