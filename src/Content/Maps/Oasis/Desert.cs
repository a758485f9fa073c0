using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>What the dig is made of: wind-combed sand, mud brick, canvas and the temple's dressed sandstone.</summary>
internal static class Desert
{
    public static readonly Covering Hardpan = new(3, (u, v) => SandAt(u, v, 0x8C6A48, combed: 0.3f));
    public static readonly Covering DuneSand = new(3, (u, v) => SandAt(u, v, 0xC89868, combed: 1), under: Hardpan);
    public static readonly Covering MudBrick = new(1.8f, MudBrickAt, under: Masonry.Rubble);
    public static readonly Covering MudRender = new(2.2f, MudRenderAt, under: MudBrick);

    /// <summary>At the faces' own scale of brick, where the render has peeled off them.</summary>
    public static readonly Covering FiredBrick = new(1.1f, FiredBrickAt, under: Masonry.Rubble);
    public static readonly Covering Sandstone = new(2.4f, SandstoneAt, under: Masonry.Rubble);

    public static readonly Covering Whitewash = new(2.2f, WhitewashAt, under: MudRender);
    public static readonly Covering Freestone = new(2, FreestoneAt, under: Masonry.Rubble);

    /// <summary>Stars a hand across, big enough to read from the floor seven metres below.</summary>
    public static readonly Covering StarCeiling = new(3.2f, StarsAt, under: Sandstone);

    public static readonly Finish Adobe = MudRender.Tinted(0xFFF0E0, 0.45f);

    /// <summary>The older walls by the trenches, never rendered.</summary>
    public static readonly Finish BareBrick = FiredBrick.Tinted(0xF0E4D4, 0.4f);

    /// <summary>The grove's walls, limewashed once against the heat.</summary>
    public static readonly Finish Limewash = Whitewash.Tinted(0xFFFFFF, 0.5f);
    public static readonly Finish Canvas = Fabrics.Cloth.Tinted(0xB8A27C);
    public static readonly Finish Stripe = Fabrics.Cloth.Tinted(0xA04830);
    public static readonly Finish Poles = Woods.Timber.Tinted(0x8C7050);
    public static readonly Finish PalmBark = Woods.Bark.Tinted(0x9C8464);
    public static readonly Finish Fronds = Fabrics.Cloth.Tinted(0x5C7038);
    public static readonly Finish DeadFronds = Fabrics.Cloth.Tinted(0x9C8450);

    /// <summary>Sand that sifted in under cover, out of the sun: duller and browner than the dunes it came from.</summary>
    public static readonly Finish BlownSand = DuneSand.Tinted(0xA88C70, 0.25f);
    public static readonly Finish Dressed = Sandstone.Tinted(0xD8C4A8, 0.25f);
    public static readonly Finish Carved = Sandstone.Tinted(0xB09078, 0.25f);

    /// <summary>The temple's worked stone where it is cut in one piece, with no joints: drums, slabs, fallen blocks.</summary>
    public static readonly Finish Worked = Freestone.Tinted(0xD8C4A8, 0.25f);
    public static readonly Finish Soffit = Sandstone.Tinted(0x6C5C50, 0.3f);

    /// <summary>The hall's own walls, in courses twice the height of the camp's stone, as a king builds.</summary>
    private static readonly Covering HallStone = new(4.4f, SandstoneAt, under: Masonry.Rubble);

    // Out of reach of hands and weather, the ceiling's paint has lost little but what the smoke took.
    public static readonly Decor Hall = new(
        HallStone.Tinted(0xD0BCA0, 0.25f),
        Masonry.Flagstones.Tinted(0xB8A898),
        StarCeiling.Tinted(0xFFFFFF, 0.12f)
    )
    {
        Trim = Carved,
        Dado = Carved,
        Underfoot = Surface.Concrete,
    };

    public static readonly DoorStyle Planks = new(
        (width, _) =>
            new(k =>
            {
                for (float x = 0.5f - width / 2; x < width / 2 - 0.3f; x += 0.9f)
                    k.Place(Containers.Crate(k.Dice.Range(0.8f, 1)), Right * x, k.Dice.Spread(12));
                k.Place(Containers.Crate(0.8f), V(-0.2, 0.9, 0), k.Dice.Spread(20));
                k.Beam(V(-width / 2, 1.9, 0.3), V(width / 2, 2.3, 0.3), 0.2, 0.06, Poles);
            }),
        IsDebris: true
    );

