using PaleTide.Game.Weapons;

namespace PaleTide.Game.Maps.Pieces;

/// <summary>A target that only the bullets of an upgraded gun can break.</summary>
public sealed class Shootable : QuestPiece, IDamageable
{
    public bool TakeHit(in Hit hit)
    {
        if (!CanUse || hit is not { Upgraded: true, Kind: HitKind.Bullet or HitKind.Laser })
            return false;
        Interact();
        return true;
    }

    protected override void Apply()
    {
        Vanish();
        ObjectPooler.Current.RedMistVFXs.Show(Position);
    }
}
