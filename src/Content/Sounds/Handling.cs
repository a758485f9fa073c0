/*
 * Builds the mechanical and bodily noises of handling guns, blades, grenades, traps and drinks.
 * Each sound sums short clicks, scrapes and thumps, and After sets the moment at which a part
 * moves or lands. GunVoices strings several of them together as the steps of a reload, so a change
 * to one is heard with many guns.
 */
using PaleTide.Content.Sounds.Synthesis;
using static PaleTide.Content.Sounds.Synthesis.Signal;
using static PaleTide.Content.Sounds.Synthesis.Studio;

namespace PaleTide.Content.Sounds;

/// <summary>The noises of what the player holds, other than shots.</summary>
public static class Handling
{
    public static readonly Sound Draw = Takes(2, 0.25, s => s.Rustle(0.28) * 0.6 + (s.Click(1500) * 1).After(0.2));
    /// <summary>
    /// Also the opening step of the longest reloads in GunVoices, not just the click of an empty
    /// gun.
    /// </summary>
    public static readonly Sound Empty = Takes(
        1,
        0.3,
        s => s.Click(2600, 0.04) * 1 + (s.Click(1900, 0.03) * 0.4).After(0.05)
    );
    public static readonly Sound MagazineOut = Takes(
        2,
        0.35,
        s => s.Click(2100) * 1 + (s.Scrape(0.13, 1700, 1000) * 0.6).After(0.02) + (s.Rustle(0.25) * 0.2).After(0.1)
    );
    /// <summary>
    /// The scrape rises where that of MagazineOut falls, and the click lands at 0.04, just before
    /// the scrape stops at 0.05.
    /// </summary>
    public static readonly Sound MagazineIn = Takes(
        2,
        0.45,
        s => s.Scrape(0.05, 1100, 1700) * 0.4 + (s.Click(1250, 0.09) * 1 + s.Thump(0.07, 170) * 0.6).After(0.04)
    );
    public static readonly Sound Bolt = Takes(2, 0.45, WorkBolt);
    public static readonly Sound Shell = Takes(
        3,
        0.35,
        s => s.Scrape(0.06, 900, 1400) * 0.5 + (s.Knock(520, 0.07) * 0.8 + s.Click(1800) * 0.6).After(0.05)
    );
    /// <summary>
    /// The outer delay of 0.22 moves the whole action and adds to the inner ones: the last click
    /// falls at 0.22 + 0.24 = 0.46.
    /// </summary>
    public static readonly Sound Pump = Takes(
        2,
        0.5,
        s =>
            (
                s.Scrape(0.09, 1300, 700) * 0.6
                + (s.Click(850, 0.09) * 0.9).After(0.07)
                + (s.Scrape(0.08, 700, 1400) * 0.6).After(0.17)
                + (s.Click(1150, 0.1) * 1).After(0.24)
            ).After(0.22)
    );
    /// <summary>
    /// The pitch is drawn near 1300 inside the lambda, so the takes can differ.
    /// </summary>
    public static readonly Sound Swing = Takes(3, 0.4, s => s.Whoosh(0.3, s.About(1300)));
    public static readonly Sound Stab = Takes(
        3,
        0.65,
        s => s.Thump(0.14, 95) * 1 + s.Squelch(0.26) * 0.8 + s.Scrape(0.07, 4200, 2600) * 0.3
    );
    public static readonly Sound Knock = Takes(
        3,
        0.4,
        s => s.Knock(s.About(640), 0.07) * 1 + s.Thump(0.09, 160) * 0.7 + s.Crunch(0.1, 2600, 800) * 0.5
    );
    public static readonly Sound PinPull = Takes(
        1,
        0.35,
        s => s.Scrape(0.08, 2600, 3800) * 0.5 + (s.Clang(0.3, 2500) * 1).After(0.07)
    );
    public static readonly Sound Toss = Takes(2, 0.35, s => s.Whoosh(0.34, 800) * 1 + s.Rustle(0.25) * 0.4);
    public static readonly Sound Bounce = Takes(3, 0.5, s => s.Clang(0.13, 620) * 1 + s.Thump(0.07, 150) * 0.7);
    /// <summary>
    /// The click at 0.36 cuts in before the creak ends at 0.4, as the jaws catch.
    /// </summary>
    public static readonly Sound TrapSet = Takes(
        1,
        0.5,
        s => s.Creak(0.4, 1100) * 0.6 + (s.Click(900, 0.12) * 1).After(0.36)
    );
    /// <summary>
    /// The three parts go through Driven as one sum, so they distort together.
    /// </summary>
    public static readonly Sound TrapSnap = Takes(
        2,
        0.85,
        s => (s.Clang(0.5, 430) * 1 + s.Thump(0.12, 110) * 0.8 + s.Crunch(0.2, 1600) * 0.6).Driven(2)
    );

    /// <summary>
    /// The cap and the fizz are over by 0.4. Four gulps follow at 0.55, 0.79, 1.03 and 1.27.
    /// </summary>
    public static readonly Sound Drink = Takes(
        1,
        0.45,
        s =>
            s.Click(2900) * 0.7
            + s.Noise(0.4).High(4500).Struck() * 0.3
            + Sum(
                Enumerable
                    .Range(0, 4)
                    .Select(n => (s.Bubble(s.About(170)) * 1 + s.Squelch(0.14).Low(900) * 0.6).After(0.55 + 0.24 * n))
            )
    );

    /// <summary>
    /// Returns the bare signal, so that code in the same assembly can mix the bolt into another
    /// sound. Bolt is made from it too, and changes with it.
    /// </summary>
    internal static Signal WorkBolt(Synth s) =>
        s.Click(1700) * 0.6
        + (s.Scrape(0.08, 1500, 2500) * 0.5).After(0.01)
        + (s.Click(1050, 0.11) * 1 + s.Thump(0.06, 190) * 0.4).After(0.14);
}
