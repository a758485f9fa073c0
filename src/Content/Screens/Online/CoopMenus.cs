/*
 * Builds the pages that lead into a co-op room and hands them to a NetworkManager, which goes on
 * the same root. Buttons and bindings reach that manager through Lobby when they run, not while
 * the pages are being built, because Build makes the pages first and adds the manager last.
 * Control then passes from a button to the manager, and the pages read its state back through
 * their bindings. NewPage and AddObjection are shared with the room screens.
 */
using PaleTide.Content.Screens.Menus;
using PaleTide.Game.Online.Session;
using PaleTide.Rooms.Protocol;
using PaleTide.Rooms.Regions;

namespace PaleTide.Content.Screens.Online;

/// <summary>The way into a co-op game, and the small pages along it.</summary>
internal static class CoopMenus
{
    /// <summary>
    /// Use this inside handlers and bindings only: a builder that read it directly would run before
    /// Build has added the manager.
    /// </summary>
    public static NetworkManager Lobby => NetworkManager.Current;

    /// <returns>Its first page.</returns>
    public static Canvas Build(SceneObject root, MenuManager menus, Application application)
    {
        // The order follows what each page needs: the map page opens the settings, and the lobby's
        // cards open the map page and the browser.
        var settings = RoomCreationScreen.Build(root);
        var maps = MapScreen.Build(root.AddChild("Co-op"), OnlineTexts.Coop.Name, () => menus.Open(settings));
        var browser = RoomBrowserScreen.Build(root);
        var lobby = Choices(root, maps, browser);
        // Each call names a page and then the page it is reached from: settings from maps, maps
        // and browser from the lobby.
        menus.Link(settings, maps);
        menus.Link(maps, lobby);
        menus.Link(browser, lobby);
        // The initializer finishes the remaining pages before Add receives the manager, so it
        // joins the root with its menus already set.
        return root.Add(
            new NetworkManager
            {
                PV = root.Add(new NetworkView()),
                RegionsMenu = Regions(root, application.Regions),
                OnlineConnectionMenu = Waiting(root),
                CooperativeMenu = lobby,
                RoomStandbyMenu = WaitingRoomScreen.Build(root),
                CoopLoadingScreen = LoadingScreen.Coop(root),
                ErrorMenu = Error(root),
            }
        ).RegionsMenu;
    }

    public static Page NewPage(SceneObject root, string name, Phrase title) =>
        new(root, name, OnlineTexts.Coop.Name, title);

    /// <summary>Says beside a page's main action why it will not work yet, and flares when it is tried anyway.</summary>
    public static void AddObjection(Page page, Phrase objection, Func<bool> holds)
    {
        var label = page
            .Actions.Add("Objection", Theme.Kicker(Layout.Column(380), objection, Anchor.Right))
            .ShownWhile(holds);
        // The factor is the seconds since the refusal less 0.5: after 0.5 s it is 0 and the label
        // is Blood, after 1 s it is halfway, after 1.5 s it is Muted. Outside that span the colour
        // rests on how Lerp treats factors below 0 or above 1. The times are subtracted before the
        // cast to float, so a large clock reading costs no precision.
        label.Bind(_ =>
            label.Colour = Colour.Lerp(Theme.Blood, Theme.Muted, (float)(label.Clock.RealTime - Lobby.RefusedAt) - 0.5f)
        );
    }

    private static Canvas Regions(SceneObject root, IReadOnlyList<IRegion> regions)
    {
        var page = NewPage(root, "Regions", OnlineTexts.ChooseRegion);
        var explain = Rows.ExplainIn(page.Body.AddPanel("Help", Layout.RightColumn(400)));
        var rows = new Rows(page.Body, "Rows", Layout.Column(706), explain);
        foreach (var region in regions)
        {
            // A local region gets a fixed caption, while any other shows its own name, which
            // Phrase.Same takes in place of a translated text.
            var caption =
                region is LocalRegion ? OnlineTexts.LocalNetwork : new(Phrase.Same(region.Name), OnlineTexts.OnAServer);
            // The loop variable is new on each turn, so every button keeps its own region.
            rows.Add(region.Name, caption, new Button { Clicked = () => Lobby.ChangeRegion(region) })
                .Add("Arrow", Theme.Symbol(Layout.At(Anchor.Right, -18, 0, 18, 18), Icons.Right, Theme.Sea));
        }
        return page.Canvas;
    }

