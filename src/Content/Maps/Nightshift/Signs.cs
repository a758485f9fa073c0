using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>What the company put on its walls: its name, the way out, the floor numbers over the lifts.</summary>
internal static class Signs
{
    private static readonly Finish Brushed = Wares.Plain.Tinted(0xC8CCD0, 0);
    private static readonly Finish Board = Wares.Plain.Tinted(0x283038, 0.1f);

    /// <summary>The company's mark and name in steel on a dark band, lit from below.</summary>
    public static Prop Company() =>
        Prop.Dressing(k =>
        {
            k.Box(Forward * -0.03f, V(4.2, 0.8, 0.06), Board, 0.01);
            // A tide line under three bars: what the firm sold was insurance against the sea.
            for (int bar = 0; bar < 3; bar++)
                k.Box(V(-1.6 + bar * 0.2, -0.06 + bar * 0.06, -0.075), V(0.13, 0.3 + bar * 0.12, 0.03), Brushed);
            k.Box(V(-1.4, -0.26, -0.075), V(0.62, 0.04, 0.03), Brushed);
            Lettering.Write(k, "HALLORAN", V(0.35, 0.1, -0.06), 0.3f, Brushed);
            Lettering.Write(k, "MUTUAL ASSURANCE", V(0.35, -0.2, -0.06), 0.11f, Brushed.Shaded(0.85f));
            k.Pane(V(0, -0.42, -0.08), 4, 0.03, V(0.4, 0.8, 0.75));
        });

    // The series the firm bought by the dozen: one sea at four hours, each with its own mark on the horizon.
    private static readonly (int Sky, int[] Sea)[] Hours =
    [
        (0xC8CCC8, [0x2C4C64, 0x3C6478, 0x5C8490, 0x88A8A8]),
        (0xD8B898, [0x3C3C50, 0x58506C, 0x88707C, 0xC09888]),
        (0x8C949C, [0x1C2C34, 0x2C4048, 0x48606C, 0x6C8088]),
        (0x4C5878, [0x1C2C3C, 0x2C4058, 0x3C5470, 0x5C7088]),
    ];

    /// <summary>
    /// One of the prints the firm hung everywhere, <paramref name="hour"/> of its series: its tide line in bands of sea
    /// under the sky of that hour, in a thin steel frame on a white mount.
    /// </summary>
    public static Prop Print(float width, float height, int hour = 0) =>
        Prop.Dressing(k =>
        {
            var (sky, sea) = Hours[hour % Hours.Length];
            k.Box(Forward * -0.02f, V(width, height, 0.04), Brushed, 0.006);
            k.Box(Forward * -0.041f, V(width - 0.05f, height - 0.05f, 0.004), Wares.Plain.Tinted(0xE8E6E0));
            var (inner, tall) = (width - 0.24f, height - 0.24f);
            k.Box(Forward * -0.045f, V(inner, tall, 0.004), Wares.Plain.Tinted(sky));
            float bottom = -tall / 2;
            for (int band = 0; band < sea.Length; band++)
            {
                float depth = tall * (0.16f - band * 0.025f) * k.Dice.Range(0.8f, 1.2f);
                k.Box(V(0, bottom + depth / 2, -0.049), V(inner, depth, 0.004), Wares.Plain.Tinted(sea[band]));
                bottom += depth;
            }
            k.Box(V(inner * 0.1f, bottom + 0.01f, -0.05), V(inner * 0.8f, 0.012, 0.004), Wares.Plain.Tinted(0x1C2428));
            var mark = Wares.Plain.Tinted(0x1C2428);
            switch (hour % Hours.Length)
            {
                case 1:
                    // A sail far out.
                    k.Box(V(-inner * 0.2f, bottom + tall * 0.06f, -0.051), V(inner * 0.04f, tall * 0.12f, 0.003), mark);
                    break;
                case 2:
                    // A lighthouse on a headland, its band red.
                    k.Box(V(inner * 0.3f, bottom + tall * 0.04f, -0.051), V(inner * 0.3f, tall * 0.08f, 0.003), mark);
                    k.Box(V(inner * 0.3f, bottom + tall * 0.16f, -0.052), V(inner * 0.035f, tall * 0.2f, 0.003), mark);
                    k.Box(
                        V(inner * 0.3f, bottom + tall * 0.18f, -0.053),
                        V(inner * 0.037f, tall * 0.04f, 0.003),
                        Wares.Plain.Tinted(0x9C3028)
                    );
                    break;
                case 3:
                    // The moon and its road on the water, broken into glints by the swell.
                    using (k.At(V(inner * 0.15f, bottom + tall * 0.22f, -0.051), pitch: -90))
                        k.Lathe(default, 16, Wares.Plain.Tinted(0xE8E4D0), [tall * 0.06f, 0, 0, 0.002]);
                    for (int glint = 0; glint < 5; glint++)
                        k.Box(
                            V(inner * 0.15f, -tall / 2 + tall * (0.04f + glint * 0.05f), -0.051),
                            V(tall * (0.16f - glint * 0.025f), tall * 0.012f, 0.003),
                            Wares.Plain.Tinted(0xA8B4C0)
                        );
                    break;
            }
        });

