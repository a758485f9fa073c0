namespace PaleTide.Game.Weapons.Explosives;

/// <summary>What an explosion does. Its damage and effects fall from full at the centre to nothing at the radius.</summary>
public readonly record struct Blast(float Damage, float Radius, Element Element = Element.Standard)
{
    private const float HavocFactor = 1.4f;
    private const float GrenadeRadius = 9;

    /// <summary>Flash and noise only.</summary>
    public static Blast Harmless => new(0, 0);

    /// <summary>The player who is paid for its hits and kills.</summary>
    public PlayerBase? Owner { get; init; }

    /// <summary>It never hurts the player.</summary>
    public bool PlayerFriendly { get; init; }

    /// <summary>It kills whatever it reaches, bar hellhounds, to make room for a revived player.</summary>
    public bool SpawnProtection { get; init; }

    public bool InWater { get; init; }

    /// <summary>Whether some weapon could make it, which a peer's word for one need not be.</summary>
    public bool IsSound => Damage is >= 0 and <= short.MaxValue && Radius is >= 0 and <= 30 && Enum.IsDefined(Element);

    /// <summary>A thrown grenade's, of the element of the player's grenade module.</summary>
    public static Blast Grenade(Element module) => new(Damages.OfExplosion(module), GrenadeRadius, module);

    /// <summary>A launcher's shell: a grenade of the module's damage times the gun's factor, in the gun's radius.</summary>
    public static Blast Launched(GunStats gun, Element module) =>
        new(Damages.OfExplosion(module) * gun.BlastFactor, gun.BlastRadius, module);

    /// <summary>A C4 charge's, as big as the player's mode makes it.</summary>
    public static Blast Charge(PlayerBase owner) =>
        new(owner.Rules.Charge.Damage, owner.Rules.Charge.Radius) { Owner = owner, PlayerFriendly = true };

    public static Blast Reviving(PlayerBase player) =>
        new(Damages.Outright, Radius: 8)
        {
            Owner = player,
            PlayerFriendly = true,
            SpawnProtection = true,
        };

    /// <summary>The blast of a grenade, claymore or charge, which is larger if its owner now has Havoc at pro level.</summary>
    public Blast Enhanced() =>
        Owner?.Perks.Havoc.OwnsPro == true
            ? this with
            {
                Damage = Damage * HavocFactor,
                Radius = Radius * HavocFactor,
            }
            : this;
}
