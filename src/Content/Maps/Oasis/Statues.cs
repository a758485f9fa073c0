using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>
/// The king and his queen, each cut with the throne from one block of dark granite brought down the river, seated
/// larger than life and looking down the hall toward -Z. The carvers worked the block from its four faces inward and
/// took away no more than they had to: the figure is squared, every limb a column with its edges kept, the shins
/// standing straight up from the footboard, the forearms lying along the level thighs, the hands flat. Wherever a
/// limb parts from the throne or from another, the stone between was left standing, sunk back and dark. The paint is
/// gone but for traces in the cuts of the headcloth and the collar.
/// </summary>
internal static class Statues
{
    // The seat's top, the knee's front and the figure's middle line front to back: everything is set out from these.
    private const float Seat = 1.45f;
    private const float Knee = -0.72f;
    private const float Spine = 0.42f;

    private static readonly Vector3 HeadAt = V(0, 2.9, Spine);

    private static readonly Finish Granite = Desert.Freestone.Tinted(0x7C7672, 0.12f);
    private static readonly Finish Throne = Granite.Shaded(0.92f);

    // What is left of the paint: a blush of colour where it was laid thickest.
    private static readonly Finish Blue = Desert.Freestone.Tinted(0x4A6468, 0.12f);
    private static readonly Finish Gold = Desert.Freestone.Tinted(0x9C8658, 0.12f);
    private static readonly Finish Red = Desert.Freestone.Tinted(0x7C4A40, 0.12f);

    /// <summary>The bottom of a cut, and the stone left standing between the limbs: no torch reaches it.</summary>
    private static readonly Finish Hollow = Desert.Freestone.Tinted(0x2A2420, 0.1f);

    public static Prop Seated(bool isKing) =>
        new(k =>
        {
            using var _ = k.At(default, scale: 1.2f);
            Block(k);
            Legs(k, isKing);
            Trunk(k, isKing);
            foreach (int side in Sides)
                Arm(k, side);
            Collar(k);
            Face(k, isKing);
            if (isKing)
                Headcloth(k);
            else
                Wig(k);
            Weathering(k);
            k.Stain(V(0, 0.5, -1.1), 0.5f, V(0.3, 0.24, 0.16), wear: 0.5f);
            k.Obstacle(V(1.6, 3.6, 2.2) * 1.2f, Surface.Concrete);
        });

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
    /// The throne and its footstone, crisp as the day they were dressed: a plain block for the seat, a low back to the
    /// shoulder blades, a footboard under the feet, and on each side a sunk panel with the knot of the two lands cut
    /// in it; the king's names in a column down the seat's front either side of his shins.
    /// </summary>
    private static void Block(Sketch k)
    {
        k.Box(V(0, 0.25, -0.05), V(1.5, 0.5, 2.1), Throne.Shaded(0.9f), 0.02);
        k.Box(V(0, 0.53, -0.74), V(0.7, 0.06, 0.66), Throne, 0.01);
        k.Box(V(0, (0.5 + Seat) / 2, 0.27), V(1.24, Seat - 0.5f, 1.38), Throne, 0.015);
        k.Box(V(0, Seat + 0.33, 0.84), V(1.24, 0.66, 0.24), Throne, 0.015);
        foreach (int side in Sides)
        {
            float x = side * 0.62f;
            // The panel sunk a finger's depth, its frame left standing round it.
            k.Box(V(x, 0.98, 0.27), V(0.012, 0.74, 1.16), Throne.Shaded(0.62f));
            var face = V(x + side * 0.008f, 0, 0.27f);
            k.Beam(face + V(0, 0.66, 0), face + V(0, 1.18, 0), 0.03, 0.07, Throne, 0.01);
            k.Box(face + V(0, 1.23, 0), V(0.03, 0.1, 0.12), Throne, 0.015);
            foreach (int way in Sides)
            {
                // The lily and the papyrus drawn in from either end and knotted round the windpipe: cut in relief,
                // their flowers each a fan at the panel's foot.
                var flower = face + V(0, 0.7, way * 0.44f);
                k.Beam(flower, face + V(0, 0.96, way * 0.2f), 0.03, 0.035, Throne, 0.008);
                k.Beam(face + V(0, 0.96, way * 0.2f), face + V(0, 0.86, 0), 0.03, 0.035, Throne, 0.008);
                k.Box(
                    flower + V(0, -0.02, 0),
                    V(0.03, 0.08, 0.14),
                    Throne,
                    0.012,
                    p => p with { Z = p.Z * (0.4f + (p.Y + 0.04f) * 8) }
                );
            }
            Groove(k, face + V(0, 0.86, 0), V(0.034, 0.012, 0.4));
        }
        foreach (int side in Sides)
            for (float y = Seat - 0.14f; y > 0.62f; y -= 0.2f)
                TempleHall.Sign(k, V(side * 0.46f, y, -0.43f), (int)(y * 10 + side) & 3, Hollow);
        foreach (int side in Sides)
            for (float x = 0.44f; x < 0.72f; x += 0.13f)
                TempleHall.Sign(k, V(side * x, 0.24f, -1.105f), (int)(x * 20) & 3, Hollow);
    }

