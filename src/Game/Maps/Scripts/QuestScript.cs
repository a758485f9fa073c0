using PaleTide.Game.Maps.Pieces;

namespace PaleTide.Game.Maps.Scripts;

/// <summary>
/// The stage machine of every quest. A map's script lists its stages and adds its own events. Each client runs a copy,
/// and they agree because all that moves them comes from the master client, in one order.
/// </summary>
public abstract class QuestScript : Manager<QuestScript>
{
    private const string RewardGun = "Evaporator";

    public IReadOnlyList<QuestStep> Stages => field ??= ListStages();
    public int QuestStage { get; private set; }

    /// <summary>1 once the first of two rewards has been given.</summary>
    public int RewardStage { get; private set; }

    public bool IsFinished => QuestStage >= Stages.Count;

    /// <summary>The pieces of the present stage, done or not.</summary>
    public IReadOnlyList<QuestPiece> Pieces => IsFinished ? [] : Stages[QuestStage].Pieces;

    /// <summary>The piece to use next in a puzzle that is no stage of the quest; null when there is none.</summary>
    public virtual QuestPiece? PuzzlePiece => null;

    protected abstract QuestReward Reward { get; }

    protected NetworkView View => Object.Get<NetworkView>();

    protected abstract IReadOnlyList<QuestStep> ListStages();

    /// <summary>Called on every client each time that the last stage ends, before the reward.</summary>
    protected virtual void OnCompleted() { }

    protected virtual void PlayStageSound() => MapSettings.Current.PlayStageSound();

    /// <summary>Ends a stage for everybody, if the quest is at it. Any client may call this, and more than once.</summary>
    protected void EndStage(int stage) => View.Call(nameof(RequestEnd), Target.Master, stage);

    protected override void OnWake()
    {
        foreach (var piece in Stages.SelectMany(stage => stage.Pieces))
            piece.Used += CheckPieces;
        ShowFirstStage();
    }

    private void ShowFirstStage()
    {
        foreach (var piece in Stages.SelectMany(stage => stage.Pieces))
            piece.Object.SetActive(Pieces.Contains(piece));
    }

    private void CheckPieces()
    {
        if (Pieces.Count > 0 && Pieces.All(piece => piece.IsDone))
            NextStage();
    }

    [Remote(Sender.Anyone)]
    private void RequestEnd(int stage)
    {
        if (World.Network.IsMaster && stage == QuestStage && !IsFinished)
            View.Call(nameof(CutStageShort), Target.All);
    }

    [Remote(Sender.Master)]
    private void CutStageShort()
    {
        if (IsFinished)
            return;
        foreach (var piece in Pieces.Where(piece => !piece.IsDone))
            piece.Object.SetActive(false);
        NextStage();
    }

    private void NextStage()
    {
        PlayStageSound();
        QuestStage++;
        if (IsFinished)
        {
            OnCompleted();
            GiveReward(PlayerBase.Local);
            return;
        }
        foreach (var piece in Pieces)
            piece.Object.SetActive(true);
        Stages[QuestStage].Begin?.Invoke();
    }

    private void GiveReward(PlayerBase? player)
    {
        if (Reward == QuestReward.TwoStep && RewardStage == 0)
        {
            RewardStage = 1;
            player?.Arsenal.GetWeapon(RewardGun);
            ResetQuest();
        }
        else if (Reward != QuestReward.None)
            player?.Perks.Übermensch();
    }

    private void ResetQuest()
    {
        QuestStage = 0;
        ShowFirstStage();
        foreach (var piece in Stages.SelectMany(stage => stage.Pieces))
            piece.Reset();
    }
}
