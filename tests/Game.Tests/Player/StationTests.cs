/*
 * Checks the stations a player uses in the world: what they offer, charge and deliver, which of
 * several overlapping ones gets the prompt, and how barricades, the perk shop and the workbench
 * behave over longer use. Purchases is a table of cases that one theory runs by name, with Wall
 * and EmptyUpgradedGun supplying parts of its rows. The other tests set their own scene, mostly by
 * putting stations around the player with Surround, then press F or call the screen's methods and
 * read the wallet, the equipment and the prompt.
 */
using PaleTide.Content.Tables;
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Tests.Player;

public sealed class StationTests
{
    /// <summary>
    /// Each case holds a way to build the station, the prompt and price it must show, the
    /// experience it pays and a check of delivery. That check has to be false before the purchase,
    /// which is why Before empties or lowers supplies where the start would already satisfy it. The
    /// price shown can differ from the one given to Wall: ammunition for a gun of 500 costs 250,
    /// and armour disregards its 1. The table is static and shared, so it holds functions and no
    /// built components.
    /// </summary>
    private static readonly Dictionary<string, Purchase> Purchases = new()
    {
        ["gun"] = new(
            Wall(WallBuyKind.Gun, 1200, "Wasp"),
            PromptLine.BuyWeapon,
            1200,
            75,
            game => game.Gun.WeaponName == "Wasp"
        ),
        ["ammunition"] = new(
            Wall(WallBuyKind.Gun, 500, "Nomad"),
            PromptLine.BuyAmmo,
            250,
            25,
            game => game.Gun.StockAmmo == 72
        ),
        ["upgraded ammunition"] = new(
            Wall(WallBuyKind.Gun, 500, "Nomad"),
            PromptLine.BuyAmmo,
            3000,
            25,
            game => !game.Gun.NeedsAmmo
        )
        {
            Before = EmptyUpgradedGun,
        },
        ["a veteran's upgraded ammunition"] = new(
            Wall(WallBuyKind.Gun, 500, "Nomad"),
            PromptLine.BuyAmmo,
            2000,
            25,
            game => !game.Gun.NeedsAmmo
        )
        {
            Before = EmptyUpgradedGun,
            Rank = 3,
        },
        ["stash"] = new(() => new AmmoStash(), PromptLine.AmmoStash, 2000, 0, game => !game.Gun.NeedsAmmo),
        ["upgraded stash"] = new(() => new AmmoStash(), PromptLine.AmmoStash, 4000, 0, game => !game.Gun.NeedsAmmo)
        {
            Before = EmptyUpgradedGun,
        },
        ["light armour"] = new(
            Wall(WallBuyKind.Armor, 1),
            PromptLine.BuyLightArmor,
            500,
            20,
            game => game.Player.Vitals.Armor == 100
        ),
        ["heavy armour"] = new(
            Wall(WallBuyKind.Armor, 1),
            PromptLine.BuyHeavyArmor,
            1000,
            20,
            game => game.Player.Vitals.Armor == 250
        )
        {
            Before = game => game.Player.Vitals.Armor = 0,
            Rank = 4,
        },
        ["armour repair"] = new(
            Wall(WallBuyKind.Armor, 1),
            PromptLine.RepairArmor,
            250,
            10,
            game => game.Player.Vitals.Armor == 100
        )
        {
            Before = game => game.Player.Vitals.Armor = 5,
        },
        ["grenades"] = new(
            Wall(WallBuyKind.Grenades, 400),
            PromptLine.BuyGrenades,
            400,
            10,
            game => game.Player.Equipment.Grenades.Count == 4
        )
        {
            Before = game => game.Player.Equipment.Grenades.Count = 1,
        },
        ["claymores"] = new(
            Wall(WallBuyKind.Claymore, 1500),
            PromptLine.BuyClaymores,
            1500,
            25,
            game => game.Player.Equipment.Claymores.Count == 2
        ),
        ["C4"] = new(
            Wall(WallBuyKind.C4, 2500),
            PromptLine.BuyC4,
            2500,
            25,
            game => game.Player.Equipment.C4s.Count == 2
        ),
        ["random perk"] = new(
            () => new VendingMachine(),
            PromptLine.VendingMachine,
            2000,
            100,
            game => game.Player.Perks.OwnedPerks == 1
        ),
    };

    /// <summary>
    /// The theory receives a name and looks the case up itself, because a Purchase holds delegates,
    /// which xUnit cannot serialise to list the cases one by one.
    /// </summary>
    public static TheoryData<string> PurchaseNames => [.. Purchases.Keys];

