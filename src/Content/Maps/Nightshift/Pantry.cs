using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>The staff kitchen: its units, its fridge, and the mugs and notices that every office kitchen gathers.</summary>
internal static class Pantry
{
    private static readonly Finish Carcass = Wares.Plain.Tinted(0xD8D8D0, 0.2f);
    private static readonly Finish Worktop = Wares.Plain.Tinted(0x5C5850, 0.2f);
    private static readonly int[] Mugs = [0xC8C4B4, 0x2C4C7C, 0xB03C30, 0x3C6C4C, 0xE0C060, 0x2C2C30];

    /// <summary>
    /// A run of units: base cupboards under a worktop and wall cupboards over it with a warm strip lit under them, and
    /// on the top the microwave and the kettle, or else the steel sink with the washing-up nobody did.
    /// </summary>
    public static Prop Kitchenette(float width, bool withSink) =>
        new(k =>
        {
            const float Top = 0.89f;
            k.Box(V(0, 0.44, 0.02), V(width, 0.8, 0.6), Carcass, 0.01);
            k.Box(V(0, 0.05, -0.22), V(width, 0.1, 0.1), Interiors.Charcoal);
            k.Box(V(0, 0.87, 0), V(width + 0.04, 0.04, 0.66), Worktop, 0.008);
            k.Box(V(0, 1.95, 0.14), V(width, 0.72, 0.35), Carcass, 0.01);
            k.Box(V(0, 1.25, 0.315), V(width, 0.68, 0.01), Wares.Plain.Tinted(0xE0E0D8, 0.3f));
            for (float x = -width / 2 + 0.3f; x < width / 2; x += 0.6f)
            {
                foreach (var (y, z) in new[] { (0.46f, -0.285f), (1.95f, -0.04f) })
                {
                    k.Box(V(x, y, z), V(0.57, y < 1 ? 0.74f : 0.68f, 0.02), Carcass.Shaded(1.05f), 0.005);
                    k.Box(V(x + 0.2, y + (y < 1 ? 0.28f : -0.26f), z - 0.02), V(0.02, 0.12, 0.02), Interiors.Steel);
                }
            }
            k.Patch(
                1,
                1,
                Wares.Glow(Lamps.Warm * 1.4f),
                SurfacePass.Emissive,
                (u, v) => V((u - 0.5) * (width - 0.2f), 1.585, -0.02 + v * 0.04)
            );
            k.Light(V(0, 1.45, -0.1), Lamps.Warm * 3.5f, 4, halo: 0.2f, downward: 0.8f);

            if (withSink)
            {
                k.Box(V(-0.3, 0.895, 0), V(0.9, 0.012, 0.5), Interiors.Steel);
                k.Box(V(-0.45, 0.9, 0), V(0.45, 0.01, 0.4), Interiors.Charcoal);
                k.Tube(
                    [V(-0.45, 0.89, 0.26), V(-0.45, 1.2, 0.26), V(-0.45, 1.22, 0.08)],
                    0.015,
                    0.015,
                    5,
                    Interiors.Steel
                );
                // The washing-up: plates on edge in the rack, and mugs left upside down on the drainer.
                for (int plate = 0; plate < 4; plate++)
                    using (k.At(V(0.02 + plate * 0.05, Top + 0.12, 0.05), yaw: 90, roll: 8))
                    using (k.At(default, pitch: -80))
                        k.Place(Oddments.Plate());
                k.Box(V(0.1, Top + 0.01, 0.05), V(0.26, 0.02, 0.3), Interiors.Steel);
                for (int mug = 0; mug < 3; mug++)
                    k.Place(Mug(k.Dice.Pick(Mugs), upturned: true), V(-0.6 + mug * 0.12, 0.9, -0.05 + mug % 2 * 0.1));
                k.Lathe(V(0.45, Top, 0.1), 8, Wares.Plain.Tinted(0x3C8C5C, 0), [0.03, 0, 0.03, 0.18, 0.012, 0.22]);
                k.Box(V(0.55, Top + 0.015, 0.02), V(0.1, 0.03, 0.07), Wares.Plain.Tinted(0xE0C040, 0.3f), 0.01);
                k.Place(WashUpNotice(), V(-0.45, 1.3, 0.305));
            }
            else
            {
                k.Place(Microwave(), V(width / 2 - 0.45, Top, 0.05));
                k.Place(Kettle(), V(-width / 2 + 0.35, Top, 0));
                k.Place(CoffeeMaker(), V(-width / 2 + 0.85, Top, 0.1));
                k.Box(V(0.05, Top + 0.06, 0.1), V(0.2, 0.12, 0.1), Wares.Plain.Tinted(0xA8A8A8, 0.1f), 0.02);
                for (int mug = 0; mug < 4; mug++)
                    k.Place(Mug(k.Dice.Pick(Mugs)), V(-0.2 + mug * 0.13, Top, -0.15 + k.Dice.Spread(0.06f)));
            }
            for (int jar = 0; jar < 3; jar++)
                k.Lathe(
                    V(-width / 2 + 0.25 + jar * 0.14, Top, 0.24),
                    10,
                    Wares.Plain.Tinted(jar == 1 ? 0x6C4C30 : 0xC8C8C0, 0.1f),
                    [0.055, 0, 0.055, 0.15, 0.05, 0.16, 0, 0.17]
                );
            k.Obstacle(V(width, 0.9, 0.66), Surface.Wood);
        });

