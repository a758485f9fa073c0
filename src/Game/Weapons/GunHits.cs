/*
 * Receives the contacts that GunShots finds and splits them into enemies and scenery. Bullets look
 * for a HitZone, while rails and bolts look for the Enemy itself. For an enemy, RollDamage counts
 * the hit, shows the marker and works out the damage; a death is then counted as a kill, and a
 * bullet's survivor gets the gun's element. The tally is passed by reference, because GunShots
 * shares one among all the hits of a shot and credits it afterwards.
 */
using PaleTide.Game.Enemies.Zombies;

namespace PaleTide.Game.Weapons;

/// <summary>Turns what a gun's shot has struck into damage, and counts it in the shot's tally.</summary>
internal sealed class GunHits(WeaponBase gun)
{
    private const float UpgradeZoneBonus = 0.5f;

    /// <summary>
    /// An upgrade raises the head from 3 to 3.5 and the body from 2 to 2.5, but leaves other zones
    /// at 1.
    /// </summary>
    public static float ZoneFactor(HitZoneKind zone, bool isUpgraded)
    {
        float bonus = isUpgraded ? UpgradeZoneBonus : 0;
        return zone switch
        {
            HitZoneKind.Head => 3 + bonus,
            HitZoneKind.Body => 2 + bonus,
            _ => 1,
        };
    }

    public void ApplyBulletDamage(in Contact hit, ref Tally tally)
    {
        // Without a zone it is scenery, which adds no hit to the tally.
        if (hit.Object.Find<HitZone>() is not { } zone)
        {
            HitScenery(hit, gun.Info.Element == GunElement.Laser ? HitKind.Laser : HitKind.Bullet);
            Impacts.CreateBulletVFX(hit);
            return;
        }
        var enemy = zone.Vessel;
        Impacts.CreateWound(hit, enemy);
        zone.ReceiveDamage(RollDamage(zone.Kind, ref tally), gun.Player);
        // Must be read after the damage: the element is for survivors only, and a kill is counted
        // only for the dead.
        if (enemy.IsAlive)
        {
            ApplyElement(zone);
            return;
        }
        enemy.CountKill(ref tally, gun.Player, headshot: zone.Kind == HitZoneKind.Head);
        if (gun.Info.Element == GunElement.Laser)
            enemy.Explode();
    }

    public void ApplyRailDamage(in Contact hit, ref Tally tally)
    {
        if (hit.Object.Find<Enemy>() is not { } enemy)
        {
            HitScenery(hit, HitKind.Rail);
            return;
        }

        // A barrel nearer the gun may have killed it since the sweep.
        if (!enemy.IsAlive)
            return;
        // Rolled even when its value goes unused, because the roll also counts the hit and shows
        // the marker. Ordinary enemies explode whatever the damage; a boss takes its own rail
        // damage, or else this body shot.
        float bodyShot = RollDamage(HitZoneKind.Body, ref tally);
        if (enemy.IsBoss)
            enemy.ReceiveDamage(enemy.RailDamage ?? bodyShot, gun.Player);
        else
            enemy.Explode();
        if (!enemy.IsAlive)
            enemy.CountKill(ref tally, gun.Player);
    }

    private void HitScenery(in Contact hit, HitKind kind)
    {
        // Scenery gets the gun's plain damage, with no zone or critical factor. The marker shows
        // only if the target answers true, which Barrel never does.
        if (hit.Object.FindAbove<IDamageable>()?.TakeHit(new(gun.Player, kind, gun.Damage, gun.Upgraded)) == true)
            gun.Player.Arsenal.PlayHitMarker();
    }

    private float RollDamage(HitZoneKind zone, ref Tally tally)
    {
        var player = gun.Player;
        bool isCritical = gun.Dice.OneIn(player.CriticalHitFactor);
        tally.AddHit();
        player.Arsenal.PlayHitMarker(isCritical);
        // Returned without factors, since receivers such as Barrel recognise this value by
        // comparing it for equality.
        if (gun.Damage == Damages.Outright)
            return Damages.Outright;

        // With 100 damage, an upgraded gun's head shot deals 100 * 3.5 = 350 before any critical
        // multiplier.
        return gun.Damage * ZoneFactor(zone, gun.Upgraded) * (isCritical ? player.Rules.CriticalMultiplier : 1);
    }

    private void ApplyElement(HitZone zone)
    {
        var enemy = zone.Vessel;
        bool isZombie = enemy is ZombieBase;
        bool isBodyShot = zone.Kind == HitZoneKind.Body;
        bool isShielded = !isZombie && zone.Kind == HitZoneKind.Head;
        // The head of an enemy that is no zombie keeps the ice out, and so does a body shot on an
        // enemy in flames.
        if (gun.Info.Element == GunElement.Ice && !isShielded && !(isBodyShot && enemy.IsFlamed))
            enemy.Freeze(gun.Stats.FreezeTime);
        if (gun.Info.Element != GunElement.Electricity || isShielded && !gun.ShocksThroughHeads)
            return;
        // The upgrade matters only for a zombie's body. A hit elsewhere, or on another kind of
        // enemy, gives 5 seconds and 100 either way.
        var (seconds, damage) = (isZombie && isBodyShot, gun.Upgraded) switch
        {
            (true, true) => (6, 500),
            (true, false) => (4, 250),
            _ => (5, 100),
        };
        enemy.Electrify(seconds, damage, gun.Player);
    }
}
