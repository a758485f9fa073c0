/*
 * Plays through one virtual gamepad, which the constructor connects to the world's feed. Sticks,
 * trigger and stick click keep their state until the next call, whereas deeds and menu answers are
 * taps. South serves both as Action in play and as the confirming button in menus.
 */
using PaleTide.Game.Player.Controls;

namespace PaleTide.Playtest.Piloting.Devices;

/// <summary>A gamepad, plugged in from the start.</summary>
internal sealed class PadDevice : Device
{
    private static readonly Dictionary<Deed, PadButton> Buttons = new()
    {
        [Deed.Action] = PadButton.South,
        [Deed.Aim] = PadButton.LeftTrigger,
        [Deed.Reload] = PadButton.West,
        [Deed.Swap] = PadButton.North,
        [Deed.Melee] = PadButton.RightShoulder,
        [Deed.Grenade] = PadButton.Down,
        [Deed.Claymore] = PadButton.Right,
        [Deed.C4] = PadButton.Up,
        [Deed.BearTrap] = PadButton.Left,
    };

    private readonly Gamepad pad = new("Pilot's pad", PadFamily.Xbox);

    public PadDevice(World world)
        : base(world) => Feed.Connect(pad);

    public override void Walk(Vector2 direction, bool runs)
    {
        // A run goes on until the stick comes off full forward.
        pad.SetLeftStick(Gamepad.DeflectionFor(runs ? direction : direction * 0.95f));
        // Held for as long as a run is asked for, and released by the first walk without one.
        pad.Set(PadButton.LeftStick, runs);
    }

    public override void Trigger(bool isPulled) => pad.Set(PadButton.RightTrigger, isPulled);

    public override void Press(Deed deed) => pad.Tap(Buttons[deed]);

    public override void Continue() => pad.Tap(PadButton.South);

    public override void Back() => pad.Tap(PadButton.East);

    /// <summary>
    /// A stick sets a speed, so the wanted change is divided by what full deflection gives in this
    /// time: 2 units in 0.02 s ask for 100 a second. The time must not be zero, which is why Rest
    /// passes 1.
    /// </summary>
    protected override void Look(Vector2 input, float seconds) =>
        pad.SetRightStick(Gamepad.DeflectionFor(input / (ControllerControls.StickRate * seconds)));
}
