/*
 * Builds a coat over a hump, with bare skin and spines showing through the split. Oilskin paints
 * coat, skirt, sleeves and hat, and takes a function for the blood on that piece. The hat is bent
 * by shifting the point before its distance is read.
 */
using PaleTide.Content.Models.Figures.Bodies;
using PaleTide.Content.Models.Figures.Rigging;
using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Figures.Outfits.Tailor;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Figures.Outfits;

/// <summary>A fisherman's long coat and sou'wester. His hump has split the coat down the back.</summary>
internal sealed class Oilskins : Outfit
{
    public override void OnTorso(Sculpt sculpt, Look look)
    {
        // The hump is used twice, to swell the coat and as the skin beneath it, so both move
        // together. The split then opens the coat and bloodies the cloth around it.
        Shape hump = Blob(V(1.5, 142, -9), V(12, 13.5, 10.5)),
            split = Blob(V(1, 143, -20), V(7.5, 17, 11));
        Shape front = Limb(V(0, 158, 0), 6.5, V(0, 112, 14), 4.5);
        Paint oilskin = Oilskin(look, p => Max(Body.Bib(p), Ramp(8, -2, split(p)) * 0.8f));
        Shoulders(
            Garment(sculpt, oilskin, 1.5f, p => Max(Max(94 - p.Y, ArmHoles(p)), -Min(front(p), split(p))), holes: 0.2)
                .Trunk(look)
                .On(Bone.Chest)
                .Add(hump, 4)
        );
        sculpt.Layer(Paints.Skin(look, p => Ramp(6, 0, Abs(p.X - 1)) * 0.8f, _ => 0.2f)).On(Bone.Chest).Add(hump);
        Layer spine = sculpt.Layer(Paints.Ivory).On(Bone.Chest);
        for (int i = 0; i < 7; i++)
        {
            // Seven spines fan over the back in steps of 14 degrees, from -32 to 52. Their roots
            // lie on radii 1 less than the hump's in Y and Z, so they start under the skin.
            // Lengths repeat as 4.5, 5.5 and 6.5.
            Vector3 outward = Heading(180, i * 14 - 32),
                root = V(1, 142, -9) + outward * V(1, 12.5, 9.5);
            spine.Add(Limb(root, 2.1, root + outward * (4.5f + i % 3), 0.8));
        }
        // The skirt carries the coat on below its cut at Y 94, in the same paint, so stains run
        // across the join.
        Skirt(sculpt, oilskin, hem: 46, flare: 2.2f, slit: 7);
        Trousers(
            sculpt,
            Paints.Cloth(look, _ => LinearRgb(0x23282c), _ => 0),
            p => Max(p.Y - 102, 30 - p.Y),
            -0.4,
            0.2
        );
        Shoes(sculpt, 0x161a18, 24, 1.12f);
    }

    public override void OnArm(Sculpt sculpt, Look look, int side) =>
        Sleeve(sculpt, Oilskin(look, p => Ramp(-20, -60, p.Y) * 0.55f), side, side < 0 ? 48 : 41, 0.3, girth: 1.15f);

    public override void OnHead(Sculpt sculpt, Look look)
    {
        Shape brim = Disc(V(0, 0, -4), V(14.5, 0.7, 17));
        sculpt
            .Layer(Oilskin(look, _ => 0))
            .On(Bone.Head)
            .Add(Blob(V(0, 5.6, -0.8), V(8.6, 7, 10.6)).Outside(p => p.Y - 3.4f - p.Z * 0.2f))
            .Add(
                p =>
                    brim(
                        p
                            - Up
                                * (
                                    4.6f
                                    + p.Z * 0.2f
                                    - p.X * p.X * 0.02f
                                    - Ramp(-6, -24, p.Z) * 6
                                    + Ramp(8, 16, p.Z) * 4
                                    + Noise(p / 5) * 0.7f
                                )
                    ) * 0.75f,
                1
            );
    }

    private static Paint Oilskin(Look look, Func<Vector3, float> gore)
    {
        Paint cloth = Paints.Cloth(look, _ => LinearRgb(0x5e5228), gore);
        return spot =>
        {
            Coating s = cloth(spot);
            s.Stain(
                LinearRgb(0x1e2216),
                Ramp(-0.2, 0.6, Streaks(spot.P, 1.6, 14, 1.6) * 0.5 + Clouds(spot.P, 9, 4)) * 0.85
            );
            // Replaces the cloth's own roughness with a lower, patchy one, for a waxy sheen.
            return s with { Roughness = 0.55f + 0.2f * Clouds(spot.P, 6, 2) };
        };
    }
}
