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
    private static readonly CityStyle Drowned = new(
        [V(0.09, 0.063, 0.054), V(0.11, 0.1, 0.09), V(0.075, 0.072, 0.07), V(0.12, 0.085, 0.065)],
        Trim: V(0.15, 0.145, 0.13),
        Glass: V(0.012, 0.017, 0.022),
        Lamplight: V(1.6, 0.95, 0.42),
        Lit: 0.13f,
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
            k.Place(Cityscape.Quarter(Drowned, 20, 210, KeepsClear, storeys: (3, 9)));
            k.Place(Cityscape.ClockTower(Drowned, 46), Landmarks[0].At, Landmarks[0].Yaw);
            k.Place(Cityscape.Spire(Drowned, 28), Landmarks[1].At, Landmarks[1].Yaw);
            k.Place(Cityscape.WaterTower(Drowned, 26), Landmarks[2].At, Landmarks[2].Yaw);
        });

    // The street that is played, and the ground under the landmarks.
    private static bool KeepsClear(Vector3 foot) =>
        Abs(foot.X) < 58 && Abs(foot.Z) < 26 || Landmarks.Any(mark => mark.At.DistanceTo(foot) < 24);
}
