namespace PaleTide.Game.Player;

/// <summary>The rhythm of the player's steps, which is heard as footsteps and seen as bobbing.</summary>
public sealed class Gait(PlayerBase player)
{
    private const float WalkingBobSpeed = 10;
    private const float RunningBobSpeed = 16;
    private const float RunningStrength = 1.5f;
    private const float SettleRate = 10;
    private const float SlowestStep = 1.2f;

    private float phase;
    private float strength;
    private float untilFootstep;

    /// <summary>A figure of eight, about 1 in size at a walk: one dip for each step, one swing for each two.</summary>
    public Vector2 Bob => new Vector2(MathF.Sin(phase / 2), MathF.Sin(phase)) * strength;

    internal void Step(float seconds)
    {
        var movement = player.Movement;
        bool isStepping = player.Falling.IsGrounded && !player.Slide.IsSliding;
        float pace = isStepping ? movement.HighestVelocity : 0;
        float wanted = pace * (movement.IsRunning ? RunningStrength : 1);
        strength = Scalar.Lerp(strength, wanted, Scalar.Ease(SettleRate, seconds));
        phase += pace * (movement.IsRunning ? RunningBobSpeed : WalkingBobSpeed) * seconds;
        phase %= 2 * MathF.Tau;

        if (pace <= 0 || (untilFootstep -= seconds) > 0)
            return;
        untilFootstep = Math.Min((movement.IsRunning ? 0.25f : 0.5f) / pace, SlowestStep);
        PlayFootStepSound();
    }

    private void PlayFootStepSound()
    {
        var (sounds, around) = (player.Sounds, player.Surroundings);
        player.PlaySound(
            around.InWater ? sounds.WaterDeepFootsteps : sounds.Footsteps.GetValueOrDefault(around.GroundType)
        );
    }
}
