using PaleTide.Game.Online.Coop.Enemies;
using PaleTide.Game.Online.Session;
using PaleTide.Game.Session.Evacuation;

namespace PaleTide.Game.Online.Coop.Rounds;

/// <summary>Runs the rounds of a co-op game. The master client's copy decides, and every copy shows what it is told.</summary>
public sealed class RoundManagerOnline : RoundManagerBase
{
    private const int FlamerGap = 3;
    private const float PurgeDamage = -100;

    private bool sparesBoss;

    public RoundManagerOnline() => Spawner = new(this);

    /// <summary>Null in the menu and in a solo game, and until the master's has arrived.</summary>
    public static new RoundManagerOnline? Instance => RoundManagerBase.Instance as RoundManagerOnline;

    public static new RoundManagerOnline Current => (RoundManagerOnline)RoundManagerBase.Current;

    public required NetworkView PV { get; init; }
    public required Party Party { get; init; }
    public required TeamPowerUps PowerUps { get; init; }

    /// <summary>The templates of the zombies that come in every round.</summary>
    public required IReadOnlyList<string> AllZombies { get; init; }

    public SpawnerOnline Spawner { get; }

    /// <summary>The master has seen every player arrive.</summary>
    public bool GameStarted { get; private set; }

    /// <summary>How many enemies the master has given up on, because they could not get to anyone.</summary>
    public int TimeOuts { get; internal set; }

    public override bool HasInstaKill => PlayerBase.Local?.PowerUps.HasInstaKill == true;

    public override EvacTerms EvacTerms => Party.EvacTerms;

    protected override SpecialRound FlamerRound { get; } = new(first: 6, period: 6);

    private static RoomSettings Settings => GameManager.Current.Multiplayer;

    public void ConfirmAllPlayersHere()
    {
        if (!PV.IsMine || GameStarted)
            return;
        Log.Information("Confirmed");
        GameStarted = true;
        Run(FirstRound());
    }

    public override PlayerBase? Beneficiary(PlayerBase? owner) => owner.OrNull();

    // Whoever works the radio, the team's kills and points count.
    public override (int Kills, float Points) EvacProgress(PlayerBase player) => (Party.TotalKills, Party.TotalPoints);

    public override void FinishMatch(bool evacuated) => Party.CallGameOver(evacuated);

    /// <summary>
    /// Run on the master. A co-op purge takes the zombies alone, whatever the rank: hellhounds and bosses stay. Its
    /// negative damage kills on every copy and credits nobody.
    /// </summary>
    public override void Purge(bool all)
    {
        foreach (var zombie in World.All<ZombieOnline>().ToList())
            zombie.ReceiveDamage(PurgeDamage);
    }

    public override void ClearAllZombies()
    {
        if (PV.IsMine)
            Spawner.ClearZombies();
    }

    // One who has fallen comes back at the map's spawn point, wherever that is by then.
    public override void TeleportParty(Vector3 point)
    {
        if (PlayerBase.Local is { IsAlive: true } player)
            player.Teleport(point + MapSettings.Formation[GameManager.Current.RoomPlayerID]);
    }

    internal void TellCount(int count) => PV.Call(nameof(RPC_ZombiesText), Target.All, count);

    internal void Finish()
    {
        GameFinished = true;
        StopAllRoutines();
    }

    protected override void OnWake() => (Values, sparesBoss) = (CoopCurve.Start, Settings.WarmWelcome);

    protected override void DecreaseActiveZombie(Enemy killed)
    {
        if (!Spawner.Forget(killed) || !IsRoundCleared)
            return;

        SkinlessRound.End(Round);
        FlamerRound.End(Round, gap: IsBossRound ? null : FlamerGap);
        PV.Call(nameof(RPC_Round), Target.All);
    }

    private IEnumerable<Wait> FirstRound()
    {
        yield return Wait.Seconds(Settings.RoundInterval);
        PV.Call(nameof(RPC_RoundChangeSFX), Target.All, 0);
        yield return Wait.Seconds(FirstRoundSignalSeconds);

        SkipWave(Settings.StartingRound - 1);
        Round++;
        BeginRound();
        Run(Spawner.SpawnZombie());
    }

    private void SkipWave(int amount)
    {
        for (int skipped = 0; skipped < amount; skipped++)
        {
            if (Round + 1 == BossRound.Next)
                Log.Information("its boss round");
            SkipRound();
            PV.Call(nameof(RPC_ZombieValues), Target.All);
        }
    }

    private IEnumerable<Wait> RoundTransition()
    {
        yield return Wait.Seconds(BreakDelaySeconds);
        PlayerBase.Local?.Equipment.Refill();
        if (Map.PickGiftPoint() is { } gift)
            TeamDrops.Drop(gift);

        foreach (var wait in CountDown(Settings.RoundInterval))
            yield return wait;

        if (!PV.IsMine)
            yield break;
        Round++;
        PV.Call(nameof(RPC_ZombieValues), Target.All);
        BeginRound();
    }

    private void BeginRound()
    {
        LogFlamerRound();
        if (CheckRoundExceptions(sparesBoss))
            sparesBoss = false;
        if (IsBossRound)
            PV.Call(nameof(SetBossText), Target.All);

        Require(IsBossRound ? CoopCurve.BossRound(Map.BossType, RoomManager.PlayerCount) : null);
        Spawner.ListZombies();
        PV.Call(nameof(RPC_UpdateRoundText), Target.All, Round);
    }

    // A host's log then tells a flamer round that the map forbids from one that never fell due.
    private void LogFlamerRound()
    {
        if (Round != FlamerRound.Next)
        {
            Log.Information("false 2");
            return;
        }
        Log.Information("it is flamer round");
        Log.Information(Map.Flamers ? "the real flamer round" : "false 1");
    }

    [Remote(Sender.Master)]
    private void RPC_ZombieValues() => Values = CoopCurve.Grow(Values, Round, RoomManager.PlayerCount);

    [Remote(Sender.Master)]
    private void RPC_RoundChangeSFX(int kind) => AS.PlayOnce(kind == 0 ? RoundStartSFX : null);

    [Remote(Sender.Master)]
    private void SetBossText() => BossRound.IsOn = true;

    [Remote(Sender.Master)]
    private void RPC_UpdateRoundText(int round)
    {
        (Round, RoundBreak) = (Math.Max(round, 1), false);
        AnnounceRound();
    }

    [Remote(Sender.Master)]
    private void RPC_ZombiesText(int count) => ActiveZombieAmount = Math.Clamp(count, 0, SpawnerOnline.MaxZombieAmount);

    [Remote(Sender.Master)]
    private void RPC_Round()
    {
        if (RoundBreak || GameFinished)
            return;
        BossRound.End(Round);
        RoundBreak = true;
        Run(RoundTransition());
    }
}
