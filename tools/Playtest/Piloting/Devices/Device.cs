namespace PaleTide.Playtest.Piloting.Devices;

/// <summary>What the pilot holds in its hands. All that it does to the game goes through one of these.</summary>
internal abstract class Device(World world)
{
    private const int MostPresses = 60;

    protected World World => world;
    protected InputFeed Feed => world.Input.Feed;

    public static Device For(ControlScheme scheme, World world) =>
        scheme switch
        {
            ControlScheme.Gamepad => new PadDevice(world),
            ControlScheme.Touch => new TouchDevice(world),
            _ => new KeyboardDevice(world),
        };

    /// <param name="direction">X to the right and Y forward.</param>
    public abstract void Walk(Vector2 direction, bool runs);

    /// <summary>Turns the view by degrees to the right and upward, or as far as the device can in one frame.</summary>
    public void Turn(PlayerBase player, Vector2 degrees, float seconds)
    {
        var (settings, scheme) = (SettingsManager.Current, player.Controls.ControlScheme);
        bool isAiming = player.Arsenal.EquippedWeapon.IsAiming;
        Look(
            degrees / (isAiming ? settings.AimSensitivityFor(scheme) : settings.CameraSensitivityFor(scheme)),
            seconds
        );
    }

    public abstract void Trigger(bool isPulled);

    public abstract void Press(Deed deed);

    /// <summary>Lets go of everything, so that nothing held in play works a menu.</summary>
    public void Rest()
    {
        Walk(default, runs: false);
        Look(default, 1);
        Trigger(false);
    }

    /// <summary>Answers a screen that waits for any key.</summary>
    public abstract void Continue();

    /// <summary>Backs out of the menu on top.</summary>
    public abstract void Back();

    /// <summary>Moves the menu's focus to a control, which proves that it can be reached that way, and presses it.</summary>
    public virtual IEnumerable<Tick> Click(Control control) => Focus(control).Concat(Tick.Do(Continue));

    /// <summary>Moves a selector on by one.</summary>
    public virtual IEnumerable<Tick> Step(Control selector) => Focus(selector).Concat(Nudge(Vector2.UnitX));

    /// <param name="input">In the units that sensitivity multiplies.</param>
    protected abstract void Look(Vector2 input, float seconds);

    private IEnumerable<Tick> Focus(Control target)
    {
        for (int presses = 0; world.Ui.Focus != target; presses++)
        {
            if (presses == MostPresses)
                throw new InvalidOperationException($"The focus cannot be moved to {target}.");

            // What lies beyond a long list shows only once the list has been scrolled to its end.
            foreach (var tick in Nudge(FirstPressTowards(target) ?? Vector2.UnitY))
                yield return tick;
        }
    }

    /// <summary>One push of the stick or the keys that walk, which is how menus move their focus.</summary>
    private IEnumerable<Tick> Nudge(Vector2 onPage) =>
        Tick.Do(() => Walk(onPage with { Y = -onPage.Y }, runs: false)).Concat(Tick.Do(Rest));

    private Vector2? FirstPressTowards(Control target)
    {
        Vector2[] directions = [new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];
        List<(Control Control, Vector2? First)> reached = [(world.Ui.Focus!, null)];
        for (int i = 0; i < reached.Count; i++)
        {
            var (control, first) = reached[i];
            if (control == target)
                return first;
            foreach (
                var direction in directions.Where(each => each.X == 0 || control is not Button { Stepped: not null })
            )
            {
                if (world.Ui.Neighbour(control, direction) is { } next && !reached.Exists(each => each.Control == next))
                    reached.Add((next, first ?? direction));
            }
        }
        return null;
    }
}
