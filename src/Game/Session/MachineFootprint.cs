namespace PaleTide.Game.Session;

/// <summary>Makes walkers go round a machine, at whichever of its places it stands.</summary>
public sealed class MachineFootprint : Behaviour
{
    /// <summary>One for each place, since the navigation mesh fixes where an obstacle is.</summary>
    public required NavObstacle[] Places { get; init; }

    protected override void OnLateFrame()
    {
        foreach (var place in Places)
            place.Enabled = place.Position.DistanceTo(Position) < 0.01f;
    }

    protected override void OnDisable()
    {
        foreach (var place in Places)
            place.Enabled = false;
    }
}
