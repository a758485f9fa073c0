/*
 * Sculpts the right hand and its sleeve in the relaxed pose and makes the left hand by mirroring
 * the finished model. Hand lays fabric and leather over the joints of that pose and names the bone
 * that each piece follows. Sleeve works in the forearm's frame, whose Z runs from the wrist to the
 * elbow. GlovePaints measures from the same relaxed joints, so pose, shapes and paint have to
 * change together.
 */
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Hands;

/// <summary>The gloved hands and sleeved forearms that hold everything.</summary>
public static class Glove
{
    private const float SleeveLength = 52;
    private const double Bare = 0.12;

    public static Asset<Model> RightHand { get; } =
        Modeller.Asset("Right hand", Parts, HeldDesign.MetresPerCm, [768], "Models/Hands/Gl", "Models/Hands/Grasp");

    /// <summary>
    /// Only the first level of the right hand is mirrored, so the left hand has just one.
    /// </summary>
    public static Asset<Model> LeftHand { get; } =
        new("Left hand", workshop => new([Mirror(workshop.Get(RightHand).Levels[0])]));

    internal static Vector3 ToElbow => -Forward;

    private static Grasp Bind => Grasps.Relaxed;

    /// <summary>The wrist's frame: Z runs to the elbow and Y out of the back of the hand.</summary>
    private static Matrix4x4 Forearm => Matrix4x4.CreateWorld(Bind.Wrist, -ToElbow, Right);

    private static Part[] Parts() =>
        [
            new("hand", Hand(), V(-6, -13, -16), V(8, 8, 11), 0.2f, 2800) { Reach = 1.6f, Softness = 0.3f },
            new("sleeve", Sleeve(), V(-7, -14, -16 - SleeveLength), V(11, 4, -6), 0.4f, 800)
            {
                Reach = 2.5f,
                Density = 0.5f,
                Focus = p => Mix(1.2f, 0.6f, Ramp(-20, -35, p.Z)),
            },
        ];

    private static Sculpt Hand()
    {
        var sculpt = new Sculpt();
        var (wrist, thumb) = (Bind.Wrist, Bind.Digit(0));
        var spread = Bind.Digit(4)[0] - Bind.Digit(1)[0];
        var (fabric, armour) = (sculpt.Layer(GlovePaints.Fabric), sculpt.Layer(GlovePaints.Leather));
        fabric.Add(Blob(V(0, 0, 2), V(3, 2.5, 5)).In(Forearm));
        // The factors -1.5, -0.5, 0.5 and 1.5 times 0.12 spread the roots of the four palm limbs
        // over 0.36 of the knuckles' width, so the palm narrows towards the wrist.
        for (int digit = 1; digit < Grasp.Digits; digit++)
        {
            var knuckle = Bind.Digit(digit)[0];
            fabric.On(Bone(digit, 0)).Add(Limb(wrist + spread * (digit - 2.5f) * 0.12f, 1.8, knuckle, 1.2), 0.9);
            armour
                .On(Bone(digit, 0))
                .Add(Limb(knuckle + Right * 0.4f, 1.1, Mix(knuckle, wrist, 0.1) + Right * 0.6f, 1), 0.6)
                .Add(
                    Limb(Mix(knuckle, wrist, 0.28) + Right * 1.2f, 0.5, Mix(knuckle, wrist, 0.48) + Right * 1.5f, 0.45)
                );
        }
        fabric.On(Bone(0, 0)).Add(Limb(wrist, 2, thumb[0], 1.9), 1);
        fabric.On(Bone(0, 1)).Add(Limb(thumb[0], 2, thumb[1], 1.45), 0.7);
        fabric.On(Bone(1, 0)).Add(Limb(Mix(thumb[0], thumb[1], 0.7), 1, Mix(wrist, Bind.Digit(1)[0], 0.7), 1), 1);
        for (int digit = 0; digit < Grasp.Digits; digit++)
        {
            var joints = Bind.Digit(digit);
            double radius = digit switch
            {
                0 => 1.22,
                4 => 0.98,
                _ => 1.08,
            };
            int hemmed = GlovePaints.HemmedBone(digit);
            // The thumb starts at 2 because its first bone was added above. For the index finger
            // the radii run from 1.08 to 0.98, then 1.01 to 0.79, then 0.82 to 0.60. The step down
            // to bare skin falls within the hemmed bone, which is also where GlovePaints ends the
            // fabric.
            for (int j = digit == 0 ? 2 : 1; j < joints.Length; j++, radius -= 0.07)
            {
                // Bare, a finger is slimmer than in the glove.
                double start = radius - (j > hemmed ? Bare : 0),
                    end = radius - (j == 3 ? 0.22 : 0.1) - (j >= hemmed ? Bare : 0);
                var bone = Limb(joints[j - 1], start, joints[j], end);
                fabric.On(Bone(digit, j)).Add(bone, j == 1 ? 0.25 : 0.08);
            }
        }

        var cuff = Blob(V(0, 0, 2.2), V(3.15, 2.65, 9));
        Shape strap = p => SmoothMax(cuff(p), Abs(p.Z - 1.9f) - 0.7f, 0.25f);
        // Bone 0 is the wrist, as the digits are numbered from 1.
        armour
            .On(default(HandBone))
            .Add(strap.In(Forearm))
            .Add(Box(V(0.4, 2.45, 1.9), V(1.3, 0.35, 0.6), 0.25).In(Forearm));
        return sculpt;
    }

