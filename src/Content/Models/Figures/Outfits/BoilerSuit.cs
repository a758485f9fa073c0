/*
 * Builds an outfit as signed distance fields, negative inside a shape, with a paint for each layer
 * of the sculpt. The torso, arm and head overrides add layers to a sculpt they are given, while
 * Extras makes a sculpt of its own for the rods. Torso and rods are measured in centimetres in the
 * figure's space, arms and head from their own joints. Drill paints both the suit and its sleeves,
 * and Skin paints the body seen through the holes.
 */
using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Figures.Outfits.Tailor;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Outfits;

/// <summary>A lineman from the substation, run through by the rods that killed him. They are still live.</summary>
internal sealed class BoilerSuit : Outfit
{
    private const int Spark = 0x58b8ff;

    public override void OnTorso(Sculpt sculpt, Look look)
    {
        Shape neck = Limb(V(0, 158, -1), 6.5, V(1, 128, 12), 5),
            burn = Blob(V(-8, 124, 9), V(7, 10, 8));
        Paint drill = Drill(look, p => Min(Abs(p.Y - 114), Min(Abs(p.Y - 36), Abs(p.Y - 28))));
        // Cloth is cut away where the field is positive: below Y 100, in the arm holes, and inside
        // the neck or the burn, which Min joins into one hole. The trousers reach up to 103, so
        // the two overlap by 3 and leave no gap at the waist.
        Shoulders(
            Garment(sculpt, drill, 1.2f, p => Max(Max(100 - p.Y, ArmHoles(p)), -Min(neck(p), burn(p))), 0.45)
                .Trunk(look)
                .On(Bone.Spine)
                .Add(Blob(V(0, 108, -1), V(13, 14, 9.5)), 3)
        );
        Trousers(sculpt, drill, p => Max(p.Y - 103, 15 - p.Y), baggy: 0.8, holes: 0.4);
        Belt(sculpt, 0x2a2018);
        Shoes(sculpt, 0x2e2418, 7, 1.12f);
        sculpt.Layer(Paints.Hard(0x3a2a1a, 0x6a5638, 0.7f)).On(Bone.Hips).Add(Box(V(17, 93, 1), V(3, 7.5, 6), 1.8));
        // The coil is laid out round the origin, turned, and then moved to the hip. With the move
        // first, the turn would swing it round the figure's origin instead.
        sculpt
            .Layer(Paints.Hard(0x17181a, 0x45464a, 0.45f))
            .On(Bone.Hips)
            .Add(
                Ring(V(0, -1.3, 0), 9, 1.4)
                    .Row(V(0, -1.3, 0), V(0, 2.4, 0), 2)
                    .In(Turn(0, 0, 80) * Move(V(-19.5, 90, -1)))
            );
    }

    public override void OnArm(Sculpt sculpt, Look look, int side) =>
        Sleeve(sculpt, Drill(look, p => Abs(p.Y + 22)), side, side < 0 ? 30 : 50, 0.5);

    public override void OnHead(Sculpt sculpt, Look look)
    {
        // One matrix tilts dome, brim and ridge together. The cuts come before the tilt, so the
        // open rim leans with the hat and stays on the brim.
        Matrix4x4 askew = Turn(-7, 0, -8);
        sculpt
            .Layer(Paints.Hard(0x7a7768, 0x4c463a, 0.4f))
            .On(Bone.Head)
            .Add(Blob(V(0, 4.4, -0.4), V(8.7, 8.8, 10.6)).Outside(Below(3.6)).In(askew))
            .Add(Disc(V(0, 4, 1.2), V(10, 0.55, 13.4)).In(askew), 0.8)
            .Add(Blob(V(0, 6.4, -0.4), V(1.8, 7.8, 10.6)).Outside(Below(5)).In(askew), 0.3);
    }

    public override IEnumerable<Part> Extras(Look look)
    {
        var sculpt = new Sculpt();
        Layer rods = sculpt.Layer(Paints.Iron).On(Bone.Chest);
        Layer insulators = sculpt.Layer(Paints.Hard(0x4a3a30, 0xa09888, 0.25f)).On(Bone.Chest);
        Layer sparks = sculpt
            .Layer(spot => Paints.Glowing(Spark, 0.4f * Ramp(-0.5, 0.6, Clouds(spot.P, 2)))(spot))
            .On(Bone.Chest);
        foreach (
            var (from, to) in ((Vector3, Vector3)[])
                [(V(-2, 122, 15), V(25, 180, -31)), (V(5, 126, 13), V(-27, 171, -29))]
        )
        {
            // Puts the origin at the rod's rear tip with Z along the rod, so negative Z runs back
            // towards the chest. The discs start 16 short of the tip and step 4.6 along it,
            // whatever way the rod points.
            Matrix4x4 frame = Matrix4x4.CreateFromQuaternion(Rotations.Look(to - from)) * Move(to);
            rods.Add(Limb(from, 0.9, to, 1.2));
            insulators.Add(Blob(V(0, 0, -16), V(4.4, 4.4, 1.4)).Row(V(0, 0, -16), V(0, 0, 4.6), 3).In(frame));
            sparks.Add(Limb(V(0, 0, -17), 1.9, V(0, 0, -3), 1.7).In(frame));
        }
        // The box must enclose both rods and their discs, so it has to grow if an end in the list
        // above moves out.
        yield return new(Sections.Body, sculpt, V(-36, 116, -40), V(34, 188, 20), 0.6f, 420);
    }

    /// <summary>The current has burnt its way through him in branching lines.</summary>
    public override Paint Skin(Look look, Func<Vector3, float> gore, Func<Vector3, float> rot)
    {
        Paint skin = Paints.Skin(look, p => gore(p) * 0.6f, rot);
        return spot =>
        {
            float fork = Abs(Clouds(spot.P * V(1, 0.5, 1), 5)),
                live = Ramp(-0.1, 0.3, Clouds(spot.P, 11, 1));
            // Noise crosses zero along branching curves, so a small fork means a point near one.
            // At 0.008 or less the line is fully lit, and at 0.05 it is dark but still inside the
            // wider scorch. The scorch is stained first, or it would dull the line.
            float line = Ramp(0.03, 0.008, fork) * live;
            Coating s = skin(spot);
            s.Stain(LinearRgb(0x14151c), Ramp(0.16, 0.02, fork) * live * 0.85);
            s.Stain(LinearRgb(Spark), line);
            return s with { Glow = line * 0.25f };
        };
    }

    /// <summary>
    /// The caller's function gives the distance to the nearest reflective band, in the space of the
    /// part being painted. Up to 1.8 away is band and from 2.2 is plain cloth, so a band is about 4
    /// wide.
    /// </summary>
    private static Paint Drill(Look look, Func<Vector3, float> fromBand) =>
        Paints.Cloth(
            look,
            p =>
                Mix(LinearRgb(0x633a20), LinearRgb(0x858984), Ramp(2.2, 1.8, fromBand(p)))
                * Mix(1, 0.08, Ramp(-0.05, 0.45, Clouds(p, 14, 4))),
            p => Body.Bib(p) * 0.7f
        );
}
