using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Figures.Outfits.Tailor;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Outfits;

/// <summary>Helmet, plate carrier, and a pack with its bedroll.</summary>
internal sealed class Fatigues : Outfit
{
    private static Vector3 Camouflage(Vector3 p) =>
        Mix(
            Mix(LinearRgb(0x595a4a), LinearRgb(0x363a30), Ramp(0, 0.06, Clouds(p, 6))),
            LinearRgb(0x736a50),
            Ramp(0.26, 0.32, Clouds(-p, 5))
        );

    public override void OnTorso(Sculpt sculpt, Look look)
    {
        Shape thighWound = Ball(V(9, 80, 6), 2);
        Paint cloth = Paints.Cloth(look, Camouflage, p => Max(Body.Bib(p), Ramp(22, 0, thighWound(p)) * 0.75f));
        Shape neck = Limb(V(0, 158, -2), 6, V(0, 147, 3), 4);
        Shoulders(Garment(sculpt, cloth, 1.1f, p => Max(Max(103 - p.Y, ArmHoles(p)), -neck(p))).Trunk(look));
        Trousers(sculpt, cloth, p => Max(p.Y - 103, 22 - p.Y), baggy: 0.9, holes: 0.3);
        Belt(sculpt, 0x2b2c22);
        Shoes(sculpt, 0x1f1c19, 12, 1.08f);

        Paint canvas = Paints.Cloth(look, _ => LinearRgb(0x4a4838), p => Body.Bib(p + V(0, 10, 0)));
        Paint webbed = spot =>
        {
            Vector3 p = spot.P;
            float strap = Ramp(-0.2, 0.2, Sin(p.Y * 1.5f)) * Ramp(139, 138, p.Y) * Ramp(0.97, 0.9, Cos(p.X * 1.5f));
            Coating s = canvas(spot);
            return s with { Colour = s.Colour * (0.6f + strap * 0.5f), Height = s.Height * 0.3f + strap * 0.25f };
        };
        Shape yoke = Blob(V(0, 134, -1.6), V(40, 20, 13.4));
        sculpt
            .Layer(webbed)
            .On(Bone.Chest)
            .Add(Box(V(0, 127, -0.6), V(13.2, 15, 13), 5.5))
            .Add(Box(V(0, 118, -0.8), V(15.2, 8, 11), 5), 0.6)
            .Add(
                p =>
                    SmoothMax(
                        yoke(p + V(0, Abs(p.X) * 0.3 - 3.4, 0)),
                        Max(Abs(Abs(p.X) - 9.6f) - 2.5f, 130 - p.Y),
                        0.8f
                    ),
                0.6
            );

        Layer pouches = sculpt
            .Layer(canvas)
            .On(Bone.Chest)
            .Add(Box(V(-7.4, 119.5, 13.4), V(3.2, 6, 2.4), 1).Row(V(-7.4, 119.5, 13.4), V(7.4, 0, 0), 3))
            .Add(Box(V(-7.4, 123.8, 13.8), V(3.4, 2.2, 2.6), 0.7).Row(V(-7.4, 123.8, 13.8), V(7.4, 0, 0), 3));
        pouches
            .Add(Box(V(0, 129, -19), V(12.5, 15, 7.5), 4.5))
            .Add(Box(V(13, 124, -19), V(3, 7, 4.5), 2).Paired(), 0.5);
        sculpt
            .Layer(Paints.Cloth(look, _ => LinearRgb(0x3b4440), _ => 0))
            .On(Bone.Chest)
            .Add(Pin(V(0, 149, -18), 6, 21));
        Layer pads = sculpt.Layer(Paints.Hard(0x272822, 0x5c5a4c, 0.55f));
        foreach (int side in Sides)
        {
            Matrix4x4 leg = Anatomy.Human.Bind(Bone.ThighL.OnSide(side));
            pouches.On(Bone.ThighL.OnSide(side)).Add(Box(V(7.2 * side, -22, 0.5), V(2.2, 7, 5), 1.4).In(leg));
            pads.On(Bone.ShinL.OnSide(side)).Add(Box(V(0, -44, 5), V(4.6, 6.4, 3.4), 3).In(leg));
        }
    }

    public override void OnArm(Sculpt sculpt, Look look, int side) =>
        Sleeve(sculpt, Paints.Cloth(look, Camouflage, p => Ramp(-20, -60, p.Y) * 0.5f), side, side < 0 ? 52 : 36, 0.4);

    public override void OnHead(Sculpt sculpt, Look look)
    {
        Matrix4x4 askew = Turn(-4, 0, 7);
        Shape rim = Profile(20, 0, (20, 3.2), (5, 2.8), (2.5, -1), (-20, -3.5), (-20, -20), (20, -20));
        sculpt
            .Layer(Paints.Hard(0x3e4234, 0x7a786a, 0.68f))
            .On(Bone.Head)
            .Add(Blob(V(0, 3.2, -0.3), V(9.3, 9.6, 11.3)).In(askew))
            .Add(Blob(V(0, 3.4, 3), V(7.6, 1.2, 9.8)).In(askew), 1.2)
            .Add(Blob(V(0, -1, -2), V(10, 2.2, 10)).In(askew), 1.5)
            .Cut(Blob(V(0, 0, -0.3), V(8.1, 6.5, 10.1)).In(askew), 0.3)
            .Cut(rim.In(askew), 0.3);
        sculpt
            .Layer(Paints.Hard(0x22231e, 0x55544a, 0.7f))
            .On(Bone.Head)
            .Add(Box(V(0, 7.4, 9.7), V(1.7, 1.8, 0.7), 0.3, Turn(-26)).In(askew))
            .Cut(Box(V(0, 7.7, 10.4), V(0.9, 1.1, 0.5), 0.2, Turn(-26)).In(askew), 0.1)
            .Add(Box(V(8.9, 3.4, -1), V(0.8, 1, 5), 0.35).Paired().In(askew))
            .Add(Box(V(7.6, -6, 1), V(0.3, 7, 0.8), 0.25, Turn(-6, 0, -3)));
    }
}
