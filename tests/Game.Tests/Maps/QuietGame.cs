using PaleTide.Content;

namespace PaleTide.Game.Tests.Maps;

/// <summary>A solo game on a map, with no enemies.</summary>
internal class QuietGame : TestWorld
{
    /// <param name="choose">Runs in the menu, before the map is loaded.</param>
    /// <param name="playsRounds">Lets the rounds come, which are otherwise held back.</param>
    public QuietGame(int map, int difficulty = 1, Action? choose = null, bool playsRounds = false)
        : base(Campaign.Complete(new()))
    {
        World.Scenes.Load(GameManager.MenuScene);
        Step();
        GameManager.Current.Difficulty = difficulty;
        choose?.Invoke();
        World.Scenes.Load(map);
        Step();
        if (PlayerBase.Local is null)
            GameManager.Current.StartSinglePlayerSession();
        Step();
        UIManager.Current.ResetManager();
        if (playsRounds)
            return;
        RoundManager.Current.StopAllRoutines();
        RoundManager.Current.Enabled = false;
    }
}
