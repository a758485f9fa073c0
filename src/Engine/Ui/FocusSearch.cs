/*
 * Picks the control to focus in a menu. Gather lays out the widget tree afresh and lists the
 * controls that take focus with their rectangles; Nearest then scores that list by distance ahead
 * and sideways. Next must gather before it calls Nearest, since both use the shared candidates
 * list.
 */
namespace PaleTide.Engine.Ui;

/// <summary>Finds the control that lies next in a direction.</summary>
internal sealed class FocusSearch
{
    private readonly List<(Control Control, Rect Rect)> candidates = [];

    public Control? First(Canvas menu) =>
        menu.FirstFocus is { IsLive: true } preferred ? preferred : Gather(menu).FirstOrDefault().Control;

    /// <summary>Past the last control up or down, the search starts again from the far end.</summary>
    public Control? Next(Canvas menu, Control from, Vector2 direction)
    {
        Gather(menu);
        var rect = from.Rect;

        // What is scrolled out of sight in the same list comes before whatever lies beyond the list.
        var list = from.Object.Parent?.FindAbove<ScrollList>();
        return (list is null ? null : Nearest(from, rect, direction, list))
            ?? Nearest(from, rect, direction, menu)
            ?? (direction.X == 0 ? Nearest(from, rect.Moved(direction * -4000), direction, menu) : null);
    }

    private Control? Nearest(Control from, Rect rect, Vector2 direction, Widget within)
    {
        var (best, lowest) = ((Control?)null, float.MaxValue);
        var across = new Vector2(MathF.Abs(direction.Y), MathF.Abs(direction.X));
        foreach (var (control, other) in candidates)
        {
            var apart = other.Centre - rect.Centre;
            var reach = (other.Size + rect.Size) / 2;
            // The gap between facing edges: centres 50 apart and heights of 40 give 10.
            float ahead = Vector2.Dot(apart, direction) - Vector2.Dot(reach, Vector2.Abs(direction));
            float aside = Vector2.Dot(Vector2.Abs(apart), across);
            // Lying out of line costs four times as much as distance. With that gap of 10, widths
            // of 100 and centres 150 aside, the cost is 10 + 4 * 51 + 1.5 = 215.5.
            float cost = ahead + 4 * Math.Max(0, aside - Vector2.Dot(reach, across) + 1) + aside * 0.01f;
            // Neighbours may overlap by just under 4 units and still count as ahead.
            if (control != from && ahead > -4 && cost < lowest && control.Object.IsOrIsBeneath(within.Object))
                (best, lowest) = (control, cost);
        }
        return best;
    }

    private List<(Control Control, Rect Rect)> Gather(Canvas menu)
    {
        // The list is reused, so a returned one holds until the next Gather.
        candidates.Clear();
        Gather(menu, menu.Rect);
        return candidates;
    }

    private void Gather(Widget widget, Rect rect)
    {
        if (widget is Control { TakesFocus: true } control)
            candidates.Add((control, rect));
        foreach (var (child, place) in widget.Arrange(rect))
            Gather(child, place);
    }
}
