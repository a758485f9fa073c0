/*
 * Composes the sounds of doors, tools, machines and quest devices from layers of Synth and Throat.
 * One-shot sounds go through Takes, which trims and fades them; the steady ones at the end go
 * through Loop, which joins the end to the start instead. Within a recipe, After sets when a layer
 * starts, and the factors only balance layers, since the level given first fixes the final peak.
 * No field reads another, so their order is free, but renaming one changes its cache name and its
 * seed, and with them its dice.
 */
using PaleTide.Content.Sounds.Synthesis;
using static PaleTide.Content.Sounds.Synthesis.Signal;
using static PaleTide.Content.Sounds.Synthesis.Studio;

namespace PaleTide.Content.Sounds;

/// <summary>Doors, boards, machines and the moving parts of quests.</summary>
public static class Workings
{
    /// <summary>
    /// About is rolled anew for each blow and then multiplied by n, so the unevenness grows: the
    /// first lands at 0.12 s, the second between 0.29 and 0.33, the third between 0.46 and 0.54.
    /// </summary>
    public static readonly Sound Hammering = Takes(
        3,
        0.55,
        s =>
            Sum(
                Enumerable
                    .Range(0, 3)
                    .Select(n => (s.Knock(210) * 1 + s.Click(2300) * 0.5).After(0.12 + n * s.About(0.19)))
            )
    );
    public static readonly Sound BoardFitted = Takes(
        2,
        0.4,
        s => s.Scrape(0.12, 500, 800) * 0.4 + (s.Knock(150, 0.2) * 1).After(0.08)
    );
    /// <summary>
    /// The break comes at 0.1 s, after the creak has begun. The knocks at 0.5 and 0.63 s grow
    /// weaker, like a board bouncing to rest.
    /// </summary>
    public static readonly Sound BoardTorn = Takes(
        4,
        0.75,
        s =>
            s.Creak(0.2, 480) * 0.5
            + (s.Crunch(0.3, 1500, 1400) * 1 + s.Knock(170) * 0.9).After(0.1)
            + (s.Knock(230) * 0.45).After(0.5)
            + (s.Knock(260) * 0.25).After(0.63)
    );
    /// <summary>
    /// InSpace wraps the whole sum, so latch, knock and creak ring in the same room.
    /// </summary>
    public static readonly Sound Door = Takes(
        2,
        0.65,
        s =>
            (s.Click(620, 0.14) * 1 + s.Knock(110, 0.25) * 0.8 + (s.Creak(1.4, 430) * 0.7).After(0.15)).InSpace(
                0.7,
                0.2
            )
    );
    /// <summary>
    /// Held shapes only the noise and crackle; the click stays outside it to keep its sharp start.
    /// </summary>
    public static readonly Sound Fuse = Takes(
        1,
        0.5,
        s => s.Click(1400) * 0.8 + (s.Noise(1).High(3800) * 0.5 + s.Crackle(1, _ => 260).High(1500) * 1).Held(0.08, 0.1)
    );
    /// <summary>
    /// If the knock holds the peak, raising its factor makes the scrape quieter, not the knock
    /// louder.
    /// </summary>
    public static readonly Sound Drawer = Takes(
        2,
        0.45,
        s => s.Scrape(0.35, 420, 640) * 0.7 + (s.Knock(190) * 1).After(0.32)
    );
    /// <summary>
    /// Clang and thump share one After, so they strike together at 0.2 s; move them as a pair.
    /// </summary>
    public static readonly Sound Lever = Takes(
        2,
        0.6,
        s =>
            (s.Creak(0.25, 760) * 0.5 + (s.Clang(0.4, 210) * 1 + s.Thump(0.15, 80) * 0.8).After(0.2)).InSpace(0.6, 0.15)
    );
    public static readonly Sound Switch = Takes(
        2,
        0.5,
        s => s.Click(1100, 0.08) * 1 + (s.Click(1600) * 0.6).After(0.09)
    );

