using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>
/// What a bridge is steered and conned from: the wheel on its stand, the engine telegraph, the binnacle and the chart
/// table. Each faces -Z, where the officer stands.
/// </summary>
internal static class Wheelhouse
{
    private static readonly Finish Face = Wares.Plain.Tinted(0xE0D8C0, 0.2f);
    private static readonly Finish Chart = Wares.Plain.Tinted(0xB8B49C, 0.25f);
    private static readonly Finish Teak = Woods.Varnish.Tinted(0x6C4C38, 0.15f);
    private static readonly Finish Drawer = Woods.Varnish.Tinted(0x8C6C50, 0.2f);
    private static readonly Finish Scope = Wares.Glow(V(0.12, 0.55, 0.25));
    private static readonly Finish Lifejacket = Fabrics.Cloth.Tinted(0xD85A1C, 0.2f);

    /// <summary>An admiralty chart of the banks she went aground on: soundings, depth lines, and the shore in buff.</summary>
    public static readonly Covering SeaChart = new(Covering.Stretched, SeaChartAt);

    /// <summary>The steering stand: a column with the rudder indicator on it, and a spoked wheel of teak and brass.</summary>
    public static Prop Wheel() =>
        new(k =>
        {
            k.Lathe(default, 12, Steel.Dark, [0.3, 0, 0.26, 0.1, 0.2, 0.14, 0.18, 1.1, 0.24, 1.2, 0, 1.22]);
            k.Box(V(0, 1.38, 0.05), V(0.42, 0.32, 0.3), Steel.Dark, 0.05);
            k.Box(V(0, 1.42, -0.1), V(0.3, 0.16, 0.01), Face);
            using (k.At(V(0, 1.2, -0.24), pitch: 90))
            {
                k.Hoop(default, 0.5, 0.035, Teak);
                k.Lathe(V(0, -0.06, 0), 12, Metals.Brass, [0.09, 0, 0.09, 0.12, 0, 0.13]);
                for (int spoke = 0; spoke < 8; spoke++)
                {
                    var way = Vectors.Forward.Rotated(Rotations.Yaw(spoke * 45));
                    k.Rod(way * 0.08f, way * 0.5f, 0.016, Metals.Brass);
                    k.Tube([way * 0.53f, way * 0.68f], 0.03, 0.022, 6, Teak);
                }
            }
            k.Obstacle(V(0.8, 1.4, 0.7), Surface.Metal);
        });

    /// <summary>The engine telegraph: a drum on a pillar, its face marked ahead and astern, the handle left at stop.</summary>
    public static Prop Telegraph() =>
        new(k =>
        {
            k.Lathe(
                default,
                10,
                Metals.Enamel.Tinted(0x3C4C44, 0.4f),
                [0.16, 0, 0.14, 0.06, 0.08, 0.1, 0.07, 0.95, 0, 0.96]
            );
            using (k.At(V(0, 1.22, 0), pitch: 90))
            {
                k.Lathe(V(0, -0.1, 0), 18, Metals.Brass, [0, 0, 0.26, 0, 0.27, 0.02, 0.27, 0.2, 0.24, 0.22, 0, 0.22]);
                k.Lathe(V(0, -0.1, 0), 18, Face, [0, -0.012, 0.22, -0.006]);
                foreach (float angle in new[] { -60f, -30, 30, 60 })
                {
                    var way = Vectors.Forward.Rotated(Rotations.Yaw(angle + 180));
                    k.Box(way * 0.17f - Vectors.Up * 0.128f, V(0.05, 0.004, 0.05), angle > 0 ? Steel.Boot : Steel.Dark);
                }
            }
            k.Rod(V(0, 1.22, -0.14), V(0, 1.62, -0.16), 0.02, Metals.Brass);
            k.Box(V(0, 1.64, -0.16), V(0.2, 0.05, 0.06), Metals.Brass, 0.02);
            k.Obstacle(V(0.55, 1.5, 0.45), Surface.Metal);
        });

