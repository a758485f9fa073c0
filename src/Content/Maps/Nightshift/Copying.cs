using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>The copy room's machines and its paper: what the floor's every memo went through.</summary>
internal static class Copying
{
    private static readonly Finish Carton = Wares.Plain.Tinted(0xB89C70, 0.25f);
    private static readonly Finish Shell = Wares.Plain.Tinted(0xD0CCC0, 0.12f);
    private static readonly Finish Trim = Wares.Plain.Tinted(0x54585C, 0.1f);

    /// <summary>
    /// The big office copier, its front to -Z: a cabinet of four paper drawers on castors, each with its grip and its
    /// size card; over them the body with the toner door, the glass under a document feeder, the panel of buttons on
    /// its arm with the screen still glowing, and the finisher on its right with the last job in the trays. A jam is
    /// left half pulled out of the side door.
    /// </summary>
    public static Prop Copier() =>
        new(k =>
        {
            const float Width = 1.1f,
                Depth = 0.72f,
                Front = -Depth / 2;
            k.Box(Up * 0.06f, V(Width - 0.08f, 0.08, Depth - 0.08f), Interiors.Charcoal);
            foreach (var (x, z) in Quadrants)
                k.Lathe(V(x * (Width / 2 - 0.08f), 0, z * (Depth / 2 - 0.08f)), 8, Wares.Rubber, [0.03, 0, 0.03, 0.04]);
            k.Box(Up * 0.52f, V(Width, 0.84, Depth), Shell, 0.02);
            for (int drawer = 0; drawer < 4; drawer++)
            {
                float y = 0.2f + drawer * 0.17f;
                k.Box(V(0, y, Front - 0.01f), V(Width - 0.06f, 0.15, 0.02), Shell.Shaded(1.04f), 0.006);
                k.Box(V(0, y + 0.035, Front - 0.024f), V(0.34, 0.03, 0.012), Trim, 0.004);
                k.Box(V(-0.38, y, Front - 0.022f), V(0.08, 0.05, 0.004), Interiors.Paper);
                k.Box(V(0, y - 0.078, Front - 0.005f), V(Width - 0.06f, 0.006, 0.01), Trim);
            }
            // The upper body: the toner door across its front, a darker band at the waist, the glass and the feeder.
            k.Box(V(0, 0.97, 0), V(Width, 0.06, Depth), Trim, 0.01);
            k.Box(V(0, 1.13, 0.03), V(Width - 0.02f, 0.26, Depth - 0.06f), Shell, 0.02);
            k.Box(V(-0.1, 1.1, Front + 0.02f), V(0.7, 0.18, 0.02), Shell.Shaded(1.05f), 0.008);
            k.Box(V(-0.1, 1.17, Front + 0.006f), V(0.22, 0.025, 0.012), Trim);
            k.Box(V(0, 1.262, 0.04), V(Width - 0.12f, 0.008, Depth - 0.16f), Wares.Plain.Tinted(0x1C2428, 0));
            using (k.At(V(0, 1.27, Depth / 2 - 0.04f), pitch: -7))
            {
                k.Box(V(0, 0.03, -0.3), V(Width - 0.06f, 0.06, 0.6), Shell.Shaded(0.96f), 0.015);
                k.Box(V(0.05, 0.07, -0.33), V(0.56, 0.03, 0.36), Trim, 0.01);
                k.Box(V(0.05, 0.088, -0.33), V(0.3, 0.006, 0.3), Interiors.Paper);
                k.Box(V(-0.3, 0.065, -0.3), V(0.26, 0.02, 0.3), Trim, 0.005);
            }
            // The panel on its arm, tilted up toward whoever stands at it.
            using (k.At(V(0.34, 1.24, Front - 0.08f), pitch: 25))
            {
                k.Box(default, V(0.38, 0.04, 0.2), Trim, 0.01);
                k.Pane(V(-0.07, 0.021, 0.0), 0.16, 0.1, V(0.1, 0.28, 0.22));
                for (int row = 0; row < 3; row++)
                for (int key = 0; key < 3; key++)
                    k.Box(V(0.06 + key * 0.035, 0.024, -0.05 + row * 0.035), V(0.025, 0.01, 0.025), Shell);
                k.Box(V(0.15, 0.024, 0.05), V(0.04, 0.012, 0.04), Wares.Plain.Tinted(0x3C8C4C, 0));
            }
            k.Pane(V(0.47, 1.02, Front - 0.002f), 0.02, 0.02, V(1.6, 0.7, 0.2));
            // The finisher: a tall narrow tower on the right, its trays stepping out with the last job in them.
            k.Box(V(Width / 2 + 0.2f, 0.55, 0), V(0.4, 1.02, Depth - 0.1f), Shell, 0.02);
            k.Box(V(Width / 2 + 0.2f, 0.06, 0), V(0.36, 0.08, Depth - 0.16f), Interiors.Charcoal);
            for (int tray = 0; tray < 3; tray++)
            {
                using (k.At(V(Width / 2 + 0.48f, 0.58 + tray * 0.16, 0), roll: 14))
                {
                    k.Box(default, V(0.28, 0.015, 0.4), Trim, 0.004);
                    k.Box(V(0, 0.015 + tray * 0.006, 0), V(0.21, 0.02 + tray * 0.012, 0.3), Interiors.Paper);
                }
            }
            // The jam, a sheet crumpled half out of the side door, and the door itself let down.
            using (k.At(V(-Width / 2 - 0.01f, 0.72, -0.05), roll: -70))
                k.Box(V(0, 0.13, 0), V(0.012, 0.26, 0.4), Shell.Shaded(0.95f), 0.004);
            using (k.At(V(-Width / 2 - 0.06f, 0.76, -0.05), yaw: 12, roll: 40))
                k.Box(default, V(0.2, 0.003, 0.24), Interiors.Paper);
            k.Box(V(0.26, 0.003, Front - 0.3f), V(0.21, 0.003, 0.3), Interiors.Paper);
            k.Obstacle(V(Width + 0.6f, 1.3, Depth + 0.1f), Surface.Metal, foot: V(0.2, 0, 0));
        });

