/*
 * Adds muscle, bone spurs and a separate blade part to a body whose own surface is painted as raw
 * flesh. Skin serves both as the body's paint and as the paint of the added muscles, which makes
 * them look like one surface. On picks the bone that moves the shapes added after it, while In
 * decides where they are placed, so the two can name different bones.
 */
using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Outfits;

/// <summary>No clothes and no skin: wet muscle, spurs of bone, and a flensing blade wired to the right arm.</summary>
internal sealed class Flayed : Outfit
{
    public override void OnTorso(Sculpt sculpt, Look look)
    {
        Layer muscle = sculpt.Layer(Skin(look, _ => 0, _ => 0)),
            spurs = sculpt.Layer(Paints.Ivory);
        muscle
            .On(Bone.Chest)
            .Add(Blob(V(7, 137.5, 6), V(7.2, 5.4, 4), Turn(-12, 14, 14)).Paired())
            .Add(Blob(V(10.5, 128, -4.5), V(5, 13, 6), Turn(0, 0, -14)).Paired())
            .Add(Limb(V(2, 154, -5), 3, V(12, 147.5, -3), 3.2).Paired())
            .On(Bone.Spine)
            .Add(Blob(V(3, 103, 4.6), V(3, 3.1, 2.6)).Paired().Row(V(0, 103, 4.6), V(0, 5.4, 0.5), 4));
        // The spurs climb the back and grow longer: the first runs from Y 112 to 116, the last
        // from 147 to 158. The lowest two follow the spine and the others the chest, so they bend
        // with the flesh under them.
        for (int i = 0; i < 6; i++)
            spurs
                .On(i < 2 ? Bone.Spine : Bone.Chest)
                .Add(Limb(V(0, 112 + i * 7, -8), 2.2, V(i % 2, 116 + i * 8.4, -15 - i * 1.8), 0.6));
        foreach (int side in Sides)
        {
            // Leg shapes are measured from the hip joint, and this matrix carries them into the
            // figure's space. The shin's shapes use it too, as their Y of -43 to -76 also counts
            // from the hip; only their bone differs.
            Matrix4x4 leg = Anatomy.Human.Bind(Bone.ThighL.OnSide(side));
            muscle
                .On(Bone.ThighL.OnSide(side))
                .Add(Blob(V(2.6 * side, -19, 2.6), V(4.8, 17, 5.4)).In(leg))
                .Add(Blob(V(-2.4 * side, -30, 2.4), V(3.6, 9, 4)).In(leg))
                .Add(Blob(V(-side, -1, -5.5), V(7, 8, 6)).In(leg))
                .On(Bone.ShinL.OnSide(side))
                .Add(Blob(V(1.6, -55, -2.8), V(3.2, 10, 3.8)).Paired().In(leg));
            spurs
                .On(Bone.ShinL.OnSide(side))
                .Add(Blob(V(0, -43, 4.4), V(2.6, 3, 1.8)).In(leg))
                .Add(Limb(V(0, -49, 3.4), 1.2, V(0, -76, 2.2), 1).In(leg))
                .On(Bone.CollarL.OnSide(side))
                .Add(Strand((V(13 * side, 147, -3), 2.4), (V(18 * side, 156, -5), 1.5), (V(19 * side, 165, -9), 0.6)));
        }
    }

    public override void OnArm(Sculpt sculpt, Look look, int side)
    {
        sculpt
            .Layer(Skin(look, _ => 0, _ => 0))
            .On(Bone.ArmL.OnSide(side))
            .Add(Blob(V(0, -20, 2), V(3.2, 7.5, 3.4)))
            .Add(Blob(V(0, -18, -2), V(3.4, 8, 3)));
        // It moves with the forearm, but its numbers still count from the shoulder, like the rest
        // of the arm.
        sculpt.Layer(Paints.Ivory).On(Bone.ForearmL.OnSide(side)).Add(Limb(V(0, -32, -2), 1.9, V(0, -25, -11), 0.4));
    }

    public override IEnumerable<Part> Extras(Look look)
    {
        var sculpt = new Sculpt();
        Shape outline = Profile(
            5,
            0,
            (3, -36),
            (4.5, -70),
            (6, -96),
            (2, -114),
            (-9, -128),
            (-7.5, -108),
            (-9, -88),
            (-7, -72),
            (-2.5, -64),
            (-2, -36)
        );
        // The outline is read at X 0, so it is the same through the whole thickness. Half of that
        // thickness falls from 0.75 at Z -3 to 0.45 at Z -9, which thins the blade towards its
        // cutting edge.
        Shape ground = p => Max(Abs(p.X) - 0.75f + 0.3f * Ramp(-3, -9, p.Z), outline(p with { X = 0 }));
        // Iron is given a false Edge that rises towards the thin side, so that side is painted as
        // worn. The notches must keep the X of 4.6 that the blade is moved to. The rings reach X
        // 5.3 and so go round both forearm and blade.
        sculpt
            .Layer(spot =>
                Paints.Bloodied(
                    Paints.Iron(spot with { Edge = Ramp(-3, -7, spot.P.Z) * 6 }),
                    spot.P,
                    Ramp(-70, -135, spot.P.Y) * 0.7f
                )
            )
            .On(Bone.ForearmR)
            .Add(ground.In(Move(V(4.6, 0, 0))))
            .Cut(Ball(V(4.6, -76, 5.6), 2).Row(V(4.6, -76, 5.6), V(0, -6, 0.3), 4))
            .Add(Ring(V(1, -41, 0), 4.3, 0.6).Row(V(1, -41, 0), V(0.2, -4.6, 0), 3));
        // The blade is sculpted in the arm's space, so Placement turns it about the arm and then
        // carries it to the right arm's bind pose.
        yield return new(Sections.Blade, sculpt, V(-7, -132, -13), V(10, -32, 10), 0.38f, 300)
        {
            Placement = Turn(0, -30) * Anatomy.Human.Bind(Bone.ArmR),
        };
    }

    public override Paint Skin(Look look, Func<Vector3, float> gore, Func<Vector3, float> rot) =>
        spot =>
        {
            // Bending the position sideways by noise keeps the fibres from running dead straight.
            Vector3 p = spot.P,
                grain = p + V(Clouds(p, 12, 1) * 3, 0, Clouds(-p, 12, 1) * 3);
            float fibre = Streaks(grain, 0.45, 9, 0.45),
                bundle = Abs(Streaks(grain, 3.4, 18, 3.4));
            // Bundle is zero in the grooves between muscles. The root makes the relief climb
            // steeply there and flatten on top: 0.01 gives 0.05, and 0.25 gives 0.25.
            var s = new Coating(look.Skin * (0.85f + fibre * 0.5f), 0.34f, fibre * 0.07f + Sqrt(bundle) * 0.5f);
            s.Stain(LinearRgb(0x24080a), Ramp(0.14, 0, bundle) * 0.8);
            s.Stain(
                LinearRgb(0xa8927c),
                Ramp(0.3, 0.8, Streaks(grain, 5, 16, 5) + fibre * 0.25 + spot.Edge * 0.4) * 0.75
            );
            // Crevices and rot darken alike, and the stronger wins. Gore is not used, since the
            // flesh is bloody already.
            s.Stain(LinearRgb(0x180506), Max(Ramp(0.85, 0.4, spot.Open) * 0.8f, Saturate(rot(p))));
            s.Coat(LinearRgb(0x220c0a), 0.7, Ramp(-0.1, 0.5, Clouds(p * V(1, 0.5, 1), 5, 4)) * 0.8);
            return s;
        };
}
