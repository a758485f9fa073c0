using System.Globalization;

namespace PaleTide.Rooms.Protocol;

/// <summary>The rules for the names of players and rooms, which other players will see.</summary>
public static class Names
{
    public const int MaxLength = 24;

    public static bool IsValid(string? name) => name is { Length: > 0 and <= MaxLength } && name == Clean(name);

    /// <summary>The nearest thing to a text that is a valid name; empty when nothing is left of it.</summary>
    public static string Clean(string text) => new string([.. text.Trim().Where(IsPrintable).Take(MaxLength)]).Trim();

    private static bool IsPrintable(char letter) =>
        char.GetUnicodeCategory(letter)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.Surrogate
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
            );
}
