using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;
using static PaleTide.Content.Maps.Oasis.Hewn;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>
/// The king and his queen, each cut with the throne from one block of grey granite brought down the river, seated
/// larger than life and looking down the hall toward -Z. The carvers worked the block from its four faces inward and
/// rounded every limb off without losing its squareness: the shins standing straight up from the footboard, the
/// forearms lying along the level thighs, the hands flat on the knees. Wherever a limb parts from the throne or from
/// another, the stone between was left standing, sunk back and dark. The paint is gone but for traces in the cuts of
/// the headcloth.
/// </summary>
internal static class Statues
{
    // The seat's top, the knee's front and the figure's middle line front to back: everything is set out from these.
    private const float Seat = 1.45f;
    private const float Knee = -0.72f;
    private const float Spine = 0.42f;

    private static readonly Vector3 HeadAt = V(0, 2.9, Spine);

    private static readonly Finish Granite = Desert.Freestone.Tinted(0xA49A94, 0.12f);
    private static readonly Finish Throne = Granite.Shaded(0.92f);

    // What is left of the paint: a blush of colour where it was laid thickest.
    private static readonly Finish Blue = Desert.Freestone.Tinted(0x8AA0A4, 0.12f);
    private static readonly Finish Gold = Desert.Freestone.Tinted(0x9C8658, 0.12f);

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
    /// The legs: the thighs level along the seat, each knee a rounded block, the shins upright with the ridge of the bone
    /// down their fronts, and the feet side by side on the footboard, thinning to the toes. His kilt lies pleated over
    /// the lap; her sheath runs to the ankles, and the stone between her shins was never cut away.
    /// </summary>
    private static void Legs(Sketch k, bool isKing)
    {
        const float Thigh = Seat + 0.15f;
        foreach (int side in Sides)
        {
            float x = side * 0.19f;
            // The thigh, and over it his kilt, pleated from the belt to a hem short of the knee.
            Limb(
                k,
                Granite,
                Line(V(x, Thigh, Spine - 0.02f), V(x, Thigh, Knee - 0.04f)),
                Right,
                t => (Mix(0.18f, 0.165f, t), Mix(0.14f, 0.125f, t)),
                0.14f,
                (t, across, over) =>
                {
                    if (!isKing)
                        return (0, 0);
                    float kilt = Ramp(0.74, 0.72, t) * Ramp(-0.4, 0, over);
                    float pleat = Cut(Fract(across * 2.5f + side * 0.25f), 0.5f, 0.3f) * kilt;
                    return (0.016f * kilt - 0.01f * pleat, 0.55f * pleat + 0.5f * Cut(t, 0.735f, 0.015f));
                },
                columns: 40,
                rows: 12
            );
            // The shin: its ridge turned forward, the calf fuller than the ankle, and the hem of her sheath ringing it.
            Limb(
                k,
                Granite,
                Line(V(x * 0.92f, Thigh + 0.06f, Knee + 0.12f), V(x * 0.9f, 0.6f, Knee + 0.13f)),
                Right,
                t => (Mix(0.13f, 0.09f, t), Mix(0.14f, 0.1f, t)),
                0.1f,
                (t, across, over) =>
                {
                    float ridge = 0.035f * Pow(Saturate(over), 10) * Ramp(0.05, 0.2, t) * Ramp(0.95, 0.8, t);
                    float hem = isKing ? 0 : Cut(t, 0.84f, 0.02f);
                    return (ridge + 0.012f * hem, 0.5f * hem);
                }
            );
            // The foot, high at the instep and thin at the toes, which are parted by cuts.
            Limb(
                k,
                Granite,
                t => V(x * 0.72f, 0.56f + Mix(0.1f, 0.035f, t), Mix(Knee + 0.2f, -1.0f, t)),
                Right,
                t => (Mix(0.085f, 0.1f, t), Mix(0.1f, 0.04f, Ramp(0.2, 0.8, t))),
                0.05f,
                (t, across, over) =>
                {
                    float toes = Ramp(0.78, 0.86, t) * Saturate(over);
                    float cuts = Parting(across, 0.1f);
                    return (-0.014f * toes * cuts, 0.8f * toes * cuts);
                },
                columns: 24,
                power: 5
            );
        }
        // The web left between the shins and the feet, sunk back behind their fronts.
        k.Box(V(0, 1.08, Knee + 0.22f), V(0.12, 1.04, 0.16), isKing ? Hollow : Granite.Shaded(0.62f));
        k.Box(V(0, Seat + 0.15f, (Spine + Knee) / 2), V(0.04, 0.26, Spine - Knee - 0.1f), Hollow);
        k.Box(V(0, 0.6, -0.7), V(0.06, 0.08, 0.5), Hollow);
    }

