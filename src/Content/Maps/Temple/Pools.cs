using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;

namespace PaleTide.Content.Maps.Temple;

/// <summary>The basins sunk in the paving, which the flood has filled: wading in them is slow.</summary>
internal static class Pools
{
    private const float Deep = 0.8f;
    private const float Shelf = 0.7f;

    public static readonly (float West, float East, float South, float North)[] All =
    [
        (-19.3f, -14.7f, -5, 16),
        (-6.5f, -0.5f, 8.5f, 15.5f),
        (18.8f, 23.6f, 9.5f, 16.5f),
    ];

    public static float Depth(float x, float z)
    {
        float depth = 0;
        foreach (var (west, east, south, north) in All)
        {
            float inside = MathF.Min(MathF.Min(x - west, east - x), MathF.Min(z - south, north - z));
            depth = MathF.Max(depth, Ramp(-0.05f, Shelf, inside) * Deep);
        }
        return depth;
    }

    /// <summary>
    /// How far the ground sinks under the flood that still stands past the colonnade's balustrade and behind the
    /// sanctum, where the paving lay lowest and nobody goes: it drops away from the wall's foot to well under the water.
    /// </summary>
    public static float Flooded(float x, float z) =>
        Ramp(0, 1.6f, MathF.Min(z - FloodShore, -9.6f - x)) * (Ground - Waterline + 0.45f);

    /// <summary>Where the standing flood begins, a stride north of the balustrade.</summary>
    public const float FloodShore = 21;

    private const float Ground = TempleMap.Ground;
    private const float Waterline = TempleMap.Waterline;

    /// <summary>The kerb of every basin, flush with the paving so that it trips nobody, and reeds in the corners.</summary>
    public static void Describe(MapBuilder map)
    {
        foreach (var (west, east, south, north) in All)
        {
            map.Place(Kerb(east - west, north - south), V((west + east) / 2, TempleMap.Ground, (south + north) / 2));
            map.Place(
                Ruins.Reeds(1.1f),
                V(west + 0.9f, TempleMap.Waterline, north - 1.2f),
                fineness: Fineness.Undergrowth
            );
            map.Place(
                Ruins.Reeds(0.9f),
                V(east - 1, TempleMap.Waterline, south + 1.4f),
                fineness: Fineness.Undergrowth
            );
        }
    }

    private static Prop Kerb(float width, float length) =>
        new(k =>
        {
            foreach (int side in Sides)
            {
                k.Box(V(side * (width / 2 + 0.2f), 0.02, 0), V(0.4, 0.14, length + 0.8f), Stonework.Coping, 0.04);
                k.Box(V(0, 0.02, side * (length / 2 + 0.2f)), V(width, 0.14, 0.4), Stonework.Coping, 0.04);
            }
        });
}
