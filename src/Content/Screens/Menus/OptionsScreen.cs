/*
 * Builds the page where a solo game is set up and started. Rows read their values from the current
 * GameManager; the selectors change them through SessionOptions, and the switches write to the
 * GameManager directly. No copy of the options is kept here, so a change takes effect at once and
 * there is nothing to apply or undo on leaving. The side panel shows the chosen map and a help
 * text, which the rows and both actions share through the explain delegate.
 */
using PaleTide.Game.Frontend.Menus;

namespace PaleTide.Content.Screens.Menus;

/// <summary>The options of a solo game, and the button that starts it.</summary>
internal static class OptionsScreen
{
    private static GameManager Game => GameManager.Current;

    public static Canvas Build(SceneObject root)
    {
        var page = new Page(root, "Options", MenuTexts.Solo.Name, MenuTexts.GameOptions);
        var side = page.Body.AddPanel("Summary", Layout.RightColumn(400));
        MapScreen
            .AddTitledPreview(side)
            .Add("Level", Theme.Kicker(Layout.Footer(20, 50, 24)))
            .Bind(label => label.Phrase = OptionTexts.Difficulties[Game.Difficulty].Name);
        // This must come before the rows, which take the delegate when they are created. The inset
        // of 226 from the top leaves room for the map preview above.
        var explain = Rows.ExplainIn(side.AddGroup("Help", Layout.Inset(0, 226, 0, 0)));

        var rows = new Rows(page.Body, "Rows", Layout.Column(706), explain);
        rows.AddSelector(
            "Starting round",
            OptionTexts.StartingRound,
            SessionOptions.ChangeStartingRound,
            label => label.Write($"{Game.StartingRound}")
        );
        // The cast drops any fraction of a second from the label, while the option itself keeps
        // it.
        rows.AddSelector(
            "Round interval",
            OptionTexts.RoundInterval,
            SessionOptions.ChangeRoundInterval,
            label => label.Write(OptionTexts.Seconds, (int)Game.RoundInterval)
        );
        rows.AddSelector(
            "Max zombies",
            OptionTexts.MaxZombies,
            SessionOptions.ChangeMaxZombies,
            label => label.Write($"{Game.MaxZombies}")
        );
        // The scale is a factor shown as a rounded percentage, so 1.25 reads 125%.
        rows.AddSelector(
            "Game speed",
            OptionTexts.GameSpeed,
            SessionOptions.ChangeGameSpeed,
            label => label.Write($"{Game.InGameTimeScale * 100:0}%")
        );
        rows.AddSwitch("Companions", OptionTexts.Companions, () => Game.AICompanion, on => Game.AICompanion = on);
        // The selector's parent is bound so that the whole row dims, not just its value. Dimming
        // is all that happens here: nothing in this code stops the amount from being changed while
        // companions are off.
        rows.AddSelector(
                "Companion amount",
                OptionTexts.CompanionAmount,
                SessionOptions.ChangeCompanionAmount,
                label => label.Write($"{Game.AICompanionAmount}")
            )
            .Parent!.Bind(row => row.Opacity = Game.AICompanion ? 1 : 0.5f);
        rows.AddSwitch(
            "Health regeneration",
            OptionTexts.HealthRegen,
            () => Game.HealthRegen,
            on => Game.HealthRegen = on
        );
        rows.AddSwitch("Warm welcome", OptionTexts.WarmWelcome, () => Game.WarmWelcome, on => Game.WarmWelcome = on);
        rows.AddSwitch(
            "Machines",
            OptionTexts.Supernaturality,
            () => Game.Supernaturality,
            on => Game.Supernaturality = on
        );
        rows.AddSwitch("Health bar", OptionTexts.HealthBar, () => Game.HealthBar, on => Game.HealthBar = on);
        rows.AddSwitch("Stamina bar", OptionTexts.StaminaBar, () => Game.StaminaBar, on => Game.StaminaBar = on);
        rows.AddSwitch("Timer", OptionTexts.Timer, () => Game.SpeedRunTimer, on => Game.SpeedRunTimer = on);

        // The preset changes the same options that the rows are bound to, so they need no separate
        // refresh here.
        page.AddAction(
            "Record rules",
            OptionTexts.RecordPreset.Name,
            SessionOptions.WorldRecordGameSettings,
            isMain: false
        ).Focused = () => explain(OptionTexts.RecordPreset);
        // Focus on the start button shows the place and description of the map. MapScreen.Chosen
        // is read at each focus, so the text follows a map chosen after this page was built.
        var start = page.AddAction("Start", MenuTexts.Start, () => MenuManager.Current.StartSoloGameButton());
        start.Focused = () =>
            explain(new(MapTexts.All[MapScreen.Chosen].Location, MapTexts.All[MapScreen.Chosen].Description));
        page.Canvas.FirstFocus = start;
        return page.Canvas;
    }
}
