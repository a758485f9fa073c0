namespace PaleTide.Engine.Ui;

/// <summary>A thumb stick on the screen. Its rectangle is where a thumb may land, and the stick comes to the thumb.</summary>
public sealed class Joystick : Control
{
    private Vector2 origin;

    /// <summary>How far the thumb travels for full deflection, in canvas units.</summary>
    public float Reach { get; init; } = 64;

    public Widget? Base { get; set; }

    /// <summary>A child of <see cref="Base"/>.</summary>
    public Widget? Knob { get; set; }

    /// <summary>Up and right are positive, within the unit circle.</summary>
    public Vector2 Value { get; private set; }

    internal override void OnPress(Vector2 point)
    {
        origin = point;
        Base?.Offset += point - Base.Rect.Centre;
    }

    internal override void OnDrag(Vector2 point, Vector2 movement)
    {
        var pull = (point - origin) / Math.Max(Reach, Vector2.Distance(point, origin));
        Value = new(pull.X, -pull.Y);
        Knob?.Offset = pull * Reach;
    }

    internal override void OnRelease()
    {
        Value = default;
        Base?.Offset = default;
        Knob?.Offset = default;
    }
}
