using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>The ship's deck gear and her lights, as she was left.</summary>
internal static class Fittings
{
    private static readonly Finish Lamp = Wares.Glow(V(1.6, 1.5, 1.3));
    private static readonly Finish Port = Wares.Glow(V(2.2, 0.2, 0.16));
    private static readonly Finish Starboard = Wares.Glow(V(0.2, 2, 0.7));
    private static readonly Finish Sodium = Wares.Glow(V(2.4, 1.3, 0.45));
    private static readonly Finish Dim = Wares.Glow(V(0.05, 0.07, 0.065));
    private static readonly Finish Hawser = Fabrics.Cloth.Tinted(0x8C7C60, 0.4f);

    public static readonly Vector3 SodiumLight = V(1, 0.55, 0.2);
    public static readonly Vector3 Emergency = V(1, 0.16, 0.1);
    public static readonly Vector3 Floodlight = V(0.72, 0.86, 1);

    /// <summary>The ring of a hawse pipe on the bow, streaked below with rust.</summary>
    public static Prop Hawse() =>
        new(k =>
        {
            k.Lathe(default, 12, Steel.Dark, [0.55, 0, 0.55, 0.12, 0.35, 0.16, 0.35, 0]);
            k.Stain(Up * -1.2f, 1.1f, V(0.4, 0.22, 0.12), wear: 0.4f);
        });

    /// <summary>The anchor windlass on the forecastle, its cable run out to nothing.</summary>
    public static Prop Windlass() =>
        new(k =>
        {
            k.Box(Up * 0.4f, V(3.2, 0.8, 1.4), Steel.DeckGreen, 0.05);
            foreach (int side in Sides)
            {
                using (k.At(V(side * 1.1, 1.05, 0), roll: 90))
                    k.Lathe(default, 14, Steel.Dark, [0.1, -0.35, 0.5, -0.3, 0.5, 0.3, 0.1, 0.35]);
            }
            k.Rod(V(-1.6, 1.05, 0), V(1.6, 1.05, 0), 0.12, Metals.Iron);
        });

    /// <summary>A steel mast with its crosstree, masthead light and a floodlight that still burns.</summary>
    public static Prop Mast(float height) =>
        new(k =>
        {
            k.Tube([default, Up * height], 0.35, 0.2, 10, Steel.White);
            k.Box(Up * (height * 0.7f), V(0.2, 0.2, 4), Steel.White);
            k.Lathe(Up * height, 8, Lamp, [0.15, 0, 0.15, 0.3, 0, 0.32], SurfacePass.Emissive);
            k.Light(Up * (height + 0.15f), V(1, 0.95, 0.85) * 3, 9, halo: 1.2f);
            k.Box(V(-0.4, height * 0.7f - 0.3f, 0), V(0.5, 0.4, 0.5), Steel.Dark);
            k.Light(V(-0.8, height * 0.7f - 0.4f, 0), Floodlight * 14, 30, halo: 1.4f, downward: 0.7f);
            k.Solid(Up * height / 2, V(0.7, height, 0.7), Surface.Metal);
        });

    /// <summary>A pair of bollards on one plate.</summary>
    public static Prop Bollards() =>
        new(k =>
        {
            k.Box(Up * 0.04f, V(1.6, 0.08, 0.6), Steel.Dark);
            foreach (int side in Sides)
                k.Lathe(V(side * 0.45, 0.08, 0), 12, Steel.Dark, [0.2, 0, 0.18, 0.55, 0.26, 0.6, 0.26, 0.68, 0, 0.7]);
            k.Obstacle(V(1.6, 0.8, 0.6), Surface.Metal);
        });

    /// <summary>A hawser flaked down in a coil on the deck, with its end trailing.</summary>
    public static Prop Coil(float radius = 0.7f) =>
        new(k =>
        {
            for (int turn = 0; turn < 6; turn++)
                k.Hoop(Up * (0.05f + turn * 0.075f), radius - turn * 0.03f, 0.045, Hawser);
            k.Tube(
                [V(radius, 0.05, 0), V(radius + 0.6f, 0.04, -0.4f), V(radius + 1.3f, 0.04, -0.3f)],
                0.045,
                0.045,
                6,
                Hawser
            );
            k.Obstacle(V(2 * radius, 0.5, 2 * radius), Surface.Wood);
        });

    /// <summary>A mushroom ventilator, for the holds' air.</summary>
    public static Prop Ventilator() =>
        new(k =>
        {
            k.Lathe(default, 12, Steel.White, [0.3, 0, 0.3, 1.3, 0.55, 1.4, 0.55, 1.55, 0, 1.65]);
            k.Obstacle(V(0.7, 1.7, 0.7), Surface.Metal);
        });

