using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Nature;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>
/// The bank that she ran up on: grey sand in long ripples, the channel round it, and what lies far off across the
/// water. Nothing out there is reached; the dead come from it.
/// </summary>
internal static class Sandbank
{
    private const float SeaLevel = -0.9f;

    public static readonly Covering WetSand = new(3, SandAt);
    public static readonly Finish DriftedSand = WetSand.Tinted(0xC4AE8C, 0.2f);

    private static readonly Finish Kelp = Masonry.Stone.Tinted(0x3C4430, 0.3f);
    private static readonly Finish Orange = Metals.Enamel.Tinted(0xC86434, 0.55f);

    public static Terrain Terrain() =>
        new()
        {
            Finish = WetSand.Tinted(0xBCA88C, 0.2f),
            Surface = Surface.Sand,
            // Wet where the tide has just left it, but drier than the water, so that the bank reads beyond her rail.
            Wetness = 0.9f,
            Relief = (x, z) =>
            {
                float reach = Hypot(x * 0.55f, z * 0.9f);
                float swell = 0.3f * Sin(x * 0.07f + z * 0.05f) * Ramp(30, 50, reach);
                return -0.05f + swell - Ramp(58, 92, reach) * 3.2f + Ramp(120, 260, reach) * 6 - Channels(x, z);
            },
        };

    // The runnels that the ebb has cut through the bank on either side of her, still holding water between their
    // banks, with a third winding in under her bow.
    private static readonly Func<float, float>[] Runnels =
    [
        x => -31 + 4 * Sin(x * 0.06f) + 2 * Sin(x * 0.17f + 1),
        x => 38 + 5 * Sin(x * 0.045f + 1) + 1.5f * Sin(x * 0.2f),
    ];

    private static float Channels(float x, float z)
    {
        float deepest = 0;
        foreach (var runnel in Runnels)
            deepest = Max(deepest, Ramp(4.5f, 1.2f, Abs(z - runnel(x))));
        // Under the bow the tide scoured a pool as it ran round her.
        float bow = Ramp(12, 4, Hypot((x - 52) * 0.6f, z - 3 * Sin(x * 0.1f)));
        return Max(deepest, bow) * 1.35f;
    }

    // Wet, darker sand along the runnels' banks, where the water has only just gone off it.
    private static readonly Finish Sodden = WetSand.Tinted(0x5A5446, 0.1f);
    private static readonly Finish Wrack = Masonry.Stone.Tinted(0x2C3024, 0.3f);

    public static void Describe(MapBuilder map)
    {
        map.Place(Farther(), fineness: Fineness.Distant);
        foreach (
            var (x, z, size) in new[]
            {
                (-30f, 26f, 2.2f),
                (14, -24, 1.6f),
                (44, 18, 3),
                (-52, -14, 2.4f),
                (2, 30, 1.2f),
            }
        )
            map.Place(Weeded(size), x, z, fineness: new(8 / size, Sketch.Always));
        map.Place(Ribs(), 34, -34, yaw: 30, Fineness.Distant);
        map.Place(Lifeboat(), -22, -15.5f, yaw: 84, Fineness.Outdoor);
        // The bank's marks, that she ran past: a beacon on its spit and a buoy the tide left lying on the sand.
        map.Place(Beacon(), 74, -30, fineness: Fineness.Distant);
        map.Place(Beacon(), -66, 34, fineness: Fineness.Distant);
        map.Place(Buoy(), 46, 27, yaw: 40, Fineness.Distant);
        foreach (var (x, z) in new[] { (52f, -18f), (55, -14), (58, -10), (-40, 30), (-44, 27) })
            map.Place(Stake(), x, z, yaw: x * 13, Fineness.Distant);
        map.Place(Banks(), fineness: new(2, Sketch.Always));
        // What the ebb stranded on her lee side, within sight of her rail.
        map.Place(Jetsam(), -6, -15, yaw: 20, Fineness.Outdoor);
        map.Place(Jetsam(), 22, 14.5f, yaw: 200, Fineness.Outdoor);
    }

