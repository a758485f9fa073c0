namespace PaleTide.Game.Weapons.Explosives;

/// <summary>A drum of fuel. Once it has been shot it burns down, and blows up all around it, the player included.</summary>
public sealed class Barrel : Behaviour, IDamageable
{
    private const float BurnRate = 25;

    public event Action? Detonated;

    /// <summary>Shown while it burns.</summary>
    public required SceneObject FireVFX { get; init; }

    public float Health { get; private set; } = 100;
    public bool IsDamaged { get; private set; }

    public bool TakeHit(in Hit hit)
    {
        if (hit.Kind != HitKind.Melee)
            ReceiveDamage(hit.Damage == Damages.Outright ? Health : hit.Damage);
        return false;
    }

    protected override void OnWake()
    {
        FireVFX.SetActive(false);
        if (GameManager.Current.IsMultiplayer)
            Object.Destroy();
    }

    protected override void OnFrame()
    {
        if (IsDamaged)
            ReceiveDamage(BurnRate * Clock.DeltaTime);
    }

    private void ReceiveDamage(float damage)
    {
        IsDamaged = true;
        FireVFX.SetActive(true);
        Health = MathF.Max(Health - damage, 0);
        if (Health == 0)
            Detonate();
    }

    private void Detonate()
    {
        // With no effect free it burns on, and tries again in the next frame.
        if (!Explosion.SetOff(Position + Vectors.Up * 0.5f, new(Damage: 3000, Radius: 9) { Owner = PlayerBase.Local }))
            return;
        Object.SetActive(false);
        Detonated?.Invoke();
    }
}
