/*
 * Runs the lobby calls through Begin, so each method returns without waiting for the cloud to
 * answer. Creating, changing the map and joining by code hand the returned lobby to Enter, which
 * stores it in JoinedLobby and logs its players. HostedLobby is set by creating or updating, and
 * while it is set OnFrame sends heartbeats for it.
 */
using System.Net;
using PaleTide.Cloud;
using PaleTide.Cloud.Contracts;

namespace PaleTide.Game.Online.Cloud;

/// <summary>Creates, finds and joins cloud lobbies, and keeps the one that it hosts alive.</summary>
public sealed class LobbyManager : CloudBehaviour
{
    private const float HeartbeatSeconds = 15;
    private const string MapKey = "Map";
    private const string NameKey = "PlayerName";
    private const string DefaultMap = "Pitch";

    private float heartbeatTimer;

    public Lobby? HostedLobby { get; private set; }
    public Lobby? JoinedLobby { get; private set; }

    public void CreateLobby() =>
        Begin(async () =>
        {
            var request = new NewLobby(
                "Lobby01",
                4,
                IsPrivate: false,
                new() { [MapKey] = new(DefaultMap, IsIndexed: true) },
                GetPlayer()
            );
            Enter(HostedLobby = await Client.CreateLobby(request));
            Say("Created Lobby!");
        });

    public void QuickJoinLobby() => Begin(() => Client.JoinLobby(new(null, GetPlayer())));

    public void JoinLobbyByCode(string lobbyCode) =>
        Begin(async () => Enter(await Client.JoinLobby(new(lobbyCode, GetPlayer()))));

    public void ListLobbies() =>
        Begin(async () =>
        {
            var found = await Client.QueryLobbies(
                new(Count: 25, LeastFreeSlots: 1, Indexed: DefaultMap, NewestFirst: true)
            );
            Say($"Lobbies found: {found.Length}");
            foreach (var lobby in found)
                Say($"{lobby.Name} | {lobby.MaxPlayers}");
        });

    public void UpdateLobbyMap(string map)
    {
        if (HostedLobby is { } hosted)
            Begin(async () => Enter(HostedLobby = await Client.UpdateLobby(hosted, new() { [MapKey] = new(map) })));
    }

    // In real time: the menu stops its clock when the window loses focus, and the lobby must outlast that.
    protected override void OnFrame()
    {
        // The timer runs only while a lobby is hosted. It starts at zero, so the first beat goes
        // out on the first frame after the first lobby is created, and later ones at least 15
        // seconds apart.
        if (HostedLobby is not { } hosted || (heartbeatTimer -= Clock.RealDeltaTime) > 0)
            return;
        // Rewound before the send, because frames keep coming while the call is awaited and each
        // would send another beat.
        heartbeatTimer = HeartbeatSeconds;
        Begin(async () =>
        {
            try
            {
                await Client.SendHeartbeat(hosted);
            }
            // It went while the game was held up, and no beat brings it back.
            catch (CloudException failure) when (failure.Status == HttpStatusCode.NotFound)
            {
                // Another lobby may have been created during the wait, so only the one that this
                // beat was for is cleared. The rethrow lets Begin log the failure.
                if (HostedLobby?.Id == hosted.Id)
                    HostedLobby = null;
                throw;
            }
        });
    }

    private static Dictionary<string, LobbyValue> GetPlayer() =>
        new() { [NameKey] = new(GameManager.Current.TargetPlayerName, Visibility.Members) };

    private void Enter(Lobby lobby)
    {
        JoinedLobby = lobby;
        Say($"Players: {lobby.Name} {lobby.Data.GetValueOrDefault(MapKey)?.Value}");
        foreach (var player in lobby.Players)
        {
            Say(player.Id);
            Say(player.Data.GetValueOrDefault(NameKey)?.Value ?? "");
        }
    }
}
