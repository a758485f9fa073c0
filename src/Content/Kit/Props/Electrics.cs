/*
 * Builds power-line structures from thin tubes, boxes and lathed insulators, with wires hung
 * between computed points. The transformer and the gantry share one private insulator, which
 * stands 1.1 tall on its foot. The telegraph line is the one prop that carries state from one loop
 * pass to the next, as each pole is wired to the pins of the pole before it. Repeated parts are
 * spaced by loops, so their number can change with the given dimensions.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Props;

/// <summary>Poles, pylons and switchgear.</summary>
public static class Electrics
{
    /// <summary>Leaning poles through the given points of the map, strung with wire.</summary>
    public static Prop TelegraphLine(params (float X, float Z)[] points) =>
        new(k =>
        {
            // Holds the wire points of the last pole in world space. It is null for the first
            // pole, which therefore gets no wires, so a single point gives a lone pole.
            Vector3[]? previous = null;
            foreach (var point in points)
            {
                Vector3[] pins;
                using (k.At(k.Ground(point.X, point.Z), k.Dice.Spread(12), k.Dice.Spread(1), k.Dice.Spread(1)))
                {
                    k.Obstacle(V(0.34, 9, 0.34), Surface.Wood);
                    k.Lathe(default, 8, Woods.Bark, [0.18f, -0.3f, 0.12f, 9.6f, 0, 9.65f]);
                    k.Box(V(0, 8.9f, -0.14f), V(2.5f, 0.14f, 0.11f), Woods.Timber);
                    k.Box(V(0, 8.2f, -0.14f), V(1.7f, 0.13f, 0.11f), Woods.Timber);
                    // The heights match the top faces of the two arms. The order matters as well,
                    // since wires join pins of equal index from pole to pole.
                    pins =
                    [
                        V(-1.1f, 8.97f, -0.14f),
                        V(1.1f, 8.97f, -0.14f),
                        V(-0.7f, 8.27f, -0.14f),
                        V(0.7f, 8.27f, -0.14f),
                    ];
                    foreach (var pin in pins)
                        k.Lathe(
                            pin,
                            5,
                            Wares.Crockery,
                            [0.02f, 0, 0.06f, 0.08f, 0.04f, 0.2f, 0, 0.22f],
                            SurfacePass.VertexLit
                        );
                    // This has to happen while the pole's leaning frame is still open, because
                    // ToWorld must see it. Outside the block the two ends of a wire belong to
                    // different poles and need a common space.
                    pins = [.. pins.Select(pin => k.ToWorld(pin + Up * 0.16f))];
                }
                for (int i = 0; previous != null && i < pins.Length; i++)
                    k.Wire(previous[i], pins[i], k.Dice.Range(0.6f, 1.3f));
                previous = pins;
            }
        });

    public static Prop Transformer() =>
        new(k =>
        {
            var paint = Metals.Enamel.Tinted(0x627068, 0.36f);
            k.Box(Up * 0.1f, V(3.8, 0.5, 2.8), Masonry.Concrete.Tinted(0xFFFFFF, 0));
            k.Box(Up * 1.6f, V(2.8, 2.5, 1.6), paint, 0.05);
            k.Tube([V(-1.3, 3.5, 0.6), V(1.3, 3.5, 0.6)], 0.36, 0.36, 10, paint, SurfacePass.Lightmapped);
            // Pressed-steel radiator panels, ribbed, on the headers that carry the oil round them.
            var ribbed = Metals.Corrugated.Tinted(0x627068, 0.36f);
            // Each panel is 2.4 deep and passes right through the tank, which is 1.6 deep, so one
            // box shows as a fin of 0.4 on both faces.
            for (int fin = 0; fin < 9; fin++)
                k.Box(V(fin * 0.28 - 1.12, 1.55, 0), V(0.07, 1.8, 2.4), ribbed);
            foreach (int side in Sides)
            foreach (float y in new[] { 0.75f, 2.35f })
                k.Tube(
                    [V(-1.25, y, side * 1.05), V(1.25, y, side * 1.05)],
                    0.07,
                    0.07,
                    6,
                    paint,
                    SurfacePass.Lightmapped
                );
            for (int phase = -1; phase <= 1; phase++)
            {
                k.Box(V(phase * 1.1, 3.05, 0.6), V(0.1, 0.5, 0.4), Metals.Iron);
                // The foot height of 2.85 is the top of the tank, 1.6 plus half of 2.5.
                k.Place(Insulator(), V(phase * 0.9, 2.85, -0.3));
            }
            k.Obstacle(V(3.4, 2.9, 2.5), Surface.Metal);
        });

    /// <summary>A lattice tower with two cross-arms.</summary>
    public static Prop Pylon(float height = 22) =>
        new(k =>
        {
            // The square root draws the legs in quickly near the ground and slowly above: the
            // spread is 2.6 at the foot, 1.45 at a quarter of the height and 0.3 at the top. The
            // feet are sunk by 0.3.
            Vector3 Leg(int x, int z, float t) => V(x, 0, z) * Mix(2.6f, 0.3f, Sqrt(t)) + Up * (t * height - 0.3f);
            foreach (var (x, z) in Quadrants)
            {
                for (int bay = 0; bay < 8; bay++)
                {
                    float low = bay / 8f,
                        high = low + 1 / 8f;
                    k.Tube([Leg(x, z, low), Leg(x, z, high)], 0.11, 0.1, 3, Metals.Iron);
                    // One bent tube makes both diagonals and the level strut between this leg and
                    // its neighbour a quarter turn on.
                    k.Tube(
                        [Leg(x, z, low), Leg(-z, x, high), Leg(x, z, high), Leg(-z, x, low)],
                        0.055,
                        0.055,
                        3,
                        Metals.Iron
                    );
                }
                // Both legs on the same side of x run to one tip at z = 0. The lower arm reaches
                // out 4.6 and the upper one 3.4.
                foreach (float t in new[] { 0.72f, 0.88f })
                    k.Tube(
                        [Leg(x, z, t), V(x * (10 - t * 7.5), t * height, 0), Leg(x, z, t + 0.08f)],
                        0.07,
                        0.07,
                        3,
                        Metals.Iron
                    );
            }
        });

    /// <summary>A steel portal that carries three lines down to the transformers.</summary>
    public static Prop Gantry(float span) =>
        new(k =>
        {
            // The same two signs serve two purposes: left and right for the posts, upper and lower
            // for the chords at 7.65 and 6.95.
            foreach (int side in Sides)
            {
                k.Box(V(side * span / 2, 3.8, 0), V(0.3, 8, 0.3), Metals.Galvanised);
                k.Box(V(0, 7.3 + side * 0.35, 0), V(span, 0.12, 0.2), Metals.Galvanised);
            }
            for (float x = -span / 2; x < span / 2 - 0.5f; x += 1)
                k.Tube([V(x, 6.95, 0), V(x + 0.5, 7.65, 0), V(x + 1, 6.95, 0)], 0.04, 0.04, 3, Metals.Galvanised);
            // The number of lines follows from the span; 6 gives three, at -1.5, 0 and 1.5. An
            // insulator with its foot at 5.8 ends at 6.9, touching the lower chord, and the wire
            // leaves from the foot.
            for (float x = 1.5f - span / 2; x < span / 2 - 1; x += 1.5f)
            {
                k.Place(Insulator(), V(x, 5.8, 0));
                k.Wire(V(x, 5.8, 0), V(x * 0.9, 3.9, -2.6), 0.4f);
            }
        });

    private static Prop Insulator() =>
        new(k =>
            k.Lathe(
                default,
                10,
                Wares.Plain.Tinted(0x5C3C2C),
                [.. Enumerable.Range(0, 11).SelectMany(i => new[] { i % 2 == 0 ? 0.05 : 0.16, i * 0.11 })],
                SurfacePass.VertexLit
            )
        );
}
