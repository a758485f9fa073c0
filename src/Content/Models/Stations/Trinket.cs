using PaleTide.Content.Kit.Geometry;

namespace PaleTide.Content.Models.Stations;

/// <summary>The look of a pickup: a thing about a unit across, which shines in a colour of its own.</summary>
public sealed class Trinket(Action<Sketch> draw, int colour, float size)
{
    /// <summary>Only the big ones are worth a moving light, and a ring of sparks.</summary>
    private const float Grand = 0.7f;

    private readonly Asset<SurfaceMesh> mesh = Drawing.Loose(new(draw));

    public SceneObject Dress(SceneObject root)
    {
        var shine = Colour.Hex(colour);
        var body = root.AddChild("Body");
        (body.LocalScale, body.LocalRotation) = (Grey(size), Rotations.Euler(0, 180, 10));
        body.Add(new SurfaceRenderer { Mesh = mesh, Highlight = new(0.75f, 0.75f, 0.75f) });
        root.Add(new Halo { Radius = size * 1.5f, Tint = shine with { A = 0.22f } });
        if (size < Grand)
            return root;
        root.AddChild("Light", Up * size)
            .Add(
                new Light
                {
                    Colour = shine,
                    Intensity = 1.8f,
                    Range = 5,
                }
            );
        for (int spark = 0; spark < 5; spark++)
            root.AddChild("Spark", Heading(spark * 72, 25 * Sin(spark * Tau / 5)) * size * 0.75f)
                .Add(new Halo { Radius = 0.09f, Tint = shine });
        return root;
    }
}
