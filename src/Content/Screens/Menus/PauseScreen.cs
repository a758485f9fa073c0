/*
 * Builds the pause canvas: a side menu whose items resume, open shared pages, restart or quit,
 * mostly through the SettingsManager. One canvas serves solo and multiplayer games, so the parts
 * that differ are bound to IsMultiplayer and not decided at build time. The settings, controls and
 * music canvases must exist already, since they are passed in through SharedPages.
 */
namespace PaleTide.Content.Screens.Menus;

/// <summary>The pause menu.</summary>
internal static class PauseScreen
{
    private static SettingsManager Settings => SettingsManager.Current;

    public static Canvas Build(SceneObject root, SharedPages pages, Application application)
    {
        var canvas = root.AddCanvas(
            "Pause",
            new()
            {
                IsMenu = true,
                Layer = ScreenLayers.Pause,
                Back = () => Settings.ResumeButton(),
                ClosesWithStart = true,
            }
        );
        canvas.Add("Dim", Theme.Block(Layout.Fill, Theme.Ink.Faded(0.4f)));
        // AddSideMenu returns the list of items; the headings below go into its parent, so that
        // the offset given to the list leaves them in place.
        var items = MainMenuScreen.AddSideMenu(canvas, top: 250);
        var side = items.Parent!;
        side.Add("Map", Theme.Kicker(Layout.Row(20, 140, 16)))
            .Bind(label => label.Phrase = MapTexts.Playing(label.World).Title);
        side.Add("Title", Theme.Heading(Layout.Row(60, 162, 16), MenuTexts.Paused, 52));
        // Others play on while this is open, and the zombies do not wait either.
        side.Add("Plays on", Theme.Line(Layout.Row(22, 226, 16), PartyTexts.PlaysOn, 16, colour: Theme.Muted))
            .ShownWhile(() => GameManager.Current.IsMultiplayer);
        // The warning has a line of its own, clear of the first item's highlight.
        items.Bind(menu => menu.Offset = new(0, GameManager.Current.IsMultiplayer ? 24 : 0));

        canvas.FirstFocus = items.AddMenuItem("Resume", MenuTexts.Resume, () => Settings.ResumeButton());
        Offer(MenuTexts.Settings, pages.Settings);
        Offer(SharedPages.ControlsName(application), pages.Controls);
        Offer(MenuTexts.Music, pages.Music);
        // Unlike the restart item, this is settled when the menu is built, so the item does not
        // exist at all for other players.
        if (application.IsDeveloper)
            items.AddMenuItem("Cheats", HudTexts.Cheats, OpenCheats);
        items
            .AddMenuItem("Restart", MenuTexts.Restart, () => Settings.RestartButton())
            .ShownWhile(() => !GameManager.Current.IsMultiplayer);
        items.AddMenuItem("Quit to menu", MenuTexts.QuitToMenu, () => Settings.QuitButton());
        return canvas;

        // The English name identifies the widget, while the phrase itself is what the item shows.
        void Offer(Phrase name, Canvas page) =>
            items.AddMenuItem(name.English, name, () => Settings.OpenFromPause(page));
    }

    /// <summary>
    /// Opens the cheats first and then resumes, so the pause menu does not stay open with them.
    /// </summary>
    private static void OpenCheats()
    {
        UIManager.Current.ToggleCheatsMenu(true);
        Settings.ResumeButton();
    }
}
