using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Overhead;

/// <summary>What stands on the roofs, and what the people who fled up to them left there.</summary>
internal static class Rooftop
{
    private static readonly Finish Staves = Woods.Timber.Tinted(0x6C6458, 0.5f);
    private static readonly Finish Hoops = Metals.Rust.Tinted(0x6C5448, 0.5f);
    private static readonly Finish Pots = Masonry.Brick.Tinted(0xB07458, 0.4f);
    private static readonly Finish Mesh = Metals.Netting.Tinted(0x8C9090);
    private static readonly Finish Neon = Wares.Glow(V(2.4, 0.28, 0.22));
    private static readonly Finish DeadNeon = Wares.Glow(V(0.12, 0.03, 0.03));

    /// <summary>A water tank of staves on iron legs, with room to run round it.</summary>
    public static Prop Tank() =>
        new(k =>
        {
            foreach (var (x, z) in Quadrants)
                k.Tube([V(x * 1.1, 0, z * 1.1), V(x * 1.1, 2.2, z * 1.1)], 0.07, 0.07, 6, Metals.Iron);
            k.Lathe(Up * 2.2f, 14, Staves, [1.4, 0, 1.45, 1.6, 1.4, 3.2, 0, 3.3]);
            foreach (float y in new[] { 2.5f, 3.3f, 4.1f, 4.9f })
                k.Lathe(Up * y, 14, Hoops, [1.47, 0, 1.47, 0.08]);
            k.Obstacle(V(2.6, 5.6, 2.6), Surface.Wood);
        });

    /// <summary>A chimney stack with its pots.</summary>
    public static Prop Chimney() =>
        new(k =>
        {
            k.Box(Up * 1.2f, V(1.8, 2.4, 0.9), Blocks.Soot);
            k.Box(Up * 2.45f, V(2, 0.12, 1.05), Blocks.Coping);
            foreach (float x in new[] { -0.5f, 0, 0.5f })
                k.Lathe(V(x, 2.5, 0), 8, Pots, [0.16, 0, 0.12, 0.5, 0.14, 0.6]);
            k.Obstacle(V(1.8, 2.4, 0.9), Surface.Concrete);
        });

    /// <summary>A line of washing that nobody took in.</summary>
    public static Prop Washing(float length) =>
        Prop.Dressing(k =>
        {
            foreach (float x in new[] { -length / 2, length / 2 })
                k.Tube([V(x, 0, 0), V(x, 2.3, 0)], 0.03, 0.03, 5, Metals.Galvanised);
            k.Wire(V(-length / 2, 2.25, 0), V(length / 2, 2.25, 0), 0.25f);
            for (float x = -length / 2 + 0.6f; x < length / 2 - 0.5f; x += k.Dice.Range(0.6f, 1.1f))
            {
                var cloth = Fabrics.Cloth.Tinted(k.Dice.OneIn(2) ? 0xC8C4B8 : 0x8C98A8, 0.5f);
                float sag = 0.25f * (1 - 4 * x * x / (length * length));
                k.Box(V(x, 2.02 - sag, 0), V(k.Dice.Range(0.35f, 0.55f), 0.45f, 0.02f), cloth);
            }
        });

    /// <summary>Boxes and a tarpaulin, carried up when the water rose.</summary>
    public static Prop Crates() =>
        new(k =>
        {
            k.Place(Containers.Crate(), V(-0.5, 0, 0), 8);
            k.Place(Containers.Crate(0.8f), V(0.45, 0, 0.1), -12);
            k.Place(Containers.Crate(0.7f), V(-0.4, 0.95, 0), 20);
        });

    /// <summary>A pigeon loft of boards and wire on legs, with its landing board.</summary>
    public static Prop Loft() =>
        new(k =>
        {
            var body = V(4, 2, 2.6);
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 1.9, 0.35, z * 1.2), V(0.12, 0.7, 0.12), Woods.Timber);
            k.Box(Up * 1.7f, body, Woods.Weatherboard.Tinted(0x7C8C84, 0.5f));
            k.Card(V(0, 1.4, -1.32), Right * 1.6f, Up * 0.6f, -Forward, Mesh);
            k.Box(V(0, 2.8, 0), V(4.4, 0.12, 3), Metals.Corrugated.Tinted(0x5C6468, 0.5f));
            k.Box(V(0, 1.1, -1.55), V(3, 0.05, 0.5), Woods.Timber);
            k.Obstacle(V(4, 2.9, 2.6), Surface.Wood);
        });

    /// <summary>The hotel's sign on its firewall, with two letters of it still alight.</summary>
    public static Prop Sign() =>
        new(k =>
        {
            k.Box(V(0, 0.6, 0.1), V(5.4, 1.5, 0.15), Metals.Iron);
            foreach (var (index, lit) in new[] { false, true, false, true, false }.Index())
                k.Box(V(-2 + index, 0.6, -0.03), V(0.7, 1, 0.06), lit ? Neon : DeadNeon);
            k.Light(V(0, 0.6, -0.8), V(1, 0.2, 0.16) * 9, 13, halo: 1.6f);
        });

    /// <summary>A flat concrete lid over a roof house, with its lip.</summary>
    public static Prop Lid(float width, float depth) =>
        new(k =>
        {
            k.Box(Up * 0.12f, V(width, 0.24f, depth), Blocks.Coping);
            k.Box(Up * 0.3f, V(width - 0.6f, 0.12f, depth - 0.6f), Blocks.Felt);
        });

    /// <summary>The lift's winding gear, stopped.</summary>
    public static Prop Winding() =>
        new(k =>
        {
            k.Box(Up * 0.45f, V(2.4, 0.9, 1.4), Metals.Iron);
            k.Lathe(V(0, 0.9, 0), 16, Metals.Rust, [0.1, 0, 0.6, 0, 0.6, 0.3, 0.1, 0.3]);
            k.Box(V(0.9, 1.2, 0), V(0.6, 0.6, 0.6), Metals.Enamel.Tinted(0x4C6C5C, 0.5f));
            k.Obstacle(V(2.4, 1.3, 1.4), Surface.Metal);
        });

    /// <summary>The railings along the flood barriers that close each canal.</summary>
    public static FenceStyle Floodgate { get; } =
        new(
            (k, from, to) =>
            {
                k.Beam(from + Up * 1.4f, to + Up * 1.4f, 0.06, 0.08, Metals.Iron);
                k.Beam(from + Up * 0.2f, to + Up * 0.2f, 0.06, 0.08, Metals.Iron);
                var along = to - from;
                for (float t = 0; t <= 1; t += 0.1f)
                    k.Tube([from + along * t, from + along * t + Up * 1.6f], 0.02, 0.02, 4, Metals.Iron);
            },
            Metals.Iron,
            1.7f
        );
}
