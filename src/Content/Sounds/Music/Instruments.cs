/*
 * Builds each note by layering, filtering and fading what a Synth generates, in methods that fit
 * the Instrument delegate so that a score can name them directly. Multiplying a Signal sets its
 * peak rather than scaling it, so a * 1 is not idle: it brings a layer to a known level before
 * others join in proportion. Strings and Choir share Section, whose Sum has no seed and so needs
 * at least one player.
 */
using PaleTide.Content.Sounds.Synthesis;
using static PaleTide.Content.Sounds.Synthesis.Signal;

namespace PaleTide.Content.Sounds.Music;

/// <summary>Plays one note. It may ring on after its seconds are up.</summary>
public delegate Signal Instrument(Synth s, double hertz, double seconds);

/// <summary>The band.</summary>
public static class Instruments
{
    public static Signal Piano(Synth s, double hertz, double seconds) =>
        s.Ring(seconds + 2.5, hertz, 1, 2.002, 3.006, 4.014, 5.03, 6.05) * 1
        + s.Ring(seconds + 2, hertz * 1.0025, 1, 2.003) * 0.5
        + s.Snap(0.04, 500) * 0.12;

    public static Signal Guitar(Synth s, double hertz, double seconds) => s.Pluck(seconds + 1.6, hertz);

    public static Signal Oud(Synth s, double hertz, double seconds) =>
        s.Pluck(seconds + 0.6, hertz, 5000) * 1 + (s.Pluck(seconds + 0.6, hertz * 1.004, 4000) * 0.7).After(0.008);

    /// <summary>
    /// The length asked for is ignored: a note rings 1.8 seconds however short it is written.
    /// </summary>
    public static Signal MusicBox(Synth s, double hertz, double seconds) =>
        s.Ring(1.8, hertz * s.About(1, 0.003), 1, 3.01, 6.27) * 1 + s.Snap(0.01, 4000) * 0.15;

    public static Signal Bell(Synth s, double hertz, double seconds) => s.Bell(seconds + 3, hertz);

    /// <summary>
    /// A one-second note lasts 1.7 seconds, rises for 0.5 and starts to fade at 0.8, so
    /// neighbouring notes overlap.
    /// </summary>
    public static Signal Strings(Synth s, double hertz, double seconds) =>
        Section(s, hertz, seconds + 0.7, 3).Low(Math.Min(hertz * 6, 2800)).Held(Math.Min(seconds / 2, 1.1), 0.9);

    public static Signal Cello(Synth s, double hertz, double seconds)
    {
        // The vibrato deepens over the first second to 0.7 percent, about 1.5 Hz either way at 220
        // Hz, and swings some 5.4 times a second.
        var bowed =
            s.Saw(seconds + 0.25, time => hertz * (1 + 0.007 * Math.Min(time, 1) * Math.Sin(time * 34))) * 1
            + s.Noise(seconds + 0.25) * 0.05;
        // The two bands stay put whatever the note, like the resonances of a body. They are added
        // without * so that they keep their natural strength.
        return (bowed.Low(1500) + bowed.Band(420, 3) + bowed.Band(2300, 4)).Held(0.13, 0.3);
    }

    public static Signal Choir(Synth s, double hertz, double seconds)
    {
        var voices = Section(s, hertz, seconds + 0.6, 4);
        // The fades total two thirds of the note plus 0.4 seconds, less than its full length, so
        // they never overlap.
        return (voices.Band(560, 5) * 1 + voices.Band(920, 6) * 0.6 + voices.Band(2600, 9) * 0.12).Held(
            seconds / 3,
            seconds / 3 + 0.4
        );
    }

    /// <summary>
    /// Rank 6 sounds at a sixth of the level of rank 1. The pulsing moves the gain between 0.7 and
    /// 1.
    /// </summary>
    public static Signal Organ(Synth s, double hertz, double seconds) =>
        Sum(new[] { 1, 2, 3, 4, 6 }.Select(rank => s.Sine(seconds + 0.05, _ => hertz * rank * 1.001) * (1.0 / rank)))
            .Pulsing(6.2, 0.3)
            .Held(0.02, 0.06);

    /// <summary>
    /// The cutoff drops from 14 to 2.5 times the pitch, giving a bright start. Notes under 0.12
    /// seconds get a shorter release, at most half their length.
    /// </summary>
    public static Signal Bass(Synth s, double hertz, double seconds) =>
        (
            s.Saw(seconds, _ => hertz).Low(Falling(hertz * 14, hertz * 2.5, 0.09), 2) * 1
            + s.Sine(seconds, _ => hertz) * 0.7
        ).Held(0.004, Math.Min(0.06, seconds / 2));

    public static Signal Drum(Synth s, double hertz, double seconds) =>
        (s.Thump(0.55, hertz) * 1 + s.Snap(0.08, hertz * 9) * 0.3).Driven(1.5);

    public static Signal Snare(Synth s, double hertz, double seconds) =>
        s.Snap(0.24, 2600, 0.4) * 1 + s.Thump(0.1, hertz) * 0.6;

    public static Signal Anvil(Synth s, double hertz, double seconds) => s.Clang(0.2, hertz);

    /// <summary>Several players who are never quite in tune with each other.</summary>
    private static Signal Section(Synth s, double hertz, double seconds, int players) =>
        Sum(Enumerable.Range(0, players).Select(_ => s.Saw(seconds, s.Wander(hertz * 0.994, hertz * 1.006, 4))));
}
