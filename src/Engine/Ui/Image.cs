using PaleTide.Engine.Ui.Drawing;

namespace PaleTide.Engine.Ui;

/// <summary>A coloured rectangle, perhaps rounded or only outlined; or an icon; or a picture.</summary>
public class Image : Graphic
{
    public Icon? Icon { get; set; }

    /// <summary>Covers the rectangle, losing its edges if its shape differs. It shows once it has been made.</summary>
    public Asset<Bitmap>? Picture { get; set; }

    public float Radius { get; init; }

    /// <summary>When above 0, only a border this thick is drawn.</summary>
    public float Outline { get; init; }

    /// <summary>How much of it shows, from 0 to 1, growing from <see cref="FillFrom"/>.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>The middle of the edge at which a partial fill starts.</summary>
    public Vector2 FillFrom { get; init; } = Anchor.Left;

    /// <summary>The middle of the edge towards which it fades away, if it does.</summary>
    public Vector2? FadesTo { get; init; }

    internal override void Paint(Painter painter, Rect rect)
    {
        var brush = new Brush(ColourFor(painter), FadesTo);
        if (brush.Colour.A <= 0 || Fill <= 0)
            return;
        var clip = painter.Clip;
        if (Fill < 1)
        {
            var size = rect.Size * (FillFrom.Y == 0.5f ? new Vector2(Fill, 1) : new(1, Fill));
            painter.ClipTo(Rect.Sized(rect.At(FillFrom) - size * FillFrom, size));
        }
        if (Picture is not null)
            painter.Picture(rect, Picture, brush);
        else if (Icon is not null)
            painter.Icon(rect, Icon, brush);
        else
            painter.Box(rect, Radius, Outline, brush);
        painter.Clip = clip;
    }
}
