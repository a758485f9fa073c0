/*
 * Builds the canvas that offers a revive for watching an advert, and returns it for the caller to
 * show. It keeps no state of its own: accepting calls ConfirmRewardedAd on the player, and both
 * Give up and Back end in Decline, so leaving the menu counts as a refusal.
 */
namespace PaleTide.Content.Screens.Stations;

/// <summary>Offers a fallen player an advert in return for getting up again.</summary>
public static class SecondChanceScreen
{
    /// <summary>
    /// Read again at each use, so the callbacks reach the current instance. It must be set before
    /// the label's binding or a button runs.
    /// </summary>
    private static PlayerController Player => PlayerController.Instance!;

    public static Canvas AddTo(SceneObject player)
    {
        var canvas = player.AddCanvas(
            "SecondChance",
            new()
            {
                IsMenu = true,
                FadesIn = true,
                Layer = ScreenLayers.Menus,
                Back = Decline,
            }
        );
        canvas.Add("Shade", Theme.Block(Layout.Fill, Theme.Ink.Faded(0.7f)));
        canvas.Add("Blood", Theme.Symbol(Layout.Fill, Icons.Vignette, Theme.Blood.Faded(0.5f)));

        var panel = canvas.AddPanel("Offer", Layout.Centred(600, 380));
        panel
            .Add(
                "Heart",
                Theme.Symbol(Layout.At(Anchor.Top, 0, 34, 64, 64), Tables.PerkIcons.DeathResistance, Theme.Blood)
            )
            .Pulsing();
        panel.Add("Title", Theme.Heading(Layout.Row(46, 110, 30), StationTexts.SecondChance, align: Anchor.Centre));
        panel.Add("Terms", Theme.Prose(Layout.Row(60, 168, 60), StationTexts.SecondChanceTerms, 19, Anchor.Top));
        panel
            .Add("Left", Theme.Kicker(Layout.Row(20, 244), align: Anchor.Centre))
            .Bind(label => label.Write(StationTexts.ChancesLeft, Player.ReviveChance));
        var actions = panel.AddGroup("Actions", Layout.Footer(56, 34, 34));
        // Focus opens on the advert button, although Give up lies to its left: the spans are the
        // right and left halves of the row.
        canvas.FirstFocus = actions.AddButton(
            "Watch advert",
            Layout.Span(0.5f, 1, 6),
            StationTexts.WatchAdvert,
            () => Player.ConfirmRewardedAd(),
            isMain: true
        );
        actions.AddButton("Give up", Layout.Span(0, 0.5f, 6), StationTexts.GiveUp, Decline);
        return canvas;
    }

    private static void Decline() => Player.CancelRewardedAd();
}
