using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Temple;

/// <summary>What is left standing of the colonnades, what has come down, and the fires the keepers still light.</summary>
internal static class Ruins
{
    private const float Radius = 0.55f;
    private const float DrumLength = 1.15f;

    /// <summary>Witch-light: the pale green the keepers burn in the colonnade.</summary>
    public static readonly Vector3 Witchlight = V(0.35, 1, 0.55);

    /// <summary>
    /// A fluted column on its base. One that has lost its top, by <paramref name="lost"/> metres, ends in a broken
    /// drum; a whole one carries its capital, so that a lintel can lie on it.
    /// </summary>
    public static Prop Column(float height, float lost = 0) =>
        new(k =>
        {
            float shaft = height - (lost > 0 ? lost : 0.75f);
            k.Box(Up * 0.2f, V(1.5, 0.4, 1.5), Stonework.Ashlar, 0.05);
            k.Lathe(Up * 0.4f, 12, Stonework.Tidemark, [0.68, 0, 0.62, 0.14, Radius + 0.02, 0.3, Radius, 0.4]);
            // The water stood to a little over a man's waist, and the stain it left fades upward to a line of salt.
            float mark = 1.45f + k.Dice.Spread(0.12f);
            float[] heights = [0.8f, Mix(0.8f, mark, 0.45f), Mix(0.8f, mark, 0.8f), mark, mark + 0.05f, shaft];
            float[] stain = [0.25f, 0.55f, 0.85f, -0.6f, 1];
            for (int band = 0; band < stain.Length; band++)
                k.Lathe(
                    default,
                    16,
                    Weathered(stain[band]),
                    [Girth(heights[band]), heights[band], Girth(heights[band + 1]), heights[band + 1]]
                );
            for (float joint = 0.4f + DrumLength; joint < shaft - 0.3f; joint += DrumLength)
                k.Lathe(
                    Up * joint,
                    16,
                    Stonework.Tidemark,
                    [Girth(joint) + 0.012f, 0, Girth(joint + 0.03f) + 0.012f, 0.03]
                );
            if (lost > 0)
            {
                // The break: a slant of the last drum, with a shard still clinging.
                using (k.At(Up * shaft, roll: k.Dice.Range(-14f, 14f), pitch: k.Dice.Range(-10f, 10f)))
                    k.Lathe(
                        default,
                        12,
                        Stonework.Limestone,
                        [Radius * 0.9f, -0.2f, Radius * 0.86f, 0.05f, 0.2f, 0.1f]
                    );
                k.Box(V(0.2, shaft + 0.2f, 0.1), V(0.3, 0.5, 0.25), Stonework.Limestone, 0.04);
            }
            else
            {
                k.Lathe(Up * shaft, 16, Stonework.Coping, [Radius * 0.9f, 0, 0.72, 0.3, 0.78, 0.42]);
                k.Box(Up * (height - 0.17f), V(1.7, 0.34, 1.7), Stonework.Coping, 0.04);
            }
            k.Obstacle(V(1.4, height, 1.4), Surface.Concrete);

            float Girth(float y) => Mix(Radius, Radius * 0.9f, Saturate((y - 0.8f) / (shaft - 0.8f)));
        });

    /// <summary>
    /// The limestone as far as the water greened it: 0 is the tidemark, 1 the clean stone, and below 0 the salt left
    /// at the water's highest line, paler than either.
    /// </summary>
    private static Finish Weathered(float clean) =>
        clean < 0
            ? Stonework.Limestone with
            {
                Tint = Mix(Stonework.Limestone.Tint, V(1, 1, 0.96), -clean),
            }
            : Stonework.Limestone with
            {
                Tint = Mix(Stonework.Tidemark.Tint, Stonework.Limestone.Tint, clean),
                Wear = Mix(Stonework.Tidemark.Wear, Stonework.Limestone.Wear, clean),
            };

    /// <summary>A lintel laid along -Z from its origin, from the middle of one column top to the next.</summary>
    public static Prop Lintel(float length) =>
        new(k =>
        {
            k.Box(V(0, 0.35, -length / 2), V(1.4, 0.7, length), Stonework.Coping, 0.05);
            k.Box(V(0, 0.78, -length / 2), V(1.55, 0.16, length), Stonework.Limestone, 0.03);
        });

