using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Game.Frontend;

/// <summary>A map's switchboard for the screens that lie over the HUD, and the one place where play is stopped.</summary>
public sealed class UIManager : Manager<UIManager>
{
    private const string FirstTimeKey = "FirstTime";
    private const float HitMarkerVolume = 0.5f;

    private readonly HashSet<Canvas> interruptions = [];

    public required GameOverScreen GameOverMenu { get; init; }
    public required NoteManager NoteManager { get; init; }
    public required RankUpMenu RankUpScreen { get; init; }
    public required Canvas MissionCompleteScreen { get; init; }
    public required Canvas HowToPlayMenu { get; init; }
    public required Canvas ControllerMenu { get; init; }
    public required Canvas CheatsMenu { get; init; }

    /// <summary>Whether a screen has stopped play: all of it in a solo game, only this player's input in co-op.</summary>
    public bool GamePaused => interruptions.Count > 0;

    /// <summary>True until the how-to-play screen has been closed once.</summary>
    public bool IsFirstTime => World.Store.GetInt(FirstTimeKey) != 1;

    /// <summary>Shows a screen and stops play, or hides it and lets play go on once no other screen holds it.</summary>
    public void Interrupt(Canvas screen, bool state)
    {
        screen.Visible = state;
        if (state ? !interruptions.Add(screen) : !interruptions.Remove(screen))
            return;
        World.Application.IsCursorLocked = !GamePaused;
        if (!GameManager.Current.IsMultiplayer)
            Clock.TimeScale = GamePaused ? 0 : GameManager.Current.InGameTimeScale;
    }

    public void ToggleHowToPlayMenu(bool state)
    {
        if (!state && HowToPlayMenu.Visible)
            World.Store.SetInt(FirstTimeKey, 1);
        Interrupt(HowToPlayMenu, state);
    }

    /// <summary>Opens the notes screen on a note, or closes it when given none.</summary>
    public void ToggleNotesScreen(Note? note)
    {
        Interrupt(NoteManager.Screen, note is not null);
        if (note is not null)
            NoteManager.SetUp(note);
    }

    /// <summary>Refuses to open while play is stopped already.</summary>
    public void ToggleControllerMenu(bool state)
    {
        if (!state || !GamePaused)
            Interrupt(ControllerMenu, state);
    }

    /// <summary>Opens only for a developer.</summary>
    public void ToggleCheatsMenu(bool state) => Interrupt(CheatsMenu, state && World.Application.IsDeveloper);

    public void ToggleRankUpScreen(bool state, int rank)
    {
        RankUpScreen.Object.SetActive(state);
        if (state)
            RankUpScreen.SetUp(rank);
    }

    public void ToggleMissionCompleteMenu(bool state) => MissionCompleteScreen.Visible = state;

    /// <summary>Closes every other screen and shows how the match went. Time runs on behind it.</summary>
    public void ShowResults(Results results)
    {
        ResetManager();
        ToggleMissionCompleteMenu(false);
        GameOverMenu.SetUp(results);
        World.Application.IsCursorLocked = false;
    }

    /// <summary>Closes every screen that has stopped play, the pause menu among them, and the rank-up banner.</summary>
    public void ResetManager()
    {
        SettingsManager.Current.ResetManager();
        foreach (var screen in interruptions.ToList())
            Interrupt(screen, false);
        ToggleRankUpScreen(false, 0);
    }

    public void PlayHitMarker() => MenuSounds.Play(GameManager.Current.HitMarkerSFX, HitMarkerVolume);
}
