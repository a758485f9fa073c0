namespace PaleTide.Game.Session.Evacuation;

/// <summary>The way to win: once it is called, enemies come without end until its countdown runs out.</summary>
public sealed class EvacManager : Manager<EvacManager>
{
    private const float HelicopterSeconds = 15;
    private const float MissionCompleteSeconds = 4;

    public required AudioSource AS { get; init; }

    /// <summary>Null on a map that is left by other means.</summary>
    public SceneObject? EvacHelicopter { get; init; }

    public Sound? ExfilIncomingSounds { get; init; }

    public bool EvacInProgress { get; private set; }
    public bool EvacCompleted { get; private set; }

    /// <summary>The seconds left.</summary>
    public float EvacuationTime { get; private set; }

    /// <summary>Starts the countdown, and says whether it did: a boss round cannot be run from.</summary>
    public bool InitiateEvac()
    {
        if (RoundManagerBase.Current.IsBossRound || EvacInProgress || EvacCompleted)
            return false;
        if (EvacHelicopter is not null)
            AS.PlayOnce(ExfilIncomingSounds);
        (EvacInProgress, EvacuationTime) = (true, EvacTerms.Current.Seconds);
        RoundManagerBase.Current.SpawnWithoutEnd();
        Run(EvacCountdown(PlayerBase.Local!));
        return true;
    }

    protected override void OnWake() => EvacHelicopter?.SetActive(false);

    private IEnumerable<Wait> EvacCountdown(PlayerBase player)
    {
        while (true)
        {
            if (RoundManagerBase.Current.GameFinished)
                yield break;
            EvacuationTime = MathF.Max(EvacuationTime - 1, 0);
            if (player.IsAlive && EvacuationTime <= HelicopterSeconds)
                EvacHelicopter?.SetActive(true);
            if (player.IsAlive && EvacuationTime == 0)
                break;
            yield return Wait.Seconds(1);
        }
        Run(FinishGame(player));
    }

    private IEnumerable<Wait> FinishGame(PlayerBase player)
    {
        (EvacInProgress, EvacCompleted) = (false, true);
        player.IsVulnerable = false;
        player.Interrupt();
        UIManager.Current.ToggleMissionCompleteMenu(true);
        player.Score.RegisterXP(EvacTerms.Current.Experience);
        yield return Wait.Seconds(MissionCompleteSeconds);

        UIManager.Current.ToggleMissionCompleteMenu(false);
        GameManager.Current.Statistics.FinishedGames++;
        PlayerController.Instance?.GameOver(evacuated: true);
    }
}
