/*
 * Drives the user interface with made-up mouse, touch and key input, then checks focus, clicks and
 * values. The class is itself a TestWorld, so a test puts input into Feed and then calls Step to
 * have it handled. Buttons made by AddButton write their names into the shared clicks list, which
 * shows what was really pressed and in what order. Menu, LongList, Tap and Click cover the steps
 * that the tests have in common.
 */
namespace PaleTide.Engine.Tests.Ui;

public sealed class ControlTests : TestWorld
{
    private readonly List<string> clicks = [];

    private InputFeed Feed => World.Input.Feed;

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    [InlineData(3840, 2160)]
    public void AButtonKeepsItsCornerAndCanBeClickedOnAnyScreen(int width, int height)
    {
        World.Graphics.ScreenSize = new(width, height);
        var button = AddButton(Menu(), "Corner", Layout.At(Anchor.BottomRight, 0, 0, 200, 50));

        Click(button.ScreenPosition);

        Assert.Equal(["Corner"], clicks);
        // Screen positions run upwards from the bottom left and ScreenPosition is the button's
        // centre, so half its width to the right and half its height down is its bottom right
        // corner, expected at (width, 0).
        Assert.True(
            Vector2.Distance(new(width, 0), button.ScreenPosition + button.ScreenSize * new Vector2(0.5f, -0.5f)) < 0.1f
        );
    }

    [Fact]
    public void TheFocusWalksAListKeepsInViewAndThenLeavesIt()
    {
        var (menu, list, rows) = LongList();
        var footer = AddButton(menu, "Footer", Layout.Footer(40));
        Step();

        foreach (var row in rows)
        {
            Assert.Same(row, World.Ui.Focus);
            // A row that equals its own overlap with the list lies wholly inside it. Only about
            // four rows of 50 fit into 200, so the list has to scroll as the focus moves down.
            Assert.Equal(row.Rect, row.Rect.Intersect(list.Rect));
            Tap(Key.DownArrow);
        }
        Assert.Same(footer, World.Ui.Focus);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutAClickAndWhatItHidesCannotBeClicked()
    {
        var (_, _, rows) = LongList();
        // Five rows of 50 come before Row 5, which puts it below the 200 in view. This click must
        // do nothing, and the empty list after the drag proves it.
        Click(rows[5].ScreenPosition);

        var start = rows[3].ScreenPosition;
        // The finger goes down on a visible row and rises in steps, a frame for each, so that it
        // is seen as a drag. Lifting it must not click Row 3.
        foreach (int rise in (int[])[0, 60, 120])
        {
            Feed.Touch(0, start + new Vector2(0, rise));
            Step();
        }
        Feed.Lift(0);
        Step();
        Assert.Empty(clicks);

        Click(rows[5].ScreenPosition);
        Assert.Equal(["Row 5"], clicks);
    }

    [Fact]
    public void FingersHoldAStickAndAButtonAtOnceUntilAMenuCoversThem()
    {
        var hud = Add().Add(new Canvas());
        var stick = hud.Add("Stick", new Joystick { Layout = Layout.Span(0, 0.5f) });
        bool isFiring = false;
        var fire = hud.Add(
            "Fire",
            new Button
            {
                Layout = Layout.Span(0.5f, 1),
                Pressed = () => isFiring = true,
                Released = () => isFiring = false,
            }
        );

        Feed.Touch(0, stick.ScreenPosition);
        Feed.Touch(1, fire.ScreenPosition);
        // Far beyond the stick's reach, yet the value is held to a length of 1. The second finger
        // stays on the button meanwhile.
        Feed.Touch(0, stick.ScreenPosition + new Vector2(0, 500));
        Step(2);
        Assert.Equal((Vector2.UnitY, true), (stick.Value, isFiring));

        // Neither finger is lifted: opening the menu alone must centre the stick and call
        // Released.
        Menu();
        Step();
        Assert.Equal((Vector2.Zero, false), (stick.Value, isFiring));
    }

    [Fact]
    public void BackClosesOnlyTheTopMenuAndNobodyElseSeesTheKey()
    {
        var (lower, upper) = (Menu(), Menu());
        (lower.Back, upper.Back) = (() => lower.Visible = false, () => upper.Visible = false);

        Feed.Tap(Key.Escape);
        Step();

        // The upper menu uses up the key, so WasPressed is false even though Escape was tapped in
        // this very frame.
        Assert.Equal((true, false, false), (lower.Visible, upper.Visible, World.Input.WasPressed(Key.Escape)));
    }

    [Fact]
    public void AFieldTakesTypingUpToItsLimitWhileTheMenuStandsStill()
    {
        var menu = Menu();
        var field = menu.Add(
            "Name",
            new TextField
            {
                Layout = Layout.Row(40),
                MaxLength = 5,
                Submitted = clicks.Add,
            }
        );
        field.Display = field.Add("Text", new Label());
        AddButton(menu, "Below", Layout.Footer(40));
        Step();

        // The field has the focus, and Return starts the typing.
        Tap(Key.Return);
        // The tab is dropped and the limit of 5 leaves "Işık" with a space after it. Key.S brings
        // no text and must not move the focus, Backspace takes the space away, and the last Return
        // submits.
        Feed.Type("Iş\tık sen");
        Tap(Key.S);
        Tap(Key.Backspace);
        Tap(Key.Return);

        Assert.Equal(["Işık"], clicks);
        Assert.Same(field, World.Ui.Focus);
    }

    [Fact]
    public void LettersAndErasuresTypedWithinOneFrameKeepTheirOrder()
    {
        var field = Menu().Add("Name", new TextField { Layout = Layout.Row(40) });
        field.Display = field.Add("Text", new Label { Text = "Player" });
        Step();
        Tap(Key.Return);

        // An empty string stands for Backspace. Six of them clear "Player", "Sal" loses its last
        // letter to the seventh, and "m" makes "Sam". All are fed before one Step, so handling
        // letters and erasures in separate batches would give another result.
        foreach (string typed in new[] { "", "", "", "", "", "", "Sal", "", "m" })
        {
            if (typed.Length == 0)
                Feed.Tap(Key.Backspace);
            Feed.Type(typed);
        }
        Step(2);

        Assert.Equal("Sam", field.Text);
    }

    private Canvas Menu() => Add().Add(new Canvas { IsMenu = true });

    private Button AddButton(Widget parent, string name, Layout layout) =>
        parent.Add(name, new Button { Layout = layout, Clicked = () => clicks.Add(name) });

    private (Canvas, ScrollList, List<Button>) LongList()
    {
        var menu = Menu();
        var list = menu.Add("List", new ScrollList { Layout = Layout.Row(200) });
        return (menu, list, [.. Enumerable.Range(0, 20).Select(i => AddButton(list, $"Row {i}", Layout.Row(50)))]);
    }

    private void Tap(Key key)
    {
        Feed.Tap(key);
        // Two frames, so that the tap and what follows from it are over before the caller looks.
        Step(2);
    }

    private void Click(Vector2 position)
    {
        // The pointer must be in place before the button goes down, since the position decides
        // what is hit.
        Feed.MousePosition = position;
        Tap(Key.Mouse0);
    }
}
