/*
 * Builds the settings page as a row of tabs with one panel each. Build creates the tabs through
 * AddPanel, which numbers them in the order of the calls, and then the Add methods fill their
 * rows. Settings.ChosenPanel holds the number of the open panel; Choose writes it, and the tabs
 * and panels follow through bindings. Rows are handed delegates that fetch their setting from the
 * current SettingsManager, so this class stores no values. The same page serves the main menu and
 * the pause menu.
 */
using PaleTide.Content.Screens.Overlays;
using PaleTide.Game.Frontend.Adverts;
using PaleTide.Game.Frontend.Settings;
using PaleTide.Game.Session.Profile;
using static PaleTide.Content.Texts.SettingsTexts;

namespace PaleTide.Content.Screens.Menus;

/// <summary>The settings, a panel at a time.</summary>
internal static class SettingsScreen
{
    private static SettingsManager Settings => SettingsManager.Current;

    public static Canvas Build(SceneObject root, Application application)
    {
        var page = SharedPages.NewPage(root, MenuTexts.Settings);
        var panels = page.Body.AddGroup("Panels", Layout.Inset(0, 62, 0, 0));
        var tabs = page.Body.Add(
            "Tabs",
            new Widget
            {
                Layout = Layout.Row(46, 0, 38),
                Flow = Flow.Across,
                Gap = 4,
            }
        );
        page.Body.AddShortcut("Previous tab", Layout.At(Anchor.TopLeft, 0, 10, 28, 26), Key.Q, PadButton.LeftShoulder);
        page.Body.AddShortcut("Next tab", Layout.At(Anchor.TopRight, 0, 10, 28, 26), Key.E, PadButton.RightShoulder);

        // AddPanel raises this count for each tab. The order of the calls below is thus both the
        // order on screen and the meaning of ChosenPanel, so moving a call renumbers the panels
        // after it.
        int count = 0;
        AddGeneral(AddRows(General), application);
        AddAiming(AddRows(Aiming), application);
        AddSound(AddRows(SettingsTexts.Sound));
        AddGraphics(AddRows(Graphics));
        AddEffects(AddRows(SettingsTexts.Effects));
        GamepadScreen.AddLayout(AddPanel(ControlTexts.Gamepad));
        // The count is read when the player turns, after all six panels are added. Repeat brings
        // the sum back into range: from panel 5 a step of 1 gives 6, which comes round to 0.
        page.Canvas.Turn = direction => Choose(Scalar.Repeat(Settings.ChosenPanel + direction, count));
        if (application.CloudAddress is not null)
        {
            // MenuManager.Instance is null while the page is opened from a paused game. Hiding the
            // action then matters, because its click relies on the manager and its cloud menu.
            page.AddAction(
                    "Cloud services",
                    CloudTexts.Title,
                    () => MenuManager.Current.Open(MenuManager.Current.CloudMenu!),
                    isMain: false
                )
                .ShownWhile(() => MenuManager.Instance is not null);
        }
        return page.Canvas;

        Widget AddPanel(Phrase name)
        {
            // Each tab needs its own copy, since the lambdas below would otherwise share count and
            // see its final value.
            int index = count++;
            // Six tabs of 173.3 and five gaps of 4 fill 1059.8 units, so another tab means
            // narrower ones or a longer row.
            var tab = tabs.AddCard($"{name.English} tab", Layout.Column(173.3f), () => Choose(index));
            tab.Add("Name", Theme.Heading(Layout.Inset(8, 0, 8, 0), name, 16, Anchor.Centre))
                .Bind(label => label.Colour = IsChosen() ? Theme.Sea : Theme.Muted);
            tab.Add("Chosen", Theme.Block(Layout.Footer(3), Theme.Sea)).EaseOpacity(() => IsChosen() ? 1 : 0);
            return panels.Add($"{name.English} panel", new Widget(), visible: false).ShownWhile(IsChosen);

            bool IsChosen() => Settings.ChosenPanel == index;
        }

        // Adds a panel whose rows explain themselves in a help box at the right. The right inset
        // of 392 is the box's width of 330, its margin of 38 and a gap of 24.
        Rows AddRows(Phrase name)
        {
            var panel = AddPanel(name);
            return new(
                panel,
                "Rows",
                Layout.Inset(38, 0, 392, 0),
                Rows.ExplainIn(panel.AddPanel("Help", Layout.At(Anchor.TopRight, -38, 0, 330, 204)))
            );
        }
    }

    /// <summary>
    /// Clicks on a tab and turns from the shortcuts both come here, so the sound plays for either,
    /// even if the panel is already open.
    /// </summary>
    private static void Choose(int panel)
    {
        MenuSounds.Next();
        Settings.ChosenPanel = panel;
    }

