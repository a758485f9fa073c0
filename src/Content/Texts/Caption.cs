namespace PaleTide.Content.Texts;

/// <summary>The name of something on a screen, with a sentence that explains it.</summary>
public sealed record Caption(Phrase Name, Phrase Detail);
