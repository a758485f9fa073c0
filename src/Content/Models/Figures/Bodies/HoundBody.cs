/*
 * Models a burnt four-legged beast as two parts, a torso with legs and tail, and a head with an
 * open jaw. Each part fills a sculpt layer by layer, one paint to a layer, and On names the bone
 * that the shapes after it belong to. The torso takes its leg joints from the bind pose in
 * Anatomy.Hound, so the legs follow the skeleton. The head is modelled around its own origin, then
 * scaled and moved onto the neck by its Placement.
 */
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>A charred hound with a furnace behind its ribs.</summary>
internal static class HoundBody
{
    /// <summary>
    /// Shared by the socket cut and the glowing eye, so that both move together.
    /// </summary>
    private static readonly Vector3 Eye = V(4.1, 2.7, 6.4);

    public static Part[] Parts() => [Torso(), Head()];

    private static Part Torso()
    {
        var sculpt = new Sculpt();
        Shape furnace = Ball(V(0, 56, 8), 8);
        // The furnace is not a shape in the sculpt; its distance just heats the paint, from
        // nothing 16 cm away to full at its surface. Halfway, where Rib is 1, the heat is 0.5 * 1
        // * 0.8 = 0.4. Finished adds the same Rib wave to the distance, which sinks the hide where
        // the wave is positive, so the embers lie in the grooves between the ribs. The ramps
        // beside it fade the grooves out beyond the flank.
        Layer hide = sculpt
            .Layer(spot => Paints.Charred(spot, Ramp(16, 0, furnace(spot.P)) * Ramp(0.5, 1, Rib(spot.P)) * 0.8f))
            .On(Bone.Chest)
            .Add(Blob(V(0, 58, 14), V(14, 19, 27), Turn(8)))
            .On(Bone.Spine)
            .Add(Limb(V(0, 66, -8), 9, V(0, 66, -30), 6.5), 6)
            .On(Bone.Neck)
            .Add(Limb(V(0, 68, 34), 12, V(0, 62, 52), 8.5), 5)
            .Add(Limb(V(6, 54, 38), 2.5, V(5, 55, 54), 2).Paired(), 2)
            .On(Bone.Hips)
            .Add(Blob(V(0, 64, -41), V(10, 9, 11)), 4)
            .Add(Blob(V(7, 71, -37), V(2, 3, 5)).Paired(), 2)
            .Add(Limb(V(0, 67, -50), 2.6, V(2, 58, -66), 1.6), 2)
            .Add(Limb(V(2, 58, -66), 1.6, V(6, 56, -86), 0.6), 1)
            .Finished(
                1,
                (p, d) =>
                    d + 0.75f * Rib(p) * Ramp(-16, -6, p.Z) * Ramp(24, 16, p.Z) * Ramp(74, 66, p.Y) * Ramp(36, 42, p.Y)
            );
        Layer horn = sculpt.Layer(Paints.Hard(0x2a2420, 0x5c5244, 0.45f));

        foreach (int side in Sides)
        {
            hide.On(Bone.CollarL.OnSide(side)).Add(Blob(V(10 * side, 68, 26), V(4, 13, 9), Turn(-18)), 3.5);
            Leg(Bone.ArmL.OnSide(side), Anatomy.Hound.ForeToe, 7);
            Leg(Bone.ThighL.OnSide(side), Anatomy.Hound.Toe, 8.5);
        }
        // Sixteen spikes run from Z 44 back to -40. By the limits below, two go to the neck, seven
        // to the chest, five to the spine and two to the hips, so each bends with the bone under
        // it.
        for (int i = 0; i < 16; i++)
        {
            // The root line humps to 77 near Z 22 and drops to 72 once 28 cm away. The remainders
            // of i below vary lean and length in a fixed pattern, without dice.
            double z = 44 - i * 5.6,
                y = 72 + 5 * Ramp(28, 4, Math.Abs(z - 22));
            horn.On(
                    z > 36 ? Bone.Neck
                    : z > -6 ? Bone.Chest
                    : z > -32 ? Bone.Spine
                    : Bone.Hips
                )
                .Add(
                    Limb(
                        V(0, y, z),
                        2.1,
                        V(i % 3 - 1, y + 5 + (5 + i * 7 % 5) * Ramp(45, 0, Math.Abs(z - 24)), z - 8),
                        0.4
                    )
                );
        }
        // The two corners have to leave room for the shapes above: the tail ends near Z -86 and
        // the neck near 60.
        return new Part(Sections.Body, sculpt, V(-26, -2, -92), V(26, 98, 66), 0.8f, 2500)
        {
            Reach = 5,
            Softness = 2.5f,
        };

        void Leg(Bone upper, Vector3 tip, double girth)
        {
            Bone lower = upper.Next(),
                foot = lower.Next();
            // The bind positions of the three bones serve as hip or shoulder, middle joint and
            // ankle, and tip is an offset from the last of them.
            Vector3[] joints = [.. ((Bone[])[upper, lower, foot]).Select(bone => Anatomy.Hound.Bind(bone).Translation)];
            Vector3 paw = joints[2] + tip + V(0, 3, -5);
            hide.On(upper)
                .Add(Limb(joints[0], girth, joints[1], 4.6), 4)
                .On(lower)
                .Add(Limb(joints[1], 4.8, joints[2], 2.5), 1)
                .On(foot)
                .Add(Ball(joints[2], 3.1), 1)
                .Add(Limb(joints[2], 2.5, paw, 2.8), 1);
            // The hide is still on the foot bone from the chain above, so the toes need no On of
            // their own. The middle claw ends 0.4 above and 5.5 ahead of the tip; the outer two
            // end 1 cm shorter.
            for (int toe = -1; toe <= 1; toe++)
            {
                Vector3 knuckle = paw + V(toe * 3, -0.4, 5.5 - Math.Abs(toe));
                hide.Add(Limb(paw, 2, knuckle, 1.8), 0.5);
                horn.On(foot).Add(Limb(knuckle, 1.3, knuckle + V(toe, -2.2, 5), 0.35));
            }
        }
    }

