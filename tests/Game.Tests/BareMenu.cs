/*
 * Puts the game, input, settings and interface managers into a draft, so that a player can run
 * without the real menus. Wherever a manager wants a screen, Screen supplies a blank canvas. The
 * input and interface objects are marked to outlive a change of scene.
 */
using PaleTide.Content.Templates;
using PaleTide.Game.Frontend.Overlays;
using PaleTide.Game.Frontend.Settings;

namespace PaleTide.Game.Tests;

/// <summary>The managers that a player needs, with empty screens.</summary>
internal static class BareMenu
{
    public static void Build(SceneDraft draft)
    {
        draft.Add(SessionTemplates.GameManager);
        draft.Add("Keys").Add(new InputManager()).Object.KeepAcrossLoads();
        // One colour, and below one kill sound without audio, so that a choice of index 0 finds an
        // entry.
        var colours = new ColourChoice(new(Colour.White), [Colour.White]);
        var settings = draft.Add("Settings");
        settings.Add(
            new SettingsManager
            {
                PauseMenu = Screen(settings),
                SettingsMenu = Screen(settings),
                LoadingCover = Screen(settings),
                BloodColors = colours,
                GlowingEyesColors = colours,
                KillSounds = [new(Phrase.Same(""), null)],
            }
        );
        var ui = draft.Add("Screens");
        ui.KeepAcrossLoads();
        // RankUpMenu sits on its screen's own object, while the game-over and note components sit
        // on the shared one and point to theirs.
        ui.Add(
            new UIManager
            {
                GameOverMenu = ui.Add(new GameOverScreen { Screen = Screen(ui) }),
                NoteManager = ui.Add(new NoteManager { Screen = Screen(ui) }),
                RankUpScreen = Screen(ui).Object.Add(new RankUpMenu()),
                MissionCompleteScreen = Screen(ui),
                HowToPlayMenu = Screen(ui),
                ControllerMenu = Screen(ui),
                CheatsMenu = Screen(ui),
            }
        );
    }

    /// <summary>
    /// Built inactive, so a screen exists but stays hidden until something opens it.
    /// </summary>
    private static Canvas Screen(SceneObject parent) =>
        new Template<Canvas>("Screen", root => root.Add(new Canvas())).BuildUnder(parent, active: false);
}
