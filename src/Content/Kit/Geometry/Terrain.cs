using PaleTide.Content.Materials;
using PaleTide.Game;

namespace PaleTide.Content.Kit.Geometry;

/// <summary>The lie of the land, and what covers it.</summary>
public sealed class Terrain
{
    /// <summary>Wears through to the layer beneath along trails, and from there to puddles.</summary>
    public Finish Finish { get; init; } = Soils.Turf;

    public Surface Surface { get; init; } = Surface.Dirt;

    /// <summary>The top of the water that stands over the low ground, if any does: what rises from there splashes.</summary>
    public float? WaterLevel { get; init; }

    /// <summary>The height at (x, z), before small bumps and trails. Keep it a step below the floors that stand on it.</summary>
    public Func<float, float, float> Relief { get; init; } = (_, _) => 0;

    /// <summary>From 0 for dry trails to 1 for standing water in the ruts.</summary>
    public float Wetness { get; init; } = 1;

    public Trail[] Trails { get; init; } = [];

    /// <summary>Where floors cover the ground, so that nothing grows.</summary>
    public List<Oblong> Footprints { get; } = [];

    public float Height(float x, float z) =>
        Relief(x, z)
        + (Pattern.World(V(x, 5, z) * 0.3f, 2) - 0.5f) * 0.2f
        - 0.08f * Ramp(0.2f, 0.7f, Bareness(V(x, 0, z)));

    /// <summary>What the ground is at (x, z), where it is not built on: under the water, water.</summary>
    public Surface SurfaceAt(float x, float z) => Height(x, z) < WaterLevel ? Surface.Water : Surface;

    public bool IsBuiltOn(Vector3 point) =>
        Footprints.Exists(footprint => footprint.Grown(0.45f).Contains(point.X, point.Z));

    /// <summary>0 is thick cover, 0.5 the edge of the mud, and from about 0.85 standing water.</summary>
    public float Bareness(Vector3 point)
    {
        float patches = Pattern.World((point with { Y = 9 }) * 0.4f);
        float bare = patches * 0.62f;
        foreach (var trail in Trails)
        {
            float distance = trail.Distance(point) + (patches - 0.5f) * 0.45f;
            float half = trail.Width / 2;
            if (distance > half + 1.2f)
                continue;
            float rut = trail.IsRutted ? Ramp(0.75f, 0.15f, Abs(distance - 0.9f)) : 0.5f;
            float wet = Wetness * Ramp(0.42f, 0.7f, Pattern.World((point with { Y = 2 }) * 0.33f, 2));
            bare = Max(
                bare,
                Ramp(half + 1.2f, half - 0.2f, distance) * (0.57f + rut * 0.21f + wet * (0.2f + rut * 0.04f))
            );
        }
        return bare;
    }
}

/// <summary>A trodden way across the ground; a cart track has two wheel ruts.</summary>
public sealed record Trail(float Width, bool IsRutted, params (float X, float Z)[] Points)
{
    public float Distance(Vector3 point)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < Points.Length; i++)
        {
            var from = V(Points[i - 1].X, 0, Points[i - 1].Z);
            var (offset, leg) = (point.Flat() - from, V(Points[i].X, 0, Points[i].Z) - from);
            nearest = Min(nearest, (offset - leg * Saturate(Dot(offset, leg) / leg.LengthSquared())).Length());
        }
        return nearest;
    }
}
