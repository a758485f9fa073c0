namespace PaleTide.Rooms;

public enum ClientState
{
    Connecting,

    /// <summary>Connected, but neither in the lobby nor in a room.</summary>
    Connected,
    InLobby,
    Joining,
    InRoom,
    Leaving,
    Disconnected,
}
