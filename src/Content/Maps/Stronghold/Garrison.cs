using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Stronghold;

/// <summary>What the garrison lived and fought with: its muskets, its water, its mess and the gate's winch.</summary>
internal static class Garrison
{
    private static readonly Finish Timber = Sandstone.PalmWood.Shaded(0.75f);

    /// <summary>
    /// A rack of muskets along +X against a wall: a rail with a notch for each barrel, the butts in a trough, and a
    /// gap where one was taken down.
    /// </summary>
    public static Prop MusketRack(int muskets = 6) =>
        new(k =>
        {
            float width = muskets * 0.26f + 0.3f;
            foreach (int side in Sides)
                k.Box(V(side * width / 2, 0.7, 0.1), V(0.08, 1.4, 0.08), Timber, 0.01);
            k.Box(V(0, 1.3, 0.1), V(width + 0.1f, 0.08, 0.1), Timber, 0.01);
            k.Box(V(0, 0.1, -0.05), V(width, 0.2, 0.3), Timber, 0.01);
            for (int i = 0; i < muskets; i++)
            {
                if (i == muskets - 2)
                    continue;
                float x = (i - (muskets - 1) / 2f) * 0.26f;
                var butt = V(x, 0.2, -0.08);
                var muzzle = V(x, 1.5, 0.08);
                k.Beam(butt, Mix(butt, muzzle, 0.35), 0.05, 0.09, Woods.Timber.Tinted(0x6C4428), 0.01);
                k.Rod(Mix(butt, muzzle, 0.3), muzzle, 0.013, Metals.Iron);
            }
            k.Obstacle(V(width, 1.5, 0.35), Surface.Wood);
        });

    /// <summary>
    /// The winch that raised the portcullis: a drum on two trestles, its spokes for four men, the chain wound on it
    /// and going up through the floor of the room over the gate.
    /// </summary>
    public static Prop Windlass(float ceiling) =>
        new(k =>
        {
            const float Axle = 1.05f;
            foreach (int side in Sides)
            {
                k.Beam(V(side * 1.1, 0, -0.5), V(side * 1.1, Axle + 0.1f, 0), 0.16, 0.16, Timber, 0.02);
                k.Beam(V(side * 1.1, 0, 0.5), V(side * 1.1, Axle + 0.1f, 0), 0.16, 0.16, Timber, 0.02);
                k.Box(V(side * 1.1, 0.2, 0), V(0.16, 0.12, 1.1), Timber, 0.01);
            }
            using (k.At(V(-1.2, Axle, 0), roll: -90))
            {
                k.Lathe(default, 12, Timber.Shaded(0.9f), [0.08, 0, 0.08, 2.4, 0, 2.4]);
                k.Lathe(Up * 0.45f, 14, Timber, [0.26, 0, 0.26, 1.5, 0, 1.5]);
                // The chain, wound on the drum.
                for (float y = 0.55f; y < 1.4f; y += 0.06f)
                    k.Hoop(Up * y, 0.27, 0.018, Metals.Iron);
                foreach (float y in new[] { 0.2f, 2.2f })
                    for (int spoke = 0; spoke < 2; spoke++)
                        using (k.At(Up * y, yaw: spoke * 90 + y * 20, pitch: 90))
                            k.Rod(Up * -0.6f, Up * 0.6f, 0.03, Timber);
            }
            k.Rod(V(0, Axle + 0.27f, 0), V(0, ceiling, 0.1), 0.02, Metals.Iron);
            k.Obstacle(V(2.4, Axle + 0.4f, 1.1), Surface.Wood);
        });

