using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Buried;

/// <summary>What the chapel kept for its services: the lectern, the font, the hangings and the pricket stands.</summary>
internal static class ChapelFittings
{
    private static readonly Finish Oak = Woods.Varnish.Tinted(0x6C4C34, 0.35f);

    /// <summary>A reading desk on a turned post, its great book left open where the last reading stopped.</summary>
    public static Prop Lectern() =>
        new(k =>
        {
            k.Obstacle(V(0.7, 1.3, 0.6), Surface.Wood);
            k.Box(Up * 0.04f, V(0.7, 0.08, 0.6), Oak, 0.02);
            k.Lathe(
                Up * 0.08f,
                10,
                Oak,
                [0.14, 0, 0.08, 0.1, 0.06, 0.5, 0.09, 0.56, 0.06, 0.62, 0.06, 1.02, 0.1, 1.08]
            );
            using (k.At(Up * 1.2f, pitch: 24))
            {
                k.Box(default, V(0.7, 0.05, 0.5), Oak, 0.01);
                k.Box(V(0, 0.04, 0.24), V(0.7, 0.06, 0.03), Oak);
                foreach (int side in Sides)
                    using (k.At(V(side * 0.15, 0.04, 0), roll: side * -6))
                        k.Box(default, V(0.3, 0.03, 0.4), Sandstone.Linen.Shaded(1.2f), 0.005);
                k.Box(V(0, 0.05, 0.02), V(0.02, 0.01, 0.42), Fabrics.Cloth.Tinted(0x7C2C34, 0.3f));
            }
        });

    /// <summary>A stone basin on a fluted stem, its water long gone to a ring of sand.</summary>
    public static Prop Font() =>
        new(k =>
        {
            k.Obstacle(V(1, 1.05, 1), Surface.Concrete);
            k.Lathe(default, 8, Sandstone.Worn, [0.55, 0, 0.55, 0.14, 0.4, 0.18, 0.4, 0.24]);
            k.Lathe(Up * 0.24f, 8, Sandstone.Stone, [0.24, 0, 0.2, 0.5, 0.26, 0.6]);
            k.Lathe(
                Up * 0.84f,
                12,
                Sandstone.Stone,
                [0.26, 0, 0.44, 0.1, 0.5, 0.2, 0.5, 0.2, 0.4, 0.2, 0.36, 0.06, 0, 0.06]
            );
            k.Lathe(Up * 0.9f, 12, Sandstone.DuneSand, [0.38, 0, 0, 0.02]);
            k.Box(V(0.3, 1.05, -0.1), V(0.3, 0.04, 0.02), Metals.Iron);
        });

    /// <summary>A long cloth on a rod, faded from red, with a band of gold thread and a cross worked into it.</summary>
    public static Prop Hanging(float drop, int dye = 0x8C3440) =>
        Prop.Dressing(k =>
        {
            var cloth = Fabrics.Cloth.Tinted(dye, 0.4f);
            var thread = Metals.Brass.Shaded(1.2f);
            k.Tube([V(-0.6, 0, -0.08), V(0.6, 0, -0.08)], 0.02, 0.02, 5, Metals.Brass);
            foreach (int side in Sides)
                k.Ball(V(side * 0.62, 0, -0.08), Grey(0.035), Metals.Brass);
            float sway = k.Dice.Range(0f, 6);
            k.Patch(
                6,
                8,
                cloth,
                SurfacePass.VertexLit,
                (u, v) =>
                {
                    float hem = v > 0.94f ? (Abs(u - 0.5f) < 0.16f ? 1 : 0.94f) : v;
                    return V((0.5f - u) * 1.0f, -hem * drop, -0.1f - 0.03f * Sin(u * 11 + sway) * v);
                }
            );
            k.Box(V(0, -0.22, -0.14), V(1.0, 0.06, 0.01), thread);
            k.Box(V(0, -drop * 0.45f, -0.14), V(0.06, drop * 0.36f, 0.01), thread);
            k.Box(V(0, -drop * 0.36f, -0.14), V(0.34, 0.06, 0.01), thread);
            k.Box(V(0, -drop + 0.3f, -0.14), V(1.0, 0.04, 0.01), thread);
        });

