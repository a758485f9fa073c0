using System.Runtime.Intrinsics;

namespace PaleTide.Desktop.Rendering;

/// <summary>
/// A coarse picture of how near the walls are, drawn on the processor, so that what is wholly behind them is never
/// sent to be drawn. It holds 1 / distance, which is linear across a triangle; 0 is open sky.
/// </summary>
internal sealed class OcclusionBuffer
{
    private const int Width = 256;
    private const int Height = 144;
    private const int Lanes = 4;
    private const float Near = 0.1f;

    /// <summary>A triangle that would cover about a cell or less hides nothing.</summary>
    private const float LeastSolidAngle = 0.0001f;

    private static readonly Vector2 HalfSize = new(Width / 2f, Height / 2f);

    private readonly float[] nearness = new float[Width * Height];
    private Matrix4x4 projection;

    public void Draw(in Matrix4x4 viewProjection, Vector3 eye, ReadOnlySpan<Occluder> occluders)
    {
        Array.Clear(nearness);
        projection = viewProjection;
        foreach (ref readonly var occluder in occluders)
        {
            var toEye = eye - occluder.A;
            if (Vector3.Dot(toEye, occluder.Normal) > 0 && occluder.Area > toEye.LengthSquared() * LeastSolidAngle)
                Clip([Project(occluder.A), Project(occluder.B), Project(occluder.C)]);
        }
    }

    public bool Hides(in Bounds bounds)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = Project(bounds.Min + bounds.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));
            if (point.W < Near)
                return false;
            (low, high) = (Vector3.Min(low, ToCell(point)), Vector3.Max(high, ToCell(point)));
        }

        // A cell counts as covered when its middle is, so look one further each way. The margin in depth keeps a wall
        // from hiding itself.
        var (left, right) = (Column(low.X - 1), Column(high.X + 1));
        float nearest = high.Z * 1.02f;
        for (int y = Row(low.Y - 1), top = Row(high.Y + 1); y <= top; y++)
        {
            foreach (float wall in nearness.AsSpan(y * Width + left, right - left + 1))
            {
                if (wall < nearest)
                    return false;
            }
        }
        return true;
    }

    private static int Column(float x) => (int)Math.Clamp(x, 0, Width - 1);

    private static int Row(float y) => (int)Math.Clamp(y, 0, Height - 1);

    private static Vector3 ToCell(Vector4 point) =>
        new((new Vector2(point.X, point.Y) / point.W + Vector2.One) * HalfSize, 1 / point.W);

    /// <summary>Twice the area between an edge and a point, as the x, y and constant terms of a plane.</summary>
    private static Vector3 EdgePlane(Vector3 from, Vector3 to) =>
        new(to.Y - from.Y, from.X - to.X, to.X * from.Y - from.X * to.Y);

    private Vector4 Project(Vector3 point) => Vector4.Transform(point, projection);

    private void Clip(ReadOnlySpan<Vector4> corners)
    {
        Span<Vector3> kept = stackalloc Vector3[4];
        int count = 0;
        for (int i = 0; i < 3; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 3]);
            if (from.W >= Near)
                kept[count++] = ToCell(from);
            if (from.W >= Near != to.W >= Near)
                kept[count++] = ToCell(Vector4.Lerp(from, to, (Near - from.W) / (to.W - from.W)));
        }
        for (int i = 2; i < count; i++)
            Fill(kept[0], kept[i - 1], kept[i]);
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (u, v, w) = (EdgePlane(b, c), EdgePlane(c, a), EdgePlane(a, b));
        float area = Vector3.Dot(u, a with { Z = 1 });
        if (area < 0.01f || high.X < 0 || high.Y < 0 || low.X > Width || low.Y > Height)
            return;
        var depth = (u * a.Z + v * b.Z + w * c.Z) / area;
        var (left, right) = (Column(low.X) / Lanes * Lanes, Column(high.X));
        for (int row = Row(low.Y), top = Row(high.Y); row <= top; row++)
        {
            var y = new Vector3(0, row + 0.5f, 1);
            var (u0, v0, w0, depth0) = (Spread(u, y), Spread(v, y), Spread(w, y), Spread(depth, y));
            var x = Vector128.CreateSequence(left + 0.5f, 1);
            for (int column = left; column <= right; column += Lanes, x += Vector128.Create((float)Lanes))
            {
                var inset = Vector128.MinNative(x * u.X + u0, Vector128.MinNative(x * v.X + v0, x * w.X + w0));
                var covered = Vector128.GreaterThanOrEqual(inset, Vector128<float>.Zero) & (x * depth.X + depth0);
                var cells = nearness.AsSpan(row * Width + column, Lanes);
                Vector128.MaxNative(Vector128.Create<float>(cells), covered).CopyTo(cells);
            }
        }

        static Vector128<float> Spread(Vector3 plane, Vector3 point) => Vector128.Create(Vector3.Dot(plane, point));
    }
}
