using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Grief;

/// <summary>
/// The inn's own furniture, big enough to read across the room: the long tables the village drank at on the last
/// night, with what was left on them when the bell rang, and the empties stacked in the yard behind.
/// </summary>
internal static class Tavern
{
    private const float Top = 0.8f;

    private static readonly Finish Scrubbed = Woods.Timber.Tinted(0xA89070);
    private static readonly Finish Pewter = Wares.Plain.Tinted(0x7C8084, 0.5f);
    private static readonly Finish Ale = Wares.Plain.Tinted(0x5C3410, 0.1f);

    /// <summary>
    /// A scrubbed trestle table along X with a bench down each side (the +Z one knocked over when <paramref
    /// name="upset"/>), tankards, plates and a hand of cards left where they fell.
    /// </summary>
    public static Prop Trestle(float length, bool upset = false) =>
        new(k =>
        {
            k.Box(Up * (Top - 0.035f), V(length, 0.07, 0.86), Scrubbed, 0.015);
            foreach (int end in Sides)
            {
                float x = end * (length / 2 - 0.4f);
                foreach (int side in Sides)
                    k.Beam(V(x, 0, side * 0.34), V(x, Top - 0.07f, side * 0.12), 0.09, 0.07, Village.Oak);
                k.Box(V(x, Top - 0.1f, 0), V(0.09, 0.07, 0.78), Village.Oak);
            }
            k.Beam(V(0.4 - length / 2, 0.32, 0), V(length / 2 - 0.4, 0.32, 0), 0.07, 0.09, Village.Oak);
            Bench(V(0, 0, -0.66));
            if (upset)
                using (k.At(V(0.2, 0.15, 0.95), 8, pitch: -90))
                    Bench(default);
            else
                Bench(V(0, 0, 0.66));
            // Only the board stops a body: the benches are kicked aside, as the chairs are.
            k.Obstacle(V(length, Top, 0.9), Surface.Wood);

            // Along the board, what the drinkers put down: some full, some tipped over into their own puddles.
            for (float x = 0.35f - length / 2; x < length / 2 - 0.3f; x += k.Dice.Range(0.35f, 0.6f))
            {
                float z = k.Dice.OneIn(2) ? -0.22f : 0.22f;
                if (k.Dice.OneIn(4))
                {
                    using (k.At(V(x, Top + 0.06f, z), k.Dice.Range(0, 360), roll: 90))
                        Tankard(k, full: false);
                    k.Stain(V(x + 0.15f, Top + 0.002f, z), 0.22f, Grey(0.3), wear: 0.5f);
                }
                else if (k.Dice.OneIn(3))
                    k.Place(Oddments.Plate(), V(x, Top, z));
                else
                    using (k.At(V(x, Top, z), k.Dice.Range(0, 360)))
                        Tankard(k, full: !k.Dice.OneIn(3));
            }
            for (int card = 0; card < 6; card++)
                using (
                    k.At(
                        V(-0.2 + k.Dice.Spread(0.3f), Top + 0.002f + card * 0.001f, k.Dice.Spread(0.1f)),
                        k.Dice.Range(0, 360)
                    )
                )
                    k.Box(
                        default,
                        V(0.065, 0.002, 0.09),
                        card % 3 == 0 ? Fabrics.Cloth.Tinted(0xC03028, 0.2f) : Village.Linen
                    );

            void Bench(Vector3 at)
            {
                using var _ = k.At(at);
                k.Box(Up * 0.44f, V(length - 0.2f, 0.055, 0.3), Scrubbed, 0.012);
                foreach (int end in Sides)
                    k.Box(V(end * (length / 2 - 0.45f), 0.21, 0), V(0.06, 0.42, 0.26), Village.Oak);
                k.Box(V(0, 0.3, 0), V(length - 1, 0.05, 0.04), Village.Oak);
            }
        });

    /// <summary>A high-backed settle for the fireside, facing -Z, with a cushion gone flat and a coat thrown on it.</summary>
    public static Prop Settle(float length) =>
        new(k =>
        {
            k.Box(Up * 0.22f, V(length, 0.44, 0.5), Village.Oak.Shaded(0.8f));
            k.Box(Up * 0.46f, V(length + 0.02f, 0.05, 0.56), Scrubbed, 0.012);
            k.Box(V(0, 1.05, 0.24), V(length, 1.3, 0.07), Village.Oak.Shaded(0.9f), 0.01);
            foreach (int end in Sides)
                k.Box(V(end * length / 2, 0.7, 0), V(0.07, 1.4, 0.6), Village.Oak, 0.01);
            for (float x = 0.25f - length / 2; x < length / 2; x += 0.5f)
                k.Box(V(x, 1.05, 0.2), V(0.4, 1.1, 0.02), Village.Oak.Shaded(1.1f), 0.01);
            k.Box(V(-0.3, 0.52, 0), V(length * 0.6f, 0.07, 0.42), Fabrics.Upholstery.Tinted(0x6C3028, 0.5f), 0.03);
            k.Place(Oddments.Bottle(), V(length / 2 - 0.3f, 0.485, -0.1));
            k.Obstacle(V(length, 1.4, 0.6), Surface.Wood);
        });

    /// <summary>
    /// The empties waiting for the brewer's dray: casks on their sides and on end, and crates of bottles, piled higher
    /// than a man so that what comes round behind them is not seen.
    /// </summary>
    public static Prop Empties() =>
        new(k =>
        {
            for (int i = 0; i < 4; i++)
                Cask(V(-1.6 + i * 0.78, 0.33, 0), lying: true);
            for (int i = 0; i < 3; i++)
                Cask(V(-1.2 + i * 0.78, 0.98, 0), lying: true);
            Cask(V(1.75, 0, 0.2), lying: false);
            Cask(V(1.8, 0.72, 0.25), lying: false);
            foreach (var (x, y) in new[] { (-1.9f, 0.66f), (-1.2f, 1.31f), (0.2f, 1.31f), (-0.5f, 1.31f) })
                using (k.At(V(x, y, -0.1), k.Dice.Spread(8)))
                {
                    k.Place(Containers.Crate(0.42f));
                    k.Box(Up * 0.42f, V(0.36, 0.02, 0.36), Village.Oak.Shaded(0.5f));
                }
            k.Obstacle(V(4.2, 2.3, 1), Surface.Wood);

            void Cask(Vector3 at, bool lying)
            {
                using var _ = k.At(at, roll: lying ? 90 : 0);
                var foot = lying ? Up * -0.36f : default;
                k.Lathe(
                    foot,
                    12,
                    Woods.Timber.Tinted(0x7C6048),
                    [0.26, 0, 0.31, 0.2, 0.33, 0.36, 0.31, 0.52, 0.26, 0.72, 0, 0.72]
                );
                foreach (float h in new[] { 0.1f, 0.62f })
                    k.Hoop(foot + Up * h, 0.3, 0.012, Metals.Iron);
            }
        });

    /// <summary>A pewter tankard with its handle, standing on its foot; a full one has its head of ale.</summary>
    private static void Tankard(Sketch k, bool full)
    {
        k.Lathe(default, 10, Pewter, [0.05, 0, 0.045, 0.02, 0.042, 0.15, 0.046, 0.16, 0, 0.16]);
        k.Tube([V(0.04, 0.13, 0), V(0.085, 0.12, 0), V(0.085, 0.04, 0), V(0.042, 0.035, 0)], 0.009, 0.009, 4, Pewter);
        if (full)
            k.Lathe(Up * 0.135f, 8, Ale, [0, 0, 0.041, 0, 0, 0.001]);
    }
}
