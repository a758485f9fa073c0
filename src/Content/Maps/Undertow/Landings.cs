using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Undertow;

/// <summary>
/// What lies by the well on the floors that had nothing of their own there: each floor's last work, left where it
/// stopped. Each lies along X, its front to -Z.
/// </summary>
internal static class Landings
{
    /// <summary>
    /// A length of rising main let down from its brackets to be changed and never lifted again: the pipe on its
    /// blocks, a flange at each end, the broken bolt stubs, and the rust and water that ran out of it.
    /// </summary>
    public static Prop FallenPipe(float length, int paint) =>
        new(k =>
        {
            const float Radius = 0.24f;
            k.Stain(V(0.4, 0, 0.3), length * 0.45f, V(0.75, 0.5, 0.35));
            k.Stain(V(-length / 2, 0, 0), 0.8f, Grey(0.45));
            foreach (float x in new[] { -length / 3, length / 3 })
                k.Box(V(x, 0.06, 0), V(0.2, 0.12, 0.7), Woods.Timber, 0.01);
            using (k.At(V(-length / 2, 0.12f + Radius, 0), yaw: 4, roll: -90))
            {
                k.Lathe(default, 10, Metals.Enamel.Tinted(paint, 0.6f), [Radius, 0, Radius, length]);
                foreach (float along in new[] { 0, length - 0.05f })
                {
                    k.Lathe(Up * along, 12, Metals.Iron, [Radius, 0, 0.34, 0.005, 0.34, 0.05, Radius, 0.055]);
                    for (int bolt = 0; bolt < 8; bolt++)
                        k.Rod(
                            Heading(bolt * 45) * 0.3f + Up * (along - 0.03f),
                            Heading(bolt * 45) * 0.3f + Up * (along + 0.08f),
                            0.014,
                            Metals.Rust
                        );
                }
                k.Lathe(Up * 0.01f, 10, Wares.Plain.Tinted(0x141210, 0), [0, 0, Radius - 0.02f, 0]);
            }
            k.Obstacle(V(length + 0.2f, 0.7f, 0.75f), Surface.Metal);
        });

    /// <summary>A fitter's trolley: two steel trays on castors, the spanners and the blowlamp, the oil can and a box.</summary>
    public static Prop ToolCart(int paint) =>
        new(k =>
        {
            var steel = Metals.Enamel.Tinted(paint, 0.5f);
            foreach (float y in new[] { 0.25f, 0.85f })
            {
                k.Box(V(0, y, 0), V(1.0, 0.03, 0.55), steel, 0.005);
                foreach (int side in Sides)
                {
                    k.Box(V(0, y + 0.05f, side * 0.27f), V(1.0, 0.1, 0.015), steel);
                    k.Box(V(side * 0.5f, y + 0.05f, 0), V(0.015, 0.1, 0.55), steel);
                }
            }
            foreach (var (x, z) in Quadrants)
            {
                k.Box(V(x * 0.48, 0.5, z * 0.25), V(0.03, 0.9, 0.03), steel);
                k.Lathe(V(x * 0.48, 0, z * 0.25), 8, Wares.Rubber, [0.04, 0, 0.04, 0.07, 0, 0.07]);
            }
            k.Tube(
                [V(0.5, 0.9, -0.25), V(0.66, 0.95, -0.25), V(0.66, 0.95, 0.25), V(0.5, 0.9, 0.25)],
                0.012,
                0.012,
                5,
                Metals.Iron
            );
            // On the top: spanners laid out by size, the blowlamp, and the oil can.
            for (int spanner = 0; spanner < 5; spanner++)
            {
                float size = 0.18f + spanner * 0.05f;
                k.Box(V(-0.35 + spanner * 0.09, 0.875, -0.05), V(0.025, 0.008, size), Metals.Galvanised);
                k.Box(V(-0.35 + spanner * 0.09, 0.877, -0.05 - size / 2), V(0.05, 0.01, 0.04), Metals.Galvanised);
            }
            k.Lathe(V(0.25, 0.865, 0.05), 10, Metals.Brass, [0.06, 0, 0.065, 0.14, 0.03, 0.17, 0.012, 0.3]);
            k.Lathe(
                V(0.36, 0.865, -0.12),
                10,
                Metals.Enamel.Tinted(0xB83020, 0.5f),
                [0.06, 0, 0.06, 0.1, 0.015, 0.13, 0.008, 0.26]
            );
            // Below: the toolbox, open, and a coil of rope.
            k.Box(V(-0.2, 0.36, 0), V(0.5, 0.2, 0.24), Metals.Enamel.Tinted(0xC03020, 0.5f), 0.01);
            k.Hoop(V(0.27, 0.3, 0), 0.14, 0.025, Fabrics.Cloth.Tinted(0xA89060, 0.3f));
            k.Obstacle(V(1.1f, 1, 0.6f), Surface.Metal);
        });

    /// <summary>Sheets the storm took off the headgear's roof, fallen in a slide across each other, buckled at their ends.</summary>
    public static Prop FallenSheets() =>
        new(k =>
        {
            for (int sheet = 0; sheet < 4; sheet++)
            {
                using var _ = k.At(
                    V(sheet * 0.25, 0.03 + sheet * 0.05, sheet * 0.18),
                    k.Dice.Spread(25),
                    k.Dice.Spread(6),
                    k.Dice.Spread(4)
                );
                k.Box(
                    default,
                    V(2.4, 0.02, 0.9),
                    Metals.Corrugated.Tinted(0x8C948C, 0.5f),
                    0,
                    p => p with { Y = p.Y + 0.08f * p.X * p.X * Abs(p.X) / 1.7f }
                );
            }
            k.Obstacle(V(2.8f, 0.4f, 1.4f), Surface.Metal);
        });
}
