namespace PaleTide.Game.Enemies.Bosses;

/// <summary>The goatman, who vanishes each time that he has been hurt enough, and charges back from somewhere else.</summary>
public abstract class GoatmanBase : Boss
{
    private const float FirstLimit = 0.85f;
    private const float NextLimit = 0.8f;
    private const float CriticalShare = 0.1f;

    public Sound? TeleportSound { get; init; }

    /// <summary>A hit that leaves him below this sends him away.</summary>
    public float TeleportLimit { get; private set; }

    /// <summary>At or below this he stands his ground.</summary>
    public float CriticalHealth => MaximumHealth * CriticalShare;

    public override BossType Kind => BossType.Goatman;
    public override bool IsTrappable => false;
    public override bool TakesMeleeDamage => false;

    protected override float AttackDistance => 3;
    protected override float DealDamageDistance => 3.3f;

    protected override void Arm(SpawnPoint spawnPoint)
    {
        base.Arm(spawnPoint);
        TeleportLimit = Health * FirstLimit;
    }

    protected override void OnHurt()
    {
        base.OnHurt();
        if (Health <= CriticalHealth || Health >= TeleportLimit)
            return;
        TeleportLimit = Health * NextLimit;
        Teleport();
    }

    /// <summary>Goes to a random open boss point, and stays when there is none.</summary>
    private void Teleport()
    {
        var open = MapSettings
            .Current.BossSpawnpoints.Where(point => point is { Boss: true, IsAvailable: true, IsUnlocked: true })
            .ToList();
        if (open.Count > 0)
            WarpTo(Dice.Pick(open).Position);
    }

    protected virtual void WarpTo(Vector3 place)
    {
        Pools.TeleportVFXs.Show(Position);
        ZombieAnimator.SetBool("attack", false);
        Agent.Warp(place);
        SetMovementAnimations(running: true);
        AS.PlayVaried(TeleportSound);
    }
}
