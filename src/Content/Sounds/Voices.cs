/*
 * Composes creature voices and the sounds of wounds as recipes, which Takes scales to a peak and
 * names for the cache. Dead builds the set of groan, attack, death and gib sounds from one Throat;
 * Hound fills the same places by hand. As the peak is set last, factors inside a recipe balance
 * its layers and do not make the sound louder. Static fields are set from top to bottom, so Gib
 * and Shatter must stay above the voices that read them, or those would be given null.
 */
using PaleTide.Content.Sounds.Synthesis;
using static PaleTide.Content.Sounds.Synthesis.Signal;
using static PaleTide.Content.Sounds.Synthesis.Studio;

namespace PaleTide.Content.Sounds;

/// <summary>Everything that has a throat, and the flesh round it.</summary>
public static class Voices
{
    /// <summary>
    /// Each letter must be a key of Throat's Formants, or Say throws. Each of a creature's four
    /// groan takes picks one string, so at least one of the five goes unused by it.
    /// </summary>
    private static readonly string[] Groans = ["uoar", "roau", "oaou", "urao", "earu"];

    /// <summary>
    /// Scatter gives each of the six small squelches its own sixth of the stretch, so they spread
    /// out unevenly without bunching, and After holds them back 0.2 s behind the big one.
    /// </summary>
    public static readonly Sound Gib = Takes(
        3,
        0.55,
        s => s.Squelch(0.4) * 1 + (s.Scatter(0.5, 6, () => s.Squelch(0.08)) * 0.4).After(0.2)
    );

    /// <summary>Bone or board giving way: dry cracks, with nothing wet in them.</summary>
    public static readonly Sound Shatter = Takes(
        3,
        0.5,
        s => s.Knock(s.Between(600, 800), 0.08) * 0.7 + s.Scatter(0.35, 9, () => s.Knock(s.Between(1400, 2800), 0.03))
    );

    /// <summary>
    /// Size divides the formants: at 1.08 the first one of "a" drops from 730 to about 676 Hz. Say
    /// then shifts Pitch by up to a tenth for each take, so 88 means 79 to 97.
    /// </summary>
    public static readonly EnemyVoice Man = Dead("Man", new(Pitch: 88, Size: 1.08, Rasp: 0.7));
    public static readonly EnemyVoice Woman = Dead("Woman", new(Pitch: 205, Size: 0.86, Rasp: 0.55, Breath: 0.5));
    public static readonly EnemyVoice Brute = Dead("Brute", new(Pitch: 62, Size: 1.3, Rasp: 0.85));
    public static readonly EnemyVoice Flayed = Dead("Flayed", new(Pitch: 290, Size: 0.8, Rasp: 0.95, Breath: 0.9));

    /// <summary>
    /// Dead puts the shared Gib in every voice; the with-expression swaps in Shatter on this copy
    /// alone. The sixteen knocks are laid under groan, attack and death alike.
    /// </summary>
    public static readonly EnemyVoice Annihilator = Dead(
        "Annihilator",
        new(Pitch: 46, Size: 1.7, Rasp: 0.9, Breath: 0.6),
        s => s.Scatter(1, 16, () => s.Knock(s.Between(500, 1100), 0.05)),
        hall: 1.4
    ) with
    {
        GibSounds = Shatter,
    };
    public static readonly EnemyVoice Archura = Dead(
        "Archura",
        new(Pitch: 66, Size: 1.5, Rasp: 0.6),
        s => s.Scatter(1.3, 34, () => s.Bubble(s.Between(120, 520))),
        hall: 1.1
    );
    public static readonly EnemyVoice Goatman = Dead(
        "Goatman",
        new(Pitch: 150, Size: 1.25, Rasp: 0.5),
        s => new Throat(240, 1.1, 0.3).Say(s, 1.1, "eea", 1, 1.1, 0.8).Pulsing(11),
        hall: 1.3
    );

