using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>What she carried, and what it was carried on.</summary>
internal static class Cargo
{
    public const float ContainerLength = 6.1f;
    public const float ContainerWidth = 2.44f;
    public const float ContainerHeight = 2.6f;

    /// <summary>The colours of the lines whose boxes she took, faded.</summary>
    public static readonly int[] Liveries = [0x8C3428, 0x2C4C6C, 0x3C5C44, 0x9C7428, 0x6C6C68, 0x5C3C5C];

    /// <summary>The three that are on no manifest, in a white that nobody else uses.</summary>
    public const int Unlisted = 0xB8BCB0;

    private static readonly Finish Frame = Steel.Dark;
    private static readonly Finish Gloom = Wares.Plain.Tinted(0x0C0C0C);
    private static readonly Finish Scorch = Metals.Rust.Tinted(0x302420, 0.2f);
    private static readonly Finish Warning = Wares.Glow(V(0.9, 0.12, 0.06));

    /// <summary>A container lying along Z, its doors to -Z.</summary>
    public static Prop Container(int livery) =>
        new(k =>
        {
            k.Place(Box(livery));
            k.Obstacle(V(ContainerWidth, ContainerHeight, ContainerLength), Surface.Metal);
        });

    /// <summary>The same with nothing solid about it, for a prop that makes its own.</summary>
    public static Prop Box(int livery) =>
        new(k =>
        {
            Body(k, livery);
            Doors(k, livery, open: 0);
        });

    /// <summary>An unlisted box, sealed and taped, with a warning lamp that still blinks.</summary>
    public static Prop Sealed() =>
        new(k =>
        {
            Body(k, Unlisted);
            Doors(k, Unlisted, open: 0);
            k.Box(V(0, 1.3, -ContainerLength / 2 - 0.06f), V(2.2, 0.08, 0.02), Steel.Safety);
            k.Box(V(0, ContainerHeight + 0.1f, -ContainerLength / 2 + 0.3f), V(0.2, 0.2, 0.2), Warning, 0.03);
            k.Light(V(0, ContainerHeight + 0.5f, -ContainerLength / 2), V(1, 0.12, 0.06) * 2.5f, 6, halo: 0.8f);
        });

    /// <summary>The same box blown open from inside: doors torn back, the inside black.</summary>
    public static Prop Burst() =>
        new(k =>
        {
            Body(k, Unlisted);
            k.Box(
                V(0, ContainerHeight / 2, 0.2),
                V(ContainerWidth - 0.3f, ContainerHeight - 0.3f, ContainerLength - 0.6f),
                Gloom
            );
            Doors(k, Unlisted, open: 1);
            k.Stain(V(0, 0.1, -ContainerLength / 2 - 1), 1.6f, V(0.12, 0.1, 0.08), wear: 0.3f);
            k.Stain(V(0, ContainerHeight, -ContainerLength / 2), 1.2f, V(0.1, 0.08, 0.07));
            k.Box(V(0.4, 0.05, -ContainerLength / 2 - 1.4f), V(0.9, 0.1, 0.6), Scorch, 0.04);
            k.Obstacle(V(ContainerWidth, ContainerHeight, ContainerLength), Surface.Metal);
        });

    /// <summary>Two or three boxes stacked, none quite square on the one below.</summary>
    public static Prop Stack(int seed, int tiers = 2) =>
        new(k =>
        {
            for (int tier = 0; tier < tiers; tier++)
            {
                int livery = Liveries[(seed + tier * 3) % Liveries.Length];
                float skew = tier == 0 ? 0 : k.Dice.Range(-4f, 4f);
                k.Place(Container(livery), V(k.Dice.Range(-0.1f, 0.1f), tier * ContainerHeight, 0), skew);
            }
        });

