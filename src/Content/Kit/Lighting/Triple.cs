/*
 * Does vector arithmetic on eight 3D vectors at once by keeping their X, Y and Z values in three
 * separate 256-bit vectors. Lanes never mix: lane n of a result comes only from lane n of the
 * operands.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Lanes = System.Runtime.Intrinsics.Vector256<float>;

namespace PaleTide.Content.Kit.Lighting;

/// <summary>Eight vectors, one to a lane.</summary>
[method: MethodImpl(MethodImplOptions.AggressiveInlining)]
internal readonly struct Triple(Lanes x, Lanes y, Lanes z)
{
    public readonly Lanes X = x,
        Y = y,
        Z = z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Triple(Vector3 v)
        : this(Vector256.Create(v.X), Vector256.Create(v.Y), Vector256.Create(v.Z)) { }

    /// <summary>
    /// Returns a changed copy and leaves this one as it was; a lane outside 0 to 7 throws.
    /// </summary>
    public Triple With(int lane, Vector3 v) =>
        new(X.WithElement(lane, v.X), Y.WithElement(lane, v.Y), Z.WithElement(lane, v.Z));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Triple operator -(in Triple a, in Triple b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Triple operator *(in Triple a, in Triple b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Lanes Dot(in Triple a, in Triple b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Triple Cross(in Triple a, in Triple b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);
}
