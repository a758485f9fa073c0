using System.Collections.Frozen;
using System.Text.RegularExpressions;

namespace PaleTide.Engine.Input;

/// <summary>
/// What a key cap says when the keyboard does not print it otherwise. Made once: the runtime's own enum names are held
/// weakly, and made again after a collection, in the middle of play.
/// </summary>
internal static partial class KeyNames
{
    private static readonly FrozenDictionary<Key, string> Names = Enum.GetValues<Key>()
        .ToFrozenDictionary(key => key, Name);

    public static string Of(Key key) => Names.GetValueOrDefault(key, "");

    // A key that prints a character is named by it; "LeftShift" is "Left Shift", and "Keypad4" is "Keypad 4".
    private static string Name(Key key) =>
        key is > Key.Space and <= Key.Z
            ? char.ToUpperInvariant((char)key).ToString()
            : WordStart().Replace(key.ToString(), " ");

    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordStart();
}
