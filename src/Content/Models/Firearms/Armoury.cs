/*
 * Builds the design of each listed gun once, on first use of the class, and hands it out by weapon
 * name. Design makes an empty GunDesign, the paired method shapes it in place, and the result is
 * stored, so callers of Named share one object for each gun.
 */
using PaleTide.Content.Models.Firearms.Kit;
using PaleTide.Content.Tables;
using PaleTide.Game.Weapons;

namespace PaleTide.Content.Models.Firearms;

/// <summary>The design of every gun in <see cref="Guns"/>.</summary>
public static class Armoury
{
    /// <summary>
    /// The weapon name is the key, so listing a gun twice makes ToDictionary throw and the whole
    /// class fail to initialise.
    /// </summary>
    private static readonly Dictionary<string, GunDesign> Designs = new (GunInfo Info, Action<GunDesign> Describe)[]
    {
        (Guns.Nomad, Handguns.Nomad),
        (Guns.Sable, Handguns.Sable),
        (Guns.Enforcer, Handguns.Enforcer),
        (Guns.Wasp, SubMachineGuns.Wasp),
        (Guns.Raid, SubMachineGuns.Raid),
        (Guns.PPSh41, SubMachineGuns.PPSh41),
        (Guns.Ranger, Rifles.Ranger),
        (Guns.Phantom, Rifles.Phantom),
        (Guns.Jaguar, Rifles.Jaguar),
        (Guns.MPT76, Rifles.MPT76),
        (Guns.Kurdistan, Rifles.Kurdistan),
        (Guns.Cottonmouth, Shotguns.Cottonmouth),
        (Guns.Vulture, Shotguns.Vulture),
        (Guns.Lamentation, HeavyGuns.Lamentation),
        (Guns.Payback, HeavyGuns.Payback),
        (Guns.Nemesis, HeavyGuns.Nemesis),
        (Guns.Titan, HeavyGuns.Titan),
        (Guns.Kasirga, HeavyGuns.Kasirga),
        (Guns.Frostbite, Wonders.Frostbite),
        (Guns.Avenger, Wonders.Avenger),
        (Guns.Tesla, Wonders.Tesla),
        (Guns.Evaporator, Wonders.Evaporator),
    }.ToDictionary(each => each.Info.WeaponName, each => Design(each.Info, each.Describe));

    /// <summary>
    /// The name goes through Guns first, and the key is the name of the gun found there.
    /// </summary>
    public static GunDesign Named(string weaponName) => Designs[Guns.Named(weaponName).WeaponName];

    private static GunDesign Design(GunInfo info, Action<GunDesign> describe)
    {
        // Pistols get a 768 atlas and other stances 1024.
        var gun = new GunDesign(info.WeaponName, atlas: info.Stance == Stance.Pistol ? 768 : 1024);
        describe(gun);
        return gun;
    }
}
