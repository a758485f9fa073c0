namespace PaleTide.Engine.Physics;

/// <summary>A capsule, for figures and their hit zones.</summary>
public class CapsuleCollider : Collider
{
    private readonly RoundPiece piece;

    public CapsuleCollider() => Pieces = [piece = new(this)];

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The unit direction in which it is long, in the object's own space.</summary>
    public Vector3 Axis { get; init; } = Vectors.Up;

    internal override Convex[] Pieces { get; }

    internal Capsule Capsule
    {
        get
        {
            ref readonly var matrix = ref Object.Matrix;
            var (middle, along) = (Vector3.Transform(Centre, matrix), Vector3.TransformNormal(Axis, matrix));
            var toEnd = along * Math.Max(Height / 2 - Radius, 0);
            return new(middle - toEnd, middle + toEnd, Radius * along.Length());
        }
    }

    /// <summary>A capsule whose rounded ends are centred on two points in the object's own space.</summary>
    public static CapsuleCollider Between(Vector3 from, Vector3 to, float radius) =>
        new()
        {
            Centre = (from + to) / 2,
            Axis = from == to ? Vectors.Up : Vector3.Normalize(to - from),
            Radius = radius,
            Height = from.DistanceTo(to) + 2 * radius,
        };

    internal override void CatchUp() => piece.Capsule = Capsule;
}