    private static Sculpt Sleeve()
    {
        var sculpt = new Sculpt();
        Matrix4x4.Invert(Forearm, out var toForearm);
        // Swells the cloth by up to about 0.6 between folds and pinches it in where they run; the
        // 0.02 under the root rounds the crests. Below Z 7 an even hem of 0.2 takes over, set off
        // by a groove at 7. SmoothMax then cuts the sleeve open at 3.4, since the strand's round
        // end would close it.
        sculpt
            .Layer(GlovePaints.Canvas)
            .Add(Strand((V(0, 0, 5.5), 3.2), (V(0, 0, 26), 4.7), (V(0, 0, SleeveLength), 5.2)).In(Forearm))
            .Finished(
                1,
                (p, d) =>
                {
                    var q = p.Through(toForearm);
                    float fold = Streaks(q + V(0, 0, q.X * 0.5 + q.Y * 0.3), 5, 5, 1.7);
                    float hem = Ramp(7, 6.6, q.Z);
                    d -= Mix(0.75f - 0.9f * Sqrt(fold * fold + 0.02f), 0.2, hem) - 0.3f * Ramp(0.5, 0, Abs(q.Z - 7));
                    return SmoothMax(d, 3.4f - q.Z, 0.4f) * 0.85f;
                }
            );
        return sculpt;
    }

    private static HandBone Bone(int digit, int joint) => (HandBone)Grasp.IndexOf(digit, joint);

    /// <summary>
    /// Negating X turns the triangles inside out, so their winding is reversed too: indices 0, 1, 2
    /// are read as 2, 1, 0, and 3, 4, 5 as 5, 4, 3. The XOR flips the normal's X alone, so a byte
    /// of 200 becomes 55.
    /// </summary>
    private static ModelLevel Mirror(ModelLevel level) =>
        level with
        {
            Vertices = [.. level.Vertices.Select(each => each with { Position = each.Position * V(-1, 1, 1) })],
            Indices = [.. Enumerable.Range(0, level.Indices.Length).Select(i => level.Indices[i + 2 - i % 3 * 2])],

            // The normal's X is the low byte.
            Atlas = level.Atlas with
            {
                NormalOcclusion = [.. level.Atlas.NormalOcclusion.Select(texel => texel ^ 0xFF)],
            },
        };

    /// <summary>Numbered as in <see cref="HandRig"/>.</summary>
    private enum HandBone;
}
