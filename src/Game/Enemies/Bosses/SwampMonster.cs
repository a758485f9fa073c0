namespace PaleTide.Game.Enemies.Bosses;

/// <summary>The Archura of a solo game. One that gets away sinks out of sight, and comes back whole.</summary>
public sealed class SwampMonster : DrownerBase
{
    private const float SinkSeconds = 4.2f;
    private const float HiddenSeconds = 20;

    public bool IsHiding { get; private set; }

    protected override void Arm(SpawnPoint spawnPoint)
    {
        IsHiding = false;
        base.Arm(spawnPoint);
    }

    protected override void OnInitialized()
    {
        // One that was mauled as it rose comes for the player first.
        EscapePoint = null;
        base.OnInitialized();
    }

    protected override void Fight()
    {
        if (!IsFallingBack)
            base.Fight();
        else if (!IsHiding && IsWithin(AttackDistance))
            Run(Hide());
        else if (!IsHiding)
            SetMovementAnimations(running: true);
    }

    protected override void DistanceCheck()
    {
        if (!IsFallingBack)
            base.DistanceCheck();
    }

    protected override void PowerUpCheck(PlayerBase? killer)
    {
        if (CanHide)
            base.PowerUpCheck(killer);
    }

    private IEnumerable<Wait> Hide()
    {
        (IsHiding, Agent.Speed) = (true, 0);
        ZombieAnimator.SetBool("hide", true);
        Pools.ShowRising(Position, Surface.Water);
        yield return Wait.Seconds(SinkSeconds);

        if (IsAlive)
        {
            Rounds.ActiveTargets.Remove(this);
            RoundManager.Current.Spawner.AwaitTheDrowner(this, HiddenSeconds);
        }
        Depart();
    }
}
