namespace PaleTide.Content.Kit.Geometry;

/// <summary>A baked point light.</summary>
/// <param name="Halo">The radius of its glow in the air.</param>
/// <param name="Downward">From 0 to 1: how much a shade keeps it off the ceiling.</param>
public readonly record struct Lamp(Vector3 Position, Vector3 Colour, float Range, float Halo, float Downward);

/// <summary>A ragged patch that tints, and wears through, every surface near a point.</summary>
public readonly record struct Stain(Vector3 Centre, float Radius, Vector3 Colour, float Wear);
