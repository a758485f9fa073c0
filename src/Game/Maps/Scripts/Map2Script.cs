using PaleTide.Game.Maps.Pieces;

namespace PaleTide.Game.Maps.Scripts;

/// <summary>Buried: paid travel between the cemetery and the tunnels, and a quest that begins with digging.</summary>
public sealed class Map2Script : TwoAreaScript
{
    private const float TravelSeconds = 1.5f;
    private const int CollectingStage = 1;

    /// <summary>The stages at which respects are paid at the first memorial and at the second.</summary>
    private static readonly int[] MourningStages = [CollectingStage, 3];

    private PlayerBase? player;

    public required IReadOnlyList<Diggable> AllDiggables { get; init; }
    public required IReadOnlyList<Collectible> AllCollectibles { get; init; }
    public required IReadOnlyList<RitualArea> AllRitualAreas { get; init; }
    public required IReadOnlyList<Shootable> AllShootables { get; init; }
    public required IReadOnlyList<KillCollector> AllCollectors { get; init; }

    /// <summary>Graves that ask for respect at a stage of the quest; it goes on without them.</summary>
    public required IReadOnlyList<Memorial> Memorials { get; init; }

    protected override QuestReward Reward => QuestReward.Übermensch;

    protected override IReadOnlyList<QuestStep> ListStages() =>
        [new(AllDiggables), new(AllCollectibles), new(AllRitualAreas), new(AllShootables), new(AllCollectors)];

    protected override IEnumerable<Wait> AwaitDeparture() => [BossRoundsEnd, Wait.Seconds(TravelSeconds)];

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var (memorial, stage) in Memorials.Zip(MourningStages))
            memorial.IsDue = () => QuestStage == stage;
    }

    protected override void OnFrame()
    {
        if (PlayerBase.Local is { } local && local != player)
            (player = local).Arsenal.MeleeUpgraded += OnMeleeUpgraded;
    }

    private void OnMeleeUpgraded(int level)
    {
        if (level == Diggable.SpadeLevel)
            EndStage(CollectingStage);
    }
}
