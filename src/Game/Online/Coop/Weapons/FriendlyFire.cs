using PaleTide.Game.Weapons;

namespace PaleTide.Game.Online.Coop.Weapons;

/// <summary>Lets bullets hurt a team-mate, in a room that has chosen so. The wound is dealt on the victim's own client.</summary>
public sealed class FriendlyFire : Behaviour, IDamageable
{
    private const float DamageDivisor = 25;
    private const float MostDamage = 1000;

    private PlayerBase player = null!;

    public required NetworkView PV { get; init; }

    /// <summary>Switched off, on the layer of hit zones.</summary>
    public required Collider HitBox { get; init; }

    public bool TakeHit(in Hit hit)
    {
        if (hit.Kind is not (HitKind.Bullet or HitKind.Laser))
            return false;
        PV.Call(nameof(RPC_FriendlyFire), Target.Others, hit.Damage / DamageDivisor);
        return true;
    }

    protected override void OnWake()
    {
        player = Object.Get<PlayerBase>();
        Enabled = GameManager.Current.Multiplayer.FriendlyFire;
    }

    protected override void OnFrame() => HitBox.Enabled = player is { IsLocal: false, IsAlive: true };

    [Remote(Sender.Anyone)]
    private void RPC_FriendlyFire(float damage)
    {
        if (Enabled && damage is > 0 and <= MostDamage)
            player.TakenDamage(damage);
    }
}
