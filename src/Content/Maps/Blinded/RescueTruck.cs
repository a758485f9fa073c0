using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>
/// The station's truck, the way out: a snub-nosed mountain lorry in rescue orange, with chains on its tyres, a dropside
/// bed under a roped tarpaulin, and its bonnet propped up where the parts were taken out. It faces -Z.
/// </summary>
internal static class RescueTruck
{
    private static readonly Finish Orange = Metals.Enamel.Tinted(0xC8602C, 0.06f);
    private static readonly Finish Chrome = Metals.Enamel.Tinted(0xB8BCB8, 0.3f);
    private static readonly Finish Glass = Metals.Enamel.Tinted(0x28343C, 0);
    private static readonly Finish Black = Metals.Enamel.Tinted(0x262626, 0.3f);
    private static readonly Finish Tarpaulin = Fabrics.Cloth.Tinted(0x4C5C44);
    private static readonly Finish Rope = Fabrics.Cloth.Tinted(0xA89C78);

    private const float Track = 1.02f;
    private const float Hub = 0.52f;
    private static readonly float[] Axles = [-1.95f, 1.55f];

    public static Prop Build() =>
        new(k =>
        {
            k.Obstacle(V(2.4, 2.8, 6.2), Surface.Metal);
            Chassis(k);
            Bonnet(k);
            Cab(k);
            Bed(k);
            foreach (float z in Axles)
            foreach (int side in Sides)
                Wing(k, side, z);
            Snowfall(k);
            k.Light(V(0, 3.2, -1.4), V(1.8, 1, 0.35) * 3, 7, halo: 0.6f);
            k.Stain(V(0, 0, -2.4), 1.3f, V(0.2, 0.19, 0.18));
        });

    /// <summary>Two rails on the axles, the wheels in their chains, the tank, the steps and the bumper.</summary>
    private static void Chassis(Sketch k)
    {
        foreach (int side in Sides)
            k.Box(V(side * 0.5, 0.72, 0.1), V(0.16, 0.24, 5.9), Black, 0.02);
        foreach (float z in Axles)
        {
            k.Rod(V(-Track, Hub, z), V(Track, Hub, z), 0.07, Metals.Iron);
            foreach (int side in Sides)
            {
                using (k.At(V(side * Track, Hub, z), roll: 90 * -side))
                    k.Place(Vehicles.Wheel());
                // Chains across the tread, a link every eighth of a turn.
                for (int link = 0; link < 8; link++)
                {
                    var way = V(0, Sin(link * Tau / 8), Cos(link * Tau / 8)) * 0.475f;
                    k.Box(V(side * Track, Hub, z) + way, V(0.3, 0.025, 0.025), Metals.Iron);
                }
            }
        }
        // The fuel tank, slung under the door on the driver's side.
        using (k.At(V(0.75, 0.78, 0.45), pitch: 90))
            k.Lathe(V(0, -0.4, 0), 12, Chrome, [0, 0, 0.2, 0, 0.22, 0.04, 0.22, 0.76, 0.2, 0.8, 0, 0.8]);
        foreach (int side in Sides)
            k.Box(V(side * 1.02, 0.62, -0.4), V(0.32, 0.05, 0.55), Metals.Galvanised, 0.01);
        // The bumper, a steel channel with its towing eye and its plate.
        k.Box(V(0, 0.72, -3.08), V(2.2, 0.26, 0.16), Black, 0.07, p => p with { Z = p.Z + 0.05f * p.X * p.X });
        foreach (int side in Sides)
            k.Box(V(side * 0.55, 0.74, -3.18), V(0.1, 0.34, 0.08), Black, 0.04);
        k.Hoop(V(0, 0.58, -3.15), 0.08, 0.025, Metals.Iron);
        k.Box(V(0, 0.86, -3.14), V(0.5, 0.13, 0.02), Wares.Plain.Tinted(0xE8E4D8));
    }

