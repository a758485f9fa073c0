using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Buried;

/// <summary>What the hill is made of: drifting sand, soft yellow stone, lime and the sexton's timber.</summary>
internal static class Sandstone
{
    public static readonly Covering PackedSand = new(2.2f, PackedSandAt, under: Masonry.Rubble);
    public static readonly Covering DuneSand = new(3.4f, DuneSandAt, under: PackedSand);
    public static readonly Covering Ashlar = new(1.8f, AshlarAt, under: PackedSand);

    /// <summary>The hill's own stone as the sexton's masons laid it underground: small, roughly squared, in lime.</summary>
    public static readonly Covering Coursed = new(2.4f, CoursedAt);

    /// <summary>The galleries' floor: sand trodden hard by the sexton's boots and barrows, where no wind reaches.</summary>
    public static readonly Covering Trodden = new(2.6f, TroddenAt, under: Masonry.Rubble);

    public static readonly Finish Stone = Ashlar.Tinted(0xFFFFFF, 0.45f);
    public static readonly Finish Worn = Masonry.Stone.Tinted(0xE8C89C, 0.5f);
    public static readonly Finish Lime = Plasters.Distemper.Tinted(0xEADCC0, 0.45f);
    public static readonly Finish Props = Woods.Timber.Tinted(0xA89480, 0.3f);

    /// <summary>The sexton's winding sheets and the twine he binds them with.</summary>
    public static readonly Finish Linen = Fabrics.Cloth.Tinted(0xC8B898, 0.55f);
    public static readonly Finish Twine = Fabrics.Cloth.Tinted(0x6C5434, 0.4f);
    public static readonly Finish Verdigris = Metals.Enamel.Tinted(0x5C8474, 0.5f);

    public static readonly Decor Tunnel = new(PackedSand.Tinted(0xFFFFFF, 0.3f), Trodden, Woods.BareBoards)
    {
        Frames = Props,
        Underfoot = Surface.Sand,
        WallSurface = Surface.Dirt,
    };

    /// <summary>Where the sand ran, the sexton lagged the walls behind his sets with boards from broken coffins.</summary>
    public static readonly Decor Lagged = Tunnel with
    {
        Wall = Woods.BareBoards.Tinted(0x9C8468, 0.45f),
        WallSurface = Surface.Wood,
    };

    /// <summary>Nearer the ossuary the galleries run into the hill's own rock, which stands without shoring.</summary>
    public static readonly Decor Hewn = Tunnel with
    {
        Wall = Coursed.Tinted(0xD8C0A0, 0.15f),
        WallSurface = Surface.Concrete,
    };

    /// <summary>The ossuary's vault, of the same courses as its walls, blacked by the candles of those who came down.</summary>
    public static readonly Finish VaultStone = Coursed.Tinted(0x6C5C48, 0.45f);

    // The ossuary was built rather than hewn: small courses of the hill's own stone, under a vault (see Tunnels).
    public static readonly Decor Vault = new(
        Coursed.Tinted(0xD8C0A0, 0.15f),
        Masonry.Flagstones.Tinted(0xD8C0A0, 0.4f),
        VaultStone
    )
    {
        Frames = Worn,
        Trim = Worn,
        Underfoot = Surface.Concrete,
    };

    public static readonly Decor Nave = new(Lime, Masonry.Flagstones.Tinted(0xE0D0B8, 0.35f), Woods.BareBoards)
    {
        Frames = Worn,
        Trim = Worn,
        Dado = Ashlar.Tinted(0xF0E0C8, 0.4f),
        Underfoot = Surface.Concrete,
    };

    public static readonly Decor Lodge = new(
        Plasters.Distemper.Tinted(0xB8A888, 0.45f),
        Woods.Floorboards.Tinted(0xD8C8B0, 0.3f),
        Woods.BareBoards
    )
    {
        Trim = Props,
        Dado = Woods.Boards.Tinted(0x7C6C58, 0.35f),
    };

