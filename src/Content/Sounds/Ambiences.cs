/*
 * Composes a background sound for each kind of place by adding weighted layers of synthesised
 * signal. Most places start from a continuous bed, such as Wind, Surf or filtered noise, and lay
 * separate events over it with Scatter or Far. The private helpers build the beds and the single
 * calls, and take the Synth that Surrounding hands to the lambda. Beds and scatters share the
 * length in Seconds, while a single call such as Owl has its own short length and is placed by
 * Far. The factor after each layer sets its share of the mix.
 */
using PaleTide.Content.Sounds.Synthesis;
using static PaleTide.Content.Sounds.Synthesis.Signal;
using static PaleTide.Content.Sounds.Synthesis.Studio;

namespace PaleTide.Content.Sounds;

/// <summary>What each kind of place sounds like when nothing is happening.</summary>
public static class Ambiences
{
    /// <summary>
    /// Event counts are for this whole stretch: 3 crows in 26 seconds is about one in 9. A longer
    /// stretch with the same counts sounds emptier.
    /// </summary>
    private const double Seconds = 26;

    public static readonly Sound Farm = Surrounding(
        0.3,
        s =>
            Wind(s, 380) * 0.8
            + Insects(s, 4300) * 0.13
            + Far(s, 2, () => s.Creak(1.5, s.About(420))) * 0.25
            + Far(s, 1, () => Owl(s)) * 0.3
    );
    public static readonly Sound Graveyard = Surrounding(
        0.3,
        s => Wind(s, 520) * 0.9 + Far(s, 3, () => Crow(s)) * 0.3 + Far(s, 1, () => s.Bell(4, 196)) * 0.3
    );
    /// <summary>
    /// Underground there is no Wind; noise below 120 takes its place as the bed.
    /// </summary>
    public static readonly Sound Burrows = Surrounding(
        0.34,
        s =>
            s.Noise(Seconds).Low(120) * 0.6
            + s.Scatter(Seconds, 8, () => s.Crackle(s.Between(1, 2.4), _ => 700).Band(2400, 1.2).Swelling(0.2)) * 0.25
            + Far(s, 3, () => s.Creak(2.4, s.Between(110, 240))) * 0.6
            + Far(s, 2, () => s.Thump(0.5, 60)) * 0.3
            + Drips(s, 5) * 0.12
    );
    /// <summary>
    /// The clangs come in two sets: six at a fixed 900, and five much fainter ones whose pitch is
    /// drawn between 2200 and 2700.
    /// </summary>
    public static readonly Sound Stadium = Surrounding(
        0.3,
        s =>
            Wind(s, 300) * 0.8
            + Mains(s) * 0.14
            + Far(s, 6, () => s.Clang(0.7, 900)) * 0.18
            + Far(s, 5, () => s.Clang(0.25, s.Between(2200, 2700))) * 0.06
            + Far(s, 1, () => Crowd(s)) * 0.2
    );
    public static readonly Sound Rain = Surrounding(
        0.42,
        s =>
            s.Noise(Seconds).Band(3200, 0.4) * 0.35
            + s.Crackle(Seconds, _ => 260).Band(2100, 1.5) * 0.5
            + Drips(s, 26) * 0.1
            + Far(s, 1, () => Thunder(s)) * 1
    );
    public static readonly Sound Prison = Surrounding(
        0.3,
        s =>
            Wind(s, 240) * 0.7
            + Far(s, 3, () => s.Clang(1.2, 130)) * 0.45
            + Drips(s, 9) * 0.15
            + Mains(s) * 0.08
            + Far(s, 1, () => Howl(s)) * 0.22
    );
    /// <summary>
    /// The narrow band wanders in pitch and, separately, in loudness down to 0, so the whistle
    /// comes and goes while the wind stays.
    /// </summary>
    public static readonly Sound Blizzard = Surrounding(
        0.42,
        s =>
            Wind(s, 760) * 1
            + s.Noise(Seconds).Band(s.Wander(700, 1500, 0.5), 22).Shaped(s.Wander(0, 1, 0.4)) * 0.5
            + s.Noise(Seconds).High(5000) * 0.05
    );
    public static readonly Sound Swamp = Surrounding(
        0.3,
        s =>
            Wind(s, 200) * 0.4
            + Insects(s, 5200) * 0.25
            + s.Scatter(
                Seconds,
                22,
                () => new Throat(s.Between(70, 130), 0.9, 0.5, 0).Say(s, 0.3, "uoe", 1, 1.3).Pulsing(24)
            ) * 0.4
            + Drips(s, 14) * 0.2
    );
    /// <summary>
    /// Surf opens its own filter as far as 2200; the cut at 500 here keeps just its low rumble.
    /// </summary>
    public static readonly Sound Rooftops = Surrounding(
        0.34,
        s => Wind(s, 620) * 1 + Surf(s).Low(500) * 0.4 + Far(s, 3, () => s.Creak(2, 880)) * 0.2
    );
    public static readonly Sound Hulk = Surrounding(
        0.34,
        s =>
            Wind(s, 330) * 0.6
            + Surf(s).Low(900) * 0.4
            + Far(s, 4, () => s.Creak(3, s.Between(90, 190))) * 0.7
            + Drips(s, 8) * 0.12
    );
    public static readonly Sound Oasis = Surrounding(
        0.28,
        s => Wind(s, 450) * 0.6 + Insects(s, 3600) * 0.2 + s.Scatter(Seconds, 5, () => s.Rustle(3)) * 0.3
    );
    /// <summary>
    /// The crackle's rate wanders between 0 and 2500, so the hiss of grains dies away at times and
    /// returns.
    /// </summary>
    public static readonly Sound Desert = Surrounding(
        0.34,
        s =>
            Wind(s, 560) * 1
            + s.Crackle(Seconds, s.Wander(0, 2500, 0.3)).High(3500) * 0.14
            + s.Scatter(Seconds, 3, () => s.Noise(1.6).Low(500).Pulsing(7).Swelling()) * 0.35
    );
    public static readonly Sound Shaft = Surrounding(
        0.36,
        s =>
            s.Noise(Seconds).Low(110) * 0.7
            + s.Noise(Seconds).Band(s.Wander(500, 1300, 14), 3) * 0.25
            + Drips(s, 30) * 0.4
            + Far(s, 4, () => s.Clang(1.5, 95)) * 0.5
    );
    /// <summary>
    /// The siren's overtone climbs to 2000, so the cut at 1800 dulls the top of each sweep before
    /// Far muffles it again.
    /// </summary>
    public static readonly Sound Office = Surrounding(
        0.24,
        s =>
            s.Noise(Seconds).Low(190) * 0.7
            + Mains(s) * 0.35
            + s.Scatter(Seconds, 7, () => s.Arc(s.Between(0.1, 0.5)).Held(0.01, 0.03)) * 0.25
            + Far(s, 1, () => s.Bell(1.2, 1250).Pulsing(20)) * 0.2
            + Far(s, 1, () => Siren(s).Low(1800)) * 0.12
            + s.Noise(Seconds).Band(s.Wander(300, 700, 9), 2).Shaped(s.Wander(0.2, 1, 0.3)) * 0.12
    );
    /// <summary>
    /// One of three pitches is picked for a choir note, so the notes need not match.
    /// </summary>
    public static readonly Sound Ruins = Surrounding(
        0.32,
        s =>
            Wind(s, 260) * 0.6
            + Drips(s, 16) * 0.25
            + Far(s, 2, () => Music.Instruments.Choir(s, s.Dice.Pick([73.4, 77.8, 110]), 7)) * 0.6
    );
    public static readonly Sound Harbour = Surrounding(
        0.32,
        s => Wind(s, 420) * 0.5 + Surf(s) * 0.6 + Far(s, 5, () => Gull(s)) * 0.3 + Far(s, 2, () => s.Bell(3, 330)) * 0.2
    );