    /// <summary>Drums that rolled where the column fell, and a block of its architrave.</summary>
    public static Prop FallenColumn(float width = 3) =>
        new(k =>
        {
            for (float x = -width / 2 + 0.6f; x < width / 2 - 0.3f; x += DrumLength + 0.05f)
            {
                float lean = k.Dice.Range(-8f, 8f);
                using (k.At(V(x + 0.5f, Radius, k.Dice.Spread(0.25f)), yaw: lean))
                    Lying(k, DrumLength, Radius, 0.96f, 12);
            }
            // The block and the drum on top lie low and to one side, clear of the price hung in the middle.
            using (k.At(V(k.Dice.Spread(0.3f), 1.38f, 0.05f), roll: k.Dice.Range(-6f, 6f)))
                k.Box(default, V(width * 0.8f, 0.55, 0.9), Stonework.Coping, 0.05);
            using (k.At(V(width / 2 - 0.35f, 2, 0), roll: 20))
                Lying(k, 1, Radius * 0.9f, 0.98f, 10);
            k.Place(Rubble(0.9f), V(-width / 2 + 0.5f, 0, -0.7f));
            k.Obstacle(V(width, 2.8, 1.4), Surface.Concrete);
        });

    /// <summary>One drum on its side on the paving, where it came to rest.</summary>
    public static Prop Drum(float yaw = 0) =>
        new(k =>
        {
            using (k.At(Up * (Radius - 0.06f), yaw: yaw))
                Lying(k, DrumLength, Radius, 0.95f);
            // It struck the paving as it fell, and silt and chips have drifted against it since.
            k.Place(Rubble(0.7f), Heading(yaw + 90) * 0.7f);
            using (k.At(Heading(yaw - 90) * 0.9f + Up * 0.18f, yaw: yaw + 20, roll: 8))
                k.Box(default, V(0.9, 0.36, 0.55), Stonework.Ashlar, 0.05);
            k.Obstacle(V(0.8, 0.36, 0.8), Surface.Concrete, Heading(yaw - 90) * 0.9f);
            k.Obstacle(V(1.2, 1.1, 1.2), Surface.Concrete);
        });

    /// <summary>
    /// A drum lying along X about its middle, one end worn a little narrower: a fluted side of hard-edged facets, its
    /// bedding faces cut flat and weathered since, and a flake broken off the rim of one. Drums that are only seen
    /// through a barricade's planks, or from across a court, want fewer <paramref name="flutes"/>.
    /// </summary>
    private static void Lying(Sketch k, float length, float radius, float taper, int flutes = 20)
    {
        using (k.At(Right * (-length / 2), roll: -90))
        {
            // Each flute a face of its own, so that the light catches them edge by edge.
            for (int flute = 0; flute < flutes; flute++)
            {
                // Wound as the lathe winds its sides, so that each face looks out.
                var (from, to) = (flute * Tau / flutes, (flute + 1) * Tau / flutes);
                var (a, b) = (V(Cos(from), 0, Sin(from)), V(Cos(to), 0, Sin(to)));
                k.Patch(
                    2,
                    1,
                    Stonework.Limestone,
                    SurfacePass.Lightmapped,
                    (u, v) =>
                    {
                        float r = Mix(radius, radius * taper, v) * (1 - 0.05f * Sin(u * MathF.PI));
                        var way = Vector3.Normalize(Vector3.Lerp(a, b, u));
                        return way * r + Up * (v * length);
                    }
                );
            }
            int cells = flutes >= 16 ? 6 : 4;
            BeddingFace(k, default, radius, -1, cells);
            BeddingFace(k, Up * length, radius * taper, 1, cells);
            using (k.At(Heading(k.Dice.Range(0, 360f)) * radius * 0.85f + Up * length, yaw: k.Dice.Range(0, 90f)))
                k.Box(default, V(0.28, 0.08, 0.2), Stonework.Bedding, 0.03);
        }
    }

    /// <summary>
    /// The end of a drum facing along <paramref name="facing"/> (+1 or -1) times Y: the mason's flat cut, pitted by the
    /// weather and its arris worn round, so that the rim catches the light that the face turns away. A square sheet
    /// pulled round into a disc, so that no point of it closes to a centre: a fan's centre has no direction of its own.
    /// </summary>
    private static void BeddingFace(Sketch k, Vector3 at, float radius, int facing, int cells)
    {
        var pits = new float[(cells + 1) * (cells + 1)];
        for (int i = 0; i < pits.Length; i++)
            pits[i] = k.Dice.Range(-0.015f, 0.008f);
        k.Patch(
            cells,
            cells,
            Stonework.Bedding,
            SurfacePass.Lightmapped,
            (u, v) =>
            {
                var (x, z) = (u * 2 - 1, v * 2 - 1);
                var disc = new Vector2(x * Sqrt(1 - z * z / 2), z * Sqrt(1 - x * x / 2));
                // Crowd the rings toward the rim, where the arris is worn, and leave the middle coarse.
                float reach = disc.Length();
                disc *= 2 - reach;
                reach = Min(disc.Length(), 1);
                float arris = 0.045f * Saturate((1 - reach) / 0.12f);
                bool rim = Max(Abs(x), Abs(z)) > 0.999f;
                float pit = rim ? 0 : pits[(int)Round(v * cells) * (cells + 1) + (int)Round(u * cells)];
                float rise = arris + 0.015f * (1 - reach * reach) + pit * Saturate((1 - reach) * 4);
                return at + V(disc.X * radius, facing * rise, facing * disc.Y * radius);
            }
        );
    }

