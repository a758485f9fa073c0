using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Online.Coop.Rounds;

/// <summary>What the dead leave behind in co-op. A power-up works for the whole team, on the master client's word.</summary>
public sealed class TeamPowerUps : Behaviour
{
    private const int LootOdds = 5;

    /// <summary>By their numbers in a call that starts or ends one.</summary>
    private static readonly PowerUpKind[] Kinds =
    [
        PowerUpKind.LeadFest,
        PowerUpKind.LethalProfit,
        PowerUpKind.FreePerk,
        PowerUpKind.Retailation,
        PowerUpKind.Fortification,
        PowerUpKind.Purge,
    ];

    private readonly Routine?[] timers = new Routine?[Kinds.Length];

    public required NetworkView PV { get; init; }

    /// <summary>Has the master client create a power-up: a random one, if no kind is given. The others do nothing.</summary>
    public static void Drop(Vector3 position, PowerUpKind? kind = null)
    {
        if (World.Current.Network is { IsMaster: true, InRoom: true } network)
            network.Create(NetworkTemplates.PowerUp, position).Object.Get<PowerUpOnline>().Announce(kind);
    }

    /// <summary>A scavenger's chance of loot, which only they will see.</summary>
    public static void CheckLoot(PlayerBase? killer, Vector3 position, int proOdds = LootOdds) =>
        Loot.Roll(killer is { IsLocal: true } ? killer : null, position, (LootOdds, proOdds));

    internal void Activate(PowerUpKind kind)
    {
        int number = Array.IndexOf(Kinds, kind);
        PV.Call(nameof(RPC_ActivatePowerUp), Target.All, number);
        if (kind == PowerUpKind.Purge)
            RoundManagerBase.Current.Purge(all: false);
        else if (kind is PowerUpKind.LethalProfit or PowerUpKind.Retailation && PlayerBase.Local is { } player)
        {
            timers[number]?.Stop();
            timers[number] = RunAfter(
                player.Rules.PowerUpSeconds,
                () => PV.Call(nameof(RPC_DeactivatePowerUp), Target.All, number)
            );
        }
    }

    private static PowerUpEffects? EffectsFor(int kind) =>
        kind >= 0 && kind < Kinds.Length ? PlayerBase.Local?.PowerUps : null;

    [Remote(Sender.Master)]
    private void RPC_ActivatePowerUp(int kind)
    {
        if (EffectsFor(kind) is not { } effects)
            return;

        // A purge pays nobody here.
        if (Kinds[kind] == PowerUpKind.Purge)
            effects.FeelPurge();
        else
            effects.Receive(Kinds[kind]);
    }

    [Remote(Sender.Master)]
    private void RPC_DeactivatePowerUp(int kind) => EffectsFor(kind)?.End(Kinds[kind]);
}
