using PaleTide.Game.Weapons;

namespace PaleTide.Game.Player;

/// <summary>The climb of the view under fire. It builds through a burst, and the view sinks back to the aim after it.</summary>
public sealed class Recoil
{
    public const float MinCameraRecoverySpeed = 5;
    public const float MaxCameraRecoverySpeed = 25;

    private const float CameraRecoveryFactor = 20;
    private const float Limit = 80;

    /// <summary>Each kick lifts the view by this share of all that has built up.</summary>
    private const float BuiltUpShare = 0.05f;

    /// <summary>And by this share of itself, so that a single shot is felt too.</summary>
    private const float OwnShare = 0.4f;

    private const float HardestJolt = 3;

    public float CurrentYRecoil { get; private set; }
    public float CameraRecoverySpeed { get; private set; } = MaxCameraRecoverySpeed;

    /// <summary>The degrees by which the view now stands above the aim.</summary>
    public float Kick { get; private set; }

    /// <summary>After the heaviest shots the view is slow to settle.</summary>
    public void ApplyMaxRecoil() => CameraRecoverySpeed = MinCameraRecoverySpeed;

    /// <returns>False when so much has built up that the kick is lost.</returns>
    internal bool Add(float degrees)
    {
        if (CurrentYRecoil >= Limit)
            return false;
        CurrentYRecoil += degrees;
        Kick += Math.Min(CurrentYRecoil, Limit) * BuiltUpShare + Math.Min(degrees * OwnShare, HardestJolt);
        return true;
    }

    internal void Recover(float seconds, bool isFiring, Sight sight)
    {
        float recovered = Scalar.Ease(CameraRecoverySpeed, seconds);
        Kick = Scalar.Lerp(Kick, 0, recovered);
        if (!isFiring)
            CurrentYRecoil = Scalar.Lerp(CurrentYRecoil, 0, recovered);

        float trend = (isFiring, sight == Sight.Sniper) switch
        {
            (true, false) => -1,
            (true, true) => 0,
            (false, true) => 0.5f,
            (false, false) => 1,
        };
        CameraRecoverySpeed = Math.Clamp(
            CameraRecoverySpeed + trend * CameraRecoveryFactor * seconds,
            MinCameraRecoverySpeed,
            MaxCameraRecoverySpeed
        );
    }
}
