using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Undertow;

/// <summary>The ironwork and machinery of the pumping station.</summary>
internal static class Plant
{
    public static readonly Covering ShaftTreadPlate = new(1.6f, TreadPlateAt, under: Metals.Rust);
    public static readonly Finish Decking = ShaftTreadPlate.Tinted(0xFFFFFF, 0.3f);
    public static readonly Finish Warning = Metals.Enamel.Tinted(0x9C8444, 0.5f);

    public static readonly StairStyle Steps = new(
        Decking,
        Metals.Iron,
        Metals.Corrugated.Tinted(0x788480, 0.45f),
        new(Warning, Metals.Iron, Spacing: 0.7f),
        Surface.Metal
    );

    public static readonly DoorStyle Blockage = new(
        (width, _) =>
            new(k =>
            {
                k.Box(V(0, 0.85, 0.3), V(width, 1.7, 0.06), Metals.Corrugated.Tinted(0x8C9490, 0.5f));
                for (int course = 0; course < 4; course++)
                {
                    for (int bag = 0; bag < 4 - course % 2; bag++)
                        k.Place(
                            Containers.Sandbag(),
                            V((bag - 1.5 + course % 2 * 0.5) * 0.76, course * 0.215 + 0.13, -0.05)
                        );
                }
                foreach (int side in Sides)
                    k.Beam(
                        V(side * (width / 2 - 0.1), 0.6, 0.15),
                        V(-side * (width / 2 - 0.1), 2.9, 0.2),
                        0.1 + side * 0.02,
                        0.22,
                        Warning
                    );
            }),
        IsDebris: true
    );

    // The strokes of each figure, as a path over a grid two wide and three high.
    private static readonly int[][] Figures =
    [
        [5, 1],
        [4, 5, 3, 2, 0, 1],
        [4, 5, 3, 2, 3, 1, 0],
        [4, 2, 3, 5, 1],
        [5, 4, 2, 3, 1, 0],
        [5, 4, 0, 1, 3, 2],
        [4, 5, 1],
    ];

    /// <summary>The number of a floor, on an enamel plate.</summary>
    public static Prop Numeral(int number, int paint) =>
        Prop.Dressing(k =>
        {
            k.Box(Forward * -0.02f, V(1.5, 1.9, 0.04), Metals.Enamel.Tinted(paint, 0.3f), 0.015);
            Vector3[] path =
            [
                .. Figures[number - 1]
                    .Select(at => V(number == 1 ? 0 : at % 2 * 0.66 - 0.33, at / 2 * 0.6 - 0.6, -0.04)),
            ];
            foreach (var (stroke, (from, to)) in path.Zip(path.Skip(1)).Index())
                k.Box(
                    (from + to) / 2,
                    Vector3.Abs(to - from) + V(0.19 - stroke * 0.003, 0.19 - stroke * 0.003, 0.02 + stroke * 0.004),
                    Wares.Plain.Tinted(0xF0F0E0)
                );
        });

    public static readonly Finish Column = Metals.Enamel.Tinted(0x68706C, 0.45f);

    /// <summary>
    /// A column at a corner of the well in the floor's <paramref name="casing"/>, its foot banded in the floor's own
    /// paint where barrows knock it.
    /// </summary>
    public static Prop Stanchion(float height, Finish casing, Finish band) =>
        new(k =>
        {
            k.Box(Up * height / 2, V(0.36, height, 0.36), casing, 0.02);
            for (int course = 0; course < 5; course++)
                k.Box(Up * (0.12f + course * 0.24f), V(0.5, 0.24, 0.5), course % 2 == 0 ? band : Metals.Iron);
            k.Obstacle(V(0.5, height, 0.5), Surface.Metal);
        });

