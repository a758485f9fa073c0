/*
 * Builds a slab from its bounds, and overrides At and UnderfootAt so that whatever is placed
 * through it stands on the slab's top, at Bounds.Min.Y, and not on the terrain.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>A level floor in the open: a porch, a boardwalk, a flat roof. Its edges are open until something closes them.</summary>
public sealed class Deck : Area
{
    private readonly Surface surface;

    internal Deck(MapBuilder map, Zone zone, Bounds bounds, Finish top, Finish sides, Surface surface, float thickness)
        : base(map, zone, bounds)
    {
        this.surface = surface;
        var size = bounds.Size with { Y = thickness };
        // Land leaves out ground cells that lie wholly under a footprint, so this has to be added
        // before the ground is drawn or its collider built.
        map.Terrain.Footprints.Add(Oblong.Under(bounds));
        map.Place(
            new(
                k =>
                {
                    k.Box(Up * -0.05f, size with { Y = 0.1f }, top);
                    // Fills what the 0.1 m top leaves, set in 0.1 m at each edge: at a thickness
                    // of 0.3 it runs from -0.1 down to -0.3.
                    k.Box(Up * (-0.05f - thickness / 2), size - V(0.2, 0.1, 0.2), sides);
                    k.Solid(Up * -thickness / 2, size, surface);
                },
                nameof(Deck)
            ),
            At(bounds.Centre.X, bounds.Centre.Z),
            fineness: Fineness.Outdoor with
            {
                DrawDistance = Sketch.Always,
            }
        );
    }

    private protected override Surface UnderfootAt(float x, float z) => surface;

    public override Vector3 At(float x, float z) => V(x, Bounds.Min.Y, z);
}
