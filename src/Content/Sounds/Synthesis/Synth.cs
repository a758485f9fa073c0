namespace PaleTide.Content.Sounds.Synthesis;

/// <summary>The raw sources of one take. Its dice make each take of a sound a little different.</summary>
public sealed class Synth(int seed)
{
    public Dice Dice { get; } = new(seed);

    public double Between(double least, double most) => least + (most - least) * Dice.Value;

    public double About(double value, double spread = 0.1) => value * Between(1 - spread, 1 + spread);

    /// <summary>Wanders smoothly between two values, turning so many times a second.</summary>
    public Contour Wander(double least, double most, double hertz)
    {
        double[] points = [.. Enumerable.Range(0, 509).Select(_ => Between(least, most))];
        return time =>
        {
            int from = (int)(time * hertz);
            return double.Lerp(
                points[from % points.Length],
                points[(from + 1) % points.Length],
                Scalar.SmoothStep((float)(time * hertz - from))
            );
        };
    }

    public Signal Noise(double seconds) => Signal.Of(seconds, _ => Between(-1, 1));

    public Signal Sine(double seconds, Contour hertz) =>
        Oscillate(seconds, hertz, (phase, _) => Math.Sin(Math.Tau * phase));

    /// <summary>A sawtooth with its corner rounded, or high notes would fold back as a whine.</summary>
    public Signal Saw(double seconds, Contour hertz) =>
        Oscillate(
            seconds,
            hertz,
            (phase, step) =>
                2 * phase
                - 1
                + (
                    phase < step ? Math.Pow(1 - phase / step, 2)
                    : phase > 1 - step ? -Math.Pow(1 - (1 - phase) / step, 2)
                    : 0
                )
        );

    /// <summary>Sparse ticks of uneven strength: grit, fire, rain, tearing.</summary>
    public Signal Crackle(double seconds, Contour perSecond) =>
        Signal.Of(seconds, time => Dice.Value * Signal.Rate < perSecond(time) ? Math.Pow(Between(-1, 1), 3) : 0);

    /// <summary>Something struck, which rings at these multiples of a pitch; the higher ones die sooner.</summary>
    public Signal Ring(double seconds, double hertz, params double[] partials) =>
        Signal.Sum(
            partials.Select(
                (ratio, n) => Sine(seconds / (1 + 0.45 * n), _ => hertz * ratio).Struck() * (1 / (1 + 0.6 * n))
            )
        );

    /// <summary>A plucked string: a burst of noise that goes round a damped loop.</summary>
    public Signal Pluck(double seconds, double hertz, double brightness = 2500)
    {
        double period = Signal.Rate / hertz - 0.5;
        int whole = (int)period;
        float part = (float)(period - whole),
            keep = (float)Math.Pow(0.02, 1 / (hertz * seconds));
        float[] wave = Noise(1 / hertz).Low(brightness).Padded(Signal.Count(seconds)).Samples;
        for (int i = whole + 2; i < wave.Length; i++)
            wave[i] += keep * (wave[i - whole] * (1 - part) + wave[i - whole - 1] + wave[i - whole - 2] * part) / 2;
        return new Signal(wave).High(hertz / 2).Held(0.002, seconds / 4);
    }

    /// <summary>Makes a sound so many times, at moments spread unevenly over a stretch of time.</summary>
    public Signal Scatter(double seconds, int times, Func<Signal> make)
    {
        var scattered = Signal.Silence(seconds);
        for (int i = 0; i < times; i++)
        {
            var one = make();
            scattered.Lay(one, Math.Max(seconds - one.Seconds, 0) * (i + Dice.Value) / times, Between(0.35, 1));
        }
        return scattered;
    }

    private Signal Oscillate(double seconds, Contour hertz, Func<double, double, double> wave)
    {
        double phase = Dice.Value * 0.02;
        return Signal.Of(
            seconds,
            time =>
            {
                double step = hertz(time) / Signal.Rate;
                return wave(phase = (phase + step) % 1, step);
            }
        );
    }
}
