namespace PaleTide.Game.Online.Coop.Screens;

/// <summary>Says that the game has been lost with its host or its server, for long enough to be read.</summary>
public sealed class NoPlayersScreen : Behaviour
{
    private const float DisconnectedSeconds = 2;
    private const float HostLeftSeconds = 6;

    public bool HostLeft { get; private set; }

    internal void Show(bool hostLeft)
    {
        HostLeft = hostLeft;
        Object.SetActive(true);
        Run(ReturnToMenu());
    }

    private IEnumerable<Wait> ReturnToMenu()
    {
        yield return Wait.RealSeconds(HostLeft ? HostLeftSeconds : DisconnectedSeconds);
        World.Scenes.Load(GameManager.MenuScene);
    }
}
