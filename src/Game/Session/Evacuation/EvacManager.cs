using PaleTide.Game.Online.Coop;

namespace PaleTide.Game.Session.Evacuation;

/// <summary>The way to win: once it is called, enemies come without end until its countdown runs out.</summary>
public sealed class EvacManager : Manager<EvacManager>, IShared
{
    private const float HelicopterSeconds = 15;
    private const float MissionCompleteSeconds = 4;
    private const float BoatMissionCompleteSeconds = 5;
    private const int XPPerPartyMember = 500;

    public required AudioSource AS { get; init; }

    /// <summary>Null on a map that is left by other means.</summary>
    public SceneObject? EvacHelicopter { get; init; }

    public Sound? ExfilIncomingSounds { get; init; }

    public bool EvacInProgress { get; private set; }
    public bool EvacCompleted { get; private set; }

    /// <summary>The seconds left.</summary>
    public float EvacuationTime { get; private set; }

    private bool CanBeCalled =>
        RoundManagerBase.Instance is { IsBossRound: false } && !EvacInProgress && !EvacCompleted;

    /// <summary>Starts the countdown for everyone, and says whether it could: a boss round cannot be run from.</summary>
    public bool InitiateEvac()
    {
        if (!CanBeCalled)
            return false;
        NetworkView.Of(this).Call(nameof(RPC_InitiateEvac), Target.Master);
        return true;
    }

    /// <summary>
    /// Starts Knee Deep's countdown by airboat. A boat is not a radio call, so a boss round does not stop it; there is
    /// a boat only when playing alone, so nobody else needs to hear of it.
    /// </summary>
    public void LeaveByBoat()
    {
        if (!EvacInProgress && !EvacCompleted)
            Begin(BoatMissionCompleteSeconds);
    }

    protected override void OnWake() => EvacHelicopter?.SetActive(false);

    // The master answers, since a boss round may have begun while the call was on its way.
    [Remote(Sender.Anyone)]
    private void RPC_InitiateEvac()
    {
        if (CanBeCalled && World.Network.IsMaster)
            NetworkView.Of(this).Call(nameof(RPC_BeginEvac), Target.All);
    }

    [Remote(Sender.Master)]
    private void RPC_BeginEvac() => Begin(MissionCompleteSeconds);

    private void Begin(float missionCompleteSeconds)
    {
        if (EvacInProgress || PlayerBase.Local is not { } player)
            return;

        if (GameManager.Current.IsMultiplayer)
            player.Score.RegisterXP(XPPerPartyMember * RoomManager.PlayerCount);
        if (EvacHelicopter is not null)
            AS.PlayOnce(ExfilIncomingSounds);
        (EvacInProgress, EvacuationTime) = (true, EvacTerms.Current.Seconds);
        RoundManagerBase.Current.SpawnWithoutEnd();
        Run(EvacCountdown(player, missionCompleteSeconds));
    }

    private IEnumerable<Wait> EvacCountdown(PlayerBase player, float missionCompleteSeconds)
    {
        while (true)
        {
            if (RoundManagerBase.Instance is not { GameFinished: false })
                yield break;
            EvacuationTime = MathF.Max(EvacuationTime - 1, 0);

            // A party takes its fallen along.
            bool canLeave = player.IsAlive || GameManager.Current.IsMultiplayer;
            if (canLeave && EvacuationTime <= HelicopterSeconds)
                EvacHelicopter?.SetActive(true);
            if (canLeave && EvacuationTime == 0)
                break;
            yield return Wait.Seconds(1);
        }
        Run(FinishGame(player, missionCompleteSeconds));
    }

    private IEnumerable<Wait> FinishGame(PlayerBase player, float missionCompleteSeconds)
    {
        (EvacInProgress, EvacCompleted) = (false, true);
        player.IsVulnerable = false;
        player.Interrupt();
        UIManager.Current.ToggleMissionCompleteMenu(true);
        player.Score.RegisterXP(EvacTerms.Current.Experience);
        yield return Wait.Seconds(missionCompleteSeconds);

        UIManager.Current.ToggleMissionCompleteMenu(false);
        GameManager.Current.Statistics.FinishedGames++;
        RoundManagerBase.Instance?.FinishMatch(evacuated: true);
    }
}
