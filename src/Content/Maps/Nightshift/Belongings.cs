/*
 * Builds small office props in code, from a sideboard to a spilled briefcase. Each method returns
 * a Prop whose lambda draws boxes, lathes, tubes and patches on the sketch k, in metres from the
 * prop's own origin, with the front towards -Z. Props made with new(...) finish by declaring an
 * Obstacle, one plain block standing for the whole shape, while those made through Prop.Dressing
 * declare none. Placement jitter, missing cups and cover tints are drawn from k.Dice; the finishes
 * and tint tables are shared static fields.
 */
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>What the people of the floor left about their rooms: coats, cups, boxes of files, the year on the wall.</summary>
internal static class Belongings
{
    private static readonly Finish Card = Wares.Plain.Tinted(0xA89468, 0.2f);
    private static readonly Finish Veneer = Woods.Varnish.Tinted(0x6C4C38, 0.15f);

    /// <summary>
    /// A low veneered sideboard against the wall, set out for a meeting that did not end: the coffee flask, cups on
    /// saucers, a jug of water and glasses, a tray of biscuits.
    /// </summary>
    public static Prop Sideboard(float width = 2) =>
        new(k =>
        {
            const float Top = 0.78f,
                Depth = 0.5f;
            // The carcass runs from 0.08, the top of the plinth, to 0.75, and the slab above it
            // from 0.74 to Top, so they lap by 0.01 and leave no gap. These heights are literals:
            // a change to Top moves the slab and the doors but not the carcass.
            k.Box(Up * 0.415f, V(width, 0.67, Depth), Veneer, 0.01);
            k.Box(Up * 0.04f, V(width - 0.06f, 0.08, Depth - 0.06f), Interiors.Charcoal);
            k.Box(Up * (Top - 0.02f), V(width + 0.04f, 0.04, Depth + 0.03f), Veneer.Shaded(1.1f), 0.008);
            // One door for each whole half metre, stretched to share the full width. A width of 2
            // gives four doors centred at -0.75, -0.25, 0.25 and 0.75; a width under 0.5 gives
            // none, and the loop is skipped, so nothing divides by zero.
            int doors = (int)(width / 0.5f);
            for (int door = 0; door < doors; door++)
            {
                float x = (door - (doors - 1) / 2f) * width / doors;
                k.Box(V(x, Top / 2 + 0.04, -Depth / 2 - 0.005), V(width / doors - 0.02, Top - 0.16, 0.01), Veneer);
                k.Box(V(x + width / doors * 0.35f, Top * 0.6, -Depth / 2 - 0.02), V(0.02, 0.1, 0.02), Metals.Brass);
            }
            // Flask and cups are measured from the left end, jug and glasses from the right, and
            // the tray from the middle, so a change of width moves the groups apart or together.
            // Lathe profiles are pairs of radius and height.
            k.Lathe(V(-width / 2 + 0.25, Top, 0), 12, Metals.Galvanised, [0.07, 0, 0.07, 0.26, 0.04, 0.3, 0.04, 0.34]);
            for (int cup = 0; cup < 5; cup++)
            {
                var at = V(-width / 2 + 0.5 + cup * 0.16, Top, k.Dice.Spread(0.1f));
                k.Lathe(at, 12, Wares.Crockery, [0.07, 0, 0.075, 0.012, 0, 0.014]);
                // The saucer is drawn regardless, and about one in three stays empty. The cup
                // starts 0.012 up, at the saucer's rim.
                if (!k.Dice.OneIn(3))
                    k.Lathe(at + Up * 0.012f, 10, Wares.Crockery, [0.032, 0, 0.04, 0.07, 0.036, 0.07]);
            }
            k.Lathe(V(width / 2 - 0.5, Top, 0), 12, Wares.Glow(V(0.5, 0.6, 0.62)), [0.06, 0, 0.07, 0.2, 0.05, 0.26]);
            for (int glass = 0; glass < 4; glass++)
                k.Lathe(
                    V(width / 2 - 0.3, Top, -0.15 + glass * 0.1),
                    8,
                    Wares.Plain.Tinted(0xC0CCD0, 0),
                    [0.03, 0, 0.035, 0.11, 0.032, 0.11]
                );
            k.Box(V(0.1, Top + 0.01, 0.05), V(0.4, 0.02, 0.28), Metals.Galvanised, 0.005);
            k.Obstacle(V(width, Top, Depth), Surface.Wood);
        });

