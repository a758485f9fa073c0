/*
 * Checks the game's texts as data, without opening a screen. Reflection gathers the phrases from
 * the static fields of every type in the namespace of MenuTexts, so a new table there is covered
 * without being listed here, and PhrasesIn unpacks whatever each field holds.
 */
using System.Collections;
using System.Reflection;
using PaleTide.Content.Texts;
using PaleTide.Engine.Ui.Lettering;
using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Tests.Frontend;

public sealed class TextTests
{
    /// <summary>For the tests that look at a screen in each language.</summary>
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Fact]
    public void EveryPhraseKeepsItsArgumentAndCanBeDrawnInEveryLanguage()
    {
        var phrases = typeof(MenuTexts)
            .Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(MenuTexts).Namespace)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .SelectMany(field => PhrasesIn(field.GetValue(null)))
            .ToList();

        // Guards against a search that finds nothing, which would let the loop below pass unseen.
        Assert.NotEmpty(phrases);
        foreach (
            var (phrase, text) in phrases.SelectMany(phrase =>
                Enum.GetValues<Language>().Select(language => (phrase, phrase[language]))
            )
        )
        {
            Assert.True(text.Length > 0 && text.Contains("{0}") == phrase.English.Contains("{0}"), $"{phrase}");
            // Line breaks are taken out because they are not drawn and need no glyph.
            Assert.All(text.Replace("\n", ""), letter => Assert.True(Typeface.Of(Weight.Regular).Has(letter), text));
        }
    }

    [Fact]
    public void EveryPromptHasItsLine() => Assert.Empty(Enum.GetValues<PromptLine>().Except(PromptTexts.Lines.Keys));

    /// <summary>
    /// The order of the cases matters: a dictionary is also enumerable, and as a plain list it
    /// would yield key and value pairs, which match no case and would lose their phrases silently.
    /// </summary>
    private static IEnumerable<Phrase> PhrasesIn(object? value) =>
        value switch
        {
            Phrase phrase => [phrase],
            Caption caption => [caption.Name, caption.Detail],
            MapListing map => [map.Title, map.Location, map.Description],
            IDictionary table => PhrasesIn(table.Values),
            IEnumerable list => list.Cast<object>().SelectMany(PhrasesIn),
            _ => [],
        };
}