    /// <summary>The bonnet, crowned and up on its stay, with the bay beneath it open on the engine's bare block.</summary>
    private static void Bonnet(Sketch k)
    {
        // The bonnet's skin: wings down either side and a nose panel, round an open bay.
        foreach (int side in Sides)
            k.Box(V(side * 0.87, 1.08, -2.05), V(0.12, 0.72, 1.9), Orange, 0.05);
        k.Box(V(0, 1.08, -2.94), V(1.7, 0.72, 0.12), Orange, 0.04);
        Bay(k);
        // The grille set back in a chrome surround, under a badge on the nose.
        k.Box(V(0, 1.1, -2.98), V(1.02, 0.62, 0.04), Black);
        foreach (int side in Sides)
            k.Box(V(side * 0.53, 1.1, -3.02), V(0.06, 0.66, 0.08), Chrome, 0.025);
        foreach (float y in new[] { 0.77f, 1.43f })
            k.Box(V(0, y, -3.02), V(1.12, 0.06, 0.08), Chrome, 0.025);
        for (int bar = 0; bar < 6; bar++)
            k.Beam(V(-0.5, 0.86 + bar * 0.1, -3.0), V(0.5, 0.86 + bar * 0.1, -3.0), 0.025, 0.03, Chrome, 0.008);
        k.Box(V(0, 1.5, -2.99), V(0.3, 0.07, 0.03), Chrome, 0.02);
        // The lamps in deep pods of their own either side of the grille: a chrome rim, and a fluted lens sunk in it.
        foreach (int side in Sides)
        {
            var lamp = V(side * 0.82, 1.12, -2.9);
            using (k.At(lamp, pitch: -90))
            {
                k.Lathe(Up * -0.05f, 14, Orange, [0.12, 0, 0.19, 0.08, 0.2, 0.16, 0.19, 0.2]);
                k.Lathe(Up * 0.15f, 14, Chrome, [0.19, 0, 0.2, 0.02, 0.19, 0.05, 0.16, 0.05, 0.15, 0.035]);
                k.Lathe(Up * 0.17f, 14, Wares.Glow(V(1.3, 1.2, 0.95)), [0.15, 0, 0.1, 0.012, 0, 0.018]);
            }
            k.Box(V(side * 0.8, 0.88, -3.02), V(0.16, 0.07, 0.04), Wares.Glow(V(1.6, 0.7, 0.15)), 0.02);
        }
        // The lid, crowned across and rolled down at its sides and nose, so that it is a pressing and not a plate.
        using (k.At(V(0, 1.46, -1.15), pitch: 52))
        {
            k.Patch(14, 10, Orange, SurfacePass.Lightmapped, (u, v) => BonnetLid(1 - 2 * u, v, 0));
            k.Patch(14, 10, Orange.Shaded(0.5f), SurfacePass.Lightmapped, (u, v) => BonnetLid(2 * u - 1, v, -0.02f));
            foreach (float x in new[] { -0.45f, 0.45f })
                k.Beam(V(x, 0.02, -0.1), V(x, 0.02, -1.6), 0.08, 0.04, Black);
        }
        k.Beam(V(0.75, 1.45, -2.6), V(0.75, 2.35, -1.95), 0.025, 0.025, Metals.Iron);
    }