    /// <summary>A strip light striking: the starter's tick, then the hum of the tube catching.</summary>
    public static readonly Sound Ballast = Takes(
        3,
        0.35,
        s => s.Click(2600, 0.02) * 0.7 + (s.Saw(0.3, _ => 100).Low(1100).Struck(0.3) * 0.35).After(0.02)
    );
    public static readonly Sound Dig = Takes(
        3,
        0.6,
        s => s.Scrape(0.12, 2200, 1300) * 0.5 + s.Crunch(0.35, 1100) * 1 + (s.Crunch(0.5, 1800, 600) * 0.5).After(0.45)
    );
    /// <summary>
    /// The cutoff climbs from 200 to 1900 and sinks to 300, so the flame flares and settles.
    /// Through is given the same 1.2 s as the noise; change both together.
    /// </summary>
    public static readonly Sound Ignite = Takes(
        2,
        0.65,
        s =>
            s.Noise(1.2).Low(Through(1.2, 200, 1900, 600, 300)).Swelling(0.15) * 1
            + s.Crackle(1.3, _ => 70).Band(2400).Held(0.2, 0.6) * 0.5
    );
    /// <summary>
    /// The wandering level turns 34 times a second but never falls below 0.3, which gives a
    /// grinding without gaps.
    /// </summary>
    public static readonly Sound Stone = Takes(
        2,
        0.65,
        s =>
            (
                s.Noise(1.3).Low(260).Shaped(s.Wander(0.3, 1, 34)).Swelling(0.2) * 1 + s.Crunch(1.3, 800, 700) * 0.5
            ).InSpace(1, 0.2)
    );

    /// <summary>A leather ball, kicked or dropped: a hollow thump with the slap of the panels.</summary>
    public static readonly Sound Kick = Takes(
        3,
        0.45,
        s => s.Thump(0.12, s.About(110)) * 1 + s.Snap(0.03, 900) * 0.35 + (s.Thump(0.08, 160) * 0.2).After(0.05)
    );
    /// <summary>
    /// Voices has a Shatter too; the file's name is part of the cache name, so the two stay apart.
    /// </summary>
    public static readonly Sound Shatter = Takes(2, 0.6, s => s.Snap(0.08, 4200) * 1 + s.Tinkle(0.7, 22, 3600) * 0.8);
    /// <summary>
    /// With Rasp at 0.1 the voice hardly shakes, and Breath at 1 adds noise at full strength. The
    /// tune climbs from about 231 to 528 Hz.
    /// </summary>
    public static readonly Sound Soul = Takes(
        3,
        0.45,
        s =>
            (s.Whoosh(0.9, 1700) * 0.6 + new Throat(330, 0.9, 0.1, 1).Say(s, 0.9, "uoi", 0.7, 1, 1.6) * 1).InSpace(
                1.2,
                0.4
            )
    );
    /// <summary>
    /// Pitch and filter both rise over the saw's own 0.7 s. The thump starts at 0.66, just before
    /// the sweep ends, so no silence falls between them.
    /// </summary>
    public static readonly Sound Teleport = Takes(
        1,
        0.75,
        s =>
            (
                s.Saw(0.7, Through(0.7, 60, 180, 1400)).Low(Through(0.7, 200, 6000), 4).Swelling(0.9) * 0.7
                + (s.Thump(0.6, 45) * 1 + s.Tinkle(0.8, 16, 2400) * 0.4).After(0.66)
            ).InSpace(1.6, 0.35)
    );

    /// <summary>The lid, and a music box for as long as the guns go round.</summary>
    public static readonly Sound BoxOpens = Takes(
        1,
        0.55,
        s =>
            (
                s.Creak(0.7, 380) * 0.7
                + (s.Chime(880, 0.2, 0, 7, 3, 10, 8, 3, 5, 12, 7, 2, 3, 11, 14, 11, 15, 19) * 1).After(0.6)
            ).InSpace(1.3, 0.3)
    );

