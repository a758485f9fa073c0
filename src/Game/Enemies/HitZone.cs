namespace PaleTide.Game.Enemies;

public enum HitZoneKind
{
    Head,
    Body,
    Misc,
}

/// <summary>A part of an enemy that a bullet can hit. It sits beside that part's collider.</summary>
public class HitZone : Component
{
    public required Enemy Vessel { get; init; }
    public required HitZoneKind Kind { get; init; }

    public virtual void ReceiveDamage(float damage, PlayerBase? attacker = null) =>
        Vessel.ReceiveDamage(damage, attacker);
}