    /// <summary>
    /// The trunk, broad at the sloping shoulders and narrow at the waist, the chest standing in relief over it, the broad
    /// collar of beads carved round the neck, and the belt at the waist.
    /// </summary>
    private static void Trunk(Sketch k, bool isKing)
    {
        const float Top = 2.62f;
        Limb(
            k,
            Granite,
            t => V(0, Mix(Seat - 0.02f, Top, t), Spine + 0.02f * t),
            Right,
            t => (Along(t, 0.29f, 0.27f, 0.34f, 0.44f, 0.5f), Along(t, 0.2f, 0.2f, 0.21f, 0.23f, 0.2f)),
            0.12f,
            (t, across, over) =>
            {
                float front = Saturate(-over);
                // The shoulders slope from the neck, the collar lies round it, and under it the chest stands proud.
                float slope = -0.18f * Ramp(0.66, 1, t) * across * across;
                float neck = Hypot(across * 0.46f, (1 - t) * 1.2f);
                float collar = Ramp(0.12, 0.15, neck) * Ramp(0.36, 0.33, neck) * front;
                float rows = Cut(Fract(neck * 14), 0.5f, 0.25f) * collar;
                float chest =
                    (isKing ? 0.035f : 0.05f) * Mound(Abs(across), 0.36f, 0.34f) * Mound(t, 0.66f, 0.14f) * front;
                float underChest = Cut(t, 0.56f, 0.03f) * Mound(Abs(across), 0.36f, 0.34f) * front;
                float belt = Mound(t, 0.05f, 0.05f);
                float line = Cut(across, 0, 0.03f) * Mound(t, 0.36f, 0.2f) * front;
                return (
                    slope + 0.018f * collar - 0.006f * rows + chest + 0.012f * belt - 0.006f * line,
                    0.45f * rows + 0.4f * underChest + 0.3f * Cut(t, 0.1f, 0.015f) + 0.4f * line
                );
            },
            columns: 32,
            rows: 20
        );
    }

    /// <summary>
    /// The arm left in the mass of the body: the upper arm close to the side, parted from the trunk only by a dark cut,
    /// the forearm laid along the thigh, and the hand flat on the knee, its fingers cut in.
    /// </summary>
    private static void Arm(Sketch k, int side)
    {
        var shoulder = V(side * 0.43, 2.4, Spine + 0.02f);
        var elbow = V(side * 0.41, 1.84, Spine - 0.02f);
        var wrist = V(side * 0.26, Seat + 0.35f, -0.36);
        Limb(k, Granite, Line(shoulder, elbow), Right, t => (Mix(0.1f, 0.085f, t), Mix(0.12f, 0.1f, t)), 0.09f);
        Limb(
            k,
            Granite,
            Line(elbow + V(0, 0, 0.04), wrist),
            Right,
            t => (Mix(0.085f, 0.07f, t), Mix(0.075f, 0.06f, t)),
            0.07f
        );
        k.Box(V(side * 0.33, 1.98, Spine), V(0.06, 0.4, 0.3), Hollow);
        // The hand flat on the knee, four fingers parted by grooves, the thumb along its inner edge.
        Limb(
            k,
            Granite,
            Line(wrist + V(0, -0.02, 0.04), V(side * 0.24, Seat + 0.33f, Knee + 0.02f)),
            Right,
            t => (Mix(0.075f, 0.085f, t), 0.035f),
            0.04f,
            (t, across, over) =>
            {
                float fingers = Ramp(0.45, 0.55, t) * Saturate(over);
                float cuts = Parting(across, 0.12f);
                float knuckles = Cut(t, 0.5f, 0.06f) * Saturate(over);
                return (-0.01f * fingers * cuts + 0.006f * knuckles, 0.65f * fingers * cuts);
            },
            columns: 24,
            rows: 10,
            power: 5
        );
        Limb(
            k,
            Granite,
            Line(wrist + V(-side * 0.07, -0.02, -0.02), V(side * 0.15, Seat + 0.32f, -0.52)),
            Right,
            _ => (0.025f, 0.028f),
            0.03f,
            columns: 8,
            rows: 6
        );
    }

