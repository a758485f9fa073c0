/*
 * Models a field radio on a trestle, front toward -Z, as one mesh, and dresses a scene object with
 * it. Draw places the table, wiring and aerial directly, and uses k.At to set two cases on top of
 * one another. Both cases come from Shell, which works round its own centre and leaves the front
 * bare; Set adds the dial, knobs and lamps to the lower one, and Draw puts a black face on the
 * upper. Dress repeats some of Draw's positions for its glows, so the two have to agree.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Models.Stations;

/// <summary>
/// The radio: an army set on a trestle, with its dials alight and a lamp at the top of its aerial. It is met from
/// every side, so the cases are shod at the corners, carried by handles at the sides and louvred at the back.
/// </summary>
public static class FieldRadio
{
    public static readonly Vector3 Size = V(1.6, 1.65, 0.85);

    /// <summary>
    /// The height of the table's upper surface. The lower case, the aerial's foot and the cable
    /// ends follow it, but the upper case at 1.89 and the aerial's rods and lamp are fixed heights
    /// that have to be moved by hand.
    /// </summary>
    private const float Top = 1.05f;

    private static readonly Finish Case = Wares.Plain.Tinted(0x58644A);
    private static readonly Finish Guard = Wares.Plain.Tinted(0x34382E);
    private static readonly Asset<SurfaceMesh> Mesh = Drawing.Loose(new(Draw));

    private static readonly Sprite Sign = Hardware.Emblem(
        new Icon()
            .Fill("M2 14 Q2 9 8 9 L13 9 L15 11 L21 11 L22 8 L23.4 8 L23 13 L15 14 L12 17 L5 17 Q2 17 2 14 Z")
            .Stroke("M1 6 L19 6 M10 6 L10 9 M3 20 L14 20 M6 17 L6 20 M11 17 L11 20", 1.3f)
    );

    public static void Dress(SceneObject root)
    {
        var front = root.AddFront(Mesh);
        front.AddSign(Sign, V(-0.15, 1.9, -0.13), 0.4f, 0x90FF90);
        front.AddGlow(V(-0.15, 1.45, -0.35), 0.6f, 0x504018);
        // Sits on the emissive ball that Draw puts at the tip of the aerial.
        front.AddGlow(V(0.62, 2.95, 0.25), 0.5f, 0xC02818);
    }

    private static void Draw(Sketch k)
    {
        k.Box(Up * (Top - 0.03f), V(1.6, 0.06, 0.82), Woods.Timber, 0.01);
        // A leg starts on one side in z and ends on the other, so the pair at each end crosses.
        // The z * 0.03 sets the two at 0.71 and 0.65 from the middle, which lets them pass side by
        // side instead of cutting through one another.
        foreach (var (x, z) in Quadrants)
            k.Beam(
                V(x * (0.68 + z * 0.03), 0, z * 0.38),
                V(x * (0.68 + z * 0.03), Top - 0.05, z * -0.3),
                0.05,
                0.07,
                Woods.Timber
            );
        k.Box(V(0.1, 0.18, 0), V(0.6, 0.36, 0.36), Hardware.Black, 0.02);
        k.Tube(
            [V(0.25, 0.36, -0.1), V(0.3, 0.55, -0.2), V(0.1, 0.8, 0), V(0.1, Top, 0.2)],
            0.014,
            0.014,
            4,
            Wares.Plain.Tinted(0xB03020)
        );
        using (k.At(V(-0.15, Top + 0.3, 0.08)))
            Set(k);
        // The lower case reaches 1.65 and this one starts at 1.89 - 0.25 = 1.64, so they overlap
        // by a centimetre and no gap shows.
        using (k.At(V(-0.15, 1.89, 0.08)))
        {
            Shell(k, V(0.66, 0.5, 0.36), louvres: 5);
            k.Box(V(0, 0.01, -0.18), V(0.54, 0.39, 0.03), Hardware.Black, 0.012);
            k.Tube([V(-0.16, 0.25, 0), V(-0.14, 0.31, 0), V(0.14, 0.31, 0), V(0.16, 0.25, 0)], 0.012, 0.012, 5, Guard);
        }

        // The profile is read in pairs of radius and height above the foot: 0.09 wide at 0,
        // narrowing to 0.02 at 0.24.
        k.Lathe(
            V(0.62, Top, 0.25),
            8,
            Wares.Crockery,
            [0.09, 0, 0.05, 0.08, 0.07, 0.13, 0.02, 0.24],
            SurfacePass.VertexLit
        );
        k.Tube([V(0.62, Top, 0.25), V(0.62, 2.95, 0.25)], 0.018, 0.01, 5, Hardware.Steel);
        // The crossbars shorten as they climb but stay centred on the aerial at x 0.62: the lowest
        // runs from 0.34 to 0.90, the highest from 0.48 to 0.76.
        for (int i = 0; i < 3; i++)
            k.Rod(
                V(0.34 + i * 0.07, 2.35 + i * 0.18, 0.25),
                V(0.9 - i * 0.07, 2.35 + i * 0.18, 0.25),
                0.008,
                Hardware.Steel
            );
        k.Ball(V(0.62, 2.95, 0.25), Grey(0.04), Wares.Glow(V(4, 0.8, 0.5)), SurfacePass.Emissive);

        k.Lathe(
            V(0.56, Top, -0.22),
            8,
            Hardware.Black,
            [0.08, 0, 0.07, 0.025, 0.012, 0.04, 0.012, 0.24],
            SurfacePass.VertexLit
        );
        k.Ball(V(0.56, Top + 0.29, -0.22), V(0.05, 0.075, 0.045), Hardware.Steel);
        k.Tube(
            [
                V(0.5, Top + 0.01, -0.22),
                V(0.4, Top + 0.01, -0.33),
                V(0.27, Top + 0.02, -0.3),
                V(0.25, Top + 0.1, -0.17),
            ],
            0.01,
            0.01,
            4,
            Hardware.Black
        );
    }

    /// <summary>A case of painted steel centred on the origin, its front toward -Z.</summary>
    private static void Shell(Sketch k, Vector3 size, int louvres)
    {
        var half = size / 2;
        k.Box(default, size, Case, 0.03);
        // The corner posts are 0.04 thick and set in by 0.012, so they stand 0.008 proud of the
        // faces they meet.
        foreach (var (x, z) in Quadrants)
            k.Box(V(x * (half.X - 0.012), 0, z * (half.Z - 0.012)), V(0.04, size.Y + 0.01, 0.04), Guard, 0.008);
        foreach (int side in Sides)
        {
            // A recessed panel held by four screws, with a carrying handle across it.
            k.Box(V(side * half.X, 0, 0), V(0.012, size.Y * 0.7f, size.Z * 0.7f), Guard, 0.004);
            // The panel is 0.012 thick and centred on the case's side, so half.X + 0.006 is its
            // outer face, where the screw heads sit.
            foreach (var (y, z) in Quadrants)
                k.Ball(V(side * (half.X + 0.006f), y * size.Y * 0.3f, z * size.Z * 0.3f), Grey(0.012), Hardware.Steel);
            float grip = side * (half.X + 0.045f);
            k.Tube(
                [
                    V(side * half.X, size.Y * 0.18f, -size.Z * 0.28f),
                    V(grip, size.Y * 0.18f, -size.Z * 0.22f),
                    V(grip, size.Y * 0.18f, size.Z * 0.22f),
                    V(side * half.X, size.Y * 0.18f, size.Z * 0.28f),
                ],
                0.011,
                0.011,
                5,
                Hardware.Black
            );
        }
        for (int slat = 0; slat < louvres; slat++)
        {
            // Spreads the slats evenly over 0.6 of the height, then lifts them by 0.04 to clear
            // the plate below. With 5 slats on a case 0.5 high they stand 0.06 apart, from -0.08
            // to 0.16. A count of zero skips the loop, so nothing is divided by it.
            float y = (slat + 0.5f) / louvres * size.Y * 0.6f - size.Y * 0.3f + 0.04f;
            using (k.At(V(0, y, half.Z + 0.006f), pitch: -30))
                k.Box(default, V(size.X * 0.7f, 0.02, 0.012), Guard);
        }
        k.Box(V(size.X * 0.25f, -size.Y * 0.36f, half.Z + 0.004f), V(0.14, 0.05, 0.008), Hardware.Steel);
    }

    private static void Set(Sketch k)
    {
        Shell(k, V(1.1, 0.6, 0.5), louvres: 7);
        // Studs on the front need no turn; these two are on the back, so they are yawed to face
        // away from it.
        foreach (int socket in Sides)
            using (k.At(V(-0.3 + socket * 0.07, -0.2, 0.25), yaw: 180))
                k.Stud(default, 0.025, 0.03, Hardware.Black);
        // The front is built up in thin layers toward -Z: this face ends at -0.255, the dial lies
        // at -0.26 and its ticks at -0.262. A layer moved back past the one before it would be
        // hidden.
        k.Box(Forward * -0.245f, V(1, 0.5, 0.02), Hardware.Black);
        k.Pane(V(0.15, 0.14, -0.26), 0.58, 0.13, V(1.9, 1.4, 0.6));
        // Ticks 0, 3, 6, 9 and 12 are twice as tall. They run from x -0.11 to 0.406, inside a dial
        // that spans -0.14 to 0.44.
        for (int tick = 0; tick < 13; tick++)
            k.Box(V(tick * 0.043 - 0.11, 0.11, -0.262), V(0.005, tick % 3 == 0 ? 0.07 : 0.035, 0.002), Hardware.Black);
        for (int slat = 0; slat < 7; slat++)
            k.Box(V(-0.33, slat * 0.04 - 0.04, -0.26), V(0.24, 0.016, 0.012), Hardware.Steel);
        for (int i = 0; i < 3; i++)
        {
            k.Stud(V(i * 0.2 - 0.05, -0.09, -0.255), i == 1 ? 0.08 : 0.05, 0.05, Hardware.Steel);
            k.Stud(
                V(i * 0.08 - 0.41, -0.15, -0.255),
                0.02,
                0.02,
                Wares.Glow(i == 0 ? V(3, 0.6, 0.4) : V(0.7, 2.6, 0.8)),
                SurfacePass.Emissive
            );
        }
        foreach (int side in Sides)
            k.Tube(
                [
                    V(side * 0.52, -0.2, -0.25),
                    V(side * 0.52, -0.18, -0.33),
                    V(side * 0.52, 0.18, -0.33),
                    V(side * 0.52, 0.2, -0.25),
                ],
                0.012,
                0.012,
                5,
                Hardware.Steel
            );
    }
}
