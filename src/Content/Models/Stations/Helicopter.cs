/*
 * Models a hovering helicopter and assembles it from moving parts. Three meshes are drawn apart
 * because they move or appear separately: the hull, a rotor used for both mast and tail, and an
 * optional ladder. Dress hangs everything on the hull, so one animation carries the rotors, lights
 * and ladder along, while the rotors and searchlight add loops of their own. The hull's skin is a
 * surface defined by Ribs and read through Skin; Plate lays panels on it and Seams draws lines on
 * it, so reshaping a rib moves them all.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Models.Stations;

/// <summary>A coastguard helicopter, nose toward +Z, with its rotors turning and its searchlight on the ground.</summary>
public static class Helicopter
{
    /// <summary>
    /// Sets both the length of the blades and the size of the blurred disc, which keeps the two in
    /// step.
    /// </summary>
    private const float RotorRadius = 6.2f;

    // Smooth paint: a working aircraft is kept painted, and chipped enamel over rust would read as dirt on a toy.
    private static readonly Finish White = Wares.Plain.Tinted(0xD8DCD8);
    private static readonly Finish Orange = Wares.Plain.Tinted(0xE05A1E);
    private static readonly Finish Glass = Wares.Glow(V(0.13, 0.27, 0.3));

    /// <summary>The hull from nose to tail: where each rib stands, its middle's height, and its half width and height.</summary>
    private static readonly (float Z, float Y, float Width, float Height)[] Ribs =
    [
        (4, -0.42f, 0, 0),
        (3.85f, -0.4f, 0.42f, 0.3f),
        (3.3f, -0.3f, 0.85f, 0.62f),
        (2.5f, -0.03f, 1.1f, 1),
        (1.6f, 0.05f, 1.2f, 1.15f),
        (0, 0.05f, 1.22f, 1.15f),
        (-1.4f, 0.1f, 1.15f, 1.1f),
        (-2.4f, 0.35f, 0.75f, 0.78f),
        (-3.4f, 0.6f, 0.38f, 0.42f),
        (-5.6f, 0.72f, 0.26f, 0.3f),
        (-7.6f, 0.85f, 0.16f, 0.2f),
        (-7.8f, 0.85f, 0, 0),
    ];

    private static readonly Asset<SurfaceMesh> Hull = Drawing.Loose(new(DrawHull));
    private static readonly Asset<SurfaceMesh> Rotor = Drawing.Loose(new(DrawRotor));
    private static readonly Asset<SurfaceMesh> Ladder = Drawing.Loose(new(DrawLadder));
    private static readonly Sprite Blur = Hardware.Emblem(new Icon().Disc(12, 12, 11.8f));

    // The blades' tips, which blur into a ring that is denser than the disc inside it.
    private static readonly Sprite Tips = Hardware.Emblem(new Icon().Ring(12, 12, 11.3f, 1));

    /// <summary>
    /// One turn in 0.31 seconds. The loop has no jump because 360 degrees is the same pose as 0.
    /// </summary>
    private static readonly StateGraph Turning = Looping(
        0.31f,
        (rotor, phase) => rotor.LocalRotation = Rotations.Yaw(phase * 360)
    );

    /// <summary>
    /// The hull bobs twice for each sway. Whole numbers of waves bring it back to its starting pose
    /// at the end of the 7 seconds. The position and rotation are overwritten outright, so a
    /// helicopter has to be placed by moving its root, not its hull.
    /// </summary>
    private static readonly StateGraph Hovering = Looping(
        7,
        (hull, phase) =>
        {
            hull.LocalPosition = Up * 0.25f * Sin(phase * Tau * 2);
            hull.LocalRotation = Rotations.Euler(2 + 1.5f * Cos(phase * Tau), 0, 2.5f * Sin(phase * Tau));
        }
    );

    /// <summary>
    /// Pitch swings between 50 and 74 degrees twice while yaw goes once to 40 degrees either side,
    /// so the light sweeps a figure of eight.
    /// </summary>
    private static readonly StateGraph Searching = Looping(
        5,
        (lamp, phase) => lamp.LocalRotation = Rotations.Euler(62 + 12 * Sin(phase * Tau * 2), 40 * Sin(phase * Tau), 0)
    );

    /// <param name="hasLadder">A rope ladder hangs 9.5 m from its door.</param>
    public static void Dress(SceneObject root, bool hasLadder = false)
    {
        var hull = root.AddPiece("Hull", Hull);
        hull.Add(new Animator(Hovering));
        hull.AddNoise(Workings.Helicopter, range: 140);
        // The top of the steel shaft in DrawHull, which also ends at 2.15.
        AddRotor(hull.AddChild("Mast", Up * 2.15f));
        var tail = hull.AddChild("Tail mast", V(0.32, 1.9, -8));
        (tail.LocalRotation, tail.LocalScale) = (Rotations.Euler(0, 0, -90), V(0.18, 0.5, 0.18));
        AddRotor(tail);
        hull.AddGlow(V(-1.3, 0, 1.7), 0.9f, 0xE02010);
        hull.AddGlow(V(1.3, 0, 1.7), 0.9f, 0x10C040);
        hull.AddGlow(V(0, 2.7, -8.3), 0.9f, 0xE02010);
        if (hasLadder)
            hull.AddPiece("Ladder", Ladder, V(-1.4, -0.7, 0.1));

        // Halo, beam and light share this object, so a single animation aims them together. It
        // sits just under the black ball that DrawHull puts at the same x and z.
        var lamp = hull.AddChild("Searchlight", V(0, -1.2, 2.9));
        lamp.Add(new Animator(Searching));
        lamp.Add(new Halo { Radius = 1.8f, Tint = Colour.Hex(0xD0E0FF) });
        lamp.Add(
            new Beam
            {
                Length = 22,
                Width = 0.6f,
                Spread = 16,
                EndBrightness = 0.15f,
                Tint = Colour.Hex(0x687484),
                IsSoft = true,
            }
        );
        lamp.Add(
            new Light
            {
                Colour = Colour.Hex(0xE0ECFF),
                Intensity = 420,
                Range = 30,
                ConeAngle = 34,
            }
        );
    }

    /// <summary>
    /// Wraps a pose function in a graph with one looping state. The function is given the phase of
    /// the loop, from 0 to 1, and should give the same pose at both ends or the motion will jerk.
    /// </summary>
    private static StateGraph Looping(float seconds, Action<SceneObject, float> pose) =>
        new StateGraphBuilder()
            .State("Fly", new Clip<SceneObject>(seconds, (subject, phase, _) => pose(subject, phase)) { Loops = true })
            .Build();

    private static void AddRotor(SceneObject mast)
    {
        mast.AddPiece("Rotor", Rotor).Add(new Animator(Turning));
        // The blur hangs on the mast, beside the rotor, so it does not spin with the blades. The
        // quarter turn lays its sprites flat in the plane the blades sweep.
        var disc = mast.AddChild("Blur");
        disc.LocalRotation = Rotations.Euler(90, 0, 0);
        foreach (
            var (sprite, tint) in new[] { (Blur, Colour.Hex(0x505458, 0.09f)), (Tips, Colour.Hex(0x707478, 0.16f)) }
        )
            disc.Add(
                new SpriteRenderer
                {
                    Sprite = sprite,
                    Size = new(RotorRadius * 2),
                    Tint = tint,
                }
            );
    }

    /// <summary>A point of the skin, so many ribs from the nose and so many degrees round from the keel.</summary>
    private static Vector3 Skin(float rib, float degrees, float proud)
    {
        // The whole part of rib picks a pair of ribs and the fraction blends them: 2.25 is a
        // quarter of the way from rib 2 to rib 3. Stopping at the last but one lets rib 11 come
        // out as the end of the last pair instead of reading past the array.
        int before = Math.Min((int)rib, Ribs.Length - 2);
        // Zero degrees is the keel, 90 the +X side, 180 the roof. In On, the power 0.7 pushes the
        // curve outward, so 45 degrees reaches 0.78 of the half width and not 0.71. It is taken of
        // the absolute value and the sign put back, since a negative number has no such power.
        var (sin, cos) = SinCos(Radians(degrees));
        return Mix(On(Ribs[before]), On(Ribs[before + 1]), rib - before);

        // Squarer than an ellipse, so that the cabin has a floor and sides.
        Vector3 On((float Z, float Y, float Width, float Height) at) =>
            V(
                (at.Width + proud) * CopySign(Pow(Abs(sin), 0.7f), sin),
                at.Y - (at.Height + proud) * CopySign(Pow(Abs(cos), 0.7f), cos),
                at.Z
            );
    }

    private static void Plate(
        Sketch k,
        (float From, float To) ribs,
        (float From, float To) degrees,
        Finish finish,
        float proud = 0.03f,
        SurfacePass pass = SurfacePass.Lightmapped
    )
    {
        // Callers mirror a plate by multiplying its angles by side, which reverses their order for
        // -1. Sorting them keeps the patch running the same way round, so that both sides face
        // outward.
        var (first, last) = (Min(degrees.From, degrees.To), Max(degrees.From, degrees.To));
        // A cell for every 15 degrees and half rib, rounded up. The door's seam, 84 degrees by 1.2
        // ribs, gets 6 by 3.
        k.Patch(
            (int)Ceiling((last - first) / 15),
            (int)Ceiling((ribs.To - ribs.From) * 2),
            finish,
            pass,
            (u, v) => Skin(Mix(ribs.From, ribs.To, v), Mix(first, last, u), proud)
        );
    }

    private static void DrawHull(Sketch k)
    {
        // These two plates make the closed hull: orange from -75 to 75 degrees underneath, white
        // from 75 to 285, which is -75 again. Later plates are laid over them and need some proud
        // to be seen.
        Plate(k, (0, 11), (-75, 75), Orange, proud: 0);
        Plate(k, (0, 11), (75, 285), White, proud: 0);
        Plate(k, (8, 9), (75, 285), Orange);
        foreach (int side in Sides)
        {
            Plate(k, (2, 3.2f), (side * 122, side * 176), Glass, pass: SurfacePass.Emissive);
            Plate(k, (2.6f, 3.9f), (side * 88, side * 116), Glass, pass: SurfacePass.Emissive);
            Plate(k, (1.3f, 2.4f), (side * 35, side * 70), Glass, pass: SurfacePass.Emissive);
            // The sliding door: a dark seam round it, and its window showing the cabin's red night light.
            Plate(k, (4.35f, 5.55f), (side * 48, side * 132), Hardware.Black, 0.04f);
            // The door is a stack: black at 0.04, this panel at 0.055 and the window at 0.065. The
            // panel is smaller than the black by 0.07 of a rib and 5 degrees on every edge, and
            // that border is the visible seam.
            Plate(k, (4.42f, 5.48f), (side * 53, side * 127), White, 0.055f);
            Plate(
                k,
                (4.55f, 5.3f),
                (side * 60, side * 98),
                Wares.Glow(V(0.2, 0.07, 0.05)),
                0.065f,
                SurfacePass.Emissive
            );
            k.Rod(Skin(4.5f, side * 108, 0.09f), Skin(5.4f, side * 108, 0.09f), 0.02, Hardware.Steel);
            k.Tube(
                [
                    V(side * 1.3, -1.4, 3),
                    V(side * 1.3, -1.68, 2.5),
                    V(side * 1.3, -1.72, 2),
                    V(side * 1.3, -1.72, -1.9),
                ],
                0.07,
                0.07,
                6,
                Metals.Iron
            );
            // The struts end at (1.3, -1.72), on the centre line of the skid, so moving the skid
            // means moving these ends.
            foreach (float z in new[] { 1.5f, -1.1f })
                k.Tube(
                    [V(side * 0.7, -0.9, z), V(side * 1.15, -1.2, z), V(side * 1.3, -1.72, z)],
                    0.06,
                    0.06,
                    6,
                    Metals.Iron
                );
            k.Tube(
                [V(side * 0.35, 1.4, -1.2), V(side * 0.45, 1.42, -1.9), V(side * 0.6, 1.55, -2.2)],
                0.2,
                0.17,
                8,
                Metals.Iron
            );
        }
        Seams(k);
        k.Box(V(0, 1.35, -0.2), V(1.3, 0.75, 2.9), Orange, 0.32);
        k.Rod(V(0, 1.1, -4.2), V(0.05, 1.75, -4.6), 0.012, Hardware.Black);
        k.Rod(V(0, -1.1, -2.2), V(0, -1.45, -2.5), 0.01, Hardware.Black);
        k.Rod(Up * 1.6f, Up * 2.15f, 0.11, Hardware.Steel);
        k.Box(V(0, 0.8, -6.2), V(2.5, 0.07, 0.6), Orange, 0.03);
        k.Beam(V(0, 0.3, -7.3), V(0, 2.6, -8.3), 0.13, 0.75, Orange, 0.05);
        k.Ball(V(0, -1.05, 2.9), Grey(0.24), Hardware.Black);
    }

    /// <summary>The joints of its skin panels, and the dark line where its orange meets its white.</summary>
    private static void Seams(Sketch k)
    {
        foreach (int side in Sides)
        {
            // Runs along 75 degrees, the angle where DrawHull's two colours meet, from rib 0 to
            // rib 10 in half steps. The angle is written in both places and has to match.
            k.Tube(
                [.. Enumerable.Range(0, 21).Select(i => Skin(i * 0.5f, side * 75, 0.012f))],
                0.018,
                0.018,
                4,
                Hardware.Black
            );
            k.Tube(
                [.. Enumerable.Range(2, 15).Select(i => Skin(i * 0.5f, side * 150, 0.008f))],
                0.008,
                0.008,
                3,
                Hardware.Black
            );
        }
        // Twenty-five points at 15 degrees go from 0 to 360, so the last repeats the first and
        // closes the ring.
        foreach (float rib in new[] { 2.2f, 6.2f, 7.6f, 9.2f })
            k.Tube([.. Enumerable.Range(0, 25).Select(i => Skin(rib, i * 15, 0.01f))], 0.008, 0.008, 3, Hardware.Black);
    }

    private static void DrawRotor(Sketch k)
    {
        k.Ball(default, V(0.4, 0.16, 0.4), Metals.Iron);
        for (int blade = 0; blade < 4; blade++)
        {
            // Leaves the hub's frame afresh for each blade. Blades lie along Z, so the roll twists
            // them about their length, as a propeller's are.
            using var _ = k.At(default, blade * 90, pitch: -2, roll: 6);
            k.Block(V(-0.17, -0.02, 0.3), V(0.17, 0.02, RotorRadius - 0.5), Hardware.Black);
            // The orange tip takes up the last 0.5 m, from 5.7 to 6.2, starting where the black
            // part stops.
            k.Block(V(-0.17, -0.02, RotorRadius - 0.5), V(0.17, 0.02, RotorRadius), Orange);
        }
    }

    private static void DrawLadder(Sketch k)
    {
        // The origin is the top of the ropes, so the ladder hangs from wherever it is placed. The
        // ropes are spread along Z, flat against the door in the hull's side.
        foreach (int side in Sides)
            k.Rod(Forward * side * 0.3f, V(0, -9.5, side * 0.3), 0.025, Fabrics.Cloth.Tinted(0xD8C8A0));
        // Gives 21 rungs from -0.3 to -9.3, short of the ropes' ends at -9.5. They reach 0.04 past
        // the ropes on both sides.
        for (float y = -0.3f; y > -9.5f; y -= 0.45f)
            k.Rod(V(0, y, -0.34), V(0, y, 0.34), 0.03, Orange);
    }
}