    /// <summary>A chrome stand with its hooks, a raincoat left on it and an umbrella hooked over one arm.</summary>
    public static Prop CoatStand() =>
        new(k =>
        {
            var chrome = Interiors.Steel;
            foreach (int foot in new[] { 0, 120, 240 })
                k.Beam(Up * 0.12f, Heading(foot) * 0.3f + Up * 0.01f, 0.03, 0.03, chrome);
            k.Tube([Up * 0.05f, Up * 1.8f], 0.02, 0.02, 8, chrome);
            foreach (int hook in new[] { 45, 135, 225, 315 })
                k.Tube([Up * 1.7f, Heading(hook) * 0.16f + Up * 1.78f], 0.01, 0.01, 5, chrome);
            k.Patch(
                10,
                6,
                Fabrics.Cloth.Tinted(0x5C5444, 0.1f),
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    // The coat is half a tube open at the back: u sweeps the half circle and v
                    // climbs from the hem at 0.55 to the collar at 1.73, just under the hook tips
                    // at 1.78. The girth narrows from 0.26 to 0.12, and the sine adds folds of up
                    // to 12 per cent at the hem, which (1 - v) fades to nothing at the collar.
                    float girth = Mix(0.26f, 0.12f, v) * (1 + 0.12f * Sin(u * 21) * (1 - v));
                    return V(0.09 - Cos(u * PI) * girth, 0.55 + v * 1.18, -0.05 - Sin(u * PI) * girth);
                }
            );
            k.Tube(
                [V(-0.14, 1.74, 0.12), V(-0.2, 1.7, 0.14), V(-0.22, 1.2, 0.18), V(-0.2, 0.35, 0.2)],
                0.025,
                0.012,
                6,
                Fabrics.Cloth.Tinted(0x1C2030, 0)
            );
            k.Obstacle(V(0.6, 1.8, 0.6), Surface.Metal);
        });

    /// <summary>Archive boxes of card, stacked as they came up from the basement, one with its lid off.</summary>
    public static Prop ArchiveBoxes(int count = 5) =>
        new(k =>
        {
            float y = 0;
            for (int box = 0; box < count; box++)
            {
                // Boxes 0 to 2 make the first stack; box 3 starts a second on the floor, half a
                // metre along X, and all later ones go on top of it. A count of 5 therefore gives
                // three boxes beside two.
                if (box == 3)
                    y = 0;
                float x = box < 3 ? 0 : 0.5f;
                using (k.At(V(x + k.Dice.Spread(0.04f), y, k.Dice.Spread(0.04f)), yaw: k.Dice.Spread(8)))
                {
                    k.Box(Up * 0.15f, V(0.42, 0.28, 0.32), Card, 0.006);
                    // The last box is the top of its stack whatever the count, so nothing ever
                    // rests on the open one. Its files reach 0.32, which is 0.03 above the rim at
                    // 0.29.
                    bool open = box == count - 1;
                    if (!open)
                        k.Box(Up * 0.29f, V(0.44, 0.04, 0.34), Card.Shaded(1.08f), 0.006);
                    else
                        for (int file = 0; file < 5; file++)
                            k.Box(
                                V(-0.15 + file * 0.07, 0.25, 0),
                                V(0.02, 0.14, 0.28),
                                file % 2 == 0 ? Interiors.Paper : Card
                            );
                    k.Box(V(0, 0.18, -0.163), V(0.16, 0.08, 0.002), Interiors.Paper);
                }
                // A closed box ends at 0.31, the top of its lid, so the next stands exactly on it.
                // The height is kept outside the jittered frame, so that shifts and turns do not
                // upset the stacking.
                y += 0.31f;
            }
            // One block covers both stacks, moved 0.25 along X to lie midway between them. Its
            // height of 0.94 allows for three boxes, 3 × 0.31 = 0.93, and does not follow the
            // count.
            k.Obstacle(V(1, 0.94, 0.4), Surface.Wood, foot: V(0.25, 0, 0));
        });

    /// <summary>A calendar on the wall, still at October, a picture of the sea above the grid of days.</summary>
    public static Prop Calendar() =>
        Prop.Dressing(k =>
        {
            // The layers step out from the wall along -Z: the sheet's face is at -0.007, the
            // picture's at -0.01 and the pale band's at -0.011. Keep that order, or a nearer layer
            // will hide the one meant to show over it.
            k.Box(Forward * -0.004f, V(0.36, 0.56, 0.006), Interiors.Paper);
            k.Box(V(0, 0.13, -0.009), V(0.32, 0.22, 0.002), Wares.Plain.Tinted(0x3C6478, 0));
            k.Box(V(0, 0.06, -0.01), V(0.32, 0.06, 0.002), Wares.Plain.Tinted(0x88A8A8, 0));
            for (int row = 0; row < 5; row++)
            {
                // All 35 cells are drawn, with no blanks at the start or end. The one in its own
                // tint, row 2 and day 3 counted from zero, is the eighteenth.
                for (int day = 0; day < 7; day++)
                    k.Box(
                        V(-0.13 + day * 0.043, -0.04 - row * 0.045, -0.009),
                        V(0.03, 0.03, 0.002),
                        row == 2 && day == 3 ? Wares.Plain.Tinted(0xA03028, 0) : Wares.Plain.Tinted(0xC8C4BC, 0)
                    );
            }
            k.Box(V(0, 0.28, -0.012), V(0.02, 0.02, 0.02), Metals.Brass);
        });

    /// <summary>Photographs in frames, turned to a desk's chair.</summary>
    public static Prop Frames(int count = 2) =>
        Prop.Dressing(k =>
        {
            for (int frame = 0; frame < count; frame++)
            {
                // The picture is on the frame's -Z face, and the half turn brings it round to +Z
                // of whatever the frames stand on. Each frame is set 0.22 along and 0.05 further
                // back than the last.
                using (k.At(V(frame * 0.22, 0, frame * 0.05), yaw: 180 + k.Dice.Spread(25), pitch: -12))
                {
                    k.Box(Up * 0.1f, V(0.16, 0.2, 0.015), frame % 2 == 0 ? Metals.Brass : Veneer, 0.003);
                    k.Box(V(0, 0.1, -0.009), V(0.12, 0.16, 0.002), Wares.Plain.Tinted(k.Dice.Pick(Snaps), 0));
                }
            }
        });

    /// <summary>
    /// Picked from afresh for each frame, so two frames may show the same tint.
    /// </summary>
    private static readonly int[] Snaps = [0x7C8C9C, 0x9C8068, 0x6C7C5C];

    /// <summary>A low table of smoked glass between the sofas, the magazines on it and a cup left on the rim.</summary>
    public static Prop LowTable() =>
        new(k =>
        {
            k.Box(Up * 0.4f, V(1.1, 0.02, 0.6), Wares.Plain.Tinted(0x384040, 0), 0.005);
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 0.5, 0.2, z * 0.25), V(0.03, 0.4, 0.03), Interiors.Steel);
            // Each magazine lies 0.004 higher than the one before but is 0.006 thick, so they sink
            // slightly into each other while every top face keeps its own height and none flickers
            // against another.
            for (int magazine = 0; magazine < 4; magazine++)
                using (
                    k.At(V(-0.2 + magazine * 0.12, 0.412 + magazine * 0.004, k.Dice.Spread(0.08f)), k.Dice.Spread(30))
                )
                    k.Box(default, V(0.22, 0.006, 0.3), Wares.Plain.Tinted(k.Dice.Pick(Covers), 0));
            k.Lathe(V(0.4, 0.41, 0.15), 10, Wares.Crockery, [0.04, 0, 0.045, 0.09, 0.04, 0.09]);
            k.Obstacle(V(1.1, 0.42, 0.6), Surface.Wood);
        });

    private static readonly int[] Covers = [0xB84030, 0x3C5C8C, 0xD8C8A0, 0x2C2C30];

    /// <summary>A laser printer on a steel stand, its paper drawer half out and a sheet in the tray.</summary>
    public static Prop Printer() =>
        new(k =>
        {
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 0.28, 0.35, z * 0.22), V(0.03, 0.7, 0.03), Interiors.Steel);
            k.Box(Up * 0.71f, V(0.62, 0.03, 0.5), Interiors.Steel);
            k.Box(Up * 0.2f, V(0.56, 0.02, 0.44), Interiors.Steel);
            k.Box(Up * 0.28f, V(0.3, 0.14, 0.22), Interiors.Paper, 0.004);
            var body = Wares.Plain.Tinted(0xC8C8C0, 0.1f);
            k.Box(Up * 0.9f, V(0.46, 0.36, 0.42), body, 0.02);
            // The drawer runs from -0.3 to -0.2 in Z and the body's front is at -0.21, so 0.09 of
            // it stands out and its back end stays buried.
            k.Box(V(0, 0.78, -0.25), V(0.4, 0.09, 0.1), body.Shaded(0.9f), 0.01);
            k.Box(V(0, 1.07, 0.02), V(0.36, 0.01, 0.26), Interiors.Charcoal);
            k.Box(V(0, 1.08, 0.02), V(0.21, 0.004, 0.29), Interiors.Paper);
            // Set 0.002 in front of the body's face, which would otherwise cover it.
            k.Pane(V(0.15, 1, -0.212), 0.03, 0.015, V(0.3, 1.4, 0.5));
            k.Obstacle(V(0.62, 1.08, 0.5), Surface.Metal);
        });

    /// <summary>The cleaner's yellow warning sign, its two boards splayed, left where the floor was last mopped.</summary>
    public static Prop WetFloorSign() =>
        new(k =>
        {
            var plastic = Wares.Plain.Tinted(0xE0B828, 0.15f);
            // Each board turns about its foot, 0.16 from the middle, and the opposite pitches lean
            // the tops together: 0.64 × sin 14° is about 0.155, which brings them almost to the
            // centre line under the cap. The dark panel goes on the outer face, hence the side in
            // its Z.
            foreach (int side in Sides)
                using (k.At(V(0, 0, side * 0.16), pitch: -side * 14))
                {
                    k.Box(V(0, 0.32, 0), V(0.3, 0.64, 0.015), plastic, 0.01);
                    k.Box(V(0, 0.4, side * 0.009), V(0.16, 0.14, 0.002), Interiors.Charcoal);
                }
            k.Box(Up * 0.66f, V(0.12, 0.04, 0.06), plastic, 0.01);
            k.Obstacle(V(0.3, 0.66, 0.4), Surface.Wood);
        });

    /// <summary>A briefcase dropped on its side and burst open along X, its papers slid out across the carpet.</summary>
    public static Prop Briefcase() =>
        Prop.Dressing(k =>
        {
            var hide = Fabrics.Upholstery.Tinted(0x3C2C24, 0.2f);
            k.Box(V(0, 0.05, 0), V(0.45, 0.1, 0.34), hide, 0.015);
            // The frame sits on the case's rear top edge and the lid is drawn half its depth
            // forward of it, so that the pitch swings the lid about that edge like a hinge instead
            // of about its own middle.
            using (k.At(V(0, 0.1, -0.17), pitch: -70))
                k.Box(V(0, 0.02, 0.17), V(0.45, 0.04, 0.34), hide, 0.015);
            k.Box(V(0, 0.105, 0.15), V(0.12, 0.02, 0.03), Metals.Brass);
            // Sheets are 0.002 thick and rise by 0.002 each, so where they overlap one lies on the
            // next without sharing a face. They trail away behind the hinge, from -0.4 to -1 in Z.
            for (int sheet = 0; sheet < 6; sheet++)
                using (k.At(V(k.Dice.Spread(0.4f), 0.004 + sheet * 0.002, -0.4 - sheet * 0.12), k.Dice.Spread(40)))
                    k.Box(default, V(0.21, 0.002, 0.3), Interiors.Paper);
        });
}
