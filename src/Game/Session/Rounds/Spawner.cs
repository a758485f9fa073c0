using PaleTide.Game.Enemies.Zombies;

namespace PaleTide.Game.Session.Rounds;

/// <summary>Brings a solo round's enemies out of their pools, at most one zombie and one boss a tick.</summary>
public sealed class Spawner(RoundManager rounds)
{
    private readonly HashSet<Enemy> counted = [];
    private readonly List<Zombie> availableZombies = [];
    private readonly SpawnPicker points = new();

    private static MapSettings Map => MapSettings.Current;
    private static ObjectPooler Pools => ObjectPooler.Current;

    /// <summary>Stops counting an enemy, and says whether it was counted: one that a quest brought in never was.</summary>
    public bool Forget(Enemy enemy) => counted.Remove(enemy);

    /// <summary>Lists the kinds of zombie that the round now beginning may bring.</summary>
    public void ListZombies()
    {
        availableZombies.Clear();
        availableZombies.AddRange(Pools.Zombies.SelectMany(kind => kind.Members));
        if (rounds.IsSkinlessRound)
            availableZombies.AddRange(Pools.SkinlessZombies.Members);
        if (rounds.IsFlamerRound)
            availableZombies.AddRange(Pools.FlamerZombies.Members);
    }

    public IEnumerable<Wait> SpawnZombie()
    {
        while (true)
        {
            yield return Wait.Seconds(rounds.Values.ZombieSpawnDelay);
            if (rounds.ActiveZombieAmount >= GameManager.Current.MaxZombies)
                continue;
            if (rounds.IsBossRound && rounds.RequiredBossZombies > 0)
                TryBoss(BossRoundRules.Of[Map.BossType]);
            if (rounds.RequiredZombies > 0)
                TryZombie();
        }
    }

    /// <summary>Brings in an enemy that no round waits for, such as one that a quest lets loose.</summary>
    public Enemy Release(Enemy enemy, float health, SpawnPoint point)
    {
        rounds.ActiveTargets.Add(enemy);
        Place(enemy, health, point);
        return enemy;
    }

    /// <summary>Brings a drowner that has hidden back with its full health. It has been counted all along.</summary>
    public void AwaitTheDrowner(Enemy drowner, float seconds) => rounds.Run(ReturnDrowner(drowner, seconds));

    private IEnumerable<Wait> ReturnDrowner(Enemy drowner, float seconds)
    {
        yield return Wait.Seconds(seconds);
        SpawnPoint? point;
        while ((point = PickBossPoint()) is null)
            yield return Wait.Seconds(rounds.Values.ZombieSpawnDelay);

        Release(drowner, rounds.Values.BossZombieHealth, point);
    }

    /// <summary>A random boss point that suits the map's boss; null when none does.</summary>
    private SpawnPoint? PickBossPoint() => points.ForBoss(BossRoundRules.Of[Map.BossType]);

    private void TryBoss(BossRoundRules rules)
    {
        if (PickBossPoint() is not { } point)
            return;

        // The count falls even when the whole pack is out, so a slow player meets fewer hellhounds.
        // With all of it dying it must not, or no death would be left to end the round.
        var boss = Pools.Bosses?.Get();
        if (boss is not null || rounds.ActiveZombieAmount > 0)
            rounds.RequiredBossZombies--;
        if (boss is null)
            return;
        rounds.ActiveTargets.Add(boss);
        BringIn(boss, rules.Health(rounds.Values), point);
    }

    /// <summary>
    /// Only a zombie brought in is spent: one spent with no body free or nowhere to go would never die to end the
    /// round, which would then stand empty until its time-out.
    /// </summary>
    private void TryZombie()
    {
        var zombie = PickZombie();
        if (zombie is null || zombie.Object.IsActive)
            return;
        if (points.ForZombie() is not { } point)
            return;
        rounds.RequiredZombies--;
        BringIn(zombie, rounds.Values.RoundZombieHealth, point);
    }

    /// <summary>One that is not alive. It may still be lying where it fell, which costs the spawner this tick.</summary>
    private Zombie? PickZombie()
    {
        Zombie? picked = null;
        int seen = 0;
        foreach (var zombie in availableZombies)
        {
            if (!zombie.IsAlive && rounds.Dice.OneIn(++seen))
                picked = zombie;
        }
        return picked;
    }

    private void BringIn(Enemy enemy, float health, SpawnPoint point)
    {
        counted.Add(enemy);
        rounds.ActiveZombieAmount++;
        Place(enemy, health, point);
    }

    private static void Place(Enemy enemy, float health, SpawnPoint point)
    {
        enemy.Object.PlaceAt(point.Object);
        enemy.Object.SetActive(true);
        enemy.SetUp(health, point);
    }
}
