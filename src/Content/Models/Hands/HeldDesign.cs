using PaleTide.Content.Models.Sculpting;

namespace PaleTide.Content.Models.Hands;

/// <summary>
/// Something that the hands hold: its shapes in centimetres, its moving parts and its grip. Describing one is cheap;
/// its two models are made only when they are first drawn.
/// </summary>
public class HeldDesign
{
    public const float MetresPerCm = 0.01f;

    private static readonly Grade BodyGrade = new("body", 0.14f, 130, TakesCamouflage: true);
    private static readonly Grade FurnitureGrade = new("furniture", 0.23f, 150, TakesCamouflage: true);
    private static readonly Grade FittingsGrade = new("fittings", 0.15f, 120, TakesCamouflage: false);
    private static readonly Grade DetailGrade = new("detail", 0.09f, 110, TakesCamouflage: false);
    private static readonly Grade DotGrade = new("dots", 0.05f, 40, TakesCamouflage: false);

    private readonly List<Piece> pieces = [];
    private Mover mover;

    /// <param name="folder">The folder under Models that holds its recipe.</param>
    /// <param name="atlas">The side of its texture in the hand.</param>
    public HeldDesign(string name, string folder, int atlas)
    {
        Name = name;
        string[] sources = ["Models/Hands/HeldDesign", "Models/Firearms/Kit/", $"Models/{folder}/"];
        Fine = Modeller.Asset($"{name} in hand", () => Parts(1), MetresPerCm, [atlas], sources);
        Coarse = Modeller.Asset($"{name} in the world", () => Parts(2.3f), MetresPerCm, [atlas * 3 / 8], sources);
    }

    public string Name { get; }

    /// <summary>For the player's own hands.</summary>
    public Asset<Model> Fine { get; }

    /// <summary>For everywhere else. It has the same bones.</summary>
    public Asset<Model> Coarse { get; }

    public Mechanism Mechanism { get; } = new();

    /// <summary>The frame of the right hand's handle, which runs down its Y axis.</summary>
    public Matrix4x4 Grip { get; set; } = Matrix4x4.Identity;

    public Grasp RightHand { get; set; } = Grasps.Fist;

    /// <summary>The point of the design that lies at its holder's origin.</summary>
    public Vector3 Origin => OriginOnGround ? default : V(0, -3.5, 0).Through(Grip);

    /// <summary>It is set down as it was described, instead of hanging from its grip.</summary>
    public bool OriginOnGround { get; init; }

    /// <summary>Shows it in the world, at its real size, with its grip at the parent's origin.</summary>
    public ModelRenderer AddTo(SceneObject parent) =>
        parent.AddChild(Name, -Origin * MetresPerCm).Add(new ModelRenderer { Model = Coarse });

    /// <summary>A point of the design, in metres from its origin.</summary>
    public Vector3 FromOrigin(Vector3 point) => (point - Origin) * MetresPerCm;

    /// <summary>The centimetres from a point to its surface, at rest.</summary>
    public float Distance(Vector3 point) => pieces.Min(piece => piece.Sculpt.Distance(point));

    /// <summary>Crisp shapes that take camouflage.</summary>
    public Layer Body(Paint paint) => Layer(BodyGrade, paint);

    /// <summary>Large, soft shapes that take camouflage.</summary>
    public Layer Furniture(Paint paint) => Layer(FurnitureGrade, paint);

    /// <summary>Shapes that keep their own finish.</summary>
    public Layer Fittings(Paint paint) => Layer(FittingsGrade, paint);

    /// <summary>The smallest shapes, such as sights.</summary>
    public Layer Detail(Paint paint) => Layer(DetailGrade, paint);

    /// <summary>Specks, which are meshed by themselves because they would be simplified away beside anything larger.</summary>
    public Layer Dots(Paint paint) => Layer(DotGrade, paint);

    /// <summary>Gives more triangles to a layer whose few shapes repeat many times.</summary>
    public void Spend(Layer layer, int triangles) =>
        pieces.Find(piece => piece.Layers.Contains(layer))!.Extra += triangles;

    /// <summary>What is described inside belongs to a moving part.</summary>
    public void Moving(Mover part, Action describe)
    {
        (var outer, mover) = (mover, part);
        describe();
        mover = outer;
    }

    /// <summary>Above 1 where the player's eye goes.</summary>
    protected virtual float Focus(Vector3 point) => 1;

    private static Bounds Extent(Sculpt sculpt)
    {
        const int Step = 4;
        var bounds = Bounds.Empty;
        for (int x = -24; x <= 24; x += Step)
        {
            for (int y = -40; y <= 72; y += Step)
            {
                // Most of the space is empty, and a distance says how much of it can be skipped.
                for (float z = -48, gap; z <= 104; z += Max(gap - Step, Step))
                {
                    if ((gap = sculpt.Distance(V(x, y, z))) < Step)
                        bounds = bounds.Including(V(x, y, z));
                }
            }
        }
        return bounds.Grown(Step / 2 + 0.037f);
    }

    private Layer Layer(Grade grade, Paint paint)
    {
        var piece = pieces.Find(each => (each.Mover, each.Grade) == (mover, grade));
        if (piece is null)
            pieces.Add(piece = new(mover, grade));
        piece.Layers.Add(piece.Sculpt.Layer(paint).On(mover));
        return piece.Layers[^1];
    }

    private Part[] Parts(float coarseness) => [.. pieces.Select(piece => PartOf(piece, coarseness))];

    private Part PartOf(Piece piece, float coarseness)
    {
        const int MostCells = 990;
        var (grade, bounds) = (piece.Grade, Extent(piece.Sculpt));
        int triangles = 200 + piece.Extra + piece.Layers.Sum(layer => layer.Strokes.Count) * grade.TrianglesPerShape;
        float cell = Max(grade.Cell * coarseness, bounds.Size.Z / MostCells);
        return new(grade.Name, piece.Sculpt, bounds.Min, bounds.Max, cell, (int)(triangles / Pow(coarseness, 1.7f)))
        {
            TakesCamouflage = grade.TakesCamouflage,
            Reach = 1.2f,
            Density = Pow(BodyGrade.Cell / grade.Cell, 0.6f),
            Focus = coarseness > 1 ? _ => 1 : Focus,
        };
    }

    private sealed record Grade(string Name, float Cell, int TrianglesPerShape, bool TakesCamouflage);

    /// <summary>The shapes that are meshed together.</summary>
    private sealed record Piece(Mover Mover, Grade Grade)
    {
        public Sculpt Sculpt { get; } = new();
        public List<Layer> Layers { get; } = [];
        public int Extra { get; set; }
    }
}
