/*
 * Tracks the water and fire volumes that the player is inside, which Enter and Leave keep up to
 * date. Step turns them into cold and burn damage each time it is called, and probes the ground at
 * intervals, because shallow water can also be known from the surface underfoot.
 */
namespace PaleTide.Game.Player;

/// <summary>What the player stands on and in: the ground, water and fire.</summary>
public sealed class Surroundings(PlayerBase player)
{
    private const float ProbeInterval = 0.2f;
    private const float ProbeLength = 2;
    private const float SplashingSpeed = 3;
    private const float BurnDamage = 10;
    private const float BurnInterval = 1;
    private const float FreezingRate = 6;
    private const float ThawingRate = 12;

    private readonly List<Collider> waters = [];
    private readonly List<Collider> fires = [];
    private float untilProbe;
    /// <summary>
    /// Runs down only in flames and starts at zero, so the first contact burns at once; leaving the
    /// fire keeps what remains of the wait.
    /// </summary>
    private float untilBurn;

    public Surface GroundType { get; private set; }

    /// <summary>Inside a body of water, where there is no running.</summary>
    public bool IsWading => waters.Count > 0;

    public bool InWater => IsWading || GroundType == Surface.Water;

    /// <summary>
    /// The perk spares the player from fire volumes, but not from scalding water.
    /// </summary>
    public bool InFlames =>
        (fires.Count > 0 && !player.Perks.FrostyLimbs.OwnsStandard)
        || waters.Exists(static water => water.Object.Find<ScaldingWater>() is not null);

    /// <summary>How far the cold has crept over the view, from 0 to 100.</summary>
    public float FreezeAmount { get; private set; }

    internal void Enter(Collider volume)
    {
        if (volume.Object.Tag == Tags.Fire)
            fires.Add(volume);
        if (volume.Object.Tag != Tags.Water)
            return;
        // Tested before the volume is added, since IsWading would be true afterwards; passing into
        // a second, overlapping water makes no new splash.
        if (!IsWading && (player.Movement.Velocity.Length() > SplashingSpeed || !player.Falling.IsGrounded))
            ObjectPooler.Current.WaterSplashBigVFXs.Show(player.Position);
        waters.Add(volume);
    }

    internal void Leave(Collider volume)
    {
        waters.Remove(volume);
        fires.Remove(volume);
    }

    internal void Step(float seconds)
    {
        bool freezes = InWater && MapSettings.Current.SnowyMap;
        FreezeAmount = Math.Clamp(FreezeAmount + (freezes ? FreezingRate : -ThawingRate) * seconds, 0, 100);

        if ((untilProbe -= seconds) <= 0)
            CheckGround();
        if (InFlames && (untilBurn -= seconds) <= 0)
        {
            // Adding instead of assigning keeps the overshoot: at -0.02 the next burn is due in
            // 0.98 seconds.
            untilBurn += BurnInterval;
            player.TakenDamage(BurnDamage);
        }
    }

    private void CheckGround()
    {
        untilProbe = ProbeInterval;
        // When the ray misses, or hits something without an Interactable, the last known ground
        // type stays.
        if (
            player.World.Physics.Raycast(player.Position, Vectors.Down, ProbeLength, Layers.Opaque, out var hit)
            && hit.Collider.Object.Find<Interactable>() is { } ground
        )
            GroundType = ground.Type;
    }
}
