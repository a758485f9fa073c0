/*
 * Adds army gear in separate layers over a clothed figure. PlateCarrier works in body space,
 * LegGear in each thigh's frame and Helmet in the head's own space. The carrier's paint wraps the
 * caller's canvas to raise webbing on it, while its pouches and the leg pockets take the canvas
 * plain.
 */
using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Outfits;

/// <summary>Army gear, for the living and the dead.</summary>
internal static class Webbing
{
    /// <returns>The layer of its pouches, bound to the chest.</returns>
    public static Layer PlateCarrier(Sculpt sculpt, Paint canvas)
    {
        Paint webbed = spot =>
        {
            Vector3 p = spot.P;
            // Bands repeat about every 4.2 cm up the vest, stop above 139, and are broken by
            // narrow upright gaps at the same spacing.
            float strap = Ramp(-0.2, 0.2, Sin(p.Y * 1.5f)) * Ramp(139, 138, p.Y) * Ramp(0.97, 0.9, Cos(p.X * 1.5f));
            Coating s = canvas(spot);
            return s with { Colour = s.Colour * (0.6f + strap * 0.5f), Height = s.Height * 0.3f + strap * 0.25f };
        };
        // Only two strips of this wide blob survive below: 7.1 to 12.1 from the middle on each
        // side, above 130. The shear drops them 0.3 for each centimetre outward, like sloping
        // shoulders.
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

        return sculpt
            .Layer(canvas)
            .On(Bone.Chest)
            .Add(Box(V(-7.4, 119.5, 13.4), V(3.2, 6, 2.4), 1).Row(V(-7.4, 119.5, 13.4), V(7.4, 0, 0), 3))
            .Add(Box(V(-7.4, 123.8, 13.8), V(3.4, 2.2, 2.6), 0.7).Row(V(-7.4, 123.8, 13.8), V(7.4, 0, 0), 3));
    }

    /// <summary>
    /// Pass the same baggy as to the trousers. Halfway down the thigh their radius is 6.2 + baggy,
    /// and the pocket's centre sits at 6.6 + baggy, so it stays half sunk in the cloth.
    /// </summary>
    public static void LegGear(Sculpt sculpt, Paint canvas, float baggy)
    {
        Layer pockets = sculpt.Layer(canvas),
            pads = sculpt.Layer(Paints.Hard(0x272822, 0x5c5a4c, 0.55f));
        foreach (int side in Sides)
        {
            Matrix4x4 leg = Anatomy.Human.Bind(Bone.ThighL.OnSide(side));
            pockets.On(Bone.ThighL.OnSide(side)).Add(Box(V((6.6 + baggy) * side, -22, 0.5), V(2.2, 7, 5), 1.4).In(leg));
            pads.On(Bone.ShinL.OnSide(side)).Add(Box(V(0, -44, 4.8 + baggy), V(4.4 + baggy, 6.4, 3.8), 3).In(leg));
        }
    }

    public static void Helmet(Sculpt sculpt, int colour, Matrix4x4 askew)
    {
        Shape rim = Profile(20, 0, (20, 3.2), (5, 2.8), (2.5, -1), (-20, -3.5), (-20, -20), (20, -20));
        // The hollow is cut after all three masses are in, so that none of them fills it again. It
        // leaves a wall of about 1.2 at the sides, front and back, and a much thicker crown.
        sculpt
            .Layer(Paints.Hard(colour, 0x7a786a, 0.68f))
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
