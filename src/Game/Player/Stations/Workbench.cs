/*
 * Quotes the price for the gun in hand, but using it only opens the menu; UpgradesManager charges
 * when a camouflage is chosen.
 */
namespace PaleTide.Game.Player.Stations;

/// <summary>Opens the upgrade station.</summary>
public sealed class Workbench : Component, IStation
{
    public Prompt? PromptFor(PlayerBase player) =>
        player.Arsenal.EquippedWeapon.Upgraded
            ? new(PromptLine.ChangeCamo, Prices.Camouflage)
            : new(PromptLine.UpgradeWeapon, Prices.Upgrade);

    public void Use(PlayerBase player) => player.Menus.ToggleUpgradesMenu(true);
}
