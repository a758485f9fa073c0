/*
 * Turns a frame of keyboard and mouse input into player actions. Read handles view and movement,
 * then the wheel, the trigger and aiming, then the rebindable keys in the table, and last the
 * orders and pause keys. Gun is looked up at each use, so a swap by wheel sends the rest of the
 * frame's input to the new gun.
 */
namespace PaleTide.Game.Player.Controls;

/// <summary>Keyboard and mouse.</summary>
public sealed class PCControls(PlayerBase player) : Scheme(player)
{
    private static readonly (BoundAction Action, Action<PlayerBase> Press)[] Buttons =
    [
        (BoundAction.Action, player => player.Interaction.ActionButton()),
        (BoundAction.Reload, player => player.Arsenal.EquippedWeapon.Loader.ReloadButton()),
        (BoundAction.Melee, player => player.Arsenal.MeleeAttack()),
        (BoundAction.Grenade, player => player.Equipment.Grenade()),
        (BoundAction.Claymore, player => player.Equipment.ClaymoreButton()),
        (BoundAction.C4, player => player.Equipment.C4Button()),
        (BoundAction.BearTrap, player => player.Equipment.BearTrapButton()),
        (BoundAction.Slide, player => player.Slide.Slide()),
    ];

    internal override void Read()
    {
        Look(Input.MouseAxes);
        Player.Movement.Input = Input.MoveAxes;
        Player.Movement.SetRunning(Input.IsHeld(Key.LeftShift));

        // Sign makes each frame's scroll one zoom step, so 3 gives 1 and -0.5 gives -1. Otherwise
        // either direction swaps to the next slot, never back.
        if (Input.Wheel != 0 && IsSniping)
            Gun.Sights.ChangeZoom(Math.Sign(Input.Wheel));
        else if (Input.Wheel != 0)
            Player.Arsenal.SwapWeaponButton();

        PullTrigger(Input.WasPressed(InputManager.FireKey), Input.IsHeld(InputManager.FireKey));
        if (Input.WasPressed(InputManager.AimKey))
            Gun.Sights.AimDownSights();
        foreach (var (action, press) in Buttons)
        {
            // The key is looked up on each pass, so the table names actions and holds no keys.
            if (Input.Take(InputManager.Current[action]))
                press(Player);
        }
        if (Input.Take(InputManager.OrdersKey))
            Player.Menus.CommandsScreen();
        if (Input.Take(Key.Escape))
            SettingsManager.Current.PauseGame();
    }
}
