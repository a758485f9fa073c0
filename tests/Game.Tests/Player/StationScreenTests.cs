/*
 * Checks the perk and upgrade screens as a player meets them: text that fits, a purchase that
 * follows the click, a refusal that shakes the price, and a module bought by keyboard alone. xUnit
 * creates the class anew for each test case, so the game in the field is not shared, and Dispose
 * ends it. Three of the tests open a menu directly, while the keyboard test starts from a
 * Workbench in the world.
 */
using PaleTide.Content.Tables;
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Tests.Frontend;

namespace PaleTide.Game.Tests.Player;

public sealed class StationScreenTests : IDisposable
{
    private readonly TestGame game = ShootingRange.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(TextTests.Languages), MemberType = typeof(TextTests))]
    public void NoWareIsClippedInAnyLanguage(Language language)
    {
        game.World.Language = language;
        var player = game.Player;
        player.Menus.TogglePerksMenu(true);
        foreach (var perk in PerkTable.All)
            Check(() => player.Rig.PerksShop.ChoosePerk(perk.Kind));
        player.Menus.TogglePerksMenu(false);

        player.Menus.ToggleUpgradesMenu(true);
        // Restoring a single gun makes it the one in hand, so the screen's texts are checked for
        // each gun in turn.
        foreach (var gun in player.Arsenal.AllWeapons)
            Check(() => player.Arsenal.RestoreWeapons([gun]));
        foreach (
            var page in (UpgradesPage[])
                [UpgradesPage.GrenadeModules, UpgradesPage.MeleeModules, UpgradesPage.ClaymoreModules]
        )
        {
            Check(() => player.Rig.UpgradesCS.SelectMenu(page));
            foreach (var module in Modules.All)
                Check(() => player.Rig.UpgradesCS.SelectMod(module.Element));
        }

        void Check(Action show)
        {
            show();
            // The steps let the screen take up the change before its labels are read. Labels that
            // are not live are left out, and a failure lists the clipped texts.
            game.Step(2);
            var labels = game.World.Ui.Menu!.Object.FindAllBeneath<Label>();
            Assert.Empty(labels.Where(label => label.IsLive && label.IsClipped).Select(label => label.Text));
        }
    }

    [Fact]
    public void TheMouseBuysTheCardThatWasClickedAndNotOneThatItCrossed()
    {
        var person = Person.Using(ControlScheme.KeyboardAndMouse, game);
        game.Player.Wallet.Points = 9000;
        game.Player.Menus.TogglePerksMenu(true);

        person.Choose("Combat Rush");
        // The pointer crosses another card on its way to the button, which must not change the
        // choice. Single also fails if a second perk was bought.
        game.Feed.MousePosition = person.PlaceOf("Overkill");
        person.Choose("Buy");

        Assert.Equal(PerkKind.CombatRush, game.Player.Perks.AllPerks.Single(perk => perk.OwnsStandard).Kind);
    }

    [Fact]
    public void ARefusedCamouflageShakesItsPriceForAMomentWhilePlayStaysStopped()
    {
        game.Player.Menus.ToggleUpgradesMenu(true);
        game.Player.Rig.UpgradesCS.SelectCamouflageMaterial(Camos.All[0]);
        game.Step(2);
        var price = game
            .World.Ui.Menu!.Object.FindAllBeneath<Label>()
            .Single(label => label.IsLive && label.Object.Name == "Price");
        // Read while the price is still moving, and without its sign, since a shake goes to both
        // sides. The opening points do not cover the camouflage.
        float shaking = Math.Abs(price.Offset.X);

        // The game is paused, so the shake has to run out on time that the pause does not stop.
        game.Play(0.5f);

        Assert.True(shaking > 1, $"The price moved by {shaking}.");
        Assert.Equal((0, true), (price.Offset.X, game.Player.GamePaused));
    }

    [Fact]
    public void TheKeyboardAloneFitsAModuleAndPlayGoesOn()
    {
        game.Player.Wallet.Points = 2000;
        game.Surround(new Workbench());

        // The keys open the bench, reach the module and confirm it. The wait after each lets the
        // screen respond before the next.
        foreach (var key in (Key[])[Key.F, Key.E, Key.RightArrow, Key.Return])
        {
            game.Tap(key);
            game.Play(0.3f);
        }

        Assert.Equal((Element.Frost, false), (game.Player.Equipment.GrenadeModule, game.Player.GamePaused));
    }
}
