using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Ebb;

/// <summary>What the fishwives worked with in the market: ice, water, the scales and the day's prices.</summary>
internal static class MarketGear
{
    public static readonly Finish Ice = Wares.Plain.Tinted(0xB8C4C8, 0.5f);
    private static readonly Finish Hose = Wares.Plain.Tinted(0x2C6C4C, 0.15f);
    private static readonly Finish Chalk = Wares.Plain.Tinted(0xE0E0D8, 0.1f);

    /// <summary>A white insulated tub of crushed ice on the floor, its lid thrown off beside it.</summary>
    public static Prop IceBox() =>
        new(k =>
        {
            var shell = Wares.Plain.Tinted(0xE4E4DC, 0.35f);
            const float Width = 1.0f,
                Depth = 0.7f,
                Height = 0.62f;
            foreach (int side in Sides)
            {
                k.Box(V(side * (Width / 2 - 0.03f), Height / 2, 0), V(0.06, Height, Depth), shell, 0.015);
                k.Box(V(0, Height / 2, side * (Depth / 2 - 0.03f)), V(Width - 0.12f, Height, 0.06), shell, 0.015);
                k.Box(V(side * (Width / 2 + 0.01f), Height * 0.7f, 0), V(0.03, 0.05, 0.3), shell.Shaded(0.85f), 0.01);
            }
            k.Box(Up * 0.04f, V(Width - 0.1f, 0.08, Depth - 0.1f), shell);
            // Moulded ribs round its walls, a drain bung low on one end, its rope handles, and the harbour's grime
            // worked into the foot of it.
            foreach (float y in new[] { 0.12f, Height - 0.1f })
            {
                foreach (int side in Sides)
                {
                    k.Box(
                        V(0, y, side * (Depth / 2 + 0.008f)),
                        V(Width + 0.02f, 0.035, 0.02),
                        shell.Shaded(0.9f),
                        0.008
                    );
                    k.Box(
                        V(side * (Width / 2 + 0.008f), y, 0),
                        V(0.02, 0.035, Depth + 0.02f),
                        shell.Shaded(0.9f),
                        0.008
                    );
                }
            }
            k.Box(V(0, 0.04, 0), V(Width + 0.03f, 0.08, Depth + 0.03f), shell.Shaded(0.55f), 0.01);
            using (k.At(V(-Width / 2 - 0.02f, 0.1, 0.18), roll: 90))
                k.Lathe(default, 6, Wares.Rubber, [0.035, 0, 0.035, 0.05, 0.045, 0.06]);
            foreach (int side in Sides)
                k.Tube(
                    [
                        V(side * (Width / 2 + 0.03f), Height * 0.72f, -0.14),
                        V(side * (Width / 2 + 0.09f), Height * 0.6f, 0),
                        V(side * (Width / 2 + 0.03f), Height * 0.72f, 0.14),
                    ],
                    0.012,
                    0.012,
                    3,
                    Seaside.Rope
                );
            k.Stain(V(0, 0, 0), 0.9f, V(0.75, 0.78, 0.7));
            k.Box(Up * (Height - 0.08f), V(Width - 0.12f, 0.04, Depth - 0.12f), Ice, 0.01);
            for (int lump = 0; lump < 9; lump++)
                k.Ball(
                    V(k.Dice.Spread(Width / 2 - 0.15f), Height - 0.06f, k.Dice.Spread(Depth / 2 - 0.12f)),
                    V(0.09, 0.04, 0.08),
                    Ice
                );
            using (k.At(V(Width / 2 + 0.25f, 0.06, 0.2), yaw: 20, roll: 6))
                k.Box(default, V(0.5, 0.05, Depth), shell, 0.015);
            k.Obstacle(V(Width, Height, Depth), Surface.Wood);
        });

