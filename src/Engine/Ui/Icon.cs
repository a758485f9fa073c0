using PaleTide.Engine.Ui.Drawing;

namespace PaleTide.Engine.Ui;

/// <summary>
/// A one-colour drawing that is sharp at any size, built up in layers on a grid of 24 by 24 unless another is given.
/// Paths are written with M (move), L (line), Q (curve through a control point) and Z (close), X right and Y down.
/// </summary>
public sealed class Icon(float width = 24, float height = 24)
{
    private readonly List<Layer> layers = [];
    private Func<Vector2, float>? shade;
    private bool isCutting;

    public Vector2 Size { get; } = new(width, height);

    /// <summary>A soft shade is made once, small, and stretched over whatever rectangle shows it.</summary>
    internal bool IsShade => shade is not null;

    /// <summary>A glow or a vignette: coverage from 0 to 1 for each point between (-1, -1) and (1, 1).</summary>
    public static Icon Shade(Func<Vector2, float> coverage, int resolution = 128) =>
        new(resolution, resolution) { shade = coverage };

    public Icon Fill(string path, float rounding = 0)
    {
        var outline = new Outline(path);
        return Add(outline.Bounds, rounding, outline.SignedDistance);
    }

    public Icon Stroke(string path, float thickness = 2)
    {
        var outline = new Outline(path);
        return Add(outline.Bounds, thickness / 2, outline.Distance);
    }

    public Icon Disc(float x, float y, float radius) =>
        Add(new(new(x, y), new(x, y)), radius, point => Vector2.Distance(point, new(x, y)));

    public Icon Ring(float x, float y, float radius, float thickness = 2) =>
        Add(
            Rect.Around(new(x, y), new(radius * 2)),
            thickness / 2,
            point => MathF.Abs(Vector2.Distance(point, new(x, y)) - radius)
        );

    public Icon Box(float x, float y, float width, float height, float radius = 0)
    {
        var core = Rect.Sized(new(x + radius, y + radius), new(width - 2 * radius, height - 2 * radius));
        return Add(core, radius, point => BoxDistance(point, core));
    }

    /// <summary>The layers that follow take ink away.</summary>
    public Icon Cut() => SetCutting(true);

    /// <summary>The layers that follow add ink again.</summary>
    public Icon Ink() => SetCutting(false);

    /// <summary>Draws the icon at a size in pixels.</summary>
    public Stencil Rasterise(int columns, int rows)
    {
        byte[] coverage = new byte[columns * rows];
        var pixel = Size / new Vector2(columns, rows);
        for (int i = 0; i < coverage.Length; i++)
        {
            var point = new Vector2(i % columns + 0.5f, i / columns + 0.5f) * pixel;
            float ink = shade?.Invoke(point / Size * 2 - Vector2.One) ?? InkAt(point, pixel.X);
            coverage[i] = (byte)(Scalar.Clamp01(ink) * 255 + 0.5f);
        }
        return new(columns, rows, coverage);
    }

    internal static float BoxDistance(Vector2 point, Rect box)
    {
        var outside = Vector2.Abs(point - box.Centre) - box.Size / 2;
        return Vector2.Max(outside, Vector2.Zero).Length() + Math.Min(Math.Max(outside.X, outside.Y), 0);
    }

    private float InkAt(Vector2 point, float pixel)
    {
        float ink = 0;
        foreach (var layer in layers)
        {
            if (BoxDistance(point, layer.Bounds) > layer.Swell + pixel)
                continue;
            float cover = Scalar.Clamp01(0.5f - (layer.Distance(point) - layer.Swell) / pixel);
            ink = layer.Cuts ? Math.Min(ink, 1 - cover) : Math.Max(ink, cover);
        }
        return ink;
    }

    private Icon SetCutting(bool cutting)
    {
        isCutting = cutting;
        return this;
    }

    private Icon Add(Rect bounds, float swell, Func<Vector2, float> distance)
    {
        layers.Add(new(bounds, swell, distance, isCutting));
        return this;
    }

    private readonly record struct Layer(Rect Bounds, float Swell, Func<Vector2, float> Distance, bool Cuts);
}
