/*
 * Dresses a bloated body whose belly is bare and torn open below the hem of the top. The look's
 * girth goes to both shoulders and sleeves, so that the cloth widens with the body. Fleece is the
 * base colour of both, and Dye adds a chest stripe to it.
 */
using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Figures.Outfits.Tailor;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Outfits;

/// <summary>A hooded top that has ridden up over a bloated belly, with jeans, trainers and a cap.</summary>
internal sealed class Sweatshirt : Outfit
{
    private static readonly Vector3 Fleece = LinearRgb(0x343e4a);

    public override void OnTorso(Sculpt sculpt, Look look)
    {
        Shape neck = Limb(V(0, 158, -1), 6.5, V(0, 146, 4), 4),
            gash = Limb(V(-9, 111, 19), 1.2, V(7, 105, 20.5), 2.4);
        Paint fleece = Paints.Cloth(look, Dye, p => Body.Bib(p + V(0, 12, 0)) * 1.15f);
        // The hem rises with Z: it is at about 98 behind, at Z -10, and at 116 over the belly, at
        // Z 20. The gash lies between 105 and 111 at the front, so it stays uncovered.
        Shoulders(
            Garment(sculpt, fleece, 1.2f, p => Max(Max(104 + p.Z * 0.62f - p.Y, ArmHoles(p)), -neck(p)), 0.2)
                .Trunk(look),
            look.Girth
        );
        // A tilted ring forms the hood's opening and a blob its bulk. The cut comes last, to
        // hollow out what they have built.
        sculpt
            .Layer(fleece)
            .On(Bone.Chest)
            .Add(Ring(Vector3.Zero, 8.6, 2.9).In(Turn(26) * Move(V(0, 151.5, -2.5))))
            .Add(Blob(V(0, 147, -13.5), V(10, 8.5, 5.5)).Ragged(0.8, 5), 2)
            .Cut(Blob(V(0, 155, -11.5), V(6, 5, 2.8)), 1.5);
        // The strands start in or near the gash, so the loops seem to spill from it.
        sculpt
            .Layer(Paints.Meat)
            .On(Bone.Spine)
            .Add(gash.Ragged(0.9, 2.5))
            .Add(
                Strand((V(-5, 109, 20), 1.9), (V(-3, 102, 21), 1.8), (V(1, 100, 20.5), 2), (V(4, 106, 21), 1.8))
                    .Ragged(0.6, 2),
                0.8
            )
            .Add(Strand((V(6, 105, 20), 1.8), (V(7, 97, 19), 1.6), (V(5.5, 88, 16), 1.3)).Ragged(0.6, 2), 0.8);

        // The two ramps are multiplied, so blood needs both height and a forward-facing place:
        // there is none at Z 0 or behind, even at the waist.
        Paint denim = Paints.Cloth(look, _ => LinearRgb(0x282d33), p => Ramp(50, 105, p.Y) * Ramp(0, 8, p.Z) * 0.6f);
        Trousers(sculpt, denim, p => Max(p.Y - 101, 11 - p.Y), baggy: 1.9, holes: 0.35);
        Shoes(sculpt, 0x605e55, 0, 1.2f);
    }

    /// <summary>
    /// The sleeves use plain Fleece because the stripe's height of 133 has no meaning in the arm's
    /// space, where Y runs down from 0.
    /// </summary>
    public override void OnArm(Sculpt sculpt, Look look, int side) =>
        Sleeve(
            sculpt,
            Paints.Cloth(look, _ => Fleece, p => Ramp(-20, -60, p.Y) * 0.55f),
            side,
            side < 0 ? 52 : 33,
            0.3,
            look.Girth
        );

    public override void OnHead(Sculpt sculpt, Look look)
    {
        Matrix4x4 askew = Turn(-8, -16, 3);
        // The peak is bent before it is tilted: its height is 4.3 in the middle and about 3 at X
        // 6, so the sides curve down.
        Shape peak = Disc(V(0, 0, 10), V(6.8, 0.45, 7.5));
        sculpt
            .Layer(Paints.Cloth(look, _ => LinearRgb(0x452620), _ => 0))
            .On(Bone.Head)
            .Add(Blob(V(0, 4.2, -0.1), V(8, 7.6, 10.2)).Outside(Below(3.6)).In(askew))
            .Add(new Shape(p => peak(p - Up * (4.3f - p.X * p.X * 0.035f)) * 0.85f).In(askew), 0.5);
    }

    /// <summary>
    /// The stripe is solid within 2.6 of Y 133 and gone at 3, which gives it a crisp edge.
    /// </summary>
    private static Vector3 Dye(Vector3 p) => Mix(Fleece, LinearRgb(0x6f6c60), Ramp(3, 2.6, Abs(p.Y - 133)));
}
