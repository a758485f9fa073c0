using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>The station's things: its truck, its lamps, the drifts, and what the crew put up for the holiday.</summary>
internal static class Gear
{
    private static readonly Finish Orange = Wares.Plain.Tinted(0xC8602C);
    private static readonly Finish Chrome = Metals.Enamel.Tinted(0xB0B4B0, 0.4f);

    /// <summary>Slatted boards on posts that catch the drifting snow, with the drift they caught.</summary>
    public static readonly FenceStyle SnowFence = new(
        (k, from, to) =>
        {
            foreach (float height in new[] { 0.5f, 1.5f })
                k.Beam(from + Up * height, to + Up * height, 0.04, 0.1, Woods.Timber.Tinted(0x8C7C6C));
            for (float t = 0.05f; t < 1; t += 0.075f)
            {
                using var _ = k.At(Mix(from, to, t), k.Dice.Spread(5), k.Dice.Spread(3));
                float height = k.Dice.Range(1.75f, 1.9f);
                var paint = k.Dice.OneIn(2) ? Snowbound.RedBoards : Woods.Boards.Tinted(0xC8C0B0, 0.5f);
                k.Box(V(0, height / 2, -0.05), V(0.1, height, 0.025), paint);
                k.Box(V(0, height - 0.03, -0.05), V(0.12, 0.06, 0.05), Snowbound.Drift);
            }
            // The drift lies on the lee side, away from the zone.
            var lee = (to - from).Unit().Rotated(Rotations.Yaw(-90));
            k.Beam(from + lee * 0.7f + Up * 0.1f, to + lee * 0.7f + Up * 0.1f, 1.2, 0.5, Snowbound.Drift, 0.2);
        },
        Woods.Timber.Tinted(0x7C6C5C),
        2.1f
    );

    /// <summary>Posts in the water with a rope and red rags, where the ice will not bear anyone.</summary>
    public static readonly FenceStyle IceLine = new(
        (k, from, to) =>
        {
            k.Wire(from + Up * 1.5f, to + Up * 1.5f, 0.25f);
            for (float t = 0.25f; t < 1; t += 0.25f)
            {
                var rag = Mix(from, to, t) + Up * (1.5f - t * (1 - t));
                k.Beam(rag, rag - Up * 0.35f + (to - from).Unit() * 0.08f, 0.12, 0.01, Snowbound.Scarf);
            }
        },
        Woods.Timber.Tinted(0x5C4C40),
        1.7f
    );

    /// <summary>Snow piled higher than a man, that nobody sees through: it hides what comes up behind it.</summary>
    public static Prop Snowdrift(float width = 3) =>
        new(k =>
        {
            // Blown into a ridge with a steep lee face and a cornice along its top.
            float phase = k.Dice.Range(0f, Tau);
            k.Box(
                V(0, 1.3, 0),
                V(width + 0.8, 2.6, 2.2),
                Snowbound.Drift,
                0.5,
                p =>
                {
                    float up = Saturate((p.Y + 1.3f) / 2.6f);
                    float crest = 0.22f * Sin(p.X * 2.3f + phase) + 0.12f * Sin(p.X * 5.1f + phase * 2);
                    return V(p.X * (1 - 0.12f * up), p.Y + crest * up, p.Z * (1 - 0.6f * up) - 0.3f * up);
                }
            );
            foreach (int side in Sides)
                k.Lathe(
                    V(side * (width / 2 + 0.3), 0, 0.6),
                    8,
                    Snowbound.Drift,
                    [0.9, -0.1, 0.7, 0.5, 0.3, 0.85, 0, 0.9]
                );
            k.Obstacle(V(width + 1, 2.6, 2.2), Surface.Snow);
        });

    /// <summary>A low heap of snow against a wall or a post, to stand things in.</summary>
    public static Prop Heap(float radius = 1.2f) =>
        new(k =>
            k.Lathe(
                V(0, -0.05, 0),
                10,
                Snowbound.Drift,
                [radius, 0, radius * 0.8, radius * 0.22, radius * 0.45, radius * 0.36, 0, radius * 0.4]
            )
        );