    /// <summary>
    /// The after console across the wheelhouse, facing forward, -Z: the radio station at one end with its sets stacked in
    /// a rack, the handset off its hook, the engine room's gauges in the middle, and the fire and alarm panel, its
    /// lamps still red, at the other. <paramref name="length"/> runs along X.
    /// </summary>
    public static Prop AfterConsole(float length) =>
        new(k =>
        {
            const float Depth = 0.9f;
            var cabinet = Metals.Enamel.Tinted(0x5C6C64, 0.35f);
            k.Box(V(0, 0.5, 0), V(length, 1, Depth), cabinet, 0.03);
            k.Box(V(0, 0.04, -0.02), V(length - 0.1f, 0.08, Depth - 0.1f), Steel.Dark);
            using (k.At(V(0, 1, -0.05), pitch: 20))
                k.Box(default, V(length, 0.05, Depth - 0.2f), Steel.Rail.Shaded(0.5f));
            // The rack of sets at the radio end, a metre above the desk, and the speaker grille.
            float radio = -length / 2 + 0.8f;
            k.Box(V(radio, 1.55, 0.2), V(1.4, 1.1, 0.5), cabinet.Shaded(0.8f), 0.02);
            for (int set = 0; set < 3; set++)
            {
                float y = 1.2f + set * 0.34f;
                k.Box(V(radio, y, -0.06), V(1.3, 0.28, 0.04), Steel.Dark, 0.01);
                k.Box(
                    V(radio - 0.35f, y, -0.085),
                    V(0.38, 0.12, 0.01),
                    Wares.Glow(set == 1 ? V(1.2, 0.7, 0.2) : V(0.08, 0.25, 0.14))
                );
                foreach (float x in new[] { 0.15f, 0.35f, 0.52f })
                    using (k.At(V(radio + x, y, -0.08), pitch: 90))
                        k.Lathe(default, 8, Wares.Rubber, [0.035, 0, 0.035, 0.03, 0, 0.035]);
            }
            k.Box(V(radio + 0.1f, 1.06, -0.15), V(0.2, 0.08, 0.08), Wares.Rubber, 0.02);
            k.Wire(V(radio + 0.1f, 1.06, -0.2), V(radio + 0.2f, 0.3, -0.55), 0.15f);
            k.Box(V(radio + 0.2f, 0.05, -0.65), V(0.22, 0.08, 0.08), Wares.Rubber, 0.02);
            // The gauges of the engine room, in two rows, and the log of it under them.
            for (int gauge = 0; gauge < 6; gauge++)
            {
                var at = V(-0.6 + gauge % 3 * 0.45, 1.32 + gauge / 3 * 0.38, 0.14);
                k.Box(at + V(0, 0, 0.05), V(0.4, 0.34, 0.1), Steel.Dark);
                using (k.At(at, pitch: 90))
                {
                    k.Lathe(default, 14, Metals.Brass, [0.14, 0, 0.14, 0.05, 0, 0.06]);
                    k.Lathe(V(0, -0.005, 0), 14, Face, [0, -0.001, 0.12, 0.004]);
                }
                k.Rod(at + V(0, 0, -0.07), at + V(0.06 - gauge % 2 * 0.12, 0.08, -0.07), 0.006, Steel.Dark);
            }
            k.Box(V(0, 1.1, 0.1), V(1.6, 0.5, 0.3), Steel.Dark, 0.02);
            k.Box(V(-0.2, 1.04, -0.25), V(0.42, 0.024, 0.3), Wares.Plain.Tinted(0xE8E0CC));
            // The fire panel: a shallow steel cabinet under a red band, its zone lamps in brass bezels beneath their
            // name plate, some of them still lit.
            float fire = length / 2 - 0.6f;
            k.Box(V(fire, 1.45, 0.27), V(0.9, 0.8, 0.12), Metals.Enamel.Tinted(0xC4C0B0, 0.2f), 0.02);
            // The mimic of her decks over the lamps: the hull's outline in black, the holds and the house marked in.
            foreach (
                var (x, y, w, h) in new[]
                {
                    (0f, 1.5f, 0.7f, 0.012f),
                    (0, 1.36f, 0.62f, 0.012f),
                    (-0.35f, 1.43f, 0.012f, 0.15f),
                    (0.33f, 1.45f, 0.012f, 0.18f),
                    (-0.2f, 1.43f, 0.008f, 0.14f),
                    (0.05f, 1.43f, 0.008f, 0.14f),
                    (-0.25f, 1.56f, 0.16f, 0.1f),
                }
            )
                k.Box(V(fire + x, y, 0.206), V(w, h, 0.004), Steel.Dark);
            k.Box(V(fire, 1.79, 0.205), V(0.86, 0.09, 0.01), Metals.Enamel.Tinted(0xA8281E, 0.3f));
            k.Box(V(fire, 1.64, 0.205), V(0.56, 0.08, 0.01), Face.Shaded(0.85f));
            for (int lamp = 0; lamp < 12; lamp++)
                using (k.At(V(fire - 0.3f + lamp % 4 * 0.2f, 1.12 + lamp / 4 * 0.09, 0.2), pitch: 90))
                {
                    k.Lathe(default, 10, Metals.Brass, [0.038, 0, 0.038, 0.012, 0, 0.014]);
                    k.Lathe(
                        V(0, -0.004, 0),
                        10,
                        lamp % 5 == 1 ? Wares.Glow(V(2.4, 0.25, 0.15)) : Metals.Enamel.Tinted(0x5A1410, 0.1f),
                        [0, -0.012, 0.028, 0.002]
                    );
                }
            k.Light(V(fire, 1.5, -0.5), V(1, 0.15, 0.1) * 0.8f, 2.5f, halo: 0.2f);
            k.Light(V(radio, 1.4, -0.5), V(1, 0.7, 0.3) * 1.4f, 4, halo: 0.3f);
            k.Obstacle(V(length, 1.4, Depth), Surface.Metal);
        });

