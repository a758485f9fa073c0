/*
 * Filters a Signal into a new one and leaves the source untouched. The public overloads turn a
 * fixed frequency into a constant Contour and all end in Run, which computes the three outputs
 * together and keeps the one asked for.
 */
namespace PaleTide.Content.Sounds.Synthesis;

/// <summary>Filters whose frequency may move while they run.</summary>
public static class Filters
{
    /// <summary>
    /// Retuning needs a tangent, so it is done once per 16 samples; a contour is followed in steps
    /// of that size.
    /// </summary>
    private const int SamplesPerRetune = 16;

    private enum Tap
    {
        Low,
        Band,
        High,
    }

    public static Signal Low(this Signal signal, double hertz, double q = 0.7) => signal.Low(_ => hertz, q);

    public static Signal Low(this Signal signal, Contour hertz, double q = 0.7) => Run(signal, hertz, q, Tap.Low);

    public static Signal Band(this Signal signal, double hertz, double q = 1) => signal.Band(_ => hertz, q);

    public static Signal Band(this Signal signal, Contour hertz, double q = 1) => Run(signal, hertz, q, Tap.Band);

    public static Signal High(this Signal signal, double hertz) => Run(signal, _ => hertz, 0.7, Tap.High);

    // A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.
    private static Signal Run(Signal signal, Contour hertz, double q, Tap tap)
    {
        float[] result = new float[signal.Samples.Length];
        // A q of zero would make the damping infinite, so callers must pass a positive one.
        double damping = 1 / q,
            tuning = 0,
            scale = 0,
            first = 0,
            second = 0;
        for (int i = 0; i < result.Length; i++)
        {
            // True at sample 0, so the coefficients are set before their first use.
            if (i % SamplesPerRetune == 0)
            {
                tuning = Math.Tan(Math.PI * Math.Clamp(hertz((double)i / Signal.Rate), 10, 19000) / Signal.Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            // The tiny offset keeps a dying filter out of denormal numbers, which are very slow.
            double input = signal.Samples[i] + 1e-18;
            // Both outputs use the old state, which is updated only afterwards.
            double band = scale * (first + tuning * (input - second)),
                low = second + tuning * band;
            (first, second) = (2 * band - first, 2 * low - second);
            // Multiplying by the damping holds the band's centre at its original level whatever q
            // is.
            result[i] = (float)(
                tap switch
                {
                    Tap.Low => low,
                    Tap.Band => band * damping,
                    _ => input - damping * band - low,
                }
            );
        }
        return new(result);
    }
}