    /// <summary>
    /// The legs, squared: the thighs level along the seat, the knees cut square, the shins two columns falling
    /// straight to the ankles with the ridge of the shinbone down each, and the feet side by side on the footboard,
    /// thinning to the toes. The stone between the shins was never cut away.
    /// </summary>
    private static void Legs(Sketch k, bool isKing)
    {
        const float Top = Seat + 0.29f;
        foreach (int side in Sides)
        {
            // The thigh, a little narrower at the knee than at the hip.
            k.Box(
                V(side * 0.2, Seat + 0.145f, (Spine + Knee) / 2 - 0.04f),
                V(0.38, 0.29, Spine - Knee - 0.08f),
                Granite,
                0.04,
                p => p with { X = p.X * Mix(0.86f, 1, Saturate(p.Z / 0.56f + 0.5f)) }
            );
            k.Box(V(side * 0.18, Top - 0.05f, Knee + 0.07f), V(0.24, 0.12, 0.1), Granite, 0.04);
            // The shin, its calf fuller than its ankle, and the ridge of the bone turned edge forward.
            k.Box(
                V(side * 0.17, (0.56 + Top) / 2, Knee + 0.15f),
                V(0.28, Top - 0.56f, 0.3),
                Granite,
                0.035,
                p => p with { X = p.X * Mix(0.78f, 1, Saturate(p.Y / 0.6f + 0.6f)) }
            );
            using (k.At(V(side * 0.17, 1.08, Knee + 0.005f), yaw: 45))
                k.Box(default, V(0.05, 0.8, 0.05), Granite, 0.008);
            Groove(k, V(side * 0.17, Top - 0.12f, Knee - 0.001f), V(0.2, 0.01, 0.012));
            // The foot: high at the instep, thin at the toes, the toes parted by cuts.
            k.Box(
                V(side * 0.135, 0.63, -0.74),
                V(0.2, 0.14, 0.58),
                Granite,
                0.025,
                p => p with { Y = p.Y - (p.Y + 0.07f) * 0.62f * Saturate(-p.Z / 0.29f) }
            );
            for (int toe = -2; toe <= 2; toe++)
                Groove(k, V(side * 0.135 + toe * 0.036, 0.61, -0.98), V(0.008, 0.02, 0.07));
        }
        // The web left between the shins and the feet, sunk back behind their fronts.
        k.Box(V(0, 1.08, Knee + 0.22f), V(0.1, 1.04, 0.16), Hollow);
        k.Box(V(0, 0.6, -0.7), V(0.06, 0.1, 0.5), Hollow);
        if (isKing)
        {
            // The kilt over the lap, its pleats fanning from the belt to the hem, and the hem's edge standing proud.
            k.Box(V(0, Top + 0.02f, 0.02), V(0.82, 0.04, 0.74), Granite.Shaded(1.05f), 0.015);
            for (float x = -0.36f; x <= 0.37f; x += 0.06f)
                Groove(k, V(x * 1.04f, Top + 0.041f, 0.02), V(0.008, 0.004, 0.7));
            k.Box(V(0, Top + 0.02f, -0.35), V(0.84, 0.05, 0.03), Gold, 0.01);
        }
        else
        {
            // The hem of her sheath, cut across the ankles.
            Groove(k, V(0, 0.74, Knee - 0.001f), V(0.62, 0.014, 0.012));
        }
    }

