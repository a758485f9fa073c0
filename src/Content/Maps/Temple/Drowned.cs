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

    /// <summary>The old city's stepped mountain, with its stair up the middle and the shrine on top.</summary>
    private static Prop Ziggurat() =>
        Prop.Dressing(k =>
        {
            const int steps = 8;
            for (int step = 0; step < steps; step++)
            {
                float width = 84 - step * 9;
                k.Box(Up * (step * 5.5f + 2.75f), V(width, 5.5, width * 0.8f), step % 2 == 0 ? Dark : Pale);
                // The stair, climbing the middle of the south face a flight to each tier.
                k.Box(V(0, step * 5.5f + 2.2f, -width * 0.4f - 1.5f), V(10, 4.4, 3), Pale);
            }
            k.Box(Up * (steps * 5.5f + 3), V(12, 6, 10), Pale);
            k.Box(Up * (steps * 5.5f + 6.4f), V(14, 0.8, 12), Dark);
        });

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
                k.Lathe(foot - Up, 10, Dark, [0.65, 0, 0.6, height, 0.45, height + 0.4f]);
                if (i % 5 == 0)
                {
                    k.Lathe(foot + Heading(bearing + 90) * 5 - Up, 10, Dark, [0.65, 0, 0.6, height]);
                    var top = foot + Up * (height - 0.65f);
                    k.Beam(top, top + Heading(bearing + 90) * 5, 1.2, 0.7, Dark);
                }
            }
        });
}
