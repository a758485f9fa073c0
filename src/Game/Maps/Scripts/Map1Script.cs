using PaleTide.Game.Maps.Pieces;

namespace PaleTide.Game.Maps.Scripts;

/// <summary>House: dials lead to the substation, whose levers lead back and start the quest; buttons open a door.</summary>
public sealed class Map1Script : TwoAreaScript
{
    private const float TeleportSeconds = 3;

    public required IReadOnlyList<Collectible> AllCollectibles { get; init; }
    public required IReadOnlyList<Destructible> AllDestructibles { get; init; }
    public required IReadOnlyList<KillCollector> AllCollectors { get; init; }

    /// <summary>In the order in which they have to be pressed.</summary>
    public required IReadOnlyList<DoorButton> Buttons { get; init; }

    public required Door MetalDoor { get; init; }

    /// <summary>The right presses so far. A wrong one changes nothing.</summary>
    public int ButtonPhase { get; private set; }

    public override QuestPiece? PuzzlePiece => Buttons.ElementAtOrDefault(ButtonPhase);

    protected override QuestReward Reward => QuestReward.TwoStep;
    protected override int? QuestArea => 0;

    protected override IReadOnlyList<QuestStep> ListStages() =>
        [QuestStep.Waiting, new(AllCollectibles), new(AllDestructibles), new(AllCollectors)];

    protected override IEnumerable<Wait> AwaitDeparture() => [Wait.Seconds(TeleportSeconds)];

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var button in Buttons)
            button.Used += () => EnableButton(button);
    }

    private void EnableButton(DoorButton pressed)
    {
        if (pressed != PuzzlePiece || ++ButtonPhase < Buttons.Count)
            return;
        foreach (var button in Buttons)
            button.Retire();
        MetalDoor.Remove();
    }
}
