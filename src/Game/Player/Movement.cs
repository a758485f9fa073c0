namespace PaleTide.Game.Player;

/// <summary>Walking and running.</summary>
public sealed class Movement(PlayerBase player)
{
    public const float PistolWalkSpeed = 5.2f;
    public const float PistolRunSpeed = 8;

    private const float WadingPace = 0.8f;
    private const float PaceLostPerWeight = 0.05f;

    /// <summary>The frame's input: X strafes and Y walks forward, each from -1 to 1.</summary>
    public Vector2 Input { get; internal set; }

    public bool IsRunning { get; private set; }
    public bool CanRun => !player.Stamina.IsExhausted && !player.Surroundings.IsWading;

    /// <summary>The stronger of the two inputs.</summary>
    public float HighestVelocity => Math.Max(Math.Abs(Input.X), Math.Abs(Input.Y));

    public float MovementSpeed => PistolWalkSpeed * Pace;
    public float RunningSpeed => PistolRunSpeed * Pace;

    /// <summary>Over the ground, as the player means to move.</summary>
    public Vector3 Velocity =>
        player.Slide.IsSliding
            ? player.Slide.SlideDirection * RunningSpeed
            : (player.Object.Right * Input.X + player.Object.Forward * Input.Y).ClampedTo(1)
                * (IsRunning ? RunningSpeed : MovementSpeed);

    private float Pace =>
        (player.Surroundings.InWater ? WadingPace : 1 - PaceLostPerWeight * player.Arsenal.EquippedWeapon.Info.Weight)
        + player.Perks.Marathon.Choose(0, 0.06f, 0.12f);

    /// <summary>Asks to run or to walk. Busy hands cannot break into a run.</summary>
    internal void SetRunning(bool wanted)
    {
        bool handsAllow = IsRunning || !player.Hands.IsSwapping || player.Perks.Overkill.OwnsPro;
        IsRunning = wanted && Input.Y > 0 && CanRun && handsAllow;
    }

    /// <summary>Drops to a walk because the hands have work to do.</summary>
    internal void InterruptRun() => IsRunning &= player.Perks.Overkill.OwnsPro;

    internal void Stop() => (Input, IsRunning) = (Vector2.Zero, false);

    internal void Step(float seconds)
    {
        player.Rig.CharController.Move(Velocity * seconds);
        if (!player.Slide.IsSliding)
            player.Stamina.Step(seconds, IsRunning);
        IsRunning &= CanRun;
    }
}
