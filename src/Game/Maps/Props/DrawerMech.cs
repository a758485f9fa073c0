namespace PaleTide.Game.Maps.Props;

/// <summary>A drawer that slides out or in, in a second.</summary>
public sealed class DrawerMech : Mechanism
{
    private float lerpTimer;

    public required Vector3 OpenPosition { get; init; }
    public Vector3 ClosePosition { get; init; }

    protected override void OnFrame()
    {
        lerpTimer = Scalar.MoveTowards(lerpTimer, IsOpen ? 1 : 0, Clock.DeltaTime);
        Part.LocalPosition = Vectors.Lerp(ClosePosition, OpenPosition, lerpTimer);
    }
}
