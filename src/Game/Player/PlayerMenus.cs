namespace PaleTide.Game.Player;

/// <summary>The menus that belong to the player, each of which stops play while it is open.</summary>
public sealed class PlayerMenus(PlayerBase player)
{
    /// <summary>The player wants to give the companions orders.</summary>
    public event Action? CommandsRequested;

    public void CommandsScreen() => CommandsRequested?.Invoke();

    public void TogglePerksMenu(bool state) => Toggle(player.Rig.PerksShop, state);

    public void ToggleUpgradesMenu(bool state) => Toggle(player.Rig.UpgradesCS, state);

    private static void Toggle(Component menu, bool state) =>
        UIManager.Current.Interrupt(menu.Object.Get<Canvas>(), state);
}
