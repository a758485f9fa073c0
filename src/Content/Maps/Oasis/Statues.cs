using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>
/// The king and his queen carved seated on their thrones, larger than life, looking down the hall toward -Z: hands
/// flat on the knees, feet together on the footstone, as the old sculptors set every king who was to sit for ever.
/// The paint is gone from all but the folds; what is left is his red-brown flesh, her yellow one, and the blue and
/// gold of headcloth, wig and collar.
/// </summary>
internal static class Statues
{
    private static readonly Vector3 HeadAt = V(0, 2.98, 0.3);

    private static readonly Finish Stone = Desert.Freestone.Tinted(0xD8C4A8, 0.15f);
    private static readonly Finish Red = Painted(0x8C3428);
    private static readonly Finish Blue = Painted(0x2C5C68);
    private static readonly Finish Gold = Painted(0xB89440);
    private static readonly Finish Black = Painted(0x1C1814);
    private static readonly Finish Cream = Painted(0xE0D4B8);

    /// <summary>The bottom of a cut: the torchlight never reaches it, and the dust of centuries lies in it.</summary>
    private static readonly Finish Hollow = Desert.Freestone.Tinted(0x3A2C22, 0.2f);

    public static Prop Seated(bool isKing) =>
        new(k =>
        {
            // The paint is worn to a blush on the stone: the flesh and the linen are the stone itself, tinted.
            var skin = isKing ? Desert.Freestone.Tinted(0xB8826A, 0.2f) : Desert.Freestone.Tinted(0xD0AC84, 0.2f);
            var linen = Desert.Freestone.Tinted(0xD4C8AC, 0.2f);
            using var _ = k.At(default, scale: 1.2f);
            Throne(k);
            Legs(k, isKing ? 0.17f : 0.15f, isKing ? skin : linen, isKing);
            Torso(k, isKing ? skin : linen, isKing);
            foreach (int side in Sides)
                Arm(k, side, skin);
            Collar(k);
            k.Box(V(0, 2.64, 0.34), V(0.21, 0.2, 0.19), skin, 0.05);
            Face(k, skin);
            if (isKing)
                Headcloth(k);
            else
                Wig(k);
            Weathering(k);
            k.Stain(V(0, 0.5, -1.1), 0.5f, V(0.3, 0.24, 0.16), wear: 0.5f);
            k.Obstacle(V(1.6, 3.6, 2.2) * 1.2f, Surface.Concrete);
        });

    private static Finish Painted(int colour) => Desert.Freestone.Tinted(colour, 0.2f);

    /// <summary>Eases through evenly spaced values as <paramref name="t"/> runs from 0 to 1.</summary>
    internal static float Along(float t, params ReadOnlySpan<float> values)
    {
        float at = Saturate(t) * (values.Length - 1);
        int i = Math.Min((int)at, values.Length - 2);
        return Mix(values[i], values[i + 1], Ramp(0, 1, at - i));
    }

    /// <summary>A cut line: a thin dark strip let into the face it lies on.</summary>
    private static void Groove(Sketch k, Vector3 at, Vector3 size) => k.Box(at, size, Hollow);

