/*
 * Enumerates a widget's shown children with their rectangles, so that painting and focus search
 * can share one layout. The constructor sets a cursor along the flow, and MoveNext lets Place put
 * down one child and push the cursor past it. A free-flowing parent leaves children where their
 * own Layout puts them.
 */
namespace PaleTide.Engine.Ui;

/// <summary>Walks the shown children of a widget, and says where each lies.</summary>
internal struct Arrangement
{
    private readonly Widget parent;
    private readonly Rect room;
    private int index = -1;
    private float cursor;

    public Arrangement(Widget parent, Rect room)
    {
        (this.parent, this.room) = (parent, room);
        cursor = -parent.Scrolled;
        // Justify shares out the spare length: 100 units of room, 60 of children and 0.5 start the
        // cursor at 20.
        if (parent.Justify > 0)
            cursor += (Along(parent.Flow, room.Size) - Length(parent, room)) * parent.Justify;
    }

    public (Widget Child, Rect Rect) Current { get; private set; }

    /// <summary>How long a flowing widget's children are together.</summary>
    public static float Length(Widget parent, Rect room)
    {
        float length = 0;
        for (int i = 0; i < parent.Object.Children.Count; i++)
        {
            if (Shown(parent, i) is { } child)
                length += LengthOf(child, parent.Flow, child.Layout.Within(room)) + parent.Gap;
        }
        // A gap was added after each shown child, so the last is taken off; with no children, Max
        // keeps the result from being -Gap.
        return Math.Max(0, length - parent.Gap);
    }

    /// <summary>
    /// Hands out a copy, so foreach does not advance the value it was given.
    /// </summary>
    public readonly Arrangement GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < parent.Object.Children.Count)
        {
            if (Shown(parent, index) is not { } child)
                continue;
            // Offset is applied after placing, so it shifts this child without pushing its
            // siblings.
            Current = (child, Place(child).Moved(child.Offset));
            return true;
        }
        return false;
    }

    private static Widget? Shown(Widget parent, int index) =>
        parent.Object.Children[index] is { IsActiveSelf: true } holder
        && holder.Find<Widget>() is { Enabled: true } child and not Canvas
            ? child
            : null;

    private static float Along(Flow flow, Vector2 size) => flow == Flow.Down ? size.Y : size.X;

    private static float LengthOf(Widget child, Flow flow, Rect rect) =>
        child.Hugs ? child.Measure(flow, rect) : Along(flow, rect.Size);

    private Rect Place(Widget child)
    {
        var rect = child.Layout.Within(room);
        if (parent.Flow == Flow.Free)
            return rect;
        float start = Along(parent.Flow, room.Min) + cursor;
        float length = LengthOf(child, parent.Flow, rect);
        cursor += length + parent.Gap;
        return parent.Flow == Flow.Down
            ? new(rect.Min with { Y = start }, rect.Max with { Y = start + length })
            : new(rect.Min with { X = start }, rect.Max with { X = start + length });
    }
}
