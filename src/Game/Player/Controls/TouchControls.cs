namespace PaleTide.Game.Player.Controls;

/// <summary>A stick under the left thumb, and looking with the right. The HUD's buttons do the rest.</summary>
public sealed class TouchControls(PlayerBase player) : Scheme(player)
{
    public const float SprintThreshold = 0.8f;

    private const float PitchLimit = 80;

    public Joystick? MovementJoystick { get; set; }

    /// <summary>The look area is held.</summary>
    public bool IsControllingCamera { get; set; }

    internal override void Read()
    {
        var stick = MovementJoystick?.Value ?? default;
        Player.Movement.Input = stick;
        if (!Player.Slide.IsSliding)
            Player.Movement.SetRunning(stick.Y >= SprintThreshold);

        foreach (var touch in Input.Touches)
        {
            if (IsControllingCamera && touch.Position.X > Player.World.Graphics.ScreenSize.X / 2)
                Player.View.Turn(touch.Delta * Sensitivity, PitchLimit);
        }
    }
}
