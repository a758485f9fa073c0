/*
 * Sculpts a figure's torso, legs and arms from simple solids blended together in layers of skin,
 * meat and bone. On chooses the bone that the following shapes belong to, so the order of each
 * chain matters. Torso builds on Trunk, ends the arms and neck in stumps and hollows a wound; Arm
 * makes a separate part that covers its stump. Shapes are distance functions, negative inside,
 * which lets the same shape cut, limit or paint. A Look sets the proportions, and its Outfit
 * supplies the skin paint and adds clothing last.
 */
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>The body recipe. Head and arms are parts of their own, over stumps sculpted into the body.</summary>
internal static class Body
{
    public static Part[] Parts(Look look) =>
        [Torso(look), Arm(look, -1), Arm(look, 1), .. DeadHead.Parts(look), .. look.Outfit.Extras(look)];

    /// <summary>The masses of the torso. Garments start from the same ones and swell outward.</summary>
    public static Layer Trunk(this Layer layer, Look look)
    {
        // A larger slight narrows the waist, chest and shoulders. Torso's meat and rib cage shrink
        // by the same amounts at the chest, so a change here needs one there.
        float slight = look.Slight;
        layer
            .On(Bone.Hips)
            .Add(Blob(V(0, 97, -1), V(14, 10.5, 9.4)))
            .On(Bone.Spine)
            .Add(Blob(V(0, 111, -1.8), V(11.2 - slight * 0.6, 13, 7.4)), 4)
            .On(Bone.Chest)
            .Add(Blob(V(0, 130, -0.8), V(13.6 - slight * 1.4, 16.5, 10.6 - slight)), 3)
            .Add(Blob(V(0, 140.5, -2.2), V(14.5 - slight, 8.5, 8)), 3)
            .Add(Limb(V(2, 152, -4.5), 2.6, V(9, 148, -3), 2.2).Paired(), 3);
        foreach (int side in Sides)
        {
            // Side is -1 or 1 and mirrors x. The shoulder mass is given in the arm's frame and
            // moved into the body's by In, so it follows the arm's bind pose while belonging to
            // the shoulder bone.
            layer
                .On(Bone.CollarL.OnSide(side))
                .Add(Limb(V(9 * side, 143, -2), 5.8, V(15.5 * side, 144, -1.5), 4.7 - slight * 0.5), 2)
                .Add(Blob(V(11.5 * side, 137.5, -1.5), V(5.2, 8, 6.6 - slight)), 3)
                .On(Bone.ShoulderL.OnSide(side))
                .Add(
                    Blob(V(0, -1.2, 0), V(4.9, 5.8, 5.2) * look.Girth).In(Anatomy.Human.Bind(Bone.ArmL.OnSide(side))),
                    2
                );
        }
        if (look.Belly > 0)
        {
            // Radii grow with Belly: at 0.5 the lower mass measures 17.75 by 17 by 14.
            layer
                .On(Bone.Spine)
                .Add(Blob(V(0, 111, 3), V(12, 15, 9) + V(11.5, 4, 10) * look.Belly), 4)
                .On(Bone.Chest)
                .Add(Blob(V(0, 131, 0), V(15.5 + 3.5 * look.Belly, 14, 13.5)), 4);
        }
        if (slight > 0)
            layer.On(Bone.Chest).Add(Blob(V(5.8, 130.5, 6), V(4.8, 6, 4.4)).Paired(), 3);
        return layer;
    }

    /// <summary>The top of an arm, in the arm's own frame.</summary>
    public static Shape Shoulder(Look look) => Limb(V(0, -6, 0), 3.9 * look.Girth, V(0, -10, 0), 3.5 * look.Girth);

    /// <summary>Blood down the chest from the mouth.</summary>
    public static float Bib(Vector3 p) => Ramp(15, 1, Abs(p.X - 1)) * Ramp(100, 152, p.Y) * Ramp(-3, 3, p.Z) * 0.64f;

    /// <summary>A torn ring around each upper arm, which hides the seam and bloodies the stump.</summary>
    private static float Join(Vector3 p) =>
        Ramp(8, 2, Vector3.Distance(V(Abs(p.X), p.Y, p.Z), V(25, 137, -1.5))) * 0.75f;

