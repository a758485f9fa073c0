/*
 * Builds the advert's full-screen card and the consent panel that is laid on the title. The card
 * keeps no time of its own: its countdown and bar read SecondsLeft from the advert service, and
 * leaving it calls Close on that service. The consent buttons write the answer to Consent, and the
 * panel is shown for as long as the manager says the question has not been asked.
 */
using PaleTide.Game.Frontend.Adverts;

namespace PaleTide.Content.Screens.Menus;

/// <summary>The advert's card, and the question whether the player wants adverts at all.</summary>
internal static class AdvertScreens
{
    /// <summary>
    /// Looked up at each use, so the callbacks below follow whichever manager is current.
    /// </summary>
    private static AdvertManager Adverts => AdvertManager.Current;

    public static Canvas Card(SceneObject root)
    {
        var canvas = root.AddCanvas(
            "Advert",
            new()
            {
                IsMenu = true,
                FadesIn = true,
                Layer = ScreenLayers.Cover,
                Back = () => Adverts.Service.Close(),
            }
        );
        canvas.Add("Picture", new Image { Picture = MapPreviews.Of(0) });
        canvas.Add("Shade", Theme.Block(Layout.Fill, Theme.Ink.Faded(0.6f)));
        canvas.AddLogotype(Anchor.Centre, 0, -50, 620);
        canvas.Add(
            "Pitch",
            Theme.Line(Layout.At(Anchor.Centre, 0, 64, 1100, 36), MenuTexts.AdvertPitch, 26, Anchor.Centre)
        );
        canvas.Add(
            "Notice",
            Theme.Kicker(Layout.At(Anchor.TopLeft, 40, 32, 300, 48), MenuTexts.Advert, colour: Theme.Muted)
        );
        // Shares the Back action set above, so the button and the back key leave in the same way.
        canvas.AddButton("Close", Layout.At(Anchor.TopRight, -40, 32, 150, 48), MenuTexts.Close, canvas.Back!);
        // Rounds up, so 4.2 seconds read as 5 and 0 appears only when no time is left.
        canvas
            .Add("Countdown", Theme.Kicker(Layout.Footer(24, 36), align: Anchor.Centre))
            .Bind(label => label.Write(MenuTexts.AdvertReward, (int)Ceiling(Adverts.Service.SecondsLeft)));
        // Fills as the time runs out: 0 with CardSeconds left, 0.5 at half of it and 1 at the end.
        canvas.AddBar(
            "Progress",
            Layout.Footer(6),
            Theme.Sea,
            () => 1 - Adverts.Service.SecondsLeft / AdvertService.CardSeconds
        );
        return canvas;
    }

    /// <summary>Lies on the title, and goes with it.</summary>
    public static void AddConsent(Canvas title)
    {
        var panel = title
            .AddPanel("Consent", Layout.At(Anchor.Bottom, 0, -28, 1060, 88))
            .ShownWhile(() => !Adverts.HasAskedForConsent);
        panel.Add(
            "Question",
            Theme.Prose(Layout.Inset(24, 8, 390, 8), MenuTexts.ConsentQuestion, align: Anchor.Left, colour: Theme.Bone)
        );
        panel.AddButton(
            "Decline",
            Layout.At(Anchor.Right, -196, 0, 176, 52),
            MenuTexts.Decline,
            () => Adverts.Consent.IsOn = false
        );
        panel.AddButton(
            "Allow",
            Layout.At(Anchor.Right, -20, 0, 164, 52),
            MenuTexts.Allow,
            () => Adverts.Consent.IsOn = true
        );
    }
}
