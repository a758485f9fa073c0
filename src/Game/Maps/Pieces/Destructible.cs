/*
 * Turns a blast into a networked use; applying it hides the piece and shows a harmless explosion
 * in its place.
 */
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Maps.Pieces;

/// <summary>Something that only a blast destroys.</summary>
public sealed class Destructible : QuestPiece, IBlastable
{
    public void TakeBlast() => Interact();

    protected override void Apply()
    {
        Vanish();
        Explosion.SetOff(Position, Blast.Harmless);
    }
}
