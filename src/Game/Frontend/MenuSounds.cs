/*
 * Plays menu sounds through the game manager's one audio source, so GameManager.Current must exist
 * before a call.
 */
namespace PaleTide.Game.Frontend;

/// <summary>The sounds that every menu makes.</summary>
public static class MenuSounds
{
    public static void Next() => Play(GameManager.Current.NextSFX);

    public static void Back() => Play(GameManager.Current.BackSFX);

    public static void Play(Sound? sound, float volume = 1) => GameManager.Current.AS.PlayOnce(sound, volume);
}