    /// <summary>A date palm, leaning, with its dead fronds hanging down the trunk.</summary>
    public static Prop Palm(float height, float lean = 6) =>
        new(k =>
        {
            float yaw = k.Dice.Range(0, 360);
            var tilt = Heading(yaw) * Sin(lean * PI / 180) * height;
            Vector3 TrunkAt(float t) => Up * (t * height) + tilt * (t * t);
            var crown = TrunkAt(1);
            k.Tube([.. Enumerable.Range(0, 9).Select(i => TrunkAt(i / 8f))], 0.26, 0.17, 9, PalmBark);
            for (float t = 0.1f; t < 0.95f; t += 0.09f)
                k.Lathe(TrunkAt(t), 9, PalmBark.Shaded(0.8f), [0.27 - t * 0.09, 0, 0.31 - t * 0.09, 0.05, 0.2, 0.1]);
            k.Obstacle(V(0.6, 2, 0.6), Surface.Wood);
            int count = k.Dice.Range(11, 15);
            for (int i = 0; i < count; i++)
            {
                float heading = i * 360f / count + k.Dice.Spread(12);
                var (out_, length, rise) = (Heading(heading), k.Dice.Range(2.4f, 3.4f), k.Dice.Range(0.2f, 0.9f));
                bool dead = i % 4 == 3;
                var side = Cross(Up, out_).Unit();
                k.Patch(
                    7,
                    2,
                    dead ? DeadFronds : Fronds,
                    SurfacePass.VertexLit,
                    (u, v) =>
                    {
                        float along = u * length;
                        var spine = crown + out_ * along + Up * (rise * u * 2 - (dead ? 2.4f : 1.6f) * u * u);
                        return spine + side * ((v - 0.5f) * 0.7f * Sin(u * PI + 0.3f)) - Up * (Abs(v - 0.5f) * 0.2f);
                    }
                );
            }
            k.Lathe(crown - Up * 0.2f, 8, DeadFronds, [0.3, 0, 0.34, 0.2, 0.1, 0.4]);
        });

    /// <summary>A ridge tent of the dig, its flap tied back, guyed out to pegs.</summary>
    public static Prop Tent(float length, float width, bool isStriped = false) =>
        new(k =>
        {
            float ridge = width * 0.62f;
            var (half, run) = (width / 2, length / 2);
            k.Obstacle(V(width, ridge, length), Surface.Wood);
            // Striped tents are sewn from alternate panels; plain ones from panels of canvas bleached unevenly.
            int panels = isStriped ? 7 : 4;
            foreach (int side in Sides)
                for (int panel = 0; panel < panels; panel++)
                {
                    var (from, to) = (panel / (float)panels, (panel + 1) / (float)panels);
                    Works.Canvas(
                        k,
                        panel % 2 == 1 ? Canvas
                            : isStriped ? Stripe
                            : Canvas.Shaded(0.86f),
                        (u, v) =>
                        {
                            float along = Mix(from, to, side > 0 ? v : 1 - v);
                            // Each panel bellies between the seams, the whole side slacks between the poles,
                            // the ridge sags where nothing holds it up, and the hem lifts between its pegs.
                            float slack = Sin(along * PI);
                            float seam = Abs(Sin(along * PI * panels));
                            float hem = Pow(1 - u, 6) * 0.2f * seam;
                            return V(
                                    side * half * (1 - u),
                                    ridge * u - 0.07f * seam * Sin(u * PI) - 0.24f * slack * u + hem,
                                    (along - 0.5f) * length
                                )
                                - Up * ((0.16f + 0.26f * slack) * Sin(u * PI));
                        }
                    );
                }
            k.Patch(1, 1, Canvas, SurfacePass.Lightmapped, (u, v) => V((u - 0.5f) * width * (1 - v), ridge * v, run));
            k.Patch(
                1,
                1,
                Canvas.Shaded(0.7f),
                SurfacePass.Lightmapped,
                (u, v) => V((u - 0.5f) * width * 0.5f * (1 - v), ridge * v, -run)
            );
            foreach (int end in Sides)
                k.Tube([V(0, 0, end * run), V(0, ridge + 0.15, end * run)], 0.04, 0.035, 5, Poles);
            k.Tube(
                [
                    .. Enumerable
                        .Range(0, 7)
                        .Select(i => V(0, ridge + 0.02 - 0.24 * Sin(i / 6f * PI), (i / 3f - 1) * run)),
                ],
                0.04,
                0.04,
                5,
                Poles
            );
            foreach (var (x, z) in Quadrants)
                Works.Guy(k, V(x * half * 0.3, ridge * 0.7, z * run), V(x * (half + 0.9), 0, z * (run + 0.5)));
            foreach (int end in Sides)
                Works.Guy(k, V(0, ridge + 0.1, end * run), V(0, 0, end * (run + 1.3)));
        });

