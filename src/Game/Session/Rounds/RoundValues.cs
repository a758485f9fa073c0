namespace PaleTide.Game.Session.Rounds;

/// <summary>How hard a round is.</summary>
/// <param name="ZombieSpawnDelay">Seconds between two ticks of the spawner.</param>
public readonly record struct RoundValues(
    float ZombieSpawnDelay,
    float RoundZombieHealth,
    float BossZombieHealth,
    int RoundZombieAmount
);
