using PaleTide.Game.Frontend.Overlays;
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Enemies.Companions;

/// <summary>A squad mate in a solo game, who follows the player, fights, runs errands, falls and comes back.</summary>
public sealed class Companion : Behaviour, IQuarry
{
    private const float StartingPoints = 500;
    private const float DeathCostPerRound = 50;
    private const float PickupReach = 1.2f;
    private const float BloodHeight = 0.8f;

    /// <summary>Nearer than this, a name of one size would fill the view: it keeps the size it has here.</summary>
    private const float NameTagFullFrom = 4;

    private static readonly float[] RespawnSeconds = [30, 30, 40, 50, 60];
    private static readonly Vector3 RespawnOffset = new(2, 0, 0);

    private float nameTagSize;

    public Companion()
    {
        Legs = new(this);
        Vision = new(this);
        Gun = new(this);
        Errands = new(this);
    }

    /// <summary>From 0 to 2.</summary>
    public required int CompanionID { get; init; }

    public required NavAgent Agent { get; init; }
    public required Animator AIAnimator { get; init; }
    public required AudioSource AS { get; init; }
    public required Collider Collision { get; init; }
    public required TextRenderer NameTag { get; init; }

    /// <summary>Where its shots and its line of sight start.</summary>
    public required SceneObject BulletPoint { get; init; }

    /// <summary>A model of each gun that it may carry, by name, each switched off.</summary>
    public required IReadOnlyDictionary<string, CarriedGun> AllWeapons { get; init; }

    public CompanionVitals Vitals { get; } = new();
    public CompanionWallet Wallet { get; } = new(StartingPoints);
    public CompanionLegs Legs { get; }
    public CompanionVision Vision { get; }
    public CompanionGun Gun { get; }
    public CompanionErrands Errands { get; }

    public string Nickname
    {
        get => NameTag.Text;
        set => NameTag.Text = value;
    }

    public Colour Colour => GameManager.Current.PlayerColors[CompanionID + 1];
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether it shoots at will.</summary>
    public bool WeaponsFree { get; set; } = true;

    /// <summary>When it last fell.</summary>
    public double FellAt { get; private set; } = double.NegativeInfinity;

    public Standing Standing => new(Nickname, Wallet.TotalPoints, Gun.Kills, Gun.Headshots);

    internal static PlayerBase Player => PlayerBase.Local!;

    /// <summary>An errand comes before any fight.</summary>
    internal bool MayFight => IsAlive && WeaponsFree && !Errands.IsBusy;

    void IQuarry.Strike(float damage, Enemy attacker) => ReceiveDamage(damage, attacker);

    public void ReceiveDamage(float damage, Enemy attacker)
    {
        if (!IsAlive || RoundManagerBase.Current.GameFinished)
            return;
        ObjectPooler.Current.BloodVFXs.Show(Position + Vectors.Up * BloodHeight);
        AS.PlayVaried(Player.Sounds.DamageSFX);
        AIAnimator.Play("React");
        Vision.TurnOn(attacker);
        Vitals.TakeDamage(damage);
        if (Vitals.Health <= 0)
            Death();
    }

    /// <summary>Drops any errand, and follows the player.</summary>
    public void DiscardAllOrders()
    {
        Errands.Abandon();
        Legs.Follow();
    }

    /// <summary>Moves it to its place beside a point. Whatever it was waiting for, such as a reload, goes on.</summary>
    public void Teleport(Vector3 point, Vector3 offset)
    {
        // Switching the capsule off takes it out of every volume that it stood in.
        Collision.Enabled = false;
        Legs.Arrive(point, offset);
        Collision.Enabled = IsAlive;
        Vision.Clear();
        DiscardAllOrders();
    }

    protected override void OnFirstFrame()
    {
        (NameTag.Tint, nameTagSize) = (Colour, NameTag.Size);
        AIAnimator.KeyReached += _ => AS.PlayVaried(Player.Sounds.Footsteps.GetValueOrDefault(Surface.Concrete));
        Gun.BuyWeapon(Player.Arsenal.EquippedWeapon);
        Wallet.EarnPoints(GameManager.Current.StartingBonus);
        Run(Vision.FOVRoutine());
    }

    protected override void OnFrame()
    {
        if (World.Graphics.Camera is { } camera)
            NameTag.Size = nameTagSize * Math.Min(1, NameTag.Position.DistanceTo(camera.Position) / NameTagFullFrom);
        if (!IsAlive || Clock.DeltaTime == 0)
            return;
        Vitals.Step(Clock.DeltaTime);
        Errands.Step();
        Legs.Step();
        if (Vision.EngagedTarget is { } target)
            Gun.FireAt(target);
        TakePowerUps();
    }

    private void TakePowerUps()
    {
        foreach (var powerUp in World.All<PowerUp>())
        {
            if (powerUp.Position.DistanceTo(Position + Vectors.Up * Pickup.HoverHeight) > PickupReach)
                continue;
            powerUp.Interacted(Player);
            return;
        }
    }

    private void Death()
    {
        Wallet.LosePoints(RoundManagerBase.Current.Round * DeathCostPerRound);
        FellAt = Clock.Time;
        DiscardAllOrders();
        Vision.Clear();
        SetAlive(false);
        RunAfter(RespawnSeconds[GameManager.Current.Difficulty], Respawn);
    }

    private void Respawn()
    {
        Vitals.Restore();
        SetAlive(true);
        Teleport(MapSettings.Current.PlayerSpawnPoint.Position, RespawnOffset);
    }

    private void SetAlive(bool alive)
    {
        IsAlive = Collision.Enabled = Agent.Enabled = alive;
        NameTag.Object.SetActive(alive);
        AIAnimator.SetBool("Die", !alive);
    }
}
