namespace PaleTide.Content.Kit.Mapping;

/// <summary>A level area whose floor the map builds itself, and which leaves the ground beneath alone: a pier, a bridge, a stair.</summary>
public sealed class Walkway : Area
{
    private readonly Surface surface;

    internal Walkway(MapBuilder map, Zone zone, Bounds bounds, Surface surface)
        : base(map, zone, bounds) => this.surface = surface;

    private protected override Surface UnderfootAt(float x, float z) => surface;

    public override Vector3 At(float x, float z) => V(x, Bounds.Min.Y, z);
}
