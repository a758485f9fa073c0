namespace PaleTide.Content.Models.Figures.Rigging;

/// <summary>Three runs of evenly spaced keys, each of any length, that may lag behind the beat.</summary>
internal readonly record struct Channel(double[]? X, double[]? Y = null, double[]? Z = null, double Lag = 0)
{
    public Vector3 At(double phase, bool loops)
    {
        double late = loops ? Fract((float)(phase - Lag)) : Math.Clamp((phase - Lag) / (1 - Lag), 0, 1);
        return V(Spline(X, late, loops), Spline(Y, late, loops), Spline(Z, late, loops));
    }

    private static double Spline(double[]? keys, double phase, bool loops)
    {
        if (keys is null)
            return 0;
        double place = phase * (loops ? keys.Length : keys.Length - 1);
        int i = (int)place;
        double t = place - i;
        return Mix(Key(i), Key(i + 1), t * t * (3 - 2 * t)) + t * (1 - t) * (Slope(i) * (1 - t) - Slope(i + 1) * t);

        double Key(int at) => keys[loops ? Scalar.Repeat(at, keys.Length) : Math.Clamp(at, 0, keys.Length - 1)];

        // Two equal keys are a hold, which must not drift: a planted foot, a body on the ground.
        double Slope(int at) => Key(at) == Key(at - 1) || Key(at) == Key(at + 1) ? 0 : (Key(at + 1) - Key(at - 1)) / 2;
    }
}
