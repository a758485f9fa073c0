/*
 * Keeps a single RoundPiece in step with the object's position and scale.
 */
namespace PaleTide.Engine.Physics;

/// <summary>A sphere that grows with its object's width.</summary>
public sealed class SphereCollider : Collider
{
    private readonly RoundPiece piece;

    public SphereCollider() => Pieces = [piece = new(this)];

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Convex[] Pieces { get; }

    /// <summary>
    /// The absolute value keeps the radius positive on a mirrored object: 0.5 at a scale of -2
    /// gives 1.
    /// </summary>
    internal override void CatchUp() =>
        piece.Capsule = Capsule.Sphere(Object.ToWorld(Centre), Radius * Math.Abs(Object.Scale.X));
}
