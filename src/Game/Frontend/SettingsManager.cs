using PaleTide.Game.Frontend.Settings;
using PaleTide.Game.Online.Coop;
using static PaleTide.Game.Frontend.Settings.SteppedSetting;

namespace PaleTide.Game.Frontend;

/// <summary>
/// The player's stored settings, and the settings and pause menus that serve the main menu and every map. Whoever a
/// setting concerns reads it here; those of the engine are applied each frame, so a new map or camera has them too.
/// </summary>
public sealed class SettingsManager : Manager<SettingsManager>
{
    public required Canvas PauseMenu { get; init; }
    public required Canvas SettingsMenu { get; init; }

    /// <summary>Hides the old scene while a restart or the way back to the menu is loading.</summary>
    public required Canvas LoadingCover { get; init; }

    public required ColourChoice BloodColors { get; init; }
    public required ColourChoice GlowingEyesColors { get; init; }
    public required IReadOnlyList<KillSoundChoice> KillSounds { get; init; }

    /// <summary>Played when the player moves the focus in any menu.</summary>
    public Sound? FocusSFX { get; init; }

    public VolumeSettings Volumes { get; private set; } = null!;
    public PictureSettings Picture { get; private set; } = null!;
    public SteppedSetting CameraSensitivity { get; private set; } = null!;
    public SteppedSetting AimSensitivity { get; private set; } = null!;
    public SteppedSetting TargetFOV { get; private set; } = null!;
    public SteppedSetting BloodColor { get; private set; } = null!;
    public SteppedSetting GlowingEyesColor { get; private set; } = null!;
    public SteppedSetting KillSound { get; private set; } = null!;
    public SwitchSetting GlowingEyes { get; private set; } = null!;
    public SwitchSetting Markers { get; private set; } = null!;
    public SwitchSetting FPSCounter { get; private set; } = null!;

    /// <summary>Always off on a desktop, whatever is stored.</summary>
    public SwitchSetting AutoFire { get; private set; } = null!;

    /// <inheritdoc cref="AutoFire"/>
    public SwitchSetting AutoAim { get; private set; } = null!;

    /// <summary>The panel of the settings menu that was open last.</summary>
    public int ChosenPanel { get; set; }

    /// <summary>The pad that plays, if any.</summary>
    public Gamepad? Controller { get; internal set; }

    public Sound? ChosenKillSound => KillSounds[KillSound.Value].Sound;

    public ControlScheme Scheme =>
        Controller is not null ? ControlScheme.Gamepad
        : World.Application.IsMobile ? ControlScheme.Touch
        : ControlScheme.KeyboardAndMouse;

    protected override bool SurvivesLoads => true;

    public float CameraSensitivityFor(ControlScheme scheme) => CameraSensitivity.Value * SensitivityScale(scheme);

    public float AimSensitivityFor(ControlScheme scheme) => AimSensitivity.Value * SensitivityScale(scheme);

    /// <summary>Stops play and shows the pause menu, unless the match is over or another menu is up.</summary>
    public void PauseGame()
    {
        // A co-op game goes on behind the menu, so a second request gives the player their hands back.
        if (GameManager.Current.IsMultiplayer && PauseMenu.Visible)
        {
            ResumeButton();
            return;
        }

        if (PlayerBase.Local is not ({ IsAlive: true } or { IsSpectating: true }) || World.Ui.Menu is not null)
            return;
        MenuSounds.Next();
        UIManager.Current.Interrupt(PauseMenu, true);
    }

    /// <summary>Pauses for a pad that was lost. Unlike the player's own request it never resumes a co-op game.</summary>
    public void PauseForLostPad()
    {
        if (!PauseMenu.Visible)
            PauseGame();
    }

    public void ResumeButton() => UIManager.Current.Interrupt(PauseMenu, false);

    /// <summary>Shows one of the pause menu's own pages in its place.</summary>
    public void OpenFromPause(Canvas page)
    {
        MenuSounds.Next();
        (PauseMenu.Visible, page.Visible) = (false, true);
    }