    /// <summary>The floor's directory: which side of the core each wing opens off.</summary>
    public static Prop Directions() =>
        Prop.Dressing(k =>
        {
            k.Box(Forward * -0.02f, V(1.2, 0.7, 0.04), Board, 0.008);
            string[] wings = ["N BOARDROOM", "E OPEN PLAN", "S RECEPTION", "W RECORDS"];
            foreach (var (row, wing) in wings.Index())
            {
                const float Height = 0.085f,
                    Left = -0.5f;
                float y = 0.24f - row * 0.16f;
                Lettering.Write(k, wing, V(Left + Lettering.Measure(wing, Height) / 2, y, -0.04), Height, Brushed);
            }
        });

    /// <summary>
    /// The floor indicator over a lift: its segments stopped at nine, with the arrow still lit for a car going down
    /// that never came. The one dark segment shows faintly, as they do on a display of this kind.
    /// </summary>
    public static Prop LiftHead() =>
        Prop.Dressing(k =>
        {
            const float Stroke = 0.024f,
                Half = 0.085f,
                Wide = 0.1f,
                Face = -0.077f;
            var lit = V(2.4, 0.55, 0.15);
            k.Box(Forward * -0.03f, V(2.9, 0.5, 0.06), Brushed, 0.01);
            k.Box(V(0, 0, -0.065), V(0.5, 0.3, 0.02), Board);
            var digit = V(-0.07, 0, Face);
            foreach (float y in new[] { Half, 0, -Half })
                k.Pane(digit + V(0, y, 0), Wide - Stroke, Stroke, lit);
            foreach (var (x, y, isLit) in new[] { (1, 1, true), (1, -1, true), (-1, 1, true), (-1, -1, false) })
                k.Pane(digit + V(x * Wide / 2, y * Half / 2, 0), Stroke, Half - Stroke, isLit ? lit : lit * 0.08f);
            k.Patch(
                1,
                1,
                Wares.Glow(lit),
                SurfacePass.Emissive,
                (u, v) => V(0.11 + (u - 0.5) * 0.11 * v, (v - 0.5) * 0.1, Face)
            );
        });

    /// <summary>A lift's two steel leaves at the back of its opening, forced a hand's breadth apart from inside.</summary>
    public static Prop LiftDoors() =>
        Prop.Dressing(k =>
        {
            foreach (int side in Sides)
            {
                float gap = side > 0 ? 0.22f : 0.34f;
                k.Box(V(side * (gap + 0.55f), 1.4, 0.36), V(1.1, 2.8, 0.04), Brushed, 0.01);
                k.Box(V(side * (gap + 0.02f), 1.4, 0.335), V(0.03, 2.8, 0.02), Board);
            }
            k.Box(V(0, 0.01, 0.2), V(2.2, 0.02, 0.3), Brushed);
        });

    /// <summary>A green running man over a fire door.</summary>
    public static Prop Exit() =>
        Prop.Dressing(k =>
        {
            k.Box(Forward * -0.04f, V(0.9, 0.3, 0.08), Wares.Crockery);
            k.Pane(V(0, 0, -0.085), 0.82, 0.24, V(0.15, 1.5, 0.5));
            k.Pane(V(-0.2, 0, -0.09), 0.14, 0.18, V(1.6, 1.8, 1.6));
        });