    /// <summary>A boundary wall of soft stone under a coping.</summary>
    public static readonly FenceStyle Boundary = new(
        (k, from, to) =>
        {
            Course(k, from, to, 1.05f, V(0.32, 2.5, 0), Stone);
            Course(k, from, to, 2.36f, V(0.46, 0.14, 0), Worn);
        },
        Worn,
        2.7f,
        SolidHeight: 2.2f
    );

    /// <summary>Iron railings between stone piers, for the walks inside the grounds.</summary>
    public static readonly FenceStyle Railings = new(
        (k, from, to) =>
        {
            Course(k, from, to, 0.25f, V(0.32, 0.5, 0), Worn);
            foreach (float height in new[] { 0.75f, 2.05f })
                k.Tube([from + Up * height, to + Up * height], 0.022, 0.022, 4, Metals.Iron);
            for (float t = 0.07f; t < 0.96f; t += 0.07f)
            {
                var foot = Mix(from, to, t);
                k.Tube([foot + Up * 0.5f, foot + Up * 2.3f], 0.018, 0.018, 4, Metals.Iron);
                k.Lathe(foot + Up * 2.3f, 4, Metals.Iron, [0.035, 0, 0, 0.12]);
            }
        },
        Worn,
        2.5f,
        SolidHeight: 0.5f
    );

    /// <summary>Grey palings round the sexton's yard.</summary>
    public static readonly FenceStyle Palings = new(
        (k, from, to) =>
        {
            foreach (float height in new[] { 0.5f, 1.7f })
                k.Beam(from + Up * height, to + Up * height, 0.05, 0.12, Props);
            for (float t = 0.05f; t < 0.98f; t += 0.085f)
            {
                var foot = Mix(from, to, t);
                k.Box(
                    foot + Up * (1.05f + k.Dice.Spread(0.08f)),
                    V(0.13, 2.1, 0.03),
                    Props.Shaded(k.Dice.Range(0.8f, 1.1f))
                );
            }
        },
        Props,
        2.3f
    );

    public static readonly DoorStyle Gate = new(
        (width, height) =>
            new(k =>
            {
                foreach (float y in new[] { 0.2f, 1.1f, height - 0.8f })
                    k.Box(V(width / 2, y, 0), V(width, 0.07, 0.05), Metals.Iron);
                for (float x = 0.08f; x < width - 0.04f; x += 0.16f)
                {
                    float top = height - 0.5f + 0.35f * Sin(x / width * PI);
                    k.Tube([V(x, 0.1, 0), V(x, top, 0)], 0.02, 0.02, 4, Metals.Iron);
                    k.Lathe(V(x, top, 0), 4, Metals.Iron, [0.04, 0, 0, 0.11]);
                }
                k.Tube(
                    [
                        .. Enumerable
                            .Range(0, 9)
                            .Select(i => V(width * (0.2 + 0.6 * i / 8), 1.65 + 0.3 * Sin(i * PI / 8), 0)),
                    ],
                    0.016,
                    0.016,
                    4,
                    Metals.Iron
                );
            })
    );

    public static readonly DoorStyle LodgeDoor = DoorStyle.Braced(Woods.Boards.Tinted(0x6C5C4C, 0.4f));
    public static readonly DoorStyle ChapelDoor = DoorStyle.Panelled(0x5C3C2C);
    public static readonly DoorStyle VaultDoor = DoorStyle.Riveted(0x4C6058);