    /// <summary>Leaves a page that both the main menu and the pause menu lead to.</summary>
    public void BackButton(Canvas page)
    {
        if (MenuManager.Instance is { } menus)
        {
            menus.BackButton();
            return;
        }
        MenuSounds.Back();
        (page.Visible, PauseMenu.Visible) = (false, true);
    }

    public void RestartButton() => Leave(World.Scenes.ActiveIndex);

    /// <summary>Returns to the main menu, whose scene brings fresh managers in place of the kept ones.</summary>
    public void QuitButton()
    {
        if (RoomManager.Instance is { } room)
            room.Quit();
        else
            Leave(GameManager.MenuScene);
    }

    /// <summary>Closes the pause menu and its pages.</summary>
    public void ResetManager()
    {
        foreach (var canvas in Object.FindAllBeneath<Canvas>().Where(canvas => canvas != LoadingCover))
            canvas.Visible = false;
    }

    protected override void OnWake()
    {
        var store = World.Store;
        (Volumes, Picture) = (new(World), new(World));
        CameraSensitivity = new(store, "CameraSensitivity", 10, Between(1, 20)) { IsStoredAsFloat = true };
        AimSensitivity = new(store, "AimSensitivity", 5, Between(1, 20)) { IsStoredAsFloat = true };
        TargetFOV = new(store, "TargetFOV", 60, Between(60, 90)) { IsStoredAsFloat = true };
        BloodColor = new(store, "BloodColor", 0, Between(0, BloodColors.Colours.Count - 1));
        GlowingEyesColor = new(store, "GlowingEyesColor", 0, Between(0, GlowingEyesColors.Colours.Count - 1));
        KillSound = new(store, "KillSound", 0, Between(0, KillSounds.Count - 1))
        {
            Changed = () => MenuSounds.Play(ChosenKillSound),
        };
        GlowingEyes = new(store, "GlowingEyes", onByDefault: false);
        Markers = new(store, "Markers", onByDefault: true);
        FPSCounter = new(store, "FPSCounter", onByDefault: true);

        bool isMobile = World.Application.IsMobile;
        AutoFire = new(isMobile ? store : new(), "AutoFire", onByDefault: isMobile);
        AutoAim = new(isMobile ? store : new(), "AutoAim", onByDefault: isMobile);
        SettingsCheck();
    }

    protected override void OnEnable()
    {
        World.Scenes.Loaded += OnSceneLoaded;
        World.Ui.FocusMoved += OnFocusMoved;
    }

    protected override void OnDisable()
    {
        World.Scenes.Loaded -= OnSceneLoaded;
        World.Ui.FocusMoved -= OnFocusMoved;
    }

    protected override void OnLateFrame() => SettingsCheck();

    private static float SensitivityScale(ControlScheme scheme) =>
        scheme switch
        {
            ControlScheme.Touch => 1 / 20f,
            ControlScheme.Gamepad => 0.5f,
            _ => 1.2f,
        };

    private void SettingsCheck()
    {
        Volumes.Apply();
        Picture.Apply();
        World.Graphics[BloodColors.Target] = BloodColors.Colours[BloodColor.Value];
        World.Graphics[GlowingEyesColors.Target] = GlowingEyes.IsOn
            ? GlowingEyesColors.Colours[GlowingEyesColor.Value]
            : Colour.Clear;
    }

    // The old scene stands still until the new one takes its place.
    private void Leave(int scene)
    {
        ResetManager();
        UIManager.Instance?.Interrupt(LoadingCover, true);
        World.Scenes.Load(scene);
    }

    private void OnFocusMoved() => MenuSounds.Play(FocusSFX);

    private void OnSceneLoaded(int scene)
    {
        LoadingCover.Visible = false;
        Clock.TimeScale = scene == GameManager.MenuScene ? 1 : GameManager.Current.InGameTimeScale;
    }
}
