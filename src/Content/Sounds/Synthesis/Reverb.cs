namespace PaleTide.Content.Sounds.Synthesis;

/// <summary>The space round a sound.</summary>
public static class Reverb
{
    private const int Lines = 8;

    /// <summary>Lengths with no common factor, so that the echoes never line up into a tone.</summary>
    private static readonly int[] Lengths = [1009, 1283, 1601, 1931, 2309, 2741, 3251, 3767];

    /// <summary>Adds a tail that takes the given seconds to die away.</summary>
    /// <param name="ear">Two ears get different tails, which is what makes a space sound wide.</param>
    public static Signal InSpace(this Signal dry, double seconds, double wet, int ear = 0)
    {
        var result = dry.Padded(dry.Samples.Length + Signal.Count(seconds));
        float[][] lines = [.. Lengths.Select(length => new float[length + 58 * ear])];
        float[] feedback = [.. lines.Select(line => (float)Math.Pow(0.001, line.Length / (seconds * Signal.Rate)))];
        Span<float> damped = stackalloc float[Lines];
        for (int i = 0; i < result.Samples.Length; i++)
        {
            float input = result.Samples[i] + 1e-12f,
                sum = 0,
                output = 0;
            for (int n = 0; n < Lines; n++)
            {
                damped[n] += (lines[n][i % lines[n].Length] * feedback[n] - damped[n]) * 0.45f;
                sum += damped[n];
                output += n % 2 == 0 ? damped[n] : -damped[n];
            }
            for (int n = 0; n < Lines; n++)
                lines[n][i % lines[n].Length] =
                    (n % 3 == 0 ? -input : input) + damped[(n + 3) % Lines] - sum * 2 / Lines;
            result.Samples[i] += output * (float)wet * 0.35f;
        }
        return result;
    }

    /// <summary>Adds a few ever duller repeats, as from far walls.</summary>
    public static Signal Echoing(this Signal dry, double gap, double level, int repeats = 3) =>
        Signal.Sum(
            Enumerable
                .Range(1, repeats)
                .Select(n => (dry.Low(3000.0 / n) * (dry.Peak * Math.Pow(level, n))).After(gap * n))
                .Prepend(dry)
        );
}
