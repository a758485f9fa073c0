/*
 * Layers a soldier's kit over the body: cloth first, then webbing, pack and bedroll. Camouflage
 * colours both the torso cloth and the sleeves, each with blood of its own, and the shared Webbing
 * helpers add the carrier, leg gear and helmet.
 */
using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Figures.Outfits.Tailor;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Outfits;

/// <summary>Helmet, plate carrier, and a pack with its bedroll.</summary>
internal sealed class Fatigues : Outfit
{
    /// <summary>
    /// Narrow ramps give the patches hard edges. The third colour is mixed last and covers the
    /// other two, and its noise is read at -p so that its patches do not follow theirs.
    /// </summary>
    private static Vector3 Camouflage(Vector3 p) =>
        Mix(
            Mix(LinearRgb(0x595a4a), LinearRgb(0x363a30), Ramp(0, 0.06, Clouds(p, 6))),
            LinearRgb(0x736a50),
            Ramp(0.26, 0.32, Clouds(-p, 5))
        );

    public override void OnTorso(Sculpt sculpt, Look look)
    {
        Shape thighWound = Ball(V(9, 80, 6), 2);
        // Blood is the stronger of the bib and the wound, not their sum. The wound gives 0.75 at
        // its surface and fades out 22 away.
        Paint cloth = Paints.Cloth(look, Camouflage, p => Max(Body.Bib(p), Ramp(22, 0, thighWound(p)) * 0.75f));
        Shape neck = Limb(V(0, 158, -2), 6, V(0, 147, 3), 4);
        Shoulders(Garment(sculpt, cloth, 1.1f, p => Max(Max(103 - p.Y, ArmHoles(p)), -neck(p))).Trunk(look));
        Trousers(sculpt, cloth, p => Max(p.Y - 103, 22 - p.Y), baggy: 0.9, holes: 0.3);
        Belt(sculpt, 0x2b2c22);
        Shoes(sculpt, 0x1f1c19, 12, 1.08f);

        Paint canvas = Paints.Cloth(look, _ => LinearRgb(0x4a4838), p => Body.Bib(p + V(0, 10, 0)));
        // The carrier's layer is kept so that the pack shares its canvas. The leg gear is given
        // the same bagginess as the trousers; change both together, or it will sink into the cloth
        // or float off it.
        Layer pouches = Webbing.PlateCarrier(sculpt, canvas);
        Webbing.LegGear(sculpt, canvas, baggy: 0.9f);
        pouches
            .Add(Box(V(0, 129, -19), V(12.5, 15, 7.5), 4.5))
            .Add(Box(V(13, 124, -19), V(3, 7, 4.5), 2).Paired(), 0.5);
        sculpt
            .Layer(Paints.Cloth(look, _ => LinearRgb(0x3b4440), _ => 0))
            .On(Bone.Chest)
            .Add(Pin(V(0, 149, -18), 6, 21));
    }

    /// <summary>
    /// P.Y is measured down from the shoulder here, so blood starts 20 down the arm and is at 0.25
    /// by 40.
    /// </summary>
    public override void OnArm(Sculpt sculpt, Look look, int side) =>
        Sleeve(sculpt, Paints.Cloth(look, Camouflage, p => Ramp(-20, -60, p.Y) * 0.5f), side, side < 0 ? 52 : 36, 0.4);

    public override void OnHead(Sculpt sculpt, Look look) => Webbing.Helmet(sculpt, 0x3e4234, Turn(-4, 0, 7));
}
