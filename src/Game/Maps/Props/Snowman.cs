/*
 * Works out a laser hit's damage where TakeHit runs, then sends it to all clients; each lowers its
 * own Health and, at zero, hides the object and has SnowmenManager check whether all have melted.
 */
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Maps.Props;

/// <summary>Melts under laser fire, and under nothing else.</summary>
public sealed class Snowman : Component, IDamageable
{
    public float Health { get; private set; } = 50000;

    public bool TakeHit(in Hit hit)
    {
        if (hit.Kind != HitKind.Laser)
            return false;
        var player = hit.Attacker;
        float critical = Dice.OneIn(player.CriticalHitFactor) ? player.Rules.CriticalMultiplier : 1;
        float damage = hit.Damage * GunHits.ZoneFactor(HitZoneKind.Body, hit.Upgraded) * critical;
        // Negative damage kills: it is sent as the remaining Health, since ReceiveDamage drops
        // amounts below zero.
        Object.Get<NetworkView>().Call(nameof(ReceiveDamage), Target.All, damage < 0 ? Health : damage);
        return true;
    }

    [Remote(Sender.Anyone)]
    private void ReceiveDamage(float damage)
    {
        // Hits that arrive after the melt are dropped, so it runs once; the negated test also
        // rejects NaN.
        if (Health == 0 || !(damage > 0))
            return;
        Health = MathF.Max(Health - damage, 0);
        if (Health > 0)
            return;
        Object.SetActive(false);
        ObjectPooler.Current.SnowDiggingVFXs.Show(Position);
        SnowmenManager.Instance?.CheckSnowmen();
    }
}
