namespace PaleTide.Game.Weapons.Explosives;

/// <summary>A mine that the first enemy to touch it sets off. It never hurts the player who placed it.</summary>
public sealed class Claymore : Behaviour
{
    private const float DamageFactor = 4;
    private const float Radius = 17;

    private Blast blast;

    public void SetUp(PlayerBase owner, Element module) =>
        blast = new(Damages.OfExplosion(module) * DamageFactor, Radius, module)
        {
            Owner = owner,
            PlayerFriendly = true,
        };

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Tag != Tags.Zombie)
            return;
        Explosion.SetOff(Position, blast.Enhanced());
        Object.SetActive(false);
    }
}
