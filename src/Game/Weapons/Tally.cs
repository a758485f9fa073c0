/*
 * Keeps hits and four separate kinds of kill, from which the sums and the points are worked out on
 * demand. It is a mutable struct, so a method that adds to its caller's tally must take it by ref.
 */
namespace PaleTide.Game.Weapons;

/// <summary>What one shot, blast or trap hit and killed. No kill is in two counts, and hellhounds count as zombies.</summary>
public record struct Tally(
    int Hits = 0,
    int ZombieKills = 0,
    int ZombieHeadshotKills = 0,
    int BossKills = 0,
    int BossHeadshotKills = 0
)
{
    public const float PointsPerHit = 10;

    public readonly int Zombies => ZombieKills + ZombieHeadshotKills;
    public readonly int Bosses => BossKills + BossHeadshotKills;
    public readonly int Headshots => ZombieHeadshotKills + BossHeadshotKills;
    public readonly bool HasKills => Zombies + Bosses > 0;

    /// <summary>
    /// Hits pay a flat rate on top of the kills: 3 hits and one zombie headshot kill give 30 +
    /// ZombieHeadshotScore.
    /// </summary>
    public readonly float Points(KillScores scores) =>
        Hits * PointsPerHit
        + ZombieKills * scores.ZombieNormalScore
        + ZombieHeadshotKills * scores.ZombieHeadshotScore
        + BossKills * scores.BossNormalScore
        + BossHeadshotKills * scores.BossHeadshotScore;

    public void AddHit() => Hits++;

    public void AddKill(bool boss, bool headshot = false) =>
        _ = (boss, headshot) switch
        {
            (true, true) => BossHeadshotKills++,
            (true, false) => BossKills++,
            (false, true) => ZombieHeadshotKills++,
            (false, false) => ZombieKills++,
        };
}
