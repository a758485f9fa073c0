namespace PaleTide.Content.Sounds.Synthesis;

/// <summary>A value that changes over the seconds of a sound.</summary>
public delegate double Contour(double seconds);

/// <summary>One channel of sound in the making. Every operation returns a new one, and adding two layers them.</summary>
public sealed class Signal(float[] samples)
{
    public const int Rate = Recording.SampleRate;

    public float[] Samples { get; } = samples;
    public double Seconds => (double)Samples.Length / Rate;
    public float Peak => Samples.Aggregate(0f, (peak, sample) => MathF.Max(peak, MathF.Abs(sample)));

    public static int Count(double seconds) => (int)(seconds * Rate);

    public static Signal Silence(double seconds) => new(new float[Count(seconds)]);

    public static Signal Of(double seconds, Contour value) => Silence(seconds).Map((_, time) => value(time));

    /// <summary>Runs through evenly spaced values in the given time, and stays at the last.</summary>
    public static Contour Through(double seconds, params double[] values) =>
        time =>
        {
            double place = Math.Clamp(time / seconds, 0, 1) * (values.Length - 1);
            int from = (int)place;
            return double.Lerp(values[from], values[Math.Min(from + 1, values.Length - 1)], place - from);
        };

    /// <summary>Drops from one value towards another, most of the way within the given time.</summary>
    public static Contour Falling(double from, double to, double seconds) =>
        time => to + (from - to) * Math.Exp(-time / seconds);

    public static Signal Sum(IEnumerable<Signal> layers) => layers.Aggregate((a, b) => a + b);

    public static Signal operator +(Signal a, Signal b) =>
        Silence(0).Padded(Math.Max(a.Samples.Length, b.Samples.Length)).Lay(a, 0).Lay(b, 0);

    /// <summary>Scales so that the peak is the given level, which makes a recipe read as a mixing desk.</summary>
    public static Signal operator *(Signal signal, double level)
    {
        double gain = level / Math.Max(signal.Peak, 1e-9);
        return signal.Map((sample, _) => sample * gain);
    }

    /// <summary>Adds another signal in place, from a moment on. What does not fit is left out.</summary>
    public Signal Lay(Signal other, double at, double gain = 1)
    {
        int start = Count(at);
        for (int i = 0; i < other.Samples.Length && start + i < Samples.Length; i++)
            Samples[start + i] += (float)(other.Samples[i] * gain);
        return this;
    }

    public Signal Map(Func<double, double, double> ofSampleAndTime)
    {
        float[] result = new float[Samples.Length];
        for (int i = 0; i < result.Length; i++)
            result[i] = (float)ofSampleAndTime(Samples[i], (double)i / Rate);
        return new(result);
    }

    public Signal Padded(int count)
    {
        float[] padded = new float[count];
        Samples.AsSpan(0, Math.Min(count, Samples.Length)).CopyTo(padded);
        return new(padded);
    }

    public Signal After(double seconds) => new([.. new float[Count(seconds)], .. Samples]);

    public Signal Shaped(Contour gain) => Map((sample, time) => sample * gain(time));

    /// <summary>Struck: it starts at once and has died away by its end.</summary>
    public Signal Struck(double attack = 0.0006) =>
        Shaped(time =>
            Math.Min(time / attack, 1) * Math.Exp(-5.5 * time / Seconds) * Math.Min((Seconds - time) / Seconds * 8, 1)
        );

    /// <summary>Rises from nothing to a peak at a share of its length, and sinks back.</summary>
    public Signal Swelling(double peakAt = 0.4) =>
        Shaped(time =>
        {
            double share = time / Seconds;
            return Scalar.SmoothStep((float)(share < peakAt ? share / peakAt : (1 - share) / (1 - peakAt)));
        });

    /// <summary>Holds its level between a fade in and a fade out.</summary>
    public Signal Held(double attack, double release) =>
        Shaped(time =>
            Scalar.SmoothStep((float)(time / attack)) * Scalar.SmoothStep((float)((Seconds - time) / release))
        );

    public Signal Pulsing(double hertz, double depth = 1) =>
        Shaped(time => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * hertz * time)));

    /// <summary>Squashes the peaks, which thickens it.</summary>
    public Signal Driven(double amount) => (this * 1).Map((sample, _) => Math.Tanh(sample * amount));

    /// <summary>Blends the end into the start, so that it repeats without a seam.</summary>
    public Signal Looped(double overlap)
    {
        int blend = Count(overlap),
            length = Samples.Length - blend;
        float[] loop = Samples[..length];
        for (int i = 0; i < blend; i++)
        {
            var (coming, going) = MathF.SinCos(MathF.PI / 2 * i / blend);
            loop[i] = loop[i] * coming + Samples[length + i] * going;
        }
        return new(loop);
    }
}
