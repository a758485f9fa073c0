using PaleTide.Engine.Ui.Drawing;

namespace PaleTide.Engine.Ui;

/// <summary>An overlay with a hole: it covers the whole screen outside its rectangle, and draws its icon within.</summary>
public sealed class InvertedMask : Image
{
    internal override void Paint(Painter painter, Rect rect)
    {
        var (all, brush) = (Canvas.Rect, new Brush(ColourFor(painter)));
        painter.Box(new(all.Min, new(all.Max.X, rect.Min.Y)), 0, 0, brush);
        painter.Box(new(new(all.Min.X, rect.Max.Y), all.Max), 0, 0, brush);
        painter.Box(new(new(all.Min.X, rect.Min.Y), new(rect.Min.X, rect.Max.Y)), 0, 0, brush);
        painter.Box(new(new(rect.Max.X, rect.Min.Y), new(all.Max.X, rect.Max.Y)), 0, 0, brush);
        if (Icon is not null)
            base.Paint(painter, rect);
    }
}
