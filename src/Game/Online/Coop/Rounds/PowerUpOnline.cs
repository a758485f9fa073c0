/*
 * Lets any client claim a shared pickup while only one copy decides. A touch sends Interacted to
 * the master, and there the copy that owns the view activates the kind through the round manager's
 * TeamPowerUps, then destroys the object over the network. TeamDrops calls Announce right after
 * creating it, so that each copy sets up the same kind.
 */
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Online.Coop.Rounds;

/// <summary>A power-up that every client sees. Whoever touches it asks the master, who grants it once.</summary>
public sealed class PowerUpOnline : PowerUp
{
    private bool isTaken;

    public required NetworkView PV { get; init; }

    protected override float SpinSpeed => 80;

    protected override void GiveTo(PlayerBase player) => PV.Call(nameof(Interacted), Target.Master);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (DestroyTime == 0 && PV.IsMine)
            World.Network.Destroy(PV);
    }

    internal void Announce(PowerUpKind? kind)
    {
        if (kind == PowerUpKind.LeadFest)
            PV.Call(nameof(SetUpLeadFest), Target.All);
        else if (kind == PowerUpKind.FreePerk)
            PV.Call(nameof(SetUpBottle), Target.All);
        else
            PV.Call(nameof(SetUpRandom), Target.All, (int?)kind ?? Dice.Range(0, AllPowerUps.Count));
    }

    [Remote(Sender.Master)]
    private void SetUpRandom(int powerupid)
    {
        if (AllPowerUps.ContainsKey((PowerUpKind)powerupid))
            SetUp((PowerUpKind)powerupid);
    }

    [Remote(Sender.Master)]
    private void SetUpLeadFest() => SetUpMaxAmmo();

    [Remote(Sender.Anyone)]
    private void Interacted()
    {
        // Two players can touch it before the destruction reaches them; the second request finds
        // isTaken set and grants nothing.
        if (isTaken || !PV.IsMine)
            return;
        isTaken = true;
        RoundManagerOnline.Current.PowerUps.Activate(CurrentPowerUp);
        World.Network.Destroy(PV);
    }
}