    /// <summary>
    /// A tower of dressed blocks standing on <paramref name="foot"/>, laid in courses, each set back a hand from the one
    /// below so that it batters in steps. A <paramref name="broken"/> one has lost blocks from its top three courses,
    /// more of them the higher they lay.
    /// </summary>
    internal static void Tower(Sketch k, Vector3 foot, Vector3 size, bool broken)
    {
        const float Course = 1.5f;
        int courses = Math.Max(1, (int)Round(size.Y / Course));
        for (int course = 0; course < courses; course++)
        {
            float t = course / (float)courses;
            var (wide, deep) = (size.X * (1 - 0.3f * t), size.Z * (1 - 0.28f * t));
            var at = foot + V(0, (course + 0.5f) * Course, 0);
            var stone = Carved.Shaded(k.Dice.Range(0.7f, 0.85f));
            int left = courses - course;
            if (!broken || left > 3)
            {
                k.Box(at, V(wide, Course, deep), stone, 0.05);
                continue;
            }
            for (int block = 0; block < 4; block++)
                if (k.Dice.Range(0, 1f) < left / 3.5f)
                    k.Box(
                        at
                            + V(
                                (block - 1.5f) * wide / 4 + k.Dice.Spread(0.2f),
                                -k.Dice.Range(0, 0.15f),
                                k.Dice.Spread(0.3f)
                            ),
                        V(wide / 4 - 0.1f, Course, deep),
                        stone,
                        0.05
                    );
        }
    }

    /// <summary>
    /// The gate of an older temple half out of the dunes, facing -Z: two towers laid in courses of the scarp's stone,
    /// each course set back a hand from the one below, so that the towers batter in steps. The taller keeps its
    /// cornice; the other has lost its top courses block by block, and the blocks lie where they fell.
    /// </summary>
    public static Prop Pylon() =>
        new(k =>
        {
            foreach (int side in Sides)
            {
                float height = side > 0 ? 15 : 11.5f;
                Tower(k, V(side * 6.5, -2, 0), V(9, height + 2, 4.5), broken: side < 0);
                if (side > 0)
                {
                    // The cornice: its roll along the edge, and the gorge flaring out over it.
                    k.Box(V(6.5, height - 0.5f, -0.1), V(6.6, 0.4, 3.5), Carved.Shaded(0.7f), 0.1);
                    k.Box(
                        V(6.5, height + 0.3f, 0),
                        V(7.4, 0.9, 4),
                        Carved,
                        0.1,
                        p => p * V(1 + 0.4f * (p.Y + 0.45f), 1, 1)
                    );
                }
                else
                    for (int block = 0; block < 3; block++)
                        using (k.At(V(-9.5 - block * 1.6, 0.3 + block * 0.1, -3 + block * 1.2), yaw: block * 35 + 10))
                            k.Box(default, V(2.1, 1.4, 1.3), Carved.Shaded(0.8f), 0.12);
            }
            using (k.At(V(-0.6, 0.3, -2), yaw: 12))
                k.Box(default, V(5.5, 1.4, 1.6), Carved, 0.08);
        });