    /// <summary>A screen on the wall, left on its standby: near black, with the box that says there is no signal.</summary>
    public static Prop Screen() =>
        Prop.Dressing(k =>
        {
            k.Box(Forward * -0.04f, V(2, 1.15, 0.06), Board, 0.01);
            k.Pane(V(0, 0, -0.075), 1.9, 1.05, V(0.012, 0.016, 0.03));
            k.Pane(V(0.3, -0.15, -0.076), 0.5, 0.16, V(0.04, 0.06, 0.13));
            k.Pane(V(0.3, -0.15, -0.077), 0.4, 0.03, V(0.12, 0.13, 0.15));
        });

    /// <summary>A red extinguisher on its bracket, with the instructions behind it.</summary>
    public static Prop Extinguisher() =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, 0.1, -0.01), V(0.3, 0.42, 0.02), Wares.Plain.Tinted(0xD8D4C8, 0.2f));
            k.Box(V(0, -0.05, -0.05), V(0.1, 0.05, 0.08), Board);
            k.Lathe(
                V(0, -0.62, -0.14),
                12,
                Wares.Plain.Tinted(0xB02418, 0.15f),
                [0.1, 0, 0.105, 0.02, 0.105, 0.52, 0.06, 0.6, 0.03, 0.62]
            );
            k.Tube([V(0.02, 0.02, -0.14), V(0.09, -0.05, -0.2), V(0.1, -0.5, -0.25)], 0.014, 0.014, 5, Wares.Rubber);
            k.Box(V(0, 0.03, -0.14), V(0.05, 0.06, 0.1), Board);
        });

    /// <summary>
    /// An office clock, stopped at ten past one: a black moulded case standing out of the wall, its white dial ringed
    /// with the twelve hour strokes and the minutes between, the two black hands and the red second hand over it.
    /// </summary>
    public static Prop Clock() =>
        Prop.Dressing(k =>
        {
            const float Dial = 0.052f;
            using (k.At(default, pitch: -90))
            {
                k.Lathe(default, 24, Board, [0.2, 0, 0.215, 0.012, 0.215, 0.05, 0.2, 0.062, 0.185, 0.058, 0.18, Dial]);
                k.Lathe(Up * Dial, 24, Wares.Plain.Tinted(0xE8E4DC, 0.05f), [0.18, 0, 0, 0]);
                k.Lathe(Up * (Dial + 0.002f), 24, Wares.Plain.Tinted(0x181A1C, 0), [0.012, 0, 0.012, 0.014, 0, 0.016]);
            }
            for (int tick = 0; tick < 60; tick++)
            {
                bool hour = tick % 5 == 0;
                using var _ = k.At(Forward * -(Dial + 0.001f), roll: tick * 6);
                k.Box(Up * (hour ? 0.15f : 0.162f), V(hour ? 0.012 : 0.004, hour ? 0.036 : 0.012, 0.002), Board);
            }
            // Hours, minutes and seconds, each a little further out from the dial than the last.
            foreach (var (angle, length, width, lift, finish) in Hands)
            {
                using var _ = k.At(Forward * -(Dial + lift), roll: -angle);
                k.Box(Up * (length / 2 - 0.025f), V(width, length, 0.003), finish);
            }
        });

    private static readonly (float Angle, float Length, float Width, float Lift, Finish Finish)[] Hands =
    [
        (35, 0.12f, 0.016f, 0.003f, Board),
        (60, 0.17f, 0.011f, 0.005f, Board),
        (222, 0.18f, 0.004f, 0.007f, Wares.Plain.Tinted(0xB82418, 0)),
    ];

    /// <summary>The call buttons beside a lift, one of them still lit.</summary>
    public static Prop CallPanel() =>
        Prop.Dressing(k =>
        {
            k.Box(Forward * -0.01f, V(0.16, 0.36, 0.02), Brushed, 0.005);
            foreach (int side in Sides)
                k.Stud(V(0, side * 0.08, -0.02), 0.035, 0.014, Board);
            k.Pane(V(0, 0.08, -0.036), 0.04, 0.04, V(2.2, 0.9, 0.3));
        });

    /// <summary>A clean oblong on the paint where a big picture hung until lately, and the hook it hung from.</summary>
    public static Prop Ghost(float width, float height) =>
        Prop.Dressing(k =>
        {
            k.Box(Forward * -0.004f, V(width, height, 0.004), Interiors.Emulsion.Tinted(0xD0C4BC, 0));
            k.Box(V(0, height / 2 + 0.12, -0.02), V(0.05, 0.05, 0.03), Metals.Brass);
        });
}
