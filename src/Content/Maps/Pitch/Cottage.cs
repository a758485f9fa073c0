using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>
/// The groundsman's own things, in the cottage he was given with the job: a rag rug his wife plaited from old shirts,
/// the deckchair he watched from, and the trestle where he mended the club's balls and boots under a bare bulb.
/// </summary>
internal static class Cottage
{
    /// <summary>
    /// Limewash brushed thick over the brick, so that the courses show only as shallow joints under it; where it has
    /// flaked, the red brick beneath. It is laid on the brick's own courses, so the flakes line up with them.
    /// </summary>
    public static readonly Covering Limewash = new(1.5f, LimewashAt, under: Masonry.Brick);

    /// <summary>Printed lino in cream and olive squares, laid over the boards and trodden through to them.</summary>
    public static readonly Covering Linoleum = new(2.4f, LinoleumAt, under: Woods.Floorboards);

    /// <summary>Limewashed brick inside, a boarded ceiling on its joists and lino over the parlour's boards.</summary>
    public static readonly Decor Rooms = new(
        Limewash.Tinted(0xF4F0E4, 0.3f),
        Linoleum.Tinted(0xFFFFFF, 0.3f),
        Woods.Boards.Tinted(0xC8BCA0, 0.4f)
    )
    {
        Trim = Woods.Paint.Tinted(0x3C5C44, 0.4f),
    };

    /// <summary>
    /// His windows were boarded from the inside with what the house had: floorboards prised up, and a piece of his
    /// furniture dragged against them, which falls forward on its face when the boards are torn away.
    /// </summary>
    public static BarricadeStyle Barricading(Prop furniture) =>
        new(
            Woods.Floorboards.Tinted(0xC8B8A0, 0.3f),
            new(k => k.Place(furniture, V(0, 0, -0.45))),
            new(k =>
            {
                using var _ = k.At(V(0.2, 0.26, -1.05), yaw: 12, pitch: 90);
                k.Place(furniture);
            })
        );

    private static Texel LimewashAt(float u, float v)
    {
        int row = (int)(v * 16);
        float x = Fract(u + row % 2 * 0.1f) * 5;
        float edge = Min((0.5f - Abs(Fract(x) - 0.5f)) * 0.3f, (0.5f - Abs(Fract(v * 16) - 0.5f)) * 0.094f);
        float joint = Ramp(0.008f, 0.003f, edge),
            brush = Fractal(u, v, 3, 20, 461, 4, 0.6f),
            damp = Ramp(0.58f, 0.85f, Fractal(u, v, 4, 4, 462, 5, 0.7f));
        var wash = Mix(Rgb(0xE0D8C0), Rgb(0xB8B098), brush * 0.8f) * (1 - 0.09f * joint);
        return new(Mix(wash, Rgb(0x9C9478), damp * 0.45f), brush * 0.002f - joint * 0.004f, 0.1f);
    }

    private static Texel LinoleumAt(float u, float v)
    {
        const int Count = 6;
        float cu = Fract(u * Count) - 0.5f,
            cv = Fract(v * Count) - 0.5f;
        bool dark = ((int)(u * Count) + (int)(v * Count)) % 2 == 0;
        float diamond = Ramp(0.3f, 0.27f, Abs(cu) + Abs(cv)),
            seam = Ramp(0.49f, 0.47f, Max(Abs(cu), Abs(cv))),
            scuff = Fractal(u, v, 8, 8, 463, 5, 0.65f);
        var ground = dark ? Rgb(0x4C5438) : Rgb(0x9C9070);
        var inset = dark ? Rgb(0x847C5C) : Rgb(0x6C5438);
        var print = Mix(Mix(ground, inset, diamond), Rgb(0x3C3828), 1 - seam);
        return new(Mix(print, Rgb(0x8C8068), Ramp(0.5f, 0.8f, scuff) * 0.5f), -0.001f * (1 - seam), 0.3f);
    }

    /// <summary>An oval rug plaited in rings from worn-out shirts: the club's maroon and gold, and the away side's grey.</summary>
    public static Prop RagRug(float length, float width) =>
        Prop.Dressing(k =>
        {
            int[] dyes = [Ground.Maroon, 0x8C8478, Ground.Gold, 0x5C4C44, Ground.Maroon, 0xA89C88, 0x6C2C2C];
            const int Rings = 7;
            for (int ring = 0; ring < Rings; ring++)
            {
                float outer = 1 - ring / (float)Rings,
                    inner = 1 - (ring + 1) / (float)Rings;
                var cloth = Fabrics.Cloth.Tinted(dyes[ring], 0.45f).Shaded(k.Dice.Range(0.85f, 1.05f));
                using (k.At(Up * (0.01f + ring * 0.002f), scale: 1))
                    k.Patch(
                        24,
                        1,
                        cloth,
                        SurfacePass.Lightmapped,
                        (u, v) =>
                        {
                            var (sin, cos) = SinCos(u * Tau);
                            float reach = Mix(outer, inner, v),
                                plait = 0.006f * Sin(u * 90);
                            return V(cos * reach * length / 2, plait, sin * reach * width / 2);
                        }
                    );
            }
        });

