/*
 * A granted use ends in Vanish, which marks the piece done and deactivates its object.
 */
using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Maps.Pieces;

/// <summary>Something to find and take.</summary>
public sealed class Collectible : HandledPiece
{
    protected override PromptLine Line => PromptLine.TakePart;

    protected override void Apply() => Vanish();
}
