/*
 * Drives the game's own menus through simulated input for one kind of device, so that tests can
 * name controls instead of sending raw events. The constructor loads the menu scene, Open plays
 * past the title and follows a path of names, and StartGame goes on from the main menu into the
 * arena. Choose finds a control and hands its position to Confirm, which turns it into a touch, a
 * click or a press. Call Open before StartGame, because only Open passes the title.
 */
using PaleTide.Content;

namespace PaleTide.Game.Tests.Frontend;

/// <summary>The real game at its title, with an arena for its first map, and someone at one kind of device.</summary>
public sealed class MenuVisit : TestWorld
{
    private readonly InputDevice device;
    private readonly Gamepad pad = new("Test pad", PadFamily.Xbox);

    public MenuVisit(InputDevice device = InputDevice.Mouse, Store? store = null)
        : base(
            Campaign.Complete(
                new()
                {
                    Store = store ?? new(),
                    Application = new() { Platform = device == InputDevice.Touch ? Platform.Mobile : Platform.Desktop },
                    Scenes = new Dictionary<int, SceneRecipe> { [1] = new("Arena", new Arena().Build) },
                }
            )
        )
    {
        this.device = device;
        if (device == InputDevice.Gamepad)
            Feed.Connect(pad);
        World.Scenes.Load(GameManager.MenuScene);
        Step();
    }

    public InputFeed Feed => World.Input.Feed;
    public Store Store => World.Store;

    /// <summary>The name of the menu that is up.</summary>
    public string? Page => World.Ui.Menu?.Object.Name;

    /// <summary>Passes the title, and then chooses each in turn.</summary>
    public MenuVisit Open(params string[] path)
    {
        Play(1.6f);
        Confirm(new(640, 400));
        Choose(path);
        return this;
    }

    public void StartGame()
    {
        Choose("Play", "Solo", "Continue", "Continue", "Start");
        Confirm(new(640, 400));
        // The help page need not come up, so it is dismissed only when it is there.
        if (Page == "How to play")
            Choose("Continue");
    }

    public void Choose(params string[] names)
    {
        foreach (string name in names)
        {
            Play(0.3f);
            var control = Assert.IsAssignableFrom<Control>(World.Ui.Find(name));
            // A control inside a scroll list is revealed first, because ScreenPosition is read
            // afterwards and must be where the control ends up.
            control.Object.FindAbove<ScrollList>()?.Reveal(control);
            if (device is InputDevice.Keyboard or InputDevice.Gamepad)
                WalkTo(control);
            Confirm(control.ScreenPosition);
        }
    }

    public void Back()
    {
        if (device is InputDevice.Mouse or InputDevice.Touch)
            Choose("Back");
        else
            Press(Key.Escape, PadButton.East);
    }

    public void Press(Key key, PadButton button = default)
    {
        if (device == InputDevice.Gamepad)
            pad.Tap(button);
        else
            Feed.Tap(key);
        Step(3);
    }

    public string TextOf(string label) => Assert.IsType<Label>(World.Ui.Find(label)).Text;

    public void Confirm(Vector2 position)
    {
        if (device == InputDevice.Touch)
        {
            Feed.Touch(0, position);
            Feed.Lift(0);
            Step(3);
            return;
        }
        // The keyboard and gamepad ignore the position and confirm whatever has the focus, which
        // is why Choose walks there first.
        if (device == InputDevice.Mouse)
            Feed.MousePosition = position;
        Press(device == InputDevice.Mouse ? Key.Mouse0 : Key.Return, PadButton.South);
    }

    /// <summary>
    /// Moves the focus one arrow press at a time and measures the gap again after each, since the
    /// menu decides where a press lands. Rows come before columns: a gap of (50, 20) gives Down
    /// until the rows are within 4, then Right. Something must already have the focus, and a
    /// control that 30 presses do not reach fails the test instead of looping forever.
    /// </summary>
    private void WalkTo(Control control)
    {
        for (int presses = 0; World.Ui.Focus != control; presses++)
        {
            Assert.True(presses < 30, $"The focus never reaches {control}.");
            var apart = control.Rect.Centre - World.Ui.Focus!.Rect.Centre;
            var (key, button) = apart switch
            {
                { Y: > 4 } => (Key.DownArrow, PadButton.Down),
                { Y: < -4 } => (Key.UpArrow, PadButton.Up),
                { X: > 0 } => (Key.RightArrow, PadButton.Right),
                _ => (Key.LeftArrow, PadButton.Left),
            };
            Press(key, button);
        }
    }
}
