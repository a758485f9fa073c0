using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>
/// The camp's working gear, each facing -Z with its back on a wall: the outboard on its stand, the paddles and the
/// life rings on their pegs, the coils of line and the traps hung up to dry, and the patches on the walls.
/// </summary>
internal static class Boatwright
{
    private static readonly Finish Rope = Fabrics.Cloth.Tinted(0xB09C74, 0.3f);
    private static readonly Finish Cowl = Metals.Enamel.Tinted(0x2C5C8C, 0.4f);
    private static readonly Finish White = Woods.Paint.Tinted(0xE4E0D4, 0.45f);
    private static readonly Finish Red = Woods.Paint.Tinted(0xB83424, 0.45f);

    /// <summary>An outboard clamped to a sawhorse stand for its overhaul, its cowl off on the floor and a drip tray under its leg.</summary>
    public static Prop OutboardStand() =>
        new(k =>
        {
            const float Rail = 1.25f;
            foreach (int side in Sides)
            foreach (int leg in Sides)
                k.Beam(V(side * 0.4, Rail, 0), V(side * 0.55, 0, leg * 0.42), 0.08, 0.08, Bayou.Stake);
            k.Box(V(0, Rail, 0), V(1.1, 0.14, 0.16), Bayou.Stake, 0.01);
            // The powerhead above the rail, the leg down past it to the gearcase and the screw.
            k.Box(V(0, Rail + 0.36, 0.2), V(0.38, 0.46, 0.5), Metals.Iron, 0.05);
            k.Lathe(V(0, Rail + 0.6, 0.2), 8, Metals.Galvanised, [0.14, 0, 0.14, 0.08, 0.06, 0.12]);
            k.Box(V(0, Rail + 0.02, 0.06), V(0.22, 0.26, 0.22), Metals.Galvanised, 0.02);
            k.Tube([V(0, Rail - 0.1, 0.06), V(0, 0.35, 0.06)], 0.05, 0.045, 6, Cowl);
            k.Box(V(0, 0.3, 0.1), V(0.1, 0.14, 0.4), Cowl, 0.03);
            foreach (int blade in new[] { 0, 120, 240 })
                using (k.At(V(0, 0.3, -0.12), roll: blade))
                    k.Box(V(0, 0.11, 0), V(0.08, 0.2, 0.015), Metals.Brass);
            k.Beam(V(0, Rail + 0.42, -0.05), V(0, Rail + 0.46, -0.75), 0.05, 0.05, Metals.Iron);
            k.Box(V(0, 0.03, 0.06), V(0.6, 0.06, 0.5), Metals.Galvanised, 0.01);
            k.Stain(V(0, 0, 0.06), 0.9f, V(0.12, 0.11, 0.1));
            using (k.At(V(0.75, 0.18, 0.55), yaw: 30, roll: 160))
                k.Box(default, V(0.44, 0.36, 0.56), Cowl, 0.08);
            k.Obstacle(V(1.5, 1.9, 1.2), Surface.Metal);
        });