    /// <summary>
    /// The runnels' sodden banks, each side of the water, and the line of weed and wrack that the last tide left a
    /// little above them.
    /// </summary>
    private static Prop Banks() =>
        Prop.Dressing(k =>
        {
            foreach (var runnel in Runnels)
            foreach (int side in Sides)
            {
                k.Patch(
                    40,
                    2,
                    Sodden,
                    SurfacePass.Lightmapped,
                    (u, v) =>
                    {
                        // Wound the same way up on either bank.
                        float x = -110 + (side > 0 ? u : 1 - u) * 220,
                            z = runnel(x) + side * (1.4f + v * (3.5f + 1.5f * Sin(x * 0.13f)));
                        return V(x, k.Ground(x, z).Y + 0.04f, z);
                    }
                );
                for (float x = -100; x < 100; x += k.Dice.Range(2, 5))
                {
                    if (k.Dice.OneIn(3))
                        continue;
                    float z = runnel(x) + side * (5.6f + k.Dice.Range(-0.8f, 0.8f));
                    using (k.At(k.Ground(x, z) + Up * 0.03f, yaw: k.Dice.Range(70f, 110f)))
                        k.Box(default, V(0.6, 0.09, k.Dice.Range(1.5f, 3.5f)), Wrack, 0.02);
                }
            }
        });

    public static void Flood(MapScene scene) =>
        scene.AddWater(
            V(0, SeaLevel, 0),
            new()
            {
                Size = new(700),
                Ripple = 0.35f,
                Deep = Colour.Hex(0x1C2C2C),
                Clarity = 0.4f,
            },
            V(700, 1.5f, 700)
        );

    /// <summary>
    /// The sand that the tide has pushed in through a breach: a low fan from the foot of the wall at the origin out
    /// toward -Z, highest against the plating and thinning to nothing, rippled by the water that carried it. Its thin
    /// edge sinks into the plate in a ragged line, and a dusting spreads past it on the steel.
    /// </summary>
    public static Prop Drift(float width, float reach) =>
        Prop.Dressing(k =>
        {
            int seed = (int)(width * 37 + reach * 101);
            foreach (int wind in Sides)
                k.Patch(
                    14,
                    9,
                    DriftedSand,
                    SurfacePass.Lightmapped,
                    (u, v) =>
                    {
                        // Narrowing as it runs in, and reaching farthest in the middle, so that its edge is a tongue;
                        // the last few centimetres go under the plate wherever the noise thins them.
                        float across = (wind > 0 ? u : 1 - u) - 0.5f,
                            body = (1 - v) * (1 - 4 * across * across),
                            ragged = Fractal(u * 0.5f + (wind > 0 ? 0 : 0.5f), v, 16, 10, seed, 3) - 0.5f,
                            ripples = 0.02f * Sin(v * reach * 9 + across * 2.5f + ragged * 3) * Ramp(0, 0.4f, body);
                        return V(
                            across * width * (1 - 0.45f * v),
                            0.3f * body * body * (2 - body) + ripples + 0.09f * ragged - 0.03f + 0.02f * body,
                            -v * reach * (1 - 2.4f * across * across) * (1.1f + 0.2f * ragged)
                        );
                    }
                );
            // The dust that the wind lifts off it, laid pale on the plate past its edge.
            k.Stain(V(0, 0.01, -reach * 0.55f), Max(width, reach) * 0.55f, V(1.2, 1.08, 0.88));
        });

    /// <summary>Her lifeboat, fallen from its davits and lying on its side, its orange faded almost to pink.</summary>
    private static Prop Lifeboat() =>
        new(k =>
        {
            using (k.At(V(0, 1.1, 0), roll: 70))
            {
                k.Patch(
                    10,
                    4,
                    Orange,
                    SurfacePass.Lightmapped,
                    (u, v) =>
                    {
                        float angle = (v - 0.5f) * PI;
                        float width = 1.3f * Sqrt(Max(0, 1 - Pow(2 * u - 1, 4)));
                        return V(Sin(angle) * width, -Cos(angle) * 1.1f, (u - 0.5f) * 6.5f);
                    }
                );
                k.Box(V(0, 0.05, 0), V(2.5, 0.1, 6), Metals.Enamel.Tinted(0xD8D4C8, 0.5f));
            }
            k.Obstacle(V(2.6, 2.6, 6.6), Surface.Metal);
        });

