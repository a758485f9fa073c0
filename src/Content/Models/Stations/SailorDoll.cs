/*
 * Draws the rag sailor as one mesh and plays a single looping or one-shot state on it, in which he
 * pops up, shakes and spins away. Dress puts the mesh and the Animator on the same object, and the
 * Laughing clip drives that object's position, rotation and scale from the phase alone.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Models.Stations;

/// <summary>What comes out of the box when it laughs: a one-eyed rag sailor, who shakes with mirth and flies off.</summary>
public static class SailorDoll
{
    private static readonly Finish Serge = Fabrics.Cloth.Tinted(0x3C5490);
    private static readonly Finish Linen = Fabrics.Cloth.Tinted(0xFFF4E0);
    private static readonly Finish Scarlet = Fabrics.Cloth.Tinted(0xD83028);
    private static readonly Asset<SurfaceMesh> Mesh = Drawing.Loose(new(Draw));

    private static readonly StateGraph Laughing = new StateGraphBuilder()
        .State(
            "Laugh",
            new Clip<SceneObject>(
                6,
                (doll, phase, _) =>
                {
                    // Stays at 0 until phase 0.7, then climbs to 1; the last rise and the spin
                    // both hang on it.
                    float leaving = Ramp(0.7f, 1, phase);
                    // He rises 0.9 in the first 0.15 of the phase, trembles by 0.03, about 24
                    // times over the clip, and climbs 1.6 more as he leaves.
                    doll.LocalPosition =
                        Up * (0.9f * Ramp(0, 0.15f, phase) + 0.03f * Sin(phase * 150) + 1.6f * leaving);
                    // The clip sets the whole rotation, so the resting half turn of 180 has to be
                    // included. Squaring makes the spin gather speed: with leaving at 0.5 he has
                    // turned 270 degrees, and at 1 three full turns.
                    doll.LocalRotation = Rotations.Euler(
                        6 * Sin(phase * 150),
                        180 + 1080 * leaving * leaving,
                        10 * Sin(phase * 30)
                    );
                    doll.LocalScale = Grey(1 - 0.95f * Ramp(0.88f, 1, phase));
                }
            )
        )
        .Build();

    public static void Dress(SceneObject root) => root.AddFront(Mesh).Add(new Animator(Laughing));

    private static void Draw(Sketch k)
    {
        k.Ball(Up * 0.3f, V(0.14, 0.19, 0.11), Serge);
        // Lathe profiles are pairs of radius and height: this collar narrows from 0.15 to 0.05
        // over a height of 0.09.
        k.Lathe(Up * 0.38f, 10, Linen, [0.15, 0, 0.05, 0.09], SurfacePass.VertexLit);
        k.Ball(Up * 0.6f, V(0.17, 0.155, 0.15), Linen.Shaded(0.9f));
        using (k.At(V(0.03, 0.71, 0), roll: -14))
        {
            k.Lathe(default, 12, Serge, [0.125, 0, 0.125, 0.05], SurfacePass.VertexLit);
            k.Lathe(default, 12, Linen, [0.125, 0.05, 0.18, 0.08, 0.16, 0.1, 0, 0.11], SurfacePass.VertexLit);
            k.Ball(Up * 0.13f, Grey(0.035), Scarlet);
        }
        k.Stud(V(-0.065, 0.63, -0.13), 0.042, 0.02, Hardware.Black);
        k.Stud(V(-0.065, 0.63, -0.145), 0.018, 0.012, Wares.Glow(V(4, 0.7, 0.4)), SurfacePass.Emissive);
        // Seven points across the face, each 14 degrees apart. The pitch runs from -30 in the
        // middle to -13.8 at the ends, which bends the mouth, and the radii are 0.002 over the
        // head's, so it lies on the cloth.
        Vector3[] grin =
        [
            .. Enumerable
                .Range(-3, 7)
                .Select(i => Up * 0.6f + Heading(180 + i * 14, i * i * 1.8f - 30) * V(0.172, 0.157, 0.152)),
        ];
        k.Tube(grin, 0.008, 0.008, 4, Scarlet.Shaded(0.6f));
        foreach (var stitch in grin)
            k.Rod(stitch + V(0, 0.017, -0.009), stitch - V(0, 0.017, -0.003), 0.004, Hardware.Black);
        foreach (int side in Sides)
        {
            // The centre stays at x 0.065 while side flips the slope, so the two passes cross in
            // an X opposite the glowing eye.
            k.Rod(V(0.065 - side * 0.028, 0.66, -0.135), V(0.065 + side * 0.028, 0.6, -0.143), 0.006, Hardware.Black);
            k.Tube([V(0, 0.41, -0.11), V(side * 0.04, 0.3, -0.125)], 0.014, 0.022, 4, Scarlet);
            k.Tube(
                [V(side * 0.09, 0.4, 0), V(side * 0.21, 0.37, -0.03), V(side * 0.3, 0.45, -0.08)],
                0.05,
                0.04,
                7,
                Serge
            );
            k.Ball(V(side * 0.32, 0.475, -0.09), Grey(0.048), Linen);
            k.Tube(
                [V(side * 0.06, 0.19, 0), V(side * 0.11, 0.07, -0.08), V(side * 0.13, -0.07, -0.08)],
                0.055,
                0.05,
                7,
                Linen
            );
            k.Ball(V(side * 0.135, -0.09, -0.11), V(0.052, 0.042, 0.085), Hardware.Black);
        }
    }
}
