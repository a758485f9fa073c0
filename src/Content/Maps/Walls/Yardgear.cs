using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Walls;

/// <summary>
/// The big things the riot threw about the yard: the tower's ladder that the block carried out to go over the wall
/// and dropped where the lamps found them, the canteen's hot trolley wheeled out for the last count, and the benches
/// and weights dragged out of the pen.
/// </summary>
internal static class Yardgear
{
    public static void Strew(Area yard)
    {
        yard.Place(WatchLadder(), -12, -13, yaw: 15);
        yard.Place(HotTrolley(), 5.2f, -11.8f, yaw: 24);
        yard.Place(Exercise.Bench(), -4.8f, -6, yaw: 10);
        yard.Place(Exercise.Bench(), 17.6f, -7.4f, yaw: 8);
        yard.Place(Exercise.Weights(), 20.8f, -10.6f, yaw: 200);
    }

    /// <summary>
    /// The west tower's ladder, lying along +X where it was dropped, its safety cage crushed over against the rails at
    /// the top end.
    /// </summary>
    private static Prop WatchLadder() =>
        Prop.Dressing(k =>
        {
            const float Length = 6.4f;
            var steel = Prison.Grey;
            // One rail landed a little higher than the other, on the cage's wreck.
            using (k.At(default, roll: 4))
            {
                foreach (int side in Sides)
                    k.Box(V(Length / 2, 0.05, side * 0.25), V(Length, 0.08, 0.05), steel);
                for (float x = 0.2f; x < Length; x += 0.32f)
                    k.Box(V(x, 0.05, 0), V(0.035, 0.035, 0.5), Metals.Iron);
                // The hoops of the cage, bent over sideways as the ladder rolled.
                for (float x = Length - 2.2f; x < Length; x += 0.7f)
                {
                    var hoop = new List<Vector3>();
                    for (int i = 0; i <= 6; i++)
                    {
                        float a = i / 6f * PI;
                        hoop.Add(V(x + 0.12 * Sin(a), 0.08 + 0.42 * Sin(a), -0.25 * Cos(a) - 0.2 * Sin(a)));
                    }
                    k.Tube(hoop, 0.018, 0.018, 4, steel);
                }
                foreach (float z in new[] { -0.3f, 0.1f })
                    k.Box(V(Length - 1.1, 0.36 + z * 0.4, z - 0.12), V(2.2, 0.03, 0.05), steel);
            }
        });

    /// <summary>
    /// The canteen's hot trolley, along X: a steel cabinet on castors with its doors on -Z, one of them hanging open,
    /// two lidded pans on its top and a push bar at the +X end.
    /// </summary>
    private static Prop HotTrolley() =>
        new(k =>
        {
            var steel = Metals.Galvanised;
            k.Box(Up * 0.55f, V(1.3, 0.76, 0.66), steel, 0.012);
            k.Box(Up * 0.95f, V(1.36, 0.04, 0.72), steel, 0.01);
            // Seams of the two doors and their latches, and the open one swung back on its hinge.
            k.Box(V(-0.33, 0.55, -0.335), V(0.6, 0.68, 0.01), Metals.Iron);
            k.Box(V(0.33, 0.58, -0.335), V(0.03, 0.2, 0.02), Metals.Iron);
            using (k.At(V(0.64, 0.55, -0.34), yaw: -110))
                k.Box(V(-0.31, 0, 0), V(0.6, 0.68, 0.025), steel);
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.3, 1.0, 0), V(0.52, 0.07, 0.56), steel, 0.02);
                k.Box(V(side * 0.3, 1.045, 0), V(0.08, 0.025, 0.03), Metals.Iron);
            }
            foreach (int side in Sides)
                k.Tube([V(0.65, 0.9, side * 0.28), V(0.82, 0.92, side * 0.28)], 0.016, 0.016, 5, steel);
            k.Tube([V(0.82, 0.92, -0.3), V(0.82, 0.92, 0.3)], 0.02, 0.02, 6, Metals.Iron);
            foreach (var (x, z) in Quadrants)
            {
                k.Box(V(x * 0.55, 0.14, z * 0.26), V(0.05, 0.06, 0.05), Metals.Iron);
                using (k.At(V(x * 0.55, 0.065, z * 0.26), pitch: 90))
                    k.Lathe(Up * -0.02f, 8, Metals.Iron, [0.065, 0, 0.065, 0.04]);
            }
            k.Obstacle(V(1.4, 1.05, 0.75), Surface.Metal);
        });
}
