/*
 * Builds the page of lifetime counters and best rounds. The Counters table drives the tiles: Build
 * lays them out in its order, three to a row, and binds each value to its Write delegate. Beside
 * them stands a list with the best round on each record map, written by WriteBestRound. The
 * statistics are fetched from the current GameManager at each refresh, so the page shows new
 * totals without being rebuilt.
 */
using PaleTide.Game.Frontend.Menus;
using PaleTide.Game.Session.Profile;

namespace PaleTide.Content.Screens.Menus;

/// <summary>The player's lifetime counters and best rounds.</summary>
internal static class StatisticsScreen
{
    /// <summary>
    /// The order here is the order on the page. Each delegate gets the statistics and formats its
    /// own value, since points and time need more than a plain number; experience ignores them and
    /// reads the ProfilesManager.
    /// </summary>
    private static readonly (Phrase Name, Icon Icon, Action<Label, Statistics> Write)[] Counters =
    [
        (ProfileTexts.ZombieKills, Icons.Skull, (label, all) => label.Write($"{all.ZombieKills}")),
        (HudTexts.Headshots, Icons.Crosshair, (label, all) => label.Write($"{all.Headshots}")),
        (ProfileTexts.MeleeKills, Icons.Knife, (label, all) => label.Write($"{all.MeleeKills}")),
        (ProfileTexts.BossKills, Icons.Horned, (label, all) => label.Write($"{all.AnnihilatorKills}")),
        (ProfileTexts.Deaths, Icons.Grave, (label, all) => label.Write($"{all.Deaths}")),
        (ProfileTexts.FinishedGames, Icons.Flag, (label, all) => label.Write($"{all.FinishedGames}")),
        (ProfileTexts.PointsEarned, Icons.Coin, (label, all) => StatisticsFormat.WritePoints(label, all.EarnedPoints)),
        (ProfileTexts.PointsSpent, Icons.Cart, (label, all) => StatisticsFormat.WritePoints(label, all.SpentPoints)),
        (ProfileTexts.BoardsRepaired, Icons.Boards, (label, all) => label.Write($"{all.BoardsRepaired}")),
        (ProfileTexts.Experience, Icons.Star, (label, _) => label.Write($"{ProfilesManager.Current.CurrentVP}")),
        (ProfileTexts.TimeSpent, Icons.Clock, (label, all) => StatisticsFormat.WriteTime(label, all.SpentTime)),
    ];

    public static Canvas Build(SceneObject root)
    {
        var page = new Page(root, "Statistics", MenuTexts.MainMenu, MenuTexts.Statistics);
        foreach (var (index, (name, icon, write)) in Counters.Index())
        {
            // The last tile fills two columns: 528 is twice 260 plus the gap of 8. This fits while
            // the last tile falls in the middle column, as index 10 does (10 % 3 is 1), so adding
            // or removing a counter means checking it again.
            float width = index == Counters.Length - 1 ? 528 : 260;
            var tile = page.Body.AddPanel(
                name.English,
                Layout.At(Anchor.TopLeft, index % 3 * 268, index / 3 * 119.5f, width, 111.5f)
            );
            tile.Add("Icon", Theme.Symbol(Layout.At(Anchor.TopRight, -20, 24, 30, 30), icon, Theme.Sea));
            tile.Add($"{name.English} value", Theme.Figure(Layout.Inset(20, 16, 60, 48), 36))
                .Bind(label => write(label, GameManager.Current.Statistics));
            tile.Add("Name", Theme.Line(Layout.Footer(24, 18, 20), name, 17, colour: Theme.Muted));
        }

        var records = page.Body.AddPanel("Records", Layout.RightColumn(316));
        records.Add("Heading", Theme.Kicker(Layout.Row(20, 20, 24), ProfileTexts.BestRound));
        // The map number indexes MapTexts.All too, so the titles must follow the order of
        // RecordMaps.
        foreach (int map in Enumerable.Range(0, Statistics.RecordMaps.Count))
        {
            var row = records.AddGroup("Record", Layout.Row(37, 52 + map * 37, 24));
            row.Add("Rule", Theme.Block(Layout.Row(1), Theme.Bone.Faded(0.07f)));
            row.Add("Map", Theme.Line(Layout.Fill, MapTexts.All[map].Title, 18));
            row.Add("Round", Theme.Figure(Layout.Fill, 18, Anchor.Right)).Bind(label => WriteBestRound(label, map));
        }
        return page.Canvas;
    }

    /// <summary>
    /// Takes a map counted from 0, while BestRound counts from 1, so map 0 asks for 1. A best round
    /// of 0 is still written, but faded, to set it apart from a real record.
    /// </summary>
    public static void WriteBestRound(Label label, int map)
    {
        int round = GameManager.Current.Statistics.BestRound(map + 1);
        label.Write($"{round}");
        label.Colour = round > 0 ? Theme.Bone : Theme.Muted.Faded(0.6f);
    }
}