    /// <summary>
    /// Lines let down over the rail into the well, their slack lying in a loose coil on the floor at -Z: hoses to the
    /// sump, or cables. Each sags to the rail, bends round its top and hangs down. The rail stands at the origin and
    /// the well lies at +Z.
    /// </summary>
    public static Prop OverTheRail(float drop, int count, float radius, Finish finish) =>
        Prop.Dressing(k =>
        {
            for (int line = 0; line < count; line++)
            {
                float x = (line - (count - 1) / 2f) * radius * 3.2f;
                var middle = V(x + 0.25f * (line % 2 * 2 - 1), radius, -1.3f - line * 0.35f);
                // A turn and a half spiralling out, each turn lying a little over the last, that ends toward the rail.
                float turns = 1.5f + line * 0.25f;
                var coil = Enumerable
                    .Range(0, 19)
                    .Select(i => i / 18f)
                    .Select(t =>
                    {
                        var (sin, cos) = SinCos(Tau * turns * t);
                        float reach = Mix(0.12f, 0.42f, t) + radius;
                        return middle + V(sin * reach, radius * 1.6f * t * (1 - t), -cos * reach);
                    });
                List<Vector3> path =
                [
                    .. coil,
                    V(x, radius, -0.55),
                    V(x, 0.45, -0.2),
                    V(x, 0.95, -0.07),
                    V(x, 1.15 + radius, -0.02),
                    V(x, 1.2 + radius, 0.04),
                    V(x, 1.1, 0.12),
                    V(x, 0.7, 0.2),
                    .. Hanging(drop, x, line),
                ];
                k.Tube(path, radius, radius, 7, finish);
                // The coupling on the end in the coil, so that it ends in brass rather than open.
                var (end, way) = (path[0], (path[0] - path[1]).Unit());
                k.Tube([end - way * 0.03f, end + way * 0.07f], radius * 1.3f, radius * 1.2f, 7, Metals.Brass);
            }
        });

    /// <summary>
    /// The fall of a line from just over the rail down <paramref name="drop"/>: too stiff to hang plumb, it bellies out
    /// into the well and swings a little to one side, then bends over where its end lies on the water or the floor.
    /// </summary>
    private static IEnumerable<Vector3> Hanging(float drop, float x, int line)
    {
        const int Steps = 9;
        float swing = 0.22f * (line % 2 * 2 - 1);
        for (int step = 1; step <= Steps; step++)
        {
            float t = step / (float)Steps;
            float belly = Sin(t * PI) * (0.35f + line * 0.12f);
            yield return V(
                x + swing * Sin(t * PI * 1.4f),
                Mix(0.7f, -drop + 0.15f, t),
                0.22f + belly + t * line * 0.1f
            );
        }
        yield return V(x + swing * 0.4f, -drop - 0.05f, 0.62f + line * 0.1f);
        yield return V(x + swing * 1.5f, -drop - 0.08f, 1.1f + line * 0.2f);
    }

    /// <summary>The ribbed rubber laid along X in front of switchboards, to stand on while working them live.</summary>
    public static Prop Matting(float length) =>
        Prop.Dressing(k =>
        {
            k.Box(Up * 0.012f, V(length, 0.024, 0.9), Fabrics.Cloth.Tinted(0x343432, 0.3f), 0.008);
            k.Stain(V(length * 0.2, 0.03, 0), 0.5f, Grey(0.6));
        });

    /// <summary>A load left hanging from the hoist's chain, its hook at the origin.</summary>
    public static Prop Hoisted(float chain) =>
        Prop.Dressing(k =>
        {
            k.Place(Chain(chain), default);
            var hook = Up * -(chain + 0.3f);
            foreach (var (x, z) in Quadrants)
                k.Tube([hook, hook + V(x * 0.4, -0.7, z * 0.4)], 0.012, 0.012, 3, Metals.Iron);
            k.Place(Containers.Crate(0.8f), hook + Up * -1.5f);
        });

    /// <summary>Hangs from its origin, with a hook on the end.</summary>
    public static Prop Chain(float length) =>
        Prop.Dressing(k =>
        {
            for (int link = 0; link < length / 0.13f; link++)
                k.Tube(
                    [Up * -link * 0.13f, Up * (-0.07f - link * 0.13f), Up * (-0.15f - link * 0.13f)],
                    0.02 + link % 2 * 0.02,
                    0.03,
                    3,
                    Metals.Rust
                );
            using var _ = k.At(Up * -length);
            k.Tube(
                [default, V(0, -0.2, 0), V(0.1, -0.34, 0), V(0.2, -0.26, 0), V(0.2, -0.14, 0)],
                0.04,
                0.015,
                4,
                Warning
            );
        });