    /// <summary>
    /// One curve drives both pitch and loudness, so a stronger gust is also a higher one. For 380
    /// hertz the centre moves from 380 * 0.7 = 266 to 380 * 1.45 = 551. The rumble below 90 is left
    /// out of the shaping and fills the lulls.
    /// </summary>
    private static Signal Wind(Synth s, double hertz)
    {
        var gusts = s.Wander(0.25, 1, 0.35);
        return s.Noise(Seconds).Band(time => hertz * (0.45 + gusts(time)), 1.7).Low(hertz * 3).Shaped(gusts) * 1
            + s.Noise(Seconds).Low(90) * 0.4;
    }

    /// <summary>
    /// The same curve opens the filter and raises the level, so a wave brightens as it swells: from
    /// 300 + 95 = 395 at its lowest to 2200 at its crest.
    /// </summary>
    private static Signal Surf(Synth s)
    {
        var waves = s.Wander(0.05, 1, 0.3);
        return s.Noise(Seconds).Low(time => 300 + 1900 * waves(time)).Shaped(waves);
    }

    /// <summary>
    /// A slow pulse near 1.7 rides on a fast one near 31, and the wandering level reaches 0, so the
    /// swarm can fall silent.
    /// </summary>
    private static Signal Insects(Synth s, double hertz) =>
        s.Noise(Seconds)
            .Band(s.About(hertz), 40)
            .Pulsing(s.About(31))
            .Pulsing(s.About(1.7))
            .Shaped(s.Wander(0, 1, 0.25));

