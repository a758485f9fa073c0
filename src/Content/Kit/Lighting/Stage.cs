using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Kit.Lighting;

/// <summary>All that the bake needs to know of a place.</summary>
/// <param name="Interiors">The insides of its rooms.</param>
/// <param name="Reach">Where things that move can be.</param>
public sealed record Stage(Drawing Drawing, Lamp[] Lamps, Sky Sky, Terrain Terrain, Bounds[] Interiors, Bounds Reach)
{
    /// <summary>Where a player's eye can be.</summary>
    public required Bounds[] Stands { get; init; }

    /// <summary>Doorways, windows and wells.</summary>
    public required Bounds[] Openings { get; init; }

    public bool IsIndoors(Vector3 point)
    {
        foreach (ref readonly var interior in Interiors.AsSpan())
        {
            if (interior.Contains(point))
                return true;
        }
        return false;
    }
}
