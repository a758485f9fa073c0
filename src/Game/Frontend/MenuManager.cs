namespace PaleTide.Game.Frontend;

/// <summary>The pages of the main menu, one shown at a time, each knowing the page that Back returns to.</summary>
public sealed class MenuManager : Manager<MenuManager>
{
    private readonly Dictionary<Canvas, Canvas> parents = [];
    private Canvas? page;

    public required Canvas TitleScreen { get; init; }
    public required Canvas MainMenu { get; init; }
    public required Canvas SoloLoadingScreen { get; init; }

    /// <summary>Null unless the game has been told where the cloud services are.</summary>
    public Canvas? CloudMenu { get; set; }

    /// <summary>The page that is shown.</summary>
    public Canvas Page => page ?? TitleScreen;

    /// <summary>Makes Back lead from one page to another.</summary>
    public void Link(Canvas child, Canvas parent)
    {
        parents[child] = parent;
        child.Back ??= BackButton;
    }

    public void TapToStart()
    {
        if (GameManager.Current.CanStart && Page == TitleScreen)
            Open(MainMenu);
    }

    public void Open(Canvas next)
    {
        MenuSounds.Next();
        Show(next);
    }

    public void BackButton()
    {
        if (!parents.TryGetValue(Page, out var parent))
            return;
        MenuSounds.Back();
        Show(parent);
    }

    public void StartSoloGameButton()
    {
        Jukebox.Instance?.Stop();
        Open(SoloLoadingScreen);
        GameManager.Current.StartSoloGame();
    }

    protected override void OnFrame()
    {
        // A map that could not be built has been logged, and must not leave the player at a bar that never fills.
        if (Page == SoloLoadingScreen && World.Scenes.Loading is null)
            Show(MainMenu);
    }

    /// <summary>Turns to a page without a sound.</summary>
    public void Show(Canvas next)
    {
        Page.Visible = false;
        (page, next.Visible) = (next, true);
    }
}
