using System.Text;

namespace PaleTide.Engine.Input;

/// <summary>
/// The one way into a world's input, for real devices, tests and the pilot alike. What is fed between two frames is
/// seen in the next. Positions are pixels from the bottom left.
/// </summary>
public sealed class InputFeed
{
    private readonly List<Finger> fingers = [];

    internal InputFeed() { }

    public Vector2 MousePosition { get; set; }

    /// <summary>What the keyboard's layout prints on the key at a position, where it differs; set by the window.</summary>
    public Func<Key, string?>? KeyLabels { get; set; }

    internal ButtonBank Keys { get; } = new((int)Key.Mouse4 + 1);
    internal StringBuilder Typed { get; } = new();
    internal Queue<(Gamepad Pad, bool Connected)> PadChanges { get; } = [];
    internal Vector2 MouseCounts { get; set; }
    internal float Notches { get; set; }

    /// <summary>
    /// Presses or releases a key. Every press of Backspace, and every repeat of one held, also joins the typed text as
    /// '\b', so that a fast typist's letters and erasures are played out in the order they came.
    /// </summary>
    public void Set(Key key, bool down)
    {
        if (key == Key.Backspace && down)
            Typed.Append('\b');
        Keys.Set((int)key, down);
    }

    public void Tap(Key key)
    {
        Set(key, true);
        Set(key, false);
    }

    /// <summary>Adds raw mouse movement, as for looking around; right and up are positive.</summary>
    public void MoveMouse(Vector2 counts) => MouseCounts += counts;

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public void Scroll(float notches) => Notches += notches;

    public void Type(string text) => Typed.Append(text);

    /// <summary>Puts a finger down, or moves it if it is down already.</summary>
    public void Touch(int id, Vector2 position)
    {
        if (FingerDown(id) is { } finger)
            finger.Position = position;
        else
            fingers.Add(new(id, position));
    }

    public void Lift(int id) => FingerDown(id)?.IsLifted = true;

    public void Connect(Gamepad pad) => PadChanges.Enqueue((pad, true));

    public void Disconnect(Gamepad pad) => PadChanges.Enqueue((pad, false));

    /// <summary>Lets go of every key and finger, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        Keys.ReleaseAll();
        foreach (var finger in fingers)
            finger.IsLifted = true;
    }

    internal void TakeTouches(List<Touch> touches)
    {
        touches.Clear();
        fingers.RemoveAll(static finger => finger.HasEnded);
        foreach (var finger in fingers)
        {
            // A second tap of the same finger waits until the first has been played out.
            if (!Holds(touches, finger.Id))
                touches.Add(finger.Advance());
        }
    }

    private static bool Holds(List<Touch> touches, int id)
    {
        foreach (var touch in touches)
        {
            if (touch.Id == id)
                return true;
        }
        return false;
    }

    private Finger? FingerDown(int id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id && !finger.IsLifted)
                return finger;
        }
        return null;
    }

    private sealed class Finger(int id, Vector2 start)
    {
        private Vector2 reported = start;
        private bool hasBegun;

        public int Id => id;
        public Vector2 Position { get; set; } = start;
        public bool IsLifted { get; set; }
        public bool HasEnded { get; private set; }

        public Touch Advance()
        {
            if (!hasBegun)
            {
                hasBegun = true;
                return new(id, TouchPhase.Began, reported, default);
            }
            var delta = Position - reported;
            (reported, HasEnded) = (Position, IsLifted);
            return new(id, IsLifted ? TouchPhase.Ended : TouchPhase.Held, Position, delta);
        }
    }
}