    /// <summary>
    /// The engine bay under the lid, open to the eye from the forecourt: the radiator behind the grille and its fan,
    /// the block with its head and ribbed rocker cover, the exhaust manifold down one side, the air cleaner on top, and
    /// the empty places the parts came out of (the battery tray, the bare distributor, the starter's cut leads).
    /// </summary>
    private static void Bay(Sketch k)
    {
        var rust = Metals.Rust.Tinted(0x8C5C40, 0.2f);
        var rocker = Metals.Enamel.Tinted(0x2C4C7C, 0.25f);
        k.Box(V(0, 0.8, -2.05), V(1.64, 0.06, 1.8), Metals.Iron.Shaded(0.35f));
        // The radiator, its core dark behind a frame, and the fan on the water pump before the block.
        k.Box(V(0, 1.1, -2.78), V(1.3, 0.62, 0.12), Black, 0.02);
        k.Box(V(0, 1.44, -2.78), V(1.36, 0.08, 0.16), Metals.Galvanised, 0.02);
        k.Rod(V(0, 1.44, -2.78), V(0, 1.52, -2.78), 0.05, Metals.Galvanised);
        using (k.At(V(0, 1.12, -2.62), pitch: 90))
            k.Lathe(default, 10, Black, [0.04, 0, 0.06, 0.02, 0.06, 0.06, 0.04, 0.08]);
        for (int blade = 0; blade < 4; blade++)
            using (k.At(V(0, 1.12, -2.6), roll: 45 + blade * 90))
                k.Box(V(0, 0.15, 0), V(0.1, 0.26, 0.015), Black, warp: p => p with { Z = p.Z + p.X * 0.3f });
        // The block and its head, the rocker cover ribbed and bolted, the filler cap on it.
        k.Box(V(0, 1.02, -1.85), V(0.6, 0.44, 1.1), Metals.Iron, 0.04);
        k.Box(V(0, 1.3, -1.85), V(0.54, 0.14, 1.06), Metals.Iron.Shaded(0.8f), 0.02);
        k.Box(V(0, 1.42, -1.85), V(0.44, 0.12, 1.0), rocker, 0.04);
        foreach (float z in new[] { -2.2f, -1.85f, -1.5f })
            k.Box(V(0, 1.49, z), V(0.3, 0.03, 0.04), rocker, 0.01);
        k.Rod(V(0, 1.47, -1.62), V(0, 1.53, -1.62), 0.045, Black);
        k.Tube([V(0, 1.5, -2.78), V(0, 1.52, -2.55), V(0, 1.38, -2.38)], 0.045, 0.045, 6, Wares.Rubber);
        k.Tube([V(-0.3, 0.9, -2.7), V(-0.4, 0.85, -2.4), V(-0.28, 0.92, -2.2)], 0.04, 0.04, 6, Wares.Rubber);
        // The exhaust manifold, rusted, its four pipes gathered into one down past the chassis rail.
        for (int pipe = 0; pipe < 4; pipe++)
        {
            float z = -2.22f + pipe * 0.25f;
            k.Tube([V(0.3, 1.2, z), V(0.42, 1.12, z), V(0.46, 0.98, -1.85)], 0.035, 0.035, 5, rust);
        }
        k.Rod(V(0.46, 0.98, -1.85), V(0.46, 0.76, -1.7), 0.05, rust);
        // The air cleaner, a round pan on the carburettor on the intake side.
        k.Box(V(-0.36, 1.2, -1.85), V(0.14, 0.12, 0.5), Metals.Iron.Shaded(0.8f), 0.02);
        k.Lathe(V(-0.4, 1.3, -1.85), 14, Black, [0, 0, 0.2, 0, 0.22, 0.02, 0.22, 0.1, 0.2, 0.12, 0, 0.12]);
        k.Rod(V(-0.4, 1.43, -1.85), V(-0.4, 1.47, -1.85), 0.02, Chrome);
        // The distributor with its cap off and no rotor on its spindle, its leads hanging loose over the head.
        k.Rod(V(0.18, 1.36, -1.32), V(0.18, 1.5, -1.32), 0.05, Metals.Iron.Shaded(0.8f));
        k.Rod(V(0.18, 1.5, -1.32), V(0.18, 1.54, -1.32), 0.008, Chrome);
        foreach (float x in new[] { -0.1f, 0.04f, 0.16f })
            k.Tube([V(0.18, 1.5, -1.36), V(x, 1.52, -1.5), V(x * 1.6f, 1.49, -1.7)], 0.008, 0.008, 3, Black);
        // The battery's tray on the wing, empty, its clamp thrown back and its leads cut.
        k.Box(V(-0.6, 1.1, -1.45), V(0.32, 0.04, 0.24), Black, 0.01);
        k.Box(V(-0.6, 1.15, -1.58), V(0.32, 0.08, 0.02), Black);
        k.Beam(V(-0.74, 1.13, -1.45), V(-0.74, 1.3, -1.4), 0.02, 0.015, Metals.Galvanised);
        k.Tube(
            [V(-0.55, 1.13, -1.35), V(-0.45, 1.2, -1.3), V(-0.32, 1.16, -1.4)],
            0.014,
            0.014,
            4,
            Wares.Plain.Tinted(0x9C2820)
        );
        k.Tube([V(-0.65, 1.13, -1.35), V(-0.62, 1.0, -1.28), V(-0.4, 0.88, -1.3)], 0.014, 0.014, 4, Black);
    }

