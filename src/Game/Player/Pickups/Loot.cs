namespace PaleTide.Game.Player.Pickups;

public enum LootKind
{
    Ammo,
    Points,
    Health,
    Armor,
    Grenade,
}

/// <summary>A small personal bonus. It chooses among its kinds each time it appears.</summary>
public sealed class Loot : Pickup
{
    private const float Points = 50;

    private LootKind[] kinds = [];

    /// <summary>The kinds that it may be, each with the child that shows it.</summary>
    public required IReadOnlyDictionary<LootKind, SceneObject> AllPowerUps { get; init; }

    public LootKind CurrentPowerUp { get; private set; }

    protected override float Lifetime => 10;

    /// <summary>A scavenger's chance of loot where an enemy fell: one in so many, at the perk's level.</summary>
    public static void Roll(PlayerBase? scavenger, Vector3 position, (int Standard, int Pro) odds)
    {
        if (
            scavenger?.Perks.Scavenger is { OwnsStandard: true } perk
            && scavenger.Dice.OneIn(perk.OwnsPro ? odds.Pro : odds.Standard)
        )
            ObjectPooler.Current.Loots.Show(position);
    }

    public void SetUp(LootKind kind)
    {
        CurrentPowerUp = kind;
        ShowOnly(AllPowerUps, kind);
    }

    protected override void OnWake() => kinds = [.. AllPowerUps.Keys.Order()];

    protected override void OnEnable()
    {
        base.OnEnable();
        SetUp(Dice.Pick(kinds));
    }

    protected override void GiveTo(PlayerBase player)
    {
        player.PlaySound(player.Sounds.ArmorBuySounds);
        var gun = player.Arsenal.EquippedWeapon;
        switch (CurrentPowerUp)
        {
            case LootKind.Ammo when gun.NeedsAmmo:
                gun.StockAmmo += Dice.Range(gun.Info.MinLoot, gun.Info.MaxLoot);
                break;
            case LootKind.Points:
                player.Wallet.EarnPoints(Points);
                break;
            case LootKind.Health:
                player.Vitals.Health += Handful();
                break;
            case LootKind.Armor:
                player.Vitals.UpdateArmor(Handful());
                break;
            case LootKind.Grenade:
                player.Equipment.Grenades.Count++;
                break;
        }
    }

    private int Handful() => Dice.Range(20, 60);
}