    public static Part Torso(Look look)
    {
        var sculpt = new Sculpt();
        // One shape drives the whole injury: it bloodies the skin around it, cuts the hole and
        // limits where ribs appear. Move it here and all three follow.
        Shape wound = Blob(V(-8.5 * look.TornSide, 123, 8.5), V(5.5, 8, 5)).Ragged(1.2, 3);
        // Cuts come after the masses they carve. The hollow under the ribs moves forward with
        // Belly: at 0.5 its centre is at z = 25.5 and its back at 19.5, clear of a belly that ends
        // near 17. Any belly also turns off the rib relief.
        Layer skin = sculpt
            .Layer(look.Outfit.Skin(look, p => Max(Bib(p), Max(Join(p), Ramp(5, -1, wound(p)))), _ => 0))
            .Trunk(look)
            .On(Bone.Chest)
            .Cut(Blob(V(0, 112, 10.5 + 30 * look.Belly), V(7.5, 10.5, 6)), 2.5)
            .Add(Limb(V(2.2, 145.6, 3.8), 0.9, V(12, 147, 1.6), 0.7).Paired(), 1.2)
            .Add(Blob(V(7.5, 138, -9), V(4.5, 6.5, 2)).Paired(), 1.5)
            .Add(Ball(V(0, 122, -10.3), 1.2).Row(V(0, 122, -10.3), V(0, 3.2, -0.08), 8), 1)
            .On(Bone.Neck)
            .Add(Limb(V(0, 148, -2.5), 4.4, V(0, 153, -2), 3.7), 2)
            .Cut(Above(155))
            .Cut(wound, 0.6)
            .Finished(0.4, (p, d) => look.Belly > 0 ? d : d + Ribs(p));

        Layer meat = sculpt.Layer(Paints.Meat),
            bones = sculpt.Layer(Paints.Ivory);
        // Kept smaller than the skin, so it shows only where the skin is cut. At slight 0 the
        // chest half-widths nest as 11.2 for meat, 12.7 for the cage and 13.6 for skin; keep that
        // order.
        meat.On(Bone.Chest).Add(Blob(V(0, 129, -0.8), V(11.2 - look.Slight * 1.4, 14, 8 - look.Slight)));
        // Fills the neck where the skin is cut off at 155.
        meat.On(Bone.Neck).Add(Blob(V(0, 155, -2), V(3.2, 1.4, 3.2)));
        Shape cage = Blob(V(0, 130, -0.8), V(12.7 - look.Slight * 1.4, 15.8, 9.7 - look.Slight));
        // The larger of two distances is their overlap, so ribs exist only inside the cage and
        // within about 2 of the wound. RibWave then leaves bone where the wave is negative, the
        // same bands that Ribs raises on the skin.
        bones.On(Bone.Chest).Add(p => SmoothMax(Max(cage(p), wound(p) - 2), RibWave(p) * 0.6f + 0.05f, 0.3f));

        foreach (int side in Sides)
        {
            Bone arm = Bone.ArmL.OnSide(side);
            Matrix4x4 frame = Anatomy.Human.Bind(arm);
            // The stump's skin ends near y = -13.5 in the arm's frame, and the ball hollows it up
            // to -12. Meat and bone below then show in the opening, with the bone reaching
            // furthest.
            skin.On(arm).Add(Shoulder(look).In(frame), 2).Cut(Ball(V(0, -15, 0), 3).In(frame), 0.5);
            meat.On(arm).Add(Blob(V(0, -12.2, 0), V(2.6, 1.8, 2.6)).In(frame));
            bones.On(arm).Add(Limb(V(0, -12, 0), 1.1, V(0, -16, 0), 0.9).In(frame));
            Leg(skin, side, look.Girth);
        }
        // Runs once skin, meat and bones are in the sculpt, so the outfit goes on after them.
        look.Outfit.OnTorso(sculpt, look);
        return new Part(Sections.Body, sculpt, V(-42, -2, -36), V(42, 176, 32), 0.95f, 1800)
        {
            // The knees need vertices to bend on, though the shape alone does not ask for them.
            Focus = p =>
                1
                + 0.5f * Ramp(95, 130, p.Y) * Ramp(-12, 0, p.Z)
                + 0.6f * Ramp(9, 3, Abs(p.Y - 51)) * Ramp(7, 5, Abs(p.Z)),
            Reach = 5,
            Density = 1.1f,
            Softness = 1.8f,
        };
    }

