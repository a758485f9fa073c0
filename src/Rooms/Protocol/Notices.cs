using MemoryPack;

namespace PaleTide.Rooms.Protocol;

/// <summary>What the host says to a client. The numbers are on the wire, so they never change.</summary>
[MemoryPackable]
[MemoryPackUnion(0, typeof(Welcome))]
[MemoryPackUnion(1, typeof(Disconnected))]
[MemoryPackUnion(2, typeof(LobbyJoined))]
[MemoryPackUnion(3, typeof(RoomList))]
[MemoryPackUnion(4, typeof(LobbyStatistics))]
[MemoryPackUnion(5, typeof(RoomJoined))]
[MemoryPackUnion(6, typeof(RoomRefused))]
[MemoryPackUnion(7, typeof(RoomLeft))]
[MemoryPackUnion(8, typeof(MemberJoined))]
[MemoryPackUnion(9, typeof(MemberLeft))]
[MemoryPackUnion(10, typeof(Relayed))]
public abstract partial record Notice;

[MemoryPackable]
public sealed partial record Welcome : Notice;

/// <summary>Always the last notice. The client makes it up itself when the link ends.</summary>
[MemoryPackable]
public sealed partial record Disconnected(DisconnectCause Cause) : Notice;

[MemoryPackable]
public sealed partial record LobbyJoined : Notice;

/// <summary>Every visible room, in place of the last list.</summary>
[MemoryPackable]
public sealed partial record RoomList(RoomInfo[] Rooms) : Notice;

[MemoryPackable]
public sealed partial record LobbyStatistics(int Players, int Rooms) : Notice;

/// <param name="Actor">The number of the one who has joined.</param>
/// <param name="Members">In the order in which they joined. The first is the master client.</param>
[MemoryPackable]
public sealed partial record RoomJoined([property: ShortText] string Name, bool IsCreator, int Actor, Member[] Members)
    : Notice;

[MemoryPackable]
public sealed partial record RoomRefused(Refusal Reason) : Notice;

[MemoryPackable]
public sealed partial record RoomLeft : Notice;

[MemoryPackable]
public sealed partial record MemberJoined(Member Member) : Notice;

/// <summary>The objects that the member had created have gone with them.</summary>
[MemoryPackable]
public sealed partial record MemberLeft(Member Member, bool WasMaster) : Notice;

/// <param name="Sender">Stamped by the host, as is <paramref name="FromMaster"/>, so that neither can be forged.</param>
[MemoryPackable]
public sealed partial record Relayed(int Sender, bool FromMaster, RoomEvent Event) : Notice;

/// <param name="Actor">Counts up from 1, and is never used twice in one room.</param>
[MemoryPackable]
public sealed partial record Member(int Actor, [property: ShortText] string Nickname);

[MemoryPackable]
public sealed partial record RoomInfo([property: ShortText] string Name, byte Players, byte MaxPlayers, bool IsOpen);

public enum Refusal : byte
{
    NameTaken,
    TooManyRooms,
    NoSuchRoom,
    RoomFull,
    RoomClosed,
    NoRoomToJoin,
}