    /// <summary>
    /// Blocks come down from the crest of the wall behind: one flat where it landed, one pitched up against it on its
    /// arris, a third split in two, all in a spray of chips.
    /// </summary>
    public static Prop FallenBlocks() =>
        new(k =>
        {
            k.Box(V(0, 0.2, 0), V(0.95, 0.4, 0.85), Stonework.Ashlar, 0.06);
            using (k.At(V(0.75, 0.42, 0.1), yaw: 14, roll: 38))
                k.Box(default, V(0.9, 0.42, 0.8), Stonework.Ashlar, 0.06);
            foreach (int half in Sides)
                using (k.At(V(-0.9 + half * 0.28, 0.19, -0.55 + half * 0.1), yaw: half * 25, pitch: half * 6))
                    k.Box(default, V(0.42, 0.38, 0.7), Stonework.Limestone, 0.05);
            k.Place(Rubble(1.1f), V(0.2, 0, -0.2));
            k.Obstacle(V(2.2, 0.9, 1.6), Surface.Concrete, V(0, 0, -0.1));
        });

    /// <summary>Loose stones, greyer than the walls they came from.</summary>
    public static Prop Rubble(float radius) =>
        new(k =>
        {
            for (int i = 0; i < 9; i++)
            {
                float size = k.Dice.Range(0.12f, 0.38f);
                var at = Heading(k.Dice.Range(0, 360f)) * radius * Sqrt(k.Dice.Value);
                using (k.At(at + Up * size * 0.4f, yaw: k.Dice.Range(0, 90f), roll: k.Dice.Spread(20)))
                    k.Box(
                        default,
                        V(size * 1.4f, size, size),
                        i % 3 == 0 ? Stonework.Limestone : Stonework.Rubble,
                        0.04
                    );
            }
        });

    /// <summary>
    /// The broken crown of a wall, along +X from its origin on the wall's top. The courses have come away in ragged
    /// steps, never more than one course at a time from one stack of blocks to the next, with the last blocks of each
    /// slid or tipped where they were left, and here and there a gap down to the wall's top.
    /// </summary>
    public static Prop Crest(float length) =>
        new(k =>
        {
            const float Course = 0.42f;
            int courses = k.Dice.Range(1, 4);
            // Clear of the corners, where the next wall's crest begins.
            for (float x = 0.5f; x < length - 0.5f; )
            {
                float block = Min(k.Dice.Range(0.55f, 1.3f), length - 0.5f - x);
                // A step now and then, not at every block, so that it never reads as a row of merlons.
                if (k.Dice.OneIn(3))
                    courses = Math.Clamp(courses + (k.Dice.OneIn(2) ? 1 : -1), 0, 3);
                for (int course = 0; course < courses; course++)
                {
                    bool top = course == courses - 1;
                    float shrink = top && k.Dice.OneIn(3) ? k.Dice.Range(0.45f, 0.8f) : 1;
                    var at = V(
                        x + block / 2 + k.Dice.Spread(0.06f),
                        course * Course,
                        k.Dice.Spread(top ? 0.15f : 0.05f)
                    );
                    using (
                        k.At(at, yaw: k.Dice.Spread(top ? 9 : 2), roll: top && k.Dice.OneIn(3) ? k.Dice.Spread(14) : 0)
                    )
                        k.Box(
                            Up * (Course / 2),
                            V(block * shrink - 0.03f, Course - 0.02f, course == 0 ? 0.9f : k.Dice.Range(0.6f, 0.88f)),
                            course % 2 == 0 ? Stonework.Ashlar : Stonework.Limestone,
                            // A chamfer, not a cushion: seen from the courts below it reads the same, and every
                            // wall top carries hundreds of these blocks, at a quarter of the triangles.
                            0.05
                        );
                }
                if (courses == 0 && k.Dice.OneIn(2))
                    k.Place(Rubble(0.35f), V(x + block / 2, 0, 0));
                x += block;
            }
        });

