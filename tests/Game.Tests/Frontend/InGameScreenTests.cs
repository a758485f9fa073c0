/*
 * Covers what the player sees during play: prompts, HUD counters, the pause menu, notes, adverts,
 * markers and the jukebox. Tests that need real input or menu pages drive a MenuVisit, which
 * presses keys and reads the visible page, while the others use a TestGame or ShootingRange and
 * look up widgets by name in the world's Ui. Widgets catch up as the game advances, so a test
 * changes state, steps, and then reads the text. Mark builds a way point outside the HUD for the
 * marker tests. Several managers are reached through a static Current, which in the party test has
 * to be read inside the guest's own world.
 */
using PaleTide.Game.Frontend.Adverts;
using PaleTide.Game.Frontend.Overlays;
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Tests.Online;
using PaleTide.Game.Tests.Player;

namespace PaleTide.Game.Tests.Frontend;

public sealed class InGameScreenTests
{
    /// <summary>
    /// A connected pad overrides the device in use, so a mouse or touch visit with a pad shows the
    /// pad's sprite.
    /// </summary>
    [Theory]
    [InlineData(InputDevice.Mouse, null, "[F] ")]
    [InlineData(InputDevice.Touch, null, "<sprite=0>  ")]
    [InlineData(InputDevice.Mouse, PadFamily.Xbox, "<sprite=33>  ")]
    [InlineData(InputDevice.Touch, PadFamily.DualShock, "<sprite=26>  ")]
    public void APromptNamesTheControlThatAnswersIt(InputDevice device, PadFamily? pad, string prefix)
    {
        using var visit = new MenuVisit(device);
        if (pad is { } family)
            visit.Feed.Connect(new("Pad", family));
        // The pad is given just over a second to be taken up before the prompt is read.
        visit.Play(1.1f);
        var texts = TranslationManager.Current;

        Assert.Equal(prefix + "Buy Wasp [750.5]", texts.Describe(new(PromptLine.BuyWeapon, 750.5f, "Wasp")));
        LocaleSelector.Current.ChangeLocale(Language.French);
        Assert.Equal(prefix + "Acheter Wasp [750.5]", texts.Describe(new(PromptLine.BuyWeapon, 750.5f, "Wasp")));
        // The language is still French here. This line carries no control prefix, and the number
        // is written in full, while 750.5 above keeps its decimal point in both languages.
        Assert.Equal("Il faut plus de points [1500]", texts.Describe(new(PromptLine.NeedPoints, 1500)));
    }

    [Theory]
    [InlineData(Language.English, "Zombies: ")]
    [InlineData(Language.Turkish, "Zombiler: ")]
    public void TheHudCountsTheZombiesLeftInTheLongestLanguageUnclipped(Language language, string heading)
    {
        using var game = new TestGame(new() { HasRounds = true });
        game.World.Language = language;
        game.PlayUntil(() => game.Rounds.ActiveZombieAmount > 0);
        game.Step(2);

        var left = (Label)game.World.Ui.Find("Enemies")!;
        // Checks the clipping along with the text, since the Turkish heading is longer than the
        // English one and could fit in English yet be cut off.
        Assert.Equal((heading + game.Rounds.ActiveZombieAmount, false), (left.Text, left.IsClipped));
    }

    [Fact]
    public void ALaterStartingRoundIsNotShownAsTheOneBeforeItWhileTheFirstIsAwaited()
    {
        using var game = new TestGame(new() { HasRounds = true }, options => options.StartingRound = 5);
        game.Play(3);
        var (panel, number) = (game.World.Ui.Find("Round")!, (Label)game.World.Ui.Find("Number")!);
        // Until the first round begins, Round holds one less than the chosen start, here 4. The
        // panel must be transparent and its label must not already hold that number.
        Assert.Equal((4, 0f), (game.Rounds.Round, panel.Opacity));
        Assert.NotEqual("4", number.Text);

        game.PlayUntil(() => game.Rounds.ActiveZombieAmount > 0);

        Assert.Equal("5", number.Text);
    }

    /// <summary>
    /// Both pads have the same family, so the name alone decides whether one is accepted.
    /// </summary>
    [Theory]
    [InlineData("Real pad", true)]
    [InlineData("uinput-fpc", false)]
    public void OnlyARealPadTakesOverAndPausesWhenItIsLost(string name, bool isReal)
    {
        using var game = new TestGame();
        var pad = new Gamepad(name, PadFamily.Other);
        game.World.Input.Feed.Connect(pad);
        game.Play(1.1f);
        Assert.Equal(isReal, SettingsManager.Current.Scheme == ControlScheme.Gamepad);

        game.World.Input.Feed.Disconnect(pad);
        game.Step();
        // Losing the accepted pad stops the clock, while losing the ignored one changes nothing.
        // The scheme ends as keyboard and mouse either way.
        Assert.Equal(
            (isReal, ControlScheme.KeyboardAndMouse),
            (game.World.Clock.TimeScale == 0, SettingsManager.Current.Scheme)
        );
    }

