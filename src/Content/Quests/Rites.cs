/*
 * Models the props of a quest that lie on the floor, built up from one another and from the bones,
 * skull and light of Relics. Mound stands its bones and stake in Earth, while Circle and Slab both
 * draw their glowing rings with Sigil. Offering is made to stand on the stone of Circle when the
 * two share an origin, so their heights have to change together.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Quests;

/// <summary>The pieces of a quest that lie on the ground.</summary>
public static class Rites
{
    /// <summary>Turned earth, with an arm's bones and a ribbon on a stake.</summary>
    public static Prop Mound() =>
        new(k =>
        {
            k.Place(Earth(), default);
            k.Tube([V(0.1, 0.2, 0), V(0.16, 0.5, -0.06)], 0.028, 0.02, 5, Relics.Bone);
            for (int finger = -2; finger <= 2; finger++)
            {
                // All five fingers start at the arm's upper end, (0.16, 0.5, -0.06), so the two
                // have to move together. The knuckles drop from 0.62 in the middle to 0.58 at the
                // sides.
                var knuckle = V(0.16 + finger * 0.035, 0.62 - Abs(finger) * 0.02, -0.08);
                k.Tube(
                    [V(0.16, 0.5, -0.06), knuckle, knuckle + V(finger * 0.01, 0.05, -0.07)],
                    0.012,
                    0.007,
                    4,
                    Relics.Bone
                );
            }
            k.Beam(V(-0.35, 0, 0.25), V(-0.42, 1.05, 0.32), 0.05, 0.04, Woods.Timber);
            k.Beam(V(-0.41, 0.97, 0.29), V(-0.2, 0.62, 0.26), 0.008, 0.09, Fabrics.Cloth.Tinted(0xE04030));
        });

    /// <summary>A low heap of turned earth, a little under 2 m across.</summary>
    public static Prop Earth() =>
        new(k =>
        {
            k.Patch(
                14,
                5,
                Soils.Mud.Tinted(0xFFF0D8, 0),
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    // u goes round the heap and v runs from the rim, 0.95 out, to the centre.
                    var p = V(Cos(u * Tau), 0, Sin(u * Tau)) * (1 - v) * 0.95f;
                    // The pattern is read at the point itself and not at u, so the heights agree
                    // where the patch closes on itself and where its edge shrinks to the centre.
                    // The rim is sunk by 0.14 before the pattern lifts it.
                    return p + Up * (Ramp(0, 0.9f, v) * 0.34f - 0.14f + Pattern.World(p * 4) * 0.16f);
                }
            );
        });

    /// <summary>It lies along X.</summary>
    public static Prop BodyBag(bool isBurnt) =>
        isBurnt
            ? Remains.Wound(
                Wares.Rubber.Shaded(0.35f),
                Wares.Glow(V(2.5, 0.7, 0.15)),
                SurfacePass.Emissive,
                plump: 0.12f
            )
            : Remains.Wound(Fabrics.Cloth.Tinted(0xB8C0A8), Fabrics.Cloth.Tinted(0x6C5030));

    /// <summary>A ring of light and candles round a flat stone.</summary>
    public static Prop Circle() =>
        new(k =>
        {
            k.Lathe(default, 9, Masonry.Stone, [0.4, -0.1, 0.38, 0.14, 0.32, 0.18, 0, 0.18]);
            Sigil(k, 1.05f, 0.07f);
            for (int i = 0; i < 7; i++)
                k.Place(Lamps.Candles(2), Heading(i * 360f / 7) * 1.2f);
        });

    public static Prop Offering() =>
        new(k =>
        {
            // 0.18 is the top of the stone in Circle. The scale acts from there, so the jaw stays
            // on the stone.
            using (k.At(Up * 0.18f, scale: 1.3f))
                k.Place(Relics.Skull(V(4, 0.5, 0.3)));
        });

    public static Prop Slab() =>
        new(k =>
        {
            var stone = Masonry.Stone.Tinted(0xFFE8C0);
            // The top lies at -0.08 + 0.2 = 0.12, where the studs start; the rings go 0.01 higher
            // so that they don't flicker against the stone.
            k.Box(Up * -0.08f, V(3, 0.4, 3), stone, 0.05);
            foreach (var (x, z) in Quadrants)
                k.Lathe(V(x * 1.22, 0.12, z * 1.22), 8, Metals.Brass, [0.13, 0, 0.1, 0.03, 0, 0.04]);
            Sigil(k, 1.2f, 0.13f);
        });

    /// <summary>Two rings, with a wave running between them.</summary>
    private static void Sigil(Sketch k, float radius, float height)
    {
        // Each pair is a ring's share of the radius and the swell of its wave. The middle one
        // swings between 0.72 and 0.92 and so stays clear of its plain neighbours at 1 and 0.62.
        foreach (var (share, swell) in new[] { (1, 0), (0.82f, 0.1f), (0.62f, 0f) })
        {
            // The wave needs a whole number of swells to meet itself after a full turn; 56 steps
            // give each of the 7 swells 8.
            k.Patch(
                56,
                1,
                Relics.SeaLight.Shaded(0.6f),
                SurfacePass.Emissive,
                (u, v) =>
                    V(Cos(u * Tau), 0, Sin(u * Tau)) * (radius * (share + swell * Sin(u * Tau * 7)) - v * 0.035f)
                    + Up * height
            );
        }
    }
}