    /// <summary>
    /// The level stays between 0.7 and 1, so the hum wavers but does not stop.
    /// </summary>
    private static Signal Mains(Synth s) => s.Saw(Seconds, _ => 100).Low(1400).Shaped(s.Wander(0.7, 1, 2));

    private static Signal Drips(Synth s, int count) => Far(s, count, () => s.Bubble(s.Between(700, 1700)));

    /// <summary>
    /// Distance comes from the cut at 2600 and the room, applied to each event. It takes a function
    /// and not a finished signal, so that random values inside make can differ between events.
    /// </summary>
    private static Signal Far(Synth s, int times, Func<Signal> make) =>
        s.Scatter(Seconds, times, () => make().Low(2600).InSpace(1.6, 0.6));

    /// <summary>A roar from a stand that is empty: a crowd's breath through a long throat, rising and falling away.</summary>
    private static Signal Crowd(Synth s) =>
        s.Noise(5).Band(s.About(620), 0.6).Low(1500).Shaped(s.Wander(0.3, 1, 4)).Swelling(0.45);

    /// <summary>
    /// The filter sinks from 600 towards 70, so the clap opens brighter than the roll that follows.
    /// </summary>
    private static Signal Thunder(Synth s) =>
        s.Noise(6).Low(Falling(600, 70, 1)).Shaped(s.Wander(0.2, 1, 6)).Struck(0.4);

    /// <summary>Far below in the streets, and going nowhere.</summary>
    private static Signal Siren(Synth s) =>
        s.Sine(7, time => 760 + 240 * Math.Sin(time * Math.Tau * 0.22)).Swelling(0.5)
        + s.Sine(7, time => 1520 + 480 * Math.Sin(time * Math.Tau * 0.22)).Swelling(0.5) * 0.3;

    /// <summary>
    /// The second hoot starts at 0.5, which is 0.2 after the first has ended, and the call lasts
    /// 1.2 in all.
    /// </summary>
    private static Signal Owl(Synth s) =>
        s.Sine(0.3, Through(0.3, 370, 400, 360)).Swelling()
        + s.Sine(0.7, Through(0.7, 380, 395, 330)).Swelling().After(0.5);

    /// <summary>
    /// The caws start at 0, 0.42 and 0.84. Each lasts 0.28, so a gap of 0.14 parts them.
    /// </summary>
    private static Signal Crow(Synth s) =>
        Sum(
            Enumerable
                .Range(0, 3)
                .Select(n => new Throat(420, 0.7, 0.9, 0.5).Say(s, 0.28, "aar", 1, 1.1, 0.8).After(0.42 * n))
        );

    /// <summary>Dogs somewhere beyond the wall, one taking it up after another.</summary>
    private static Signal Howl(Synth s) =>
        new Throat(340, 1.3, 0.25, 0.2).Say(s, 2.4, "ouu", 0.8, 1.2, 1.25, 0.9)
        + new Throat(390, 1.1, 0.3, 0.2).Say(s, 1.9, "ouo", 0.85, 1.3, 0.95).After(1.6) * 0.6;

    /// <summary>
    /// The cries start at 0, 0.38 and 0.76 and last 0.32, so they follow more closely than a
    /// crow's.
    /// </summary>
    private static Signal Gull(Synth s) =>
        Sum(
            Enumerable
                .Range(0, 3)
                .Select(n => new Throat(1050, 0.6, 0.2, 0.1).Say(s, 0.32, "ieo", 0.9, 1.35, 0.8).After(0.38 * n))
        );
}
