namespace PaleTide.Engine.Navigation;

/// <summary>How level ground is divided into columns.</summary>
internal readonly record struct Lattice(Vector3 Origin, float CellSize, int Width, int Depth)
{
    /// <summary>The four ways out of a cell, clockwise from above.</summary>
    public static readonly (int X, int Z)[] Sides = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    public int Count => Width * Depth;

    public bool Has(int x, int z) => (uint)x < Width && (uint)z < Depth;

    public int Index(int x, int z) => z * Width + x;

    public (int X, int Z) ColumnAt(Vector3 point) =>
        ((int)MathF.Floor((point.X - Origin.X) / CellSize), (int)MathF.Floor((point.Z - Origin.Z) / CellSize));

    public Vector3 CentreOf(int x, int z) => Origin + new Vector3(x + 0.5f, 0, z + 0.5f) * CellSize;

    /// <summary>The first and last columns beneath a box; the last lies before the first when there are none.</summary>
    public (int MinX, int MinZ, int MaxX, int MaxZ) Beneath(Bounds bounds)
    {
        var (min, max) = (ColumnAt(bounds.Min), ColumnAt(bounds.Max));
        return (Math.Max(min.X, 0), Math.Max(min.Z, 0), Math.Min(max.X, Width - 1), Math.Min(max.Z, Depth - 1));
    }
}