    /// <summary>Oil, rust and rubbish over the floor of a gallery.</summary>
    public static Prop Grime() =>
        Prop.Dressing(k =>
        {
            for (int patch = 0; patch < 12; patch++)
            {
                var spot = Heading(patch * 30 + k.Dice.Spread(10)) * k.Dice.Range(7f, 10);
                k.Stain(spot, k.Dice.Range(0.8f, 1.9f), patch % 2 == 0 ? Grey(0.5) : V(0.9, 0.66, 0.45));
            }
            foreach (int side in Sides)
                k.Place(Oddments.Litter(1.6f, 16), V(side * 8.6, 0, side * -2));
        });

    /// <summary>
    /// The lines that old floods left round a square room whose walls stand <paramref name="reach"/> from its middle:
    /// wet dark below each, and a crust of salt along it.
    /// </summary>
    public static Prop Tidemarks(float reach, float[] heights) =>
        Prop.Dressing(k =>
        {
            var (wet, salt) = (Masonry.Concrete.Tinted(0x4C5450, 0.15f), Masonry.Concrete.Tinted(0xB0B0A4, 0.35f));
            for (int face = 0; face < 4; face++)
            {
                using var _ = k.At(default, face * 90);
                foreach (var (line, height) in heights.Index())
                {
                    float inset = reach - 0.012f - line * 0.006f;
                    k.Box(V(0, height - 0.14, -inset), V(reach * 2 - 0.05f, 0.28, 0.01), wet);
                    k.Box(V(0, height + 0.015, -inset - 0.004f), V(reach * 2 - 0.05f, 0.03, 0.01), salt);
                }
            }
        });

    public const float TrestleTop = 0.86f;

    /// <summary>The shift's table: scaffold boards on two steel trestles, with an upturned crate for a seat.</summary>
    public static Prop Trestle(float width) =>
        new(k =>
        {
            for (int board = -2; board <= 1; board++)
                k.Box(
                    V(k.Dice.Spread(0.03f), TrestleTop - 0.025f, board * 0.23 + 0.115),
                    V(width, 0.045, 0.22),
                    Woods.Scuffed,
                    0.01
                );
            foreach (int end in Sides)
            {
                float x = end * (width / 2 - 0.35f);
                foreach (int side in Sides)
                    k.Tube(
                        [V(x - 0.3, 0, side * 0.4), V(x, TrestleTop - 0.05f, side * 0.35)],
                        0.025,
                        0.025,
                        4,
                        Metals.Iron
                    );
                foreach (int side in Sides)
                    k.Tube(
                        [V(x + 0.3, 0, side * 0.4), V(x, TrestleTop - 0.05f, side * 0.35)],
                        0.025,
                        0.025,
                        4,
                        Metals.Iron
                    );
                k.Box(V(x, TrestleTop - 0.07f, 0), V(0.08, 0.04, 0.9), Metals.Iron);
            }
            k.Place(Containers.Crate(0.5f), V(-0.5, 0, -0.8), 12);
            k.Obstacle(V(width, TrestleTop, 0.95), Surface.Wood);
        });

    /// <summary>Spans X, under a ceiling.</summary>
    public static Prop Girder(float length, float depth) =>
        Prop.Dressing(k =>
        {
            (k.Detail, k.DrawDistance) = (6, Sketch.Always);
            k.Box(Up * -depth / 2, V(length, depth - 0.02, 0.08), Metals.Iron);
            k.Box(Up * -depth, V(length, 0.05, 0.36), Metals.Iron);
        });