    /// <summary>
    /// A fish barrow along X, tipped forward onto its legs, with the boxes of the last landing still roped on it and
    /// its handles toward +X.
    /// </summary>
    public static Prop Barrow() =>
        new(k =>
        {
            var frame = Woods.Paint.Tinted(0x3C5C68, 0.5f);
            k.Obstacle(V(2.4, 1.1, 1), Surface.Wood);
            foreach (int side in Sides)
            {
                k.Beam(V(-0.8, 0.55, side * 0.42), V(1.2, 0.72, side * 0.42), 0.06, 0.08, frame);
                k.Beam(V(0.5, 0.6, side * 0.42), V(0.55, 0, side * 0.42), 0.05, 0.05, frame);
                using (k.At(V(-0.55, 0.42, side * 0.5), pitch: 90))
                {
                    k.Hoop(default, 0.38, 0.04, Metals.Iron);
                    k.Lathe(Up * -0.04f, 8, frame, [0.06, 0, 0.06, 0.08]);
                    for (int spoke = 0; spoke < 4; spoke++)
                        k.Rod(default, Heading(spoke * 90 + 45) * 0.36f, 0.015, frame);
                }
            }
            k.Rod(V(-0.55, 0.42, -0.5), V(-0.55, 0.42, 0.5), 0.03, Metals.Iron);
            k.Box(V(-0.1, 0.62, 0), V(1.5, 0.05, 0.9), frame.Shaded(0.8f), 0.01);
            using (k.At(V(-0.15, 0.65, 0), k.Dice.Spread(5)))
                k.Place(Fishing.FishBoxes(3));
            k.Tube(
                [V(-0.6, 0.66, -0.45), V(-0.5, 1.55, -0.4), V(0.25, 1.55, 0.4), V(0.3, 0.66, 0.45)],
                0.015,
                0.015,
                3,
                Seaside.Rope
            );
        });

    /// <summary>A fish box kicked over on its side toward -Z, and the catch slid out of it across the tiles.</summary>
    public static Prop SpilledBox() =>
        new(k =>
        {
            var paint = Woods.Paint.Tinted(0x6C8C98, 0.4f);
            k.Obstacle(V(0.95, 0.6, 0.35), Surface.Wood);
            using (k.At(V(0, 0.33, 0.15), pitch: -90))
                Fishing.Box(k, paint);
            for (int fish = 0; fish < 4; fish++)
            {
                using var _ = k.At(
                    V(k.Dice.Spread(0.45f), 0.03, -0.2f - fish * 0.16f - k.Dice.Range(0f, 0.15f)),
                    yaw: k.Dice.Range(0f, 360)
                );
                Fishing.Fish(k, k.Dice.Range(0.32f, 0.42f));
            }
            k.Stain(V(0, 0, -0.6), 0.7f, V(0.8, 0.85, 0.9));
        });

