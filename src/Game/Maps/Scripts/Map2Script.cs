using PaleTide.Game.Maps.Pieces;

namespace PaleTide.Game.Maps.Scripts;

/// <summary>Buried: paid travel between the cemetery and the tunnels, and a quest that begins with digging.</summary>
public sealed class Map2Script : TwoAreaScript
{
    private const float TravelSeconds = 1.5f;
    private const int CollectingStage = 1;
    private const int SpadeLevel = 1;

    private PlayerBase? player;

    public required IReadOnlyList<Diggable> AllDiggables { get; init; }
    public required IReadOnlyList<Collectible> AllCollectibles { get; init; }
    public required IReadOnlyList<RitualArea> AllRitualAreas { get; init; }
    public required IReadOnlyList<Shootable> AllShootables { get; init; }
    public required IReadOnlyList<KillCollector> AllCollectors { get; init; }

    protected override QuestReward Reward => QuestReward.Übermensch;

    protected override IReadOnlyList<QuestStep> ListStages() =>
        [new(AllDiggables), new(AllCollectibles), new(AllRitualAreas), new(AllShootables), new(AllCollectors)];

    protected override IEnumerable<Wait> AwaitDeparture() => [BossRoundsEnd, Wait.Seconds(TravelSeconds)];

    protected override void OnFrame()
    {
        if (PlayerBase.Local is { } local && local != player)
            (player = local).Arsenal.MeleeUpgraded += OnMeleeUpgraded;
    }

    private void OnMeleeUpgraded(int level)
    {
        if (level == SpadeLevel)
            EndStage(CollectingStage);
    }
}
