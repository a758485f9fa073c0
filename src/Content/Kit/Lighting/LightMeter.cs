using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PaleTide.Content.Kit.Lighting;

/// <summary>Measures light at a point by casting rays. The lightmap, the vertices and the grid all use it, so they match.</summary>
/// <param name="reflected">The light that leaves each texel of the atlas, for the bounce.</param>
internal sealed class LightMeter(Stage stage, RayTracer tracer, Vector3[] reflected)
{
    private const float MoonRadius = 0.012f;
    private const float LampRadius = 0.07f;
    private const float OcclusionReach = 1.1f;
    private const float IndoorFillGain = 1.5f;

    // Eyes adapt indoors; at its outdoor strength a patch of moonlight would be lost beside a lamp.
    // The extra blue survives being reflected off brown wood and yellowed paper.
    private static readonly Vector3 IndoorMoonGain = V(1.7, 2.4, 3.3);

    private readonly Sky sky = stage.Sky;

    /// <summary>Moon and lamps, each with a few shadow rays spread over its disc.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public LightSample Direct(Vector3 p, Vector3 n, int rays, float jitter)
    {
        var sum = new LightSample();
        Add(sky.ToMoon, 90, MoonRadius, sky.Moonlight * (stage.IsIndoors(p) ? IndoorMoonGain : Vector3.One));
        foreach (ref readonly var lamp in stage.Lamps.AsSpan())
        {
            if (Vector3.DistanceSquared(lamp.Position, p) >= lamp.Range * lamp.Range)
                continue;
            float distance = p.DistanceTo(lamp.Position);
            var toLamp = (lamp.Position - p) / distance;
            float falloff = Ramp(lamp.Range, lamp.Range * 0.4f, distance) / (distance * distance + 0.7f);
            float shade = Mix(1, Ramp(-0.1f, 0.6f, toLamp.Y), lamp.Downward);
            Add(toLamp, distance - 0.16f, LampRadius / distance, lamp.Colour * falloff * shade);
        }
        return sum;

        void Add(Vector3 toLight, float distance, float spread, Vector3 colour)
        {
            float facing = Dot(n, toLight);
            if (Luma(colour) * facing < 0.001f)
                return;
            colour *= Visibility(p, toLight, distance, spread, rays, jitter);
            sum += new LightSample(colour * facing, toLight * Luma(colour));
        }
    }

    /// <summary>Sky, bounce and the occluded fill that keeps unlit rooms playable. False if the point is inside something.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Gather(Vector3 p, Vector3 n, int rays, float jitter, out LightSample sum)
    {
        sum = default;
        var (s, t) = Perpendiculars(n);
        var vertices = CollectionsMarshal.AsSpan(stage.Drawing.Vertices);
        var fill = sky.Fill * (stage.IsIndoors(p) ? IndoorFillGain : 1);
        int backfaces = 0;
        for (int i = 0; i < rays; i++)
        {
            float height = (i + jitter) / rays;
            var (sin, cos) = SinCos((i + jitter * 7) * 2.399963f + jitter * 100.5f);
            var ray = (s * cos + t * sin) * Sqrt(height) + n * Sqrt(1 - height);
            var colour = Vector3.Zero;
            bool escapes = !tracer.Nearest(p, ray, 25, out var hit);
            if (escapes)
                colour = sky.Skylight * (0.8f + 0.35f * ray.Y + 0.25f * Dot(ray, sky.ToMoon));
            else if (stage.Drawing.Triangles[hit.Triangle] is { Pass: <= SurfacePass.Ground } triangle)
            {
                if (hit.Backface && ++backfaces * 3 > rays)
                    return false;
                var texel =
                    vertices[triangle.A].Lightmap * (1 - hit.U - hit.V)
                    + vertices[triangle.B].Lightmap * hit.U
                    + vertices[triangle.C].Lightmap * hit.V;
                colour = hit.Backface ? colour : reflected[LightAtlas.Index((int)texel.X, (int)texel.Y)];
            }
            float open = Saturate(hit.Distance / OcclusionReach);
            colour += fill * (open * (1 + 0.8f * ray.Y));
            sum += new LightSample(colour, ray * (Luma(colour) * 1.5f), escapes ? 1 : 0, Sqrt(open)) * (1f / rays);
        }
        return true;
    }

    /// <summary>The light on a surface at any point, or null inside something.</summary>
    public Vector3? Probe(Vector3 p, Vector3 n, int rays) =>
        Gather(p, n, rays, 0.5f, out var sum) ? sum.Colour + Direct(p, n, 2, 0).Colour : null;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Visibility(Vector3 p, Vector3 toLight, float distance, float spread, int rays, float jitter)
    {
        var (s, t) = Perpendiculars(toLight);
        int clear = 0;
        for (int i = 0; i < rays; i++)
        {
            // Two rays to opposite rims that agree are not in a penumbra, and most points are not.
            if (i == 2 && clear != 1)
                return clear / 2f;
            var (sin, cos) = SinCos((i / 2 + jitter) * Tau / rays + i * PI);
            if (!tracer.Blocked(p, toLight + (s * cos + t * sin) * (spread * (i < 2 ? 1 : 0.6f)), distance))
                clear++;
        }
        return clear / (float)rays;
    }
}
