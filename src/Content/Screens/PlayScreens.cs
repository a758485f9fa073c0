/*
 * Puts the overlay screens into a scene draft under one "Screens" object. Each Build call adds its
 * own canvas or manager to that root, and the UIManager keeps the results.
 */
using PaleTide.Content.Screens.Overlays;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Screens;

/// <summary>The screens that lie over the HUD in every map.</summary>
public static class PlayScreens
{
    public static void Add(SceneDraft draft)
    {
        var root = draft.Add("Screens");
        root.Add(new CheatsManager());
        root.Add(
            new UIManager
            {
                GameOverMenu = ResultsScreen.Build(root),
                NoteManager = NoteScreen.Build(root),
                RankUpScreen = Banners.RankUp(root, draft.Application.IsMobile),
                MissionCompleteScreen = Banners.MissionComplete(root),
                HowToPlayMenu = HowToPlayScreen.Build(root),
                ControllerMenu = GamepadScreen.Build(root),
                CheatsMenu = CheatsScreen.Build(root),
            }
        );
        // The canvas itself is visible from the start; only the black image inside it begins
        // hidden, and TransitionScreen is handed that image.
        var cover = root.AddCanvas("Transition", new() { Layer = ScreenLayers.Banners }, visible: true);
        root.Add(
            new TransitionScreen
            {
                BlackScreen = cover.Add("Black", new Image { Colour = Colour.Black }, visible: false),
            }
        );
    }
}
