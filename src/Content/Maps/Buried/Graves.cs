using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Buried;

/// <summary>The stones of the hill: leaning slabs, chest tombs, needles and the family houses, all half in the sand.</summary>
internal static class Graves
{
    /// <summary>One of three shapes, leaning as the sand has let it.</summary>
    public static Prop Headstone() =>
        new(k =>
        {
            int shape = k.Dice.Range(0, 3);
            float height = k.Dice.Range(0.9f, 1.5f);
            k.Obstacle(V(0.9, 0.9, 0.4), Surface.Concrete);
            using (k.At(default, k.Dice.Spread(14), k.Dice.Spread(6), k.Dice.Spread(9)))
            {
                var stone = Sandstone.Stone.Shaded(k.Dice.Range(0.8f, 1.1f));
                if (shape == 0)
                {
                    k.Box(Up * (height / 2 - 0.2f), V(0.72, height, 0.16), stone, 0.05);
                    using var top = k.At(V(0, height - 0.2, 0), pitch: 90);
                    k.Lathe(V(0, -0.075, 0), 14, stone, [0.36, 0, 0.36, 0.15, 0, 0.15]);
                }
                else if (shape == 1)
                {
                    k.Box(Up * (height / 2 - 0.2f), V(0.2, height, 0.14), stone, 0.03);
                    k.Box(Up * (height * 0.72f - 0.2f), V(0.7, 0.18, 0.14), stone, 0.03);
                }
                else
                {
                    k.Box(
                        Up * (height / 2 - 0.2f),
                        V(0.8, height, 0.2),
                        stone,
                        0.06,
                        p => p - Up * Max(p.Y, 0) * p.X * p.X * 2.5f
                    );
                    k.Box(V(0, height * 0.55 - 0.2, -0.105), V(0.46, 0.26, 0.02), Sandstone.Verdigris);
                }
            }
            k.Place(Drift(0.8f));
            // Someone still keeps a lamp alight on a few of them.
            if (k.Dice.OneIn(3))
                k.Place(GraveLamp(), V(k.Dice.Spread(0.25f), 0.02, -0.34));
        });

    /// <summary>A little lamp of amber glass under a tin cap, stood in the sand before a stone.</summary>
    private static Prop GraveLamp() =>
        new(k =>
        {
            k.Lathe(default, 8, Wares.Glow(V(2.2, 0.9, 0.35)), [0.045, 0, 0.05, 0.1, 0.04, 0.13], SurfacePass.Emissive);
            k.Lathe(Up * 0.13f, 8, Metals.Iron, [0.05, 0, 0.03, 0.03, 0, 0.04]);
            k.Light(Up * 0.12f, V(1, 0.45, 0.18) * 2.6f, 4, halo: 0.35f);
        });

    /// <summary>A box tomb, 2.2 m long, its lid cracked across.</summary>
    public static Prop ChestTomb() =>
        new(k =>
        {
            k.Obstacle(V(1.2, 1.1, 2.3), Surface.Concrete);
            k.Box(Up * 0.12f, V(1.3, 0.24, 2.4), Sandstone.Worn, 0.03);
            k.Box(Up * 0.6f, V(1, 0.8, 2.1), Sandstone.Stone, 0.02);
            foreach (int end in Sides)
                k.Box(V(0, 1.08, end * 0.55), V(1.22, 0.16, 1.12), Sandstone.Worn, 0.03);
            k.Box(V(0, 0.62, -1.06), V(0.5, 0.4, 0.02), Sandstone.Verdigris);
            k.Place(Drift(1.3f), V(0.4, 0, 0.6));
        });

    /// <summary>A needle on a stepped plinth, with an urn on it.</summary>
    public static Prop Obelisk(float height) =>
        new(k =>
        {
            k.Obstacle(V(1.3, height, 1.3), Surface.Concrete);
            k.Box(Up * 0.2f, V(1.5, 0.4, 1.5), Sandstone.Worn, 0.03);
            k.Box(Up * 0.7f, V(1.1, 0.6, 1.1), Sandstone.Stone, 0.03);
            k.Box(
                Up * (1 + (height - 1.4f) / 2),
                V(0.62, height - 1.4f, 0.62),
                Sandstone.Stone,
                0.02,
                p => p * V(1 - (p.Y + 0.5f) * 0.3f, 1, 1 - (p.Y + 0.5f) * 0.3f)
            );
            k.Lathe(Up * (height - 0.4f), 4, Sandstone.Worn, [0.22, 0, 0, 0.4]);
            k.Place(Drift(1.1f));
        });

