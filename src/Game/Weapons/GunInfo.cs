namespace PaleTide.Game.Weapons;

public enum ShotKind
{
    Bullet,
    Shells,
    Grenade,
    Rail,
    Bolt,
}

/// <summary>What a gun's bullets do beyond wounding.</summary>
public enum GunElement
{
    None,
    Ice,
    Laser,
    Electricity,
}

public enum Sight
{
    Iron,

    /// <summary>Looks through the scope overlay at the usual aiming zoom.</summary>
    Scope,

    /// <summary>Looks through the scope overlay at a zoom that the player chooses.</summary>
    Sniper,
}

/// <summary>How a figure seen from outside holds the gun. The numbers are sent to other players.</summary>
public enum Stance
{
    Pistol = 0,
    Rifle = 1,
}

/// <summary>The values of a gun that its upgrade changes.</summary>
/// <param name="Damage">Of one hit, before the zone's factor.</param>
public sealed record GunStats(string Name, float Damage, float FireDelay, int Magazine, int StockAmmo)
{
    public ShotKind Shot { get; init; }

    /// <summary>For bullets, the casts of one shot; for a rail or a bolt, the most targets.</summary>
    public int Piercing { get; init; }

    public int ShellAmount { get; init; }
    public float FreezeTime { get; init; }

    /// <summary>A launcher's blast, as a multiple of a hand grenade's.</summary>
    public float BlastFactor { get; init; }

    public float BlastRadius { get; init; }

    /// <summary>The crosshair's type, from 0 for the tightest to 4.</summary>
    public int CrosshairSpread { get; init; }
}

/// <summary>All that is fixed about one kind of gun, for players, companions and stations alike.</summary>
public sealed record GunInfo(GunStats Standard, GunStats Upgraded)
{
    public GunInfo((GunStats Standard, GunStats Upgraded) pair)
        : this(pair.Standard, pair.Upgraded) { }

    /// <summary>The gun's identity in wall-buys, saves and messages.</summary>
    public string WeaponName => Standard.Name;

    public GunElement Element { get; init; }
    public Sight Sight { get; init; }
    public Stance Stance { get; init; } = Stance.Rifle;

    /// <summary>From 0 to 3. Each step slows its bearer.</summary>
    public int Weight { get; init; }

    public float Range { get; init; } = 120;
    public float AimSpeed { get; init; } = 11;

    /// <summary>The kick of a shot is drawn between these, in degrees.</summary>
    public required (float Min, float Max) YRecoil { get; init; }

    /// <summary>The wait before each step of a reload. A gun loaded by the shell repeats its first.</summary>
    public required IReadOnlyList<float> ReloadDelays { get; init; }

    public bool ShellsReload { get; init; }

    /// <summary>Worked by hand between shots, until its upgrade makes it automatic.</summary>
    public bool PumpAction { get; init; }

    /// <summary>The ammunition stash does not serve it.</summary>
    public bool SuperWeapon { get; init; }

    /// <summary>The magazines that Bandolier adds to its reserve.</summary>
    public int ExtraMagazines { get; init; } = 3;

    /// <summary>Ammunition loot gives at least this many rounds, and fewer than <see cref="MaxLoot"/>.</summary>
    public int MinLoot => Math.Max(Standard.StockAmmo / 12, 1);

    public int MaxLoot => MinLoot * 2 + 1;
}
