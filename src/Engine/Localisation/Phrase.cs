using System.Globalization;

namespace PaleTide.Engine.Localisation;

/// <summary>A text in every language; it does not compile with one missing. Arguments are written {0}, {1}.</summary>
public sealed record Phrase(string English, string French, string Portuguese, string Spanish, string Turkish)
{
    /// <summary>The text in the language of the world that is being stepped.</summary>
    public string Now => this[World.Current.Language];

    public string this[Language language] =>
        language switch
        {
            Language.French => French,
            Language.Portuguese => Portuguese,
            Language.Spanish => Spanish,
            Language.Turkish => Turkish,
            _ => English,
        };

    /// <summary>For names, which read the same everywhere.</summary>
    public static Phrase Same(string text) => new(text, text, text, text, text);

    public override string ToString() => English;

    /// <summary>The same phrase with its arguments filled in. An argument may itself be a phrase.</summary>
    public Phrase With(params object[] arguments)
    {
        return new(
            Fill(Language.English),
            Fill(Language.French),
            Fill(Language.Portuguese),
            Fill(Language.Spanish),
            Fill(Language.Turkish)
        );

        string Fill(Language language) =>
            string.Format(
                CultureInfo.InvariantCulture,
                this[language],
                Array.ConvertAll(arguments, each => each is Phrase phrase ? phrase[language] : each)
            );
    }
}
