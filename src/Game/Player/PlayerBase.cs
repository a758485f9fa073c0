using PaleTide.Game.Frontend.Overlays;
using PaleTide.Game.Player.Controls;
using PaleTide.Game.Player.Perks;
using PaleTide.Game.Player.Pickups;
using PaleTide.Game.Session.Profile;
using PaleTide.Game.Weapons;
using PaleTide.Game.Weapons.Explosives;
using PaleTide.Rooms.Protocol;

namespace PaleTide.Game.Player;

/// <summary>
/// What the solo player and the co-op player share. It owns the collaborators that do the work, and steps them in
/// order.
/// </summary>
public abstract class PlayerBase : Behaviour, IQuarry
{
    public const float BlackScreenSeconds = 5;

    /// <summary>Stands in a remote call where the <see cref="Id"/> of a player would.</summary>
    public const int Nobody = -1;

    private const float TeleportSafeSeconds = 1;
    private const float BasicPoints = 500;

    protected PlayerBase()
    {
        Perks = new(this);
        Vitals = new(this);
        Stamina = new(this);
        Wallet = new(this);
        Score = new(this);
        PowerUps = new(this);
        Controls = new(this);
        View = new(this);
        Movement = new(this);
        Gait = new(this);
        Slide = new(this);
        Falling = new(this);
        Surroundings = new(this);
        Interaction = new(this);
        Hands = new(this);
        Arsenal = new(this);
        Equipment = new(this);
        Crosshair = new(this);
        Menus = new(this);
    }

    /// <summary>Raised with the title of a power-up or a reward.</summary>
    public event Action<string>? Announced;

    public event Action? Teleported;

    /// <summary>The player who is played on this device, in either mode.</summary>
    public static PlayerBase? Local => LocalSeat.Instance?.Player;

    public required PlayerRig Rig { get; init; }
    public PlayerSounds Sounds { get; init; } = new();

    /// <summary>One hit in so many is critical.</summary>
    public required int CriticalHitFactor { get; set; }

    public PerkSet Perks { get; }
    public Vitals Vitals { get; }
    public Stamina Stamina { get; }
    public Wallet Wallet { get; }
    public Score Score { get; }
    public PowerUpEffects PowerUps { get; }
    public PlayerControls Controls { get; }
    public PlayerView View { get; }
    public Movement Movement { get; }
    public Gait Gait { get; }
    public Sliding Slide { get; }
    public Falling Falling { get; }
    public Surroundings Surroundings { get; }
    public Interaction Interaction { get; }
    public Hands Hands { get; }
    public Arsenal Arsenal { get; }
    public Equipment Equipment { get; }
    public CrosshairDynamic Crosshair { get; }
    public PlayerMenus Menus { get; }

    /// <summary>Names this player in a remote call; 0 in a solo game.</summary>
    public virtual int Id => 0;

    /// <summary>False on the copy of a team-mate, who is played, paid and hurt on their own device.</summary>
    public bool IsLocal { get; private set; }

    /// <summary>Fallen, and watching a team-mate.</summary>
    public virtual bool IsSpectating => false;

    public string PlayerName { get; protected set; } = "";
    public int Rank { get; internal set; }
    public bool IsAlive { get; protected set; } = true;

    public float SecondsInPlay { get; private set; }

    /// <summary>0 while alive.</summary>
    public float SecondsFallen { get; private set; }

    /// <summary>The times that the player will yet get straight back up.</summary>
    public int ComebackChance { get; private set; }

    public abstract PlayerRules Rules { get; }

    /// <summary>Whether a menu has stopped this player's play.</summary>
    public bool GamePaused => UIManager.Current.GamePaused;

    /// <summary>False once the match has been won.</summary>
    public bool IsVulnerable { get; set; } = true;

    public Standing Standing => new(PlayerName, Wallet.TotalPoints, Score.Kills, Score.Headshots);

    /// <summary>Whether the player has a say in what happens.</summary>
    protected virtual bool IsInPlay => IsAlive;

    /// <summary>The points that every game starts with, before a mode adds its own.</summary>
    protected float BasicStartingPoints => Rank >= Ranks.RichStart ? 2 * BasicPoints : BasicPoints;

    /// <summary>The player of that <see cref="Id"/>; null for <see cref="Nobody"/>, and for one who has left.</summary>
    public static PlayerBase? WithId(int id) =>
        id == 0 ? PlayerController.Instance : World.Current.Network.Find<PlayerBase>(id);

    /// <summary>Inside a remote method, the player of that <see cref="Id"/> if it is the caller's own.</summary>
    public static PlayerBase? Calling(int id) =>
        ViewIds.OwnerOf(id) == World.Current.Network.Caller ? WithId(id) : null;

    public void TakenDamage(float damage)
    {
        if (!IsAlive || !IsVulnerable || !IsLive || !IsLocal)
            return;
        Vitals.TakenDamage(damage);
        if (Vitals.Health > 0)
            return;
        if (ComebackChance > 0)
        {
            ComebackChance--;
            Revive();
            return;
        }
        IsAlive = false;
        GameManager.Current.Statistics.Deaths++;
        Hands.Drop();
        Arsenal.EquippedWeapon.PutAwayWeapon();
        Slide.Reset();
        Interrupt();
        OnFallen();
    }

