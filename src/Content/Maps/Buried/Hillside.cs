using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;

namespace PaleTide.Content.Maps.Buried;

/// <summary>All that is seen from the hill and never reached: dunes, dead trees and the cypresses of other graveyards.</summary>
internal static class Hillside
{
    private static readonly (float X, float Z, float Height)[] Cypresses =
    [
        (-40, 30, 14),
        (-38, 36, 12),
        (30, 34, 15),
        (34, 28, 12),
        (-44, -6, 13),
        (38, -16, 14),
        (22, -30, 12),
        (-24, -28, 13),
        (12, 52, 16),
        (-16, 54, 14),
    ];

    private static readonly (float X, float Z, float Height)[] DeadTrees =
    [
        (-36, 14, 11),
        (32, 8, 10),
        (-10, -26, 9),
        (44, 40, 12),
        (-50, 46, 12),
    ];

    public static void Describe(MapBuilder map)
    {
        map.Place(Trees.Skyline(70, 110, 260), V(-4, 0, 10), fineness: Fineness.Distant);
        foreach (var (x, z, height) in Cypresses)
            map.Place(Trees.Fir(height), x, z, fineness: Fineness.Distant);
        foreach (var (x, z, height) in DeadTrees)
            map.Place(Trees.Bare(height, forks: 2), x, z, fineness: Fineness.Distant);
        foreach (
            var (x, z, radius) in new[] { (-40f, 20f, 12f), (36, 20, 12), (-30, -24, 12), (28, -26, 12), (0, 54, 14) }
        )
            map.Place(Dunes.Grass(radius, 500), V(x, 0, z), fineness: Fineness.Undergrowth);
    }
}
