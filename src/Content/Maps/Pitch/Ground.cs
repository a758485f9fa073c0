using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>What the ground is made of: mown turf, white lines, painted block and the club's maroon and gold.</summary>
internal static class Ground
{
    public const int Maroon = 0x7C2834;
    public const int Gold = 0xD8A840;

    /// <summary>The cold white of the floodlights, with a little violet in it.</summary>
    public static readonly Vector3 Halide = V(0.86, 0.93, 1.08);

    public static readonly Covering MownTurf = new(8, MownAt, under: Soils.Mud);
    public static readonly Covering RoughGrass = new(6, RoughAt, under: Soils.Mud);

    /// <summary>Red quarry tiles, hard-wearing under studs, with the mud of the last match trodden into their joints.</summary>
    public static readonly Covering QuarryTiles = new(1.8f, QuarryTilesAt, under: Masonry.Concrete);

    /// <summary>The groundsman's covers, which the dead were laid under where they fell.</summary>
    public static readonly Finish Tarpaulin = Fabrics.Cloth.Tinted(0x3C4C44, 0.35f);
    public static readonly Finish LinePaint = Wares.Plain.Tinted(0xD8DCD4);
    public static readonly Finish Block = Masonry.Concrete.Tinted(0xD8D4C8, 0.3f);
    public static readonly Finish ClubPaint = Metals.Enamel.Tinted(Maroon, 0.3f);
    public static readonly Finish GoldPaint = Metals.Enamel.Tinted(Gold, 0.3f);
    public static readonly Finish WhiteSteel = Metals.Enamel.Tinted(0xE4E4DC, 0.2f);

    public static readonly Decor Concourse = new(Block, Masonry.Concrete.Tinted(0xA8A49C), Masonry.Concrete)
    {
        Trim = ClubPaint,
        Dado = Metals.Enamel.Tinted(Maroon, 0.5f),
        Frames = ClubPaint,
        Underfoot = Surface.Concrete,
    };
    public static readonly Decor Dressing = new(
        Plasters.Distemper.Tinted(0xC8D8D0, 0.3f),
        QuarryTiles.Tinted(0xFFFFFF, 0.35f),
        Plasters.Plaster
    )
    {
        Trim = Woods.Varnish,
        Dado = Masonry.GlazedTiles.Tinted(0x88B8B0, 0.28f),
        Frames = Woods.Varnish,
        Underfoot = Surface.Concrete,
    };

    // The clubhouse was painted by its members: cream over a varnished dado, yellowed by years of smoke.
    // Under the stand, so its ceiling is the terrace's concrete, painted once and yellowed by the members' smoke.
    public static readonly Decor Bar = new(
        Plasters.Distemper.Tinted(0xD8C49C, 0.35f),
        Woods.Floorboards,
        Masonry.Concrete.Tinted(0xC8BC98, 0.4f)
    )
    {
        Trim = Woods.Varnish,
        Dado = Woods.Varnish,
        Frames = Woods.Varnish,
    };
    public static readonly Decor Store = new(Masonry.Brick, Masonry.Concrete, Woods.BareBoards)
    {
        Frames = Woods.Timber,
        Underfoot = Surface.Concrete,
    };

    public static readonly DoorStyle ClubDoor = DoorStyle.Panelled(Maroon);
    public static readonly DoorStyle Shutter = DoorStyle.Riveted(0x6C7470);

    /// <summary>Boards for the sponsors along the touchline, under a net that stops the ball.</summary>
    public static readonly FenceStyle Hoardings = new(
        (k, from, to) =>
        {
            var along = (to - from).Unit();
            var board = Metals.Enamel.Tinted(k.Dice.Pick([Maroon, 0x2C4C6C, 0xE0DCD0, 0x3C5C3C, Gold]), 0.4f);
            using (k.At((from + to) / 2, YawOf(along) - 90))
            {
                float length = from.DistanceTo(to);
                k.Box(V(0, 0.62, -0.12), V(length - 0.06, 1.04, 0.06), board, 0.01);
                k.Box(V(0, 0.62, -0.05), V(length, 1.2, 0.05), Metals.Iron);
                Advert(k, length);
            }
            k.Tube([from + Up * 5.4f, to + Up * 5.4f], 0.02, 0.02, 3, Metals.Galvanised);
            k.Card((from + to) / 2 + Up * 1.3f, (to - from) / 2, Up * 4.1f, Up, Metals.Netting);
        },
        Metals.Galvanised,
        5.5f,
        SolidHeight: 1.2f
    );

