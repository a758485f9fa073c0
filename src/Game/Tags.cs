/*
 * Holds the tag names as constants, for rules to compare with an object's Tag, as SpawnPoint does
 * with Player before it reacts to an overlap.
 */
namespace PaleTide.Game;

/// <summary>What an object is to the rules, when a ray or a trigger finds it.</summary>
public static class Tags
{
    /// <summary>
    /// String equality in C# is case-sensitive, so a tag spelt differently on an object simply
    /// fails to match, with no error.
    /// </summary>
    public const string Player = "Player";
    public const string Zombie = "Zombie";
    public const string ZombieHead = "ZombieHead";
    public const string ZombieBody = "ZombieBody";
    public const string ZombieMisc = "ZombieMisc";
    public const string Interactive = "Interactive";
    public const string Water = "Water";
    public const string Fire = "Fire";
    public const string WallBuy = "WallBuy";
    public const string Door = "Door";
    public const string Barricade = "Barricade";
    public const string PerkMachine = "PerkMachine";
    public const string AmmoStash = "AmmoStash";
    public const string Workbench = "Workbench";
    public const string WeaponLocker = "WeaponLocker";
    public const string Radio = "Radio";
}
