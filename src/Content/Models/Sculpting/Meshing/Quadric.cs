/*
 * Keeps a weighted sum of squared plane distances as ten coefficients, so that planes merge by
 * addition and no list of them is needed. Plane makes one, + merges two, and Error and Minimum
 * read the total.
 */
namespace PaleTide.Content.Models.Sculpting.Meshing;

/// <summary>The summed squared distance from a set of planes.</summary>
internal readonly record struct Quadric(
    double XX,
    double XY,
    double XZ,
    double YY,
    double YZ,
    double ZZ,
    double X,
    double Y,
    double Z,
    double C
)
{
    /// <summary>
    /// The normal must have unit length. The plane y = 2 with w = 3 stores YY = 3, Y = -6 and C =
    /// 12, so Error at y = 5 is 5 * (15 - 12) + 12 = 27, which is 3 times 3 squared.
    /// </summary>
    public static Quadric Plane(Vector3 normal, Vector3 p, double w)
    {
        double x = normal.X,
            y = normal.Y,
            z = normal.Z,
            d = -(x * p.X + y * p.Y + z * p.Z);
        return new(
            w * x * x,
            w * x * y,
            w * x * z,
            w * y * y,
            w * y * z,
            w * z * z,
            w * x * d,
            w * y * d,
            w * z * d,
            w * d * d
        );
    }

    public static Quadric operator +(in Quadric a, in Quadric b) =>
        new(
            a.XX + b.XX,
            a.XY + b.XY,
            a.XZ + b.XZ,
            a.YY + b.YY,
            a.YZ + b.YZ,
            a.ZZ + b.ZZ,
            a.X + b.X,
            a.Y + b.Y,
            a.Z + b.Z,
            a.C + b.C
        );

    public double Error(Vector3 p) =>
        p.X * (XX * p.X + 2 * (XY * p.Y + XZ * p.Z + X))
        + p.Y * (YY * p.Y + 2 * (YZ * p.Z + Y))
        + p.Z * (ZZ * p.Z + 2 * Z)
        + C;

    /// <summary>The point of least error, pulled lightly to a guess so that flat areas have an answer.</summary>
    public Vector3 Minimum(Vector3 guess)
    {
        // The constant keeps det above zero even when no plane has any weight, and the answer is
        // then the guess itself.
        double pull = (XX + YY + ZZ) * 1e-3 + 1e-12,
            a = XX + pull,
            b = YY + pull,
            c = ZZ + pull;
        double x = pull * guess.X - X,
            y = pull * guess.Y - Y,
            z = pull * guess.Z - Z;
        // The six cofactors of the symmetric matrix, divided by det, are its inverse.
        double i = b * c - YZ * YZ,
            j = XZ * YZ - XY * c,
            k = XY * YZ - XZ * b;
        double l = a * c - XZ * XZ,
            m = XY * XZ - a * YZ,
            n = a * b - XY * XY,
            det = a * i + XY * j + XZ * k;
        return V((i * x + j * y + k * z) / det, (j * x + l * y + m * z) / det, (k * x + m * y + n * z) / det);
    }
}
