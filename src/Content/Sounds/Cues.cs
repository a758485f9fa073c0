/*
 * Defines the short sounds that answer the player's actions in menus and play, and the longer ones
 * that mark rounds, stages and ranks. Each is a lambda that sums struck, scraped or sung signals,
 * with After to place the later ones in time. Where InSpace closes round the whole sum, its layers
 * ring in one room. The chords of the longer cues come from the private Choir, which stacks single
 * voices from the music's instruments.
 */
using PaleTide.Content.Sounds.Synthesis;
using static PaleTide.Content.Sounds.Synthesis.Signal;
using static PaleTide.Content.Sounds.Synthesis.Studio;

namespace PaleTide.Content.Sounds;

/// <summary>What the game itself says to the player: menus, purchases, markers and the turn of the rounds.</summary>
public static class Cues
{
    public static readonly Sound Focus = Takes(2, 0.12, s => s.Knock(1150, 0.04));
    public static readonly Sound Next = Takes(
        1,
        0.3,
        s => (s.Knock(330, 0.09) * 1 + s.Bell(0.35, 587) * 0.35).InSpace(0.5, 0.15)
    );
    /// <summary>
    /// Next lowered by a fifth: knock and bell both stand at about two thirds of its pitches (220
    /// to 330, 392 to 587). Retune the two together to keep them a pair.
    /// </summary>
    public static readonly Sound Back = Takes(
        1,
        0.28,
        s => (s.Knock(220, 0.1) * 1 + s.Bell(0.3, 392) * 0.3).InSpace(0.5, 0.15)
    );
    public static readonly Sound PageTurn = Takes(
        2,
        0.3,
        s => s.Rustle(0.32).High(1500) * 1 + s.Crunch(0.25, 4200, 500) * 0.5
    );
    public static readonly Sound HitMarker = Takes(3, 0.26, s => s.Snap(0.035, 3100, 2) * 1 + s.Thump(0.05, 190) * 0.6);
    /// <summary>
    /// The click comes first; the tinkle and the chime are grouped so that one delay of 0.06 moves
    /// both.
    /// </summary>
    public static readonly Sound Purchase = Takes(
        2,
        0.45,
        s => s.Click(900, 0.1) * 0.8 + (s.Tinkle(0.35, 7, 3000) * 0.7 + s.Chime(1319, 0.07, 0, 5) * 0.6).After(0.06)
    );
    /// <summary>
    /// The second knock is lower, 115 after 140, so the pair falls.
    /// </summary>
    public static readonly Sound Refused = Takes(1, 0.35, s => s.Knock(140) * 1 + (s.Knock(115, 0.2) * 1).After(0.11));
    /// <summary>
    /// The closing click lands at 0.38, just before the rustle ends at 0.4.
    /// </summary>
    public static readonly Sound Armour = Takes(
        2,
        0.45,
        s => s.Rustle(0.4) * 0.6 + (s.Clang(0.15, 520) * 0.8).After(0.12) + (s.Click(1500) * 1).After(0.38)
    );
    /// <summary>
    /// The ring enters at 0.24 while the scrape still has 0.06 to run, so no gap opens between
    /// them.
    /// </summary>
    public static readonly Sound Blade = Takes(
        1,
        0.45,
        s => s.Scrape(0.3, 3000, 5600) * 0.8 + (s.Clang(0.9, 2100) * 0.6).After(0.24)
    );
    public static readonly Sound PickUp = Takes(2, 0.4, s => s.Rustle(0.15) * 0.6 + s.Chime(988, 0.06, 0, 7) * 1);
    public static readonly Sound PowerUp = Takes(
        1,
        0.6,
        s =>
            (s.Thump(0.4, 55) * 0.8 + s.Whoosh(0.5, 2400) * 0.4 + s.Chime(587, 0.07, 0, 7, 12, 16, 19) * 1).InSpace(
                1.4,
                0.35
            )
    );
    /// <summary>
    /// The choir's root of 147 is half the chime's 294, so it sings an octave below.
    /// </summary>
    public static readonly Sound Stage = Takes(
        1,
        0.6,
        s => (s.Chime(294, 0.32, 0, 7, 10, 14) * 1 + Choir(s, 2.6, 147, 0, 7, 15) * 0.6).InSpace(2.4, 0.4)
    );
    /// <summary>
    /// The choir again lies an octave under the chime, 196 to 392, but waits 0.3 so that the thump
    /// and the first notes are heard alone.
    /// </summary>
    public static readonly Sound RankUp = Takes(
        1,
        0.6,
        s =>
            (
                s.Thump(0.6, 49) * 0.8
                + s.Chime(392, 0.14, 0, 7, 12, 14, 16) * 0.8
                + (Choir(s, 2.2, 196, 0, 7, 16) * 0.7).After(0.3)
            ).InSpace(2, 0.35)
    );

    /// <summary>A drum, and a foghorn from the sea that is not there.</summary>
    public static readonly Sound RoundStart = Takes(
        1,
        0.75,
        s =>
            (
                s.Thump(1, 41) * 1
                + (s.Thump(1, 41) * 0.8).After(0.42)
                + (
                    Sum(new[] { 73.4, 73.9, 103.8, 146.4 }.Select(hertz => s.Saw(2.8, _ => hertz)))
                        .Low(Through(2.8, 160, 1100, 700, 200), 2)
                        .Held(0.5, 1.5) * 0.85
                ).After(0.5)
            ).InSpace(2.8, 0.35)
    );

    /// <summary>A buoy's bell, and voices letting go.</summary>
    public static readonly Sound RoundEnd = Takes(
        1,
        0.6,
        s =>
            (
                s.Bell(3.2, 293.7) * 1
                + (s.Bell(3.4, 220) * 0.9).After(0.9)
                + (Choir(s, 3.4, 146.8, 0, 3, 7) * 0.5).After(0.5)
            ).InSpace(2.8, 0.4)
    );

    /// <summary>In the order in which the settings name them.</summary>
    public static IReadOnlyList<Sound> Kills { get; } =
    [
        Takes(1, 0.4, s => s.Thump(0.16, 90) * 1 + s.Snap(0.04, 1300) * 0.4, "Thud"),
        Takes(1, 0.3, s => s.Bell(0.6, 1047), "Bell"),
        Takes(1, 0.3, s => s.Clang(0.3, 2600) * 1 + (s.Clang(0.35, 3300) * 0.7).After(0.06), "Coin"),
        Takes(1, 0.4, s => s.Knock(760, 0.06) * 1 + s.Crunch(0.13, 2200, 900) * 0.9, "Bone"),
    ];

    /// <summary>
    /// Steps are semitones above hertz, and twelve of them double it. From 147, steps 0, 7 and 15
    /// give 147, about 220 and about 350. The voices start together and share one length.
    /// </summary>
    private static Signal Choir(Synth s, double seconds, double hertz, params int[] steps) =>
        Sum(steps.Select(step => Music.Instruments.Choir(s, hertz * Math.Pow(2, step / 12.0), seconds)));
}
