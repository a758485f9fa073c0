namespace PaleTide.Game.Frontend.Settings;

/// <summary>A sound that the player may choose to hear at each kill.</summary>
public sealed record KillSoundChoice(Phrase Name, Sound? Sound);

/// <summary>A colour that the player chooses from a list, and the shared colour that then takes it.</summary>
public sealed record ColourChoice(SharedColour Target, IReadOnlyList<Colour> Colours);
