/*
 * Builds the bar's furniture out of boxes, beams, tubes and lathed profiles, one static method to
 * a prop. Each method hands a callback to a new prop; the callback receives the kit k and adds the
 * parts in the prop's own space, Y up and the front toward -Z. The floor-standing props put their
 * origin on the floor and state a plain block as their obstacle, while the dartboard hangs from
 * the centre of its back and states none. Nothing is shared between the methods; within one, the
 * parts are tied together by constants such as Top, and small offsets keep one face in front of
 * another.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Pitch;

/// <summary>What the members spent their evenings at, in the bar under the stand: the bar itself, the pool table, the dartboard and the fruit machine.</summary>
internal static class Clubhouse
{
    /// <summary>
    /// The bar, along X with the members' side toward -Z: a panelled front in the club's colours on a brass foot rail,
    /// a worn top, four beer pumps with their clips over a drip tray, the till at one end and the last glasses left out.
    /// </summary>
    public static Prop Counter(float length) =>
        new(k =>
        {
            const float Top = 1.12f,
                Depth = 0.7f;
            // The block is 0.85 deep and shifted 0.05 toward the members, so it spans z -0.475 to
            // 0.375. That takes in the whole worktop, -0.43 to 0.35, and stops just short of the
            // foot rail at -0.51.
            k.Obstacle(V(length, Top + 0.03f, Depth + 0.15f), Surface.Wood, Forward * -0.05f);
            var wood = Woods.Varnish.Tinted(0x4C2418, 0.4f);
            k.Box(V(0, Top / 2, 0), V(length, Top, Depth - 0.1f), wood, 0.01);
            k.Box(V(0, 0.08, -Depth / 2 + 0.03), V(length, 0.16, 0.04), Ground.ClubPaint, 0.01);
            // Rounds to the nearest whole number of panels about 0.9 wide, then stretches them to
            // fill the front: a length of 4 gives 4 panels, centred on -1.5, -0.5, 0.5 and 1.5. A
            // very short bar rounds to none, and the loop with its divisions is skipped.
            int panels = (int)Round(length / 0.9f);
            for (int panel = 0; panel < panels; panel++)
            {
                float x = (panel + 0.5f) * length / panels - length / 2;
                k.Box(V(x, 0.62, -Depth / 2 + 0.04), V(length / panels - 0.16f, 0.72, 0.03), wood.Shaded(1.2f), 0.01);
                // The painted field stands 0.01 proud of the wooden panel, at z -0.335 against
                // -0.325, and is smaller all round, so the wood shows as a frame.
                k.Box(V(x, 0.62, -Depth / 2 + 0.025), V(length / panels - 0.3f, 0.56, 0.02), Ground.ClubPaint, 0.005);
            }
            // The slab runs from Top - 0.01, sunk into the carcass, to Top + 0.04. That upper face
            // is the height at which the pumps, till and glasses are stood, so a change of
            // thickness must be carried to them.
            k.Box(
                V(0, Top + 0.015, -0.04),
                V(length + 0.1, 0.05, Depth + 0.08),
                Woods.Varnish.Tinted(0x8C5C3C, 0.4f),
                0.02
            );
            k.Tube(
                [V(-length / 2, 0.2, -Depth / 2 - 0.16), V(length / 2, 0.2, -Depth / 2 - 0.16)],
                0.025,
                0.025,
                6,
                Metals.Brass
            );
            for (float x = -length / 2 + 0.3f; x < length / 2; x += 1.2f)
                k.Beam(V(x, 0.2, -Depth / 2 - 0.16), V(x, 0.2, -Depth / 2), 0.03, 0.03, Metals.Brass);
            // The pumps stand toward the members' side, each with the brewer's clip on its handle.
            k.Box(V(-0.2, Top + 0.05, -0.1), V(1.3, 0.02, 0.2), Metals.Galvanised, 0.005);
            // The pumps run from x -0.65 to 0.25, centred over the tray at -0.2. They and the
            // glasses keep their places whatever the length; only the till moves with it, and
            // below a length of about 3.5 it comes in among the right-hand glasses.
            for (int pump = 0; pump < 4; pump++)
            {
                var foot = V(-0.65 + pump * 0.3f, Top + 0.04, 0.02);
                k.Box(foot + Up * 0.04f, V(0.1, 0.08, 0.12), Metals.Brass, 0.01);
                k.Tube(
                    [foot + Up * 0.08f, foot + V(0, 0.42, -0.05)],
                    0.018,
                    0.026,
                    6,
                    Woods.Varnish.Tinted(0x2C1810, 0.3f)
                );
                k.Box(
                    foot + V(0, 0.34, -0.07),
                    V(0.08, 0.1, 0.012),
                    Wares.Plain.Tinted(k.Dice.Pick([Ground.Gold, 0xE8E0C8, 0x2C4C7C, Ground.Maroon]), 0.3f)
                );
                k.Tube(
                    [foot + V(0, 0.06, -0.05), foot + V(0, 0.06, -0.14), foot + V(0, 0.02, -0.15)],
                    0.01,
                    0.01,
                    4,
                    Metals.Brass
                );
            }
            // The half turn points the till's own -Z at the staff side, and the extra 15 degrees
            // set it askew. Everything up to the closing brace is measured from the till's base.
            using (k.At(V(length / 2 - 0.4f, Top + 0.04f, 0.05), yaw: 180 + 15))
            {
                k.Box(Up * 0.1f, V(0.4, 0.2, 0.36), Metals.Enamel.Tinted(0x3C3C38, 0.4f), 0.02);
                using (k.At(V(0, 0.22, 0.05), pitch: -25))
                    k.Box(default, V(0.36, 0.03, 0.22), Metals.Enamel.Tinted(0xC8C0A8, 0.4f), 0.01);
                k.Box(V(0, 0.33, 0.14), V(0.3, 0.12, 0.04), Wares.Glow(V(0.4, 0.9, 0.5)), 0.01);
            }
            // A lathe profile reads as pairs of radius and height: here 0.035 at the base, 0.04 at
            // 0.14, then radius 0 at the same height to close the top.
            foreach (float x in new[] { 0.7f, 1.05f, -1.1f })
                k.Lathe(
                    V(x, Top + 0.04f, -0.2 + k.Dice.Spread(0.08f)),
                    8,
                    Metals.Galvanised.Shaded(0.7f),
                    [0.035, 0, 0.04, 0.14, 0, 0.14]
                );
        });

    /// <summary>A bar stool: a round padded seat on a steel stem, a foot ring and a cross of feet.</summary>
    public static Prop Stool(bool toppled = false) =>
        new(k =>
        {
            // Stated before the frame is turned, so a toppled stool keeps the same upright block
            // about its origin.
            k.Obstacle(V(0.5, 0.8, 0.5), Surface.Metal);
            // Holds until the callback ends, so every part below turns together. Toppled, the stem
            // lies level at 0.22, which keeps the seat, 0.19 in radius, off the floor.
            using var _ = toppled ? k.At(V(0, 0.22, 0), pitch: 90, roll: 20) : k.At(default);
            k.Tube([Up * 0.03f, Up * 0.72f], 0.025, 0.025, 6, Metals.Galvanised);
            k.Hoop(Up * 0.3f, 0.18f, 0.012, Metals.Galvanised);
            foreach (var (x, z) in Quadrants)
                k.Beam(V(0, 0.03, 0), V(x * 0.19, 0.02, z * 0.19), 0.03, 0.02, Metals.Galvanised);
            k.Lathe(
                Up * 0.72f,
                12,
                Fabrics.Cloth.Tinted(Ground.Maroon, 0.4f),
                [0.19, 0, 0.19, 0.06, 0.15, 0.09, 0, 0.09]
            );
        });

    /// <summary>A small pool table, its cloth worn pale down the middle, a cue laid across it and the balls left mid-frame.</summary>
    public static Prop PoolTable() =>
        new(k =>
        {
            const float Length = 2.3f,
                Width = 1.3f,
                Top = 0.8f;
            k.Obstacle(V(Length, Top, Width), Surface.Wood);
            var wood = Woods.Varnish.Tinted(0x5C3424, 0.4f);
            var baize = Fabrics.Cloth.Tinted(0x2C6C44, 0.5f);
            foreach (var (x, z) in Quadrants)
                k.Box(
                    V(x * (Length / 2 - 0.15f), (Top - 0.12f) / 2, z * (Width / 2 - 0.15f)),
                    V(0.14, Top - 0.12f, 0.14),
                    wood,
                    0.02
                );
            k.Box(Up * (Top - 0.1f), V(Length, 0.2, Width), wood, 0.02);
            // The cloth reaches 0.02 under each rail, so no gap shows at the edge, and its face
            // lies at Top + 0.015. The worn strip sits 0.002 higher, so that the two faces don't
            // coincide.
            k.Box(Up * (Top + 0.005f), V(Length - 0.24f, 0.02, Width - 0.24f), baize);
            k.Box(Up * (Top + 0.007f), V(Length - 0.8f, 0.02, 0.3), baize.Shaded(1.2f));
            foreach (int side in Sides)
            {
                k.Box(V(0, Top + 0.04, side * (Width / 2 - 0.07f)), V(Length, 0.08, 0.14), wood, 0.02);
                k.Box(V(side * (Length / 2 - 0.07f), Top + 0.04, 0), V(0.14, 0.08, Width), wood, 0.02);
            }
            // The table is long in X, so the two added pairs are the middle pockets of the long
            // sides. No hole is cut: each pocket is a near-black shape set at the rail's inner
            // edge.
            foreach (var (x, z) in Quadrants.Append((0, 1)).Append((0, -1)))
                k.Lathe(
                    V(x * (Length / 2 - 0.13f), Top + 0.01, z * (Width / 2 - 0.13f)),
                    8,
                    Wares.Glow(V(0.01, 0.01, 0.01)),
                    [0.06, 0, 0.06, 0.02]
                );
            int[] colours = [0xC8A028, 0xB82C24, 0xC8A028, 0xB82C24, 0x1C1C1C, 0xE8E4D8, 0xB82C24];
            foreach (var colour in colours)
            {
                // With the 0.025 taken off below, the ball's base comes to Top + 0.015, exactly
                // the face of the cloth.
                var at = V(k.Dice.Spread(0.8f), Top + 0.04f, k.Dice.Spread(0.4f));
                k.Lathe(
                    at - Up * 0.025f,
                    8,
                    Wares.Plain.Tinted(colour, 0.2f),
                    [0, 0, 0.022, 0.01, 0.026, 0.025, 0.022, 0.04, 0, 0.05]
                );
            }
            k.Tube(
                [V(-0.9, Top + 0.1, -0.45), V(0.5, Top + 0.1, 0.4)],
                0.006,
                0.012,
                5,
                Woods.Varnish.Tinted(0xC8A070, 0.3f)
            );
        });

    /// <summary>A dartboard in its cabinet, doors open, the chalk scores still on the board inside the left door.</summary>
    public static Prop Dartboard() =>
        Prop.Dressing(k =>
        {
            var wood = Woods.Varnish.Tinted(0x4C2C1C, 0.4f);
            k.Box(V(0, 0, -0.05), V(0.7, 0.7, 0.1), wood, 0.01);
            // The rings are whole discs stacked, not hoops: radii 0.22, 0.175, 0.13, 0.085 and
            // 0.04, each 0.002 further out, so that the smaller one shows in front. The bull
            // follows at -0.112, past the last at -0.108.
            for (int ring = 0; ring < 5; ring++)
            {
                float radius = 0.22f - ring * 0.045f;
                var colour = ring % 2 == 0 ? 0x2C2C24 : 0xC8B890;
                using (k.At(V(0, 0, -0.1 - ring * 0.002f), pitch: 90))
                    k.Lathe(default, 20, Wares.Plain.Tinted(colour, 0.3f), [radius, 0, radius, 0.01, 0, 0.01]);
            }
            using (k.At(V(0, 0, -0.112), pitch: 90))
                k.Lathe(default, 10, Wares.Plain.Tinted(0xB82C24, 0.3f), [0.02, 0, 0.02, 0.01, 0, 0.01]);
            // The frame's origin is the hinge at the cabinet's front edge and the door is drawn
            // outward from it, so the yaw swings it about the hinge. Unturned, it would lie flat
            // open with its inner face toward -Z, which is why the chalkboard is set at -0.02.
            foreach (int side in Sides)
                using (k.At(V(side * 0.35, 0, -0.1), yaw: side * 70))
                {
                    k.Box(V(side * 0.17, 0, 0), V(0.34, 0.7, 0.03), wood, 0.01);
                    if (side < 0)
                        k.Box(V(-0.17, 0, -0.02), V(0.28, 0.6, 0.01), Wares.Plain.Tinted(0x1C2420, 0.3f));
                }
            // The darts start at z -0.1, behind the faces of the discs, so their points look
            // buried in the board.
            foreach (var (x, y) in new[] { (0.05f, 0.08f), (-0.06f, 0.03f), (0.1f, -0.05f) })
                k.Tube([V(x, y, -0.1), V(x, y, -0.2)], 0.004, 0.002, 3, Metals.Galvanised);
        });

    /// <summary>
    /// The fruit machine by the door, still plugged in: a tall cabinet in the club's colours, its lit glass over three
    /// reels and the hold buttons; its front is toward -Z.
    /// </summary>
    public static Prop FruitMachine() =>
        new(k =>
        {
            k.Obstacle(V(0.7, 1.8, 0.6), Surface.Metal);
            k.Box(V(0, 0.9, 0), V(0.7, 1.8, 0.6), Ground.ClubPaint, 0.03);
            k.Box(V(0, 1.82, -0.02), V(0.72, 0.08, 0.62), Ground.GoldPaint, 0.02);
            k.Box(V(0, 1.55, -0.305), V(0.6, 0.4, 0.02), Wares.Glow(V(1.6, 1.1, 0.45)), 0.02);
            k.Box(V(0, 1.12, -0.305), V(0.6, 0.3, 0.02), Wares.Glow(V(0.12, 0.1, 0.08)), 0.01);
            // The reels' faces lie at z -0.32, 0.005 in front of the dark window behind them; at
            // the same depth the two would coincide.
            for (int reel = 0; reel < 3; reel++)
                k.Box(V((reel - 1) * 0.19, 1.12, -0.315), V(0.16, 0.24, 0.01), Wares.Glow(V(1.1, 1.05, 0.95)));
            using (k.At(V(0, 0.86, -0.3), pitch: -30))
            {
                k.Box(default, V(0.7, 0.04, 0.2), Ground.ClubPaint, 0.01);
                // Subtracting 1.5 centres the four buttons, at x -0.21, -0.07, 0.07 and 0.21. The
                // remainder is taken before the multiplication, so green alternates between 0.3
                // and 1.1.
                for (int button = 0; button < 4; button++)
                    k.Box(
                        V((button - 1.5) * 0.14, 0.03, 0),
                        V(0.08, 0.02, 0.06),
                        Wares.Glow(V(1.2, 0.3 + button % 2 * 0.8, 0.1))
                    );
            }
            k.Box(V(0, 0.35, -0.31), V(0.3, 0.12, 0.02), Metals.Galvanised, 0.01);
            // Hung 0.5 in front of the cabinet's face, clear of the solid box, between the heights
            // of the glass and the reels.
            k.Light(V(0, 1.4, -0.8), V(1, 0.7, 0.35) * 2, 4, halo: 0.4f);
        });
}
