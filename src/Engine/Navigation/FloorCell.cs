namespace PaleTide.Engine.Navigation;

/// <summary>One square of ground that can be stood on.</summary>
internal record struct FloorCell(short X, short Z, float Height)
{
    public int Polygon { get; set; } = FloorGrid.None;

    /// <summary>The number of the obstacle that stands here, or 0.</summary>
    public byte Gate { get; set; }

    /// <summary>How many whole cells lie between this one and the nearest wall or drop.</summary>
    public byte Clearance { get; set; }
}