    /// <summary>A hatch cover of steel pontoons, closed, with its cleats.</summary>
    public static Prop HatchCover(float width, float length) =>
        new(k =>
        {
            const float Height = 1.3f;
            k.Box(Up * 0.45f, V(width + 0.4f, 0.9, length + 0.4f), Steel.Hatch, 0.04);
            int panels = Math.Max(1, (int)(length / 3));
            for (int i = 0; i < panels; i++)
            {
                float z = -length / 2 + (i + 0.5f) * length / panels;
                k.Box(V(0, Height - 0.2f, z), V(width, 0.4, length / panels - 0.1f), Steel.Hatch, 0.06);
            }
            for (float z = -length / 2; z <= length / 2 + 0.01f; z += 1.5f)
            {
                foreach (int side in Sides)
                    k.Box(V(side * (width / 2 + 0.25f), 0.7, z), V(0.12, 0.25, 0.2), Frame);
            }
            k.Obstacle(V(width + 0.4f, Height, length + 0.4f), Surface.Metal);
        });

    /// <summary>A run of ship's railing along X, from its middle: stanchions, three rails and a toe plate.</summary>
    public static Prop Railing(float length) =>
        new(k =>
        {
            float half = length / 2;
            foreach (float y in new[] { 0.45f, 0.8f, 1.1f })
                k.Rod(V(-half, y, 0), V(half, y, 0), 0.025, Steel.Rail);
            for (float x = -half; x <= half + 0.01f; x += length / Math.Max(1, (int)(length / 1.5f)))
                k.Rod(V(x, 0, 0), V(x, 1.12, 0), 0.03, Steel.Rail);
            k.Box(V(0, 0.08, 0), V(length, 0.16, 0.02), Steel.Safety);
            k.Barrier(V(0, 1.2, 0), V(length, 2.4, 0.2));
        });

    private static readonly Finish Hawser = Fabrics.Cloth.Tinted(0x8C7C60, 0.4f);
    private static readonly Finish Dunnage = Woods.Timber.Tinted(0x6C5840, 0.3f);
    private static readonly Finish Webbing = Fabrics.Cloth.Tinted(0xC89420, 0.3f);
    private static readonly Finish Sacking = Fabrics.Cloth.Tinted(0xA89470, 0.35f);

    /// <summary>
    /// Crates stowed on dunnage and lashed to the tank top with webbing, two tiers of them, the top one shoved
    /// askew when she struck and one crate stove in.
    /// </summary>
    public static Prop Lashed(int seed) =>
        new(k =>
        {
            const float Size = 1.15f;
            foreach (float z in new[] { -0.95f, 0, 0.95f })
                k.Box(V(0, 0.06, z), V(2.6, 0.12, 0.16), Dunnage, 0.01);
            using (k.At(Up * 0.12f))
            {
                foreach (var (x, z) in Quadrants)
                    k.Place(Kit.Props.Containers.Crate(Size), V(x * 0.6f, 0, z * 0.6f), k.Dice.Spread(2));
                k.Place(Kit.Props.Containers.Crate(Size), V(-0.5, Size, 0.05), 6 + seed * 5);
                if (seed % 2 == 0)
                    k.Place(Kit.Props.Containers.Crate(0.9f), V(0.65, Size, -0.3), -12);
            }
            // The straps go over the lower tier and down to the rings welded in the deck; the one over the top has
            // parted and hangs.
            float top = 0.12f + Size * 2;
            foreach (float z in new[] { -0.6f, 0.6f })
            {
                foreach (int side in Sides)
                {
                    k.Box(V(side * 1.23f, top / 2, z), V(0.015, top, 0.06), Webbing);
                    k.Hoop(V(side * 1.3f, 0.03, z), 0.06, 0.012, Metals.Iron);
                    k.Box(V(side * 1.24f, 0.9, z), V(0.04, 0.16, 0.1), Steel.Dark, 0.01);
                }
                k.Box(V(0, top + 0.01f, z), V(2.46, 0.015, 0.06), Webbing);
            }
            k.Box(V(1.23, 0.7, 0), V(0.015, 1.3, 0.06), Webbing);
            k.Stain(V(1.6, 0, 0.3), 0.5f, V(0.24, 0.2, 0.14), wear: 0.6f);
            k.Obstacle(V(2.6, top, 2.6), Surface.Wood);
        });

