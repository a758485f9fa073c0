using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// How the cistern was filled and drawn on: a well head over the shaft to the deep tank under the court, with its
/// bronze pulley still in the frame, and the runnel that brought the rain off the roofs to the basin.
/// </summary>
internal static class Wellhead
{
    public static Prop Drawn() =>
        new(k =>
        {
            // The curb: a ring of stone with a lip, hollow, the water black far down inside it.
            k.Lathe(
                default,
                16,
                Stonework.Ashlar,
                [0.78, 0, 0.8, 0.12, 0.76, 0.78, 0.8, 0.84, 0.78, 0.92, 0.6, 0.92, 0.58, 0.3]
            );
            k.Lathe(Up * 0.3f, 12, Stonework.Tidemark.Shaded(0.15f), [0.6, 0, 0, 0]);
            foreach (int side in Sides)
                k.Box(V(side * 0.9, 1.2, 0), V(0.26, 2.4, 0.3), Stonework.Limestone, 0.04);
            k.Box(V(0, 2.5, 0), V(2.2, 0.28, 0.4), Stonework.Coping, 0.04);
            // The pulley, green bronze, and the rope down into the shaft from it.
            k.Tube([V(0, 2.22, -0.06), V(0, 2.22, 0.06)], 0.16, 0.16, 12, Stonework.Bronze);
            k.Rod(V(0, 2.36, 0), V(0, 2.22, 0), 0.03, Stonework.Bronze);
            k.Tube(
                [V(0.16, 2.22, 0), V(0.17, 1.2, 0.02), V(0.18, 0.5, 0.04)],
                0.018,
                0.018,
                4,
                Fabrics.Cloth.Tinted(0x8A7A5A)
            );
            // The bucket left on the curb, on its side.
            using (k.At(V(-0.5, 1.02, -0.55), roll: 80))
                k.Lathe(default, 10, Stonework.Bronze, [0.14, 0, 0.18, 0.3, 0.16, 0.3, 0.12, 0.02]);
            // The dig's lantern, left burning on the curb by whoever last drew water.
            k.Place(Lamps.Lantern(3), V(0.5, 0.92, -0.35));
            k.Obstacle(V(2.2, 2.7, 1.7), Surface.Concrete);
        });

    /// <summary>The runnel: a stone gutter laid in the paving along -Z, and the spout in the wall that fed it.</summary>
    public static Prop Runnel(float length) =>
        Prop.Dressing(k =>
        {
            foreach (int side in Sides)
                k.Box(V(side * 0.22, 0.03, -length / 2), V(0.12, 0.1, length), Stonework.Coping, 0.02);
            k.Box(V(0, -0.02, -length / 2), V(0.34, 0.04, length), Stonework.Tidemark.Shaded(0.35f), 0.01);
            k.Box(V(0, 1.3, 0.1), V(0.32, 0.24, 0.5), Stonework.Limestone, 0.05);
            k.Box(V(0, 1.2, -0.05), V(0.16, 0.06, 0.2), Stonework.Tidemark.Shaded(0.4f), 0.02);
        });
}
