/*
 * Interpolates between keys with cubic Hermite pieces. At finds the two keys around a phase and
 * joins them using a tangent at each, which Tangent derives from the slopes on either side.
 */
namespace PaleTide.Engine.Animation;

/// <summary>A smooth path through keys. It rests at its ends and wherever it turns back, so it never overshoots.</summary>
public sealed class Curve
{
    private readonly (float Phase, Vector3 Value)[] keys;

    public Curve(params (float Phase, Vector3 Value)[] keys)
    {
        // Equal phases are refused too, since a span of zero would be divided by.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Phase >= pair.Second.Phase))
            throw new ArgumentException("A curve needs keys, in order of phase.", nameof(keys));
        this.keys = keys;
    }

    public Vector3 At(float phase)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Phase <= phase)
            next++;
        // Outside the keys the nearest end value holds, so a single key makes a constant.
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Phase - from.Phase;
        float t = (phase - from.Phase) / span;
        return Vector3.Lerp(from.Value, to.Value, Scalar.SmoothStep(t))
            + span * t * (1 - t) * (Tangent(next - 1) * (1 - t) - Tangent(next) * t);
    }

    private Vector3 Tangent(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return Vector3.Zero;
        var (before, after) = (Slope(key - 1), Slope(key));
        return new(Harmonic(before.X, after.X), Harmonic(before.Y, after.Y), Harmonic(before.Z, after.Z));

        // Slopes 1 and 3 give 1.5, nearer the gentler one. Opposite or zero slopes give 0, which
        // also avoids dividing by zero.
        static float Harmonic(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }

    private Vector3 Slope(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Phase - keys[key].Phase);
}