    /// <summary>A fat pipe along a wall.</summary>
    public static Prop Main(float length, int paint) =>
        Prop.Dressing(k =>
        {
            k.DrawDistance = Sketch.Always;
            using var _ = k.At(V(length / 2, -0.3, -0.36), roll: 90);
            k.Lathe(default, 8, Metals.Enamel.Tinted(paint, 0.46f), [0.2, 0, 0.2, length]);
            for (float along = 1; along < length; along += 3.1f)
                k.Lathe(Up * along, 8, Metals.Iron, [0.2, 0, 0.29, 0.01, 0.29, 0.13, 0.2, 0.14], SurfacePass.VertexLit);
        });

    /// <summary>A caged lamp on a wall.</summary>
    public static Prop Bulkhead(Vector3 colour) =>
        new(k =>
        {
            k.Box(V(0, 0.12, -0.04), V(0.3, 0.62, 0.08), Metals.Iron, 0.02);
            k.Lathe(
                V(0, -0.16, -0.14),
                6,
                Wares.Glow(Vector3.SquareRoot(colour) * 2.6f),
                [0, 0, 0.1, 0.06, 0.1, 0.26, 0, 0.32],
                SurfacePass.Emissive
            );
            k.Light(Forward * -0.5f, colour * 11, 9, halo: 1);
        });

    /// <summary>
    /// A caged lamp hung off the bottom flange of a girder that runs along X over it, 0.37 m up: a clamp round the
    /// flange, bolted through, with the lamp's plate hanging from it.
    /// </summary>
    public static Prop GirderLamp(Vector3 colour) =>
        new(k =>
        {
            k.Place(Bulkhead(colour), default);
            k.Box(V(0, 0.4, 0), V(0.24, 0.04, 0.44), Metals.Iron, 0.01);
            k.Box(V(0, 0.34, 0), V(0.24, 0.04, 0.44), Metals.Iron, 0.01);
            foreach (int side in Sides)
            {
                k.Box(V(0, 0.37, side * 0.21), V(0.24, 0.1, 0.03), Metals.Iron);
                foreach (int end in Sides)
                    k.Lathe(V(end * 0.08, 0.27, side * 0.15), 6, Metals.Rust, [0.025, 0, 0.025, 0.17]);
            }
        });

    /// <summary>Faces -Z, on a short spindle.</summary>
    public static Prop Handwheel(float radius) =>
        Prop.Dressing(k =>
        {
            var red = Metals.Enamel.Tinted(0xC83828);
            using var _ = k.At(Forward * -0.25f, pitch: 90);
            k.Lathe(
                default,
                12,
                red,
                [radius * 0.86, 0, radius, -radius * 0.09, radius * 1.1, 0, radius, radius * 0.09, radius * 0.86, 0],
                SurfacePass.VertexLit
            );
            k.Tube([default, Up * 0.3f], 0.04, 0.04, 4, Metals.Iron);
            for (int spoke = 0; spoke < 3; spoke++)
                k.Tube(
                    [Heading(spoke * 60) * radius, Heading(spoke * 60) * -radius],
                    radius * 0.05,
                    radius * 0.05,
                    4,
                    red
                );
        });

    public static Prop Gauges() =>
        Prop.Dressing(k =>
        {
            k.Box(Forward * -0.03f, V(1.5, 0.6, 0.06), Metals.Iron, 0.02);
            for (int dial = -1; dial <= 1; dial++)
            {
                k.Place(Dial(0.18f), V(dial * 0.48, 0, -0.06));
                k.Tube([V(dial * 0.48, -0.2, -0.05), V(dial * 0.48, -2.3, -0.05)], 0.025, 0.025, 4, Metals.Copper);
            }
        });

