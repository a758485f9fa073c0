/*
 * Keeps the settings' controller in step with the connected pads by two routes. A routine started
 * on the first frame polls the pad list and adopts the last real pad in it, while the device event
 * clears the controller as soon as a real pad goes. A new pad is only logged by the event, so it
 * comes into use at the next poll.
 */
namespace PaleTide.Game.Frontend;

/// <summary>Makes the newest real pad the one that plays, and pauses the game when a pad is lost.</summary>
public sealed class InputDeviceListener : Behaviour
{
    private const float PollSeconds = 1;

    protected override void OnEnable() => World.Input.GamepadChanged += OnDeviceChange;

    protected override void OnDisable() => World.Input.GamepadChanged -= OnDeviceChange;

    protected override void OnFirstFrame() => Run(CheckController());

    // Some phones report a virtual input device as a pad.
    private static bool IsFake(Gamepad pad) => pad.Name.Contains("uinput", StringComparison.Ordinal);

    private IEnumerable<Wait> CheckController()
    {
        while (true)
        {
            foreach (var pad in World.Input.Gamepads)
            {
                if (!IsFake(pad))
                    SettingsManager.Current.Controller = pad;
            }
            // With no controller, or one of family Other, the flag keeps its last value.
            if (SettingsManager.Current.Controller is { Family: not PadFamily.Other and var family })
                TranslationManager.Current.Xbox = family == PadFamily.Xbox;
            yield return Wait.Seconds(PollSeconds);
        }
    }

    private void OnDeviceChange(Gamepad pad, bool connected)
    {
        if (IsFake(pad))
            Log.Information("Ignored Xiaomi/uinput fake gamepad: {Name:l}", pad.Name);
        else if (connected)
            Log.Information("Valid Gamepad Connected: {Name:l}", pad.Name);
        else
        {
            Log.Information("Gamepad Disconnected: {Name:l}", pad.Name);
            // If another real pad is still connected, the next poll adopts it.
            SettingsManager.Current.Controller = null;
            SettingsManager.Current.PauseForLostPad();
        }
    }
}
