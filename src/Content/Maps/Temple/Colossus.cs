using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>The great carved things of the ruins, each the landmark of its court.</summary>
internal static class Colossus
{
    /// <summary>The cold light of the cistern.</summary>
    public static readonly Vector3 Phosphor = V(0.25, 0.85, 1);

    /// <summary>A bronze disc as wide as a man is tall, hung in a stone frame, that the keepers beat at moonrise.</summary>
    public static Prop Gong() =>
        new(k =>
        {
            foreach (int side in Sides)
            {
                k.Box(V(side * 1.5, 1.8, 0), V(0.5, 3.6, 0.5), Stonework.Ashlar, 0.05);
                k.Box(V(side * 1.5, 0.15, 0), V(0.8, 0.3, 0.8), Stonework.Coping, 0.04);
                k.Rod(V(side * 0.4, 3.3, 0), V(side * 0.55, 2.9, 0), 0.025, Metals.Iron);
            }
            k.Box(Up * 3.75f, V(3.8, 0.35, 0.7), Stonework.Coping, 0.05);
            using (k.At(Up * 1.95f, pitch: 90))
                k.Lathe(default, 24, Stonework.Bronze, [0, -0.08, 1.0, -0.04, 1.08, 0, 1.0, 0.05, 0, 0.1]);
            using (k.At(V(0, 1.95, -0.1), pitch: 90))
                k.Lathe(default, 16, Metals.Brass, [0, -0.02, 0.3, 0.01, 0, 0.04]);
            k.Obstacle(V(3.4, 3.9, 0.8), Surface.Metal);
        });

    /// <summary>A fire on a carved stone corbel, for a wall: three stepped courses and a bronze dish on top.</summary>
    public static Prop Corbel(float power = 5) =>
        new(k =>
        {
            for (int course = 0; course < 3; course++)
                k.Box(
                    V(0, -0.5 + course * 0.16, -0.12 - course * 0.1),
                    V(0.5 + course * 0.08, 0.16, 0.24 + course * 0.2),
                    Stonework.Coping,
                    0.03
                );
            k.Lathe(V(0, -0.1, -0.4), 10, Stonework.Bronze, [0.08, 0, 0.22, 0.08, 0.24, 0.12]);
            k.Place(Lamps.Fire(0.3f, 0.5f), V(0, -0.02, -0.4));
            k.Light(V(0, 0.4, -0.6), Lamps.Firelight * power, 8, halo: 0.9f);
        });

    /// <summary>A standing slab in the cistern's basin, its carving filled with something that glows.</summary>
    public static Prop Stele() =>
        new(k =>
        {
            k.Box(Up * 0.2f, V(1.8, 0.8, 1.1), Stonework.Ashlar, 0.05);
            k.Box(Up * 2.3f, V(1.3, 3.6, 0.5), Stonework.Limestone, 0.06);
            // Its capstone sits down on the slab in cut steps, a cornice and then a pyramidion, each a solid block.
            k.Box(Up * 4.17f, V(1.6, 0.18, 0.74), Stonework.Coping, 0.04);
            k.Box(Up * 4.33f, V(1.3, 0.16, 0.6), Stonework.Coping.Shaded(0.9f), 0.03);
            k.Box(Up * 4.47f, V(0.9, 0.14, 0.44), Stonework.Coping.Shaded(0.82f), 0.03);
            k.Box(Up * 4.6f, V(0.46, 0.14, 0.26), Stonework.Coping.Shaded(0.75f), 0.03);
            var glow = Wares.Glow(Phosphor * 1.4f);
            foreach (int face in Sides)
            {
                float z = face * 0.255f;
                k.Box(V(0, 3.1, z), V(0.7, 0.05, 0.02), glow);
                k.Box(V(0, 2.3, z), V(0.05, 1.5, 0.02), glow);
                foreach (int side in Sides)
                    k.Box(V(side * 0.25, 1.9, z), V(0.05, 0.7, 0.02), glow);
                k.Ball(V(0, 3.5, z), V(0.16, 0.16, 0.02), glow);
                // Without a halo, the glyphs themselves are what is seen to shine; a pace out from the face, so that its
                // light washes the stone evenly instead of raking every grain of it.
                k.Light(V(0, 2.6, face * 1.2f), Phosphor * 3, 8);
            }
            k.Light(V(0, -0.3, -1.6), Phosphor * 2.5f, 6);
            k.Obstacle(V(1.8, 4.7, 1.1), Surface.Concrete);
        });

