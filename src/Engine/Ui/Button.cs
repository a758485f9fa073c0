namespace PaleTide.Engine.Ui;

/// <summary>Something to click, tap or hold. Its look is the widgets beneath it.</summary>
public sealed class Button : Control
{
    public Action? Clicked { get; set; }

    /// <summary>Called as a pointer comes down on it.</summary>
    public Action? Pressed { get; set; }

    /// <summary>Called when that pointer lifts, wherever it has gone, or when the button is hidden under it.</summary>
    public Action? Released { get; set; }

    /// <summary>Called while a pointer holds it, with the shares of the way across and down at which that stands.</summary>
    public Action<Vector2>? Dragged { get; set; }

    /// <summary>Makes it a selector: left and right step it by -1 and 1, and do not move the focus.</summary>
    public Action<int>? Stepped { get; set; }

    internal override void OnPress(Vector2 point) => Pressed?.Invoke();

    internal override void OnDrag(Vector2 point, Vector2 movement) => Dragged?.Invoke(Rect.SharesOf(point));

    internal override void OnRelease() => Released?.Invoke();

    internal override void OnClick() => Clicked?.Invoke();

    internal override bool OnNudge(Vector2 direction)
    {
        if (Stepped is null || direction.X == 0)
            return false;
        Stepped(Math.Sign(direction.X));
        return true;
    }
}
