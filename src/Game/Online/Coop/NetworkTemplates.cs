/*
 * Keeps the strings that network creation takes as template names in one place, as when
 * PlayerManager passes Player to Network.Create.
 */
namespace PaleTide.Game.Online.Coop;

/// <summary>The names under which members of a room create things for each other.</summary>
public static class NetworkTemplates
{
    public const string PlayerManager = "PlayerManager";
    public const string RoundManager = "RoundManagerOnline";
    public const string Player = "PlayerOnline";
    public const string SkinlessZombie = "SkinlessZombieOnline";
    public const string FlamerZombie = "FlamerZombieOnline";
    public const string PowerUp = "PowerUpOnline";
    public const string Grenade = "M67Online";
    public const string Claymore = "ClaymoreOnline";
    public const string BearTrap = "BearTrapOnline";

    /// <summary>
    /// Look boss names up here, since they don't follow from the key: Hellhounds gives
    /// WolfZombieOnline and Picture gives JpegBossOnline. A type without an entry throws when
    /// indexed.
    /// </summary>
    public static IReadOnlyDictionary<BossType, string> Bosses { get; } =
        new Dictionary<BossType, string>
        {
            [BossType.Skeleton] = "SkeletonZombieBossOnline",
            [BossType.Drowner] = "DrownerOnline",
            [BossType.Hellhounds] = "WolfZombieOnline",
            [BossType.Picture] = "JpegBossOnline",
            [BossType.Goatman] = "GoatmanOnline",
        };
}
