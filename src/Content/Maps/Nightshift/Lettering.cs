using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Materials;

namespace PaleTide.Content.Maps.Nightshift;

/// <summary>
/// The firm's sign-writer's capitals: each letter is strokes of metal between points on a grid four wide and six high,
/// set proud of whatever it is fixed to, so that they catch the light as cut steel does.
/// </summary>
internal static class Lettering
{
    // Each letter is polylines, "x,y x,y ..." separated by '|', on the grid.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "0,0 2,6 4,0|1,2 3,2",
        ['B'] = "0,0 0,6 3,6 4,5 4,4 3,3 0,3|3,3 4,2 4,1 3,0 0,0",
        ['C'] = "4,5 3,6 1,6 0,5 0,1 1,0 3,0 4,1",
        ['D'] = "0,0 0,6 3,6 4,5 4,1 3,0 0,0",
        ['E'] = "4,6 0,6 0,0 4,0|0,3 3,3",
        ['F'] = "4,6 0,6 0,0|0,3 3,3",
        ['G'] = "4,5 3,6 1,6 0,5 0,1 1,0 3,0 4,1 4,3 2,3",
        ['H'] = "0,0 0,6|4,0 4,6|0,3 4,3",
        ['I'] = "2,0 2,6|1,0 3,0|1,6 3,6",
        ['K'] = "0,0 0,6|4,6 0,2|1,3 4,0",
        ['L'] = "0,6 0,0 4,0",
        ['M'] = "0,0 0,6 2,3 4,6 4,0",
        ['N'] = "0,0 0,6 4,0 4,6",
        ['O'] = "1,0 0,1 0,5 1,6 3,6 4,5 4,1 3,0 1,0",
        ['P'] = "0,0 0,6 3,6 4,5 4,4 3,3 0,3",
        ['R'] = "0,0 0,6 3,6 4,5 4,4 3,3 0,3|2,3 4,0",
        ['S'] = "4,5 3,6 1,6 0,5 0,4 1,3 3,3 4,2 4,1 3,0 1,0 0,1",
        ['T'] = "0,6 4,6|2,6 2,0",
        ['U'] = "0,6 0,1 1,0 3,0 4,1 4,6",
        ['V'] = "0,6 2,0 4,6",
        ['W'] = "0,6 1,0 2,3 3,0 4,6",
        ['X'] = "0,0 4,6|0,6 4,0",
        ['Y'] = "0,6 2,3 4,6|2,3 2,0",
        ['9'] = "4,3 1,3 0,4 0,5 1,6 3,6 4,5 4,1 3,0 1,0",
        ['<'] = "2,5 0,3 2,1|0,3 4,3",
        ['>'] = "2,5 4,3 2,1|4,3 0,3",
        [' '] = "",
    };

    /// <summary>The width of a line of <paramref name="text"/> set <paramref name="height"/> tall.</summary>
    public static float Measure(string text, float height) => (text.Length * 6 - 2) * height / 6;

    /// <summary>
    /// A line of capitals centred on <paramref name="centre"/>, read from -Z, each stroke a sixth of the height wide.
    /// </summary>
    public static void Write(Sketch k, string text, Vector3 centre, float height, Finish finish)
    {
        float unit = height / 6,
            stroke = unit * 0.8f,
            left = centre.X - Measure(text, height) / 2;
        foreach (var (index, letter) in text.Index())
        {
            var origin = V(left + index * 6 * unit, centre.Y - height / 2, centre.Z - stroke / 2);
            foreach (string line in Strokes[letter].Split('|', StringSplitOptions.RemoveEmptyEntries))
            {
                var points = line.Split(' ').Select(point => Point(point) * unit + origin).ToArray();
                foreach (var point in points)
                    k.Box(point, V(stroke, stroke, stroke), finish);
                for (int i = 1; i < points.Length; i++)
                    k.Beam(points[i - 1], points[i], stroke, stroke, finish);
            }
        }
    }

    private static Vector3 Point(string point)
    {
        var (x, y) = (point[0] - '0', point[2] - '0');
        return V(x, y, 0);
    }
}