    /// <summary>An iron stand of spikes for the mourners' candles, most burnt down, wax run over the tray and floor.</summary>
    public static Prop Pricket() =>
        new(k =>
        {
            k.Obstacle(V(0.8, 1.3, 0.4), Surface.Metal);
            foreach (int side in Sides)
                k.Tube([V(side * 0.34, 0, 0), V(side * 0.3, 1.0, 0)], 0.02, 0.015, 4, Metals.Iron);
            k.Box(Up * 1.0f, V(0.8, 0.03, 0.3), Metals.Iron);
            k.Box(Up * 1.2f, V(0.7, 0.02, 0.16), Metals.Iron);
            foreach (int side in Sides)
                k.Tube([V(side * 0.3, 1.0, 0), V(side * 0.3, 1.2, 0)], 0.012, 0.012, 4, Metals.Iron);
            var wax = Wares.Plain.Tinted(0xE8DCC0, 0.6f);
            for (int i = 0; i < 5; i++)
                k.Lathe(
                    V(-0.3 + i * 0.15, 1.015, k.Dice.Spread(0.06f)),
                    6,
                    wax,
                    [0.05, 0, 0.02, 0.02, 0.02, k.Dice.Range(0.02f, 0.08f), 0, 0.09]
                );
            k.Place(Lamps.Candles(3, 1.4f), Up * 1.21f);
            k.Stain(V(0.1, 0.01, -0.1), 0.3f, V(1.3, 1.25, 1.1));
        });

