/*
 * Makes the covers that hide a co-op map while it is not being played, and the notice plate shown
 * during play. Pending and Lost both start from Cover, which returns its kicker and heading
 * without text for them to fill. The bindings poll the room manager, the NoPlayersScreen or the
 * Party for their state. Party may be null, and each reader allows for that, so the screens can be
 * built before there is a round manager.
 */
using PaleTide.Content.Screens.Hud;
using PaleTide.Game.Online.Coop;
using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Online.Coop.Screens;

namespace PaleTide.Content.Screens.Online;

/// <summary>What a co-op map says of the room itself: who has fallen or left, and why the game is not being played.</summary>
internal static class PartyScreens
{
    private const float NoticeSeconds = 4;

    /// <summary>
    /// Looked up on each use, so a binding follows a new round manager without being told of it.
    /// </summary>
    private static Party? Party => RoundManagerOnline.Instance?.Party;

    public static Canvas Pending(SceneObject root)
    {
        var (canvas, kicker, heading) = Cover(root, "Game pending", Icons.Squad, Theme.Sea);
        canvas.Back = () => RoomManager.Current.Quit();
        canvas.Bind(_ =>
            (kicker.Phrase, heading.Phrase) = (
                MapTexts.Playing(canvas.World).Title,
                RoomManager.Current.IsLeaving ? PartyTexts.Leaving : PartyTexts.Gathering
            )
        );

        // A game that breaks up because someone left, or because the master ended it, says who, or those left behind
        // would not know why.
        canvas
            .Add("Why", Theme.Line(Layout.At(Anchor.Centre, 0, 84, 1140, 30), size: 20, align: Anchor.Centre))
            .ShownWhile(() =>
                RoomManager.Current.IsLeaving && Party is { AbandonedBy: not null } or { EndedBy: not null }
            )
            .Bind(label =>
            {
                // A player who left is named in preference to a host who ended the game, if both
                // are set. The other branch is also right for neither being set, because
                // ShownWhile then keeps the label hidden.
                if (Party?.AbandonedBy is { } leaver)
                    label.Write(PartyTexts.LeftAlone, leaver);
                else
                    label.Write(PartyTexts.HostEnded, Party?.EndedBy);
            });

        // The count and the quit button share this parent, so both go once the room is being left
        // and cannot ask to quit again.
        var gathering = canvas.Add("Gathering", new Widget()).ShownWhile(() => !RoomManager.Current.IsLeaving);
        // Without a party the count falls back to 1, the player who is looking at the screen.
        gathering
            .Add("Count", Theme.Figure(Layout.At(Anchor.Centre, 0, 92, 200, 30), 22, Anchor.Centre, Theme.Muted))
            .Bind(label => label.Write($"{Party?.AllPlayers.Count ?? 1} / {RoomManager.PlayerCount}"));
        // The button copies the Back delegate as it is now. Back must therefore be set above, and
        // replacing it later would not change what the button does.
        var exit = gathering.Add(
            "Quit to menu",
            new Button
            {
                Layout = Layout.At(Anchor.BottomLeft, Page.Margin, -40, 300, 40),
                TakesFocus = false,
                Clicked = canvas.Back,
            }
        );
        exit.AddShortcut("Key", Layout.At(Anchor.Left, 0, 0, 38, 26), Key.Escape, PadButton.East);
        exit.Add("Name", Theme.Kicker(Layout.Inset(50, 0, 0, 0), MenuTexts.QuitToMenu, colour: Theme.Muted));
        return canvas;
    }

    public static NoPlayersScreen Lost(SceneObject root)
    {
        var (canvas, kicker, heading) = Cover(root, "No players", Icons.Radio, Theme.Blood);
        // The component sits on the canvas's own object and is returned to the caller. The heading
        // reads HostLeft from it at each binding, so the reason may become known after the screen
        // is built.
        var screen = canvas.Object.Add(new NoPlayersScreen());
        kicker.Phrase = PartyTexts.ConnectionLost;
        canvas.Bind(_ => heading.Phrase = screen.HostLeft ? PartyTexts.HostLeft : PartyTexts.Disconnecting);
        return screen;
    }

    public static void AddNotices(SceneObject root)
    {
        var plate = root.AddCanvas("Party notices", new() { Layer = ScreenLayers.Banners }, visible: true)
            .Add("Plate", Theme.Symbol(Layout.At(Anchor.Top, 0, 108, 720, 96), Icons.Glow, Colour.Black.Faded(0.8f)));
        var line = plate.Add("Notice", PlayerHud.Text(Layout.Fill, 22, Anchor.Centre));
        plate.Bind(_ =>
        {
            // Hidden first, so the early return below leaves no plate when there is no notice or
            // when a menu is open.
            plate.Opacity = 0;
            if (Party?.LatestNotice is not { } notice || plate.World.Ui.Menu is not null)
                return;
            line.Write(notice.HasLeft ? PartyTexts.HasLeft : PartyTexts.HasFallen, notice.Name);
            line.Colour = notice.HasLeft ? Theme.Bone : Colour.Lerp(Theme.Blood, Theme.Bone, 0.3f);
            // Opacity comes from the notice's age alone, with no timer to reset: a newer notice
            // simply has a smaller age. Ramp gets the bounds 4 and 3, which makes the last of the
            // four seconds the fade. notice.Time has to be taken from the same clock as
            // plate.Clock.Time.
            plate.Opacity = Ramp(NoticeSeconds, NoticeSeconds - 1, plate.Clock.Time - notice.Time);
        });
    }

    private static (Canvas Canvas, Label Kicker, Label Heading) Cover(
        SceneObject root,
        string name,
        Icon icon,
        Colour accent
    )
    {
        // Glow and icon share one centre, 84 above the middle, and the two labels are placed below
        // them; move them together.
        var canvas = root.AddCanvas(name, new() { IsMenu = true, Layer = ScreenLayers.Cover });
        canvas.Add("Shade", new Image { Colour = Theme.Ink });
        canvas.Add("Glow", Theme.Symbol(Layout.At(Anchor.Centre, 0, -84, 420, 420), Icons.Glow, accent.Faded(0.1f)));
        canvas.Add("Icon", Theme.Symbol(Layout.At(Anchor.Centre, 0, -84, 72, 72), icon, accent)).Pulsing();
        return (
            canvas,
            canvas.Add(
                "Kicker",
                Theme.Kicker(Layout.At(Anchor.Centre, 0, -10, 900, 20), align: Anchor.Centre, colour: accent)
            ),
            canvas.Add(
                "Heading",
                Theme.Heading(Layout.At(Anchor.Centre, 0, 32, 1140, 50), size: 34, align: Anchor.Centre)
            )
        );
    }
}
