using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Props;
using PaleTide.Content.Materials;
using static PaleTide.Content.Materials.Pattern;

namespace PaleTide.Content.Maps.KneeDeep;

/// <summary>
/// How the camp was walled and glazed: roll roofing tacked over boards under lath, tin sheets patched over each
/// other, and fly screen in rough plank frames with a board flap propped up over it for the rain.
/// </summary>
internal static class Tarpaper
{
    /// <summary>
    /// Black felt run in courses 0.8 m deep, each lapping the one below and nailed along its lap, held by grey lath
    /// every 1.2 m; the grit has washed off in streaks down from each lap, and the felt has split where it bellied,
    /// down to the boards under it.
    /// </summary>
    public static readonly Covering Felt = new(2.4f, FeltAt, under: Woods.BareBoards) { Flakes = new(0.9f, 0.5f) };

    /// <summary>Sheets of tin in odd colours, as they came off whatever the camp pulled them from.</summary>
    public static readonly Covering Patched = new(3.2f, PatchedAt, under: Metals.RustedSheets)
    {
        Flakes = new(1.2f, 0.4f),
    };

    /// <summary>
    /// Woven wire fly screen, a wire two texels thick every eight, under two centimetres apart on a panel: close up it is a fine
    /// dark grid, and from a few metres it is gone, as a screen is, leaving its frame.
    /// </summary>
    public static readonly Covering FlyScreen = new(DrawFlyScreen);

    public static readonly Finish Lath = Woods.Timber.Tinted(0x8C8478);

    private static readonly Finish Screening = FlyScreen.Tinted(0x3C403C);

    /// <summary>
    /// A wire covers just over the cut-out's threshold and the crossings under it, so that every coarser mipmap
    /// averages below it: the mesh fades out whole with distance instead of breaking into a crawling dot grid.
    /// </summary>
    private static Texel[] DrawFlyScreen()
    {
        const int Pitch = 8,
            Size = Covering.Size;
        const float Wire = 0.58f,
            Crossing = 0.2f;
        var texels = new Texel[Size * Size];
        for (int y = 0; y < Size; y++)
        for (int x = 0; x < Size; x++)
        {
            float u = x / (float)Size,
                v = y / (float)Size;
            bool warp = x % Pitch < 2,
                weft = y % Pitch < 2;
            // Torn open at one corner, where something pushed through, and bagged with grime along the foot.
            bool torn = Hypot((u - 0.8f) / 0.13f, (v - 0.82f) / 0.1f) + Fractal(u, v, 12, 12, 306, 3) * 0.5f < 1;
            float cover =
                torn ? 0
                : warp && weft ? Crossing
                : warp || weft ? Wire
                : 0;
            float rust = Fractal(u, v, 6, 6, 307, 3);
            texels[y * Size + x] = new(Mix(Grey(0.3f), Rgb(0x5C4434), rust * 0.6f), 0, cover);
        }
        return texels;
    }

    private static Texel FeltAt(float u, float v)
    {
        const int Courses = 3,
            Battens = 2,
            NailsAlong = 16;
        int course = (int)(v * Courses);
        float rise = Fract(v * Courses),
            across = Fract(u * Battens);
        // Rain runs down from each lap and off the lath, so the wear is streaked, never the same from course to
        // course, and the felt is flat: only a slight ripple where it bellied between nails.
        float grit = Fractal(u, v, 120, 120, 301, 2),
            streak = Fractal(u, v, 48, 3, 302 + course, 3),
            washed = Ramp(0.45f, 0.8f, streak) * Ramp(0, 0.5f, rise),
            ripple = Sin(u * Tau * 11 + Value(u, v, 3, 3, 303) * 5) * Ramp(0.55f, 0.9f, Value(u, v, 4, 3, 304));
        // The lap: the edge of the course above, a line of shadow under it, and its nails a hand above.
        float lip = Ramp(0.985f, 0.997f, rise) + Ramp(0.012f, 0, rise),
            shadow = Ramp(0.035f, 0.004f, rise),
            nail = Ramp(0.004f, 0.0015f, Hypot((Fract(u * NailsAlong) - 0.5f) / NailsAlong, (rise - 0.06f) / Courses));
        var felt = Mix(Rgb(0x1C1C1A), Rgb(0x3C3A36), 0.45f * grit) * (1 + 0.5f * washed);
        felt = Mix(felt, Rgb(0x4C4A44), 0.3f * lip) * (1 - 0.5f * shadow);
        felt = Mix(felt, Rgb(0x6C6458), nail);
        float height = ripple * 0.0015f + grit * 0.0008f - shadow * 0.002f + lip * 0.002f + nail * 0.0015f;

        if (Abs(across - 0.5f) > 0.485f)
        {
            float grain = Fractal(v * 3, u, 2, 60, 305 + (int)(u * Battens), 3),
                lathNail = Ramp(
                    0.012f,
                    0.006f,
                    Hypot((Fract(across + 0.5f) - 0.5f) / Battens * 2.4f, (rise - 0.5f) * 0.8f)
                );
            var wood = Mix(Rgb(0x3A342E), Rgb(0x6C655A), grain) * (1 - 0.6f * lathNail);
            return new(wood, 0.012f + grain * 0.001f - lathNail * 0.002f, 0.12f + 0.3f * lathNail);
        }
        return new(felt, height, 0.14f + 0.12f * (1 - washed) + 0.3f * nail);
    }