    /// <summary>
    /// Bagged cargo stacked on a pallet in courses, headers and stretchers, and the bags that slid off the top and
    /// burst on the tank top.
    /// </summary>
    public static Prop Bagged() =>
        new(k =>
        {
            k.Box(V(0, 0.07, 0), V(2.2, 0.14, 1.6), Dunnage, 0.01);
            for (int course = 0; course < 4; course++)
            {
                bool across = course % 2 == 1;
                int bags = course == 3 ? 2 : 3;
                for (int bag = 0; bag < bags; bag++)
                {
                    float along = (bag - (bags - 1) / 2f) * (across ? 0.7f : 0.72f);
                    using (k.At(V(across ? along : 0, 0.14 + course * 0.3f, across ? 0 : along), across ? 90 : 0))
                        Bag(k, k.Dice.Range(0.9f, 1.05f));
                }
            }
            foreach (var (x, z, yaw) in new[] { (1.5f, 0.6f, 40f), (1.9f, -0.3f, 110f) })
                using (k.At(V(x, 0, z), yaw, k.Dice.Spread(6)))
                    Bag(k, 0.9f);
            k.Stain(V(1.8, 0, 0.2), 0.8f, V(0.62, 0.54, 0.4), wear: 0.4f);
            k.Obstacle(V(2.2, 1.34, 1.6), Surface.Sand);
        });

    /// <summary>A sack lying on its side along X, plumped in the middle and tied at the ears.</summary>
    private static void Bag(Sketch k, float size)
    {
        k.Patch(
            10,
            6,
            Sacking,
            SurfacePass.Lightmapped,
            (u, v) =>
            {
                float x = (v - 0.5f) * 1.3f * size;
                float girth = 0.06f + 0.3f * Pow(Max(0, 4 * v * (1 - v)), 0.4f);
                var round = Heading(-u * 360);
                return V(x, 0.15 + round.Z * girth * 0.5f, round.X * girth * 1.1f);
            }
        );
    }

    /// <summary>
    /// A box that tore its lashings when she struck and slid across the tank top: its door end rides up on the crate it
    /// crushed, and its twist locks hang loose at the corners.
    /// </summary>
    public static Prop Shifted(int livery) =>
        new(k =>
        {
            using (k.At(V(0, 0.22, 0), yaw: 0, pitch: -3.5f, roll: 2))
                k.Place(Box(livery));
            k.Box(V(0.2, 0.14, -ContainerLength / 2 + 0.5f), V(1.3, 0.28, 1.1), Woods.BareBoards, 0.02);
            k.Box(
                V(0.3, 0.3, -ContainerLength / 2 + 0.4f),
                V(1.2, 0.06, 0.7),
                Woods.Timber,
                0.01,
                p => p with { Y = p.Y + p.X * 0.12f }
            );
            foreach (var (x, z) in Quadrants)
                k.Box(
                    V(x * (ContainerWidth / 2 - 0.1f), 0.05, z * (ContainerLength / 2 - 0.1f)),
                    V(0.16, 0.1, 0.16),
                    Metals.Iron
                );
            k.Stain(V(0.6, 0, 1.8), 1.4f, V(0.26, 0.16, 0.1), wear: 0.5f);
            k.Obstacle(
                V(ContainerWidth + 1.7f, ContainerHeight + 0.4f, ContainerLength + 0.2f),
                Surface.Metal,
                V(0.42, 0, 0)
            );
        });

