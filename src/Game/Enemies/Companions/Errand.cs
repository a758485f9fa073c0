namespace PaleTide.Game.Enemies.Companions;

/// <summary>Somewhere for a companion to go, and what it does when it gets there.</summary>
/// <param name="Reach">The length of path that may be left when it arrives.</param>
public sealed record Errand(Vector3 Place, float Reach, Action Arrive)
{
    /// <summary>False once there is no longer any point in it.</summary>
    public Func<bool> IsWanted { get; init; } = static () => true;

    /// <summary>The companion holds its position afterwards, instead of following the player.</summary>
    public bool Stays { get; init; }
}
