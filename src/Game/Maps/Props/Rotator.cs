namespace PaleTide.Game.Maps.Props;

/// <summary>Spins its object about its own axes.</summary>
public sealed class Rotator : Behaviour
{
    /// <summary>Degrees a second about X, Y and Z.</summary>
    public required Vector3 Speed { get; set; }

    protected override void OnFrame()
    {
        var turn = Speed * Clock.DeltaTime;
        Object.Rotate(turn.X, turn.Y, turn.Z);
    }
}
