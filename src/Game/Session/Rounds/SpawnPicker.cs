/*
 * Filters the map's spawn points by role, lock and availability, then lets the world's dice choose
 * among those left.
 */
namespace PaleTide.Game.Session.Rounds;

/// <summary>Draws the points at which enemies enter. Each draw gives null when no point will do.</summary>
public sealed class SpawnPicker
{
    private readonly List<SpawnPoint> qualifying = [];

    public SpawnPoint? ForZombie() =>
        Pick(MapSettings.Current.ZombieSpawnpoints, static point => point.Zombie, mustBeAvailable: true);

    public SpawnPoint? ForBoss(BossRoundRules rules) =>
        Pick(MapSettings.Current.BossSpawnpoints, static point => point.Boss, rules.NeedsAvailablePoint);

    private SpawnPoint? Pick(IReadOnlyList<SpawnPoint> points, Func<SpawnPoint, bool> serves, bool mustBeAvailable)
    {
        qualifying.Clear();
        for (int i = 0; i < points.Count; i++)
        {
            // A locked point never passes. An unlocked one whose IsAvailable is false passes only
            // for a boss whose rules set NeedsAvailablePoint to false.
            if (serves(points[i]) && points[i].IsUnlocked && (points[i].IsAvailable || !mustBeAvailable))
                qualifying.Add(points[i]);
        }

        return qualifying.Count > 0 ? World.Current.Dice.Pick(qualifying) : null;
    }
}
