using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// The keeper's body, carved in one with the throne: robed to the hooves, a bronze collar on the chest, a staff upright
/// in the left fist and a bowl of embers held out in the right palm. Seen from the sanctum's door it faces -Z; the seat
/// is 1.3 m up. The water stood to its shins for long enough to green the hem, and the stone has cracked where the
/// weight lies.
/// </summary>
internal static class Keeper
{
    private const float Seat = 1.3f;
    private const float Shoulders = 2.85f;

    public static void Carve(Sketch k, Finish stone, Finish polished, Vector3 ember)
    {
        var greened = stone with { Tint = stone.Tint * V(0.8, 0.9, 0.82), Wear = 0.45f };
        Torso(k, stone);
        Collar(k, Stonework.Bronze);
        Lap(k, stone, 0, 0.62f);
        Lap(k, greened, 0.62f, 1);
        foreach (int side in Sides)
        {
            Arm(k, side, stone);
            Foot(k, side, greened);
        }
        Fist(k, stone);
        Staff(k, polished);
        Offering(k, stone, ember);
        Cracks(k, polished.Shaded(0.6f));
    }

    /// <summary>Eases through evenly spaced values as <paramref name="t"/> runs from 0 to 1.</summary>
    internal static float Along(float t, params ReadOnlySpan<float> values)
    {
        float at = Saturate(t) * (values.Length - 1);
        int i = Math.Min((int)at, values.Length - 2);
        return Mix(values[i], values[i + 1], Ramp(0, 1, at - i));
    }

    /// <summary>
    /// A point on the robed trunk, from the seat (<paramref name="v"/> 0) to the shoulders' top (1); u runs round it,
    /// the front at a quarter past. Folds fall from the shoulders and deepen toward the seat.
    /// </summary>
    private static Vector3 Trunk(float u, float v, float swell = 1)
    {
        float width = Along(v, 0.6f, 0.5f, 0.47f, 0.56f, 0.72f, 0.5f);
        float depth = Along(v, 0.42f, 0.34f, 0.3f, 0.32f, 0.34f, 0.26f);
        float folds = 1 + (0.015f + 0.035f * (1 - v)) * Sin(u * Tau * 11 + v * 2);
        var (sin, cos) = SinCos(u * Tau);
        float centre = Along(v, 0.5f, 0.46f, 0.42f, 0.4f, 0.44f, 0.46f);
        return V(cos * width * folds * swell, Mix(Seat, Shoulders, v), centre + sin * depth * folds * swell);
    }

    private static void Torso(Sketch k, Finish stone)
    {
        k.Patch(32, 12, stone, SurfacePass.Lightmapped, (u, v) => Trunk(u, v));
        // A girdle knotted at the front, its two ends hanging over the lap.
        k.Patch(32, 2, stone.Shaded(0.85f), SurfacePass.VertexLit, (u, v) => Trunk(u, Mix(0.2f, 0.26f, v), 1.06f));
        foreach (int side in Sides)
            k.Tube(
                [
                    Trunk(0.75f, 0.22f, 1.08f) + V(side * 0.06, 0, 0),
                    V(side * 0.1, 1.6, -0.2),
                    V(side * 0.16, 1.62, -0.45),
                ],
                0.06,
                0.035,
                6,
                stone.Shaded(0.85f)
            );
        k.Ball(Trunk(0.75f, 0.23f, 1.1f), V(0.1, 0.08, 0.07), stone.Shaded(0.85f));
        // The mantle's fold, thrown over the left shoulder and drawn across the chest to the right hip.
        k.Patch(
            4,
            12,
            stone.Shaded(0.92f),
            SurfacePass.VertexLit,
            (u, v) => Trunk(Mix(0.86f, 0.62f, v) + (u - 0.5f) * 0.07f, Mix(0.22f, 1, v), 1.02f + 0.05f * Sin(u * PI))
        );
        k.Tube([V(0, Shoulders - 0.1, 0.44), V(0, 3.2, 0.36), V(0, 3.5, 0.3)], 0.26, 0.18, 12, stone);
    }

