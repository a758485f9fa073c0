using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>
/// What stands against the sky past the dunes: the broken colonnade of the temple's forecourt, half buried, and the
/// scarp of the plateau the wadi was cut from, a dark line round the whole horizon.
/// </summary>
internal static class Skyline
{
    private const float ScarpReach = 210;
    private const int ScarpRuns = 11;

    public static void Describe(MapBuilder map)
    {
        for (int run = 0; run < ScarpRuns; run++)
        {
            float yaw = run * 360f / ScarpRuns;
            var at = V(2, 0, 9) + Heading(yaw) * ScarpReach;
            map.Place(Scarp(run), at with { Y = map.Terrain.Height(at.X, at.Z) - 6 }, yaw + 90, Fineness.Distant);
        }
        foreach (var (x, z, yaw, standing) in new[] { (-44f, 52f, 30f, 5), (58f, 62f, 115f, 4), (-52f, -30f, 70f, 3) })
            map.Place(Colonnade(standing), V(x, map.Terrain.Height(x, z) - 1.5f, z), yaw, Fineness.Distant);
    }

    /// <summary>
    /// One run of the scarp along X: buttresses of rock under a ragged rim, falling to a talus at the foot, in the dark
    /// of the stone that faces away from the sun.
    /// </summary>
    private static Prop Scarp(int seed) =>
        new(k =>
        {
            var dice = new Dice(seed * 31 + 7);
            const float Length = 130;
            var rock = Desert.Carved.Shaded(0.55f);
            // The face, one long wall of rock, and the buttresses standing out of it to a ragged rim.
            k.Box(V(0, 12, 4), V(Length + 10, 24, 14), rock, 0, p => p with { Z = p.Z + p.Y * 0.25f });
            for (float x = -Length / 2; x < Length / 2; x += dice.Range(8f, 12f))
            {
                float height = dice.Range(22f, 34f);
                float width = dice.Range(12f, 20f);
                k.Box(
                    V(x, height / 2, dice.Spread(3f)),
                    V(width, height, 14),
                    rock.Shaded(dice.Range(0.85f, 1.1f)),
                    0,
                    p => p * V(1 - 0.15f * (p.Y / height + 0.5f), 1, 1 - 0.3f * (p.Y / height + 0.5f))
                );
            }
            // The talus of fallen rock at the foot, on the near side.
            k.Box(V(0, 6, -14), V(Length, 12, 14), rock, 0, p => p with { Y = p.Y - (p.Z + 7) * 0.4f });
        });

    /// <summary>
    /// A row of the forecourt's columns along X, the first few still carrying a block of their architrave, the rest
    /// broken off at the height the sand left them, and drums rolled down beside.
    /// </summary>
    private static Prop Colonnade(int standing) =>
        new(k =>
        {
            const float Spacing = 5.5f;
            for (int column = 0; column < standing + 2; column++)
            {
                float x = (column - (standing + 1) / 2f) * Spacing;
                float height = column < 2 ? 11 : k.Dice.Range(3f, 8.5f);
                k.Lathe(
                    V(x, 0, 0),
                    12,
                    Desert.Dressed,
                    [1.3, -4, 1.2, 0, 1.05, height - 1.2, 1.4, height - 0.6, 1.5, height, 0, height],
                    SurfacePass.VertexLit
                );
                if (column >= 2)
                    using (k.At(V(x + k.Dice.Spread(2f), 0.9f, 2.8f), yaw: k.Dice.Range(0, 180f), roll: 90))
                        k.Lathe(default, 12, Desert.Carved, [1.1, -1, 1.1, 1, 0, 1], SurfacePass.VertexLit);
            }
            float first = -(standing + 1) / 2f * Spacing;
            k.Box(V(first + Spacing / 2, 11.7f, 0), V(Spacing + 3, 1.4, 2.6), Desert.Carved);
        });
}
