namespace PaleTide.Content.Kit.Mapping;

/// <summary>What a wall-buy sells, at the one price that it has on every map.</summary>
public sealed record Goods(WallBuyKind Kind, float Price, string WeaponName = "")
{
    public static Goods Ranger { get; } = Gun("Ranger", 500);
    public static Goods Sable { get; } = Gun("Sable", 750);
    public static Goods Cottonmouth { get; } = Gun("Cottonmouth", 750);
    public static Goods Wasp { get; } = Gun("Wasp", 1200);
    public static Goods Phantom { get; } = Gun("Phantom", 1500);
    public static Goods Armour { get; } = new(WallBuyKind.Armor, 500);
    public static Goods Grenades { get; } = new(WallBuyKind.Grenades, 400);
    public static Goods Claymores { get; } = new(WallBuyKind.Claymore, 1500);
    public static Goods C4 { get; } = new(WallBuyKind.C4, 2500);
    public static Goods Melee { get; } = new(WallBuyKind.Melee, 2000);

    public string Name => Kind == WallBuyKind.Gun ? WeaponName : Kind.ToString();

    private static Goods Gun(string name, float price) => new(WallBuyKind.Gun, price, name);
}
