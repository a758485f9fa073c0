using PaleTide.Engine.Ui.Drawing;

namespace PaleTide.Engine.Ui;

/// <summary>How a widget arranges its children.</summary>
public enum Flow
{
    /// <summary>Each lies where its own layout says.</summary>
    Free,

    /// <summary>One below the other, skipping hidden ones.</summary>
    Down,

    /// <summary>Side by side, skipping hidden ones.</summary>
    Across,
}

/// <summary>
/// A rectangle on a <see cref="Canvas"/>; by itself, a group. An object has at most one. Rectangles are worked out
/// when asked for, so they are never stale and cost nothing in a world with no window.
/// </summary>
public class Widget : Component
{
    public Layout Layout { get; set; } = Layout.Fill;

    /// <summary>Moves it from where its layout puts it, in canvas units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Also fades all beneath it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Grows it and all beneath it about its centre.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Degrees clockwise about its centre. It changes only how the widget is drawn.</summary>
    public float Rotation { get; set; }

    /// <summary>How far it slides while the control that it belongs to has the focus.</summary>
    public Vector2 FocusShift { get; init; }

    public Flow Flow { get; init; }
    public float Gap { get; init; }

    /// <summary>Where flowing children gather: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; init; }

    /// <summary>In a flowing parent, takes just the length that its content needs.</summary>
    public bool Hugs { get; init; }

    /// <summary>Makes it a mask: nothing beneath it shows, or can be pressed, outside its rectangle.</summary>
    public bool Clips { get; init; }

    /// <summary>Its object's own switch.</summary>
    public bool Visible
    {
        get => Object.IsActiveSelf;
        set => Object.SetActive(value);
    }

    public Widget? Parent => Object.Parent?.Find<Widget>();
    public Canvas Canvas => Object.FindAbove<Canvas>() ?? throw new InvalidOperationException($"{this} has no canvas.");

    /// <summary>Where it lies, in canvas units from the top left.</summary>
    public virtual Rect Rect
    {
        get
        {
            var parent = Parent ?? Canvas;
            foreach (var (child, rect) in parent.Arrange(parent.Rect))
            {
                if (child == this)
                    return rect;
            }
            return Layout.Within(parent.Rect).Moved(Offset);
        }
    }

    /// <summary>Its centre as input sees it, in pixels from the bottom left. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => World.Ui.ToScreen(Rect.Centre);
        set => Offset += World.Ui.ToCanvas(value) - Rect.Centre;
    }

    /// <summary>Its width and height in pixels.</summary>
    public Vector2 ScreenSize => Rect.Size * Scale * World.Ui.PixelsPerUnit;

    /// <summary>How far its children are scrolled.</summary>
    internal virtual float Scrolled => 0;

    /// <summary>Adds a child on an object of its own. Later children are drawn over earlier ones.</summary>
    public T Add<T>(string name, T child, bool visible = true)
        where T : Widget
    {
        var holder = new SceneObject(name);
        holder.Add(child);
        holder.SetActive(visible);
        Object.AddChild(holder);
        return child;
    }

    /// <summary>The shown children with their rectangles, given this widget's own.</summary>
    internal Arrangement Arrange(Rect own) => new(this, own);

    /// <summary>The length along a flow that its content needs.</summary>
    internal virtual float Measure(Flow along, Rect room) => along == Flow ? Arrangement.Length(this, room) : 0;

    internal virtual void Paint(Painter painter, Rect rect) { }

    /// <summary>Draws what lies over its children.</summary>
    internal virtual void PaintOver(Painter painter, Rect rect) { }
}
