/*
 * Sends a melee hit to the team-mates, as an impact through GunfireMirror and a swing through
 * Avatar, before the base class deals the wound, and takes the kills a module needs from the
 * weapon's co-op figure.
 */
using PaleTide.Game.Enemies.Zombies;
using PaleTide.Game.Online.Coop.Players;
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Online.Coop.Weapons;

/// <summary>A melee weapon of a co-op player. Its module acts on zombies only.</summary>
public sealed class MeleeOnline : Melee
{
    protected override int NeededKills => Info.CoopNeededKills;

    protected override void ApplyModule(Enemy enemy)
    {
        if (enemy is ZombieBase)
            base.ApplyModule(enemy);
    }

    protected override void Wound(HitZone zone, in Contact hit)
    {
        Player.Object.Get<GunfireMirror>().TellImpact(hit, zone.Vessel.Substance);
        Player.Object.Get<Avatar>().TellMelee(hit: true);
        base.Wound(zone, hit);
    }
}
