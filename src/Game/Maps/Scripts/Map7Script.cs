using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Session.Evacuation;

namespace PaleTide.Game.Maps.Scripts;

/// <summary>
/// Knee Deep has no radio. The airboat's engine, propeller and blades lie about the camp; carried to it one at a time
/// and fitted, they make it whole, and then it can be started, which calls the evacuation. It is built for solo games.
/// </summary>
public sealed class Map7Script : QuestScript
{
    private const float BladeDegreesPerSecond = 1500;

    private bool isRunning;

    /// <summary>The script of the map that is being played, which is Knee Deep.</summary>
    public static Map7Script Boat => (Map7Script)Current;

    /// <summary>The engine, the propeller and the blades.</summary>
    public required IReadOnlyList<BoatPart> Parts { get; init; }

    public required Airboat Airboat { get; init; }

    /// <summary>Turn about their own X axis while the boat runs.</summary>
    public required SceneObject AirboatBlades { get; init; }

    /// <summary>Roars while the boat runs.</summary>
    public required AudioSource Engine { get; init; }

    /// <summary>The spray that the fan throws up behind the boat, shown while it runs.</summary>
    public required SceneObject PropellerVFX { get; init; }

    /// <summary>The part that is being carried to the boat; null when none is.</summary>
    public BoatPart? EquippedPart { get; private set; }

    public bool BoatIsAvailable => IsFinished;
    public bool EvacInProgress => EvacManager.Current.EvacInProgress;

    /// <summary>A carried part has to go to the boat before anything else.</summary>
    public override QuestPiece? PuzzlePiece => EquippedPart is null ? null : Airboat;

    protected override QuestReward Reward => QuestReward.None;

    public void StartEvacuation() => EvacManager.Current.LeaveByBoat();

    internal void Carry(BoatPart part) => EquippedPart = part;

    internal void FitCarriedPart()
    {
        var part = EquippedPart;
        EquippedPart = null;
        part?.Fit();
    }

    protected override IReadOnlyList<QuestStep> ListStages() => [new(Parts)];

    protected override void OnWake()
    {
        SetBoatParts();
        base.OnWake();
    }

    protected override void OnFrame()
    {
        bool runs = EvacInProgress && PlayerBase.Local is { IsAlive: true };
        if (runs != isRunning)
        {
            isRunning = runs;
            PropellerVFX.SetActive(runs);
            if (runs)
                Engine.Play();
            else
                Engine.Stop();
        }
        if (runs)
            AirboatBlades.Rotate(BladeDegreesPerSecond * Clock.DeltaTime, 0, 0);
    }

    private void SetBoatParts()
    {
        foreach (var part in Parts)
            part.Object.Parent!.PlaceAt(Dice.Pick(part.Places));
    }
}
