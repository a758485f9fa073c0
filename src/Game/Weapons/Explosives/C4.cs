namespace PaleTide.Game.Weapons.Explosives;

/// <summary>A charge that is thrown, and set off when its owner chooses. It never hurts them.</summary>
public sealed class C4 : Component
{
    private const float TossForce = 750;

    private Blast blast;
    private Action<Vector3>? detonated;

    public required ThrownBody RB { get; init; }

    /// <summary>Throws a charge that has been placed and switched on, the way that it faces.</summary>
    public void SetUp(in Blast payload, Action<Vector3>? onDetonated)
    {
        (blast, detonated) = (payload, onDetonated);
        RB.Push(Object.Forward * TossForce);
    }

    public void Detonate()
    {
        detonated?.Invoke(Position);
        Explosion.SetOff(Position, blast.Enhanced());
        Object.SetActive(false);
    }
}
