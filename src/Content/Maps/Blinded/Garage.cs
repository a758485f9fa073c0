using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>What the workshop holds of the truck: its plough, its spare wheel, its battery and lamps on the bench.</summary>
internal static class Garage
{
    private static readonly Finish Orange = Metals.Enamel.Tinted(0xC8602C, 0.35f);

    /// <summary>A steel-topped bench with a vice, the truck's battery on charge and one of its headlamps in pieces.</summary>
    public static Prop PartsBench() =>
        new(k =>
        {
            const float Top = Furniture.TableTop;
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 1.1, Top / 2, z * 0.45), V(0.07, Top, 0.07), Snowbound.Steel);
            k.Box(V(0, 0.2, 0), V(2.2, 0.04, 0.9), Snowbound.Steel);
            k.Box(V(0, Top - 0.03f, 0), V(2.4, 0.06, 1.05), Metals.Galvanised.Shaded(0.8f), 0.01);
            k.Stain(V(0.2, Top, 0.1), 0.7f, V(0.2, 0.19, 0.18));
            // The vice at the end, its jaws open.
            k.Box(V(-1.0, Top + 0.08f, -0.45), V(0.2, 0.16, 0.16), Metals.Enamel.Tinted(0x3C5C7C, 0.3f), 0.02);
            k.Box(V(-1.0, Top + 0.08f, -0.6), V(0.2, 0.16, 0.05), Metals.Enamel.Tinted(0x3C5C7C, 0.3f), 0.01);
            k.Rod(V(-1.0, Top + 0.05f, -0.68), V(-1.0, Top + 0.05f, -0.78), 0.012, Metals.Iron);
            k.Rod(V(-1.12, Top + 0.05f, -0.78), V(-0.88, Top + 0.05f, -0.78), 0.01, Metals.Iron);
            // The battery on its charger, the leads clipped on.
            k.Box(V(0.5, Top + 0.14f, 0.2), V(0.5, 0.28, 0.24), Wares.Plain.Tinted(0x242424), 0.01);
            foreach (int side in Sides)
                k.Lathe(V(0.5 + side * 0.17, Top + 0.28f, 0.2), 6, Metals.Brass, [0.025, 0, 0.02, 0.04, 0, 0.04]);
            k.Box(V(1.0, Top + 0.1f, 0.25), V(0.3, 0.2, 0.26), Metals.Enamel.Tinted(0x8C3028, 0.3f), 0.01);
            k.Box(V(1.0, Top + 0.13f, 0.118), V(0.12, 0.06, 0.005), Wares.Glow(V(1.6, 0.5, 0.1)));
            k.Tube(
                [V(0.92, Top + 0.18f, 0.25), V(0.78, Top + 0.34f, 0.22), V(0.67, Top + 0.3f, 0.2)],
                0.01,
                0.01,
                4,
                Wares.Plain.Tinted(0xB02820)
            );
            k.Tube(
                [V(1.06, Top + 0.18f, 0.25), V(0.6, Top + 0.45f, 0.3), V(0.33, Top + 0.3f, 0.2)],
                0.01,
                0.01,
                4,
                Wares.Rubber
            );
            // A headlamp with its glass out, the reflector and the bulb laid beside it.
            using (k.At(V(-0.3, Top + 0.12f, -0.1), yaw: 30, pitch: 70))
                k.Lathe(default, 12, Metals.Galvanised, [0.11, 0, 0.13, 0.04, 0.12, 0.1, 0.05, 0.16]);
            k.Lathe(V(-0.55, Top, 0.25), 12, Wares.Plain.Tinted(0xD8E0E4), [0.1, 0, 0.1, 0.015, 0, 0.02]);
            k.Lathe(V(0.05, Top, -0.3), 6, Wares.Plain.Tinted(0xE8E4D0), [0.02, 0, 0.025, 0.03, 0.02, 0.06, 0, 0.07]);
            foreach (var (x, z, yaw) in new[] { (-0.1f, 0.3f, 20f), (0.1f, 0.34f, 70f), (-0.7f, -0.3f, 110f) })
                using (k.At(V(x, Top + 0.01f, z), yaw: yaw))
                    k.Box(default, V(0.03, 0.012, 0.24), Metals.Galvanised);
            k.Place(Gear.Jerrycans(2), V(-0.5, 0.22, 0.1));
            k.Obstacle(V(2.4, Top, 1.05), Surface.Metal);
        });

    /// <summary>The truck's snowplough blade off its frame, curved steel in orange with its wear edge rusted; it leans on a wall behind it.</summary>
    public static Prop Plough() =>
        new(k =>
        {
            const float Width = 2.8f,
                Height = 1.1f;
            using (k.At(V(0, 0, 0.15), pitch: -14))
            {
                k.Patch(
                    10,
                    6,
                    Orange,
                    SurfacePass.Lightmapped,
                    (u, v) => V((u - 0.5f) * Width, v * Height, 0.35f * Pow(Sin(v * PI * 0.5f + 0.3f), 2) - 0.35f * v)
                );
                k.Patch(
                    10,
                    6,
                    Orange.Shaded(0.6f),
                    SurfacePass.Lightmapped,
                    (u, v) =>
                        V((0.5f - u) * Width, v * Height, 0.35f * Pow(Sin(v * PI * 0.5f + 0.3f), 2) - 0.35f * v + 0.04f)
                );
                k.Box(V(0, 0.04, 0.1), V(Width, 0.08, 0.05), Metals.Rust);
                foreach (float x in new[] { -0.9f, 0, 0.9f })
                    k.Box(V(x, Height / 2, 0.2), V(0.08, Height * 0.8f, 0.12), Snowbound.Steel);
                foreach (int side in Sides)
                    k.Box(
                        V(side * (Width / 2 - 0.12f), Height - 0.08f, 0.02),
                        V(0.12, 0.5, 0.06),
                        Wares.Plain.Tinted(0xE8E4DC)
                    );
            }
            k.Stain(V(0, 0, -0.2), 1.2f, V(0.16, 0.15, 0.14));
            k.Obstacle(V(Width, Height, 0.6), Surface.Metal, Forward * 0.15f);
        });

    /// <summary>The truck's spare wheel lying flat, a deep-treaded tyre on a red steel rim, with the chains laid over it.</summary>
    public static Prop Wheel() =>
        new(k =>
        {
            k.Lathe(
                default,
                16,
                Wares.Rubber.Shaded(0.8f),
                [0.34, 0, 0.5, 0.03, 0.55, 0.14, 0.5, 0.28, 0.34, 0.31, 0.34, 0.2]
            );
            k.Lathe(
                V(0, 0.1, 0),
                12,
                Metals.Enamel.Tinted(0x8C2C24, 0.3f),
                [0.36, 0, 0.33, 0.12, 0.12, 0.16, 0.1, 0.2, 0, 0.2]
            );
            for (int stud = 0; stud < 6; stud++)
                k.Lathe(V(0, 0.28, 0) + Heading(stud * 60) * 0.2f, 6, Metals.Iron, [0.02, 0, 0.02, 0.03, 0, 0.03]);
            // Snow chains, thrown over it after the last run.
            for (int link = 0; link < 14; link++)
            {
                var at = Heading(link * 22 - 60) * Mix(0.3f, 0.55f, link % 2) + Up * 0.31f;
                k.Hoop(at, 0.03, 0.006, Metals.Iron);
            }
            k.Obstacle(V(1.1, 0.3, 1.1), Surface.Metal);
        });

    /// <summary>A low trolley jack, its handle up, where it was left under nothing.</summary>
    public static Prop Jack() =>
        new(k =>
        {
            k.Box(V(0, 0.09, 0), V(0.32, 0.12, 0.8), Orange, 0.02);
            foreach (var (x, z) in Quadrants)
                using (k.At(V(x * 0.16, 0.05, z * 0.32), roll: 90))
                    k.Lathe(V(0, -0.02, 0), 8, Wares.Rubber, [0.05, 0, 0.05, 0.04, 0, 0.04]);
            k.Beam(V(0, 0.15, -0.3), V(0, 0.28, 0.1), 0.1, 0.05, Orange);
            k.Lathe(V(0, 0.28, 0.1), 8, Metals.Iron, [0.07, 0, 0.07, 0.02]);
            k.Tube([V(0, 0.15, -0.35), V(0, 0.7, -0.9), V(0, 1.1, -1.1)], 0.02, 0.02, 5, Snowbound.Steel);
        });

    /// <summary>Spare parts racked on the wall: hoses on pegs, a fan belt, an exhaust section and a drum of wire.</summary>
    public static Prop PartsRack() =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, 0, -0.02), V(2, 0.12, 0.04), Woods.Timber);
            k.Box(V(0, -1, -0.02), V(2, 0.12, 0.04), Woods.Timber);
            foreach (float x in new[] { -0.7f, 0, 0.7f })
                k.Tube([V(x, 0, -0.04), V(x, 0.02, -0.14)], 0.015, 0.015, 4, Metals.Iron);
            for (int loop = 0; loop < 3; loop++)
                k.Tube(
                    [
                        .. Enumerable
                            .Range(0, 9)
                            .Select(i =>
                                V(
                                    -0.7 + Sin(i * PI / 4) * 0.16,
                                    -0.22 - Cos(i * PI / 4) * 0.2 + 0.2,
                                    -0.12 - loop * 0.03
                                )
                            ),
                    ],
                    0.03,
                    0.03,
                    6,
                    Wares.Rubber
                );
            using (k.At(V(0, -0.2, -0.12), pitch: 90))
                k.Hoop(default, 0.18, 0.012, Wares.Rubber.Shaded(0.7f));
            k.Tube([V(0.5, -0.9, -0.12), V(0.7, 0.02, -0.14), V(0.9, 0.1, -0.12)], 0.05, 0.05, 8, Metals.Rust);
            using (k.At(V(0.2, -1.2, -0.14), pitch: 90))
                k.Lathe(default, 10, Metals.Copper, [0.1, 0, 0.1, 0.12, 0, 0.12]);
        });
}
