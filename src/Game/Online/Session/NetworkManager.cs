/*
 * Drives the online menus as a chain of requests and notices. ChangeRegion starts a lookup that
 * OnFrame polls and turns into a connection; from then on OnNotice answers each notice with the
 * next step or menu. The creator of a room sends its settings to all, and the master's start
 * button closes the room, tells everyone to show the loading screen and loads the map. Failures
 * meet in Fail, which records the trouble and shows the error menu.
 */
using System.Net;
using PaleTide.Game.Frontend.Adverts;
using PaleTide.Game.Frontend.Menus;
using PaleTide.Rooms;
using PaleTide.Rooms.Protocol;
using PaleTide.Rooms.Regions;
using PaleTide.Rooms.Transports;

namespace PaleTide.Game.Online.Session;

/// <summary>Takes the player from the choice of a region, through the lobby and a waiting room, into a co-op map.</summary>
public sealed class NetworkManager : Manager<NetworkManager>
{
    /// <summary>
    /// Set only while a region's address is being looked up. GoOffline clears it, so a lookup that
    /// finishes later is ignored.
    /// </summary>
    private Task<IPEndPoint>? locating;
    private IRegion? region;

    public required NetworkView PV { get; init; }
    public required Canvas RegionsMenu { get; init; }

    /// <summary>Shown while the host's answer is awaited.</summary>
    public required Canvas OnlineConnectionMenu { get; init; }

    public required Canvas CooperativeMenu { get; init; }
    public required Canvas RoomStandbyMenu { get; init; }
    public required Canvas CoopLoadingScreen { get; init; }
    public required Canvas ErrorMenu { get; init; }

    public string TargetRoomName
    {
        get;
        // Cleaned on the way in, so the length test in CreateRoom also refuses a name of which
        // cleaning leaves nothing.
        set => field = Names.Clean(value);
    } = "";

    /// <summary>When a room without a name, or a start with too few players, was last refused, in real time.</summary>
    public double RefusedAt { get; private set; } = -1000;

    public OnlineTrouble? Trouble { get; private set; }
    public RoomClient? Client => World.Network.Client;
    public int MinimumPlayersCoop => World.Application.IsDeveloper ? 1 : 2;

    private static GameManager Game => GameManager.Current;
    private static MenuManager Menus => MenuManager.Current;

    public void ChangeRegion(IRegion chosen)
    {
        Game.IsMultiplayer = true;
        (region, locating) = (chosen, chosen.Locate());
        Menus.Open(OnlineConnectionMenu);
    }

    /// <summary>Gives up connecting, or leaves the lobby.</summary>
    public void GoOffline()
    {
        MenuSounds.Back();
        (locating, Game.IsMultiplayer) = (null, false);
        Client?.Disconnect();
        Menus.Show(RegionsMenu);
    }

    public void CreateRoom()
    {
        if (TargetRoomName.Length == 0)
        {
            Log.Information("its empty");
            RefusedAt = Clock.RealTime;
            return;
        }
        // This menu stays up until OnNotice replaces it, with the waiting room on success or the
        // error menu on a refusal.
        Menus.Open(OnlineConnectionMenu);
        Client?.CreateRoom(TargetRoomName);
    }

    public void JoinRoom(RoomInfo room)
    {
        Menus.Open(OnlineConnectionMenu);
        Client?.JoinRoom(room);
    }

    public void JoinRandomRoom()
    {
        Menus.Open(OnlineConnectionMenu);
        Client?.JoinRandomRoom();
    }

    public void LeaveRoomButton()
    {
        MenuSounds.Back();
        Menus.Show(OnlineConnectionMenu);
        Client?.LeaveRoom();
    }

    /// <summary>
    /// After a refused room the connection still stands and the lobby menu fits; after a lost
    /// connection the player has to choose a region again.
    /// </summary>
    public void CloseErrorMenu() => Menus.Open(Client is { IsConnected: true } ? CooperativeMenu : RegionsMenu);

    public void StartCoopGameButton()
    {
        // Only the master may start, and a developer may do so alone, since the minimum is then 1.
        if (Client is not { InRoom: true, IsMaster: true } client || client.Members.Count < MinimumPlayersCoop)
        {
            RefusedAt = Clock.RealTime;
            return;
        }
        AdvertManager.Instance?.Object.Destroy();
        MenuSounds.Next();
        // The room is closed and hidden before loading begins, so that nobody joins a game already
        // under way.
        client.SetRoomFlags(isOpen: false, isVisible: false);
        // Sent before the scene changes, because it also gives each client the RoomPlayerID that
        // the co-op map uses to pick a place in the formation.
        PV.Call(nameof(RPC_StartLoading), Target.AllBuffered);
        // Levels count from 0 and their scenes from 1, so level 0 loads scene 1.
        // RPC_SetRoomSettings checks for a scene by the same rule.
        World.Network.LoadScene(Game.SelectedLevel + 1);
    }