    /// <summary>A cork life ring in red and white quarters on its peg, its line coiled over it.</summary>
    public static Prop LifeRing() =>
        new(k =>
        {
            k.Beam(V(0, 0.32, 0), V(0, 0.32, -0.14), 0.04, 0.04, Bayou.Stake);
            for (int quarter = 0; quarter < 4; quarter++)
                k.Tube(
                    [
                        .. Enumerable
                            .Range(0, 5)
                            .Select(i => (quarter + i / 4f) * Tau / 4)
                            .Select(a => V(Cos(a) * 0.3f, Sin(a) * 0.3f, -0.1f)),
                    ],
                    0.07,
                    0.07,
                    5,
                    quarter % 2 == 0 ? Red : White
                );
            k.Tube(
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i => i / 8f * Tau)
                        .Select(a => V(Cos(a) * 0.2f, 0.16f + Sin(a) * 0.16f, -0.04f)),
                ],
                0.012,
                0.012,
                3,
                Rope
            );
        });

    /// <summary>Paddles hung by their grips from a rail of pegs, their blades painted in the camp's green.</summary>
    public static Prop Paddles(int count) =>
        new(k =>
        {
            float width = count * 0.3f + 0.2f;
            k.Box(V(0, 0, -0.04), V(width, 0.12, 0.06), Bayou.Stake, 0.01);
            for (int i = 0; i < count; i++)
            {
                float x = -width / 2 + 0.25f + i * 0.3f;
                using (k.At(V(x, 0.05, -0.12), roll: k.Dice.Spread(3)))
                {
                    k.Beam(V(0, 0.05, 0.08), V(0, 0.05, -0.02), 0.03, 0.03, Bayou.Stake);
                    k.Box(V(0, -0.02, 0), V(0.12, 0.05, 0.04), Woods.Timber.Tinted(0xB89C70), 0.01);
                    k.Tube([V(0, -0.02, 0), V(0, -1.05, 0)], 0.022, 0.022, 5, Woods.Timber.Tinted(0xB89C70));
                    k.Box(
                        V(0, -1.35, 0),
                        V(0.2, 0.6, 0.02),
                        Woods.Paint.Tinted(i % 2 == 0 ? 0x3C6C5C : 0x8C7C58, 0.5f),
                        0.01
                    );
                }
            }
        });

    /// <summary>Coils of line hung from pegs along a wall, as they were flaked down and hung to dry.</summary>
    public static Prop Coils(int count) =>
        new(k =>
        {
            for (int i = 0; i < count; i++)
            {
                float x = (i - (count - 1) / 2f) * 0.7f,
                    size = k.Dice.Range(0.22f, 0.32f);
                k.Beam(V(x, 0, 0), V(x, 0.02, -0.16), 0.04, 0.04, Bayou.Stake);
                for (int turn = 0; turn < 3; turn++)
                    k.Tube(
                        [
                            .. Enumerable
                                .Range(0, 7)
                                .Select(j => j / 6f * Tau)
                                .Select(a => V(x + Cos(a) * size * 0.7f, -size + Sin(a) * size, -0.08f - turn * 0.03f)),
                        ],
                        0.025,
                        0.025,
                        3,
                        Rope.Shaded(1 - turn * 0.06f)
                    );
            }
        });

    /// <summary>A coil of heavy line flaked down on the boards, its end run off toward the rail.</summary>
    public static Prop Hawser() =>
        Prop.Dressing(k =>
        {
            var spiral = Enumerable
                .Range(0, 25)
                .Select(i => i / 24f)
                .Select(t =>
                    V(Cos(t * Tau * 4) * (0.42f - t * 0.2f), 0.035f + t * 0.09f, Sin(t * Tau * 4) * (0.42f - t * 0.2f))
                );
            k.Tube([V(1.3, 0.03, 0.2), V(0.42, 0.035, 0), .. spiral], 0.035, 0.035, 4, Rope.Shaded(0.9f));
        });

    /// <summary>Crawfish traps hung on nails to dry, side by side, each with its float tied on.</summary>
    public static Prop HungTraps(int count) =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < count; i++)
                using (k.At(V((i - (count - 1) / 2f) * 0.62f, -0.3, -0.26), yaw: k.Dice.Spread(8)))
                {
                    Camp.Trap(k);
                    k.Ball(V(0.2, -0.36, 0), Grey(0.09f), Wares.Plain.Tinted(i % 2 == 0 ? 0xC05030 : 0xD8C848));
                }
        });

    /// <summary>Net floats strung along a wall under the eave, standing off it on their line.</summary>
    public static Prop Floats(float length) => new(k => k.Place(Tackle.Floats(length), V(0, 0, -0.14)));

    /// <summary>
    /// A sheet of old roofing iron nailed over a rotten board, rusted through its paint, or a square of roofing felt
    /// where the iron ran out; each put up by eye, a little out of true.
    /// </summary>
    public static Prop Patch(float width, float height, bool felt) =>
        Prop.Dressing(k =>
        {
            using var _ = k.At(default, roll: (width - height) * 6);
            // Nailed on over the boards' faces, clear of the wall, so that the light falls on it and not in its shade.
            k.Box(V(0, 0, -0.05), V(width, height, 0.02), felt ? Bayou.Felt : PatchIron);
            for (float x = -width / 2 + 0.06f; x < width / 2; x += 0.3f)
                foreach (int side in Sides)
                    k.Box(V(x, side * (height / 2 - 0.05f), -0.063), V(0.02, 0.02, 0.01), Metals.Rust);
        });

    private static readonly Finish PatchIron = Metals.RustedSheets.Tinted(0xB08C6C, 0.4f);

    /// <summary>A rain barrel on blocks by a hut's corner, the only clean water on the island, a dipper on its rim.</summary>
    public static Prop RainBarrel() =>
        new(k =>
        {
            foreach (int side in Sides)
                k.Box(V(side * 0.2, 0.1, 0), V(0.2, 0.2, 0.5), Masonry.Brick, 0.01);
            k.Lathe(V(0, 0.2, 0), 12, Woods.Timber.Tinted(0x6C5C48), [0.3, 0, 0.35, 0.45, 0.3, 0.9]);
            foreach (float y in new[] { 0.35f, 0.9f })
                k.Hoop(V(0, 0.2 + y, 0), y < 0.5f ? 0.36 : 0.31, 0.012, Metals.Rust);
            k.Lathe(V(0, 1.02, 0), 12, Wares.Plain.Tinted(0x1C2420), [0.29, 0, 0, 0]);
            k.Beam(V(0.25, 1.12, 0), V(0.45, 1.4, -0.15), 0.03, 0.03, Woods.Timber);
            k.Obstacle(V(0.8, 1.2, 0.8), Surface.Wood);
        });
}
