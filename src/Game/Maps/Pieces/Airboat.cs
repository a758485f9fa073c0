using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Session.Evacuation;

namespace PaleTide.Game.Maps.Pieces;

/// <summary>The way off Knee Deep. The parts are fitted to it one by one; once it is whole, it starts the evacuation.</summary>
public sealed class Airboat : HandledPiece
{
    private static Map7Script Boat => Map7Script.Boat;

    /// <summary>Fitting a part is the use that goes through the quest.</summary>
    public override bool CanUse => IsLive && Boat.EquippedPart is not null;

    protected override PromptLine Line => PromptLine.AddPart;

    public override Prompt? PromptFor(PlayerBase player) =>
        EvacManager.Current is { EvacInProgress: true } or { EvacCompleted: true } ? null
        : Boat.BoatIsAvailable ? Radio.Shortfall(player) ?? new(PromptLine.Use)
        : CanUse ? new(Line)
        : new(PromptLine.NeedParts);

    public override void Use(PlayerBase player)
    {
        if (Boat.BoatIsAvailable)
            Boat.StartEvacuation();
        else
            base.Use(player);
    }

    protected override void Apply() => Boat.FitCarriedPart();
}