    /// <summary>
    /// The panelled bulkhead that shuts the chart and radio room off from the wheelhouse, along X from -length/2 to
    /// length/2, with a doorway through it at each of <paramref name="openings"/>: its frames, a clock over the middle
    /// and a barometer beside it, facing -Z toward the wheel.
    /// </summary>
    public static Prop Partition(float length, (float From, float To)[] openings) =>
        new(k =>
        {
            const float Height = Kit.Mapping.Zone.CeilingHeight - 0.02f,
                Thick = 0.14f,
                Lintel = 3.1f;
            var panel = Steel.Wheelhouse.Wall;
            float from = -length / 2;
            foreach (var (open, close) in openings.Append((length / 2, length / 2)))
            {
                if (open - from > 0.05f)
                {
                    k.Box(V((from + open) / 2, Height / 2, 0), V(open - from, Height, Thick), panel);
                    k.Box(V((from + open) / 2, 0.08, 0), V(open - from, 0.16, Thick + 0.04f), Steel.Dark);
                    // A rail along it at hand height, for a rolling sea.
                    k.Box(
                        V((from + open) / 2, 1.05, -Thick / 2 - 0.04f),
                        V(open - from - 0.2f, 0.05, 0.05),
                        Metals.Brass
                    );
                    k.Solid(V((from + open) / 2, Height / 2, 0), V(open - from, Height, Thick), Surface.Wood);
                }
                if (close > open)
                {
                    k.Box(
                        V((open + close) / 2, (Lintel + Height) / 2, 0),
                        V(close - open, Height - Lintel, Thick),
                        panel
                    );
                    foreach (float edge in new[] { open, close })
                        k.Box(V(edge, Lintel / 2, 0), V(0.1, Lintel, Thick + 0.06f), Steel.Dark);
                    k.Box(
                        V((open + close) / 2, Lintel - 0.05f, 0),
                        V(close - open + 0.1f, 0.1, Thick + 0.06f),
                        Steel.Dark
                    );
                }
                from = close;
            }
            // The lifejackets for the watch on either side of the doorways, where the helmsman could reach them.
            foreach (int end in Sides)
                k.Place(Lifejackets(4), V(end * (length / 2 - 1.2f), 1.95, -Thick / 2));
            // The clock and the barometer on the forward face.
            using (k.At(V(0, 2.6, -Thick / 2), pitch: 90))
            {
                k.Lathe(default, 16, Metals.Brass, [0.2, 0, 0.2, 0.06, 0, 0.07]);
                k.Lathe(V(0, 0.005, 0), 16, Face, [0, 0.065, 0.17, 0.06]);
            }
            k.Rod(V(0, 2.6, -Thick / 2 - 0.08f), V(0.1, 2.68, -Thick / 2 - 0.08f), 0.006, Steel.Dark);
            using (k.At(V(0.7, 2.3, -Thick / 2), pitch: 90))
                k.Lathe(default, 14, Teak, [0.15, 0, 0.15, 0.05, 0, 0.06]);
        });