    /// <summary>
    /// The trunk, a tapered block: narrow at the waist on the seat, broad and square at the shoulders, which are
    /// turned down to the arms; his chest cut as two planes with their lower edges sharp, hers smooth under the linen.
    /// </summary>
    private static void Trunk(Sketch k, bool isKing)
    {
        const float Height = 1.18f;
        k.Box(
            V(0, Seat + Height / 2, Spine),
            V(0.92, Height, 0.42),
            Granite,
            0.05,
            p =>
            {
                float t = Saturate(p.Y / Height + 0.5f);
                float across = p.X / 0.46f;
                return V(
                    p.X * Mix(0.6f, 1, Pow(t, 0.8f)),
                    p.Y - 0.12f * across * across * Saturate((t - 0.7f) / 0.3f),
                    p.Z * Mix(0.92f, 1.04f, t)
                );
            }
        );
        if (isKing)
            foreach (int side in Sides)
            {
                using (k.At(V(side * 0.13, 2.3, Spine - 0.215f), yaw: side * 8, pitch: 6))
                    k.Box(default, V(0.26, 0.2, 0.04), Granite, 0.015);
                Groove(k, V(side * 0.13, 2.195, Spine - 0.222f), V(0.22, 0.014, 0.02));
            }
        Groove(k, V(0, 1.9, Spine - 0.2f), V(0.014, 0.26, 0.02));
        k.Box(V(0, Seat + 0.06f, Spine), V(0.6, 0.1, 0.42), isKing ? Gold : Granite.Shaded(0.95f), 0.015);
        Groove(k, V(0, Seat + 0.06f, Spine - 0.212f), V(0.56, 0.012, 0.01));
    }

    /// <summary>
    /// The arm left in the mass of the body: the upper arm close to the side, parted from the trunk only by a dark cut,
    /// the forearm laid along the thigh, and the hand flat on it short of the knee, its fingers cut in.
    /// </summary>
    private static void Arm(Sketch k, int side)
    {
        var shoulder = V(side * 0.43, 2.44, Spine);
        var elbow = V(side * 0.37, 1.9, Spine - 0.08f);
        var wrist = V(side * 0.25, Seat + 0.37f, -0.34);
        k.Box(shoulder + V(0, 0.04, 0), V(0.22, 0.2, 0.3), Granite, 0.06);
        k.Beam(shoulder, elbow, 0.2, 0.22, Granite, 0.045);
        k.Beam(elbow + V(0, 0.02, 0.06), wrist, 0.16, 0.13, Granite, 0.035);
        Groove(k, V(side * 0.29, 2.06, Spine - 0.205f), V(0.02, 0.5, 0.02));
        k.Box(V(side * 0.32, 1.98, Spine), V(0.06, 0.3, 0.3), Hollow);
        using (k.At(V(side * 0.24, Seat + 0.32f, -0.51), yaw: side * -4))
        {
            k.Box(default, V(0.17, 0.05, 0.28), Granite, 0.015);
            for (int finger = -1; finger <= 1; finger++)
                Groove(k, V(finger * 0.042, 0.026, -0.06), V(0.008, 0.006, 0.15));
            k.Box(V(side * -0.095, 0, 0.03), V(0.04, 0.045, 0.12), Granite, 0.012);
        }
    }