    /// <summary>
    /// A carved band for the top of a wall: horned heads in roundels, one every pace and a half, between mouldings.
    /// </summary>
    public static Prop Frieze(float length) =>
        new(k =>
        {
            foreach (int side in Sides)
                k.Box(V(0, side * 0.55, -0.08), V(length, 0.16, 0.16), Stonework.Coping, 0.04);
            for (float x = -length / 2 + 0.9f; x < length / 2 - 0.5f; x += 1.5f)
            {
                using (k.At(V(x, 0, -0.1), pitch: 90))
                    k.Lathe(default, 12, Stonework.Limestone, [0, -0.09, 0.38, -0.07, 0.42, 0, 0.38, 0.07, 0, 0.09]);
                k.Ball(V(x, 0, -0.2), V(0.14, 0.2, 0.1), Stonework.Limestone);
                foreach (int side in Sides)
                    k.Tube(
                        [
                            V(x + side * 0.08, 0.14, -0.22),
                            V(x + side * 0.26, 0.22, -0.22),
                            V(x + side * 0.3, 0.02, -0.22),
                        ],
                        0.05,
                        0.02,
                        6,
                        Stonework.Limestone
                    );
            }
        });

    /// <summary>
    /// The cistern's own band: a running key, the old sign for water that turns back on itself, raised from a dark
    /// ground between mouldings.
    /// </summary>
    public static Prop Meander(float length) =>
        new(k =>
        {
            k.Box(V(0, 0, -0.03), V(length, 0.62, 0.06), Stonework.Tidemark.Shaded(0.55f));
            foreach (int side in Sides)
                k.Box(V(0, side * 0.38, -0.09), V(length, 0.14, 0.18), Stonework.Coping, 0.03);
            for (float x = -length / 2 + 0.3f; x < length / 2 - 0.8f; x += 0.8f)
            {
                k.Box(V(x, 0, -0.1), V(0.08, 0.5, 0.1), Stonework.Limestone);
                k.Box(V(x + 0.26, 0.21, -0.1), V(0.44, 0.08, 0.1), Stonework.Limestone);
                k.Box(V(x + 0.44, 0.05, -0.1), V(0.08, 0.26, 0.1), Stonework.Limestone);
                k.Box(V(x + 0.33, -0.04, -0.1), V(0.2, 0.08, 0.1), Stonework.Limestone);
                k.Box(V(x + 0.4, -0.21, -0.1), V(0.72, 0.08, 0.1), Stonework.Limestone);
            }
        });

    /// <summary>
    /// A shrine let into a wall: a dark recess under a lintel, a lamp bowl on its sill, and a small hooded votary
    /// kneeling in it, cut by the same hands as the figures on the terrace.
    /// </summary>
    public static Prop Shrine() =>
        new(k =>
        {
            k.Box(V(0, 0.1, -0.01), V(1.1, 1.5, 0.02), Stonework.Tidemark.Shaded(0.35f));
            foreach (int side in Sides)
                k.Box(V(side * 0.68, 0.1, -0.14), V(0.26, 1.7, 0.28), Stonework.Coping, 0.03);
            k.Box(V(0, 1.04, -0.17), V(1.7, 0.26, 0.34), Stonework.Coping, 0.04);
            k.Box(V(0, -0.7, -0.2), V(1.5, 0.12, 0.4), Stonework.Coping, 0.03);
            using (k.At(V(0, -0.64, -0.18), yaw: 180, scale: 0.62f))
                k.Place(Kneeler.Carved(), default);
            k.Lathe(V(0.5, -0.64, -0.26), 8, Stonework.Bronze, [0.04, 0, 0.1, 0.06, 0.11, 0.08]);
            k.Place(Lamps.Fire(0.08f, 0.14f), V(0.5, -0.58, -0.26));
            k.Light(V(0.2, -0.3, -0.5), Lamps.Firelight * 0.8f, 3);
        });
}