    /// <summary>
    /// A family's house for its dead: columns and a bronze door green with age, 4 m wide and 3 deep, under the roof that
    /// the family could afford: 0 a pediment, 1 a stepped pyramid with a cross, 2 a flat cornice with an urn at each corner.
    /// </summary>
    public static Prop Mausoleum(int door, int roof) =>
        new(k =>
        {
            k.Obstacle(V(4, 4.6, 3.2), Surface.Concrete, foot: V(0, 0, 0.2));
            // Its footing goes down well below the ground, so that where it stands on a bank none of it shows air.
            k.Box(V(0, -0.5, 0.2), V(4.2, 1.8, 3.4), Sandstone.Worn, 0.03);
            k.Box(V(0, 2.3, 0.5), V(3.6, 3.8, 2.8), Sandstone.Stone, 0.03);
            foreach (int side in Sides)
                k.Lathe(V(side * 1.55, 0.4, -1.15), 12, Sandstone.Stone, [0.2, 0, 0.17, 0.2, 0.15, 3.1, 0.2, 3.25]);
            k.Box(V(0, 3.85, -0.1), V(4, 0.3, 3.7), Sandstone.Worn, 0.03);
            if (roof == 0)
            {
                k.Patch(
                    1,
                    1,
                    Sandstone.Stone,
                    SurfacePass.Lightmapped,
                    (u, v) => V((u - 0.5) * 4 * (1 - v), 4 + v * 1.1, -1.9)
                );
                k.Beam(V(-2.05, 3.98, -0.1), V(0, 5.12, -0.1), 3.8, 0.14, Sandstone.Worn);
                k.Beam(V(2.05, 3.98, -0.1), V(0, 5.12, -0.1), 3.8, 0.14, Sandstone.Worn);
            }
            else if (roof == 1)
            {
                for (int step = 0; step < 3; step++)
                    k.Box(
                        V(0, 4.12 + step * 0.34, -0.1),
                        V(3.5 - step * 0.9, 0.34, 3.2 - step * 0.9),
                        Sandstone.Worn,
                        0.03
                    );
                k.Box(V(0, 5.7, -0.1), V(0.14, 1, 0.14), Metals.Iron);
                k.Box(V(0, 5.9, -0.1), V(0.6, 0.12, 0.12), Metals.Iron);
            }
            else
            {
                k.Box(V(0, 4.1, -0.1), V(4.2, 0.2, 3.9), Sandstone.Stone, 0.04);
                foreach (var (x, z) in Quadrants)
                    k.Lathe(
                        V(x * 1.8, 4.2, -0.1 + z * 1.65),
                        10,
                        Sandstone.Worn,
                        [0.18, 0, 0.12, 0.12, 0.22, 0.35, 0.16, 0.55, 0.08, 0.6, 0.1, 0.68, 0, 0.7]
                    );
            }
            k.Box(V(0, 1.55, -0.92), V(1.5, 2.3, 0.1), Metals.Enamel.Tinted(door, 0.5f), 0.02);
            k.Box(V(0, 1.55, -0.98), V(0.05, 2.2, 0.04), Metals.Brass);
            k.Box(V(0, 2.95, -0.93), V(1.9, 0.3, 0.1), Sandstone.Worn);
            k.Place(Lamps.Candles(3, 1.2f), V(0.6, 0.4, -1.3));
            k.Place(Drift(1.6f), V(-1.3, 0, -1.4));
        });

    /// <summary>An iron cross that has sunk to its arms.</summary>
    public static Prop SunkCross() =>
        new(k =>
        {
            using var _ = k.At(default, k.Dice.Spread(18), k.Dice.Spread(10), k.Dice.Spread(20));
            k.Box(Up * 0.45f, V(0.08, 1.1, 0.06), Metals.Iron);
            k.Box(Up * 0.68f, V(0.6, 0.07, 0.06), Metals.Iron);
            k.Tube(
                [.. Enumerable.Range(0, 13).Select(i => V(0.16 * Cos(i * PI / 6), 0.68 + 0.16 * Sin(i * PI / 6), 0))],
                0.012,
                0.012,
                4,
                Metals.Iron
            );
            k.Place(Drift(0.6f));
        });