    /// <summary>
    /// The bridge's instruments on a teak board for a bulkhead, facing -Z: the clock, the barometer, and the inclinometer
    /// whose pendulum still hangs at the list she took on the bank.
    /// </summary>
    public static Prop Instruments() =>
        new(k =>
        {
            k.Box(V(0, 0, -0.02), V(1.5, 0.5, 0.04), Teak, 0.01);
            foreach (var (x, rim) in new[] { (-0.48f, Metals.Brass), (0.02f, Teak) })
                using (k.At(V(x, 0, -0.04), pitch: -90))
                {
                    k.Lathe(default, 16, rim, [0.19, 0, 0.19, 0.06, 0.16, 0.06, 0.16, 0.035]);
                    k.Lathe(default, 16, Face, [0.16, 0.035, 0, 0.035]);
                }
            k.Rod(V(-0.48, 0, -0.09), V(-0.4, 0.09, -0.09), 0.008, Steel.Dark);
            k.Rod(V(-0.48, 0, -0.09), V(-0.55, -0.03, -0.09), 0.008, Steel.Dark);
            k.Rod(V(0.02, 0, -0.09), V(0.1, 0.1, -0.09), 0.006, Steel.Boot);
            // The inclinometer: a brass arc marked in degrees either side of upright, and its pendulum over it.
            k.Box(V(0.5, -0.02, -0.05), V(0.42, 0.3, 0.02), Face);
            k.Tube(
                [
                    .. Enumerable
                        .Range(0, 7)
                        .Select(i => V(0.5 + 0.17 * Sin((i - 3) * 0.35f), 0.12 - 0.17 * Cos((i - 3) * 0.35f), -0.065)),
                ],
                0.01,
                0.01,
                4,
                Metals.Brass
            );
            k.Rod(V(0.5, 0.12, -0.075), V(0.5 + 0.16 * Sin(0.2f), 0.12 - 0.16 * Cos(0.2f), -0.075), 0.006, Steel.Boot);
        });

