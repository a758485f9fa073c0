/*
 * Lists the companions in rows that are built once, up to the squad's limit, and shown as the
 * companion list grows. A row is tied to a position in CommandsManager.Companions and reads
 * whoever stands there. It also drives a notice of the fall, which sits on the HUD itself, outside
 * the panel. PlayerHud adds this panel only when the player is not a PlayerControllerOnline.
 */
using PaleTide.Game.Enemies.Companions;
using static PaleTide.Content.Screens.Hud.PlayerHud;

namespace PaleTide.Content.Screens.Hud;

/// <summary>A row for each companion above the player's own readouts, the way to the orders, and word of a fall.</summary>
internal static class SquadPanel
{
    private const float RowHeight = 30;
    private const float Width = 200;

    public static void Add(Widget hud, PlayerBase player)
    {
        var panel = hud.Add("Squad", new Widget { Flow = Flow.Down }, visible: false)
            .ShownWhile(() => CommandsManager.Companions.Count > 0)
            .Bind(each =>
            {
                // The extra row is for the orders button, so three companions make 120. The
                // offsets leave a gap of 4 beside the status panel, whose box ends at 228 from the
                // top on touch and reaches 156 up from the bottom otherwise.
                float height = RowHeight * (CommandsManager.Companions.Count + 1);
                each.Layout = IsTouch
                    ? Layout.At(Anchor.TopLeft, Margin, 232, 320, height)
                    : Layout.At(Anchor.BottomLeft, Margin, -Margin - 128, 320, height);
            });
        AddOrdersButton(panel, player);
        for (int id = 0; id < Squad.MostCompanions; id++)
            AddRow(hud, panel, id);
    }

    private static void AddOrdersButton(Widget panel, PlayerBase player)
    {
        // Hidden on touch, where TouchButton's CommandButton opens the same screen.
        var button = panel
            .Add(
                "Orders button",
                new Button
                {
                    Layout = Layout.Row(RowHeight),
                    TakesFocus = false,
                    Clicked = player.Menus.CommandsScreen,
                }
            )
            .ShownWhile(() => !IsTouch);
        button.AddShortcut("Key", Layout.At(Anchor.Left, 0, 0, 22, 22), InputManager.OrdersKey, PadButton.Select);
        button.Add("Name", Text(Layout.Column(Width, 30), 13, Anchor.Left, Theme.Muted, capitals: true)).Phrase =
            OrderTexts.Orders;
    }

    private static void AddRow(Widget hud, Widget panel, int id)
    {
        // Own indexes the list without a check, so the row's callbacks depend on the condition
        // tested here: the position must be below the count.
        var row = panel
            .Add($"Companion row {id + 1}", new Widget { Layout = Layout.Row(RowHeight) }, visible: false)
            .ShownWhile(() => id < CommandsManager.Companions.Count);
        var name = row.Add("Name", Text(Layout.At(Anchor.TopLeft, 0, 2, Width, 20), 15, Anchor.Left));
        var points = row.Add("Points", Text(Layout.At(Anchor.TopLeft, 0, 2, Width, 20), 16, Anchor.Right));
        var change = row.Add("Change", Text(Layout.At(Anchor.TopLeft, Width + 8, 2, 90, 20), 14, Anchor.Left));
        var health = row.AddBar(
            "Health",
            Layout.At(Anchor.TopLeft, 0, 23, Width, 2),
            Theme.Bone,
            () => Own().Vitals.Health / CompanionVitals.MaximumHealth
        );
        var fallen = hud.Add(
            "Companion down",
            Text(Layout.At(Anchor.Top, 0, 140 + 26 * id, 600, 26), 19, Anchor.Centre, Theme.Blood, capitals: true)
        );

        var running = new RunningChange();
        Companion? heard = null;
        row.Bind(_ =>
        {
            var companion = Own();
            // There may be no companion when the row is built, so the wallet is joined on the
            // first run. The test on heard keeps later frames from adding the handler again, which
            // would turn a gain of 10 into 20.
            if (heard is null)
                (heard = companion).Wallet.Changed += running.Note;
            name.Text = companion.Nickname;
            name.Colour = points.Colour = health.Colour = companion.IsAlive ? companion.Colour : Theme.Blood;
            points.Write($"{companion.Wallet.Points:0}");
            running.ShowOn(change);
            fallen.Write(HudTexts.PlayerFallen, companion.Nickname);
            // The notice is solid for 3 seconds after the fall, half gone at 3.5 and clear at 4.
            fallen.Opacity = Ramp(4, 3, row.Clock.Time - companion.FellAt);
        });

        Companion Own() => CommandsManager.Companions[id];
    }
}
