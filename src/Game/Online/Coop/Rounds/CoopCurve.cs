/*
 * Works out the numbers of a co-op game from the round and the player count, and keeps no state of
 * its own. Grow takes the previous round's values, so rounds must be applied in order, beginning
 * from Start; skipping one loses its growth. BossRound returns rules whose health is a function of
 * the round values it is later given.
 */
namespace PaleTide.Game.Online.Coop.Rounds;

/// <summary>Where a co-op game starts, how each round grows from the last, and what its boss rounds bring.</summary>
public static class CoopCurve
{
    private const float BossGrowth = 1.2f;
    private const float ShortestSpawnDelay = 1;
    private const int HoundsPerPlayer = 4;

    /// <summary>A round that lies in two rows takes both steps.</summary>
    private static readonly (
        int First,
        int Last,
        float Hastening,
        int Zombies,
        Func<float, int, float> Health
    )[] Steps =
    [
        (0, 4, 0.3f, 2, (_, players) => 50 * players + 120),
        (5, 7, 0.2f, 3, (_, players) => 50 * players + 130),
        (7, 10, 0.1f, 3, (health, _) => health / 9),
        (10, 14, 0.1f, 3, (health, _) => health / 8),
        (15, int.MaxValue, 0.1f, 3, (health, _) => health / 7.5f),
    ];

    public static RoundValues Start =>
        new(ZombieSpawnDelay: 3, RoundZombieHealth: 200, BossZombieHealth: 20000, RoundZombieAmount: 7);

    /// <summary>
    /// Boss health is raised in the seed, so it grows once even when two rows match. From Start,
    /// round 1 with 2 players gives a delay of 2.7, 7 + 2 + 2 = 11 zombies, health 200 + 220 = 420
    /// and boss health 24000. In round 7 the second row's ninth is taken from health that the first
    /// has already raised.
    /// </summary>
    public static RoundValues Grow(RoundValues last, int round, int players) =>
        Steps
            .Where(step => round >= step.First && round <= step.Last)
            .Aggregate(
                last with
                {
                    BossZombieHealth = last.BossZombieHealth * BossGrowth,
                },
                (values, step) =>
                    values with
                    {
                        ZombieSpawnDelay = MathF.Max(values.ZombieSpawnDelay - step.Hastening, ShortestSpawnDelay),
                        RoundZombieAmount = values.RoundZombieAmount + players + step.Zombies,
                        RoundZombieHealth = values.RoundZombieHealth + step.Health(values.RoundZombieHealth, players),
                    }
            );

    /// <summary>
    /// Hounds scale with the team, so 3 players face a requirement of 12.
    /// </summary>
    public static BossRoundRules BossRound(BossType type, int players) =>
        type switch
        {
            BossType.Hellhounds => new(round => 3 * round.RoundZombieHealth, Required: HoundsPerPlayer * players),
            BossType.Picture => new(round => 4 * round.BossZombieHealth, NeedsAvailablePoint: false),
            _ => new(round => round.BossZombieHealth, WithZombies: type != BossType.Goatman),
        };
}
