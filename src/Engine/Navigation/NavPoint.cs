namespace PaleTide.Engine.Navigation;

/// <summary>A place on the mesh, with the floor cell that it lies in.</summary>
internal readonly record struct NavPoint(Vector3 Position, int Cell);
