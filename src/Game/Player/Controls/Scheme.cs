using PaleTide.Game.Weapons;

namespace PaleTide.Game.Player.Controls;

/// <summary>One way of playing. It reads its devices once a frame, and presses the player's buttons.</summary>
public abstract class Scheme(PlayerBase player)
{
    protected PlayerBase Player => player;
    protected InputState Input => player.World.Input;
    protected WeaponBase Gun => player.Arsenal.EquippedWeapon;

    /// <summary>Degrees for each unit of this scheme's input, from the hip or through the sights.</summary>
    protected float Sensitivity =>
        Gun.IsAiming
            ? SettingsManager.Current.AimSensitivityFor(player.Controls.ControlScheme)
            : SettingsManager.Current.CameraSensitivityFor(player.Controls.ControlScheme);

    protected bool IsSniping => Gun.IsAiming && Gun.Info.Sight == Sight.Sniper;

    internal abstract void Read();

    /// <summary>Turns the view, and by less through a zoomed scope.</summary>
    protected void Look(Vector2 input) =>
        player.View.Turn(input * Sensitivity * (IsSniping ? player.View.Zoom : 1), pitchLimit: 90);

    /// <summary>Goes by whether the trigger is still held, because its release may have come behind a menu.</summary>
    protected void PullTrigger(bool wasPressed, bool isHeld)
    {
        if (wasPressed)
            Gun.FireButtonDown();
        if (!isHeld)
            Gun.FireButtonUp();
    }
}
