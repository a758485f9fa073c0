/*
 * Assembles the menu scene from a recipe whose Build fills a draft with managers, the backdrop,
 * music and the pages. The pages for settings, controls and music are built first and shared by
 * the pause menu and the main menu. BuildMenus then creates the remaining pages and links each to
 * the page it belongs under. Platform and application settings decide whether adverts, touch
 * layout, co-op, cloud and quitting are present.
 */
using PaleTide.Content.Screens.Backdrop;
using PaleTide.Content.Screens.Menus;
using PaleTide.Content.Screens.Online;
using PaleTide.Content.Sounds.Music;
using PaleTide.Content.Templates;
using PaleTide.Game.Frontend.Adverts;
using PaleTide.Game.Frontend.Settings;

namespace PaleTide.Content.Screens;

/// <summary>The menu scene: the managers that outlive it, and its screens.</summary>
public static class FrontEnd
{
    public static SceneRecipe Scene { get; } = new("Menu", Build);

    private static void Build(SceneDraft draft)
    {
        draft.Add(SessionTemplates.GameManager);
        MenuBackdrop.Add(draft);
        draft.Require([Cues.Focus, Cues.Next, Cues.Back, .. Cues.Kills]);
        draft.Add("Language").Add(new LocaleSelector());
        draft.Add("Prompts").Add(new TranslationManager { Lines = PromptTexts.Lines });
        draft.Add("Keys").Add(new InputManager());

        var music = draft.Add("Music");
        // The inner Add runs while the Jukebox is being initialised, so the audio source is
        // already on the object when the Jukebox joins it.
        music.Add(
            new Jukebox
            {
                Tracks = Soundtrack.Tracks,
                AS = music.Add(new AudioSource { IsSpatial = false, Group = MixerGroup.Music }),
            }
        );
        if (draft.Application.IsMobile)
        {
            var adverts = draft.Add("Adverts");
            adverts.Add(
                new AdvertManager { Service = adverts.Add(new AdvertService { Card = AdvertScreens.Card(adverts) }) }
            );
        }
        // Arguments are evaluated from left to right, so the shared pages exist before BuildMenus
        // starts, though the Menus object is added ahead of Settings.
        BuildMenus(draft.Add("Menus"), BuildSharedPages(draft.Add("Settings"), draft.Application), draft.Application);
    }

    private static SharedPages BuildSharedPages(SceneObject root, Application application)
    {
        // The second page is the controls: a touch layout on mobile, key bindings elsewhere.
        // Callers just see one Controls page.
        var pages = new SharedPages(
            SettingsScreen.Build(root, application),
            application.IsMobile ? TouchLayoutScreen.Build(root) : KeyBindingsScreen.Build(root),
            MusicScreen.Build(root, Soundtrack.Tracks)
        );
        root.Add(new InputDeviceListener());
        // PauseScreen gets the same pages object that is returned for the main menu, so both open
        // the same canvases. Kill sound names and cues are paired by position, and Zip drops the
        // surplus of the longer list, so keep both in the same order and length.
        root.Add(
            new SettingsManager
            {
                PauseMenu = PauseScreen.Build(root, pages, application),
                SettingsMenu = pages.Settings,
                LoadingCover = LoadingScreen.Cover(root),
                BloodColors = ColourChoices.Blood,
                GlowingEyesColors = ColourChoices.Eyes,
                KillSounds =
                [
                    .. SettingsTexts.KillSounds.Zip(Cues.Kills, (name, sound) => new KillSoundChoice(name, sound)),
                ],
                FocusSFX = Cues.Focus,
            }
        );
        return pages;
    }

    private static void BuildMenus(SceneObject root, SharedPages shared, Application application)
    {
        var main = root.AddCanvas("Main menu", new() { IsMenu = true, Layer = ScreenLayers.Menus });
        // The manager needs the main canvas at once, but its items are added at the end, when the
        // pages they open exist.
        var menus = root.Add(
            new MenuManager
            {
                TitleScreen = TitleScreen.Build(root, application),
                MainMenu = main,
                SoloLoadingScreen = LoadingScreen.Solo(root, application),
            }
        );

        // Built from the last step back to the first, since the difficulty page takes the options
        // page and the map page's callback opens the difficulty page.
        var options = OptionsScreen.Build(root);
        var difficulty = DifficultyScreen.Build(root, next: options);
        var maps = MapScreen.Build(
            root,
            MenuTexts.Solo.Name,
            () =>
            {
                // Resets the difficulty before its page opens, so an earlier choice does not carry
                // over.
                GameManager.Current.Difficulty = 1;
                menus.Open(difficulty);
            }
        );
        // Without regions there is no co-op page. The null goes on to ModeScreen, and the link is
        // skipped.
        var coop = application.Regions.Count > 0 ? CoopMenus.Build(root, menus, application) : null;
        if (coop is not null)
            menus.Link(coop, main);
        menus.Link(options, difficulty);
        menus.Link(difficulty, maps);
        menus.Link(maps, main);

        // Creates the page, stores it in the manager and links it under the settings, which
        // happens just when an address is configured.
        if (application.CloudAddress is { } address)
            menus.Link(menus.CloudMenu = CloudScreen.Build(root, address), shared.Settings);

        // Items are added in the order of the calls below.
        var items = MainMenuScreen.Build(main);
        Offer(MenuTexts.Play, ModeScreen.Build(root, solo: maps, coop), size: 34);
        Offer(MenuTexts.Profile, ProfileScreen.Build(root));
        Offer(MenuTexts.Statistics, StatisticsScreen.Build(root));
        Offer(MenuTexts.Settings, shared.Settings);
        Offer(SharedPages.ControlsName(application), shared.Controls);
        Offer(MenuTexts.Music, shared.Music);
        Offer(MenuTexts.UpdateNotes, AboutScreens.UpdateNotes(root));
        Offer(MenuTexts.Credits, AboutScreens.Credits(root));
        if (!application.IsMobile)
            items.AddMenuItem("Quit", MenuTexts.Quit, application.Quit);

        // Links a page under the main menu and adds the item that opens it. The English text
        // serves as the item's name whatever language is shown, while the phrase itself gives the
        // label.
        void Offer(Phrase name, Canvas page, float size = 21)
        {
            menus.Link(page, main);
            items.AddMenuItem(name.English, name, () => menus.Open(page), size);
        }
    }
}
