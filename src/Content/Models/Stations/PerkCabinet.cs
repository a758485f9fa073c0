/*
 * Builds the perk machine's mesh and dresses a scene object with it, adding a sign, a glow and a
 * light. Draw goes to Drawing.Loose as a delegate; it lays the base, the body and the front frame,
 * then hands the same sketch to Window, Controls, Crown and Flanks. Drinks ties the bottles to the
 * buttons, since both take their colours from it. The front faces -Z, so a smaller z is nearer the
 * viewer, and details are kept in view by small steps in z.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Models.Stations;

/// <summary>The perk machine: a red seaside drinks cabinet, with a window full of shining bottles.</summary>
public static class PerkCabinet
{
    public static readonly Vector3 Size = V(1.5, 2.9, 1);

    private static readonly Finish Red = Metals.Enamel.Tinted(0xC8382C, 0.27f);
    private static readonly Finish Cream = Metals.Enamel.Tinted(0xF0E4C4, 0.25f);
    /// <summary>
    /// Static fields are set from top to bottom, so the finishes and this list stay above Mesh,
    /// whose delegate reads them.
    /// </summary>
    private static readonly Vector3[] Drinks =
    [
        V(2, 0.5, 0.4),
        V(0.5, 1.8, 0.7),
        V(0.5, 1.1, 2.2),
        V(2, 1.6, 0.4),
        V(1.6, 0.6, 2),
    ];
    private static readonly Asset<SurfaceMesh> Mesh = Drawing.Loose(new(Draw));
    private static readonly Sprite Sign = Hardware.Emblem(Icons.Bottle);

    public static void Dress(SceneObject root)
    {
        var front = root.AddFront(Mesh);
        // At z -0.53 the sign clears the crown's bulbs, which reach -0.518.
        front.AddSign(Sign, V(0, 2.56, -0.53), 0.52f, 0xFFE8B0);
        front.AddGlow(V(-0.15, 1.6, -0.7), 1.3f, 0x40241C);
        front
            .AddChild("Light", V(0, 1.9, -1.3))
            .Add(
                new Light
                {
                    Colour = Colour.Hex(0xFFB894),
                    Intensity = 2.2f,
                    Range = 4,
                }
            );
    }

    private static void Draw(Sketch k)
    {
        k.Box(Up * 0.09f, V(1.36, 0.18, 0.86), Metals.Iron);
        k.Box(V(0, 1.3, 0.12), V(1.46, 2.3, 0.72), Red, 0.13);
        // These four pieces frame the window: they leave an opening from x -0.58 to 0.3 and from y
        // 1.0 to 2.11, with their faces at z -0.49. Window's pane and shelves are sized to that
        // hole, so change them together.
        k.Box(V(0, 0.58, -0.3), V(1.42, 0.84, 0.38), Red, 0.08);
        k.Box(V(0, 2.26, -0.3), V(1.42, 0.3, 0.38), Cream, 0.08);
        k.Box(V(0.5, 1.55, -0.3), V(0.4, 1.3, 0.34), Cream, 0.03);
        k.Box(V(-0.64, 1.55, -0.3), V(0.12, 1.3, 0.34), Cream, 0.03);
        Window(k);
        Controls(k);
        Crown(k);
        Flanks(k);
        foreach (int side in Sides)
            k.Rod(
                V(side * 0.725, 0.3, -0.42),
                V(side * 0.725, 2.3, -0.42),
                0.022,
                Wares.Glow(V(2.6, 0.9, 0.6)),
                SurfacePass.Emissive
            );

        // Waves run along the foot, over the hatch that the bottle drops to.
        for (int row = 0; row < 2; row++)
            k.Tube(
                [
                    .. Enumerable
                        .Range(0, 25)
                        .Select(i => V(i * 0.05 - 0.6, 0.28 + row * 0.09 + 0.025 * Sin(i * 1.05f), -0.49)),
                ],
                0.016,
                0.016,
                4,
                Cream
            );
        k.Box(V(-0.15, 0.68, -0.49), V(0.74, 0.32, 0.05), Hardware.Steel, 0.02);
        // Set 0.01 further forward than the steel plate, or the plate would hide it; the steel
        // then shows as a border 0.05 wide.
        k.Box(V(-0.15, 0.68, -0.5), V(0.64, 0.22, 0.05), Hardware.Black);
    }

    /// <summary>The sides are seen as often as the front: a cream panel with the seaside waves, a vent and a maker's plate.</summary>
    private static void Flanks(Sketch k)
    {
        foreach (int side in Sides)
        {
            // The body's side is at 0.73, so a panel 0.02 thick centred on 0.735 stands 0.015
            // proud. Later offsets are multiplied by side, which pushes the trim outward on both
            // flanks.
            float x = side * 0.735f;
            k.Box(V(x, 1.45, 0.12), V(0.02, 1.5, 0.56), Cream, 0.01);
            // The two strips cover the panel's lower and upper edges, at y 0.7 and 2.2.
            foreach (float y in new[] { 0.72f, 2.18f })
                k.Box(V(x + side * 0.006f, y, 0.12), V(0.025, 0.05, 0.6), Metals.Brass);
            for (int row = 0; row < 2; row++)
                k.Tube(
                    [
                        .. Enumerable
                            .Range(0, 12)
                            .Select(i =>
                                V(x + side * 0.014f, 1.05 + row * 0.1 + 0.03 * Sin(i * 1.1f), i * 0.05 - 0.155)
                            ),
                    ],
                    0.016,
                    0.016,
                    4,
                    Red
                );
            for (int slot = 0; slot < 5; slot++)
                k.Box(V(x + side * 0.012f, 0.36 + slot * 0.05, 0.12), V(0.01, 0.022, 0.4), Hardware.Black);
            k.Box(V(x + side * 0.012f, 1.8, 0.12), V(0.01, 0.14, 0.26), Metals.Brass, 0.005);
        }
    }

    private static void Window(Sketch k)
    {
        k.Pane(V(-0.14, 1.55, -0.25), 0.9, 1.14, V(0.42, 0.3, 0.22));
        for (int shelf = 0; shelf < 3; shelf++)
        {
            float y = 1.02f + shelf * 0.37f;
            k.Box(V(-0.14, y, -0.35), V(0.9, 0.025, 0.2), Hardware.Steel);
            k.Rod(V(-0.58, y + 0.07, -0.45), V(0.3, y + 0.07, -0.45), 0.007, Hardware.Steel);
            // Each shelf starts two drinks further on, so that no column repeats a colour: the
            // shelves begin with drinks 0, 2 and 4, and the last runs 4, 0, 1, 2, 3.
            for (int i = 0; i < 5; i++)
                k.Flask(V(i * 0.17 - 0.48, y + 0.01, -0.36), 0.31f, Drinks[(i + shelf * 2) % Drinks.Length]);
        }
    }

    private static void Controls(Sketch k)
    {
        // One button and label for each drink, 0.12 apart going down. Five end at y 1.52; a sixth
        // would land at 1.40 and run into the brass plate, whose top is at 1.39.
        foreach (var (i, drink) in Drinks.Index())
        {
            k.Stud(V(0.41, 2 - i * 0.12, -0.47), 0.035, 0.03, Wares.Glow(drink), SurfacePass.Emissive);
            k.Box(V(0.56, 2 - i * 0.12, -0.47), V(0.16, 0.05, 0.012), Hardware.Black);
        }
        k.Box(V(0.5, 1.24, -0.47), V(0.24, 0.3, 0.03), Hardware.Brass, 0.012);
        k.Box(V(0.5, 1.31, -0.48), V(0.02, 0.1, 0.02), Hardware.Black);
        k.Stud(V(0.5, 1.17, -0.48), 0.045, 0.05, Hardware.Steel);
    }

    private static void Crown(Sketch k)
    {
        k.Stud(V(0, 2.56, -0.2), 0.43, 0.28, Red, SurfacePass.Lightmapped);
        k.Stud(V(0, 2.56, -0.46), 0.33, 0.04, Wares.Glow(V(0.62, 0.13, 0.1)), SurfacePass.Emissive);
        // The ring's radius of 0.375 lies between the glowing face, 0.33, and the red rim, 0.43,
        // so bulbs of 0.028 touch neither edge. Bulb 0 is at the top.
        for (int bulb = 0; bulb < 14; bulb++)
            k.Ball(
                V(0.375 * Sin(bulb * Tau / 14), 2.56 + 0.375 * Cos(bulb * Tau / 14), -0.49),
                Grey(0.028),
                Wares.Glow(V(3, 2.4, 1.3)),
                SurfacePass.Emissive
            );
        k.Box(V(0, 2.6, 0), V(0.7, 0.5, 0.5), Red, 0.15);
    }
}