    /// <summary>
    /// A pump set on its plinth: the motor at +X, coupled to the snail-shell casing at -X, which draws from the sump
    /// through the floor and delivers up through a valve into the main on the wall behind.
    /// </summary>
    public static Prop Pump(int colour) =>
        new(k =>
        {
            var paint = Metals.Enamel.Tinted(colour, 0.5f);
            const float Axis = 1.1f;
            k.Box(Up * 0.2f, V(4.4, 0.4, 2), Masonry.Concrete, 0.04);
            k.Box(V(0, 0.47, 0), V(3.9, 0.14, 1.1), Metals.Iron, 0.01);
            k.Obstacle(V(4.4, 2.2, 2), Surface.Metal);

            foreach (int side in Sides)
                k.Box(V(1.15, 0.72, side * 0.36), V(1.1, 0.4, 0.1), paint);
            using (k.At(V(1.95, Axis, 0), roll: 90))
                k.Lathe(default, 16, paint, [0, 0, 0.4, 0, 0.5, 0.1, 0.5, 1.5, 0.4, 1.6, 0.1, 1.62, 0.07, 1.95]);
            for (int fin = 0; fin < 14; fin++)
            {
                using var _ = k.At(V(1.15, Axis, 0), pitch: fin * 360 / 14f + 13);
                k.Box(Up * 0.52f, V(1.3, 0.1, 0.035), paint);
            }
            k.Box(V(1.3, Axis + 0.62, 0), V(0.42, 0.26, 0.38), paint, 0.02);
            k.Tube(
                [V(1.3, Axis + 0.75, 0.1), V(1.3, Axis + 1.1, 0.5), V(1.3, Axis + 1.2, 1.1)],
                0.04,
                0.04,
                5,
                Wares.Rubber
            );
            k.Box(V(0.05, Axis, 0), V(0.5, 0.46, 0.46), Warning, 0.03);

            using (k.At(V(-0.2, Axis, 0), roll: 90))
                k.Lathe(
                    default,
                    18,
                    paint,
                    [0.22, 0, 0.7, 0.08, 0.8, 0.25, 0.72, 0.46, 0.32, 0.55, 0.26, 0.9, 0.38, 0.92, 0.38, 1.04, 0, 1.05]
                );
            k.Box(V(-0.45, Axis + 0.5, -0.42), V(0.46, 0.7, 0.46), paint, 0.06);
            Vector3[] delivery =
            [
                V(-0.45, Axis + 0.7, -0.42),
                V(-0.45, 3.3, -0.42),
                V(-0.45, 3.7, -0.1),
                V(-0.45, 3.75, 1.2),
            ];
            k.Tube(delivery, 0.22, 0.22, 10, paint, SurfacePass.Lightmapped);
            foreach (float y in new[] { 1.9f, 2.75f })
                k.Lathe(
                    V(-0.45, y, -0.42),
                    10,
                    Metals.Iron,
                    [0.22, 0, 0.34, 0.01, 0.34, 0.1, 0.22, 0.11],
                    SurfacePass.VertexLit
                );
            k.Box(V(-0.45, 2.4, -0.42), V(0.5, 0.5, 0.36), Metals.Iron, 0.04);
            k.Tube([V(-0.45, 2.4, -0.6), V(-0.45, 2.4, -0.86)], 0.03, 0.03, 4, Metals.Iron);
            k.Place(Handwheel(0.3f), V(-0.45, 2.4, -0.62));
            k.Place(Dial(0.13f), V(-0.45, 1.75, -0.66));

            Vector3[] suction = [V(-1.2, Axis, 0), V(-1.75, Axis, 0), V(-2.0, Axis - 0.3, 0), V(-2.0, 0.3, 0)];
            k.Tube(suction, 0.27, 0.27, 10, paint, SurfacePass.Lightmapped);
            using (k.At(V(-1.35, Axis, 0), roll: 90))
                k.Lathe(default, 10, Metals.Iron, [0.27, 0, 0.38, 0.01, 0.38, 0.1, 0.27, 0.11], SurfacePass.VertexLit);
        });

    public static Prop Tank(int colour) =>
        new(k =>
        {
            k.Lathe(
                default,
                16,
                Metals.Enamel.Tinted(colour, 0.4f),
                [0.8, 0, 0.8, 0.3, 1.1, 0.6, 1.1, 2.6, 0.85, 3, 0.2, 3.2, 0.2, 4.2]
            );
            foreach (float y in new[] { 0.7f, 2.4f })
                k.Lathe(Up * y, 16, Metals.Iron, [1.1, 0, 1.15, 0.02, 1.15, 0.1, 1.1, 0.12], SurfacePass.VertexLit);
            k.Place(Dial(0.17f), V(0, 2, -1.1));
            k.Place(Handwheel(0.26f), V(0, 1.3, -1.05));
            k.Obstacle(V(2.1, 3.2, 2.1), Surface.Metal);
        });

