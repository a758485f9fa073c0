/*
 * Builds the workbench menu and returns its UpgradesManager. AddTo makes a tab button and a sheet
 * for each entry in Tabs, all at once, and the station's ChosenMenu decides which sheet is
 * visible. FillWithCamos fills the weapon tab and FillWithModules the other three, each with a
 * grid of wares and a detail panel ending in a till. The chosen module is kept by the station, but
 * the chosen camouflage lives in a local variable of FillWithCamos until it is bought.
 */
using PaleTide.Content.Tables;
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Weapons;
using static PaleTide.Content.Screens.Stations.StationParts;

namespace PaleTide.Content.Screens.Stations;

/// <summary>The workbench's menu: a tab for the gun in hand, and one for each kind of module.</summary>
public static class UpgradeScreen
{
    private const float TabsHeight = 54;
    /// <summary>
    /// What is left of the 470-high body below the tabs: 416. The tab buttons are 42 high, so 12
    /// remains between them and the sheet.
    /// </summary>
    private const float TabHeight = 470 - TabsHeight;

    /// <summary>
    /// Must stay in the order of the enum's numbers, starting at 0: turning pages uses
    /// (int)ChosenMenu as an index into this array, and the buttons are placed by the same number.
    /// </summary>
    private static readonly (UpgradesPage Page, Phrase Name)[] Tabs =
    [
        (UpgradesPage.Camouflage, StationTexts.Weapon),
        (UpgradesPage.GrenadeModules, StationTexts.GrenadeModules),
        (UpgradesPage.MeleeModules, StationTexts.MeleeModules),
        (UpgradesPage.ClaymoreModules, StationTexts.ClaymoreModules),
    ];

    /// <summary>
    /// Each reader works on any GunStats, so the same function gives the figure for the gun as it
    /// is and as it would be once upgraded.
    /// </summary>
    private static readonly (Phrase Name, Func<GunStats, float> Value)[] Figures =
    [
        (
            StationTexts.Damage,
            stats =>
                stats.BlastFactor > 0
                    ? stats.BlastFactor * Damages.StandardExplosionDamage
                    : stats.Damage * Math.Max(stats.ShellAmount, 1)
        ),
        (StationTexts.RoundsAMinute, stats => 60 / stats.FireDelay),
        (StationTexts.Magazine, stats => stats.Magazine),
        (StationTexts.Reserve, stats => stats.StockAmmo),
    ];

    public static UpgradesManager AddTo(SceneObject player)
    {
        var page = AddPage(player, "UpgradeStation", StationTexts.Workbench, StationTexts.Upgrades);
        var station = page.Canvas.Object.Add(new UpgradesManager { AllModPrices = Modules.Prices });
        page.Canvas.Back = station.BackButton;
        // Repeat brings the index back into the array, so tabs run in a circle: a step of -1 from
        // tab 0 gives -1, which becomes 3.
        page.Canvas.Turn = step =>
            station.SelectMenu(Tabs[Scalar.Repeat((int)station.ChosenMenu + step, Tabs.Length)].Page);

        foreach (var (tab, name) in Tabs)
        {
            var button = page.Body.AddCard(
                $"{tab} tab",
                Cell((int)tab, Tabs.Length, 1, 42),
                () => station.SelectMenu(tab),
                takesFocus: false
            );
            button.MarkChosen(() => station.ChosenMenu == tab);
            button.Add("Name", Theme.Heading(Layout.Inset(10, 0, 10, 0), name, 15, Anchor.Centre));

            var sheet = page
                .Body.AddGroup(tab.ToString(), Layout.Footer(TabHeight))
                .ShownWhile(() => station.ChosenMenu == tab);
            if (tab == UpgradesPage.Camouflage)
                FillWithCamos(sheet, station);
            else
                FillWithModules(sheet, station, tab);
        }
        page.Body.AddShortcut(
            "Previous tab",
            Layout.At(Anchor.TopLeft, WaresWidth + 16, 8, 38, 26),
            Key.Q,
            PadButton.LeftShoulder
        );
        page.Body.AddShortcut(
            "Next tab",
            Layout.At(Anchor.TopLeft, WaresWidth + 62, 8, 38, 26),
            Key.E,
            PadButton.RightShoulder
        );
        return station;
    }

