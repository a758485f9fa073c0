namespace PaleTide.Game.Weapons.Traps;

/// <summary>Snaps shut on the first enemy to step in it, which kills a zombie or a hellhound and wounds a boss.</summary>
public sealed class BearTrap : Behaviour
{
    private const float BossDamage = 3000;
    private const float ShutSeconds = 3;

    private PlayerBase? owner;

    public required Animator BearTrapAnimator { get; init; }
    public required AudioSource AS { get; init; }
    public Sound? PlantSound { get; init; }
    public Sound? DetonateSound { get; init; }

    public bool IsDetonated { get; private set; }

    public void SetUp(PlayerBase placedBy)
    {
        (owner, IsDetonated) = (placedBy, false);
        AS.PlayVaried(PlantSound);
    }

    protected override void OnOverlapEnter(Collider other)
    {
        if (IsDetonated || other.Object.Find<Enemy>() is not { IsAlive: true } enemy)
            return;
        Detonate();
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
            tally.AddKill(enemy.IsBoss);
        owner?.Score.Credit(tally);
    }

    private void Detonate()
    {
        IsDetonated = true;
        AS.PlayVaried(DetonateSound);
        ObjectPooler.Current.BloodBurstVFXs.Show(Position + Vectors.Up * 0.8f);
        BearTrapAnimator.SetBool("Close", true);
        RunAfter(ShutSeconds, () => Object.SetActive(false));
    }
}
