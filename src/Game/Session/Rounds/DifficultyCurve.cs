/*
 * Works out each round's values from those of the round before, so rounds must be grown one at a
 * time and in order, skipped ones included. The list is indexed by difficulty.
 */
namespace PaleTide.Game.Session.Rounds;

/// <summary>Where a solo game starts at one difficulty, and how each round grows from the last.</summary>
public sealed record DifficultyCurve(
    RoundValues Start,
    int MaxPowerUps,
    float BossHealthDivisor,
    int ZombiesAdded,
    float LateHealthDivisor
)
{
    private const int LastEarlyRound = 5;
    private const float ShortestSpawnDelay = 0.7f;
    private const float MaxBossZombieHealth = 500000;

    public static IReadOnlyList<DifficultyCurve> All { get; } =
    [
        new(new(2.6f, 150, 5000, 5), MaxPowerUps: 7, BossHealthDivisor: 10, ZombiesAdded: 2, LateHealthDivisor: 11),
        new(new(2.6f, 180, 7000, 6), MaxPowerUps: 5, BossHealthDivisor: 8, ZombiesAdded: 3, LateHealthDivisor: 10),
        new(new(2.4f, 280, 10000, 8), MaxPowerUps: 5, BossHealthDivisor: 7, ZombiesAdded: 4, LateHealthDivisor: 9),
        new(new(2.2f, 380, 13000, 11), MaxPowerUps: 4, BossHealthDivisor: 6, ZombiesAdded: 5, LateHealthDivisor: 8.5f),
        new(new(2.0f, 500, 17000, 15), MaxPowerUps: 3, BossHealthDivisor: 6, ZombiesAdded: 6, LateHealthDivisor: 8),
    ];

    /// <summary>
    /// The round is the one being entered. At the lowest difficulty, zombie health rises by 150 a
    /// round to 750 in round 5, then by an eleventh of itself, to about 818 in round 6.
    /// </summary>
    public RoundValues Grow(RoundValues last, int round)
    {
        bool isEarly = round <= LastEarlyRound;
        // The spawn delay stops falling at 0.7. For bosses the limit is on the health added in one
        // round, not on the total.
        return new(
            MathF.Max(last.ZombieSpawnDelay - (isEarly ? 0.3f : 0.2f), ShortestSpawnDelay),
            last.RoundZombieHealth + (isEarly ? Start.RoundZombieHealth : last.RoundZombieHealth / LateHealthDivisor),
            last.BossZombieHealth + MathF.Min(last.BossZombieHealth / BossHealthDivisor, MaxBossZombieHealth),
            last.RoundZombieAmount + ZombiesAdded
        );
    }
}
