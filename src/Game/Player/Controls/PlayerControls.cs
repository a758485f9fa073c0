namespace PaleTide.Game.Player.Controls;

/// <summary>Lets the control scheme in use steer the player.</summary>
public sealed class PlayerControls(PlayerBase player)
{
    private readonly PCControls keyboard = new(player);
    private readonly ControllerControls gamepad = new(player);

    /// <summary>The HUD's stick and look area report to this.</summary>
    public TouchControls Touch { get; } = new(player);

    public ControlScheme ControlScheme => SettingsManager.Current.Scheme;

    internal void Step()
    {
        Scheme scheme = ControlScheme switch
        {
            ControlScheme.Gamepad => gamepad,
            ControlScheme.Touch => Touch,
            _ => keyboard,
        };
        if (player.GamePaused)
            ResetAllInput();
        else
            scheme.Read();
    }

    internal void ResetAllInput()
    {
        player.Movement.Stop();
        player.Arsenal.FireButton(pressed: false);
    }
}
