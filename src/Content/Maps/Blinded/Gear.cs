using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Blinded;

/// <summary>The station's things: its lamps, the drifts, and what the crew put up for the holiday.</summary>
internal static class Gear
{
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
            Drifts.Mound(k, width + 1.8f, 2.4f, 2.7f);
            // A lower drift behind it and one blown against its foot, so that its top is never one smooth line.
            using (k.At(V(k.Dice.Spread(0.4f), 0, -0.7), k.Dice.Spread(8)))
                Drifts.Mound(k, width * 0.8f, 1.6f, 2.1f);
            using (k.At(V(k.Dice.Spread(0.6f), 0, 1.1), 180 + k.Dice.Spread(10)))
                Drifts.Mound(k, width * 0.6f, 1.2f, 0.8f);
            k.Obstacle(V(width + 1, 2.6, 2.2), Surface.Snow);
        });

    /// <summary>A low drift against a wall or a post, to stand things in.</summary>
    public static Prop Heap(float radius = 1.2f) =>
        new(k =>
        {
            Drifts.Mound(k, radius * 2.2f, radius * 1.7f, radius * 0.42f);
            using (k.At(V(radius * 0.3f, 0, -radius * 0.2f), 35))
                Drifts.Mound(k, radius * 1.2f, radius, radius * 0.28f);
        });

    /// <summary>
    /// A floodlight for a wall: a finned cast housing on a yoke, its glass behind a rim and a wire guard, and its cable
    /// run down the wall in a conduit.
    /// </summary>
    public static Prop Floodlight(float power = 20) =>
        new(k =>
        {
            var housing = Metals.Enamel.Tinted(0x4C5458, 0.4f);
            k.Box(V(0, 0, -0.03), V(0.22, 0.3, 0.06), Snowbound.Steel, 0.01);
            k.Beam(V(0, 0, -0.06), V(0, -0.02, -0.42), 0.06, 0.06, Snowbound.Steel);
            foreach (int side in Sides)
                k.Beam(V(side * 0.3, -0.02, -0.42), V(side * 0.3, -0.12, -0.7), 0.03, 0.05, Snowbound.Steel);
            k.Beam(V(-0.3, -0.02, -0.42), V(0.3, -0.02, -0.42), 0.05, 0.04, Snowbound.Steel);
            using (k.At(V(0, -0.12, -0.72), pitch: 30))
            {
                k.Box(V(0, 0, 0.06), V(0.5, 0.36, 0.22), housing, 0.05, p => p * V(1 - p.Z * 0.8f, 1 - p.Z * 0.8f, 1));
                for (float x = -0.18f; x < 0.2f; x += 0.06f)
                    k.Box(V(x, 0, 0.2), V(0.015, 0.28, 0.08), housing);
                k.Box(V(0, 0, -0.06), V(0.52, 0.38, 0.04), housing.Shaded(0.8f), 0.015);
                k.Box(V(0, 0, -0.083), V(0.42, 0.28, 0.01), Wares.Glow(V(2.4, 1.7, 0.9)));
                foreach (float x in new[] { -0.1f, 0.05f })
                    k.Box(V(x, 0, -0.1), V(0.012, 0.3, 0.012), Metals.Iron);
                foreach (float y in new[] { -0.06f, 0.06f })
                    k.Box(V(0, y, -0.108), V(0.44, 0.012, 0.012), Metals.Iron);
                k.Box(V(0, 0.2, 0.04), V(0.5, 0.05, 0.24), Snowbound.Drift, 0.02);
            }
            k.Tube([V(0.08, -0.1, -0.03), V(0.08, -0.6, -0.03), V(0.08, -3, -0.03)], 0.018, 0.018, 4, Snowbound.Steel);
            // Sodium, as the station's lamps all are: the only warm thing in the yard, pooled under each one.
            k.Light(V(0, -0.4, -1.1), V(1, 0.68, 0.36) * power, 14, halo: 0.8f, downward: 0.8f);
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
            // Each ball rests on its foot, a little sunk into the one below; the face, scarf and buttons are set on
            // the surfaces of the balls they belong to.
            const float Belly = 1.35f,
                Belt = 0.45f,
                Head = 1.92f;
            k.Lathe(default, 14, Snowbound.Drift, Ball(0.62f));
            k.Lathe(Up * (Belly - Belt), 14, Snowbound.Drift, Ball(Belt));
            k.Lathe(Up * (Head - 0.3f), 12, Snowbound.Drift, Ball(0.3f));
            k.Lathe(Up * (Head + 0.22f), 10, Metals.Galvanised.Shaded(0.7f), [0.2, 0, 0.23, 0.02, 0.17, 0.28, 0, 0.29]);
            foreach (int side in Sides)
            {
                k.Lathe(V(side * 0.1, Head + 0.07, -0.27), 6, Metals.Iron, [0.03, -0.03, 0.035, 0, 0, 0.03]);
                k.Tube(
                    [
                        V(side * 0.4, Belly + 0.1, 0),
                        V(side * 0.75, Belly + 0.3, -0.05),
                        V(side * 0.95, Belly + 0.52, 0),
                    ],
                    0.025,
                    0.01,
                    4,
                    Woods.Bark
                );
            }
            k.Tube(
                [V(0, Head - 0.02, -0.28), V(0.02, Head - 0.04, -0.5)],
                0.04,
                0.004,
                6,
                Wares.Plain.Tinted(0xE06820)
            );
            k.Tube([V(-0.3, 1.7, -0.05), V(0, 1.72, -0.3), V(0.3, 1.7, -0.05)], 0.07, 0.07, 6, Snowbound.Scarf);
            for (float y = Belly - 0.2f; y < Belly + 0.25f; y += 0.14f)
                k.Lathe(
                    V(0, y, -Sqrt(Belt * Belt - (y - Belly) * (y - Belly))),
                    5,
                    Metals.Iron,
                    [0.03, -0.03, 0.035, 0, 0, 0.03]
                );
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

    /// <summary>A stack of old tyres, kept in out of the snow.</summary>
    public static Prop Tyres(int count = 3) =>
        new(k =>
        {
            for (int tyre = 0; tyre < count; tyre++)
                using (k.At(V(k.Dice.Spread(0.05f), 0.13 + tyre * 0.27, 0), yaw: k.Dice.Range(0f, 90f)))
                    k.Lathe(default, 12, Wares.Rubber, [0.32, -0.13, 0.42, -0.1, 0.44, 0.1, 0.32, 0.13, 0.32, -0.13]);
            k.Obstacle(V(0.9, count * 0.27f, 0.9), Surface.Wood);
        });

    /// <summary>A leaf of an insulated steel storm door, in rescue orange, with its wired light and its lever.</summary>
    public static Prop StormDoor(float width, float height) =>
        new(k =>
        {
            var paint = Metals.Enamel.Tinted(0xB8542C, 0.3f);
            k.Box(V(width / 2, height / 2, 0), V(width - 0.02, height - 0.02, 0.12), paint, 0.02);
            k.Box(V(width / 2, height / 2, 0), V(width - 0.24, height - 0.24, 0.135), paint.Shaded(0.88f), 0.01);
            k.Box(V(width / 2, 0.2, 0), V(width - 0.1, 0.3, 0.14), Metals.Galvanised);
            k.Box(V(width / 2, height * 0.72, 0), V(0.36, 0.36, 0.14), Metals.Iron, 0.02);
            k.Box(V(width / 2, height * 0.72, 0), V(0.3, 0.3, 0.145), Wares.Glow(V(0.5, 0.42, 0.3)));
            k.Box(V(width - 0.16, 1.3, 0), V(0.1, 0.1, 0.2), Metals.Iron, 0.02);
            k.Beam(V(width - 0.16, 1.3, -0.1), V(width - 0.5, 1.3, -0.1), 0.05, 0.05, Metals.Iron, 0.015);
            k.Box(V(width / 2, height - 0.15, 0), V(width - 0.3, 0.12, 0.16), Snowbound.Drift, 0.04);
        });

    /// <summary>The enamel board over the station's door, its name in white on blue, and its height above the sea.</summary>
    public static Prop StationSign() =>
        new(k =>
        {
            k.Box(V(0, 0, -0.03), V(2.4, 0.62, 0.04), Metals.Enamel.Tinted(0xE8E4DC, 0.2f), 0.01);
            k.Box(V(0, 0.04, -0.055), V(2.28, 0.38, 0.01), Metals.Enamel.Tinted(0x24406C, 0.25f));
            for (int letter = 0; letter < 9; letter++)
                k.Box(V(-0.88 + letter * 0.22, 0.04, -0.062), V(0.12, 0.22, 0.005), Wares.Plain.Tinted(0xE8E8E0));
            foreach (float x in new[] { -0.3f, -0.12f, 0.06f, 0.24f })
                k.Box(V(x, -0.22, -0.056), V(0.11, 0.09, 0.005), Wares.Plain.Tinted(0x24406C));
            k.Box(V(0, 0.34, -0.05), V(2.44, 0.08, 0.12), Snowbound.Drift, 0.03);
        });

    /// <summary>The louvred white box on legs that keeps the thermometers out of the sun and the snow, by its steps.</summary>
    public static Prop InstrumentScreen() =>
        new(k =>
        {
            var white = Woods.Paint.Tinted(0xE4E4DC, 0.3f);
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 0.4, 0.6, z * 0.32), V(0.07, 1.2, 0.07), white);
            k.Box(V(0, 1.22, 0), V(0.9, 0.05, 0.74), white);
            k.Box(V(0, 1.55, 0), V(0.86, 0.62, 0.7), Woods.Paint.Tinted(0xBCBCB4, 0.3f));
            for (float y = 1.3f; y < 1.84f; y += 0.07f)
                using (k.At(V(0, y, -0.36), pitch: 35))
                    k.Box(default, V(0.82, 0.06, 0.012), white);
            k.Box(V(0, 1.9, 0), V(1.0, 0.06, 0.84), white, 0.01);
            k.Box(V(0, 1.97, 0), V(0.96, 0.1, 0.8), Snowbound.Drift, 0.04);
            k.Box(V(0, 0.2, -0.6), V(0.7, 0.05, 0.3), Woods.Timber);
            k.Box(V(0, 0.5, -0.5), V(0.7, 0.05, 0.3), Woods.Timber);
            k.Place(Heap(0.7f), V(0.2, 0, 0.2));
            k.Obstacle(V(1.0, 2, 0.9), Surface.Wood);
        });

    /// <summary>A wind vane and a cup anemometer on a short mast, for a ridge.</summary>
    public static Prop WindVane() =>
        new(k =>
        {
            k.Tube([default, Up * 2.6f], 0.05, 0.035, 6, Snowbound.Steel);
            k.Beam(Up * 2.3f + V(-0.45, 0, 0), Up * 2.3f + V(0.5, 0, 0), 0.025, 0.025, Snowbound.Steel);
            k.Box(Up * 2.3f + V(0.5, 0.06, 0), V(0.25, 0.3, 0.01), Snowbound.Steel);
            k.Lathe(Up * 2.3f + V(-0.5, 0, 0), 6, Snowbound.Steel, [0.06, 0, 0, 0.12]);
            foreach (var (x, z) in new[] { (1, 0), (0, 1), (-1, 0), (0, -1) })
                k.Box(Up * 2.05f + V(x * 0.2, 0, z * 0.2), V(0.08, 0.02, 0.08), Metals.Iron);
            for (int cup = 0; cup < 3; cup++)
            {
                var arm = Heading(cup * 120 + 20) * 0.35f;
                k.Beam(Up * 2.7f, Up * 2.7f + arm, 0.015, 0.015, Snowbound.Steel);
                k.Lathe(Up * 2.62f + arm, 8, Snowbound.Steel, [0.07, 0, 0, 0.09]);
            }
            k.Tube([Up * 2.6f, Up * 2.72f], 0.02, 0.02, 6, Snowbound.Steel);
            k.Box(Up * 0.1f, V(0.4, 0.2, 0.4), Snowbound.Drift, 0.08);
        });

    /// <summary>A coil of climbing rope over a peg, for a wall.</summary>
    public static Prop RopeCoil() =>
        new(k =>
        {
            k.Box(V(0, 0, -0.04), V(0.08, 0.08, 0.12), Woods.Timber);
            for (int turn = 0; turn < 5; turn++)
                using (k.At(V(0, -0.28 - turn * 0.01, -0.1 - turn * 0.012), pitch: 90, roll: turn * 7 - 14))
                    k.Hoop(
                        default,
                        0.26 - turn * 0.008,
                        0.014,
                        Fabrics.Cloth.Tinted(turn % 2 == 0 ? 0xC83C28 : 0xC8A040)
                    );
            k.Tube(
                [V(0.1, -0.5, -0.12), V(0.14, -0.8, -0.1), V(0.08, -1.05, -0.12)],
                0.014,
                0.014,
                4,
                Fabrics.Cloth.Tinted(0xC83C28)
            );
        });

    /// <summary>The crew's lockers for their outdoor kit, a parka hanging out of the one left open.</summary>
    public static Prop Lockers(int count) =>
        Furniture
            .Lockers(count, Metals.Enamel.Tinted(0x5C7484, 0.35f))
            .With(Parka(), V((count - 1) / 2f * 0.48f, 0, -0.05));

    private static Prop Parka() =>
        Prop.Dressing(k => k.Box(V(0, 1.25, 0), V(0.36, 0.8, 0.3), Fabrics.Cloth.Tinted(0xC84C24), 0.1));

    /// <summary>A leaf of the shore gate: a galvanised frame of tube, hung with wire mesh, its foot in the drift.</summary>
    public static Prop MeshGate(float width, float height) =>
        new(k =>
        {
            float top = height - 0.4f;
            Vector3[] frame = [V(0.05, 0.05, 0), V(0.05, top, 0), V(width - 0.05, top, 0), V(width - 0.05, 0.05, 0)];
            k.Tube([.. frame, frame[0]], 0.045, 0.045, 6, Metals.Galvanised);
            k.Tube([V(0.05, top / 2, 0), V(width - 0.05, top / 2, 0)], 0.03, 0.03, 6, Metals.Galvanised);
            k.Tube([V(0.1, 0.1, 0), V(width - 0.1, top - 0.05f, 0)], 0.03, 0.03, 6, Metals.Galvanised);
            k.Card(
                V(width / 2, 0.08, 0.01),
                Right * (width / 2 - 0.08f),
                Up * (top - 0.14f),
                -Forward,
                Metals.Netting.Tinted(0x9CA4A8)
            );
            k.Box(V(width / 2, top + 0.05f, 0), V(width - 0.1, 0.06, 0.1), Snowbound.Drift, 0.03);
            k.Box(V(width / 2, 0.15, -0.1), V(width - 0.1, 0.3, 0.3), Snowbound.Drift, 0.12);
            k.Box(V(width - 0.12, 1.2, -0.02), V(0.08, 0.2, 0.06), Snowbound.Scarf);
        });
}
