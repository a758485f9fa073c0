namespace PaleTide.Game.Frontend.Overlays;

/// <summary>The results that close every game.</summary>
public sealed class GameOverScreen : Component
{
    public required Canvas Screen { get; init; }

    private double shownAt;

    /// <summary>Null until the match has ended.</summary>
    public Results? Results { get; private set; }

    /// <summary>Whole seconds until the game goes back to the menu by itself.</summary>
    public int SecondsLeft => (int)Math.Ceiling(Math.Max(0, Results.ShownSeconds - (Clock.Time - shownAt)));

    /// <summary>Whether the game was played alone, with nothing made easier.</summary>
    public bool QuillApproves =>
        GameManager.Current
            is {
                IsMultiplayer: false,
                StartingRound: 1 or 5,
                AICompanion: false,
                Difficulty: > 1,
                GameSpeed: >= GameManager.NormalGameSpeed,
                MaxZombies: >= GameManager.DefaultMaxZombies,
            };

    internal void SetUp(Results results)
    {
        (Results, shownAt) = (results, Clock.Time);
        Screen.Visible = true;
    }
}
