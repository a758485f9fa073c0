using PaleTide.Game.Online.Coop.Rounds;

namespace PaleTide.Game.Online.Coop.Enemies;

/// <summary>
/// What every networked enemy shares. Each copy steers itself and takes all the damage, so a shooter sees a kill at
/// once. The master's sets it up, chooses its target, draws the others after it, declares its death and destroys it.
/// Copies can die of different blows when calls cross on the way, so the kill is paid for only when the master names
/// the player whose blow killed its copy, and then on that player's client alone.
/// </summary>
public sealed class EnemyLink : Behaviour, IEnemyLink, IStreamed
{
    private const float CatchUpRate = 4;

    /// <summary>A copy further than this from the master's is put there, and not drawn.</summary>
    private const float LongestDrift = 3;

    private const float LongestLead = 0.4f;
    private const float StuckSeconds = 25;

    /// <summary>With no more than this left of its way, one that stands still is fighting or waiting its turn.</summary>
    private const float AtTarget = 5;

    private Vector3 drift;
    private (Vector3 Place, double Since) anchor;
    private bool isSetUp;
    private bool isDeclaredDead;
    private KillClaim? claim;
    private PlayerBase? owedTo;

    public required NetworkView PV { get; init; }
    public required Enemy Enemy { get; init; }

    public int Difficulty => PV.Data;

    /// <summary>Who dealt the blow that killed this copy.</summary>
    public PlayerBase? Killer { get; private set; }

    public static int IdOf(PlayerBase? player) => player.OrNull()?.Id ?? PlayerBase.Nobody;

    /// <summary>Splits damage into what one call can carry. Any amount that kills outright is one call.</summary>
    public static IEnumerable<short> Instalments(float damage, Enemy victim)
    {
        do
        {
            yield return (short)Math.Clamp(damage, short.MinValue, short.MaxValue);
            damage -= short.MaxValue;
        } while (damage >= 1 && victim.IsAlive);
    }

    public void ShareDamage(float damage, PlayerBase? attacker)
    {
        foreach (short part in Instalments(damage, Enemy))
        {
            if (part != 0)
                PV.Call(nameof(RPC_ReceiveDamage), Target.All, part, IdOf(attacker));
        }
    }

    public void ProposeTarget(IQuarry quarry)
    {
        if (PV.IsMine && quarry != Enemy.CurrentTarget)
            PV.Call(nameof(RPC_SetTarget), Target.All, ((PlayerBase)quarry).Id);
    }

    public void ReportDeath(PlayerBase? killer)
    {
        Killer = killer;
        if (PV.IsMine)
            PV.Call(nameof(RPC_Fallen), Target.All, Position, IdOf(killer));
    }

    public bool Claim(in KillClaim kill)
    {
        if (claim is not null || isDeclaredDead && owedTo is null)
            return false;
        claim = kill;
        if (owedTo is { } player)
            kill.Pay(player, isHeard: true);
        owedTo = null;
        return true;
    }

    public void Retire()
    {
        if (PV.IsMine)
            World.Network.Destroy(PV);
    }

    public void Write(PacketWriter stream)
    {
        if (Enemy.IsAlive)
            stream.Write(Position);
    }

    public void Read(ref PacketReader stream)
    {
        var told = stream.ReadVector();
        if (!Enemy.IsAlive)
            return;

        // The master's has walked on while this was on its way.
        float lead = Math.Min(World.Network.Client!.Ping / 1000f, LongestLead);
        drift = told + Enemy.Agent.Velocity * lead - Position;
        if (drift.Length() <= LongestDrift && Enemy.Agent.Enabled)
            return;

        drift = default;
        if (Enemy.Agent.Enabled)
            Enemy.Agent.Warp(told);
    }

    internal void SetUp(float health) => PV.Call(nameof(RPC_SetUp), Target.All, health);

    internal void SetUp(float health, SpawnPoint point) =>
        PV.Call(nameof(RPC_SetUp), Target.All, health, NetworkView.Of(point).Id);

