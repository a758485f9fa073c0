using PaleTide.Game.Online.Coop.Rounds;
using PaleTide.Game.Online.Coop.Screens;
using PaleTide.Rooms.Protocol;

namespace PaleTide.Game.Online.Coop;

/// <summary>
/// Comes with a co-op map. It creates what this client brings to the game, and sees it back to the menu however the
/// game ends: all that was created in the room goes with its creator, so this is what is left.
/// </summary>
public sealed class RoomManager : Manager<RoomManager>
{
    private const float GuestLeavesAfter = 2;
    private const float MasterLeavesAfter = 4;
    private const float MastersPatience = 5;

    /// <summary>Covers the map while the players gather, and while the game breaks up.</summary>
    public required Canvas GamePendingMenu { get; init; }

    public required NoPlayersScreen NoPlayersScreen { get; init; }

    public PlayerManager? PlayerManager { get; private set; }

    /// <summary>This client is on its way back to the menu.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>How many are in the room now.</summary>
    public static int PlayerCount => World.Current.Network.Client?.Members.Count ?? 0;

    private Network Network => World.Network;

    /// <summary>A master who quits ends the game for everyone. Anyone else only gives up their place.</summary>
    public void Quit()
    {
        if (IsLeaving)
            return;

        var party = RoundManagerOnline.Instance?.Party;
        if (party is not null && Network.IsMaster)
        {
            party.EndGame();
            return;
        }

        party?.SayGoodbye();
        BeginLeaving();
        Network.Client?.LeaveRoom();
    }

    /// <summary>The game has been ended for everyone.</summary>
    internal void BreakUp()
    {
        if (IsLeaving)
            return;
        BeginLeaving();
        Run(LeaveInTurn());
    }

    protected override void OnEnable() => Network.Noticed += OnNotice;

    protected override void OnDisable() => Network.Noticed -= OnNotice;

    protected override void OnFirstFrame()
    {
        if (!Network.InRoom)
            return;
        PlayerManager = Network.Create(NetworkTemplates.PlayerManager).Object.Get<PlayerManager>();
        if (Network.IsMaster)
            Network.Create(NetworkTemplates.RoundManager, data: PlayerCount);
    }

    private void OnNotice(Notice notice)
    {
        if (notice is RoomLeft or Disconnected && IsLeaving)
        {
            Clock.TimeScale = 0;
            if (!NoPlayersScreen.IsLive)
                World.Scenes.Load(GameManager.MenuScene);
        }
        else if (notice is Disconnected or MemberLeft { WasMaster: true })
        {
            if (!IsLeaving)
            {
                BeginLeaving();
                GamePendingMenu.Visible = false;
                NoPlayersScreen.Show(hostLeft: notice is MemberLeft);
            }

            // The rounds went with the master, so nothing that is left of the map may go on.
            Clock.TimeScale = 0;
            Network.Client?.LeaveRoom();
        }
    }

    private void BeginLeaving()
    {
        IsLeaving = true;
        UIManager.Current.ResetManager();
        foreach (var player in World.All<PlayerBase>())
            player.Object.SetActive(false);
        GamePendingMenu.Visible = true;
    }

    // The master goes last, or the others would think that they had lost it.
    private IEnumerable<Wait> LeaveInTurn()
    {
        bool isMaster = Network.IsMaster;
        yield return Wait.RealSeconds(isMaster ? MasterLeavesAfter : GuestLeavesAfter);

        double deadline = Clock.RealTime + MastersPatience;
        while (isMaster && PlayerCount > 1 && Clock.RealTime < deadline)
            yield return Wait.Frame;
        Network.Client?.LeaveRoom();
    }
}
