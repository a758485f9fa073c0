/*
 * Shows the room that the client is in and lets its master start the game. Build makes a fixed
 * panel for each of the Wire.MaxPlayers slots, and their bindings fill or empty them as Members
 * changes. The summary reads the chosen map and the rules from where the creation pages store
 * them. The page keeps no state of its own and calls the manager only to leave or to start.
 */
using PaleTide.Content.Screens.Menus;
using PaleTide.Rooms.Protocol;
using static PaleTide.Content.Screens.Online.CoopMenus;

namespace PaleTide.Content.Screens.Online;

/// <summary>Who is in the room, in the order of their slots, and what they are about to play.</summary>
internal static class WaitingRoomScreen
{
    /// <summary>
    /// A member's place in this list is the slot, which also picks the colour. Without a client the
    /// list is empty and all slots show as free.
    /// </summary>
    private static IReadOnlyList<Member> Members => Lobby.Client?.Members ?? [];
    /// <summary>
    /// Also false without a client, which hides the start button and shows the waiting line.
    /// </summary>
    private static bool IsMaster => Lobby.Client is { IsMaster: true };

    public static Canvas Build(SceneObject root)
    {
        var page = new Page(root, "Waiting room", OnlineTexts.WaitingRoom, Phrase.Same(""));
        page.Canvas.Back = () => Lobby.LeaveRoomButton();
        // The blank phrase given to the page is cleared first and the text set after it, because a
        // room's name is not a translated phrase.
        page.Title.Bind(title => (title.Phrase, title.Text) = (null, Lobby.Client?.RoomName ?? ""));
        // Slots lie 120.6 apart and are 108 high, which leaves a gap of 12.6. The slot goes to
        // AddSlot as an argument, so each binding keeps its own number; a lambda over the loop
        // variable itself would see its final value.
        for (int slot = 0; slot < Wire.MaxPlayers; slot++)
            AddSlot(
                page.Body.AddPanel($"Slot {slot + 1}", Layout.At(Anchor.TopLeft, 0, slot * 120.6f, 706, 108)),
                slot
            );
        AddSummary(page.Body.AddPanel("Summary", Layout.RightColumn(400)));

        // Only the master is told that players are missing, as only the master has the start
        // button.
        AddObjection(page, OnlineTexts.NeedsTwo, () => IsMaster && Members.Count < Lobby.MinimumPlayersCoop);
        page.Actions.Add("Waiting", Theme.Kicker(Layout.Column(380), OnlineTexts.WaitingForHost, Anchor.Right))
            .Pulsing()
            .ShownWhile(() => !IsMaster);
        page.Canvas.FirstFocus = page.AddAction("Start", MenuTexts.Start, () => Lobby.StartCoopGameButton())
            .ShownWhile(() => IsMaster);
        return page.Canvas;
    }

    private static void AddSlot(Widget panel, int slot)
    {
        var stripe = panel.Add("Stripe", Theme.Block(Layout.Column(4), Theme.Faint));
        var figure = panel.Add("Figure", Theme.Symbol(Layout.At(Anchor.Left, 30, 0, 44, 44), Icons.Person));
        var name = panel.Add("Name", Theme.Line(Layout.Inset(98, 0, 130, 0), size: 26, weight: Weight.Bold));
        // The mark is fixed to the first slot and not read from the member, so it relies on the
        // host being first in the list.
        if (slot == 0)
            panel.Add("Host", Theme.Kicker(Layout.RightColumn(110, 24), OnlineTexts.Host, Anchor.Right));
        panel.Bind(_ =>
        {
            bool isTaken = slot < Members.Count;
            stripe.Colour =
                figure.Colour =
                name.Colour =
                    isTaken ? GameManager.Current.PlayerColors[slot] : Theme.Bone.Faded(0.22f);
            // The phrase is cleared before a nickname is written, and set again when the slot
            // falls free.
            name.Phrase = isTaken ? null : OnlineTexts.FreePlace;
            if (isTaken)
                name.Text = Members[slot].Nickname;
        });
    }

    private static void AddSummary(Widget side)
    {
        MapScreen.AddTitledPreview(side);
        side.Add("Description", Theme.Prose(Layout.Inset(24, 236, 24, 124), size: 16, colour: Theme.Bone.Faded(0.8f)))
            .Bind(label => label.Phrase = MapTexts.All[MapScreen.Chosen].Description);
        // Must equal the number of AddFact calls below; raise it with each fact added.
        int line = 4;
        AddFact(OptionTexts.StartingRound, label => label.Write($"{GameManager.Current.Multiplayer.StartingRound}"));
        AddFact(
            OptionTexts.RoundInterval,
            label => label.Write(OptionTexts.Seconds, (int)GameManager.Current.Multiplayer.RoundInterval)
        );
        AddFact(
            OptionTexts.WarmWelcome,
            label => label.Phrase = GameManager.Current.Multiplayer.WarmWelcome ? MenuTexts.On : MenuTexts.Off
        );
        AddFact(
            OnlineTexts.FriendlyFire,
            label => label.Phrase = GameManager.Current.Multiplayer.FriendlyFire ? MenuTexts.On : MenuTexts.Off
        );

        void AddFact(Caption caption, Action<Label> show)
        {
            // Facts are placed from the bottom, but counting down puts the first on top: offsets
            // run 92, 66, 40, 14. The top row ends at 92 + 26 = 118, within the 124 that the
            // description leaves free. A fifth call without a higher start would get -12.
            var row = Layout.Footer(26, 14 + 26 * --line, 24);
            side.Add("Fact", Theme.Line(row, caption.Name, 16, colour: Theme.Muted));
            side.Add("Value", Theme.Figure(row, 16, Anchor.Right)).Bind(show);
        }
    }
}