    /// <summary>A bronze bowl of fire on a stone stem, as tall as a man's chest.</summary>
    public static Prop FireBowl(float power = 8) =>
        new(k =>
        {
            k.Box(Up * 0.1f, V(0.8, 0.2, 0.8), Stonework.Ashlar, 0.04);
            k.Lathe(Up * 0.2f, 10, Stonework.Limestone, [0.26, 0, 0.18, 0.4, 0.16, 0.9, 0.24, 1.05]);
            k.Lathe(Up * 1.05f, 14, Stonework.Bronze, [0.1, 0, 0.4, 0.16, 0.48, 0.3, 0.44, 0.32, 0, 0.2]);
            k.Hoop(Up * 1.35f, 0.47, 0.03, Stonework.Bronze);
            foreach (int handle in new[] { 0, 120, 240 })
                k.Tube(
                    [
                        Heading(handle) * 0.46f + Up * 1.3f,
                        Heading(handle) * 0.58f + Up * 1.26f,
                        Heading(handle) * 0.5f + Up * 1.12f,
                    ],
                    0.03,
                    0.03,
                    5,
                    Stonework.Bronze
                );
            k.Lathe(Up * 1.24f, 10, Wares.Glow(V(1.4, 0.35, 0.08)), [0.4, 0, 0.25, 0.08, 0, 0.1], SurfacePass.Emissive);
            k.Place(Lamps.Fire(0.6f, 0.75f), Up * 1.3f);
            k.Place(Lamps.Fire(0.5f, 0.6f), Up * 1.3f, 90);
            k.Light(Up * 2.3f, Lamps.Firelight * power, 10, halo: 1.4f);
            k.Obstacle(V(0.9, 1.4, 0.9), Surface.Concrete);
        });

    /// <summary>A stone lantern with a coloured flame behind its pierced sides.</summary>
    public static Prop Lantern(Vector3 flame, float power = 5) =>
        new(k =>
        {
            k.Box(Up * 0.5f, V(0.34, 1, 0.34), Stonework.Limestone, 0.03);
            k.Box(Up * 1.05f, V(0.7, 0.1, 0.7), Stonework.Coping, 0.02);
            foreach (var (x, z) in Quadrants)
                k.Box(V(x * 0.25, 1.32, z * 0.25), V(0.12, 0.45, 0.12), Stonework.Limestone, 0.02);
            // The flame's pane stays inside the reach of its own light, so that it throws the light rather than
            // hiding it: the pool round the lantern's foot is what shows it lit.
            k.Box(Up * 1.32f, V(0.3, 0.3, 0.3), Wares.Glow(flame * 1.6f));
            // A roof of weathered stone in three cut steps, the eaves dark from the smoke beneath them.
            k.Box(Up * 1.6f, V(0.86, 0.1, 0.86), Stonework.Coping.Shaded(0.6f), 0.03);
            k.Box(Up * 1.7f, V(0.62, 0.1, 0.62), Stonework.Limestone.Shaded(0.7f), 0.03);
            k.Box(Up * 1.8f, V(0.38, 0.1, 0.38), Stonework.Limestone.Shaded(0.65f), 0.03);
            k.Ball(Up * 1.9f, V(0.09, 0.09, 0.09), Stonework.Limestone.Shaded(0.6f));
            k.Light(Up * 1.35f, flame * power, 9, halo: 1.1f);
            k.Obstacle(V(0.7, 1.9, 0.7), Surface.Concrete);
        });

    /// <summary>
    /// Reeds that have taken the shallows: stems that taper to a point and bow as they rise, each with a leaf or two
    /// arching off it and drooping at the tip, some green, some dead and straw-pale.
    /// </summary>
    public static Prop Reeds(float radius) =>
        Prop.Dressing(k =>
        {
            for (int i = 0; i < 22; i++)
            {
                var reed = Fabrics
                    .Cloth.Tinted(k.Dice.OneIn(4) ? 0x8A7C54 : 0x4C5834, 0.1f)
                    .Shaded(k.Dice.Range(0.7f, 1.1f));
                // They rise from the waterline itself: a stem that ran on under the surface would wear a collar of foam.
                var foot = Heading(k.Dice.Range(0, 360f)) * radius * Sqrt(k.Dice.Value) + Up * 0.01f;
                float height = k.Dice.Range(1.1f, 2f);
                var lean = V(k.Dice.Spread(0.35f), 0, k.Dice.Spread(0.35f));
                k.Tube(
                    [foot, foot + Up * height * 0.5f + lean * 0.3f, foot + Up * height + lean],
                    0.022,
                    0.003,
                    3,
                    reed
                );
                for (int leaf = k.Dice.Range(1, 3); leaf > 0; leaf--)
                {
                    var root = foot + Up * k.Dice.Range(0.35f, 0.7f);
                    var way = Heading(k.Dice.Range(0, 360f)) * k.Dice.Range(0.25f, 0.45f);
                    float rise = k.Dice.Range(0.4f, 0.8f);
                    k.Tube([root, root + way * 0.4f + Up * rise, root + way + Up * rise * 0.8f], 0.014, 0.002, 3, reed);
                }
            }
        });
}
