using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>
/// What came to the last match and never left: the away side's coach and the supporters' hatchbacks. Fronts are toward -Z.
/// </summary>
internal static class Motors
{
    /// <summary>Glass at night: dark, with the sky's blue in it.</summary>
    private static readonly Finish Glass = Wares.Glow(V(0.085, 0.1, 0.13));

    /// <summary>The streak of a lamp caught in a pane.</summary>
    private static readonly Finish Sheen = Wares.Glow(V(0.15, 0.17, 0.21));

    private static readonly Finish Chrome = Metals.Enamel.Tinted(0xC0C4C4, 0.3f);

    /// <summary>The sky in the top of a pane, paler than the dark of the cabin below it.</summary>
    private static readonly Finish Sky = Wares.Glow(V(0.17, 0.19, 0.24));

    private static readonly Finish Moquette = Fabrics.Upholstery.Tinted(0x2C3C6C, 0.45f);
    private static readonly Finish Antimacassar = Fabrics.Cloth.Tinted(0xC8C4B8, 0.4f);

    /// <summary>The away side's coach, its door open, half its side windows smashed in and its cabin lamp still lit.</summary>
    public static Prop Coach() =>
        new(k =>
        {
            const float Length = 11,
                Width = 2.6f,
                Front = -Length / 2,
                Back = Length / 2,
                Sill = 1.9f,
                Eaves = 2.8f;
            k.Obstacle(V(Width, 3.2, Length), Surface.Metal);
            var body = Metals.Enamel.Tinted(0xD8D4C8, 0.14f);
            var rubber = Wares.Rubber.Shaded(0.5f);
            var stripe = Metals.Enamel.Tinted(0x2C4C6C, 0.4f);
            float[] axles = [Front + 2.1f, Back - 2.6f];
            const float Arch = 0.74f;

            // The skirt below the windows, cut round each wheel.
            float from = Front + 0.1f;
            foreach (float axle in axles.Append(Back + Arch - 0.1f))
            {
                float to = axle - Arch;
                k.Box(V(0, 1.2, (from + to) / 2), V(Width, 1.4, to - from), body, 0.06);
                k.Box(V(0, 1.3, (from + to) / 2), V(Width + 0.03, 0.24, to - from), stripe);
                from = axle + Arch;
            }
            foreach (float axle in axles)
            {
                k.Box(V(0, 1.57, axle), V(Width, 0.66, Arch * 2), body, 0.04);
                k.Box(V(0, 1.3, axle), V(Width + 0.03, 0.24, Arch * 2), stripe);
                foreach (int side in Sides)
                    WheelArch(k, side * (Width / 2 + 0.005f), axle, Arch, body);
            }
            k.Box(V(0, 0.5, 0), V(Width - 0.9, 0.3, Length - 0.8), Metals.Iron, 0.05);

            // The luggage lockers between the axles, their shut lines and handles, and a gold line under the stripe.
            foreach (int side in Sides)
            {
                float face = side * (Width / 2 + 0.012f);
                k.Box(V(face, 1.14, 0.1), V(0.01, 0.035, Length - 0.4), Metals.Enamel.Tinted(0xC8A040, 0.3f));
                for (float z = axles[0] + Arch + 0.1f; z < axles[1] - Arch - 0.6f; z += 1.3f)
                {
                    k.Box(V(face, 0.7, z), V(0.01, 0.62, 0.02), rubber);
                    k.Box(V(face, 0.7, z + 1.3f), V(0.01, 0.62, 0.02), rubber);
                    k.Box(V(face, 0.99, z + 0.65f), V(0.01, 0.02, 1.3), rubber);
                    k.Box(V(face + side * 0.01f, 0.9, z + 0.65f), V(0.02, 0.04, 0.18), Chrome);
                }
            }

            // Roof, and the cabin under it: seats in pairs either side of the aisle, racks over them and a lamp.
            k.Box(V(0, 3.0, 0.1), V(Width, 0.42, Length - 0.2), body, 0.12);
            k.Box(V(0, 3.24, 0.6), V(Width - 0.6, 0.12, 3.4), body.Shaded(0.8f), 0.04);
            k.Box(V(0, 2.78, 0.1), V(Width - 0.12, 0.02, Length - 0.6), Plasters.Distemper.Tinted(0xB8B4A8, 0.3f));
            for (float z = Front + 2.2f; z < Back - 0.6f; z += 0.86f)
                foreach (int side in Sides)
                {
                    using var _ = k.At(V(side * 0.68, 0, z), pitch: k.Dice.OneIn(6) ? -14 : 0);
                    k.Box(V(0, 1.95, 0.3), V(0.98, 0.8, 0.1), Moquette);
                    foreach (int seat in Sides)
                        k.Box(V(seat * 0.24, 2.42, 0.28), V(0.38, 0.2, 0.12), Antimacassar);
                }
            foreach (int side in Sides)
                k.Box(V(side * (Width / 2 - 0.25), 2.62, 0.3), V(0.4, 0.03, Length - 2.4), Metals.Galvanised);
            k.Box(V(0, 2.76, 0.4), V(0.12, 0.02, Length - 2.6), Wares.Glow(V(0.9, 0.8, 0.55)));
            k.Light(V(0, 2.5, 0.5), V(1, 0.85, 0.6) * 3, 5);

            // The side windows between their pillars: glass in most, gone from a few, with shards left in the frame.
            for (float z = Front + 1.8f; z < Back - 0.5f; z += 1.4f)
                foreach (int side in Sides)
                {
                    float face = side * (Width / 2 - 0.02f);
                    k.Box(V(face, (Sill + Eaves) / 2, z), V(0.06, Eaves - Sill, 0.14), body);
                    if (z + 1.4f >= Back - 0.5f)
                        continue;
                    float middle = z + 0.7f;
                    bool smashed = k.Dice.OneIn(3) || (side < 0 && z < Front + 3);
                    if (smashed)
                        for (int shard = 0; shard < 3; shard++)
                            k.Box(
                                V(face, Sill + 0.06, middle + k.Dice.Spread(0.5f)),
                                V(0.02, k.Dice.Range(0.08f, 0.25f), k.Dice.Range(0.1f, 0.25f)),
                                Glass
                            );
                    else
                        Pane(k, V(face, (Sill + Eaves) / 2, middle), 1.26f, Eaves - Sill - 0.04f, side);
                }
            foreach (int side in Sides)
            {
                k.Box(V(side * (Width / 2 - 0.02f), Sill, 0.1), V(0.08, 0.06, Length - 0.3), rubber);
                k.Box(V(side * (Width / 2 - 0.02f), Eaves, 0.1), V(0.08, 0.06, Length - 0.3), rubber);
            }

            // The front: a raked windscreen over a dash, the destination board, grille, lamps and plate.
            using (k.At(V(0, 2.3, Front + 0.32), pitch: -8))
            {
                k.Box(default, V(Width - 0.16, 1.2, 0.06), Glass, 0.02);
                k.Box(V(-0.5, 0.2, -0.04), V(0.5, 0.5, 0.01), Sheen);
                k.Box(default, V(0.06, 1.2, 0.1), rubber);
                foreach (int side in Sides)
                    using (k.At(V(side * 0.55, -0.55, -0.05), roll: side * 30))
                        k.Box(Up * 0.35f, V(0.025, 0.7, 0.02), Metals.Iron);
            }
            k.Box(V(0, 1.68, Front + 0.34), V(Width - 0.2, 0.14, 0.3), Metals.Iron);
            k.Box(V(0, 3.0, Front + 0.08), V(Width - 0.3, 0.26, 0.06), Wares.Glow(V(1.1, 0.7, 0.25)));
            k.Box(V(0, 1.05, Front + 0.2), V(Width, 0.9, 0.2), body, 0.06);
            k.Box(V(0, 1.0, Front + 0.09), V(1.3, 0.5, 0.02), Metals.Iron.Shaded(0.5f));
            for (float y = 0.8f; y < 1.22f; y += 0.08f)
                k.Box(V(0, y, Front + 0.075), V(1.3, 0.03, 0.02), Metals.Galvanised);
            k.Box(V(0, 0.72, Front + 0.06), V(0.52, 0.12, 0.02), Wares.Plain.Tinted(0xE0C850, 0.3f));
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.98, 1.0, Front + 0.09), V(0.38, 0.24, 0.03), Metals.Galvanised, 0.02);
                k.Box(
                    V(side * 0.98, 1.0, Front + 0.07),
                    V(0.3, 0.17, 0.02),
                    Wares.Glow(side < 0 ? V(1.8, 1.7, 1.3) : V(0.1, 0.1, 0.1))
                );
                k.Box(V(side * 1.2, 0.78, Front + 0.08), V(0.14, 0.1, 0.02), Wares.Glow(V(0.9, 0.45, 0.08)));
                k.Tube(
                    [V(side * Width / 2, 2.6, Front + 0.5), V(side * (Width / 2 + 0.3), 2.7, Front + 0.3)],
                    0.025,
                    0.025,
                    4,
                    Metals.Iron
                );
                k.Box(V(side * (Width / 2 + 0.32), 2.45, Front + 0.28), V(0.08, 0.36, 0.2), Metals.Iron, 0.03);
            }
            // The back: its window with the sky in the top of it, the engine's grille in a chrome frame, the lamp
            // clusters at the corners, the maker's badge and the plate.
            k.Box(V(0, 2.35, Back - 0.1), V(Width - 0.5, 0.8, 0.04), Glass, 0.02);
            k.Box(V(0, 2.62, Back - 0.07), V(Width - 0.5, 0.24, 0.04), Sky, 0.02);
            k.Box(V(0, 2.35, Back - 0.08), V(Width - 0.42, 0.88, 0.03), rubber, 0.03);
            k.Box(V(0, 1.2, Back + 0.02), V(Width - 0.6, 0.7, 0.03), Metals.Iron.Shaded(0.35f), 0.01);
            k.Box(V(0, 1.2, Back + 0.035), V(Width - 0.52, 0.78, 0.02), Chrome, 0.02);
            k.Box(V(0, 1.2, Back + 0.04), V(Width - 0.62, 0.68, 0.02), Metals.Iron.Shaded(0.35f), 0.01);
            for (float y = 0.95f; y < 1.5f; y += 0.09f)
                k.Box(V(0, y, Back + 0.055), V(Width - 0.8, 0.03, 0.02), Metals.Iron.Shaded(0.8f));
            k.Box(V(0, 1.72, Back + 0.03), V(0.5, 0.1, 0.02), Chrome, 0.01);
            k.Box(V(0, 0.76, Back + 0.04), V(0.52, 0.12, 0.02), Wares.Plain.Tinted(0xE0C850, 0.3f));
            foreach (int side in Sides)
            {
                k.Box(V(side * 1.05, 1.15, Back + 0.035), V(0.3, 0.74, 0.07), Chrome, 0.03);
                float[] lenses = [1.4f, 1.18f, 0.96f];
                Vector3[] colours = [V(0.9, 0.08, 0.06), V(0.9, 0.45, 0.08), V(0.25, 0.25, 0.24)];
                for (int lamp = 0; lamp < 3; lamp++)
                    k.Box(
                        V(side * 1.05, lenses[lamp], Back + 0.075),
                        V(0.22, 0.18, 0.02),
                        Wares.Glow(colours[lamp]),
                        0.02
                    );
            }

            // Bumpers, rubbed through to the metal at the corners.
            foreach (float z in new[] { Front + 0.05f, Back - 0.05f })
                k.Box(V(0, 0.55, z), V(Width + 0.06, 0.3, 0.22), Metals.Iron.Shaded(1.3f), 0.08);

            // The door on the kerb side stands open on its step; the driver's is shut.
            k.Box(V(-Width / 2 + 0.02, 1.7, Front + 1.0), V(0.03, 2.1, 0.9), Metals.Iron.Shaded(0.3f));
            using (k.At(V(-Width / 2 - 0.25, 1.7, Front + 0.55), yaw: -60))
            {
                k.Box(V(0, 0, 0.45), V(0.05, 2.1, 0.9), body, 0.02);
                k.Box(V(-0.03, 0.3, 0.45), V(0.01, 1.2, 0.7), Glass);
            }
            k.Box(V(-Width / 2 + 0.2, 0.42, Front + 1.0), V(0.5, 0.08, 0.9), Metals.Galvanised);
            k.Box(V(Width / 2 + 0.005, 2.1, Front + 0.9), V(0.01, 1.5, 0.04), rubber);
            k.Box(V(Width / 2 + 0.005, 2.1, Front + 1.7), V(0.01, 1.5, 0.04), rubber);

            foreach (float z in axles)
            foreach (int side in Sides)
                using (k.At(V(side * (Width / 2 - 0.2), 0.5, z), roll: 90))
                {
                    k.Lathe(default, 16, Wares.Rubber, [0.5, -0.16, 0.5, 0.16, 0, 0.16]);
                    k.Lathe(V(0, side * 0.17, 0), 10, Metals.Iron.Shaded(0.8f), [0.3, 0, 0.22, 0.02 * side]);
                    k.Lathe(V(0, side * 0.19, 0), 10, Chrome, [0.12, 0, 0.05, 0.04 * side, 0, 0.05 * side]);
                }
            k.Light(V(-0.95, 0.9, Front - 1.2), V(1, 0.9, 0.7) * 6, 9, halo: 0.8f);
        });

    /// <summary>A small hatchback in a club's colours, left where it was parked; one has a door open and a flat tyre.</summary>
    public static Prop Hatchback(int paint, bool abandoned) =>
        new(k =>
        {
            const float Length = 3.9f,
                Width = 1.7f;
            k.Obstacle(V(Width, 1.5, Length), Surface.Metal);
            var body = Metals.Enamel.Tinted(paint, 0.12f);
            var trim = Wares.Rubber.Shaded(0.4f);
            using var _ = k.At(default, roll: abandoned ? -2.5 : 0);

            // The body over the wheels, its nose sloping down to the bumper; sills and aprons close it between them.
            k.Box(
                V(0, 0.8, 0),
                V(Width, 0.4, Length),
                body,
                0.12,
                p => p with { Y = p.Y - (p.Z < -0.9f ? (p.Y + 0.2f) * 0.3f * (-0.9f - p.Z) : 0) }
            );
            k.Box(V(0, 0.5, 0), V(Width - 0.04, 0.22, 1.5), body, 0.04);
            foreach (int end in Sides)
                k.Box(V(0, 0.52, end * 1.8f), V(Width - 0.04, 0.2, 0.3), body, 0.04);
            // The glass leans in and back as it rises from the waist; a band of sky lies across the top of it.
            k.Box(V(0, 1.18, 0.35), V(Width - 0.12, 0.5, 2.2), Glass, 0.06, p => Raked(p, 0.25f));
            k.Box(V(0, 1.34, 0.35), V(Width - 0.1, 0.14, 2.2), Sky, 0.04, p => Raked(p, 0.41f));
            k.Box(V(0, 1.44, 0.5), V(Width - 0.36, 0.05, 1.5), body, 0.02);
            foreach (int side in Sides)
            {
                // The pillars stand proud of the glass, so that the cabin reads as windows and not a dark block.
                float foot = side * (Width / 2 - 0.05f),
                    head = side * (Width / 2 - 0.17f);
                k.Beam(V(foot, 0.95, -0.75), V(head, 1.44, -0.25), 0.07, 0.05, body);
                k.Beam(V(foot, 0.95, 0.45), V(head, 1.44, 0.5), 0.1, 0.06, body);
                k.Beam(V(foot, 0.95, 1.45), V(head, 1.44, 1.3), 0.14, 0.06, body);
                k.Box(V(foot * 0.98f, 0.98, 0.35), V(0.05, 0.05, 2.3), body);
                k.Box(
                    V(side * 0.6, 0.74, -Length / 2 + 0.02),
                    V(0.32, 0.14, 0.04),
                    Wares.Glow(V(0.3, 0.3, 0.28)),
                    0.02
                );
                k.Box(V(side * 0.62, 0.84, Length / 2 - 0.01), V(0.2, 0.18, 0.03), Wares.Glow(V(0.35, 0.03, 0.02)));
                k.Box(V(side * (Width / 2 + 0.06), 1.0, -0.72), V(0.1, 0.08, 0.14), trim, 0.02);
                k.Box(V(side * (Width / 2 + 0.005), 0.78, 0.1), V(0.01, 0.02, 0.02), Metals.Galvanised);
                k.Box(V(side * (Width / 2 + 0.005), 0.5, 0), V(0.02, 0.1, Length - 1.8), trim);
            }
            // The grille between the lamps, chrome bumpers over rubber, and a plate at each end.
            k.Box(V(0, 0.66, -Length / 2 + 0.02), V(0.78, 0.2, 0.03), Metals.Iron.Shaded(0.4f), 0.02);
            for (int bar = 0; bar < 4; bar++)
                k.Box(V(0, 0.59 + bar * 0.05, -Length / 2 + 0.005), V(0.74, 0.015, 0.02), Chrome);
            foreach (float z in new[] { -Length / 2 + 0.02f, Length / 2 - 0.02f })
            {
                k.Box(V(0, 0.42, z), V(Width + 0.04, 0.14, 0.12), Chrome, 0.05);
                k.Box(V(0, 0.34, z), V(Width - 0.1, 0.06, 0.1), trim, 0.02);
                k.Box(V(0, 0.54, z - Sign(z) * 0.04f), V(0.46, 0.1, 0.02), Wares.Plain.Tinted(0xE8E4D8, 0.3f));
            }
            // Round headlamps in chrome rims; one still burns on the car that was left in a hurry.
            foreach (int side in Sides)
                using (k.At(V(side * 0.58, 0.72, -Length / 2 + 0.01), pitch: -90))
                {
                    k.Lathe(default, 12, Chrome, [0.12, 0, 0.12, 0.03, 0.1, 0.04]);
                    var lens = abandoned && side < 0 ? V(1.6, 1.45, 1.1) : V(0.22, 0.23, 0.22);
                    k.Lathe(Up * 0.03f, 12, Wares.Glow(lens), [0.1, 0, 0, 0.015]);
                }
            if (abandoned)
                k.Light(V(-0.58, 0.72, -Length / 2 - 0.6), V(1, 0.92, 0.7) * 2.5f, 7, halo: 0.5f);
            // The doors' shut lines and handles, and a rack on the roof with the kit hamper still strapped to it.
            foreach (int side in Sides)
            {
                foreach (float z in new[] { -0.72f, 0.45f, 1.4f })
                    k.Box(V(side * (Width / 2 + 0.004f), 0.74, z), V(0.01, 0.42, 0.015), trim);
                foreach (float z in new[] { -0.2f, 0.95f })
                    k.Box(V(side * (Width / 2 + 0.012f), 0.9, z), V(0.02, 0.03, 0.14), Chrome);
                k.Box(V(side * 0.6, 1.5, 0.5), V(0.04, 0.05, 1.4), Chrome);
            }
            foreach (float z in new[] { 0f, 1f })
                k.Box(V(0, 1.52, z), V(1.26, 0.03, 0.04), Chrome);
            k.Box(V(0.1, 1.68, 0.5), V(0.9, 0.3, 0.6), Fabrics.Cloth.Tinted(0x7C6444, 0.4f), 0.06);
            k.Box(V(0.1, 1.68, 0.5), V(0.92, 0.04, 0.08), Fabrics.Cloth.Tinted(Ground.Maroon, 0.3f));
            foreach (var (x, z) in Quadrants)
            {
                bool flat = abandoned && x < 0 && z < 0;
                using (k.At(V(x * (Width / 2 - 0.12f), flat ? 0.25 : 0.31, z * 1.25), roll: 90 * -x))
                    k.Place(Wheel(flat));
                var lip = Enumerable
                    .Range(0, 9)
                    .Select(i =>
                        V(x * (Width / 2 + 0.01f), 0.31 + 0.38 * Sin(i * PI / 8), z * 1.25 + 0.38 * Cos(i * PI / 8))
                    );
                k.Tube([.. lip], 0.03, 0.03, 4, trim);
            }
            if (abandoned)
                using (k.At(V(-Width / 2, 0.9, -0.5), yaw: -55))
                {
                    k.Box(V(0, 0, 0.55), V(0.06, 0.6, 1.1), body, 0.03);
                    k.Box(V(0, 0.48, 0.6), V(0.03, 0.4, 0.9), Glass);
                }
        });

    private static Prop Wheel(bool flat) =>
        new(k =>
        {
            k.Lathe(
                default,
                14,
                Wares.Rubber,
                [0, -0.1, 0.26, -0.11, flat ? 0.25 : 0.31, -0.06, flat ? 0.25 : 0.31, 0.06, 0.26, 0.1, 0.16, 0.09]
            );
            k.Lathe(default, 12, Metals.Iron.Shaded(0.8f), [0.2, 0.085, 0.17, 0.05, 0.08, 0.06, 0, 0.065]);
            k.Lathe(Up * 0.06f, 10, Chrome, [0.075, 0, 0.06, 0.03, 0, 0.04]);
        });

    /// <summary>A point of the glasshouse, drawn in and back by its height above the waist.</summary>
    private static Vector3 Raked(Vector3 p, float waist)
    {
        float rise = p.Y + waist;
        return p with { X = p.X * (1 - 0.3f * rise), Z = p.Z + (p.Z < 0 ? 0.45f : 0.1f) * rise };
    }

    /// <summary>A side window's glass, with a lamp's streak caught across it on the outside.</summary>
    private static void Pane(Sketch k, Vector3 centre, float width, float height, int side)
    {
        k.Box(centre, V(0.02, height, width), Glass);
        k.Box(centre + V(side * 0.006, height * 0.36, 0), V(0.02, height * 0.28, width), Sky);
        using (k.At(centre + Right * side * 0.012f, pitch: 35))
            k.Box(default, V(0.005, height * 0.7f, 0.3), Sheen);
    }

    /// <summary>The panel round a wheel's arch, cut to its circle, with the dark well behind.</summary>
    private static void WheelArch(Sketch k, float flank, float axle, float half, Finish body)
    {
        const float Hub = 0.5f;
        float side = Sign(flank),
            radius = half * 0.84f;
        k.Patch(
            8,
            2,
            body,
            SurfacePass.VertexLit,
            (u, v) =>
            {
                float angle = u * PI;
                var (c, s) = (Cos(angle), Sin(angle));
                float square = half / Max(Abs(c), s);
                float reach = Mix(radius, square, v);
                return V(flank, Hub + reach * s, axle - side * reach * c);
            }
        );
        k.Patch(
            8,
            1,
            Metals.Iron.Shaded(0.2f),
            SurfacePass.VertexLit,
            (u, v) =>
                V(flank - side * half * 0.55f, Hub + radius * v * Sin(u * PI), axle - side * radius * v * Cos(u * PI))
        );
        var lip = Enumerable
            .Range(0, 9)
            .Select(i => V(flank, Hub + radius * Sin(i * PI / 8), axle + radius * Cos(i * PI / 8)));
        k.Tube([.. lip], 0.03, 0.03, 4, Metals.Iron.Shaded(1.2f));
    }
}
