/*
 * Ranks the world's lights by how much they matter from the eye and keeps the best few. Choose
 * must run first in a frame; Write then hands the list to the shaders' uniforms, while NeededFor
 * and At answer from the same list on the processor.
 */
namespace PaleTide.Desktop.Rendering;

/// <summary>The few moving lights that matter most to the picture.</summary>
internal sealed class MovingLights
{
    public const int Most = 4;

    private readonly List<Chosen> chosen = [];
    private int limit;

    public void Choose(View view, int most)
    {
        limit = most;
        chosen.Clear();
        foreach (var light in view.World.All<Light>())
        {
            var output = light.Output;
            float strength = output.Length();
            if (strength < 0.01f || !view.Contains(light.Position, light.Range))
                continue;
            // The 9 keeps the worth finite at the eye: strength 1 and range 6 give 6 / 9 there,
            // and 6 / 18 from 3 away.
            float worth = strength * light.Range / (Vector3.DistanceSquared(light.Position, view.Eye) + 9);
            chosen.Add(new(new(light.Position, 1 / (light.Range * light.Range)), output, ConeOf(light), worth));
        }
        chosen.Sort(static (a, b) => b.Worth.CompareTo(a.Worth));
        if (chosen.Count > limit)
            chosen.RemoveRange(limit, chosen.Count - limit);
    }

    public void Write(Span<Vector4> places, Span<Vector4> colours, Span<Vector4> cones)
    {
        // The limit must not pass Most, or this would run beyond the space FrameUniforms sets
        // aside.
        for (int i = 0; i < chosen.Count; i++)
            (places[i], colours[i], cones[i]) = (chosen[i].Place, new(chosen[i].Output, 0), chosen[i].Cone);
    }

    /// <summary>How many lights the shader for something needs: none if none reaches it.</summary>
    public int NeededFor(in Bounds bounds)
    {
        foreach (var light in chosen)
        {
            var place = light.Place.AsVector3();
            // W is 1 / range², so the product is below 1 just where the box comes within range.
            if (Vector3.DistanceSquared(bounds.ClosestPoint(place), place) * light.Place.W < 1)
                return limit;
        }
        return 0;
    }

    public Vector3 At(Vector3 point)
    {
        var sum = Vector3.Zero;
        foreach (var light in chosen)
        {
            var toLight = light.Place.AsVector3() - point;
            float squared = toLight.LengthSquared();
            float reach = MathF.Max(1 - squared * light.Place.W, 0);
            float cone = Scalar.Clamp01(Vector4.Dot(new(toLight.Normalized(), 1), light.Cone));
            sum += light.Output * (cone * reach * reach / (squared + 0.7f));
        }
        return sum;
    }

    private static Vector4 ConeOf(Light light)
    {
        if (light.ConeAngle <= 0)
            return Vector4.UnitW;
        float edge = float.CosPi(light.ConeAngle / 360);
        // The dot product in At gives 0 at the cone's edge and 1 / 0.7 on its axis, clamped to 1.
        // For 90 degrees the edge is cos 45°, about 0.707, and full light begins at a cosine of
        // about 0.91.
        return new Vector4(-light.Object.Forward, -edge) / ((1 - edge) * 0.7f);
    }

    private readonly record struct Chosen(Vector4 Place, Vector3 Output, Vector4 Cone, float Worth);
}
