namespace PaleTide.Game.Weapons;

/// <summary>A thing in the scenery that answers to the player's weapons. It sits on its collider's object or above.</summary>
public interface IDamageable
{
    /// <returns>Whether the hit deserves a hit marker.</returns>
    bool TakeHit(in Hit hit);
}

public enum HitKind
{
    Bullet,
    Laser,
    Rail,
    Melee,
}

/// <summary>One blow of a weapon.</summary>
/// <param name="Damage">The weapon's own damage, before any zone or critical factor.</param>
/// <param name="Upgraded">Whether it came from an upgraded gun.</param>
public readonly record struct Hit(PlayerBase Attacker, HitKind Kind, float Damage, bool Upgraded = false);
