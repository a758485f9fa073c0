namespace PaleTide.Engine.Navigation;

/// <summary>
/// A box that cuts the mesh for as long as it is switched on: a door, or a window. Its place is fixed by the bake,
/// which leaves out the colliders on and beneath its object.
/// </summary>
public sealed class NavObstacle : Component
{
    public Vector3 Centre { get; init; }
    public required Vector3 Size { get; init; }

    /// <summary>
    /// Who may climb through all the same, when there is no other way. The bake then takes the bottom of the box
    /// for a floor, and clears away the sill above it.
    /// </summary>
    public NavKind? Admits { get; init; }

    protected override void OnEnable() => World.Navigation.Refilter();

    protected override void OnDisable() => World.Navigation.Refilter();
}
