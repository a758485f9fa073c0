/*
 * Turns limb hits and wounds on any copy into calls to every copy, so that each applies them to
 * itself. Only the owner's copy ticks the wounds in ConstantDamage, and it tells the others
 * through EndOnOthers when one has ended or failed to start. The owner's copy also settles the
 * gait, the break through a barricade and the explosion. CheckLimbs and Bleed each have a private
 * overload that receives the call.
 */
using PaleTide.Game.Enemies.Zombies;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Online.Coop.Enemies;

/// <summary>The zombie of a co-op game. Its wounds reach every copy, and the master's ticks them.</summary>
public sealed class ZombieOnline : ZombieBase
{
    private const int PowerUpOdds = 38;
    private const int ProLootOdds = 4;

    private static readonly Blast DeathBlast = new(Damage: 100, Radius: 5);

    /// <summary>
    /// The first row whose LastRound is not below the current round gives the top gait, so the rows
    /// must stay in ascending order. Round 5 passes over 2 and 3 and takes the row (6, 19), which
    /// rolls Dice.Range(1, 20). The int.MaxValue row makes sure that one is always found.
    /// </summary>
    private static readonly (int LastRound, int HighestGait)[] Gaits =
    [
        (2, 5),
        (3, 7),
        (6, 19),
        (9, 25),
        (12, 44),
        (15, 59),
        (18, 71),
        (21, 89),
        (24, 105),
        (30, 119),
        (int.MaxValue, 149),
    ];

    protected override float DefaultDamage => 36;
    protected override float DamageThroughBarricade => DefaultDamage;
    protected override float ArmorFactor => 1.4f;

    private NetworkView PV => field ??= Object.Get<NetworkView>();

    public override void CheckLimbs(Limb limb, float damage, PlayerBase? attacker)
    {
        if (!IsAlive)
            return;
        // Each part must fit a short, so 40000 goes out as 32767 and then 7233. The second is
        // produced only if the zombie is still alive after the first is sent. Weigh runs once, on
        // the whole amount, before the split.
        foreach (short part in EnemyLink.Instalments(Weigh(damage), this))
            PV.Call(nameof(CheckLimbs), Target.All, (int)limb, part, EnemyLink.IdOf(attacker));
    }

    public override void Freeze(float duration) => PV.Call(nameof(RPC_Freeze), Target.All, duration);

    public override void Electrify(float duration, float damage, PlayerBase? owner) =>
        PV.Call(nameof(RPC_Electrify), Target.All, EnemyLink.IdOf(owner), duration, damage);

    public override void Acidify(float duration, float damage, PlayerBase? owner) =>
        PV.Call(nameof(RPC_Acidify), Target.All, EnemyLink.IdOf(owner), duration, damage);

    public override void Bleed(float duration, float damage, PlayerBase? owner) =>
        PV.Call(nameof(Bleed), Target.All, EnemyLink.IdOf(owner), duration, damage);

    public override void BrainZap(PlayerBase? owner) =>
        PV.Call(nameof(RPC_BrainZap), Target.All, EnemyLink.IdOf(owner));

    public override void Explode() => Object.Get<EnemyLink>().Explode();

    /// <summary>
    /// A negative amount leaves no health at all, whatever there was; otherwise 40 damage to 150
    /// health leaves 110.
    /// </summary>
    protected override float HealthAfter(float damage) => damage < 0 ? 0 : Health - damage;

    protected override int RollWalkAnimation()
    {
        int gait = Dice.Range(1, Array.Find(Gaits, static row => Rounds.Round <= row.LastRound).HighestGait + 1);
        // The owner's roll is sent to the others so that it can replace whatever they rolled for
        // themselves.
        if (PV.IsMine)
            PV.Call(nameof(SetMovementAnimations), Target.Others, gait);
        return gait;
    }

    protected override float RollRunningSpeed() => Dice.Range(4.4f, 5) + Dice.Range(0, 0.5f);

    [Remote(Sender.Master)]
    protected override void SetMovementAnimations(int gait) => base.SetMovementAnimations(Math.Max(gait, 1));

    protected override void OnHeadShotOff(PlayerBase? attacker) => TakeDamage(Damages.Outright, attacker);

    // A guest may never see the moment at which the barricade was down, or see one that the master has not.
    protected override void BreakThrough()
    {
        if (PV.IsMine)
            PV.Call(nameof(RPC_BreakThrough), Target.All);
    }

