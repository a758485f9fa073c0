namespace PaleTide.Engine.Input;

/// <summary>
/// A row of buttons that each change at most once a frame. A press and release that arrive together are played out
/// over two frames, so that no reader can miss either or see them in the wrong order.
/// </summary>
internal sealed class ButtonBank(int count)
{
    private readonly bool[] held = new bool[count];
    private readonly bool[] changed = new bool[count];
    private readonly int[] queuedChanges = new int[count];
    private bool isBusy;

    /// <summary>The lowest button that went down in this frame, or -1.</summary>
    public int FirstPressed { get; private set; } = -1;

    public bool IsHeld(int button) => held[button];

    public bool WasPressed(int button) => changed[button] && held[button];

    public bool WasReleased(int button) => changed[button] && !held[button];

    public void Set(int button, bool down)
    {
        bool willBeDown = held[button] ^ (queuedChanges[button] % 2 == 1);
        if (down == willBeDown)
            return;
        queuedChanges[button]++;
        isBusy = true;
    }

    public void ReleaseAll()
    {
        for (int button = 0; button < count; button++)
            Set(button, false);
    }

    /// <summary>Hides this frame's change from those who read it later.</summary>
    public void Consume(int button) => changed[button] = false;

    public void BeginFrame()
    {
        if (!isBusy)
            return;
        (isBusy, FirstPressed) = (false, -1);
        for (int button = count - 1; button >= 0; button--)
        {
            changed[button] = queuedChanges[button] > 0;
            if (!changed[button])
                continue;
            queuedChanges[button]--;
            held[button] = !held[button];
            isBusy = true;
            if (held[button])
                FirstPressed = button;
        }
    }
}
