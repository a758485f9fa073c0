/*
 * Sends each warp from the copy that owns the network view to every copy, itself included, where
 * RPC_Warp does the actual move. Drops and loot are left to TeamDrops.
 */
using PaleTide.Game.Enemies.Bosses;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Online.Coop.Enemies;

/// <summary>The goatman of a co-op game, whom only bullets hurt. The master's difficulty and warps hold for all.</summary>
public sealed class GoatmanOnline : GoatmanBase
{
    public override bool TakesBlastDamage => false;
    public override float? RailDamage => 0;

    private NetworkView PV => Object.Get<NetworkView>();

    protected override bool Ignores(float damage) => damage < 1;

    protected override void WarpTo(Vector3 place)
    {
        if (PV.IsMine)
            PV.Call(nameof(RPC_Warp), Target.All, place);
    }

    protected override void PowerUpCheck(PlayerBase? killer)
    {
        TeamDrops.Drop(DropPlace, PowerUpKind.FreePerk);
        TeamDrops.CheckLoot(killer, DropPlace);
    }

    [Remote(Sender.Master)]
    private void RPC_Warp(Vector3 place)
    {
        // A copy that has died by the time the call arrives keeps its place.
        if (IsAlive)
            base.WarpTo(place);
    }
}