    /// <summary>A box that went over the side and stuck in the sand on its end, its doors to the sky.</summary>
    public static Prop Upended(int seed) =>
        new(k =>
        {
            using (k.At(V(0, Cargo.ContainerLength / 2 - 0.4f, -Cargo.ContainerHeight / 2), pitch: -90 + seed % 3 * 4))
                k.Place(Cargo.Box(Cargo.Liveries[seed % Cargo.Liveries.Length]), V(0, 0, 0), 90);
            k.Obstacle(V(2.7, 5.6, 2), Surface.Metal);
        });

    /// <summary>What washed up against her: drums, a crate and the lashings that held them.</summary>
    public static Prop Jetsam() =>
        new(k =>
        {
            k.Place(Kit.Props.Containers.CrateStack(), V(-0.5, 0, 0), 12);
            k.Place(Kit.Props.Containers.OilDrum(Cargo.Liveries[3]), V(0.9, 0, -0.3));
            k.Obstacle(V(2.7, 2.4, 2), Surface.Wood);
        });

    /// <summary>Rocks of the bank, hung with weed.</summary>
    public static Prop Rocks() =>
        new(k =>
        {
            k.Place(GroundCover.Rock(1.9f), V(-0.4, 0, 0));
            k.Place(GroundCover.Rock(1.3f), V(0.7, 0, 0.2));
            k.Place(Weeded(1.1f), V(0, 1.3, -0.1));
            k.Obstacle(V(2.7, 2.4, 2), Surface.Concrete);
        });

    private static readonly Finish Green = Metals.Enamel.Tinted(0x2C6C3C, 0.5f);

    /// <summary>A channel beacon on the bank: a lattice tower on its piles, its topmark and the light that still flashes.</summary>
    private static Prop Beacon() =>
        new(k =>
        {
            const float Height = 9;
            foreach (var (x, z) in Quadrants)
            {
                k.Rod(V(x * 1.4, -1, z * 1.4), V(x * 0.4, Height, z * 0.4), 0.1, Metals.Rust);
                for (float y = 1.5f; y < Height - 1; y += 2.2f)
                {
                    float at = 1.4f - y / Height;
                    k.Rod(V(x * at, y, z * at), V(-x * at, y + 2.2f, z * at), 0.04, Metals.Rust);
                }
            }
            k.Box(Up * Height, V(1.4, 0.15, 1.4), Steel.Dark);
            k.Lathe(Up * (Height + 0.15f), 4, Green, [0.6, 0, 0, 1.4]);
            k.Lathe(
                Up * (Height + 1.6f),
                8,
                Wares.Glow(V(0.3, 2.4, 0.9)),
                [0.2, 0, 0.2, 0.35, 0, 0.4],
                SurfacePass.Emissive
            );
            k.Light(Up * (Height + 1.8f), V(0.2, 1, 0.45) * 8, 18, halo: 2.4f);
            k.Box(Up * 0.2f, V(3.4, 0.4, 3.4), Kelp, 0.1);
        });

    /// <summary>A can buoy dragged off its mooring, lying over on the sand with its chain run out.</summary>
    private static Prop Buoy() =>
        new(k =>
        {
            using (k.At(V(0, 1, 0), roll: 62))
            {
                k.Lathe(default, 14, Orange, [0, -1.2, 1.1, -1, 1.2, 0.8, 0.9, 1.3, 0, 1.35]);
                k.Box(Up * 1.9f, V(0.8, 0.08, 0.8), Steel.Dark);
                k.Rod(Up * 1.35f, Up * 2.6f, 0.06, Steel.Dark);
                k.Ball(Up * 2.7f, new Vector3(0.3f), Steel.Dark);
            }
            for (int link = 0; link < 30; link++)
                using (k.At(V(1 + link * 0.12f, 0.03, Sin(link * 0.3f) * 0.6f), yaw: link % 2 * 90, roll: 90))
                    k.Hoop(default, 0.07, 0.02, Metals.Rust);
        });