    /// <summary>
    /// The block throne on its footstone: the seat, the low back, and on each side the knot of the two lands, the
    /// windpipe bound with the lily and the papyrus, cut in low relief in a sunk panel.
    /// </summary>
    private static void Throne(Sketch k)
    {
        k.Box(Up * 0.25f, V(1.6, 0.5, 2.2), Stone.Shaded(0.9f), 0.04);
        k.Box(V(0, 0.51, -0.66), V(0.8, 0.02, 0.5), Stone.Shaded(0.8f));
        k.Box(V(0, 1, 0.3), V(1.3, 1, 1.3), Stone, 0.03);
        k.Box(V(0, 1.95, 0.86), V(1.3, 0.9, 0.2), Stone, 0.03);
        // The back pillar the figure leans on, rising behind the head.
        k.Box(V(0, 2.6, 0.66), V(0.42, 2.2, 0.22), Stone, 0.02);
        foreach (int side in Sides)
        {
            float x = side * 0.655f;
            k.Box(V(x, 1, 0.3), V(0.01, 0.8, 1.1), Stone.Shaded(0.75f));
            var face = V(x + side * 0.008f, 0, 0);
            k.Rod(face + V(0, 0.62, 0.3), face + V(0, 1.2, 0.3), 0.035, Blue);
            k.Ball(face + V(0, 1.26, 0.3), V(0.02, 0.09, 0.07), Blue);
            k.Rod(face + V(0, 0.78, -0.05), face + V(0, 0.78, 0.65), 0.02, Red);
            foreach (int way in Sides)
            {
                // The two plants drawn in from either end and knotted round the windpipe.
                var from = face + V(0, 0.66, 0.3 + way * 0.42);
                k.Tube(
                    [
                        from,
                        face + V(0, 0.85, 0.3 + way * 0.34),
                        face + V(0, 0.98, 0.3 + way * 0.12),
                        face + V(0, 0.8, 0.3),
                    ],
                    0.018,
                    0.014,
                    4,
                    way > 0 ? Blue : Gold
                );
                k.Ball(from + V(0, 0.02, 0), V(0.02, 0.06, 0.07), way > 0 ? Blue : Gold);
            }
        }
        // A column of the king's names down each side of the seat's front, either side of the shins.
        foreach (int side in Sides)
            for (float y = 1.35f; y > 0.6f; y -= 0.2f)
                TempleHall.Sign(k, V(side * 0.48f, y, -0.36f), (int)(y * 10 + side) & 3, side > 0 ? Blue : Red);
        // The bound captives' names cut along the footstone's front, either side of the feet.
        foreach (int side in Sides)
            for (float x = 0.36f; x < 0.76f; x += 0.13f)
                TempleHall.Sign(k, V(side * x, 0.2f, -0.81f), (int)(x * 20) & 3, Hollow);
    }

    /// <summary>
    /// The legs cut from the throne's front and left joined to it: the thighs along the seat, tapering to the knees,
    /// the shins falling straight to the ankles, the stone between and behind them never cut away and left in shadow,
    /// the feet side by side, thinning to the toes.
    /// </summary>
    private static void Legs(Sketch k, float apart, Finish finish, bool isKing)
    {
        foreach (int side in Sides)
        {
            float x = side * apart;
            // Thigh, knee and shin in one piece of stone, as massive as the seat they are cut from.
            k.Tube(
                [V(x, 1.64, 0.3), V(x, 1.64, -0.2), V(x, 1.6, -0.56), V(x, 1.2, -0.64), V(x, 0.66, -0.66)],
                0.2,
                0.1,
                8,
                finish
            );
            // The knee cap's lower edge, the shin's edge, and the foot, high at the instep and thin at the toes.
            Groove(k, V(x, 1.47, -0.74), V(0.16, 0.012, 0.02));
            Groove(k, V(x, 1.05, -0.783), V(0.012, 0.62, 0.01));
            k.Box(
                V(x, 0.56, -0.82),
                V(apart * 2 - 0.05f, 0.14, 0.34),
                finish,
                0.03,
                p => p with { Y = p.Y - (p.Y + 0.07f) * 0.55f * Saturate(-p.Z / 0.17f) }
            );
            for (int toe = -2; toe <= 2; toe++)
                Groove(k, V(x + toe * 0.04f, 0.545, -0.96), V(0.008, 0.03, 0.05));
        }
        // The stone left standing behind and between the shins, where the sculptor did not cut them free: a pit the
        // torchlight hardly reaches.
        k.Box(V(0, 1.02, -0.5), V(apart * 4 - 0.02f, 1.04, 0.2), Hollow.Shaded(1.5f), 0.02);
        if (isKing)
        {
            // The pleated kilt draped over the lap between the knees, and its tab falling between them.
            const float Reach = 0.05f;
            float Drape(float across)
            {
                float top = 0;
                foreach (int side in Sides)
                {
                    float off = across - side * apart;
                    top = Max(top, Sqrt(Max(0, 0.2f * 0.2f - off * off)));
                }
                return 1.64f + Max(top, 0.14f) + 0.01f;
            }
            k.Patch(
                12,
                4,
                Cream,
                SurfacePass.VertexLit,
                (u, v) =>
                {
                    float across = Mix(apart * 2 + Reach, -apart * 2 - Reach, u);
                    return V(across, Drape(across), Mix(0.3f, -0.5f, v));
                }
            );
            for (float px = -apart * 2; px <= apart * 2 + 0.01f; px += 0.05f)
                Groove(k, V(px, Drape(px) + 0.004f, -0.1), V(0.008, 0.006, 0.78));
            k.Box(V(0, 1.62, -0.6), V(0.18, 0.34, 0.03), Gold, 0.01);
            for (float y = 1.49f; y < 1.78f; y += 0.07f)
                Groove(k, V(0, y, -0.616), V(0.16, 0.008, 0.006));
        }
        else
        {
            // The hem of her dress across the ankles.
            Groove(k, V(0, 0.72, -0.73), V(apart * 4 + 0.05f, 0.014, 0.012));
        }
    }

