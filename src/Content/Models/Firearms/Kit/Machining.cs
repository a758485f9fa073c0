using PaleTide.Content.Models.Sculpting;
using static PaleTide.Content.Models.Sculpting.Shapes;

namespace PaleTide.Content.Models.Firearms.Kit;

/// <summary>Shapes as a workshop would measure them: from one place along the bore to another.</summary>
public static class Machining
{
    /// <summary>A cylinder along Z, with its edges broken.</summary>
    public static Shape Rod(double from, double to, double radius, double y = 0, double x = 0)
    {
        var (centre, half) = (V(x, y, (from + to) / 2), (float)(to - from) / 2);
        float bevel = Min(0.15f, Min(half, (float)radius) * 0.4f);
        return p =>
        {
            p -= centre;
            var q = new Vector2(Hypot(p.X, p.Y) - (float)radius + bevel, Abs(p.Z) - half + bevel);
            return Min(Max(q.X, q.Y), 0) + Vector2.MaxNative(q, Vector2.Zero).Length() - bevel;
        };
    }

    public static Shape Slab(
        double from,
        double to,
        double bottom,
        double top,
        double halfWidth,
        double bevel = 0.15
    ) => Box(V(0, (bottom + top) / 2, (from + to) / 2), V(halfWidth, (top - bottom) / 2, (to - from) / 2), bevel);

    /// <summary>Cut this to take both corners off an edge that runs along Z. Below the bore, the slope is negative.</summary>
    public static Shape Chamfer(double x, double y, double slope = 1)
    {
        var (corner, normal) = (V(x, y, 0), V(1, slope, 0).Unit());
        return p => Dot(corner - p with { X = Abs(p.X) }, normal);
    }

    /// <summary>A ring round an axis parallel to the bore.</summary>
    public static Shape Hoop(double z, double radius, double thickness, double y = 0) =>
        p => Hypot(Hypot(p.X, p.Y - (float)y) - (float)radius, p.Z - (float)z) - (float)thickness;

    public static Shape Shifted(this Shape shape, double x, double y, double z)
    {
        var by = V(x, y, z);
        return p => shape(p - by);
    }

    /// <summary>Spreads copies of a shape that is centred on Z = 0 from one place to another.</summary>
    public static Shape Along(this Shape shape, double from, double to, int count) =>
        shape.Row(default, V(0, 0, (to - from) / (count - 1)), count).Shifted(0, 0, from);

    /// <summary>Copies of a shape that stands above the Z axis, all the way round it.</summary>
    public static Shape Around(this Shape shape, int count)
    {
        float sector = Tau / count;
        return p =>
        {
            var (sin, cos) = SinCos(Round(Atan2(p.X, p.Y) / sector) * sector);
            return shape(new(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos, p.Z));
        };
    }
}
