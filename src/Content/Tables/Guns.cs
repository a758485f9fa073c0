/*
 * Defines the stats and handling of each gun, together with the stats of its upgraded form. Most
 * guns pass their standard stats through Upgrading, which derives the upgrade by fixed factors and
 * then applies the gun's own changes; Nomad writes out both forms by hand. The properties are
 * gathered in All, which Named searches by weapon name. Static initialisers run from top to
 * bottom, so the reload arrays must stay above the guns and the guns above All, or null values
 * would be picked up. A new gun needs a property and also an entry in All.
 */
using PaleTide.Game.Weapons;

namespace PaleTide.Content.Tables;

/// <summary>Every gun in the game, for solo play and co-op alike.</summary>
public static class Guns
{
    /// <summary>
    /// With the 1.5 below, this turns Ranger's 60 damage, 10 rounds and 100 in stock into 150, 15
    /// and 150. A change here moves every gun except Nomad, whose upgrade does not use these
    /// factors.
    /// </summary>
    private const float UpgradeDamage = 2.5f;
    private const float UpgradeAmmunition = 1.5f;

    /// <summary>
    /// The reload arrays are shared by reference, so an edit to one retunes each gun that names it,
    /// and writing to an element at run time would do the same. This one serves Nomad and Sable,
    /// and its delays add up to 1.3.
    /// </summary>
    private static readonly float[] PistolReload = [0.45f, 0.6f, 0.25f];
    /// <summary>
    /// Shared by Ranger, Wasp and Raid; the delays add up to 1.6.
    /// </summary>
    private static readonly float[] LightReload = [0.5f, 0.75f, 0.35f];
    /// <summary>
    /// Shared by Phantom, Jaguar, MPT76, Frostbite, Avenger and Kurdistan; the delays add up to
    /// 1.9.
    /// </summary>
    private static readonly float[] RifleReload = [0.55f, 0.9f, 0.45f];
    /// <summary>
    /// Shared by Nemesis and Kasirga. It has five steps where the other shared arrays have three,
    /// and adds up to 3.7.
    /// </summary>
    private static readonly float[] HeavyReload = [0.7f, 0.8f, 1.1f, 0.6f, 0.5f];

    /// <summary>
    /// The upgrade is written out in full because it changes the kind of weapon: it fires grenades,
    /// has 0 direct damage and sets blast values instead. Its magazine stays at 8 and its stock
    /// falls from 72 to 48, neither of which Upgrading could produce.
    /// </summary>
    public static GunInfo Nomad { get; } =
        new(
            new("Nomad", 25, 0.18f, 8, 72),
            new("Scorched Earth", 0, 0.35f, 8, 48)
            {
                Shot = ShotKind.Grenade,
                BlastFactor = 1.5f,
                BlastRadius = 9,
                CrosshairSpread = 3,
            }
        )
        {
            Stance = Stance.Pistol,
            AimSpeed = 14,
            YRecoil = (1.4f, 1.9f),
            ReloadDelays = PistolReload,
        };

    public static GunInfo Ranger { get; } =
        new(Upgrading(new("Ranger", 60, 0.25f, 10, 100) { CrosshairSpread = 1 }, "Long Watch"))
        {
            Weight = 1,
            YRecoil = (2, 2.6f),
            ReloadDelays = LightReload,
        };

    public static GunInfo Sable { get; } =
        new(Upgrading(new("Sable", 28, 0.08f, 18, 144) { CrosshairSpread = 1 }, "Black Squall"))
        {
            Stance = Stance.Pistol,
            AimSpeed = 14,
            YRecoil = (0.7f, 1.1f),
            ReloadDelays = PistolReload,
        };

    /// <summary>
    /// The usual factor would give a magazine of 3, from 2 times 1.5, but the gun's own change
    /// replaces it with 4. The stock still follows the factor, from 48 to 72.
    /// </summary>
    public static GunInfo Cottonmouth { get; } =
        new(
            Upgrading(
                new("Cottonmouth", 70, 0.35f, 2, 48)
                {
                    Shot = ShotKind.Shells,
                    ShellAmount = 5,
                    CrosshairSpread = 4,
                },
                "Twin Fangs",
                stats => stats with { ShellAmount = 7, Magazine = 4 }
            )
        )
        {
            Weight = 1,
            Range = 28,
            YRecoil = (5, 6.5f),
            ReloadDelays = [0.4f, 0.7f, 0.35f],
            ExtraMagazines = 8,
        };