    protected override void OnEnable() => World.Network.Noticed += OnNotice;

    protected override void OnDisable() => World.Network.Noticed -= OnNotice;

    // Back from a co-op game and still connected, the player goes straight to the lobby.
    protected override void OnFirstFrame()
    {
        if (Client is not { } client)
            return;
        Game.IsMultiplayer = true;
        Menus.Show(OnlineConnectionMenu);
        client.LeaveRoom();
        client.JoinLobby();
    }

    protected override void OnFrame()
    {
        // The task is polled here rather than awaited, so its result is handled within a frame of
        // the game.
        if (locating is not { IsCompleted: true } located)
            return;
        // Cleared before the result is used, or the next frame would handle the same lookup again.
        locating = null;
        if (located.IsCompletedSuccessfully)
        {
            World.Network.Connect(located.Result, Game.TargetPlayerName);
            return;
        }
        // A failed task wraps its error in an AggregateException, so the reason is in the inner
        // one. A cancelled task has no exception, and the message is then null.
        Log.Information("{Reason:l}", located.Exception?.InnerException?.Message);
        Fail(
            region is LocalRegion ? new OnlineTrouble.PortInUse() : new OnlineTrouble.Lost(DisconnectCause.Unreachable)
        );
    }

    private void OnNotice(Notice notice)
    {
        switch (notice)
        {
            // A new connection and a room just left both put the client outside the lobby, so both
            // lead there.
            case Welcome or RoomLeft:
                Log.Information("Connected to Master");
                Client?.JoinLobby();
                break;
            case LobbyJoined:
                Log.Information("Joined to Lobby");
                Menus.Show(CooperativeMenu);
                break;
            case RoomJoined room:
                Log.Information("Joined a Room");
                Menus.Show(RoomStandbyMenu);
                // Only the creator sends settings. The call is buffered, so those who join later
                // receive it too.
                if (room.IsCreator)
                    SendRoomSettings(Game.Multiplayer);
                break;
            case RoomRefused refusal:
                Fail(new OnlineTrouble.Refused(refusal.Reason));
                break;
            case Disconnected end:
                Log.Information("{Cause}", end.Cause);
                // Leaving by choice is no trouble and brings up no error menu.
                if (end.Cause != DisconnectCause.Left)
                    Fail(new OnlineTrouble.Lost(end.Cause));
                break;
        }
    }

    private void Fail(OnlineTrouble trouble)
    {
        Trouble = trouble;
        // A refusal leaves the client in place, so the game stays multiplayer. If the lookup
        // failed before any client existed, it goes back to single player.
        Game.IsMultiplayer = Client is not null;
        Menus.Show(ErrorMenu);
    }

    // On the wire a warm welcome is on at 1, and friendly fire at 0.
    private void SendRoomSettings(RoomSettings settings) =>
        PV.Call(
            nameof(RPC_SetRoomSettings),
            Target.AllBuffered,
            Game.SelectedLevel,
            settings.RoundInterval,
            settings.WarmWelcome ? 1 : 0,
            settings.StartingRound,
            settings.FriendlyFire ? 0 : 1
        );

    [Remote(Sender.Master)]
    private void RPC_SetRoomSettings(
        int mapIndex,
        float roundInterval,
        int warmWelcome,
        int startingRound,
        int friendlyFire
    )
    {
        var settings = new RoomSettings(startingRound, roundInterval, warmWelcome != 0, friendlyFire == 0);
        // Level and settings change together or not at all. The index is checked against both the
        // carousel's count and the scenes this client has, so a bad call leaves the earlier choice
        // standing.
        if (settings.IsSound && mapIndex is >= 0 and < MapCarousel.MapCount && World.Scenes.Has(mapIndex + 1))
            (Game.SelectedLevel, Game.Multiplayer) = (mapIndex, settings);
        else
            Log.Warning("The room's settings make no sense, and are ignored");
    }

    [Remote(Sender.Master)]
    private void RPC_StartLoading()
    {
        // Counts the members listed before this one: the first gets 0, the third 2. The numbers
        // are distinct as long as the clients hold the list in the same order.
        Game.RoomPlayerID = Client!.Members.TakeWhile(member => member.Actor != Client.Actor).Count();
        Jukebox.Instance?.Stop();
        Menus.Show(CoopLoadingScreen);
    }
}
