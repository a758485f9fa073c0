using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Walls;

/// <summary>The prison's stencilled marks: block letters, landing numbers and painted bands.</summary>
internal static class Signs
{
    private static readonly Finish Yellow = Woods.Paint.Tinted(0xD8B040, 0.3f);

    // Eight strokes, top, upper left, upper right, middle, lower left, lower right, bottom, and the diagonal that a
    // stencilled 2 sweeps down from its shoulder to its foot, and which each mark uses.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['B'] = "11111110",
        ['1'] = "00100100",
        ['2'] = "10100011",
        ['A'] = "11111100",
        ['C'] = "11001010",
    };

    /// <summary>A stencilled mark 1.2 m tall, painted on the wall it is hung on.</summary>
    public static Prop Sign(string mark) =>
        Prop.Dressing(k =>
        {
            const float Height = 1.2f,
                Width = 0.7f,
                Stroke = 0.16f;
            (float X, float Y, bool Upright)[] places =
            [
                (0, Height, false),
                (-Width / 2, Height * 0.75f, true),
                (Width / 2, Height * 0.75f, true),
                (0, Height / 2, false),
                (-Width / 2, Height / 4, true),
                (Width / 2, Height / 4, true),
                (0, 0, false),
            ];
            for (int i = 0; i < mark.Length; i++)
            {
                float left = (i - (mark.Length - 1) / 2f) * (Width + 0.35f);
                if (Strokes[mark[i]][7] == '1')
                    k.Beam(
                        V(left + Width / 2 - Stroke / 2, 0.02, -0.005),
                        V(left - Width / 2 + Stroke / 2, Stroke / 2 - Height / 2 + 0.06f, -0.005),
                        0.01,
                        Stroke,
                        Yellow
                    );
                // A B has its right-hand corners cut, or it would read as an 8.
                float cut = mark[i] == 'B' ? 0.14f : 0;
                for (int stroke = 0; stroke < 7; stroke++)
                {
                    if (Strokes[mark[i]][stroke] != '1')
                        continue;
                    var (x, y, upright) = places[stroke];
                    var size = upright ? V(Stroke, Height / 2 - 0.02f, 0.01) : V(Width - 0.04f - cut, Stroke, 0.01);
                    if (upright && x > 0)
                        size.Y -= cut * 2;
                    k.Box(V(left + x - (upright ? 0 : cut / 2), y - Height / 2, -0.005), size, Yellow);
                }
                if (cut == 0)
                    continue;
                // The top and bottom bars turn down and up into the bowls; the middle one meets both.
                foreach (
                    var (y, toward) in (ReadOnlySpan<(float, float)>)
                        [(Height, -1), (Height / 2, 1), (Height / 2, -1), (0, 1)]
                )
                {
                    k.Beam(
                        V(left + Width / 2 - cut - 0.02f, y - Height / 2, -0.005),
                        V(left + Width / 2, y - Height / 2 + toward * cut, -0.005),
                        0.01,
                        Stroke,
                        Yellow
                    );
                }
            }
        });
}
