/*
 * Supplies the launch step that WeaponBase leaves abstract: a pooled grenade, if one is given,
 * gets a launcher blast owned by the player.
 */
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Weapons;

/// <summary>A gun of the solo player.</summary>
public sealed class Weapon : WeaponBase
{
    protected internal override void Launch(Vector3 position, Quaternion rotation)
    {
        var blast = Blast.Launched(Stats, Player.Equipment.GrenadeModule);
        ObjectPooler.Current.Grenades.Show(position, rotation)?.SetUp(blast with { Owner = Player }, launcher: true);
    }
}
