/*
 * Lists the client's rooms as buttons, matched by position in the list and not by room. The
 * binding in Build adds rows when the list outgrows them, and the binding in AddRow rewrites each
 * row from whatever now stands at its index. Rows are not removed: those beyond the end are
 * hidden, and return when the list grows again.
 */
using PaleTide.Rooms.Protocol;
using static PaleTide.Content.Screens.Online.CoopMenus;

namespace PaleTide.Content.Screens.Online;

/// <summary>The list of rooms, a row for each.</summary>
internal static class RoomBrowserScreen
{
    /// <summary>
    /// Without a client this is an empty list, so the page shows its "no rooms" line.
    /// </summary>
    private static IReadOnlyList<RoomInfo> Listed => Lobby.Client?.Rooms ?? [];

    public static Canvas Build(SceneObject root)
    {
        var page = NewPage(root, "Room browser", OnlineTexts.FindRoom.Name);
        page.Body.Add("No rooms", Theme.Line(Layout.Row(60), OnlineTexts.NoRooms, 21, colour: Theme.Muted))
            .ShownWhile(() => Listed.Count == 0);

        // Rows are kept and rewritten, so that an update of the list does not take the focus away.
        var rows = new Rows(page.Body, "Rooms", Layout.Fill);
        int made = 0;
        page.Body.Bind(_ =>
        {
            // With 3 rows made and 5 rooms listed, this adds indexes 3 and 4; with 2 listed it
            // adds nothing and row 2 hides itself.
            while (made < Listed.Count)
                AddRow(rows, made++);
        });
        return page.Canvas;
    }

    private static void AddRow(Rows rows, int index)
    {
        var blank = Phrase.Same("");
        var row = rows.Add($"Room {index + 1}", new(blank, blank), new Button { Clicked = Join })
            .ShownWhile(() => index < Listed.Count);
        var name = row.Add("Room name", Theme.Line(Layout.Inset(20, 0, 200, 0), size: 20));
        var players = row.Add("Players", Theme.Figure(Layout.RightColumn(80, 20), 19, Anchor.Right));
        row.Add("Squad", Theme.Symbol(Layout.At(Anchor.Right, -84, 0, 22, 22), Icons.Squad, Theme.Sea));
        row.Bind(_ =>
        {
            // The list can shrink below a row already made, and indexing it then would throw.
            if (index >= Listed.Count)
                return;
            var room = Listed[index];
            name.Text = room.Name;
            players.Write($"{room.Players}/{room.MaxPlayers}");
            // Full or closed rooms are only dimmed: at 4/4 the opacity is 0.5, and a press still
            // reaches Join.
            row.Opacity = room.IsOpen && room.Players < room.MaxPlayers ? 1 : 0.5f;
        });

        void Join()
        {
            if (index < Listed.Count)
                Lobby.JoinRoom(Listed[index]);
        }
    }
}
