/*
 * Collects sounds by reflection, so a new one in a listed class is found without being registered.
 * In reads the static fields of each class and Within unpacks what they hold, calling itself for
 * nested collections. The sequences are lazy and search again on each enumeration.
 */
using System.Collections;
using System.Reflection;
using PaleTide.Content.Sounds.Music;

namespace PaleTide.Content.Sounds;

/// <summary>Every sound there is, found by looking through the classes that hold them.</summary>
public static class SoundLibrary
{
    /// <summary>The short sounds, any of which a map may have to play at a moment's notice.</summary>
    public static IEnumerable<Sound> Effects =>
        In(
            typeof(Shots),
            typeof(Handling),
            typeof(Steps),
            typeof(Voices),
            typeof(Booms),
            typeof(Workings),
            typeof(Cues),
            typeof(Transmissions)
        );

    public static IEnumerable<Sound> All => Effects.Concat(In(typeof(Ambiences), typeof(Soundtrack)));

    public static void Require(this SceneDraft draft, IEnumerable<Sound> sounds)
    {
        if (draft.Application.Assets is not null)
            draft.Require(sounds.SelectMany(sound => sound.Takes));
    }

    /// <summary>
    /// Non-public fields are needed because an auto-property such as Shots.Standard keeps its value
    /// in a private backing field.
    /// </summary>
    private static IEnumerable<Sound> In(params Type[] holders) =>
        holders
            .SelectMany(holder => holder.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(field => Within(field.GetValue(null)));

    /// <summary>
    /// The dictionary arm must precede the list arm: a dictionary enumerates as key-value pairs,
    /// which match nothing here, so its sounds would be lost.
    /// </summary>
    private static IEnumerable<Sound> Within(object? held) =>
        held switch
        {
            Sound sound => [sound],
            Track track => [track.Sound],
            EnemyVoice voice => [voice.AmbientSounds, voice.AttackSounds, voice.DeathSounds],
            IDictionary table => Within(table.Values),
            IEnumerable list and not string => list.Cast<object>().SelectMany(Within),
            _ => [],
        };
}
