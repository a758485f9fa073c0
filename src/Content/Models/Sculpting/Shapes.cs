namespace PaleTide.Content.Models.Sculpting;

/// <summary>Signed distance in centimetres, negative inside.</summary>
public delegate float Shape(Vector3 p);

/// <summary>The solids that everything is sculpted from, and ways to place and repeat them.</summary>
public static class Shapes
{
    public static Shape Ball(Vector3 centre, double radius)
    {
        float r = (float)radius;
        return p => (p - centre).Length() - r;
    }

    /// <summary>A round cone: bones, tendons, fingers.</summary>
    public static Shape Limb(Vector3 a, double radiusA, Vector3 b, double radiusB)
    {
        Vector3 axis = b - a,
            scaled = axis / axis.LengthSquared();
        float r = (float)radiusA,
            taper = (float)(radiusB - radiusA);
        return p =>
        {
            float t = Saturate(Vector3.Dot(p - a, scaled));
            return (p - a - axis * t).Length() - r - taper * t;
        };
    }

    /// <summary>Round cones from each point to the next: horns, ribs, cables.</summary>
    public static Shape Strand(params (Vector3 At, double Radius)[] points) =>
        Union([.. points.Zip(points.Skip(1), (a, b) => Limb(a.At, a.Radius, b.At, b.Radius))]);

    public static Shape Union(params Shape[] shapes) =>
        p =>
        {
            float nearest = Sculpt.Far;
            foreach (var shape in shapes)
                nearest = Min(nearest, shape(p));
            return nearest;
        };

    /// <summary>A flat oval with a round edge, for brims and plates, which a thin <see cref="Blob(Vector3, Vector3)"/> cannot do.</summary>
    public static Shape Disc(Vector3 centre, Vector3 radii)
    {
        Shape outline = Blob(Vector3.Zero, V(radii.X - radii.Y, radii.X, radii.Z - radii.Y));
        return p => Hypot(Max(outline((p - centre).Flat()), 0), p.Y - centre.Y) - radii.Y;
    }

    /// <summary>A ring that lies flat around the Y axis.</summary>
    public static Shape Ring(Vector3 centre, double radius, double thickness) =>
        p => Hypot((p - centre).Flat().Length() - (float)radius, p.Y - centre.Y) - (float)thickness;

    /// <summary>An ellipsoid: muscle, skull, hollows.</summary>
    public static Shape Blob(Vector3 centre, Vector3 radii)
    {
        Vector3 inverse = Vector3.One / radii;
        return p =>
        {
            Vector3 q = (p - centre) * inverse;
            float k = q.Length() + 1e-6f;
            return k * (k - 1) / ((q * inverse).Length() + 1e-7f);
        };
    }

    public static Shape Blob(Vector3 centre, Vector3 radii, Matrix4x4 turn) =>
        Blob(Vector3.Zero, radii).In(turn * Move(centre));

    public static Shape Box(Vector3 centre, Vector3 half, double bevel)
    {
        float r = (float)bevel;
        Vector3 core = half - new Vector3(r);
        return p =>
        {
            Vector3 q = Vector3.Abs(p - centre) - core;
            return Vector3.MaxNative(q, Vector3.Zero).Length() + Min(Max(q.X, Max(q.Y, q.Z)), 0) - r;
        };
    }

    public static Shape Box(Vector3 centre, Vector3 half, double bevel, Matrix4x4 turn) =>
        Box(Vector3.Zero, half, bevel).In(turn * Move(centre));

    /// <summary>A side outline of (z, y) points, extruded both ways along X with a rounded bevel.</summary>
    public static Shape Profile(double halfWidth, double bevel, params (double Z, double Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(o => new Vector2((float)o.Z, (float)o.Y))];
        float r = (float)bevel,
            width = (float)halfWidth;
        return p =>
        {
            var q = new Vector2(Polygon(points, new Vector2(p.Z, p.Y)) + r, Abs(p.X) - width + r);
            return Min(Max(q.X, q.Y), 0) + Vector2.MaxNative(q, Vector2.Zero).Length() - r;
        };
    }

    /// <summary>A run of (z, radius) points spun around the Z axis through <paramref name="origin"/>.</summary>
    public static Shape Lathe(Vector3 origin, params (double Z, double Radius)[] outline)
    {
        Vector2[] points =
        [
            new((float)outline[0].Z, -50),
            .. outline.Select(o => new Vector2((float)o.Z, (float)o.Radius)),
            new((float)outline[^1].Z, -50),
        ];
        return p =>
        {
            p -= origin;
            return Polygon(points, new Vector2(p.Z, Sqrt(p.X * p.X + p.Y * p.Y)));
        };
    }

    /// <summary>A cylinder along X: pins, screws, dials.</summary>
    public static Shape Pin(Vector3 centre, double radius, double halfLength)
    {
        double bevel = radius * 0.2;
        return Lathe(
                Vector3.Zero,
                (-halfLength, radius - bevel),
                (bevel - halfLength, radius),
                (halfLength - bevel, radius),
                (halfLength, radius - bevel)
            )
            .In(Turn(0, 90) * Move(centre));
    }

    public static Shape Above(double y) => p => (float)y - p.Y;

    public static Shape Below(double y) => p => p.Y - (float)y;

    /// <summary>Places a shape in a rigid frame.</summary>
    public static Shape In(this Shape shape, Matrix4x4 frame)
    {
        Matrix4x4.Invert(frame, out Matrix4x4 inverse);
        return p => shape(Vector3.Transform(p, inverse));
    }

    public static Shape Outside(this Shape shape, Shape other) => p => Max(shape(p), -other(p));

    /// <summary>The +X half of a shape, on both sides.</summary>
    public static Shape Paired(this Shape shape) => p => shape(new Vector3(Abs(p.X), p.Y, p.Z));

    /// <summary>Copies of a shape that is centred on <paramref name="first"/>, for the cost of one.</summary>
    public static Shape Row(this Shape shape, Vector3 first, Vector3 step, int count)
    {
        Vector3 scaled = step / step.LengthSquared();
        return p => shape(p - step * Math.Clamp(Round(Vector3.Dot(p - first, scaled)), 0, count - 1));
    }

    /// <summary>Roughens an outline, for wounds and tears.</summary>
    public static Shape Ragged(this Shape shape, double amount, double size) =>
        p =>
        {
            float d = shape(p),
                fade = Ramp(amount * 5, amount * 2, d);
            return fade > 0 ? d + fade * (float)amount * Clouds(p, size, 2) : d;
        };

    private static float Polygon(Vector2[] points, Vector2 p)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        Vector2 a = points[^1];
        foreach (Vector2 b in points)
        {
            Vector2 edge = b - a,
                to = p - a;
            float squared = (to - edge * Saturate(Vector2.Dot(to, edge) / edge.LengthSquared())).LengthSquared();
            nearest = squared < nearest ? squared : nearest;
            if (a.Y > p.Y != b.Y > p.Y && to.X < edge.X * to.Y / edge.Y)
                inside = !inside;
            a = b;
        }
        return inside ? -Sqrt(nearest) : Sqrt(nearest);
    }
}
