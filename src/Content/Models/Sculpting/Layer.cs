using System.Runtime.InteropServices;

namespace PaleTide.Content.Models.Sculpting;

/// <summary>One material's worth of shapes, added and cut in order.</summary>
public sealed class Layer(Paint paint)
{
    internal readonly record struct Stroke(Shape Shape, float Blend, bool Cuts, int Bone);

    public Paint Paint { get; } = paint;
    internal List<Stroke> Strokes { get; } = [];

    /// <summary>Reworks the finished distance (folds, hems). It may grow the layer by at most Swell.</summary>
    public Func<Vector3, float, float>? Finish { get; private set; }
    public float Swell { get; private set; }

    private int bone;

    /// <summary>Binds the shapes that follow to a bone, named by any enum that counts from 0.</summary>
    public Layer On(Enum next)
    {
        bone = Convert.ToInt32(next);
        return this;
    }

    public Layer Add(Shape shape, double blend = 0) => With(new Stroke(shape, (float)blend, false, bone));

    public Layer Cut(Shape shape, double blend = 0) => With(new Stroke(shape, (float)blend, true, bone));

    public Layer Finished(double swell, Func<Vector3, float, float> finish)
    {
        (Swell, Finish) = ((float)swell, finish);
        return this;
    }

    internal float RawDistance(Vector3 p)
    {
        float d = Sculpt.Far;
        foreach (ref readonly Stroke s in CollectionsMarshal.AsSpan(Strokes))
            d = s.Cuts ? SmoothMax(d, -s.Shape(p), s.Blend) : SmoothMin(d, s.Shape(p), s.Blend);
        return d;
    }

    /// <summary>The strokes that can matter inside a ball, or null when the layer is out of reach.</summary>
    internal Layer? Near(Vector3 centre, float radius)
    {
        var near = new Layer(Paint) { Finish = Finish, Swell = Swell };
        float d = Sculpt.Far;
        foreach (Stroke s in Strokes)
        {
            float own = s.Shape(centre),
                slack = s.Blend + radius * 2.2f;
            if (s.Cuts ? own < slack - d : own < slack + d && own < slack + s.Blend + Swell + 1)
                near.Strokes.Add(s);
            d = s.Cuts ? SmoothMax(d, -own, s.Blend) : SmoothMin(d, own, s.Blend);
        }
        return d - Swell < radius * 2 ? near : null;
    }

    private Layer With(Stroke stroke)
    {
        Strokes.Add(stroke);
        return this;
    }
}
