/*
 * Dresses the body in a torn shirt with a separate collar, trousers, belt and shoes. Shirt gives
 * the stripes for torso and sleeves alike, while their blood is set separately.
 */
using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Figures.Outfits.Tailor;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Outfits;

/// <summary>A striped shirt, ripped open over the ribs.</summary>
internal sealed class OfficeClothes : Outfit
{
    /// <summary>
    /// The colour depends on X alone, so the stripes run up and down, about 1.4 apart.
    /// </summary>
    private static Vector3 Shirt(Vector3 p) => LinearRgb(0x767c7c) * (1 - 0.3f * Ramp(0.4, 0.9, Sin(p.X * 4.5f)));

    public override void OnTorso(Sculpt sculpt, Look look)
    {
        Shape rip = Blob(V(-9, 121, 9), V(9.5, 15, 10)),
            neck = Limb(V(0, 158, -1), 7, V(-1.5, 133, 11), 3.5);
        Paint cotton = Paints.Cloth(look, Shirt, p => Max(Body.Bib(p), Ramp(8, -3, rip(p)) * 0.8f));
        // The hem slopes as Y = 100 - 0.9X: it is at 91 where X is 10, but at 109 where X is -10,
        // on the side of the rip. The same rip shape cuts the cloth and bloodies its edge.
        Layer shirt = Garment(
                sculpt,
                cotton,
                0.9f,
                p => Max(Max(100 - p.X * 0.9f - p.Y, ArmHoles(p)), -Min(rip(p), neck(p))),
                holes: 0.6
            )
            .Trunk(look)
            .On(Bone.Spine)
            .Add(Blob(V(1, 104, -1), V(14.6, 19, 11)), 3);
        Shoulders(shirt);

        Shape band = Limb(V(0, 149, -2.5), 8, V(0, 156, -2.8), 6);
        // The collar is a shell 1.5 thick, kept to a strip 4.8 high that dips towards the front.
        // The last Min is positive where Z is above 0 and X is within 3.6 of the middle, which
        // opens it at the throat.
        sculpt
            .Layer(cotton)
            .On(Bone.Chest)
            .Add(p =>
                Max(Max(Abs(band(p)) - 0.75f, Abs(p.Y - 151.5f + p.Z * 0.42f) - 2.4f), Min(p.Z, 3.6f - Abs(p.X)))
            );

        Trousers(
            sculpt,
            Paints.Cloth(look, _ => LinearRgb(0x362e27), p => Ramp(30, 110, p.Y) * 0.45f),
            p => Max(p.Y - 102, (p.X < 0 ? 33 : 10) - p.Y),
            baggy: 0,
            holes: 0.55
        );
        Belt(sculpt, 0x241a13);
        Shoes(sculpt, 0x1c1613, 0, 1.05f);
    }

    public override void OnArm(Sculpt sculpt, Look look, int side) =>
        Sleeve(sculpt, Paints.Cloth(look, Shirt, p => Ramp(0, -50, p.Y) * 0.5f), side, side < 0 ? 19 : 39, 0.5);
}