    private static Texel PatchedAt(float u, float v)
    {
        // Four sheets to a tile, each its own width, colour and state, lapped at their edges.
        const int Sheets = 4;
        float along = u * Sheets + Value(v, 0, 1, 1, 310) * 0.2f;
        int sheet = (int)along;
        float inSheet = Fract(along),
            id = Hash(sheet, 311);
        var paint = id switch
        {
            < 0.3f => Rgb(0x8C948C),
            < 0.5f => Rgb(0x6C2C24),
            < 0.7f => Rgb(0x5C6C5C),
            _ => Rgb(0x9C9C94),
        };
        float rust = Ramp(0.42f, 0.7f, Fractal(u, v, 6, 6, 312 + sheet, 5, 0.7f) + (1 - v) * 0.25f * id),
            streak = Fractal(u, v * 0.2f, 40, 2, 313, 3),
            rib = Sin(inSheet * Tau * 7);
        float seam = Ramp(0.03f, 0, Min(inSheet, 1 - inSheet));
        var colour = Mix(paint * (0.8f + 0.25f * streak), Mix(Rgb(0x3C2418), Rgb(0x8C5434), streak), rust);
        colour *= (0.86f + 0.14f * rib) * (1 - 0.5f * seam);
        return new(colour, rib * 0.012f + seam * 0.004f, 0.5f - rust * 0.35f);
    }

    /// <summary>Fly screen in a frame of rough plank, with a board flap hinged over it and propped up on a stick.</summary>
    public static Glazing Screen(float flap = 35) =>
        new(
            (width, height) =>
                new(k =>
                {
                    const float Plank = 0.14f;
                    k.Box(V(0, -0.03, 0.12), V(width + 0.36, 0.07, 0.34), Lath, 0.01);
                    k.Box(V(0, height + 0.06, 0.06), V(width + 0.3, Plank, 0.05), Lath);
                    foreach (int side in Sides)
                        k.Box(V(side * (width / 2 + 0.07), height / 2, 0.06), V(Plank, height + 0.1, 0.05), Lath);
                    k.Box(V(0, height / 2, 0.06), V(width, 0.05, 0.04), Lath);
                    // The screen, rusted grey, torn away in one corner where something pushed through.
                    Mesh(k, V(0, 0, 0.04), Right * width, Up * height, Forward);
                    using (k.At(V(0, height + 0.1, 0.1), pitch: -flap))
                    {
                        k.Box(V(0, -height / 2 - 0.05, 0.03), V(width + 0.3, height + 0.1, 0.04), Bayou.GreyBoards);
                        foreach (int end in Sides)
                            k.Box(V(end * width * 0.3f, -height / 2, 0.07), V(0.1, height, 0.04), Lath);
                    }
                    // The stick stands on the sill and holds the flap up at its middle.
                    float half = (height + 0.1f) / 2,
                        turn = flap * PI / 180;
                    k.Rod(
                        V(width / 2 - 0.15, 0.02, 0.2),
                        V(width / 2 - 0.15, height + 0.1f - half * Cos(turn), 0.12f + half * Sin(turn)),
                        0.02,
                        Lath
                    );
                })
        );

    /// <summary>
    /// Fly screen stretched over an opening <paramref name="across"/> wide and <paramref name="rise"/> high, from the
    /// middle of its foot, in panels about a metre square so that its wire stays as fine everywhere; each panel is
    /// turned its own way, so that the tear and the rust never line up from one to the next.
    /// </summary>
    private static void Mesh(Sketch k, Vector3 foot, Vector3 across, Vector3 rise, Vector3 facing)
    {
        const float Panel = 1.1f;
        int columns = (int)Max(1, Round(across.Length() / Panel)),
            rows = (int)Max(1, Round(rise.Length() / Panel));
        for (int column = 0; column < columns; column++)
        for (int row = 0; row < rows; row++)
        {
            int flip = (column + row) % 2 * 2 - 1;
            k.Card(
                foot + across * ((column + 0.5f) / columns - 0.5f) + rise * ((float)row / rows),
                across * (flip * 0.5f / columns),
                rise / rows,
                facing,
                Screening,
                1,
                1,
                SurfacePass.Cutout
            );
        }
    }

