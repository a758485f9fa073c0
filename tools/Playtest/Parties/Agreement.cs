/*
 * Finds lasting differences between worlds that should be showing the same game. FactsOf turns
 * each world into named strings, and Compare sets them side by side by name. A difference is
 * remembered with the time it took its present form, and any change in any client starts the wait
 * again, so values still on their way are not reported.
 */
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Online.Coop.Enemies;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Session.Evacuation;
using PaleTide.Game.Weapons.Locker;

namespace PaleTide.Playtest.Parties;

/// <summary>
/// Compares what the clients hold to be true. A value that differs between them while none of them has changed it for
/// longer than any message takes is a disagreement.
/// </summary>
internal sealed class Agreement
{
    public const float QuietSeconds = 3;

    /// <summary>
    /// Holds only the facts that differed at the last comparison, with the joined values and when
    /// they were first seen so.
    /// </summary>
    private readonly Dictionary<string, (string Values, double Since)> seen = [];

    public List<string> Disagreements { get; } = [];

    /// <summary>Call a few times a second, with the clients that are playing one game.</summary>
    public void Compare(IReadOnlyList<World> worlds, double now)
    {
        var facts = worlds.Select(FactsOf).ToList();
        // The names already seen are included so that a fact gone from every client is cleared.
        // The copy is needed because the loop changes the dictionary.
        foreach (string name in facts.SelectMany(each => each.Keys).Union(seen.Keys).ToList())
        {
            var values = facts.ConvertAll(each => each.GetValueOrDefault(name, "nothing"));
            // The worlds must come in the same order each time, or the joined text changes and the
            // wait starts again.
            string joined = string.Join(" | ", values);
            if (values.Distinct().Count() <= 1)
                seen.Remove(name);
            else if (!seen.TryGetValue(name, out var last) || last.Values != joined)
                seen[name] = (joined, now);
            else if (now - last.Since > QuietSeconds)
            {
                Disagreements.Add($"{name} at {now:0} s: {joined}");
                // An infinite start keeps the wait from ever running out again, so a standing
                // difference is reported once. If its values change, it is timed afresh.
                seen[name] = (joined, double.PositiveInfinity);
            }
        }
    }

    private static Dictionary<string, string> FactsOf(World world)
    {
        // Held to the end of the method, because the static lookups below have to answer for this
        // world and not another client's.
        using var scope = world.Enter();
        var (rounds, map, powerUps) = (RoundManagerOnline.Current, MapSettings.Current, PlayerBase.Local!.PowerUps);
        Dictionary<string, string> facts = new()
        {
            ["round"] = $"{rounds.Round}, boss {rounds.IsBossRound}, break {rounds.RoundBreak}",
            ["enemies counted"] = $"{rounds.ActiveZombieAmount}",
            ["team's totals"] = $"{rounds.Party.TotalKills} kills, {rounds.Party.TotalPoints} points",
            ["power-ups"] = $"double points {powerUps.HasDoublePoints}, insta-kill {powerUps.HasInstaKill}",
            ["doors"] = string.Join(
                ", ",
                world.All<Door>().ToList().Where(door => !door.Unlocked).Select(door => door.Object.Name)
            ),
            ["machines"] =
                $"{map.VendingMachine?.Object.Position}, {map.WeaponLocker?.Object.Position}, {map.Workbench?.Object.Position}",
            ["evacuation"] = $"{EvacManager.Instance?.EvacInProgress}",
        };
        if (QuestScript.Instance is { } quest)
            facts["quest"] =
                $"stage {quest.QuestStage}, reward {quest.RewardStage}, area {(quest as TwoAreaScript)?.ActiveArea}";
        foreach (var piece in world.All<QuestPiece>())
            facts[$"{piece.Object}"] =
                $"done {piece.IsDone} {(piece as KillCollector)?.CurrentKills}{(piece as Rotatable)?.Angle}";
        if (WeaponLocker.Instance is { } box)
            facts["box"] = $"{box.Owner?.Id} offered {box.ReceivedWeapon}, {box.RemainingUses} uses left";

        // Keyed by name, so that a player's facts meet whatever order each client lists the party
        // in.
        foreach (var player in rounds.Party.AllPlayers)
        {
            facts[$"{player.PlayerName}'s points"] = $"{player.Wallet.Points} of {player.Wallet.TotalPoints}";
            facts[$"{player.PlayerName}'s kills"] = $"{player.Score.Kills}, {player.Score.Headshots} to the head";
            facts[$"{player.PlayerName} alive"] = $"{player.IsAlive}";
        }

        // A dead enemy has no fact, so one that lives on in a single client shows as its health
        // against "nothing". Health is rounded, which hides small fractions.
        foreach (var link in world.All<EnemyLink>().ToList().Where(link => link.Enemy.IsAlive))
            facts[$"enemy {link.PV.Id}"] = $"health {link.Enemy.Health:0}";
        // Matched by position in the list, which must therefore run in the same order on every
        // client.
        foreach (var (index, barricade) in map.AllBarricades.Index())
            facts[$"barricade {index}"] = $"{barricade.Health}, {barricade.RepairedBoards} repairs";
        return facts;
    }
}
