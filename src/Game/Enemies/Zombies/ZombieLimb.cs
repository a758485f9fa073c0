namespace PaleTide.Game.Enemies.Zombies;

public enum Limb
{
    Head = 0,
    LeftArm = 1,
    RightArm = 2,
}

/// <summary>A hit zone that wears a limb down, as well as the zombie that it belongs to.</summary>
public sealed class ZombieLimb : HitZone
{
    public required Limb LimbID { get; init; }

    public override void ReceiveDamage(float damage, PlayerBase? attacker = null) =>
        ((ZombieBase)Vessel).CheckLimbs(LimbID, damage, attacker);
}
