/*
 * Fixes the price of each thing that a wall can sell, so that maps pick from shared entries and
 * don't set prices themselves.
 */
using PaleTide.Content.Tables;
using PaleTide.Game.Weapons;

namespace PaleTide.Content.Kit.Mapping;

/// <summary>What a wall-buy sells, at the one price that it has on every map.</summary>
public sealed record Goods(WallBuyKind Kind, float Price, string WeaponName = "")
{
    public static Goods Ranger { get; } = Gun(Guns.Ranger, 500);
    public static Goods Sable { get; } = Gun(Guns.Sable, 750);
    public static Goods Cottonmouth { get; } = Gun(Guns.Cottonmouth, 750);
    public static Goods Wasp { get; } = Gun(Guns.Wasp, 1200);
    public static Goods Phantom { get; } = Gun(Guns.Phantom, 1500);
    public static Goods Armour { get; } = new(WallBuyKind.Armor, 500);
    public static Goods Grenades { get; } = new(WallBuyKind.Grenades, 400);
    public static Goods Claymores { get; } = new(WallBuyKind.Claymore, 1500);
    public static Goods C4 { get; } = new(WallBuyKind.C4, 2500);
    public static Goods Melee { get; } = new(WallBuyKind.Melee, 2000);

    /// <summary>
    /// Guns go by their weapon name, all else by the enum member's name, so Armour gives "Armor"
    /// and not the property's spelling.
    /// </summary>
    public string Name => Kind == WallBuyKind.Gun ? WeaponName : Kind.ToString();

    /// <summary>
    /// Takes the name from the gun's own table entry, so the two can't drift apart.
    /// </summary>
    private static Goods Gun(GunInfo gun, float price) => new(WallBuyKind.Gun, price, gun.WeaponName);
}
