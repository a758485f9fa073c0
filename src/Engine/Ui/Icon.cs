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
    private Vector2 origin;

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

    /// <summary>The layers that follow are measured from this point.</summary>
    public Icon From(float x, float y)
    {
        origin = new(x, y);
        return this;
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
        for (int i = 0; shade is not null && i < coverage.Length; i++)
            coverage[i] = ToByte(shade(CentreOf(i % columns, i / columns) / Size * 2 - Vector2.One));
        foreach (var layer in layers)
        {
            var first = Vector2.Max((layer.Bounds.Min - new Vector2(layer.Swell)) / pixel - Vector2.One, default);
            var last = Vector2.Min(
                (layer.Bounds.Max + new Vector2(layer.Swell)) / pixel + Vector2.One,
                new(columns, rows)
            );
            for (int y = (int)first.Y; y < last.Y; y++)
            {
                for (int x = (int)first.X; x < last.X; x++)
                    layer.Apply(ref coverage[y * columns + x], CentreOf(x, y), pixel.X);
            }
        }
        return new(columns, rows, coverage);

        Vector2 CentreOf(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) * pixel;
    }

    private static byte ToByte(float ink) => (byte)(Scalar.Clamp01(ink) * 255 + 0.5f);

    private static float BoxDistance(Vector2 point, Rect box)
    {
        var outside = Vector2.Abs(point - box.Centre) - box.Size / 2;
        return Vector2.Max(outside, Vector2.Zero).Length() + Math.Min(Math.Max(outside.X, outside.Y), 0);
    }

    private Icon SetCutting(bool cutting)
    {
        isCutting = cutting;
        return this;
    }

    private Icon Add(Rect bounds, float swell, Func<Vector2, float> distance)
    {
        layers.Add(new(bounds.Moved(origin), origin, swell, distance, isCutting));
        return this;
    }

    private readonly record struct Layer(
        Rect Bounds,
        Vector2 Origin,
        float Swell,
        Func<Vector2, float> Distance,
        bool Cuts
    )
    {
        public void Apply(ref byte ink, Vector2 point, float pixel)
        {
            float cover = 0.5f - (Distance(point - Origin) - Swell) / pixel;
            ink = Cuts ? Math.Min(ink, ToByte(1 - cover)) : Math.Max(ink, ToByte(cover));
        }
    }
}