    /// <summary>A mug, with its handle to +X; turned over, it is drying.</summary>
    private static Prop Mug(int colour, bool upturned = false) =>
        Prop.Dressing(k =>
        {
            var glaze = Wares.Plain.Tinted(colour, 0.05f);
            using var _ = k.At(Up * (upturned ? 0.1f : 0), roll: upturned ? 180 : 0, yaw: k.Dice.Range(0, 360));
            k.Lathe(default, 10, glaze, [0.04, 0, 0.045, 0.01, 0.045, 0.1, 0.04, 0.1, 0.04, 0.015]);
            if (!upturned)
                k.Lathe(Up * 0.085f, 10, Wares.Plain.Tinted(0x3C2818, 0), [0.04, 0, 0, 0]);
            k.Tube(
                [V(0.044, 0.08, 0), V(0.075, 0.07, 0), V(0.075, 0.03, 0), V(0.044, 0.02, 0)],
                0.008,
                0.008,
                4,
                glaze
            );
        });

    /// <summary>A white microwave: the dark glass of its door, the handle, its dial and the clock still showing.</summary>
    private static Prop Microwave() =>
        Prop.Dressing(k =>
        {
            k.Box(Up * 0.16f, V(0.5, 0.3, 0.38), Wares.Plain.Tinted(0xE0E0DC, 0.1f), 0.02);
            k.Box(V(-0.06, 0.16, -0.191), V(0.34, 0.24, 0.004), Wares.Plain.Tinted(0x101214, 0));
            k.Box(V(0.12, 0.16, -0.2), V(0.02, 0.2, 0.02), Interiors.Steel);
            k.Stud(V(0.19, 0.12, -0.19), 0.022, 0.015, Interiors.Charcoal);
            k.Pane(V(0.19, 0.23, -0.193), 0.06, 0.022, V(0.2, 1.3, 0.5));
        });

    /// <summary>A cordless kettle on its base, its flex trailing to the socket.</summary>
    private static Prop Kettle() =>
        Prop.Dressing(k =>
        {
            var body = Wares.Plain.Tinted(0x8C9498, 0.1f);
            k.Lathe(default, 12, Interiors.Charcoal, [0.09, 0, 0.09, 0.02, 0, 0.022]);
            k.Lathe(Up * 0.02f, 12, body, [0.08, 0, 0.085, 0.12, 0.065, 0.2, 0.05, 0.21, 0, 0.215]);
            k.Tube(
                [V(0.06, 0.05, 0), V(0.12, 0.07, 0), V(0.13, 0.18, 0), V(0.05, 0.21, 0)],
                0.014,
                0.014,
                5,
                Interiors.Charcoal
            );
            k.Tube([V(-0.07, 0.14, 0), V(-0.13, 0.19, 0)], 0.02, 0.01, 5, body);
            k.Tube([V(0, 0.01, 0.09), V(0.05, 0.005, 0.2), V(0.05, 0.3, 0.3)], 0.005, 0.005, 3, Wares.Rubber);
        });

    /// <summary>A filter coffee machine, its jug still a third full of what the night shift left.</summary>
    private static Prop CoffeeMaker() =>
        Prop.Dressing(k =>
        {
            var body = Wares.Plain.Tinted(0x202224, 0.1f);
            k.Box(V(0, 0.02, 0), V(0.22, 0.04, 0.24), body, 0.01);
            k.Box(V(0, 0.18, 0.08), V(0.2, 0.36, 0.1), body, 0.01);
            k.Box(V(0, 0.34, -0.02), V(0.22, 0.08, 0.26), body, 0.015);
            k.Lathe(V(0, 0.04, -0.04), 10, Wares.Plain.Tinted(0x8C9498, 0), [0.07, 0, 0.075, 0.15, 0.05, 0.17]);
            k.Lathe(V(0, 0.041, -0.04), 10, Wares.Plain.Tinted(0x2C1C10, 0), [0.068, 0, 0.071, 0.05, 0, 0.05]);
            k.Pane(V(0.06, 0.1, 0.029), 0.015, 0.015, V(1.8, 0.3, 0.1));
        });

