/*
 * Builds the opening canvas, with the game's name and an invitation to begin. Any continue input
 * goes to MenuManager.TapToStart, while GameManager.CanStart controls whether the invitation can
 * be seen. Unlike the other canvases built in this folder's style of menu, it asks to be visible
 * from the start.
 */
namespace PaleTide.Content.Screens.Menus;

/// <summary>The first thing that a player sees.</summary>
internal static class TitleScreen
{
    public static Canvas Build(SceneObject root, Application application)
    {
        var canvas = root.AddCanvas(
            "Title",
            new()
            {
                IsMenu = true,
                Layer = ScreenLayers.Menus,
                Continue = () => MenuManager.Current.TapToStart(),
            },
            visible: true
        );
        canvas.Add("Vignette", Theme.Symbol(Layout.Fill, Icons.Vignette, Theme.Ink));
        var name = canvas
            .AddGroup("Name", Layout.At(Anchor.Centre, 0, -178, 1000, 226))
            .EaseOpacity(() => 1, perSecond: 1.6f);
        name.Add("Shade", Theme.Symbol(Layout.Inset(-120), Icons.Glow, Theme.Ink.Faded(0.55f)));
        name.AddLogotype(Anchor.Top, 0, 14, 720);
        name.Add(
            "Tagline",
            Theme.Kicker(Layout.Footer(24, 20), MenuTexts.Tagline, Anchor.Centre, Theme.Bone.Faded(0.8f))
        ).Size = 16;

        canvas
            .AddGroup("Invitation", Layout.Footer(30, application.IsMobile ? 136 : 84))
            .EaseOpacity(() => GameManager.Current.CanStart ? 1 : 0, perSecond: 3)
            .Add("Text", Theme.Heading(Layout.Fill, Invitation(application), 20, Anchor.Centre))
            .Pulsing();
        if (application.IsMobile)
            AdvertScreens.AddConsent(canvas);
        return canvas;
    }

    /// <summary>
    /// Mobile players have no keys to press, so the wording follows the same flag that moves the
    /// invitation higher up.
    /// </summary>
    public static Phrase Invitation(Application application) =>
        application.IsMobile ? MenuTexts.TapToStart : MenuTexts.PressAnyKey;
}
