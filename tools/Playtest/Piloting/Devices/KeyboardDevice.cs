/*
 * Turns the pilot's wishes into keys, mouse movement and the wheel, all written to the world's
 * input feed. Walking and firing set held keys and last until the next call, while deeds and menu
 * answers are single taps.
 */
namespace PaleTide.Playtest.Piloting.Devices;

/// <summary>Keyboard and mouse. Menus are worked by the keys.</summary>
internal sealed class KeyboardDevice(World world) : Device(world)
{
    /// <summary>A key counts once the direction is within 67.5 degrees of its own.</summary>
    private const float KeyThreshold = 0.38f;

    /// <summary>
    /// Aim and Swap are absent because Press handles them before it looks here.
    /// </summary>
    private static readonly Dictionary<Deed, BoundAction> Bindings = new()
    {
        [Deed.Action] = BoundAction.Action,
        [Deed.Reload] = BoundAction.Reload,
        [Deed.Melee] = BoundAction.Melee,
        [Deed.Grenade] = BoundAction.Grenade,
        [Deed.Claymore] = BoundAction.Claymore,
        [Deed.C4] = BoundAction.C4,
        [Deed.BearTrap] = BoundAction.BearTrap,
    };

    public override void Walk(Vector2 direction, bool runs)
    {
        // Every key is set on each call, so a zero direction releases them all. A direction of
        // (0.71, 0.71) holds W and D; (0.3, 0.95) holds W alone.
        Feed.Set(Key.W, direction.Y > KeyThreshold);
        Feed.Set(Key.S, direction.Y < -KeyThreshold);
        Feed.Set(Key.D, direction.X > KeyThreshold);
        Feed.Set(Key.A, direction.X < -KeyThreshold);
        Feed.Set(Key.LeftShift, runs);
    }

    public override void Trigger(bool isPulled) => Feed.Set(InputManager.FireKey, isPulled);

    public override void Press(Deed deed)
    {
        if (deed == Deed.Swap)
            Feed.Scroll(1);
        else
            Feed.Tap(deed == Deed.Aim ? InputManager.AimKey : InputManager.Current[Bindings[deed]]);
    }

    public override void Continue() => Feed.Tap(Key.Return);

    public override void Back() => Feed.Tap(Key.Escape);

    /// <summary>
    /// The mouse reports a distance, not a rate, so the time is not needed. It moves in whole
    /// counts, and the fraction left by rounding is dropped.
    /// </summary>
    protected override void Look(Vector2 input, float seconds) =>
        Feed.MoveMouse(Vector2.Round(input / InputState.AxisPerCount));
}
