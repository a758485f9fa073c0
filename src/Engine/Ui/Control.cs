namespace PaleTide.Engine.Ui;

/// <summary>A widget that answers a pointer and, in a menu, can hold the focus. Points are in canvas units.</summary>
public abstract class Control : Widget
{
    private const float EaseSeconds = 0.1f;

    private double paintedAt;

    /// <summary>False for what only a pointer reaches, such as the arrows inside a selector.</summary>
    public bool TakesFocus { get; init; } = true;

    /// <summary>Called when the focus comes to it.</summary>
    public Action? Focused { get; set; }

    /// <summary>Whether a finger or the mouse holds it down.</summary>
    public bool IsHeld { get; internal set; }

    public bool HasFocus => World.Ui.Focus == this;

    /// <summary>False when what lies on it should go by the focus of the control around it.</summary>
    internal virtual bool ShowsFocus => true;

    /// <summary>Eases between 0 and 1 as it is drawn.</summary>
    internal float Highlight
    {
        get
        {
            float step = (float)(Clock.RealTime - paintedAt) / EaseSeconds;
            paintedAt = Clock.RealTime;
            return field = Scalar.MoveTowards(field, HasFocus || IsHeld || World.Ui.Hovered == this ? 1 : 0, step);
        }
    }

    internal virtual void OnPress(Vector2 point) { }

    internal virtual void OnDrag(Vector2 point, Vector2 movement) { }

    internal virtual void OnRelease() { }

    /// <summary>Released over it, or confirmed by key or pad while it has the focus.</summary>
    internal virtual void OnClick() { }

    /// <summary>A direction was pressed while it has the focus. True keeps the focus from moving.</summary>
    internal virtual bool OnNudge(Vector2 direction) => false;
}
