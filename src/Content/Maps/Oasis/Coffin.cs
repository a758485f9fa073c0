using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>
/// The king's inner coffin, lifted out of the granite case and left on its plinth in the middle of the hall, along +X
/// with the head at +X: gilt wood carved in the shape of the wrapped king, his face under the striped headcloth, his
/// arms crossed on the breast holding the crook and the flail, the goddess's wings folded over the legs, and bands of
/// signs down the front and round the shins, as the lid was closed over him.
/// </summary>
internal static class Coffin
{
    private const float Length = 2.6f;
    private const float Base = 0.42f;

    private static readonly Finish Gilt = Painted(0xB8923C);
    private static readonly Finish Case = Painted(0x6C4A2C);
    private static readonly Finish Blue = Painted(0x24505C);
    private static readonly Finish Red = Painted(0x8C3428);
    private static readonly Finish Black = Painted(0x1C1814);
    private static readonly Finish White = Painted(0xD8D0B8);
    private static readonly Finish Face = Desert.Freestone.Tinted(0xC89058, 0.3f);

    // Flat colour laid on the gesso, which the sand has scoured but never flaked.
    private static Finish Painted(int colour) => Wares.Plain.Tinted(colour, 0.3f);

    public static Prop Gilded() =>
        new(k =>
        {
            // The plinth of two steps it was set on to be opened.
            k.Box(Up * 0.12f, V(Length + 0.5f, 0.24, 1.3), Desert.Worked.Shaded(0.85f), 0.03);
            k.Box(Up * 0.33f, V(Length + 0.2f, 0.18, 1.06), Desert.Worked, 0.02);
            // The trough of the case and the lid above it, parted by the joint at the sides.
            k.Patch(20, 22, Case, SurfacePass.Lightmapped, (u, v) => Body(Mix(0.47f, 1.03f, u), v, 1));
            k.Patch(20, 22, Gilt, SurfacePass.Lightmapped, (u, v) => Body(Mix(0.03f, 0.47f, u), v, 1));
            // Bands of colour round the shins and the knees.
            foreach (var (from, to, paint) in new[] { (0.12f, 0.15f, Blue), (0.36f, 0.38f, Blue), (0.385f, 0.4f, Red) })
                Band(k, from, to, paint);
            // The goddess across the thighs: her head at the middle, her wings sweeping down either side of her in
            // rows of feathers.
            for (int row = 0; row < 5; row++)
                k.Patch(
                    16,
                    1,
                    row % 2 == 0 ? Blue : Red,
                    SurfacePass.VertexLit,
                    (u, v) =>
                    {
                        float round = Mix(0.04f, 0.46f, u);
                        float at = 0.57f - row * 0.03f - Abs(round - 0.25f) * 0.45f;
                        return Body(round, at + v * 0.02f, 1.008f);
                    }
                );
            k.Box(Body(0.25f, 0.6f, 1.01f), V(0.07, 0.04, 0.09), Gilt.Shaded(1.2f), 0.015);
            // The column of signs down the legs, two rows of small marks in a black-edged strip.
            Strip(k, 0.07f, 0.35f, 0.14f, Black);
            Strip(k, 0.075f, 0.345f, 0.1f, Gilt.Shaded(1.15f));
            for (float t = 0.09f; t < 0.34f; t += 0.018f)
                foreach (int column in Sides)
                    k.Box(
                        Body(0.25f + column * 0.013f, t, 1.016f),
                        V(0.01, 0.012, 0.022 + column * (t * 97 % 1) * 0.008f),
                        Black
                    );
            // The broad collar on the breast under the chin, its rows of beads in the three colours and the gold.
            foreach (var (row, paint) in new[] { Red, Blue, Gilt.Shaded(1.2f), Blue, Red, Gilt.Shaded(1.2f) }.Index())
                Band(k, 0.7f + row * 0.014f, 0.712f + row * 0.014f, paint);
            Headcloth(k);
            FaceOf(k);
            Arms(k);
            k.Stain(V(0, Base, 0), 0.9f, V(0.3, 0.26, 0.2), wear: 0.4f);
            k.Obstacle(V(Length + 0.5f, 1.3, 1.3), Surface.Concrete);
        });

    /// <summary>
    /// A point on the coffin's skin: <paramref name="u"/> runs round it (0 the near side at the plinth, 0.25 the top, 0.5
    /// the far side, 1 under it), <paramref name="v"/> from the soles (0) to the crown (1).
    /// </summary>
    private static Vector3 Body(float u, float v, float swell)
    {
        float half = Statues.Along(
            v,
            0.02f,
            0.19f,
            0.17f,
            0.2f,
            0.19f,
            0.25f,
            0.31f,
            0.38f,
            0.44f,
            0.36f,
            0.33f,
            0.02f
        );
        float height = Statues.Along(v, 0.5f, 0.66f, 0.5f, 0.46f, 0.46f, 0.5f, 0.53f, 0.58f, 0.62f, 0.66f, 0.8f, 0.6f);
        var (sin, cos) = SinCos(u * Tau);
        // Squared a little, as the wood was cut: full at the sides, flat under.
        float across = MathF.CopySign(MathF.Pow(Abs(cos), 0.85f), cos) * half * swell;
        float up = sin > 0 ? MathF.Pow(sin, 0.8f) * height * swell : sin * 0.02f;
        return V(Mix(-Length / 2, Length / 2, v), Base + 0.02f + up, across);
    }

