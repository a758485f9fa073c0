namespace PaleTide.Playtest.Checks;

/// <summary>A place where a player can stand, about half a metre from the next.</summary>
/// <param name="centre">Of the player's capsule.</param>
internal sealed class Footing(int index, Vector3 centre)
{
    public int Index => index;
    public Vector3 Centre => centre;

    /// <summary>Where one step from here can lead, which may be down a drop.</summary>
    public HashSet<Footing> Exits { get; } = [];

    /// <summary>One bit for each door that has to be open for a player to stand here.</summary>
    public ulong Doors { get; set; }

    /// <summary>Which of the map's areas it lies in, where there are two.</summary>
    public required int Area { get; init; }

    /// <summary>The trigger volumes that a player touches here.</summary>
    public List<Collider> Volumes { get; } = [];

    public override string ToString() => $"{centre:0.0}";
}