    /// <summary>The garrison's water: a row of big clay jars in a timber stand, a dipper hung on it, and the damp at their feet.</summary>
    public static Prop WaterJars(int jars = 3) =>
        new(k =>
        {
            var clay = Plasters.Plaster.Tinted(0x9C6444, 0.3f);
            float width = jars * 0.7f;
            k.Box(V(0, 0.3, 0), V(width, 0.08, 0.6), Timber, 0.01);
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * (width / 2 - 0.05f), 0.15, z * 0.25), V(0.08, 0.3, 0.08), Timber);
            for (int jar = 0; jar < jars; jar++)
            {
                float x = (jar - (jars - 1) / 2f) * 0.7f;
                k.Lathe(
                    V(x, 0.34, 0),
                    14,
                    clay.Shaded(k.Dice.Range(0.85f, 1)),
                    [0.12, 0, 0.3, 0.3, 0.32, 0.5, 0.22, 0.8, 0.12, 0.9, 0.14, 0.96, 0.1, 0.96, 0.1, 0.9]
                );
            }
            k.Stain(V(0, 0, -0.3), 0.7f, V(0.25, 0.2, 0.16), wear: 0.4f);
            k.Obstacle(V(width, 1.3, 0.7), Surface.Concrete);
        });

    /// <summary>The mess table: bare planks on trestles, benches either side, tin plates and a jug left on it.</summary>
    public static Prop MessTable(float length = 3) =>
        new(k =>
        {
            foreach (float x in new[] { -length / 2 + 0.3f, length / 2 - 0.3f })
            {
                k.Beam(V(x, 0, -0.35), V(x, 0.78, 0), 0.07, 0.07, Timber);
                k.Beam(V(x, 0, 0.35), V(x, 0.78, 0), 0.07, 0.07, Timber);
            }
            k.Box(V(0, 0.8, 0), V(length, 0.06, 0.8), Timber, 0.01);
            foreach (int side in Sides)
            {
                k.Box(V(0, 0.45, side * 0.7f), V(length - 0.2f, 0.05, 0.28), Timber, 0.01);
                foreach (float x in new[] { -length / 2 + 0.4f, length / 2 - 0.4f })
                    k.Box(V(x, 0.21, side * 0.7f), V(0.05, 0.42, 0.24), Timber);
            }
            for (int plate = 0; plate < 4; plate++)
                k.Lathe(
                    V(-length / 2 + 0.5f + plate * 0.7f, 0.83, (plate % 2 - 0.5f) * 0.4f),
                    12,
                    Metals.Iron.Shaded(1.3f),
                    [0, 0, 0.11, 0, 0.13, 0.025, 0.12, 0.025, 0.1, 0.01, 0, 0.01]
                );
            k.Place(Oddments.Pot(0.13f, Metals.Brass.Shaded(0.6f)), V(0.3, 0.83, 0.05));
            k.Obstacle(V(length, 0.85, 1.8), Surface.Wood);
        });

    /// <summary>A hitching rail with a bucket and a heap of fodder, where the couriers' horses stood.</summary>
    public static Prop HitchingRail(float length = 3.2f) =>
        new(k =>
        {
            foreach (int side in Sides)
                k.Box(V(side * length / 2, 0.55, 0), V(0.14, 1.1, 0.14), Timber, 0.02);
            k.Rod(V(-length / 2, 1, 0), V(length / 2, 1, 0), 0.05, Timber, SurfacePass.Lightmapped);
            k.Lathe(V(0.6, 0, -0.35), 10, Woods.Timber.Tinted(0x5C4430), [0.14, 0, 0.17, 0.3, 0.16, 0.3, 0.13, 0.02]);
            k.Hoop(V(0.6, 0.3, -0.35), 0.17, 0.01, Metals.Iron);
            k.Patch(
                10,
                4,
                Fabrics.Cloth.Tinted(0xB89C5C, 0.5f),
                SurfacePass.VertexLit,
                (u, v) =>
                {
                    var (x, z) = ((u - 0.5f) * 1.4f, (v - 0.5f) * 0.9f);
                    float heap = 0.35f * Saturate(1 - Hypot(x / 0.7f, z / 0.45f));
                    return V(x - 0.7f, 0.01f + heap + 0.03f * Sin(x * 19 + z * 7), z - 0.5f);
                }
            );
            k.Obstacle(V(length, 1.1, 0.3), Surface.Wood);
        });

    /// <summary>
    /// What a garrison leaves trodden into its yard: straw blown from the fodder. Its shot is heaped by the guns and
    /// its muskets stand in their racks.
    /// </summary>
    public static Prop Scatter(float reach = 3) =>
        Prop.Dressing(k =>
        {
            var straw = Fabrics.Cloth.Tinted(0xB89C5C, 0.5f);
            for (int wisp = 0; wisp < 8; wisp++)
            {
                var at = V(k.Dice.Spread(reach), 0.01f, k.Dice.Spread(reach));
                for (int strand = 0; strand < 7; strand++)
                    using (k.At(at + V(k.Dice.Spread(0.15f), 0, k.Dice.Spread(0.15f)), yaw: k.Dice.Range(0, 180f)))
                        k.Box(default, V(k.Dice.Range(0.25f, 0.5f), 0.012, 0.018), straw);
            }
        });
}
