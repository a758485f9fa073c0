namespace PaleTide.Game.Weapons.Traps;

/// <summary>Snaps shut on the first enemy to step in it, which kills a zombie or a hellhound and wounds a boss.</summary>
public sealed class BearTrap : Behaviour
{
    private const float BossDamage = 3000;
    private const float ShutSeconds = 3;

    /// <summary>
    /// How far from the trap an enemy may stand and still be the one that it caught: as far as another client's copy
    /// of it may stray before it is set right.
    /// </summary>
    private const float Jaws = 3;

    private PlayerBase? owner;

    public required Animator BearTrapAnimator { get; init; }
    public required AudioSource AS { get; init; }
    public Sound? PlantSound { get; init; }
    public Sound? DetonateSound { get; init; }

    public bool IsDetonated { get; private set; }

    /// <summary>In co-op, only the client of whoever set it feels the step.</summary>
    private NetworkView PV => NetworkView.Of(this);

    public void SetUp(PlayerBase placedBy) => PV.Call(nameof(RPC_SetUp), Target.All, placedBy.Id);

    protected override void OnOverlapEnter(Collider other)
    {
        if (IsDetonated || !PV.IsMine || other.Object.Find<Enemy>() is not { IsAlive: true } enemy)
            return;

        PV.Call(nameof(RPC_Detonate), Target.All);
        if (enemy.IsTrappable)
            Catch(enemy);
    }

    private void Catch(Enemy enemy)
    {
        enemy.AS.PlayVaried(enemy.Voice.GibSounds);
        enemy.ReceiveDamage(enemy.IsBoss ? BossDamage : Damages.Outright, owner);
        Tally tally = default;
        if (enemy.IsAlive)
            tally.AddHit();
        else
            enemy.CountKill(ref tally, owner);
        owner?.Score.Credit(tally);
    }

    [Remote(Sender.Owner)]
    private void RPC_SetUp(int ownerid)
    {
        (owner, IsDetonated) = (PlayerBase.Calling(ownerid), false);
        AS.PlayVaried(PlantSound);
    }

    [Remote(Sender.Owner)]
    private void RPC_Detonate()
    {
        IsDetonated = true;
        AS.PlayVaried(DetonateSound);
        ShowWhatWasCaught();
        BearTrapAnimator.SetBool("Close", true);
        RunAfter(ShutSeconds, Vanish);
    }

    // The call names nobody, so each client looks for the enemy in its own jaws: flesh bursts, bone dusts, and one
    // that walks on through a trap leaves nothing. A zombie already gone from a client's view was flesh.
    private void ShowWhatWasCaught()
    {
        Enemy? caught = null;
        foreach (var enemy in World.All<Enemy>())
        {
            if (enemy.Position.DistanceTo(Position) < (caught?.Position.DistanceTo(Position) ?? Jaws))
                caught = enemy;
        }
        var wound = Position + Vectors.Up * 0.8f;
        if (caught is { IsTrappable: false })
            return;
        if (caught?.Substance is { } substance)
            Impacts.CreateBulletVFX(wound, Rotations.Look(Vectors.Up), substance);
        else
            ObjectPooler.Current.BloodBurstVFXs.Show(wound);
    }

    private void Vanish()
    {
        Object.SetActive(false);
        if (PV.IsMine)
            World.Network.Destroy(PV);
    }
}
