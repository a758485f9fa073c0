/*
 * Spreads one activation to each client's local player and, for the two kinds that last, schedules
 * the end. PowerUpOnline calls Activate on its owner's copy, which sends the kind as its index in
 * Kinds. The receivers turn the index back into a kind, so the order of Kinds must be the same on
 * all clients.
 */
using PaleTide.Game.Player.Pickups;

namespace PaleTide.Game.Online.Coop.Rounds;

/// <summary>Grants the team its power-ups: each works for every player, on the master client's word.</summary>
public sealed class TeamPowerUps : Behaviour
{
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

    internal void Activate(PowerUpKind kind)
    {
        int number = Array.IndexOf(Kinds, kind);
        PV.Call(nameof(RPC_ActivatePowerUp), Target.All, number);
        if (kind == PowerUpKind.Purge)
            RoundManagerBase.Current.Purge(all: false);
        else if (kind is PowerUpKind.LethalProfit or PowerUpKind.Retailation && PlayerBase.Local is { } player)
        {
            // A second pickup of the same kind starts the time afresh. Without the stop, the first
            // timer would end the effect midway through the second.
            timers[number]?.Stop();
            timers[number] = RunAfter(
                player.Rules.PowerUpSeconds,
                () => PV.Call(nameof(RPC_DeactivatePowerUp), Target.All, number)
            );
        }
    }

    /// <summary>
    /// Gives null for an index outside Kinds, such as the -1 of an unlisted kind, and where there
    /// is no local player, so both calls then do nothing.
    /// </summary>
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
