namespace PaleTide.Content.Screens.Menus;

/// <summary>The pages that both the main menu and the pause menu lead to.</summary>
/// <param name="Controls">The touch layout with the mobile rules, and otherwise the key bindings.</param>
internal sealed record SharedPages(Canvas Settings, Canvas Controls, Canvas Music)
{
    public static Phrase ControlsName(Application application) =>
        application.IsMobile ? MenuTexts.TouchLayout : MenuTexts.KeyBindings;

    public static Page NewPage(SceneObject root, Phrase title)
    {
        var page = new Page(root, title.English, MenuTexts.MainMenu, title, ScreenLayers.Pause);
        page.Section.Bind(label => label.Phrase = MenuManager.Instance is null ? MenuTexts.Paused : MenuTexts.MainMenu);
        page.Canvas.Back = () => SettingsManager.Current.BackButton(page.Canvas);
        return page;
    }
}