    /// <summary>
    /// A hose reel on the wall with its green hose run off it across the floor toward -Z, loose in curves, and a brass
    /// nozzle at its end. Stands on the wall with its back to +Z.
    /// </summary>
    public static Prop HoseReel(float run = 3.5f) =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, 1.2, -0.02), V(0.3, 0.3, 0.04), Metals.Galvanised, 0.01);
            using (k.At(V(0, 1.2, -0.04), pitch: -90))
            {
                k.Lathe(default, 16, Wares.Plain.Tinted(0xB83C28, 0.2f), [0.26, 0, 0.26, 0.02, 0.04, 0.02, 0.04, 0.24]);
                k.Lathe(Up * 0.22f, 16, Wares.Plain.Tinted(0xB83C28, 0.2f), [0.26, 0, 0.26, 0.02, 0, 0.02]);
                for (int turn = 0; turn < 4; turn++)
                    k.Hoop(Up * (0.05f + turn * 0.045f), 0.17, 0.035, Hose);
            }
            var path = new List<Vector3> { V(0.17, 1.2, -0.2), V(0.25, 0.6, -0.3), V(0.2, 0.05, -0.45) };
            for (float along = 0.6f; along < run; along += 0.4f)
                path.Add(V(0.2 + Sin(along * 1.7f) * 0.5f, 0.03, -along));
            k.Tube(path, 0.03, 0.03, 6, Hose);
            k.Tube([path[^1], path[^1] + Forward * -0.18f], 0.03, 0.018, 6, Metals.Brass);
        });

    /// <summary>A galvanised bucket, half full of dirty water, or knocked over and empty.</summary>
    public static Prop Bucket(bool knocked = false) =>
        new(k =>
        {
            using (k.At(Up * (knocked ? 0.14f : 0), roll: knocked ? 90 : 0))
            {
                k.Lathe(default, 14, Metals.Galvanised, [0.12, 0, 0.15, 0.3, 0.155, 0.31, 0.145, 0.31, 0.11, 0.02]);
                k.Tube(
                    [V(-0.15, 0.28, 0), V(-0.1, 0.42, 0), V(0, 0.46, 0), V(0.1, 0.42, 0), V(0.15, 0.28, 0)],
                    0.006,
                    0.006,
                    4,
                    Metals.Iron
                );
                if (!knocked)
                    k.Lathe(Up * 0.2f, 14, Wares.Plain.Tinted(0x4C5448, 0), [0.14, 0, 0, 0]);
            }
            if (knocked)
                k.Stain(V(0.5, 0, 0), 0.55f, V(0.8, 0.85, 0.85), wear: 0.6f);
            k.Obstacle(V(0.34, 0.32, 0.34), Surface.Metal);
        });

    /// <summary>
    /// The board of the day's prices over the slabs: a blackboard in a painted frame, each fish chalked up with what it
    /// fetched, and the day at the top.
    /// </summary>
    public static Prop PriceBoard() =>
        Prop.Dressing(k =>
        {
            k.Box(Forward * -0.02f, V(1.3, 0.95, 0.04), Woods.Paint.Tinted(0x2C4C5C, 0.3f), 0.01);
            k.Box(Forward * -0.041f, V(1.18, 0.83, 0.004), Wares.Plain.Tinted(0x1C2420, 0.2f));
            k.Box(V(-0.2, 0.32, -0.045), V(0.6, 0.05, 0.002), Chalk);
            for (int row = 0; row < 6; row++)
            {
                float y = 0.18f - row * 0.1f;
                k.Box(V(-0.3, y, -0.045), V(k.Dice.Range(0.3f, 0.46f), 0.03, 0.002), Chalk.Shaded(0.9f));
                for (int digit = 0; digit < 3; digit++)
                    k.Box(V(0.28 + digit * 0.06, y, -0.045), V(0.04, 0.05, 0.002), Chalk.Shaded(0.85f));
                if (row == 3)
                    k.Box(V(-0.3, y, -0.047), V(0.52, 0.008, 0.002), Chalk);
            }
        });

    /// <summary>
    /// The market's scales for a slab's top, their front to -Z: a cast base, the steel pan on its column, and the white
    /// dial looking out at the buyer with its needle stopped.
    /// </summary>
    public static Prop Scales() =>
        Prop.Dressing(k =>
        {
            var casting = Metals.Enamel.Tinted(0xA83C30, 0.3f);
            k.Box(Up * 0.04f, V(0.32, 0.08, 0.28), casting, 0.015);
            k.Box(V(0, 0.22, 0.09), V(0.1, 0.3, 0.08), casting, 0.015);
            k.Lathe(V(0, 0.1, -0.02), 16, Metals.Galvanised, [0.03, 0, 0.03, 0.04, 0.17, 0.06, 0.18, 0.075]);
            k.Stud(V(0, 0.36, 0.05), 0.11, 0.05, casting);
            k.Stud(V(0, 0.36, 0.0), 0.095, 0.004, Metals.Enamel.Tinted(0xE8E8E0));
            using (k.At(V(0, 0.36, -0.006), roll: -35))
                k.Box(Up * 0.045f, V(0.006, 0.09, 0.002), Metals.Iron);
        });

    /// <summary>
    /// The fishwives' oilskin aprons on a peg rail, long to the shin and stiff with scales, and a magnetic strip of
    /// knives and a steel beside them.
    /// </summary>
    public static Prop Aprons() =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, 0, -0.02), V(1.6, 0.08, 0.04), Woods.Paint.Tinted(0x4C6068, 0.3f), 0.01);
            // Each hangs a little proud of the one before, where their hems overlap.
            foreach (
                var (x, colour, swing) in new[] { (-0.5f, 0xC87830, 4f), (0, 0xD8B040, -3f), (0.45f, 0x3C5C4C, 2f) }
            )
            {
                float proud = -x * 0.03f;
                k.Box(V(x, 0, -0.08 + proud), V(0.03, 0.03, 0.1), Metals.Iron);
                using (k.At(V(x, -0.02, -0.08 - 0.015f + proud), roll: swing))
                {
                    var oilskin = Wares.Plain.Tinted(colour, 0.35f);
                    k.Box(V(0, -0.5, 0), V(0.5, 0.95, 0.015), oilskin, 0.005);
                    k.Box(V(0, -0.06, 0), V(0.3, 0.1, 0.02), oilskin.Shaded(0.9f), 0.005);
                }
            }
            k.Box(V(1.2, -0.2, -0.02), V(0.5, 0.05, 0.04), Metals.Iron);
            for (int knife = 0; knife < 4; knife++)
            {
                float x = 1.02f + knife * 0.11f;
                k.Box(V(x, -0.1, -0.05), V(0.025, 0.12, 0.01), Woods.Timber.Tinted(0x3C2C20, 0.2f), 0.004);
                k.Box(V(x, -0.27, -0.05), V(0.03 - knife % 2 * 0.01, 0.2 + knife % 2 * 0.06, 0.003), Metals.Galvanised);
            }
        });
}