    /// <summary>
    /// Seven syllables of 0.15 s start 0.19 s apart, leaving gaps of 0.04; the eighth, at 1.33 s,
    /// is drawn out to 0.6. The pitch steps down from 520 to 352, but Say shifts each by up to a
    /// tenth, so a syllable can still come out higher than the one before.
    /// </summary>
    public static readonly Sound Laugh = Takes(
        1,
        0.7,
        s =>
            Sum(
                    Enumerable
                        .Range(0, 8)
                        .Select(n =>
                            (
                                new Throat(520 - 24 * n, 0.72, 0.15, 0.6).Say(
                                    s,
                                    n < 7 ? 0.15 : 0.6,
                                    "iea",
                                    1,
                                    1.15,
                                    0.85
                                ) * 1
                            ).After(0.19 * n)
                        )
                )
                .Echoing(0.31, 0.4)
                .InSpace(1.8, 0.35)
    );

    /// <summary>Someone talking through static, too broken up for words.</summary>
    public static readonly Sound RadioVoice = Takes(
        4,
        0.55,
        s =>
            (
                s.Snap(0.15, 2400) * 0.7
                + s.Noise(4.2).Held(0.05, 0.1) * 0.12
                + (
                    s.Scatter(
                        3.7,
                        17,
                        () =>
                            new Throat(125, 1, 0.25, 0.2).Say(
                                s,
                                s.Between(0.12, 0.3),
                                new([.. Enumerable.Range(0, 3).Select(_ => s.Dice.Pick([.. "aeiour"]))]),
                                1.1,
                                1,
                                0.9
                            )
                    ) * 1
                ).After(0.25)
                + (s.Snap(0.2, 2800) * 0.7).After(4.05)
            )
                .Driven(4)
                .High(450)
                .Low(2900)
    );

    public static readonly Sound Hum = Loop(
        0.3,
        s => s.Saw(4.5, _ => 50).Low(420) * 1 + s.Saw(4.5, _ => 100).Band(2300, 2).Shaped(s.Wander(0.3, 1, 9)) * 0.16
    );
    /// <summary>
    /// Each Noise call rolls fresh dice, so the three bands are unrelated. Keep their lengths
    /// equal, or a layer that ended early would leave a hole on every round.
    /// </summary>
    public static readonly Sound Torrent = Loop(
        0.5,
        s =>
            s.Noise(4.5).Low(320) * 1
            + s.Noise(4.5).Band(s.Wander(700, 2200, 25), 2) * 0.5
            + s.Noise(4.5).High(4000) * 0.1
    );
    /// <summary>
    /// 882 and 1322 lie 2 Hz above the exact double and triple of 440, so the tones keep drifting
    /// against each other. Each has its own Wander and swells at its own moments.
    /// </summary>
    public static readonly Sound Shimmer = Loop(
        0.22,
        s =>
            Sum(new[] { 440.0, 660, 882, 1322 }.Select(hertz => s.Sine(4.5, _ => hertz).Shaped(s.Wander(0, 1, 3)))) * 1
            + s.Noise(4.5).Band(6000, 3) * 0.08
    );
    /// <summary>
    /// The level jumps to 1.12 twelve times a second and decays to 0.12: half way through a beat it
    /// is 0.5 cubed plus 0.12, or 0.245. The 0.12 keeps a rumble between strokes, and the other
    /// layers are not chopped.
    /// </summary>
    public static readonly Sound Helicopter = Loop(
        0.8,
        s =>
            s.Noise(4.5).Low(380).Shaped(time => Math.Pow(1 - time * 12 % 1, 3) + 0.12) * 1
            + s.Saw(4.5, _ => 72).Low(300) * 0.2
            + s.Noise(4.5).Band(4300, 14) * 0.07
    );
    /// <summary>
    /// The level turns 30 times a second, close to the saw's 32 Hz, so successive strokes differ in
    /// strength.
    /// </summary>
    public static readonly Sound Engine = Loop(
        0.6,
        s =>
            s.Saw(4.5, _ => 32).Low(330, 2).Shaped(s.Wander(0.6, 1, 30)) * 1 + s.Noise(4.5).Band(1300).Pulsing(16) * 0.2
    );
    /// <summary>
    /// Only the saw pulses; the noise is added afterwards and stays steady beneath it.
    /// </summary>
    public static readonly Sound Propeller = Loop(
        0.7,
        s => s.Saw(4.5, _ => 84).Low(1300).Driven(2).Pulsing(28, 0.4) * 1 + s.Noise(4.5).Band(900) * 0.4
    );
}
