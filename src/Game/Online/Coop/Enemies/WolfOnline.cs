/*
 * Sends freezing, shocks and acid to every copy as calls, whose receivers check the amounts and
 * then apply them locally. The owner's copy runs the full damage tick, while the others only count
 * the electricity and acid down so that they end there too. On death the owner's copy calls for
 * the explosion, and each copy departs when its own BlowUp runs.
 */
using PaleTide.Game.Enemies.Hellhounds;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Player.Pickups;
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Online.Coop.Enemies;

/// <summary>The hellhound of a co-op game, which freezes but neither burns nor bleeds.</summary>
public sealed class WolfOnline : HellhoundBase
{
    private const int ProLootOdds = 4;

    protected override float MaxHealth => float.MaxValue;
    protected override float DefaultDamage => 22;
    protected override float RunningSpeed => 6.1f;
    protected override float AttackDistance => 2.4f;
    protected override float AttackStoppingDistance => 2.2f;

    private NetworkView PV => field ??= Object.Get<NetworkView>();

    /// <summary>
    /// The cast drops any fraction, so 2.5 seconds are sent as 2. Electrify loses fractions the
    /// same way, but Acidify sends its floats whole.
    /// </summary>
    public override void Freeze(float duration) => PV.Call(nameof(RPC_Freeze), Target.All, (short)duration);

    public override void Electrify(float duration, float damage, PlayerBase? owner) =>
        PV.Call(nameof(RPC_Electrify), Target.All, EnemyLink.IdOf(owner), (short)duration, (short)damage);

    public override void Acidify(float duration, float damage, PlayerBase? owner) =>
        PV.Call(nameof(RPC_Acidify), Target.All, EnemyLink.IdOf(owner), duration, damage);

    public override void Explode() => Object.Get<EnemyLink>().Explode();

    protected override void ConstantDamage()
    {
        if (PV.IsMine)
        {
            base.ConstantDamage();
            return;
        }

        Wounds.Electricity.CountDown(Afflictions.TickSeconds);
        Wounds.Acid.CountDown(Afflictions.TickSeconds);
    }

    protected override void OnFrame()
    {
        // Each copy counts its own frost down by frame time, and the base class's frame work waits
        // until it is over.
        if (IsFrozen)
            CountDownFrost(Clock.DeltaTime);
        else
            base.OnFrame();
    }

    protected override void OnKilled(PlayerBase? killer)
    {
        TeamDrops.CheckLoot(killer, DropPlace, ProLootOdds);
        base.OnKilled(killer);
    }

    protected override void PowerUpCheck() => TeamDrops.Drop(DropPlace, PowerUpKind.LeadFest);

    protected override void BlowUp(PlayerBase? killer)
    {
        if (PV.IsMine)
            PV.Call(nameof(RPC_Explosion), Target.All, true);
        Depart();
    }

    [Remote(Sender.Anyone)]
    private void RPC_Freeze(short duration)
    {
        // Any member may send this, so the duration is tested on arrival.
        if (Affliction.IsSound(duration))
            FreezeFor(duration);
    }

    [Remote(Sender.Anyone)]
    private void RPC_Electrify(int id, short duration, short damage)
    {
        if (Affliction.IsSound(duration, damage))
            base.Electrify(duration, damage, PlayerBase.WithId(id));
    }

    [Remote(Sender.Anyone)]
    private void RPC_Acidify(int id, float duration, float damage)
    {
        if (Affliction.IsSound(duration, damage))
            base.Acidify(duration, damage, PlayerBase.WithId(id));
    }

    [Remote(Sender.Master)]
    private void RPC_Explosion(bool hasDamage)
    {
        // Each client reads the killer that its own copy recorded. With none, or one who no longer
        // exists, the harmless blast is set off instead.
        var killer = Object.Get<EnemyLink>().Killer;
        Explosion.SetOff(Position, hasDamage && killer.Exists() ? DeathBlast with { Owner = killer } : Blast.Harmless);
    }
}
