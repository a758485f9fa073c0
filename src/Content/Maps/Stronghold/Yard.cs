using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Stronghold;

/// <summary>
/// What a fort's yard is worked with: the carts that bring up water and powder, the palm trunks stacked for repairs,
/// the stone trough the mules drink at and the block a rider mounts from.
/// </summary>
internal static class Yard
{
    private static readonly Finish Iron = Metals.Iron.Shaded(0.7f);

    /// <summary>
    /// A two-wheeled supply cart of palm wood, tipped forward on its shafts toward -Z with the mule gone, still
    /// loaded with a water cask and sacks of flour roped down.
    /// </summary>
    public static Prop SupplyCart() =>
        new(k =>
        {
            k.Obstacle(V(2.2, 1.5, 3.4), Surface.Wood);
            using (k.At(Up * 0.95f, pitch: -9))
            {
                k.Box(default, V(1.6, 0.1, 2.4), Sandstone.PalmWood, 0.01);
                foreach (int side in Sides)
                {
                    k.Beam(V(side * 0.62, -0.08, 1.2), V(side * 0.5, -0.12, -2.6), 0.1, 0.12, Sandstone.PalmWood);
                    // The side rails on their stakes.
                    k.Beam(V(side * 0.78, 0.45, -1.15), V(side * 0.78, 0.45, 1.15), 0.06, 0.08, Sandstone.PalmWood);
                    for (float z = -1.1f; z < 1.2f; z += 0.55f)
                        k.Beam(V(side * 0.78, 0.02, z), V(side * 0.78, 0.5, z), 0.05, 0.05, Sandstone.PalmWood);
                }
                k.Beam(V(-0.78, 0.45, 1.15), V(0.78, 0.45, 1.15), 0.06, 0.08, Sandstone.PalmWood);
                using (k.At(V(0, 0.4, 0.45), roll: 90))
                    k.Place(Containers.Barrel());
                k.Place(Containers.Sacks(2), V(0.1, 0.05, -0.6), 80);
                k.Wire(V(-0.8, 0.45, 0.2), V(0.8, 0.45, 0.2), -0.5f);
            }
            foreach (int side in Sides)
                using (k.At(V(side * 0.98, 0.72, 0.1), roll: 90))
                {
                    // Wheels taller than a man's waist, iron-tyred, for the soft sand.
                    k.Lathe(V(0, -0.05, 0), 20, Iron, [0.72, 0, 0.72, 0.1, 0.66, 0.1, 0.66, 0]);
                    k.Lathe(V(0, -0.08, 0), 10, Sandstone.PalmWood, [0.13, 0, 0.13, 0.16, 0, 0.16]);
                    for (int spoke = 0; spoke < 6; spoke++)
                        k.Tube(
                            [Heading(spoke * 30) * 0.66f, Heading(spoke * 30) * -0.66f],
                            0.03,
                            0.03,
                            4,
                            Sandstone.PalmWood
                        );
                }
            k.Rod(V(-1.1, 0.72, 0.1), V(1.1, 0.72, 0.1), 0.05, Iron);
        });

    /// <summary>Palm trunks stacked for the carpenters against the wall, chocked at the ends and a pair of adzes left on top.</summary>
    public static Prop Timber(float length = 3.6f) =>
        new(k =>
        {
            int[] tiers = [4, 3, 2];
            for (int tier = 0; tier < tiers.Length; tier++)
            for (int log = 0; log < tiers[tier]; log++)
            {
                float x = (log - (tiers[tier] - 1) / 2f) * 0.42f;
                float y = 0.2f + tier * 0.36f;
                float skew = k.Dice.Spread(0.12f);
                k.Tube(
                    [V(x, y, -length / 2 + skew), V(x + 0.02f, y, length / 2 + skew)],
                    0.2f + k.Dice.Spread(0.02f),
                    0.18f,
                    9,
                    Sandstone.PalmWood.Shaded(k.Dice.Range(0.75f, 1)),
                    SurfacePass.Lightmapped
                );
            }
            foreach (int end in Sides)
                k.Box(V(1, 0.12, end * length * 0.35f), V(0.16, 0.24, 0.16), Sandstone.PalmWood.Shaded(0.6f));
            k.Beam(V(0.2, 1.12, -0.4), V(-0.2, 1.14, 0.3), 0.03, 0.03, Sandstone.PalmWood.Shaded(0.5f));
            k.Box(V(-0.22, 1.14, 0.3), V(0.14, 0.04, 0.05), Iron);
            k.Obstacle(V(1.9, 1.2, length), Surface.Wood);
        });

    /// <summary>
    /// The trough by the well, one block of sandstone hollowed out and filled from the well's bucket, its rim worn
    /// hollow where the mules lean, with a block of three steps for mounting beside it.
    /// </summary>
    public static Prop Trough() =>
        new(k =>
        {
            k.Box(V(0, 0.4, 0), V(2.6, 0.8, 0.9), Sandstone.Coping, 0.06);
            k.Box(V(0, 0.74, 0), V(2.3, 0.06, 0.6), Sandstone.Shadow);
            k.Box(V(0, 0.7, 0), V(2.28, 0.02, 0.58), Wares.Plain.Tinted(0x28302C));
            k.Stain(V(0, 0, -0.6), 1, V(0.12, 0.1, 0.08), wear: 0.3f);
            for (int step = 0; step < 3; step++)
                k.Box(
                    V(1.9, 0.17 + step * 0.17f, -0.2 + step * 0.22f),
                    V(0.9 - step * 0.08f, 0.34 + step * 0.34f, 0.5),
                    Sandstone.Ashlar,
                    0.03
                );
            k.Obstacle(V(3.4, 1, 1.4), Surface.Concrete, Right * 0.4f);
        });
}
