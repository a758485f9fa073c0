/*
 * Plays with four numbered fingers, so that moving, looking, firing and tapping can overlap
 * without one lifting another. The stick and look fingers stay down between frames and are
 * dragged, with their positions remembered here. Buttons are found by name on the current screen
 * and tapped where they are, and a menu control is first scrolled into reach if something else
 * lies at its centre.
 */
using PaleTide.Game.Player.Controls;

namespace PaleTide.Playtest.Piloting.Devices;

/// <summary>Fingers on a touch screen: one on the stick, one looking, one on the trigger and one for the rest.</summary>
internal sealed class TouchDevice(World world) : Device(world)
{
    private const int StickFinger = 0;
    private const int LookFinger = 1;
    private const int TriggerFinger = 2;
    private const int TapFinger = 3;

    private static readonly Dictionary<Deed, string> Buttons = new()
    {
        [Deed.Action] = "ActionButton",
        [Deed.Aim] = "AimButton",
        [Deed.Reload] = "ReloadButton",
        [Deed.Swap] = "SwapWeaponButton",
        [Deed.Melee] = "MeleeButton",
        [Deed.Grenade] = "GrenadeButton",
        [Deed.Claymore] = "ClaymoreButton",
        [Deed.C4] = "C4Button",
        [Deed.BearTrap] = "BearTrapButton",
    };

    /// <summary>
    /// Where the stick finger went down; null while it is up.
    /// </summary>
    private Vector2? stickOrigin;
    /// <summary>
    /// Where the look finger is now; null while it is up.
    /// </summary>
    private Vector2? lookPosition;
    private bool isFiring;

    private Vector2 Screen => World.Graphics.ScreenSize;

    /// <summary>A bare part of the right half of the screen.</summary>
    private Vector2 LookOrigin => Screen * new Vector2(0.68f, 0.6f);

    public override void Walk(Vector2 direction, bool runs)
    {
        // Without a live stick to hold, the finger is lifted and its origin forgotten, so the next
        // walk starts with a fresh touch.
        if (direction == default || PlayerBase.Local?.Controls.Touch.MovementJoystick is not { IsLive: true } stick)
        {
            Feed.Lift(StickFinger);
            stickOrigin = null;
            return;
        }
        // Scales the whole direction so that its forward part stays just under the sprint
        // threshold: were that 0.9, (0, 1) would become (0, 0.89). The floor of 0.01 keeps a
        // sideways or backward direction from dividing by zero or turning round.
        if (!runs)
            direction *= Math.Min(1, (TouchControls.SprintThreshold - 0.01f) / Math.Max(direction.Y, 0.01f));
        // The first call only puts the finger down on the stick; later ones drag it from that
        // origin.
        var pull = stickOrigin is null ? default : direction * stick.Reach * World.Ui.PixelsPerUnit;
        Feed.Touch(StickFinger, (stickOrigin ??= stick.ScreenPosition) + pull);
    }

    public override void Trigger(bool isPulled)
    {
        // The finger goes down only when the pull begins and then stays where it is until release.
        if (isPulled && !isFiring && World.Ui.Find("FireButtonR") is { } button)
            Feed.Touch(TriggerFinger, button.ScreenPosition);
        if (!isPulled)
            Feed.Lift(TriggerFinger);
        isFiring = isPulled;
    }

    public override void Press(Deed deed)
    {
        if (World.Ui.Find(Buttons[deed]) is { } button)
            Tap(button.ScreenPosition);
    }

    public override void Continue() => Tap(Screen * new Vector2(0.5f, 0.4f));

    public override void Back() =>
        Tap(
            (
                World.Ui.Find("Back")
                ?? World.Ui.Find("Give up")
                ?? throw new InvalidOperationException($"No finger can leave {World.Ui.Menu}.")
            ).ScreenPosition
        );

    public override IEnumerable<Tick> Click(Control control)
    {
        // Looks at what a finger would hit at the control's centre; a child of the control counts
        // as well.
        for (
            int swipes = 0;
            World.Ui.ControlAt(control.Rect.Centre)?.Object.IsOrIsBeneath(control.Object) != true;
            swipes++
        )
        {
            if (swipes == 20 || control.Object.FindAbove<ScrollList>() is not { } list)
                throw new InvalidOperationException($"No finger can reach {control}.");
            var from = list.ScreenPosition;
            // Drags away from the control, so that a list following the finger brings it nearer.
            // With the list at Y 300 and the control at 100, the finger goes from 300 to 400.
            var to = from + Vector2.UnitY * MathF.CopySign(100, from.Y - control.ScreenPosition.Y);
            foreach (var place in (Vector2[])[from, to])
            {
                Feed.Touch(TapFinger, place);
                // Each place lasts a frame, so the game sees a movement and not just its end.
                yield return Tick.Next;
            }
            Feed.Lift(TapFinger);
            // Lets the list take in the lifted finger before the control is looked for again.
            yield return Tick.Next;
        }
        Tap(control.ScreenPosition);
    }

    public override IEnumerable<Tick> Step(Control selector) => Click(selector);

    protected override void Look(Vector2 input, float seconds)
    {
        // On a screen 1000 wide the finger starts at X 680 and is lifted once over 150 from its
        // origin, before it runs out of room. This call's turn is dropped, and the next puts the
        // finger back at the origin.
        if (World.Ui.Menu is not null || lookPosition is { } at && Vector2.Distance(at, LookOrigin) > Screen.X * 0.15f)
        {
            Feed.Lift(LookFinger);
            lookPosition = null;
            return;
        }
        // Adding to a null position gives null, so a lifted finger lands on the origin and turns
        // nothing yet.
        Feed.Touch(LookFinger, (lookPosition = lookPosition + input ?? LookOrigin).Value);
    }

    private void Tap(Vector2 position)
    {
        Feed.Touch(TapFinger, position);
        Feed.Lift(TapFinger);
    }
}
