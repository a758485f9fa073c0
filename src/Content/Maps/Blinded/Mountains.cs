using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>All that is seen and never reached: firs on the slopes, the peaks in the storm, and the lake's far ice.</summary>
internal static class Mountains
{
    private static readonly (float X, float Z, float Height)[] Firs =
    [
        (-16, -16, 9),
        (-21, -13, 12),
        (-30, -6, 10),
        (-29, 10, 13),
        (-16, 25, 11),
        (-6, 26, 14),
        (4, 27, 10),
        (14, 27, 12),
        (24, 26, 9),
        (16, -17, 10),
        (26, -18, 13),
        (9, -20, 11),
        (-1, -22, 9),
        (-40, 20, 15),
        (-44, -18, 14),
        (2, 40, 16),
        (30, 36, 15),
        (32, -30, 14),
    ];

    public static void Describe(MapBuilder map)
    {
        foreach (var (index, (x, z, height)) in Firs.Index())
            map.Place(Trees.Fir(height), x, z, index * 53, Hypot(x, z) < 32 ? Fineness.Exterior : Fineness.Distant);
        map.Place(Trees.Skyline(55, 95, 140), V(8, 0, 4), fineness: Fineness.Distant);
        foreach (var (x, z, size) in new[] { (-15, -19, 1.6f), (20, 23, 1.2f), (-26, 16, 1.8f), (8, -24, 1.4f) })
            map.Place(GroundCover.Rock(size), x, z);
        map.Place(FarIce(), V(0, BlindedMap.WaterLevel + 0.02f, 0), fineness: Fineness.Distant);
    }

    /// <summary>The lake froze from its far side: a sheet of ice with a ragged edge, out beyond the rope.</summary>
    private static Prop FarIce() =>
        Prop.Dressing(k =>
        {
            k.Box(V(70, 0, 6), V(60, 0.1, 64), Snowbound.Ice);
            for (float z = -24; z < 36; z += 3.4f)
            {
                float reach = 38.5f + k.Dice.Range(0f, 2.5f) + 2 * Sin(z * 0.4f);
                using (k.At(V(reach, 0, z), yaw: k.Dice.Range(0f, 60f)))
                    k.Box(default, V(4.2, k.Dice.Range(0.12f, 0.3f), 3.4), Snowbound.Ice, 0.03);
            }
        });
}
