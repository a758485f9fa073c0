using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Maps.Pieces;

/// <summary>A piece that is worked with the action input.</summary>
public abstract class HandledPiece : QuestPiece, IStation
{
    protected virtual PromptLine Line => PromptLine.Use;

    public virtual Prompt? PromptFor(PlayerBase player) => CanUse ? new(Line) : null;

    public virtual void Use(PlayerBase player)
    {
        player.PlaySound(player.Sounds.PickUpSFX);
        Interact();
    }
}
