namespace PaleTide.Engine.Navigation;

/// <summary>A way over the mesh as a row of corners, from its start to its end. It can be filled again and again.</summary>
public sealed class NavPath
{
    public PathStatus Status { get; internal set; }
    public int Count => Corners.Count;
    public Vector3 End => Corners[^1].Position;

    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < Count; i++)
                length += this[i - 1].DistanceTo(this[i]);
            return length;
        }
    }

    internal List<NavPoint> Corners { get; } = new(16);

    public Vector3 this[int corner] => Corners[corner].Position;

    public void Clear()
    {
        Corners.Clear();
        Status = PathStatus.None;
    }
}

/// <summary>How far a path leads.</summary>
public enum PathStatus
{
    None,

    /// <summary>The destination cannot be reached; the path ends as near to it as can be.</summary>
    Partial,
    Complete,
}
