namespace PaleTide.Game.Enemies;

/// <summary>How those who stand upright turn.</summary>
public static class Turning
{
    /// <summary>Turns about the vertical, by a share of the way to facing a point.</summary>
    public static void TurnTowards(this SceneObject body, Vector3 point, float share) =>
        body.Rotation = Rotations.Slerp(body.Rotation, Rotations.Look((point - body.Position).Flat()), share);
}