    /// <summary>A stake of an old fish weir, black and leaning.</summary>
    private static Prop Stake() =>
        Prop.Dressing(k =>
        {
            float lean = k.Dice.Range(-14f, 14f);
            using (k.At(default, roll: lean))
                k.Tube([Up * -0.5f, Up * k.Dice.Range(1.2f, 2.4f)], 0.12, 0.08, 6, Woods.Timber.Tinted(0x2C2824, 0.4f));
        });

    private static Prop Weeded(float size) =>
        new(k =>
        {
            k.Place(GroundCover.Rock(size));
            for (int i = 0; i < 6; i++)
            {
                var at = V(k.Dice.Range(-0.6f, 0.6f), 0.1f, k.Dice.Range(-0.5f, 0.5f)) * size;
                k.Box(at, V(0.5, 0.06, 0.3) * size, Kelp, 0.02);
            }
        });

    /// <summary>The frames of a ship that came to the bank long before her, out on the edge of the channel.</summary>
    private static Prop Ribs() =>
        new(k =>
        {
            for (float z = -14; z <= 14; z += 2.2f)
            {
                float lean = k.Dice.Range(-8f, 8f);
                foreach (int side in Sides)
                {
                    using (k.At(V(side * 4, 0, z), roll: side * (20 + lean)))
                        k.Box(Up * 2.2f, V(0.3, 4.4 - Abs(z) * 0.12f, 0.25), Metals.Rust.Tinted(0x5C3C2C, 0.3f));
                }
            }
            k.Box(V(0, 0.2, 0), V(0.6, 0.4, 30), Metals.Rust.Tinted(0x4C3428, 0.3f));
        });

