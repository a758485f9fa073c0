/*
 * Builds a page with a card for each lesson, side by side, and an action to go on. The cards come
 * straight from the Lessons table, so their content and order are changed there. Continue and Back
 * run the same delegate, which closes the page through UIManager.
 */
namespace PaleTide.Content.Screens.Overlays;

/// <summary>The lesson that opens a player's first game on a touch screen.</summary>
internal static class HowToPlayScreen
{
    /// <summary>
    /// The order is that of the cards across the page. Four cards of 272 and three gaps of 16 take
    /// 1136; a fifth would add 288.
    /// </summary>
    private static readonly (Caption Lesson, Icon Icon)[] Lessons =
    [
        (ControlTexts.MoveLesson, Icons.Stick),
        (ControlTexts.FightLesson, Icons.Crosshair),
        (ControlTexts.SpendLesson, Icons.Boards),
        (ControlTexts.EscapeLesson, Icons.Radio),
    ];

    public static Canvas Build(SceneObject root)
    {
        var page = new Page(root, "How to play", MenuTexts.Play, ControlTexts.HowToPlay);
        page.Canvas.Back = () => UIManager.Current.ToggleHowToPlayMenu(false);
        var row = page.Body.Add(
            "Lessons",
            new Widget
            {
                Layout = Layout.Inset(0, 16, 0, 16),
                Flow = Flow.Across,
                Gap = 16,
            }
        );
        foreach (var (lesson, icon) in Lessons)
        {
            var card = row.AddPanel(lesson.Name.English, Layout.Column(272));
            card.Add("Icon", Theme.Symbol(Layout.At(Anchor.Top, 0, 52, 104, 104), icon, Theme.Sea));
            card.Add("Name", Theme.Heading(Layout.Row(36, 196, 16), lesson.Name, 28, Anchor.Centre));
            card.Add("Detail", Theme.Prose(Layout.Inset(22, 250, 22, 12), lesson.Detail, 20, Anchor.Top));
        }
        // The delegate is read here, so Back has to be assigned before this line, and a later
        // change to it would not reach the button.
        page.AddAction("Continue", MenuTexts.Continue, page.Canvas.Back);
        return page.Canvas;
    }
}