    private static Texel MownAt(float u, float v)
    {
        // Blades in no grain of their own, so the tile reads as turf and not as a weave.
        float blades = Fractal(u, v, 96, 96, 70, octaves: 3, gain: 0.7f);
        float clump = Fractal(u, v, 12, 12, 72),
            worn = Ramp(0.6f, 0.85f, Fractal(u, v, 3, 3, 73));

        var colour = Mix(Rgb(0x485E40), Rgb(0x5C5440), worn * 0.45f) * (0.7f + 0.3f * blades + 0.2f * clump);
        return new(colour, blades * 0.004f + clump * 0.015f, 0.16f);
    }

    /// <summary>
    /// A local firm's board: its name in blocks of paint, which at a distance reads as lettering, with a band or a badge.
    /// Each is painted as the firm chose, so no two side by side are alike.
    /// </summary>
    private static void Advert(Sketch k, float length)
    {
        var ink = Metals.Enamel.Tinted(k.Dice.Pick([0xE8E4D8, 0x1C1C20, Gold, 0xB83C30]), 0.45f);
        int design = k.Dice.Range(0, 3);
        float start = -length * (design == 1 ? 0.1f : 0.36f);
        if (design == 1)
        {
            k.Box(V(-length * 0.3, 0.62, -0.156), V(length * 0.34, 1.04, 0.01), ink);
            // The firm's badge: a white ring round its ground, with a boss of paint in the middle.
            using (k.At(V(-length * 0.3, 0.62, -0.161), pitch: -90))
            {
                k.Lathe(default, 18, LinePaint, [0.3, 0, 0.3, 0.006, 0.22, 0.006, 0.22, 0], SurfacePass.VertexLit);
                k.Lathe(default, 10, LinePaint, [0.09, 0, 0.09, 0.006, 0, 0.006], SurfacePass.VertexLit);
            }
        }
        else if (design == 2)
            k.Box(V(0, 0.3, -0.156), V(length - 0.1, 0.12, 0.01), ink);
        for (float x = start; x < length * 0.38f; x += k.Dice.Range(0.16f, 0.3f))
        {
            float width = k.Dice.Range(0.08f, 0.2f);
            if (k.Dice.OneIn(6))
                continue;
            k.Box(V(x + width / 2, 0.7, -0.158), V(width, design == 0 ? 0.34 : 0.26, 0.01), ink);
        }
    }

    private static Texel QuarryTilesAt(float u, float v)
    {
        const int Count = 8;
        float edge = (0.5f - Max(Abs(Fract(u * Count) - 0.5f), Abs(Fract(v * Count) - 0.5f))) / Count;
        float face = Ramp(0.002f, 0.006f, edge);
        float id = Hash((int)(u * Count), (int)(v * Count), 451);
        float mud = Ramp(0.5f, 0.85f, Fractal(u, v, 6, 6, 452, 5, 0.7f));
        var clay = Mix(Rgb(0x7A3A2C), Rgb(0x9C5440), id) * (0.8f + 0.3f * Fractal(u, v, 40, 40, 453, 3));
        var grout = Mix(Rgb(0x4C4438), Rgb(0x3C3024), mud);
        return new(
            Mix(grout, Mix(clay, Rgb(0x5C4C38), mud * 0.6f), face),
            face * 0.003f,
            face * (0.25f + 0.3f * (1 - mud))
        );
    }

    /// <summary>
    /// Rough grass: fine blades in no one direction, tufts standing out of it, and drier and greener patches large enough
    /// that the repeat is lost, so that it reads as a lawn gone wild rather than a woven mat.
    /// </summary>
    private static Texel RoughAt(float u, float v)
    {
        float blades = Fractal(u, v, 180, 180, 75, 2, 0.9f);
        var (centre, _, id) = Cells(u, v, 46, 76);
        float tuft = Ramp(0.5f, 0.05f, centre) * id;
        float clump = Fractal(u, v, 10, 10, 77, 4),
            dry = Ramp(0.3f, 0.75f, Fractal(u, v, 3, 3, 78, 4));
        var colour = Mix(Rgb(0x44523A), Rgb(0x6A6448), dry) * (0.45f + 0.4f * blades + 0.4f * clump + 0.3f * tuft);
        return new(colour, blades * 0.006f + clump * 0.045f + tuft * 0.02f, 0.08f);
    }
}
