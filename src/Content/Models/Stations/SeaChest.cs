/*
 * Builds the weapon box from two meshes, a fixed body and a lid that turns on its own hinge, and
 * adds a sign and an upright beam. Dress returns the lid's Animator, through which the caller
 * works the Opening graph by its int State. Rim, HalfDepth, HalfWidth and Straps are shared by
 * both drawings, so that the lid meets the body when shut. The front faces -Z, and shades and
 * barnacles vary by draws from the sketch's Dice.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Models.Stations;

/// <summary>The weapon box: a barnacled chest that the tide left, with light leaking between its planks.</summary>
public static class SeaChest
{
    public const int Shine = 0x70FFD8;

    public static readonly Vector3 Size = V(2, 0.95, 0.9);

    /// <summary>
    /// The height of the hinge; the top planks end just under it, at 0.7165.
    /// </summary>
    private const float Rim = 0.72f;
    private const float HalfDepth = 0.4f;
    private const float HalfWidth = 0.95f;

    private static readonly Finish Planks = Woods.Paint.Tinted(0x4C7470, 0.47f);
    private static readonly Finish Seam = Wares.Glow(V(0.9, 2.3, 1.9));
    /// <summary>
    /// Used by the body and the lid alike, so that the brass bands run on from one to the other.
    /// </summary>
    private static readonly float[] Straps = [-0.9f, -0.42f, 0.42f, 0.9f];
    private static readonly Asset<SurfaceMesh> Body = Drawing.Loose(new(DrawBody));
    private static readonly Asset<SurfaceMesh> Lid = Drawing.Loose(new(DrawLid));

    private static readonly Sprite Sign = Hardware.Emblem(
        new Icon()
            .Ring(12, 3.6f, 2.1f, 1.4f)
            .Stroke(
                "M12 6 L12 22 M7.5 9 L16.5 9 M2.5 17 L3.5 14 L6.5 16 M21.5 17 L20.5 14 L17.5 16 M3.5 14 Q5 21 12 22 Q19 21 20.5 14",
                1.7f
            )
    );

    /// <summary>
    /// The opening lid lifts to 9 degrees, sags to 5, swings past its rest to 92, rebounds to 82
    /// and settles at 88. Shut holds it at zero.
    /// </summary>
    private static readonly StateGraph Opening = new StateGraphBuilder()
        .Ints("State")
        .State("Shut", new ObjectClip(1) { EulerAngles = new((0, default)) }, 0.35f, When.Is("State", 1))
        .State(
            "Open",
            new ObjectClip(1)
            {
                EulerAngles = new(
                    (0, default),
                    (0.15f, Right * 9),
                    (0.25f, Right * 5),
                    (0.75f, Right * 92),
                    (0.88f, Right * 82),
                    (1, Right * 88)
                ),
            },
            0,
            When.Is("State", 0)
        )
        .Build();

    /// <returns>What works the lid.</returns>
    public static Animator Dress(SceneObject root)
    {
        var front = root.AddFront(Body);
        front.AddSign(Sign, V(0, 0.36, -0.46), 0.36f, Shine);
        // A child of the front and not of the lid, so the beam stays upright while the lid swings.
        var beacon = front.AddChild("Beacon", Up * 0.9f);
        beacon.LocalRotation = Rotations.Euler(-90, 0, 0);
        beacon.Add(
            new Beam
            {
                Length = 70,
                Width = 1.7f,
                Spread = 3.5f,
                EndBrightness = 0,
                Tint = Colour.Hex(0x2A3A38),
                IsSoft = true,
            }
        );
        // The piece sits on the back edge at the rim because DrawLid puts the hinge at its origin;
        // the clip's rotation then turns the lid about that edge.
        return front.AddPiece("Lid", Lid, V(0, Rim, HalfDepth)).Add(new Animator(Opening));
    }

    private static void DrawBody(Sketch k)
    {
        k.Box(Up * 0.3f, V(1.8, 0.5, 0.7), Hardware.Black);
        // Laid flat 0.01 above the black filling, to shine up when the lid is open.
        using (k.At(Up * 0.56f, pitch: 90))
            k.Pane(default, 1.8, 0.7, V(0.5, 1.5, 1.2));
        foreach (int side in Sides)
        {
            for (int plank = 0; plank < 3; plank++)
            {
                // Planks are 0.205 high and 0.222 apart, which leaves gaps of 0.017. The seams,
                // 0.018 thick and 0.11 above each plank's centre, fill those gaps with light.
                float y = 0.17f + plank * 0.222f;
                var wood = Planks.Shaded(k.Dice.Range(0.8f, 1.1f));
                k.Box(V(0, y, side * (HalfDepth - 0.025)), V(HalfWidth * 2, 0.205, 0.05), wood, 0.01);
                // End planks are 0.7 long, which just fits between the inner faces of the long
                // ones at z -0.35 and 0.35.
                k.Box(V(side * (HalfWidth - 0.03), y, 0), V(0.05, 0.205, 0.7), wood, 0.01);
                k.Rod(
                    V(-0.92, y + 0.11, side * 0.38),
                    V(0.92, y + 0.11, side * 0.38),
                    0.009,
                    Seam,
                    SurfacePass.Emissive
                );
                k.Rod(
                    V(side * 0.925, y + 0.11, -0.38),
                    V(side * 0.925, y + 0.11, 0.38),
                    0.009,
                    Seam,
                    SurfacePass.Emissive
                );
            }
            using (k.At(V(side * 0.975, 0.42, 0), roll: 90))
                k.Hoop(default, 0.11, 0.018, Hardware.Brass);
        }
        foreach (float x in Straps)
        {
            k.Box(V(x, 0.035, 0), V(0.16, 0.07, 0.86), Metals.Iron);
            foreach (int side in Sides)
                k.Box(V(x, 0.39, side * HalfDepth), V(0.12, 0.64, 0.03), Metals.Brass, 0.008);
            for (int rivet = 0; rivet < 4; rivet++)
                k.Stud(V(x, 0.15 + rivet * 0.16, -0.415), 0.02, 0.015, Hardware.Brass);
        }
        k.Stud(V(0, 0.36, -HalfDepth), 0.25, 0.03, Metals.Brass);
        k.Stud(V(0, 0.36, -0.42), 0.215, 0.025, Hardware.Black);
        // Even barnacles go left and odd ones right, clear of the round plate, which reaches 0.25
        // each way. Squaring the draw crowds them low: a draw of 0.5 gives a height of 0.19,
        // within a range of 0.09 to 0.49.
        for (int i = 0; i < 34; i++)
            Barnacle(
                k,
                V(
                    i % 2 == 0 ? k.Dice.Range(-0.85f, -0.5f) : k.Dice.Range(0.3f, 0.85f),
                    0.09 + 0.4 * Pow(k.Dice.Range(0f, 1), 2),
                    -HalfDepth
                )
            );
    }

    // Drawn from its hinge.
    private static void DrawLid(Sketch k)
    {
        // Maps t to a half ellipse: 0 is the front edge at z -0.8, 0.5 the top at y 0.22, and 1
        // the hinge at the origin. Proud pushes the curve outward, to lay the straps over the
        // staves.
        static Vector3 Arch(float x, float t, float proud = 0) =>
            V(x, (0.22f + proud) * Sin(t * PI), -HalfDepth - (HalfDepth + proud) * Cos(t * PI));

        for (int stave = 0; stave < 6; stave++)
        {
            float first = stave / 6f;
            k.Patch(
                1,
                2,
                Planks.Shaded(k.Dice.Range(0.8f, 1.1f)),
                SurfacePass.Lightmapped,
                (u, v) => Arch((u * 2 - 1) * HalfWidth, first + v / 6)
            );
            k.Rod(
                Arch(-0.94f, first),
                Arch(0.94f, first),
                0.006,
                stave % 2 == 0 ? Seam : Hardware.Black,
                SurfacePass.Emissive
            );
        }
        foreach (float x in Straps)
            k.Patch(1, 12, Metals.Brass, SurfacePass.Lightmapped, (u, v) => Arch(x + (u - 0.5f) * 0.12f, v, 0.014f));
        // Scaling y by v fills the end from the flat base up to the arch. Reversing u on one side
        // makes the two ends wind opposite ways, as mirrored faces need.
        foreach (int side in Sides)
            k.Patch(
                12,
                1,
                Planks,
                SurfacePass.Lightmapped,
                (u, v) => Arch(side * HalfWidth, side > 0 ? u : 1 - u) * V(1, v, 1)
            );
        k.Box(V(0, 0.012, -HalfDepth), V(1.88, 0.02, 0.78), Fabrics.Upholstery.Tinted(0x6C2C34, 0.3f));
        // Hangs from 0.06 above the hinge line to 0.1 below it, so when shut it laps over the
        // body's rim.
        k.Box(V(0, -0.02, -0.82), V(0.13, 0.16, 0.03), Hardware.Brass, 0.012);
    }

    private static void Barnacle(Sketch k, Vector3 at)
    {
        // The pitch turns the lathe's axis out from the planks. The profile is of unit radius, so
        // the scale is the barnacle's real radius, and its last point drops back to make a hollow
        // mouth.
        using (k.At(at, pitch: -90, scale: k.Dice.Range(0.02f, 0.045f)))
            k.Lathe(default, 6, Wares.Crockery, [1, 0, 0.5, 0.9, 0.35, 0.9, 0, 0.2], SurfacePass.VertexLit);
    }
}
