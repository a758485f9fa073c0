using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>
/// The still on the east island, as a bootlegger built it: a riveted copper pot over a fieldstone firebox, its cap
/// and arm sweating into a thumper keg, and the worm coiled in a tub of swamp water, running into a jug.
/// </summary>
internal static class Moonshine
{
    /// <summary>Copper that has been hammered, heated and left in the damp: dark, dull and blooming green.</summary>
    public static readonly Covering Tarnish = new(1.4f, TarnishAt);

    private static readonly Finish Pot = Tarnish.Tinted(0xFFFFFF, 0);
    private static readonly Finish Fieldstone = Masonry.Rubble.Tinted(0x8C8478);
    private static readonly Finish Staves = Woods.BareBoards.Tinted(0xB8A088);
    private static readonly Finish Stoneware = Wares.Crockery.Shaded(0.92f);
    private static readonly Finish Glaze = Wares.Plain.Tinted(0x5C3C24);
    private static readonly Finish Glass = Wares.Plain.Tinted(0xB8C8C0, 0.3f);
    private static readonly Finish Spirit = Wares.Plain.Tinted(0xD8D0B0, 0.2f);

    /// <summary>The pot still with its firebox, thumper and worm tub, about 3.6 m across; its fire door faces -Z.</summary>
    public static Prop PotStill() =>
        new(k =>
        {
            Firebox(k);
            // The pot, riveted at its seams, with an onion cap luted on and the arm swept down to the thumper.
            k.Lathe(
                Up * 0.8f,
                18,
                Pot,
                [0.46, 0, 0.6, 0.18, 0.64, 0.42, 0.56, 0.66, 0.34, 0.84, 0.17, 0.92, 0.16, 1.04]
            );
            foreach (var (y, radius) in new[] { (0.98f, 0.62f), (1.3f, 0.6f) })
                Rivets(k, Up * y, radius, 20);
            k.Lathe(Up * 1.82f, 14, Pot, [0.17, 0, 0.27, 0.12, 0.28, 0.26, 0.2, 0.38, 0.06, 0.46, 0, 0.47]);
            k.Hoop(Up * 1.84f, 0.18, 0.025, Stoneware.Shaded(0.6f));
            k.Tube(
                [V(0.18, 2.1, 0), V(0.6, 2.12, 0), V(1.05, 1.9, 0), V(1.3, 1.5, 0), V(1.32, 1.12, 0)],
                0.06,
                0.05,
                8,
                Pot
            );

            // The thumper keg doubles the spirit; its pipe climbs out of its head and over to the worm.
            Keg(k, V(1.32, 0, 0), 0.34f, 1.05f);
            // The worm's top turn, which the pipe from the thumper runs down into.
            Vector3[] worm =
            [
                .. Enumerable.Range(0, 15).Select(i => V(2.55, 1.1 + i * 0.02, 0) + Heading(i * 30) * 0.3f),
            ];
            k.Tube(
                [V(1.38, 1.1, 0.1), V(1.6, 1.5, 0.1), V(2.1, 1.62, 0.05), worm[^1] + Up * 0.14f, worm[^1]],
                0.045,
                0.035,
                8,
                Pot
            );

            // The worm tub: a barrel of brown water, the coil's top turn just above it, the tail out at the foot.
            Keg(k, V(2.55, 0, 0), 0.5f, 1.25f);
            k.Lathe(V(2.55, 1.12, 0), 14, Wares.Plain.Tinted(0x1C1A12), [0, 0, 0.44, 0], SurfacePass.VertexLit);
            k.Tube(worm, 0.035, 0.035, 6, Pot);
            k.Tube([V(2.55, 0.35, -0.46), V(2.55, 0.34, -0.7), V(2.55, 0.26, -0.74)], 0.025, 0.02, 6, Pot);
            k.Place(Jug(), V(2.55, 0, -0.86));

            foreach (var (x, z, yaw) in new[] { (-0.6f, -1.05f, 10f), (-0.25f, -1.15f, 70f), (0.55f, -1.1f, 160f) })
                k.Place(Jug(), V(x, 0, z), yaw);
            k.Obstacle(V(3.8, 1.6, 1.4), Surface.Metal, V(1.2, 0, 0));
        });

    /// <summary>An open barrel of fermenting mash with its paddle left in, and a scum of corn on top.</summary>
    public static Prop MashBarrel() =>
        new(k =>
        {
            Keg(k, default, 0.46f, 1.1f);
            k.Patch(
                10,
                4,
                Soils.Straw.Tinted(0x8C7444),
                SurfacePass.VertexLit,
                (u, v) => Heading(-u * 360) * (v * 0.4f) + Up * (0.98f + 0.03f * Sin(u * 40 + v * 9))
            );
            k.Rod(V(-0.12, 0.7, 0.05), V(0.3, 1.75, -0.2), 0.025, Woods.Timber);
            k.Box(V(-0.05, 0.85, 0.07), V(0.12, 0.3, 0.02), Woods.Timber);
            k.Obstacle(V(1, 1.1, 1), Surface.Wood);
        });