    /// <summary>
    /// The trunk from the waist on the seat to the shoulders: narrow at the belt, broad and square across the chest,
    /// the shoulders turned down to the arms and the neck; his bare, with the planes of the chest standing out and cut
    /// off sharply below, hers under the linen of her sheath.
    /// </summary>
    private static void Torso(Sketch k, Finish finish, bool isKing)
    {
        k.Patch(
            16,
            10,
            finish,
            SurfacePass.VertexLit,
            (u, v) =>
            {
                var (sin, cos) = SinCos(u * Tau);
                float wide = Along(v, 0.2f, 0.21f, 0.25f, 0.31f, 0.35f, 0.37f, 0.36f, 0.3f, 0.12f);
                float deep = Along(v, 0.15f, 0.15f, 0.16f, 0.18f, 0.2f, 0.2f, 0.18f, 0.15f, 0.1f);
                // Squared as the stone was dressed: full at the corners, flat front and back.
                float across = MathF.CopySign(Pow(Abs(cos), 0.55f), cos) * wide;
                float along = MathF.CopySign(Pow(Abs(sin), 0.55f), sin) * deep;
                float y = 1.56f + Along(v, 0, 0.12f, 0.3f, 0.5f, 0.7f, 0.85f, 0.96f, 1.02f, 1.06f);
                return V(across, y, 0.36f + along);
            }
        );
        // His chest: a plane each side, tilted to the light, its lower edge cut in. Hers is left smooth under the linen.
        if (isKing)
            foreach (int side in Sides)
            {
                using (k.At(V(side * 0.12, 2.3, 0.17), yaw: side * 8, pitch: 8))
                    k.Box(default, V(0.24, 0.2, 0.05), finish, 0.02);
                Groove(k, V(side * 0.12, 2.19, 0.16), V(0.2, 0.012, 0.02));
            }
        // The line down the belly to the navel, and the belt over the waist.
        Groove(k, V(0, 1.95, 0.205), V(0.012, 0.28, 0.02));
        k.Box(V(0, 1.66, 0.36), V(0.44, 0.1, 0.34), isKing ? Gold : finish.Shaded(0.95f), 0.02);
        Groove(k, V(0, 1.66, 0.19), V(0.4, 0.012, 0.01));
        if (isKing)
            k.Box(V(0, 1.66, 0.185), V(0.1, 0.09, 0.02), Gold.Shaded(0.85f), 0.01);
    }

    /// <summary>
    /// The arm left in the mass of the body, as the stone allows: the upper arm pressed to the side from the shoulder
    /// to the elbow, the stone left between it and the waist in shadow, the forearm laid along the thigh, and the hand
    /// flat on the knee with its fingers cut in.
    /// </summary>
    private static void Arm(Sketch k, int side, Finish skin)
    {
        var shoulder = V(side * 0.39, 2.44, 0.37);
        var elbow = V(side * 0.38, 1.88, 0.34);
        var wrist = V(side * 0.21, 1.86, -0.36);
        k.Ball(shoulder, V(0.15, 0.15, 0.17), skin);
        k.Tube([shoulder, Mix(shoulder, elbow, 0.5f), elbow, Mix(elbow, wrist, 0.5f), wrist], 0.14, 0.07, 8, skin);
        k.Box(V(side * 0.28, 1.98, 0.4), V(0.12, 0.5, 0.2), Hollow.Shaded(1.5f), 0.02);
        using (k.At(V(side * 0.2, 1.83, -0.47), yaw: side * -4))
        {
            k.Box(default, V(0.15, 0.05, 0.26), skin, 0.018);
            for (int finger = -1; finger <= 1; finger++)
                Groove(k, V(finger * 0.037, 0.026, -0.05), V(0.008, 0.006, 0.16));
            k.Box(V(side * -0.085, 0, 0.02), V(0.035, 0.04, 0.12), skin, 0.012);
        }
    }