    protected override void ConstantDamage()
    {
        if (!PV.IsMine)
            return;

        // The states are noted before the tick and compared after it, so that only a wound that
        // ended in this very tick is reported. The others don't count down by themselves and would
        // otherwise keep it.
        var (frozen, electrified, acidified, bleeding) = (
            IsFrozen,
            Wounds.Electricity.IsOn,
            Wounds.Acid.IsOn,
            Wounds.Bleeding.IsOn
        );
        base.ConstantDamage();
        EndOnOthers(nameof(EndFreeze), frozen && !IsFrozen);
        EndOnOthers(nameof(EndElectrify), electrified && !Wounds.Electricity.IsOn);
        EndOnOthers(nameof(EndAcidify), acidified && !Wounds.Acid.IsOn);
        EndOnOthers(nameof(EndBleeding), bleeding && !Wounds.Bleeding.IsOn);
    }

    protected override void PowerUpCheck(PlayerBase? killer)
    {
        if (Dice.OneIn(PowerUpOdds))
            TeamDrops.Drop(DropPlace);
        TeamDrops.CheckLoot(killer, DropPlace, ProLootOdds);
    }

    protected override void BlowUp(PlayerBase? killer)
    {
        // A guest takes the else branch even when there is a killer, and then departs when the
        // owner's call arrives or the wait ends.
        if (PV.IsMine && killer.Exists())
            PV.Call(nameof(RPC_Explosion), Target.All, killer.Id);
        else
            RunAfter(CorpseSeconds - FuseSeconds, Depart);
    }

    /// <summary>Tells the others of a wound that has ended on the master's copy, or that never took hold there.</summary>
    private void EndOnOthers(string end, bool isOver)
    {
        if (isOver && IsAlive && PV.IsMine)
            PV.Call(end, Target.Others);
    }

    [Remote(Sender.Anyone)]
    private void CheckLimbs(int limb, short damage, int attacker)
    {
        if (!IsAlive)
            return;
        var player = PlayerBase.WithId(attacker);
        // The damage counts even when the limb number is not a known one; only the wear on the
        // limb is skipped then.
        TakeDamage(damage, player);
        if (Enum.IsDefined((Limb)limb))
            WearLimb((Limb)limb, damage, player);
    }

    [Remote(Sender.Anyone)]
    private void RPC_Freeze(float seconds)
    {
        if (Affliction.IsSound(seconds))
            base.Freeze(seconds);
        // Reached on every copy, but only the owner's sends. If the owner's copy refused the
        // freeze, copies that accepted it are told to end it.
        EndOnOthers(nameof(EndFreeze), !IsFrozen);
    }

    [Remote(Sender.Anyone)]
    private void RPC_Electrify(int owner, float seconds, float damage) =>
        Afflict(Wounds.Electricity, nameof(EndElectrify), owner, seconds, damage);

    [Remote(Sender.Anyone)]
    private void RPC_Acidify(int owner, float seconds, float damage) =>
        Afflict(Wounds.Acid, nameof(EndAcidify), owner, seconds, damage);

    [Remote(Sender.Anyone)]
    private void Bleed(int owner, float seconds, float damage) =>
        Afflict(Wounds.Bleeding, nameof(EndBleeding), owner, seconds, damage);

    private void Afflict(Affliction wound, string end, int owner, float seconds, float damage)
    {
        if (Affliction.IsSound(seconds, damage))
            Wounds.Begin(wound, seconds, damage, PlayerBase.WithId(owner));
        EndOnOthers(end, !wound.IsOn);
    }

    [Remote(Sender.Anyone)]
    private void RPC_BrainZap(int owner) => base.BrainZap(PlayerBase.WithId(owner));

    [Remote(Sender.Master)]
    private void EndFreeze()
    {
        if (IsFrozen)
            Thaw();
    }

    [Remote(Sender.Master)]
    private void EndElectrify() => Wounds.Electricity.End();

    [Remote(Sender.Master)]
    private void EndAcidify() => Wounds.Acid.End();

    [Remote(Sender.Master)]
    private void EndBleeding() => Wounds.Bleeding.End();

    [Remote(Sender.Master)]
    private void RPC_BreakThrough()
    {
        // A late or repeated call does nothing once the zombie is inside or dead.
        if (IsAlive && IsOutside)
            base.BreakThrough();
    }

    [Remote(Sender.Master)]
    private void RPC_Explosion(int killer)
    {
        var owner = PlayerBase.WithId(killer);
        Pools.FireAreas.Show(Position + Vectors.Up * 0.4f)?.Owner = owner;
        Explosion.SetOff(Position, DeathBlast with { Owner = owner });
        Depart();
    }
}
