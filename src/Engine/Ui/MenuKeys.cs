/*
 * Turns held directions and key presses into actions on the open menu. Step first passes the held
 * direction through Repeated, which lets it out once and then at intervals, and hands the result
 * to one handler at most: Edit while a field is being typed in, otherwise the menu's Back,
 * otherwise Navigate. The order of the checks decides which action a shared key gets, since taking
 * a key uses it up.
 */
namespace PaleTide.Engine.Ui;

/// <summary>Works the menu on top by keyboard and pad. What it answers is consumed, so the game never sees it too.</summary>
internal sealed class MenuKeys(World world, UiSystem ui)
{
    private const double RepeatDelay = 0.4;
    private const double RepeatInterval = 0.09;

    private Vector2 heldDirection;
    private double repeatsAt;

    private InputState Input => world.Input;

    public void Step()
    {
        // Read even in play, so that a direction still held as a menu opens is not a new press.
        var direction = Repeated(HeldDirection());
        if (ui.Menu is not { } menu)
            return;
        // Editing comes first, so Escape ends the typing and leaves the menu open. Back is checked
        // before TakeBack, so a menu without it does not use up the key.
        if (ui.Editing is { } field)
            Edit(field, direction);
        else if (menu.Back is not null && TakeBack(menu))
            menu.Back();
        else if (!menu.IsListening)
            Navigate(menu, direction);
    }

    private void Navigate(Canvas menu, Vector2 direction)
    {
        bool confirmed = TakeEnter() || Input.Take(Key.Space) || Input.Take(PadButton.South);
        if (menu.Continue is not null && (confirmed || Input.Take(PadButton.Start) || WasOtherKeyPressed()))
            menu.Continue();
        else if (confirmed)
            ui.Focus?.OnClick();
        else if (Input.Take(Key.Q) || Input.Take(PadButton.LeftShoulder))
            menu.Turn?.Invoke(-1);
        else if (Input.Take(Key.E) || Input.Take(PadButton.RightShoulder))
            menu.Turn?.Invoke(1);
        else if (direction != default && ui.Focus?.OnNudge(direction) != true)
            ui.MoveFocus(direction);
    }

    private void Edit(TextField field, Vector2 direction)
    {
        // Typed before the closing keys are read, so text arriving together with Enter is kept.
        if (Input.TypedText.Length > 0)
            field.Type(Input.TypedText);
        if (direction != default && ui.Device == InputDevice.Gamepad)
            field.Spell(direction);
        if (TakeEnter() || Input.Take(Key.Escape) || Input.Take(PadButton.South) || Input.Take(PadButton.East))
            ui.Editing = null;
    }

    private bool TakeBack(Canvas menu) =>
        Input.Take(Key.Escape) || Input.Take(PadButton.East) || (menu.ClosesWithStart && Input.Take(PadButton.Start));

    private bool WasOtherKeyPressed() => Input.WasAnyKeyPressed && !Input.IsHeld(Key.Mouse0) && !IsAltHeld();

    // Alt+Enter belongs to the window.
    private bool IsAltHeld() => Input.IsHeld(Key.LeftAlt) || Input.IsHeld(Key.RightAlt);

    private bool TakeEnter() => !IsAltHeld() && (Input.Take(Key.Return) || Input.Take(Key.KeypadEnter));

    /// <summary>One of the four directions on the page, or none. While typing, the keys are letters.</summary>
    private Vector2 HeldDirection()
    {
        var sum = ui.Editing is null ? Input.MoveAxes : default;
        foreach (var pad in Input.Gamepads)
        {
            sum += pad.LeftStick.Length() > 0.5f ? pad.LeftStick : default;
            sum.X += (pad.IsHeld(PadButton.Right) ? 1 : 0) - (pad.IsHeld(PadButton.Left) ? 1 : 0);
            sum.Y += (pad.IsHeld(PadButton.Up) ? 1 : 0) - (pad.IsHeld(PadButton.Down) ? 1 : 0);
        }
        // The longer axis wins and a tie goes to the vertical. Y is flipped to point down the
        // page: (0.6, 0.7) gives (0, -1), which is up.
        return MathF.Abs(sum.X) > MathF.Abs(sum.Y) ? new(MathF.Sign(sum.X), 0) : new(0, -MathF.Sign(sum.Y));
    }

    private Vector2 Repeated(Vector2 direction)
    {
        double now = world.Clock.RealTime;
        // A new direction passes at once, then again after 0.4 seconds and every 0.09 from there.
        // Until a menu's Entry is 1, a held direction keeps pushing its repeat back, so it cannot
        // run through a menu that is still opening.
        if (direction == heldDirection && (now < repeatsAt || ui.Menu is not { Entry: 1 }))
        {
            repeatsAt = ui.Menu is { Entry: 1 } ? repeatsAt : now + RepeatDelay;
            return default;
        }
        repeatsAt = now + (direction == heldDirection ? RepeatInterval : RepeatDelay);
        return heldDirection = direction;
    }
}