    /// <summary>
    /// The tall fridge, its front to -Z: two doors with their grips, the takeaway menus and the rota held on by
    /// magnets, and a sign taped to the top.
    /// </summary>
    public static Prop Fridge() =>
        new(k =>
        {
            var enamel = Wares.Plain.Tinted(0xE4E4DE, 0.15f);
            k.Box(Up * 0.93f, V(0.68, 1.8, 0.66), enamel, 0.03);
            k.Box(Up * 0.03f, V(0.6, 0.06, 0.58), Interiors.Charcoal);
            k.Box(V(0, 1.22, -0.335), V(0.66, 0.012, 0.012), Interiors.Charcoal);
            foreach (var (y, height) in new[] { (0.62f, 1.12f), (1.52f, 0.56f) })
            {
                k.Box(V(0, y, -0.34), V(0.66, height - 0.02f, 0.02), enamel.Shaded(1.04f), 0.01);
                k.Box(V(-0.28, y + (y < 1 ? 0.4f : -0.15f), -0.365), V(0.03, 0.22, 0.03), Interiors.Steel, 0.008);
            }
            foreach (var (x, y, roll, colour) in Magnets)
            {
                using var _ = k.At(V(x, y, -0.352), roll: roll);
                k.Box(default, V(0.16, 0.22, 0.002), Wares.Plain.Tinted(colour, 0.1f));
                k.Box(V(0, 0.09, -0.003), V(0.03, 0.03, 0.006), Wares.Plain.Tinted(0xC03028, 0));
            }
            k.Box(V(0, 1.84, -0.1), V(0.4, 0.004, 0.3), Interiors.Paper);
            k.Obstacle(V(0.68, 1.85, 0.66), Surface.Metal);
        });

    private static readonly (float X, float Y, float Roll, int Colour)[] Magnets =
    [
        (0.05f, 1.5f, -6, 0xE8E4D8),
        (0.18f, 1.1f, 4, 0xD8C070),
        (-0.02f, 0.9f, -3, 0xE8E4D8),
        (0.15f, 0.75f, 8, 0xB8D0E0),
    ];

    /// <summary>The sign over the sink that nobody read: large type, a rule under it, and the lines of the plea.</summary>
    private static Prop WashUpNotice() =>
        Prop.Dressing(k =>
        {
            k.Box(Forward * -0.002f, V(0.3, 0.42, 0.003), Interiors.Paper);
            Lettering.Write(k, "PLEASE", V(0, 0.14, -0.005), 0.05f, Interiors.Charcoal);
            Lettering.Write(k, "WASH UP", V(0, 0.07, -0.005), 0.05f, Interiors.Charcoal);
            k.Box(V(0, 0.03, -0.005), V(0.24, 0.006, 0.002), Wares.Plain.Tinted(0xA03028, 0));
            for (int line = 0; line < 5; line++)
                k.Box(
                    V(-0.01, -0.02 - line * 0.03, -0.005),
                    V(0.22 - line % 2 * 0.04, 0.008, 0.002),
                    Interiors.Charcoal.Shaded(1.6f)
                );
            foreach (int side in Sides)
                k.Box(V(side * 0.13, 0.2, -0.005), V(0.06, 0.02, 0.002), Wares.Plain.Tinted(0xD8CC98, 0).Shaded(0.9f));
        });

    /// <summary>A swing-top bin, full, with a bag of rubbish beside it that did not fit.</summary>
    public static Prop Bin() =>
        new(k =>
        {
            var shell = Wares.Plain.Tinted(0x4C5458, 0.2f);
            k.Lathe(default, 12, shell, [0.17, 0, 0.2, 0.68, 0, 0.7]);
            k.Lathe(Up * 0.68f, 12, shell.Shaded(1.1f), [0.205, 0, 0.2, 0.08, 0.12, 0.16, 0, 0.18]);
            k.Ball(V(0.3, 0.18, -0.15), V(0.2, 0.18, 0.17), Wares.Plain.Tinted(0x1C1C20, 0));
            k.Obstacle(V(0.42, 0.86, 0.42), Surface.Metal);
        });
}