    /// <summary>
    /// The head, its face carved in planes big enough to read down the hall: the brow a shelf over the sunk almond eyes,
    /// the nose a wedge with a straight ridge, the lips parted by a cut, the chin squared; on the king the false beard.
    /// </summary>
    private static void Face(Sketch k, bool isKing)
    {
        var h = HeadAt;
        Limb(
            k,
            Granite,
            Line(V(0, 2.52, Spine + 0.02f), V(0, 2.78, Spine + 0.02f)),
            Right,
            _ => (0.11f, 0.11f),
            0.02f,
            columns: 12,
            rows: 4
        );
        Limb(
            k,
            Granite,
            Line(h + V(0, -0.24, 0.01), h + V(0, 0.24, 0.02)),
            Right,
            t => (Along(t, 0.12f, 0.15f, 0.165f, 0.17f, 0.165f), Along(t, 0.15f, 0.18f, 0.19f, 0.2f, 0.19f)),
            0.09f,
            (t, across, over) =>
            {
                float front = Ramp(-0.3, -0.7, over);
                float x = across * 0.16f;
                float nose =
                    (Ramp(0.36, 0.42, t) * Mix(0.06f, 0.015f, Ramp(0.42, 0.64, t)) * Ramp(0.66, 0.62, t))
                    * Mound(x, 0, 0.04f);
                float nostrils = Cut(t, 0.36f, 0.025f) * Mound(x, 0, 0.05f);
                float eyes = Sides.Max(s => Saturate(1 - Sqr((x - s * 0.07f) / 0.05f) - Sqr((t - 0.6f) / 0.045f)));
                float balls = Sides.Max(s => Saturate(1 - Sqr((x - s * 0.068f) / 0.034f) - Sqr((t - 0.6f) / 0.02f)));
                float brow = Mound(t, 0.7f, 0.05f) * Mound(x, 0, 0.14f);
                float lips = Mound(t, 0.27f, 0.05f) * Mound(x, 0, 0.06f);
                float mouth = Cut(t, 0.27f, 0.01f) * Mound(x, 0, 0.055f);
                float chin = Mound(t, 0.13f, 0.07f) * Mound(x, 0, 0.07f);
                float proud =
                    nose
                    + 0.025f * brow
                    - 0.04f * Sqrt(eyes)
                    + 0.022f * Sqrt(balls)
                    + 0.018f * lips
                    - 0.008f * mouth
                    + 0.02f * chin;
                float shade =
                    0.55f * Sqrt(eyes) * (1 - balls)
                    + 0.6f * nostrils
                    + 0.7f * mouth
                    + 0.3f * Cut(t, 0.66f, 0.03f) * Mound(x, 0, 0.12f);
                return (proud * front, shade * front);
            },
            columns: 44,
            rows: 32,
            power: 3
        );
        if (!isKing)
            return;
        // The false beard, squared and plaited, from the chin down onto the collar.
        Limb(
            k,
            Granite,
            Line(h + V(0, -0.2, -0.15), h + V(0, -0.42, -0.2)),
            Right,
            t => (Mix(0.04f, 0.05f, t), 0.035f),
            0.02f,
            (t, across, over) => (-0.004f * Cut(Fract(t * 7), 0.5f, 0.2f), 0.5f * Cut(Fract(t * 7), 0.5f, 0.2f)),
            columns: 8,
            rows: 14
        );
    }

    private static float Sqr(float x) => x * x;

