/*
 * Sets off a blast from the static SetOff, which takes an effect from the pool of the blast's
 * element and hands the blast to SetUp on it. SetUp plays the sound and shakes the local view,
 * then goes on only on the owner's client, or on the master's if there is no owner. There it
 * gathers the colliders in the sphere and sends enemies and players to their own Strike, and other
 * things to IBlastable. Enemies that outlive the damage go on to Afflict. Hits and kills gather in
 * one tally, which the owner is credited with at the end.
 */
using PaleTide.Game.Enemies.Zombies;

namespace PaleTide.Game.Weapons.Explosives;

/// <summary>Deals all area damage. It sits on a pooled effect, and does its work at once when it is set up.</summary>
public sealed class Explosion : Component
{
    private const float DamageToPlayer = 65;
    private const float ShakeRange = 25;

    private static readonly LayerMask DetectionMask = LayerMask.Of(Layers.Enemy, Layers.Player, Layers.Scenery);

    private readonly List<Collider> reached = [];

    public required AudioSource AS { get; init; }
    public Sound? ExplosionSounds { get; init; }
    public Sound? FrostbiteExplosionSound { get; init; }
    public Sound? ShockExplosionSound { get; init; }
    public Sound? WaterExplosionSound { get; init; }

    /// <summary>Sets off a blast with a pooled effect of its element. With none free there is no blast.</summary>
    public static bool SetOff(Vector3 position, in Blast blast)
    {
        // The result tells the caller whether anything went off. Barrel burns on when it is false,
        // while grenades, claymores and charges vanish either way.
        var explosion = ObjectPooler.Current.ExplosionsOf(blast.Element).Show(position);
        explosion?.SetUp(blast);
        return explosion is not null;
    }

    public void SetUp(in Blast blast)
    {
        PlayExplosionSound(blast);
        // The shake grows from 0 at 25 away to 1 at the centre: a witness 10 away gets (25 - 10) /
        // 25 = 0.6.
        if (PlayerBase.Local is { } witness)
            witness.View.Shake(Scalar.InverseLerp(ShakeRange, 0, Position.DistanceTo(witness.Position)));
        // Every client shows a blast, and one of them deals its damage.
        if (blast.Radius <= 0 || !(blast.Owner?.IsLocal ?? World.Network.IsMaster))
            return;

        Tally tally = default;
        // A radius of zero has returned above, so the share below never divides by it. With a
        // radius of 9, something 4.5 from the centre has a share of 0.5 and takes 1500 of a
        // barrel's 3000.
        World.Physics.OverlapSphere(Position, blast.Radius, DetectionMask, reached);
        foreach (var collider in reached)
        {
            // A collider can reach into the sphere from an object that stands outside it.
            float share = Scalar.Clamp01(1 - Position.DistanceTo(collider.Position) / blast.Radius);
            if (collider.Object.Find<Enemy>() is { } enemy)
                Strike(enemy, blast, share, ref tally);
            else if (collider.Object.Find<PlayerBase>() is { } player)
                Strike(player, blast, share);
            else
                collider.Object.FindAbove<IBlastable>()?.TakeBlast();
        }
        blast.Owner?.Score.Credit(tally);
    }

    private static void Strike(PlayerBase player, in Blast blast, float share)
    {
        // Only the blast's own owner can be hurt, and by a fixed amount that ignores the blast's
        // damage: half way out it is 65 * 0.5 = 32.5.
        if (player == blast.Owner && !blast.PlayerFriendly && !player.Perks.Havoc.OwnsStandard && share > 0)
            player.TakenDamage(DamageToPlayer * share);
    }

    private static void Strike(Enemy enemy, in Blast blast, float share, ref Tally tally)
    {
        bool isHellhound = enemy is not ZombieBase && !enemy.IsBoss;
        // An enemy with several colliders may come here again after it has died. This test then
        // turns it away, so its kill is counted once.
        if (!enemy.IsAlive || !enemy.TakesBlastDamage || isHellhound && blast.Damage <= 0)
            return;
        // Counted before the share is tested, so an enemy at the very edge is a hit but takes no
        // damage and no element.
        tally.AddHit();
        if (share == 0)
            return;

        // Infinity takes the place of the scaled damage, so that distance cannot save an enemy
        // from a reviving blast.
        enemy.ReceiveDamage(blast.SpawnProtection ? float.PositiveInfinity : blast.Damage * share, blast.Owner);
        if (enemy.IsAlive)
        {
            Afflict(enemy, blast, share);
            return;
        }
        enemy.CountKill(ref tally, blast.Owner);
        (enemy as ZombieBase)?.DestroyAllLimbs();
    }

    private static void Afflict(Enemy enemy, in Blast blast, float share)
    {
        // Times shrink with the share, but the damage passed on does not. The case for
        // Electrocution at pro level must stand before the plain shock: at a share of 0.5 it gives
        // 15 seconds at double damage, the plain one 10. Frost leaves explosive zombies and other
        // kinds of enemy alone, as no case then matches.
        switch (blast.Element)
        {
            case Element.Frost when enemy is ZombieBase { IsExplosive: false }:
                enemy.Freeze(20 * share);
                break;
            case Element.Shock when blast.Owner?.Perks.Electrocution.OwnsPro == true:
                enemy.Electrify(30 * share, 2 * Damages.ShockEffectDamage, blast.Owner);
                break;
            case Element.Shock:
                enemy.Electrify(20 * share, Damages.ShockEffectDamage, blast.Owner);
                break;
            case Element.Acid:
                enemy.Acidify(6 * share, Damages.AcidEffectDamage, blast.Owner);
                break;
            case Element.BrainZap:
                enemy.BrainZap(blast.Owner);
                break;
        }
    }

    private void PlayExplosionSound(in Blast blast)
    {
        AS.PlayVaried(ExplosionSounds);
        if (blast.InWater)
            AS.PlayVaried(WaterExplosionSound);
        // Added to the common sound, not played in its place. Elements other than shock share the
        // frost sound.
        if (blast.Element != Element.Standard)
            AS.PlayVaried(blast.Element == Element.Shock ? ShockExplosionSound : FrostbiteExplosionSound);
    }
}
