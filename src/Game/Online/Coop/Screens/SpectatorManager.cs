using PaleTide.Game.Online.Coop.Players;
using PaleTide.Game.Online.Coop.Rounds;

namespace PaleTide.Game.Online.Coop.Screens;

/// <summary>Shows a fallen player a team-mate until it is time to come back. Its object is on only while it does.</summary>
public sealed class SpectatorManager : Behaviour
{
    public const float RespawnSeconds = 30;

    public required PlayerControllerOnline Player { get; init; }

    public float RespawnTime { get; private set; }
    public PlayerControllerOnline? Watched { get; private set; }

    private static Party Party => RoundManagerOnline.Current.Party;

    public static void SpectatorPauseButton() => SettingsManager.Current.PauseGame();

    protected override void OnEnable() => RespawnTime = RespawnSeconds;

    protected override void OnDisable() => Watch(null);

    protected override void OnFrame()
    {
        if (!Player.IsVulnerable)
        {
            Object.SetActive(false);
            return;
        }

        if (World.Ui.Menu is null && (World.Input.Take(Key.Escape) || World.Input.Take(PadButton.Start)))
            SpectatorPauseButton();
        if (Party.AlivePlayers == 0)
            return;

        if (Watched is not { IsAlive: true })
            Watch(Party.AllPlayersInOrder.LastOrDefault(mate => mate is { IsAlive: true }));
        if ((RespawnTime -= Clock.DeltaTime) > 0)
            return;

        Object.SetActive(false);
        Player.Respawn();
    }

    private void Watch(PlayerControllerOnline? mate)
    {
        Watched?.SpectatorCamera.Object.SetActive(false);
        Watched = mate;
        Watched?.SpectatorCamera.Object.SetActive(true);

        // The fallen player's own view would otherwise compete for the picture and for the ears.
        if (mate is not null)
            Player.SpectatorCamera.Object.SetActive(false);
    }
}
