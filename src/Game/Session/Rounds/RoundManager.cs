using PaleTide.Game.Enemies.Companions;
using PaleTide.Game.Enemies.Zombies;
using PaleTide.Game.Frontend.Overlays;
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Session.Evacuation;

namespace PaleTide.Game.Session.Rounds;

/// <summary>Runs the rounds of a solo game: a round, a break, and a harder round, until the match ends.</summary>
public sealed class RoundManager : RoundManagerBase
{
    private const float FirstTimeOut = 45;
    private const float TimeOut = 60;
    private const float HushedVolume = 0.05f;

    private DifficultyCurve curve = null!;
    private float timeOutLimit = FirstTimeOut;
    private bool hasBegun;

    public RoundManager()
    {
        Spawner = new(this);
        Drops = new(this);
    }

    /// <summary>A break has begun its countdown.</summary>
    public event Action? BreakBegan;

    /// <summary>Null in the menu and in co-op.</summary>
    public static new RoundManager? Instance => RoundManagerBase.Instance as RoundManager;

    public static new RoundManager Current => (RoundManager)RoundManagerBase.Current;

    public required Squad Squad { get; init; }
    public Spawner Spawner { get; }
    public Drops Drops { get; }

    /// <summary>Whole seconds of play.</summary>
    public int GameTime { get; private set; }

    /// <summary>How many rounds have ended because no enemy was about.</summary>
    public int TimeOuts { get; private set; }

    /// <summary>A later starting round is skipped to at once, so the round alone cannot tell the wait from play.</summary>
    public override bool HasBegun => hasBegun;

    public int MaxPowerUps => curve.MaxPowerUps;
    public override bool HasInstaKill => Player.PowerUps.HasInstaKill;
    public override EvacTerms EvacTerms => EvacTerms.Solo(Game.Difficulty);

    protected override SpecialRound FlamerRound { get; } = new(first: 3, period: 3);

    private static GameManager Game => GameManager.Current;
    private static PlayerBase Player => PlayerBase.Local!;

    /// <summary>Lets rounds go by unplayed, so that the first one played is the given one.</summary>
    public void SkipTo(int round)
    {
        while (Round + 1 < round)
        {
            SkipRound();
            Values = curve.Grow(Values, Round);
        }
    }

    public override PlayerBase? Beneficiary(PlayerBase? owner) => Player;

    public override (int Kills, float Points) EvacProgress(PlayerBase player) =>
        (player.Score.Kills, player.Wallet.Points);

    public override void TeleportParty(Vector3 point)
    {
        Player.Teleport(point);
        Squad.Teleport(point);
    }

    public override void FinishMatch(bool evacuated) => PlayerController.Instance?.GameOver(evacuated);

    public override void ClearAllZombies()
    {
        bool clearsBosses = Map.BossType is BossType.Skeleton or BossType.Hellhounds;
        var cleared = EnemiesInPlay().FindAll(enemy => (enemy is Zombie || clearsBosses) && Spawner.Forget(enemy));
        foreach (var enemy in cleared)
        {
            enemy.Remove();

            // A hellhound round spawns no zombies, so owing it some would keep it from ever ending.
            if (enemy is Zombie || enemy.IsBoss)
                RequiredZombies++;
            else
                RequiredBossZombies++;
        }
        ActiveZombieAmount -= cleared.Count;
        Log.Information("Compensate {Count}", cleared.Count);
    }

    /// <summary>Ends the match: nothing more spawns, and the menu follows the results.</summary>
    public void InitiateRestart()
    {
        GameFinished = true;
        StopAllRoutines();
        foreach (var enemy in ActiveTargets)
            enemy.AS.Volume = HushedVolume;
        RunAfter(Results.ShownSeconds, () => SettingsManager.Current.QuitButton());
    }

    protected override void OnWake()
    {
        curve = DifficultyCurve.All[Game.Difficulty];
        Values = curve.Start;
        ActivePlayers.Add(Player);
        Squad.SetCompanions(this, Player);
        SkipTo(Game.StartingRound);
    }

    protected override void OnFirstFrame()
    {
        Run(FirstRound());
        Run(CalculateTime());
    }

    protected override void OnFrame()
    {
        // The wait rests through a break: counted on, it would end a round after a long break before anyone came.
        if (GameFinished || RoundBreak)
            return;
        timeOutLimit = ActiveZombieAmount == 0 ? timeOutLimit - Clock.DeltaTime : TimeOut;
        if (timeOutLimit >= 0)
            return;

        // A boss round that ends this way is played again.
        TimeOuts++;
        EndRound();
    }

    protected override void DecreaseActiveZombie(Enemy killed)
    {
        if (!Spawner.Forget(killed))
            return;
        ActiveZombieAmount--;
        if (!IsRoundCleared)
            return;
        BossRound.End(Round);
        EndRound();
    }

    private IEnumerable<Wait> FirstRound()
    {
        RoundIntervalItemRefresh();
        yield return Wait.Seconds(Game.RoundInterval);

        AS.PlayOnce(RoundStartSFX);
        yield return Wait.Seconds(FirstRoundSignalSeconds);

        (Round, hasBegun) = (Round + 1, true);
        BeginRound();
        Run(Spawner.SpawnZombie());
    }

    private void EndRound()
    {
        SkinlessRound.End(Round);
        FlamerRound.End(Round);
        (RoundBreak, RequiredZombies, RequiredBossZombies, timeOutLimit) = (true, 0, 0, TimeOut);
        Run(RoundTransition());
    }

    private IEnumerable<Wait> RoundTransition()
    {
        yield return Wait.Seconds(BreakDelaySeconds);

        Drops.BeginBreak();
        BreakBegan?.Invoke();
        foreach (var wait in CountDown(Game.RoundInterval))
            yield return wait;

        RoundIntervalItemRefresh();
        Round++;
        Game.Statistics.RecordRound(World.Scenes.ActiveIndex, Round);
        Values = curve.Grow(Values, Round);
        RoundBreak = false;
        BeginRound();
    }

    private void BeginRound()
    {
        if (CheckRoundExceptions(Game.WarmWelcome))
            Game.WarmWelcome = false;
        Require(IsBossRound ? BossRoundRules.Of[Map.BossType] : null);
        Spawner.ListZombies();
        AnnounceRound();
    }

    private void RoundIntervalItemRefresh()
    {
        Player.Equipment.Refill();
        if (Map11Script.Instance is { } shrine && Dice.OneIn(3))
            shrine.SpawnPerk();
    }

    private IEnumerable<Wait> CalculateTime()
    {
        // Counted from the start, since waits of a second each would lose a part of a frame every time.
        for (double start = Clock.Time; ; )
        {
            yield return Wait.Seconds((float)(start + GameTime + 1 - Clock.Time));
            GameTime++;
        }
    }
}
