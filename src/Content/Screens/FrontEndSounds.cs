using PaleTide.Game.Frontend.Settings;

namespace PaleTide.Content.Screens;

/// <summary>What the screens play. Confirming and going back are the game manager's sounds.</summary>
public static class FrontEndSounds
{
    public static IReadOnlyList<Track> Tracks { get; } = [];

    public static IReadOnlyList<KillSoundChoice> KillSounds { get; } =
    [.. SettingsTexts.KillSounds.Select(name => new KillSoundChoice(name, null))];

    public static Sound? Focus { get; }
    public static Sound? PageTurn { get; }
    public static Sound? RankUp { get; }
}
