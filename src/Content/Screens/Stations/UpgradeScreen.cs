using PaleTide.Content.Tables;
using PaleTide.Game.Player.Stations;

namespace PaleTide.Content.Screens.Stations;

/// <summary>A station's menu.</summary>
public static class UpgradeScreen
{
    public static Template<UpgradesManager> Template { get; } =
        new(
            "UpgradeScreen",
            root =>
            {
                var menu = root.Add(new UpgradesManager { AllModPrices = Modules.Prices });
                root.Add(new Canvas { IsMenu = true, Back = menu.BackButton });
                return menu;
            }
        );
}
