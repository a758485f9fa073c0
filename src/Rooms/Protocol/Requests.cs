using MemoryPack;

namespace PaleTide.Rooms.Protocol;

/// <summary>What a client says to the host. The numbers are on the wire, so they never change.</summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(Hello))]
[MemoryPackUnion(2, typeof(JoinLobby))]
[MemoryPackUnion(3, typeof(CreateRoom))]
[MemoryPackUnion(4, typeof(JoinRoom))]
[MemoryPackUnion(5, typeof(LeaveRoom))]
[MemoryPackUnion(6, typeof(SetRoomFlags))]
[MemoryPackUnion(7, typeof(Relay))]
public abstract partial record Request;

/// <param name="Version">Of the game. Only players of the same version meet.</param>
[MemoryPackable]
public sealed partial record Hello(
    int Protocol,
    [property: ShortText] string Version,
    [property: ShortText] string Nickname
) : Request;

[MemoryPackable]
public sealed partial record JoinLobby : Request;

[MemoryPackable]
public sealed partial record CreateRoom([property: ShortText] string Name, byte MaxPlayers) : Request;

/// <param name="Name">Null for any room that is open, visible and not full.</param>
[MemoryPackable]
public sealed partial record JoinRoom([property: ShortText] string? Name) : Request;

[MemoryPackable]
public sealed partial record LeaveRoom : Request;

[MemoryPackable]
public sealed partial record SetRoomFlags(bool IsOpen, bool IsVisible) : Request;

[MemoryPackable]
public sealed partial record Relay(RoomEvent Event) : Request;
