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
        k.Box(V(0, 0.72, -3.08), V(2.2, 0.26, 0.16), Black, 0.04);
        k.Box(V(0, 0.72, -3.17), V(2.16, 0.06, 0.02), Black);
        k.Hoop(V(0, 0.58, -3.15), 0.08, 0.025, Metals.Iron);
        k.Box(V(0, 0.86, -3.14), V(0.5, 0.13, 0.02), Wares.Plain.Tinted(0xE8E4D8));
    }

    /// <summary>The bonnet, crowned and up on its stay, with the bay beneath it open on the engine's bare block.</summary>
    private static void Bonnet(Sketch k)
    {
        k.Box(
            V(0, 1.08, -2.05),
            V(1.86, 0.72, 1.9),
            Orange,
            0.1,
            p => p with { X = p.X * (1 - 0.06f * (p.Y + 0.36f)) }
        );
        k.Box(V(0, 1.1, -3.0), V(1.3, 0.56, 0.04), Black);
        for (int bar = 0; bar < 7; bar++)
            k.Box(V(0, 0.86 + bar * 0.08, -3.03), V(1.26, 0.03, 0.04), Chrome, 0.01);
        k.Box(V(0, 1.1, -3.02), V(1.42, 0.66, 0.02), Chrome);
        foreach (int side in Sides)
        {
            var lamp = V(side * 0.78, 1.12, -3.02);
            using (k.At(lamp, pitch: -90))
                k.Lathe(default, 14, Chrome, [0.17, 0, 0.17, 0.06, 0.15, 0.07]);
            k.Ball(lamp + V(0, 0, -0.05), V(0.14, 0.14, 0.04), Wares.Glow(V(1.4, 1.3, 1.0)));
            k.Box(V(side * 0.78, 0.9, -3.0), V(0.16, 0.07, 0.04), Wares.Glow(V(1.6, 0.7, 0.15)), 0.01);
        }
        // What is left in the bay: the block, its rocker cover, and the hoses cut where the parts came off.
        k.Box(V(0, 1.3, -2.05), V(0.7, 0.4, 1.1), Metals.Iron, 0.04);
        k.Box(V(0, 1.53, -2.05), V(0.5, 0.08, 0.95), Wares.Plain.Tinted(0x2C4C7C), 0.02);
        k.Tube([V(-0.3, 1.4, -2.7), V(-0.55, 1.5, -2.6), V(-0.6, 1.44, -2.2)], 0.04, 0.04, 6, Wares.Rubber);
        k.Tube([V(0.4, 1.35, -1.5), V(0.62, 1.45, -1.7), V(0.66, 1.42, -2.0)], 0.035, 0.035, 6, Wares.Rubber);
        k.Box(V(0, 1.445, -2.05), V(1.78, 0.01, 1.8), Metals.Iron.Shaded(0.35f));
        using (k.At(V(0, 1.46, -1.15), pitch: 52))
        {
            k.Box(V(0, 0.02, -0.9), V(1.86, 0.05, 1.8), Orange, 0.02, p => p with { Y = p.Y - p.X * p.X * 0.1f });
            k.Box(V(0, -0.02, -0.9), V(1.5, 0.03, 1.5), Black);
        }
        k.Beam(V(0.75, 1.45, -2.6), V(0.75, 2.35, -1.95), 0.025, 0.025, Metals.Iron);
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
        k.Box(V(0, 2.72, -0.35), V(1.96, 0.1, 1.45), Snowbound.Drift, 0.05);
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
        // The tarpaulin over its load, sagging between the loads' corners, its ropes crossing it.
        k.Box(
            V(0, Floor + 0.95f, Middle),
            V(2.18, 0.9, Length - 0.1f),
            Tarpaulin,
            0.2,
            p =>
                p with
                {
                    Y = p.Y + (p.Y > 0 ? 0.18f * (1 - p.X * p.X / 1.2f) - 0.1f * Sin(p.Z * 2.2f) * Sin(p.Z * 2.2f) : 0),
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
        k.Box(V(0.15, Floor + 1.6f, Middle + 0.3f), V(1.4, 0.12, 1.8), Snowbound.Drift, 0.06);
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
                    Drifts.Mound(k, 1.6f, 0.9f * depth + 0.3f, 0.5f * depth);
            }
            using (k.At(V(side * 1.6, 0, -2.4), side > 0 ? -90 : 90))
                Drifts.Mound(k, 1.2f, 0.8f * depth, 0.32f * depth);
        }
    }

    /// <summary>A wing over a wheel, bent round it in flats, with a mud flap behind the rear ones.</summary>
    private static void Wing(Sketch k, int side, float z)
    {
        const float Radius = 0.6f;
        const int Bends = 7;
        float x = side * Track;
        for (int bend = 0; bend < Bends; bend++)
        {
            float a = PI * bend / Bends,
                b = PI * (bend + 1) / Bends;
            k.Beam(
                V(x, Hub + Sin(a) * Radius, z - Cos(a) * Radius),
                V(x, Hub + Sin(b) * Radius, z - Cos(b) * Radius),
                0.42,
                0.04,
                z < 0 ? Orange : Black
            );
        }
        if (z > 0)
            k.Box(V(x, 0.4, z + Radius + 0.05f), V(0.4, 0.45, 0.02), Wares.Rubber);
        else
            k.Box(V(x, Hub + Radius + 0.035f, z), V(0.38, 0.05, 0.5), Snowbound.Drift, 0.02);
    }
}
