using PaleTide.Content;
using PaleTide.Content.Screens.Backdrop;
using PaleTide.Content.Texts;
using PaleTide.Game.Frontend.Menus;
using PaleTide.Game.Player.Perks;

namespace PaleTide.Playtest.Tours;

/// <summary>Visits every screen in one language, with the rules and the shape of a desktop or of a phone.</summary>
internal sealed class ScreenTour(World world, Album album)
{
    public static readonly (int Width, int Height) Phone = (1560, 720);

    private readonly List<string> problems = [];

    private bool IsMobile => world.Application.IsMobile;

    /// <summary>Returns what could not be read.</summary>
    public static List<string> Run(Harness harness, Album album, Platform platform, Language language)
    {
        using var world = Campaign.Start(
            harness.Options(drawn: true, platform: platform) with
            {
                Store = Veteran(language),
            }
        );
        using var scope = world.Enter();
        world.Graphics.ScreenSize = new(album.Photographer.Width, album.Photographer.Height);
        var tour = new ScreenTour(world, album);
        AwaitBackdrop(world);
        tour.VisitMenus();
        tour.StartGame();
        tour.VisitPlay();
        return tour.problems;
    }

    public static void AwaitBackdrop(World world)
    {
        Harness.FinishLoading(world);
        for (var backdrop = world.All<MenuBackdrop>().ToList()[0]; !backdrop.IsShown; world.Step(0))
            Thread.Sleep(5);
    }

    private static Store Veteran(Language language)
    {
        var store = new Store();
        store.SetInt("LocaleID", (int)language);
        store.SetInt("Rank", 3);
        store.SetFloat("VP", 21480);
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
        Play(2);
        Take("title");
        world.Input.Feed.Tap(Key.Space);
        Take("main menu");
        foreach (
            string page in (string[])
                ["Profile", "Statistics", "Key bindings", "Touch layout", "Music", "Update notes", "Credits"]
        )
        {
            if (world.Ui.Find(page) is null)
                continue;
            Click(page);
            Take(page);
            Click("Back");
        }

        Click("Settings");
        foreach (string tab in (string[])["General", "Aiming", "Sound", "Graphics", "Effects", "Gamepad"])
        {
            Click($"{tab} tab");
            Take($"settings {tab}");
            LintEachFocus();
        }
        Click("Back");
        Click("Profile");
        LintEachFocus();
        Click("Back");
    }

    private void StartGame()
    {
        Click("Play");
        Take("mode");
        Click("Solo");
        for (int map = MapCarousel.MapCount - 1; map >= 0; map--)
        {
            GameManager.Current.SelectedLevel = map;
            Lint();
        }
        Take("maps");
        Click("Continue");
        Take("difficulty");
        Click("Continue");
        Take("options");
        LintEachFocus();
        Click("Start");
        while (world.Scenes.Loading is { IsBuilding: true })
            Thread.Sleep(5);
        Take("loading");
        world.Input.Feed.Tap(Key.Space);
        Play(0.1f);
    }

    private void VisitPlay()
    {
        var (player, screens) = (PlayerController.Instance!, UIManager.Current);
        if (IsMobile)
        {
            Take("how to play");
            Click("Continue");
        }
        Play(2);
        Take("opening");
        Play(12);
        Take("hud");
        VisitBusyHud(player);

        SettingsManager.Current.PauseGame();
        Take("pause");
        Visit("gamepad", () => screens.ToggleControllerMenu(true));
        Visit("cheats", () => screens.Interrupt(screens.CheatsMenu, true));
        Visit(
            "note",
            () =>
                screens.ToggleNotesScreen(
                    new(MapTexts.All[0].Location, "14.10", MapTexts.All[0].Description, MapTexts.All[1].Description)
                )
        );
        Visit("perk shop", () => player.Menus.TogglePerksMenu(true));
        Visit("upgrades", () => player.Menus.ToggleUpgradesMenu(true));
        Visit("mission complete", () => screens.ToggleMissionCompleteMenu(true));
        screens.ToggleMissionCompleteMenu(false);
        if (IsMobile)
        {
            Visit("second chance", () => player.TakenDamage(10000));
            Visit("advert", player.ConfirmRewardedAd, closing: false);
            Click("Close");
        }
        Visit("results", () => player.GameOver(evacuated: false));
    }

    private void VisitBusyHud(PlayerController player)
    {
        foreach (var perk in player.Perks.AllPerks.Take(5))
            player.Perks.RestorePerk(perk, (int)perk.Kind % 2 == 0 ? PerkLevel.Pro : PerkLevel.Standard);
        foreach (var kind in Enum.GetValues<EquipmentKind>())
            player.Equipment.Acquire(kind);
        player.PowerUps.InstaKill();
        player.PowerUps.DoublePoints();
        player.Wallet.EarnPoints(1260);
        UIManager.Current.ToggleRankUpScreen(true, 4);
        player.TakenDamage(30);
        var stall = world.All<WallBuy>().ToList().MinBy(each => each.Position.DistanceTo(player.Position))!.Object;
        player.Object.Position = (stall.Position + stall.Forward * 1.4f) with { Y = player.Position.Y };
        player.View.Face(stall.EulerAngles.Y + 105);
        Take("hud busy");
        Play(6);
    }

    private void Visit(string name, Action open, bool closing = true)
    {
        if (closing)
            UIManager.Current.ResetManager();
        open();
        Take(name);
        Play(1);
    }

    // Each row and badge has an explanation of its own, which shows only while it has the focus.
    private void LintEachFocus()
    {
        foreach (var control in UiSystem.ShownOn(world.Ui.Menu!).OfType<Control>().Reverse().ToList())
        {
            control.Focused?.Invoke();
            Lint();
        }
    }

    private void Click(string name)
    {
        var place = (
            world.Ui.Find(name) ?? throw new InvalidOperationException($"There is no {name} to click.")
        ).ScreenPosition;
        if (IsMobile)
        {
            world.Input.Feed.Touch(0, place);
            world.Input.Feed.Lift(0);
        }
        else
        {
            world.Input.Feed.MousePosition = place;
            world.Input.Feed.Tap(Key.Mouse0);
        }
        Play(0.3f);
    }

    private void Take(string name)
    {
        // Focus highlights ease as they are drawn.
        Play(0.5f);
        world.Ui.Draw();
        foreach (var picture in world.All<Image>().ToList().Select(image => image.Picture).OfType<Asset<Bitmap>>())
            world.Application.Assets!.Get(picture);
        Lint();
        album.Take(world, $"{(IsMobile ? "phone" : "desktop")} {name.ToLowerInvariant()}".Replace(' ', '-'));
    }

    private void Lint()
    {
        Play(0.05f);
        problems.AddRange(ScreenLint.Problems(world).Except(problems).ToList());
    }

    private void Play(float seconds)
    {
        for (; seconds > 0; seconds -= 1f / 60)
            world.Step(1f / 60);
    }
}
