using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>The steel overhead in the house: beams, girders, and the pipes and cables that were run along them.</summary>
internal static class Deckheads
{
    private static readonly Finish Pipe = Metals.Enamel.Tinted(0x8C9488, 0.5f);
    private static readonly Finish Lagging = Fabrics.Cloth.Tinted(0xB8B0A0, 0.45f);
    private static readonly Finish Tray = Metals.Enamel.Tinted(0x4C5450, 0.4f);

    /// <summary>
    /// A deckhead from below, hung from its own top at the origin over a room <paramref name="length"/> along X and
    /// <paramref name="width"/> along Z: angle beams across it every 1.8 m, a deep girder on either side of the
    /// middle line, and a run of pipes and a cable tray along the girders that the beams are notched round.
    /// </summary>
    /// <remarks>Beams over <paramref name="well"/>, a stairwell on the +Z side, stop at its edge.</remarks>
    public static Prop Beams(
        float length,
        float width,
        Finish paint,
        (float West, float East, float Edge) well = default
    ) =>
        Prop.Dressing(k =>
        {
            const float Depth = 0.34f;
            int count = (int)(length / 1.8f);
            float pitch = length / count;
            for (int i = 0; i <= count; i++)
            {
                float x = -length / 2 + i * pitch;
                x = Math.Clamp(x, -length / 2 + 0.2f, length / 2 - 0.2f);
                float reach = x > well.West && x < well.East ? well.Edge : width / 2 - 0.05f;
                float from = -width / 2 + 0.05f;
                k.Box(V(x, -Depth / 2, (from + reach) / 2), V(0.03, Depth, reach - from), paint);
                k.Box(V(x + 0.05f, -Depth, (from + reach) / 2), V(0.12, 0.03, reach - from), paint);
            }
            foreach (int side in Sides)
            {
                float z = side * width * 0.22f;
                k.Box(V(0, -0.3, z), V(length - 0.1f, 0.6, 0.03), paint);
                k.Box(V(0, -0.6, z), V(length - 0.1f, 0.03, 0.22), paint);
            }

            // The pipes run a hand below the beams beside the first girder, each in its hangers.
            float run = width * 0.22f + 0.45f;
            foreach (
                var (drop, offset, radius, finish) in new[]
                {
                    (0.48f, 0f, 0.07f, Pipe),
                    (0.5f, 0.22f, 0.045f, Pipe),
                    (0.55f, 0.42f, 0.11f, Lagging),
                }
            )
            {
                k.Tube(
                    [V(-length / 2 + 0.1f, -drop, run + offset), V(length / 2 - 0.1f, -drop, run + offset)],
                    radius,
                    radius,
                    8,
                    finish,
                    SurfacePass.Lightmapped
                );
                for (int i = 0; i < count; i++)
                {
                    float x = -length / 2 + (i + 0.5f) * pitch;
                    k.Box(V(x, -(Depth + drop) / 2, run + offset), V(0.03, drop - Depth, 0.03), Steel.Dark);
                    k.Hoop(V(x, -drop, run + offset), radius + 0.01f, 0.008f, Steel.Dark);
                }
            }
            // Lagging comes away in strips where the steam leaked at its joints.
            for (int i = 1; i < count; i += 3)
                k.Box(V(-length / 2 + i * pitch + 0.3f, -0.55, run + 0.42f), V(0.1, 0.24, 0.26), Steel.Dark);

            // The cable tray on the other side, with its looms, and a junction box where they turn down the wall.
            k.Box(V(0, -0.44, -run), V(length - 0.3f, 0.02, 0.4), Tray);
            foreach (int edge in Sides)
                k.Box(V(0, -0.4, -run + edge * 0.2f), V(length - 0.3f, 0.08, 0.015), Tray);
            foreach (float z in new[] { -0.1f, 0, 0.1f })
                k.Tube(
                    [V(-length / 2 + 0.2f, -0.41, -run + z), V(length / 2 - 0.2f, -0.41, -run + z)],
                    0.025,
                    0.025,
                    5,
                    Wares.Rubber
                );
            for (int i = 0; i < count; i++)
                k.Rod(
                    V(-length / 2 + (i + 0.5f) * pitch, -Depth, -run),
                    V(-length / 2 + (i + 0.5f) * pitch, -0.44, -run),
                    0.01,
                    Steel.Dark
                );
        });
}
