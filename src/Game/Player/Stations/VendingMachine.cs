namespace PaleTide.Game.Player.Stations;

/// <summary>The perk machine. It opens the perk shop, or on some maps sells a perk of its own choosing.</summary>
public sealed class VendingMachine : Component, IStation
{
    public Prompt? PromptFor(PlayerBase player) =>
        new(PromptLine.VendingMachine, MapSettings.Current.RandomPerks ? Prices.RandomPerk : null);

    public void Use(PlayerBase player)
    {
        if (player.Hands.IsDrinking)
            return;
        if (!MapSettings.Current.RandomPerks)
        {
            player.Menus.TogglePerksMenu(true);
        }
        else if (player.Wallet.Points >= Prices.RandomPerk && player.Perks.AvailablePerks.Any())
        {
            player.Wallet.LosePoints(Prices.RandomPerk);
            player.Perks.FreePerk();
        }
    }
}
