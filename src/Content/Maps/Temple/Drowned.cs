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

    /// <summary>
    /// The far shore all round: a ragged line of cliffs under jungle, and before it the old city's other temples,
    /// stepped towers with their tops fallen and the colonnades that ran between them, black against the red sky.
    /// </summary>
    private static Prop Hills() =>
        Prop.Dressing(k =>
        {
            k.Patch(
                140,
                2,
                Dark,
                SurfacePass.VertexLit,
                (u, v) =>
                {
                    var way = Heading(u * 360);
                    float crest =
                        8
                        + 20 * Pattern.World(way * 3, 2)
                        + 9 * Pattern.World(way * 13, 2)
                        + 2 * Pattern.Hash((int)(u * 540));
                    return way * (280 - v * 16)
                        + Up
                            * (
                                v < 0.5f ? -4
                                : v < 1 ? crest
                                : crest * 0.6f
                            );
                }
            );
            for (int i = 0; i < 22; i++)
            {
                float bearing = i * 360f / 22 + k.Dice.Spread(5),
                    distance = k.Dice.Range(105, 165);
                var foot = Heading(bearing) * distance;
                // Leave the stepped mountain to stand alone.
                if ((foot - V(-30, 0, 150)).Flat().Length() < 60)
                    continue;
                using (k.At(foot, yaw: bearing + 180))
                {
                    if (i % 3 == 1)
                        Colonnade(k, k.Dice.Range(24, 40), k.Dice.Range(7, 12));
                    else
                        Tower(k, k.Dice.Range(14, 24), 3 + i % 3);
                }
            }
        });

    /// <summary>A stepped temple of <paramref name="tiers"/>, its top tier broken off askew and its shrine gone.</summary>
    private static void Tower(Sketch k, float width, int tiers)
    {
        float floor = 0;
        for (int tier = 0; tier < tiers; tier++)
        {
            float w = width * (1 - tier * 0.2f),
                rise = width * 0.22f;
            k.Box(Up * (floor + rise / 2), V(w, rise, w), tier % 2 == 0 ? Dark : Pale);
            floor += rise;
        }
        float top = width * (1 - tiers * 0.2f);
        // What stands of the shrine on top: one wall and a jamb, and a fallen corner beside.
        k.Box(V(-top * 0.2f, floor + top * 0.35f, 0), V(top * 0.5f, top * 0.7f, top * 0.5f), Dark);
        k.Box(V(top * 0.3f, floor + top * 0.15f, 0), V(top * 0.3f, top * 0.3f, top * 0.4f), Dark);
        k.Box(V(width * 0.4f, width * 0.12f, -width * 0.3f), V(width * 0.3f, width * 0.24f, width * 0.3f), Dark);
    }

    /// <summary>A row of columns along X, some whole under their lintels, the rest snapped at every height.</summary>
    private static void Colonnade(Sketch k, float length, float height)
    {
        k.Box(Up * 0.6f, V(length + 2, 1.2, 3), Dark);
        int count = (int)(length / 4);
        for (int column = 0; column <= count; column++)
        {
            float x = -length / 2 + column * length / count;
            bool whole = column % 4 is 1 or 2;
            float stands = whole ? height : height * (0.25f + 0.6f * Pattern.Hash(column * 7 + (int)length));
            k.Lathe(V(x, 1.2, 0), 6, Dark, [0.8, 0, 0.62, stands, 0.5, stands + 0.3f]);
        }
        // The lintels over the whole pair, one cracked through and hanging at a slant.
        float span = length / count;
        float left = -length / 2 + span;
        k.Box(V(left + span / 2, height + 1.7, 0), V(span + 1.8f, 1, 1.6), Pale);
        using (k.At(V(left + span * 1.6f, height + 1.2f, 0), roll: -18))
            k.Box(default, V(span * 0.9f, 0.9, 1.5), Dark);
    }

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
