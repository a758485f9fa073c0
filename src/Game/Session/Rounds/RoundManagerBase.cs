using PaleTide.Game.Session.Evacuation;

namespace PaleTide.Game.Session.Rounds;

/// <summary>What the solo and the co-op round loops share: the state of the round, who is in play, and the break.</summary>
public abstract class RoundManagerBase : Manager<RoundManagerBase>
{
    protected const float FirstRoundSignalSeconds = 3;
    protected const float BreakDelaySeconds = 2;

    private const int EndlessZombies = 99999;

    private bool isEndless;

    /// <summary>Raised while the enemy still lies where it fell.</summary>
    public event Action<Enemy>? EnemyKilled;

    public required AudioSource AS { get; init; }
    public Sound? RoundStartSFX { get; init; }
    public Sound? RoundEndSFX { get; init; }

    /// <summary>0 until the first round begins, or one less than a later starting round.</summary>
    public int Round { get; protected set; }

    /// <summary>False through the wait before the first round, whatever <see cref="Round"/> holds then.</summary>
    public virtual bool HasBegun => Round > 0;

    public RoundValues Values { get; protected set; }

    /// <summary>The zombies still to be spawned in this round.</summary>
    public int RequiredZombies { get; internal set; }

    /// <summary>The bosses or hellhounds still to be spawned in this round.</summary>
    public int RequiredBossZombies { get; internal set; }

    /// <summary>The enemies that have been spawned and not yet killed.</summary>
    public int ActiveZombieAmount { get; internal set; }

    public bool IsBossRound => BossRound.IsOn;
    public bool IsSkinlessRound => SkinlessRound.IsOn;
    public bool IsFlamerRound => FlamerRound.IsOn;

    /// <summary>True from the end of one round to the start of the next.</summary>
    public bool RoundBreak { get; protected set; }

    /// <summary>The seconds shown while a break counts down.</summary>
    public float? BreakRemaining { get; private set; }

    public bool GameFinished { get; protected set; }

    /// <summary>Those whom enemies hunt.</summary>
    public List<IQuarry> ActivePlayers { get; } = [];

    /// <summary>The enemies that are up and about, for companions to shoot at.</summary>
    public List<Enemy> ActiveTargets { get; } = [];

    public abstract bool HasInstaKill { get; }

    /// <summary>What it takes to call the evacuation in this game, and what it pays.</summary>
    public abstract EvacTerms EvacTerms { get; }

    protected static MapSettings Map => MapSettings.Current;

    protected SpecialRound BossRound { get; } = new(first: 5, period: 5);
    protected SpecialRound SkinlessRound { get; } = new(first: 4, period: 4);
    protected abstract SpecialRound FlamerRound { get; }

    /// <summary>A round is on, and nothing is left of it to spawn or to kill.</summary>
    protected bool IsRoundCleared =>
        !RoundBreak && !GameFinished && ActiveZombieAmount + RequiredZombies + RequiredBossZombies <= 0;

    /// <summary>Who is paid for a kill that came about through something that <paramref name="owner"/> left behind.</summary>
    public abstract PlayerBase? Beneficiary(PlayerBase? owner);

    /// <summary>The kills and the points that count towards this player's call of the evacuation.</summary>
    public abstract (int Kills, float Points) EvacProgress(PlayerBase player);

    /// <summary>Takes the enemies out of play with no credit, to be spawned again.</summary>
    public abstract void ClearAllZombies();

    /// <summary>Moves those whom this device controls into formation at a point.</summary>
    public abstract void TeleportParty(Vector3 point);

    /// <summary>Ends the match for everyone, won or lost, and shows the results.</summary>
    public abstract void FinishMatch(bool evacuated);

    /// <summary>Kills every zombie and hellhound; with <paramref name="all"/>, the skeleton and the drowner too.</summary>
    public virtual void Purge(bool all)
    {
        bool killsBosses = all && Map.BossType is (BossType.Skeleton or BossType.Drowner);
        foreach (var enemy in EnemiesInPlay().Where(enemy => !enemy.IsBoss || killsBosses))
            enemy.ReceiveDamage(float.PositiveInfinity);
    }

    public void RegisterDeath(Enemy enemy)
    {
        EnemyKilled?.Invoke(enemy);
        DecreaseActiveZombie(enemy);
    }

    /// <summary>From now on a zombie comes every second, and no round ends.</summary>
    public void SpawnWithoutEnd()
    {
        isEndless = true;
        RequireZombies(EndlessZombies);
    }

    protected abstract void DecreaseActiveZombie(Enemy killed);

    protected void AnnounceRound()
    {
        // A player's log then says how far a game had gone when something went wrong.
        Log.Information("Round {Round} begins", Round);
    }

    /// <summary>Lets the next round go by unplayed.</summary>
    protected void SkipRound()
    {
        Round++;
        SkinlessRound.Skip(Round);
        FlamerRound.Skip(Round);
        BossRound.Skip(Round);
    }

    /// <summary>Decides the kind of the round that begins, and says whether a boss round was spared.</summary>
    protected bool CheckRoundExceptions(bool sparesBoss)
    {
        SkinlessRound.IsOn = Round == SkinlessRound.Next && Map.Rippers;
        FlamerRound.IsOn = Round == FlamerRound.Next && Map.Flamers;
        if (Round != BossRound.Next)
            return false;

        if (sparesBoss)
            BossRound.Skip(Round);
        else
            BossRound.IsOn = Map.BossType != BossType.None;
        return sparesBoss;
    }

    /// <summary>Sets what the round brings: an ordinary one when given no rules.</summary>
    protected void Require(BossRoundRules? boss)
    {
        RequiredBossZombies = boss?.Required ?? 0;
        RequireZombies(boss is { WithZombies: false } ? 0 : Values.RoundZombieAmount);
    }

    /// <summary>Sets how many zombies the round brings.</summary>
    protected void RequireZombies(int count)
    {
        // An evacuation called during a break must outlast the values of the round that follows.
        RequiredZombies = isEndless ? EndlessZombies : count;
        if (isEndless)
            Values = Values with { ZombieSpawnDelay = 1 };
    }

    protected List<Enemy> EnemiesInPlay() => World.All<Enemy>().ToList().FindAll(enemy => enemy.IsAlive);

    /// <summary>Counts the seconds of a break down.</summary>
    protected IEnumerable<Wait> CountDown(float interval)
    {
        AS.PlayOnce(RoundEndSFX);
        for (float remaining = interval; remaining > 0; remaining--)
        {
            BreakRemaining = remaining;
            yield return Wait.Seconds(1);
        }
        BreakRemaining = null;
        AS.PlayOnce(RoundStartSFX);
    }
}
