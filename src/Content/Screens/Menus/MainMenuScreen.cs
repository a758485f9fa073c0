/*
 * Furnishes a canvas as the main menu and hands back an empty list for the caller to fill with
 * items. Build takes that list from AddSideMenu, which can also be used alone for another menu
 * with the same darkened left side. The rank card, language cards, links and version are placed
 * around it. Name, rank and language are read in callbacks, so the menu follows changes to them
 * while it stands.
 */
using PaleTide.Game.Session.Profile;

namespace PaleTide.Content.Screens.Menus;

/// <summary>The main menu: the logotype over a list, with the player's rank and the languages on the other side.</summary>
internal static class MainMenuScreen
{
    /// <summary>Returns the list, for the items to be added to.</summary>
    public static Widget Build(Canvas canvas)
    {
        var items = AddSideMenu(canvas, top: 196);
        // The list's parent is the side group, so the logotype glides and fades in together with
        // the items. It starts at 78, and the list at 196 leaves it room.
        items.Parent!.AddLogotype(Anchor.TopLeft, 16, 78, 380);
        AddRankCard(canvas.AddPanel("Rank card", Layout.At(Anchor.TopRight, -48, 48, 320, 84)).Gliding(28));

        var languages = canvas.Add(
            "Languages",
            new Widget
            {
                Layout = Layout.At(Anchor.BottomRight, -48, -40, 260, 40),
                Flow = Flow.Across,
                Gap = 4,
                Justify = 1,
            }
        );
        // Takes in all values of Language, so a new one also needs its entry in LanguageCode. The
        // underline follows the world's language and not the click.
        foreach (var language in Enum.GetValues<Language>())
        {
            var card = languages.AddCard(
                $"{language}",
                Layout.Column(48),
                () => LocaleSelector.Current.ChangeLocale(language)
            );
            card.Add("Code", Theme.Figure(Layout.Fill, 14, Anchor.Centre)).Text = MenuTexts.LanguageCode[language];
            card.Add("Chosen", Theme.Block(Layout.Footer(3), Theme.Sea))
                .EaseOpacity(() => canvas.World.Language == language ? 1 : 0);
        }
        canvas
            .Add(
                "Links",
                new Widget
                {
                    Layout = Layout.At(Anchor.BottomRight, -48, -92, 860, 36),
                    Flow = Flow.Across,
                    Gap = 4,
                    Justify = 1,
                }
            )
            .AddLinks();
        canvas
            .Add(
                "Version",
                Theme.Line(Layout.At(Anchor.BottomLeft, Page.Margin + 16, -40, 200, 20), size: 14, colour: Theme.Muted)
            )
            .Text = Application.Version;
        return items;
    }

    /// <summary>Darkens the left of the screen and returns an empty list there.</summary>
    public static Widget AddSideMenu(Canvas canvas, float top)
    {
        canvas.Add("Shade", Theme.Block(Layout.Column(300), Theme.Ink.Faded(0.88f)));
        // Starts at 300, where the solid shade ends; change both widths together or a gap or a
        // darker band appears.
        canvas.Add("Fade", Theme.Block(Layout.Column(520, 300), Theme.Ink.Faded(0.88f), Anchor.Right));
        // Opacity follows the canvas's Entry, so the menu appears along with its canvas.
        var side = canvas
            .AddGroup("Side", Layout.At(Anchor.Left, Page.Margin, 0, 420, 720))
            .Gliding(-28)
            .Bind(each => each.Opacity = canvas.Entry);
        // The group is 720 high, so a top of 196 leaves 720 - 196 - 70 = 454 for the items.
        return side.Add(
            "Items",
            new Widget
            {
                Layout = Layout.Inset(0, top, 0, 70),
                Flow = Flow.Down,
                Gap = 4,
            }
        );
    }

    private static void AddRankCard(Widget card)
    {
        // Built without an icon, which the callback supplies. The rank is the index into both the
        // badges and the rank names, so the two lists must keep the same order and length.
        card.Add("Badge", Theme.Symbol(Layout.At(Anchor.Left, 14, 0, 56, 56), null, Theme.Sea))
            .Bind(badge => badge.Icon = RankBadges.All[ProfilesManager.Current.Rank]);
        var text = card.AddGroup("Text", Layout.Inset(84, 12, 18, 14));
        text.Add("Nickname", Theme.Figure(Layout.Row(26)))
            .Bind(label => label.Text = GameManager.Current.TargetPlayerName);
        text.Add("Rank", Theme.Kicker(Layout.Row(18, 27), colour: Theme.Muted))
            .Bind(label => label.Phrase = ProfileTexts.Ranks[ProfilesManager.Current.Rank].Name);
        // Passes the method itself, so the bar asks for the progress anew.
        text.AddBar("Progress", Layout.Footer(3, 2), Theme.Sea, ProfileScreen.Progress);
    }
}
