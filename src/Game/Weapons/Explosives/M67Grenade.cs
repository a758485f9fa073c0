/*
 * Carries a grenade from its throw to its blast. SetUp calls Throw directly in a solo game, and
 * through RPC_SetUp on all clients in co-op; Throw stores the blast, pushes the body and starts
 * the fuse. The fuse, or a shell's first contact, leads to Detonate. In co-op only the copy that
 * owns the view then sends RPC_Explosion, and the others hold still until it comes. Both ways end
 * in BlowUp, which sets off the blast and switches the object off.
 */
namespace PaleTide.Game.Weapons.Explosives;

/// <summary>A hand grenade, which bounces until its fuse runs out, or a launcher's shell, which goes off on contact.</summary>
public sealed class M67Grenade : Behaviour
{
    private const float TossForce = 1500;
    private const float OnlineTossForce = 1350;
    private const float LauncherFactor = 2.5f;
    private const float FuseSeconds = 3;

    private Blast blast;

    public required ThrownBody RB { get; init; }
    public required AudioSource AS { get; init; }
    public Sound? TossSounds { get; init; }
    public Sound? CollisionSFX { get; init; }

    public bool LauncherGrenade { get; private set; }

    /// <summary>Only in co-op, where the master's copy decides when and where it goes off.</summary>
    private NetworkView? PV => Object.Find<NetworkView>();

    /// <summary>Throws a grenade that has been placed and switched on, the way that it faces.</summary>
    public void SetUp(in Blast payload, bool launcher)
    {
        // In co-op the payload must have an owner, whose id is sent. Only the values listed here
        // travel, so a flag such as PlayerFriendly does not reach the thrown copies.
        if (PV is null)
            Throw(payload, launcher, TossForce);
        else
            PV.Call(
                nameof(RPC_SetUp),
                Target.All,
                payload.Owner!.Id,
                payload.Damage,
                payload.Radius,
                launcher,
                (int)payload.Element
            );
    }

    protected override void OnCollision(Contact contact)
    {
        // The fuse runs for a shell too, so one that touches nothing still goes off after 3
        // seconds.
        if (LauncherGrenade)
            Detonate();
        else
            AS.PlayVaried(CollisionSFX);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag != Tags.Water)
            return;
        // The mark is kept until BlowUp, which adds the water effect, and Explosion, which adds
        // the water sound. The new velocity replaces whatever speed the throw had left.
        blast = blast with { InWater = true };
        RB.Velocity = Vector3.One;
        ObjectPooler.Current.WaterSplashSmallVFXs.Show(Position);
    }

    private void Throw(in Blast payload, bool launcher, float force)
    {
        (blast, LauncherGrenade) = (payload, launcher);
        AS.PlayOnce(TossSounds);
        // A solo shell is pushed with 1500 * 2.5 = 3750, a co-op one with 1350 * 2.5 = 3375.
        RB.Push(Object.Forward * force * (launcher ? LauncherFactor : 1));
        Run(Detonation());
    }

    private IEnumerable<Wait> Detonation()
    {
        yield return Wait.Seconds(FuseSeconds);
        Detonate();
    }

    private void Detonate()
    {
        // Copies drift apart as each client moves its own. One that is not in charge freezes where
        // it is, and RPC_Explosion moves it to the position that counts.
        if (PV is null)
            BlowUp();
        else if (PV.IsMine)
            PV.Call(
                nameof(RPC_Explosion),
                Target.All,
                Position,
                (int)blast.Element,
                blast.InWater,
                blast.Owner?.Id ?? PlayerBase.Nobody
            );
        else
            RB.IsKinematic = true;
    }

    [Remote(Sender.Master)]
    private void RPC_SetUp(int id, float damage, float radius, bool launcher, int type)
    {
        // Values that no weapon could make, such as a radius of 40, are dropped here: nothing is
        // thrown and no fuse starts on this client.
        if (new Blast(damage, radius, (Element)type) is { IsSound: true } payload)
            Throw(payload with { Owner = PlayerBase.WithId(id) }, launcher, OnlineTossForce);
    }

    [Remote(Sender.Master)]
    private void RPC_Explosion(Vector3 pos, int type, bool inWater, int ownerID)
    {
        if (!IsLive)
            return;
        (Object.Position, blast) = (pos, blast with { InWater = inWater, Owner = PlayerBase.WithId(ownerID) });
        // The position and the blast must be set before this, as BlowUp reads both. The networked
        // object is destroyed only afterwards, and only by the copy that owns it.
        BlowUp();
        if (PV is { IsMine: true } view)
            World.Network.Destroy(view);
    }

    private void BlowUp()
    {
        if (blast.InWater)
            ObjectPooler.Current.WaterExplosionVFXs.Show(Position);
        // Havoc is looked up now and not at the throw. At pro level a radius of 9 becomes 9 * 1.4
        // = 12.6.
        Explosion.SetOff(Position, blast.Enhanced());
        Object.SetActive(false);
    }
}