    public static GunInfo Wasp { get; } =
        new(Upgrading(new("Wasp", 42, 0.085f, 30, 210) { CrosshairSpread = 1 }, "Hornet Queen"))
        {
            Weight = 1,
            AimSpeed = 13,
            YRecoil = (0.6f, 0.95f),
            ReloadDelays = LightReload,
        };

    public static GunInfo Phantom { get; } =
        new(Upgrading(new("Phantom", 65, 0.11f, 30, 240) { CrosshairSpread = 2 }, "Revenant"))
        {
            Sight = Sight.Scope,
            Weight = 1,
            YRecoil = (0.8f, 1.2f),
            ReloadDelays = RifleReload,
        };

    public static GunInfo Enforcer { get; } =
        new(Upgrading(new("Enforcer", 200, 0.45f, 6, 60) { CrosshairSpread = 1 }, "Last Verdict"))
        {
            Stance = Stance.Pistol,
            AimSpeed = 13,
            YRecoil = (4.5f, 5.5f),
            ReloadDelays = [0.5f, 0.55f, 0.75f, 0.35f],
        };

    /// <summary>
    /// Shows the rounding up: a magazine of 5 becomes 7.5 and then 8, and a stock of 45 becomes
    /// 67.5 and then 68. Piercing is not scaled by Upgrading, so the rise from 2 to 4 has to be
    /// stated.
    /// </summary>
    public static GunInfo Lamentation { get; } =
        new(
            Upgrading(
                new("Lamentation", 450, 1.1f, 5, 45) { Piercing = 2, CrosshairSpread = 4 },
                "Requiem",
                stats => stats with { Piercing = 4 }
            )
        )
        {
            Sight = Sight.Sniper,
            Weight = 2,
            Range = 300,
            AimSpeed = 9,
            YRecoil = (6, 7),
            ReloadDelays = [0.55f, 0.6f, 0.8f, 0.45f],
        };

    public static GunInfo Jaguar { get; } =
        new(Upgrading(new("Jaguar", 85, 0.1f, 30, 270) { CrosshairSpread = 2 }, "Night Stalker"))
        {
            Weight = 1,
            YRecoil = (0.9f, 1.3f),
            ReloadDelays = RifleReload,
        };

    /// <summary>
    /// Only Piercing, from 2 to 3, needs stating here; the factors already give 1500 damage, 15
    /// rounds and 75 in stock.
    /// </summary>
    public static GunInfo Payback { get; } =
        new(
            Upgrading(
                new("Payback", 600, 0.6f, 10, 50) { Piercing = 2, CrosshairSpread = 4 },
                "Compound Interest",
                stats => stats with { Piercing = 3 }
            )
        )
        {
            Sight = Sight.Sniper,
            Weight = 3,
            Range = 300,
            AimSpeed = 8,
            YRecoil = (7, 8.5f),
            ReloadDelays = [0.7f, 1.2f, 0.7f],
        };

    public static GunInfo Nemesis { get; } =
        new(Upgrading(new("Nemesis", 100, 0.1f, 80, 320) { CrosshairSpread = 3 }, "Wrath Unending"))
        {
            Weight = 3,
            AimSpeed = 8,
            YRecoil = (0.8f, 1.2f),
            ReloadDelays = HeavyReload,
            ExtraMagazines = 2,
        };

    /// <summary>
    /// Damage is 0, and 2.5 times 0 is still 0, so the damage factor does nothing for this gun. The
    /// blast values carry over unchanged, which leaves the shorter fire delay, 0.5 instead of 0.9,
    /// and the larger magazine and stock as the gain.
    /// </summary>
    public static GunInfo Titan { get; } =
        new(
            Upgrading(
                new("Titan", 0, 0.9f, 6, 24)
                {
                    Shot = ShotKind.Grenade,
                    BlastFactor = 2.25f,
                    BlastRadius = 10,
                    CrosshairSpread = 3,
                },
                "Worldbreaker",
                stats => stats with { FireDelay = 0.5f }
            )
        )
        {
            Weight = 3,
            AimSpeed = 8,
            YRecoil = (5, 6),
            ReloadDelays = [0.6f, 0.8f, 1.1f, 0.5f],
            ExtraMagazines = 2,
        };