    /// <summary>The cab: narrower at its roof, a windscreen in a rubber seal, doors with handles, mirrors on arms.</summary>
    private static void Cab(Sketch k)
    {
        k.Box(
            V(0, 1.75, -0.35),
            V(2.2, 1.9, 1.6),
            Orange,
            0.12,
            p =>
            {
                float up = Saturate((p.Y + 0.95f) / 1.9f);
                return p with { X = p.X * (1 - 0.07f * up), Z = p.Z + Ramp(0.45f, 1, up) * (p.Z < 0 ? 0.12f : 0) };
            }
        );
        using (k.At(V(0, 2.18, -1.1), pitch: -8))
        {
            k.Box(default, V(1.92, 0.76, 0.05), Black, 0.02);
            k.Box(V(0, 0, -0.01), V(1.8, 0.66, 0.05), Glass);
            k.Box(V(0, 0, -0.04), V(0.04, 0.68, 0.02), Black);
            k.Beam(V(-0.5, -0.3, -0.05), V(-0.1, 0.02, -0.05), 0.02, 0.015, Black);
        }
        // The back window with its seal, and a crease pressed along each side at the waist.
        k.Box(V(0, 2.18, 0.46), V(1.3, 0.42, 0.03), Black, 0.01);
        k.Box(V(0, 2.18, 0.47), V(1.2, 0.34, 0.03), Glass);
        foreach (int side in Sides)
            k.Box(V(side * 1.07, 1.82, -0.35), V(0.03, 0.05, 1.56), Orange.Shaded(0.8f), 0.01);
        foreach (int side in Sides)
        {
            float x = side * 1.05f;
            k.Box(V(x, 2.15, -0.45), V(0.05, 0.62, 1.0), Glass);
            k.Box(V(x + side * 0.01f, 1.55, -0.45), V(0.02, 1.3, 0.015), Black);
            k.Box(V(x + side * 0.01f, 1.55, 0.38), V(0.02, 1.3, 0.015), Black);
            k.Box(V(x + side * 0.04f, 1.72, 0.25), V(0.04, 0.04, 0.18), Chrome, 0.01);
            k.Beam(V(x, 2.0, -0.95), V(x + side * 0.3f, 2.1, -1.0), 0.025, 0.025, Black);
            k.Box(V(x + side * 0.33f, 2.2, -1.0), V(0.05, 0.3, 0.18), Black, 0.02);
            k.Box(V(x + side * 0.33f, 2.2, -1.03), V(0.02, 0.26, 0.14), Chrome);
        }
        // Snow on the roof, and the amber lamps on their bar.
        // A roof pressed with a crown and rolled down at its edges over the drip rails, and the snow on it.
        k.Patch(14, 10, Orange, SurfacePass.Lightmapped, (u, v) => CabRoof(1 - 2 * u, 1 - 2 * v));
        Drifts.Cushion(k, V(0, 2.78, -0.35), 1.8f, 1.4f, 0.14f);
        k.Box(V(0, 2.84, -0.8), V(1.5, 0.1, 0.2), Black, 0.02);
        foreach (float x in new[] { -0.55f, 0.55f })
            k.Lathe(V(x, 2.89, -0.8), 10, Wares.Glow(V(1.8, 0.9, 0.2)), [0.09, 0, 0.09, 0.12, 0.06, 0.16, 0, 0.17]);
    }

