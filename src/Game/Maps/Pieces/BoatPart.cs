using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Maps.Pieces;

/// <summary>A part of the airboat. It is taken up, carried to the boat, and counts once it is fitted there.</summary>
public sealed class BoatPart : HandledPiece
{
    /// <summary>Where it may lie; it is put at one of them when the game begins.</summary>
    public required IReadOnlyList<SceneObject> Places { get; init; }

    /// <summary>The same part on the boat, shown once it is fitted.</summary>
    public required SceneObject Fitted { get; init; }

    /// <summary>A player carries one part at a time.</summary>
    public override bool CanUse => base.CanUse && Map7Script.Boat.EquippedPart is null;

    public override Prompt? PromptFor(PlayerBase player) =>
        CanUse ? new(PromptLine.TakePart)
        : base.CanUse ? new(PromptLine.CantCarryIt)
        : null;

    /// <summary>Puts it on the boat, on every client.</summary>
    internal void Fit()
    {
        IsDone = true;
        Fitted.SetActive(true);
        Report();
    }

    protected override void Apply()
    {
        Object.SetActive(false);
        Map7Script.Boat.Carry(this);
    }
}
