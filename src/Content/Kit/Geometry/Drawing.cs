using PaleTide.Content.Materials;

namespace PaleTide.Content.Kit.Geometry;

/// <summary>The triangles that a sketch has gathered, in world space, and the lightmap charts that they ask for.</summary>
public sealed class Drawing
{
    private readonly OrderedDictionary<Covering, int> layers = [];

    public List<SurfaceVertex> Vertices { get; } = [];
    public List<SurfaceTriangle> Triangles { get; } = [];
    public List<Chart> Charts { get; } = [];
    public List<Stain> Stains { get; } = [];
    public SurfaceMaterial[] Materials => [.. layers.Keys.Select(covering => covering.Material)];

    /// <summary>The mesh of something that moves, and so is lit by the light grid and not baked.</summary>
    public static Asset<SurfaceMesh> Loose(Prop prop) =>
        new(
            prop.Name,
            () =>
            {
                var drawing = new Drawing();
                new Sketch(new(), drawing).Place(prop);
                SurfaceVertex[] vertices = [.. drawing.Vertices];
                foreach (var chart in drawing.Charts)
                {
                    foreach (ref var vertex in vertices.AsSpan(chart.FirstVertex, chart.VertexCount))
                        vertex.Lightmap = new(chart.Finish.Wear + (Pattern.World(vertex.Position) - 0.5f) * 0.5f, 0);
                }
                return SurfaceMesh.Assemble(vertices, drawing.Triangles, drawing.Materials, isScenery: false);
            }
        )
        {
            Cost = 0.01f,
        };

    /// <param name="size">In texels.</param>
    /// <param name="surface">Gives the position and normal at a point of the unit square.</param>
    public Chart AddChart(Vector2 size, Finish finish, SurfacePass pass, Func<float, float, (Vector3, Vector3)> surface)
    {
        Charts.Add(new(Texels(size.X), Texels(size.Y), finish, pass, Vertices.Count, surface));
        return Charts[^1];

        static int Texels(float span) => Math.Clamp((int)Ceiling(span) + 1, 2, Chart.MaxSize);
    }

    public int AddVertex(
        Vector3 position,
        Vector3 normal,
        Vector3 tangent,
        Vector2 uv,
        Finish finish,
        Chart? chart = null,
        Vector2 onChart = default
    )
    {
        // Caught here, where the stack names the piece that made it, rather than deep in the light bake.
        if (!float.IsFinite(position.X + position.Y + position.Z))
            throw new ArgumentException($"A surface has a corner at {position}, which is no place at all.");
        chart?.VertexCount += 1;
        Vertices.Add(
            new()
            {
                Position = position,
                Normal = normal,
                Tangent = tangent,
                Texture = new(uv, LayerOf(finish.Covering), LayerOf(finish.Covering.Under)),
                Lightmap = chart is null
                    ? default
                    : onChart * new Vector2(chart.Width - 1, chart.Height - 1) + new Vector2(0.5f),
                Colour = finish.Tint * finish.Tint,
            }
        );
        return Vertices.Count - 1;
    }

    public void AddQuad(int lowLeft, int lowRight, int highRight, int highLeft, SurfacePass pass, float drawDistance)
    {
        AddTriangle(lowLeft, highRight, lowRight, pass, drawDistance);
        AddTriangle(lowLeft, highLeft, highRight, pass, drawDistance);
    }

    /// <summary>
    /// Adds a triangle unless two of its corners meet, as they do along the row of a ball, a cone or a branch that
    /// closes to a point: such a triangle covers nothing, yet would cost as much to draw as any other.
    /// </summary>
    public void AddTriangle(int a, int b, int c, SurfacePass pass, float drawDistance)
    {
        var (pa, pb, pc) = (Vertices[a].Position, Vertices[b].Position, Vertices[c].Position);
        if (Apart(pa, pb) && Apart(pb, pc) && Apart(pc, pa))
            Triangles.Add(new(a, b, c, pass, drawDistance));

        // Within a hundredth of a millimetre, as near as single floats come to one point far out on a map.
        static bool Apart(Vector3 p, Vector3 q) => Vector3.DistanceSquared(p, q) > 1e-10f;
    }

    private int LayerOf(Covering covering)
    {
        layers.TryAdd(covering, layers.Count);
        return layers[covering];
    }
}

/// <summary>A rectangle of the lightmap. Its outermost texel centres lie on the edges of the surface, so it needs no padding.</summary>
public sealed record Chart(
    int Width,
    int Height,
    Finish Finish,
    SurfacePass Pass,
    int FirstVertex,
    Func<float, float, (Vector3 Position, Vector3 Normal)> Surface
)
{
    public const int MaxSize = 2048;

    public int VertexCount { get; set; }
    public int X { get; set; }
    public int Y { get; set; }
}
