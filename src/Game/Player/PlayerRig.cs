using PaleTide.Game.Player.Stations;
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Player;

/// <summary>The parts of the player's object tree that the rules move, read or show.</summary>
public sealed record PlayerRig
{
    public required CharacterController CharController { get; init; }

    /// <summary>On a child of the player's object. All that the player holds hangs beneath it.</summary>
    public required Camera PlayerCamera { get; init; }

    public required AudioSource AS { get; init; }

    /// <summary>Where grenades and C4 leave the hand.</summary>
    public required SceneObject GrenadePoint { get; init; }

    /// <summary>Where claymores and bear traps are set down.</summary>
    public required SceneObject ClaymorePoint { get; init; }

    /// <summary>A spot ahead of the player's feet, where an earned power-up appears.</summary>
    public required SceneObject ForwardPoint { get; init; }

    /// <summary>Every gun that the player could ever hold, each switched off.</summary>
    public required IReadOnlyList<WeaponBase> AllWeapons { get; init; }

    public required GunInfo StartingGun { get; init; }

    /// <summary>Given beside the starting gun at the highest rank.</summary>
    public required GunInfo VeteransGun { get; init; }

    /// <summary>In order of level, from the knife.</summary>
    public required IReadOnlyList<Melee> AllMeleeWeapons { get; init; }

    public required IReadOnlyDictionary<EquipmentKind, HeldItem> EquipmentArms { get; init; }
    public required HeldItem PerkBottleFPS { get; init; }

    // The stations' screens, each switched off until it is opened.
    public required PerksShop PerksShop { get; init; }
    public required UpgradesManager UpgradesCS { get; init; }
}
