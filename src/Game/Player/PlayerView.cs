namespace PaleTide.Game.Player;

/// <summary>Where the player looks, and all that moves the camera: recoil, shake, bobbing and zoom.</summary>
public sealed class PlayerView(PlayerBase player)
{
    public const float EyeHeight = 0.806f;

    private const float FollowRate = 25;
    private const float BobHeight = 0.04f;
    private const float AimedBobShare = 0.25f;
    private const float SlideRoll = 2.5f;
    private const float ZoomOutRate = 10;
    private const float ShakeDegrees = 3;
    private const float ShakeDecay = 1.8f;
    private const float DipPerMetre = 0.06f;
    private const float DeepestDip = 0.4f;
    private const float DipRecoveryRate = 7;
    private const float HandRadius = 0.2f;
    private const float CollapseRate = 5;
    private const float CollapseDrop = 1.6f;
    private const float CollapseRoll = 55;

    private Vector2 shown;
    private float eyeDrop;
    private float dip;
    private float shake;
    private float collapse;

    public Recoil Recoil { get; } = new();
    public SceneObject Eye => player.Rig.PlayerCamera.Object;

    /// <summary>The aim above the horizon, in degrees. The camera follows it closely.</summary>
    public float XRotation { get; private set; }

    /// <summary>The aim to the right of north, in degrees.</summary>
    public float YRotation { get; private set; }

    /// <summary>How fast the view is turning, in degrees a second to the right and upward.</summary>
    public Vector2 TurnRate { get; private set; }

    /// <summary>The view without roll, in which things are thrown and launched.</summary>
    public Quaternion Heading => Rotations.Euler(-shown.Y, shown.X, 0);

    /// <summary>Below 1 while zoomed in.</summary>
    public float Zoom => player.Rig.PlayerCamera.FieldOfView / DefaultFOV;

    private static float DefaultFOV => SettingsManager.Current.TargetFOV.Value;

    /// <summary>Turns the aim by degrees to the right and upward.</summary>
    public void Turn(Vector2 degrees, float pitchLimit)
    {
        YRotation += degrees.X;
        XRotation = Math.Clamp(XRotation + degrees.Y, -pitchLimit, pitchLimit);
    }

    /// <summary>Looks level along a bearing, at once.</summary>
    public void Face(float yaw)
    {
        (YRotation, XRotation) = (yaw, 0);
        shown = new(yaw, 0);
        Pose();
    }

    public void ApplyRecoil(float degrees)
    {
        if (Recoil.Add(degrees))
            player.Crosshair.AddSpread(degrees);
    }

    /// <summary>Shakes the view; 1 is a blast at the player's feet.</summary>
    public void Shake(float strength) => shake = Scalar.Clamp01(shake + strength);

    /// <summary>The direction through a point of the viewport, whose centre is (0.5, 0.5).</summary>
    public Vector3 DirectionThrough(Vector2 viewportPoint)
    {
        // Spread must not depend on the shape of the window.
        const float aspect = 16f / 9;
        float halfHeight = MathF.Tan(float.DegreesToRadians(player.Rig.PlayerCamera.FieldOfView) / 2);
        var offset = (viewportPoint * 2 - Vector2.One) * halfHeight;
        return new Vector3(offset.X * aspect, offset.Y, 1).Normalized().Rotated(Eye.Rotation);
    }

    /// <summary>The point itself, or as near to it as an arm can reach without passing through a wall.</summary>
    public Vector3 WithinReach(Vector3 point)
    {
        var (from, reach) = (Eye.Position, point - Eye.Position);
        return player.World.Physics.SphereCast(from, HandRadius, reach, reach.Length(), Layers.Opaque, out var wall)
            ? from + reach.Normalized() * wall.Distance
            : point;
    }

    /// <summary>Bends the knees after a drop of some metres.</summary>
    internal void Dip(float drop) => dip = Math.Min(drop * DipPerMetre, DeepestDip);

    internal void Step(float seconds)
    {
        var gun = player.Arsenal.EquippedWeapon;
        Recoil.Recover(seconds, gun.IsFiring, gun.Info.Sight);

        var wanted = new Vector2(YRotation, Math.Clamp(XRotation + Recoil.Kick, -90, 90));
        var turn = (wanted - shown) * Scalar.Ease(FollowRate, seconds);
        shown += turn;
        TurnRate = turn / seconds;

        shake = Math.Max(shake - ShakeDecay * seconds, 0);
        dip = Scalar.Lerp(dip, 0, Scalar.Ease(DipRecoveryRate, seconds));
        eyeDrop = Scalar.Lerp(eyeDrop, dip, Scalar.Ease(FollowRate, seconds));
        collapse = player.IsAlive ? 0 : Scalar.Lerp(collapse, 1, Scalar.Ease(CollapseRate, seconds));
        Pose();

        var camera = player.Rig.PlayerCamera;
        float fieldOfView = gun.IsAiming ? gun.Sights.AimedFOV : DefaultFOV;
        float rate = gun.IsLive ? gun.Sights.AimSpeed : ZoomOutRate;
        camera.FieldOfView = Scalar.Lerp(camera.FieldOfView, fieldOfView, Scalar.Ease(rate, seconds));
    }

    private void Pose()
    {
        // Unrelated frequencies pass for noise, and leave the world's dice alone.
        float time = (float)(player.Clock.Time % 1000);
        var tremor = new Vector3(MathF.Sin(time * 47), MathF.Sin(time * 37), MathF.Sin(time * 29));
        tremor *= shake * shake * ShakeDegrees;

        float crouch = player.Slide.Crouch;
        float bob = player.Gait.Bob.Y * BobHeight * (player.Arsenal.EquippedWeapon.IsAiming ? AimedBobShare : 1);
        float roll = crouch * SlideRoll + collapse * CollapseRoll;
        player.Object.Rotation = Rotations.Yaw(shown.X);
        Eye.LocalPosition = Vectors.Up * (EyeHeight + bob - eyeDrop - Math.Max(crouch * 0.6f, collapse * CollapseDrop));
        Eye.LocalRotation = Rotations.Euler(new Vector3(-shown.Y, 0, roll) + tremor);
    }
}
