using static PaleTide.Content.Sounds.Synthesis.Signal;

namespace PaleTide.Content.Sounds.Synthesis;

/// <summary>The noises of everyday matter, from which most sounds are layered.</summary>
public static class Foley
{
    /// <summary>The weight of a blow.</summary>
    public static Signal Thump(this Synth s, double seconds, double hertz) =>
        s.Sine(seconds, Falling(s.About(hertz * 2.4), hertz, seconds / 9)).Struck() * 1
        + s.Noise(seconds / 2).Low(hertz * 5).Struck() * 0.5;

    /// <summary>A short burst of noise round a pitch.</summary>
    public static Signal Snap(this Synth s, double seconds, double hertz, double q = 0.8) =>
        s.Noise(seconds).Band(s.About(hertz), q).Struck();

    /// <summary>Small metal parts meeting.</summary>
    public static Signal Click(this Synth s, double hertz, double seconds = 0.06) =>
        s.Snap(seconds / 3, hertz * 1.6) * 1 + s.Ring(seconds, s.About(hertz, 0.05), 1, 1.58, 2.43, 3.71) * 0.55;

    public static Signal Clang(this Synth s, double seconds, double hertz) =>
        s.Ring(seconds, s.About(hertz, 0.06), 1, 1.47, 2.09, 2.76, 3.9, 5.4, 6.8) * 1 + s.Snap(0.04, hertz * 5) * 0.8;

    public static Signal Bell(this Synth s, double seconds, double hertz) =>
        s.Ring(seconds, hertz, 1, 2.003, 2.76, 4.07, 5.43);

    /// <summary>Knuckles on wood.</summary>
    public static Signal Knock(this Synth s, double hertz, double seconds = 0.14) =>
        s.Ring(seconds, s.About(hertz), 1, 1.72, 2.9, 4.3) * 1 + s.Snap(0.035, hertz * 6) * 0.7;

    /// <summary>Something moving fast through the air.</summary>
    public static Signal Whoosh(this Synth s, double seconds, double hertz) =>
        s.Noise(seconds).Band(Through(seconds, hertz / 3, hertz, hertz / 2), 1.6).Swelling(0.45);

    public static Signal Rustle(this Synth s, double seconds) =>
        s.Noise(seconds).Band(s.About(1900), 0.6).Shaped(s.Wander(0.1, 1, 45)).Swelling();

    /// <summary>Metal sliding on metal.</summary>
    public static Signal Scrape(this Synth s, double seconds, double from, double to) =>
        s.Noise(seconds)
            .Band(Through(seconds, from, to), 5)
            .Shaped(s.Wander(0.3, 1, 160))
            .Held(seconds / 5, seconds / 4);

    /// <summary>Grains shifting: gravel, snow, splinters.</summary>
    public static Signal Crunch(this Synth s, double seconds, double hertz, double perSecond = 2500) =>
        s.Crackle(seconds, Falling(perSecond, perSecond / 10, seconds / 2))
            .Band(s.About(hertz), 0.9)
            .Struck(seconds / 12);

    /// <summary>A hinge or a board that sticks and slips.</summary>
    public static Signal Creak(this Synth s, double seconds, double hertz)
    {
        var slips = s.Saw(seconds, s.Wander(22, 90, 3.5)).High(300);
        return (slips.Band(hertz, 14) + slips.Band(hertz * 2.3, 12) + slips.Band(hertz * 3.9, 10)).Swelling();
    }

    public static Signal Bubble(this Synth s, double hertz) =>
        s.Sine(0.07, Through(0.07, hertz, hertz * 1.9)).Struck(0.003);

    public static Signal Splash(this Synth s, double seconds) =>
        s.Noise(seconds).Band(Falling(3200, 900, seconds / 3), 0.7).Shaped(s.Wander(0.4, 1, 60)).Struck(seconds / 25)
            * 1
        + s.Scatter(seconds, (int)(seconds * 26), () => s.Bubble(s.Between(350, 1400))) * 0.35;

    /// <summary>Wet flesh giving way.</summary>
    public static Signal Squelch(this Synth s, double seconds) =>
        s.Noise(seconds).Band(s.Wander(350, 2100, 38), 4).Struck(0.004) * 1 + s.Crunch(seconds * 0.7, 1500, 900) * 0.5;

    public static Signal Arc(this Synth s, double seconds) =>
        s.Saw(seconds, s.Wander(85, 150, 40)).High(500).Shaped(s.Wander(0.1, 1, 70)) * 0.7
        + s.Crackle(seconds, _ => 900).High(2200) * 1;

    /// <summary>Many small bright things ringing: ice, glass, coins.</summary>
    public static Signal Tinkle(this Synth s, double seconds, int pieces, double hertz) =>
        s.Scatter(seconds, pieces, () => s.Ring(0.16, hertz * s.Between(0.6, 1.7), 1, 1.51, 2.2))
            .Shaped(Falling(1, 0.1, seconds / 2));

    /// <summary>Notes of a scale one after another, in semitones from a pitch.</summary>
    public static Signal Chime(this Synth s, double hertz, double gap, params int[] steps) =>
        Sum(steps.Select((step, n) => s.Bell(0.9, hertz * Math.Pow(2, step / 12.0)).After(n * gap)));
}
