using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>The airboat: a flat tin hull with a high seat, and the great fan in its cage behind. It faces +Z.</summary>
internal static class AirboatLooks
{
    private static readonly Finish Paint = Metals.Enamel.Tinted(0x4C7C5C, 0.35f);
    private static readonly Finish Aluminium = Metals.Galvanised.Shaded(0.62f);
    private static readonly Finish Cage = Metals.Enamel.Tinted(0xD8D4C8, 0.3f);

    public static Prop Hull() =>
        new(k =>
        {
            const float Length = 5.4f,
                Beam = 2.3f;
            k.Box(V(0, -0.05, 0), V(Beam, 0.12, Length), Aluminium, 0.04);
            foreach (int side in Sides)
                k.Box(V(side * Beam / 2, 0.25, 0), V(0.06, 0.62, Length), Paint, 0.02);
            using (k.At(V(0, 0.2, Length / 2 + 0.3), pitch: -22))
                k.Box(default, V(Beam, 0.08, 0.9), Aluminium, 0.03);
            k.Box(V(0, 0.25, -Length / 2), V(Beam, 0.62, 0.06), Paint, 0.02);
            foreach (int side in Sides)
                k.Box(V(side * Beam / 2, 0.58, 0), V(0.12, 0.06, Length), Cage);

            // The driver's seat stands high, to see over the reeds.
            foreach (var (x, z) in Quadrants)
                k.Rod(V(x * 0.45, 0, -0.4 + z * 0.35), V(x * 0.35, 1.45, -0.4 + z * 0.3), 0.03, Cage);
            k.Box(V(0, 1.5, -0.4), V(0.8, 0.1, 0.6), Fabrics.Cloth.Tinted(0x403830), 0.04);
            k.Box(V(0, 1.85, -0.72), V(0.8, 0.6, 0.08), Fabrics.Cloth.Tinted(0x403830), 0.04);
            k.Rod(V(0.55, 0.6, 0.2), V(0.55, 1.6, 0.05), 0.025, Metals.Iron);
            k.Box(V(0, 0.6, 1.2), V(1.8, 0.08, 0.5), Woods.Scuffed);

            // The cage: two rings joined fore and aft, with a guard of rings and spokes on its back so that
            // nothing thrown into the fan is thrown out again. It reads as an airboat even with its fan gone.
            var (hub, cage) = (V(0, 1.55, -2.15), 1.05f);
            var (fore, aft) = (V(0, 0, 0.3), V(0, 0, -0.15));
            for (int spoke = 0; spoke < 16; spoke++)
            {
                var (a, b) = (Rim(spoke), Rim(spoke + 1));
                foreach (var z in new[] { fore, aft })
                    k.Rod(hub + a * cage + z, hub + b * cage + z, 0.022, Cage);
                k.Rod(hub + a * cage + fore, hub + a * cage + aft, 0.015, Cage);
                k.Rod(hub + a * cage + aft, hub + a * 0.12f + aft, 0.01, Cage);
            }
            foreach (float ring in new[] { 0.35f, 0.7f })
            {
                using (k.At(hub + aft, pitch: 90))
                    k.Hoop(default, cage * ring, 0.012, Cage);
            }

            static Vector3 Rim(int spoke) => V(Cos(spoke * PI / 8), Sin(spoke * PI / 8), 0);
            // The stand that carries the engine and the cage, braced to the transom.
            foreach (int side in Sides)
                k.Beam(V(side * 0.35, 0.6, -2.3), V(side * 0.2, 1.45, -2.3), 0.08, 0.08, Cage);
            k.Box(V(0, 1.5, -2.3), V(0.5, 0.12, 0.3), Metals.Iron);
            foreach (int side in Sides)
                k.Rod(V(side * 0.6, 0.55, -1.9), hub + V(side * 0.7, -0.8, 0.1), 0.035, Cage);
            foreach (float x in new[] { -0.45f, 0.45f })
                k.Box(V(x, 1.3, -2.5), V(0.04, 1.4, 0.5), Paint);
            k.Rod(V(-0.8, 0.62, 0.5), V(0.8, 0.62, 0.5), 0.02, Metals.Iron);
        });

    /// <summary>A small car engine, with its exhaust stack and the red cap on the tank.</summary>
    public static Prop Engine() =>
        new(k =>
        {
            k.Box(V(0, 0.3, 0), V(0.7, 0.6, 0.85), Metals.Iron.Shaded(1.3f), 0.05);
            k.Box(V(0, 0.68, 0), V(0.5, 0.16, 0.7), Metals.Enamel.Tinted(0x8C3C2C, 0.4f), 0.03);
            foreach (int side in Sides)
                k.Tube(
                    [V(side * 0.38, 0.45, 0.2), V(side * 0.45, 0.5, 0), V(side * 0.42, 0.95, -0.2)],
                    0.04,
                    0.035,
                    6,
                    Metals.Rust
                );
            k.Lathe(V(0.2, 0.76, 0.25), 8, Metals.Enamel.Tinted(0xC83828), [0.06, 0, 0.06, 0.06]);
            k.Obstacle(V(0.7, 0.8, 0.85), Surface.Metal);
        });

    /// <summary>The hub that the blades bolt to, on its short shaft.</summary>
    public static Prop Hub() =>
        new(k =>
        {
            using (k.At(default, pitch: 90))
                k.Lathe(
                    V(0, -0.3, 0),
                    12,
                    Metals.Iron,
                    [0.05, 0, 0.05, 0.3, 0.16, 0.32, 0.16, 0.42, 0.05, 0.55, 0, 0.6]
                );
        });

    /// <summary>Two long wooden blades, in the plane across the boat.</summary>
    public static Prop Blades() =>
        new(k =>
        {
            foreach (int side in Sides)
            {
                using (k.At(default, roll: side * 90 + 8))
                    k.Box(V(0.48, 0, 0), V(0.86, 0.16, 0.05), Woods.Varnish.Tinted(0xC89050), 0.02);
            }
            k.Lathe(V(0, 0, -0.06), 10, Metals.Iron, [0.1, 0, 0.1, 0.12]);
        });
}
