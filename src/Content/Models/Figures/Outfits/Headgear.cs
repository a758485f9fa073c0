/*
 * Each public method sculpts one complete piece of headwear into the sculpt it is given, measured
 * from the head's joint. Where a piece has several layers, they share matrices or heights so that
 * the parts stay fitted together. A shape is built first, then cut or tilted, and the order of
 * those steps matters.
 */
using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Outfits;

/// <summary>What the living wear on their heads, which is how they are told apart from a distance.</summary>
internal static class Headgear
{
    private static readonly Paint Rubber = Paints.Hard(0x1e1f1e, 0x44453f, 0.55f);

    public static void HelmetAndScarf(Sculpt sculpt, Look look)
    {
        Webbing.Helmet(sculpt, 0x4a503c, Turn(-3));
        // Stripes across and down darken the cloth separately: one alone leaves 0.65 of the
        // colour, and a crossing leaves 0.3.
        Paint check = Paints.Cloth(
            look,
            p => LinearRgb(0x625e4e) * (1 - 0.35f * (Ramp(0.4, 0.7, Sin(p.X * 5)) + Ramp(0.4, 0.7, Sin(p.Y * 5)))),
            _ => 0
        );
        sculpt
            .Layer(check)
            .On(Bone.Head)
            .Add(Blob(V(0, -7, 1.6), V(7.7, 7.4, 8.8)))
            .Add(Limb(V(0, -3.2, 9.6), 1.7, V(0, -12.5, 7.5), 2), 3)
            .Finished(
                0.6,
                (p, d) =>
                    SmoothMax(d + 0.5f * Streaks(p - Up * Abs(p.X) * 0.5f, 9, 1.5, 9), p.Y + 2 + Abs(p.X) * 0.16f, 0.4f)
            );
    }

    public static void WatchCap(Sculpt sculpt, Look look)
    {
        Paint wool = Paints.Cloth(look, _ => LinearRgb(0x2a2e36), _ => 0);
        Matrix4x4 back = Turn(-14);
        Shape crown = Blob(V(0, 3.4, 0.3), V(7.9, 9, 10)),
            roll = Blob(V(0, 3, 0.3), V(8.7, 14, 10.8));
        // Sixty ribs go round the head by angle. The number must stay whole, or the ribs would not
        // meet at the back, where the angle jumps from one end of its range to the other.
        sculpt
            .Layer(spot => wool(spot) with { Height = 0.1f * Sin(Atan2(spot.P.X, spot.P.Z) * 60) })
            .On(Bone.Head)
            .Add(crown.Outside(Below(2)).In(back))
            .Add(new Shape(p => SmoothMax(roll(p), Abs(p.Y - 3.2f) - 2, 0.8f)).In(back));
    }

    public static void Respirator(Sculpt sculpt, Look look)
    {
        sculpt
            .Layer(Paints.Cloth(look, _ => LinearRgb(0x4a4e48), _ => 0))
            .On(Bone.Head)
            .Add(Blob(V(0, 1.5, -1), V(9.4, 11.5, 11.6)))
            .On(Bone.Neck)
            .Add(Blob(V(0, -11, -3), V(9.6, 8, 9.6)), 3)
            .Cut(Blob(V(0, -2, 10), V(7, 9, 7)), 1)
            .Finished(0.6, (p, d) => d + 0.5f * Streaks(p, 2.5, 8, 2.5));
        // Both frames are reused by the layers below, so glass and filter follow the mask when
        // these change. Paired comes after In, which mirrors the lens across the face, its angle
        // included.
        Matrix4x4 lens = Turn(0, 20) * Move(V(3.2, 0, 8)),
            snout = Turn(32) * Move(V(0, -5.5, 8));
        sculpt
            .Layer(Rubber)
            .On(Bone.Head)
            .Add(Blob(V(0, -2, 3.4), V(7.3, 11.4, 7)))
            .Add(Limb(V(0, 0, 8.4), 1.6, V(0, -4, 10), 2), 1)
            .Add(Blob(V(0, 3.4, 4), V(6.2, 5.4, 5.8)), 1)
            .Add(Limb(V(4, -7, 3), 3, V(1, -10, 6.5), 2.8).Paired(), 1)
            .Add(Lathe(Vector3.Zero, (-2, 4.4), (4, 2.6)).In(snout), 1.5)
            .Add(Lathe(Vector3.Zero, (-1, 3), (2.2, 2.8)).In(lens).Paired(), 0.3)
            .Cut(Lathe(Vector3.Zero, (1.6, 2.2), (4, 2.2)).In(lens).Paired());
        // The glass reaches 2.1 along the lens axis, just behind the rim at 2.2.
        sculpt
            .Layer(_ => new(LinearRgb(0x3c5a5c), 0.12f, Metal: 0.7f))
            .On(Bone.Head)
            .Add(Blob(V(0, 0, 1.2), V(2.4, 2.4, 0.9)).In(lens).Paired());
        // The filter starts at 3.5, inside the snout that ends at 4, so no gap shows.
        sculpt
            .Layer(Paints.Hard(0x4c5040, 0x8a8878, 0.45f))
            .On(Bone.Head)
            .Add(Lathe(Vector3.Zero, (3.5, 2.4), (4.2, 3.7), (7.4, 3.7), (8, 3), (8, 1.2), (7.2, 1)).In(snout));
    }

    public static void BushHat(Sculpt sculpt, Look look)
    {
        Shape brim = Disc(Vector3.Zero, V(13.5, 0.5, 15));
        // Heights from 5 to 7 are painted as the dark ribbon.
        sculpt
            .Layer(Paints.Cloth(look, p => LinearRgb(Abs(p.Y - 6) < 1 ? 0x2e2a20 : 0x62583e), _ => 0))
            .On(Bone.Head)
            .Add(Lathe(Vector3.Zero, (4, 8.6), (10.4, 7.6), (11.6, 6.4)).In(Turn(-90)))
            .Add(Blob(V(0, 5, 0), V(8.2, 6.4, 10.4)).Outside(Below(4)), 1)
            .Add(p => brim(p - Up * (4.4f + Ramp(8, 14, Abs(p.X)) * 2 - Ramp(9, 15, Abs(p.Z)) * 1.2f)) * 0.8f, 0.8);
        sculpt
            .Layer(_ => new(LinearRgb(0x0e1012), 0.15f, Metal: 0.4f))
            .On(Bone.Head)
            .Add(Box(V(3.3, -0.3, 9), V(2.6, 1.6, 0.6), 0.58, Turn(4, 16, 3)).Paired())
            .Add(Strand((V(0, 0.7, 9.6), 0.35), (V(6, 0.8, 8), 0.35), (V(7.4, 0.8, 0), 0.35)).Paired());
    }
}
