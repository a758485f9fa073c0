namespace PaleTide.Game.Frontend.Overlays;

/// <summary>Something written that lies in a map. It has at least one page.</summary>
public sealed record Note(Phrase Title, string Date, params IReadOnlyList<Phrase> Pages)
{
    /// <summary>What it is written on; null for ordinary paper.</summary>
    public Asset<Bitmap>? Background { get; init; }
}
