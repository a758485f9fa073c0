/*
 * Keeps one chosen perk and derives its price and availability from the player's perks and points
 * at each read. The menu calls ChoosePerk first and then BuyChosenPerk, which pays, closes the
 * menu and hands over the perk.
 */
using PaleTide.Game.Player.Perks;

namespace PaleTide.Game.Player.Stations;

/// <summary>The prices of one perk's two levels.</summary>
public readonly record struct PerkShopItem(float StandardPrice, float ProPrice);

/// <summary>The perk machine's menu, which sells the next level of any perk up to the drink limit.</summary>
public sealed class PerksShop : Component
{
    public required IReadOnlyDictionary<PerkKind, PerkShopItem> Items { get; init; }

    public PlayerBase Player => field ??= Object.FindAbove<PlayerBase>()!;
    public Perk ChosenPerk => Player.Perks[Chosen];
    public float CurrentPerkPrice => PriceOf(ChosenPerk);
    public bool IsAtDrinkLimit => Player.Perks.OwnedPerks >= Player.Perks.MaximumPerks;
    /// <summary>
    /// The drink limit blocks the pro level too, even for a perk already owned at standard.
    /// </summary>
    public bool CanBuy => !ChosenPerk.OwnsPro && !IsAtDrinkLimit && Player.Wallet.Points >= CurrentPerkPrice;

    private PerkKind Chosen { get; set; }

    public float PriceOf(Perk perk) => perk.OwnsStandard ? Items[perk.Kind].ProPrice : Items[perk.Kind].StandardPrice;

    public void ChoosePerk(PerkKind kind) => Chosen = kind;

    public void BuyChosenPerk()
    {
        if (!CanBuy || !Player.Wallet.TryPay(CurrentPerkPrice))
            return;
        // Closing first keeps the choice intact, since Chosen is reset on enabling, not on
        // closing.
        BackButton();
        Player.Perks.GetPerk(ChosenPerk);
    }

    public void BackButton() => Player.Menus.TogglePerksMenu(false);

    protected override void OnEnable() => Chosen = default;
}
