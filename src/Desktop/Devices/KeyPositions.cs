/*
 * Translates SDL's physical key positions and mouse button numbers into the game's keys. Of
 * searches a table of runs, PositionOf goes back from a letter to its position so that its printed
 * label can be looked up, and OfMouseButton indexes a small array. Both directions rely on letters
 * being consecutive in Key as they are in SDL.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace PaleTide.Desktop.Devices;

/// <summary>Which <see cref="Key"/> lies at each position of the keyboard, whatever is printed on it.</summary>
internal static class KeyPositions
{
    /// <summary>
    /// Each run pairs Count neighbouring positions with as many neighbouring keys, so reordering
    /// Key can silently break one. Zero has its own entry because SDL places it after 9. The runs
    /// of two also take in the next position: Tab after Backspace, Slash after Period, Home after
    /// Insert and Left after Right. No runs overlap, so their order does not affect the result.
    /// </summary>
    private static readonly (SDL_Scancode First, Key Key, int Count)[] Runs =
    [
        (SDL_SCANCODE_A, Key.A, 26),
        (SDL_SCANCODE_1, Key.Alpha1, 9),
        (SDL_SCANCODE_0, Key.Alpha0, 1),
        (SDL_SCANCODE_F1, Key.F1, 12),
        (SDL_SCANCODE_KP_1, Key.Keypad1, 9),
        (SDL_SCANCODE_KP_0, Key.Keypad0, 1),
        (SDL_SCANCODE_KP_ENTER, Key.KeypadEnter, 1),
        (SDL_SCANCODE_RETURN, Key.Return, 1),
        (SDL_SCANCODE_ESCAPE, Key.Escape, 1),
        (SDL_SCANCODE_AC_BACK, Key.Escape, 1),
        (SDL_SCANCODE_BACKSPACE, Key.Backspace, 2),
        (SDL_SCANCODE_SPACE, Key.Space, 1),
        (SDL_SCANCODE_MINUS, Key.Minus, 1),
        (SDL_SCANCODE_EQUALS, Key.Equals, 1),
        (SDL_SCANCODE_LEFTBRACKET, Key.LeftBracket, 1),
        (SDL_SCANCODE_RIGHTBRACKET, Key.RightBracket, 1),
        (SDL_SCANCODE_BACKSLASH, Key.Backslash, 1),
        (SDL_SCANCODE_SEMICOLON, Key.Semicolon, 1),
        (SDL_SCANCODE_APOSTROPHE, Key.Quote, 1),
        (SDL_SCANCODE_GRAVE, Key.BackQuote, 1),
        (SDL_SCANCODE_COMMA, Key.Comma, 1),
        (SDL_SCANCODE_PERIOD, Key.Period, 2),
        (SDL_SCANCODE_CAPSLOCK, Key.CapsLock, 1),
        (SDL_SCANCODE_INSERT, Key.Insert, 2),
        (SDL_SCANCODE_END, Key.End, 1),
        (SDL_SCANCODE_DELETE, Key.Delete, 1),
        (SDL_SCANCODE_PAGEUP, Key.PageUp, 1),
        (SDL_SCANCODE_PAGEDOWN, Key.PageDown, 1),
        (SDL_SCANCODE_UP, Key.UpArrow, 1),
        (SDL_SCANCODE_DOWN, Key.DownArrow, 1),
        (SDL_SCANCODE_RIGHT, Key.RightArrow, 2),
        (SDL_SCANCODE_LSHIFT, Key.LeftShift, 1),
        (SDL_SCANCODE_RSHIFT, Key.RightShift, 1),
        (SDL_SCANCODE_LCTRL, Key.LeftControl, 1),
        (SDL_SCANCODE_RCTRL, Key.RightControl, 1),
        (SDL_SCANCODE_LALT, Key.LeftAlt, 1),
        (SDL_SCANCODE_RALT, Key.RightAlt, 1),
    ];

    /// <summary>SDL counts mouse buttons from 1, with the middle one before the right.</summary>
    private static readonly Key[] MouseButtons = [Key.None, Key.Mouse0, Key.Mouse2, Key.Mouse1, Key.Mouse3, Key.Mouse4];

    public static Key Of(SDL_Scancode position)
    {
        foreach (var (first, key, count) in Runs)
        {
            // The offset into the run carries over to the key: D lies 3 past SDL_SCANCODE_A and
            // gives Key.A + 3. The upper bound is exclusive.
            if (position >= first && position < first + count)
                return key + (position - first);
        }
        return Key.None;
    }

    /// <summary>Where a letter lies.</summary>
    public static SDL_Scancode PositionOf(Key letter) => SDL_SCANCODE_A + (letter - Key.A);

    /// <summary>
    /// Button 3, SDL's right one, gives Mouse1. A number outside the table gives Key's default
    /// value instead of throwing.
    /// </summary>
    public static Key OfMouseButton(int button) => MouseButtons.ElementAtOrDefault(button);
}
