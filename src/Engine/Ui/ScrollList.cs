using PaleTide.Engine.Ui.Drawing;

namespace PaleTide.Engine.Ui;

/// <summary>
/// A column that scrolls by wheel, by dragging, and to keep the focus in view. One that holds only text can take the
/// focus itself, and then scrolls with up and down.
/// </summary>
public sealed class ScrollList : Control
{
    /// <summary>How far one notch of the wheel or one press scrolls.</summary>
    internal const float Stride = 64;

    private float scrolled;

    public ScrollList() => (Flow, Clips, TakesFocus) = (Flow.Down, true, false);

    public Colour BarColour { get; init; } = Colour.White;

    internal override bool ShowsFocus => false;
    internal override float Scrolled => scrolled;
    internal float Overflow => Math.Max(0, Arrangement.Length(this, Rect) - Rect.Height);

    public void ScrollBy(float distance) => scrolled = Math.Clamp(scrolled + distance, 0, Overflow);

    /// <summary>Scrolls just enough to show a widget within it, and a glimpse of its neighbours.</summary>
    public void Reveal(Widget widget)
    {
        var (own, wanted) = (Rect, widget.Rect);
        ScrollBy(
            Math.Min(0, wanted.Min.Y - own.Min.Y - Stride / 2) + Math.Max(0, wanted.Max.Y - own.Max.Y + Stride / 2)
        );
    }

    internal override void OnDrag(Vector2 point, Vector2 movement) => ScrollBy(-movement.Y);

    internal override bool OnNudge(Vector2 direction)
    {
        float before = scrolled;
        ScrollBy(direction.Y * Stride);
        return scrolled != before;
    }

    internal override void PaintOver(Painter painter, Rect rect)
    {
        float length = Arrangement.Length(this, rect);
        if (length <= rect.Height + 0.5f)
            return;
        var track = Rect.Sized(new(rect.Max.X + 10, rect.Min.Y), new(3, rect.Height));
        var thumb = new Rect(track.At(new(0, scrolled / length)), track.At(new(1, (scrolled + rect.Height) / length)));
        painter.Box(track, 0, 0, new(BarColour with { A = 0.15f }));
        painter.Box(thumb, 0, 0, new(BarColour with { A = HasFocus ? 1 : 0.6f }));
    }
}
