namespace PaleTide.Game.Maps.Props;

/// <summary>
/// Ends its beam at the first solid thing along it, so that a beacon indoors lights its own room and not the floors and
/// roof above it.
/// </summary>
public sealed class BeamStop : Behaviour
{
    // Clears whatever the beam starts in, such as the lid of the box that sends it.
    private const float Clearance = 0.2f;

    private float reach;
    private Vector3 lastPlace = new(float.NaN);

    protected override void OnFirstFrame() => reach = Object.Get<Beam>().Length;

    /// <summary>Looks again only once it has moved, as a box does between its places.</summary>
    protected override void OnLateFrame()
    {
        if (Position == lastPlace)
            return;
        lastPlace = Position;
        var start = Position + Object.Forward * Clearance;
        Object.Get<Beam>().Length = World.Physics.Raycast(
            start,
            Object.Forward,
            reach - Clearance,
            Layers.Opaque,
            out var hit
        )
            ? Clearance + hit.Distance
            : reach;
    }
}
