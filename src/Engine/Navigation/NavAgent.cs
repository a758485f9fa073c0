namespace PaleTide.Engine.Navigation;

public enum PathStatus
{
    None,
    Partial,
    Complete,
}

/// <summary>Walks its object to a destination.</summary>
public sealed class NavAgent : Component
{
    public float Speed { get; set; }
    public float StoppingDistance { get; set; }
    public int AvoidancePriority { get; set; }
    public Vector3 Destination { get; private set; }
    public float RemainingDistance => float.PositiveInfinity;
    public bool PathPending => true;
    public PathStatus PathStatus => PathStatus.None;

    public void SetDestination(Vector3 point) => Destination = point;

    public void Warp(Vector3 point) => Object.Position = point;

    public void ResetPath() => Destination = Position;
}
