using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Enemies.Hellhounds;

/// <summary>The hellhound of a solo game, which burns and bleeds but never freezes.</summary>
public sealed class Wolf : HellhoundBase
{
    /// <summary>False until it has first arrived, so the head of a pack cannot be shot as it appears.</summary>
    private bool isVulnerable;

    protected override float MaxHealth => 100000;
    protected override float DefaultDamage => GameManager.Current.ByDifficulty(16, 22, 30);
    protected override float RunningSpeed => GameManager.Current.ByDifficulty(6, 6.6f, 7.6f);
    protected override float AttackDistance => 2.2f;
    protected override float AttackStoppingDistance => 1.3f;

    public override void ReceiveDamage(float damage, PlayerBase? attacker = null)
    {
        if (isVulnerable)
            base.ReceiveDamage(damage, attacker);
    }

    public override void Bleed(float duration, float damage, PlayerBase? owner) =>
        Wounds.Begin(Wounds.Bleeding, duration, damage, owner);

    public override void Explode()
    {
        isVulnerable = true;
        base.Explode();
    }

    protected override void OnInitialized() => isVulnerable = true;

    protected override void OnOverlapEnter(Collider other) => Wounds.Enter(other);

    protected override void OnOverlapExit(Collider other) => Wounds.Leave(other);

    protected override void PowerUpCheck() => Pools.PowerUps.Show(DropPlace)?.SetUpMaxAmmo();

    protected override void BlowUp(PlayerBase? killer)
    {
        Explosion.SetOff(Position + Vectors.Up * 1.2f, DeathBlast with { Owner = PlayerBase.Local });
        Depart();
    }
}
