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
    /// Black felt in courses 0.8 m deep, each lapping the one below, held by grey lath every 0.6 m; the grit has
    /// worn off in streaks and the felt has split where it bellied, down to the boards under it.
    /// </summary>
    public static readonly Covering Felt = new(2.4f, FeltAt, under: Woods.BareBoards) { Flakes = new(0.9f, 0.5f) };

    /// <summary>Sheets of tin in odd colours, as they came off whatever the camp pulled them from.</summary>
    public static readonly Covering Patched = new(3.2f, PatchedAt, under: Metals.RustedSheets)
    {
        Flakes = new(1.2f, 0.4f),
    };

    /// <summary>Woven wire fly screen, fine enough to keep out the mosquitoes and close enough to read as a veil.</summary>
    public static readonly Covering FlyScreen = new(DrawFlyScreen);

    public static readonly Finish Lath = Woods.Timber.Tinted(0x8C8478);

    private static readonly Finish Screening = FlyScreen.Tinted(0x5C605C);

    private static Texel[] DrawFlyScreen()
    {
        const int Wires = 56;
        var screen = new Brushwork(Grey(0.42f));
        for (int wire = 0; wire < Wires; wire++)
        {
            float at = (wire + 0.5f) / Wires;
            screen.Stroke(new(at, 0), 0, 0, 1, 0.006f, Grey(0.42f), taper: 0);
            screen.Stroke(new(0, at), PI / 2, 0, 1, 0.006f, Grey(0.42f), taper: 0);
        }
        return screen.Texels;
    }

    private static Texel FeltAt(float u, float v)
    {
        const int Courses = 3,
            Battens = 4;
        int course = (int)(v * Courses);
        float rise = Fract(v * Courses),
            across = Fract(u * Battens);
        float grit = Fractal(u, v, 90, 90, 301, 2),
            bleach = Fractal(u, v, 4, 1, 302 + course, 3) * Ramp(0.2f, 1, rise),
            wrinkle = Sin(u * Tau * 9 + Value(u, v, 3, 3, 303) * 6) * Ramp(0.3f, 0.9f, Value(u, v, 5, 3, 304));
        // The lip of the course above throws a dark line along its foot; the felt bellies out between the lath.
        float lip = Ramp(0.93f, 0.985f, rise),
            shadow = Ramp(0.1f, 0, rise);
        var felt = Mix(Rgb(0x1E1E1C), Rgb(0x4C4A44), 0.35f * grit + 0.55f * bleach) * (1 - 0.55f * shadow);
        felt *= 1 + 0.08f * wrinkle;
        float felted = rise * 0.006f + wrinkle * 0.002f + grit * 0.0008f - shadow * 0.004f + lip * 0.003f;

        // The lath, nailed through at every course.
        if (Abs(across - 0.5f) > 0.47f)
        {
            float grain = Fractal(v * 3, u, 2, 60, 305 + (int)(u * Battens), 3),
                nail = Ramp(
                    0.012f,
                    0.006f,
                    Hypot((Fract(across + 0.5f) - 0.5f) / Battens * 2.4f, (rise - 0.5f) * 0.8f)
                );
            var wood = Mix(Rgb(0x3A342E), Rgb(0x6C655A), grain) * (1 - 0.6f * nail);
            return new(wood, 0.012f + grain * 0.001f - nail * 0.002f, 0.12f + 0.3f * nail);
        }
        return new(felt, felted, 0.18f + 0.1f * (1 - bleach));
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
                    // The screen, rusted grey and bellied, torn away in one corner where something pushed through.
                    k.Card(
                        V(0, 0, 0.04),
                        Right * (width / 2),
                        Up * height,
                        Forward,
                        Screening,
                        1,
                        1,
                        SurfacePass.Cutout
                    );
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
                k.Card(
                    centre + Up * 0.95f,
                    Forward * (depth / 2),
                    Up * 1.95f,
                    Right * side,
                    Screening,
                    1,
                    1,
                    SurfacePass.Cutout
                );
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
