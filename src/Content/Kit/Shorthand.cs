namespace PaleTide.Content.Kit;

/// <summary>Shader-style helpers for recipes. The overloads that take doubles spare recipes their literal suffixes.</summary>
public static class Shorthand
{
    /// <summary>Left and right, for whatever comes in pairs.</summary>
    public static readonly int[] Sides = [-1, 1];

    /// <summary>The four corners of something, going round it.</summary>
    public static readonly (int X, int Z)[] Quadrants = [(-1, -1), (1, -1), (1, 1), (-1, 1)];

    public static Vector3 Right => Vectors.Right;
    public static Vector3 Up => Vectors.Up;
    public static Vector3 Forward => Vectors.Forward;

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Vector3 V(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Vector3 Grey(double value) => new((float)value);

    /// <summary>0xRRGGBB as a screen shows it.</summary>
    public static Vector3 Rgb(int hex) => new Vector3(hex >> 16, hex >> 8 & 255, hex & 255) / 255;

    /// <summary>0xRRGGBB as light, close to true sRGB.</summary>
    public static Vector3 LinearRgb(int hex) => Rgb(hex) * Rgb(hex) * (Rgb(hex) * 0.3f + new Vector3(0.7f));

    public static float Luma(Vector3 colour) => Dot(colour, V(0.3f, 0.55f, 0.15f));

    public static Vector3 Unit(this Vector3 v) => v / (v.Length() + 1e-12f);

    public static Vector3 Cross(Vector3 a, Vector3 b) => Vector3.Cross(a, b);

    public static float Dot(Vector3 a, Vector3 b) => Vector3.Dot(a, b);

    public static float Hypot(float x, float y) => Sqrt(x * x + y * y);

    public static float Radians(double degrees) => (float)(degrees * (Math.PI / 180));

    public static float Saturate(float x) => float.ClampNative(x, 0, 1);

    public static float Fract(float x) => x - Floor(x);

    public static float Mix(float a, float b, float t) => a + (b - a) * t;

    public static float Mix(double a, double b, double t) => (float)(a + (b - a) * t);

    public static Vector3 Mix(Vector3 a, Vector3 b, double t) => a + (b - a) * (float)t;

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, in either direction.</summary>
    public static float Ramp(float from, float to, float x)
    {
        float t = Saturate((x - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <inheritdoc cref="Ramp(float, float, float)"/>
    public static float Ramp(double from, double to, double x) => Ramp((float)from, (float)to, (float)x);

    public static float SmoothMin(float a, float b, float blend)
    {
        float least = a < b ? a : b;
        float overlap = blend - Abs(a - b);
        return overlap <= 0 ? least : least - overlap * overlap * 0.25f / blend;
    }

    public static float SmoothMax(float a, float b, float blend) => -SmoothMin(-a, -b, blend);

    /// <summary>Degrees. Pitch tips +Y forward, yaw turns +Z to the right, roll lifts +X.</summary>
    public static Matrix4x4 Turn(double pitch, double yaw = 0, double roll = 0) =>
        Matrix4x4.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll));

    public static Matrix4x4 Move(Vector3 by) => Matrix4x4.CreateTranslation(by);

    public static Vector3 Through(this Vector3 point, in Matrix4x4 frame) => Vector3.Transform(point, frame);

    /// <summary>Yaw 0 looks along +Z and 90 along +X; a positive elevation looks up.</summary>
    public static Vector3 Heading(float yaw, float elevation = 0)
    {
        var (sin, cos) = SinCos(Radians(yaw));
        var (rise, level) = SinCos(Radians(elevation));
        return V(sin * level, rise, cos * level);
    }

    /// <summary>The yaw that looks along a direction.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(Atan2(direction.X, direction.Z));

    public static (Vector3, Vector3) Perpendiculars(Vector3 normal)
    {
        var tangent = Unit(Cross(normal, Abs(normal.Y) < 0.95f ? Up : Right));
        return (tangent, Cross(normal, tangent));
    }

    public static uint PackRgba(Vector3 rgb, float alpha)
    {
        static uint Byte(float x) => (uint)(Saturate(x) * 255 + 0.5f);
        return Byte(rgb.X) | Byte(rgb.Y) << 8 | Byte(rgb.Z) << 16 | Byte(alpha) << 24;
    }

    public static float Spread(this Dice dice, float reach) => dice.Range(-reach, reach);

    public static Vector3 InCube(this Dice dice) => V(dice.Spread(1), dice.Spread(1), dice.Spread(1));
}