    /// <summary>
    /// The bosun's steel racking against a bulkhead: paint tins, cartons of stores, coils of line, a gas bottle in its
    /// chain and the spare lifejackets, all of it thrown about when she heeled.
    /// </summary>
    public static Prop Racking(float width = 2.4f) =>
        new(k =>
        {
            const float Depth = 0.7f,
                Height = 2.6f;
            var shelf = Steel.Rail.Shaded(0.6f);
            foreach (var (x, z) in Quadrants)
                k.Box(
                    V(x * (width / 2 - 0.03f), Height / 2, z * (Depth / 2 - 0.03f)),
                    V(0.06, Height, 0.06),
                    Steel.Safety
                );
            float[] levels = [0.15f, 0.95f, 1.75f, 2.5f];
            foreach (float y in levels)
                k.Box(V(0, y, 0), V(width, 0.04, Depth), shelf);
            var carton = Wares.Plain.Tinted(0x9C8464, 0.4f);
            var tin = Metals.Enamel.Tinted(0x8C3428, 0.4f);
            for (int level = 0; level < 3; level++)
            {
                float y = levels[level] + 0.02f;
                for (float x = -width / 2 + 0.25f; x < width / 2 - 0.2f; )
                {
                    int kind = k.Dice.Range(0, 4);
                    if (kind == 0)
                    {
                        var size = V(k.Dice.Range(0.4f, 0.55f), k.Dice.Range(0.3f, 0.5f), 0.5f);
                        k.Box(V(x + size.X / 2, y + size.Y / 2, 0.02f), size, carton, 0.01f);
                        x += size.X + 0.04f;
                    }
                    else if (kind == 1)
                    {
                        for (int t = 0; t < 3; t++)
                            k.Lathe(
                                V(x + 0.12f + t * 0.22f, y, -0.1f + t % 2 * 0.2f),
                                10,
                                t == 1 ? Steel.Safety : tin,
                                [0.1, 0, 0.1, 0.28, 0, 0.28]
                            );
                        x += 0.7f;
                    }
                    else if (kind == 2)
                    {
                        for (int turn = 0; turn < 4; turn++)
                            k.Hoop(V(x + 0.25f, y + 0.04f + turn * 0.05f, 0), 0.22f - turn * 0.01f, 0.03, Hawser);
                        x += 0.55f;
                    }
                    else
                        x += 0.3f;
                }
            }
            // A carton and a tin that came off the top shelf, and the gas bottle chained to the upright.
            k.Box(V(0.5, 0.2, -0.7), V(0.5, 0.4, 0.45), carton, 0.01);
            k.Lathe(V(-0.3, 0.06, -0.75), 10, tin, [0.1, 0, 0.1, 0.28, 0, 0.28]);
            k.Lathe(
                V(width / 2 + 0.25f, 0, 0),
                12,
                Metals.Enamel.Tinted(0x3C6C44, 0.4f),
                [0.15, 0, 0.15, 1.25, 0.1, 1.35, 0.04, 1.45, 0, 1.46]
            );
            k.Hoop(V(width / 2 + 0.25f, 1, 0), 0.16, 0.012, Metals.Iron);
            k.Obstacle(V(width + 0.6f, Height, Depth), Surface.Metal, V(0.3, 0, 0));
        });

    /// <summary>Water that came in through a breach and lies in the low side of the tank top, slick and black.</summary>
    public static Prop Standing(float radius) =>
        Prop.Dressing(k =>
        {
            float seed = k.Dice.Range(0f, 100);
            k.Patch(
                24,
                3,
                Steel.Wet,
                SurfacePass.Lightmapped,
                (u, v) =>
                {
                    var way = Heading(u * 360);
                    float edge = radius * (0.75f + 0.35f * Pattern.World(way * 1.7f + V(seed, 0, 0), 2));
                    return way * edge * (1 - v) + Up * 0.012f;
                }
            );
            k.Stain(default, radius * 1.25f, V(0.3, 0.2, 0.12), wear: 0.55f);
        });

    /// <summary>Cargo that came adrift in the hold: drums, lashings and a broken crate.</summary>
    public static Prop Adrift() =>
        new(k =>
        {
            foreach (var (x, z, tilt) in new[] { (0f, 0f, 0f), (0.75f, 0.3f, 0f), (0.3f, 0.9f, 88f) })
            {
                using (k.At(V(x, tilt > 0 ? 0.3f : 0, z), roll: tilt))
                    k.Place(Kit.Props.Containers.OilDrum(Liveries[(int)(x * 10) % Liveries.Length]), default);
            }
            k.Obstacle(V(1.6, 1, 1.6), Surface.Metal, V(0.4, 0, 0.4));
        });