    /// <summary>A dropside bed of boards in steel frames, the load under a tarpaulin roped to its hooks.</summary>
    private static void Bed(Sketch k)
    {
        const float Floor = 0.98f,
            Length = 3.1f,
            Middle = 1.62f;
        k.Box(V(0, Floor - 0.06f, Middle), V(2.24, 0.12, Length), Black);
        foreach (int side in Sides)
        {
            k.Box(V(side * 1.1, Floor + 0.28f, Middle), V(0.05, 0.5, Length), Woods.Paint.Tinted(0xB8582C, 0.45f));
            for (float z = Middle - Length / 2; z <= Middle + Length / 2 + 0.01f; z += Length / 3)
                k.Box(V(side * 1.12, Floor + 0.28f, z), V(0.06, 0.56, 0.07), Black);
        }
        k.Box(V(0, Floor + 0.28f, Middle + Length / 2), V(2.2, 0.5, 0.05), Woods.Paint.Tinted(0xB8582C, 0.45f));
        k.Box(V(0, Floor + 0.58f, Middle - Length / 2 + 0.05f), V(2.2, 1.1, 0.08), Black);
        // The tarpaulin over its load, shouldered over the crates under it, sagging between its ropes, and hanging
        // down over the dropsides and the tailboard in folds.
        k.Patch(
            16,
            18,
            Tarpaulin,
            SurfacePass.Lightmapped,
            (u, v) =>
            {
                float across = 1 - 2 * u,
                    along = 1 - 2 * v,
                    z = Middle + along * (Length / 2 - 0.02f);
                float shoulder =
                        Pow(Saturate(1 - Pow(Abs(across), 6)), 0.5f) * Pow(Saturate(1 - Pow(Abs(along), 8)), 0.4f),
                    sag = 0.07f * Pow(Sin((z - Middle + 1.1f) / 0.74f * PI), 2) * shoulder,
                    folds = 0.025f * Sin(z * 9 + across * 2) * (1 - shoulder);
                float y = Floor + 0.45f + 0.95f * shoulder - sag;
                return V(across * (1.16f + folds), y, z + folds * along);
            }
        );
        for (float z = Middle - 1.1f; z < Middle + 1.3f; z += 0.74f)
        {
            k.Tube(
                [
                    V(-1.12, Floor + 0.5f, z),
                    V(-0.9, Floor + 1.48f, z),
                    V(0.9, Floor + 1.48f, z),
                    V(1.12, Floor + 0.5f, z),
                ],
                0.018,
                0.018,
                4,
                Rope
            );
        }
        Drifts.Cushion(k, V(0.1, Floor + 1.5f, Middle + 0.2f), 1.7f, 2.2f, 0.16f);
        foreach (int side in Sides)
            k.Box(
                V(side * 0.85, Floor - 0.05f, Middle + Length / 2 + 0.02f),
                V(0.22, 0.1, 0.04),
                Wares.Glow(V(1.6, 0.1, 0.05))
            );
    }

