namespace PaleTide.Content.Sounds.Synthesis;

/// <summary>A voice: a rough source through formants that move from vowel to vowel.</summary>
/// <param name="Pitch">In hertz.</param>
/// <param name="Size">Of the throat: 1 for a man's, and more for a monster's.</param>
/// <param name="Rasp">From 0, clean, to 1, all rattle.</param>
public sealed record Throat(double Pitch, double Size = 1, double Rasp = 0.6, double Breath = 0.3)
{
    private static readonly Dictionary<char, double[]> Formants = new()
    {
        ['a'] = [730, 1090, 2440],
        ['e'] = [530, 1840, 2480],
        ['i'] = [290, 2250, 3000],
        ['o'] = [500, 840, 2410],
        ['u'] = [310, 870, 2240],
        ['r'] = [490, 1350, 1690],
    };

    /// <param name="vowels">Of a, e, i, o, u and r, spread evenly over the time.</param>
    /// <param name="tune">Multiples of the pitch, spread the same way.</param>
    public Signal Say(Synth s, double seconds, string vowels, params double[] tune)
    {
        double pitch = s.About(Pitch);
        Contour melody = Signal.Through(seconds, tune),
            jitter = s.Wander(1 - 0.16 * Rasp, 1 + 0.16 * Rasp, 55);
        var cords = s.Saw(seconds, time => pitch * melody(time) * jitter(time)).Shaped(s.Wander(1 - Rasp, 1, 42));

        // A torn throat also flaps at half its pitch.
        var source =
            cords * 1
            + s.Saw(seconds, time => pitch * melody(time) * jitter(time) / 2) * (0.6 * Rasp)
            + s.Noise(seconds) * Breath;
        var mouth = Signal.Sum(
            Enumerable
                .Range(0, 3)
                .Select(n =>
                    source.Band(Signal.Through(seconds, [.. vowels.Select(vowel => Formants[vowel][n] / Size)]), 7)
                    * (1 / (1 + 0.9 * n))
                )
        );
        return (mouth + source.Low(pitch * 2.5) * 0.3)
            .Driven(1 + 2 * Rasp)
            .Low(6000)
            .Held(Math.Min(0.12, seconds / 6), seconds / 2.5);
    }
}
