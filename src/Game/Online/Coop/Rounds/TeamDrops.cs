using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Online.Coop.Rounds;

/// <summary>What the dead leave behind in co-op: power-ups for the whole team, and a scavenger's own loot.</summary>
public static class TeamDrops
{
    private const int LootOdds = 5;

    /// <summary>Has the master client create a power-up: a random one, if no kind is given. The others do nothing.</summary>
    public static void Drop(Vector3 position, PowerUpKind? kind = null)
    {
        if (World.Current.Network is { IsMaster: true, InRoom: true } network)
            network.Create(NetworkTemplates.PowerUp, position).Object.Get<PowerUpOnline>().Announce(kind);
    }

    /// <summary>A scavenger's chance of loot, which only they will see.</summary>
    public static void CheckLoot(PlayerBase? killer, Vector3 position, int proOdds = LootOdds) =>
        Loot.Roll(killer is { IsLocal: true } ? killer : null, position, (LootOdds, proOdds));
}
