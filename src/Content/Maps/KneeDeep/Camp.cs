using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>What the fishermen left in their camp: racks, a smoker, a skiff that sank at its rope.</summary>
internal static class Camp
{
    public const float BenchTop = 1;

    private static readonly Finish Hide = Fabrics.Cloth.Tinted(0x6C5C48);
    private static readonly Finish Ash = ((Finish)Masonry.Stone).Shaded(0.22f);
    private static readonly Finish Charred = Bayou.Stake.Shaded(0.3f);

    /// <summary>
    /// A ring of fieldstones round a bed of coals, driftwood burning in a cone on it, and a pot hung over it from a
    /// tripod of poles.
    /// </summary>
    public static Prop Firepit() =>
        new(k =>
        {
            const int Stones = 12;
            for (int i = 0; i < Stones; i++)
                k.Place(
                    GroundCover.Rock(k.Dice.Range(0.2f, 0.32f)),
                    Heading(i * 360f / Stones + k.Dice.Spread(9)) * k.Dice.Range(0.62f, 0.7f)
                );
            // Ash trodden out round the ring, and the bed of coals inside it, glowing through the grey.
            k.Stain(default, 1.1f, Grey(0.4f));
            k.Lathe(default, 12, Ash, [0.55, 0, 0.5, 0.04, 0.3, 0.07, 0, 0.08]);
            for (int i = 0; i < 14; i++)
                k.Ball(
                    Heading(k.Dice.Range(0f, 360)) * k.Dice.Range(0.05f, 0.42f) + Up * 0.06f,
                    V(0.07, 0.035, 0.06) * k.Dice.Range(0.6f, 1.3f),
                    Wares.Glow(V(1.7, 0.5, 0.1) * k.Dice.Range(0.5f, 1.2f)),
                    SurfacePass.Emissive
                );
            // Driftwood leant together over the coals, blacked where the flames lick it.
            for (int i = 0; i < 5; i++)
            {
                var foot = Heading(i * 72 + k.Dice.Spread(12)) * 0.48f + Up * 0.04f;
                k.Beam(foot, Up * 0.5f + Heading(i * 72) * 0.06f, 0.07, 0.07, Charred);
            }
            k.Beam(V(-0.45, 0.06, 0.12), V(0.4, 0.09, -0.22), 0.09, 0.08, Charred);
            k.Place(Lamps.Fire(0.62f, 0.75f), Up * 0.05f);
            k.Place(Lamps.Fire(0.55f, 0.62f), Up * 0.05f, 90);
            foreach (int leg in new[] { 0, 120, 240 })
                k.Rod(Heading(leg) * 0.85f, Up * 1.6f, 0.03, Bayou.Stake);
            k.Lathe(Up * 0.82f, 12, Metals.Iron, [0.12, 0, 0.2, 0.1, 0.19, 0.26, 0.17, 0.28]);
            k.Wire(Up * 1.6f, Up * 1.1f, 0);
            k.Light(Up * 0.5f, Lamps.Firelight * 5, 7, halo: 1.2f);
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

    /// <summary>
    /// The skin of a smoked fish, laid across u and along v from the tail to the snout: gold where the smoke took, brown
    /// along the back, scaled, with the lateral line down the middle, the gill cover's edge and the eye.
    /// </summary>
    private static readonly Covering SmokedSkin = new(Covering.Stretched, SmokedSkinAt);

    private static Texel SmokedSkinAt(float u, float v)
    {
        float across = Abs(u * 2 - 1);
        const int Rows = 26,
            Columns = 7;
        float row = v * Rows,
            column = u * Columns + (int)row % 2 * 0.5f;
        // Each scale is a crescent whose free edge, toward the tail, is darker.
        float edge = Ramp(0.25f, 0.5f, Hypot(Fract(column) - 0.5f, (Fract(row) - 0.8f) * 0.9f));
        float gill = Ramp(0.012f, 0.004f, Abs(v - 0.76f - 0.06f * across * across)),
            eye = Hypot((u - 0.32f) * 1.6f, v - 0.9f),
            lateral = Ramp(0.02f, 0.006f, Abs(u - 0.5f)) * Ramp(0.74f, 0.7f, v),
            bloom = Pattern.Fractal(u, v, 3, 8, 320, 3);
        var colour = Mix(Rgb(0xC08A44), Rgb(0x4C2C14), Saturate(across * across * 1.2f + 0.25f * bloom));
        colour *= v < 0.76f ? 1 - 0.3f * edge : 0.82f;
        colour = Mix(colour, Rgb(0xD8B070), lateral * 0.5f);
        colour *= 1 - 0.6f * gill;
        colour =
            eye < 0.035f ? Rgb(0x0C0A08)
            : eye < 0.055f ? Rgb(0xC8B478)
            : colour;
        return new(colour, (1 - edge) * 0.0008f - gill * 0.001f, 0.55f);
    }

    /// <summary>A bar hung with split fish, to hang from a beam or a rack.</summary>
    public static Prop FishRack(float length) =>
        new(k =>
        {
            k.Beam(V(-length / 2, 0, 0), V(length / 2, 0, 0), 0.05, 0.05, Bayou.Stake);
            // Each hangs by its tail from a hook, turned as it was thrown on: split and opened flat, the smoked
            // flesh gold inside a scaled skin, the tail fin spread above and the head hanging below.
            for (float x = 0.2f - length / 2; x < length / 2; x += k.Dice.Range(0.22f, 0.34f))
            {
                float drop = k.Dice.Range(0.28f, 0.5f);
                float shade = k.Dice.Range(0.75f, 1.1f);
                var (skin, flesh, fin) = (
                    SmokedSkin.Tinted(0xFFFFFF, 0.2f).Shaded(shade),
                    Wares.Plain.Tinted(0xB88450).Shaded(shade),
                    Wares.Plain.Tinted(0x6C4424).Shaded(shade)
                );
                using var _ = k.At(V(x, 0, 0), yaw: k.Dice.Range(-50f, 50f), roll: k.Dice.Spread(8));
                k.Rod(default, Up * -0.08f, 0.006, Metals.Iron);
                foreach (int side in Sides)
                {
                    using (k.At(V(0, -0.1, 0), roll: side * 40))
                        k.Ball(V(0, drop * 0.1f, 0), V(drop * 0.07f, drop * 0.13f, 0.004), fin);
                }
                Kipper(k, drop, skin, flesh, fin);
            }
        });

    /// <summary>
    /// A fish split down the back and opened flat, hung by its tail: a cupped, scaled skin, the smoked flesh on its face
    /// with the backbone down the middle, tapering to the tail and closing at the head.
    /// </summary>
    private static void Kipper(Sketch k, float drop, Finish skin, Finish flesh, Finish fin)
    {
        const float Top = -0.11f;
        // Narrow at the tail it hangs by, broadest past the middle, and drawn to a point at the snout.
        float Half(float t) => drop * 0.16f * Sin(PI * Pow(t, 1.25f)) + 0.006f;
        Vector3 At(float u, float t, float cup) =>
            V((u * 2 - 1) * Half(t), Top - t * drop, cup * (1 - Pow(u * 2 - 1, 2)) * Half(t));
        k.Patch(6, 8, skin, SurfacePass.VertexLit, (u, v) => At(u, v, 0.18f));
        k.Patch(6, 8, flesh, SurfacePass.VertexLit, (u, v) => At(1 - u, v, 0.06f) - Forward * 0.003f);
        k.Box(V(0, Top - drop * 0.5f, -0.004), V(0.008, drop * 0.8f, 0.004), fin);
        // The pectoral fins stand out from behind the gill covers.
        foreach (int side in Sides)
        {
            using (k.At(V(side * Half(0.72f) * 0.9f, Top - drop * 0.72f, 0.01), roll: side * 35))
                k.Ball(default, V(drop * 0.03f, drop * 0.08f, 0.003), fin);
        }
    }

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
            using (k.At(V(-0.3, BenchTop + 0.045f, 0), yaw: 8))
                Catfish(k, 0.62f);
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

    private static readonly Finish Olive = Wares.Plain.Tinted(0x34362A);
    private static readonly Finish Belly = Wares.Plain.Tinted(0x5C5A48);
    private static readonly Finish Gore = Wares.Plain.Tinted(0x5C1C18);

    /// <summary>
    /// A channel catfish on its side along X, head to -X and back to +Z: a broad flat head with its whiskers, a dark back
    /// over a pale belly slit open, and the fins.
    /// </summary>
    private static void Catfish(Sketch k, float length)
    {
        // Thickest just behind the head, which is blunt and wide; thinning to a wrist before the tail.
        float Girth(float t) => length * (0.1f * Sqrt(Saturate(t * 7)) * (1 - 0.72f * t) + 0.012f);
        Vector3 Round(float turn, float t) =>
            V((t - 0.5f) * length, Sin(turn * PI) * Girth(t) * (0.7f - 0.2f * t), Cos(turn * PI) * Girth(t));
        k.Patch(8, 10, Olive, SurfacePass.VertexLit, (u, v) => Round(u - 0.5f, v));
        k.Patch(8, 10, Belly, SurfacePass.VertexLit, (u, v) => Round(u + 0.5f, v));
        // The gutting cut along the belly, opened, with what was in it on the board.
        k.Box(V(-length * 0.12f, 0, -Girth(0.35f) * 0.96f), V(length * 0.3f, Girth(0.35f) * 0.5f, 0.01), Gore);
        k.Ball(V(-length * 0.1f, -0.02, -Girth(0.35f) - 0.07f), V(0.07, 0.02, 0.04), Gore);
        foreach (int lobe in Sides)
        {
            using (k.At(V(length / 2 + 0.02f, 0, lobe * 0.02f), yaw: lobe * -25))
                k.Ball(V(0.05, 0, 0), V(0.06, 0.005, 0.028), Olive.Shaded(0.8f));
        }
        k.Ball(V(-length * 0.1f, 0, Girth(0.25f) + 0.02f), V(0.05, 0.004, 0.04), Olive.Shaded(0.8f));
        k.Ball(V(-length * 0.3f, Girth(0.15f) * 0.5f, -Girth(0.15f) * 0.6f), V(0.04, 0.004, 0.025), Olive);
        // The whiskers: a long pair from the corners of the mouth, a short pair under the chin.
        foreach (var (side, reach) in new[] { (1, 0.13f), (-1, 0.13f), (1, 0.06f), (-1, 0.06f) })
        {
            var root = V(-length / 2 + 0.02f, side * Girth(0.05f) * 0.35f, reach > 0.1f ? 0.01f : -0.01f);
            k.Tube(
                [root, root + V(-reach * 0.5f, side * reach * 0.3f, 0), root + V(-reach, side * reach * 0.8f, 0)],
                0.004,
                0.002,
                3,
                Olive
            );
        }
        k.Ball(
            V(-length * 0.42f, Girth(0.08f) * 0.62f, Girth(0.08f) * 0.45f),
            Grey(0.008f),
            Wares.Plain.Tinted(0x101010)
        );
    }

    /// <summary>A painted board over a door.</summary>
    public static Prop Sign(float width, int paint) =>
        new(k =>
        {
            k.Box(V(0, 0, 0.04), V(width, 0.6, 0.05), Woods.Paint.Tinted(paint, 0.4f), 0.01);
            k.Box(V(0, 0.33, 0.03), V(width + 0.1, 0.06, 0.08), Bayou.Stake);
            k.Box(V(0, -0.33, 0.03), V(width + 0.1, 0.06, 0.08), Bayou.Stake);
        });

    /// <summary>The shop's counter of boards, its top dark with bait, fish slime and years of hands.</summary>
    public static Prop Counter(float width) =>
        new(k =>
        {
            k.Box(V(0, 0.5, 0), V(width, 1, 0.7), Woods.BareBoards.Tinted(0xC8B898));
            k.Box(V(0, 1.03, 0), V(width + 0.1, 0.06, 0.8), Woods.Scuffed.Tinted(0x7C6C58, 0.5f));
            k.Stain(V(-0.3, 1.061, 0.05), 0.5f, Rgb(0x3C3424), wear: 0.4f);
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
            k.Box(V(0, 1.5, 0), V(3, 2.6, 3.6), Bayou.Felt);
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
                Trap(k);
            }
            k.Place(Float(), V(0.9, 0.1, 0.3));
            k.Obstacle(V(1.6, 1.2, 0.7), Surface.Metal);
        });

    /// <summary>One wire trap about its own middle, its funnel ends along y, hooped at both ends.</summary>
    public static void Trap(Sketch k)
    {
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
