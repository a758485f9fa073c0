/*
 * Keeps one BoxPiece in step with its object: a new size marks the collider stale, and CatchUp
 * places the piece afresh.
 */
namespace PaleTide.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    private readonly BoxPiece piece;

    public BoxCollider() => Pieces = [piece = new(this)];

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Convex[] Pieces { get; }

    internal override void CatchUp() => piece.Place(Object.ToWorld(Centre), Size * Object.Scale, Object.Rotation);
}
