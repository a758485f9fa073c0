/*
 * Mixes the basic blast and the separate frost, shock, water and fire sounds from noise, thumps
 * and crackles, each within its own lambda.
 */
using PaleTide.Content.Sounds.Synthesis;
using static PaleTide.Content.Sounds.Synthesis.Signal;
using static PaleTide.Content.Sounds.Synthesis.Studio;

namespace PaleTide.Content.Sounds;

/// <summary>Blasts, and the layers that their elements add.</summary>
public static class Booms
{
    /// <summary>
    /// Snap, thump and falling noise are summed before Driven, so they distort as one body. The
    /// rumble and the debris, which enters at 0.3, join after it and keep their own texture.
    /// </summary>
    public static readonly Sound Blast = Takes(
        3,
        0.95,
        s =>
            (
                (
                    s.Snap(0.06, 1800, 0.4) * 0.8
                    + s.Thump(0.9, 38) * 1
                    + s.Noise(1.2).Low(Falling(5000, 170, 0.13)).Struck() * 1
                ).Driven(3.2) * 1
                + s.Noise(2.4).Low(150).Shaped(s.Wander(0.4, 1, 12)).Struck(0.1) * 0.45
                + (s.Crunch(1.4, 1900, 160) * 0.14).After(0.3)
            ).InSpace(1.4, 0.16)
    );

    public static readonly Sound Frost = Takes(
        2,
        0.6,
        s => (s.Tinkle(1.3, 44, 3100) * 1 + s.Noise(1).High(5000).Struck() * 0.5).InSpace(0.9, 0.25)
    );
    public static readonly Sound Shock = Takes(2, 0.7, s => s.Arc(1.4).Struck().InSpace(0.7, 0.2));
    public static readonly Sound Water = Takes(2, 0.7, s => s.Splash(1.9) * 1 + s.Thump(0.6, 50) * 0.6);
    /// <summary>
    /// Both layers last 5, so neither drops out before the loop comes round.
    /// </summary>
    public static readonly Sound Fire = Loop(
        0.4,
        s => s.Noise(5).Low(320).Shaped(s.Wander(0.4, 1, 7)) * 0.6 + s.Crackle(5, _ => 45).Band(2300, 0.7) * 1
    );
}
