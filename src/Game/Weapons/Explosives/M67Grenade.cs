namespace PaleTide.Game.Weapons.Explosives;

/// <summary>A hand grenade, which bounces until its fuse runs out, or a launcher's shell, which goes off on contact.</summary>
public sealed class M67Grenade : Behaviour
{
    private const float TossForce = 1500;
    private const float LauncherFactor = 2.5f;
    private const float FuseSeconds = 3;

    private Blast blast;

    public required ThrownBody RB { get; init; }
    public required AudioSource AS { get; init; }
    public Sound? TossSounds { get; init; }
    public Sound? CollisionSFX { get; init; }

    public bool LauncherGrenade { get; private set; }

    /// <summary>Throws a grenade that has been placed and switched on, the way that it faces.</summary>
    public void SetUp(in Blast payload, bool launcher)
    {
        (blast, LauncherGrenade) = (payload, launcher);
        AS.PlayOnce(TossSounds);
        RB.Push(Object.Forward * TossForce * (launcher ? LauncherFactor : 1));
        Run(Detonation());
    }

    protected override void OnCollision(Contact contact)
    {
        if (LauncherGrenade)
            Detonate();
        else
            AS.PlayVaried(CollisionSFX);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag != Tags.Water)
            return;
        blast = blast with { InWater = true };
        RB.Velocity = Vector3.One;
    }

    private IEnumerable<Wait> Detonation()
    {
        yield return Wait.Seconds(FuseSeconds);
        Detonate();
    }

    private void Detonate()
    {
        if (blast.InWater)
            ObjectPooler.Current.WaterExplosionVFXs.Show(Position);
        Explosion.SetOff(Position, blast.Enhanced());
        Object.SetActive(false);
    }
}
