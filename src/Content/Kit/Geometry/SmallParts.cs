using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Geometry;

/// <summary>The little shapes that machines and furniture are finished with.</summary>
public static class SmallParts
{
    /// <summary>A short cylinder that stands out toward -Z: a knob, a rivet, a dial.</summary>
    public static void Stud(
        this Sketch k,
        Vector3 at,
        double radius,
        double depth,
        Finish finish,
        SurfacePass pass = SurfacePass.VertexLit
    )
    {
        using (k.At(at, pitch: -90))
            k.Lathe(
                default,
                radius > 0.1 ? 20 : 8,
                finish,
                [0, 0, radius, 0, radius, depth * 0.8, radius * 0.9, depth, 0, depth],
                pass
            );
    }

    /// <summary>A ring about the Y axis.</summary>
    public static void Hoop(
        this Sketch k,
        Vector3 at,
        double radius,
        double gauge,
        Finish finish,
        SurfacePass pass = SurfacePass.VertexLit
    ) =>
        k.Lathe(
            at,
            // A link of chain is as round at arm's length with half the sides of a wheel's rim.
            Across(k, (float)radius) switch
            {
                < 0.04f => 8,
                < 0.12f => 12,
                _ => 16,
            },
            finish,
            [radius, -gauge, radius + gauge, 0, radius, gauge, radius - gauge, 0, radius, -gauge],
            pass
        );

    public static void Ball(
        this Sketch k,
        Vector3 at,
        Vector3 radii,
        Finish finish,
        SurfacePass pass = SurfacePass.VertexLit
    )
    {
        // A stud, an eye or a fin is as round at arm's length with far fewer sides than a lamp globe needs.
        var (sides, rows) = Across(k, Max(radii.X, Max(radii.Y, radii.Z))) switch
        {
            < 0.025f => (6, 4),
            < 0.08f => (8, 6),
            _ => (12, 8),
        };
        k.Patch(sides, rows, finish, pass, (u, v) => at + Heading(-u * 360, v * 180 - 90) * radii);
    }

    /// <summary>How long a length of the sketch's present frame is in the world.</summary>
    private static float Across(Sketch k, float length) => k.ToWorld(Right * length).DistanceTo(k.ToWorld(default));

    public static void Rod(
        this Sketch k,
        Vector3 from,
        Vector3 to,
        double radius,
        Finish finish,
        SurfacePass pass = SurfacePass.VertexLit
    ) => k.Tube([from, to], radius, radius, 6, finish, pass);

    /// <summary>A lit rectangle that faces -Z.</summary>
    public static void Pane(this Sketch k, Vector3 centre, double width, double height, Vector3 light) =>
        k.Patch(
            1,
            1,
            Wares.Glow(light),
            SurfacePass.Emissive,
            (u, v) => centre + V((u - 0.5) * width, (v - 0.5) * height, 0)
        );
}