    /// <summary>The flag locker: pigeonholes of signal flags rolled in their bins, a few pulled half out, facing -Z.</summary>
    public static Prop FlagLocker() =>
        new(k =>
        {
            const int Columns = 5,
                Rows = 4;
            k.Box(V(0, 0.8, 0.05), V(1.9, 1.6, 0.5), Teak, 0.02);
            int[] bunting = [0xC8281C, 0xE8C020, 0x1C3C8C, 0xE8E4D8, 0x2C2C2C];
            for (int bin = 0; bin < Columns * Rows; bin++)
            {
                int column = bin % Columns,
                    row = bin / Columns;
                var at = V(-0.72 + column * 0.36, 0.34 + row * 0.36, -0.2);
                k.Box(at, V(0.32, 0.3, 0.02), Steel.Dark.Shaded(0.5f));
                float pulled = (bin * 7 % 5 == 0) ? 0.18f : 0.02f;
                k.Box(
                    at + V(0, -0.04, -pulled),
                    V(0.26, 0.18, 0.06),
                    Fabrics.Cloth.Tinted(bunting[bin * 3 % 5], 0.3f),
                    0.03
                );
                k.Box(at + V(0, 0.1, -0.03), V(0.14, 0.03, 0.01), Face);
            }
            k.Obstacle(V(1.9, 1.6, 0.5), Surface.Wood, V(0, 0, 0.05));
        });

    /// <summary>A locker of flat drawers for the charts, with a pile of them rolled on top.</summary>
    public static Prop ChartLocker() =>
        new(k =>
        {
            k.Box(V(0, 0.5, 0), V(1.5, 1, 1), Teak, 0.02);
            for (int row = 0; row < 6; row++)
            {
                k.Box(V(0, 0.12 + row * 0.15, -0.505), V(1.4, 0.12, 0.02), Drawer, 0.005);
                k.Box(V(0, 0.14 + row * 0.15, -0.52), V(0.3, 0.025, 0.02), Metals.Brass);
            }
            foreach (var (z, yaw) in new[] { (-0.2f, 3f), (0.05f, -6f), (0.25f, 10f) })
                using (k.At(V(0, 1.05 + (z > 0.2f ? 0.09f : 0), z), yaw, roll: 90))
                    k.Lathe(V(0, -0.6, 0), 10, Chart, [0.045, 0, 0.045, 1.2, 0, 1.2]);
            k.Obstacle(V(1.5, 1.1, 1), Surface.Wood);
        });

    /// <summary>The binnacle: the compass under its brass hood, with the iron spheres that correct it to either side.</summary>
    public static Prop Binnacle() =>
        new(k =>
        {
            k.Lathe(default, 14, Teak, [0.3, 0, 0.26, 0.08, 0.2, 0.2, 0.19, 1.05, 0.24, 1.1, 0, 1.12]);
            k.Lathe(Up * 1.1f, 16, Metals.Brass, [0.25, 0, 0.24, 0.14, 0.18, 0.26, 0.08, 0.32, 0.03, 0.38, 0, 0.39]);
            k.Box(V(0, 1.3, -0.2), V(0.16, 0.09, 0.02), Wares.Glow(V(0.5, 0.45, 0.3)));
            foreach (int side in Sides)
            {
                k.Rod(V(side * 0.2f, 1.1, 0), V(side * 0.42f, 1.18, 0), 0.02, Metals.Brass);
                k.Ball(V(side * 0.48f, 1.2, 0), new Vector3(0.11f), Metals.Enamel.Tinted(0x3C4C3C, 0.5f));
            }
            k.Obstacle(V(0.7, 1.4, 0.5), Surface.Wood);
        });