    /// <summary>Sacks of cornmeal and sugar slumped against each other, one slit and spilling.</summary>
    public static Prop Meal() =>
        new(k =>
        {
            k.Place(Containers.Sacks(3));
            using (k.At(V(0.3, 0.62, 0.05), roll: 12))
                k.Place(Containers.Sacks(2));
            k.Stain(V(-0.6, 0, -0.45), 0.45f, Rgb(0xD8C898), wear: 0.3f);
        });

    /// <summary>A stoneware jug, its shoulder dipped in brown glaze, corked.</summary>
    public static Prop Jug() =>
        new(k =>
        {
            k.Lathe(default, 12, Stoneware, [0.12, 0, 0.16, 0.08, 0.17, 0.22]);
            k.Lathe(Up * 0.22f, 12, Glaze, [0.17, 0, 0.14, 0.08, 0.05, 0.14, 0.045, 0.19, 0.05, 0.2, 0, 0.2]);
            k.Lathe(Up * 0.4f, 6, Woods.Timber, [0.035, 0, 0.04, 0.05, 0, 0.05], SurfacePass.VertexLit);
            k.Tube([V(0.05, 0.36, 0), V(0.14, 0.37, 0), V(0.16, 0.3, 0)], 0.015, 0.015, 4, Glaze);
        });

    /// <summary>
    /// A dozen quart jars of the run in a slatted crate, clear as water but for the lamp in them, their zinc lids
    /// screwed down; stacked crates read from across the yard as what the still was for.
    /// </summary>
    public static Prop JarCrate() =>
        new(k =>
        {
            const float Width = 0.62f,
                Depth = 0.48f,
                Height = 0.3f;
            k.Box(V(0, 0.02, 0), V(Width, 0.04, Depth), Staves);
            foreach (int side in Sides)
            {
                foreach (float y in new[] { 0.08f, 0.22f })
                {
                    k.Box(V(0, y, side * Depth / 2), V(Width, 0.08, 0.02), Staves);
                    k.Box(V(side * Width / 2, y, 0), V(0.02, 0.08, Depth), Staves);
                }
            }
            for (int row = 0; row < 3; row++)
            for (int column = 0; column < 4; column++)
            {
                var at = V((column - 1.5f) * 0.145f, 0.04, (row - 1) * 0.145f);
                if (k.Dice.OneIn(9))
                    continue;
                k.Lathe(at, 8, Glass, [0.06, 0, 0.065, 0.03, 0.065, 0.2, 0.045, 0.24, 0.04, 0.26]);
                k.Lathe(at + Up * 0.03f, 8, Spirit, [0.06, 0, 0.06, 0.14, 0, 0.14], SurfacePass.VertexLit);
                k.Lathe(at + Up * 0.25f, 8, Metals.Galvanised, [0.045, 0, 0.045, 0.03, 0, 0.03], SurfacePass.VertexLit);
            }
            k.Obstacle(V(Width, Height, Depth), Surface.Wood);
        });

    /// <summary>Crates of jars stacked two and three high, one opened on top with a jar stood out beside it.</summary>
    public static Prop JarStack() =>
        new(k =>
        {
            foreach (
                var (x, y, z, yaw) in new[]
                {
                    (0f, 0f, 0f, 4f),
                    (0.66f, 0f, 0.04f, -6f),
                    (0.05f, 0.3f, 0.02f, 12f),
                    (0.7f, 0.3f, 0f, 2f),
                    (0.4f, 0.6f, 0.02f, -10f),
                }
            )
            {
                using (k.At(V(x, y, z), yaw))
                    k.Place(JarCrate());
            }
            k.Place(Jug(), V(1.25, 0, 0.1), 40);
            k.Obstacle(V(1.6, 0.9, 0.6), Surface.Wood, V(0.4, 0, 0));
        });

    /// <summary>
    /// Barrels laid on their sides in a cradle of two beams, their heads to -Z with a spigot in each, where the run
    /// was put by to colour.
    /// </summary>
    public static Prop BarrelRack(int count = 3) =>
        new(k =>
        {
            const float Radius = 0.4f,
                Length = 0.95f;
            float width = count * (Radius * 2 + 0.08f);
            foreach (int end in Sides)
            {
                k.Box(V(0, 0.08, end * Length * 0.3f), V(width + 0.2f, 0.16, 0.14), Bayou.Stake);
                foreach (int side in Sides)
                    k.Box(V(side * (width / 2 + 0.03f), 0.3, end * Length * 0.3f), V(0.08, 0.44, 0.12), Bayou.Stake);
            }
            for (int i = 0; i < count; i++)
            {
                float x = (i - (count - 1) / 2f) * (Radius * 2 + 0.08f);
                using (k.At(V(x, 0.16f + Radius, Length / 2), pitch: -90))
                    Keg(k, default, Radius, Length);
                k.Tube(
                    [V(x, 0.4, -Length / 2 - 0.02f), V(x, 0.4, -Length / 2 - 0.12f), V(x, 0.34, -Length / 2 - 0.14f)],
                    0.018,
                    0.016,
                    5,
                    Metals.Brass
                );
                k.Stain(V(x, 0, -Length / 2 - 0.2f), 0.3f, Rgb(0x4C3018), wear: 0.4f);
            }
            k.Obstacle(V(width + 0.2f, 0.16f + Radius * 2, Length), Surface.Wood);
        });