    [Theory]
    [MemberData(nameof(PurchaseNames))]
    public void APurchaseChargesWhatItsPromptShowsAndNeedsAllOfIt(string name)
    {
        var purchase = Purchases[name];
        // RandomPerks lets the vending machine sell a perk straight from its prompt, where it
        // would otherwise open the shop.
        using var game = ShootingRange.Start(purchase.Rank, new() { RandomPerks = true });
        var player = game.Player;
        // Has to run before the prompt is read, since the offer depends on the player's state:
        // armour at 5 brings up a repair for 250, while none at all brings up new armour for 500.
        purchase.Before(game);
        game.Surround(purchase.Station());
        Assert.Equal(
            (purchase.Line, purchase.Price),
            (player.Interaction.Prompt?.Line, player.Interaction.Prompt?.Amount)
        );

        // One point short must deliver nothing, and the exact price must leave zero, so the amount
        // charged is proved to be the amount shown.
        player.Wallet.Points = purchase.Price - 1;
        game.Tap(Key.F);
        Assert.False(purchase.WasDelivered(game));

        player.Wallet.Points = purchase.Price;
        game.Tap(Key.F);
        Assert.Equal(
            (true, 0, purchase.XP),
            (purchase.WasDelivered(game), player.Wallet.Points, player.Score.CurrentXP)
        );
    }

    [Fact]
    public void TheStashHasNothingForASuperWeapon()
    {
        using var game = ShootingRange.Start();
        // The reserve is emptied so that a full gun cannot be the reason for the missing prompt.
        game.Draw(Guns.Tesla).StockAmmo = 0;

        game.Surround(new AmmoStash());

        Assert.Null(game.Player.Interaction.Prompt);
    }

    [Fact]
    public void OverlappingStationsTakeTurnsUntilOneIsFacedAndSilentOnesTakeNone()
    {
        using var game = ShootingRange.Start();
        // Neither this spawn point nor the grenade wall may take a turn. The player starts with a
        // full set of grenades, so the wall has nothing to sell.
        game.Surround(new SpawnPoint());
        game.Surround(Wall(WallBuyKind.Grenades, 400)());
        var bench = game.Surround(new Workbench(), offset: Vectors.Right);
        var stash = game.Surround(new AmmoStash(), offset: -Vectors.Right);
        Assert.Equal([bench, stash], Offered());

        // The bench stands to the right, so a yaw of 90 faces it, and the stash must then lose its
        // turns.
        game.Player.View.Face(90);
        game.Play(0.25f);
        Assert.Equal([bench], Offered());

        // Collects what is offered over 60 steps. A step without an offer would add null to the
        // set, so the comparison also rules out gaps.
        HashSet<IStation?> Offered() =>
            [
                .. Enumerable
                    .Range(0, 60)
                    .Select(_ =>
                    {
                        game.Step();
                        return game.Player.Interaction.Current;
                    }),
            ];
    }

    // A machine's volume runs out from its front, so that a player a step away stands in the middle of it, while the
    // stash beside the machine has the middle of its own volume off to one side, ahead.
    [Theory]
    [InlineData(0, "machine")]
    [InlineData(-38, "stash")]
    public void OfTwoStationsSideBySideTheOneMostFacedIsOffered(float yaw, string faced)
    {
        using var game = ShootingRange.Start();
        game.Player.View.Face(0);
        game.Step();
        var ahead = Vectors.Forward * 1.5f;
        var machine = game.Surround(new VendingMachine(), offset: ahead, centre: -ahead);
        // Seen from the player the stash lies 1.2 to the left and 1.5 ahead, an angle of about
        // 38.7 degrees, which is why a yaw of -38 faces it. Both volumes enclose the player, so
        // facing alone decides.
        var stash = game.Surround(new AmmoStash(), offset: ahead - Vectors.Right * 1.2f);

        game.Player.View.Face(yaw);
        game.Play(0.5f);

        Assert.Same(faced == "machine" ? machine : stash, game.Player.Interaction.Current);
    }

    [Fact]
    public void ABarricadeThatBreaksInFrontOfThePlayerIsRepairedWithOnePress()
    {
        using var game = ShootingRange.Start();
        var barricade = game.Map.AllBarricades[0];
        game.Player.Teleport(new(0, 1.3f, 18.5f));
        game.Play(0.5f);
        // A whole barricade offers nothing. The player stays put from here on, so the prompt has
        // to appear because the barricade changed and not because the player walked up to it.
        Assert.Null(game.Player.Interaction.Prompt);

        barricade.DisableBoard(60);
        game.Play(0.25f);
        game.Tap(Key.F);
        // This second press comes while the repair is running and must not stop it. The remaining
        // boards follow without any further press.
        game.Tap(Key.F);

        Assert.Equal(2.4f, game.SecondsUntil(() => barricade.IsWhole), 0.1f);
        game.Play(2);
        // Three boards at 10 points each come on top of the opening 500. The 2 seconds before this
        // show that a barricade that is whole again pays nothing more.
        Assert.Equal((530, 3), (game.Player.Wallet.Points, game.Game.Statistics.BoardsRepaired));
    }

    [Fact]
    public void WalkingAwayFinishesOnlyTheBoardInHand()
    {
        using var game = ShootingRange.Start();
        var barricade = game.Map.AllBarricades[0];
        barricade.DisableBoard(60);
        game.Player.Teleport(new(0, 1.3f, 18.5f));
        game.Play(0.25f);

        game.Tap(Key.F);
        // The key stays down, so the player backs away while the first board is in hand. That
        // board is still finished and paid, 500 + 10, and no other follows.
        game.Feed.Set(Key.S, true);
        game.Play(3);

        Assert.Equal((80, 510, null), (barricade.Health, game.Player.Wallet.Points, game.Player.Interaction.Prompt));
    }

