using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>
/// The rest of the city, standing in the flood as far as the rain lets anyone see: streets of blocks with the water
/// up to their first floors, a light here and there where someone is holding out, and the clock tower, the church and
/// the water tower that everyone on the roofs steers by.
/// </summary>
internal static class Skyline
{
    // Brick, soot-grey stucco, stone and ochre render, pale enough to stand out against the rain rather than go black.
    private static readonly CityStyle Drowned = new(
        [V(0.15, 0.1, 0.085), V(0.16, 0.15, 0.135), V(0.12, 0.118, 0.115), V(0.18, 0.13, 0.095)],
        Trim: V(0.21, 0.2, 0.18),
        Glass: V(0.014, 0.02, 0.026),
        Lamplight: V(1.6, 0.95, 0.42),
        Lit: 0.16f,
        Tideline: V(0.028, 0.034, 0.03)
    );

    private static readonly (Vector3 At, float Yaw)[] Landmarks =
    [
        (V(-64, 0, 58), 10),
        (V(70, 0, -62), 200),
        (V(96, 0, 48), 0),
    ];

    public static Prop City() =>
        Prop.Dressing(k =>
        {
            k.Place(Cityscape.Quarter(Drowned, Near, 210, KeepsClear, storeys: (3, 9), close: Close, seenFrom: Roofs));
            NearBlocks(k);
            k.Place(Cityscape.ClockTower(Drowned, 46), Landmarks[0].At, Landmarks[0].Yaw);
            k.Place(Cityscape.Spire(Drowned, 28), Landmarks[1].At, Landmarks[1].Yaw);
            k.Place(Cityscape.WaterTower(Drowned, 26), Landmarks[2].At, Landmarks[2].Yaw);
        });

    /// <summary>The roofs that are played, from which the city is seen.</summary>
    public static readonly Oblong Roofs = new((-36, 38), (-9, 9));

    // Nearer than this, the blocks are seen down every canal and have to stand as real brick.
    private const float Near = 62;

    // Farther than this, through the rain, a band of glass for each storey is enough, at a fraction of the triangles
    // that every frame on the roofs would pay for windows one by one.
    private const float Close = 80;

    // The same streets as the far city's, 36 m apart with 12 m of water between blocks, each block two or three houses.
    private static void NearBlocks(Sketch k)
    {
        const float Pitch = 36,
            Inner = 24;
        for (float x = -210; x <= 210; x += Pitch)
        for (float z = -210; z <= 210; z += Pitch)
        {
            var centre = V(x, 0, z);
            if (centre.Length() >= Near || KeepsClear(centre))
                continue;
            int houses = k.Dice.Range(2, 4);
            float left = -Inner / 2;
            for (int i = 0; i < houses; i++)
            {
                float width = i == houses - 1 ? Inner / 2 - left : Inner / houses * k.Dice.Range(0.8f, 1.2f),
                    depth = Inner * k.Dice.Range(0.8f, 1);
                var foot = centre + V(left + width / 2, 0, (Inner - depth) / 2 * (i % 2 == 0 ? 1 : -1));
                k.Place(Fronts.Block(width - 0.3f, depth, k.Dice.Range(3, 7)), foot);
                left += width;
            }
        }
    }

    // The street that is played, and the ground under the landmarks.
    private static bool KeepsClear(Vector3 foot) =>
        Abs(foot.X) < 58 && Abs(foot.Z) < 26 || Landmarks.Any(mark => mark.At.DistanceTo(foot) < 24);
}
