namespace PaleTide.Content.Models.Hands;

/// <summary>A model seen flat from its right side, with +Z to the right: how near its surface is at each pixel.</summary>
public sealed class Silhouette
{
    private const int Margin = 8;
    private const float Empty = -9;

    private readonly float[] nearness;
    private readonly int width;
    private readonly int height;

    /// <param name="turn">Turns the model before it is looked at.</param>
    public Silhouette(Model model, int width, int height, Matrix4x4 turn)
    {
        (this.width, this.height) = (width, height);
        nearness = [.. Enumerable.Repeat(Empty, width * height)];
        var level = model.Levels[0];
        Vector3[] points = [.. level.Vertices.Select(vertex => vertex.Position.Through(turn))];
        var bounds = points.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        float scale = Min((width - 2 * Margin) / bounds.Size.Z, (height - 2 * Margin) / bounds.Size.Y);
        for (int i = 0; i < level.Indices.Length; i += 3)
            Fill(Corner(i), Corner(i + 1), Corner(i + 2));

        Vector3 Corner(int index)
        {
            var p = points[level.Indices[index]] - bounds.Centre;
            return new(p.Z * scale + width / 2f, p.Y * scale + height / 2f, p.X);
        }
    }

    /// <summary>Solid white, at half the size, which smooths its edge.</summary>
    public Bitmap Solid() => Halved((x, y) => At(x, y) > Empty ? 1 : 0);

    /// <summary>A bold line round it and fine ones wherever its surface steps, at half the size.</summary>
    public Bitmap Chalked(int line) =>
        Halved(
            (x, y) =>
            {
                if (At(x, y) <= Empty)
                    return 0;
                float ink = 0.16f;
                foreach (var (right, up) in Quadrants)
                {
                    if (At(x + right * line, y + up * line) <= Empty)
                        return 1;
                    ink = Max(ink, 0.8f * Ramp(0.0012f, 0.003f, Step(x, y, right * line / 2, up * line / 2)));
                }
                return ink;
            }
        );

    /// <summary>How far a point stands above the mean of its neighbours, which a mere slope does not.</summary>
    private float Step(int x, int y, int right, int up) => 2 * At(x, y) - At(x + right, y + up) - At(x - right, y - up);

    private float At(int x, int y) => (uint)x < width && (uint)y < height ? nearness[y * width + x] : Empty;

    private Bitmap Halved(Func<int, int, float> ink) =>
        Bitmap.Paint(
            width / 2,
            height / 2,
            (u, v) =>
            {
                var (x, y) = ((int)(u * width / 2) * 2, (int)(v * height / 2) * 2);
                return Colour.White with { A = (ink(x, y) + ink(x + 1, y) + ink(x, y + 1) + ink(x + 1, y + 1)) / 4 };
            }
        );

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        static float Side(Vector3 from, Vector3 to, float x, float y) =>
            (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

        float area = Side(a, b, c.X, c.Y);
        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (int y = (int)low.Y; area != 0 && y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var share = V(Side(b, c, x, y), Side(c, a, x, y), Side(a, b, x, y)) / area;
                if (share is { X: >= 0, Y: >= 0, Z: >= 0 })
                    nearness[y * width + x] = Max(nearness[y * width + x], Dot(share, V(a.Z, b.Z, c.Z)));
            }
        }
    }
}
