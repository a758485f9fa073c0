/*
 * Builds two pages of running text from lists of captions. Credits and UpdateNotes choose the
 * title and the list, and Build lays out the page, the logotype and the scrolling entries.
 * UpdateNotes then adds the version to the finished page's header.
 */
namespace PaleTide.Content.Screens.Menus;

/// <summary>The credits and the update notes.</summary>
internal static class AboutScreens
{
    public static Canvas Credits(SceneObject root) => Build(root, MenuTexts.Credits, AboutTexts.Credits).Canvas;

    public static Canvas UpdateNotes(SceneObject root)
    {
        var page = Build(root, MenuTexts.UpdateNotes, AboutTexts.UpdateNotes);
        page.Header.Add("Version", Theme.Figure(Layout.Row(46, 22), 22, Anchor.Right, Theme.Muted)).Text =
            $"({Application.Version})";
        return page.Canvas;
    }

    /// <summary>
    /// Returns the page and not its canvas, so that a caller can still add to the header.
    /// </summary>
    private static Page Build(SceneObject root, Phrase title, IReadOnlyList<Caption> entries)
    {
        var page = new Page(root, title.English, MenuTexts.MainMenu, title);
        page.Body.AddLogotype(Anchor.Right, -10, -10, 300);
        // The list takes focus only with five entries or more.
        var list = page
            .Body.AddPanel("Panel", Layout.Column(760))
            .Add(
                "Entries",
                new ScrollList
                {
                    Layout = Layout.Inset(36, 32, 36, 24),
                    Gap = 8,
                    TakesFocus = entries.Count > 4,
                    BarColour = Theme.Sea,
                }
            );
        // An entry becomes three children of the list. The empty group adds 14 units to the list's
        // own gap, to set one entry apart from the next.
        foreach (var entry in entries)
        {
            list.Add("Heading", Theme.Kicker(Layout.Row(20), entry.Name));
            list.Add(
                "Text",
                new Label
                {
                    Phrase = entry.Detail,
                    Size = 19,
                    Colour = Theme.Bone,
                    Wraps = true,
                    Hugs = true,
                }
            );
            list.AddGroup("Space", Layout.Row(14));
        }
        return page;
    }
}
