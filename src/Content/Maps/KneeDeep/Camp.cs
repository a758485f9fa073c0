using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>What the fishermen left in their camp: racks, a smoker, a skiff that sank at its rope.</summary>
internal static class Camp
{
    public const float BenchTop = 1;

    private static readonly Finish Hide = Fabrics.Cloth.Tinted(0x6C5C48);

    /// <summary>A ring of stones with embers, and a pot on a tripod.</summary>
    public static Prop Firepit() =>
        new(k =>
        {
            for (int i = 0; i < 9; i++)
                k.Ball(
                    Heading(i * 40) * 0.62f + Up * 0.08f,
                    V(0.16, 0.12, 0.14),
                    ((Finish)Masonry.Stone).Shaded(k.Dice.Range(0.7f, 1.1f))
                );
            k.Lathe(default, 10, Wares.Glow(V(1.6, 0.5, 0.15)), [0.5, 0.02, 0.3, 0.08, 0, 0.1], SurfacePass.Emissive);
            foreach (int leg in new[] { 0, 120, 240 })
                k.Rod(Heading(leg) * 0.8f, Up * 1.5f, 0.03, Bayou.Stake);
            k.Lathe(Up * 0.55f, 12, Metals.Iron, [0.16, 0, 0.24, 0.12, 0.22, 0.3, 0.2, 0.32]);
            k.Wire(Up * 1.5f, Up * 0.87f, 0);
            k.Light(Up * 0.4f, Lamps.Firelight * 5, 7, halo: 1.2f);
            k.Obstacle(V(1.4, 0.4, 1.4), Surface.Concrete);
        });

    /// <summary>A frame of poles hung with hides and split fish.</summary>
    public static Prop DryingRack() =>
        new(k =>
        {
            foreach (int side in Sides)
                k.Beam(V(side * 1.3, -0.3, 0), V(side * 1.3, 2.3, 0), 0.1, 0.1, Bayou.Stake);
            k.Beam(V(-1.5, 2.2, 0), V(1.5, 2.2, 0), 0.08, 0.08, Bayou.Stake);
            k.Beam(V(-1.5, 1.5, 0), V(1.5, 1.5, 0), 0.06, 0.06, Bayou.Stake);
            for (int i = 0; i < 3; i++)
                k.Card(
                    V(-0.8 + i * 0.8, 2.2, 0),
                    Right * 0.32f,
                    Up * -k.Dice.Range(0.9f, 1.3f),
                    -Forward,
                    Hide.Shaded(k.Dice.Range(0.7f, 1.1f)),
                    1,
                    0.8f,
                    SurfacePass.Lightmapped
                );
            k.Place(FishRack(3), Up * 1.5f);
            k.Obstacle(V(2.8, 2.3, 0.3), Surface.Wood);
        });

    /// <summary>A bar hung with split fish, to hang from a beam or a rack.</summary>
    public static Prop FishRack(float length) =>
        new(k =>
        {
            k.Beam(V(-length / 2, 0, 0), V(length / 2, 0, 0), 0.05, 0.05, Bayou.Stake);
            // Each hangs by its tail from a hook, turned as it was thrown on: split and opened flat, the smoked
            // flesh gold inside a dark skin, the tail fin spread above and the head hanging below.
            for (float x = 0.2f - length / 2; x < length / 2; x += k.Dice.Range(0.22f, 0.34f))
            {
                float drop = k.Dice.Range(0.28f, 0.5f);
                float shade = k.Dice.Range(0.6f, 1f);
                var (skin, flesh) = (
                    Wares.Plain.Tinted(0x3C2C1C).Shaded(shade),
                    Wares.Plain.Tinted(0xB0702C).Shaded(shade)
                );
                using var _ = k.At(V(x, 0, 0), yaw: k.Dice.Range(-50f, 50f), roll: k.Dice.Spread(8));
                k.Rod(default, Up * -0.08f, 0.006, Metals.Iron);
                foreach (int side in Sides)
                {
                    using (k.At(V(0, -0.1, 0), roll: side * 28))
                        k.Ball(V(0, 0.025, 0), V(0.012, 0.04, 0.005), skin);
                }
                float middle = -0.14f - drop / 2;
                k.Ball(V(0, middle, 0), V(drop * 0.15f, drop / 2, 0.012), skin);
                foreach (int face in Sides)
                    k.Ball(V(0, middle + 0.02f, face * 0.004f), V(drop * 0.12f, drop * 0.42f, 0.01), flesh);
                k.Ball(V(0, middle - drop / 2 + 0.03f, 0), V(drop * 0.1f, 0.045, 0.02), skin.Shaded(0.7f));
            }
        });

