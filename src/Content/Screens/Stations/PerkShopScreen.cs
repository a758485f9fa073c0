/*
 * Builds the perk machine's menu on a player and returns its PerksShop. AddTo creates the page and
 * the shop, then a card for each entry in PerkTable.All and one detail panel. The shop holds the
 * chosen perk: cards set it through ChoosePerk, and the panel's bindings read it back to show that
 * perk's levels, price and any reason it cannot be bought.
 */
using PaleTide.Content.Tables;
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Player.Stations;
using static PaleTide.Content.Screens.Stations.StationParts;

namespace PaleTide.Content.Screens.Stations;

/// <summary>The perk machine's menu: sixteen cards, and both levels of the chosen perk spelt out.</summary>
public static class PerkShopScreen
{
    public static PerksShop AddTo(SceneObject player)
    {
        var page = AddPage(player, "PerkShop", StationTexts.PerkMachine, StationTexts.Perks);
        var shop = page.Canvas.Object.Add(new PerksShop { Items = PerkTable.Prices });
        page.Canvas.Back = shop.BackButton;
        // The offset of 170 clears the 150-wide points counter that AddPage has already put at 0,
        // leaving 20 between them.
        page.AddCounter(
            StationTexts.Drinks,
            170,
            label =>
            {
                label.Write($"{shop.Player.Perks.OwnedPerks}/{shop.Player.Perks.MaximumPerks}");
                label.Colour = shop.IsAtDrinkLimit ? Theme.Blood : Theme.Bone;
            }
        );
        foreach (var entry in PerkTable.All)
            AddCard(page.Body, entry, shop);
        AddDetail(page.Body.AddPanel("Detail", Layout.RightColumn(DetailWidth)), shop);
        return shop;
    }

    private static void AddCard(Widget grid, PerkEntry entry, PerksShop shop)
    {
        string name = Perk.NameOf(entry.Kind);
        // The perk's enum number sets the place, not its position in the table. In a 4 by 4 grid
        // 470 high, kind 6 falls in column 2, row 1, at (344, 119.5), and measures 164 by 111.5.
        // Numbers above 15 would land below the grid.
        var card = grid.AddWare(
            name,
            Cell((int)entry.Kind, 4, 4, 470),
            () => shop.ChoosePerk(entry.Kind),
            () => shop.ChosenPerk.Kind == entry.Kind,
            shop.BuyChosenPerk
        );
        card.Add("Emblem", Theme.Symbol(Layout.At(Anchor.TopLeft, 14, 14, 50, 50), entry.Icon, entry.Colour));
        card.Add("Name", Theme.Line(Layout.Footer(24, 11, 14), Phrase.Same(name), 16, weight: Weight.SemiBold));
        // Price and tick share the top right corner, so their conditions are exact opposites: the
        // price gives way once the Pro level is owned.
        card.Add("Price", Theme.Figure(Layout.At(Anchor.TopRight, -14, 12, 70, 22), 16, Anchor.Right))
            .Bind(label => label.ShowPrice(shop.PriceOf(Owned())))
            .ShownWhile(() => !Owned().OwnsPro);
        card.Add("Complete", Theme.Symbol(Layout.At(Anchor.TopRight, -14, 13, 20, 20), Icons.Tick, Theme.Sea))
            .ShownWhile(() => Owned().OwnsPro);
        foreach (var level in (PerkLevel[])[PerkLevel.Standard, PerkLevel.Pro])
        {
            // A pip lights for its own level and for anything higher, so owning Pro lights both.
            card.Add(
                    $"{level} pip",
                    new Image { Layout = Layout.At(Anchor.TopRight, -58 + 22 * (int)level, 42, 18, 5) }
                )
                .Bind(pip => pip.Colour = Owned().Level >= level ? entry.Colour : Theme.Faint);
        }

        Perk Owned() => shop.Player.Perks[entry.Kind];
    }

    private static void AddDetail(Widget panel, PerksShop shop)
    {
        panel.AddSubject(
            (emblem, name) =>
                (emblem.Icon, emblem.Colour, name.Text) = (Entry().Icon, Entry().Colour, shop.ChosenPerk.PerkName)
        );
        AddLevel(PerkLevel.Standard, 120, StationTexts.Standard, () => Entry().Standard);
        AddLevel(PerkLevel.Pro, 252, StationTexts.Pro, () => Entry().Pro);
        // Owning both levels is tested before the drink limit, so a finished perk says so even
        // when the limit is reached. Null means no obstacle, and the till then shows the price and
        // the Buy button.
        panel.AddTill(
            () => shop.CurrentPerkPrice,
            shop.BuyChosenPerk,
            () =>
                shop.ChosenPerk.OwnsPro ? StationTexts.BothLevelsOwned
                : shop.IsAtDrinkLimit ? StationTexts.DrinkLimitReached
                : null
        );

        PerkEntry Entry() => PerkTable.Of(shop.ChosenPerk.Kind);

        void AddLevel(PerkLevel level, float y, Phrase title, Func<Phrase> promise)
        {
            var block = panel.AddGroup(level.ToString(), Layout.Row(128, y, Inset));
            block.Add("Rule", Theme.Block(Layout.Row(1), Theme.Faint));
            var heading = block.Add("Title", Theme.Kicker(Layout.Row(20, 14), title));
            var text = block.Add("Promise", Theme.Prose(Layout.Inset(0, 40, 0, 0)));
            block
                .Add("Owned", Theme.Kicker(Layout.Row(20, 14), StationTexts.Owned, Anchor.Right))
                .ShownWhile(() => shop.ChosenPerk.Level >= level);
            block.Bind(_ =>
            {
                // Highlights only the level that would be bought next: with Standard owned that is
                // Pro, and with Pro owned neither block is lit. The sum relies on PerkLevel values
                // being consecutive.
                bool isNext = shop.ChosenPerk.Level + 1 == level;
                (heading.Colour, text.Colour) = isNext ? (Theme.Sea, Theme.Bone) : (Theme.Muted, Theme.Muted);
                // Called on every run because the promise belongs to the chosen perk, which
                // changes while the block stays.
                text.Phrase = promise();
            });
        }
    }
}
