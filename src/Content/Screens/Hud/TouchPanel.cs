/*
 * Lays out the touch controls and connects them to the player. The stick and the look area go in
 * before the buttons, so that the buttons lie over them. The stick is handed to the player's touch
 * controls, a binding reports each frame whether the camera is being turned, and each TouchButton
 * design gets its actions through AddButton.
 */
namespace PaleTide.Content.Screens.Hud;

/// <summary>The touch controls: a stick on the left, looking on the right, and the buttons over both.</summary>
internal static class TouchPanel
{
    public static void Add(Widget hud, PlayerBase player)
    {
        var panel = hud.Add("Touch", new Widget(), visible: false)
            .ShownWhile(() => PlayerHud.IsTouch && player.IsAlive);
        // Takes touches in the left half of the screen, below the top 30%.
        var stick = panel.Add(
            "Joystick",
            new Joystick { Layout = new(new(0, 0.3f), new(0.5f, 1), default, default), TakesFocus = false }
        );
        stick.Base = stick.Add(
            "Base",
            Theme.Symbol(Layout.At(Anchor.BottomLeft, 110, -80, 170, 170), Icons.Dot, Theme.Ink.Faded(0.3f))
        );
        stick.Base.Add(
            "Edge",
            new Image
            {
                Radius = 200,
                Outline = 2,
                Colour = Theme.Bone.Faded(0.3f),
            }
        );
        // A child of the base, so it is placed relative to it.
        stick.Knob = stick.Base.Add(
            "Knob",
            new Image
            {
                Layout = Layout.Centred(74, 74),
                Icon = Icons.Dot,
                Colour = Theme.Bone.Faded(0.4f),
                FocusColour = Theme.Sea.Faded(0.7f),
            }
        );
        player.Controls.Touch.MovementJoystick = stick;

        var look = panel.Add("Look area", new Button { Layout = Layout.Span(0.5f, 1), TakesFocus = false });
        // ToList matters twice: Select is lazy and would build new buttons at each pass, and the
        // binding below needs the first one, FireButtonR, by index.
        var buttons = TouchButton.All.Select(design => AddButton(panel, design, player)).ToList();

        // The thumb that fires also aims.
        hud.Bind(_ => player.Controls.Touch.IsControllingCamera = look.IsHeld || buttons[0].IsHeld);

        // Pause and gamepad buttons share this corner without meeting, since one needs the touch
        // scheme and the other its absence.
        var corner = Layout.At(Anchor.TopRight, -PlayerHud.Margin, 28, 64, 64);
        TouchButton.AddRound(panel, "PauseButton", corner, Icons.Pause).Clicked = () =>
            SettingsManager.Current.PauseGame();
        // Added to the HUD because the panel is hidden outside the touch scheme, just when this
        // button is wanted.
        TouchButton
            .AddRound(hud, "GamepadButton", corner, Icons.Gamepad)
            .ShownWhile(() => player.World.Application.IsMobile && !PlayerHud.IsTouch)
            .Clicked = () => UIManager.Current.ToggleControllerMenu(true);
    }

    private static Button AddButton(Widget panel, TouchButton design, PlayerBase player)
    {
        var button = design.AddTo(panel).Button.ShownWhile(() => design.IsOffered(player));
        button.Pressed = () => design.Press(player);
        button.Released = () => design.Release?.Invoke(player);
        // Only designs made by Throws name a kind, so other buttons get no count.
        if (design.Counts is { } kind)
            WeaponPanel.AddCount(button, Layout.At(Anchor.BottomRight, 8, 4, 30, 20), player, kind);
        return button;
    }
}