    /// <summary>
    /// The courses still standing on a wall's coping along +X: bare brick where the render has weathered off, high in
    /// runs and gone in gaps, never quite level. The piers at either end keep their own tops.
    /// </summary>
    public static Prop WornTop(float length) =>
        Prop.Dressing(k =>
        {
            const float Course = 0.17f;
            float seed = k.Dice.Range(0, 100);
            int LevelAt(float x) => (int)(Max(0, Pattern.World(V(x * 0.28f, seed, 0), 2) - 0.38f) * 11);
            float start = 0.45f;
            while (start < length - 0.45f)
            {
                int level = LevelAt(start);
                float end = start + 0.5f;
                while (end < length - 0.45f && LevelAt(end) == level)
                    end += 0.5f;
                end = Min(end, length - 0.45f);
                if (level > 0)
                {
                    float height = level * Course;
                    // Each run slumps toward its broken ends, where the weather gets in first.
                    k.Box(
                        V((start + end) / 2, Camp.WallHeight + 0.14f + height / 2, k.Dice.Spread(0.03f)),
                        V(end - start + 0.04f, height, 0.42),
                        FiredBrick.Tinted(0xE8DCCC, 0.3f),
                        0.04,
                        p => p - Up * (Sq(p.X / ((end - start) / 2 + 0.3f)) * height * 0.35f)
                    );
                }
                start = end;
            }
        });

