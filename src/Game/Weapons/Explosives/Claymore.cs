namespace PaleTide.Game.Weapons.Explosives;

/// <summary>
/// A mine that the first enemy to touch it sets off. It never hurts the player who placed it. In co-op only their
/// client feels the touch.
/// </summary>
public sealed class Claymore : Behaviour
{
    private const float DamageFactor = 4;
    private const float Radius = 17;

    private Blast blast;

    private NetworkView PV => NetworkView.Of(this);

    public void SetUp(PlayerBase owner, Element module) =>
        PV.Call(
            nameof(RPC_SetUp),
            Target.All,
            owner.Id,
            Damages.OfExplosion(module) * DamageFactor,
            Radius,
            (int)module
        );

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag != Tags.Zombie || !PV.IsMine || blast.Owner is null)
            return;

        PV.Call(nameof(RPC_Explosion), Target.All, Position, (int)blast.Element, blast.Owner.Id);
        World.Network.Destroy(PV);
    }

    [Remote(Sender.Owner)]
    private void RPC_SetUp(int id, float damage, float radius, int type) =>
        blast = new(damage, radius, (Element)type) { Owner = PlayerBase.Calling(id), PlayerFriendly = true };

    [Remote(Sender.Owner)]
    private void RPC_Explosion(Vector3 pos, int type, int ownerID)
    {
        if (IsLive && blast is { IsSound: true, Owner: not null })
            Explosion.SetOff(pos, blast.Enhanced());
        Object.SetActive(false);
    }
}
