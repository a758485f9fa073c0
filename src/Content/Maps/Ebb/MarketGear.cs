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

    /// <summary>The market's scales: a white enamel dial over a steel pan, on a stand.</summary>
    public static Prop Scales() =>
        new(k =>
        {
            k.Box(Up * 0.45f, V(0.06, 0.9, 0.06), Metals.Galvanised);
            k.Box(Up * 0.02f, V(0.4, 0.04, 0.4), Metals.Iron, 0.01);
            k.Box(Up * 0.92f, V(0.36, 0.06, 0.3), Metals.Iron, 0.01);
            k.Lathe(Up * 0.95f, 16, Metals.Galvanised, [0.2, 0.02, 0.22, 0.06, 0, 0.04]);
            k.Box(V(0, 1.22, -0.06), V(0.06, 0.3, 0.06), Metals.Iron);
            k.Stud(V(0, 1.42, -0.08), 0.16, 0.06, Metals.Enamel.Tinted(0xE8E8E0));
            using (k.At(V(0, 1.42, -0.142), roll: -35))
                k.Box(Up * 0.06f, V(0.008, 0.12, 0.002), Metals.Iron);
            k.Obstacle(V(0.45, 1.1, 0.45), Surface.Metal);
        });
}