    /// <summary>
    /// What the storm has laid on it since it stopped: snow along the bumper and the dropsides, packed in the foot of
    /// the windscreen, and drifted against the wheels on the windward side.
    /// </summary>
    private static void Snowfall(Sketch k)
    {
        k.Box(V(0, 0.87, -3.08), V(2.1, 0.05, 0.14), Snowbound.Drift, 0.02);
        using (k.At(V(0, 1.86, -1.2), pitch: -8))
            k.Box(default, V(1.84, 0.12, 0.14), Snowbound.Drift, 0.04, p => p + Up * (0.03f * Sin(p.X * 5)));
        foreach (int side in Sides)
            k.Box(
                V(side * 1.1, 1.55, 1.62),
                V(0.16, 0.06, 3),
                Snowbound.Drift,
                0.025,
                p => p + Up * (0.02f * Sin(p.Z * 3 + side))
            );
        // Deeper on the windward side (+X), thinner in the lee.
        // Each lies along the truck with its lee face against the tyre.
        foreach (var (side, depth) in new[] { (1, 1f), (-1, 0.6f) })
        {
            foreach (float z in Axles)
            {
                using (k.At(V(side * 1.6, 0, z + 0.1f), side > 0 ? -90 : 90))
                    Drifts.Mound(k, 2.2f, 0.9f * depth + 0.4f, 0.34f * depth);
            }
            using (k.At(V(side * 1.6, 0, -2.4), side > 0 ? -90 : 90))
                Drifts.Mound(k, 1.4f, 0.8f * depth, 0.24f * depth);
        }
    }

    /// <summary>
    /// A wing over a wheel, pressed round it in one piece with its edges rolled under: the front ones in the body's
    /// orange, reaching down before the wheel and back to the step; the rear ones black, with a mud flap behind.
    /// </summary>
    private static void Wing(Sketch k, int side, float z)
    {
        const float Radius = 0.6f,
            Half = 0.25f;
        bool front = z < 0;
        var (from, to) = front ? (-0.35f, PI + 0.5f) : (0.1f, PI);
        // Across the wing (v from its outer to its inner edge, so that the surface faces out) it is crowned, and
        // its edges roll down toward the tyre.
        Vector3 At(float u, float v)
        {
            float angle = Mix(from, to, u),
                across = 1 - 2 * v,
                edge = Ramp(0.7f, 1, Abs(across)),
                reach = Radius + 0.06f + 0.07f * (1 - across * across) - 0.08f * edge * edge;
            return V(side * (Track + across * Half), Hub + Sin(angle) * reach, z - Cos(angle) * reach);
        }
        var finish = front ? Orange : Black;
        k.Patch(16, 6, finish, SurfacePass.Lightmapped, side > 0 ? At : (u, v) => At(u, 1 - v));
        k.Patch(
            16,
            2,
            Black,
            SurfacePass.Lightmapped,
            side > 0 ? (u, v) => At(u, 1 - v) - Up * 0.015f : (u, v) => At(u, v) - Up * 0.015f
        );
        if (!front)
            k.Box(V(side * Track, 0.4, z + Radius + 0.05f), V(0.4, 0.45, 0.02), Wares.Rubber);
        else
            Drifts.Cushion(k, V(side * Track, Hub + Radius + 0.12f, z + 0.05f), 0.4f, 0.6f, 0.06f);
    }

    /// <summary>The bonnet's lid, <paramref name="across"/> from -1 to 1 and <paramref name="along"/> from its hinge to its nose.</summary>
    private static Vector3 BonnetLid(float across, float along, float lift)
    {
        float side = Ramp(0.82f, 1, Abs(across)),
            nose = Ramp(0.86f, 1, along);
        float y = 0.04f + 0.09f * (1 - across * across) - 0.14f * side * side - 0.16f * nose * nose + lift;
        return V(across * 0.93f, y, -along * 1.8f);
    }

    /// <summary>The cab's roof, <paramref name="across"/> and <paramref name="along"/> each from -1 to 1, front to -Z.</summary>
    private static Vector3 CabRoof(float across, float along)
    {
        float edge = Ramp(0.8f, 1, Max(Abs(across), Abs(along)));
        float y = 2.68f + 0.09f * (1 - across * across) * (1 - 0.5f * along * along) - 0.12f * edge * edge;
        return V(across * 1.04f, y, -0.35f + along * 0.82f);
    }
}