    void IQuarry.Strike(float damage, Enemy attacker) => TakenDamage(damage);

    public void Teleport(Vector3 position)
    {
        // Switching the capsule off takes it out of every volume that it stood in.
        Rig.CharController.Enabled = false;
        Object.Position = position;
        Rig.CharController.Enabled = true;
        Falling.Arrive(TeleportSafeSeconds);
        Interrupt();
        Teleported?.Invoke();
    }

    /// <summary>Lets go of all input, drops the prompt and closes every menu.</summary>
    public void Interrupt()
    {
        Controls.ResetAllInput();
        Interaction.HideInteraction();
        UIManager.Current.ResetManager();
    }

    /// <summary>Plays one of the player's own noises, at a slightly random pitch.</summary>
    public void PlaySound(Sound? sound) => Rig.AS.PlayVaried(sound);

    public void Announce(string title)
    {
        Rig.AS.PlayOnce(Sounds.PowerUpSFX);
        Announced?.Invoke(title);
    }

    /// <summary>Sets off a blast of the player's own, where the player stands.</summary>
    protected internal virtual void SetOff(Blast blast)
    {
        var pools = ObjectPooler.Current;
        var effects = blast switch
        {
            { SpawnProtection: true } => pools.ElectricityExplosionVFXs,
            { Element: Element.Shock } => pools.ElectricityBurstVFXs,
            _ => pools.ExplosionsOf(blast.Element),
        };
        effects.Show(Position)?.SetUp(blast with { Owner = this });
    }

    protected internal virtual void RemoveDoor(Door door) => door.Remove();

    protected internal virtual void RepairBarricade(Barricade barricade, float gap) => barricade.EnableBoard(gap);

    /// <summary>Whether there is an object of the kind to be had.</summary>
    protected internal abstract bool CanDeploy(EquipmentKind kind);

    /// <summary>Puts a piece of equipment into the world as it leaves the hand.</summary>
    protected internal abstract void Deploy(EquipmentKind kind);

    /// <summary>Health has run out, with no comeback left.</summary>
    protected abstract void OnFallen();

    /// <summary>Gets up whole, in a blast that clears the ground.</summary>
    protected void Revive()
    {
        IsAlive = true;
        SetOff(Blast.Reviving(this));
        Vitals.Restore();
        Vitals.Armor = Vitals.MaximumArmor;
        Stamina.Restore();
        Slide.Reset();
        Hands.Drop();
        Arsenal.DrawEquipped();
    }

    protected override void OnWake()
    {
        IsLocal = true;
        Object.Add(new LocalSeat { Player = this });
        Object.Add(new PlayClock(GameManager.Current.Statistics));
        PlayerName = GameManager.Current.TargetPlayerName;
        Rank = ProfilesManager.Current.Rank;
        Arsenal.SetUp();
        Equipment.Grenades.Acquire();
        View.Face(Object.EulerAngles.Y);
    }

    protected override void OnFirstFrame()
    {
        Falling.Arrive(BlackScreenSeconds);
        RanksCheck();
        World.Application.IsCursorLocked = true;
    }

    protected override void OnFrame()
    {
        float seconds = Clock.DeltaTime;
        if (seconds == 0)
            return;
        SecondsInPlay += seconds;
        SecondsFallen = IsAlive ? 0 : SecondsFallen + seconds;
        if (IsInPlay)
            PlayerFunctions(seconds);
        Slide.Step(seconds);
        Falling.ApplyGravity(seconds);
        Gait.Step(seconds);
        View.Step(seconds);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SettingsManager.Current.PauseGame();
    }

    protected override void OnOverlapEnter(Collider other)
    {
        Surroundings.Enter(other);
        Interaction.Enter(other);
        if (IsAlive)
            other.Object.Find<Pickup>()?.Interacted(this);
    }

    protected override void OnOverlapExit(Collider other)
    {
        Surroundings.Leave(other);
        Interaction.Leave(other);
    }

    private void PlayerFunctions(float seconds)
    {
        PowerUps.Step(seconds);
        Perks.Step(seconds);
        Vitals.Step(seconds);
        Crosshair.Step(seconds);
        Interaction.Step(seconds);
        Controls.Step();
        Movement.Step(seconds);

        // Last, because fire may fell the player.
        Surroundings.Step(seconds);
    }

    private void RanksCheck()
    {
        ComebackChance = Rank >= Ranks.Comeback ? 1 : 0;
        if (Rank >= Ranks.StartingArmor)
            Vitals.Armor = Vitals.MaximumArmor;
        if (Rank >= Ranks.ExtraDrinks)
            Perks.MaximumPerks += 2;
        if (Rank >= Ranks.StartingRevolver)
            Arsenal.GetWeapon(Rig.VeteransGun.WeaponName);
        else
            Arsenal.DrawEquipped();
    }

    /// <summary>Marks this device's player, which the copies of team-mates are not.</summary>
    private sealed class LocalSeat : Manager<LocalSeat>
    {
        public required PlayerBase Player { get; init; }
    }
}