    /// <summary>Split cordwood for the firebox, stacked between two stakes.</summary>
    public static Prop Cordwood(float length) =>
        new(k =>
        {
            foreach (int side in Sides)
                k.Rod(V(side * length / 2, 0, 0), V(side * length / 2, 1.1, 0), 0.05, Bayou.Stake);
            for (int row = 0; row < 4; row++)
            for (float x = 0.14f - length / 2; x < length / 2 - 0.1f; x += 0.24f)
            {
                using var _ = k.At(V(x + row % 2 * 0.1f, 0.12 + row * 0.22, k.Dice.Spread(0.05f)), pitch: 90);
                float radius = k.Dice.Range(0.09f, 0.12f);
                k.Lathe(default, 5, Woods.Bark, [0, -0.4, radius, -0.39, radius, 0.39, 0, 0.4], SurfacePass.VertexLit);
            }
            k.Obstacle(V(length, 0.95, 0.8), Surface.Wood);
        });

    private static void Firebox(Sketch k)
    {
        k.Box(V(0, 0.42, 0), V(1.45, 0.84, 1.45), Fieldstone, 0.06);
        k.Box(V(0, 0.86, 0), V(1.55, 0.06, 1.55), Fieldstone.Shaded(0.7f), 0.02);
        // The stoke hole with its iron door swung half open on the embers.
        k.Box(V(0, 0.36, -0.73), V(0.56, 0.46, 0.02), Wares.Plain.Tinted(0x141010));
        k.Lathe(
            V(0, 0.16, -0.6),
            8,
            Wares.Glow(V(1.7, 0.5, 0.12)),
            [0.24, 0, 0.2, 0.08, 0, 0.12],
            SurfacePass.Emissive
        );
        using (k.At(V(0.3, 0.36, -0.75), yaw: -55))
            k.Box(V(0.27, 0, -0.01), V(0.54, 0.44, 0.03), Metals.Iron);
        k.Rod(V(-0.6, 0, -0.9), V(-0.2, 0.9, -0.74), 0.018, Metals.Iron);
        k.Stain(V(0, 0, -1), 0.6f, Grey(0.12f), wear: 0.5f);
        k.Light(V(0, 0.35, -1.05), Lamps.Firelight * 4, 6, halo: 0.5f);
    }

    private static void Keg(Sketch k, Vector3 foot, float radius, float height)
    {
        float r = radius,
            h = height;
        k.Lathe(
            foot,
            14,
            Staves,
            [
                r * 0.86,
                0,
                r * 0.97,
                h * 0.25,
                r,
                h * 0.5,
                r * 0.97,
                h * 0.75,
                r * 0.86,
                h,
                r * 0.8,
                h,
                r * 0.8,
                h * 0.95,
                0,
                h * 0.95,
            ]
        );
        foreach (float y in new[] { 0.06f, 0.3f, 0.7f, 0.94f })
            k.Hoop(foot + Up * (h * y), r * (y is > 0.2f and < 0.8f ? 0.99f : 0.9f), 0.018, Metals.Iron);
    }

    private static void Rivets(Sketch k, Vector3 at, float radius, int count)
    {
        for (int i = 0; i < count; i++)
        {
            using var _ = k.At(at + Heading(i * 360f / count) * radius, yaw: i * 360f / count + 180);
            k.Stud(default, 0.018, 0.012, Pot);
        }
    }

    private static Texel TarnishAt(float u, float v)
    {
        var (centre, _, _) = Cells(u, v, 22, 741);
        float bloom = Ramp(0.56f, 0.78f, Fractal(u, v, 6, 6, 742, 5, 0.7f)),
            soot = Ramp(0.4f, 0.7f, Fractal(u, v, 3, 3, 743, 4)),
            grain = Fractal(u, v, 60, 60, 744, 2);
        var metal = Mix(Rgb(0x7A4C30), Rgb(0x3C2A20), soot) * (0.85f + 0.3f * grain);
        return new(
            Mix(metal, Rgb(0x4E7664), bloom * 0.8f),
            (1 - centre) * 0.006f + bloom * 0.004f,
            0.5f - bloom * 0.4f
        );
    }
}
