using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Player;

/// <summary>Gravity, and what a landing costs.</summary>
public sealed class Falling(PlayerBase player)
{
    public const float Gravity = -24;
    public const float FallDamageThreshold = 5;

    /// <summary>Keeps the capsule pressed to the ground, and is the speed at which a fall begins.</summary>
    private const float RestingSpeed = -2;

    private const float NoticeableDrop = 0.8f;
    private const float HavocDamage = 1500;
    private const float HavocRadius = 7;

    private float verticalSpeed = RestingSpeed;
    private float lastGroundedY;
    private double safeUntil;

    public bool IsGrounded { get; private set; }

    /// <summary>False just after arriving somewhere. It guards against falls only.</summary>
    public bool CanReceiveDamage => player.Clock.Time >= safeUntil;

    /// <summary>Starts afresh at the player's present height, safe from falls for a while.</summary>
    internal void Arrive(float safeSeconds)
    {
        (verticalSpeed, lastGroundedY) = (RestingSpeed, player.Position.Y);
        safeUntil = player.Clock.Time + safeSeconds;
    }

    internal void ApplyGravity(float seconds)
    {
        var capsule = player.Rig.CharController;
        capsule.Move(Vectors.Up * (verticalSpeed + Gravity * seconds / 2) * seconds);
        IsGrounded = capsule.IsGrounded;
        if (!IsGrounded)
        {
            verticalSpeed += Gravity * seconds;
            return;
        }
        float drop = lastGroundedY - player.Position.Y;
        bool wasFalling = verticalSpeed < RestingSpeed;
        (verticalSpeed, lastGroundedY) = (RestingSpeed, player.Position.Y);
        if (wasFalling && drop > NoticeableDrop && player.IsAlive)
            Land(drop);
    }

    private void Land(float drop)
    {
        player.View.Dip(drop);
        player.PlaySound(player.Sounds.LandingSFX);
        if (drop <= FallDamageThreshold)
            return;
        if (CanReceiveDamage && !player.Perks.Marathon.OwnsPro)
            player.TakenDamage((drop - FallDamageThreshold) * player.Rules.FallDamageMultiplier);
        if (player.Perks.Havoc.OwnsPro)
            player.SetOff(
                new Blast(HavocDamage, HavocRadius, Element.Standard) { InWater = player.Surroundings.InWater }
            );
    }
}
