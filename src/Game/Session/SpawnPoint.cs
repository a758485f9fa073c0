namespace PaleTide.Game.Session;

/// <summary>A place where enemies enter. A zombies' point is in use while a player is inside its trigger volume.</summary>
public sealed class SpawnPoint : Behaviour, IShared
{
    private const float TriggerCheckInterval = 2;

    private double triggerNextCheckTime;

    public bool Zombie { get; init; }
    public bool Boss { get; init; }

    /// <summary>It lies in a part of the map that has been opened.</summary>
    public bool IsUnlocked { get; set; }

    public bool IsAvailable { get; set; }

    /// <summary>The trigger never changes <see cref="IsAvailable"/>.</summary>
    public bool IsAlwaysAvailable { get; init; }

    /// <summary>A player who leaves the trigger makes the point available instead of unavailable.</summary>
    public bool IsInvisible { get; init; }

    /// <summary>Zombies rise here from ground of <see cref="GroundType"/>.</summary>
    public bool Underground { get; init; }

    public Surface GroundType { get; init; } = Surface.Dirt;

    /// <summary>What a zombie from here has to break through first.</summary>
    public Barricade? TargetBarricade { get; init; }

    protected override void OnOverlapStay(Collider other)
    {
        if (!FollowsTrigger(other) || Clock.Time < triggerNextCheckTime)
            return;
        triggerNextCheckTime = Clock.Time + TriggerCheckInterval;
        IsAvailable = true;
    }

    protected override void OnOverlapExit(Collider other)
    {
        if (FollowsTrigger(other))
            IsAvailable = IsInvisible;
    }

    private bool FollowsTrigger(Collider other) => Zombie && !IsAlwaysAvailable && other.Object.Tag == Tags.Player;
}
