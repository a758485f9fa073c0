using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Buried;

/// <summary>
/// All that is seen from the hill and never reached: dunes, dead trees, the cypresses of other graveyards, and down in
/// the valley to the south-west, on the slopes beyond it, the town that brought its dead up here, with a few windows still lit.
/// </summary>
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

    /// <summary>The quarters of the town: where each lies, how many houses it has and how far it spreads.</summary>
    private static readonly (float X, float Z, int Houses, float Spread)[] Quarters =
    [
        (-58, -138, 26, 30),
        (-120, -105, 30, 34),
        (-153, -43, 20, 28),
        (-3, -158, 16, 24),
    ];

    public static void Describe(MapBuilder map)
    {
        foreach (var (x, z, houses, spread) in Quarters)
            map.Place(Town(houses, spread), x, z, fineness: Fineness.Distant);
        map.Place(BellTower(), -99, -103, yaw: 40, fineness: Fineness.Distant);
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

    /// <summary>Lime-washed houses under low tiled roofs, huddled down a slope, a window lit in some.</summary>
    private static Prop Town(int houses, float spread) =>
        Prop.Dressing(k =>
        {
            var tiles = Woods.Shingles.Tinted(0x8C5440, 0.5f);
            var yard = Masonry.Stone.Tinted(0x9C8C74, 0.5f);
            for (int house = 0; house < houses; house++)
            {
                var spot = Heading(k.Dice.Range(0f, 360)) * spread * Sqrt(k.Dice.Value);
                var (width, depth, height) = (k.Dice.Range(5f, 9), k.Dice.Range(5f, 8), k.Dice.Range(3.5f, 6));
                var wash = Plasters.Distemper.Tinted(k.Dice.Pick([0xD8D0C0, 0xC8B490, 0xB8A890, 0xD0C0A0]), 0.4f);
                // Sunk a little, so that on the slope no house shows daylight under its downhill side.
                using var _ = k.At(k.Ground(spot.X, spot.Z) - Up * 1.5f, k.Dice.Spread(25));
                float eaves = height + 1.5f;
                k.Box(Up * (eaves / 2), V(width, eaves, depth), wash);
                // Each stands in its walled yard, whose wall follows the ground and holds the house down on it.
                k.Box(
                    Up * 1.9f,
                    V(width + 3.5f, 1.2, depth + 3),
                    yard,
                    warp: p => p with { Y = p.Y + k.Ground(spot.X + p.X, spot.Z + p.Z).Y - k.Ground(spot.X, spot.Z).Y }
                );
                k.Box(
                    Up * (eaves + 0.8f),
                    V(width + 0.5, 1.6, depth + 0.6),
                    tiles,
                    warp: p => p with { Z = p.Z * (0.5f - p.Y / 1.6f) }
                );
                foreach (int side in Sides)
                {
                    float x = side * width * 0.22f;
                    bool lit = k.Dice.OneIn(3);
                    var glass = lit ? V(5, 3, 1.3) * k.Dice.Range(0.7f, 1.2f) : V(0.03, 0.035, 0.045);
                    k.Box(V(x, 1.5 + height * 0.55f, depth / 2 + 0.03), V(1.3, 1.6, 0.04), Wares.Glow(glass));
                }
            }
        });

    /// <summary>The town church's square tower, its belfry open and its clock face lit from within.</summary>
    private static Prop BellTower() =>
        Prop.Dressing(k =>
        {
            var stone = Masonry.Stone.Tinted(0xC8B89C, 0.45f);
            var foot = k.Ground(0, 0) - Up * 2;
            k.Box(foot + Up * 10, V(5, 20, 5), stone);
            k.Box(foot + Up * 21, V(5.6, 0.5, 5.6), stone);
            foreach (var (x, z) in Quadrants)
                k.Box(foot + V(x * 2.1, 23, z * 2.1), V(0.8, 4, 0.8), stone);
            k.Box(foot + Up * 25.2f, V(5.6, 0.5, 5.6), stone);
            k.Box(
                foot + Up * 27.4f,
                V(5, 4, 5),
                Woods.Shingles.Tinted(0x8C5440, 0.5f),
                warp: p => p with { X = p.X * (0.5f - p.Y / 4), Z = p.Z * (0.5f - p.Y / 4) }
            );
            using (k.At(foot + Up * 16, pitch: 90))
                k.Lathe(-Up * 2.52f, 12, Wares.Glow(V(1.4, 1.1, 0.6)), [0, 0, 0.9, 0, 0.9, 5.04, 0, 5.04]);
            k.Light(foot + V(0, 23, 0), V(1, 0.7, 0.4) * 3, 8, halo: 2);
        });
}
