using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Oasis;

/// <summary>
/// How the altar's figures are hewn: every part one sheet swept along a line, its cross section between a square and a
/// circle, as a mason rounds off a squared block, and closed at both ends with softened faces. Its hollows are shaded
/// at the vertices, through <see cref="Carving"/>.
/// </summary>
internal static class Hewn
{
    /// <summary>How square the sections are: 2 is a circle, and the higher it goes the harder the corners.</summary>
    public const float Squareness = 4;

    /// <summary>A point round the unit squircle, at <paramref name="angle"/> radians.</summary>
    public static (float X, float Y) Squircle(float angle, float power = Squareness)
    {
        var (sin, cos) = SinCos(angle);
        float p = 2 / power;
        return (MathF.CopySign(Pow(Abs(cos), p), cos), MathF.CopySign(Pow(Abs(sin), p), sin));
    }

    /// <summary>
    /// A worked limb along <paramref name="path"/> (t from 0 to 1), <paramref name="size"/> across and over it at each t.
    /// The section's first axis is <paramref name="side"/>; its second, "over", is square to the path and to it (up for
    /// a limb laid forward, to the front for one that hangs). Each end is rounded off over <paramref name="ends"/>
    /// metres. <paramref name="relief"/> takes t and the unit section's point and gives the cut there: how far it
    /// stands proud (less than 0 is a cut) and how dark it lies.
    /// </summary>
    public static void Limb(
        Sketch k,
        Finish stone,
        Func<float, Vector3> path,
        Vector3 side,
        Func<float, (float Across, float Over)> size,
        float ends,
        Relief? relief = null,
        int columns = 14,
        int rows = 10,
        float power = Squareness
    )
    {
        float length = 0;
        for (int i = 0; i < 16; i++)
            length += (path((i + 1) / 16f) - path(i / 16f)).Length();
        float cap = Saturate(ends / MathF.Max(length, 1e-3f));
        Carving.Shaded(
            k,
            columns,
            rows,
            stone,
            (u, v) =>
            {
                // Rows crowd toward the ends, where the stone turns.
                float t = 0.5f - 0.5f * Cos(v * PI);
                var along = (path(Saturate(t + 0.01f)) - path(Saturate(t - 0.01f))).Unit();
                var over = Cross(side, along).Unit();
                var across = Cross(along, over);
                float reach = Saturate(MathF.Min(t, 1 - t) / MathF.Max(cap, 1e-3f));
                float rounding = Pow(1 - Pow(1 - reach, 3), 1 / 3f);
                var (x, y) = Squircle(u * Tau, power);
                var (wide, deep) = size(t);
                var (proud, shade) = relief?.Invoke(t, x, y) ?? (0, 0);
                var outward = (across * x + over * y).Unit();
                var point = path(t) + (across * x * wide + over * y * deep) * rounding + outward * proud * rounding;
                // The underside of every part gathers the dark, as does whatever is turned in toward the stone.
                float under = 0.3f * Saturate(-outward.Y) + 0.25f * (1 - rounding);
                return (point, Saturate(shade + under));
            }
        );
    }

    /// <summary>The cut at <c>t</c> along a limb and at (x, y) round its unit section: how proud, and how dark.</summary>
    public delegate (float Proud, float Shade) Relief(float t, float x, float y);

    /// <summary>A straight path from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Func<float, Vector3> Line(Vector3 from, Vector3 to) => t => Mix(from, to, t);

    /// <summary>A bump of height 1 at <paramref name="at"/>, <paramref name="width"/> to each side, its flanks planed.</summary>
    public static float Mound(float x, float at, float width) => Saturate(1 - Abs(x - at) / width);

    /// <summary>A groove's profile across it: 1 on its line, falling to 0 at <paramref name="width"/> away.</summary>
    public static float Cut(float x, float at, float width) => Sqrt(Mound(x, at, width));

    /// <summary>The three cuts across a hand or a foot that part its four fingers or toes, each <paramref name="width"/> wide.</summary>
    public static float Parting(float across, float width) =>
        MathF.Max(MathF.Max(Cut(across, -0.5f, width), Cut(across, 0, width)), Cut(across, 0.5f, width));
}