    /// <summary>The side lights on the bridge wings: red to port, green to starboard.</summary>
    public static Prop Sidelight(bool isPort) =>
        new(k =>
        {
            k.Box(V(0, 0, -0.13), V(0.5, 0.5, 0.3), Steel.Dark);
            k.Box(V(0, 0, -0.3), V(0.3, 0.3, 0.06), isPort ? Port : Starboard, 0.02);
            k.Light(V(0, 0, -0.5), (isPort ? V(1, 0.1, 0.08) : V(0.1, 1, 0.4)) * 3, 7, halo: 0.9f);
        });

    /// <summary>A caged bulkhead lamp: sodium in the holds, red where the emergency circuit still holds.</summary>
    public static Prop BulkheadLamp(Vector3 colour, float power = 6, float range = 11) =>
        new(k =>
        {
            k.Box(V(0, 0, -0.07), V(0.3, 0.4, 0.18), Steel.Dark);
            k.Lathe(
                V(0, -0.05, -0.16),
                8,
                Wares.Glow(colour * 2.3f),
                [0.11, 0, 0.11, 0.2, 0, 0.22],
                SurfacePass.Emissive
            );
            k.Light(V(0, 0, -0.35), colour * power, range, halo: 1);
        });

    /// <summary>A cargo lamp on a post at the bulwark, its sodium light thrown down on the deck, and its cable looped.</summary>
    public static Prop DeckLamp(float power = 36) =>
        new(k =>
        {
            k.Tube([default, Up * 3.4f, V(0, 3.7, -0.5)], 0.06, 0.05, 6, Steel.Rail);
            using (k.At(V(0, 3.65, -0.65), pitch: 35))
            {
                k.Lathe(default, 10, Steel.Dark, [0.08, 0.12, 0.24, 0, 0.26, -0.06]);
                k.Ball(V(0, -0.04, 0), new Vector3(0.15f, 0.08f, 0.15f), Sodium);
            }
            k.Wire(V(0, 3.3, 0.05), V(0, 1.6, 0.3), 0.3f);
            k.Light(V(0, 3.2, -1.2), SodiumLight * power, 14, halo: 1.2f, downward: 0.8f);
            k.Obstacle(V(0.2, 3.4, 0.2), Surface.Metal);
        });

    /// <summary>A deck crane: pedestal, cab and jib, slewed to port and stopped.</summary>
    public static Prop Crane() =>
        new(k =>
        {
            k.Lathe(default, 16, Steel.Safety, [1.1, 0, 1.1, 4.2, 1.3, 4.3, 0, 4.4]);
            k.Box(V(0, 5.6, 0.3), V(2.4, 2.4, 3.2), Steel.Safety, 0.08);
            k.Box(V(0, 6.86, 0.3), V(2.6, 0.12, 3.4), Steel.Dark);
            k.Box(V(0, 5.95, -1.32), V(2, 1.1, 0.05), Dim);
            foreach (int side in Sides)
                k.Box(V(side * 1.22, 5.95, -0.3), V(0.05, 1.1, 1.4), Dim);
            using (k.At(V(0, 5, -1), pitch: 28))
                k.Beam(default, V(0, 0, -16), 0.7, 0.8, Steel.Safety);
            var tip = V(0, 5 + 16 * Sin(28 * PI / 180), -1 - 16 * Cos(28 * PI / 180));
            k.Rod(tip, tip - Up * 4.4f, 0.02, Metals.Iron);
            k.Box(tip - Up * 4.6f, V(0.3, 0.4, 0.2), Steel.Safety, 0.04);
            // A work lamp under the cab that someone left burning.
            k.Box(V(0, 4.3, -1.5), V(0.4, 0.25, 0.3), Steel.Dark);
            k.Box(V(0, 4.16, -1.5), V(0.3, 0.03, 0.2), Sodium);
            k.Light(V(0, 4, -1.8), SodiumLight * 22, 15, halo: 1.2f, downward: 0.8f);
            k.Solid(Up * 2.2f, V(2.2, 4.4, 2.2), Surface.Metal);
            k.Barrier(Up * 5.6f, V(2.4, 2.4, 3.2));
        });

    /// <summary>A lifebuoy in its bracket, with the ship's name half worn off.</summary>
    public static Prop Lifebuoy() =>
        new(k =>
        {
            using (k.At(default, pitch: 90))
                k.Lathe(
                    default,
                    16,
                    Metals.Enamel.Tinted(0xD86838, 0.4f),
                    [0.2, -0.05, 0.36, -0.06, 0.36, 0.06, 0.2, 0.05]
                );
        });
}
