using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Game.Enemies.Companions;

/// <summary>The companions of a solo game, from none to three, and what is done to all of them at once.</summary>
public sealed class Squad
{
    public const int MostCompanions = 3;

    private readonly List<Companion> companions = [];

    /// <summary>One for each <see cref="Companion.CompanionID"/>.</summary>
    public required IReadOnlyList<Template<Companion>> Templates { get; init; }

    public required IReadOnlyList<string> Nicknames { get; init; }

    public IReadOnlyList<Companion> AllCompanions => companions;

    internal void SetCompanions(RoundManager rounds, PlayerBase player)
    {
        var game = GameManager.Current;
        var unused = Nicknames.ToList();
        foreach (var template in Templates.Take(game.CompanionCount))
        {
            var companion = rounds.World.Spawn(template, player.Position);
            companion.Nickname = rounds.Dice.Pick(unused);
            unused.Remove(companion.Nickname);
            player.PowerUps.TeamPaid += companion.Wallet.EarnPoints;
            rounds.ActivePlayers.Add(companion);
            companions.Add(companion);
        }
        Teleport(player.Position);
    }

    internal void Teleport(Vector3 point)
    {
        foreach (var companion in companions)
            companion.Teleport(point, MapSettings.Formation[companion.CompanionID + 1]);
    }

    /// <summary>Takes the companions out of a match that has ended, and says how each did.</summary>
    internal List<Standing> Dismiss()
    {
        foreach (var companion in companions)
            companion.Object.SetActive(false);
        return companions.ConvertAll(companion => companion.Standing);
    }
}