    public static GunInfo MPT76 { get; } =
        new(Upgrading(new("MPT76", 135, 0.13f, 20, 200) { CrosshairSpread = 2 }, "Iron Crescent"))
        {
            Weight = 2,
            YRecoil = (1.4f, 1.9f),
            ReloadDelays = RifleReload,
        };

    /// <summary>
    /// Has a single reload delay together with ShellsReload, where the other guns list three to
    /// five delays. The upgrade cuts the fire delay from 0.8 to 0.3 and adds two shells, on top of
    /// the usual factors.
    /// </summary>
    public static GunInfo Vulture { get; } =
        new(
            Upgrading(
                new("Vulture", 170, 0.8f, 8, 56)
                {
                    Shot = ShotKind.Shells,
                    ShellAmount = 4,
                    CrosshairSpread = 4,
                },
                "Bone Picker",
                stats => stats with { ShellAmount = 6, FireDelay = 0.3f }
            )
        )
        {
            Weight = 2,
            Range = 32,
            YRecoil = (5, 6),
            ReloadDelays = [0.5f],
            ShellsReload = true,
            PumpAction = true,
        };

    public static GunInfo Raid { get; } =
        new(Upgrading(new("Raid", 80, 0.06f, 40, 280) { CrosshairSpread = 1 }, "Dawn Breach"))
        {
            Weight = 1,
            AimSpeed = 13,
            YRecoil = (0.5f, 0.8f),
            ReloadDelays = LightReload,
        };

    /// <summary>
    /// Both ammunition counts are odd, so both are rounded up when upgraded: 71 becomes 107 and 355
    /// becomes 533.
    /// </summary>
    public static GunInfo PPSh41 { get; } =
        new(Upgrading(new("PPSh41", 75, 0.055f, 71, 355) { CrosshairSpread = 2 }, "Winter Choir"))
        {
            Weight = 2,
            YRecoil = (0.45f, 0.75f),
            ReloadDelays = [0.65f, 1.1f, 0.5f],
            ExtraMagazines = 2,
        };

    /// <summary>
    /// The weapon name is spelt with a dotless ı, unlike the property, so the two spellings are not
    /// interchangeable in a text comparison.
    /// </summary>
    public static GunInfo Kasirga { get; } =
        new(Upgrading(new("Kasırga", 110, 0.045f, 150, 450) { CrosshairSpread = 3 }, "Eye of the Storm"))
        {
            Weight = 3,
            AimSpeed = 7,
            YRecoil = (0.3f, 0.5f),
            ReloadDelays = HeavyReload,
            ExtraMagazines = 1,
        };

    /// <summary>
    /// FreezeTime is outside the usual factors, so its doubling from 4 to 8 is stated. The magazine
    /// of 25 becomes 37.5 and is rounded up to 38.
    /// </summary>
    public static GunInfo Frostbite { get; } =
        new(
            Upgrading(
                new("Frostbite", 150, 0.2f, 25, 150) { FreezeTime = 4, CrosshairSpread = 1 },
                "Absolute Zero",
                stats => stats with { FreezeTime = 8 }
            )
        )
        {
            Element = GunElement.Ice,
            SuperWeapon = true,
            Weight = 1,
            YRecoil = (1.1f, 1.5f),
            ReloadDelays = RifleReload,
        };

    /// <summary>
    /// Sets no CrosshairSpread, so both forms keep the default of GunStats.
    /// </summary>
    public static GunInfo Avenger { get; } =
        new(Upgrading(new("Avenger", 500, 0.22f, 20, 160), "Judgement Day"))
        {
            Element = GunElement.Laser,
            SuperWeapon = true,
            Stance = Stance.Pistol,
            AimSpeed = 13,
            YRecoil = (1.2f, 1.6f),
            ReloadDelays = RifleReload,
        };

