namespace PaleTide.Engine.Navigation.Baking;

/// <summary>Turns colliders into a mesh: solid columns, then the floors on top of them, then polygons.</summary>
internal static class Bakery
{
    /// <summary>
    /// A mesh follows from its source alone, so a restart, or a second world, takes the one already made. Only the
    /// latest few are kept, the last map's and the menu's among them: a map's mesh takes megabytes, and a player goes
    /// from map to map.
    /// </summary>
    private const int Kept = 3;

    private static readonly List<((string, NavSettings) Key, Lazy<NavMesh> Mesh)> Baked = [];

    /// <summary>The mesh of a source; one that is not shared is baked afresh and kept by the caller alone.</summary>
    public static NavMesh MeshOf(BakeSource source, bool isShared)
    {
        if (!isShared)
            return Bake(source);
        var key = (source.Fingerprint(), source.Settings);
        Lazy<NavMesh> mesh;
        lock (Baked)
        {
            int known = Baked.FindIndex(entry => entry.Key.Equals(key));
            mesh = known >= 0 ? Baked[known].Mesh : new(() => Bake(source));
            if (known >= 0)
                Baked.RemoveAt(known);
            Baked.Insert(0, (key, mesh));
            if (Baked.Count > Kept)
                Baked.RemoveAt(Kept);
        }
        return mesh.Value;
    }

    private static NavMesh Bake(BakeSource source)
    {
        var settings = source.Settings;
        var field = new SolidField(LatticeOver(source), settings);
        var voxeliser = new Voxeliser(field, settings);
        for (int solid = 0; solid < source.SolidCount; solid++)
            voxeliser.Add(source.Solid(solid));
        foreach (var gate in source.Gates.Where(gate => gate.IsClimbed))
            field.Breach(gate);

        var floor = field.Floors();
        var grid = FloorFilters.WithoutIslands(FloorFilters.Eroded(floor, settings), settings);
        FloorFilters.MarkGates(grid, source.Gates, settings);
        return new(grid, new(floor, grid), new PolygonMaker(grid).Make());
    }

    private static Lattice LatticeOver(BakeSource source)
    {
        var limits = source.Settings.Limits ?? source.Bounds;
        var (min, max) = (Vector3.Max(limits.Min, source.Bounds.Min), Vector3.Min(limits.Max, source.Bounds.Max));
        var counts = Vector3.Max((max - min).Flat() / source.Settings.CellSize, default);
        if (counts.X * counts.Z > 16e6f || Math.Max(counts.X, counts.Z) >= short.MaxValue)
            throw new ArgumentException($"The ground from {min} to {max} is too wide to bake: set limits.");
        return new(min.Flat(), source.Settings.CellSize, (int)counts.X + 1, (int)counts.Z + 1);
    }
}