    /// <summary>
    /// A heap of sand or spoil, never a cone: its crest off its middle toward the way the baskets came, a steep face
    /// where it slid and a long tail on the other, a second lobe where a later load was tipped against it, lumps of
    /// baskets at its foot and the wind's ripples across its long side.
    /// </summary>
    public static Prop Mound(float radius, float height, Finish? sand = null) =>
        new(k =>
        {
            float seed = k.Dice.Range(0, 100);
            float slide = k.Dice.Range(0, Tau);
            var crest = V(Cos(slide), 0, Sin(slide)) * (radius * k.Dice.Range(0.15f, 0.3f));
            var lobeAt = Heading(k.Dice.Range(0, 360f)) * (radius * k.Dice.Range(0.45f, 0.6f));
            float lobe = k.Dice.Range(0.35f, 0.6f);
            float Rim(float angle) =>
                // The foot wanders in and out, and reaches farther down the tail than up the slide.
                radius
                * (0.85f + 0.35f * Pattern.World(V(Cos(angle) * 1.3f, seed, Sin(angle) * 1.3f), 2))
                * (1 - 0.25f * Cos(angle - slide));
            k.Patch(
                28,
                10,
                sand ?? DuneSand.Tinted(0xC89868, 0.3f),
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    float angle = u * Tau;
                    float reach = 1 - v;
                    var flat = V(Cos(angle), 0, Sin(angle)) * (reach * Rim(angle));
                    var fromCrest = flat - crest * v;
                    float main = Pow(Max(0, 1 - reach * reach), 1.2f + 0.8f * Max(0, Cos(angle - slide)));
                    float second = lobe * Max(0, 1 - Sq(fromCrest.DistanceTo(lobeAt) / (radius * 0.5f)));
                    float ripple = 0.035f * Sin((flat.X * 0.8f + flat.Z * 0.45f) * 9 / MathF.Max(radius, 0.8f)) * reach;
                    float lumps = (Pattern.World(flat * (3 / radius) + Up * seed, 2) - 0.5f) * 0.25f * Sin(reach * PI);
                    return V(flat.X, height * (Max(main, second) + ripple + lumps) - 0.05f, flat.Z) + crest * v;
                }
            );
            if (radius < 3)
                k.Obstacle(V(1.3, 0.45, 1.3) * radius, Surface.Concrete);
        });

    /// <summary>A drum of a fluted column, standing on end, the flutes worn shallow where the sand scoured it.</summary>
    public static Prop Drum(float radius, float height) =>
        Prop.Dressing(k =>
        {
            const int Flutes = 16;
            k.Patch(
                Flutes * 3,
                2,
                Worked,
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    float r = radius * (1 - 0.05f * Abs(Sin(u * Flutes * PI)));
                    return V(Cos(u * Tau) * r, v * height, Sin(u * Tau) * r);
                }
            );
            k.Lathe(Up * height, 16, Worked.Shaded(0.9f), [radius * 0.97, 0, radius * 0.6, 0.01, 0, 0.02]);
        });

    /// <summary>Sand the wind has banked into a corner of the walls, softening the line where they meet the ground.</summary>
    public static Prop Drift(float radius) =>
        Prop.Dressing(k =>
            k.Lathe(
                Up * -0.06f,
                18,
                DuneSand.Tinted(0xB89068),
                [radius, 0, radius * 0.65, radius * 0.1, radius * 0.3, radius * 0.22, 0, radius * 0.26]
            )
        );

    /// <summary>A torch in an iron ring on the temple's walls.</summary>
    public static Prop Torch(float power = 7, float range = 11) =>
        new(k =>
        {
            k.Tube([V(0, -0.35, -0.05), V(0, 0.15, -0.2)], 0.035, 0.05, 6, Woods.Timber.Tinted(0x6C5844));
            k.Lathe(V(0, -0.1, -0.12), 8, Metals.Iron, [0.07, 0, 0.07, 0.04, 0.06, 0.04]);
            k.Box(V(0, -0.1, -0.03), V(0.05, 0.22, 0.06), Metals.Iron);
            k.Place(Lamps.Fire(0.22f, 0.42f), V(0, 0.12, -0.2));
            k.Light(V(0, 0.5, -0.35), Lamps.Firelight * power, range, halo: 1.1f);
            // Centuries of its smoke, blackening the stone in a plume over it.
            k.Stain(V(0, 0.8, 0), 0.55f, V(0.16, 0.13, 0.11), wear: 0.3f);
            k.Stain(V(0, 1.6, 0), 0.75f, V(0.3, 0.26, 0.22), wear: 0.5f);
        });

    /// <summary>
    /// A heap of what was dug out, duller than the dunes for the earth and the stone chips in it, and the sieve that
    /// went through it.
    /// </summary>
    public static Prop Spoil(float radius) =>
        new(k =>
        {
            k.Place(Mound(radius, radius * 0.5f, Hardpan.Tinted(0xB09478, 0.3f)));
            for (int chip = 0; chip < 8; chip++)
            {
                var at = Heading(k.Dice.Range(0, 360f)) * k.Dice.Range(0.3f, radius * 0.9f);
                float size = k.Dice.Range(0.08f, 0.2f);
                using (
                    k.At(
                        at + Up * (radius * 0.5f * Ramp(radius, 0, at.Length()) * 0.8f),
                        k.Dice.Range(0, 90f),
                        k.Dice.Spread(30)
                    )
                )
                    k.Box(default, V(size * 1.3f, size * 0.7f, size), Worked.Shaded(k.Dice.Range(0.7f, 1)), 0.02);
            }
            k.Place(Sieve(), V(radius + 0.6, 0, 0), 20);
        });

    private static Prop Sieve() =>
        new(k =>
        {
            foreach (int side in Sides)
                k.Beam(V(side * 0.5, 0, -0.5), V(side * 0.45, 0.8, 0.1), 0.05, 0.05, Poles);
            k.Box(V(0, 0.75, -0.2), V(1.1, 0.12, 0.8), Poles, 0.01);
            k.Box(V(0, 0.73, -0.2), V(1, 0.02, 0.7), Metals.Netting);
        });

    /// <summary>A string line on pegs, as the dig was laid out.</summary>
    public static Prop Grid(float width, float depth) =>
        Prop.Dressing(k =>
        {
            Vector3[] corners = [V(0, 0, 0), V(width, 0, 0), V(width, 0, depth), V(0, 0, depth)];
            for (int i = 0; i < 4; i++)
            {
                k.Box(corners[i] + Up * 0.2f, V(0.05, 0.4, 0.05), Poles);
                k.Wire(corners[i] + Up * 0.35f, corners[(i + 1) % 4] + Up * 0.35f, 0.03f);
            }
        });

    /// <summary>
    /// Wind ripples run in broken patches, each with a long gentle back and a short steep face, so that the sand
    /// never shows the unbroken stripes of a grain; between them it is flat, pale where it blew dry.
    /// </summary>
    private static Texel SandAt(float u, float v, int colour, float combed)
    {
        float phase = v * 14 + u * 3 + Fractal(u, v, 6, 6, 701, 3) * 2.2f + Fractal(u, v, 20, 20, 713, 2) * 0.6f;
        float f = Fract(phase);
        float ripple = f < 0.78f ? Ramp(0, 0.78f, f) : Ramp(1, 0.78f, f);
        float patches = Ramp(0.4f, 0.7f, Fractal(u, v, 4, 4, 714, 3)) * combed;
        float grain = Fractal(u, v, 96, 96, 702, 2, 0.9f);
        float drift = Fractal(u, v, 5, 5, 703, 4);
        var tint =
            Mix(Rgb(colour) * 0.86f, Rgb(colour) * 1.08f + Grey(0.03f), drift) * (0.9f + 0.1f * ripple * patches);
        return new(tint * (0.86f + 0.2f * grain), ripple * patches * 0.014f + drift * 0.03f, 0.12f);
    }

    /// <summary>
    /// A night sky painted on the ceiling, as over the kings' halls: yellow five-pointed stars in rows on blue, the
    /// paint flaked to the stone in drifts and browned by the torches.
    /// </summary>
    private static Texel StarsAt(float u, float v)
    {
        const int Rows = 4;
        var (cu, cv) = (u * Rows + (int)(v * Rows) % 2 * 0.5f, v * Rows);
        var (x, y) = (Fract(cu) - 0.5f, Fract(cv) - 0.5f);
        float angle = Atan2(y, x) + PI / 2;
        float arm = Abs(Fract(angle / Tau * 5 + 0.5f) - 0.5f) * 2;
        // A soft edge, so that the points do not shimmer at a distance.
        float star = Ramp(0.03f, -0.03f, Hypot(x, y) - Mix(0.16f, 0.36f, 1 - arm) * 0.6f);
        bool isStar = star > 0.5f;
        float flaked = Ramp(0.7f, 0.76f, Fractal(u, v, 3, 3, 720, 4));
        float soot = Fractal(u, v, 3, 3, 721, 3);
        var paint = Mix(Rgb(0x1C3050) * (0.8f + 0.3f * Fractal(u, v, 30, 30, 722, 2)), Rgb(0xC8A040), star);
        var stone = Rgb(0xA08468) * (0.8f + 0.2f * soot);
        var colour = Mix(paint, stone, flaked) * (1 - 0.35f * soot);
        return new(colour, (1 - flaked) * 0.01f, isStar ? 0.25f : 0.12f);
    }

    /// <summary>Lime brushed thin over the render, in strokes, gone grey where the rain ran and sandy at the foot.</summary>
    private static Texel WhitewashAt(float u, float v)
    {
        float strokes = Fractal(u * 0.5f, v * 4, 8, 16, 726, 3);
        float runs = Fractal(u * 0.4f, v * 3, 6, 10, 727, 3) * Ramp(0.3f, 0, v);
        float sand = Ramp(0.25f, 0.05f, v) * Fractal(u, v, 12, 12, 728, 3);
        var colour = Rgb(0xD8D0C0) * (0.88f + 0.12f * strokes) - Grey(0.1f) * runs;
        colour = Mix(colour, Rgb(0xB89470), sand * 0.6f);
        return new(colour, strokes * 0.006f, 0.08f);
    }

    private static Texel FreestoneAt(float u, float v) => DressedAt(u, v, 723);

    /// <summary>
    /// Sandstone dressed with the chisel: a soft mottle, the fine grain and pitting of the stone, patches of short
    /// parallel tool strokes, and where the torches' smoke and the damp have darkened it, with no bedding lines to
    /// run along a drum or a block and read as timber.
    /// </summary>
    private static Texel DressedAt(float u, float v, int seed)
    {
        float mottle = Fractal(u, v, 5, 5, seed, 4);
        float pits = Fractal(u, v, 40, 40, seed + 1, 3);
        float grain = Value(u, v, 160, 160, seed + 2);
        float tooled = Ramp(0.45f, 0.6f, Fractal(u, v, 6, 6, seed + 3, 2));
        float strokes = Abs(Sin((u * 0.7f + v) * 90 * PI + Fractal(u, v, 12, 12, seed + 4, 2) * 4)) * tooled;
        float weathered = Ramp(0.55f, 0.8f, Fractal(u, v, 3, 3, seed + 5, 3));
        var colour = Rgb(0xC8A078) * (0.8f + 0.14f * mottle + 0.1f * pits + 0.06f * grain - 0.05f * strokes);
        colour = Mix(colour, Rgb(0x8C6C54), weathered * 0.35f);
        return new(colour, pits * 0.008f + strokes * 0.002f, 0.1f);
    }

    private static float Sq(float x) => x * x;

    private static Texel MudBrickAt(float u, float v)
    {
        var (brick, mortar) = Courses(u, v, 12, 6, 704);
        float straw = Value(u, v, 120, 18, 705);
        float crumble = Fractal(u, v, 12, 12, 706, 4);
        var colour = Mix(Rgb(0x8C6040), Rgb(0xB88C60), brick * 0.6f + crumble * 0.4f) * (0.82f + 0.16f * straw);
        colour = Mix(colour, Rgb(0x6C4C34), mortar);
        return new(colour, (1 - mortar) * 0.012f + crumble * 0.01f, 0.1f);
    }

    /// <summary>
    /// Mud render as the sun dries it: hairline cracks that run in a few places where it shrank, never a net over
    /// the whole wall, and the patches where a later coat was slapped on, paler, their edges proud.
    /// </summary>
    private static Texel MudRenderAt(float u, float v)
    {
        float trowel = Fractal(u, v, 8, 8, 710, 4);
        float cracks = Max(Masonry.Cracks(u, v, 3, 711), 0.6f * Masonry.Cracks(u + 0.37f, v + 0.19f, 7, 713));
        float streaks = Fractal(u * 0.3f, v * 3, 6, 10, 712, 3);
        float coat = Fractal(u, v, 3, 3, 714, 3);
        float patch = Ramp(0.6f, 0.63f, coat);
        float lip = Ramp(0.025f, 0, Abs(coat - 0.615f));
        var colour = Rgb(0xB89470) * (0.8f + 0.2f * trowel - 0.12f * streaks * Ramp(0.4f, 0, v));
        colour = Mix(colour, Rgb(0xC4A484) * (0.9f + 0.1f * trowel), patch * 0.22f) * (1 - 0.05f * lip);
        colour = Mix(colour, Rgb(0x6C5040), cracks * 0.55f * (1 - patch));
        return new(colour, trowel * 0.012f + lip * 0.0015f - cracks * 0.002f, 0.08f);
    }

    /// <summary>Brick that has stood bare to the sun for years: bleached, each a tone of its own, in pale mortar.</summary>
    private static Texel FiredBrickAt(float u, float v)
    {
        var (brick, mortar) = Courses(u, v, 12, 6, 720);
        float grit = Value(u, v, 90, 90, 721);
        float bleach = Fractal(u, v, 5, 3, 722, 3);
        var colour = Mix(Rgb(0x8C6C54), Rgb(0xB49478), brick * 0.7f + grit * 0.3f);
        colour = Mix(colour, Rgb(0xC8B8A4), Ramp(0.35f, 0.75f, bleach) * 0.5f);
        colour = Mix(colour, Rgb(0xA89884), mortar);
        return new(colour, (1 - mortar) * 0.01f + grit * 0.004f, 0.1f);
    }

    private static Texel SandstoneAt(float u, float v)
    {
        var (block, joint) = Courses(u, v, 4, 3, 707);
        var face = DressedAt(u, v, 708);
        var colour = face.Colour * (0.86f + 0.2f * block);
        return new(Mix(colour, Rgb(0x5C4430), joint), (1 - joint) * 0.015f + face.Height, 0.1f);
    }

    /// <summary>Blocks laid in courses, each a shade of its own, and how near a joint the point lies.</summary>
    private static (float Block, float Joint) Courses(float u, float v, int rows, int columns, int seed)
    {
        int row = (int)(v * rows);
        float x = Fract(u + row % 2 * 0.5f / columns) * columns;
        float edge = Min((0.5f - Abs(Fract(x) - 0.5f)) / columns, (0.5f - Abs(Fract(v * rows) - 0.5f)) / rows);
        float rough = Fractal(u, v, 24, 24, seed + 1, 3, 0.7f);
        return (Hash((int)x, row, seed), Ramp(0.006f, 0.002f, edge + (rough - 0.5f) * 0.004f));
    }
}