    /// <summary>
    /// The station's truck, orange for being found in the snow, with chains on its tyres and its bonnet up where the
    /// parts were taken out. It faces -Z.
    /// </summary>
    public static Prop Truck() =>
        new(k =>
        {
            k.Obstacle(V(2.4, 2.8, 6.2), Surface.Metal);
            k.Box(V(0, 0.72, 0.2), V(1.5, 0.25, 5.6), Metals.Rust.Tinted(0x606060));
            k.Box(V(0, 1.15, -2), V(2.05, 0.75, 1.9), Orange, 0.12);
            // Propped open from the windscreen, showing where the parts came out.
            using (k.At(V(0, 1.55, -1.15), pitch: 48))
            {
                k.Box(V(0, 0, -0.85), V(1.9, 0.05, 1.7), Orange, 0.02, p => p with { Y = p.Y - p.X * p.X * 0.08f });
                k.Box(V(0, -0.05, -0.85), V(1.5, 0.04, 1.4), Metals.Iron);
            }
            k.Beam(V(0.8, 1.55, -2.6), V(0.8, 2.4, -2), 0.025, 0.025, Metals.Iron);
            k.Box(V(0, 1.535, -2), V(1.8, 0.02, 1.7), Metals.Iron.Shaded(0.4f));
            k.Box(V(0, 1.65, -0.35), V(2.2, 1.9, 1.6), Orange, 0.14);
            k.Box(V(0, 2.05, -1.16), V(1.9, 0.75, 0.05), Wares.Glow(V(0.08, 0.1, 0.12)));
            foreach (int side in Sides)
            {
                k.Box(V(side * 1.11, 2.05, -0.4), V(0.04, 0.65, 1.1), Wares.Glow(V(0.08, 0.1, 0.12)));
                k.Box(V(side * 1.16, 1.1, -0.4), V(0.08, 0.05, 0.3), Chrome);
                k.Lathe(V(side * 0.75, 1.15, -2.96), 10, Wares.Glow(V(1.4, 1.3, 1.0)), [0.14, 0, 0.12, 0.04, 0, 0.05]);
                using (k.At(V(side * 0.75, 1.15, -2.96), pitch: 90))
                    k.Lathe(default, 10, Chrome, [0.16, -0.02, 0.16, 0.06]);
            }
            k.Box(V(0, 2.68, -0.35), V(2.1, 0.12, 1.5), Snowbound.Drift, 0.05);
            k.Box(V(0, 2.9, -0.9), V(1.5, 0.14, 0.22), Metals.Iron);
            foreach (float x in new[] { -0.5f, 0, 0.5f })
                k.Lathe(V(x, 2.97, -1.02), 8, Wares.Glow(V(1.8, 0.9, 0.2)), [0.08, 0, 0.08, 0.1, 0, 0.12]);

            // The bed under a tarpaulin, and a pile of snow on it.
            k.Box(V(0, 1.35, 1.65), V(2.2, 1, 3), Orange.Shaded(0.8f), 0.05);
            k.Box(
                V(0, 2.2, 1.65),
                V(2.25, 0.8, 3.05),
                Fabrics.Cloth.Tinted(0x4C5C44),
                0.2,
                p => p with { Y = p.Y + (p.Y > 0 ? 0.25f * (1 - p.X * p.X / 1.3f) : 0) }
            );
            for (float z = 0.4f; z < 3; z += 0.8f)
                k.Box(V(0, 2.45, z), V(2.28, 0.05, 0.06), Fabrics.Cloth.Tinted(0x3C4838));
            k.Box(V(0.2, 2.82, 1.9), V(1.4, 0.16, 2), Snowbound.Drift, 0.08);
            foreach (int side in Sides)
            {
                foreach (float z in new[] { -1.95f, 1.55f })
                    k.Box(V(side * 1.05, 1.12, z), V(0.42, 0.06, 1.15), Orange.Shaded(0.85f), 0.02);
                k.Beam(V(side * 1.1, 1.5, -0.9), V(side * 1.35, 2.1, -1.05), 0.03, 0.03, Metals.Iron);
                k.Box(V(side * 1.38, 2.15, -1.05), V(0.04, 0.22, 0.16), Chrome);
            }
            for (int bar = 0; bar < 6; bar++)
                k.Box(V(0, 0.95 + bar * 0.07, -3), V(1.2, 0.035, 0.04), Chrome, 0.01);
            k.Box(V(0, 0.7, -3.1), V(2.2, 0.22, 0.2), Chrome, 0.05);
            foreach (var (x, z) in Quadrants)
                using (k.At(V(x * 1.02, 0.52, z * 1.75 - 0.2), roll: 90 * -x))
                    k.Place(Vehicles.Wheel());
            k.Light(V(0, 3.2, -1.4), V(1.8, 1, 0.35) * 3, 7, halo: 0.6f);
            k.Stain(V(0, 0, -2.4), 1.3f, V(0.2, 0.19, 0.18));
        });