    /// <summary>The fire end of a boiler, bricked into the wall.</summary>
    public static Prop Boiler() =>
        new(k =>
        {
            k.Box(V(0, 1.55, 0.3), V(3.6, 3.1, 1.2), Masonry.Brick.Tinted(0xB0A8A0));
            k.Obstacle(V(3.6, 3.1, 1.8), Surface.Metal);
            k.Place(Dial(0.22f), V(0, 2.3, -0.9));
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.52, 1.2, -0.9), V(0.85, 0.7, 0.06), Metals.Rust, 0.02);
                for (int slot = -2; slot <= 2; slot++)
                {
                    var corner = V(side * 0.52 + slot * 0.14 - 0.04, 0.98, -0.94);
                    k.Patch(
                        1,
                        1,
                        Wares.Glow(V(2.6, 1.2, 0.35)),
                        SurfacePass.Emissive,
                        (u, v) => corner + V(u * 0.08, v * 0.44, 0)
                    );
                }
            }
            k.Light(V(0, 1.2, -1.5), Lamps.Firelight * 11, 9, halo: 1);
            // The end plate's rivets round its rim, the ash-pit doors under the fires, and the gauge glass that told
            // the stoker where the water stood.
            for (int rivet = 0; rivet < 28; rivet++)
            {
                float angle = rivet * Tau / 28;
                k.Stud(V(Cos(angle) * 1.33f, 1.55f + Sin(angle) * 1.33f, -0.87f), 0.028, 0.03, Metals.Iron);
            }
            foreach (int side in Sides)
            {
                k.Box(V(side * 0.52, 0.5, -0.9), V(0.7, 0.36, 0.05), Metals.Iron, 0.02);
                for (int slot = -2; slot <= 2; slot++)
                    k.Box(V(side * 0.52 + slot * 0.12, 0.5, -0.93), V(0.05, 0.22, 0.01), Wares.Plain.Tinted(0x141210));
                k.Box(V(side * 0.52 + 0.3, 1.2, -0.96), V(0.05, 0.16, 0.06), Metals.Galvanised);
            }
            k.Tube(
                [V(0.82, 2.05, -0.93), V(0.82, 2.5, -0.93)],
                0.03,
                0.03,
                6,
                Wares.Glow(V(0.35, 0.42, 0.3)),
                SurfacePass.Emissive
            );
            foreach (float y in new[] { 2.03f, 2.52f })
                k.Box(V(0.82, y, -0.93), V(0.1, 0.06, 0.08), Metals.Brass);
            // The steam pipe up from the crown to the ceiling, with the safety valve's weighted lever on its dome.
            k.Lathe(V(-0.7, 3.1, 0.3), 12, Metals.Iron, [0.4, 0, 0.4, 0.25, 0.3, 0.4, 0.12, 0.45, 0, 0.46]);
            k.Rod(V(-0.7, 3.5, 0.3), V(0.5, 3.55, 0.3), 0.025, Metals.Iron);
            k.Ball(V(0.45, 3.55, 0.3), V(0.1, 0.1, 0.1), Metals.Iron);
            k.Tube([V(0.9, 3.1, 0.45), V(0.9, 4.3, 0.45)], 0.13, 0.13, 10, Metals.Rust);
            k.Hoop(V(0.9, 3.7, 0.45), 0.13, 0.03, Metals.Iron);
            using var _ = k.At(V(0, 1.55, -0.3), pitch: -90);
            k.Lathe(default, 18, Metals.Iron, [1.45, 0, 1.45, 0.45, 1.38, 0.56, 1.25, 0.58, 0, 0.6]);
        });

    /// <summary>Three cubicles of switchgear under their busbar chamber: a meter, a breaker and its lamps each.</summary>
    public static Prop Switchboard() =>
        new(k =>
        {
            var paint = Metals.Enamel.Tinted(0x5C6668, 0.5f);
            k.Box(V(0, 1.25, 0.1), V(2.4, 2.3, 0.8), paint, 0.02);
            k.Box(V(0, 2.55, 0.12), V(2.5, 0.3, 0.86), Metals.Iron, 0.02);
            k.Box(V(0, 0.05, 0.1), V(2.5, 0.1, 0.86), Metals.Iron);
            k.Obstacle(V(2.5, 2.7, 0.9), Surface.Metal);
            for (int bay = -1; bay <= 1; bay++)
            {
                float x = bay * 0.8f;
                bool tripped = k.Dice.Value < 0.4f;
                float needle = k.Dice.Spread(0.1f);
                if (bay < 1)
                    k.Box(V(x + 0.4, 1.25, -0.31), V(0.025, 2.3, 0.02), Metals.Iron);
                k.Box(V(x, 2.05, -0.31), V(0.4, 0.3, 0.03), Wares.Rubber);
                k.Patch(
                    1,
                    1,
                    Wares.Glow(V(0.62, 0.6, 0.48)),
                    SurfacePass.Emissive,
                    (u, v) => V(x - 0.16 + u * 0.32, 1.94 + v * 0.2, -0.33)
                );
                k.Tube([V(x, 1.95, -0.335), V(x + needle, 2.11, -0.335)], 0.006, 0.006, 3, Wares.Rubber);
                k.Box(V(x, 1.4, -0.31), V(0.22, 0.4, 0.03), Metals.Iron);
                k.Tube([V(x, 1.4, -0.33), V(x, 1.4 + (tripped ? -0.2f : 0.2f), -0.55)], 0.03, 0.022, 5, Wares.Rubber);
                for (float y = 0.28f; y < 0.8f; y += 0.09f)
                    k.Box(V(x, y, -0.31), V(0.5, 0.03, 0.02), Metals.Iron);
                k.Box(V(x, 2.4, -0.33), V(0.36, 0.1, 0.01), Warning);
                foreach (int lamp in Sides)
                {
                    var corner = V(x + lamp * 0.13 - 0.04, 1.68, -0.33);
                    var colour = lamp < 0 == tripped ? V(2, 0.35, 0.25) : Grey(0.12);
                    k.Patch(
                        1,
                        1,
                        Wares.Glow(colour),
                        SurfacePass.Emissive,
                        (u, v) => corner + V(u * 0.08, v * 0.08, 0)
                    );
                }
                k.Tube([V(x, 2.7, 0.3), V(x, 4.2, 0.3)], 0.06, 0.06, 5, Wares.Rubber);
            }
        });

    private static Prop Dial(float radius) =>
        Prop.Dressing(k =>
        {
            k.Tube(
                [Forward * -0.08f, V(k.Dice.Spread(radius * 0.6f), radius * 0.6f, -0.08)],
                0.012,
                0.006,
                3,
                Wares.Rubber
            );
            using var _ = k.At(default, pitch: -90);
            k.Lathe(
                default,
                10,
                Metals.Brass,
                [radius * 1.15, -0.05, radius * 1.15, 0.07, radius, 0.07],
                SurfacePass.VertexLit
            );
            k.Lathe(default, 10, Wares.Glow(V(0.75, 0.72, 0.55)), [radius, 0.06, 0, 0.06], SurfacePass.Emissive);
        });

    private static Texel TreadPlateAt(float u, float v)
    {
        var (x, y) = (Fract(u * 14) - 0.5f, Fract(v * 14) - 0.5f);
        float slant = ((int)(u * 14) + (int)(v * 14)) % 2 * 2 - 1;
        float stud = Ramp(1, 0.6f, Hypot((x + slant * y) / 0.7f, (x - slant * y) / 0.2f));
        float seam = Ramp(0.492f, 0.497f, Max(Abs(u - 0.5f), Abs(v - 0.5f)));
        var steel = Mix(Rgb(0x505454), Rgb(0x808480), Fractal(u, v, 6, 6, 311, 6, 0.7f));
        return new(steel * (1 + 0.3f * stud - 0.6f * seam), stud * 0.004f - seam * 0.004f, 0.55f);
    }
}
