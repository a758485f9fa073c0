using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// All that is seen over the walls and never reached: the flood to the hills, the stumps of the outer colonnades
/// standing in it, and the stepped mountain of the old city under the moon.
/// </summary>
internal static class Drowned
{
    private static readonly Finish Dark = Wares.Glow(V(0.022, 0.02, 0.026));
    private static readonly Finish Pale = Wares.Glow(V(0.05, 0.045, 0.05));

    public static void Describe(MapBuilder map)
    {
        map.Place(Ziggurat(), V(-30, -3, 150), 8, Fineness.Distant with { DrawDistance = Sketch.Always });
        map.Place(Hills(), V(0, -2, 0), fineness: Fineness.Distant with { DrawDistance = Sketch.Always });
        map.Place(Stumps(), V(0, TempleMap.Waterline, 0), fineness: Fineness.Distant);
    }

    /// <summary>
    /// The old city's stepped mountain: each tier buttressed and corniced, its corners fallen here and there, a stair of
    /// real steps up the middle of the south face, and on top the shrine on its columns with two fires still burning.
    /// </summary>
    private static Prop Ziggurat() =>
        Prop.Dressing(k =>
        {
            const int tiers = 8;
            const float rise = 5.5f;
            for (int tier = 0; tier < tiers; tier++)
            {
                float width = 84 - tier * 9,
                    depth = width * 0.8f,
                    floor = tier * rise;
                var (face, trim) = tier % 2 == 0 ? (Dark, Pale) : (Pale, Dark);
                k.Box(Up * (floor + rise / 2), V(width, rise, depth), face);
                k.Box(Up * (floor + rise - 0.3f), V(width + 1.2f, 0.6, depth + 1.2f), trim);
                // Buttresses down the east and west faces and either side of the stair, and a fallen corner.
                for (float x = -width / 2 + 4; x < width / 2 - 3; x += 7)
                {
                    if (Abs(x) < 8)
                        continue;
                    k.Box(V(x, floor + rise / 2 - 0.3f, -depth / 2 - 0.5f), V(1.8, rise - 0.6f, 1), face);
                }
                if (tier % 3 == 1)
                    k.Box(V(width / 2 - 2.5f, floor + rise - 0.5f, -depth / 2 + 2.5f), V(5.2, 1.4, 5.2), Dark);
                // The flight to the next tier, step by step.
                for (int step = 0; step < 11; step++)
                    k.Box(
                        V(0, floor + (step + 0.5f) * rise / 11, -depth / 2 - 3 + step * 0.3f),
                        V(10, rise / 11, 0.6),
                        Pale
                    );
            }
            float top = tiers * rise;
            k.Box(Up * (top + 0.4f), V(16, 0.8, 13), Dark);
            foreach (
                var (x, z) in new[] { (-6f, -4.5f), (-2f, -4.5f), (2f, -4.5f), (6f, -4.5f), (-6f, 4.5f), (6f, 4.5f) }
            )
                k.Lathe(V(x, top + 0.8f, z), 8, Pale, [1, 0, 0.8, 0.6, 0.7, 5.2, 1, 5.6]);
            k.Box(V(0, top + 3.5f, 1.5), V(10, 5.4, 7), Dark);
            k.Box(Up * (top + 6.8f), V(15, 1.2, 12), Pale);
            k.Box(Up * (top + 7.8f), V(10, 0.8, 8), Dark);
            foreach (int side in Sides)
                k.Lathe(V(side * 7.2f, top + 0.8f, -6), 8, Fire, [0.9, 0, 0.6, 0.8, 0, 1.4], SurfacePass.Emissive);
        });

    private static readonly Finish Fire = Wares.Glow(V(2.4, 0.6, 0.14));

    private static Prop Hills() =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < 40; i++)
            {
                float bearing = i * 9 + k.Dice.Spread(4),
                    distance = k.Dice.Range(210, 300);
                float rise = 6 + 14 * Pattern.World(Heading(bearing) * 3, 2) + k.Dice.Range(0, 8);
                k.Box(Heading(bearing) * distance + Up * rise / 2, V(70, rise, 30), Dark);
            }
        });

    /// <summary>Broken columns in the flood, some with a lintel still across them, out to a hundred metres.</summary>
    private static Prop Stumps() =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < 60; i++)
            {
                float bearing = k.Dice.Range(0, 360f),
                    distance = Mix(34, 120, k.Dice.Value);
                var foot = Heading(bearing) * distance + V(0, 0, 12);
                float height = k.Dice.Range(2, 9);
                if (i % 5 == 0)
                {
                    // A gateway still standing: both columns under their capitals, the lintel and its cornice.
                    var along = Heading(bearing + 90);
                    foreach (var at in new[] { foot, foot + along * 5 })
                        k.Lathe(
                            at - Up,
                            10,
                            Dark,
                            [0.7, 0, 0.6, 0.6, 0.56, height - 0.2f, 0.85, height, 0.85, height + 0.2f, 0, height + 0.2f]
                        );
                    var top = foot + Up * (height - 0.4f);
                    k.Beam(top - along * 0.8f, top + along * 5.8f, 1.3, 0.9, Dark);
                    k.Beam(top + Up * 0.55f - along * 1.1f, top + Up * 0.55f + along * 6.1f, 1.6, 0.25, Pale);
                }
                else
                    k.Lathe(foot - Up, 10, Dark, [0.7, 0, 0.6, 0.6, 0.56, height, 0.45, height + 0.4f]);
            }
        });
}
