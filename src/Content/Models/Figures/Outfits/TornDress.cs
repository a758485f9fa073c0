/*
 * Dresses the torso in a bodice cut from Garment, a skirt and low shoes, with one print shared by
 * bodice and skirt so that they read as a single dress. The rip shape both opens the cloth and
 * places a mark in the print, so moving it moves both.
 */
using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Figures.Outfits.Tailor;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Outfits;

/// <summary>A print dress, off one shoulder.</summary>
internal sealed class TornDress : Outfit
{
    public override void OnTorso(Sculpt sculpt, Look look)
    {
        Shape neckline = Blob(V(1, 152, 4), V(8, 14, 14)),
            rip = Blob(V(10, 121, 8), V(6, 9, 7));
        Paint print = Paints.Cloth(
            look,
            p => Mix(LinearRgb(0x566868), LinearRgb(0x8f927f), Ramp(0.42, 0.52, Clouds(p, 1.5, 1)) * 0.7),
            p =>
                Max(
                    Max(Body.Bib(p), Ramp(9, -2, rip(p * V(1, 0.5, 1) + V(0, 66, 0))) * 0.75f),
                    Ramp(80, 40, p.Y) * 0.4f
                )
        );
        // Cloth stays only where every term is negative. These remove the arms, the right shoulder
        // above 139, the neckline and rip, and all below 98, where the skirt already overlaps.
        Garment(
                sculpt,
                print,
                0.9f,
                p =>
                    Max(
                        Max(Min(Abs(p.X) - 14, p.Y - 134), Min(p.X, p.Y - 139)),
                        Max(-Min(neckline(p), rip(p)), 98 - p.Y)
                    ),
                holes: 0.3
            )
            .Trunk(look);

        Skirt(sculpt, print, hem: 56, flare: 0);
        Shoes(sculpt, 0x2c1616, 0, 0.85f);
    }
}