    /// <summary>
    /// The reredos behind the altar, its back toward +Z: a screen of the hill's stone with three arched niches, their
    /// painted saints gone to shadows on the plaster, under a moulded cornice with a cross at its head.
    /// </summary>
    public static Prop Reredos(float width, float height) =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, height / 2, -0.06), V(width, height, 0.12), Sandstone.Stone, 0.02);
            k.Box(V(0, height + 0.08, -0.1), V(width + 0.3, 0.16, 0.22), Sandstone.Worn, 0.03);
            k.Box(V(0, 0.08, -0.1), V(width + 0.2, 0.16, 0.22), Sandstone.Worn, 0.03);
            float bay = width / 3;
            for (int niche = -1; niche <= 1; niche++)
            {
                float x = niche * bay,
                    top = height - 0.35f - (niche == 0 ? 0 : 0.25f);
                k.Box(
                    V(x, (top + 0.3f) / 2, -0.125),
                    V(bay * 0.62f, top - 0.3f, 0.01),
                    Wares.Plain.Tinted(niche == 0 ? 0x4C4C6C : 0x6C4C40, 0.4f)
                );
                k.Box(V(x, top - 0.55f, -0.13), V(bay * 0.18f, 0.9, 0.01), Wares.Plain.Tinted(0x8C7C64, 0.4f));
                k.Lathe(
                    V(x, top - 0.05f, -0.13),
                    8,
                    Wares.Plain.Tinted(0xB89C5C, 0.4f),
                    [0.12, 0, 0, 0.005],
                    SurfacePass.VertexLit
                );
                foreach (int side in Sides)
                    k.Box(
                        V(x + side * bay * 0.36f, (top + 0.3f) / 2, -0.16),
                        V(0.08, top - 0.3f, 0.08),
                        Sandstone.Worn,
                        0.01
                    );
                float span = bay * 0.36f;
                var arch = Enumerable
                    .Range(0, 9)
                    .Select(i => V(x + span * Cos(i * PI / 8), top + span * 0.8f * Sin(i * PI / 8), -0.16));
                k.Tube([.. arch], 0.045, 0.045, 4, Sandstone.Worn);
            }
            foreach (int side in Sides)
                k.Lathe(V(side * (width / 2 + 0.05f), height + 0.16f, -0.1), 4, Sandstone.Worn, [0.12, 0, 0, 0.5]);
        });

    /// <summary>
    /// A wrought-iron crown of candles hung on three chains from the ceiling, <paramref name="drop"/> metres below it:
    /// a plain ring of prickets such as a hill parish could afford, and its wax run down over the iron.
    /// </summary>
    public static Prop Corona(float drop, float power) =>
        new(k =>
        {
            const float Radius = 0.75f;
            using var _ = k.At(-Up * drop);
            k.Hoop(default, Radius, 0.03, Metals.Iron);
            k.Hoop(Up * 0.12f, Radius, 0.018, Metals.Iron);
            k.Tube([Up * 0.5f, Up * drop], 0.015, 0.015, 4, Metals.Iron);
            k.Lathe(Up * 0.5f, 8, Metals.Iron, [0, -0.06, 0.07, 0, 0, 0.06]);
            for (int chain = 0; chain < 3; chain++)
                k.Tube([Heading(chain * 120) * Radius + Up * 0.12f, Up * 0.5f], 0.01, 0.01, 3, Metals.Iron);
            var wax = Wares.Plain.Tinted(0xE8DCC0, 0.6f);
            for (int candle = 0; candle < 8; candle++)
            {
                var at = Heading(candle * 45 + 22.5f) * Radius + Up * 0.12f;
                k.Tube([at - Up * 0.12f, at], 0.008, 0.008, 3, Metals.Iron);
                k.Lathe(at - Up * 0.02f, 6, wax, [0.04, 0, 0.03, 0.04, 0, 0.05]);
                Flame(k, at + Up * 0.05f);
            }
            k.Light(Up * 0.1f, Lamps.Warm * power, 4 + power * 0.6f, halo: 1.1f);
        });

    /// <summary>An iron bracket with a single thick church candle, its drips down the stem; its back is toward +Z.</summary>
    public static Prop Bracket(float power) =>
        new(k =>
        {
            k.Box(V(0, 0, -0.01), V(0.06, 0.3, 0.02), Metals.Iron);
            k.Tube([V(0, -0.1, -0.02), V(0, -0.12, -0.18), V(0, 0, -0.3)], 0.012, 0.012, 4, Metals.Iron);
            k.Tube([V(0, 0.08, -0.02), V(0, 0.02, -0.22), V(0, 0, -0.3)], 0.01, 0.01, 4, Metals.Iron);
            k.Lathe(V(0, 0, -0.3), 8, Metals.Iron, [0.07, 0, 0.07, 0.02, 0, 0.025]);
            k.Lathe(V(0, 0.02, -0.3), 8, Wares.Plain.Tinted(0xE8DCC0, 0.6f), [0.04, 0, 0.04, 0.2, 0, 0.2]);
            Flame(k, V(0, 0.22, -0.3));
            k.Light(V(0, 0.3, -0.35), Lamps.Warm * power, 3 + power, halo: 0.5f);
        });

    /// <summary>A candle's flame, its foot at the wick; what it lights is the lamp of whatever holds it.</summary>
    private static void Flame(Sketch k, Vector3 wick) =>
        k.Lathe(wick, 5, Wares.Glow(V(4, 3, 1.6)), [0, 0, 0.018, 0.03, 0, 0.1], SurfacePass.Emissive);

    /// <summary>
    /// Plaster fallen from the wall in ragged sheets, <paramref name="over"/> metres above the floor, with the stone bared
    /// behind it and its flakes and dust on the floor below.
    /// </summary>
    public static Prop Fallen(float width, float height, float over) =>
        Prop.Dressing(k =>
        {
            var stone = Sandstone.Ashlar.Tinted(0xB8A890, 0.3f);
            for (int i = 0; i < 4; i++)
                k.Box(
                    V(k.Dice.Spread(width * 0.3f), k.Dice.Spread(height * 0.3f), -0.004 - i * 0.001),
                    V(width * k.Dice.Range(0.35f, 0.7f), height * k.Dice.Range(0.35f, 0.7f), 0.008),
                    stone
                );
            var flake = Sandstone.Lime.Shaded(0.85f);
            for (int i = 0; i < 22; i++)
                using (
                    k.At(
                        V(k.Dice.Spread(width * 0.6f), 0.012 - over, -k.Dice.Range(0.1f, 0.9f)),
                        yaw: k.Dice.Spread(180)
                    )
                )
                    k.Box(default, V(k.Dice.Range(0.04f, 0.16f), 0.02, k.Dice.Range(0.04f, 0.12f)), flake);
            k.Stain(V(0, 0.01 - over, -0.4), width * 0.5f, V(1.3, 1.25, 1.15), wear: 0.6f);
        });
}