    /// <summary>The broad collar of bronze bands, set into the stone of the chest and shoulders.</summary>
    private static void Collar(Sketch k, Finish bronze) =>
        k.Patch(
            28,
            8,
            bronze,
            SurfacePass.VertexLit,
            (u, v) =>
            {
                // Half a ring round the neck, the front half only, resting on the trunk just above it.
                float angle = Mix(0.5f, 1, u);
                var inner = Trunk(angle, 0.98f, 0.55f);
                var outer = Trunk(angle, Mix(0.98f, 0.72f, Sin(u * PI) * 0.6f + 0.4f), 1.04f);
                var point = Mix(outer, inner, v);
                float bands = 0.018f * Abs(Sin(v * PI * 4));
                return point + (point - V(0, point.Y, 0.44f)).Unit() * bands + Up * 0.03f;
            }
        );

    /// <summary>
    /// The robe's skirt: from the girdle over both knees, then falling in folds about the shins to the hooves. Between
    /// the knees it sags into a trough and at the sides it wraps down to the seat; <paramref name="from"/> and
    /// <paramref name="to"/> take a stretch of it, so that the hem can wear its own stain.
    /// </summary>
    private static void Lap(Sketch k, Finish stone, float from, float to) =>
        Carving.Shaded(k, 44, 26, stone, (u, v) => Drape((u - 0.5f) * 1.6f, Mix(to, from, v)));

    private static Vector3 Skirt(float x, float t, float proud = 0) => Drape(x, t).Point + Forward * -proud;

    /// <summary>
    /// A point on the skirt, <paramref name="x"/> across it and <paramref name="t"/> from girdle to hem, and how deep in
    /// shadow it lies: the trough between the shins and the bottom of every fold hold the dark.
    /// </summary>
    private static (Vector3 Point, float Shade) Drape(float x, float t)
    {
        // The fall: waist, lap, knee, edge of the knee, shin, hem.
        float y = Along(t, 1.62f, 1.7f, 1.74f, 1.5f, 0.8f, 0.1f);
        float z = Along(t, 0.2f, -0.2f, -0.62f, -0.86f, -0.84f, -0.96f);
        // Each leg shows through the cloth: the knee domed over the lap, the shin a rounded column under it.
        float near = MathF.Min(Abs(x - 0.4f), Abs(x + 0.4f));
        float leg = Exp(-Sqr(near / 0.22f));
        float lap = Ramp(0.1, 0.45, t) * Ramp(0.8, 0.55, t);
        float skirt = Ramp(0.45, 0.65, t);
        float knee = Exp(-Sqr((t - 0.52f) / 0.09f)) * leg;
        float flank = Sqr(Saturate((Abs(x) - 0.58f) / 0.22f));
        // Between the knees the cloth hangs in U-shaped folds; below them it falls behind the shins in deep vertical
        // ones, and over each shin it is drawn tight with only a few shallow creases running off the knee.
        float sag = Sin((t - 1.4f * x * x) * 34);
        float fall = Sin(x * 26 + 3 * Sin(t * 5));
        float troughs = lap * (1 - leg) * 0.045f * sag + skirt * (0.012f + 0.05f * (1 - leg)) * fall;
        y -= (1 - leg) * 0.24f * lap + flank * 0.45f * (1 - skirt);
        z += (1 - leg) * 0.36f * skirt + flank * 0.42f * skirt - 0.07f * knee - troughs;
        // The hem lifts over each hoof and spreads a little where it falls to the plinth between them.
        float hem = Ramp(0.86, 1, t);
        y += 0.26f * hem * Exp(-Sqr(near / 0.16f));
        z -= 0.07f * hem * (1 - leg);
        float shade = Saturate(
            (1 - leg) * (0.35f * skirt + 0.3f * lap)
                + Saturate(-sag) * lap * (1 - leg) * 0.4f
                + Saturate(-fall) * skirt * (0.15f + 0.35f * (1 - leg))
                + flank * 0.3f
        );
        return (V(x * (1 + 0.06f * hem), y, z), shade);
    }

