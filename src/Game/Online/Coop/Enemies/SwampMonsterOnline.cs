using PaleTide.Game.Enemies.Bosses;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Online.Coop.Enemies;

/// <summary>The Archura of a co-op game. One that has fallen back makes its stand there.</summary>
public sealed class SwampMonsterOnline : DrownerBase
{
    public override float? RailDamage => 0;

    protected override float MaxHealth => float.MaxValue;

    // Once it has fallen back, what is left of its path says nothing of where its target is.
    protected override bool CanReach(IQuarry target) =>
        IsFallingBack ? Position.DistanceTo(target.Object.Position) < DealDamageDistance : base.CanReach(target);

    protected override void DistanceCheck()
    {
        if (Object.Get<NetworkView>() is { IsMine: true } view)
            view.Call(nameof(SetMovementAnimations), Target.All, IsFarOff);
    }

    [Remote(Sender.Master)]
    protected override void SetMovementAnimations(bool running) => base.SetMovementAnimations(running);

    protected override void PowerUpCheck(PlayerBase? killer) => TeamDrops.Drop(DropPlace, PowerUpKind.LeadFest);
}
