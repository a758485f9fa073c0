/*
 * Runs the anger routine only on the copy that owns the network view, and turns each change of
 * rage or berserk state into a call to every copy, which then applies the base class's version.
 */
using PaleTide.Game.Enemies.Bosses;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Online.Coop.Enemies;

/// <summary>The Annihilator of a co-op game, who roars when the master's copy does.</summary>
public sealed class SkeletonZombieBossOnline : SkeletonBase
{
    public override float? RailDamage => 5000;

    private NetworkView PV => Object.Get<NetworkView>();

    protected override bool Ignores(float damage) => damage < 1;

    protected override void OnInitialized()
    {
        if (PV.IsMine)
            Run(GetAngry(RollCalm()));
    }

    protected override void SetRaging(bool raging) => PV.Call(nameof(RPC_Rage), Target.All, raging);

    protected override void SetBerserk(bool berserk) => PV.Call(nameof(RPC_Berserk), Target.All, berserk);

    protected override void PowerUpCheck(PlayerBase? killer)
    {
        TeamDrops.Drop(DropPlace, PowerUpKind.LeadFest);
        TeamDrops.CheckLoot(killer, DropPlace);
    }

    /// <summary>
    /// It calls the base method because the override here would send the call again instead of
    /// applying the state.
    /// </summary>
    [Remote(Sender.Master)]
    private void RPC_Rage(bool rage) => base.SetRaging(rage);

    [Remote(Sender.Master)]
    private void RPC_Berserk(bool berserk) => base.SetBerserk(berserk);
}