    private static float Sqr(float x) => x * x;

    /// <summary>
    /// The arm in its wide sleeve, the elbow bent at the side and the forearm reaching forward out of the sleeve's
    /// open mouth: one to the staff it holds upright, the other to the bowl it holds out over the knee.
    /// </summary>
    private static void Arm(Sketch k, int side, Finish stone)
    {
        var groove = stone.Shaded(0.4f);
        var shoulder = V(side * 0.7, 2.74, 0.42);
        var elbow = V(side * 0.92, 2.02, 0.08);
        var wrist = side == StaffSide ? Grip + V(0, 0, 0.13) : Bowl + V(0, -0.05, 0.16);
        // The deltoid rounds off the shoulder's slope into the sleeve.
        k.Ball(shoulder + V(side * 0.06, -0.04, 0), V(0.25, 0.2, 0.26), stone);
        k.Tube(
            [shoulder + V(side * 0.06, -0.02, 0), Mix(shoulder, elbow, 0.5f) + V(side * 0.05, 0, 0), elbow],
            0.22,
            0.2,
            12,
            stone
        );
        // The sleeve belling from the elbow over half the forearm, its mouth dark round the wrist.
        var mouth = Mix(elbow, wrist, 0.45f);
        k.Tube([elbow + (elbow - wrist).Unit() * 0.12f, elbow, mouth], 0.22, 0.27, 12, stone);
        k.Tube([mouth - (mouth - elbow).Unit() * 0.02f, mouth], 0.27, 0.12, 12, groove);
        // The folds that gather in the crook of the elbow.
        foreach (float lift in new[] { -0.06f, 0.06f })
            k.Tube(
                [
                    elbow + V(-side * 0.14, 0.1 + lift, -0.1),
                    elbow + V(-side * 0.2, lift, -0.02),
                    elbow + V(-side * 0.1, -0.1 + lift, 0.1),
                ],
                0.03,
                0.02,
                4,
                groove
            );
        k.Tube([mouth, Mix(mouth, wrist, 0.5f) + Up * 0.015f, wrist], 0.13, 0.09, 10, stone);
    }

    /// <summary>
    /// The hand that holds the staff: the left, so that the staff stands clear of the face for one coming up the nave.
    /// </summary>
    private const int StaffSide = -1;

    /// <summary>Where the fist closes on the staff, and the middle of the bowl's foot in the other palm.</summary>
    private static readonly Vector3 Grip = V(StaffSide * 0.88f, 2.2f, -0.98f);
    private static readonly Vector3 Bowl = V(StaffSide * -0.5f, 1.98f, -0.94f);

    /// <summary>The fist round the staff, its fingers wrapped to the front and the thumb over them.</summary>
    private static void Fist(Sketch k, Finish stone)
    {
        k.Ball(Grip + V(StaffSide * 0.02f, 0, 0.1f), V(0.085, 0.15, 0.08), stone);
        for (int f = 0; f < 4; f++)
        {
            float y = Grip.Y + (1.5f - f) * 0.068f;
            k.Tube(
                [
                    .. new[] { 1.6f, 0.5f, -0.6f, -1.6f, -2.4f }.Select(a =>
                        V(Grip.X, y, Grip.Z) + V(StaffSide * Cos(a), 0, Sin(a)) * 0.088f
                    ),
                ],
                0.038,
                0.03,
                6,
                stone
            );
        }
        k.Tube(
            [
                Grip + V(StaffSide * -0.09f, 0.1f, 0.06f),
                Grip + V(StaffSide * -0.08f, 0.13f, -0.05f),
                Grip + V(StaffSide * 0.02f, 0.12f, -0.1f),
            ],
            0.04,
            0.03,
            6,
            stone
        );
    }

