using System.Runtime.InteropServices;

namespace PaleTide.Engine.Input;

/// <summary>What the player's devices are doing in this frame. Positions are pixels from the bottom left.</summary>
public sealed class InputState
{
    /// <summary>Mouse axis units in one count; the default sensitivity of 12 makes that 0.08 degrees.</summary>
    public const float AxisPerCount = 0.08f / 12;

    private readonly List<Touch> touches = [];
    private readonly List<Gamepad> gamepads = [];
    private readonly World world;

    internal InputState(World world) => this.world = world;

    /// <summary>Raised at the start of a frame, with true when the pad was plugged in and false when it was lost.</summary>
    public event Action<Gamepad, bool>? GamepadChanged;

    public InputFeed Feed { get; } = new();

    public Vector2 MousePosition { get; private set; }
    public bool HasMouseMoved { get; private set; }

    /// <summary>The mouse's movement in this frame in axis units; right and up are positive.</summary>
    public Vector2 MouseAxes { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this frame, in the player's own keyboard layout.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>W, A, S and D or the arrows: X to the right and Y forward, each -1, 0 or 1.</summary>
    public Vector2 MoveAxes =>
        new(
            Either(Key.D, Key.RightArrow) - Either(Key.A, Key.LeftArrow),
            Either(Key.W, Key.UpArrow) - Either(Key.S, Key.DownArrow)
        );

    public bool WasAnyKeyPressed => Feed.Keys.FirstPressed >= 0;
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>The connected pads, oldest first.</summary>
    public ReadOnlySpan<Gamepad> Gamepads => CollectionsMarshal.AsSpan(gamepads);

    /// <summary>The key at this position as the player's keyboard names it, since keys go by position.</summary>
    public string LabelOf(Key key) => Feed.KeyLabels?.Invoke(key) ?? KeyNames.Of(key);

    public bool IsHeld(Key key) => Feed.Keys.IsHeld((int)key);

    public bool WasPressed(Key key) => Feed.Keys.WasPressed((int)key);

    public bool WasReleased(Key key) => Feed.Keys.WasReleased((int)key);

    /// <summary>Keeps a press that has been answered from being answered again in the same frame.</summary>
    public void Consume(Key key) => Feed.Keys.Consume((int)key);

    /// <summary>Whether the button went down on any pad. If so the press is consumed.</summary>
    public bool Take(PadButton button)
    {
        foreach (var pad in gamepads)
        {
            if (!pad.WasPressed(button))
                continue;
            pad.Buttons.Consume((int)button);
            return true;
        }
        return false;
    }

    /// <summary>Whether the key went down. If so the press is consumed.</summary>
    public bool Take(Key key)
    {
        if (!WasPressed(key))
            return false;
        Consume(key);
        return true;
    }

    internal void BeginFrame()
    {
        Feed.Keys.BeginFrame();
        Feed.TakeTouches(touches);
        HasMouseMoved = MousePosition != Feed.MousePosition;
        MousePosition = Feed.MousePosition;
        (MouseAxes, Feed.MouseCounts) = (Feed.MouseCounts * AxisPerCount, default);
        (Wheel, Feed.Notches) = (Feed.Notches, 0);
        TypedText = Feed.Typed.ToString();
        Feed.Typed.Clear();

        while (Feed.PadChanges.TryDequeue(out var change))
            Apply(change.Pad, change.Connected);
        foreach (var pad in gamepads)
            pad.Buttons.BeginFrame();
    }

    private void Apply(Gamepad pad, bool connected)
    {
        gamepads.Remove(pad);
        if (connected)
            gamepads.Add(pad);
        foreach (var listener in Delegate.EnumerateInvocationList(GamepadChanged))
            world.Call(listener, each => each(pad, connected));
    }

    private float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}
