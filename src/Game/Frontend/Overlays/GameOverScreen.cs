namespace PaleTide.Game.Frontend.Overlays;

/// <summary>The results that close every game.</summary>
public sealed class GameOverScreen : Component
{
    public required Canvas Screen { get; init; }

    /// <summary>Null until the match has ended.</summary>
    public Results? Results { get; private set; }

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
        Results = results;
        Screen.Visible = true;
    }
}