    /// <summary>A painted ring round the lid between two stations.</summary>
    private static void Band(Sketch k, float from, float to, Finish paint) =>
        k.Patch(12, 1, paint, SurfacePass.VertexLit, (u, v) => Body(Mix(0.03f, 0.47f, u), Mix(from, to, v), 1.008f));

    /// <summary>A strip along the top of the lid, <paramref name="width"/> of its round across.</summary>
    private static void Strip(Sketch k, float from, float to, float width, Finish paint) =>
        k.Patch(
            4,
            12,
            paint,
            SurfacePass.VertexLit,
            (u, v) => Body(0.25f + (u - 0.5f) * width, Mix(from, to, v), 1.012f)
        );

    /// <summary>The headcloth in gold and blue stripes, its lappets falling over the shoulders onto the breast.</summary>
    private static void Headcloth(Sketch k)
    {
        for (int stripe = 0; stripe < 9; stripe++)
        {
            float from = 0.78f + stripe * 0.022f;
            k.Patch(
                14,
                1,
                stripe % 2 == 0 ? Blue : Gilt,
                SurfacePass.VertexLit,
                (u, v) => Body(Mix(0.05f, 0.45f, u), Mix(from, from + 0.022f, v), 1.015f)
            );
        }
        foreach (int side in Sides)
            for (int stripe = 0; stripe < 5; stripe++)
            {
                var at = Body(0.25f - side * 0.13f, 0.76f - stripe * 0.028f, 1.01f);
                k.Box(at, V(0.07, 0.05, 0.13), stripe % 2 == 0 ? Blue : Gilt, 0.01);
            }
    }

    /// <summary>
    /// The face looking up out of the headcloth: a mask raised from the lid and cut in planes, the brow a shelf over
    /// the eyes drawn out in black, the nose a wedge, the lips and the chin, and the plaited beard.
    /// </summary>
    private static void FaceOf(Sketch k)
    {
        var h = Body(0.25f, 0.87f, 1);
        k.Box(h + V(0, 0.01, 0), V(0.32, 0.06, 0.27), Face, 0.025);
        var top = h + Up * 0.04f;
        k.Box(top + V(0.075, 0.005, 0), V(0.03, 0.02, 0.22), Face, 0.006);
        foreach (int side in Sides)
        {
            var eye = top + V(0.04, 0, side * 0.055f);
            k.Box(eye, V(0.035, 0.006, 0.065), White);
            k.Box(eye + Up * 0.003f, V(0.03, 0.006, 0.024), Black);
            k.Box(eye + V(0.012, 0.003, side * 0.05), V(0.008, 0.006, 0.05), Black);
            k.Box(eye + V(0.03, 0.003, 0), V(0.008, 0.006, 0.075), Black);
        }
        k.Box(
            top + V(-0.01, 0.012, 0),
            V(0.1, 0.04, 0.05),
            Face,
            0,
            p =>
                p with
                {
                    Z = p.Z * (0.2f + 0.8f * Saturate(0.5f - p.Y / 0.04f)) * Mix(0.6f, 1, Saturate(0.5f - p.X / 0.1f)),
                }
        );
        k.Box(top + V(-0.085, 0.002, 0), V(0.035, 0.02, 0.09), Face.Shaded(0.9f), 0.006);
        k.Box(top + V(-0.085, 0.011, 0), V(0.005, 0.004, 0.08), Black);
        k.Box(top + V(-0.125, 0, 0), V(0.03, 0.02, 0.1), Face, 0.008);
        k.Beam(h + V(-0.14, 0.03, 0), h + V(-0.27, 0.0, 0), 0.06, 0.05, Blue, 0.01);
        for (float x = -0.16f; x > -0.27f; x -= 0.025f)
            k.Box(h + V(x, 0.03 + (x + 0.14f) * 0.23f, 0), V(0.006, 0.052, 0.064), Gilt);
    }

    /// <summary>The arms crossed on the breast, right over left, carved square, the fists holding the crook and the flail.</summary>
    private static void Arms(Sketch k)
    {
        foreach (int side in Sides)
        {
            var shoulder = Body(0.25f - side * 0.13f, 0.74f, 1.02f);
            var elbow = Body(0.25f - side * 0.16f, 0.62f, 1.05f);
            var fist = Body(0.25f + side * 0.05f, 0.67f + side * 0.02f, 1.08f);
            k.Beam(shoulder, elbow, 0.09, 0.06, Gilt, 0.015);
            k.Beam(elbow, fist, 0.085, 0.06, Gilt.Shaded(1.1f), 0.015);
            k.Box(fist, V(0.07, 0.06, 0.07), Face, 0.015);
            var staff = V(0.22, 0.02, -side * 0.12);
            if (side > 0)
            {
                // The crook, its hook over the shoulder, banded blue and gold.
                k.Beam(fist - staff * 0.3f, fist + staff, 0.03, 0.03, Blue, 0.006);
                k.Beam(fist + staff, fist + staff * 1.15f + V(0.05, 0.02, 0.05), 0.03, 0.03, Blue, 0.006);
                k.Hoop(fist + staff * 1.25f + V(0.04, 0.02, 0.06), 0.04f, 0.015, Gilt);
            }
            else
            {
                // The flail, its three beaded strands lying back over the other shoulder.
                k.Beam(fist - staff * 0.3f, fist + staff, 0.03, 0.03, Gilt, 0.006);
                foreach (int strand in new[] { -1, 0, 1 })
                    k.Beam(
                        fist + staff,
                        fist + staff + V(0.1, -0.02, strand * 0.05),
                        0.02,
                        0.02,
                        strand == 0 ? Red : Blue
                    );
            }
        }
    }
}
