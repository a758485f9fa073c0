using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Maps.Pieces;

/// <summary>Sells the party a passage to the map's other area. It is done, and so locked, until the trip is over.</summary>
public sealed class TravelArea : HandledPiece
{
    private const float RestSeconds = 2;

    private double lockedUntil;

    public required float TravelCost { get; init; }

    public override bool CanUse => base.CanUse && Clock.Time >= lockedUntil;

    public override Prompt? PromptFor(PlayerBase player) => CanUse ? new(PromptLine.Travel, TravelCost) : null;

    public override void Use(PlayerBase player)
    {
        if (player.Wallet.TryPay(TravelCost))
            Interact();
    }

    public override void Reset() => (IsDone, lockedUntil) = (false, Clock.Time + RestSeconds);

    protected override void Apply() => IsDone = true;
}