    private static Part Head()
    {
        var sculpt = new Sculpt();
        // Turned first and then lowered, so the jaw swings about its own origin. Bone, flesh and
        // lower teeth all go through this matrix, and changing the angle here opens them together.
        Matrix4x4 jaw = Turn(34) * Move(V(0, -3.5, 0));
        // Order matters: sockets, nostrils and ears are cut after the shapes they hollow have been
        // added.
        Layer hide = sculpt
            .Layer(spot => Paints.Charred(spot, 0))
            .On(Bone.Head)
            .Add(Blob(V(0, 1, -1), V(7.6, 6.6, 9.5)))
            .Add(Box(V(0, -0.2, 12), V(3.3, 2.3, 8), 2, Turn(4)), 3)
            .Add(Blob(V(5.6, -3, 0), V(2.8, 4.6, 5)).Paired(), 1.5)
            .Add(Limb(V(5, 0, 6), 1.2, V(7.8, 0.5, -2), 1.2).Paired(), 1)
            .Add(Limb(V(1.8, 3.4, 8), 1.2, V(5.6, 5.4, 3.8), 1.3).Paired(), 1)
            .Cut(Blob(Eye + V(0.7, 0, 0.9), V(2, 0.8, 2), Turn(0, 0, 28)).Paired(), 0.4)
            .Add(Blob(V(0, 1.7, 11), V(2.9, 1.3, 0.6)).Row(V(0, 1.7, 11), V(0, -0.15, 1.7), 4), 0.4)
            .Add(Blob(V(0, 0.7, 19.3), V(2.3, 1.6, 1.6)), 0.5)
            .Cut(Ball(V(1.1, 0.6, 20.6), 0.8).Paired(), 0.3)
            .Add(Limb(V(5, 5, -4), 2.8, V(9, 12, -12), 0.4).Paired(), 1)
            .Cut(Limb(V(6.8, 5.8, -2.8), 1.7, V(9.4, 11.2, -10), 0.4).Paired(), 0.4)
            .On(Bone.Jaw)
            .Add(Limb(V(4, -1.5, 0), 2.2, V(1.4, -0.8, 17), 1.4).Paired().In(jaw), 1)
            .Add(Blob(V(0, -1.8, 6), V(3.4, 1.4, 10)).In(jaw), 1);

        sculpt
            .Layer(Paints.Meat)
            .On(Bone.Head)
            .Add(Box(V(0, -2.2, 12), V(3.3, 0.9, 7.5), 0.85, Turn(3)))
            .On(Bone.Jaw)
            .Add(Blob(V(0, 0.2, 9), V(2.5, 0.9, 8.5)).In(jaw));
        Layer teeth = sculpt.Layer(Paints.Ivory);
        foreach (
            (double x, double z, double length) in (ReadOnlySpan<(double, double, double)>)
                [
                    (0.7, 19, 1.5),
                    (1.8, 18.7, 1.8),
                    (2.8, 17.2, 4.6),
                    (2.9, 14.6, 1.9),
                    (3, 12.4, 2.3),
                    (3.1, 10.2, 2.5),
                    (3.2, 8, 2),
                ]
        )
        {
            // Longer teeth are thicker: the 4.6 fang gets a girth of 0.906. Its lower partner is
            // derived from the same row, rising 4.08 in the jaw's space and set 1.4 further back.
            double girth = 0.4 + length * 0.11;
            teeth
                .On(Bone.Head)
                .Add(Limb(V(x, -2.6, z), girth, V(x + 0.2, -2.8 - length, z - 0.3), 0.16).Paired())
                .On(Bone.Jaw)
                .Add(
                    Limb(V(x * 0.8, 0, z - 1.4), girth, V(x * 0.9, 0.4 + length * 0.8, z - 1.2), 0.16).Paired().In(jaw)
                );
        }
        sculpt
            .Layer(Paints.Glowing(0xff9030, 0.7f))
            .On(Bone.Head)
            .Add(Blob(Eye, V(1.2, 0.42, 0.7), Turn(0, 30, 28)).Paired());
        sculpt.Layer(Paints.Glowing(0xd04810, 0.25f)).On(Bone.Head).Add(Blob(V(0, -4.6, 3.4), V(2, 1.8, 2)));
        // The scale applies before the move, so it enlarges the head about its own origin without
        // shifting the neck joint. The eye at Z 6.4 lands at 6.4 * 1.35 + 58 = 66.64.
        return new Part(Sections.Head, sculpt, V(-12, -18, -15), V(12, 15, 24), 0.26f, 1400)
        {
            Placement = Matrix4x4.CreateScale(1.35f) * Move(V(0, 61, 58)),
            Density = 2.4f,
            Softness = 0.8f,
            Reach = 2.5f,
        };
    }

    /// <summary>
    /// A wave along the body with a crest about every 5.5 cm. The share of Y tilts it, so the ribs
    /// slant backward as they rise.
    /// </summary>
    private static float Rib(Vector3 p) => Sin((p.Z + p.Y * 0.25f) * 1.15f);
}
