using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// The keeper's body, carved in one with the throne: robed to the feet, a bronze collar on the chest, the hands laid on
/// the knees with the fingers over them. Seen from the sanctum's door it faces -Z; the seat is 1.3 m up. The water
/// stood to its shins for long enough to green the hem, and the stone has cracked where the weight lies.
/// </summary>
internal static class Keeper
{
    private const float Seat = 1.3f;
    private const float Shoulders = 2.85f;

    public static void Carve(Sketch k, Finish stone, Finish polished)
    {
        var greened = stone with { Tint = stone.Tint * V(0.8, 0.9, 0.82), Wear = 0.45f };
        Torso(k, stone);
        Collar(k, Stonework.Bronze);
        Lap(k, stone, 0, 0.62f);
        Lap(k, greened, 0.62f, 1);
        foreach (int side in Sides)
        {
            Arm(k, side, stone);
            Hand(k, side, stone);
            Foot(k, side, greened);
        }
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
    /// The robe's skirt: from the girdle over both knees, then falling straight to the feet. Between the knees it
    /// sags into a trough and at the sides it wraps down to the seat; <paramref name="from"/> and
    /// <paramref name="to"/> take a stretch of it, so that the hem can wear its own stain.
    /// </summary>
    private static void Lap(Sketch k, Finish stone, float from, float to) =>
        k.Patch(28, 14, stone, SurfacePass.Lightmapped, (u, v) => Skirt((u - 0.5f) * 1.6f, Mix(to, from, v)));

    /// <summary>A point on the skirt, <paramref name="x"/> across it and <paramref name="t"/> from girdle to hem.</summary>
    private static Vector3 Skirt(float x, float t, float proud = 0)
    {
        // The fall: waist, lap, knee, edge of the knee, shin, hem.
        float y = Along(t, 1.62f, 1.7f, 1.72f, 1.52f, 0.8f, 0.08f);
        float z = Along(t, 0.2f, -0.2f, -0.6f, -0.84f, -0.9f, -1.0f) - proud;
        // Over each leg the cloth is drawn tight; between them it sinks into a deep trough, and at the sides it
        // wraps down over the thighs and back round the shins.
        float leg = MathF.Max(Exp(-Sqr((x - 0.4f) / 0.24f)), Exp(-Sqr((x + 0.4f) / 0.24f)));
        float lap = Ramp(0.1, 0.45, t) * Ramp(0.8, 0.55, t);
        float skirt = Ramp(0.5, 0.7, t);
        float flank = Sqr(Saturate((Abs(x) - 0.55f) / 0.25f));
        float pleats = 0.08f * Sin(x * 14 + t * 2) + 0.02f * Sin(x * 37);
        float folds = (0.01f + pleats * skirt) * Ramp(0.2, 0.7, t);
        y -= (1 - leg) * 0.18f * lap + flank * 0.45f * (1 - skirt);
        z += (1 - leg) * 0.4f * skirt * Ramp(0, 0.3, Abs(x)) + flank * 0.45f * skirt + folds;
        // The hem spreads a little where it meets the plinth, and rises and falls with the pleats.
        float hem = Ramp(0.9, 1, t);
        z -= 0.06f * hem;
        y += 0.04f * Sin(x * 14) * hem;
        return V(x * (1 + 0.08f * hem), y, z);
    }

    private static float Sqr(float x) => x * x;

    /// <summary>
    /// A wide sleeve from the rounded shoulder to past the elbow, hanging open, and the bare forearm reaching out of it
    /// to the knee, thinning to the wrist; the sleeve's folds cut dark down its outside.
    /// </summary>
    private static void Arm(Sketch k, int side, Finish stone)
    {
        var groove = stone.Shaded(0.45f);
        k.Ball(V(side * 0.7, 2.7, 0.44), V(0.27, 0.24, 0.29), stone);
        k.Tube(
            [V(side * 0.78, 2.74, 0.42), V(side * 0.85, 2.34, 0.36), V(side * 0.86, 1.98, 0.24)],
            0.22,
            0.23,
            12,
            stone
        );
        k.Tube(
            [V(side * 0.86, 2.04, 0.28), V(side * 0.82, 1.84, 0.02), V(side * 0.78, 1.77, -0.13)],
            0.24,
            0.28,
            12,
            stone
        );
        // The sleeve's open mouth, dark inside round the wrist that comes out of it.
        k.Tube([V(side * 0.78, 1.77, -0.12), V(side * 0.775, 1.765, -0.135)], 0.27, 0.14, 12, groove);
        foreach (float lift in new[] { -0.12f, 0.04f, 0.18f })
            k.Tube(
                [V(side * 1.0, 2.6 + lift, 0.42), V(side * 1.07, 2.2 + lift, 0.34), V(side * 1.06, 1.86 + lift, 0.06)],
                0.02,
                0.03,
                3,
                groove
            );
        k.Tube(
            [V(side * 0.77, 1.78, -0.08), V(side * 0.64, 1.77, -0.34), V(side * 0.5, 1.765, -0.56)],
            0.14,
            0.095,
            10,
            stone
        );
    }

    /// <summary>The hand laid flat on the knee, the four fingers curled over it and the thumb along its inside.</summary>
    private static void Hand(Sketch k, int side, Finish stone)
    {
        var palm = V(side * 0.44, 1.76, -0.64);
        k.Ball(palm, V(0.15, 0.065, 0.16), stone);
        for (int f = 0; f < 4; f++)
        {
            float x = palm.X + side * (f - 1.5f) * 0.07f;
            float reach = f is 1 or 2 ? 0.04f : 0;
            k.Tube(
                [V(x, 1.76, -0.72), V(x, 1.74, -0.86 - reach), V(x, 1.62, -0.92 - reach), V(x, 1.52, -0.9 - reach)],
                0.04,
                0.028,
                6,
                stone
            );
        }
        k.Tube(
            [palm + V(-side * 0.1, 0, 0.06), palm + V(-side * 0.17, -0.01, -0.08), palm + V(-side * 0.16, -0.02, -0.2)],
            0.05,
            0.032,
            6,
            stone
        );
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
        // The robe's folds, chased into the stone from the knees to the hem.
        foreach (float x in new[] { -0.72f, -0.56f, -0.2f, 0f, 0.2f, 0.56f, 0.72f })
            k.Tube([.. Enumerable.Range(0, 5).Select(i => Skirt(x, 0.56f + i * 0.1f, 0.005f))], 0.016, 0.012, 3, dark);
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