    /// <summary>
    /// A post with a lantern on a crook, lit for whoever still tends the graves. The moon is cold and weak here, so each
    /// lantern throws the one warm pool that a player can find his way by.
    /// </summary>
    public static Prop LanternPost(float power = 9) =>
        new(k =>
        {
            k.Obstacle(V(0.3, 3.2, 0.3), Surface.Wood);
            k.Box(Up * 1.6f, V(0.16, 3.2, 0.16), Sandstone.Props, 0.02);
            k.Beam(V(0, 3.1, 0), V(0, 3.1, -0.7), 0.08, 0.08, Sandstone.Props);
            k.Beam(V(0, 2.6, 0), V(0, 3.05, -0.45), 0.06, 0.06, Sandstone.Props);
            k.Tube([V(0, 3.1, -0.62), V(0, 2.84, -0.62)], 0.006, 0.006, 3, Metals.Iron);
            k.Place(Lamps.Lantern(power * 2, 13), V(0, 2.46, -0.62));
        });

    /// <summary>
    /// Sand heaped against whatever stands in the wind. Its rim is sunk well below the ground, so that it rises out of the
    /// sand at a shallow angle instead of sitting on it with a dark crease at its foot; the wind leaves it lumpy.
    /// </summary>
    public static Prop Drift(float radius) =>
        Prop.Dressing(k =>
            k.Patch(
                12,
                12,
                Sandstone.DuneSand,
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    float x = (u - 0.5f) * 2,
                        z = (v - 0.5f) * 2;
                    float fall = Saturate(1 - (x * x + z * z));
                    float lumps = 1 + 0.25f * (Pattern.World(V(x, 0, z) * radius * 1.5f) - 0.5f);
                    return V(x * radius, fall * fall * radius * 0.35f * lumps - 0.12f, z * radius * 0.7);
                }
            )
        );

    /// <summary>
    /// A family's plot inside low iron railings on a stone kerb, its gate hanging open, a small cross at its head and a
    /// tin of flowers long dead at its foot. It runs along Z, the head toward +Z.
    /// </summary>
    public static Prop Railed() =>
        new(k =>
        {
            k.Obstacle(V(1.5, 0.9, 2.6), Surface.Metal);
            Kerb(k, 1.5f, 2.6f);
            for (int side = 0; side < 4; side++)
            {
                bool across = side % 2 == 0;
                float half = across ? 0.7f : 1.25f,
                    at = (side < 2 ? 1 : -1) * (across ? 1.25f : 0.7f);
                for (float along = -half; along <= half + 0.01f; along += 0.12f)
                {
                    if (side == 2 && Abs(along) < 0.35f)
                        continue;
                    var foot = across ? V(along, 0.16, at) : V(at, 0.16, along);
                    k.Tube([foot, foot + Up * 0.62f], 0.01, 0.006, 3, Metals.Iron);
                    k.Lathe(foot + Up * 0.62f, 4, Metals.Iron, [0.02, 0, 0, 0.06]);
                }
                var (from, to) = across ? (V(-half, 0, at), V(half, 0, at)) : (V(at, 0, -half), V(at, 0, half));
                foreach (float y in new[] { 0.26f, 0.66f })
                    k.Tube([from + Up * y, to + Up * y], 0.012, 0.012, 4, Metals.Iron);
            }
            using (k.At(V(-0.35, 0.16, -1.25), yaw: -70))
                foreach (float x in new[] { 0.1f, 0.22f, 0.34f, 0.46f, 0.58f })
                    k.Tube([V(x, 0, 0), V(x, 0.6, 0)], 0.01, 0.006, 3, Metals.Iron);
            k.Box(V(0, 0.55, 1.05), V(0.07, 0.8, 0.06), Sandstone.Stone, 0.01);
            k.Box(V(0, 0.72, 1.05), V(0.4, 0.07, 0.06), Sandstone.Stone, 0.01);
            k.Place(FlowerTin(), V(0.3, 0.14, -0.95));
        });

    /// <summary>A grave marked only by its kerb of dressed stone, filled with pale chippings, a vase at its head.</summary>
    public static Prop Kerbed() =>
        Prop.Dressing(k =>
        {
            Kerb(k, 1.1f, 2.2f);
            k.Box(Up * 0.08f, V(0.86, 0.06, 1.96), Masonry.Rubble.Tinted(0xD8D0C0, 0.4f));
            k.Box(V(0, 0.28, 1.0), V(0.9, 0.36, 0.16), Sandstone.Worn, 0.02);
            k.Place(FlowerTin(), V(0, 0.46, 1.0));
        });

    private static void Kerb(Sketch k, float width, float length)
    {
        foreach (int side in Sides)
        {
            k.Box(V(side * (width / 2 - 0.06f), 0.06, 0), V(0.12, 0.22, length), Sandstone.Worn, 0.02);
            k.Box(V(0, 0.06, side * (length / 2 - 0.06f)), V(width, 0.22, 0.12), Sandstone.Worn, 0.02);
        }
    }

    /// <summary>A rusted tin with the stalks of flowers brought long ago, gone brown and bent over.</summary>
    public static Prop FlowerTin() =>
        Prop.Dressing(k =>
        {
            k.Lathe(default, 8, Metals.Rust, [0.05, 0, 0.05, 0.12, 0.045, 0.12]);
            var stalk = Foliage.Grass.Tinted(0x7C6448, 0.5f);
            for (int stem = 0; stem < 6; stem++)
            {
                var lean = Heading(stem * 60 + k.Dice.Spread(20)) * k.Dice.Range(0.08f, 0.2f);
                var top = Up * k.Dice.Range(0.25f, 0.4f) + lean;
                k.Tube([Up * 0.1f, top, top + lean * 0.6f - Up * 0.1f], 0.004, 0.003, 3, stalk);
                k.Lathe(
                    top + lean * 0.6f - Up * 0.12f,
                    5,
                    Fabrics.Cloth.Tinted(0x6C3C34, 0.5f),
                    [0.02, 0, 0.025, 0.02, 0, 0.04]
                );
            }
        });

    /// <summary>An open grave, its spoil heaped beside it and the spade left standing in it.</summary>
    public static Prop OpenGrave() =>
        new(k =>
        {
            k.Obstacle(V(1.2, 0.6, 2.4), Surface.Sand);
            k.Box(Up * 0.02f, V(1, 0.04, 2.2), Wares.Glow(V(0.015, 0.012, 0.01)));
            foreach (int side in Sides)
                k.Box(V(side * 0.56, 0.1, 0), V(0.12, 0.2, 2.3), Sandstone.Props, 0.01);
            k.Place(Drift(1.1f), V(1.2, 0, 0.2));
            using var _ = k.At(V(1.1, 0.2, -0.6), roll: 14);
            k.Place(Spade());
        });

    /// <summary>Elm boards, widest at the shoulders; some were never filled, and some never closed.</summary>
    /// <param name="lidBeside">Whether an open one's lid lies tipped off beside it, or has been taken elsewhere.</param>
    /// <param name="handles">Whether its brass handles are on, or were taken off when it was shelved for good.</param>
    public static Prop Coffin(bool open, bool lidBeside = true, bool handles = true) =>
        new(k =>
        {
            k.Obstacle(V(0.8, 0.47, 2.1), Surface.Wood);
            // Six boards round the outline, each set on its edge, so that the taper to head and foot shows from any side.
            var outline = Outline();
            for (int i = 0; i < outline.Length; i++)
            {
                var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
                k.Beam(from + Up * 0.2f, to + Up * 0.2f, 0.035, 0.36, Polished, 0.005);
            }
            // A plinth proud of the sides all round, so that the outline reads in one line and the sides as one board.
            Slab(k, 0.045f, 0.09f, 0.03f, Lacquer.Shaded(0.6f));
            if (open)
            {
                Slab(k, 0.1f, 0.02f, -0.03f, Wares.Glow(V(0.012, 0.009, 0.007)));
                if (lidBeside)
                    using (k.At(V(0.55, 0.3, 0.1), roll: 70))
                        Lid(k);
            }
            else
                using (k.At(Up * 0.38f))
                    Lid(k);
            // Three brass drop rings down each side on their plates, so that it is carried and not dragged.
            foreach (float z in handles ? [-0.55f, 0.05f, 0.65f] : Array.Empty<float>())
            foreach (int side in Sides)
            {
                float x = side * (HalfWidthAt(z) + 0.02f);
                k.Box(V(x, 0.29, z), V(0.012, 0.08, 0.1), Metals.Brass, 0.004);
                k.Tube(
                    [.. Enumerable.Range(0, 13).Select(i => V(x + side * 0.012f, 0.23, z) + Ring(i / 12f))],
                    0.008,
                    0.008,
                    4,
                    Metals.Brass.Shaded(1.4f)
                );
            }
        });

    /// <summary>A point round a handle's ring, hanging from its plate.</summary>
    private static Vector3 Ring(float turn)
    {
        var (sin, cos) = SinCos(turn * Tau);
        return V(0, cos * 0.045f, sin * 0.045f);
    }

    private static readonly Finish Elm = Woods.BareBoards.Tinted(0xA47C58, 0.3f);
    private static readonly Finish Polished = Woods.Varnish.Tinted(0xA07450, 0.25f);
    private static readonly Finish Lacquer = Woods.Varnish.Tinted(0x8C6040, 0.3f);
    private static readonly Finish Straps = Fabrics.Cloth.Tinted(0x3C3024, 0.4f);

    /// <summary>Half the width of a coffin at a point along it: widest at the shoulders, narrower at the head, least at the foot, toward -Z.</summary>
    private static float HalfWidthAt(float z) =>
        z > 0.45f ? Mix(0.36f, 0.26f, (z - 0.45f) / 0.55f) : Mix(0.2f, 0.36f, (z + 1) / 1.45f);

    /// <summary>The corners of a coffin's outline, round from the head.</summary>
    private static Vector3[] Outline() =>
        [
            .. new[] { (1f, 1), (0.45f, 1), (-1f, 1), (-1f, -1), (0.45f, -1), (1f, -1) }.Select(c =>
                V(c.Item2 * HalfWidthAt(c.Item1), 0, c.Item1)
            ),
        ];

    /// <summary>A flat board cut to a coffin's outline, in two pieces that meet at the shoulders.</summary>
    private static void Slab(Sketch k, float y, float thickness, float margin, Finish finish)
    {
        foreach (var (from, to) in new[] { (-1f, 0.45f), (0.45f, 1f) })
        {
            // A board wider than the outline stands proud at head and foot, and only butts its fellow at the shoulder.
            float middle = (from + to) / 2 + Max(margin, 0) / 2 * Sign(from + to);
            k.Box(
                V(0, y, middle),
                V(0.72 + margin * 2, thickness, to - from + margin),
                finish,
                0,
                p => p with { X = p.X / (0.36f + margin) * (HalfWidthAt(Math.Clamp(p.Z + middle, -1, 1)) + margin) }
            );
        }
    }

    /// <summary>The lid: a board proud of the sides, a raised panel, a cross and the plate for a name.</summary>
    private static void Lid(Sketch k)
    {
        Slab(k, 0.03f, 0.05f, 0.04f, Lacquer);
        Slab(k, 0.065f, 0.025f, -0.08f, Lacquer.Shaded(0.8f));
        k.Box(V(0, 0.085, 0.3), V(0.06, 0.015, 0.9), Metals.Brass.Shaded(1.3f));
        k.Box(V(0, 0.085, 0.5), V(0.34, 0.015, 0.06), Metals.Brass.Shaded(1.3f));
        k.Box(V(0, 0.085, -0.45), V(0.2, 0.012, 0.12), Metals.Brass.Shaded(1.5f));
    }

    /// <summary>
    /// A coffin the sexton was making, across a pair of trestles with its lid slid half off, his plane on it and
    /// shavings in the sand. Its length runs along Z.
    /// </summary>
    public static Prop OnTrestles() =>
        new(k =>
        {
            k.Obstacle(V(1.1, 1.3, 2.4), Surface.Wood);
            foreach (int end in Sides)
            {
                k.Box(V(0, 0.72, end * 0.7), V(0.9, 0.08, 0.1), Sandstone.Props, 0.01);
                foreach (int side in Sides)
                    k.Beam(
                        V(side * 0.4, 0.72, end * 0.7),
                        V(side * 0.5, 0, end * 0.7 + 0.15),
                        0.06,
                        0.06,
                        Sandstone.Props
                    );
            }
            using (k.At(Up * 0.76f))
                k.Place(Coffin(open: true, lidBeside: false));
            using (k.At(V(0.22, 1.15, -0.35), yaw: 14))
                Lid(k);
            k.Box(V(0.25, 1.35, -0.5), V(0.07, 0.07, 0.26), Woods.Varnish, 0.01);
            k.Box(V(0.25, 1.325, -0.5), V(0.03, 0.02, 0.12), Metals.Iron);
            for (int i = 0; i < 14; i++)
                k.Box(
                    V(k.Dice.Spread(0.7f), 0.01, k.Dice.Spread(1.1f)),
                    V(0.09, 0.01, 0.03),
                    Woods.BareBoards.Tinted(0xE0C8A0, 0.4f).Shaded(k.Dice.Range(0.8f, 1.1f))
                );
        });

    /// <summary>A saw horse with a board across it half cut through, the saw left in the kerf and dust under it.</summary>
    public static Prop SawHorse() =>
        new(k =>
        {
            k.Obstacle(V(2.2, 0.8, 0.7), Surface.Wood);
            k.Box(V(0, 0.66, 0), V(1.1, 0.1, 0.1), Sandstone.Props, 0.01);
            foreach (int end in Sides)
            foreach (int side in Sides)
                k.Beam(V(end * 0.45, 0.66, side * 0.04), V(end * 0.52, 0, side * 0.3), 0.06, 0.06, Sandstone.Props);
            using (k.At(V(0.1, 0.73, 0), yaw: 4))
                k.Box(default, V(2.1, 0.035, 0.26), Elm.Shaded(1.2f), 0.005);
            using (k.At(V(0.62, 0.92, 0), roll: 70))
            {
                k.Box(default, V(0.42, 0.006, 0.12), Metals.Galvanised, 0, p => p with { Z = p.Z * (0.6f + p.X) });
                k.Box(V(-0.26, 0, 0.02), V(0.12, 0.03, 0.12), Woods.Varnish, 0.01);
            }
            for (int i = 0; i < 20; i++)
                k.Box(
                    V(0.62 + k.Dice.Spread(0.3f), 0.008, k.Dice.Spread(0.3f)),
                    V(0.05, 0.008, 0.04),
                    Woods.BareBoards.Tinted(0xE0C8A0, 0.4f)
                );
        });

    /// <summary>The parish bier: a handcart on two spoked wheels with a coffin strapped on it, its shafts toward -Z.</summary>
    public static Prop Bier() =>
        new(k =>
        {
            k.Obstacle(V(1.3, 1.3, 3.2), Surface.Wood);
            foreach (int side in Sides)
            {
                k.Beam(V(side * 0.42, 0.62, 1.1), V(side * 0.36, 0.18, -1.6), 0.07, 0.08, Sandstone.Props);
                using (k.At(V(side * 0.58, 0.45, 0.1), roll: 90))
                {
                    k.Hoop(default, 0.44f, 0.03, Metals.Iron);
                    for (int spoke = 0; spoke < 6; spoke++)
                        using (k.At(default, yaw: spoke * 30))
                            k.Box(default, V(0.03, 0.03, 0.86), Sandstone.Props);
                    k.Lathe(default, 8, Sandstone.Props, [0.07, -0.08, 0.07, 0.08]);
                }
            }
            k.Box(V(0, 0.62, 0.3), V(0.95, 0.05, 2.1), Sandstone.Props, 0.01);
            using (k.At(V(0, 0.65, 0.3)))
                k.Place(Coffin(open: false));
            // Webbing over the lid, buckled under the bed.
            foreach (float z in new[] { 0.1f, 1.0f })
            {
                k.Box(V(0, 1.12, z), V(HalfWidthAt(z - 0.3f) * 2 + 0.1f, 0.012, 0.06), Straps);
                foreach (int side in Sides)
                    k.Box(V(side * (HalfWidthAt(z - 0.3f) + 0.05f), 0.89, z), V(0.012, 0.47, 0.06), Straps);
            }
        });

    /// <summary>Plain deal crosses for the graves not yet paid for, leant against a wall along X, their backs toward +Z.</summary>
    public static Prop Crosses(int count) =>
        new(k =>
        {
            k.Obstacle(V(count * 0.5f + 0.4f, 1.5, 0.6), Surface.Wood, Forward * 0.1f);
            for (int cross = 0; cross < count; cross++)
                using (
                    k.At(
                        V((cross - (count - 1) / 2f) * 0.5f, 0, 0.1 - cross % 2 * 0.08),
                        pitch: -10 - cross % 3 * 3,
                        roll: k.Dice.Spread(4)
                    )
                )
                {
                    var deal = Woods.BareBoards.Tinted(0xD8C0A0, 0.35f).Shaded(k.Dice.Range(0.8f, 1.05f));
                    k.Box(V(0, 0.75, 0), V(0.09, 1.5, 0.05), deal, 0.005);
                    k.Box(V(0, 1.12, -0.01), V(0.56, 0.08, 0.05), deal, 0.005);
                }
        });

    /// <summary>A coffin stood on its foot with its back toward +Z, to lean against a wall until it is wanted.</summary>
    public static Prop Upright() =>
        new(k =>
        {
            k.Obstacle(V(0.8, 2.1, 0.8), Surface.Wood, Forward * -0.3f);
            using var _ = k.At(Up * 1.05f, pitch: -78 + k.Dice.Spread(2), roll: k.Dice.Spread(2));
            k.Place(Coffin(open: false));
        });

    /// <summary>A spade driven into the sand where the digging stopped, its blade toward -Z.</summary>
    public static Prop Spade() =>
        Prop.Dressing(k =>
        {
            using var _ = k.At(default, pitch: k.Dice.Range(6, 14), roll: k.Dice.Spread(6));
            k.Box(Up * 0.05f, V(0.22, 0.3, 0.02), Metals.Iron);
            k.Box(Up * 0.7f, V(0.04, 1.1, 0.04), Sandstone.Props);
            k.Box(Up * 1.27f, V(0.16, 0.04, 0.04), Sandstone.Props);
        });

    /// <summary>Boards for coffins, sawn to length and stacked on bearers to season, running along X.</summary>
    public static Prop Boards() =>
        new(k =>
        {
            k.Obstacle(V(2.3, 0.7, 0.9), Surface.Wood);
            foreach (int end in Sides)
                k.Box(V(end * 0.85, 0.06, 0), V(0.1, 0.12, 0.9), Sandstone.Props, 0.01);
            for (int layer = 0; layer < 7; layer++)
            for (int board = 0; board < 3; board++)
                k.Box(
                    V(k.Dice.Spread(0.05f), 0.15 + layer * 0.07, (board - 1) * 0.27 + k.Dice.Spread(0.02f)),
                    V(2.2, 0.03, 0.24),
                    Woods.BareBoards.Tinted(0xC8B090, 0.35f).Shaded(k.Dice.Range(0.75f, 1.05f)),
                    0.005
                );
        });

    /// <summary>Coffins laid two and three high on bearers in a bay of a tunnel, waiting for room to be dug.</summary>
    public static Prop CoffinStack() =>
        new(k =>
        {
            k.Obstacle(V(2.2, 1.9, 0.9), Surface.Wood);
            int high = k.Dice.Range(2, 4);
            for (int layer = 0; layer < high; layer++)
            {
                float y = 0.12f + layer * 0.54f;
                foreach (int end in Sides)
                    k.Box(V(end * 0.75, y - 0.06, 0), V(0.12, 0.12, 0.86), Sandstone.Props);
                using var _ = k.At(V(k.Dice.Spread(0.06f), y, k.Dice.Spread(0.04f)), yaw: 90 + k.Dice.Spread(3));
                k.Place(Coffin(open: false));
            }
        });
}