    /// <summary>
    /// Made without Dead, so it gets no hall or colour. The names are spelled out because the
    /// caller's name would be "Hound" for all three, giving them one cache name and one seed.
    /// </summary>
    public static readonly EnemyVoice Hound = new(
        Takes(
            3,
            0.55,
            s => new Throat(58, 1.1, 1, 0.4).Say(s, s.About(1.3), "ror", 0.9, 1.1, 0.85).Pulsing(27, 0.7),
            "Hound growl"
        ),
        Takes(
            3,
            0.75,
            s =>
                new Throat(250, 1.05, 0.9, 0.6).Say(s, 0.22, "oau", 0.8, 1.4, 0.6) * 1
                + (s.Knock(900, 0.05) * 0.6).After(0.18),
            "Hound bite"
        ),
        Takes(2, 0.6, s => new Throat(620, 0.9, 0.25, 0.2).Say(s, 0.45, "iau", 1, 1.5, 0.9, 0.6), "Hound yelp"),
        Gib
    );

    public static readonly Sound Roar = Takes(
        2,
        0.9,
        s =>
            (
                new Throat(70, 1.6, 1, 0.8).Say(s, 2.1, "oaaar", 0.7, 1.3, 1.25, 1.1, 0.6) * 1
                + new Throat(190, 1.1, 1, 1).Say(s, 1.9, "eaar", 0.8, 1.3, 1.1, 0.7) * 0.5
            ).InSpace(1.8, 0.3)
    );

    /// <summary>What gives away a zombie that has come up close: wet breath and dragging feet.</summary>
    public static readonly Sound Shambling = Takes(
        3,
        0.3,
        s =>
            Sum(
                    Enumerable
                        .Range(0, 3)
                        .Select(n =>
                            (
                                new Throat(52, 1.1, 1, 1.4).Say(s, s.About(0.95), "rau", 1, 0.85) * 1
                                + (s.Noise(0.5).Band(1500, 3).Swelling() * 0.3).After(1.05)
                            ).After(n * 1.7)
                        )
                )
                .Lay(s.Scatter(4.8, 8, () => s.Thump(0.1, 70) * 1 + s.Crunch(0.3, 1100, 1200) * 0.5), 0, 0.7)
    );

    /// <summary>
    /// The tune falls from 1.15 to 0.8 of the pitch, about 155 to 108 Hz, and starts 0.04 s late so
    /// that the blow is heard before the cry.
    /// </summary>
    public static readonly Sound Hurt = Takes(
        3,
        0.7,
        s =>
            s.Thump(0.2, 66) * 1
            + s.Squelch(0.15) * 0.4
            + (new Throat(135, 1, 0.3, 0.4).Say(s, 0.24, "au", 1.15, 0.8) * 0.7).After(0.04)
    );
    public static readonly Sound LimbOff = Takes(
        3,
        0.7,
        s => s.Knock(640, 0.07) * 0.8 + s.Thump(0.14, 105) * 1 + s.Squelch(0.2) * 0.7
    );

    /// <param name="colour">A second layer that belongs to this creature alone.</param>
    private static EnemyVoice Dead(string name, Throat throat, Func<Synth, Signal>? colour = null, double hall = 0.4)
    {
        // The voice is an argument, so it has rolled its dice before colour rolls any; changing
        // that order would change the takes. Both layers go through the hall together and so share
        // one room.
        Signal Finish(Synth s, Signal voice) =>
            (colour is null ? voice : voice * 1 + colour(s) * 0.4).InSpace(hall, 0.14);

        // Names are passed in because the caller's name here would be "Dead" for every creature.
        // In the death cry the tune sinks from 1.6 to 0.45, for Man about 141 to 40 Hz, and the
        // body lands at 0.85 s, while a cry of 0.9 to 1.1 s is still dying away.
        return new(
            Takes(
                4,
                0.55,
                s =>
                    Finish(
                        s,
                        throat.Say(
                            s,
                            s.Between(1.3, 2.2),
                            s.Dice.Pick(Groans),
                            0.85,
                            s.Between(1, 1.35),
                            s.Between(0.9, 1.15),
                            0.7
                        )
                    ),
                $"{name} groan"
            ),
            Takes(
                3,
                0.7,
                s =>
                    Finish(s, throat.Say(s, s.About(0.6), "raar", 1.2, 1.9, 1.6, 1.1) * 1 + s.Whoosh(0.25, 900) * 0.35),
                $"{name} attack"
            ),
            Takes(
                3,
                0.55,
                s =>
                    Finish(
                        s,
                        throat.Say(s, s.About(1), "aoru", 1.6, 1.2, 0.8, 0.45) * 1
                            + (s.Thump(0.25, 58) * 0.8).After(0.85)
                    ),
                $"{name} death"
            ),
            Gib
        );
    }
}