    /// <summary>A rail of smoked fish let down from the rafters on two chains, to hang under a ceiling.</summary>
    public static Prop SmokingRail(float length, float drop) =>
        new(k =>
        {
            foreach (int side in Sides)
                k.Rod(V(side * (length / 2 - 0.2f), 0, 0), V(side * (length / 2 - 0.2f), -drop, 0), 0.012, Metals.Iron);
            k.Place(FishRack(length), Up * -drop);
        });

    /// <summary>A plank table where the catch was gutted: a fish on the board, the knife, a pail of heads beneath.</summary>
    public static Prop GuttingTable() =>
        new(k =>
        {
            k.Box(V(0, BenchTop - 0.04, 0), V(2, 0.08, 0.8), Bayou.GreyBoards.Shaded(0.8f));
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 0.9, (BenchTop - 0.08) / 2, z * 0.32), V(0.08, BenchTop - 0.08, 0.08), Bayou.Stake);
            k.Ball(V(-0.3, BenchTop + 0.05, 0), V(0.3, 0.05, 0.09), Wares.Plain.Tinted(0x8C948C));
            k.Box(V(0.25, BenchTop + 0.01, 0.1), V(0.3, 0.015, 0.04), Metals.Galvanised, 0.005);
            k.Box(V(0.45, BenchTop + 0.02, 0.1), V(0.12, 0.03, 0.035), Woods.Timber);
            k.Stain(V(-0.2, BenchTop, 0), 0.5f, Rgb(0x5C2C20), wear: 0.4f);
            k.Lathe(
                V(0.5, 0, -0.1),
                10,
                Metals.Galvanised.Shaded(0.7f),
                [0.16, 0, 0.2, 0.34, 0.18, 0.34, 0.14, 0.05, 0, 0.05]
            );
            k.Obstacle(V(2, BenchTop, 0.8), Surface.Wood);
        });

    /// <summary>A painted board over a door.</summary>
    public static Prop Sign(float width, int paint) =>
        new(k =>
        {
            k.Box(V(0, 0, 0.04), V(width, 0.6, 0.05), Woods.Paint.Tinted(paint, 0.4f), 0.01);
            k.Box(V(0, 0.33, 0.03), V(width + 0.1, 0.06, 0.08), Bayou.Stake);
            k.Box(V(0, -0.33, 0.03), V(width + 0.1, 0.06, 0.08), Bayou.Stake);
        });

    public static Prop Counter(float width) =>
        new(k =>
        {
            k.Box(V(0, 0.5, 0), V(width, 1, 0.7), Woods.BareBoards.Tinted(0xC8B898));
            k.Box(V(0, 1.03, 0), V(width + 0.1, 0.06, 0.8), Woods.Scuffed);
            k.Place(Oddments.Jars(width * 0.5f), V(-width / 4, 1.06, 0));
            k.Place(Lamps.Lantern(3, 6), V(width / 2 - 0.3, 1.06, 0));
            k.Obstacle(V(width, 1.1, 0.8), Surface.Wood);
        });

    /// <summary>Nets hung to dry, with their floats.</summary>
    public static Prop Nets(float width) =>
        new(k =>
        {
            k.Card(V(0, -1.8, -0.04), Right * width / 2, Up * 1.8f, -Forward, Metals.Netting.Tinted(0x8C9478));
            for (float x = 0.2f - width / 2; x < width / 2; x += 0.4f)
                k.Ball(V(x, -0.05, -0.06), Grey(0.06), Wares.Plain.Tinted(0xC05030));
        });

    /// <summary>A brick smoke oven with its iron door and a flue through the roof.</summary>
    public static Prop Smoker() =>
        new(k =>
        {
            k.Box(V(0, 0.9, 0), V(1.6, 1.8, 1.4), Masonry.Brick.Tinted(0x806458), 0.03);
            k.Box(V(0, 1.84, 0), V(1.7, 0.08, 1.5), Metals.Rust, 0.01);
            // The brick blacked above the fire door, where the smoke rolled out each time it was opened.
            k.Box(V(0, 1.25, -0.705), V(0.9, 0.9, 0.01), Masonry.Brick.Tinted(0x2C2420, 0.6f));
            k.Box(V(0, 0.7, -0.71), V(0.74, 0.64, 0.03), Metals.Iron);
            k.Box(V(0, 0.7, -0.72), V(0.56, 0.46, 0.02), Wares.Plain.Tinted(0x100806));
            k.Lathe(V(0, 0.5, -0.74), 8, Wares.Glow(V(1.4, 0.4, 0.1)), [0.2, 0, 0.2, 0.08], SurfacePass.Emissive);
            // The fire door, hung open on its hinges; the ash door shut below it; the damper on the flue.
            using (k.At(V(-0.3, 0.7, -0.74), 55))
            {
                k.Box(V(0.29, 0, -0.02), V(0.58, 0.5, 0.03), Metals.Iron.Shaded(0.8f), 0.01);
                k.Rod(V(0.5, 0.02, -0.04), V(0.5, 0.02, -0.1), 0.012, Metals.Iron);
            }
            k.Box(V(0, 0.18, -0.72), V(0.5, 0.2, 0.03), Metals.Iron.Shaded(0.8f), 0.01);
            k.Rod(V(-0.16, 2.6, 0), V(-0.36, 2.6, 0), 0.015, Metals.Iron);
            k.Lathe(Up * 1.8f, 10, Metals.Rust, [0.22, 0, 0.2, 3.6, 0.24, 3.7, 0.24, 4]);
            k.Light(V(0, 0.5, -0.9), Lamps.Firelight * 3, 5);
            k.Obstacle(V(1.6, 1.8, 1.4), Surface.Concrete);
        });

    /// <summary>An iron stack out through a roof, capped against the rain and sooted at its mouth.</summary>
    public static Prop Stack(float height) =>
        new(k =>
        {
            k.Lathe(Up * -0.6f, 10, Metals.Rust, [0.2, 0, 0.2, height + 0.6f]);
            k.Lathe(Up * -0.1f, 10, Metals.Rust, [0.34, 0, 0.22, 0.2]);
            k.Lathe(Up * (height + 0.25f), 10, Metals.Rust.Tinted(0x404040), [0.2, 0, 0.4, 0.12, 0, 0.35]);
            foreach (int leg in new[] { 0, 120, 240 })
                k.Rod(
                    Heading(leg) * 0.22f + Up * height,
                    Heading(leg) * 0.32f + Up * (height + 0.3f),
                    0.015,
                    Metals.Iron
                );
        });

    /// <summary>A one-room shack on short stilts, its door hanging open on the dark.</summary>
    public static Prop Cabin() =>
        new(k =>
        {
            var ground = k.Ground(0, 0).Y;
            using var _ = k.At(Up * Max(ground, KneeDeepMap.Waterline + 0.3f));
            foreach (var (x, z) in Quadrants)
                k.Lathe(V(x * 1.4, -1.8, z * 1.7), 6, Bayou.Stake, [0.13, 0, 0.12, 1.9]);
            k.Box(V(0, 0.1, 0), V(3.2, 0.2, 3.8), Bayou.GreyBoards);
            k.Box(V(0, 1.5, 0), V(3, 2.6, 3.6), Bayou.Tarpaper);
            k.Box(V(0, 1.2, -1.81), V(0.9, 1.9, 0.04), ((Finish)Woods.BareBoards).Shaded(0.3f));
            foreach (int side in Sides)
            {
                using (k.At(V(side * 0.85, 3.1, 0), roll: side * -18))
                    k.Box(default, V(1.9, 0.05, 4.2), Bayou.Tin);
            }
            k.Obstacle(V(3.2, 3.2, 3.8), Surface.Wood);
        });

    /// <summary>A skiff sunk to its gunwales, tied to a stake; its middle seat is still above the water.</summary>
    public static Prop SunkSkiff() =>
        new(k =>
        {
            using (k.At(Up * 0.2f, roll: 6))
            {
                foreach (int side in Sides)
                    k.Box(V(side * 0.75, 0.35, 0), V(0.06, 0.5, 4.2), Bayou.GreyBoards.Shaded(0.7f));
                k.Box(V(0, 0.65, 0), V(1.5, 0.06, 0.4), Bayou.GreyBoards);
                k.Box(V(0, 0.35, 2.05), V(1.5, 0.5, 0.06), Bayou.GreyBoards.Shaded(0.7f));
            }
            k.Lathe(V(0, -0.6, 2.6), 6, Bayou.Stake, [0.09, 0, 0.07, 2]);
            k.Wire(V(0, 1.3, 2.6), V(0, 0.6, 2.05), 0.1f);
            k.Obstacle(V(1.6, 0.9, 4.2), Surface.Wood);
        });

    /// <summary>Crawfish traps of wire, stacked by the bank with their floats and line.</summary>
    public static Prop Traps(int count) =>
        new(k =>
        {
            for (int i = 0; i < count; i++)
            {
                var at = i < 3 ? V((i - 1) * 0.5, 0, 0) : V((i - 3.5) * 0.5, 0.62, 0);
                using var _ = k.At(at + Up * 0.3f, yaw: k.Dice.Spread(20), pitch: 90);
                k.Lathe(
                    Up * -0.32f,
                    10,
                    Metals.Netting.Tinted(0x707868),
                    [0.06, 0, 0.22, 0.1, 0.23, 0.54, 0.06, 0.64],
                    SurfacePass.Cutout
                );
                foreach (float y in new[] { -0.22f, 0.22f })
                    k.Hoop(Up * y, 0.225, 0.008, Metals.Rust);
            }
            k.Place(Float(), V(0.9, 0.1, 0.3));
            k.Obstacle(V(1.6, 1.2, 0.7), Surface.Metal);
        });

    private static Prop Float() => new(k => k.Ball(default, Grey(0.1f), Wares.Plain.Tinted(0xC05030)));

    /// <summary>A bench with a vice, a tool rack and a lamp.</summary>
    public static Prop Workshop() =>
        new(k =>
        {
            k.Box(V(0, BenchTop - 0.04, 0), V(2.4, 0.08, 0.9), Woods.Scuffed);
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 1.1, (BenchTop - 0.08) / 2, z * 0.36), V(0.09, BenchTop - 0.08, 0.09), Woods.Timber);
            k.Box(V(-0.9, BenchTop + 0.1, -0.35), V(0.2, 0.2, 0.15), Metals.Iron);
            // The rack stands on its own two posts at the back of the bench, out in the room as it is.
            foreach (int side in Sides)
                k.Box(V(side * 1.15, (BenchTop + 1.55f) / 2, 0.5), V(0.09, BenchTop + 1.55f, 0.09), Woods.Timber);
            k.Box(V(0, BenchTop + 0.45f, 0.5), V(2.3, 0.07, 0.06), Woods.Timber);
            k.Place(Hangings.Tools(4), V(0, BenchTop + 1.4, 0.5), 180);
            k.Obstacle(V(2.4, BenchTop, 0.9), Surface.Wood);
        });
}
