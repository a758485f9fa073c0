/*
 * Parses a path of M, L, Q and Z commands into a list of straight edges, then answers distance
 * queries against them. The constructor does all the parsing through local functions that share
 * the word queue and the pen. Distance measures to the nearest edge, and SignedDistance adds an
 * inside test for filled shapes.
 */
using System.Globalization;

namespace PaleTide.Engine.Ui.Drawing;

/// <summary>An icon's path, flattened into straight edges.</summary>
internal sealed class Outline
{
    private const int CurveSteps = 8;

    private readonly List<(Vector2 From, Vector2 To)> edges = [];

    public Outline(string path)
    {
        // Letters are set apart by spaces, so "M1,2L3,4" gives M, 1, 2, L, 3, 4. A minus sign does
        // not split numbers; a separator must stand before it.
        var words = new Queue<string>(
            string.Concat(path.Select(each => char.IsLetter(each) ? $" {each} " : $"{each}"))
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        );
        var (start, pen, command) = (Vector2.Zero, Vector2.Zero, 'M');
        while (words.TryPeek(out string? word))
        {
            // Without a new letter the last command goes on, and after M that is L: "M0 0 4 0"
            // draws a line to (4, 0).
            if (char.IsLetter(word[0]))
                command = words.Dequeue()[0];
            switch (command)
            {
                case 'M':
                    start = pen = Point();
                    command = 'L';
                    break;
                case 'L':
                    LineTo(Point());
                    break;
                case 'Q':
                    CurveTo(pen, Point(), Point());
                    break;
                case 'Z':
                    LineTo(start);
                    command = 'M';
                    break;
                default:
                    throw new FormatException($"'{command}' is no path command, in \"{path}\".");
            }
        }
        var corners = edges.SelectMany(edge => new[] { edge.From, edge.To }).ToList();
        // Aggregate throws on an empty sequence, so a path must yield at least one edge.
        Bounds = new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

        Vector2 Point() => new(Number(), Number());

        float Number() => float.Parse(words.Dequeue(), CultureInfo.InvariantCulture);

        void LineTo(Vector2 point)
        {
            // An edge without length would make Distance divide zero by zero.
            if (point != pen)
                edges.Add((pen, point));
            pen = point;
        }

        void CurveTo(Vector2 from, Vector2 control, Vector2 to)
        {
            for (float step = 1; step <= CurveSteps; step++)
            {
                float t = step / CurveSteps;
                // Blending the two blends gives a point on the quadratic curve; the eighth step,
                // at t = 1, reaches its end.
                LineTo(Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t));
            }
        }
    }

    public Rect Bounds { get; }

    public float Distance(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var (from, to) in edges)
        {
            var edge = to - from;
            float along = Scalar.Clamp01(Vector2.Dot(point - from, edge) / edge.LengthSquared());
            nearest = Math.Min(nearest, Vector2.DistanceSquared(point, from + edge * along));
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>Negative inside. A path within another is a hole.</summary>
    public float SignedDistance(Vector2 point)
    {
        bool inside = false;
        foreach (var (from, to) in edges)
        {
            // Counts edges crossed to the right of the point. Comparing both ends with the same
            // strict test counts a shared corner once and skips level edges, which would divide by
            // zero. For the edge (0, 0) to (4, 4) and the point (1, 2), the crossing is at 2, so
            // it flips.
            if (from.Y > point.Y != to.Y > point.Y)
                inside ^= point.X < from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X);
        }
        return inside ? -Distance(point) : Distance(point);
    }
}
