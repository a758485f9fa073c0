/*
 * Builds the screen shown when a match is over, and returns the GameOverScreen that drives it.
 * Build stacks the widgets in one downward-flowing sheet, so the order of the Add calls is the
 * order on screen. Nothing about the match is known at that point: the bindings and visibility
 * checks read screen.Results later, and it must be set before they run. WriteFacts fills the top
 * line, and AddStanding makes one table row, sharing Column with the headings so that both line
 * up.
 */
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Screens.Overlays;

/// <summary>How the match went: a heading, the round, and a line for each who took part.</summary>
internal static class ResultsScreen
{
    /// <summary>
    /// Rows are built once, up front, for this many standings; a fifth entry in Standings would not
    /// be shown.
    /// </summary>
    private const int Slots = 4;

    public static GameOverScreen Build(SceneObject root)
    {
        var canvas = root.AddCanvas(
            "Results",
            new()
            {
                IsMenu = true,
                FadesIn = true,
                Layer = ScreenLayers.Menus,
            }
        );
        var screen = root.Add(new GameOverScreen { Screen = canvas });
        canvas.Add("Shade", Theme.Block(Layout.Fill, Theme.Ink.Faded(0.72f)));
        var sheet = canvas
            .Add(
                "Sheet",
                new Widget
                {
                    Layout = Layout.Centred(920, 680),
                    Flow = Flow.Down,
                    Gap = 4,
                    Justify = 0.45f,
                }
            )
            .Gliding(0, 24);

        sheet
            .Add("Facts", Theme.Kicker(Layout.Row(24), align: Anchor.Centre, colour: Theme.Bone.Faded(0.7f)))
            .Bind(label => WriteFacts(label, screen.Results!));
        // Phrase and colour are assigned together from one test of Evacuated, so the wording and
        // its colour cannot disagree.
        sheet
            .Add("Heading", Theme.Heading(Layout.Row(90), size: 76, align: Anchor.Centre))
            .Bind(label =>
                (label.Phrase, label.Colour) = screen.Results!.Evacuated
                    ? (HudTexts.MissionSuccessful, Theme.Sea)
                    : (HudTexts.GameOver, Theme.Blood)
            );
        sheet
            .Add("Rounds", Theme.Figure(Layout.Row(40), 28, Anchor.Centre))
            .Bind(label => label.Write(HudTexts.RoundReached, screen.Results!.Round));
        sheet
            .Add("Approval", Theme.Line(Layout.Row(28), HudTexts.QuillApproves, 19, Anchor.Centre, Theme.Sea))
            .ShownWhile(() => screen.QuillApproves);

        var heads = sheet.AddGroup("Heads", Layout.Row(64));
        // The order of these headings is a contract with AddStanding, which writes points, kills
        // and headshots to values 0, 1 and 2. Change both together.
        foreach (var (column, name) in ((Phrase[])[HudTexts.TotalPoints, HudTexts.Kills, HudTexts.Headshots]).Index())
            heads
                .AddGroup("Column", Column(column))
                .Add("Name", Theme.Kicker(Layout.Footer(30), name, Anchor.Right, Theme.Muted));
        for (int slot = 0; slot < Slots; slot++)
            AddStanding(sheet, screen, slot);

        var buttons = sheet
            .AddGroup("Foot", Layout.Row(84))
            .Add(
                "Buttons",
                new Widget
                {
                    Layout = Layout.Footer(52),
                    Flow = Flow.Across,
                    Gap = 12,
                    Justify = 0.5f,
                }
            );
        // Offered in single player only. Both managers are looked up when the callbacks run, not
        // while the screen is being built.
        buttons
            .AddButton(
                "Restart",
                Layout.Column(250),
                MenuTexts.Restart,
                () => SettingsManager.Current.RestartButton(),
                isMain: true
            )
            .ShownWhile(() => !GameManager.Current.IsMultiplayer);
        buttons.AddButton(
            "Quit to menu",
            Layout.Column(250),
            MenuTexts.QuitToMenu,
            () => SettingsManager.Current.QuitButton()
        );
        sheet
            .Add("Countdown", Theme.Line(Layout.Row(28), size: 17, align: Anchor.Centre, colour: Theme.Muted))
            .Bind(label => label.Write(HudTexts.BackToMenuIn, screen.SecondsLeft));
        canvas
            .Add(
                "Links",
                new Widget
                {
                    Layout = Layout.Footer(36, 24),
                    Flow = Flow.Across,
                    Gap = 4,
                    Justify = 0.5f,
                }
            )
            .AddLinks();
        canvas
            .Add(
                "Version",
                Theme.Line(
                    Layout.At(Anchor.BottomRight, -32, -24, 100, 20),
                    size: 14,
                    align: Anchor.Right,
                    colour: Theme.Muted
                )
            )
            .Text = Application.Version;
        return screen;
    }

    /// <summary>
    /// Columns are placed from the right, 212 apart: column 2 is offset by 24, column 1 by 236 and
    /// column 0 by 448. With a width of 176 that leaves 36 between neighbours.
    /// </summary>
    private static Layout Column(int column) => Layout.RightColumn(176, 24 + (2 - column) * 212);

    private static void WriteFacts(Label label, Results results)
    {
        var (map, difficulty) = (
            MapTexts.Playing(label.World).Title,
            OptionTexts.Difficulties[GameManager.Current.Difficulty].Name
        );
        // A match without a GameTime shows the map's title alone. With one, 125 seconds reads
        // 02:05, and since there is no hours field, 3725 reads 62:05.
        if (results.GameTime is { } seconds)
            label.Write($"{map.Now}  ·  {difficulty.Now}  ·  {seconds / 60:00}:{seconds % 60:00}");
        else
            label.Phrase = map;
    }

    private static void AddStanding(Widget sheet, GameOverScreen screen, int slot)
    {
        var row = sheet
            .Add($"Standing {slot}", Theme.Block(Layout.Row(56), Theme.Panel), visible: false)
            .ShownWhile(() => Standing() is not null);
        var mark = row.Add("Mark", Theme.Block(Layout.Column(4), Theme.Bone));
        var name = row.Add("Name", Theme.Figure(Layout.Column(260, 24), 22));
        Label[] values =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(column => row.Add("Value", Theme.Figure(Column(column), 24, Anchor.Right))),
        ];
        // Bound to the sheet and not to the row, so it also runs for slots that nobody fills. The
        // early return covers those: with two standings, slots 2 and 3 leave their labels
        // untouched.
        sheet.Bind(_ =>
        {
            if (Standing() is not { } standing)
                return;
            // The colour goes by position in Standings, so the list has to be in the same order as
            // PlayerColors.
            mark.Colour = name.Colour = GameManager.Current.PlayerColors[slot];
            name.Text = standing.Name;
            values[0].Write($"{standing.Points:0}");
            values[1].Write($"{standing.Kills}");
            values[2].Write($"{standing.Headshots}");
        });

        // Looked up afresh at each call, so the row follows whatever Results holds.
        // ElementAtOrDefault does not throw past the end of the list, which lets four rows stand
        // for a smaller party.
        Standing? Standing() => screen.Results!.Standings.ElementAtOrDefault(slot);
    }
}
