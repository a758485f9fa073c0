using PaleTide.Game.Maps.Scripts;

namespace PaleTide.Playtest.Piloting.Quests;

/// <summary>Says how a quest is getting on, and notices one that is not.</summary>
internal sealed class QuestWatch
{
    private const float StallSeconds = 1500;

    private (int Reward, int Stage) progress;
    private double changedAt;

    public static bool IsSolved => QuestScript.Instance is { IsFinished: true };

    /// <summary>Call inside the world. Returns why the run should be given up; null while it should not.</summary>
    public string? Look(World world)
    {
        if (MapSettings.Instance is null)
            return null;
        if (QuestScript.Instance is not { } quest)
            return "The map has no quest.";
        if (progress != (quest.RewardStage, quest.QuestStage))
        {
            (progress, changedAt) = ((quest.RewardStage, quest.QuestStage), world.Clock.Time);
            Harness.Say($"{changedAt:0.0} s, quest stage {quest.QuestStage}, {quest.RewardStage} rewards so far");
        }
        return world.Clock.Time - changedAt < StallSeconds
            ? null
            : $"The quest is stuck at stage {quest.QuestStage}, with [{string.Join(", ", quest.Pieces.Where(piece => !piece.IsDone).Select(piece => piece.Object.Name))}] left.";
    }
}