    /// <summary>The broad collar of beads over the chest and shoulders, its rows cut as grooves and painted.</summary>
    private static void Collar(Sketch k)
    {
        Finish[] rows = [Gold, Blue, Red, Blue];
        for (int row = 0; row < rows.Length; row++)
        {
            var (inner, outer) = (row / (float)rows.Length, (row + 1) / (float)rows.Length);
            k.Patch(
                16,
                1,
                rows[row],
                SurfacePass.VertexLit,
                (u, v) =>
                {
                    var (sin, cos) = SinCos(Mix(0.5f, 1, u) * Tau);
                    float reach = Mix(Mix(0.1f, 0.2f, outer), Mix(0.1f, 0.2f, inner), v);
                    float drop = Mix(0.02f, 0.22f, Mix(outer, inner, v)) * Sin(u * PI);
                    return V(cos * (0.11f + reach * 1.4f), 2.6f - drop, 0.36f + sin * (0.1f + reach));
                }
            );
        }
    }

    /// <summary>The face cut as planes: the brow over hollowed eyes drawn out with kohl, the nose, the lips and the chin.</summary>
    private static void Face(Sketch k, Finish skin)
    {
        var h = HeadAt;
        k.Box(h + V(0, -0.01, 0.03), V(0.27, 0.32, 0.28), skin, 0.05);
        k.Box(h + V(0, -0.03, -0.1), V(0.22, 0.28, 0.06), skin, 0.03);
        k.Box(h + V(0, -0.14, -0.12), V(0.12, 0.08, 0.06), skin, 0.025);
        k.Box(h + V(0, 0.065, -0.13), V(0.23, 0.04, 0.04), skin, 0.012);
        using (k.At(h + V(0, -0.01, -0.14), pitch: -12))
            k.Box(default, V(0.045, 0.11, 0.05), skin, 0.012);
        k.Box(h + V(0, -0.08, -0.135), V(0.06, 0.02, 0.03), skin.Shaded(0.85f), 0.008);
        k.Box(h + V(0, -0.1, -0.134), V(0.085, 0.018, 0.025), skin.Shaded(0.8f), 0.008);
        Groove(k, V(0, -0.113, -0.147) + h, V(0.08, 0.006, 0.006));
        k.Box(h + V(0, -0.128, -0.132), V(0.07, 0.02, 0.02), skin.Shaded(0.8f), 0.008);
        foreach (int side in Sides)
        {
            var eye = h + V(side * 0.06, 0.032, -0.131);
            k.Box(eye, V(0.075, 0.034, 0.004), Hollow);
            k.Box(eye + V(0, 0, -0.002), V(0.05, 0.02, 0.004), Cream.Shaded(0.85f));
            k.Box(eye + V(0, 0, -0.004), V(0.02, 0.02, 0.004), Black);
            k.Box(eye + V(side * 0.045, -0.006, -0.002), V(0.05, 0.008, 0.006), Black);
            // The cheek turned back from the nose to the ear.
            using (k.At(h + V(side * 0.1, -0.06, -0.08), yaw: side * 35))
                k.Box(default, V(0.08, 0.12, 0.04), skin.Shaded(0.9f), 0.015);
        }
    }

    /// <summary>Lappets of cloth or hair falling from behind the ears onto the chest, in bands parted by grooves.</summary>
    private static void Lappets(Sketch k, Finish light, Finish dark, float width, int bands)
    {
        var h = HeadAt;
        foreach (int side in Sides)
            using (k.At(h + V(side * 0.19, -0.3, -0.02), roll: side * 4, pitch: -4))
                for (int band = 0; band < bands; band++)
                {
                    var at = V(0, 0.12 - band * 0.075, 0);
                    k.Box(at, V(width - band * 0.004f, 0.068, 0.07), band % 2 == 0 ? light : dark, 0.012);
                    Groove(k, at + V(0, -0.037, -0.03), V(width - band * 0.004f, 0.008, 0.02));
                }
    }

