/*
 * Builds the page of ranks: a header with the player's experience, a row of badge cards, and a
 * panel of details for one rank. The cards and the panel share a single captured variable, the
 * rank shown: focusing a card sets it and the panel's binding reads it. Rank, experience and
 * thresholds come from the ProfilesManager at each refresh. The position in RankBadges.All is the
 * rank number throughout, and it also indexes ProfileTexts.Ranks.
 */
using PaleTide.Game.Session.Profile;

namespace PaleTide.Content.Screens.Menus;

/// <summary>The nine ranks, what each gives, and how far the player has come.</summary>
internal static class ProfileScreen
{
    private static ProfilesManager Profile => ProfilesManager.Current;

    /// <summary>
    /// Gives the share of the next rank's threshold that is reached, counted from zero and not from
    /// the previous rank: 300 of 400 gives 0.75. The highest rank has nothing further to reach and
    /// gives a full bar.
    /// </summary>
    public static float Progress() =>
        Profile.Rank == ProfilesManager.HighestRank ? 1 : Profile.CurrentVP / Profile.NextRankVP;

    public static Canvas Build(SceneObject root)
    {
        var page = new Page(root, "Profile", MenuTexts.MainMenu, MenuTexts.Profile);
        var standing = page.Header.AddGroup("Standing", Layout.At(Anchor.BottomRight, 0, -16, 420, 40));
        standing
            .Add("Nickname", Theme.Figure(Layout.Inset(0, 0, 170, 12)))
            .Bind(label => label.Text = GameManager.Current.TargetPlayerName);
        // At the highest rank the threshold stands on both sides of the slash, so the text agrees
        // with the full bar.
        standing
            .Add("Experience", Theme.Line(Layout.Row(28), size: 17, align: Anchor.Right, colour: Theme.Muted))
            .Bind(label =>
                label.Write(
                    $"{(Profile.Rank == ProfilesManager.HighestRank ? Profile.NextRankVP : Profile.CurrentVP)}/{Profile.NextRankVP}"
                )
            );
        standing.AddBar("Progress", Layout.Footer(5), Theme.Sea, Progress);

        // Both lambdas below capture this variable itself, not its value, which is how a change of
        // focus reaches the details panel.
        int shown = 0;
        var badges = page.Body.Add(
            "Badges",
            new Widget
            {
                Layout = Layout.Row(146),
                Flow = Flow.Across,
                Gap = 7,
            }
        );
        // ToList is needed because Select is lazy: without it, each pass over the cards would add
        // another set of badges to the row.
        var cards = RankBadges.All.Select((_, rank) => AddBadge(badges, rank)).ToList();
        foreach (var (rank, card) in cards.Index())
            card.Focused = () => shown = rank;
        // Bound and not set once, so that focus starts on the right card after the player gains a
        // rank.
        page.Canvas.Bind(canvas => canvas.FirstFocus = cards[Profile.Rank]);
        AddDetails(page.Body.AddPanel("Details", Layout.Footer(310)), () => shown);
        return page.Canvas;
    }

    /// <summary>
    /// The current rank stands out, earned ranks are plain, and ranks yet to come are faded. With
    /// rank 3 held, 3 is Sea, 2 is Bone and 4 is faded Muted.
    /// </summary>
    private static Colour ColourOf(int rank) =>
        rank == Profile.Rank ? Theme.Sea
        : rank < Profile.Rank ? Theme.Bone
        : Theme.Muted.Faded(0.45f);

    private static Button AddBadge(Widget badges, int rank)
    {
        var card = badges.AddCard($"Rank {rank}", Layout.Column(120), null);
        card.Add("Badge", Theme.Symbol(Layout.At(Anchor.Top, 0, 18, 80, 80), RankBadges.All[rank]))
            .Bind(badge => badge.Colour = ColourOf(rank));
        // Names of ranks yet to come use the unfaded Muted, brighter than their badges, and
        // otherwise match the badge.
        card.Add(
                "Name",
                Theme.Line(
                    Layout.Footer(22, 14, 5),
                    ProfileTexts.Ranks[rank].Name,
                    15,
                    Anchor.Centre,
                    weight: Weight.SemiBold
                )
            )
            .Bind(name => name.Colour = rank > Profile.Rank ? Theme.Muted : ColourOf(rank));
        card.Add("Lock", Theme.Symbol(Layout.At(Anchor.TopRight, -8, 8, 14, 14), Icons.Lock, Theme.Muted))
            .ShownWhile(() => rank > Profile.Rank);
        return card;
    }

    private static void AddDetails(Widget panel, Func<int> shown)
    {
        panel.Add("Glow", Theme.Symbol(Layout.At(Anchor.Left, 10, 0, 310, 310), Icons.Glow, Theme.Sea.Faded(0.14f)));
        var badge = panel.Add("Badge", Theme.Symbol(Layout.At(Anchor.Left, 60, 0, 210, 210), null));
        var text = panel.AddGroup("Text", Layout.Inset(340, 40, 40, 32));
        var number = text.Add("Number", Theme.Kicker(Layout.Row(20)));
        var state = text.Add("State", Theme.Kicker(Layout.Row(20), align: Anchor.Right, colour: Theme.Muted));
        var name = text.Add("Name", Theme.Heading(Layout.Row(56, 24), size: 44));
        text.Add("Rule", Theme.Block(Layout.Row(1, 92), Theme.Faint));
        var gifts = text.Add(
            "Gifts",
            Theme.Prose(Layout.Inset(0, 116, 0, 0), size: 21, colour: Theme.Bone.Faded(0.9f))
        );
        // One binding on the panel updates all its parts together, so the badge, name and state
        // belong to the same rank.
        panel.Bind(_ =>
        {
            int rank = shown();
            (badge.Icon, badge.Colour) = (RankBadges.All[rank], ColourOf(rank));
            (name.Phrase, gifts.Phrase) = ProfileTexts.Ranks[rank];
            number.Write(ProfileTexts.Rank, rank);
            // Thresholds lie one place below their rank: rank 3 needs RankVP[2]. Rank 0 has no
            // entry, and it stays out of the else branch because the player's rank is never below
            // it.
            if (rank <= Profile.Rank)
                state.Phrase = ProfileTexts.Earned;
            else
                state.Write(ProfileTexts.Needs, (int)ProfilesManager.RankVP[rank - 1]);
        });
    }
}