    /// <summary>The chart table, with its drawers, the last chart on it pinned under the rules, and its shaded lamp.</summary>
    public static Prop ChartTable() =>
        new(k =>
        {
            k.Box(V(0, 0.55, 0), V(1.8, 1.1, 1.1), Teak, 0.03);
            for (int row = 0; row < 3; row++)
            {
                foreach (int side in Sides)
                {
                    k.Box(V(side * 0.43, 0.3 + row * 0.26, -0.555), V(0.8, 0.2, 0.02), Drawer, 0.01);
                    k.Box(V(side * 0.43, 0.32 + row * 0.26, -0.57), V(0.16, 0.03, 0.02), Metals.Brass);
                }
            }
            k.Box(V(0, 1.115, 0), V(1.9, 0.03, 1.2), Teak, 0.01);
            k.Box(V(-0.05, 1.135, 0), V(1.4, 0.005, 0.9), Chart);
            k.Box(V(0.2, 1.142, 0.05), V(0.5, 0.006, 0.08), Metals.Brass, 0.002);
            k.Box(V(0.2, 1.142, 0.2), V(0.5, 0.006, 0.08), Metals.Brass, 0.002);
            k.Rod(V(-0.4, 1.14, -0.1), V(-0.25, 1.14, 0.15), 0.006, Steel.Dark);
            k.Rod(V(0.75, 1.13, 0.45), V(0.75, 1.85, 0.45), 0.015, Steel.Dark);
            k.Rod(V(0.75, 1.85, 0.45), V(0.35, 1.8, 0.2), 0.015, Steel.Dark);
            k.Lathe(
                V(0.35, 1.62, 0.2),
                12,
                Metals.Enamel.Tinted(0x3C5C44, 0.3f),
                [0.14, 0, 0.1, 0.1, 0.04, 0.18, 0, 0.19]
            );
            k.Lathe(V(0.35, 1.63, 0.2), 8, Wares.Glow(V(1.4, 1.05, 0.6)), [0.05, 0, 0, 0.04], SurfacePass.Emissive);
            k.Light(V(0.35, 1.5, 0.2), V(1, 0.75, 0.45) * 2.6f, 4.5f, halo: 0.3f, downward: 0.8f);
            k.Obstacle(V(1.9, 1.1, 1.2), Surface.Wood);
        });

    /// <summary>The radar on its pedestal: a hooded round scope, its sweep still turning over a green ring of clutter.</summary>
    public static Prop Radar() =>
        new(k =>
        {
            k.Box(V(0, 0.5, 0), V(0.7, 1, 0.7), Steel.Dark, 0.04);
            k.Box(V(0, 1.12, -0.05), V(0.8, 0.24, 0.8), Steel.Dark, 0.04);
            using (k.At(V(0, 1.26, -0.05), pitch: -20))
            {
                k.Lathe(default, 20, Steel.Dark, [0.34, 0, 0.34, 0.12, 0.28, 0.14, 0.24, 0.3, 0.1, 0.34, 0, 0.34]);
                k.Lathe(V(0, 0.14, 0), 20, Scope, [0.25, 0, 0, 0.005], SurfacePass.Emissive);
                k.Rod(V(0, 0.148, 0), V(0.17, 0.148, -0.15), 0.008, Wares.Glow(V(0.4, 1.8, 0.6)));
            }
            foreach (float x in new[] { -0.22f, 0, 0.22f })
                using (k.At(V(x, 1.0, -0.36), pitch: 90))
                    k.Lathe(default, 8, Wares.Rubber, [0.03, 0, 0.03, 0.03, 0, 0.035]);
            k.Light(V(0, 1.6, -0.4), V(0.2, 1, 0.4) * 1.8f, 4, halo: 0.4f);
            k.Obstacle(V(0.8, 1.4, 0.8), Surface.Metal);
        });

    /// <summary>Lifejackets on a row of hooks, for a wall: one gone, one on the deck below its hook.</summary>
    public static Prop Lifejackets(int hooks = 4) =>
        new(k =>
        {
            k.Box(V(0, 0, -0.02), V(hooks * 0.5f, 0.08, 0.04), Teak);
            for (int hook = 0; hook < hooks; hook++)
            {
                float x = (hook - (hooks - 1) / 2f) * 0.5f;
                k.Rod(V(x, 0, -0.03), V(x, 0.04, -0.1), 0.01, Metals.Brass);
                if (hook == 1)
                    continue;
                using var _ = k.At(V(x, -0.35, -0.12), roll: k.Dice.Spread(4));
                foreach (int side in Sides)
                    k.Box(V(side * 0.11, -0.05, 0), V(0.18, 0.55, 0.12), Lifejacket, 0.05);
                k.Box(V(0, 0.2, 0.02), V(0.26, 0.14, 0.1), Lifejacket, 0.04);
                k.Box(V(0, -0.12, -0.065), V(0.4, 0.04, 0.01), Wares.Plain.Tinted(0xD8D8D0));
            }
            using (k.At(V(0.3, -1.78, -0.3), pitch: -80, yaw: 20))
                foreach (int side in Sides)
                    k.Box(V(side * 0.11, 0, 0), V(0.18, 0.55, 0.12), Lifejacket, 0.05);
        });

