using PaleTide.Game.Enemies.Bosses;
using PaleTide.Game.Enemies.Hellhounds;
using PaleTide.Game.Enemies.Zombies;

namespace PaleTide.Game.Weapons.Effects;

/// <summary>
/// The slug or bolt that flies after a rail shot. It passes through zombies and stops at anything else. Nobody is
/// credited with what it kills. Of the bosses it hurts only the skeleton: the others feel the rail's sweep alone.
/// </summary>
public sealed class Projectile : VFXDisable
{
    private readonly List<Contact> ahead = [];
    private readonly List<Enemy> pierced = [];

    /// <summary>In metres a second.</summary>
    public required float Speed { get; init; }

    public required float Damage { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        pierced.Clear();
    }

    protected override void OnPhysicsStep()
    {
        float step = Speed * Clock.PhysicsStep;
        World.Physics.SphereCastAll(Position, 0, Object.Forward, step, Layers.Solid, ahead);
        foreach (var hit in ahead)
        {
            var enemy = hit.Object.Find<Enemy>();
            // In co-op every client flies one of its own, so it is only for show.
            if (
                enemy is ZombieBase or HellhoundBase or SkeletonBase
                && !pierced.Contains(enemy)
                && !GameManager.Current.IsMultiplayer
            )
            {
                pierced.Add(enemy);
                enemy.ReceiveDamage(Damage);
            }
            if (enemy is ZombieBase)
                continue;
            if (enemy is null)
                Impacts.CreateBulletVFX(hit);
            else
                Impacts.CreateWound(hit, enemy);
            Expire();
            return;
        }
        Object.Position += Object.Forward * step;
    }
}
