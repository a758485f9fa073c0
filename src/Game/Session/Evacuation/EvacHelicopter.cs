namespace PaleTide.Game.Session.Evacuation;

/// <summary>Flies level towards its destination, slowing as it nears it.</summary>
public sealed class EvacHelicopter : Behaviour
{
    private const float TurnRate = 2;

    public required SceneObject Destination { get; init; }

    /// <summary>The share of the way that is left which it covers in a second.</summary>
    public required float Speed { get; init; }

    protected override void OnFrame()
    {
        var way = (Destination.Position - Position).Flat();
        Object.Position += way * Scalar.Clamp01(Speed * Clock.DeltaTime);
        if (way != Vector3.Zero)
            Object.Rotation = Rotations.Slerp(Object.Rotation, Rotations.Look(way), TurnRate * Clock.DeltaTime);
    }
}
