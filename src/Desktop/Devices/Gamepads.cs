/*
 * Opens pads as SDL reports them and passes their state to the input feed. Add opens a device and
 * connects its mirror; until Remove, both Handle overloads find that mirror by SDL's id and write
 * buttons and sticks into it. Events for an id not in the dictionary are dropped, and Dispose
 * sends the pads still open through Remove.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace PaleTide.Desktop.Devices;

/// <summary>The pads that SDL has found, each mirrored by a <see cref="Gamepad"/> in the world.</summary>
internal sealed unsafe class Gamepads(InputFeed feed) : IDisposable
{
    /// <summary>
    /// A button missing from this table is ignored. The triggers are not here because SDL reports
    /// them as axes.
    /// </summary>
    private static readonly Dictionary<SDL_GamepadButton, PadButton> Buttons = new()
    {
        [SDL_GAMEPAD_BUTTON_SOUTH] = PadButton.South,
        [SDL_GAMEPAD_BUTTON_EAST] = PadButton.East,
        [SDL_GAMEPAD_BUTTON_WEST] = PadButton.West,
        [SDL_GAMEPAD_BUTTON_NORTH] = PadButton.North,
        [SDL_GAMEPAD_BUTTON_START] = PadButton.Start,
        [SDL_GAMEPAD_BUTTON_BACK] = PadButton.Select,
        [SDL_GAMEPAD_BUTTON_LEFT_SHOULDER] = PadButton.LeftShoulder,
        [SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER] = PadButton.RightShoulder,
        [SDL_GAMEPAD_BUTTON_LEFT_STICK] = PadButton.LeftStick,
        [SDL_GAMEPAD_BUTTON_RIGHT_STICK] = PadButton.RightStick,
        [SDL_GAMEPAD_BUTTON_DPAD_UP] = PadButton.Up,
        [SDL_GAMEPAD_BUTTON_DPAD_DOWN] = PadButton.Down,
        [SDL_GAMEPAD_BUTTON_DPAD_LEFT] = PadButton.Left,
        [SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = PadButton.Right,
    };

    private readonly Dictionary<SDL_JoystickID, Gamepad> pads = [];

    public void Add(SDL_JoystickID id)
    {
        // A pad reported twice must not be opened again or connected as a second mirror.
        if (pads.ContainsKey(id))
            return;
        var device = SDL_OpenGamepad(id);
        if (device is not null)
            feed.Connect(pads[id] = new(SDL_GetGamepadName(device) ?? "Gamepad", FamilyOf(SDL_GetGamepadType(device))));
    }

    public void Remove(SDL_JoystickID id)
    {
        if (!pads.Remove(id, out var pad))
            return;
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        feed.Disconnect(pad);
    }

    public void Handle(in SDL_GamepadButtonEvent change)
    {
        if (pads.TryGetValue(change.which, out var pad) && Buttons.TryGetValue(change.Button, out var button))
            pad.Set(button, change.down);
    }

    public void Handle(in SDL_GamepadAxisEvent change)
    {
        if (!pads.TryGetValue(change.which, out var pad))
            return;
        // An event carries one axis but a stick needs two, so both sticks are read afresh from the
        // device.
        var device = SDL_GetGamepadFromID(change.which);
        pad.SetLeftStick(Stick(device, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX));
        pad.SetRightStick(Stick(device, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX));

        // Between the two thresholds a trigger stays as it was, so that a half-pulled one does not chatter.
        float pull = change.value / (float)short.MaxValue;
        // A value of 16384 is a pull of 0.5 and presses; 10000 is about 0.31 and changes nothing;
        // 8000 is about 0.24 and releases. The axis's distance from the left trigger, 0 or 1,
        // picks the button, so the right trigger must follow the left in PadButton.
        if (change.Axis >= SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER && pull is < 0.25f or > 0.4f)
            pad.Set(PadButton.LeftTrigger + (change.Axis - SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER), pull > 0.4f);
    }

    public void Dispose()
    {
        // Remove changes the dictionary, so the loop walks a copy of the ids.
        foreach (var id in pads.Keys.ToList())
            Remove(id);
    }

    /// <summary>
    /// SDL's vertical axis comes right after the horizontal one and grows downward, so it is
    /// negated to make up positive.
    /// </summary>
    private static Vector2 Stick(SDL_Gamepad* device, SDL_GamepadAxis across) =>
        new Vector2(SDL_GetGamepadAxis(device, across), -SDL_GetGamepadAxis(device, across + 1)) / short.MaxValue;

    private static PadFamily FamilyOf(SDL_GamepadType type) =>
        type switch
        {
            SDL_GamepadType.SDL_GAMEPAD_TYPE_XBOX360 or SDL_GamepadType.SDL_GAMEPAD_TYPE_XBOXONE => PadFamily.Xbox,
            >= SDL_GamepadType.SDL_GAMEPAD_TYPE_PS3 and <= SDL_GamepadType.SDL_GAMEPAD_TYPE_PS5 => PadFamily.DualShock,
            _ => PadFamily.Other,
        };
}