    private static void AddGeneral(Rows rows, Application application)
    {
        rows.AddSelector(
            "Language",
            LanguageChoice,
            direction =>
                LocaleSelector.Current.ChangeLocale(
                    (Language)Scalar.Repeat((int)World.Current.Language + direction, Enum.GetValues<Language>().Length)
                ),
            label => label.Phrase = MenuTexts.LanguageName
        );
        rows.AddField(
            "Nickname",
            Nickname,
            Statistics.NicknameLength,
            () => GameManager.Current.TargetPlayerName,
            name => GameManager.Current.TargetPlayerName = name
        );
        rows.AddSwitch("Markers", Markers, () => Settings.Markers);
        rows.AddSwitch("Frame counter", FPSCounter, () => Settings.FPSCounter);
        if (application.IsMobile)
            rows.AddSwitch("Adverts", Adverts, () => AdvertManager.Current.Consent);
    }

    private static void AddAiming(Rows rows, Application application)
    {
        rows.AddSlider("Look sensitivity", CameraSensitivity, () => Settings.CameraSensitivity, WriteValue);
        rows.AddSlider("Aim sensitivity", AimSensitivity, () => Settings.AimSensitivity, WriteValue);
        rows.AddSlider("Field of view", FieldOfView, () => Settings.TargetFOV, WriteValue);
        // Rows added after this return exist only with the mobile rules; a row for all platforms
        // belongs above it.
        if (!application.IsMobile)
            return;
        rows.AddSwitch("Automatic fire", AutoFire, () => Settings.AutoFire);
        rows.AddSwitch("Automatic aim", AutoAim, () => Settings.AutoAim);
    }

    private static void AddSound(Rows rows)
    {
        rows.AddSlider("Master volume", MasterVolume, () => Settings.Volumes.MasterVolume, WritePercentage);
        rows.AddSlider("Music volume", MusicVolume, () => Settings.Volumes.MusicVolume, WritePercentage);
        rows.AddSlider("Effects volume", SFXVolume, () => Settings.Volumes.SFXVolume, WritePercentage);
        rows.AddSlider("Ambience volume", AmbianceVolume, () => Settings.Volumes.AmbianceVolume, WritePercentage);
        AddChoice(rows, KillSound, () => Settings.KillSound, value => Settings.KillSounds[value].Name);
    }

    private static void AddGraphics(Rows rows)
    {
        AddChoice(rows, Quality, () => Settings.Picture.GraphicsQuality, level => Levels[level]);
        rows.AddSelector(
            "Frame limit",
            FrameCap,
            direction => Settings.Picture.TargetFPS.Change(direction),
            label => WriteValue(label, Settings.Picture.TargetFPS)
        );
        rows.AddSwitch("Shadows", Shadows, () => Settings.Picture.Shadows);
        // This setting counts how often textures are halved, so it runs against the list of
        // levels: 0 takes the last level and 1 the one before it. Its value must stay below the
        // number of levels.
        AddChoice(rows, TextureQuality, () => Settings.Picture.TextureQuality, halvings => Levels[^(halvings + 1)]);
        rows.AddSwitch("Texture filtering", TextureFiltering, () => Settings.Picture.TextureFiltering);
    }

    private static void AddEffects(Rows rows)
    {
        AddColour(rows, BloodColour, () => Settings.BloodColor, ColourChoices.Blood);
        rows.AddSwitch("Glowing eyes", GlowingEyes, () => Settings.GlowingEyes);
        AddColour(rows, EyeColour, () => Settings.GlowingEyesColor, ColourChoices.Eyes);
    }

    /// <summary>
    /// Adds a selector for a setting whose value is a number that stands for a name. The setting
    /// comes as a delegate, so it is looked up again at each change and refresh, and nameOf must
    /// accept each value that the setting can take.
    /// </summary>
    private static void AddChoice(Rows rows, Caption caption, Func<SteppedSetting> setting, Func<int, Phrase> nameOf) =>
        rows.AddSelector(
            caption.Name.English,
            caption,
            direction => setting().Change(direction),
            label => label.Phrase = nameOf(setting().Value)
        );

    /// <summary>
    /// Shows the choice as a swatch and so passes no label writer. The setting's value indexes
    /// choice.Colours, which needs an entry for each step.
    /// </summary>
    private static void AddColour(Rows rows, Caption caption, Func<SteppedSetting> setting, ColourChoice choice) =>
        rows.AddSelector(caption.Name.English, caption, direction => setting().Change(direction))
            .Add("Swatch", new Image { Layout = Layout.Centred(120, 20), Radius = 10 })
            .Bind(swatch => swatch.Colour = choice.Colours[setting().Value].Faded(1));

    private static void WriteValue(Label label, SteppedSetting setting) => label.Write($"{setting.Value}");

    /// <summary>
    /// Uses the setting's Share, a fraction, where WriteValue shows the raw value: a share of 0.35
    /// reads 35%.
    /// </summary>
    private static void WritePercentage(Label label, SteppedSetting setting) =>
        label.Write($"{setting.Share * 100:0}%");
}