    public static GunInfo Tesla { get; } =
        new(Upgrading(new("Tesla", 90, 0.06f, 100, 300) { CrosshairSpread = 1 }, "Thunderhead"))
        {
            Element = GunElement.Electricity,
            SuperWeapon = true,
            Weight = 2,
            Range = 25,
            YRecoil = (0.1f, 0.2f),
            ReloadDelays = [0.7f, 1.2f, 0.6f],
            ExtraMagazines = 1,
        };

    /// <summary>
    /// Marked as a super weapon but given no Element, unlike the other three super weapons. Its
    /// upgrade raises Piercing from 6 to 10, while the factors give 6250 damage, 6 rounds and 36 in
    /// stock.
    /// </summary>
    public static GunInfo Evaporator { get; } =
        new(
            Upgrading(
                new("Evaporator", 2500, 1.2f, 4, 24)
                {
                    Shot = ShotKind.Rail,
                    Piercing = 6,
                    CrosshairSpread = 2,
                },
                "Event Horizon",
                stats => stats with { Piercing = 10 }
            )
        )
        {
            SuperWeapon = true,
            Weight = 3,
            AimSpeed = 8,
            YRecoil = (7, 8),
            ReloadDelays = [0.7f, 1.2f, 0.8f],
        };

    /// <summary>
    /// As with Kasirga, the weapon name has a letter, ü, that the property name lacks.
    /// </summary>
    public static GunInfo Kurdistan { get; } =
        new(Upgrading(new("Kürdistan", 320, 0.09f, 40, 400) { CrosshairSpread = 1 }, "Mountain Sun"))
        {
            Weight = 1,
            YRecoil = (0.8f, 1.1f),
            ReloadDelays = RifleReload,
        };

    /// <summary>
    /// Named sees only what is listed here, so a gun left out cannot be found by name even though
    /// its property exists. The list copies the property values when it is initialised and
    /// therefore has to come after them.
    /// </summary>
    public static IReadOnlyList<GunInfo> All { get; } =
    [
        Nomad,
        Ranger,
        Sable,
        Cottonmouth,
        Wasp,
        Phantom,
        Enforcer,
        Lamentation,
        Jaguar,
        Payback,
        Nemesis,
        Titan,
        MPT76,
        Vulture,
        Raid,
        PPSh41,
        Kasirga,
        Frostbite,
        Avenger,
        Tesla,
        Evaporator,
        Kurdistan,
    ];

    /// <summary>
    /// Walks All and returns the first gun whose WeaponName matches exactly, including case and
    /// accents; if two guns shared a name, the later one could not be reached. An unknown name
    /// throws instead of returning null, so callers need no null check.
    /// </summary>
    public static GunInfo Named(string weaponName) =>
        All.FirstOrDefault(gun => gun.WeaponName == weaponName)
        ?? throw new ArgumentException($"There is no gun called \"{weaponName}\".", nameof(weaponName));

    /// <summary>Pairs a gun with the usual upgrade, and with whatever else sets this gun's upgrade apart.</summary>
    private static (GunStats, GunStats) Upgrading(
        GunStats standard,
        string name,
        Func<GunStats, GunStats>? besides = null
    )
    {
        // Whatever is not named here is copied from the standard form, including fire delay, shot
        // kind, piercing and crosshair spread. Ammunition is rounded up to stay whole, while
        // damage may keep a fraction: Phantom's 65 becomes 162.5.
        var upgraded = standard with
        {
            Name = name,
            Damage = standard.Damage * UpgradeDamage,
            Magazine = (int)MathF.Ceiling(standard.Magazine * UpgradeAmmunition),
            StockAmmo = (int)MathF.Ceiling(standard.StockAmmo * UpgradeAmmunition),
        };
        // The gun's own change runs last and receives the already scaled stats, so the values it
        // sets are final and are not multiplied again. Without such a change the scaled stats are
        // used as they are.
        return (standard, besides?.Invoke(upgraded) ?? upgraded);
    }
}
