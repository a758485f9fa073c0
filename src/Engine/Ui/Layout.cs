namespace PaleTide.Engine.Ui;

/// <summary>Where a widget lies in its parent: each corner is an anchor point of the parent plus an offset.</summary>
public readonly record struct Layout(Vector2 MinAnchor, Vector2 MaxAnchor, Vector2 MinOffset, Vector2 MaxOffset)
{
    public static Layout Fill => Inset(0);

    /// <summary>A fixed size, whose own <paramref name="anchor"/> point lies at an offset from the parent's.</summary>
    public static Layout At(Vector2 anchor, float x, float y, float width, float height)
    {
        var size = new Vector2(width, height);
        var min = new Vector2(x, y) - size * anchor;
        return new(anchor, anchor, min, min + size);
    }

    public static Layout Centred(float width, float height) => At(Anchor.Centre, 0, 0, width, height);

    public static Layout Inset(float all) => Inset(all, all, all, all);

    public static Layout Inset(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new(left, top), new(-right, -bottom));

    /// <summary>The parent's full width less a margin, measured from its top.</summary>
    public static Layout Row(float height, float y = 0, float margin = 0) =>
        new(Anchor.TopLeft, Anchor.TopRight, new(margin, y), new(-margin, y + height));

    /// <summary>The same, measured from its bottom.</summary>
    public static Layout Footer(float height, float y = 0, float margin = 0) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, new(margin, -y - height), new(-margin, -y));

    /// <summary>The parent's full height, measured from its left.</summary>
    public static Layout Column(float width, float x = 0) =>
        new(Anchor.TopLeft, Anchor.BottomLeft, new(x, 0), new(x + width, 0));

    /// <summary>The same, measured from its right.</summary>
    public static Layout RightColumn(float width, float x = 0) =>
        new(Anchor.TopRight, Anchor.BottomRight, new(-x - width, 0), new(-x, 0));

    /// <summary>The parent's full height, between two shares of its width.</summary>
    public static Layout Span(float from, float to, float margin = 0) =>
        new(new(from, 0), new(to, 1), new(margin, 0), new(-margin, 0));

    public Rect Within(Rect parent) => new(parent.At(MinAnchor) + MinOffset, parent.At(MaxAnchor) + MaxOffset);
}
