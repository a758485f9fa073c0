/*
 * Dresses a charred body in ragged trousers and a cluster of glowing blisters. Skin and Molten
 * both use Paints.Charred and light its cracks from the same noise, so the pattern runs on from
 * the body into the blisters.
 */
using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Figures.Outfits.Tailor;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Outfits;

/// <summary>Burnt black and swollen, with blisters of fire on its back that are ready to burst.</summary>
internal sealed class Cinders : Outfit
{
    /// <summary>
    /// Centres and radii are in the figure's space. Neighbours may overlap: the second and third
    /// are about 15 apart with radii that add up to 17, so they swell into one mass.
    /// </summary>
    private static readonly (Vector3 At, double Radius)[] Blisters =
    [
        (V(11, 153, -10), 10),
        (V(-10, 150, -12), 8),
        (V(0, 139, -16), 9),
        (V(-17, 152, -3), 5.5),
        (V(12, 133, -14), 6),
        (V(20, 153, -2), 4.5),
        (V(-9, 125, -12), 5.5),
        (V(3, 163, -13), 5.5),
    ];

    public override void OnTorso(Sculpt sculpt, Look look)
    {
        Layer blisters = sculpt.Layer(Molten).On(Bone.Chest);
        foreach (var (at, radius) in Blisters)
            blisters.Add(Ball(at, radius).Ragged(0.5, 4), 1.2);
        Paint rags = Paints.Cloth(look, _ => LinearRgb(0x17140f), _ => 0);
        // The lower edge is the slope Y = 56 + X, so one leg is torn shorter: the cloth ends at 44
        // where X is -12 and at 68 where X is 12.
        Trousers(sculpt, rags, p => Max(p.Y - 99, 56 + p.X - p.Y), baggy: 0.9, holes: 0.9);
    }

    /// <summary>
    /// Gore and rot are ignored. Heat is full within 2 of the ball's surface and gone at 17, which
    /// is 22 from its centre; beyond that the crack noise is not worked out.
    /// </summary>
    public override Paint Skin(Look look, Func<Vector3, float> gore, Func<Vector3, float> rot)
    {
        Shape furnace = Ball(V(0, 114, 16), 5);
        return spot =>
            Ramp(17, 2, furnace(spot.P)) is > 0 and var heat
                ? Paints.Charred(spot, heat * Ramp(0.22, 0.02, Abs(Clouds(spot.P, 6, 2))) * 1.2f)
                : Paints.Charred(spot, 0);
    }

    /// <summary>
    /// Fire shows where a crack meets an exposed surface: an Open of 0.3 or less stays dark,
    /// however deep the crack.
    /// </summary>
    private static Coating Molten(Spot spot) =>
        Paints.Charred(spot, Ramp(0.3, 0.9, spot.Open) * Ramp(0.3, 0.02, Abs(Clouds(spot.P, 6, 2))) * 1.1f);
}
