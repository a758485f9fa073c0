using PaleTide.Content.Tables;
using PaleTide.Game.Player.Stations;

namespace PaleTide.Content.Screens.Stations;

/// <summary>A station's menu.</summary>
public static class PerkShopScreen
{
    public static Template<PerksShop> Template { get; } =
        new(
            "PerkShopScreen",
            root =>
            {
                var menu = root.Add(new PerksShop { Items = PerkTable.Prices });
                root.Add(new Canvas { IsMenu = true, Back = menu.BackButton });
                return menu;
            }
        );
}