    /// <summary>
    /// Across the water, near enough to show through the haze: the coast to the north with its radio mast and, out on
    /// its headland, the lighthouse that she missed; and a tanker sunk to her bridge in the south.
    /// </summary>
    private static Prop Farther() =>
        new(k =>
        {
            var rock = Masonry.Stone.Tinted(0x2C3430, 0.2f);
            for (float x = -420; x < 420; x += 30)
            {
                float height = 12 + 16 * Pattern.World(V(x * 0.01f, 0, 0), 2);
                k.Box(V(x, height / 2 - 3, 175 + 18 * Sin(x * 0.013f)), V(36, height, 36), rock, 8);
            }
            k.Box(V(-150, 2, 145), V(60, 10, 30), rock, 6);
            k.Tube([V(60, 14, 185), V(60, 62, 185)], 0.8, 0.4, 6, Steel.Dark);
            k.Lathe(V(60, 62, 185), 6, Wares.Glow(V(3, 0.2, 0.15)), [0.9, 0, 0.9, 1.2, 0, 1.4], SurfacePass.Emissive);

            using (k.At(V(-150, 7, 140)))
            {
                k.Lathe(default, 14, Steel.White, [3.2, 0, 2.4, 22, 0, 22]);
                k.Lathe(Up * 10, 14, Steel.Boot, [2.95, 0, 2.75, 4]);
                k.Lathe(Up * 22, 14, Steel.Dark, [3.4, 0, 3.4, 0.5, 0, 0.5]);
                k.Lathe(Up * 22.5f, 10, Wares.Glow(V(4, 3.4, 2.2)), [1.6, 0, 1.6, 2.4, 0, 2.4], SurfacePass.Emissive);
                k.Lathe(Up * 24.9f, 10, Steel.Dark, [1.9, 0, 0, 1.4]);
                k.Light(Up * 24, V(1, 0.85, 0.6) * 30, 60, halo: 6);
            }

            // The tanker, down by the head with a list to port: her round stern and the house over it still stand
            // clear, its decks stepped back under the bridge and its wings, the funnel raked behind, and her long deck
            // running forward into the water with its pipes and its catwalk.
            using (k.At(V(90, SeaLevel, -150), yaw: 35, pitch: -2.5f, roll: 6))
            {
                k.Lathe(V(-2, -2, 0), 16, Steel.Hull, [8.5, 0, 8.5, 6, 8.7, 6.2, 0, 6.2]);
                k.Box(V(24, 2.1, 0), V(52, 8.2, 17), Steel.Hull);
                k.Box(V(24, 6.3, 0), V(52, 0.3, 16.4), Steel.Deck);
                foreach (float z in new[] { -1.2f, 0, 1.2f })
                    k.Rod(V(8, 6.9, z), V(50, 6.9, z), 0.3, Steel.Dark);
                k.Box(V(30, 8, 0), V(44, 0.2, 1.4), Steel.Dark);
                for (float x = 10; x < 50; x += 6)
                    k.Box(V(x, 7.2, 0), V(0.3, 1.8, 0.3), Steel.Dark);
                for (int tier = 0; tier < 4; tier++)
                {
                    float y = 6.4f + tier * 2.9f,
                        depth = 13 - tier * 1.2f,
                        length = 11 - tier * 1.4f;
                    k.Box(V(-1 + tier * 0.6f, y + 1.4f, 0), V(length, 2.8, depth), Steel.White);
                    k.Box(
                        V(-1 + tier * 0.6f + length / 2 + 0.02f, y + 1.7f, 0),
                        V(0.05, 0.7, depth - 1.5f),
                        Steel.Dark
                    );
                    foreach (int side in Sides)
                        k.Box(
                            V(-1 + tier * 0.6f, y + 1.7f, side * (depth / 2 + 0.02f)),
                            V(length - 1.5f, 0.7, 0.05),
                            Steel.Dark
                        );
                }
                k.Box(V(1.5, 16.2, 0), V(1.6, 0.4, 19), Steel.White);
                using (k.At(V(-6, 17.5, 0), pitch: 0, roll: 0))
                {
                    k.Box(V(0, 3, 0), V(4.5, 6, 3.4), Steel.White);
                    k.Box(V(0, 4.4, 0), V(4.6, 1.4, 3.5), Steel.Boot);
                    k.Box(V(-0.6, 6.2, 0), V(3.6, 0.4, 3), Steel.Dark);
                }
                k.Tube([V(2, 18, 0), V(2, 27, 0)], 0.25, 0.12, 6, Steel.White);
                k.Box(V(2, 25, 0), V(0.2, 0.2, 4), Steel.White);
                k.Stain(V(4, 6, 8.6), 6, V(0.4, 0.22, 0.12), wear: 0.5f);
            }
        });

    private static Texel SandAt(float u, float v)
    {
        // Ripples across the flow, bent and broken into short crests, so that no two rows line up over a distance.
        float bend = Fractal(u, v, 4, 4, 611, 3) * 1.6f + Fractal(u, v, 9, 9, 615, 2) * 0.5f,
            ripple = Sin((v * 11 + u * 2 + bend) * Tau),
            crests = Ramp(0.3f, 0.65f, Fractal(u, v, 7, 5, 616, 3)),
            grain = Fractal(u, v, 90, 90, 612, 2),
            patch = Fractal(u, v, 3, 3, 613, 4, 0.6f),
            shell = Ramp(0.82f, 0.9f, Fractal(u, v, 40, 40, 614, 2));
        ripple *= crests;
        float wet = Ramp(0.3f, -0.6f, ripple) * (0.3f + 0.7f * patch) * 0.5f + Ramp(0.55f, 0.8f, patch) * 0.3f;
        var colour = Mix(Rgb(0x948C7C), Rgb(0x5C5850), wet) * (0.88f + 0.2f * grain);
        return new(Mix(colour, Rgb(0xD8D0C0), shell * 0.6f), ripple * 0.01f + grain * 0.002f, 0.15f + 0.55f * wet);
    }
}
