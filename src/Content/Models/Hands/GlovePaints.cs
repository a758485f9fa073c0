/*
 * Gives colour and relief to the skin, knitted cloth, leather and canvas at any spot of the hands
 * and sleeves. Fabric asks AlongNearestDigit where the spot lies along the closest finger, and
 * from that picks bare skin or glove, with leather inside the Panel shape. The distances are taken
 * from the relaxed pose in which the hand is sculpted. Noise and sine waves drive the wear, and
 * later stains go over earlier ones.
 */
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Hands;

/// <summary>What the gloves and sleeves are made of.</summary>
internal static class GlovePaints
{
    /// <summary>
    /// Must stay above Panel, whose initialiser reads it.
    /// </summary>
    private static readonly Vector3[][] Digits = [.. Enumerable.Range(0, Grasp.Digits).Select(Grasps.Relaxed.Digit)];

    private static readonly Shape Panel = Union(
        Limb(Digits[0][1], 2.2, Digits[0][2], 2.2),
        Limb(Digits[0][1], 2, Digits[1][0], 1.5),
        Limb(V(0, -3, -3), 2.2, V(1, -5, 0), 2.2)
    );

    /// <summary>Fingerless: a knitted back, leather where the hand grips, a rolled hem and then bare skin.</summary>
    public static Coating Fabric(Spot spot)
    {
        var p = spot.P;
        var (crease, pastHem, nail) = AlongNearestDigit(p);
        var (dirt, grain) = (Clouds(p, 2.2, 4), Clouds(p, 0.14, 2));
        if (pastHem > 0)
        {
            var skin = new Coating(
                LinearRgb(0x58463b) * (1 + crease * 0.14f + grain * 0.1f),
                0.68f,
                crease * 0.012f + grain * 0.004f - 0.1f
            );
            skin.Coat(LinearRgb(0x7e6c62), 0.3, nail);
            // The skin darkens within 0.5 of the hem. The product nail * (1 - nail) * 3 is zero
            // both on the nail and off it and peaks at 0.75 halfway, which draws a dark rim round
            // it.
            skin.Stain(
                LinearRgb(0x33261d),
                Max(Ramp(-0.4, 0.6, dirt) * 0.75f, Max(Ramp(0.5, 0, pastHem), nail * (1 - nail) * 3))
            );
            return skin;
        }

        var (panel, weave) = (Panel(p), Sin(p.X * 24) + Sin(p.Y * 24) + Sin(p.Z * 24));
        var s =
            panel < 0
                ? Leather(spot)
                : new(LinearRgb(0x554b39) * (1 + weave * 0.06f + grain * 0.2f), 0.85f, weave * 0.003f);
        s.Height += crease * 0.025f + Ramp(-0.45, -0.3, pastHem) * 0.06f + Ramp(0.1, -0.1, panel) * 0.06f;
        s.Height -= Abs(Clouds(p * V(1, 1, 2.5), 3, 2)) * 0.32f;
        s.Stain(LinearRgb(0x1d1a15), Ramp(-0.2, 0.7, dirt + (1 - spot.Open) * 0.7) * 0.7f);
        // Thread runs 0.16 inside the leather's border and 0.5 before the hem. The sine in the
        // next stain breaks it into stitches.
        float seam = Ramp(0.06, 0.02, Min(Abs(panel + 0.16f), Abs(pastHem + 0.5f)));
        s.Stain(LinearRgb(0x857a62), seam * Ramp(-0.4, 0.2, Sin((p.X + p.Y + p.Z) * 17)) * 0.7);
        return s;
    }

    /// <summary>
    /// The bone of a digit, numbered as in <see cref="HandRig"/>, across which the glove ends. It covers all but the last
    /// joint and a half, so that the bare tips grip and the hand still reads gloved.
    /// </summary>
    public static int HemmedBone(int digit) => digit == 0 ? 3 : 2;

    public static Coating Leather(Spot spot)
    {
        var (grain, scuff) = (Clouds(spot.P, 0.14, 2), Clouds(spot.P, 1.1));
        var s = new Coating(LinearRgb(0x28231e), 0.58f + scuff * 0.15f, grain * 0.006f + scuff * 0.02f);
        s.Stain(LinearRgb(0x4c463d), Ramp(0.2, 0.7, spot.Edge + scuff * 0.4) * 0.7);
        return s;
    }

    public static Coating Canvas(Spot spot)
    {
        var p = spot.P;
        var (twill, nap) = (Sin((p.X + p.Y + p.Z) * 14), Clouds(p, 0.25, 2));
        var s = new Coating(
            LinearRgb(0x3e4439) * (1 + twill * 0.12f + nap * 0.4f),
            0.9f,
            twill * 0.004f + Clouds(p, 1.5, 2) * 0.07f
        );
        // The worn edges come before the dirt, so that dirt can cover them.
        s.Stain(LinearRgb(0x5c6254), spot.Edge * 0.5);
        s.Stain(LinearRgb(0x26221b), Ramp(-0.3, 0.5, Clouds(p, 3, 4)) * 0.75);
        return s;
    }

    /// <summary>
    /// PastHem is negative on the glove and positive on bare skin. Crease and Nail fade to zero
    /// away from the joints and the fingertip.
    /// </summary>
    private static (float Crease, float PastHem, float Nail) AlongNearestDigit(Vector3 p)
    {
        var (nearest, digit, joint) = (float.MaxValue, 0, 0);
        for (int d = 0; d < Digits.Length; d++)
        {
            for (int j = 1; j < Grasp.JointsOfADigit; j++)
            {
                float distance = p.DistanceTo(Vectors.NearestOnSegment(Digits[d][j - 1], Digits[d][j], p));
                // The joint kept is the one at the bone's far end, from 1 to 3. On a tie the
                // earlier bone wins.
                if (distance < nearest)
                    (nearest, digit, joint) = (distance, d, j);
            }
        }

        var joints = Digits[digit];
        var (from, bone) = (p - joints[joint - 1], joints[joint] - joints[joint - 1]);
        var (axis, length) = (bone.Unit(), bone.Length());
        float along = Dot(from, axis);
        bool isTip = joint == Grasp.JointsOfADigit - 1;
        // The far end of the last bone is the fingertip and not a joint, so it gets no creases.
        float toJoint = isTip ? Abs(along) : Min(Abs(along), Abs(length - along));
        int hemmed = HemmedBone(digit);
        // The part of the middle bone that is square to this one. On a bent finger's last bone it
        // points out of the back, where the nail sits; no other bone uses it.
        var top = Cross(Cross(axis, joints[2] - joints[1]), axis).Unit();
        float facing = Dot((from - axis * Math.Clamp(along, 0, length)).Unit(), top);
        // Only the hemmed bone measures a distance, from 0.3 of its length. Bones before or after
        // it get -9, -18 or 9, which lies beyond every ramp that reads the value. The nail covers
        // about 45 degrees to either side of the top and starts some 0.9 before the last joint.
        return (
            Sin(along * 15 + Noise(p * 1.1f) * 3.5f) * Ramp(0.9, 0.2, toJoint) * Ramp(1.9, 1.4, nearest),
            joint == hemmed ? along - length * 0.3f : (joint - hemmed) * 9,
            isTip ? Ramp(0.66, 0.76, facing) * Ramp(-0.95, -0.8, along - length) : 0
        );
    }
}
