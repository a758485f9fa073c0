/*
 * Keeps whether the gun is aimed and how far its scope is zoomed. Requests to aim pass through
 * Aim, which may refuse them and tells the animator the outcome.
 */
namespace PaleTide.Game.Weapons;

/// <summary>Aiming down a gun's sights, and the zoom of its scope.</summary>
public sealed class GunSights(WeaponBase gun)
{
    public const float AimFOV = 45;
    public const float MinScopeFOV = 10;
    public const float MaxScopeFOV = 30;

    private const float ZoomStep = 10;

    public bool IsAiming { get; private set; }
    public float ScopeFOV { get; private set; } = 20;

    public float AimSpeed => gun.Info.AimSpeed * DeadeyeFactor;

    private float DeadeyeFactor
    {
        get
        {
            var (standard, pro) = gun.Player.Rules.DeadeyeAimSpeed;
            return gun.Player.Perks.Deadeye.Choose(1, standard, pro);
        }
    }

    public float AimedFOV => gun.Info.Sight == Sight.Sniper ? ScopeFOV : AimFOV;

    /// <summary>The scope overlay fills the screen.</summary>
    public bool IsScoped => IsAiming && gun.Info.Sight != Sight.Iron;

    public void AimDownSights() => Aim(!IsAiming);

    /// <summary>
    /// A positive direction narrows the view: from 20 one step gives 10, where a further step
    /// stays. The zoom is kept when aiming ends.
    /// </summary>
    public void ChangeZoom(int direction) =>
        ScopeFOV = Math.Clamp(ScopeFOV - ZoomStep * direction, MinScopeFOV, MaxScopeFOV);

    internal void Aim(bool aim)
    {
        // A refused request also ends any aiming under way, as the flag is set anew each time.
        IsAiming = aim && gun.CanFire && !gun.Player.Movement.IsRunning;
        gun.WeaponAnimator.SetBool("Aim", IsAiming);
    }
}
