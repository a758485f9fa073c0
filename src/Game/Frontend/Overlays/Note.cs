namespace PaleTide.Game.Frontend.Overlays;

/// <summary>Something written that lies in a map. It has at least one page.</summary>
public sealed record Note(Phrase Title, Phrase Date, params IReadOnlyList<Phrase> Pages)
{
    /// <summary>A note dated in figures, which read the same in every language.</summary>
    public Note(Phrase title, string date, params IReadOnlyList<Phrase> pages)
        : this(title, Phrase.Same(date), pages) { }

    /// <summary>What it is written on; null for ordinary paper.</summary>
    public Asset<Bitmap>? Background { get; init; }
}