    internal void RemoveEverywhere() => PV.Call(nameof(Remove), Target.All);

    /// <summary>Leaves nothing of it but a red mist, whether or not it has died yet.</summary>
    internal void Explode() => PV.Call(Enemy.IsAlive ? nameof(RPC_Explode) : nameof(RPC_Vaporized), Target.All);

    protected override void OnFrame()
    {
        if (!Enemy.IsAlive)
            return;

        if (PV.IsMine)
            TimeOutWhenStuck();
        else if (drift != default && Enemy.Agent.Enabled)
            CatchUp();
    }

    private void CatchUp()
    {
        var step = drift * Scalar.Ease(CatchUpRate, Clock.DeltaTime);
        Enemy.Agent.Nudge(step);
        drift -= step;
    }

    /// <summary>Kills, with no credit, an enemy that cannot get to its target, so that a round can always end.</summary>
    private void TimeOutWhenStuck()
    {
        bool mayStand =
            Enemy is not { IsInitialized: true, Agent.Enabled: true, CurrentTarget.IsAlive: true }
            || Enemy.Agent is { PathStatus: PathStatus.Complete, RemainingDistance: < AtTarget };
        if (mayStand || anchor.Place.DistanceTo(Position) > 1)
            anchor = (Position, Clock.Time);
        else if (Clock.Time - anchor.Since > StuckSeconds)
        {
            RoundManagerOnline.Current.TimeOuts++;
            Enemy.Perish();
        }
    }

    [Remote(Sender.Master)]
    private void RPC_SetUp(float health) => RPC_SetUp(health, spawnpointid: 0);

    [Remote(Sender.Master)]
    private void RPC_SetUp(float health, int spawnpointid)
    {
        if (isSetUp || health <= 0 || RoundManagerOnline.Instance is null)
            return;

        isSetUp = true;
        Enemy.SetUp(health, World.Network.Find<SpawnPoint>(spawnpointid) ?? new());
        if (Enemy is not ZombieOnline)
            RoundManagerOnline.Current.ActiveTargets.Add(Enemy);
    }

    [Remote(Sender.Master)]
    private void RPC_SetTarget(int id) => Enemy.CurrentTarget = PlayerBase.WithId(id) ?? Enemy.CurrentTarget;

    [Remote(Sender.Anyone)]
    private void RPC_ReceiveDamage(short damage, int id) => Enemy.TakeDamage(damage, PlayerBase.WithId(id));

    [Remote(Sender.Master)]
    private void RPC_Fallen(Vector3 place, int killer)
    {
        if (isDeclaredDead)
            return;
        isDeclaredDead = true;
        var named = PlayerBase.WithId(killer);
        Enemy.Perish(named);
        if (named is { IsLocal: true })
            Credit(named);

        // Every client must judge the death by the same place, but a body that has fallen already must not jump.
        var lying = Position;
        Object.Position = place;
        RoundManagerOnline.Instance?.RegisterDeath(Enemy);
        Object.Position = lying;
    }

    // The master's own blow is declared from inside the call that dealt it, before the blow can make its claim.
    private void Credit(PlayerBase player)
    {
        if (claim is { } kill)
            kill.Pay(player, isHeard: true);
        else if (World.Network.Caller == World.Network.Actor)
            owedTo = player;
        else
            KillClaim.Of(Enemy).Pay(player);
    }

    // It is the caller's blow that tears it apart.
    [Remote(Sender.Anyone)]
    private void RPC_Explode()
    {
        if (Enemy.IsBoss)
            return;
        Enemy.Perish(RoundManagerOnline.Instance?.Party.Caller);
        if (Object.IsActive)
            Enemy.BurstIntoMist();
    }

    // The shot that did it may have killed only the shooter's copy so far.
    [Remote(Sender.Anyone)]
    private void RPC_Vaporized() => RPC_Explode();

    [Remote(Sender.Master)]
    private void Remove() => Enemy.Remove();
}
