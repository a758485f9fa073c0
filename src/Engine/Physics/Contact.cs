namespace PaleTide.Engine.Physics;

/// <summary>Where a cast or a moving thing met a collider.</summary>
/// <param name="Normal">Points out of the surface that was hit.</param>
/// <param name="Distance">How far the ray, or the centre of the moving thing, had travelled.</param>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}
