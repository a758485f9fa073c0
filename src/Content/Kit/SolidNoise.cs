namespace PaleTide.Content.Kit;

/// <summary>Quick noise in -1..1 through space, for sculpting and painting models.</summary>
public static class SolidNoise
{
    private static readonly float[] Lattice = MakeLattice();

    /// <summary>Smooth value noise with features one unit across.</summary>
    public static float Noise(Vector3 p)
    {
        float fx = Floor(p.X),
            fy = Floor(p.Y),
            fz = Floor(p.Z);
        Vector3 t = p - new Vector3(fx, fy, fz);
        t = t * t * (new Vector3(3) - 2 * t);
        int x0 = (int)fx & 31,
            y0 = ((int)fy & 31) << 5,
            z0 = ((int)fz & 31) << 10;
        int x1 = x0 + 1 & 31,
            y1 = y0 + 32 & 1023,
            z1 = z0 + 1024 & 32767;
        float[] l = Lattice;
        var low = new Vector4(l[x0 + y0 + z0], l[x0 + y1 + z0], l[x0 + y0 + z1], l[x0 + y1 + z1]);
        var high = new Vector4(l[x1 + y0 + z0], l[x1 + y1 + z0], l[x1 + y0 + z1], l[x1 + y1 + z1]);
        Vector4 row = low + (high - low) * t.X;
        return Mix(Mix(row.X, row.Y, t.Y), Mix(row.Z, row.W, t.Y), t.Z);
    }

    /// <summary>Octaves of noise, the largest <paramref name="size"/> across, each rotated to hide the lattice.</summary>
    public static float Clouds(Vector3 p, double size, int octaves = 3)
    {
        p /= (float)size;
        float sum = 0,
            gain = 0.7f;
        for (int i = 0; i < octaves; i++, gain *= 0.55f)
        {
            p = new Vector3(
                0.8f * p.Y + 0.6f * p.Z,
                -0.8f * p.X + 0.36f * p.Y - 0.48f * p.Z,
                -0.6f * p.X - 0.48f * p.Y + 0.64f * p.Z
            );
            sum += gain * Noise(p);
            p = p * 2.1f + new Vector3(3.7f);
        }
        return sum;
    }

    /// <summary>Noise with a feature size per axis: drips, folds, grain.</summary>
    public static float Streaks(Vector3 p, double x, double y, double z) => Noise(p / V(x, y, z));

    private static float[] MakeLattice()
    {
        var dice = new Dice(7);
        return [.. Enumerable.Range(0, 32768).Select(_ => dice.Spread(1))];
    }
}