    private static Texel SeaChartAt(float u, float v)
    {
        // The shore along one side in buff, the sea in white with blue shallows, and depth lines between.
        float depth = v * 1.4f + (Fractal(u, v, 3, 3, 641, 4) - 0.5f) * 0.6f,
            line = Abs(Fract(depth * 7) - 0.5f) * 2,
            grid = Min(Abs(Fract(u * 5) - 0.5f), Abs(Fract(v * 5) - 0.5f)) * 2,
            sounding = Fractal(u, v, 70, 70, 642, 1),
            age = Fractal(u, v, 6, 6, 643, 3);
        var paper = Mix(Rgb(0xE8E4D4), Rgb(0xC8BC9C), age * 0.45f);
        var colour =
            depth < 0.25f ? Mix(paper, Rgb(0xC8A868), 0.6f)
            : depth < 0.55f ? Mix(paper, Rgb(0x9CC0D0), 0.5f)
            : paper;
        colour = Mix(colour, Rgb(0x3C5C7C), Ramp(0.9f, 1, line) * 0.8f + Ramp(0.97f, 1, 1 - grid) * 0.4f);
        colour = Mix(colour, Rgb(0x4C4C4C), Ramp(0.82f, 0.9f, sounding) * Ramp(0.25f, 0.3f, depth) * 0.7f);
        return new(colour, 0, 0.15f);
    }

    /// <summary>The officer of the watch's high chair, on a pillar bolted to the deck, its seat split.</summary>
    public static Prop PilotChair() =>
        new(k =>
        {
            var leather = Fabrics.Upholstery.Tinted(0x3C2C24, 0.3f);
            k.Lathe(default, 12, Steel.Dark, [0.3, 0, 0.26, 0.05, 0.07, 0.1, 0.06, 0.8, 0, 0.82]);
            k.Box(V(0, 0.88, 0), V(0.6, 0.14, 0.55), leather, 0.05);
            k.Box(V(0, 1.35, 0.26), V(0.58, 0.8, 0.1), leather, 0.05);
            foreach (int side in Sides)
                k.Box(V(side * 0.32, 1.08, -0.02), V(0.06, 0.06, 0.48), Steel.Dark, 0.02);
            k.Box(V(0, 0.5, -0.18), V(0.4, 0.04, 0.04), Steel.Dark);
            k.Obstacle(V(0.65, 1.75, 0.65), Surface.Metal);
        });

    /// <summary>The last watch's mugs and the deck log, left open where it was written up.</summary>
    public static Prop WatchThings() =>
        Prop.Dressing(k =>
        {
            foreach (var (x, z) in new[] { (0.3f, -0.2f), (0.45f, 0.1f) })
            {
                k.Lathe(V(x, 0, z), 10, Wares.Crockery, [0.045, 0, 0.05, 0.1, 0.044, 0.1, 0.04, 0.012, 0, 0.012]);
                k.Hoop(V(x + 0.06f, 0.05, z), 0.025, 0.006, Wares.Crockery);
            }
            k.Box(V(-0.3, 0.012, 0), V(0.45, 0.024, 0.32), Wares.Plain.Tinted(0xE8E0CC));
            k.Box(V(-0.3, 0.006, 0), V(0.47, 0.012, 0.34), Fabrics.Cloth.Tinted(0x2C3C5C));
        });
}
