using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>
/// A pilgrim carved kneeling, hooded and robed, bowed to the ground with both hands flat on it, facing -Z. The
/// sculptors cut the robe as one heavy mass over the back and heels, but ran its folds down from the shoulders and let
/// the wide sleeves fall open at the wrists; the water that stood round the plinths has greened the hem.
/// </summary>
internal static class Kneeler
{
    private const float Plinth = 0.24f;

    // The back, from the hips over the heels to the shoulders, bowed forward this far from upright.
    private static readonly Vector3 Hips = V(0, 0.5, 0.3);
    private const float Bow = 58;
    private const float Back = 0.6f;

    public static Prop Carved() =>
        new(k =>
        {
            var stone = Stonework.Limestone;
            var greened = Stonework.Tidemark;
            k.Box(V(0, Plinth / 2, -0.1), V(0.9, Plinth, 1.7), Stonework.Ashlar, 0.04);
            // The heels and the hem of the robe spread on the plinth, then the thighs under the bowed body.
            k.Lathe(V(0, Plinth, 0.25), 18, stone.Shaded(0.8f), [0.46, 0, 0.45, 0.05, 0.42, 0.16, 0.34, 0.3, 0, 0.34]);
            using (k.At(V(0, 0.48, 0.02), pitch: 24))
                k.Ball(default, V(0.36, 0.28, 0.44), stone, SurfacePass.Lightmapped);
            k.Patch(36, 28, stone, SurfacePass.Lightmapped, Robe);
            Hood(k, stone);
            foreach (int side in Sides)
            {
                Sleeve(k, side, stone);
                Hand(k, side, stone);
                // The soles of the feet, bare under the hem at the back.
                k.Ball(V(side * 0.13, Plinth + 0.07f, 0.66), V(0.075, 0.06, 0.05), greened);
            }
            k.Obstacle(V(0.9, 1.2, 1.7), Surface.Concrete, V(0, 0, -0.1));
        });

    /// <summary>
    /// The robe over the back: u runs round the body, v from the hips to the shoulders.
    /// </summary>
    private static Vector3 Robe(float u, float v)
    {
        var (along, depth) = Frame();
        // Closed at the neck under the hood, and at the hips sunk into the heels' mass.
        float width = Keeper.Along(v, 0.3f, 0.44f, 0.47f, 0.43f, 0.34f, 0.08f);
        float thickness = Keeper.Along(v, 0.22f, 0.34f, 0.33f, 0.3f, 0.24f, 0.06f);
        var (sin, cos) = SinCos(u * Tau);
        // Over the spine the cloth is drawn taut; down the flanks it hangs in folds toward the ground.
        float folds = 1 + 0.06f * Abs(cos) * Sin(v * Tau * 5 + cos * 1.4f) * Ramp(0.95f, 0.7f, v);
        var point =
            Hips
            + along * (Back * Mix(-0.2f, 1.05f, v))
            + Right * (cos * width * folds)
            + depth * (sin * thickness * folds);
        return point with { Y = Max(point.Y, Plinth + 0.02f) };
    }

    /// <summary>Up the back toward the shoulders, and across it from belly to spine.</summary>
    private static (Vector3 Along, Vector3 Depth) Frame()
    {
        var (sin, cos) = SinCos(Radians(Bow));
        return (V(0, cos, -sin), V(0, sin, cos));
    }

    private static Vector3 Shoulders => Hips + Frame().Along * Back;

    /// <summary>The hood drawn forward over the bowed head, its rim round a face lost in shadow.</summary>
    private static void Hood(Sketch k, Finish stone)
    {
        var head = Shoulders + V(0, -0.04, -0.18);
        using (k.At(head, pitch: Bow))
            k.Ball(default, V(0.2, 0.26, 0.23), stone, SurfacePass.Lightmapped);
        // The hood's fall, lying down the spine between the shoulders.
        var (along, depth) = Frame();
        k.Tube(
            [head + depth * 0.16f, Shoulders + depth * 0.24f, Shoulders + depth * 0.3f - along * 0.3f],
            0.13,
            0.04,
            8,
            stone,
            SurfacePass.Lightmapped
        );
        var (facing, up) = (V(0, -0.55, -0.84), V(0, 0.84, -0.55));
        var rim = head + facing * 0.17f;
        k.Tube(
            [
                .. Enumerable
                    .Range(0, 13)
                    .Select(i => rim + (Right * Cos(i * Tau / 12) + up * Sin(i * Tau / 12)) * 0.15f),
            ],
            0.035,
            0.035,
            6,
            stone
        );
        k.Ball(rim - facing * 0.03f, V(0.13, 0.13, 0.08), Stonework.Tidemark.Shaded(0.5f));
    }

    /// <summary>A wide sleeve from the shoulder, falling open at the wrist, and the forearm reaching out of it.</summary>
    private static void Sleeve(Sketch k, int side, Finish stone)
    {
        var shoulder = Shoulders + V(side * 0.3, -0.04, 0.04);
        var (elbow, cuff, wrist) = (V(side * 0.32, 0.5, -0.5), V(side * 0.27, 0.38, -0.62), V(side * 0.22, 0.3, -0.7));
        k.Tube([shoulder, elbow, cuff], 0.11, 0.14, 10, stone, SurfacePass.Lightmapped);
        k.Tube(
            [cuff, cuff + (cuff - elbow).Unit() * 0.02f],
            0.14,
            0.09,
            10,
            stone.Shaded(0.7f),
            SurfacePass.Lightmapped
        );
        k.Tube([cuff - (cuff - elbow).Unit() * 0.05f, wrist], 0.06, 0.05, 8, stone);
    }

    /// <summary>The hand laid flat on the stone, fingers together and the thumb tucked in.</summary>
    private static void Hand(Sketch k, int side, Finish stone)
    {
        var palm = V(side * 0.2, Plinth + 0.03f, -0.76);
        k.Ball(palm, V(0.065, 0.03, 0.07), stone);
        for (int finger = 0; finger < 4; finger++)
        {
            float x = side * (0.2f + (finger - 1.5f) * 0.03f);
            float reach = finger is 1 or 2 ? 0.13f : 0.11f;
            k.Beam(V(x, Plinth + 0.025f, -0.8), V(x, Plinth + 0.015f, -0.8 - reach), 0.026, 0.022, stone, 0.008);
        }
        k.Beam(
            V(side * 0.14, Plinth + 0.025f, -0.74),
            V(side * 0.15, Plinth + 0.02f, -0.84),
            0.028,
            0.024,
            stone,
            0.008
        );
    }
}