    /// <summary>A pallet of paper in its cartons, the top one torn open and a few reams gone from it.</summary>
    public static Prop Reams() =>
        new(k =>
        {
            var pallet = Woods.Timber.Tinted(0xA08C68, 0.3f);
            foreach (int side in new[] { -1, 0, 1 })
                k.Box(V(0, 0.05, side * 0.36), V(1.0, 0.1, 0.09), pallet, 0.004);
            for (int slat = 0; slat < 5; slat++)
                k.Box(V(-0.4 + slat * 0.2, 0.12, 0), V(0.14, 0.025, 0.84), pallet, 0.003);
            for (int layer = 0; layer < 3; layer++)
            for (int row = 0; row < 2; row++)
            for (int column = 0; column < 2; column++)
            {
                if (layer == 2 && row == 1 && column == 1)
                    continue;
                var at = V(-0.22 + column * 0.45, 0.27 + layer * 0.29, -0.19 + row * 0.4);
                using (k.At(at, yaw: k.Dice.Spread(3)))
                {
                    k.Box(default, V(0.43, 0.27, 0.38), Carton, 0.006);
                    k.Box(V(0, 0, -0.191), V(0.2, 0.06, 0.002), Interiors.Paper);
                    k.Box(V(0, 0.136, 0), V(0.04, 0.002, 0.385), Wares.Plain.Tinted(0xA89878, 0));
                }
            }
            // The opened carton: its flaps thrown back and the wrapped reams standing in it.
            var open = V(0.23, 0.85, 0.21);
            k.Box(open, V(0.43, 0.27, 0.38), Carton, 0.006);
            k.Box(open + Up * 0.135f, V(0.4, 0.004, 0.35), Carton.Shaded(0.6f));
            for (int ream = 0; ream < 3; ream++)
                k.Box(open + V(-0.13 + ream * 0.11, 0.16, 0), V(0.1, 0.05, 0.3), Wrapping(ream), 0.005);
            foreach (int side in Sides)
                using (k.At(open + V(side * 0.215, 0.135, 0), roll: side * -120))
                    k.Box(V(0, 0.09, 0), V(0.004, 0.18, 0.36), Carton);
            k.Box(V(-0.1, 0.16, -0.6), V(0.22, 0.05, 0.3), Wrapping(0), 0.005);
            k.Obstacle(V(1.0, 1.0, 0.85), Surface.Wood);
        });

    /// <summary>Reams in their wrappers, stacked crooked as they were counted out.</summary>
    public static Prop Stack(int reams) =>
        Prop.Dressing(k =>
        {
            for (int ream = 0; ream < reams; ream++)
                using (k.At(V(k.Dice.Spread(0.02f), 0.026 + ream * 0.052, k.Dice.Spread(0.02f)), yaw: k.Dice.Spread(8)))
                    k.Box(default, V(0.3, 0.05, 0.22), Wrapping(ream), 0.005);
        });

    private static Finish Wrapping(int ream) => Wares.Plain.Tinted(ream % 2 == 0 ? 0xE8E8E0 : 0xD8E0E8, 0.05f);

