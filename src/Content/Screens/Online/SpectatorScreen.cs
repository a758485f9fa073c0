/*
 * Lays the spectator's view over the game: the watched team-mate's name, a countdown and a bar for
 * the wait, and a pause button for touch. AddTo puts a SpectatorManager on the new canvas's
 * object, and the bindings poll it for the team-mate and the time left. The manager is returned so
 * that the caller can hold on to it.
 */
using System.Globalization;
using PaleTide.Content.Screens.Hud;
using PaleTide.Game.Online.Coop.Players;
using PaleTide.Game.Online.Coop.Screens;

namespace PaleTide.Content.Screens.Online;

/// <summary>What a fallen player sees over the view of a team-mate: whose it is, and how long they have to wait.</summary>
internal static class SpectatorScreen
{
    public static SpectatorManager AddTo(PlayerControllerOnline player)
    {
        var canvas = player.Object.AddCanvas("Spectating", new() { FadesIn = true, Layer = ScreenLayers.Banners });
        var spectator = canvas.Object.Add(new SpectatorManager { Player = player });
        // All the parts hang from this sheet, so an open menu fades them out together and they
        // return when it closes.
        var sheet = canvas.Add("Sheet", new Widget()).EaseOpacity(() => canvas.World.Ui.Menu is null ? 1 : 0);

        sheet.Add("Top shade", Theme.Block(Layout.Row(170), Theme.Ink.Faded(0.85f), Anchor.Bottom));
        sheet.Add("Watching", Theme.Kicker(Layout.Row(20, 30), PartyTexts.Watching, Anchor.Centre, Theme.Muted));
        sheet
            .Add("Name", PlayerHud.Text(Layout.Row(44, 50), 34, Anchor.Centre, weight: Weight.Bold))
            .Bind(label =>
            {
                // Needs both a team-mate and a PlayerID, since the ID picks the colour. Otherwise
                // the label keeps the last name and colour.
                if (spectator.Watched is { PlayerID: { } slot } mate)
                    (label.Text, label.Colour) = (mate.PlayerName, GameManager.Current.PlayerColors[slot]);
            });

        sheet.Add("Bottom shade", Theme.Block(Layout.Footer(190), Theme.Ink.Faded(0.85f), Anchor.Top));
        sheet
            .Add("Countdown", PlayerHud.Text(Layout.Footer(34, 62), 24, Anchor.Centre))
            .Bind(label => WriteCountdown(label, spectator.RespawnTime));
        // The bar fills as the wait runs down: 0 with the whole of RespawnSeconds left, 0.5 at
        // half, 1 when none is left.
        sheet.AddBar(
            "Wait",
            Layout.At(Anchor.Bottom, 0, -48, 340, 3),
            Theme.Sea,
            () => 1 - spectator.RespawnTime / SpectatorManager.RespawnSeconds
        );
        sheet
            .AddIconButton(
                "Spectator pause",
                Layout.At(Anchor.TopRight, -PlayerHud.Margin, PlayerHud.Margin, 52, 52),
                Icons.Pause,
                SpectatorManager.SpectatorPauseButton,
                takesFocus: false
            )
            .ShownWhile(() => PlayerHud.IsTouch);
        return spectator;
    }

    private static void WriteCountdown(Label label, float seconds)
    {
        // The digits are formatted on the stack, so this repeated call makes no string for them.
        // Eight characters hold up to 999999.9; if a number did not fit, length would be 0 and no
        // digits would be written.
        Span<char> digits = stackalloc char[8];
        // A time below zero is shown as 0.0. The invariant culture keeps the decimal point the
        // same on every machine, so 12.34 gives "12.3".
        Max(seconds, 0).TryFormat(digits, out int length, "F1", CultureInfo.InvariantCulture);
        label.Write(PartyTexts.Respawn, digits[..length]);
    }
}