    private static void Body(Sketch k, int livery)
    {
        // Panels and rails stand a little inside the corner posts, so that no two faces lie in one plane.
        var side = Steel.Ribbed.Tinted(livery, 0.38f);
        var (w, h, l) = (ContainerWidth, ContainerHeight, ContainerLength);
        foreach (int s in Sides)
        {
            using (k.At(V(s * (w / 2 - 0.07f), h / 2, 0), yaw: 90))
                k.Box(default, V(l - 0.34f, h - 0.34f, 0.04f), side);
        }
        k.Box(V(0, h - 0.06f, 0), V(w - 0.34f, 0.04, l - 0.34f), side);
        k.Box(V(0, h / 2, l / 2 - 0.07f), V(w - 0.34f, h - 0.34f, 0.04f), side);
        foreach (var (x, z) in Quadrants)
            k.Box(V(x * (w / 2 - 0.08f), h / 2, z * (l / 2 - 0.08f)), V(0.16, h - 0.02f, 0.16), Frame);
        foreach (float y in new[] { 0.09f, h - 0.09f })
        {
            foreach (int s in Sides)
                k.Box(V(s * (w / 2 - 0.08f), y, 0), V(0.14, 0.14, l - 0.34f), Frame);
            foreach (int s in Sides)
                k.Box(V(0, y, s * (l / 2 - 0.08f)), V(w - 0.34f, 0.14, 0.14), Frame);
        }
    }

    /// <summary>The door end at -Z; <paramref name="open"/> 1 leaves the doors torn back against the sides.</summary>
    private static void Doors(Sketch k, int livery, float open)
    {
        var leaf = Steel.Ribbed.Tinted(livery, 0.36f);
        var (w, h, l) = (ContainerWidth, ContainerHeight, ContainerLength);
        foreach (int s in Sides)
        {
            float swing = open * (150 + s * 20);
            using (k.At(V(s * (w / 2 - 0.1f), 0, -l / 2 - 0.06f), yaw: -s * swing))
            {
                k.Box(V(-s * (w / 4 - 0.04f), h / 2, 0), V(w / 2 - 0.22f, h - 0.36f, 0.05f), leaf);
                foreach (float x in new[] { 0.25f, 0.8f })
                    k.Rod(V(-s * x, 0.3f, -0.05f), V(-s * x, h - 0.3f, -0.05f), 0.025, Frame);
            }
        }
    }

    /// <summary>A lashing chain hanging from the deckhead where its load broke free, its hook swinging at the end.</summary>
    public static Prop Chain(float length) =>
        Prop.Dressing(k =>
        {
            k.Box(V(0, -0.06, 0), V(0.3, 0.12, 0.2), Steel.Dark, 0.02);
            int links = (int)(length / 0.09f);
            for (int link = 0; link < links; link++)
                using (k.At(V(0, -0.15 - link * 0.09f, 0), yaw: link % 2 * 90, roll: 90))
                    k.Hoop(default, 0.045, 0.012, Metals.Rust);
            var end = V(0, -0.2 - links * 0.09f, 0);
            k.Tube(
                [end, end + V(0, -0.15, 0), end + V(0.1, -0.25, 0), end + V(0.14, -0.15, 0)],
                0.025,
                0.015,
                5,
                Metals.Iron
            );
        });

    /// <summary>Lashing chain let go in a heap on the tank top, with a turnbuckle lying in it.</summary>
    public static Prop ChainPile() =>
        Prop.Dressing(k =>
        {
            for (int link = 0; link < 40; link++)
            {
                float turn = link * 0.5f,
                    reach = 0.1f + link * 0.012f;
                using (
                    k.At(
                        V(Cos(turn) * reach, 0.02 + (40 - link) * 0.002f, Sin(turn) * reach),
                        yaw: turn * 57.3f + link % 2 * 90
                    )
                )
                    k.Hoop(default, 0.045, 0.012, Metals.Rust);
            }
            k.Tube([V(0.5, 0.04, 0.1), V(0.85, 0.04, 0.2)], 0.03, 0.03, 6, Metals.Iron);
        });
}