    /// <summary>The broad collar over the chest and shoulders, its rows of beads parted by cuts, a trace of paint in each.</summary>
    private static void Collar(Sketch k)
    {
        Finish[] rows = [Granite, Blue, Granite, Red];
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
                    float reach = Mix(outer, inner, v) * 0.2f;
                    float drop = reach * 1.1f * Sin(u * PI);
                    return V(cos * (0.13f + reach * 1.5f), 2.6f - drop, Spine + sin * (0.135f + reach * 0.4f));
                }
            );
        }
    }

    /// <summary>
    /// The head, a block with its face cut in planes: the brow a shelf over the sunk eyes, the nose a wedge with a
    /// straight ridge, the mouth a line between two lips, the chin squared, and on the king the false beard.
    /// </summary>
    private static void Face(Sketch k, bool isKing)
    {
        var h = HeadAt;
        const float Front = -0.19f;
        k.Box(V(0, 2.66, Spine), V(0.22, 0.16, 0.22), Granite, 0.02);
        k.Box(
            h,
            V(0.34, 0.42, 0.38),
            Granite,
            0.04,
            p => p with { X = p.X * Mix(0.84f, 1, Saturate(p.Y / 0.2f + 0.6f)) }
        );
        k.Box(h + V(0, 0.075, Front - 0.005), V(0.28, 0.035, 0.04), Granite, 0.01);
        foreach (int side in Sides)
        {
            var eye = h + V(side * 0.065, 0.035, Front);
            k.Box(eye, V(0.085, 0.04, 0.012), Hollow);
            k.Box(eye + V(0, 0, -0.004), V(0.05, 0.018, 0.01), Granite.Shaded(0.7f), 0.004);
            // The cheek, a plane turned back from the nose to the ear.
            using (k.At(h + V(side * 0.1, -0.05, Front + 0.03f), yaw: side * 30))
                k.Box(default, V(0.09, 0.11, 0.04), Granite, 0.015);
        }
        k.Box(
            h + V(0, -0.02, Front - 0.02f),
            V(0.065, 0.14, 0.05),
            Granite,
            0,
            p =>
                p with
                {
                    X =
                        p.X
                        * (0.15f + 0.85f * Saturate(p.Z / 0.05f + 0.5f))
                        * Mix(1, 0.55f, Saturate(p.Y / 0.14f + 0.5f)),
                }
        );
        Groove(k, h + V(0, -0.095, Front - 0.012f), V(0.06, 0.01, 0.02));
        k.Box(h + V(0, -0.13, Front - 0.008f), V(0.11, 0.045, 0.025), Granite, 0.01);
        Groove(k, h + V(0, -0.13, Front - 0.022f), V(0.1, 0.008, 0.006));
        k.Box(h + V(0, -0.18, Front - 0.004f), V(0.13, 0.05, 0.03), Granite, 0.012);
        if (!isKing)
            return;
        // The false beard, squared and plaited, from the chin down onto the collar.
        k.Box(
            h + V(0, -0.3, Front + 0.01f),
            V(0.075, 0.2, 0.07),
            Granite.Shaded(0.85f),
            0.012,
            p => p + V(0, 0, -p.Y * 0.25f)
        );
        for (float y = -0.38f; y < -0.22f; y += 0.035f)
            Groove(k, h + V(0, y, Front - 0.026f + (y + 0.3f) * 0.25f), V(0.08, 0.008, 0.006));
    }

    /// <summary>
    /// Two bands of cloth or hair falling from behind the ears onto the chest, either side of the collar, parted by
    /// cuts into stripes.
    /// </summary>
    private static void Lappets(Sketch k, Finish light, Finish dark, float width, int bands)
    {
        foreach (int side in Sides)
            for (int band = 0; band < bands; band++)
            {
                var at = V(side * 0.22, 2.62 - band * 0.065f, Spine - 0.19f);
                k.Box(at, V(width, 0.058, 0.06), band % 2 == 0 ? light : dark, 0.01);
                Groove(k, at + V(0, -0.032, -0.022), V(width, 0.008, 0.02));
            }
    }

    /// <summary>
    /// The striped headcloth: a band over the brow, the cloth drawn over the crown, its wings spread behind the jaw
    /// and falling behind the shoulders, cut in stripes that still hold a trace of the blue; the cobra at the brow.
    /// </summary>
    private static void Headcloth(Sketch k)
    {
        var h = HeadAt;
        k.Box(
            h + V(0, 0.13, 0.02),
            V(0.4, 0.2, 0.42),
            Granite,
            0.06,
            p => p with { X = p.X * Mix(1, 0.85f, Saturate(p.Y / 0.2f + 0.5f)) }
        );
        k.Box(h + V(0, 0.08, -0.195), V(0.38, 0.04, 0.03), Gold, 0.008);
        for (float y = 0.14f; y < 0.24f; y += 0.045f)
            Groove(k, h + V(0, y, -0.19), V(0.3, 0.012, 0.02));
        foreach (int side in Sides)
        {
            // The wing: from the temple out and down to the shoulder, its back edge falling behind it.
            k.Box(
                h + V(side * 0.215, -0.14, 0.05),
                V(0.08, 0.46, 0.34),
                Granite,
                0.015,
                p => p with { X = p.X + side * 0.14f * Saturate((0.23f - p.Y) / 0.46f) }
            );
            for (float y = -0.34f; y < 0.06f; y += 0.055f)
            {
                float out_ = side * (0.262f + 0.14f * Saturate((0.09f - y) / 0.46f));
                k.Box(h + V(out_, y, 0.05), V(0.008, 0.026, 0.32), Blue);
                k.Box(h + V(out_ - side * 0.04f, y, -0.121), V(0.07, 0.026, 0.006), Blue);
            }
        }
        Lappets(k, Granite, Blue, 0.13f, 5);
        k.Beam(h + V(0, 0.09, -0.21), h + V(0, 0.2, -0.235), 0.035, 0.03, Gold, 0.008);
        k.Box(h + V(0, 0.22, -0.24), V(0.05, 0.05, 0.03), Gold, 0.01);
    }

    /// <summary>Her heavy wig falling behind the shoulders and before them onto the breast in cut locks, and the crown on it.</summary>
    private static void Wig(Sketch k)
    {
        var h = HeadAt;
        var hair = Granite.Shaded(0.7f);
        k.Box(h + V(0, 0.08, 0.05), V(0.42, 0.28, 0.42), hair, 0.06);
        k.Box(h + V(0, -0.2, 0.12), V(0.5, 0.5, 0.2), hair, 0.04);
        foreach (int side in Sides)
            for (float y = -0.42f; y < 0.16f; y += 0.05f)
                Groove(k, h + V(side * 0.211, y, 0.05), V(0.006, 0.01, 0.36));
        Lappets(k, hair, hair.Shaded(0.8f), 0.14f, 6);
        k.Lathe(h + V(0, 0.22, 0.05), 10, Gold, [0.17, 0, 0.18, 0.1, 0.17, 0.14, 0, 0.14], SurfacePass.VertexLit);
    }

    /// <summary>
    /// What the centuries did: corners knocked off the throne and the footstone, a crack up the seat's side, and the
    /// darker stain down the back and the throne where the rain that came in through the roof ran.
    /// </summary>
    private static void Weathering(Sketch k)
    {
        foreach (var (at, size) in Chips)
            k.Box(at, size, Hollow, 0.01);
        var wet = Desert.Freestone.Tinted(0x4A4440, 0.2f);
        k.Box(V(0.36, Seat + 0.33f, 0.961), V(0.18, 0.62, 0.01), wet);
        k.Box(V(0.622, 0.98, 0.86), V(0.01, 0.95, 0.14), wet);
    }

    private static readonly (Vector3 At, Vector3 Size)[] Chips =
    [
        (V(0.62, 1.43, -0.42), V(0.05, 0.04, 0.06)),
        (V(-0.62, 2.1, 0.95), V(0.06, 0.05, 0.05)),
        (V(0.75, 0.49, -1.09), V(0.06, 0.05, 0.07)),
        (V(-0.74, 0.48, -1.08), V(0.09, 0.04, 0.05)),
        (V(-0.4, 0.49, -1.1), V(0.12, 0.03, 0.04)),
    ];
}