    /// <summary>Where the hill has come down through the props: sand, split coffin boards and a fallen lintel.</summary>
    public static readonly DoorStyle Sandfall = new(
        (width, _) =>
            new(k =>
            {
                k.Patch(
                    10,
                    8,
                    DuneSand,
                    SurfacePass.Lightmapped,
                    (u, v) =>
                        V(
                            (u - 0.5) * (width + 0.6),
                            Pow(Max(Sin(u * PI), 0), 0.7f) * Sin(v * PI) * (2.3 + 0.3 * Sin(u * 9)) - 0.05,
                            (v - 0.5) * 2.6
                        )
                );
                k.Beam(V(-width / 2, 0.4, -0.5), V(width / 2, 2.2, 0.2), 0.26, 0.3, Props);
                for (int board = 0; board < 4; board++)
                    k.Beam(
                        V(k.Dice.Range(-width / 2, 0f), k.Dice.Range(0.6f, 1.4f), -0.9),
                        V(k.Dice.Range(0f, width / 2), k.Dice.Range(0.5f, 1.8f), k.Dice.Range(-1.2f, -0.6f)),
                        0.03,
                        0.24,
                        Woods.BareBoards
                    );
                k.Box(V(width * 0.2, 0.3, -1.1), V(0.6, 0.5, 1.8), Woods.Timber.Tinted(0x5C4838), 0.02);
            }),
        IsDebris: true
    );

    /// <summary>
    /// A course of masonry from one foot of a bay to the next, at a height above the ground. Its ends stand upright, so
    /// that where the slope changes it meets the next bay's end and does not overlap it.
    /// </summary>
    private static void Course(Sketch k, Vector3 from, Vector3 to, float height, Vector3 size, Finish finish)
    {
        var run = to - from;
        k.Box((from + to) / 2 + Up * height, V(run.X, size.Y, size.X), finish, 0, p => p + Up * (p.X * run.Y / run.X));
    }

    private static Texel DuneSandAt(float u, float v)
    {
        float bend = Fractal(u, v, 3, 3, 701, 3) * 2.4f;
        // Ripples only where the wind has laid fresh sand in drifts; between them it lies packed, trodden and pebbled.
        float laid = Ramp(0.42f, 0.62f, Fractal(u, v, 2, 2, 713, 3));
        float ripple = Mix(0.5f, Abs(Sin((v * 11 + u * 2 + bend) * PI)), laid);
        float grain = Fractal(u, v, 96, 96, 702, 2, 0.9f);
        float drift = Ramp(0.35f, 0.75f, Fractal(u, v, 4, 4, 703, 4));
        var (centre, _, id) = Cells(u, v, 30, 704);
        float stone = id > Mix(0.86f, 0.95f, laid) ? Ramp(0.3f, 0.12f, centre) : 0;
        // A shade warmer than it is, so that under the blue moon it still reads as sand and never as snow.
        var colour = Mix(Rgb(0x7A604A), Rgb(0x9E7E5A), drift) * (0.66f + 0.2f * ripple + 0.2f * grain);
        colour *= 1 - 0.1f * (1 - laid) * Fractal(u, v, 12, 12, 714, 3);
        return new(Mix(colour, Rgb(0x7C7468), stone), ripple * 0.02f * laid + stone * 0.01f, 0.12f);
    }

    private static Texel PackedSandAt(float u, float v)
    {
        // Beds of uneven thickness that pinch out, so that no two lengths of cutting show the same stripes.
        float warp = Fractal(u, v, 4, 8, 705, 4) * 3.4f;
        float strata = Sin((v * 5 + warp) * PI) * 0.5f + 0.5f;
        strata *= Ramp(0.25f, 0.7f, Fractal(u, v, 6, 3, 710, 3));
        float damp = Ramp(0.45f, 0.8f, Fractal(u, v, 2, 2, 711, 3));
        float grain = Fractal(u, v, 60, 60, 706, 3, 0.8f);
        var (centre, _, id) = Cells(u, v, 24, 712);
        float pebble = id > 0.9f ? Ramp(0.32f, 0.16f, centre) : 0;
        var colour = Mix(Rgb(0x8A7052), Rgb(0xA88C68), strata) * (0.74f + 0.28f * grain) * (1 - 0.22f * damp);
        return new(Mix(colour, Rgb(0x746C60), pebble), strata * 0.02f + grain * 0.02f + pebble * 0.012f, 0.08f);
    }

