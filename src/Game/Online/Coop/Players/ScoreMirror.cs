/*
 * Carries changes in one player's points and kills from the owner's copy to the copies on other
 * clients, and adds them to the party totals on each client. OnWake ties the owner's wallet and
 * score events to handlers that make remote calls, and the remote methods check the numbers before
 * applying them. The change began on the owner's copy, so there those methods move only the party
 * totals.
 */
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Weapons;

namespace PaleTide.Game.Online.Coop.Players;

/// <summary>
/// Keeps a player's points and kills the same on every client. The owner's works out doubling and discounts, and the
/// others take its word.
/// </summary>
public sealed class ScoreMirror : Behaviour
{
    private const float MostPoints = 1_000_000;
    private const int MostKills = 100;

    private PlayerControllerOnline player = null!;

    /// <summary>
    /// Sends 0 while no slot has been given. A receiving copy whose PlayerID is still null matches
    /// no number, so it drops the kill.
    /// </summary>
    private int Slot => player.PlayerID ?? 0;

    protected override void OnWake()
    {
        player = Object.Get<PlayerControllerOnline>();
        if (!player.IsLocal)
            return;

        player.Wallet.Earned += OnEarned;
        // Spending leaves the party totals alone, so the owner's client has no need of this call.
        player.Wallet.Spent += charge => player.PV.Call(nameof(RPC_LosePoints), Target.Others, charge);
        player.Score.Counted += OnCounted;
    }

    /// <summary>
    /// NaN fails both comparisons and is refused too. The limit applies before doubling, so one
    /// call can add up to 2,000,000 points to a wallet.
    /// </summary>
    private static bool IsSound(float points) => points is >= 0 and <= MostPoints;

    // The radio counts what was earned before doubling.
    private void OnEarned(float amount)
    {
        // With double points on, earning 100 sends 50: the other copies gain 50 * 2 = 100, while
        // the party total rises by 50 on every client.
        if (player.PowerUps.HasDoublePoints)
            player.PV.Call(nameof(RPC_EarnDoublePoints), Target.All, amount / 2);
        else
            player.PV.Call(nameof(RPC_EarnPoints), Target.All, amount);
    }

    private void OnCounted(Tally kills, bool isMelee)
    {
        if (isMelee)
            player.PV.Call(nameof(RPC_RegisterMeleeKill), Target.All, Slot);
        else
            player.PV.Call(
                nameof(RPC_RegisterKillComplex),
                Target.All,
                Slot,
                kills.ZombieKills,
                kills.ZombieHeadshotKills,
                kills.BossKills,
                kills.BossHeadshotKills
            );
    }

    [Remote(Sender.Owner)]
    private void RPC_EarnPoints(float points) => Earn(points, factor: 1);

    [Remote(Sender.Owner)]
    private void RPC_EarnDoublePoints(float points) => Earn(points, factor: 2);

    [Remote(Sender.Owner)]
    private void RPC_LosePoints(float points)
    {
        if (IsSound(points))
            player.Wallet.Pay(points);
    }

    [Remote(Sender.Owner)]
    private void RPC_RegisterKillComplex(
        int playerid,
        int zombieKills,
        int zombieHeadshotKills,
        int bossKills,
        int bossHeadshotKills
    )
    {
        ReadOnlySpan<int> counts = [zombieKills, zombieHeadshotKills, bossKills, bossHeadshotKills];
        // One count outside 0 to 100 discards the whole call, so no part of a tally is ever
        // applied.
        if (playerid != player.PlayerID || counts.ContainsAnyExceptInRange(0, MostKills))
            return;

        var kills = new Tally(0, zombieKills, zombieHeadshotKills, bossKills, bossHeadshotKills);
        if (!player.IsLocal)
            player.Score.Add(kills);
        RoundManagerOnline.Instance?.Party.TotalKills += kills.Zombies + kills.Bosses;
    }

    /// <summary>
    /// A plain local call, since each client has already received the melee kill; it counts as one
    /// zombie kill without a headshot.
    /// </summary>
    [Remote(Sender.Owner)]
    private void RPC_RegisterMeleeKill(int playerid) => RPC_RegisterKillComplex(playerid, 1, 0, 0, 0);

    private void Earn(float points, int factor)
    {
        if (!IsSound(points))
            return;
        if (!player.IsLocal)
            player.Wallet.Gain(points * factor);
        RoundManagerOnline.Instance?.Party.TotalPoints += points;
    }
}
