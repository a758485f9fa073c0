using PaleTide.Game.Maps.Pieces;

namespace PaleTide.Game.Maps.Scripts;

/// <summary>
/// Oasis: each area has a plate for every member of the party, and holding them all for 3 s sends the party to the
/// other. The quest waits for the first arrival in the temple, and solving it opens the hidden map.
/// </summary>
public sealed class OasisScript : TwoAreaScript
{
    private const float TeleportSeconds = 3;
    private const int Temple = 1;

    public required IReadOnlyList<Collectible> AllCollectibles { get; init; }
    public required IReadOnlyList<RitualArea> AllRitualAreas { get; init; }
    public required IReadOnlyList<Shootable> AllShootables { get; init; }
    public required IReadOnlyList<KillCollector> AllCollectors { get; init; }

    public IReadOnlyList<PressurePlate> AllPlatesOasis => PlatesOf(Areas[0]);
    public IReadOnlyList<PressurePlate> AllPlatesTemple => PlatesOf(Areas[Temple]);

    protected override QuestReward Reward => QuestReward.TwoStep;
    protected override int? QuestArea => Temple;

    // Stepping off during the wait calls the move off.
    protected override bool ExitMustBeHeld => true;

    protected override IReadOnlyList<QuestStep> ListStages() =>
        [QuestStep.Waiting, new(AllCollectibles), new(AllRitualAreas), new(AllShootables), new(AllCollectors)];

    protected override IEnumerable<Wait> AwaitDeparture() => [BossRoundsEnd, Wait.Seconds(TeleportSeconds)];

    private int platesInUse;

    protected override void OnWake()
    {
        base.OnWake();
        platesInUse = GameManager.Current.PartySize;
        ShowPlates();
    }

    // One who leaves takes their plate along, or those who are left could never move on.
    protected override void OnFrame()
    {
        if (GameManager.Current.PartySize >= platesInUse)
            return;
        platesInUse = GameManager.Current.PartySize;
        ShowPlates();
        CheckExit(Here);
    }

    // The first plate of each area is always in use; a plate that is hidden counts as held.
    private void ShowPlates()
    {
        foreach (var plates in new[] { AllPlatesOasis, AllPlatesTemple })
            for (int index = 1; index < plates.Count; index++)
                plates[index].Object.SetActive(index < platesInUse);
    }

    // Stored at once, so that it holds even if the game is left right after.
    protected override void OnCompleted() => GameManager.Current.Statistics.IsTempleUnlocked = true;

    private static PressurePlate[] PlatesOf(MapArea area) => [.. area.Exit.OfType<PressurePlate>()];
}