    private static Texel AshlarAt(float u, float v)
    {
        float y = v * 5,
            x = Fract(u * 2.5f + Hash((int)y, 707) * 0.5f) * 2.5f;
        float joint = Min(Ramp(0, 0.04f, Fract(y)) * Ramp(1, 0.96f, Fract(y)), Ramp(0, 0.03f, Fract(x)));
        float pits = Fractal(u, v, 40, 40, 708, 3);
        var colour = Mix(Rgb(0xB89C74), Rgb(0xD8BC90), Hash((int)(u * 2.5f), (int)y, 709)) * (0.78f + 0.3f * pits);
        return new(Mix(Rgb(0x6C5C48), colour, joint), joint * 0.02f + pits * 0.015f, 0.15f);
    }

    private static Texel CoursedAt(float u, float v)
    {
        // Courses of one height, each of its own number of stones of their own lengths, the joints wandering a little.
        const int Rows = 13;
        // Deep courses and thin ones, as the beds of the quarry gave them.
        float y = v * Rows + 0.4f * Sin(v * 3 * Tau) + (Fractal(u, v, 6, 4, 730, 2) - 0.5f) * 0.3f;
        int row = ((int)Floor(y) % Rows + Rows) % Rows;
        int columns = 3 + (int)(Hash(row, 731) * 5);
        // Long stones and short ones in the same course.
        float x =
            (u + Hash(row, 732)) * columns
            + 0.32f * Sin((u * (2 + row % 3) + Hash(row, 740)) * Tau)
            + (Fractal(u, v, 8, 12, 737, 2) - 0.5f) * 0.2f;
        int stone = ((int)Floor(x) % columns + columns) % columns;
        var (across, up) = (Fract(x), Fract(y));
        // How far the texel is from the nearest joint, in metres of wall.
        float gap = Min(Min(across, 1 - across) * 2.4f / columns, Min(up, 1 - up) * 2.4f / Rows);
        float rough = Fractal(u, v, 24, 24, 733, 4, 0.7f);
        float face = Ramp(0.007f, 0.016f, gap + (rough - 0.5f) * 0.012f);
        float tone = Hash(stone, row, 734),
            grey = Ramp(0.7f, 0.9f, Hash(stone, row, 735));
        float slant = (across - 0.5f) * (Hash(stone, row, 738) - 0.5f) + (up - 0.5f) * (Hash(stone, row, 739) - 0.5f);
        var colour = Mix(Rgb(0x8A7C60), Rgb(0xBCA47C), tone) * (0.7f + 0.45f * rough);
        colour = Mix(colour, Rgb(0x8C8A80) * (0.7f + 0.45f * rough), grey * 0.7f);
        // The lime stands pale between the stones, a shade below their faces, never a dark line round each.
        var lime = Rgb(0xA8A090) * (0.8f + 0.25f * Fractal(u, v, 64, 64, 736, 2));
        return new(
            Mix(lime, colour, face),
            Ramp(0.004f, 0.03f, gap) * 0.01f + slant * face * 0.012f + rough * 0.006f,
            0.08f
        );
    }

    private static Texel TroddenAt(float u, float v)
    {
        // Packed flat and scuffed, darker where the damp comes up, with the grit and stones that fell from the roof.
        float tread = Fractal(u, v, 5, 5, 720, 4);
        float scuff = Ramp(0.55f, 0.8f, Fractal(u * 3 + v, v * 0.7f, 10, 4, 721, 3));
        float damp = Ramp(0.5f, 0.85f, Fractal(u, v, 3, 3, 722, 3));
        float grit = Fractal(u, v, 120, 120, 723, 2, 0.9f);
        var (centre, _, id) = Cells(u, v, 36, 724);
        float stone = id > 0.93f ? Ramp(0.3f, 0.12f, centre) : 0;
        var colour =
            Mix(Rgb(0x6C5640), Rgb(0x8C7254), tread) * (0.8f + 0.22f * grit) * (1 - 0.3f * damp) * (1 - 0.12f * scuff);
        return new(
            Mix(colour, Rgb(0x5C5046) * (0.7f + 0.4f * Hash((int)(id * 977), 725)), stone),
            grit * 0.012f + stone * 0.02f - scuff * 0.006f,
            0.05f + damp * 0.05f
        );
    }
}