    private static void FillWithCamos(Widget sheet, UpgradesManager station)
    {
        // Captured by the cards, the panel and Buy alike, so a card's assignment is seen by the
        // rest at once. The list must hold at least one camouflage.
        var chosen = Camos.All[0];
        foreach (var (index, camo) in Camos.All.Index())
        {
            var card = sheet.AddWare(
                camo.Name.English,
                Cell(index, 4, 3, TabHeight),
                () => chosen = camo,
                () => chosen == camo,
                Buy
            );
            card.Add("Swatch", new Image { Layout = Layout.Inset(8, 8, 8, 36), Picture = camo.Swatch });
            card.Add("Name", Theme.Line(Layout.Footer(28, 4, 10), camo.Name, 16, weight: Weight.SemiBold));
            if (camo.IsAnimated)
                card.Add(
                    "Animated",
                    Theme.Symbol(Layout.At(Anchor.BottomRight, -10, -10, 16, 16), Icons.Loop, Theme.Sea)
                );
        }

        var panel = sheet.AddPanel("Detail", Layout.RightColumn(DetailWidth));
        panel
            .Add(
                "Swatch",
                new Image
                {
                    Layout = Layout.Row(112, 1, 1),
                    FadesTo = Anchor.Left,
                    Opacity = 0.55f,
                }
            )
            .Bind(image => image.Picture = chosen.Swatch);
        // The same purchase does two jobs: a gun not yet upgraded is told what it becomes, while
        // an upgraded one only gets a new look.
        panel
            .Add("Work", Theme.Kicker(Layout.Row(20, 26, Inset)))
            .Bind(label =>
            {
                if (Gun().Upgraded)
                    label.Phrase = StationTexts.NewCamouflage;
                else
                    label.Write(StationTexts.BecomesUpgraded, Gun().WeaponName);
            });
        panel
            .Add("Name", Theme.Heading(Layout.Row(40, 48, Inset), size: 28))
            .Bind(label => label.Text = Gun().Info.Upgraded.Name);
        foreach (var (index, (name, value)) in Figures.Index())
        {
            // Rows are 48 high and start at 120, so the fourth begins at 120 + 3 * 48 = 264 and
            // ends at 312, above the till.
            var row = panel.AddGroup(name.English, Layout.Row(48, 120 + index * 48, Inset));
            row.Add("Rule", Theme.Block(Layout.Footer(1), Theme.Faint));
            row.Add("Name", Theme.Line(Layout.Column(210), name, 18, colour: Theme.Muted));
            // The old value and arrow appear only where the upgrade changes the figure; otherwise
            // the row shows a single number.
            var before = row.AddGroup("Before", Layout.RightColumn(100, 70)).ShownWhile(() => Gains(value));
            before
                .Add("Value", Theme.Figure(Layout.Inset(0, 0, 30, 0), 18, Anchor.Right, Theme.Muted))
                .Bind(label => label.Write($"{value(Gun().Stats):0}"));
            before.Add("Arrow", Theme.Symbol(Layout.At(Anchor.Right, 0, 0, 14, 14), Icons.Right, Theme.Muted));
            row.Add("After", Theme.Figure(Layout.RightColumn(66), 21, Anchor.Right))
                .Bind(label =>
                {
                    label.Write($"{value(Gun().Info.Upgraded):0}");
                    // Only a rise is coloured. A figure that falls still shows its old value
                    // beside it, but stays in the plain colour.
                    label.Colour =
                        Gains(value) && value(Gun().Info.Upgraded) > value(Gun().Stats) ? Theme.Sea : Theme.Bone;
                });
        }
        // AddTill subtracts RefusedAt from the label's RealTime, so both must be on the same
        // clock. The shake fades over 0.4 seconds: 0.1 after a refusal it is at 0.75 of its
        // strength.
        panel.AddTill(() => station.CamouflagePrice, Buy, refusedAt: () => station.RefusedAt);

        // Asked for on each call, so the panel follows the player when another weapon is equipped.
        WeaponBase Gun() => station.Player.Arsenal.EquippedWeapon;

        bool Gains(Func<GunStats, float> value) => value(Gun().Stats) != value(Gun().Info.Upgraded);

        void Buy() => station.SelectCamouflageMaterial(chosen);
    }

