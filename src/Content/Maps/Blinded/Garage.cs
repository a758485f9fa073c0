using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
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

    /// <summary>
    /// The fitter's bench along a wall, its back to +Z: a thick plank top on a timber frame, the big vice bolted at one
    /// end, a tool chest and a tin of bolts on top, a drawer of files under it, and a lamp clamped to the back rail.
    /// </summary>
    public static Prop WallBench(float length = 3) =>
        new(k =>
        {
            const float Top = Furniture.TableTop + 0.05f,
                Depth = 0.8f;
            Finish timber = Woods.Timber;
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * (length / 2 - 0.1f), Top / 2, z * (Depth / 2 - 0.08f)), V(0.1, Top, 0.1), Woods.Timber);
            k.Box(V(0, 0.22, 0), V(length - 0.1f, 0.04, Depth - 0.1f), timber.Shaded(0.7f));
            k.Box(V(0, Top - 0.04f, 0), V(length, 0.08, Depth), timber.Shaded(0.85f), 0.01);
            k.Box(V(0, Top + 0.2f, Depth / 2 - 0.03f), V(length, 0.4, 0.04), timber.Shaded(0.6f));
            k.Stain(V(-0.3, Top, 0), 1.1f, V(0.16, 0.14, 0.12));
            // The vice over the front edge, its jaws open on a length of pipe.
            var vice = Metals.Enamel.Tinted(0x2C4C6C, 0.3f);
            float end = -length / 2 + 0.35f;
            k.Box(V(end, Top + 0.06f, -0.2), V(0.22, 0.12, 0.3), vice, 0.02);
            k.Box(V(end, Top + 0.2f, -0.26), V(0.26, 0.18, 0.08), vice, 0.02);
            k.Box(V(end, Top + 0.2f, -0.42), V(0.26, 0.18, 0.07), vice, 0.02);
            k.Rod(V(end, Top + 0.15f, -0.46), V(end, Top + 0.15f, -0.62), 0.014, Metals.Iron);
            k.Rod(V(end - 0.16f, Top + 0.15f, -0.62), V(end + 0.16f, Top + 0.15f, -0.62), 0.012, Metals.Iron);
            k.Rod(V(end - 0.45f, Top + 0.24f, -0.34), V(end + 0.4f, Top + 0.24f, -0.34), 0.03, Metals.Rust);
            // A red tool chest with its drawers, and a tin of bolts.
            var red = Metals.Enamel.Tinted(0xA02C24, 0.35f);
            k.Box(V(0.6, Top + 0.2f, 0.1), V(0.6, 0.4, 0.35), red, 0.02);
            for (int drawer = 0; drawer < 3; drawer++)
                k.Box(V(0.6, Top + 0.08f + drawer * 0.12f, -0.08), V(0.5, 0.015, 0.01), Metals.Galvanised);
            k.Lathe(V(0.05, Top, -0.1), 10, Metals.Galvanised, [0.09, 0, 0.09, 0.12, 0.08, 0.12]);
            foreach (var (x, z, yaw) in new[] { (0.2f, -0.25f, 15f), (-0.2f, -0.18f, 80f), (1.1f, -0.2f, 40f) })
                using (k.At(V(x, Top + 0.01f, z), yaw: yaw))
                    k.Box(default, V(0.035, 0.02, 0.3), Metals.Iron);
            // The lamp on its arm, hooded over the vice.
            k.Tube(
                [
                    V(end + 0.5f, Top + 0.4f, Depth / 2 - 0.06f),
                    V(end + 0.45f, Top + 0.9f, 0.1),
                    V(end + 0.1f, Top + 0.8f, -0.1),
                ],
                0.015,
                0.015,
                4,
                Metals.Iron
            );
            using (k.At(V(end + 0.1f, Top + 0.78f, -0.12), pitch: 150))
                k.Lathe(default, 10, Metals.Enamel.Tinted(0x3C5448), [0.12, 0, 0.05, 0.1, 0.03, 0.14]);
            k.Lathe(
                V(end + 0.1f, Top + 0.73f, -0.13),
                8,
                Wares.Glow(V(3, 2.2, 1.2)),
                [0, 0, 0.04, 0.03, 0, 0.06],
                SurfacePass.Emissive
            );
            k.Light(V(end + 0.1f, Top + 0.6f, -0.2), Lamps.Warm * 6, 5, halo: 0.4f);
            k.Obstacle(V(length, Top, Depth), Surface.Wood);
        });

    /// <summary>
    /// The station's rescue sledge up on two trestles, its hull of orange glass fibre scuffed to the grey, its towing
    /// frame still on and one runner off for mending: the straps hang loose, and the handlebar lies on the floor beneath it.
    /// </summary>
    public static Prop Sledge() =>
        new(k =>
        {
            const float Length = 2.5f,
                Lift = 0.75f;
            foreach (int end in Sides)
            {
                float z = end * 0.8f;
                k.Box(V(0, Lift - 0.05f, z), V(0.9, 0.1, 0.12), Woods.Timber);
                foreach (int side in Sides)
                    k.Beam(V(side * 0.4, 0, z - 0.12), V(side * 0.32, Lift - 0.1f, z), 0.06, 0.06, Woods.Timber);
            }
            // The tub, its bow swept up, and the stretcher pad laid in it.
            k.Box(
                V(0, Lift + 0.12f, 0),
                V(0.82, 0.22, Length),
                Wares.Plain.Tinted(0xE86430, 0.2f),
                0.08,
                p => p with { Y = p.Y + 0.45f * Pow(Saturate((p.Z - Length / 2 + 0.6f) / 0.6f), 2) }
            );
            // Its well, the casualty's straps buckled across it, and the towing frame that hitches it to a snowmobile.
            k.Box(V(0, Lift + 0.225f, -0.1), V(0.66, 0.02, 1.9), Wares.Plain.Tinted(0x3C3028));
            foreach (float z in new[] { -0.8f, -0.1f, 0.6f })
                k.Box(V(0, Lift + 0.24f, z), V(0.84, 0.02, 0.06), Fabrics.Cloth.Tinted(0x1C1C24));
            foreach (int side in Sides)
                k.Tube(
                    [V(side * 0.3, Lift + 0.15f, -Length / 2 + 0.05f), V(side * 0.08, Lift + 0.1f, -Length / 2 - 0.9f)],
                    0.025,
                    0.025,
                    5,
                    Metals.Galvanised
                );
            using (k.At(V(0, Lift + 0.1f, -Length / 2 - 0.95f), roll: 90))
                k.Hoop(default, 0.06, 0.015, Metals.Iron);
            foreach (int side in Sides)
                k.Rod(
                    V(side * 0.41, Lift + 0.23f, -Length / 2 + 0.1f),
                    V(side * 0.41, Lift + 0.23f, Length / 2 - 0.55f),
                    0.018,
                    Metals.Galvanised
                );
            // One runner still on, the other on the floor.
            k.Box(V(0.2, Lift + 0.03f, 0), V(0.05, 0.04, Length - 0.4f), Snowbound.Steel);
            using (k.At(V(-0.5, 0.03, 0.3), yaw: 12))
                k.Box(default, V(0.05, 0.04, Length - 0.4f), Snowbound.Steel);
            foreach (float z in new[] { -0.5f, 0.4f })
                k.Tube(
                    [V(0.41, Lift + 0.23f, z), V(0.45, Lift, z + 0.05f), V(0.43, Lift - 0.35f, z + 0.1f)],
                    0.02,
                    0.004,
                    3,
                    Fabrics.Cloth.Tinted(0x1C1C24)
                );
            k.Tube([V(-0.7, 0.03, -0.6), V(-0.75, 0.03, -1.3), V(-0.3, 0.03, -1.35)], 0.02, 0.02, 5, Metals.Galvanised);
            k.Stain(V(0, 0, 0), 1.2f, V(0.14, 0.13, 0.12));
            k.Obstacle(V(0.95, Lift + 0.5f, Length + 1), Surface.Metal, -Forward * 0.5f);
        });

    /// <summary>Tyres in their snow chains hung from a beam on a chain of their own, over the old ones on the floor.</summary>
    public static Prop HungTyres(float drop = 1.2f) =>
        new(k =>
        {
            for (float y = -0.1f; y > -drop; y -= 0.09f)
                using (k.At(V(0, y, 0), yaw: (int)(y * 11) % 2 * 90))
                    k.Lathe(default, 5, Metals.Iron, [0.03, -0.04, 0.03, 0.04]);
            foreach (var (x, tilt) in new[] { (-0.24f, 8f), (0.24f, -8f) })
                using (k.At(V(x, -drop - 0.42f, 0), roll: 90 + tilt))
                {
                    k.Lathe(
                        V(0, -0.13, 0),
                        12,
                        Wares.Rubber,
                        [0.22, 0, 0.42, 0.02, 0.44, 0.13, 0.42, 0.24, 0.22, 0.26]
                    );
                    for (int link = 0; link < 12; link++)
                    {
                        var at = Heading(link * 30) * 0.45f;
                        using (k.At(at, yaw: link * 30))
                            k.Hoop(default, 0.035, 0.007, Metals.Iron);
                    }
                }
        });

    /// <summary>
    /// The fitters' own stove, an oil drum laid on its side on welded legs, a door cut in its end and the fire glowing
    /// through it, its flue run up through the roof and a kettle kept warm on top; its front is to -Z.
    /// </summary>
    public static Prop DrumStove() =>
        new(k =>
        {
            const float Axis = 0.62f;
            using (k.At(V(0, Axis, 0.4), pitch: 90))
                k.Lathe(default, 12, Metals.Rust.Tinted(0x5C4C44), [0.3, 0, 0.3, 0.85, 0, 0.85]);
            foreach (int side in Sides)
            foreach (float z in new[] { -0.3f, 0.3f })
                k.Beam(V(side * 0.26, 0, z), V(side * 0.16, Axis - 0.2f, z), 0.04, 0.04, Metals.Iron);
            k.Box(V(0, Axis - 0.05f, -0.455), V(0.3, 0.22, 0.02), Wares.Glow(V(2.4, 0.8, 0.2)));
            using (k.At(V(-0.15, Axis - 0.05f, -0.47), yaw: 50))
                k.Box(V(0.15, 0, -0.01), V(0.3, 0.24, 0.02), Metals.Iron, 0.01);
            k.Tube(
                [V(0, Axis + 0.28f, 0.55), V(0, Axis + 0.6f, 0.55), V(0, Zone.CeilingHeight - 0.05f, 0.55)],
                0.08,
                0.08,
                8,
                Metals.Iron
            );
            k.Lathe(V(0, Axis + 0.3f, 0.2), 10, Metals.Galvanised, [0.1, 0, 0.12, 0.1, 0.08, 0.16, 0.02, 0.2]);
            k.Tube(
                [V(0.08, Axis + 0.42f, 0.2), V(0, Axis + 0.52f, 0.2), V(-0.08, Axis + 0.42f, 0.2)],
                0.008,
                0.008,
                3,
                Metals.Iron
            );
            k.Stain(V(0, 0, -0.3), 0.9f, V(0.12, 0.1, 0.09));
            k.Light(V(0, Axis, -0.7), Lamps.Firelight * 4, 4.5f, halo: 0.5f);
            k.Obstacle(V(0.7, Axis + 0.35f, 1), Surface.Metal);
        });
}
