using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>
/// Snow as the wind leaves it: a long gentle slope to windward scored with ripples, a crest that wanders, and a lee
/// face that drops steeply from under a curled lip.
/// </summary>
internal static class Drifts
{
    /// <summary>The share of the way across, from the windward foot, at which the crest stands.</summary>
    private const float Crest = 0.78f;

    /// <summary>
    /// A drift lying along X, <paramref name="depth"/> across with the wind from +Z, its foot at the origin; its ends
    /// fall away to nothing. It is lit at its vertices, as the cushions are, so that the damp and grime the bake lays
    /// on the feet of walls never climbs its sides.
    /// </summary>
    public static void Mound(Sketch k, float length, float depth, float height)
    {
        float phase = k.Dice.Range(0f, Tau),
            lip = Min(0.25f, height * 0.2f);
        k.Patch(
            18,
            12,
            Snowbound.Banked,
            SurfacePass.VertexLit,
            (u, v) =>
            {
                // Laid from +X to -X, so that the surface faces up and out.
                float x = (0.5f - u) * length,
                    ends = Pow(Max(Sin(PI * u), 0), 0.45f),
                    top = height * ends * (1 + 0.12f * Sin(x * 2.3f + phase) + 0.06f * Sin(x * 5.1f + phase * 2));
                float y,
                    z = depth * (0.5f - v) + 0.15f * depth * Sin(x * 1.7f + phase) * ends;
                // A long back that steepens as it climbs to a sharp crest, and a lee face that drops from under the
                // lip almost at once.
                float clots = 1 + 0.1f * Pattern.World(V(x * 1.3f, phase, v * 2.5f), 2);
                if (v < Crest)
                {
                    float rise = v / Crest;
                    y = top * clots * rise * rise * (1.6f - 0.6f * rise);
                    // The wind scores ripples across the slope it climbs.
                    y += 0.035f * height * Sin(x * 3.1f + v * 23 + phase) * Sin(PI * rise) * ends;
                }
                else
                {
                    float fall = (v - Crest) / (1 - Crest);
                    y = top * clots * Pow(Max(1 - fall * fall, 0), 1.8f);
                    // The lip hangs out over the lee face, which falls steeply from under it to the foot.
                    z -= lip * Min(fall * 1.6f, 1) * ends;
                }
                // The feet run on under the ground's snow, so that the drift rises out of it with no edge.
                return V(x, y - 0.1f * (1 - ends * Sin(PI * v)), z);
            }
        );
    }

    /// <summary>
    /// Snow lying on a flat top, centred on <paramref name="centre"/>: a soft-edged cushion, lumpy where it fell in
    /// clots, thinning to nothing at its rim, so that it is never a slab with square sides.
    /// </summary>
    public static void Cushion(Sketch k, Vector3 centre, float width, float length, float depth)
    {
        float seed = k.Dice.Range(0f, 40);
        k.Patch(
            (int)Max(6, width * 6),
            (int)Max(6, length * 6),
            Snowbound.Drift,
            SurfacePass.VertexLit,
            (u, v) =>
            {
                float x = (0.5f - u) * 2,
                    z = (0.5f - v) * 2,
                    rim = Max(Abs(x), Abs(z)),
                    lump = 0.65f + 0.7f * Pattern.World(V(x * width * 1.2f, seed, z * length * 1.2f), 2);
                float y = depth * lump * Pow(Saturate(1 - Pow(rim, 4)), 0.4f);
                return centre + V(x * width / 2, y - 0.02f, z * length / 2);
            }
        );
    }
}
