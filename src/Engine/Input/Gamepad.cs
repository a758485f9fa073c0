namespace PaleTide.Engine.Input;

/// <summary>Whose symbols a pad's buttons carry.</summary>
public enum PadFamily
{
    Other,
    Xbox,
    DualShock,
}

/// <summary>A pad's buttons by position. The triggers count as buttons.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Start,
    Select,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStick,
    RightStick,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>One pad. Whoever connects it to an <see cref="InputFeed"/> moves it with the Set methods.</summary>
public sealed class Gamepad(string name, PadFamily family)
{
    private const float DeadZone = 0.15f;

    /// <summary>Worn sticks never quite reach the rim, and running asks for full deflection.</summary>
    private const float FullZone = 0.92f;

    public string Name { get; } = name;
    public PadFamily Family { get; } = family;

    /// <summary>Up and right are positive, within the unit circle, with the dead zone taken out.</summary>
    public Vector2 LeftStick { get; private set; }

    /// <inheritdoc cref="LeftStick"/>
    public Vector2 RightStick { get; private set; }

    internal ButtonBank Buttons { get; } = new((int)PadButton.Right + 1);

    public bool IsHeld(PadButton button) => Buttons.IsHeld((int)button);

    public bool WasPressed(PadButton button) => Buttons.WasPressed((int)button);

    public bool WasReleased(PadButton button) => Buttons.WasReleased((int)button);

    public void Set(PadButton button, bool down) => Buttons.Set((int)button, down);

    public void Tap(PadButton button)
    {
        Set(button, true);
        Set(button, false);
    }

    public void SetLeftStick(Vector2 deflection) => LeftStick = Shape(deflection);

    public void SetRightStick(Vector2 deflection) => RightStick = Shape(deflection);

    /// <summary>The deflection at which a stick reads as <paramref name="reading"/>.</summary>
    public static Vector2 DeflectionFor(Vector2 reading) =>
        reading == default ? default : Vector2.Normalize(reading) * Scalar.Lerp(DeadZone, FullZone, reading.Length());

    private static Vector2 Shape(Vector2 deflection)
    {
        float length = deflection.Length();
        if (length <= DeadZone)
            return default;
        var reading = deflection / length * Scalar.InverseLerp(DeadZone, FullZone, length);

        // A thumb is never exactly straight; nearly full forward reads as full forward.
        return reading.Y > 0.96f ? reading with { Y = 1 } : reading;
    }
}