    /// <summary>
    /// The sceptre of black stone, planted by the hoof and rising to the shoulder, capped with a bronze crescent
    /// whose points turn up as the goat's horns do.
    /// </summary>
    private static void Staff(Sketch k, Finish stone)
    {
        var foot = V(Grip.X, 0, Grip.Z);
        k.Tube([foot, foot + Up * 1.5f, foot + Up * 2.9f], 0.08, 0.065, 8, stone);
        k.Tube([foot + Up * 1.92f, foot + Up * 2], 0.09, 0.09, 8, Stonework.Bronze);
        k.Ball(foot + Up * 2.92f, V(0.1, 0.1, 0.1), Stonework.Bronze);
        k.Tube(
            [.. Enumerable.Range(0, 9).Select(i => (i - 4) / 4f).Select(t => foot + V(t * 0.3, 3 + 0.2 * t * t, 0))],
            0.03,
            0.055,
            6,
            Stonework.Bronze
        );
    }

    /// <summary>The palm up under the offering bowl, the fingers curled up round its side, the thumb on its rim.</summary>
    private static void Offering(Sketch k, Finish stone, Vector3 ember)
    {
        k.Ball(Bowl + V(0, -0.06, 0.06), V(0.14, 0.055, 0.15), stone);
        for (int f = 0; f < 4; f++)
        {
            float x = Bowl.X + (f - 1.5f) * 0.062f;
            float reach = f is 1 or 2 ? 0.02f : 0;
            k.Tube(
                [
                    V(x, Bowl.Y - 0.06, Bowl.Z - 0.06),
                    V(x, Bowl.Y - 0.03, Bowl.Z - 0.17 - reach),
                    V(x, Bowl.Y + 0.06, Bowl.Z - 0.22 - reach),
                ],
                0.036,
                0.028,
                6,
                stone
            );
        }
        k.Tube(
            [
                Bowl + V(StaffSide * 0.15f, -0.05f, 0.04f),
                Bowl + V(StaffSide * 0.2f, 0.04f, -0.02f),
                Bowl + V(StaffSide * 0.2f, 0.13f, -0.1f),
            ],
            0.045,
            0.03,
            6,
            stone
        );
        k.Lathe(Bowl, 14, Stonework.Bronze, [0.08, 0, 0.2, 0.06, 0.26, 0.16, 0.28, 0.18]);
        k.Lathe(Bowl + Up * 0.12f, 12, Wares.Glow(ember * 2.5f), [0.24, 0, 0.12, 0.03, 0, 0.04], SurfacePass.Emissive);
    }

    /// <summary>A cloven hoof under the hem: the round pastern, and two toes, domed and blunt, parted by a dark cleft.</summary>
    private static void Foot(Sketch k, int side, Finish stone)
    {
        var heel = V(side * 0.42, 0, -1.0);
        k.Tube([heel + Up * 0.36f, heel + V(0, 0.14, -0.03)], 0.1, 0.12, 10, stone);
        foreach (int toe in Sides)
            k.Ball(heel + V(toe * 0.062, 0.02, -0.1), V(0.07, 0.11, 0.13), stone.Shaded(0.85f));
        k.Box(heel + V(0, 0.06, -0.14), V(0.025, 0.12, 0.16), stone.Shaded(0.3f));
    }

    /// <summary>Where the stone has split under its own weight: across a shoulder, and down the skirt.</summary>
    private static void Cracks(Sketch k, Finish dark)
    {
        k.Tube(
            [Trunk(0.7f, 0.95f, 1.005f), Trunk(0.66f, 0.8f, 1.005f), Trunk(0.68f, 0.62f, 1.005f)],
            0.012,
            0.006,
            3,
            dark
        );
        k.Tube(
            [Skirt(0.3f, 0.7f, 0.01f), Skirt(0.36f, 0.78f, 0.01f), Skirt(0.33f, 0.88f, 0.01f)],
            0.012,
            0.008,
            3,
            dark
        );
    }
}