    /// <summary>
    /// A tin roof on poles over a hut's door and the flight up to it, its origin at the door's foot and the yard toward
    /// -Z. A screened one is walled at its sides with fly screen over a skirt of boards, to sit out in without the
    /// mosquitoes; either may carry a sign along its front.
    /// </summary>
    public static Prop Porch(float width, float depth, bool screened, Prop? sign = null) =>
        new(k =>
        {
            // The floor stands a metre over the mud, so the poles go down past it.
            const float Mud = -1.4f,
                AtWall = 3.65f,
                AtFront = 3.3f;
            float half = width / 2;
            foreach (int side in Sides)
            {
                k.Lathe(V(side * half, Mud, -depth), 7, Bayou.Stake, [0.09, 0, 0.08, AtFront - Mud]);
                k.Box(V(side * half, AtWall - 0.1f, -0.05), V(0.1, 0.14, 0.1), Lath);
                k.Beam(
                    V(side * half, AtFront - 0.08f, -depth),
                    V(side * half, AtWall - 0.08f, -0.05f),
                    0.08,
                    0.1,
                    Lath
                );
            }
            k.Beam(V(-half - 0.2f, AtFront - 0.08f, -depth), V(half + 0.2f, AtFront - 0.08f, -depth), 0.1, 0.14, Lath);
            k.Box(V(0, AtWall - 0.1f, -0.06), V(width + 0.3f, 0.14, 0.08), Lath);
            // Two sheets of tin lapped in the middle, one sagged a little more than the other.
            foreach (int side in Sides)
            {
                var (low, high) = (V(side * half * 0.52f, AtFront, -depth - 0.35f), V(side * half * 0.52f, AtWall, 0));
                using (k.Between(low, high))
                    k.Box(
                        V(0, side * 0.012f, 0),
                        V(width * 0.54f + 0.3f, 0.03, low.DistanceTo(high)),
                        Bayou.Tin.Shaded(side > 0 ? 0.85f : 1)
                    );
            }
            using (k.Between(V(0, AtFront, -depth - 0.35f), V(0, AtWall, 0)))
                k.Roof(
                    V(0, 0.05, 0),
                    V(width + 0.3f, 0.1, V(0, AtWall - AtFront, depth + 0.35f).Length()),
                    Surface.Metal
                );
            if (sign is not null)
                k.Place(sign, V(0, AtFront + 0.25f, -depth - 0.08f), 180);
            if (!screened)
                return;

            foreach (int side in Sides)
            {
                var centre = V(side * half, 0, -depth / 2);
                k.Box(centre + Up * 0.45f, V(0.04, 0.9, depth), Bayou.GreyBoards.Shaded(0.85f));
                k.Box(centre + Up * 0.92f, V(0.1, 0.06, depth), Lath);
                k.Box(centre + Up * 2.9f, V(0.1, 0.08, depth), Lath);
                Mesh(k, centre + Up * 0.95f, Forward * depth, Up * 1.95f, Right * side);
                k.Box(centre + Up * 1.9f, V(0.06, 1.9, 0.06), Lath);
                k.Obstacle(V(0.12, 3, depth), Surface.Wood, centre + Up * Mud);
            }
        });

    /// <summary>
    /// A shed roof of tin on two poles against a hut's wall, its origin at the wall's foot on the mud and the yard
    /// toward -Z, keeping the cordwood dry.
    /// </summary>
    public static Prop LeanTo(float length) =>
        new(k =>
        {
            const float Depth = 1.9f,
                AtWall = 2.9f,
                AtFront = 2.2f;
            float half = length / 2;
            foreach (int side in Sides)
            {
                k.Lathe(V(side * half, -0.6, -Depth), 6, Bayou.Stake, [0.08, 0, 0.07, AtFront + 0.6f]);
                k.Beam(V(side * half, AtFront - 0.06f, -Depth - 0.1f), V(side * half, AtWall, 0), 0.07, 0.09, Lath);
            }
            k.Beam(V(-half - 0.2f, AtFront - 0.06f, -Depth), V(half + 0.2f, AtFront - 0.06f, -Depth), 0.08, 0.1, Lath);
            var (low, high) = (V(0, AtFront, -Depth - 0.3f), V(0, AtWall + 0.05f, 0));
            using (k.Between(low, high))
            {
                k.Box(default, V(length + 0.4f, 0.03, low.DistanceTo(high)), Metals.Corrugated.Tinted(0x8C8478, 0.7f));
                k.Roof(V(0, 0.05, 0), V(length + 0.4f, 0.1, low.DistanceTo(high)), Surface.Metal);
            }
            k.Place(Moonshine.Cordwood(length - 0.8f), V(0.2, 0, -0.55), 180);
            k.Place(Containers.OilDrum(0x5C4C38), V(-half + 0.45f, 0, -1.3f));
            k.Place(Containers.Sacks(2), V(half - 0.5f, 0, -1.4f), 70);
            k.Obstacle(V(length, 2.2, Depth), Surface.Wood, V(0, 0, -Depth / 2));
        });
}
