/*
 * Walks through the menus as a player would, with each kind of input device, from the title into a
 * game and back. MenuVisit does the driving: Open gets past the title and chooses the named items
 * in turn, StartGame enters play, and Page gives the name of the visible page or null during play.
 * Anything kept in the visit's Store has to be set before Open, as the map and statistics tests
 * do. The last test stands apart and checks the parsing of configured links.
 */
using PaleTide.Game.Frontend.Menus;

namespace PaleTide.Game.Tests.Frontend;

public sealed class MenuTests
{
    /// <summary>
    /// Takes its values from the enum, so a device added there is tested without a change here.
    /// </summary>
    public static TheoryData<InputDevice> Devices => [.. Enum.GetValues<InputDevice>()];

    [Theory]
    [MemberData(nameof(Devices))]
    public void OneDeviceLeadsFromTheTitleIntoAGameAndBack(InputDevice device)
    {
        using var visit = new MenuVisit(device).Open();
        visit.StartGame();
        Assert.Equal((1, null, 1), (visit.World.Scenes.ActiveIndex, visit.Page, visit.World.Clock.TimeScale));
        // Away from the normal speed, so that the check after quitting can show it was reset.
        GameManager.Current.GameSpeed = 30;

        // A mouse has no button that pauses, so its way back lies through the results.
        if (device == InputDevice.Mouse)
            visit.PlayUntil(() => visit.Page == "Results", limit: 200);
        else if (device == InputDevice.Touch)
            visit.Choose("PauseButton");
        else
            visit.Press(Key.Escape, PadButton.Start);
        visit.Choose("Quit to menu");

        Assert.Equal((0, "Title", 1), (visit.World.Scenes.ActiveIndex, visit.Page, visit.World.Clock.TimeScale));
        Assert.Equal(GameManager.NormalGameSpeed, GameManager.Current.GameSpeed);
        visit.Open().StartGame();
        // A second game must contain one player; two would mean that something of the first game
        // survived the return to the menu.
        Assert.Single(visit.World.All<PlayerController>().ToList());
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void BackGoesUpExactlyOneLevel(InputDevice device)
    {
        // Opens three levels deep, so that going back has to pass through each page in turn.
        using var visit = new MenuVisit(device).Open("Play", "Solo", "Continue", "Continue");
        AssertBackLeadsThrough("Difficulty", "Maps", "Main menu");
        string controls = device == InputDevice.Touch ? "Touch layout" : "Key bindings";
        foreach (
            string page in (string[])
                ["Play", "Profile", "Statistics", "Settings", controls, "Music", "Update notes", "Credits"]
        )
        {
            visit.Choose(page);
            AssertBackLeadsThrough("Main menu");
        }

        visit.StartGame();
        SettingsManager.Current.PauseGame();
        // Alone, a pause stops the game, so there is nothing to warn of.
        visit.Step();
        Assert.Null(visit.World.Ui.Find("Plays on"));
        foreach (string page in (string[])["Settings", controls, "Music"])
        {
            visit.Choose(page);
            AssertBackLeadsThrough("Pause");
        }
        Assert.Equal(0, visit.World.Clock.TimeScale);
        // The brackets matter: they pass an array holding one null, meaning that no page is left.
        // A bare null would be taken as the array itself. Mouse and touch visits are left out.
        if (device is InputDevice.Keyboard or InputDevice.Gamepad)
            AssertBackLeadsThrough([null]);

        void AssertBackLeadsThrough(params string?[] pages)
        {
            foreach (string? page in pages)
            {
                visit.Back();
                Assert.Equal(page, visit.Page);
            }
        }
    }

    [Fact]
    public void TheTitleWaitsBeforeItAnswers()
    {
        using var visit = new MenuVisit();
        visit.Play(1);
        // A press one second in comes too early and must leave the title up.
        visit.Press(Key.Space);

        Assert.Equal("Title", visit.Page);
    }

    /// <summary>
    /// Each list shows the values after successive presses. Starting round climbs to 25 and wraps
    /// to 1, and pressing less wraps straight to 25. Game speed falls to 90% and then jumps to
    /// 200%. On touch, the maximum of zombies wraps from 24 to 12, while with a mouse it reaches
    /// 40.
    /// </summary>
    [Theory]
    [InlineData(InputDevice.Mouse, "Starting round more", "5 10 15 20 25 1")]
    [InlineData(InputDevice.Mouse, "Starting round less", "25 20")]
    [InlineData(InputDevice.Mouse, "Max zombies less", "40 36")]
    [InlineData(InputDevice.Touch, "Max zombies more", "24 12")]
    [InlineData(InputDevice.Mouse, "Game speed less", "95% 90% 200%")]
    [InlineData(InputDevice.Mouse, "Companion amount more", "2 3 1")]
    public void ASelectorStepsAndWraps(InputDevice device, string arrow, string values)
    {
        using var visit = new MenuVisit(device).Open("Play", "Solo", "Continue", "Continue");
        // The arrow sits in the same row as its value, and the value is the last label in that
        // row.
        var shown = visit.World.Ui.Find(arrow)!.Parent!.Object.FindAllBeneath<Label>().Last();

        foreach (string value in values.Split(' '))
        {
            visit.Choose(arrow);
            Assert.Equal(value, shown.Text);
        }
    }

    [Theory]
    [InlineData("Hard", true)]
    [InlineData("Normal", false)]
    public void TheRecordRulesEarnApprovalFromHardOnAndOutlastARestart(string difficulty, bool isApproved)
    {
        // The companions and the slower speed are chosen before the record rules, so approval on
        // Hard has to hold in spite of them.
        using var visit = new MenuVisit().Open(
            "Play",
            "Solo",
            "Continue",
            difficulty,
            "Continue",
            "Companions",
            "Game speed less",
            "Record rules",
            "Start"
        );
        visit.Press(Key.Space);
        PlayerController.Instance!.GameOver(evacuated: false);
        // The first game ends in defeat and is restarted, so the approval seen below must have
        // been carried over into the second.
        visit.Choose("Restart");
        Assert.Null(visit.Page);

        PlayerController.Instance!.GameOver(evacuated: true);
        visit.Step();

        Assert.Equal("Mission successful", visit.TextOf("Heading"));
        Assert.Equal(isApproved, visit.World.Ui.Find("Approval") is not null);
    }

    /// <summary>
    /// From the first map, going back reaches EBB and then the hidden map if its stored value is 1,
    /// or otherwise the one beyond it.
    /// </summary>
    [Theory]
    [InlineData(0, "EBB", "NIGHTSHIFT")]
    [InlineData(1, "EBB", "TEMPLE")]
    public void TheCarouselPassesOverTheHiddenMapUntilItIsOpen(int temple, params string[] titles)
    {
        using var visit = new MenuVisit();
        // Stored before the menu opens, so that the carousel finds it when it is built.
        visit.Store.SetInt("Temple", temple);
        visit.Open("Play", "Solo");

        foreach (string title in titles)
        {
            visit.Choose("Previous map");
            Assert.Equal(title, visit.TextOf("Map title"));
        }
    }

    /// <summary>
    /// Units change above a bound, not at it: 3600 seconds still reads 60.0M, while 7200 reads
    /// 2.0H.
    /// </summary>
    [Theory]
    [InlineData("EarnedPoints", 12345, "Points earned", "12.3K")] // Whatever has been spent.
    [InlineData("SpentPoints", 1000, "Points spent", "0.0K")]
    [InlineData("SpentTime", 59.5f, "Time played", "59.50S")]
    [InlineData("SpentTime", 3600, "Time played", "60.0M")]
    [InlineData("SpentTime", 7200, "Time played", "2.0H")]
    public void AStatisticDependsOnItsOwnValue(string key, float value, string tile, string text)
    {
        using var visit = new MenuVisit();
        visit.Store.SetFloat(key, value);

        Assert.Equal(text, visit.Open("Statistics").TextOf($"{tile} value"));
    }

    [Fact]
    public void OnlyWebAddressesBecomeLinks()
    {
        // One entry survives. The others fall to a file address, an empty value, an address
        // without a scheme, a leading # and a number in place of a name. The surviving address
        // contains a second equals sign, so a line must be split at the first one.
        var links = Links.Parse([
            "Chat = https://example.org/?a=b",
            "Store = file:///bin/sh",
            "Videos =",
            "Photos = example.org",
            "# Support = http://example.org",
            "3 = http://example.org",
        ]);

        Assert.Equal(new(LinkKind.Chat, new("https://example.org/?a=b")), Assert.Single(links));
    }
}
