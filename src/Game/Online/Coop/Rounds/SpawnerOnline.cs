using PaleTide.Game.Online.Coop.Enemies;

namespace PaleTide.Game.Online.Coop.Rounds;

/// <summary>Creates a co-op round's enemies, one a tick, and counts them. Only the master client's runs.</summary>
public sealed class SpawnerOnline(RoundManagerOnline rounds)
{
    public const int MaxZombieAmount = 12;

    private readonly List<Enemy> counted = [];
    private readonly List<string> allZombies = [];
    private readonly SpawnPicker points = new();

    /// <summary>Creates a boss that no round waits for, such as one that a quest lets loose. Only the master may.</summary>
    public Enemy Release(BossType type, float health, Vector3 position)
    {
        var boss = Create(NetworkTemplates.Bosses[type], position);
        boss.SetUp(health);
        return boss.Enemy;
    }

    /// <summary>Stops counting an enemy, and says whether it still was counted.</summary>
    internal bool Forget(Enemy enemy)
    {
        if (!counted.Remove(enemy))
            return false;
        rounds.TellCount(counted.Count);
        return true;
    }

    /// <summary>Removes the zombies, which the round then owes again. Bosses and hellhounds stay, and stay counted.</summary>
    internal void ClearZombies()
    {
        var cleared = counted.FindAll(enemy => enemy is ZombieOnline);
        foreach (var zombie in cleared)
        {
            Forget(zombie);
            zombie.Object.Get<EnemyLink>().RemoveEverywhere();
        }

        rounds.RequiredZombies += cleared.Count;
        rounds.Log.Information("Compensate {Count}", cleared.Count);
    }

    /// <summary>Lists the kinds of zombie that the round now beginning may bring.</summary>
    internal void ListZombies()
    {
        allZombies.Clear();
        allZombies.AddRange(rounds.AllZombies);
        if (rounds.IsSkinlessRound)
            allZombies.Add(NetworkTemplates.SkinlessZombie);
        if (rounds.IsFlamerRound)
            allZombies.Add(NetworkTemplates.FlamerZombie);
    }

    internal IEnumerable<Wait> SpawnZombie()
    {
        while (true)
        {
            yield return Wait.Seconds(rounds.Values.ZombieSpawnDelay);
            if (counted.Count >= MaxZombieAmount || !rounds.World.Network.InRoom)
                continue;

            if (rounds.RequiredBossZombies > 0)
                TryBoss(MapSettings.Current.BossType);
            else if (rounds.RequiredZombies > 0)
                TryZombie();
        }
    }

    private void TryBoss(BossType type)
    {
        var rules = CoopCurve.BossRound(type, RoomManager.PlayerCount);
        if (points.ForBoss(rules) is not { } point)
            return;

        rounds.RequiredBossZombies--;
        float health = rules.Health(rounds.Values);
        Count(
            type == BossType.Hellhounds
                ? BringIn(NetworkTemplates.Bosses[type], health, point)
                : Release(type, health, point.Position)
        );
    }

    private void TryZombie()
    {
        if (points.ForZombie() is not { } point)
            return;

        rounds.RequiredZombies--;
        Count(BringIn(rounds.Dice.Pick(allZombies), rounds.Values.RoundZombieHealth, point));
    }

    private Enemy BringIn(string template, float health, SpawnPoint point)
    {
        var link = Create(template, point.Position, point.Object.Rotation);
        link.SetUp(health, point);
        return link.Enemy;
    }

    // The master's difficulty goes along, for the one enemy that reads it.
    private EnemyLink Create(string template, Vector3 position, Quaternion? rotation = null) =>
        rounds
            .World.Network.Create(template, position, rotation, GameManager.Current.Difficulty)
            .Object.Get<EnemyLink>();

    private void Count(Enemy enemy)
    {
        counted.Add(enemy);
        rounds.TellCount(counted.Count);
    }
}
