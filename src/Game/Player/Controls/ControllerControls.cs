/*
 * Turns a frame of gamepad state into player actions. Read sets view, movement and running first,
 * then works the trigger, and last goes through a table of buttons whose entries call the player's
 * other parts. Up and down go through ZoomOr, which depends on whether the gun is aimed.
 */
namespace PaleTide.Game.Player.Controls;

/// <summary>A gamepad.</summary>
public sealed class ControllerControls(PlayerBase player) : Scheme(player)
{
    /// <summary>The units of input in a second of full deflection.</summary>
    public const float StickRate = 60;

    /// <summary>
    /// Entries run in this order and look up the gun when pressed, so with West and North in one
    /// frame the old gun gets the reload before the swap.
    /// </summary>
    private static readonly (PadButton Button, Action<PlayerBase> Press)[] Buttons =
    [
        (PadButton.West, player => player.Arsenal.EquippedWeapon.Loader.ReloadButton()),
        (PadButton.South, player => player.Interaction.ActionButton()),
        (PadButton.North, player => player.Arsenal.SwapWeaponButton()),
        (PadButton.East, player => player.Slide.Slide()),
        (PadButton.LeftTrigger, player => player.Arsenal.EquippedWeapon.Sights.AimDownSights()),
        (PadButton.Up, player => ZoomOr(player, 1, player.Equipment.C4Button)),
        (PadButton.Down, player => ZoomOr(player, -1, player.Equipment.Grenade)),
        (PadButton.Right, player => player.Equipment.ClaymoreButton()),
        (PadButton.Left, player => player.Equipment.BearTrapButton()),
        (PadButton.RightShoulder, player => player.Arsenal.MeleeAttack()),
        (PadButton.LeftShoulder, player => player.Equipment.ClaymoreButton()),
        (PadButton.Select, player => player.Menus.CommandsScreen()),
        (PadButton.Start, _ => SettingsManager.Current.PauseGame()),
    ];

    internal override void Read()
    {
        var (pad, movement) = (SettingsManager.Current.Controller!, Player.Movement);
        // A held stick reports its deflection, not a change, so frame time scales it: full
        // deflection for 1/60 s gives 60 / 60 = 1 unit.
        Look(pad.RightStick * StickRate * Player.Clock.RealDeltaTime);
        movement.Input = pad.LeftStick;

        // A run outlasts the click for as long as the stick stays fully forward.
        bool isClicked = pad.IsHeld(PadButton.LeftStick) || pad.WasPressed(PadButton.LeftStick);
        movement.SetRunning(isClicked || (movement.IsRunning && pad.LeftStick.Y >= 1));

        PullTrigger(pad.WasPressed(PadButton.RightTrigger), pad.IsHeld(PadButton.RightTrigger));
        foreach (var (button, press) in Buttons)
        {
            if (Input.Take(button))
                press(Player);
        }
    }

    private static void ZoomOr(PlayerBase player, int direction, Action otherwise)
    {
        // Any aimed gun takes the press, not just a sniper's, so these two buttons cannot reach C4
        // or grenades while aiming.
        var sights = player.Arsenal.EquippedWeapon.Sights;
        if (sights.IsAiming)
            sights.ChangeZoom(direction);
        else
            otherwise();
    }
}