    /// <summary>
    /// The counter where jobs were finished: a laminate top on a steel frame, with the guillotine, a heavy stapler, the
    /// hole punch, finished sets squared off, and boxes of toner under it.
    /// </summary>
    public static Prop Counter(float width = 1.8f) =>
        new(k =>
        {
            const float Top = 0.9f,
                Depth = 0.7f;
            k.Box(Up * (Top - 0.02f), V(width, 0.04, Depth), Interiors.Laminate, 0.01);
            foreach (var (x, z) in Quadrants)
                k.Box(
                    V(x * (width / 2 - 0.04f), Top / 2 - 0.02f, z * (Depth / 2 - 0.04f)),
                    V(0.04, Top - 0.04f, 0.04),
                    Interiors.Steel
                );
            k.Box(Up * 0.2f, V(width - 0.06f, 0.025, Depth - 0.06f), Interiors.Steel);
            for (int box = 0; box < 4; box++)
                k.Box(
                    V(-width / 2 + 0.3f + box * 0.36f, 0.33, 0.05),
                    V(0.32, 0.24, 0.4),
                    box % 3 == 2 ? Carton : Toner,
                    0.006
                );

            // The guillotine: a board with its ruled edge, the blade on its arm raised, and the handle.
            var board = V(-width / 2 + 0.4f, Top, 0);
            k.Box(board + Up * 0.015f, V(0.5, 0.03, 0.42), Wares.Plain.Tinted(0x3C5C4C, 0.1f), 0.005);
            k.Box(board + V(0, 0.035, 0.19), V(0.5, 0.03, 0.02), Metals.Galvanised);
            for (int line = 0; line < 6; line++)
                k.Box(board + V(-0.2 + line * 0.08, 0.031, 0), V(0.003, 0.002, 0.36), Wares.Plain.Tinted(0xC8D0C8, 0));
            using (k.At(board + V(0.24, 0.05, 0.19), yaw: 90))
            using (k.At(default, roll: 38))
            {
                k.Box(V(0.2, 0, 0), V(0.42, 0.03, 0.01), Metals.Galvanised, 0.002);
                k.Rod(V(0.4, 0, 0), V(0.48, 0.02, 0), 0.015, Wares.Plain.Tinted(0x1C1C1C, 0));
            }
            k.Box(board + V(-0.05, 0.036, -0.04), V(0.21, 0.008, 0.3), Interiors.Paper);

            // A stapler, a punch, and the finished sets squared off in a stack with their slips.
            var (stapler, punch) = (V(0.1, Top, -0.15), V(0.4, Top, -0.1));
            k.Box(stapler + Up * 0.02f, V(0.28, 0.04, 0.06), Trim, 0.01);
            using (k.At(stapler + V(-0.13, 0.05, 0), roll: -4))
                k.Box(V(0.13, 0.015, 0), V(0.27, 0.03, 0.05), Wares.Plain.Tinted(0x8C2C28, 0.1f), 0.008);
            k.Box(punch + Up * 0.03f, V(0.16, 0.06, 0.11), Trim, 0.01);
            k.Box(punch + V(0, 0.07, -0.02), V(0.1, 0.02, 0.06), Interiors.Charcoal, 0.005);
            for (int set = 0; set < 5; set++)
                using (k.At(V(width / 2 - 0.35f, Top + 0.012 + set * 0.022, 0.1), yaw: set % 2 * 90 + k.Dice.Spread(4)))
                    k.Box(default, V(0.21, 0.02, 0.3), Interiors.Paper);
            k.Obstacle(V(width, Top, Depth), Surface.Wood);
        });

    private static readonly Finish Toner = Wares.Plain.Tinted(0x2C3440, 0.15f);

    /// <summary>A shredder on its bin, the window in its front showing the bin stuffed to the top with strips.</summary>
    public static Prop Shredder() =>
        new(k =>
        {
            k.Box(Up * 0.33f, V(0.42, 0.64, 0.32), Trim, 0.015);
            k.Box(V(0, 0.33, -0.162), V(0.3, 0.42, 0.004), Wares.Plain.Tinted(0x181C1C, 0));
            for (int strip = 0; strip < 16; strip++)
                k.Box(
                    V(-0.13 + strip * 0.017, 0.2 + k.Dice.Range(0f, 0.12f), -0.165),
                    V(0.008, k.Dice.Range(0.12f, 0.24f), 0.002),
                    Interiors.Paper
                );
            k.Box(Up * 0.72f, V(0.44, 0.16, 0.34), Shell.Shaded(0.7f), 0.02);
            k.Box(Up * 0.802f, V(0.3, 0.004, 0.02), Interiors.Charcoal);
            using (k.At(V(0, 0.81, 0), pitch: 60))
                k.Box(Up * 0.08f, V(0.2, 0.16, 0.003), Interiors.Paper);
            k.Pane(V(0.15, 0.74, -0.172), 0.02, 0.02, V(1.8, 0.3, 0.2));
            for (int fallen = 0; fallen < 12; fallen++)
                using (k.At(V(k.Dice.Spread(0.4f), 0.003, -0.35 + k.Dice.Spread(0.2f)), yaw: k.Dice.Spread(90)))
                    k.Box(default, V(0.008, 0.002, 0.22), Interiors.Paper);
            k.Obstacle(V(0.44, 0.8, 0.34), Surface.Metal);
        });
}
