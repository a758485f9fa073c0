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
    private const float Seat = 1.5f;
    private const float Shoulders = 2.6f;
    private static readonly Vector3 HeadAt = V(0, 2.98, 0.3);

    private static readonly Finish Stone = Desert.Worked;
    private static readonly Finish Red = Painted(0x8C3428);
    private static readonly Finish Blue = Painted(0x2C5C68);
    private static readonly Finish Gold = Painted(0xB89440);
    private static readonly Finish Black = Painted(0x1C1814);
    private static readonly Finish Cream = Painted(0xE0D4B8);

    public static Prop Seated(bool isKing) =>
        new(k =>
        {
            var skin = isKing ? Desert.Freestone.Tinted(0xC08060, 0.3f) : Desert.Freestone.Tinted(0xE0B47C, 0.3f);
            using var _ = k.At(default, scale: 1.2f);
            Throne(k);
            Legs(k, isKing ? 0.17f : 0.11f, isKing ? skin : Cream);
            if (isKing)
            {
                Torso(k, skin, 0, 1);
                k.Patch(24, 1, Gold, SurfacePass.VertexLit, (u, v) => Body(u, Mix(0, 0.1, v), 1.04f));
                Kilt(k);
            }
            else
            {
                // Her sheath dress to under the arms, the breasts full under its linen.
                Torso(k, Cream, 0, 0.72f);
                Torso(k, skin, 0.72f, 1);
                foreach (int side in Sides)
                    k.Ball(V(side * 0.12, 2.22, 0.2), V(0.1, 0.085, 0.04), Cream);
            }
            foreach (int side in Sides)
                Arm(k, side, skin);
            Collar(k);
            k.Lathe(V(0, 2.5, 0.34), 10, skin, [0.11, 0, 0.09, 0.2, 0.09, 0.36], SurfacePass.VertexLit);
            Face(k, skin);
            if (isKing)
                Headcloth(k);
            else
                Wig(k);
            k.Stain(V(0, 0.5, -1.1), 0.5f, V(0.3, 0.24, 0.16), wear: 0.5f);
            k.Obstacle(V(1.6, 3.6, 2.2) * 1.2f, Surface.Concrete);
        });

    private static Finish Painted(int colour) => Plasters.Plaster.Tinted(colour, 0.3f);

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
    }

    /// <summary>
    /// The legs cut from the throne's front and left joined to it: the rounded thighs along the seat, the knees, the
    /// shins standing down to the footstone with only the cleft between them cut in, and the feet side by side.
    /// </summary>
    private static void Legs(Sketch k, float apart, Finish finish)
    {
        foreach (int side in Sides)
        {
            float x = side * apart;
            float thigh = apart + 0.02f;
            k.Tube([V(x, 1.6, 0.32), V(x, 1.62, -0.1), V(x, 1.6, -0.48)], thigh, thigh * 0.85f, 12, finish);
            k.Ball(V(x, 1.56, -0.5), V(thigh * 0.9f, thigh * 0.95f, 0.14), finish);
            k.Tube([V(x, 1.5, -0.56), V(x, 1.05, -0.6), V(x, 0.66, -0.6)], thigh * 0.78f, thigh * 0.55f, 10, finish);
            k.Ball(V(x, 0.6, -0.72), V(0.075, 0.06, 0.17), finish);
        }
        // The stone left standing behind the shins, where the sculptor did not cut them free.
        k.Box(V(0, 1.05, -0.46), V(apart * 2 + 0.16f, 1, 0.2), finish.Shaded(0.85f), 0.06);
    }

    /// <summary>
    /// A point on the trunk, from the waist on the seat (<paramref name="v"/> 0) to the top of the shoulders (1); u
    /// runs round it, the front facing -Z at three quarters.
    /// </summary>
    private static Vector3 Body(float u, float v, float swell = 1)
    {
        float width = Along(v, 0.27f, 0.25f, 0.29f, 0.35f, 0.41f, 0.3f);
        float depth = Along(v, 0.2f, 0.17f, 0.18f, 0.2f, 0.18f, 0.14f);
        float centre = Along(v, 0.34f, 0.36f, 0.36f, 0.36f, 0.38f, 0.4f);
        var (sin, cos) = SinCos(u * Tau);
        return V(cos * width * swell, Mix(Seat + 0.05f, Shoulders, v), centre + sin * depth * swell);
    }

    /// <summary>Eases through evenly spaced values as <paramref name="t"/> runs from 0 to 1.</summary>
    internal static float Along(float t, params ReadOnlySpan<float> values)
    {
        float at = Saturate(t) * (values.Length - 1);
        int i = Math.Min((int)at, values.Length - 2);
        return Mix(values[i], values[i + 1], Ramp(0, 1, at - i));
    }

    private static void Torso(Sketch k, Finish finish, float from, float to) =>
        k.Patch(24, 8, finish, SurfacePass.Lightmapped, (u, v) => Body(u, Mix(from, to, v)));

    /// <summary>The pleated kilt drawn over hips and thighs to the knees, and its front tab falling between them.</summary>
    private static void Kilt(Sketch k)
    {
        k.Patch(
            40,
            6,
            Cream,
            SurfacePass.Lightmapped,
            (u, v) =>
            {
                float across = (0.5f - u) * PI;
                float pleat = 0.008f * Abs(Sin(u * 40 * PI));
                return V(
                    Sin(across) * 0.4f,
                    1.6f + (0.2f + pleat) * Pow(Max(0, Cos(across)), 0.6f),
                    Mix(0.34f, -0.6f, v) - pleat
                );
            }
        );
        k.Patch(
            6,
            4,
            Gold,
            SurfacePass.VertexLit,
            (u, v) => V((u - 0.5f) * Mix(0.34f, 0.2f, v), Mix(1.3f, 1.78f, v), -0.72f + 0.1f * v * v)
        );
    }

    /// <summary>
    /// The arm left in the mass of the body, as the stone allows: the upper arm pressed to the side from the shoulder
    /// to the elbow, and the forearm laid along the thigh to the hand flat on the knee.
    /// </summary>
    private static void Arm(Sketch k, int side, Finish skin)
    {
        var shoulder = V(side * 0.33, 2.5, 0.38);
        var elbow = V(side * 0.37, 1.92, 0.3);
        var wrist = V(side * 0.26, 1.84, -0.3);
        k.Tube([shoulder, Mix(shoulder, elbow, 0.5) + V(side * 0.03, 0, 0), elbow], 0.13, 0.1, 10, skin);
        k.Tube([elbow, Mix(elbow, wrist, 0.5), wrist], 0.1, 0.075, 10, skin);
        // The shoulder rounded over the arm's head, and the hand laid flat with its fingers over the knee.
        k.Ball(shoulder + V(side * 0.01, -0.02, 0), V(0.15, 0.14, 0.15), skin);
        k.Tube([wrist, V(side * 0.21, 1.83, -0.48), V(side * 0.2, 1.76, -0.56)], 0.07, 0.05, 8, skin);
    }

    /// <summary>The broad collar of beads in rows of blue, red and gold, from the neck over the chest and shoulders.</summary>
    private static void Collar(Sketch k)
    {
        Finish[] rows = [Gold, Blue, Red, Blue];
        for (int row = 0; row < rows.Length; row++)
        {
            var (inner, outer) = (row / (float)rows.Length, (row + 1) / (float)rows.Length);
            k.Patch(
                20,
                1,
                rows[row],
                SurfacePass.VertexLit,
                (u, v) =>
                {
                    float angle = Mix(0.5f, 1, u);
                    float reach = Mix(outer, inner, v);
                    var neck = Body(angle, 0.99f, 0.42f);
                    var rim = Body(angle, Mix(0.97f, 0.7f, Sin(u * PI) * 0.7f + 0.3f), 1.05f);
                    return Mix(neck, rim, reach) + Up * 0.01f;
                }
            );
        }
    }

    /// <summary>The face under the brow: painted eyes drawn out with kohl, the nose, the full lips and the chin.</summary>
    private static void Face(Sketch k, Finish skin)
    {
        var h = HeadAt;
        k.Ball(h, V(0.16, 0.2, 0.18), skin);
        k.Ball(h + V(0, -0.12, -0.07), V(0.11, 0.09, 0.1), skin);
        k.Ball(h + V(0, -0.015, -0.18), V(0.03, 0.06, 0.04), skin);
        k.Ball(h + V(0, -0.105, -0.165), V(0.045, 0.018, 0.02), skin.Shaded(0.75f));
        foreach (int side in Sides)
        {
            var eye = h + V(side * 0.065, 0.035, -0.162);
            k.Box(eye, V(0.07, 0.026, 0.01), Cream);
            k.Box(eye + V(0, 0, -0.004), V(0.028, 0.026, 0.01), Black);
            k.Box(eye + V(side * 0.03, -0.008, -0.002), V(0.06, 0.008, 0.01), Black);
            k.Box(eye + V(0, 0.05, 0.002), V(0.08, 0.012, 0.012), Black);
        }
    }

    /// <summary>
    /// The striped headcloth: a band over the brow, the cloth drawn back over the crown and spread in wings behind
    /// the ears to the shoulders, two lappets falling before them onto the chest; the cobra rearing at the brow, and
    /// the plaited beard.
    /// </summary>
    private static void Headcloth(Sketch k)
    {
        var h = HeadAt;
        k.Ball(h + V(0, 0.06, 0.02), V(0.175, 0.18, 0.19), Gold);
        k.Lathe(h + V(0, 0.04, 0.0), 14, Blue, [0.178, 0, 0.18, 0.035, 0, 0.035], SurfacePass.VertexLit);
        // The wings, in bands of gold and blue from the brow down to the shoulders.
        const int Bands = 7;
        for (int band = 0; band < Bands; band++)
        {
            var (low, high) = (band / (float)Bands, (band + 1) / (float)Bands);
            k.Patch(
                14,
                1,
                band % 2 == 0 ? Gold : Blue,
                SurfacePass.VertexLit,
                (u, v) =>
                {
                    float t = Mix(low, high, v);
                    float angle = Mix(-PI / 2 + 1.05f, 1.5f * PI - 1.05f, u);
                    var (sin, cos) = SinCos(angle);
                    float rx = Mix(0.36f, 0.18f, t);
                    float rz = Mix(0.22f, 0.195f, t);
                    return h + V(cos * rx, Mix(-0.42f, 0.06f, t), 0.03f + sin * rz);
                }
            );
        }
        foreach (int side in Sides)
        {
            // Laid on the chest, not standing off it.
            using (k.At(h + V(side * 0.19, -0.42, -0.11), pitch: -6))
                for (int band = 0; band < 5; band++)
                    k.Box(
                        V(0, 0.12 - band * 0.07, 0),
                        V(0.13 - band * 0.006f, 0.07, 0.05),
                        band % 2 == 0 ? Gold : Blue,
                        0.02
                    );
        }
        k.Tube([h + V(0, 0.08, -0.19), h + V(0, 0.15, -0.21), h + V(0, 0.18, -0.19)], 0.02, 0.014, 5, Gold);
        k.Ball(h + V(0, 0.19, -0.2), V(0.025, 0.03, 0.02), Gold);
        k.Tube([h + V(0, -0.2, -0.12), h + V(0, -0.3, -0.13), h + V(0, -0.36, -0.11)], 0.04, 0.05, 6, Blue);
    }

    /// <summary>Her heavy wig in three parts, falling behind the shoulders and before them to the breast, and the crown on it.</summary>
    private static void Wig(Sketch k)
    {
        var h = HeadAt;
        var hair = Painted(0x24242C);
        k.Ball(h + V(0, 0.05, 0.03), V(0.185, 0.19, 0.2), hair);
        k.Patch(
            14,
            4,
            hair,
            SurfacePass.VertexLit,
            (u, v) =>
            {
                float angle = Mix(-PI / 2 + 1.1f, 1.5f * PI - 1.1f, u);
                var (sin, cos) = SinCos(angle);
                // The locks: ridges down the hair.
                float locks = 1 + 0.03f * Abs(Sin(u * 40));
                return h
                    + V(
                        cos * Mix(0.3f, 0.19f, v) * locks,
                        Mix(-0.5f, 0.04f, v),
                        0.04f + sin * Mix(0.24f, 0.2f, v) * locks
                    );
            }
        );
        foreach (int side in Sides)
        {
            k.Tube(
                [h + V(side * 0.17, -0.05, -0.06), h + V(side * 0.2, -0.3, -0.1), h + V(side * 0.19, -0.54, -0.12)],
                0.075,
                0.085,
                8,
                hair
            );
            k.Box(h + V(side * 0.19, -0.6, -0.12), V(0.16, 0.04, 0.1), Gold, 0.01);
        }
        k.Lathe(h + V(0, 0.2, 0.03), 14, Gold, [0.14, 0, 0.16, 0.1, 0.15, 0.14, 0, 0.14], SurfacePass.VertexLit);
        k.Lathe(h + V(0, 0.23, 0.03), 14, Blue, [0.162, 0, 0.162, 0.04, 0, 0.04], SurfacePass.VertexLit);
    }
}