    /// <summary>A deckchair of faded striped canvas in its beech frame, sagging where he sat; it faces -Z.</summary>
    public static Prop Deckchair() =>
        new(k =>
        {
            k.Obstacle(V(0.62, 0.9, 1.1), Surface.Wood);
            var beech = Woods.Varnish.Tinted(0xC8A878, 0.4f);
            var (front, back) = (V(0, 0.44, -0.5), V(0, 0.98, 0.48));
            foreach (int side in Sides)
            {
                var x = Right * (side * 0.3f);
                k.Beam(x + V(0, 0, -0.15), x + back, 0.05, 0.025, beech);
                k.Beam(x + V(0, 0, -0.6), x + front, 0.05, 0.025, beech);
                k.Beam(x + V(0, 0, 0.55), x + V(0, 0.5, 0.05), 0.045, 0.025, beech);
            }
            k.Beam(front - Right * 0.3f, front + Right * 0.3f, 0.04, 0.04, beech);
            k.Beam(back - Right * 0.3f, back + Right * 0.3f, 0.04, 0.04, beech);
            for (int stripe = 0; stripe < 6; stripe++)
            {
                float from = stripe / 6f - 0.5f,
                    to = (stripe + 1) / 6f - 0.5f;
                var canvas = Fabrics.Cloth.Tinted(stripe % 2 == 0 ? 0xC8B890 : 0x4C6C8C, 0.5f);
                k.Patch(
                    1,
                    8,
                    canvas,
                    SurfacePass.VertexLit,
                    (u, v) => Mix(front, back, v) + V(Mix(from, to, u) * 0.56f, -0.3 * Sin(v * PI), 0)
                );
            }
        });

    /// <summary>
    /// Boards on two trestles where he mended things for the club: a ball half laced, a pair of boots and their dubbin,
    /// his whistle, and the bare bulb on its flex that he worked by.
    /// </summary>
    public static Prop Trestle() =>
        new(k =>
        {
            const float Top = 0.86f;
            k.Obstacle(V(2, Top, 0.8), Surface.Wood);
            k.Box(Up * (Top - 0.025f), V(2, 0.05, 0.8), Woods.BareBoards.Tinted(0xA89478, 0.3f), 0.01);
            foreach (int side in Sides)
            foreach (int end in Sides)
                k.Beam(V(side * 0.75, 0, end * 0.34), V(side * 0.75, Top - 0.05, end * 0.08), 0.06, 0.05, Woods.Timber);
            foreach (int side in Sides)
                k.Box(V(side * 0.75, Top - 0.1, 0), V(0.06, 0.08, 0.5), Woods.Timber);
            var leather = Fabrics.Cloth.Tinted(0x7C4C2C, 0.35f);
            k.Lathe(V(-0.5, Top, 0.05), 10, leather, [0, 0, 0.08, 0.02, 0.11, 0.11, 0.08, 0.2, 0, 0.22]);
            k.Tube(
                [V(-0.5, Top + 0.2, -0.02), V(-0.35, Top + 0.05, -0.2), V(-0.2, Top, -0.25)],
                0.004,
                0.004,
                3,
                Fabrics.Cloth.Tinted(0xD8CCB0, 0.3f)
            );
            k.Place(Keepsakes.Boots(), V(0.35, Top, 0.1), 30);
            k.Lathe(V(0.75, Top, -0.2), 10, Metals.Enamel.Tinted(0x2C2C2C, 0.4f), [0.05, 0, 0.05, 0.035, 0, 0.035]);
            k.Box(V(0.05, Top + 0.01, -0.28), V(0.07, 0.02, 0.03), Metals.Galvanised, 0.005);
            k.Tube(
                [V(0.05, Top + 0.01, -0.27), V(0.2, Top + 0.004, -0.15)],
                0.003,
                0.003,
                3,
                Fabrics.Cloth.Tinted(Ground.Maroon, 0.3f)
            );
        });

    /// <summary>A bare bulb on its flex under a tin shade, hanging from the joists: he never bought a lampshade.</summary>
    public static Prop Bulb(float drop, float power, float range) =>
        Prop.Dressing(k =>
        {
            k.Tube([default, -Up * drop], 0.006, 0.006, 3, Fabrics.Cloth.Tinted(0x2C2C2C, 0.3f));
            k.Lathe(
                -Up * (drop + 0.12f),
                12,
                Metals.Enamel.Tinted(0x3C5C44, 0.4f),
                [0.22, 0, 0.2, 0.04, 0.05, 0.12, 0, 0.13]
            );
            k.Lathe(
                -Up * (drop + 0.2f),
                8,
                Wares.Glow(V(3.2, 2.4, 1.3)),
                [0, 0, 0.04, 0.02, 0.045, 0.06, 0.02, 0.1, 0, 0.1]
            );
            k.Light(-Up * (drop + 0.25f), V(1, 0.78, 0.5) * power, range, halo: 0.6f, downward: 0.6f);
        });
}
