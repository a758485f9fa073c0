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
        map.Place(Downs(), fineness: Fineness.Distant);
        map.Place(Copses(), fineness: Fineness.Distant);
        foreach (var (x, z, houses, spread) in Quarters)
            map.Place(Town(houses, spread), V(x, 0, z), fineness: Fineness.Distant);
        map.Place(BellTower(), V(-99, 0, -103), yaw: 40, fineness: Fineness.Distant);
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

    /// <summary>
    /// The height of the hills that ring the valley, at (x, z): they rise out of its floor past the town and roll along
    /// a crest some three hundred metres out, higher in some bearings than others, knuckled with knolls and saddles,
    /// and fall away behind it so that the far edge is never seen.
    /// </summary>
    private static float Hills(float x, float z)
    {
        float fromCrown = BuriedMap.FromCrown(x, z);
        var at = V(x, 0, z);
        float swell = 8 + 22 * Pattern.World(at * 0.006f, 3);
        float knolls = 9 * Pattern.World(at * 0.03f + V(7, 0, 3), 3);
        return -BuriedMap.Valley
            - 3
            + 30 * Ramp(115, 200, fromCrown)
            + knolls * Ramp(150, 240, fromCrown)
            + swell * Ramp(190, 290, fromCrown)
            - 25 * Ramp(320, 390, fromCrown);
    }

    /// <summary>The height of what stands beyond the walls at a point of the world: on the hills where they rise, else on the valley floor.</summary>
    private static float HeightAt(Sketch k, Vector3 world) =>
        Max(k.Terrain.Height(world.X, world.Z), Hills(world.X, world.Z));

    /// <summary>The foot of something at (x, z) in the sketch's frame, seated as <see cref="HeightAt"/> has it.</summary>
    private static Vector3 Seat(Sketch k, float x, float z) =>
        V(x, HeightAt(k, k.ToWorld(V(x, 0, z))) - k.ToWorld(default).Y, z);

    /// <summary>The hills as one sheet round the valley, drawn from under its floor out to the haze.</summary>
    private static Prop Downs() =>
        Prop.Dressing(k =>
            k.Patch(
                160,
                22,
                Sandstone.DuneSand.Tinted(0x6C6450, 0.35f),
                SurfacePass.VertexLit,
                (u, v) =>
                {
                    // Rows crowd in where the hills climb, and thin out on the far side of the crest.
                    float reach = Mix(116, 392, Pow(v, 0.8f));
                    var spot = V(-3, 0, 12) + Heading(u * 360) * reach;
                    return V(spot.X, Hills(spot.X, spot.Z), spot.Z);
                }
            )
        );

    /// <summary>
    /// Clumps of pine and scrub along the crest and down the slopes, thick where the ground suits them and missing
    /// elsewhere, so that the skyline is broken and never one ruled line.
    /// </summary>
    private static Prop Copses() =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < 520; i++)
            {
                float reach = Mix(150, 310, Sqrt(k.Dice.Value));
                var spot = V(-3, 0, 12) + Heading(k.Dice.Range(0f, 360)) * reach;
                if (Pattern.World(spot * 0.02f + V(3, 0, 11), 2) < k.Dice.Range(0.45f, 0.6f))
                    continue;
                bool fir = !k.Dice.OneIn(4);
                float height = k.Dice.Range(9f, 18) * (fir ? 1 : 0.5f);
                var foot = Seat(k, spot.X, spot.Z) - Up;
                var across = Heading(k.Dice.Range(0f, 180)) * height * (fir ? 0.28f : 0.6f);
                var finish = (fir ? Foliage.DistantFir : Foliage.Twigs).Tinted(0x505848);
                k.Card(foot, across, Up * height, Up, finish, foot: fir ? 1 : 0.6f, tip: fir ? 0.05f : 0.8f);
                k.Card(foot, Cross(across, Up), Up * height, Up, finish, foot: fir ? 1 : 0.6f, tip: fir ? 0.05f : 0.8f);
            }
        });

    /// <summary>Lime-washed houses under low tiled roofs, huddled down a slope, a window lit in some.</summary>
    private static Prop Town(int houses, float spread) =>
        Prop.Dressing(k =>
        {
            var tiles = Woods.Shingles.Tinted(0x8C5440, 0.5f);
            var yard = Masonry.Stone.Tinted(0x9C8C74, 0.5f);
            var quarter = k.ToWorld(default);
            for (int house = 0; house < houses; house++)
            {
                var spot = Heading(k.Dice.Range(0f, 360)) * spread * Sqrt(k.Dice.Value);
                var (width, depth, height) = (k.Dice.Range(5f, 9), k.Dice.Range(5f, 8), k.Dice.Range(3.5f, 6));
                var wash = Plasters.Distemper.Tinted(k.Dice.Pick([0xD8D0C0, 0xC8B490, 0xB8A890, 0xD0C0A0]), 0.4f);
                // Sunk a little, so that on the slope no house shows daylight under its downhill side.
                using var _ = k.At(Seat(k, spot.X, spot.Z) - Up * 1.5f, k.Dice.Spread(25));
                float eaves = height + 1.5f;
                k.Box(Up * (eaves / 2), V(width, eaves, depth), wash);
                // Each stands in its walled yard, whose wall follows the ground and holds the house down on it.
                k.Box(
                    Up * 1.9f,
                    V(width + 3.5f, 1.2, depth + 3),
                    yard,
                    warp: p => p with { Y = p.Y + HeightAt(k, quarter + spot + p.Flat()) - HeightAt(k, quarter + spot) }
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
            var foot = Seat(k, 0, 0) - Up * 2;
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