    [Fact]
    public void ThePerkShopStopsTimeAndSellsUpToTheDrinkLimit()
    {
        using var game = ShootingRange.Start(choose: options => options.GameSpeed = 30);
        var (player, shop) = (game.Player, game.Player.Rig.PerksShop);
        player.Wallet.Points = 100000;
        game.Surround(new VendingMachine());

        // Makes ten tries: the first perk three times, then seven others. The first perk reaches
        // level 2 and its third try changes nothing, six others are sold, and the last meets the
        // limit of 8 drinks, because raising a perk's level counts as a drink too.
        foreach (var kind in (PerkKind[])[0, 0, 0, .. Enum.GetValues<PerkKind>().Skip(1).Take(7)])
        {
            game.Tap(Key.F);
            Assert.Equal(0, game.World.Clock.TimeScale);
            shop.ChoosePerk(kind);
            shop.BuyChosenPerk();
            // Leaves the shop even when nothing was sold, since the clock has to run again before
            // the next press.
            shop.BackButton();
            game.PlayUntil(() => !player.Hands.IsDrinking);
            game.Step(2);
        }

        Assert.Equal([2, 1, 1, 1, 1, 1, 1, 0], player.Perks.AllPerks.Take(8).Select(perk => (int)perk.Level));
        // The eight drinks cost 16500 together and the refused tries nothing. The clock must
        // return to 1.5, the scale that GameSpeed 30 gives, and not to 1.
        Assert.Equal((100000 - 16500, 1.5f), (player.Wallet.Points, game.World.Clock.TimeScale));
    }

    [Fact]
    public void TheWorkbenchUpgradesThenOnlyRepaintsAndFitsModules()
    {
        using var game = ShootingRange.Start();
        var (player, station) = (game.Player, game.Player.Rig.UpgradesCS);
        game.Draw(Guns.Wasp);
        game.Surround(new Workbench());
        game.Tap(Key.F);
        station.SelectCamouflageMaterial(Camos.All[0]);
        // The opening points do not cover the upgrade, so the gun is unchanged and the screen
        // stays open with the game paused.
        Assert.Equal((false, true), (game.Gun.Upgraded, player.GamePaused));

        player.Wallet.Points = 11000;
        station.SelectCamouflageMaterial(Camos.All[0]);
        Assert.Equal(
            ("Hornet Queen", 45, 315, false),
            (game.Gun.Stats.Name, game.Gun.Magazine, game.Gun.StockAmmo, player.GamePaused)
        );

        // A single round serves as a marker: the upgrade filled the magazine, but a repaint must
        // leave it alone. Upgrade and repaint together take 6000 of the 11000 points.
        game.Gun.Magazine = 1;
        station.SelectCamouflageMaterial(Camos.All[1]);
        Assert.Equal((Camos.All[1], 1, 5000), (game.Gun.Camo, game.Gun.Magazine, player.Wallet.Points));

        int refusals = 0;
        player.Wallet.Refused += () => refusals++;
        // Bleed is tried on each page after the first. It goes onto the melee weapon, which takes
        // the remaining 5000 points. For grenades and claymores the try is passed over, with no
        // charge and no Refused event.
        foreach (var page in Enum.GetValues<UpgradesPage>().Skip(1))
        {
            station.SelectMenu(page);
            station.SelectMod(Element.Bleed);
            station.BuyMod();
        }
        // By now the wallet is empty, and this try too must change nothing and raise no refusal.
        station.SelectMod(Element.Frost);
        station.BuyMod();
        Assert.Equal(0, refusals);
        Assert.Equal(
            (Element.Standard, Element.Standard, Element.Bleed, 0),
            (
                player.Equipment.GrenadeModule,
                player.Equipment.ClaymoreModule,
                player.Arsenal.MeleeModule,
                player.Wallet.Points
            )
        );
    }

    /// <summary>
    /// Returns a function, so a new WallBuy is built when a test runs and no component passes from
    /// one game to another.
    /// </summary>
    private static Func<Component> Wall(WallBuyKind kind, float price, string gun = "") =>
        () =>
            new WallBuy
            {
                Kind = kind,
                WeaponPrice = price,
                WeaponName = gun,
            };

    /// <summary>
    /// The upgrade comes first because it fills the gun's ammunition, which would undo an earlier
    /// emptying.
    /// </summary>
    private static void EmptyUpgradedGun(TestGame game)
    {
        game.Gun.UpgradeWeapon(Camos.All[0]);
        game.Gun.StockAmmo = 0;
    }

    private sealed record Purchase(
        Func<Component> Station,
        PromptLine Line,
        float Price,
        int XP,
        Func<TestGame, bool> WasDelivered
    )
    {
        public int Rank { get; init; }
        /// <summary>
        /// Does nothing by default, for cases whose opening state already lacks what is sold.
        /// </summary>
        public Action<TestGame> Before { get; init; } = _ => { };
    }
}