    [Fact]
    public void APadLostInAPausedPartyGameLeavesThePauseMenuUp()
    {
        using var party = new CoopGame();
        var pad = new Gamepad("Real pad", PadFamily.Other);
        party.Do(party.Guest, () => World.Current.Input.Feed.Connect(pad));
        party.Do(party.Guest, () => SettingsManager.Current.PauseGame());

        // Losing a pad itself asks for a pause. As the guest has already paused, the menu must
        // stay up rather than be toggled away.
        party.Do(party.Guest, () => World.Current.Input.Feed.Disconnect(pad));

        Assert.True(TestParty.In(party.Guest, () => SettingsManager.Current.PauseMenu.Visible));
    }

    [Fact]
    public void TheMapsNameGivesWayToThePauseMenuInTheFirstSeconds()
    {
        using var game = new TestGame();
        game.Play(1);
        Assert.NotNull(game.World.Ui.Find("Location"));

        SettingsManager.Current.PauseGame();
        game.Step();
        // The name is taken away while the pause menu shows and comes back on resuming, because
        // its time is not yet up after one second of play.
        Assert.Null(game.World.Ui.Find("Location"));

        SettingsManager.Current.ResumeButton();
        game.Step();
        Assert.NotNull(game.World.Ui.Find("Location"));
    }

    [Fact]
    public void TheHudSumsABurstOfPointsOrExperienceUnderItsSign()
    {
        using var game = ShootingRange.Start();
        var player = game.Player;

        player.Wallet.EarnPoints(10);
        player.Wallet.EarnPoints(60);
        player.Score.RegisterXP(10);
        player.Score.RegisterXP(15);
        game.Step(2);
        // 10 + 60 points and 10 + 15 experience each appear as one sum.
        Assert.Equal(("+ 70", "+ 25 VP"), (Shown("Change"), Shown("Experience")));

        player.Wallet.TryPay(300);
        game.Step(2);
        // A payment has the opposite sign, so it starts a new sum. Netted against the earlier 70,
        // it would have read 230.
        Assert.Equal("- 300", Shown("Change"));

        string Shown(string name) => ((Label)game.World.Ui.Find(name)!).Text;
    }

    [Fact]
    public void APurchaseThatWarProfiteerMakesFreeShowsMinusNothing()
    {
        using var game = ShootingRange.Start();
        var wallet = game.Player.Wallet;
        game.Own(PerkKind.WarProfiteer, PerkLevel.Pro);
        // A purchase is not free every time, so the loop buys until the balance stays put. A
        // million points cover a thousand tries at 1000 each.
        wallet.Points = 1_000_000;

        float before;
        do
        {
            before = wallet.Points;
            wallet.TryPay(1000);
            // Each purchase gets its own step, so the HUD shows the last one by itself.
            game.Step();
        } while (wallet.Points != before);

        Assert.Equal("- 0", ((Label)game.World.Ui.Find("Change")!).Text);
    }

