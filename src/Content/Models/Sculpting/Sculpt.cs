namespace PaleTide.Content.Models.Sculpting;

/// <summary>A solid made of layers that meet with a hard crease: skin, cloth, teeth, steel.</summary>
public sealed class Sculpt
{
    public const float Far = 1000;

    private readonly List<Layer> layers = [];

    public Layer Layer(Paint paint)
    {
        layers.Add(new Layer(paint));
        return layers[^1];
    }

    public float Distance(Vector3 p) => Distance(p, out _);

    public float Distance(Vector3 p, out Layer? nearest)
    {
        float best = Far;
        nearest = null;
        foreach (Layer layer in layers)
        {
            float d = layer.RawDistance(p);
            if (layer.Finish != null && d - layer.Swell < best)
                d = layer.Finish(p, d);
            if (d < best)
                (best, nearest) = (d, layer);
        }
        return best;
    }

    /// <summary>Four samples give the normal, and their mean against the centre gives the curvature.</summary>
    public Vector3 Normal(Vector3 p, float step, out float mean)
    {
        float a = Distance(p + new Vector3(step, -step, -step)),
            b = Distance(p + new Vector3(-step, -step, step));
        float c = Distance(p + new Vector3(-step, step, -step)),
            d = Distance(p + new Vector3(step));
        mean = (a + b + c + d) / 4;
        return new Vector3(a - b - c + d, c + d - a - b, b + d - a - c).Unit();
    }

    /// <summary>A much cheaper sculpt that agrees with this one near the surface inside a ball.</summary>
    public Sculpt Near(Vector3 centre, float radius)
    {
        var near = new Sculpt();
        foreach (Layer layer in layers)
        {
            if (layer.Near(centre, radius) is { } kept)
                near.layers.Add(kept);
        }
        return near;
    }

    /// <summary>
    /// Skin weights: a bone's pull falls away with the distance to its nearest shape. Only the point's own
    /// layer counts, or a skirt would claim the knees inside it.
    /// </summary>
    public (Vector4 Bones, Vector4 Weights) Skin(Vector3 p, float softness)
    {
        float[] distance = [.. Enumerable.Repeat(Far, Model.MaxBones)];
        int[] order = [.. Enumerable.Range(0, Model.MaxBones)];
        Distance(p, out Layer? own);
        foreach (Layer.Stroke s in own!.Strokes.Where(s => !s.Cuts))
            distance[s.Bone] = Min(distance[s.Bone], s.Shape(p));
        Array.Sort(distance, order);
        Vector4 weights = Vector4.Exp((new Vector4(distance[0]) - new Vector4(distance)) / softness);
        var bones = new Vector4(order[0], order[1], order[2], order[3]);

        // A bone with no pull may lie beyond the end of the palette.
        bones = Vector4.ConditionalSelect(Vector4.GreaterThan(weights, Vector4.Zero), bones, Vector4.Zero);
        return (bones, weights / Vector4.Sum(weights));
    }
}
