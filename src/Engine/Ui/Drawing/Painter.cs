/*
 * Walks each canvas's widgets from parent to child and hands itself to their Paint methods, whose
 * calls to Box, Icon, Picture and Letter end in Quad. Shapes are looked up in the atlas and
 * rasterised on first use. Transform, opacity, Highlight and Clip describe the widget being
 * painted, and the recursive Paint restores them on its way out. Boxes and clips are in
 * untransformed pixels; the transform is applied last, to the vertices.
 */
using PaleTide.Engine.Ui.Lettering;

namespace PaleTide.Engine.Ui.Drawing;

/// <summary>Turns widgets into a draw list. It takes canvas units, and puts edges on whole pixels.</summary>
internal sealed class Painter(AssetLoader? assets)
{
    /// <summary>Larger letters and icons are drawn at these sizes and stretched, to spare the atlas.</summary>
    private const float LargestLetter = 220;
    private const float LargestIcon = 1400;

    /// <summary>Small type is placed to a third of a pixel, so that its spacing stays even.</summary>
    private const int SubPixels = 3;

    private Matrix3x2 transform;
    private float opacity;
    private float scale;

    public DrawList List { get; } = new();

    /// <summary>How much the control that is being painted has the focus, from 0 to 1.</summary>
    public float Highlight { get; private set; }

    /// <summary>In pixels.</summary>
    public Rect Clip { get; set; }

    public void Paint(List<Canvas> canvases, float pixelsPerUnit)
    {
        scale = pixelsPerUnit;
        PaintAll(canvases);
        if (!List.Atlas.HasOverflowed)
            return;
        // Clearing moves the regions, so quads already listed would show the wrong texels; the
        // whole list is built again, once.
        List.Atlas.Clear();
        PaintAll(canvases);
    }

    public void ClipTo(Rect rect) => Clip = Clip.Intersect((rect * scale).Rounded());

    public void Box(Rect rect, float radius, float outline, Brush brush)
    {
        // A hairline keeps one whole pixel at any scale.
        var box = (rect * scale).Rounded();
        if (!rect.IsEmpty)
            box = box with { Max = Vector2.Max(box.Max, box.Min + Vector2.One) };
        // An outline of 1 unit at scale 0.4 still gets one pixel.
        int edge = outline > 0 ? Math.Max(1, (int)MathF.Round(outline * scale)) : 0;
        // Half the shorter side is the limit: radius 8 at scale 1.5 gives 12, but 10 in a box 20
        // pixels high.
        int round = (int)Math.Min(radius * scale + 0.5f, Math.Min(box.Width, box.Height) / 2);
        // The corner cells must hold both the rounding and the outline, so the larger sets their
        // size.
        int corner = Math.Max(round, edge);
        if (corner <= 0)
        {
            Quad(box, Atlas.Solid, brush, box);
            return;
        }
        var texels = Corners(corner, round, edge);
        for (int cell = 0; cell < 9; cell++)
        {
            // Cell 4 is the middle, which an outline leaves empty.
            if (cell != 4 || edge == 0)
                Quad(
                    Slice(box, corner, cell),
                    Slice(texels, (float)corner / Atlas.Side, cell, 0.5f / Atlas.Side),
                    brush,
                    box
                );
        }
    }

    public void Icon(Rect rect, Icon icon, Brush brush)
    {
        var box = (rect * scale).Rounded();
        var pixels = icon.Size;
        if (!icon.IsShade)
        {
            var fit = rect.Size * scale / icon.Size;
            // The tighter direction decides, to keep the proportions: a 24 by 24 icon in 48 by 30
            // pixels becomes 30 by 30. A shade skips this and fills the box.
            var size = Vector2.Round(icon.Size * Math.Min(fit.X, fit.Y));
            box = Rect.Sized(Vector2.Round(rect.Centre * scale - size / 2), size);
            // Limits width plus height: 2000 by 800 is rasterised at 1000 by 400.
            pixels = size * Math.Min(1, LargestIcon / (size.X + size.Y));
        }
        if (box.IsEmpty)
            return;
        var key = new Atlas.Key(icon, (int)pixels.X, (int)pixels.Y);
        if (!List.Atlas.TryFind(key, out var region))
            region = List.Atlas.Add(key, icon.Rasterise(key.A, key.B));

        // Stretched texels would blend with their empty neighbours.
        var inset = new Vector2(pixels == box.Size ? 0 : 0.5f / Atlas.Side);
        Quad(box, new(region.Texels.Min + inset, region.Texels.Max - inset), brush, box);
    }

    public void Picture(Rect rect, Asset<Bitmap> asset, Brush brush)
    {
        if (assets?.TryGet(asset) is not { } picture)
            return;
        var box = (rect * scale).Rounded();
        var shown = box.Size / new Vector2(picture.Width, picture.Height);
        // Fills the box and crops the picture evenly about its centre. A square picture in a 200
        // by 100 box gives (1, -0.5): full width and the middle half of the height, with the minus
        // turning V over.
        var upright = shown / Math.Max(shown.X, shown.Y) * new Vector2(1, -1);
        Quad(box, Rect.Around(Anchor.Centre, upright), brush, box, picture);
    }

