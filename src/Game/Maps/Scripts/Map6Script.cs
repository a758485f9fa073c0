using PaleTide.Game.Maps.Pieces;

namespace PaleTide.Game.Maps.Scripts;

/// <summary>
/// Blinded: the station's truck will not start until the parts taken out of it are found about the station. Finding
/// the last gives nothing but the way out.
/// </summary>
public sealed class Map6Script : QuestScript
{
    public required IReadOnlyList<Collectible> AllCollectibles { get; init; }

    /// <summary>Heard in place of the map's stage sound when the last part is found.</summary>
    public required Sound ProgressSound { get; init; }

    public required AudioSource AS { get; init; }

    /// <summary>The truck can be started.</summary>
    public bool AllCollected => IsFinished;

    protected override QuestReward Reward => QuestReward.None;

    protected override IReadOnlyList<QuestStep> ListStages() => [new(AllCollectibles)];

    protected override void PlayStageSound() => AS.PlayVaried(ProgressSound);
}
