namespace PaleTide.Game.Session.Rounds;

/// <summary>What a boss round of one type brings.</summary>
/// <param name="Pooled">How many can be in play at once.</param>
/// <param name="WithZombies">Whether the round's zombies come as well.</param>
/// <param name="NeedsAvailablePoint">False for those that any unlocked boss point will do for.</param>
public sealed record BossRoundRules(
    Func<RoundValues, float> Health,
    int Required = 1,
    int Pooled = 1,
    bool WithZombies = false,
    bool NeedsAvailablePoint = true
)
{
    /// <summary>In a solo game.</summary>
    public static IReadOnlyDictionary<BossType, BossRoundRules> Of { get; } =
        new Dictionary<BossType, BossRoundRules>
        {
            [BossType.Skeleton] = new(round => round.BossZombieHealth, WithZombies: true),
            [BossType.Drowner] = new(round => round.BossZombieHealth, WithZombies: true, NeedsAvailablePoint: false),
            [BossType.Hellhounds] = new(round => round.RoundZombieHealth, Required: 8, Pooled: 6),
            [BossType.Picture] = new(round => 2 * round.BossZombieHealth, NeedsAvailablePoint: false),
            [BossType.Goatman] = new(round => round.BossZombieHealth),
        };
}