    public void Letter(Vector2 pen, Typeface face, char character, float size, Brush brush)
    {
        float pixels = Math.Min(size * scale, LargestLetter);
        int steps = pixels < 32 ? SubPixels : 1;
        // At scale 1, a small letter at 10.4 goes to 10.333: origin 10, and a shift of one third
        // that becomes part of the key.
        float x = MathF.Round(pen.X * scale * steps) / steps;
        var origin = new Vector2(MathF.Floor(x), MathF.Round(pen.Y * scale));
        var key = new Atlas.Key(
            face,
            character,
            (int)MathF.Round(pixels * 4),
            (int)MathF.Round((x - origin.X) * steps)
        );
        // Rasterised from the key's rounded size, in quarter pixels, so that the cached image
        // suits whichever letter finds it next.
        if (!List.Atlas.TryFind(key, out var region))
            region = List.Atlas.Add(key, face.Rasterise(character, key.B / 4f, (float)key.C / steps));
        var box = (region.Extent * (size * scale / pixels)).Moved(origin);
        Quad(box, region.Texels, brush, box);
    }

    /// <summary>One of the nine cells that a border of the given width cuts a rectangle into.</summary>
    private static Rect Slice(Rect rect, float border, int cell, float middleInset = 0)
    {
        // Cell 5 is column 2, row 1.
        var (left, right) = Cut(rect.Min.X, rect.Max.X, cell % 3);
        var (top, bottom) = Cut(rect.Min.Y, rect.Max.Y, cell / 3);
        return new(new(left, top), new(right, bottom));

        (float, float) Cut(float min, float max, int third) =>
            third switch
            {
                0 => (min, min + border),
                1 => (min + border + middleInset, max - border - middleInset),
                _ => (max - border, max),
            };
    }

    private static Stencil DrawCorners(int corner, int round, int edge)
    {
        // Two texels remain between the corners, so the half-texel insets in Box still leave one
        // to stretch.
        int side = corner * 2 + 2;
        var shape = new Icon(side, side).Box(0, 0, side, side, round);
        if (edge > 0)
            shape.Cut().Box(edge, edge, side - 2 * edge, side - 2 * edge, Math.Max(0, round - edge));
        return shape.Rasterise(side, side);
    }

    private Rect Corners(int corner, int round, int edge)
    {
        // The corner size is the larger of these two numbers, so it needs no place in the key.
        var key = new Atlas.Key(this, round, edge);
        return (
            List.Atlas.TryFind(key, out var region) ? region : List.Atlas.Add(key, DrawCorners(corner, round, edge))
        ).Texels;
    }

    private void PaintAll(List<Canvas> canvases)
    {
        List.Clear();
        foreach (var canvas in canvases)
        {
            (transform, opacity, Highlight, Clip) = (
                Matrix3x2.Identity,
                canvas.FadesIn ? canvas.Entry : 1,
                0,
                Rect.Everywhere
            );
            Paint(canvas, canvas.Rect);
        }
    }

    private void Paint(Widget widget, Rect rect)
    {
        // Below about one step in 255 the widget is skipped with everything beneath it.
        if (widget.Opacity * opacity < 0.004f)
            return;
        var outer = (transform, opacity, Highlight, Clip);
        opacity *= widget.Opacity;
        // Other widgets keep the Highlight of the control around them.
        if (widget is Control { ShowsFocus: true } control)
            Highlight = control.Highlight;
        rect = rect.Moved(widget.FocusShift * Highlight);
        if (widget.Scale != 1 || widget.Rotation != 0)
        {
            var centre = rect.Centre * scale;
            // The widget's own scale and rotation come first, then those of its ancestors, so
            // children turn with their parent.
            transform =
                Matrix3x2.CreateScale(widget.Scale, centre)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(widget.Rotation), centre)
                * transform;
        }
        widget.Paint(this, rect);
        if (widget.Clips)
            ClipTo(rect);
        foreach (var (child, place) in widget.Arrange(rect))
            Paint(child, place);
        // PaintOver may draw outside the widget's own clip, but still with its opacity, Highlight
        // and transform.
        Clip = outer.Clip;
        widget.PaintOver(this, rect);
        (transform, opacity, Highlight, Clip) = outer;
    }

    private void Quad(Rect box, Rect texels, Brush brush, Rect whole, Bitmap? picture = null)
    {
        var shown = box.Intersect(Clip);
        if (!shown.IsEmpty)
            List.AddQuad(
                picture,
                At(Anchor.TopLeft),
                At(Anchor.TopRight),
                At(Anchor.BottomRight),
                At(Anchor.BottomLeft)
            );

        UiVertex At(Vector2 corner)
        {
            // Texels follow the point's share of the uncut box, so a box clipped to its left half
            // shows the left half of its image, not a squeezed whole.
            var point = shown.At(corner);
            return new(
                Vector2.Transform(point, transform),
                texels.At(box.SharesOf(point)),
                brush.At(point, whole, opacity)
            );
        }
    }
}
