/*
 * Draws the co-op scoreboard and the ping label on the HUD. Add makes one row for each possible
 * slot up front, and a row shows itself while a player is seated there. Rows look their player up
 * anew whenever they update, so joining and leaving need no rebuilding.
 */
using PaleTide.Game.Online.Coop.Players;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Rooms.Protocol;
using static PaleTide.Content.Screens.Hud.PlayerHud;

namespace PaleTide.Content.Screens.Hud;

/// <summary>A row for each player of a co-op game, in their colour, and the round trip to the host.</summary>
internal static class InGameScoreBoardOnline
{
    private const float RowHeight = 28;
    private const float Width = 210;
    /// <summary>
    /// Room for a full party, even when fewer rows show.
    /// </summary>
    private const float Height = RowHeight * Wire.MaxPlayers;

    public static void Add(Widget hud, PlayerControllerOnline own)
    {
        var panel = hud.Add("Scoreboard", new Widget())
            .Bind(each =>
                each.Layout = IsTouch
                    ? Layout.At(Anchor.TopRight, -84, 16, 320, Height)
                    : Layout.At(Anchor.BottomLeft, Margin, -Margin - 132, 320, Height)
            );
        var rows = panel.Add("Rows", new Widget { Flow = Flow.Down, Justify = 1 });
        for (int slot = 0; slot < Wire.MaxPlayers; slot++)
            AddRow(rows, own, slot);

        // Reads 0 ms while there is no client.
        hud.Add(
                "Ping",
                Text(Layout.At(Anchor.TopRight, -8, 22, 120, 18), 13, Anchor.Right, Theme.Muted, Weight.Regular)
            )
            .Bind(label => label.Write($"{label.World.Network.Client?.Ping ?? 0} ms"));
    }

    private static void AddRow(Widget rows, PlayerControllerOnline own, int slot)
    {
        var row = rows.Add($"Player {slot + 1}", new Widget { Layout = Layout.Row(RowHeight) }, visible: false)
            .ShownWhile(() => Seated() is not null);
        var plate = row.Add("Plate", Theme.Block(Layout.At(Anchor.Left, 0, 0, Width, RowHeight - 3), Theme.Ink));
        var mark = plate.Add("Mark", Theme.Block(Layout.Column(3), Theme.Bone));
        var name = plate.Add("Name", Text(Layout.Inset(12, 0, 72, 0), 15, Anchor.Left));
        var points = plate.Add("Points", Text(Layout.RightColumn(64, 8), 16, Anchor.Right));
        var change = row.Add("Change", Text(Layout.Column(90, Width + 8), 14, Anchor.Left));
        var running = new RunningChange();
        // Null until the first update with a seated player. It outlives single updates because the
        // callback captures it.
        float? known = null;
        row.Bind(_ =>
        {
            if (Seated() is not { } player)
                return;

            // The subtraction binds before the ??, so a null known gives 0 and the first total
            // seen is not shown as a gain. With known at 500 and points at 560 it notes 60.
            running.Note(player.Wallet.Points - known ?? 0);
            running.ShowOn(change);
            known = player.Wallet.Points;
            plate.Colour = Theme.Ink.Faded(player == own ? 0.7f : 0.4f);
            // Mark, name and points share one colour: the slot's own while the player lives, blood
            // once they do not.
            mark.Colour =
                name.Colour =
                points.Colour =
                    player.IsAlive ? GameManager.Current.PlayerColors[slot] : Theme.Blood;
            name.Text = player.PlayerName;
            points.Write($"{known.Value:0}");
        });

        // Null before the round manager exists or while the slot is empty. The list is indexed
        // directly, so it must have an entry for each slot up to MaxPlayers.
        PlayerControllerOnline? Seated() => RoundManagerOnline.Instance?.Party.AllPlayersInOrder[slot];
    }
}
