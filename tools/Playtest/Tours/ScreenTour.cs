/*
 * Takes one world from the title through the menus, a co-op lobby and a solo game to the results,
 * with pictures and lints on the way. Run builds the world on an in-memory network with a room
 * host in the same process, then calls the visits in order, each beginning on the screen where the
 * last one ended. The Sightseer's Play also advances the network and the host, so the host answers
 * only while the visitor plays. Controls are found by name and a click on a missing one throws, so
 * a renamed control stops the tour.
 */
using System.Net;
using PaleTide.Content;
using PaleTide.Content.Screens.Backdrop;
using PaleTide.Content.Texts;
using PaleTide.Game.Frontend.Menus;
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Player.Stations;
using PaleTide.Rooms.Hosting;
using PaleTide.Rooms.Regions;
using PaleTide.Rooms.Transports;

namespace PaleTide.Playtest.Tours;

/// <summary>Visits every screen in one language, with the rules and the shape of a desktop or of a phone.</summary>
internal sealed class ScreenTour(World world, Sightseer visitor)
{
    public static readonly (int Width, int Height) Phone = (1560, 720);

    /// <summary>
    /// Run's host listens on loopback at this port, so the address here must stay a loopback one
    /// for the game to reach it.
    /// </summary>
    private static readonly ServerRegion Region = new("Harbour", "127.0.0.1", 1);

    private bool IsMobile => world.Application.IsMobile;

    /// <summary>Returns what could not be read.</summary>
    public static List<string> Run(Harness harness, Album album, Platform platform, Language language)
    {
        var network = new MemoryNetwork();
        var host = new RoomHost(network.Listen(new(IPAddress.Loopback, Region.Port)), new(), harness.Trap.Log);
        var application = new Application
        {
            Platform = platform,
            HasWindow = true,
            Assets = harness.Assets,
            Regions = [Region],
        };
        using var world = Campaign.Start(
            new()
            {
                Application = application,
                Log = harness.Trap.Log,
                Store = Veteran(language),
                Network = network,
            }
        );
        using var scope = world.Enter();
        world.Graphics.ScreenSize = new(album.Photographer.Width, album.Photographer.Height);
        var visitor = new Sightseer(
            world,
            album,
            seconds =>
            {
                network.Advance(seconds);
                host.Step(network.Now);
            }
        );
        var tour = new ScreenTour(world, visitor);
        AwaitBackdrop(world);
        tour.VisitMenus();
        tour.VisitCoop();
        tour.StartGame();
        tour.VisitPlay();
        return visitor.Problems;
    }

    public static void AwaitBackdrop(World world)
    {
        Harness.FinishLoading(world);
        // Step(0) lets the world take in finished work without moving game time, while the sleep
        // gives that work real time. There must be a MenuBackdrop, or the index throws.
        for (var backdrop = world.All<MenuBackdrop>().ToList()[0]; !backdrop.IsShown; world.Step(0))
            Thread.Sleep(5);
    }

    private static Store Veteran(Language language)
    {
        var store = new Store();
        store.SetInt("LocaleID", (int)language);
        store.SetInt("Rank", 3);
        store.SetFloat("VP", 21480);
        // The object is discarded; it is made for what its setters leave in the store.
        _ = new Game.Session.Profile.Statistics(store)
        {
            ZombieKills = 12840,
            Headshots = 3127,
            Deaths = 41,
            EarnedPoints = 912400,
            SpentPoints = 640250,
            SpentTime = 51000,
        };
        store.SetInt("BestRoundHouse", 23);
        return store;
    }

    private void VisitMenus()
    {
        visitor.Play(2);
        visitor.Take("title");
        world.Input.Feed.Tap(Key.Space);
        visitor.Take("main menu");
        foreach (
            string page in (string[])
                ["Profile", "Statistics", "Key bindings", "Touch layout", "Music", "Update notes", "Credits"]
        )
        {
            // A page that this platform does not offer is passed over, since Click would throw.
            if (world.Ui.Find(page) is null)
                continue;
            visitor.Click(page);
            visitor.Take(page);
            visitor.Click("Back");
        }

        visitor.Click("Settings");
        foreach (string tab in (string[])["General", "Aiming", "Sound", "Graphics", "Effects", "Gamepad"])
        {
            visitor.Click($"{tab} tab");
            visitor.Take($"settings {tab}");
            visitor.LintEachFocus();
        }
        visitor.Click("Back");
        visitor.Click("Profile");
        visitor.LintEachFocus();
        visitor.Click("Back");
    }

    private void VisitCoop()
    {
        visitor.Click("Play");
        // Controls go by their English names in every language, so the tour clicks the same names
        // whatever the screen shows.
        Open(OnlineTexts.Coop.Name.English, "regions");
        Open(Region.Name, "lobby");
        // The room list and the failed join are visited before CreateRoom, while the host still
        // has no room.
        Open(OnlineTexts.FindRoom.Name.English, "rooms");
        visitor.Click("Back");
        Open(OnlineTexts.JoinRandom.Name.English, "no room to join");
        visitor.Click("Back");
        visitor.Click(OnlineTexts.CreateRoom.Name.English);
        Open("Continue", "new room");
        visitor.LintEachFocus();
        visitor.Click("Room name");
        world.Input.Feed.Type("Night watch");
        visitor.Play(0.1f);
        Open("Create", "waiting room");
        // Each click plays 0.3 s, so the next search sees the screen it led to; the loop ends
        // where no Back is left, which is where StartGame looks for Play.
        while (world.Ui.Find("Back") is not null)
            visitor.Click("Back");

        // The extra second gives the host time to answer before the picture.
        void Open(string button, string name)
        {
            visitor.Click(button);
            visitor.Play(1);
            visitor.Take($"co-op {name}");
        }
    }

