/*
 * Models a gunsmith's workbench, front toward -Z, and dresses a scene object with its mesh, sign,
 * glows and a real light. Draw builds the bench and its drawers, calls ToolBoard in the bench's
 * own axes, then moves the origin onto the worktop for Drill, Vice and Coil, which are drawn from
 * their feet at zero. The mesh's glowing parts are matched by lights that Dress places by hand.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Models.Stations;

/// <summary>The workbench: a vice, a pillar drill and a live coil, under a board of tools.</summary>
public static class GunsmithsBench
{
    public static readonly Vector3 Size = V(2, 1.15, 1);

    /// <summary>
    /// The worktop's upper surface. Tools and cartridges stand on it, while the legs, drawers and
    /// tool board use fixed heights and do not follow a change.
    /// </summary>
    private const float Top = 1.14f;

    private static readonly Finish Blue = Metals.Enamel.Tinted(0x40709C, 0.36f);
    private static readonly Finish Arc = Wares.Glow(V(1.1, 1.9, 3));
    private static readonly Asset<SurfaceMesh> Mesh = Drawing.Loose(new(Draw));
    private static readonly Sprite Sign = Hardware.Emblem(Icons.Wrench);

    public static void Dress(SceneObject root)
    {
        var front = root.AddFront(Mesh);
        front.AddSign(Sign, V(0, 2.72, 0.32), 0.5f, 0x90D0FF);
        front.AddGlow(V(0, 2.2, 0), 1.1f, 0x1C2C40);
        // Top + 0.4 is halfway up the coil's glowing core, which runs from 0.16 to 0.64 above the
        // worktop.
        front.AddGlow(V(0.72, Top + 0.4, 0), 0.55f, 0x305890);
        front
            .AddChild("Light", V(0, 2.1, -0.4))
            .Add(
                new Light
                {
                    Colour = Colour.Hex(0xB8DCFF),
                    Intensity = 2.2f,
                    Range = 4,
                }
            );
    }

    private static void Draw(Sketch k)
    {
        k.Box(Up * (Top - 0.055f), V(2, 0.11, 0.98), Woods.Scuffed, 0.015);
        foreach (var (x, z) in Quadrants)
            k.Box(V(x * 0.91, 0.52, z * 0.4), V(0.1, 1.04, 0.1), Blue, 0.01);
        k.Box(Up * 0.22f, V(1.8, 0.04, 0.8), Woods.Timber);
        k.Box(V(0.5, 0.63, 0), V(0.72, 0.78, 0.82), Blue, 0.02);
        for (int drawer = 0; drawer < 4; drawer++)
        {
            // Drawers are 0.16 high at steps of 0.185, which leaves a dark gap of 0.025 between
            // them; the four centres run from 0.35 to 0.905, within the cabinet's 0.24 to 1.02.
            float y = 0.35f + drawer * 0.185f;
            k.Box(V(0.5, y, -0.42), V(0.64, 0.16, 0.03), Blue.Shaded(1.15f), 0.008);
            k.Rod(V(0.36, y, -0.45), V(0.64, y, -0.45), 0.013, Hardware.Steel);
        }
        k.Box(V(-0.42, 0.38, -0.12), V(0.66, 0.28, 0.32), Metals.Enamel.Tinted(0xB03C2C), 0.03);
        k.Tube(
            [V(-0.54, 0.52, -0.12), V(-0.52, 0.58, -0.12), V(-0.32, 0.58, -0.12), V(-0.3, 0.52, -0.12)],
            0.012,
            0.012,
            4,
            Hardware.Steel
        );
        ToolBoard(k);
        using (k.At(V(-0.7, Top, 0.05)))
            Drill(k);
        using (k.At(V(0, Top, -0.3)))
            Vice(k);
        using (k.At(V(0.72, Top, 0.02)))
            Coil(k);
        // The odd ones stand 0.06 further back, so the row is staggered.
        for (int i = 0; i < 5; i++)
            k.Cartridge(V(0.3 + i * 0.05, Top, -0.32 + i % 2 * 0.06), 0.14f);
    }

    private static void ToolBoard(Sketch k)
    {
        k.Box(V(0, 1.78, 0.46), V(1.86, 1.2, 0.04), Woods.Boards.Tinted(0x8C9490, 0.3f));
        foreach (int side in Sides)
            k.Box(V(side * 0.95, 1.77, 0.44), V(0.07, 1.3, 0.09), Blue);
        k.Box(V(0, 2.38, 0.24), V(1.98, 0.09, 0.5), Blue, 0.03);
        // The lamp's top, 2.31 + 0.025, just meets the underside of the hood at 2.335.
        k.Rod(V(-0.8, 2.31, 0.08), V(0.8, 2.31, 0.08), 0.025, Wares.Glow(V(2.2, 2.6, 3)), SurfacePass.Emissive);
        // A blue rim with a smaller black disc before it, centred behind the sign that Dress hangs
        // at the same height. The sign's z of 0.32 keeps it in front of both.
        k.Stud(V(0, 2.72, 0.44), 0.36, 0.08, Blue);
        k.Stud(V(0, 2.72, 0.37), 0.31, 0.025, Hardware.Black);
        for (int i = 0; i < 5; i++)
        {
            // The bars get shorter to the right but hang from one line at 2.1, which is why half
            // the length is taken off the centre's height. The last is at x 0.02, 0.22 long, and
            // ends at 1.88.
            var (x, length) = (i * 0.1f - 0.38f, 0.42f - i * 0.05f);
            k.Box(V(x, 2.1 - length / 2, 0.42), V(0.025, length, 0.015), Hardware.Steel);
            k.Stud(V(x, 2.12, 0.43), 0.036, 0.02, Hardware.Steel);
            k.Stud(V(x, 2.1 - length, 0.43), 0.028, 0.02, Hardware.Steel);
        }
        k.Rod(V(0.27, 1.62, 0.41), V(0.27, 2.1, 0.41), 0.02, Woods.Varnish);
        k.Box(V(0.27, 2.1, 0.4), V(0.19, 0.07, 0.07), Metals.Iron, 0.01);
        using (k.At(V(0, 1.42, 0.43), roll: 4))
            k.Box(default, V(0.6, 0.36, 0.005), Pictures.Page.Tinted(0x78A8F0));
    }

    private static void Drill(Sketch k)
    {
        k.Box(Up * 0.025f, V(0.34, 0.05, 0.5), Metals.Iron, 0.015);
        k.Rod(V(0, 0, 0.17), V(0, 0.8, 0.17), 0.035, Hardware.Steel);
        k.Box(V(0, 0.28, 0), V(0.26, 0.03, 0.32), Hardware.Steel);
        k.Box(V(0, 0.76, 0.04), V(0.22, 0.24, 0.52), Blue, 0.07);
        // The bit's point is at 0.38, clear of the drill table's top at 0.295, and its upper end
        // at 0.66 is buried in the head, which starts at 0.64.
        k.Lathe(
            V(0, 0.38, -0.1),
            8,
            Hardware.Steel,
            [0, 0, 0.01, 0.12, 0.035, 0.14, 0.035, 0.28],
            SurfacePass.VertexLit
        );
        for (int arm = 0; arm < 3; arm++)
        {
            // Three arms 120 degrees apart, turning about the x axis. The tip lies 0.06 further
            // out than the hub, so they splay away from the head; arm 0 points straight up.
            var tip = V(0.17, 0.74, -0.03) + V(0, Cos(arm * Tau / 3), Sin(arm * Tau / 3)) * 0.18f;
            k.Rod(V(0.11, 0.74, -0.03), tip, 0.009, Hardware.Steel);
            k.Ball(tip, Grey(0.025), Wares.Plain.Tinted(0xC03020));
        }
    }

    private static void Vice(Sketch k)
    {
        k.Lathe(default, 10, Metals.Iron, [0.13, 0, 0.12, 0.04, 0.07, 0.06, 0.07, 0.12]);
        k.Box(V(0, 0.12, -0.02), V(0.11, 0.09, 0.38), Blue, 0.02);
        // The jaws leave a gap of 0.05 between them, just enough for the black barrel of radius
        // 0.024 clamped there. Changing either size means changing the other.
        foreach (int side in Sides)
            k.Box(V(0, 0.22, side * 0.06), V(0.22, 0.16, 0.07), Blue, 0.02);
        k.Rod(V(-0.1, 0.03, -0.23), V(0.1, 0.21, -0.23), 0.012, Hardware.Steel);
        k.Rod(V(-0.42, 0.29, 0), V(0.36, 0.29, 0), 0.024, Hardware.Black);
    }

    private static void Coil(Sketch k)
    {
        k.Box(Up * 0.08f, V(0.38, 0.16, 0.38), Metals.Iron, 0.02);
        k.Stud(V(0, 0.08, -0.19), 0.05, 0.015, Wares.Glow(V(1.8, 1.5, 0.9)), SurfacePass.Emissive);
        // The glowing core, of radius 0.06, stands free inside copper turns of radius 0.11, and
        // shows through the spaces between them.
        k.Lathe(Up * 0.16f, 10, Arc, [0.06, 0, 0.06, 0.48], SurfacePass.Emissive);
        for (int turn = 0; turn < 5; turn++)
            k.Hoop(Up * (0.22f + turn * 0.09f), 0.11, 0.022, Metals.Copper);
        k.Ball(Up * 0.7f, V(0.14, 0.09, 0.14), Hardware.Steel);
    }
}
