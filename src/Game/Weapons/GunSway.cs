namespace PaleTide.Game.Weapons;

/// <summary>
/// Carries the gun beside it before the camera: from the hip to the eye, lagging behind turns, bobbing with the step
/// and jumping with each shot. The gun's animator moves the parts beneath.
/// </summary>
public sealed class GunSway : Behaviour
{
    private const float SwayRate = 9;
    private const float LagPerTurn = 0.012f;
    private const float MostLag = 4;
    private const float MetresPerDegree = 0.004f;
    private const float StrafeRoll = 2.5f;
    private const float AimedShare = 0.12f;
    private const float KickRecoveryRate = 14;
    private const float KickMetres = 0.011f;
    private const float KickDegrees = 0.9f;
    private const float HardestKick = 7;

    /// <summary>A scoped gun would block its own overlay, so it drops out of sight by this much.</summary>
    private const float ScopedDrop = 1;

    private static readonly Vector2 BobMetres = new(0.008f, 0.005f);

    private WeaponBase gun = null!;
    private Vector3 lag;
    private float aim;
    private float kick;

    public required Vector3 DefaultPosition { get; init; }

    /// <summary>Where its sights line up with the middle of the screen.</summary>
    public required Vector3 ADSPosition { get; init; }

    protected override void OnWake()
    {
        gun = Object.Get<WeaponBase>();
        gun.Fired += () => kick = Math.Min(kick + gun.Info.YRecoil.Max, HardestKick);
    }

    protected override void OnEnable()
    {
        (lag, aim, kick) = (default, 0, 0);
        Object.LocalPosition = DefaultPosition;
    }

    protected override void OnLateFrame()
    {
        var (player, seconds) = (gun.Player, Clock.DeltaTime);
        var turn = Vector2.Clamp(player.View.TurnRate * LagPerTurn, new(-MostLag), new(MostLag));
        var wanted = new Vector3(turn.Y, -turn.X, -player.Movement.Input.X * StrafeRoll);
        lag = Vectors.Lerp(lag, wanted, Scalar.Ease(SwayRate, seconds));
        aim = Scalar.Lerp(aim, gun.IsAiming ? 1 : 0, Scalar.Ease(gun.Sights.AimSpeed, seconds));

        float freedom = Scalar.Lerp(1, AimedShare, aim);
        var drift = new Vector2(lag.Y, -lag.X) * MetresPerDegree + player.Gait.Bob * BobMetres;
        Object.LocalPosition =
            Vectors.Lerp(DefaultPosition, ADSPosition, aim)
            + new Vector3(drift * freedom, -kick * KickMetres)
            + Vectors.Down * (gun.Sights.IsScoped ? ScopedDrop : 0);
        Object.LocalEulerAngles = (lag - Vectors.Right * kick * KickDegrees) * freedom;
        kick = Scalar.Lerp(kick, 0, Scalar.Ease(KickRecoveryRate, seconds));
    }
}