    private static void FillWithModules(Widget sheet, UpgradesManager station, UpgradesPage tab)
    {
        // Filtering comes before Index, so the numbers count only the modules this tab sells and
        // the cells fill without holes. The 3 by 2 grid has room for six.
        foreach (var (index, module) in Modules.All.Where(module => UpgradesManager.Sells(tab, module.Element)).Index())
        {
            var card = sheet.AddWare(
                module.Element.ToString(),
                Cell(index, 3, 2, TabHeight),
                () => station.SelectMod(module.Element),
                () => station.ChosenMod == module.Element,
                station.BuyMod
            );
            card.Add("Emblem", Theme.Symbol(Layout.At(Anchor.Top, 0, 28, 80, 80), module.Icon, module.Colour));
            card.Add("Name", Theme.Heading(Layout.Footer(28, 50, 12), module.Name, 18, Anchor.Centre));
            // Price and Fitted occupy the same spot, and their opposite conditions keep them from
            // overlapping.
            card.Add("Price", Theme.Figure(Layout.Footer(24, 22), 17, Anchor.Centre))
                .Bind(label => label.ShowPrice(module.Price))
                .ShownWhile(() => station.FittedModule(tab) != module.Element);
            card.Add("Fitted", Theme.Kicker(Layout.Footer(24, 22), StationTexts.Fitted, Anchor.Centre))
                .ShownWhile(() => station.FittedModule(tab) == module.Element);
        }

        var panel = sheet.AddPanel("Detail", Layout.RightColumn(DetailWidth));
        panel.AddSubject(
            (emblem, name) =>
                (emblem.Icon, emblem.Colour, name.Phrase) = (Chosen().Icon, Chosen().Colour, Chosen().Name)
        );
        panel.Add("Rule", Theme.Block(Layout.Row(1, 120, Inset), Theme.Faint));
        // The wording depends on the chosen module as well as the tab, so it is bound. The reach
        // text below depends on the tab alone and is picked once.
        panel
            .Add("Effect", Theme.Prose(Layout.Row(110, 140, Inset), size: 20, colour: Theme.Bone))
            .Bind(label =>
                label.Phrase = tab switch
                {
                    UpgradesPage.MeleeModules => Chosen().InMelee,
                    UpgradesPage.ClaymoreModules => Chosen().InClaymores,
                    _ => Chosen().InGrenades,
                }
            );
        var reach = tab switch
        {
            UpgradesPage.MeleeModules => StationTexts.MeleeReach,
            UpgradesPage.ClaymoreModules => StationTexts.ClaymoreReach,
            _ => StationTexts.GrenadeReach,
        };
        panel.Add("Reach", Theme.Prose(Layout.Row(70, 256, Inset), reach, 16));
        // No refusedAt is passed, so AddTill falls back to negative infinity and this price never
        // shakes.
        panel.AddTill(() => station.ChosenModPrice, station.BuyMod);

        // Indexes the table by the enum's number, so Modules.All has to list its entries in that
        // order, or the panel would describe a different module from the one on the chosen card.
        ModuleEntry Chosen() => Modules.All[(int)station.ChosenMod];
    }
}
