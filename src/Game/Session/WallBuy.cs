using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Session;

public enum WallBuyKind
{
    Gun,
    Armor,
    Grenades,
    Claymore,
    C4,
    Melee,
}

/// <summary>An outline on a wall where a gun, its ammunition or a piece of equipment is sold.</summary>
public sealed class WallBuy : Component, IStation
{
    public required WallBuyKind Kind { get; init; }
    public required float WeaponPrice { get; init; }

    /// <summary>The gun on sale; empty for the other kinds.</summary>
    public string WeaponName { get; init; } = "";

    public bool CanAIBuy { get; init; }

    public Prompt? PromptFor(PlayerBase player) => WallBuyOffer.Of[Kind].PromptFor(player, this);

    public void Use(PlayerBase player)
    {
        if (PromptFor(player)?.Amount is { } price && player.Wallet.TryPay(price))
            WallBuyOffer.Of[Kind].Deliver(player, this);
    }
}
