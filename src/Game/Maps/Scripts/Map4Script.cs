using PaleTide.Game.Maps.Pieces;

namespace PaleTide.Game.Maps.Scripts;

/// <summary>Grief: find the bells, burn the body bags, shoot down the skulls and fill the collector.</summary>
public sealed class Map4Script : QuestScript
{
    public required IReadOnlyList<Collectible> AllCollectibles { get; init; }
    public required IReadOnlyList<Burnable> AllBurnables { get; init; }
    public required IReadOnlyList<Shootable> AllShootables { get; init; }
    public required IReadOnlyList<KillCollector> AllCollectors { get; init; }

    protected override QuestReward Reward => QuestReward.TwoStep;

    protected override IReadOnlyList<QuestStep> ListStages() =>
        [new(AllCollectibles), new(AllBurnables), new(AllShootables), new(AllCollectors)];
}