    /// <summary>
    /// Bands about 3.3 apart in height (Tau / 1.9), which sink by up to 5 toward the flanks and
    /// slope down to the front. Skin and bones both read it, so they stay aligned.
    /// </summary>
    private static float RibWave(Vector3 p) => Sin((p.Y + 5 * Ramp(0, 11, Abs(p.X)) + p.Z * 0.15f) * 1.9f);

    /// <summary>
    /// Added to the skin's distance, so negative waves swell the surface and positive ones sink it.
    /// The ramps reach 0 at the height limits, at the midline and past 16 to each side, so the
    /// relief ends without a step.
    /// </summary>
    private static float Ribs(Vector3 p) =>
        p.Y is < 112 or > 146
            ? 0
            : 0.26f
                * RibWave(p)
                * Ramp(112, 119, p.Y)
                * Ramp(146, 140, p.Y)
                * Ramp(0.5, 3, Abs(p.X))
                * Ramp(16, 13, Abs(p.X));

    private static void Leg(Layer skin, int side, float girth)
    {
        // Thigh, knee and shin are all placed in the thigh's bind frame, and only the foot has its
        // own. The bone passed to On and the frame passed to In are separate choices; mixing them
        // up would misplace a shape or make it follow the wrong joint.
        Matrix4x4 leg = Anatomy.Human.Bind(Bone.ThighL.OnSide(side)),
            foot = Anatomy.Human.Bind(Bone.FootL.OnSide(side));
        // Girth widens the thigh and calf but leaves the knee, shin and foot alone. Four toes
        // stand 1.6 apart from -2.4 to 2.4, so the row is symmetrical and needs no mirroring.
        skin.On(Bone.ThighL.OnSide(side))
            .Add(Limb(V(-side, -5, 0), 6.8 * girth, V(0, -39, 0), 4.2 * girth).In(leg), 2)
            .On(Bone.ShinL.OnSide(side))
            .Add(Blob(V(0, -43, 0.8), V(4.4, 4.6, 4.6)).In(leg), 1.5)
            .Add(Limb(V(0, -46, 0.6), 3.5, V(0, -83, 0), 2.6).In(leg), 1.5)
            .Add(Blob(V(0, -57, -1.2), V(4 * girth, 13, 4 * girth)).In(leg), 1.5)
            .On(Bone.FootL.OnSide(side))
            .Add(Limb(V(0, -1, 0), 2.8, V(0, -4.5, 6), 2.2).In(foot), 1.5)
            .Add(Ball(V(0, -5.6, -1.2), 3).In(foot), 1.5)
            .Add(Blob(V(0, -7, 9.5), V(3.7, 1.7, 5.5)).In(foot), 1.5)
            .Add(
                Limb(V(-2.4, -7.6, 12), 0.95, V(-2.4, -7.8, 15.5), 0.8).Row(V(-2.4, -7.6, 12), V(1.6, 0, 0), 4).In(foot)
            );
    }

