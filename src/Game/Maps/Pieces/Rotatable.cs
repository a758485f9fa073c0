namespace PaleTide.Game.Maps.Pieces;

/// <summary>A dial that turns a step with each use, and locks when a turn brings it to its mark.</summary>
public sealed class Rotatable : HandledPiece
{
    public const int SetAngle = 270;

    private const int Step = 30;
    private const int Tolerance = 5;
    private const float TurnSpeed = 240;

    /// <summary>Turns about its own X axis.</summary>
    public required SceneObject Dial { get; init; }

    /// <summary>Lights up once it is set.</summary>
    public required SceneObject Lamp { get; init; }

    public required IReadOnlyList<int> StartRotations { get; init; }

    public int Angle { get; private set; }

    public override void Reset()
    {
        if (World.Network.IsMaster)
            View.Call(nameof(RPC_SetUp), Target.All, Dice.Pick(StartRotations));
    }

    protected override void OnFirstFrame() => Reset();

    protected override void OnFrame()
    {
        Lamp.SetActive(IsDone);
        Dial.LocalRotation = Rotations.RotateTowards(
            Dial.LocalRotation,
            Rotations.Euler(Angle, 0, 0),
            TurnSpeed * Clock.DeltaTime
        );
    }

    protected override void Apply()
    {
        Angle = Scalar.Repeat(Angle - Step, 360);
        IsDone = Math.Abs(Angle - SetAngle) < Tolerance;
    }

    [Remote(Sender.Master)]
    private void RPC_SetUp(int angle) => (IsDone, Angle) = (false, Scalar.Repeat(angle, 360));
}
