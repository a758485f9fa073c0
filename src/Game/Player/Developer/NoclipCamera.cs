/*
 * Flies a detached camera and then gives control back to the player. TakeOverFrom copies the
 * player's view and switches the player off, OnFrame steers, and Home leads to HandBack, which
 * reverses the switch. The player stays where it was, whatever distance the camera covers.
 */
namespace PaleTide.Game.Player.Developer;

/// <summary>A camera that flies freely through the map while the player waits, switched off, where it was.</summary>
public sealed class NoclipCamera : Behaviour
{
    private const float Speed = 10;
    /// <summary>
    /// Keeps the Home press that starts the flight from also ending it.
    /// </summary>
    private const float InputDelay = 0.5f;

    private PlayerBase player = null!;
    /// <summary>
    /// X is yaw and Y is pitch, with up positive, hence the minus sign when the rotation is built.
    /// </summary>
    private Vector2 angles;
    private bool allowInput;

    public void TakeOverFrom(PlayerBase owner)
    {
        (player, allowInput) = (owner, false);
        angles = new(owner.View.YRotation, owner.View.XRotation);
        Object.SetParent(null);
        Object.PlaceAt(owner.View.Eye);
        Object.SetActive(true);
        owner.Object.SetActive(false);
        RunAfter(InputDelay, () => allowInput = true);
    }

    protected override void OnFrame()
    {
        var input = World.Input;
        angles += input.MouseAxes * SettingsManager.Current.CameraSensitivityFor(ControlScheme.KeyboardAndMouse);
        angles.Y = Math.Clamp(angles.Y, -90, 90);
        Object.Rotation = Rotations.Euler(-angles.Y, angles.X, 0);

        float rise =
            input.IsHeld(Key.Space) ? 1
            : input.IsHeld(Key.C) ? -1
            : 0;
        // Rotating by the full view, pitch included, makes forward follow the gaze and Space rise
        // along the camera's own up.
        var motion = new Vector3(input.MoveAxes.X, rise, input.MoveAxes.Y).Rotated(Object.Rotation);
        Object.Position += motion * Speed * (input.IsHeld(Key.LeftShift) ? 2 : 1) * Clock.DeltaTime;

        if (allowInput && input.Take(Key.Home))
            HandBack();
    }

    private void HandBack()
    {
        Object.SetActive(false);
        Object.SetParent(player.Object);
        player.Object.SetActive(true);

        // Whatever the hands were doing ended when the player was switched off.
        player.Hands.Drop();
        // Must follow Drop, because DrawEquipped does nothing while the hands hold an item.
        player.Arsenal.DrawEquipped();
    }
}
