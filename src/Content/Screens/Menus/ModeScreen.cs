/*
 * Builds the page where the player picks solo or co-op play. Build decides which cards the page
 * gets, and AddMode gives them a common look while its caller supplies the action that a choice
 * runs.
 */
namespace PaleTide.Content.Screens.Menus;

/// <summary>The choice of how to play.</summary>
internal static class ModeScreen
{
    public static Canvas Build(SceneObject root, Canvas solo, Canvas? coop)
    {
        var page = new Page(root, "Mode", MenuTexts.Play, MenuTexts.GameMode);
        var modes = page.Body.Add("Modes", new Widget { Flow = Flow.Across, Gap = 24 });
        AddMode(modes, MenuTexts.Solo, Icons.Person, map: 0, () => MapScreen.Open(solo));
        // The test runs once, while the page is built, so a page made without a co-op canvas never
        // gains this card later.
        if (coop is not null)
            AddMode(modes, OnlineTexts.Coop, Icons.Squad, map: 2, () => MenuManager.Current.Open(coop));
        return page.Canvas;
    }

    private static void AddMode(Widget modes, Caption caption, Icon icon, int map, Action chosen)
    {
        var card = modes.AddCard(caption.Name.English, Layout.Column(556), chosen);
        var picture = card.Add("Picture", new Image { Layout = Layout.Row(300, 1, 1), Picture = MapPreviews.Of(map) });
        picture.Add("Shade", Theme.Block(Layout.Footer(120), Theme.Ink.Faded(0.8f), Anchor.Top));
        card.Add("Icon", Theme.Symbol(Layout.At(Anchor.TopLeft, 28, 328, 32, 32), icon, Theme.Sea));
        // The left inset of 74 clears the icon, which spans 28 to 60 on the same line.
        card.Add("Name", Theme.Heading(Layout.Inset(74, 322, 28, 104), caption.Name, 32));
        card.Add("Detail", Theme.Prose(Layout.Inset(28, 380, 28, 12), caption.Detail));
    }
}