    /// <summary>A floodlight on a bracket, for a wall, which lights the snow before it.</summary>
    public static Prop Floodlight(float power = 14) =>
        new(k =>
        {
            k.Beam(V(0, 0, 0), V(0, 0, -0.6), 0.06, 0.06, Snowbound.Steel);
            using (k.At(V(0, -0.05, -0.7), pitch: 30))
            {
                k.Box(default, V(0.5, 0.36, 0.3), Snowbound.Steel, 0.04);
                k.Box(V(0, 0, -0.16), V(0.42, 0.28, 0.02), Wares.Glow(V(2.2, 2.1, 1.8)));
            }
            k.Light(V(0, -0.4, -1.1), V(1, 0.95, 0.85) * power, 14, halo: 0.8f, downward: 0.6f);
        });

    /// <summary>A squat iron stove, banked up and glowing.</summary>
    public static Prop Stove() =>
        new(k =>
        {
            k.Box(V(0, 0.55, 0), V(0.9, 0.9, 0.8), Metals.Iron, 0.06);
            k.Box(V(0, 1.03, 0), V(1, 0.06, 0.9), Metals.Iron, 0.02);
            k.Box(V(0, 0.5, -0.41), V(0.5, 0.3, 0.02), Wares.Glow(V(2.2, 0.7, 0.15)));
            k.Tube([V(0, 1, 0.15), V(0, 3.8, 0.15)], 0.1, 0.1, 8, Metals.Iron);
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 0.38, 0.05, z * 0.32), V(0.08, 0.1, 0.08), Metals.Iron);
            k.Place(Farmyard.Woodpile(), V(0.95, 0, 0.1), 90);
            k.Light(V(0, 0.5, -0.8), Lamps.Firelight * 4, 6, halo: 0.5f);
            k.Obstacle(V(1, 1.1, 0.9), Surface.Metal);
        });

    /// <summary>A double bunk of pine, one bed made and one not.</summary>
    public static Prop Bunk() =>
        new(k =>
        {
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 0.48, 0.95, z * 1), V(0.08, 1.9, 0.08), Snowbound.Pine);
            foreach (float y in new[] { 0.4f, 1.45f })
            {
                k.Box(V(0, y, 0), V(1, 0.1, 2.05), Snowbound.Pine);
                k.Box(V(0, y + 0.12, 0), V(0.9, 0.14, 1.95), Fabrics.Patchwork.Tinted(0xB89888), 0.05);
            }
            k.Box(V(0.05, 1.68, -0.8), V(0.55, 0.12, 0.35), Fabrics.Cloth.Tinted(0xD8D4C8), 0.05);
            k.Obstacle(V(1.05, 1.9, 2.1), Surface.Wood);
        });

    /// <summary>A fir in a bucket, hung with coloured lamps and a star: the landmark of the forecourt.</summary>
    public static Prop ChristmasTree() =>
        new(k =>
        {
            k.Lathe(default, 10, Metals.Galvanised, [0.45, 0, 0.55, 0.6, 0, 0.6]);
            k.Place(Trees.Fir(4.2f), Up * 0.5f);
            int[] colours = [0xFF3020, 0xFFC040, 0x40A0FF, 0x40FF80];
            for (int bulb = 0; bulb < 34; bulb++)
            {
                float t = bulb / 34f,
                    turn = bulb * 0.62f * Tau;
                var at = V(Cos(turn) * (1.05 - 0.9 * t), 1.4 + t * 3.1, Sin(turn) * (1.05 - 0.9 * t));
                k.Lathe(at, 5, Wares.Glow(Rgb(colours[bulb % 4]) * 2.4f), [0.05, 0, 0.05, 0.06, 0, 0.08]);
            }
            k.Lathe(Up * 4.8f, 5, Wares.Glow(V(2.4, 1.9, 0.8)), [0.2, 0, 0.1, 0.18, 0, 0.3]);
            k.Light(V(0, 2.6, -0.4), V(1.9, 1.2, 0.7) * 4, 8, halo: 1.6f);
            k.Obstacle(V(1.2, 1.2, 1.2), Surface.Wood);
        });

    /// <summary>Parcels in coloured paper, tied with ribbon, as the crew left them.</summary>
    public static Prop Gifts(int count = 4) =>
        new(k =>
        {
            int[] papers = [0xB02820, 0x2C6C3C, 0xC8B068, 0x2C4C8C, 0xE0D8C8];
            for (int gift = 0; gift < count; gift++)
            {
                float size = k.Dice.Range(0.28f, 0.5f);
                var at = V(k.Dice.Range(-0.6f, 0.6f), 0, k.Dice.Range(-0.4f, 0.4f));
                using var _ = k.At(at, yaw: k.Dice.Range(0f, 90f));
                var paper = Fabrics.Cloth.Tinted(k.Dice.Pick(papers), 0.2f);
                var ribbon = Fabrics.Cloth.Tinted(k.Dice.OneIn(2) ? 0xE8C050 : 0xE8E4E0, 0.1f);
                k.Box(Up * size / 2, V(size, size * 0.8, size * 1.2), paper, 0.01);
                k.Box(Up * size / 2, V(size + 0.01, size * 0.8 + 0.01, 0.05), ribbon);
                k.Box(Up * size / 2, V(0.05, size * 0.8 + 0.01, size * 1.2 + 0.01), ribbon);
            }
        });

    /// <summary>Paper chains across a room, from corner to corner.</summary>
    public static Prop PaperChain(Vector3 from, Vector3 to) =>
        Prop.Dressing(k =>
        {
            const float Sag = 0.5f,
                Link = 0.09f;
            float step = Link / from.DistanceTo(to);
            int[] papers = [0xC83028, 0x2C8C48, 0xE0C050, 0x3C64B0];
            for (int link = 0; link * step < 1; link++)
            {
                float t = link * step;
                var at = Mix(from, to, t) - Up * (4 * Sag * t * (1 - t));
                using var _ = k.At(at, yaw: YawOf(to - from) + 90, pitch: link % 2 * 90);
                Vector3[] loop = [.. Enumerable.Range(0, 7).Select(i => Heading(i * 60) * 0.055f)];
                k.Tube(loop, 0.012, 0.012, 4, Wares.Plain.Tinted(papers[link % papers.Length]));
            }
        });

    /// <summary>A snowman with a bucket for a hat, coal eyes and a carrot, 1.9 m high.</summary>
    public static Prop Snowman() =>
        new(k =>
        {
            k.Lathe(default, 14, Snowbound.Drift, Ball(0.62f));
            k.Lathe(Up * 0.95f, 14, Snowbound.Drift, Ball(0.45f));
            k.Lathe(Up * 1.63f, 12, Snowbound.Drift, Ball(0.3f));
            k.Lathe(Up * 1.86f, 10, Metals.Galvanised.Shaded(0.7f), [0.2, 0, 0.23, 0.02, 0.17, 0.28, 0, 0.29]);
            foreach (int side in Sides)
            {
                k.Lathe(V(side * 0.1, 1.84, -0.27), 6, Metals.Iron, [0.03, -0.03, 0.035, 0, 0, 0.03]);
                k.Tube(
                    [V(side * 0.4, 1.3, 0), V(side * 0.75, 1.5, -0.05), V(side * 0.95, 1.72, 0)],
                    0.025,
                    0.01,
                    4,
                    Woods.Bark
                );
            }
            k.Tube([V(0, 1.74, -0.28), V(0.02, 1.72, -0.5)], 0.04, 0.004, 6, Wares.Plain.Tinted(0xE06820));
            k.Tube([V(-0.32, 1.42, -0.05), V(0, 1.44, -0.33), V(0.32, 1.42, -0.05)], 0.07, 0.07, 6, Snowbound.Scarf);
            for (float y = 0.85f; y < 1.4f; y += 0.18f)
                k.Lathe(V(0, y, -0.44 + (y - 0.85) * 0.2), 5, Metals.Iron, [0.03, -0.03, 0.035, 0, 0, 0.03]);
        });

    /// <summary>The profile of a ball of snow resting on its foot, for a lathe.</summary>
    private static double[] Ball(float radius) =>
        [
            .. Enumerable
                .Range(0, 9)
                .SelectMany(i =>
                {
                    float a = -PI / 2 + PI * i / 8;
                    return new double[] { radius * Cos(a), radius + radius * Sin(a) };
                }),
        ];

    /// <summary>The station's snowmobile under a drift, its skis to -Z.</summary>
    public static Prop Snowmobile() =>
        new(k =>
        {
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.45, 0.05, -0.9), V(0.14, 0.04, 1.2), Metals.Iron, 0.01);
                k.Beam(V(side * 0.45, 0.05, -0.5), V(side * 0.35, 0.45, -0.6), 0.04, 0.04, Metals.Iron);
            }
            k.Box(V(0, 0.25, 0.6), V(0.7, 0.35, 1.8), Wares.Rubber, 0.08);
            k.Box(
                V(0, 0.55, -0.3),
                V(0.85, 0.4, 1.1),
                Wares.Plain.Tinted(0xB82C24),
                0.12,
                p => p with { Y = p.Y - p.Z * 0.2f }
            );
            k.Box(V(0, 0.68, 0.65), V(0.55, 0.18, 1.1), Fabrics.Cloth.Tinted(0x2C2C2C), 0.06);
            k.Tube([V(-0.35, 0.95, -0.45), V(0, 1, -0.5), V(0.35, 0.95, -0.45)], 0.02, 0.02, 5, Metals.Iron);
            k.Box(V(0, 0.9, -0.72), V(0.6, 0.3, 0.03), Wares.Glow(V(0.1, 0.12, 0.14)));
            k.Box(V(0.05, 0.84, 0.2), V(0.7, 0.12, 1.2), Snowbound.Drift, 0.05);
            k.Obstacle(V(1.1, 1, 2.6), Surface.Metal);
        });

    /// <summary>Fuel cans in a row, their red worn to the steel at the edges.</summary>
    public static Prop Jerrycans(int count = 3) =>
        new(k =>
        {
            for (int can = 0; can < count; can++)
            {
                var at = V((can - (count - 1) / 2f) * 0.22f, 0, k.Dice.Spread(0.04f));
                using var _ = k.At(at, yaw: k.Dice.Spread(6));
                k.Box(V(0, 0.23, 0), V(0.17, 0.46, 0.35), Metals.Enamel.Tinted(0xA82C24, 0.3f), 0.02);
                k.Box(V(0, 0.5, 0.05), V(0.04, 0.05, 0.16), Metals.Enamel.Tinted(0xA82C24, 0.3f));
                k.Lathe(V(0, 0.46, -0.12), 6, Metals.Iron, [0.025, 0, 0.025, 0.05, 0, 0.05]);
            }
        });

    /// <summary>Skis and snowshoes on pegs, for a wall; the origin is at the pegs.</summary>
    public static Prop Skis() =>
        new(k =>
        {
            k.Box(V(0, 0, -0.03), V(1.5, 0.08, 0.06), Woods.Varnish);
            for (int pair = 0; pair < 3; pair++)
                foreach (int side in Sides)
                {
                    float x = -0.5f + pair * 0.32f + side * 0.05f;
                    using (k.At(V(x, -0.9, -0.08 - pair * 0.02f), roll: side * 2))
                    {
                        k.Box(default, V(0.07, 1.9, 0.02), Woods.Varnish.Tinted(pair == 1 ? 0x8C3028 : 0x6C5C44));
                        k.Box(V(0, 0.95, -0.03), V(0.07, 0.1, 0.04), Woods.Varnish, 0.02);
                    }
                }
            using (k.At(V(0.55, -0.45, -0.08), pitch: 80))
                k.Lathe(default, 10, Woods.Timber, [0.2, 0, 0.2, 0.02, 0, 0.02]);
            k.Stain(V(0, -1.9, -0.2), 0.5f, V(0.5, 0.52, 0.56));
        });

    /// <summary>A stack of old tyres, capped with snow.</summary>
    public static Prop Tyres(int count = 3) =>
        new(k =>
        {
            for (int tyre = 0; tyre < count; tyre++)
                using (k.At(V(k.Dice.Spread(0.05f), 0.13 + tyre * 0.27, 0), yaw: k.Dice.Range(0f, 90f)))
                    k.Lathe(default, 12, Wares.Rubber, [0.32, -0.13, 0.42, -0.1, 0.44, 0.1, 0.32, 0.13, 0.32, -0.13]);
            k.Lathe(Up * (count * 0.27f), 10, Snowbound.Drift, [0.4, 0, 0.25, 0.08, 0, 0.1]);
            k.Obstacle(V(0.9, count * 0.27f, 0.9), Surface.Wood);
        });
}