    /// <summary>
    /// The striped headcloth: a band over the brow, the cloth drawn back over the crown and spread in wings behind
    /// the ears to the shoulders, grooved in stripes; the lappets on the chest, the cobra at the brow, the plaited beard.
    /// </summary>
    private static void Headcloth(Sketch k)
    {
        var h = HeadAt;
        k.Box(h + V(0, 0.1, 0.04), V(0.31, 0.2, 0.32), Gold, 0.05);
        k.Box(h + V(0, 0.04, -0.09), V(0.3, 0.04, 0.06), Blue, 0.01);
        foreach (int side in Sides)
        {
            // The wing: a flat plane from the temple out and down to the shoulder, its stripes cut across it.
            using (k.At(h + V(side * 0.2, -0.16, 0.05), roll: side * 14))
            {
                k.Box(default, V(0.1, 0.44, 0.3), Gold, 0.03);
                for (float y = -0.2f; y < 0.22f; y += 0.06f)
                {
                    Groove(k, V(side * 0.051, y, 0), V(0.004, 0.01, 0.28));
                    Groove(k, V(0, y, -0.151), V(0.09, 0.01, 0.004));
                }
            }
            for (float y = 0.03f; y < 0.22f; y += 0.06f)
                Groove(k, h + V(side * 0.155, y, 0.04), V(0.004, 0.012, 0.3));
        }
        Lappets(k, Gold, Blue, 0.12f, 5);
        k.Beam(h + V(0, 0.08, -0.125), h + V(0, 0.18, -0.16), 0.03, 0.025, Gold, 0.008);
        k.Box(h + V(0, 0.2, -0.165), V(0.045, 0.05, 0.025), Gold, 0.01);
        // The beard, squared and plaited, from the chin to the chest.
        k.Box(h + V(0, -0.26, -0.11), V(0.07, 0.2, 0.07), Blue.Shaded(0.8f), 0.015, p => p + V(0, 0, -p.Y * 0.2f));
        for (float y = -0.34f; y < -0.17f; y += 0.035f)
            Groove(k, h + V(0, y, -0.148 + (y + 0.26f) * 0.2f), V(0.074, 0.008, 0.006));
    }

    /// <summary>Her heavy wig falling behind the shoulders and before them onto the breast in grooved locks, and the crown on it.</summary>
    private static void Wig(Sketch k)
    {
        var h = HeadAt;
        var hair = Painted(0x3A3434);
        k.Box(h + V(0, 0.07, 0.06), V(0.34, 0.24, 0.34), hair, 0.05);
        k.Box(h + V(0, -0.22, 0.13), V(0.46, 0.5, 0.14), hair, 0.04);
        foreach (int side in Sides)
            for (float y = -0.45f; y < 0.1f; y += 0.05f)
                Groove(k, h + V(side * 0.171, y, 0.06), V(0.004, 0.01, 0.3));
        Lappets(k, hair, hair.Shaded(0.85f), 0.13f, 6);
        k.Lathe(h + V(0, 0.2, 0.05), 10, Gold, [0.15, 0, 0.16, 0.1, 0.15, 0.14, 0, 0.14], SurfacePass.VertexLit);
        k.Lathe(h + V(0, 0.23, 0.05), 10, Blue, [0.162, 0, 0.162, 0.04, 0, 0.04], SurfacePass.VertexLit);
    }

    /// <summary>
    /// What the centuries did: corners knocked off the throne and the footstone, a crack up the seat's side, and the
    /// darker stain down the back pillar and the throne where the rain that came in through the roof ran.
    /// </summary>
    private static void Weathering(Sketch k)
    {
        foreach (var (at, size) in Chips)
            k.Box(at, size, Hollow.Shaded(1.6f), 0.01);
        foreach (int side in Sides)
        {
            using (k.At(V(side * 0.656, 0.95, 0.62), roll: 0, pitch: 28))
                Groove(k, default, V(0.006, 0.6, 0.01));
            using (k.At(V(side * 0.656, 0.62, -0.1), pitch: -50))
                Groove(k, default, V(0.006, 0.3, 0.008));
        }
        var wet = Desert.Freestone.Tinted(0x5A4A3A, 0.2f);
        k.Box(V(0.36, 2.3, 0.745), V(0.18, 1.8, 0.01), wet);
        k.Box(V(0.662, 0.98, 0.8), V(0.01, 0.95, 0.14), wet);
        k.Box(V(0.662, 0.3, 0.78), V(0.01, 0.4, 0.24), wet);
    }

    private static readonly (Vector3 At, Vector3 Size)[] Chips =
    [
        (V(0.66, 1.5, -0.34), V(0.05, 0.04, 0.06)),
        (V(-0.64, 1.48, 0.94), V(0.06, 0.05, 0.05)),
        (V(0.79, 0.49, -0.8), V(0.06, 0.05, 0.07)),
        (V(-0.78, 0.48, -0.78), V(0.09, 0.04, 0.05)),
        (V(-0.4, 0.49, -1.09), V(0.12, 0.03, 0.04)),
        (V(0.66, 2.4, 0.95), V(0.04, 0.06, 0.04)),
    ];
}