    [Fact]
    public void ANoteStopsPlayTurnsWithinItsPagesAndResumesAtTheGameSpeed()
    {
        using var visit = new MenuVisit(InputDevice.Keyboard).Open();
        // A speed of 30 gives a time scale of 1.5, which sets the resumed speed apart from a plain
        // reset to 1.
        GameManager.Current.GameSpeed = 30;
        visit.StartGame();
        LocaleSelector.Current.ChangeLocale(Language.Portuguese);

        UIManager.Current.ToggleNotesScreen(
            new Note(
                Phrase.Same("Title"),
                new Phrase("Day 2", "Jour 2", "Dia 2", "Día 2", "2. gün"),
                Phrase.Same("1"),
                new("two", "deux", "dois", "dos", "iki")
            )
        );
        UIManager.Current.ToggleControllerMenu(true);
        visit.Step();
        visit.Press(Key.RightArrow);
        // The note has two pages, so the second press has nowhere to go and must leave it at 2/2.
        visit.Press(Key.RightArrow);
        Assert.Equal(
            ("Note", "Dia 2", "2/2", "dois", 0),
            (
                visit.Page,
                visit.TextOf("Date"),
                visit.TextOf("Page"),
                visit.TextOf("Content"),
                visit.World.Clock.TimeScale
            )
        );

        // Closing the note returns to play at the time scale of 1.5 that was in force before, not
        // at 1.
        visit.Back();
        Assert.Equal((null, 1.5f), (visit.Page, visit.World.Clock.TimeScale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdvertRevivesOnlyWhenWatchedToTheEnd(bool isWatched)
    {
        using var visit = new MenuVisit(InputDevice.Touch).Open();
        visit.StartGame();
        var player = PlayerController.Instance!;
        // Far more damage than the player has health, so that the second chance is offered.
        player.TakenDamage(1000);
        visit.Play(0.5f);

        visit.Choose(isWatched ? ["Watch advert"] : ["Watch advert", "Close"]);
        // Waits past the full length of the advert in both cases, so an advert closed early has
        // every chance to pay out wrongly. It must instead leave the player down with the offer
        // still open.
        visit.Play(AdvertService.CardSeconds + 1.1f);

        Assert.Equal((isWatched, !isWatched), (player.IsAlive, player.IsOfferingSecondChance));
    }

    /// <summary>
    /// Positive z is ahead of the camera, so -12 lies behind and the marker is pinned to an edge.
    /// On a screen 1280 wide, the 48-wide marker stops at 24 and 1256, half its width from the
    /// border. The distance reads 13m in each row: 12.6 rounds up, and 4 aside with 12 behind gives
    /// about 12.65.
    /// </summary>
    [Theory]
    [InlineData(0, 12.6f, Platform.Desktop, 640)]
    [InlineData(4, -12, Platform.Desktop, 1256)]
    [InlineData(-4, -12, Platform.Desktop, 24)]
    [InlineData(4, -12, Platform.Mobile, 832)] // Clear of the thumbs' buttons.
    [InlineData(-4, -12, Platform.Mobile, 256)]
    public void AMarkerStaysOnTheScreenAndObeysItsSetting(float x, float z, Platform platform, float screenX)
    {
        using var game = new TestGame(options: new() { Application = new() { Platform = platform } });
        game.Play(1);
        var target = game.Add("Machine", game.World.Graphics.Camera!.Position + new Vector3(x, 0, z));
        var (marker, distance) = Mark(game, game.Add().Add(new Canvas()), target);

        game.Step();
        Assert.Equal((screenX, "13m"), (MathF.Round(marker.ScreenPosition.X), distance.Text));

        SettingsManager.Current.Markers.IsOn = false;
        game.Step();
        Assert.False(marker.Visible);
    }

    /// <summary>
    /// The second target is 6 aside at 12 ahead, roughly 27 degrees off the line of sight.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f)] // Over the crosshair, where the player reads a price.
    [InlineData(-6, 1)] // Well aside.
    public void AMarkerFadesOverTheCrosshair(float x, float opacity)
    {
        using var game = new TestGame();
        game.Play(1);
        var camera = game.World.Graphics.Camera!;
        var target = game.Add("Machine", camera.Position + camera.Object.Forward * 12 + camera.Object.Right * x);
        target.Position -= Vectors.Up * 1.5f;
        var (marker, _) = Mark(game, game.Add().Add(new Canvas()), target);

        game.Step();

        Assert.Equal(opacity, marker.Opacity, 0.01f);
    }

    [Fact]
    public void MarkersThatPointOneWayStepAsideFromEachOther()
    {
        using var game = new TestGame();
        game.Play(1);
        var eye = game.World.Graphics.Camera!.Position;
        var canvas = game.Add().Add(new Canvas());
        var markers = new List<Widget>();

        // Two behind, and one ahead but so far to the right that it too is pinned to the edge; all low down.
        foreach (var place in (Vector3[])[new(4, -30, -12), new(60, -30, 2), new(4.5f, -30, -12)])
        {
            // Each marker is handed a copy of the list so far, so it gives way to those made
            // earlier and not to itself or later ones.
            markers.Add(Mark(game, canvas, game.Add("Machine", eye + place), [.. markers]).Marker);
        }

        game.Step();
        var heights = markers.Select(marker => marker.ScreenPosition.Y).Order().ToList();
        // Sorted by height, neighbours must be at least 48 apart, which is the height of a marker,
        // so that none overlap.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 48));
    }

    /// <summary>A marker that points to the target, set up as the HUD sets up each of its own.</summary>
    private static (Widget Marker, Label Distance) Mark(
        TestGame game,
        Widget canvas,
        SceneObject target,
        IReadOnlyList<Widget>? before = null
    )
    {
        var marker = canvas.Add("Marker", new Widget { Layout = Layout.Centred(48, 48) });
        var distance = marker.Add("Distance", new Label());
        game.Add()
            .Add(
                new WayPoint
                {
                    Target = _ => new(target, []),
                    Marker = marker,
                    Distance = distance,
                    Before = before ?? [],
                }
            );
        return (marker, distance);
    }

    [Fact]
    public void TheMusicMovesOnInRealTimeAndRoundTheEndUnlessItLoops()
    {
        using var world = new TestWorld();
        // The clip throws if it is ever made, so the test also fails if the jukebox tries to load
        // it.
        var sound = new Sound("Unheard", [new("Never made", () => throw new InvalidOperationException())]);
        var jukebox = world
            .Add()
            .Add(
                new Jukebox
                {
                    Tracks = [new("A", Phrase.Same(""), sound, 2), new("B", Phrase.Same(""), sound, 3)],
                    AS = world.Add().Add(new AudioSource()),
                }
            );
        // With game time stopped, only real time can move the tracks on.
        world.World.Clock.TimeScale = 0;

        world.Play(2.2f);
        // Track A lasts 2 seconds and B lasts 3. At 2.2 B is playing, and at 5.2 the list has
        // wrapped to A. Looping is then switched on, so at 8.2, past A's end at 7, A is still the
        // current one.
        Assert.Equal(1, jukebox.CurrentSongID);
        world.Play(3);
        Assert.Equal(0, jukebox.CurrentSongID);
        jukebox.LoopButton();
        world.Play(3);
        Assert.Equal(0, jukebox.CurrentSongID);
    }
}
