using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>
/// The groundsman's own things, in the cottage he was given with the job: a rag rug his wife plaited from old shirts,
/// the deckchair he watched from, and the trestle where he mended the club's balls and boots under a bare bulb.
/// </summary>
internal static class Cottage
{
    /// <summary>Limewashed brick inside, a boarded ceiling on its joists and a floor of red quarry tiles.</summary>
    public static readonly Decor Rooms = new(
        Masonry.Brick.Tinted(0xE4DED0, 0.62f),
        Masonry.QuarryTiles.Tinted(0xB07060, 0.35f),
        Woods.Boards.Tinted(0xC8BCA0, 0.4f)
    )
    {
        Trim = Woods.Paint.Tinted(0x3C5C44, 0.4f),
    };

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