    private void StartGame()
    {
        visitor.Click("Play");
        visitor.Take("mode");
        visitor.Click("Solo");
        // Counting down leaves map 0 selected, which is then the one pictured and played; the
        // others are only linted.
        for (int map = MapCarousel.MapCount - 1; map >= 0; map--)
        {
            GameManager.Current.SelectedLevel = map;
            visitor.Lint();
        }
        visitor.Take("maps");
        visitor.Click("Continue");
        visitor.Take("difficulty");
        visitor.Click("Continue");
        visitor.Take("options");
        visitor.LintEachFocus();
        (GameManager.Current.AICompanion, GameManager.Current.AICompanionAmount) = (true, 3);
        visitor.Click("Start");
        // Sleeps without stepping, so the loading screen stays up until the map is built and can
        // be pictured.
        while (world.Scenes.Loading is { IsBuilding: true })
            Thread.Sleep(5);
        visitor.Take("loading");
        world.Input.Feed.Tap(Key.Space);
        visitor.Play(0.1f);
    }

    private void VisitPlay()
    {
        var (player, screens) = (PlayerController.Instance!, UIManager.Current);
        if (IsMobile)
        {
            visitor.Take("how to play");
            visitor.Click("Continue");
        }
        visitor.Play(2);
        visitor.Take("opening");
        visitor.Play(12);
        visitor.Take("hud");
        VisitBusyHud(player);
        VisitScope(player);

        SettingsManager.Current.PauseGame();
        visitor.Take("pause");
        Visit("gamepad", () => screens.ToggleControllerMenu(true));
        Visit("cheats", () => screens.Interrupt(screens.CheatsMenu, true));
        Visit(
            "note",
            () =>
                screens.ToggleNotesScreen(
                    new(MapTexts.All[0].Location, "14.10", MapTexts.All[0].Description, MapTexts.All[1].Description)
                )
        );
        Visit("orders", player.Menus.CommandsScreen);
        Visit("perk shop", () => player.Menus.TogglePerksMenu(true));
        Visit("upgrades", () => player.Menus.ToggleUpgradesMenu(true));
        Visit(
            "claymore modules",
            () =>
            {
                // The modules are a page of the upgrades menu, so that menu is opened first.
                player.Menus.ToggleUpgradesMenu(true);
                player.Rig.UpgradesCS.SelectMenu(UpgradesPage.ClaymoreModules);
            }
        );
        Visit("mission complete", () => screens.ToggleMissionCompleteMenu(true));
        screens.ToggleMissionCompleteMenu(false);
        if (IsMobile)
        {
            Visit("second chance", () => player.TakenDamage(10000));
            // Keeps the second-chance screen open, as the advert is asked for from there.
            Visit("advert", player.ConfirmRewardedAd, closing: false);
            visitor.Click("Close");
        }
        // Comes last because it ends the game that the other visits need.
        Visit("results", () => player.GameOver(evacuated: false));
    }

    private void VisitBusyHud(PlayerController player)
    {
        // The kind's parity picks the level: a perk of kind 4 is restored as Pro, one of kind 5 as
        // Standard.
        foreach (var perk in player.Perks.AllPerks.Take(5))
            player.Perks.RestorePerk(perk, (int)perk.Kind % 2 == 0 ? PerkLevel.Pro : PerkLevel.Standard);
        foreach (var kind in Enum.GetValues<EquipmentKind>())
            player.Equipment.Acquire(kind);
        player.PowerUps.InstaKill();
        player.PowerUps.DoublePoints();
        player.Wallet.EarnPoints(1260);
        // Veteran stores rank 3, so 4 is the next one up.
        UIManager.Current.ToggleRankUpScreen(true, 4);
        player.TakenDamage(30);
        var stall = world.All<WallBuy>().ToList().MinBy(each => each.Position.DistanceTo(player.Position))!.Object;
        // Stands 1.4 in front of the nearest wall buy but keeps the player's own height, since the
        // stall's need not be the floor's.
        player.Object.Position = (stall.Position + stall.Forward * 1.4f) with { Y = player.Position.Y };
        // Adding 180 would face the stall squarely; 105 turns the view 75 degrees away from it.
        player.View.Face(stall.EulerAngles.Y + 105);
        visitor.Take("hud busy");
        visitor.Play(1);
    }

    private void VisitScope(PlayerController player)
    {
        player.Arsenal.GetWeapon("Lamentation");
        visitor.Play(2);
        player.Arsenal.EquippedWeapon.Sights.AimDownSights();
        visitor.Play(0.5f);
        visitor.Take("scope");
        player.Arsenal.EquippedWeapon.Sights.AimDownSights();
    }

    /// <summary>
    /// Puts away whatever the last visit opened before opening the next, unless closing is false
    /// for a screen that builds on the one already up.
    /// </summary>
    private void Visit(string name, Action open, bool closing = true)
    {
        if (closing)
            UIManager.Current.ResetManager();
        open();
        visitor.Take(name);
        visitor.Play(1);
    }
}
