namespace PaleTide.Game.Weapons;

/// <summary>
/// One gun in the local player's hands: its state, its trigger and its ammunition. Its values follow from its
/// <see cref="Info"/>, its upgrade and its bearer's perks. Its object is switched on only while it is held.
/// </summary>
public abstract class WeaponBase : Behaviour
{
    private const float DrawSeconds = 1;
    private const float AutoFireRange = 50;

    private double nextBullet;

    protected WeaponBase()
    {
        Sights = new(this);
        Loader = new(this);
        Shots = new(this);
    }

    /// <summary>A shot has left the barrel.</summary>
    public event Action? Fired;

    public GunInfo Info { get; init; } = null!;
    public AudioSource AS { get; init; } = null!;

    /// <summary>Has the states "Draw", "Fire" and "FireAuto", and the bools "Aim", "Run" and "Reload".</summary>
    public Animator WeaponAnimator { get; init; } = null!;

    public SceneObject BulletPoint { get; init; } = null!;
    public GunSounds Sounds { get; init; } = new();

    /// <summary>Its picture on the HUD.</summary>
    public Asset<Bitmap>? WeaponIcon { get; init; }

    public PlayerBase Player => field ??= Object.FindAbove<PlayerBase>()!;
    public GunSights Sights { get; }
    public GunLoader Loader { get; }

    public bool Upgraded { get; private set; }
    public Camo? Camo { get; private set; }
    public int Magazine { get; set; }
    public int StockAmmo { get; set; }

    public bool IsDrawing { get; private set; }

    /// <summary>The trigger is held.</summary>
    public bool IsFiring { get; private set; }

    public string WeaponName => Info.WeaponName;
    public GunStats Stats => Upgraded ? Info.Upgraded : Info.Standard;
    public float FireDelay => Stats.FireDelay * Player.Perks.ArmsDealer.Choose(1, 0.84f, 0.84f);
    public float Damage => Stats.Damage * (Stats.Damage > 0 ? Player.Perks.ArmsDealer.Choose(1, 1, 1.35f) : 1);
    public int MaxMagazine => Stats.Magazine;
    public int MaxStockAmmo =>
        Stats.StockAmmo + (Player.Perks.Bandolier.OwnsStandard ? MaxMagazine * Info.ExtraMagazines : 0);
    public bool NeedsAmmo => StockAmmo < MaxStockAmmo;
    public bool IsAiming => Sights.IsAiming;
    public bool IsReloading => Loader.IsReloading;
    public bool CanFire => IsLive && !IsDrawing && !IsReloading;

    /// <summary>A launcher is not fired for the player unless its blasts are harmless to them.</summary>
    public bool DetectAutoFire => Stats.Shot != ShotKind.Grenade || Player.Perks.Havoc.OwnsStandard;

    /// <summary>Where the muzzle seems to be in the scene, though the gun is drawn through a lens of its own.</summary>
    public Vector3 Muzzle => Player.Rig.PlayerCamera.FirstPersonToWorld(BulletPoint.Position);

    internal GunShots Shots { get; }

    /// <summary>How many times a rail sweeps its line.</summary>
    protected internal virtual int RailPasses => 1;

    protected internal virtual bool Kicks => true;

    /// <summary>Whether the view is slow to settle after each shot.</summary>
    protected internal virtual bool KicksHard => Stats.Piercing > 0 || Info.Standard.Shot == ShotKind.Grenade;

    /// <summary>Whether its electricity takes hold through a hellhound's head.</summary>
    protected internal virtual bool ShocksThroughHeads => false;

    private bool IsTooHurriedToFire => Player.Movement.IsRunning && !Player.Perks.Overkill.OwnsStandard;

    public void FireButtonDown()
    {
        if (IsTooHurriedToFire || !CanFire)
            return;
        if (Magazine == 0)
        {
            if (StockAmmo == 0)
                AS.PlayOnce(Sounds.EmptySFX);
            Loader.ReloadButton();
            return;
        }
        IsFiring = true;
        if (SettingsManager.Current.AutoAim.IsOn)
            Sights.Aim(true);

        // A click can be over before the frame's own attempt comes.
        Fire();
    }

    public void FireButtonUp()
    {
        if (IsFiring && SettingsManager.Current.AutoAim.IsOn)
            Sights.Aim(false);
        IsFiring = false;
    }

    public void RefillAmmo() => StockAmmo = MaxStockAmmo;

    /// <summary>Makes it a standard gun again, fully loaded.</summary>
    public void ResetWeapon() => Become(upgraded: false, camo: null);

    public void UpgradeWeapon(Camo camo) => Become(upgraded: true, camo);

    public void ChangeCamo(Camo camo) => Camo = camo;

    /// <summary>Sends a grenade from the muzzle.</summary>
    protected internal abstract void Launch(Vector3 position, Quaternion rotation);

    /// <summary>A bullet or a pellet has met something.</summary>
    protected internal virtual void OnStruck(in Contact hit) { }

    protected internal virtual void OnReload() { }

    internal void DrawWeapon()
    {
        PutAwayWeapon();
        Object.SetActive(true);
        Run(DrawRoutine());
    }

    internal void PutAwayWeapon() => Object.SetActive(false);

    protected override void OnDisable()
    {
        (IsFiring, IsDrawing) = (false, false);
        Sights.Aim(false);
        Shots.HideWave();
    }

    protected override void OnFrame()
    {
        if (Clock.DeltaTime == 0)
            return;
        bool isRunning = Player.Movement.IsRunning;
        if (IsTooHurriedToFire)
            FireButtonUp();
        if (isRunning)
            Sights.Aim(false);
        WeaponAnimator.SetBool("Run", isRunning && !IsFiring && !IsReloading && !Player.Slide.IsSliding);

        bool wantsToFire = IsFiring || (SettingsManager.Current.AutoFire.IsOn && DetectAutoFire && AutoDetection());
        if (wantsToFire)
            Fire();
        Shots.SteerWave(wantsToFire && CanFire && Magazine > 0);
    }

    private void Become(bool upgraded, Camo? camo)
    {
        (Upgraded, Camo) = (upgraded, camo);
        Magazine = MaxMagazine;
        RefillAmmo();
    }

    private IEnumerable<Wait> DrawRoutine()
    {
        Log.Information("Drawn weapon");
        float speed = Player.Hands.Speed;
        IsDrawing = true;
        WeaponAnimator.Speed = speed;
        WeaponAnimator.Play("Draw");
        AS.PlayOnce(Sounds.DrawSFX);
        yield return Wait.Seconds(DrawSeconds / speed);

        IsDrawing = false;
        WeaponAnimator.Speed = 1;
        if (Magazine == 0)
            Loader.AutoReload();
    }

    private bool AutoDetection()
    {
        var eye = Player.View.Eye;
        return World.Physics.Raycast(eye.Position, eye.Forward, AutoFireRange, Layers.Shootable, out var hit)
            && hit.Object.Find<HitZone>() is not null;
    }

    private void Fire()
    {
        while (CanFire && Magazine > 0 && Clock.Time > nextBullet)
        {
            // A shot that fell due between two frames counts from when it was due, so the rate is the same at any frame rate.
            bool isInBurst = Clock.Time - nextBullet <= Clock.DeltaTime;
            nextBullet = (isInBurst ? nextBullet : Clock.Time) + FireDelay;
            Magazine--;
            Shots.Fire();
            Fired?.Invoke();
            if (Magazine == 0)
                Loader.AutoReload();
        }
    }
}
