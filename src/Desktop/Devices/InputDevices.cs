/*
 * Translates SDL events into calls on the world's input feed, and carries the world's wishes about
 * cursor and typing back to SDL. Handle takes one event at a time, sending keys through
 * KeyPositions and pads through Gamepads, while FollowWorld runs after each step. Positions reach
 * the feed in pixels with y growing upward, whereas SDL's grow downward. Under the mobile rules
 * the left mouse button becomes a finger, and a flag remembers whether it is down.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace PaleTide.Desktop.Devices;

/// <summary>Feeds a window's keys, mouse, fingers and pads to a world. With the mobile rules the mouse is a finger.</summary>
public sealed unsafe class InputDevices : IDisposable
{
    /// <summary>
    /// The finger id under which the mouse touches the screen.
    /// </summary>
    private const int MouseFinger = -1;
    /// <summary>
    /// The end of the Latin Extended-B block; a label beyond it counts as another script.
    /// </summary>
    private const char LastLatin = '\u024f';

    private readonly SDL_Window* window;
    private readonly World world;
    private readonly InputFeed feed;
    private readonly Gamepads gamepads;
    /// <summary>
    /// Labels already looked up, including null for a letter that keeps the game's own name.
    /// Emptied when the layout changes.
    /// </summary>
    private readonly Dictionary<Key, string?> labels = [];
    private bool isMouseFingerDown;

    public InputDevices(SDL_Window* window, World world)
    {
        this.window = window;
        this.world = world;
        feed = world.Input.Feed;
        gamepads = new(feed);
        feed.KeyLabels = LabelOf;

        // A finger must not arrive a second time as a mouse, nor the mouse as a finger.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            world.Log.Warning("Gamepads are not available: {Reason:l}", SDL_GetError());
    }

    private Vector2 ScreenSize => world.Graphics.ScreenSize;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Set(KeyPositions.Of(happening.key.scancode), happening.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                feed.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                PlaceMouse(happening.motion.x, happening.motion.y);
                // Relative motion turns the view only while the cursor is locked; the sign of y is
                // flipped to make up positive.
                if (SDL_GetWindowRelativeMouseMode(window))
                    feed.MoveMouse(new(happening.motion.xrel, -happening.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Click(happening.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                feed.Scroll(happening.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                // SDL gives fingers as fractions of the window from its top left: (0.25, 0.25) on
                // an 800 by 600 screen becomes (200, 450).
                feed.Touch(
                    (int)happening.tfinger.fingerID,
                    new Vector2(happening.tfinger.x, 1 - happening.tfinger.y) * ScreenSize
                );
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                feed.Lift((int)happening.tfinger.fingerID);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                gamepads.Add(happening.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                gamepads.Remove(happening.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                gamepads.Handle(happening.gbutton);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                gamepads.Handle(happening.gaxis);
                break;
            case SDL_EVENT_KEYMAP_CHANGED:
                labels.Clear();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Releases that happen while another window has the focus may not arrive here, so
                // everything held is let go now, the mouse finger included.
                feed.ReleaseAll();
                isMouseFingerDown = false;
                break;
        }
    }

    /// <summary>Call after each step: locks the cursor and takes typing as the world now wishes.</summary>
    public void FollowWorld()
    {
        // An open menu frees the cursor even if the world wants it locked. SDL's own state is
        // compared, so a call is made only on a change.
        bool locks = world.Application is { IsCursorLocked: true, IsMobile: false } && world.Ui.Menu is null;
        if (locks != SDL_GetWindowRelativeMouseMode(window))
            SDL_SetWindowRelativeMouseMode(window, locks);

        // SDL sends text events only while text input is active, so it runs just as long as
        // something is being edited.
        bool types = world.Ui.Editing is not null;
        if (types != SDL_TextInputActive(window))
            _ = types ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Dispose() => gamepads.Dispose();

    /// <summary>
    /// Letters move from layout to layout, and the rest keep the game's own short names. So do the letters of a script
    /// that is not Latin, whose players are used to the Latin names.
    /// </summary>
    private string? LabelOf(Key key)
    {
        if (key is < Key.A or > Key.Z)
            return null;
        if (!labels.TryGetValue(key, out var label))
        {
            var printed = SDL_GetKeyFromScancode(KeyPositions.PositionOf(key), SDL_Keymod.SDL_KMOD_NONE, false);
            // Only a name of a single character up to LastLatin is kept. On a French layout the
            // position of Q is labelled A; on a Russian one the position of A prints Ф, which is
            // beyond the limit and gives null.
            labels[key] = label = SDL_GetKeyName(printed) is [<= LastLatin] name ? name : null;
        }
        return label;
    }

    private void Set(Key key, bool down)
    {
        if (key != Key.None)
            feed.Set(key, down);
    }

    private void Click(in SDL_MouseButtonEvent click)
    {
        var key = KeyPositions.OfMouseButton(click.button);
        // With the mobile rules, buttons other than the left set no key. The flag must change
        // before PlaceMouse: a press then touches at the click's own position, and a release no
        // longer touches before the finger is lifted.
        if (!world.Application.IsMobile)
            Set(key, click.down);
        else if (key == Key.Mouse0)
            isMouseFingerDown = click.down;
        PlaceMouse(click.x, click.y);
        if (!isMouseFingerDown)
            feed.Lift(MouseFinger);
    }

    private void PlaceMouse(float x, float y)
    {
        // SDL reports the mouse in window units, which the density turns into pixels. With density
        // 2 and a screen 1200 pixels high, y = 100 becomes 1200 - 200 = 1000.
        float density = SDL_GetWindowPixelDensity(window);
        var position = new Vector2(x * density, ScreenSize.Y - y * density);
        if (!world.Application.IsMobile)
            feed.MousePosition = position;
        else if (isMouseFingerDown)
            feed.Touch(MouseFinger, position);
    }
}