    private static Canvas Waiting(SceneObject root)
    {
        var page = NewPage(root, "Connecting", OnlineTexts.Connecting);
        // Going back has to end the connection attempt, so it calls the manager instead of only
        // opening another page.
        page.Canvas.Back = () => Lobby.GoOffline();
        page.Body.Add("Aerial", Theme.Symbol(Layout.Centred(96, 96), Icons.Radio, Theme.Sea)).Pulsing();
        return page.Canvas;
    }

    private static Canvas Error(SceneObject root)
    {
        var page = NewPage(root, "Error", TroubleTexts.Title);
        page.Canvas.Back = () => Lobby.CloseErrorMenu();
        var panel = page.Body.AddPanel("Panel", Layout.Row(150));
        panel.Add("Mark", Theme.Block(Layout.Column(4), Theme.Blood));
        // The text is looked up from the current Trouble by the binding, so this one page serves
        // whatever went wrong.
        panel
            .Add("Reason", Theme.Prose(Layout.Inset(36, 32, 36, 16), size: 24, colour: Theme.Bone))
            .Bind(label => label.Phrase = TroubleTexts.Of(Lobby.Trouble));
        return page.Canvas;
    }

    private static Canvas Choices(SceneObject root, Canvas maps, Canvas browser)
    {
        var page = NewPage(root, "Lobby", OnlineTexts.Lobby);
        page.Canvas.Back = () => Lobby.GoOffline();
        var cards = page.Body.Add("Choices", new Widget { Flow = Flow.Across, Gap = 24 });
        // Creating a room begins with the choice of a map. The browser card also opens a page, but
        // joining at random goes straight to the manager.
        AddChoice(OnlineTexts.CreateRoom, Icons.Flag, () => MapScreen.Open(maps));
        AddChoice(OnlineTexts.FindRoom, Icons.Squad, () => MenuManager.Current.Open(browser));
        AddChoice(OnlineTexts.JoinRandom, Icons.Shuffle, () => Lobby.JoinRandomRoom());

        // Remembers the totals last written, so the phrase is made again only when they differ.
        // Without a client or statistics the label keeps its last text.
        LobbyStatistics? shown = null;
        page.Actions.Add("Totals", Theme.Line(Layout.Column(600), size: 17, align: Anchor.Right, colour: Theme.Muted))
            .Bind(label =>
            {
                if (Lobby.Client?.Statistics is { } totals && totals != shown)
                    (shown, label.Phrase) = (totals, OnlineTexts.Totals.With(totals.Players, totals.Rooms));
            });
        return page.Canvas;

        void AddChoice(Caption caption, Icon icon, Action chosen)
        {
            // Three cards of 362.6 and two gaps of 24 take 1135.8 across; another card changes
            // that sum.
            var card = cards.AddCard(caption.Name.English, Layout.Column(362.6f), chosen);
            card.Add("Glow", Theme.Symbol(Layout.At(Anchor.Top, 0, 20, 260, 260), Icons.Glow, Theme.Sea.Faded(0.16f)));
            card.Add("Icon", Theme.Symbol(Layout.At(Anchor.Top, 0, 96, 108, 108), icon, Theme.Sea));
            card.Add("Name", Theme.Heading(Layout.Inset(28, 310, 20, 116), caption.Name, 28));
            card.Add("Detail", Theme.Prose(Layout.Inset(28, 364, 28, 12), caption.Detail));
        }
    }
}