    /// <summary>
    /// The cloth or the hair over the head: a single swept sheet, drawn over the crown and round to the cheeks, then
    /// spreading by <paramref name="flare"/> behind the jaw to rest on the shoulders; its bands cut as shallow grooves
    /// that still hold a trace of paint, across it on his headcloth and down it in locks on her wig. Two lappets fall
    /// onto the chest.
    /// </summary>
    private static void Cover(Sketch k, Finish cloth, float flare, bool locks)
    {
        var h = HeadAt;
        // The outer face, and under it the inner one turned toward the head, dark, so that the wing across the head
        // shows its underside rather than nothing.
        Carving.Shaded(k, 40, 24, cloth, (u, v) => Sheet(u, v, 1, 0));
        Carving.Shaded(k, 40, 8, cloth, (u, v) => Sheet(1 - u, v * 0.5f, 0.96f, 0.45f));
        (Vector3, float) Sheet(float u, float v, float inset, float dark)
        {
            float y = Mix(-0.46f, 0.27f, v);
            // Open at the face below the brow; closed over the forehead and the crown.
            float open = Radians(Mix(0, 66, Ramp(0.1, 0.04, y)) + Mix(0, 22, Ramp(-0.1, -0.3, y)));
            float angle = Mix(open, Tau - open, u) - PI / 2;
            var (x, z) = Squircle(angle, 3);
            float spread = Ramp(0, -0.3, y);
            float wide = Mix(0.19f, 0.19f + flare, spread * spread * (3 - 2 * spread));
            float deep = Mix(0.22f, 0.24f, spread);
            float crown = Sqrt(Saturate((0.27f - y) / 0.12f));
            float edge = Ramp(0, 0.03, MathF.Min(u, 1 - u));
            float band = locks ? Fract(u * 40) : Fract(y * 16);
            float groove = Cut(band, 0.5f, 0.3f) * Ramp(0.2, 0.12, y) * crown;
            float r = crown * (1 - 0.012f * groove) * Mix(0.94f, 1, edge) * inset;
            float brow = Mound(y, 0.1f, 0.025f) * Saturate(z * -3);
            return (
                h + V(x * wide * r, y, 0.03f + z * deep * r * (1 + 0.06f * brow)),
                Saturate(0.45f * groove + 0.4f * (1 - edge) + 0.3f * spread * Saturate(-z) + dark)
            );
        }
        foreach (int side in Sides)
            Limb(
                k,
                cloth,
                Line(h + V(side * 0.19, -0.16, -0.1), h + V(side * (0.2 + flare * 0.1f), -0.6, -0.255)),
                Right,
                _ => (locks ? 0.07f : 0.062f, locks ? 0.04f : 0.022f),
                0.02f,
                (t, across, over) =>
                {
                    float band = locks ? Fract(across * 2.5f + 0.5f) : Fract(t * 8);
                    return (-0.004f * Cut(band, 0.5f, 0.25f), 0.3f * Cut(band, 0.5f, 0.25f));
                },
                columns: 8,
                rows: 14,
                power: locks ? 2.6f : Squareness
            );
    }

    /// <summary>His striped headcloth, with the cobra reared at the brow.</summary>
    private static void Headcloth(Sketch k)
    {
        var h = HeadAt;
        Cover(k, Blue, 0.3f, locks: false);
        Cobra(k);
    }

    /// <summary>The cobra reared at the brow, its hood spread.</summary>
    private static void Cobra(Sketch k)
    {
        var h = HeadAt;
        k.Beam(h + V(0, 0.07, -0.205), h + V(0, 0.14, -0.215), 0.03, 0.025, Gold, 0.008);
        k.Box(h + V(0, 0.155, -0.215), V(0.045, 0.05, 0.022), Gold, 0.01);
    }

    /// <summary>Her heavy wig falling behind the shoulders and before them onto the breast in cut locks, the cobra at her brow.</summary>
    private static void Wig(Sketch k)
    {
        var h = HeadAt;
        Cover(k, Granite.Shaded(0.86f), 0.08f, locks: true);
        Cobra(k);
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