    public static Part Arm(Look look, int side)
    {
        var sculpt = new Sculpt();
        double thin = look.Girth;
        // Shapes here are in the arm's own frame, with the shoulder at the origin and the hand
        // toward negative y; Placement puts the finished part on the body.
        Matrix4x4 frame = Anatomy.Human.Bind(Bone.ArmL.OnSide(side));
        // Distance from the shoulder, for a point in the body's space. Blood thickens from 30 to
        // 82, and the second ramp covers only the fingers' last stretch, from 72 to 80.
        float Along(Vector3 p) => Vector3.Distance(p, frame.Translation);
        Paint paint = look.Outfit.Skin(
            look,
            p => Max(Join(p), Ramp(30, 82, Along(p)) * 0.62f),
            p => Ramp(72, 80, Along(p)) * 0.8f
        );

        // Painted in the body's space, so that blotches run across the join at the stump.
        Layer skin = sculpt
            .Layer(spot => paint(spot with { P = spot.P.Through(frame) }))
            .On(Bone.ArmL.OnSide(side))
            .Add(Limb(V(0, -9.5, 0), 3.45 * thin, V(0, -29, 0), 2.6 * thin))
            .Add(Blob(V(0, -18, 1), V(2.9, 8, 3.1) * (float)thin), 1)
            .On(Bone.ForearmL.OnSide(side))
            .Add(Blob(V(0, -31.5, -0.6), V(3.2, 2.6, 3) * (float)thin), 1.2)
            .Add(Blob(V(0, -39, 0.2), V(3.3, 8.5, 3) * (float)thin), 1.5)
            .Add(Limb(V(1.2, -36, 0), 1.9 * thin, V(1.1, -58, 0), 1.45 * thin).Paired(), 1)
            .Add(Ball(V(1.9 * side, -57.5, 0.7), 1.1), 0.6);
        // Adding side to the seed gives the two hands different poses, while the same look repeats
        // its own.
        Claw(skin.On(Bone.HandL.OnSide(side)), side, new Dice(look.Seed + side));
        look.Outfit.OnArm(sculpt, look, side);
        return new Part(Sections.Arm(side), sculpt, V(-13, -84, -13), V(13, -1, 14), 0.42f, 470)
        {
            Placement = frame,
            Focus = p => 1 + 0.7f * Ramp(-55, -65, p.Y),
            Density = 1.3f,
            Reach = 2.5f,
        };
    }

    /// <summary>Long spread fingers with swollen knuckles and tendons standing out of the back of the hand.</summary>
    public static void Claw(Layer skin, int side, Dice dice)
    {
        // Adds to whichever bone the caller last chose with On, in the arm's frame.
        skin.Add(Blob(V(0, -64, -0.2), V(3.5, 5, 1.4)), 1.2);
        for (int finger = 0; finger < 4; finger++)
        {
            // across runs from -1.5 to 1.5 and flips with side, so finger 0 lies beside the thumb
            // on both hands. Finger 1 is the longest and 3 the shortest.
            double across = (finger - 1.5) * side,
                length = finger switch
                {
                    1 => 1.05,
                    3 => 0.82,
                    _ => 1,
                };
            Vector3 joint = V(across * 2.15, -68.8 + Math.Abs(finger - 1.2) * 0.4, 0.4);
            skin.Add(Limb(V(across * 0.8, -60, 0.7), 0.55, joint, 0.75), 0.7);
            double curl = -8 + dice.Range(0, 20),
                radius = 0.88;
            // Walks out from the knuckle, each bone starting where the last one ended. Curl grows
            // by at least 24 degrees a joint, so a finger that starts at -8 goes to 16 and then 40
            // or more. The radius shrinks by 0.08 a joint, from 0.88 to 0.72.
            foreach (double bone in (double[])[4.8, 3.2, 3.3])
            {
                Vector3 next = joint + V(0, -bone * length, 0).Through(Turn(curl) * Turn(0, 0, across * 10));
                // The ball is 0.14 wider than the bone, which makes the swollen knuckle. The last
                // bone is recognised by its length of 3.3 and tapers to a 0.35 tip, so changing
                // that length means changing this test.
                skin.Add(Ball(joint, radius + 0.14), 0.3)
                    .Add(Limb(joint, radius, next, bone == 3.3 ? 0.35 : radius - 0.12), 0.2);
                (joint, curl, radius) = (next, curl + 24 + dice.Range(0, 16), radius - 0.08);
            }
        }
        // The thumb is fixed, with no dice, and ends in a tapering tip that bends back toward
        // negative z; side mirrors it.
        Vector3 root = V(-5 * side, -64.5, -1.8),
            middle = V(-6.9 * side, -67.3, -3.2);
        skin.Add(Limb(V(-1.5 * side, -60.5, -0.6), 1.6, root, 1.1), 1)
            .Add(Limb(root, 1.05, middle, 0.95), 0.3)
            .Add(Limb(middle, 0.95, V(-6.8 * side, -70.2, -5.2), 0.4), 0.2);
    }
}
